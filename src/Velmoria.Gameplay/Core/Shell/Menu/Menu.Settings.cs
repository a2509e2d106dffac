/*
 * Answers the buttons for settings, sign-in and promos, along with debug shortcuts that edit the
 * save. The handlers change state held by Audio, Game, PlayerSave or Services, and SyncSettings,
 * run every frame from Update, redraws the icons, the quality name and the buttons from that
 * state. StartSettings runs once from Start, after PlayerSave.init, because it reads the quality
 * level from the save.
 */
namespace Velmoria.Gameplay;

// Every control clicks by itself, so these handlers play no sound of their own.
public sealed partial class Menu
{
    public Label MusicIcon = null!,
        SoundIcon = null!,
        QualityText = null!,
        hapticFeedback = null!;
    public Node buttonGooglePlayServicesLogin = null!,
        buttonGooglePlayServicesLogout = null!,
        buttonAchievements = null!,
        moreGamesButton = null!;
    public Image coverPromo = null!,
        moreGamesPromo = null!;

    public void ToggleMusic() => Audio.toggleSoundtrack();

    public void ToggleSound() => Audio.toggleSfxs();

    public void toggleHapticFeedback() => Game.ToggleHaptics(hapticFeedback);

    public void CycleGraphicsQualityLevel()
    {
        // The level is set first, because applyGraphicsQualityLevel takes no argument and reads
        // the level from the save.
        Game.SetQualityLevel(Game.NextQualityLevel);
        applyGraphicsQualityLevel();
    }

    public void googlePlayServicesLogin() => Services.loginGooglePlay();

    public void googlePlayServicesLogout() => Services.logout();

    public void ShowAchievements() => Services.showAchievementsUI();

    public void openPromoLink() => Follow(Services.coverPromo);

    public void openMoreGamesPromoLink() => Follow(Services.moreGamesPromo);

    public void openCrossPromoLink() => Services.openVM1Link();

    /// <summary>There is no store to rate the game in.</summary>
    public void RateGame() { }

    public void DebugUnlockAllLevels() => Change(PlayerSave.unlockAllLevels);

    public void DebugUnlockAllIngredients() =>
        Change(() => Array.Fill(PlayerSave.current.secretIngredientsCollected, (byte)1));

    /// <summary>
    /// Sets entries 0 to max - 2: with a maximum of 60, indices 0 to 58 become 1 and index 59 keeps
    /// the value it had.
    /// </summary>
    public void DebugUnlockAllButOneGem() =>
        Change(() => Array.Fill(PlayerSave.current.gemsCollected, (byte)1, 0, PlayerSave.getMaxGemCount() - 1));

    public void DebugUnlockAllButOneLevel() =>
        Change(() => Array.Fill(PlayerSave.current.levelsFinished, (byte)1, 0, PlayerSave.getMaxLevelCount() - 1));

    public void DebugUnlockAll() => Change(PlayerSave.finishAllProgress);

    public void DebugClearAll() => Change(PlayerSave.clearAllProgress);

    public void DebugSetModeAsAr() => Change(() => PlayerSave.current.gameMode = GameMode.AR);

    public void DebugSetModeAsNormal() => Change(() => PlayerSave.current.gameMode = GameMode.Normal);

    /// <summary>
    /// The flush comes after the edit, so that what is written out includes it.
    /// </summary>
    static void Change(Action change)
    {
        change();
        PlayerSave.flush();
    }

    static void Follow(Promo promo)
    {
        if (promo.valid)
            Platform.Web.Open(promo.link);
    }

    /// <summary>
    /// The picture stays hidden until the promo is valid, and img is read only then. The sprite is
    /// built on the first valid call and kept, so the calls from SyncSettings on later frames do
    /// not build it again.
    /// </summary>
    static void Show(Promo promo, Image picture)
    {
        picture.Node.Active = promo.valid;
        if (promo.valid)
            picture.Sprite ??= Sprite.Of(promo.img!);
    }

    static void applyGraphicsQualityLevel() => Quality.Select((int)PlayerSave.current.qualityLevel);

    void StartSettings()
    {
        applyGraphicsQualityLevel();
        // Switches the label's parent, so whatever else sits under that node disappears with it
        // where haptics are not supported.
        hapticFeedback.Node.Parent!.Active = Platform.Haptics.IsSupported;
    }

    void SyncSettings()
    {
        // Undefined and GoolgePlayDeclinedToLogin both count as signed out, so a player who was
        // never asked gets the login button too.
        bool signedIn = PlayerSave.current.useGameServices == GameServicesState.GoolgePlayHasLoggedIn;
        (buttonGooglePlayServicesLogin.Active, buttonGooglePlayServicesLogout.Active, buttonAchievements.Active) = (
            !signedIn,
            signedIn,
            signedIn
        );
        Show(Services.coverPromo, coverPromo);
        Show(Services.moreGamesPromo, moreGamesPromo);
        moreGamesButton.Active = Services.moreGamesPromo.valid;
        SoundIcon.Text = Gameplay.OptionsScreen.SpeakerIcon(Audio.sfxsOn);
        MusicIcon.Text = Gameplay.OptionsScreen.SpeakerIcon(Audio.soundtrackOn);
        QualityText.Text = Gameplay.OptionsScreen.QualityName((int)PlayerSave.current.qualityLevel);
    }
}
