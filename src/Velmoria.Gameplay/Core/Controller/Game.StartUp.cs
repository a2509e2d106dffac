/*
 * Brings a scene with a cage to the point where Update may run. Created loads the texts and the
 * player's record; Start then picks the level slot, publishes this controller as instance, and
 * calls StartLevel, which loads the cage animation, runs the level's script and starts its
 * elements. Camera, bird and interface follow. The flag started is set last, so an exception on
 * the way leaves Update idle.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    /// <summary>
    /// The same object as levelAnimation of the scene started last, reachable without an instance.
    /// </summary>
    public static AnimationFile levelAnimationShared = null!;

    public AnimationFile levelAnimation = null!;
    public ColliderScreenBlocker? colliderScreenBlocker;
    public Vector3 originalCagePosition;
    public Quaternion originalCageRotation;
    public Vector3 originalCageScale;
    public float startTimestamp;

    /// <summary>Stays false when the set-up fails, so that the failure is logged once and not at every step.</summary>
    bool started;

    /// <summary>
    /// The epilogue reports "Normal" even if the record says AR, because InArMode makes that
    /// exception.
    /// </summary>
    internal static (string, string) AnalyticsMode => ("GameMode", InArMode ? "AR" : "Normal");

    protected override void Created()
    {
        Localization.init();
        Localization.translateCurrentScene();
        PlayerSave.init();
        // Has to follow PlayerSave.init, since InArMode reads the record. The scene is passed
        // explicitly because instance is not set to this one until Start.
        if (!InArMode && !isMenuScene(this))
            currentSetupState = SetupState.SetupDone;
    }

    protected override void Start()
    {
        WalkthroughSystem.destroy();
        // Two scenes fix the slot by their name; in others the slot selected earlier stands.
        currentSelectedLevel = Scenes.Active.Name switch
        {
            "Level501" => potLevelIndex,
            SceneChain.Menu => MenuLevelIndex,
            _ => currentSelectedLevel,
        };
        (instance, levelThatWasLastStarted) = (this, currentSelectedLevel);
        // The isMenuScene without a parameter looks at instance, so it gives this scene's answer
        // only after the assignment above.
        if (!isMenuScene())
            Platform.Analytics.LevelStart(currentSelectedLevel, AnalyticsMode);
        (storeReviewRequested, startTimestamp) = (false, Time.Now);
        (gestureSpellsScreen, gestureSpellsIconsScreen) = (gestureSpellsScreenRef, gestureSpellsIconsScreenRef);
        StartSound();
        Services.init();
        // The timer is still as the last scene left it: full after the menu, run out after a level.
        hideHud = InNormalMode && cameraInIntroModeTimer > 0;
        (arModeParticles, arModeDebugPlane) = (Scenes.Find("ARParticles"), Scenes.Find("ARDebugPlane"));

        StartLevel();
        ResetCamera();
        // The cage's pose is recorded after StartLevel, so it includes whatever the level's script
        // has done to the cage by then.
        if (!isMenuScene())
        {
            (originalCagePosition, originalCageRotation) = (cage.Position, cage.Rotation);
            (originalCageScale, zoomAreasHidden) = (cage.LocalScale, InArMode);
            ChooseMainCamera();
        }
        applyGraphicsQualityLevel();
        pointerPositionLast = new(Screen.Size / 2, 0);
        LoadBird();
        LevelBase.clearWandTarget();
        Show(false, tutorialTextBackground.Node, tutorialDrag.Node);
        helpTtitle.Text = LevelTitle(currentSelectedLevel);
        Show(Platform.Haptics.IsSupported, hapticFeedback.Node.Parent);
        syncArMode();
        started = true;
    }

    /// <summary>What a slot is called: "1" to "30", "F1" to "F6", or its name.</summary>
    public static string LevelTitle(int slot) =>
        slot switch
        {
            potLevelIndex => Localization.lookupInDictionary("epilogue"),
            SecretLevelIndex => Localization.lookupInDictionary("secretLevel"),
            TutorialLevelIndex => Localization.lookupInDictionary("tutorialLevel"),
            _ when Array.IndexOf(faceMapping, slot) is >= 0 and var pack => $"F{pack + 1}",
            _ => $"{slot + 1}",
        };

    void StartLevel()
    {
        using (var reader = new BinaryReader(new MemoryStream(cageAnimation)))
            levelAnimationShared = levelAnimation = AnimationSystem.loadAnimationFromStream(reader, "asset");
        // The number after the underscore counts from 1 and the index from 0: "Cage_12" gives 11.
        // The menu is tested first because its cage may be called "Empty", which has no number to
        // parse. Any other name without a number throws and ends the set-up.
        levelIndex = isMenuScene() ? MenuScript : int.Parse(cage.Name.Split('_', 2)[1]) - 1;
        LevelBase.cageObject = cage;
        cameraRestrictions = new();
        // Changes the record in memory only; the mode reaches the file with the next flush.
        if (PlayerSave.current.gameMode == GameMode.None)
        {
            Log.Warning("NO MODE SET IN PLAYER SAVE. SETTING TO NORMAL MODE.");
            PlayerSave.current.gameMode = GameMode.Normal;
        }
        if (!isFaceLevel(levelIndex))
            OxilAR.StopFaceTracking();
        if (getLevelDelegatesWithIndex(levelIndex) is { } level)
            level.init();
        else
            LevelBase.initBase();
        MakeIcons();
        // Runs after the level's init or initBase, and covers the elements that are registered by
        // then.
        foreach (Element element in LevelBase.Registered)
            StartElement(element);
        colliderScreenBlocker = cage.GetInChildren<ColliderScreenBlocker>();
    }

    void ChooseMainCamera()
    {
        // AR mode leaves the cameras as they are. Normal mode has to hide the AR image and camera,
        // where they exist, and make sceneCamera the main one.
        if (InArMode)
        {
            SetQualityLevel(GraphicsQualityLevel.Low);
            return;
        }
        Show(false, arRawImage?.Node, arCamera?.Node);
        arCamera?.IsMain = false;
        sceneCamera.IsMain = true;
    }
}
