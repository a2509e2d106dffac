/*
 * Carries the cage through its placement, one stage per call of StepPlacement, chosen by the
 * static currentSetupState. Floor hits at the screen's centre lead from LookingForLocation through
 * PlacingCage to CageReady; PlaceCageScreen.Play then starts the rise, LevelBase's animation ends
 * it with MovingCage, and Play sets SetupDone. The later stages measure height from
 * cageFloorPosition, which FollowFloor keeps up to date. EnterRoom must have cloned the props
 * before, since Put takes them as present.
 */
namespace Velmoria.Gameplay;

// Placing the cage in the room: find the floor, choose a spot, watch the cage rise, lift it on its stand.
public sealed partial class Game
{
    const float HighestStand = 1.5f;

    public static SoundId arCageDragId = Audio.INVALID_SOUND_ID;

    void StepPlacement()
    {
        OxilAR.UpdateCamera(sceneCamera);
        switch (currentSetupState)
        {
            case SetupState.LookingForLocation:
                LookForFloor();
                break;
            case SetupState.PlacingCage or SetupState.CageReady:
                FollowFloor();
                break;
            case SetupState.AnimatingCage:
                RaiseCage();
                break;
            case SetupState.MovingCage:
                LiftCage();
                break;
            default:
                FinishPlacement();
                break;
        }
        Show(currentSetupState != SetupState.SetupDone, arModeParticles, arModeDebugPlane);
    }

    void LookForFloor()
    {
        bool found = OxilAR.TestRaycastScreenSpace(Screen.Size / 2);
        Show(found, cagePlaceMarker, cageStandShadow);
        Show(false, cage, cageStandTop, cageStandMid, cageStandBot);
        if (found)
            currentSetupState = SetupState.PlacingCage;
    }

    /// <summary>
    /// Runs on in CageReady, so the spot follows the camera until the player confirms. A miss keeps
    /// the last spot and state.
    /// </summary>
    void FollowFloor()
    {
        if (!OxilAR.RaycastScreenSpace(Screen.Size / 2, out Vector3 spot, out Quaternion rotation))
            return;
        Put(cageStandShadow, spot, Vector3.One);
        Put(cageStandShadowAnimation, spot, Vector3.One);
        cageFloorPosition = cage.Position = cagePlaceMarker!.Position = spot;
        cage.Rotation = cagePlaceMarker.Rotation = rotation;
        currentSetupState = SetupState.CageReady;
    }

    void RaiseCage()
    {
        Show(true, cage, cageStandShadowAnimation);
        Show(false, cagePlaceMarker);
        // Chosen once, in the first step of the rise, so the cage doesn't turn after a camera that
        // moves on. refreshAR clears it to the identity for a new choice.
        if (!HasArRotation)
            cageLastRotation = Heading(sceneCamera.Node.Position - cage.Position) * Quaternion.Euler(-90, 0, 0);
        Send(InteractionEvent.ResetCage);
        TurnCage(cageLastRotation);
    }

    void LiftCage()
    {
        float lift = LevelBase.pointerPressed ? LevelBase.changeRelative.Y * cageArScale : 0;
        // With the floor at -1, the cage at 0.4 and a lift of 0.2, the height of 1.6 is cut to 1.5
        // and the cage stands at 0.5.
        float height = Math.Clamp(cage.Position.Y + lift - cageFloorPosition.Y, 0, HighestStand);
        cage.Position = cageFloorPosition + Vector3.Up * height;
        Loop(ref arCageDragId, Audio.lib.arCageDrag, LevelBase.pointerPressed);
        LayOutStand();
    }

    void FinishPlacement()
    {
        Silence(ref arCageDragId);
        // A level that takes over a placement starts in SetupDone with this flag cleared, so the
        // stand and the anchor are made once for it as well.
        if (cageSetupFinished)
            return;
        cage.Active = cageSetupFinished = true;
        Show(false, cagePlaceMarker);
        cageHeightLastScene = LayOutStand();
        OxilAR.SetObjectAsAnchor(cage);
    }

    /// <summary>Returns the stand's height before scaling.</summary>
    float LayOutStand()
    {
        // Put multiplies by cageArScale again: a rise of 0.5 in the room gives 2 here, and the
        // middle part is stretched to 2 * 0.25 = 0.5.
        float height = (cage.Position.Y - cageFloorPosition.Y) / cageArScale;
        // Top and bottom grow from nothing to full size by a height of 0.2, which is 0.05 in the
        // room.
        var grown = new Vector3(Scalar.Clamp01(5 * height));
        Put(cageStandTop, cage.Position, grown);
        Put(cageStandMid, cageFloorPosition, new(1, 1, height));
        Put(cageStandBot, cageFloorPosition, grown);
        Put(cageStandShadow, cageFloorPosition, new(Scalar.Lerp(1, 0.6f, height / 0.075f)));
        Show(true, cageStandTop, cageStandMid, cageStandBot, cageStandShadow);
        return height;
    }

    static void Put(Node? prop, Vector3 position, Vector3 scale) =>
        (prop!.Position, prop.LocalScale) = (position, scale * cageArScale);
}
