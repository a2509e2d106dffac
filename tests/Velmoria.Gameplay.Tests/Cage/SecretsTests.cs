/*
 * Checks two collectibles, a hidden ingredient and the secret notes, each with a single one left
 * to find. Each test first fills the current save so that one entry is missing, then loads a small
 * level, finds that entry and compares what is shown and which achievements were reported. The
 * save has to be prepared before Load, and sprites and texts are replaced after it.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class SecretsTests : CageTest
{
    [Fact]
    public void TheLastIngredientDissolvesAloneAndIsFoundOnce()
    {
        var shared = new Material();
        var mesh = new Mesh(() => new([], []));
        Element tears = null!;
        ((byte[])[1, 1, 0, 1, 1]).CopyTo(PlayerSave.current.secretIngredientsCollected, 0);
        Load(
            () =>
                Part("tears", new(0, 0.8f, 0), size: 0.2f)
                    .Add(new MeshRenderer().With(mesh, shared).With(mesh, shared)),
            () =>
            {
                LevelBase.initBase();
                tears = LevelBase.registerElement("tears")!;
            },
            type =>
            {
                LevelBase.currentEventType = type;
                LevelBase.checkPickupSecretIngredient(tears, SecretIngredient.FrogTears);
            }
        );
        Tap(tears);
        Tap(tears);
        Wait(1.3f);
        // The renderer's two materials end at a cutoff of 1, while the shared one, appended as the
        // third value, stays at 0: dissolving one object must not fade others that use the same
        // material.
        Assert.Equal(
            [1, 1, 0],
            tears.gameObject.Get<MeshRenderer>()!.Materials.Append(shared).Select(material => material.Cutoff)
        );
        Assert.Equal([Services.achievementFindHiddenItem, Services.achievementFindAllHiddenItems], Achievements);
        Restart();
        Assert.Equal(Game.CountedIngredients, Game.IngredientsFound);
    }

    [Theory]
    [InlineData(12, "where", -1)]
    [InlineData(3, "", 1)]
    [InlineData(28, "", 5)]
    public void TheLastSecretNoteShowsItsTextOrPictureUntilItIsClosed(int slot, string text, int picture)
    {
        PlayerSave.current.secretNotesCollected.AsSpan(0, Game.PackLevelCount).Fill(1);
        // With every other slot set to 1, this note completes the collection.
        PlayerSave.current.secretNotesCollected[slot] = 0;
        Load(() => { }, LevelBase.initBase, _ => { }, slot, waitForIntro: false);
        Localization.dictionary = new() { ["secretNoteWhere3"] = "where" };
        // One new sprite per entry lets IndexOf tell which picture is shown; it gives -1 when the
        // image holds none of them, as the row for slot 12 expects.
        Controller.secretNoteSprites = Array.ConvertAll(
            Controller.secretNoteSprites,
            _ => Sprite.Drawn(1, 1, _ => { })
        );

        Controller.ShowSecretNote();
        Wait(1);
        Assert.True(Game.isAnyMenuOpen());
        Assert.Equal(text, Controller.secretNoteText.Text);
        Assert.Equal(picture, Array.IndexOf(Controller.secretNoteSprites, Controller.secretNoteImage.Sprite));
        Assert.Equal([Services.achievementFindAllSecretNotes], Achievements);
        Controller.HideSecretNote();
        Wait(0.6f);
        Assert.False(Game.isAnyMenuOpen());
    }
}
