/*
 * Runs the level's screens round a bare cage and checks their texts, the way back through menus,
 * the self-drawing spell and the change to the menu scene. Each test calls Open from ScreenTest
 * first, which builds the scene and fills the game field; clicks, keys and steps then drive it as
 * a player would.
 */
using System.Text.RegularExpressions;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class LevelSceneTests : ScreenTest
{
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void Every_text_is_translated_and_fits_its_place(string language)
    {
        Open(language);
        // Compares the key sets in both directions: a missing translation fails as much as a
        // surplus one.
        Assert.Equal(Localization.backupDictionary.Keys.Order(), Localization.dictionary.Keys.Order());
        List<Label> labels = game.canvas.Node.GetAllInChildren<Label>();
        Assert.Empty(
            labels.Where(label => label.IsClipped || label.Text.Contains('%')).Select(label => label.Node.Path)
        );

        (string Keys, Label Place)[] changing =
        [
            ("^tutorial", game.tutorialText),
            ("^spell(?!Draw)", game.magicText),
            (@"^note\d", game.fadeScreenRefrence.noteText),
            (@"^secretNote\w+\d", game.secretNoteText),
            ("^spell(King|Road|Sea|Butterfly|Potion|Gem)$", game.secretNoteCaption),
            ("^(complete|thanksForPlaying|tutorialLevel|secretLevel)$", game.fadeScreenRefrence.levelCompleteTxt),
        ];
        // These labels change during play, so the pass over the scene above sees only what they
        // hold at the start. Here each takes every text whose key matches its pattern;
        // "^spell(?!Draw)", for instance, leaves out keys that begin with spellDraw. Keep the
        // patterns in step with the keys.
        foreach ((string keys, Label place) in changing)
        foreach ((string key, string text) in Localization.dictionary.Where(entry => Regex.IsMatch(entry.Key, keys)))
        {
            place.Text = text;
            Assert.False(place.IsClipped, key);
        }
    }

    [Theory]
    [InlineData("NormalHud/Options", "Options/Dialog/Contents/Settings", "Options")]
    [InlineData("NormalHud/Hint", "HintScreen/Dialog/Contents/Gems", "HintScreen")]
    [InlineData("NormalHud/Options", "Options/Dialog/Contents/Notes", "Options")]
    [InlineData("NormalHud/Options", "Options/Dialog/Contents/SecretNotes", "Options")]
    public void Escape_goes_back_one_screen_at_a_time(string first, string second, string between)
    {
        Open();
        // Twice, as a screen that has been open before takes its turn earlier in the step.
        for (int round = 0; round < 2; round++)
        {
            Click(first);
            Click(second);
            Escape();
            Assert.True(Find(between).Node.Active);
            Escape();
            Assert.False(Game.isAnyMenuOpen());
        }
    }

    [Fact]
    public void A_spell_that_draws_itself_runs_along_its_guide()
    {
        Screen.Resize(540, 960);
        Open();
        // The spell's index is one less than its gesture's value.
        game.setActiveSpell((int)GestureType.Force - 1);
        Step();
        Vector2 pen = game.ToScreen(game.gestureTrailDrawer.trail.particles.Node.Position);
        // The figure's points are measured from the middle, so a half is added to get a fraction
        // of the guide's rectangle. The pen may be two pixels off.
        Vector2 guide = game.magicOff.Widget.ScreenRect.At(SpellFigures.Of(GestureType.Force)[0] + new Vector2(0.5f));
        Assert.InRange(Vector2.Distance(pen, guide), 0, 2);
    }

    [Fact]
    public void The_menu_gets_a_controller_and_none_of_the_screens()
    {
        Open();
        Scenes.Load(SceneChain.Menu);
        Step(2 * Time.StepsPerSecond);
        // Loading the menu must replace the controller, so the field still holds the old one.
        // Sorting the names keeps the check free of the order in which buttons are found.
        Assert.NotSame(game, Game.instance);
        Assert.Equal(["Options", "Play", "Quit"], Scenes.FindAll<Button>().Select(button => button.Node.Name).Order());
    }
}
