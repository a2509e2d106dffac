namespace Velmoria.Gameplay;

public sealed partial class Game
{
    public const float cageArScale = 0.25f;

    public static SetupState currentSetupState;

    /// <summary>The stand was built and the cage anchored since the mode was last switched.</summary>
    public static bool cageSetupFinished;
    public static Vector3 cageFloorPosition;

    // The last placement, which the next level takes over: the cage as seen from a camera that faces +z,
    // its stand's height before scaling (-1 for none yet) and its rotation (the identity for none yet).
    public static Vector3 cageLastScenePosition;
    public static float cageHeightLastScene = -1;
    public static Quaternion cageLastRotation = Quaternion.Identity;

    /// <summary>The session's own aids to placing, where it has any.</summary>
    public static Node? arModeParticles;
    public static Node? arModeDebugPlane;

    public Node? cagePlaceMarker;
    public Node? cageStandTop;
    public Node? cageStandMid;
    public Node? cageStandBot;
    public Node? cageStandShadow;
    public Node? cageStandShadowAnimation;
    public bool checkingPermission;

    /// <summary>A level that starts in a room has no use for its zoom areas, until the player leaves the room.</summary>
    bool zoomAreasHidden;

    static bool HasArRotation => Quaternion.Angle(cageLastRotation, Quaternion.Identity) > 0;

    public void toggleArMode()
    {
        bool wasAr = InArMode;
        OxilAR.ToggleMode(CameraPermissionCallback, ref checkingPermission);
        if (wasAr && !InArMode)
            syncArMode();
    }

    public void CameraPermissionCallback(string hasCamPermission)
    {
        checkingPermission = false;
        if (hasCamPermission != "true" || InArMode)
            return;
        PlayerSave.current.gameMode = GameMode.AR;
        syncArMode();
    }

    public void syncArMode()
    {
        if (isMenuScene())
            return;
        foreach (
            Node? prop in (Node?[])
                [cagePlaceMarker, cageStandTop, cageStandMid, cageStandBot, cageStandShadow, cageStandShadowAnimation]
        )
            prop?.Destroy();
        cagePlaceMarker =
            cageStandTop =
            cageStandMid =
            cageStandBot =
            cageStandShadow =
            cageStandShadowAnimation =
                null;
        Atmosphere.FogEnabled = normalModeScreenRefrence.Active = !InArMode;
        placeCageScreenRefrence.Active = arModeScreenRefrence.Active = InArMode;
        if (InArMode)
            EnterRoom();
        else
            LeaveRoom();
    }

    /// <summary>Has the player place the cage anew.</summary>
    public void refreshAR()
    {
        if (!InArMode)
            return;
        OxilAR.RemoveAnchor();
        (currentSetupState, cageLastRotation) = (SetupState.LookingForLocation, Quaternion.Identity);
        cage.Active = false;
        Show(true, placeCageScreenRefrence, cagePlaceMarker);
    }

    void LeaveRoom()
    {
        if (OxilAR.IsSupported() && !isFaceLevel(currentSelectedLevel - 1))
            OxilAR.Stop();
        (cage.Position, cage.LocalScale, cage.Active) = (originalCagePosition, originalCageScale, true);
        cage.Rotation = originalCageRotation;
        if (zoomAreasHidden)
            foreach (Element area in LevelBase.zoomAreas.OfType<Element>())
                area.visible = area.usable = true;
        zoomAreasHidden = false;
    }

    void EnterRoom()
    {
        OxilAR.Init(sceneCamera.Node.Find("ARCamera")?.Get<ArVideo>());
        cagePlaceMarker = cagePlaceMarkerTemplate.Clone(active: false);
        cageStandTop = cageStandTopTemplate.Clone(active: false);
        cageStandMid = cageStandMidTemplate.Clone(active: false);
        cageStandBot = cageStandBotTemplate.Clone(active: false);
        cageStandShadow = cageStandShadowTemplate.Clone(active: false);
        cageStandShadowAnimation = cageStandShadowAnimationTemplate.Clone(active: false);
        cagePlaceMarker.Position = cage.Position = cageLastScenePosition;
        cage.LocalScale = new(cageArScale);

        bool placedBefore = cageHeightLastScene != -1;
        if (placedBefore)
            cageFloorPosition = cageLastScenePosition - Vector3.Up * (cageHeightLastScene * cageArScale);
        if (!placedBefore || currentSetupState != SetupState.SetupDone)
            currentSetupState = SetupState.LookingForLocation;
        cage.Active = currentSetupState == SetupState.SetupDone;
        cageSetupFinished = false;
    }

    /// <summary>Turns the cage, but not its fixed base.</summary>
    void TurnCage(Quaternion rotation)
    {
        Quaternion fixedBase = cageBaseStatic.Rotation;
        rootObject.Rotation = rotation;
        cageBaseStatic.Rotation = fixedBase;
    }

    void RecordCageOffset()
    {
        Node eye = sceneCamera.Node;
        cageLastScenePosition = Quaternion.Conjugate(Heading(eye.Forward)).Rotate(cage.Position - eye.Position);
    }

    static Quaternion Heading(Vector3 direction) => Quaternion.Look(direction with { Y = 0 });
}
