/*
 * Follows FadeScreen, AdsScreen, LoadCurrentLevelOnStart and Loading from one scene to the next,
 * checking fades, captions, notes and loaded scenes at set times. The constructor registers small
 * scenes under the names the game loads, and a language in which each key is its own text.
 * StartLevel builds a screen for a slot, and FinishLevel takes it through the opening fade before
 * it asks for the next level. The slots are static in Game, so they are set before the code that
 * reads them runs.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class TransitionTests : ServiceTest
{
    public TransitionTests()
    {
        // This must come before Localization.init, which reads it. Each line has the form note1:
        // "note1", so a label's text shows which key was looked up.
        Resources.Register(
            "Languages/English",
            () =>
                string.Concat(
                    "note1 note2 note27 note29 secretLevel tutorialLevel"
                        .Split(' ')
                        .Select(key => $"{key}: \"{key}\"\n")
                )
        );
        Localization.init();
        Scenes.Register(
            "Ads",
            () =>
                new Node("Ads").Add(
                    new AdsScreen
                    {
                        loadScreen = new("Wait"),
                        errorScreen = new("Error") { Active = false },
                    }
                )
        );
        // Empty scenes are enough here, as only their names are checked. A name left out of these
        // lists stands for a level that can't be loaded.
        foreach (string name in "LevelSelect Level7 Level501 Level1001 Level1004 Level1005 Level1008".Split(' '))
            Scenes.Register(name, () => { });
        foreach (string name in "EnvOwl envCrow EnvDragonWhite EnvGriffin EnvSecret".Split(' '))
            Scenes.Register(
                name,
                () => new Node("Loader").Add(new LoadCurrentLevelOnStart { environment = new("Place") })
            );
    }

    /// <summary>
    /// Leaves out the first scene and joins the others in load order, as in "EnvOwl+Level7" for an
    /// environment with its level.
    /// </summary>
    static string LoadedScenes => string.Join('+', Scenes.All.Skip(1).Select(scene => scene.Name));

    [Theory]
    [InlineData(3, "4")]
    [InlineData(999, "tutorialLevel")]
    [InlineData(1007, "tutorialLevel")]
    [InlineData(1000, "secretLevel")]
    [InlineData(1005, "F2")]
    public void ALevelOpensOnItsCaptionOnceItMay(int slot, string caption)
    {
        FadeScreen fade = StartLevel(slot);
        Wait(9);
        // Even after nine seconds the screen is black with its dots shown, because the fade waits
        // for fadingPaused to be cleared.
        Assert.Equal((1, 1), (fade.background.Alpha, fade.dots.Alpha));
        fade.fadingPaused = false;
        Wait(2);
        // Looks through the labels of all scenes, so the dots must have faded out too, or their
        // text would be a second entry.
        Assert.Equal([caption], Scenes.FindAll<Label>().Where(label => label.Alpha > 0).Select(label => label.Text));
        Wait(1.75f);
        // Counted from the release of the pause, the background is half gone at 3.75 seconds and
        // switched off by 4.55.
        Assert.Equal(0.5f, fade.background.Alpha, 0.01f);
        Wait(0.8f);
        Assert.Equal((FadeState.Idle, false), (fade.state, fade.background.Node.Active));
    }

    [Theory]
    [InlineData(0, 1, "note2", 1, "EnvOwl+Level7")]
    [InlineData(999, 1, "note1", 0, "EnvOwl+Level7")]
    [InlineData(26, 1000, "note29", 27, "EnvSecret+Level1001")]
    [InlineData(1000, 30, "note27", 31, "LevelSelect")]
    [InlineData(1007, 1008, null, 0, "EnvGriffin+Level1008")]
    [InlineData(1002, 1005, null, 0, "envCrow+Level1005")]
    [InlineData(1005, 1004, null, 0, "EnvDragonWhite+Level1004")]
    [InlineData(1002, 500, null, 0, "Level501")]
    [InlineData(501, 502, null, 0, "LevelSelect")]
    public void AFinishShowsItsNoteAndLeadsOn(int played, int next, string? note, int picture, string scenes)
    {
        // The note and its picture are given separately because their numbers don't run in step:
        // note2 has picture 1, but note29 has 27 and note27 has 31. Without a note, the picture is
        // not looked at.
        FadeScreen fade = FinishLevel(played, next);
        Wait(7.9f);
        Assert.Equal(0, fade.background.Alpha);
        Wait(2.6f);
        Assert.Equal((1, 1), (fade.background.Alpha, fade.levelCompleteTxt.Alpha));
        Wait(3);
        if (note != null)
        {
            // A note holds up the journey: the next scenes load only after dismissNote.
            Assert.Equal(("Empty", note), (LoadedScenes, fade.noteText.Text));
            // The sprites are all drawn alike, so only identity can tell which one was chosen.
            Assert.Same(fade.noteImages[picture], fade.noteImage.Sprite);
            fade.dismissNote();
            Wait(0.6f);
        }
        Assert.Equal(scenes, LoadedScenes);
        Assert.Null(Scenes.Find("Loader"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void ALevelThatIsNotThereOffersTheWayBack(int slot)
    {
        // Slot 1002 ends without a note, so nothing has to be dismissed before the missing level
        // is tried.
        FinishLevel(played: 1002, next: slot);
        Wait(14);
        Assert.Equal(("Ads", null), (LoadedScenes, Scenes.Find("Wait")));
        Assert.NotNull(Scenes.Find("Error"));
        InputQueue.KeyDown(Key.Back);
        Step(2);
        Assert.Equal("LevelSelect", LoadedScenes);
    }

    [Fact]
    public void TheBootSceneShowsItsBarAndGivesWayInTheDark()
    {
        Loading boot = new Node("Boot").Add(new Loading { loadingBar = NewImage(), overlay = NewImage() });
        Wait(0.9f);
        Assert.InRange(boot.overlay.Alpha, 0, 0.05f);
        Assert.Equal(0.8f, boot.loadingBar.FillAmount, 0.02f);
        Wait(2);
        Assert.Equal("LevelSelect", LoadedScenes);
        // The overlay is read through the reference kept from before the change of scene, and
        // shows that the screen was dark when the boot scene gave way.
        Assert.InRange(boot.overlay.Alpha, 0.99f, 1);
    }

    static Image NewImage() => Widget.Create("Image", null).Node.Add(new Image());

    static FadeScreen StartLevel(int slot)
    {
        Game.currentSelectedLevel = Game.levelThatWasLastStarted = slot;
        var note = new Node("Note") { Active = false };
        // The 32 sprites cover indices 0 to 31, the highest that a test asks for. The note's text
        // lies under the inactive note node, so it is hidden until the panel opens.
        return new Node("Fade").Add(
            new FadeScreen
            {
                background = NewImage(),
                levelComplete = NewImage(),
                levelCompleteTxt = NewLabel(),
                levelStart = NewImage(),
                levelStartTxt = NewLabel(),
                dots = NewLabel(),
                notePanel = note.Add(new AlphaGroup()),
                noteImage = NewImage(),
                noteText = NewLabel(note),
                noteImages = [.. Enumerable.Range(0, 32).Select(_ => Sprite.Drawn(1, 1, _ => { }))],
            }
        );
    }

    static FadeScreen FinishLevel(int played, int next)
    {
        FadeScreen fade = StartLevel(played);
        Step();
        fade.fadingPaused = false;
        // The opening fade takes up to 4.55 seconds, so five let it finish before the closing one
        // starts.
        Wait(5);
        // Only the selected level changes; levelThatWasLastStarted keeps the level just played, so
        // both ends of the journey are known to the fade.
        Game.currentSelectedLevel = next;
        fade.fadeToBlack(FadeTo.NextLevel);
        return fade;
    }
}
