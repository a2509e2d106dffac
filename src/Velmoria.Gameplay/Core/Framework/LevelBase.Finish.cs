/*
 * Ends a level: finishLevel does what every level shares, then hands the slot to one of four
 * branches for tutorial, face, secret and pack levels. Each branch records the finish in
 * PlayerSave before it starts a fade, so that the choice of destination already counts this level.
 * GoOnTo fades to another level and GoToMenu to the menu with its dialogs, while the secret level
 * starts its own fade. OpenCage calls finishLevel once the key has turned.
 */
namespace Velmoria.Gameplay;

public partial class LevelBase
{
    // Seconds before the fade: long enough to watch the creature leave, which takes the griffin longest.
    const float FinishWait = 8;
    const float GriffinFinishWait = 16;
    const float SecretFinishWait = 2.5f;

    /// <summary>Frees the creature, records the finish and chooses where play goes next.</summary>
    public static void finishLevel(Element? zoomCam = null)
    {
        // Read once, because GoOnTo overwrites Game.currentSelectedLevel and the achievement
        // checks at the end still need the level just finished.
        int slot = Game.currentSelectedLevel;
        Platform.Analytics.LevelComplete(slot, Game.AnalyticsMode);
        if (slot != Game.potLevelIndex)
        {
            Game.Silence(ref Game.soundtrackSoundId);
            Game.Silence(ref Game.ambientSoundId);
        }
        if (zoomCam != null)
            Game.switchZoomCamera(zoomCam, zoomTimeOverride: 1, rotationTimeOverride: 0.5f);
        if (Game.bird.Exists())
            Game.bird.FlyAway();
        Game.hideHud = levelCompleted = true;

        // The tutorials are tested before the face levels, and isFaceLevel takes the slot less
        // one, as it does in takeItem.
        if (slot is Game.TutorialLevelIndex or Game.FDTutorialLevelIndex)
            FinishTutorial(slot);
        else if (Game.isFaceLevel(slot - 1))
            FinishFaceLevel(slot);
        else if (slot == Game.SecretLevelIndex)
            FinishSecretLevel();
        else
            FinishPackLevel(slot);

        // Checked only after the branch has run, since the finish that completes the set is saved
        // there.
        if (PlayerSave.allLevelsFinished())
            Services.saveAchievement(Services.achievementFinishAllCages);
        // The achievements' names are the other way round from the slots'.
        if (slot == Game.potLevelIndex)
            Services.saveAchievement(Services.achievementFinishSecretLevel);
        if (slot == Game.SecretLevelIndex)
            Services.saveAchievement(Services.achievementFinishEpilogue);
    }

    /// <summary>
    /// The face tutorial has a flag of its own; the other tutorial has two, chosen by whether play
    /// is in normal mode.
    /// </summary>
    static void FinishTutorial(int slot)
    {
        if (slot == Game.FDTutorialLevelIndex)
        {
            PlayerSave.current.tutorialFinishedFD = true;
            Log.Info("After Tutorial: " + Game.levelAfterTutorial);
        }
        else if (Game.InNormalMode)
            PlayerSave.current.tutorialFinished = true;
        else
            PlayerSave.current.tutorialFinishedAR = true;
        PlayerSave.flush();
        GoOnTo(Game.levelAfterTutorial, FinishWait, showNote: true);
    }

    static void FinishFaceLevel(int slot)
    {
        PlayerSave.saveFaceLevel(slot - 1);
        Log.Info(slot.ToString());
        GoToMenu(new(packShowDialog: GameToMenu.NoPackDialog), WaitAfter(slot), showNote: false);
    }

    static void FinishSecretLevel()
    {
        (bool replay, bool all) = (PlayerSave.current.secretFinished, PlayerSave.allLevelsFinished());
        // The old value was read above; had this been set first, each finish would pass for a
        // replay and no dialog would show.
        PlayerSave.current.secretFinished = true;
        PlayerSave.flush();
        Game.gameToMenu = replay ? new() : new(gameFinishDialog: all, epilogueFinishDialog: !all);
        Game.instance.fadeScreenRefrence.fadeToBlack(FadeTo.Menu, secretLevel: true, -SecretFinishWait);
    }

    /// <summary>The fly-through ends here too, as a level of a pack that the menu doesn't have.</summary>
    static void FinishPackLevel(int slot)
    {
        // A view into the save, not a copy, so that writing to it below is what marks the level
        // finished.
        Span<byte> finished = PlayerSave.current.levelsFinished;
        bool replay = finished[slot] != 0;
        finished[slot] = 1;
        PlayerSave.flush();

        // With 5 levels to a pack, slot 7 would have position 2, and its pack would start at slot
        // 7 - 2 = 5.
        int position = slot % Game.LevelsPerPack;
        int pack = slot < Game.PackLevelCount ? Game.PackOf(slot) : -1;
        // The last level of a pack never leads straight into the next pack, and a next level
        // already finished is not offered again.
        bool nextIsOpen = position < Game.LevelsPerPack - 1 && finished[slot + 1] == 0;
        // Depends on this level's byte being set above, or the level that completes the pack would
        // not count.
        bool packIsDone = !finished.Slice(slot - position, Game.LevelsPerPack).Contains((byte)0);
        bool gameIsDone = !replay && PlayerSave.allLevelsFinished();
        (float wait, bool showNote) = (WaitAfter(slot), !replay);
        // The order matters: completing the game outranks the next level, and the secret level
        // comes next unless it was finished earlier.
        if (gameIsDone && PlayerSave.current.secretFinished)
            GoToMenu(new(packFinishDialog: pack, gameFinishDialog: true), wait, showNote);
        else if (gameIsDone)
            GoOnTo(Game.SecretLevelIndex, wait, showNote);
        else if (nextIsOpen)
            GoOnTo(slot + 1, wait, showNote);
        else if (replay)
            GoToMenu(new(packShowDialog: pack), wait, showNote);
        else
            GoToMenu(packIsDone ? new(pack, pack) : new(packShowDialog: GameToMenu.NoPackDialog), wait, showNote);
    }

    /// <summary>
    /// Packs count from 0, so PackCount - 1 is the last one, whose levels wait 16 seconds instead
    /// of 8.
    /// </summary>
    static float WaitAfter(int slot) => Game.PackOf(slot) == Game.PackCount - 1 ? GriffinFinishWait : FinishWait;

    /// <summary>
    /// The slot is set before the fade begins, and the wait is passed as a negative delay.
    /// </summary>
    static void GoOnTo(int slot, float wait, bool showNote)
    {
        Game.currentSelectedLevel = slot;
        Game.instance.fadeScreenRefrence.fadeToBlack(FadeTo.NextLevel, delay: -wait, showNote: showNote);
    }

    static void GoToMenu(GameToMenu dialogs, float wait, bool showNote)
    {
        Game.gameToMenu = dialogs;
        Game.instance.fadeScreenRefrence.fadeToBlack(FadeTo.Menu, delay: -wait, showNote: showNote);
    }
}
