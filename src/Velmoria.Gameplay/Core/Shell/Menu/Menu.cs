/*
 * Runs the main menu: Start prepares the save, audio, services and texts, then picks the first
 * screen from what the last game left in Game.gameToMenu. After that, Update drives everything
 * once per frame. Buttons do not switch screens directly; FadeToScreen records a number in
 * nextScreenIndex, and Fade darkens the overlay, swaps the screen at full black and clears the
 * request, after which the overlay lightens again. Starting a level takes the same path through
 * readyToStartGame and loadLevel.
 */
namespace Velmoria.Gameplay;

/// <summary>The flat screens over the briefcase. One shows at a time, and they change behind a fade.</summary>
public sealed partial class Menu : Behaviour
{
    /// <summary>The numbers by which buttons ask for a screen. There is no 8.</summary>
    public const int StartScreen = 0,
        LevelSelectScreen = 1,
        GameModeScreen = 2,
        OptionsScreen = 3,
        SettingsScreen = 4,
        MoreGamesScreen = 5,
        CreditsScreen = 6,
        NoCameraScreen = 7,
        NotesScreenIndex = 9,
        CrossPromoScreen = 10,
        RateNowScreen = 11;

    /// <summary>
    /// Static, so they outlast this Menu: when the scene is loaded again in the same run, neither
    /// the title fade nor the automatic promo repeats.
    /// </summary>
    static bool didTitleFade,
        isPromoShowed;

    public Node startScreen = null!,
        levelSelectScreen = null!,
        gameModeScreen = null!,
        optionsScreen = null!,
        settingsScreen = null!,
        moreGamesScreen = null!,
        creditsScreen = null!,
        noCameraScreen = null!,
        notesScreen = null!,
        crossPromoScreen = null!,
        rateNowScreen = null!;
    public Node suitcaseScreen = null!,
        secretNotestPicker = null!,
        LoadingStatic = null!,
        crossPromo = null!,
        gameFinishDialog = null!,
        epilogueFinishDialog = null!;
    public Node[] packFinishDialog = [],
        packChecks = [];
    public NotesScreen secretNotesScreen = null!;
    public Image fadeOverlay = null!;
    public AlphaGroup titleCanvasGroup = null!;
    public Label creditsScreenVersion = null!;
    public ParticleSystem suitcaseParticles = null!;
    public Sprite[] noteGraphics = [];
    public AudioLib audioLib = null!;
    public AudioMixer masterMixer = null!;
    public float fadeTime = 0.3f;
    public int playLevelIndex = -1;
    public bool readyToStartGame;

    /// <summary>
    /// Indexed by the screen constants, so its order must match them.
    /// </summary>
    Node?[] screens = [];
    /// <summary>
    /// Overlay darkness from 0 to 1. It starts at 1, so the menu opens from black and the screen
    /// chosen in Start is set on the first Update without a fade out.
    /// </summary>
    float fadeTimer = 1;
    int nextScreenIndex = -1;
    bool showMoreGamesSignal;

    /// <summary>
    /// Only stores the request, so a second call before full black replaces the first. -1 means
    /// that none is pending.
    /// </summary>
    public void FadeToScreen(int screenId) => nextScreenIndex = screenId;

    public void buttonClick() => Audio.playSound(Audio.lib.buttonClick, ignorePad: true);

    public void showSecretNotesForPack(int pack)
    {
        secretNotestPicker.Active = false;
        secretNotesScreen.ShowPack(pack);
    }

    public void hideSecretNotes()
    {
        // The pages have to go, because fillScrollView does nothing while any exist and the next
        // pack would show the old ones.
        secretNotesScreen.removeAllNotes();
        (secretNotestPicker.Active, secretNotesScreen.Node.Active) = (true, false);
    }

    public void goBackSuitcase() => Level500.goBackSignal = true;

    public void loadTreeScene() => Scenes.Load("Level0");

    /// <summary>
    /// The signal is tested before ShowFinish sets it, which spreads the dialogs over two calls. If
    /// the game was finished with a pack, the first call opens gameFinishDialog and clears its
    /// flag, and the second shows the cross promo.
    /// </summary>
    public void packFinishDialogClosed()
    {
        if (showMoreGamesSignal)
            ShowCrossPromo();
        if (Game.gameToMenu.gameFinishDialog)
            ShowFinish(gameFinishDialog, Game.gameToMenu with { gameFinishDialog = false });
    }

    protected override void Start()
    {
        creditsScreenVersion.Text = Platform.Version;
        NotesScreen.noteGraphics = noteGraphics;
        if (!didTitleFade)
        {
            titleCanvasGroup.Alpha = 0;
            Tween
                .To(
                    titleCanvasGroup,
                    () => titleCanvasGroup.Alpha,
                    alpha => titleCanvasGroup.Alpha = alpha,
                    1,
                    seconds: 3
                )
                .After(1);
            didTitleFade = true;
        }
        // The save and the audio library come first: later steps read PlayerSave.current, and the
        // playSound calls below read Audio.lib.
        PlayerSave.init();
        Audio.init(audioLib, masterMixer);
        Audio.stopAllSounds();
        Audio.playSound(Audio.lib.soundtrackMenu, loop: true, mixerGroup: MixerGroup.SOUNDTRACK);
        Audio.playSound(Audio.lib.ambientMenu, loop: true, mixerGroup: MixerGroup.AMBIENT);
        StartGameMode();
        Services.init();
        screens =
        [
            startScreen,
            levelSelectScreen,
            gameModeScreen,
            optionsScreen,
            settingsScreen,
            moreGamesScreen,
            creditsScreen,
            noCameraScreen,
            null,
            notesScreen,
            crossPromoScreen,
            rateNowScreen,
        ];
        Localization.init();
        Localization.translateCurrentScene();
        ShowReturnDialogs(Game.gameToMenu);
        LoadingStatic.Active = false;
        StartSettings();
        // A pack is checked when every one of its levels holds exactly 1. With ten levels per
        // pack, pack 1 would look at entries 10 to 19.
        for (int pack = 0; pack < packChecks.Length; pack++)
            packChecks[pack].Active = !PlayerSave
                .current.levelsFinished.AsSpan(pack * Game.LevelsPerPack, Game.LevelsPerPack)
                .ContainsAnyExcept((byte)1);
        if (PlayerSave.current.playSuitcaseParticles)
        {
            // Cleared and flushed before playing, so the effect does not repeat at the next start.
            PlayerSave.current.playSuitcaseParticles = false;
            PlayerSave.flush();
            suitcaseParticles.Play();
        }
    }

    protected override void Update()
    {
        // Back quits only from a start screen that is nearly opaque, not while its alpha is still
        // low.
        if (startScreen.Active && startScreen.Get<AlphaGroup>()!.Alpha > 0.9f && Input.WentDown(Key.Back))
        {
            Log.Info("Quitting");
            Stage.Quit();
        }
        Audio.update(Vector3.Zero, Quaternion.Identity);
        SyncGameMode();
        Services.update();
        SyncSettings();
        endLevelGems.Text = $"{PlayerSave.getCollectedGemCount()}/{PlayerSave.getMaxGemCount()}";
        // Adds up in memory; this line does not write the save.
        PlayerSave.current.playTime += Time.Delta;
        Fade();
        SyncSparks();
    }

    protected override void DrawWidgets() => Services.onGUI();

    /// <summary>
    /// The first match wins, in the order pack, game, epilogue, level dialog. A finished pack
    /// leaves the gameFinishDialog flag in the record for packFinishDialogClosed to act on. With
    /// nothing to report, the start screen replaces the level select screen.
    /// </summary>
    void ShowReturnDialogs(GameToMenu record)
    {
        nextScreenIndex = LevelSelectScreen;
        if (record.packFinishDialog != -1)
            packFinishDialog[record.packFinishDialog].Active = true;
        else if (record.gameFinishDialog)
            ShowFinish(gameFinishDialog, record with { gameFinishDialog = false });
        else if (record.epilogueFinishDialog)
            ShowFinish(epilogueFinishDialog, record with { epilogueFinishDialog = false });
        else if (record.packShowDialog == -1)
            nextScreenIndex = StartScreen;
        else
            showLevelDialog(record.packShowDialog);
    }

    /// <summary>
    /// Stores the record without the flag just handled, so the dialog does not open again on the
    /// next return to the menu.
    /// </summary>
    void ShowFinish(Node dialog, GameToMenu remaining) =>
        (dialog.Active, Game.gameToMenu, showMoreGamesSignal) = (true, remaining, true);

    /// <summary>Without an address there is nothing to promote.</summary>
    void ShowCrossPromo() => crossPromo.Active = Platform.Addresses.StorePage != "";

    void Fade()
    {
        bool darkening = nextScreenIndex != -1 || readyToStartGame;
        // A full fade takes fadeTime seconds: at 0.3 and a frame of 0.03 seconds, the timer moves
        // by 0.1 and needs about ten frames.
        fadeTimer = Scalar.MoveTowards(fadeTimer, darkening ? 1 : 0, Time.Delta / fadeTime);
        (fadeOverlay.Alpha, fadeOverlay.Node.Active) = (fadeTimer, fadeTimer != 0);
        if (fadeTimer < 1)
            return;
        if (nextScreenIndex != -1)
        {
            setActiveScreen(nextScreenIndex);
            nextScreenIndex = -1;
        }
        if (readyToStartGame)
        {
            loadLevel();
            playLevelIndex = -1;
        }
    }

    void setActiveScreen(int index)
    {
        // The null at 8 only keeps later screens at their numbers and is skipped here.
        foreach (Node? screen in screens)
            screen?.Active = screen == screens[index];
        Log.Info($"Screen: {screens[index]?.Name}");
        // The promo comes up by itself on the first visit to the level select screen in a run.
        if (index != LevelSelectScreen || isPromoShowed)
            return;
        isPromoShowed = true;
        ShowCrossPromo();
    }
}
