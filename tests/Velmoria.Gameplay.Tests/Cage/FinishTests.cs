/*
 * Finishes a level in a given slot with a given history and checks where the game goes next, what
 * it reports and what it saves. The test writes the history into PlayerSave, loads an empty level
 * and calls finishLevel directly, so no puzzle is played. It then reads the fade screen, the
 * logged achievements and, after Restart, the save. Destination and IsFinished turn the game's
 * state into values that the table can hold.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class FinishTests : CageTest
{
    const string All = "0-29";
    const string AllCages = Services.achievementFinishAllCages;

    // What was finished before is given as ranges of slots, 1000 being the secret level. A menu is given with its
    // finished pack, its shown pack, and the dialog for the end of the game or of the epilogue.
    [Theory]
    [InlineData(3, "0-2", "level 4", 8, true)]
    [InlineData(4, "0-2", "menu -1 999", 8, true)]
    [InlineData(1, "2", "menu -1 999", 8, true)]
    [InlineData(12, "10-11 13-14", "menu 2 2", 8, true)]
    [InlineData(25, "", "level 26", 16, true)]
    [InlineData(1, "0-1", "level 2", 8, false)]
    [InlineData(6, "5-7", "menu -1 1", 8, false)]
    [InlineData(9, "9", "menu -1 1", 8, false)]
    [InlineData(29, "0-28", "level 1000", 16, true, AllCages)]
    [InlineData(7, "0-6 8-29 1000", "menu 1 -1 game", 8, true, AllCages)]
    [InlineData(7, All, "menu -1 1", 8, false, AllCages)]
    [InlineData(999, "", "level 17", 8, true)]
    [InlineData(1007, "", "level 17", 8, true)]
    [InlineData(1003, "", "menu -1 999", 8, false)]
    [InlineData(1008, "", "menu -1 999", 16, false)]
    [InlineData(1000, "", "menu -1 -1 epilogue", 2.5f, true, Services.achievementFinishEpilogue)]
    [InlineData(1000, All, "menu -1 -1 game", 2.5f, true, AllCages, Services.achievementFinishEpilogue)]
    [InlineData(1000, "1000", "menu -1 -1", 2.5f, true, Services.achievementFinishEpilogue)]
    [InlineData(501, "", "level 502", 8, true, Services.achievementFinishSecretLevel)]
    [InlineData(501, "501", "level 502", 8, false, Services.achievementFinishSecretLevel)]
    [InlineData(501, All, "level 1000", 8, true, AllCages, Services.achievementFinishSecretLevel)]
    [InlineData(501, All + " 1000", "menu -1 -1 game", 8, true, AllCages, Services.achievementFinishSecretLevel)]
    public void AFinishIsRecordedAndLeadsOn(
        int slot,
        string before,
        string next,
        float wait,
        bool note,
        params string[] achievements
    )
    {
        foreach (
            string[] range in before.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(range => range.Split('-'))
        )
        {
            // A lone number such as "2" splits into one piece, so first and last are the same and
            // one slot is filled. The end is inclusive, hence the + 1: "8-29" fills 8 up to and
            // including 29.
            if (range[0] == "1000")
                PlayerSave.current.secretFinished = true;
            else
                PlayerSave.current.levelsFinished.AsSpan(int.Parse(range[0])..(int.Parse(range[^1]) + 1)).Fill(1);
        }
        // An arbitrary slot, distinct from the defaults, which shows up as "level 17" in the rows
        // that finish a tutorial.
        Game.levelAfterTutorial = 17;
        Load(() => { }, LevelBase.initBase, _ => { }, slot, waitForIntro: false);
        LevelBase.finishLevel();

        FadeScreen fade = Controller.fadeScreenRefrence;
        // The timer starts at minus the wait. As an example, slot 12 completes 10 to 14, so the
        // menu gets pack 2 as both finished and shown; slot 6 was finished before, so no pack is
        // announced and no note appears.
        Assert.Equal((next, -wait, note), (Destination(fade), fade.timer, fade.shouldShowNote));
        // Compares order as well as content, so the achievement for all cages must be reported
        // before the one for the epilogue or secret level.
        Assert.Equal(achievements, Achievements);
        // The finish is looked up after Restart, so it has to outlast that call.
        Restart();
        Assert.True(IsFinished(slot));
    }

    static string Destination(FadeScreen fade)
    {
        (int finished, int shown, bool game, bool epilogue) = Game.gameToMenu;
        // By now finishLevel has moved currentSelectedLevel on to the next slot. For a menu, -1
        // means that no pack is given.
        return fade.fadeTo == FadeTo.NextLevel
            ? $"level {Game.currentSelectedLevel}"
            : $"menu {finished} {shown}{(game ? " game" : "")}{(epilogue ? " epilogue" : "")}";
    }

    /// <summary>
    /// The tutorial slots are matched by name before the range above the secret level, so they keep
    /// flags of their own. Other slots in that range are looked up one lower, and the rest index
    /// levelsFinished directly.
    /// </summary>
    static bool IsFinished(int slot) =>
        slot switch
        {
            Game.TutorialLevelIndex => PlayerSave.current.tutorialFinished,
            Game.FDTutorialLevelIndex => PlayerSave.current.tutorialFinishedFD,
            Game.SecretLevelIndex => PlayerSave.current.secretFinished,
            > Game.SecretLevelIndex => PlayerSave.isFaceLevelFinished(slot - 1),
            _ => PlayerSave.current.levelsFinished[slot] == 1,
        };
}
