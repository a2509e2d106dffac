/*
 * Covers the AR mode from the player's side: choosing it on the title, changing it in the middle
 * of a level, and its absence when the play has no room. The save is set before the menu or level
 * loads, and the tests then go through the same buttons as a player.
 */
namespace Velmoria.Workshop.Tests;

public class RoomTests
{
    [Fact]
    public void The_room_is_chosen_on_the_title_and_the_next_level_keeps_the_placement()
    {
        using Play play = new(room: true);
        (PlayerSave.current.gameMode, PlayerSave.current.tutorialFinished) = (GameMode.Normal, true);
        Hand hand = AtTheTitle(play);
        Click(hand, "Room", "Play", "Pack1", "Level2");
        Assert.Equal(GameMode.AR, PlayerSave.current.gameMode);

        // The room has a tutorial of its own, which leads on to the chosen level.
        Solution tutorial = Solution.For("Level1000");
        tutorial.Arrive(hand);
        // Read once the cage has been placed, to compare after the scene change: the next level
        // must take over this height without asking for a new placement.
        float height = Game.cageHeightLastScene;
        tutorial.Play(hand);
        hand.WaitUntil(() => Scenes.All.Any(scene => scene.Name == "Level7"), "the chosen level");
        hand.Wait(4);

        Assert.Equal(SetupState.SetupDone, Game.currentSetupState);
        Assert.Equal(height, Game.cageHeightLastScene, tolerance: 0.001f);
        Assert.True(Game.instance.cage.Active && Game.instance.cageStandTop!.Active);
        Assert.Equal(Game.cageArScale, Game.instance.cage.LocalScale.X);
    }

    /// <summary>
    /// The same "Room" button is clicked in both cases, so it has to switch the mode either way.
    /// </summary>
    [Theory]
    [InlineData(GameMode.AR, GameMode.Normal)]
    [InlineData(GameMode.Normal, GameMode.AR)]
    public void A_level_begun_in_one_mode_is_finished_in_the_other(GameMode first, GameMode second)
    {
        using Play play = new(room: true);
        PlayerSave.current.gameMode = first;
        Hand hand = new(play);
        Solution level = Solution.For("Level7");
        level.Load();
        level.Arrive(hand);
        Click(hand, "Options", "Settings", "Room");
        // One escape for each menu opened above, settings first and then options.
        hand.Escape();
        hand.Escape();
        Assert.Equal(second, PlayerSave.current.gameMode);
        // The level is not loaded again; arriving a second time readies the hand in the new mode
        // before the solution is played.
        level.Arrive(hand);
        level.Play(hand);
    }

    [Fact]
    public void Without_a_room_none_of_its_controls_shows_whatever_was_saved()
    {
        using Play play = new();
        (PlayerSave.current.gameMode, PlayerSave.current.tutorialFinished) = (GameMode.AR, true);
        HashSet<string> seen = [];
        // Names are gathered at every step, so a control that shows only for a moment is caught
        // too.
        play.Stepped += () => seen.UnionWith(Scenes.FindAll<Control>().Select(control => control.Node.Name));
        Hand hand = AtTheTitle(play);
        Click(hand, "Options", "Settings", "Back", "Back", "Play", "Pack1", "Level1");
        Solution.For("Level6").Arrive(hand);
        Click(hand, "Options", "Settings");

        // Proves that the gathering reached the settings; without it, the empty intersection below
        // could pass because nothing was seen.
        Assert.Contains("Quality", seen);
        Assert.Empty(seen.Intersect(["Room", "Normal", "GameMode", "RoomOn", "RoomOff", "Place"]));
    }

    static Hand AtTheTitle(Play play)
    {
        Hand hand = new(play);
        Game.gameToMenu = Game.gameToMenuStartScreen();
        Scenes.Load(SceneChain.Menu);
        hand.Wait(2);
        return hand;
    }

    /// <summary>
    /// Waits a second after each click, so that the next control has time to appear.
    /// </summary>
    static void Click(Hand hand, params string[] controls)
    {
        foreach (string control in controls)
        {
            hand.Click(control);
            hand.Wait(1);
        }
    }
}
