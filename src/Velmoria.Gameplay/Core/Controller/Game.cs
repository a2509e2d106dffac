namespace Velmoria.Gameplay;

/// <summary>The controller of a scene with a cage: it starts the level's script and drives everything around it.</summary>
public sealed partial class Game : Behaviour
{
    public static Game instance = null!;

    /// <summary>The place around the cage. It may belong to a scene that is gone.</summary>
    public static Node? currentEnvironment;
    public static bool hideHud;
    public static bool storeReviewRequested;

    /// <summary>The puzzle stage that the player is on, which chooses the hint.</summary>
    public static int currentPuzzle;

    public static bool InNormalMode => Mode == GameMode.Normal;
    public static bool InArMode => Mode == GameMode.AR;

    /// <summary>The epilogue has no cage to place, and is the same ride in either mode.</summary>
    static GameMode Mode => levelThatWasLastStarted == potLevelIndex ? GameMode.Normal : PlayerSave.current.gameMode;

    /// <summary>The factor on every distance and speed of play, as the cage is smaller in a room.</summary>
    public static float ArScale => InArMode ? cageArScale : 1;

    /// <summary>Puts every static of the rules back as the program found it, so that one process can play many times.</summary>
    public static void ResetStatics() => ProgramStart.Restore();

    public static bool isMenuScene(Game game) => game.cage.Name is "Cage_500" or "Empty";

    public static bool isMenuScene() => instance != null && isMenuScene(instance);

    /// <summary>The ray into the scene through a pixel of the screen.</summary>
    public Ray RayThrough(Vector2 pixel) => sceneCamera.RayThrough(pixel * CustomSizeRenderTarget.screenPercentage);

    /// <summary>The pixel of the screen at which a point of the scene is shown.</summary>
    public Vector2 ToScreen(Vector3 point) => sceneCamera.ToPixel(point).XY / CustomSizeRenderTarget.screenPercentage;

    protected override void Update()
    {
        if (!started)
            return;
        bool inLevel = !isMenuScene();
        Show(false, cageStandShadow, cageStandShadowAnimation);
        fpsDisplay?.startTiming();
        SyncServiceButtons();
        CloseFadedSpellScreen();
        StepNotifications();
        AskForRating();
        if (inLevel)
        {
            Audio.update(sceneCamera.Node.Position, sceneCamera.Node.Rotation);
            if (Audio.isSoundFadingOut(soundtrackSoundId))
                soundtrackSoundId = Audio.PlayAnotherTrack(
                    PackSoundtracks(currentSelectedLevel),
                    ref soundtrackSoundIndex
                );
        }
        Services.update();
        PlayerSave.current.playTime += Time.Delta;
        SyncCounters();
        if (InNormalMode)
            Show(false, arReflectionProbe);
        fadeScreenRefrence.fadingPaused = InArMode && !OxilAR.IsCameraReady();
        StepNewSpellScreen();
        FadeSecretNote();
        gameUpdate(out _, out _, out _);
        SyncHud();
        SyncBackdrop();
        if (cameraZoomed && currentZoomCamera != null)
            AimAt(currentZoomCamera);
        if (inLevel && InArMode)
            StepPlacement();
        if (inLevel)
            RecordCageOffset();
        WalkthroughSystem.update(this, sceneCamera.Node);
        fpsDisplay?.stopTiming();
        fpsDisplay?.updateDisplay();
        fpsDisplay?.resetTimer();
    }

    protected override void DrawWidgets() => Services.onGUI();

    /// <summary>Shows or hides those of the nodes that exist.</summary>
    static void Show(bool shown, params ReadOnlySpan<Node?> nodes)
    {
        foreach (Node? node in nodes)
            if (node.Exists())
                node.Active = shown;
    }

    void Send(InteractionEvent type) => getLevelDelegatesWithIndex(levelIndex)?.processEvent(type);

    void SyncBackdrop()
    {
        bool ownPlace = InNormalMode || isMenuScene() || (InArMode && WalkthroughSystem.isPlaying());
        sceneCamera.Clear = ownPlace ? CameraClear.Sky : CameraClear.SolidColor;
        Show(ownPlace, currentEnvironment);
    }

    void AskForRating()
    {
        const int LastOfFirstPack = LevelsPerPack - 1;
        if (currentSelectedLevel != LastOfFirstPack || storeReviewRequested)
            return;
        if (fadeScreenRefrence.state != FadeState.Idle || isCamInIntroMode())
            return;
        storeReviewRequested = true;
        Platform.RatingPrompt.Show();
    }
}
