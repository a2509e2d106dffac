/*
 * Builds the options dialog and the settings dialog that opens from it, both hidden at first. Rows
 * call straight into the Game, and the labels and nodes that change later are stored on it or on
 * the OptionsScreen component. Vibration is public and takes its rows and handler as arguments, so
 * it does not depend on a Game.
 */
namespace Velmoria.Content.Screens;

static class OptionScreens
{
    public static void Build(Game game, Canvas canvas)
    {
        BuildOptions(game, canvas);
        BuildSettings(game, canvas);
    }

    /// <summary>
    /// The caption reflects the setting at the time of building. The label is returned so that the
    /// caller can change it after a toggle.
    /// </summary>
    public static Label Vibration(Widget rows, Action toggle)
    {
        // Must run before PlayerSave.current is read on the next line.
        PlayerSave.init();
        string caption = PlayerSave.current.hapticFeedback ? "%hapticFeedbackOn%" : "%hapticFeedbackOff%";
        return rows.LongButton("Vibration", Symbols.Vibration, caption, toggle).Caption();
    }

    static void BuildOptions(Game game, Canvas canvas)
    {
        Image screen = canvas.Veil("Options").Hidden();
        game.optionsScreenRefrence = screen.Node;
        Image dialog = screen.Dialog("%options%");
        // The title is kept because the options can also open under the level's own title.
        game.optionsTitle = dialog.Title();
        Widget rows = dialog.Rows();
        rows.LongButton("Resume", Symbols.Play, "%resume%", game.HideOptionsScreen, Frames.WinePlaque);
        rows.LongButton("Notes", Symbols.Notes, "%notes%", game.ShowNotesScreen);
        rows.LongButton("SecretNotes", Symbols.Secret, "%secretNotes%", game.ShowSecretNotesPicker);
        rows.LongButton("Settings", Symbols.Settings, "%settings%", game.ShowSettingsScreen);
        rows.LongButton("MainMenu", Symbols.Home, "%mainMenu%", game.BackToMainMenu);
        screen.BackButton(game.HideOptionsScreen);
    }

    static void BuildSettings(Game game, Canvas canvas)
    {
        Image screen = canvas.Veil("Settings").Hidden();
        game.settingsScreenRefrence = screen.Node;
        Widget rows = screen.Dialog("%settings%").Rows();
        // Music and Sound start without a symbol and Quality without a caption; the component
        // receives those labels to fill. The three rows are created while this initialiser runs,
        // hence before the vibration row.
        screen.Node.Add(
            new OptionsScreen
            {
                MusicIcon = rows.LongButton("Music", "", "%music%", game.ToggleMusic).Symbol(),
                SoundIcon = rows.LongButton("Sound", "", "%sound%", game.ToggleSound).Symbol(),
                qualityText = rows.LongButton("Quality", Symbols.Quality, "", game.CycleGraphicsQualityLevel).Caption(),
            }
        );
        game.hapticFeedback = Vibration(rows, game.toggleHapticFeedback);
        // The row is created on any device and merely made inactive where AR is not supported.
        rows.LongButton("Room", Symbols.Room, "%roomMode%", game.toggleArMode).Node.Active = OxilAR.IsSupported();
        game.achievement = rows.LongButton(
            "Achievements",
            Symbols.Trophy,
            "%achievements%",
            game.ShowAchievementsScreen
        ).Node;
        // Both the sign-in and sign-out rows exist from the start, and the Game holds both nodes
        // to switch them.
        game.gpLogin = rows.LongButton("SignIn", Symbols.SignIn, "%signIn%", game.googlePlayServicesLogin).Node;
        game.gpLogout = rows.LongButton("SignOut", Symbols.SignOut, "%signOut%", game.googlePlayServicesLogout).Node;
        // Leads back to the options, not straight to the level.
        screen.BackButton(game.ShowOptionsScreen);
    }
}
