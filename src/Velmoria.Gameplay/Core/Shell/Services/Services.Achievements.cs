/*
 * Handles sign-in to the platform's game service and reports achievements to it. loginGooglePlay
 * and logout both end in RecordSignIn, which updates the flag for this run and the saved state
 * together. saveAchievement checks the flag, while the menu's buttons follow the saved state.
 */
namespace Velmoria.Gameplay;

public sealed partial class Services
{
    /// <summary>
    /// These strings are handed to the game service as achievement ids, so changing one changes
    /// what is reported.
    /// </summary>
    public const string achievementFindAllGemsInOneLevel = "achievementFindAllGemsInOneLevel";
    public const string achievementFindAllSecretNotes = "achievementFindAllSecretNotes";
    public const string achievementFinishAllCages = "achievementFinishAllCages";
    public const string achievementFindHiddenItem = "achievementFindHiddenItem";
    public const string achievementFindAllHiddenItems = "achievementFindAllHiddenItems";

    /// <summary>Despite its name, this is earned by the fly-through.</summary>
    public const string achievementFinishSecretLevel = "achievementFinishSecretLevel";

    /// <summary>Despite its name, this is earned by the secret level.</summary>
    public const string achievementFinishEpilogue = "achievementFinishEpilogue";

    const string SignInPrefix = "Google Play Game Services: ";

    /// <summary>A sign-in has succeeded during this run.</summary>
    public static bool usingGooglePlayGameServices;

    public static void loginGooglePlay()
    {
        log(SignInPrefix + "Starting Login");
        // The result arrives in a callback, so nothing is recorded when this method returns. Any
        // status but Success is saved as declined.
        Platform.GameService.SignIn(status =>
        {
            if (status == SignInStatus.Success)
                log(SignInPrefix + "Login successful!");
            else
                Log.Warning($"{SignInPrefix}Failed to sign in with Google Play Games: {status}");
            RecordSignIn(status == SignInStatus.Success);
        });
    }

    /// <summary>
    /// Makes no call to the platform: it clears the flag, which stops saveAchievement from
    /// reporting, and saves the declined state.
    /// </summary>
    public static void logout()
    {
        Log.Warning("PGS v2: SignOut API removed; disabling game services locally");
        RecordSignIn(false);
    }

    public static void saveAchievement(string achievement)
    {
        Log.Info($"Trying to save: {achievement}");
        // The flag starts false in each run, whatever the save says. An achievement earned before
        // sign-in succeeds is dropped here and not queued.
        if (!usingGooglePlayGameServices)
            return;
        Platform.GameService.ReportProgress(
            achievement,
            percent: 100,
            saved =>
                log(
                    saved
                        ? $"Achievement {achievement} saved successfully!"
                        : $"Failed to save achievement {achievement}!"
                )
        );
    }

    public static void showAchievementsUI()
    {
        log("showing achievement UI");
        Platform.GameService.ShowAchievements();
    }

    static void RecordSignIn(bool signedIn)
    {
        usingGooglePlayGameServices = signedIn;
        PlayerSave.current.useGameServices = signedIn
            ? GameServicesState.GoolgePlayHasLoggedIn
            : GameServicesState.GoolgePlayDeclinedToLogin;
        // Written out at once, so the choice is there for the next run.
        PlayerSave.flush();
    }
}
