/*
 * Chooses the camera's pose and lens for a level. ResetCamera puts the orbit at its start and arms
 * the intro; from then on MoveCamera picks the close-up, the intro flight or the player's orbit at
 * each call, and LateUpdate fits the field of view to the screen. Two static countdowns hold the
 * intro's progress, the delay running out before the flight's own timer starts to fall.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    public const float cameraInIntroModeTime = 5;
    const float IntroDelay = 2.5f;

    /// <summary>The tangent of half the horizontal field of view, which is 40 degrees on every screen.</summary>
    const float HalfViewWidth = 0.36397022f;

    /// <summary>
    /// Keeps its full value during the delay, so isCamInIntroMode already holds before the camera
    /// starts to fly.
    /// </summary>
    public static float cameraInIntroModeTimer;
    public static float cameraInIntroModeTimerDelay;
    public static CameraRestrictions cameraRestrictions = new();

    public bool isCamInIntroMode() => InNormalMode && cameraInIntroModeTimer > 0;

    public static void clearCameraRestrictions() => setCameraRestrictions();

    /// <summary>
    /// Replaces all four limits together: one that the caller leaves out is lifted, not kept.
    /// </summary>
    public static void setCameraRestrictions(
        MoveRestriction? move = null,
        bool noZoom = false,
        Element? zoomArea = null,
        bool noBack = false
    )
    {
        (cameraRestrictions.move, cameraRestrictions.noZoom) = (move, noZoom);
        (cameraRestrictions.zoomArea, cameraRestrictions.noBack) = (zoomArea, noBack);
        // The button follows at once, so a close-up that forbids going back does not offer it.
        instance.unzoomButton.Active = cameraZoomed && !noBack;
    }

    public static bool isRestrictedCameraSnapped() => cameraRestrictions.move is { snapped: true };

    protected override void LateUpdate()
    {
        if (!InNormalMode && !isMenuScene(this))
            return;
        // Turns the fixed horizontal angle into a vertical one: an aspect of 1 gives 40 degrees, a
        // tall screen of 0.5 about 72.
        sceneCamera.FieldOfView = 2 * MathF.Atan(HalfViewWidth / sceneCamera.Aspect) * Scalar.Degrees;
    }

    void ResetCamera()
    {
        unzoomButton.Active = cameraZoomed = false;
        heldZoom = default;
        // Each value is set together with its target, so that no leftover target pulls the camera
        // away from the start.
        normalCameraAngle = normalCameraAngleTarget = StartAngle;
        normalCameraHeight = normalCameraHeightTarget = StartHeight;
        normalCameraDistance = normalCameraDistanceTarget = cameraUnzoomedDistance;
        cameraTranslationTimeOverride = cameraRotationTimeOverride = -1;
        cameraUnzoomSmoothCurrent = 0;
        (cameraInIntroModeTimerDelay, cameraInIntroModeTimer) = (IntroDelay, cameraInIntroModeTime);
    }

    void MoveCamera()
    {
        if (!InNormalMode || isMenuScene())
            return;
        CountDownHeldZoom();
        // The close-up goes first, so the intro's countdowns stand still while the camera is
        // zoomed.
        if (cameraZoomed)
            ApproachZoomCamera();
        else if (cameraInIntroModeTimer > 0)
            FlyIntro();
        else
            FollowOrbitTargets();
    }

    void FlyIntro()
    {
        cameraInIntroModeTimerDelay -= Time.Delta;
        // Once below zero the delay stays there, and each later call goes on to the flight.
        if (cameraInIntroModeTimerDelay >= 0)
            return;
        cameraInIntroModeTimer -= Time.Delta;
        if (cameraInIntroModeTimer <= 0)
            hideHud = false;
        // Runs from 0 to 1: with 2.5 of the 5 seconds left it is 0.5. The last step can end
        // slightly above 1, as the timer may fall below zero.
        float progress = 1 - cameraInIntroModeTimer / cameraInIntroModeTime;
        normalCameraAngle = introCameraAngleAnimation.At(progress);
        normalCameraHeight = introCameraHeightAnimation.At(progress);
        normalCameraDistance = introCameraDistanceAnimation.At(progress);
        PoseOnOrbit();
    }
}
