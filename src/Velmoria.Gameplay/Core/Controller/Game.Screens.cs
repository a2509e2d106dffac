/*
 * Opens and closes the in-level screens by switching their nodes on and off, with no separate
 * record of which is open. The options screen is the hub: settings, notes and the secret notes
 * picker are reached from it, and opening one hides it. HasScreenOpen reads the nodes back, and
 * through isAnyMenuOpen it holds off camera drags and touches on the scene. Leaving for the menu
 * also shuts AR down.
 */
namespace Velmoria.Gameplay;

// What the buttons of the in-level screens do. A screen is open while its node is active.
public sealed partial class Game
{
    /// <summary>
    /// The null and menu checks come first, so the screen nodes are read only in a level; otherwise
    /// the answer is false.
    /// </summary>
    public static bool isAnyMenuOpen() => instance != null && !isMenuScene() && instance.HasScreenOpen;

    /// <summary>
    /// A screen left out of this list would let touches through to the cage while it is open.
    /// </summary>
    bool HasScreenOpen =>
        placeCageScreenRefrence.Active
        || optionsScreenRefrence.Active
        || settingsScreenRefrence.Active
        || notesGridRefrence.Active
        || hintAdScreenRefrence.Active
        || gemTutorialScreenReference.Active
        || secretNotesPicker.Active
        || secretNoteScreen.Active
        || secretNotesScrollPage.Active
        || newSpellScreen.Active;

    public void ShowOptionsScreen()
    {
        optionsScreenRefrence.Active = true;
        Show(false, settingsScreenRefrence, notesGridRefrence, hintAdScreenRefrence);
    }

    public void HideOptionsScreen() => optionsScreenRefrence.Active = false;

    /// <summary>
    /// ShowOptionsScreen is the way back, since it hides the settings itself.
    /// </summary>
    public void ShowSettingsScreen() => Swap(from: optionsScreenRefrence, to: settingsScreenRefrence);

    public void ShowNotesScreen()
    {
        notesScreenRefrence.showNotesScreen();
        Show(true, notesScreenRefrence.Node, notesGridRefrence);
        Show(false, optionsScreenRefrence, hintAdScreenRefrence);
    }

    public void closeNote() => notesScreenRefrence.HideNote();

    public void ShowSecretNotesPicker() => Swap(from: optionsScreenRefrence, to: secretNotesPicker);

    public void HindeSecretNotesPicker() => Swap(from: secretNotesPicker, to: optionsScreenRefrence);

    public void ShowSecretNotesScreen(int pack)
    {
        secretNotesPicker.Active = false;
        secretNotesScrollPage.Get<NotesScreen>()!.ShowPack(pack);
    }

    /// <summary>
    /// Empties the page before hiding it, and goes back one step to the picker, not straight to the
    /// options.
    /// </summary>
    public void HideSecretNotesScreen()
    {
        secretNotesScrollPage.Get<NotesScreen>()!.removeAllNotes();
        Swap(from: secretNotesScrollPage, to: secretNotesPicker);
    }

    public void showGemsScreen() => gemTutorialScreenReference.Active = true;

    public void hideGemsScreen() => gemTutorialScreenReference.Active = false;

    /// <summary>A level without hints opens the options instead, under a title of its own.</summary>
    public void ShowHintAdScreen()
    {
        // These are script indices, hence the 1 taken off the tutorial's slot. The result, 1006,
        // is also a face level, so its case must stand before the isFaceLevel test or it would get
        // the plain options title.
        string? title = levelIndex switch
        {
            FlyScript => "epilogue",
            TutorialScript or FDTutorialLevelIndex - 1 => "tutorialLevel",
            _ => isFaceLevel(levelIndex) ? "options" : null,
        };
        if (title == null)
        {
            hintAdScreenRefrence.Active = true;
            return;
        }
        optionsTitle.Text = Localization.lookupInDictionary(title);
        ShowOptionsScreen();
    }

    public void ShowAchievementsScreen() => Services.showAchievementsUI();

    public void googlePlayServicesLogin()
    {
        Services.loginGooglePlay();
        Audio.playSound(Audio.lib.buttonClick);
    }

    public void googlePlayServicesLogout()
    {
        Services.logout();
        Audio.playSound(Audio.lib.buttonClick);
    }

    public void openMoreGamesPromoLink() => Services.openVM1Link();

    public void ToggleMusic() => Audio.toggleSoundtrack();

    public void ToggleSound() => Audio.toggleSfxs();

    public void toggleHapticFeedback() => ToggleHaptics(hapticFeedback);

    internal static void ToggleHaptics(Label hapticFeedback)
    {
        // Flips the saved flag and yields its new value, so the label names the state after the
        // press.
        bool on = PlayerSave.current.hapticFeedback ^= true;
        PlayerSave.flush();
        hapticFeedback.Text = Localization.lookupInDictionary(on ? "hapticFeedbackOn" : "hapticFeedbackOff");
        LevelBase.vibrate(HapticImpact.Heavy);
    }

    public void buttonClick() => Audio.playSound(Audio.lib.buttonClick, ignorePad: true);

    /// <summary>
    /// Resets the AR setup and replaces the static gameToMenu before the fade begins, so that no
    /// values from an earlier return to the menu are carried along.
    /// </summary>
    public void BackToMainMenu()
    {
        refreshAR();
        OxilAR.Stop();
        currentSetupState = SetupState.LookingForLocation;
        gameToMenu = gameToMenuStartScreen();
        fadeScreenRefrence.fadeToBlack(FadeTo.Menu, delay: 0, showNote: false);
        HideOptionsScreen();
    }

    static void Swap(Node from, Node to) => (from.Active, to.Active) = (false, true);
}
