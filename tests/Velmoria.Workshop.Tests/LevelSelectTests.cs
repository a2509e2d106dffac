/*
 * Prepares a save, loads the menu and clicks through to a pack's level cards, to check what they
 * show and which level a click starts.
 */
namespace Velmoria.Workshop.Tests;

public class LevelSelectTests
{
    /// <summary>
    /// Looked up afresh on each use, and Single throws unless exactly one menu is loaded, so read
    /// it only after the menu scene has loaded.
    /// </summary>
    static Menu Menu => Scenes.FindAll<Menu>().Single();

    [Fact]
    public void A_level_card_shows_each_gem_found_in_the_gem_s_own_place()
    {
        using Play play = new();
        Hand hand = new(play);
        // Cage 6 has its green and blue gems, cage 7 its red one.
        foreach (int gem in (int[])[15, 17, 19])
            PlayerSave.current.gemsCollected[gem] = 1;
        Scenes.Load(SceneChain.Menu);
        hand.Wait(4.5f);
        hand.Click("Play");
        hand.Click("Pack2");
        // Each card takes three gems in a row: 15 to 17 for the first, 18 to 20 for the second.
        // Gem 19 is thus the middle one of the second row.
        Assert.Equal(
            [
                [true, false, true],
                [false, true, false],
                [false, false, false],
            ],
            Menu.levelSelectButtons[..3].Select(button => button.gems.Select(gem => gem.Active))
        );
    }

    /// <summary>
    /// With the tutorial done, the first card starts 1002 and nothing is queued (0); otherwise the
    /// tutorial starts and 1002 waits in levelAfterTutorial.
    /// </summary>
    [Theory]
    [InlineData(false, Game.FDTutorialLevelIndex)]
    [InlineData(true, 1002)]
    public void The_face_pack_opens_once_the_camera_is_allowed_and_a_newcomer_starts_with_its_tutorial(
        bool tutorialDone,
        int started
    )
    {
        using Play play = new();
        Hand hand = new(play);
        PlayerSave.current.tutorialFinishedFD = tutorialDone;
        Scenes.Load(SceneChain.Menu);
        hand.Wait(4.5f);
        hand.Click("Play");
        hand.Click("FacePack");
        Assert.True(Gameplay.Menu.cameraAvailable && Menu.levelDialog.Active);
        Assert.Equal(
            ["F 1", "F 2", "F 3", "F 4", "F 5", "F6"],
            [.. Menu.levelSelectButtons.Append(Menu.faceLevelSelectButton).Select(button => button.title.Text)]
        );
        hand.Click(Menu.levelSelectButtons[0].Node);
        Assert.Equal((started, tutorialDone ? 0 : 1002), (Game.currentSelectedLevel, Game.levelAfterTutorial));
    }
}
