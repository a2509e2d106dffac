namespace Velmoria.Gameplay;

public sealed partial class Game
{
    public const float cameraZoomTime = 0.4f;
    public const float cameraUnzoomSmooth = 1;
    public const float cameraUnzoomSmoothDecay = 2;

    public static bool cameraZoomed;
    public static Element? currentZoomCamera;

    /// <summary>The area of the close-up being shown, which can't be tapped meanwhile.</summary>
    public static Element? currentZoomElement;
    public static Vector3 zoomCameraTargetPosition;
    public static Quaternion zoomCameraTargetRotation = Quaternion.Identity;

    /// <summary>Seconds, or -1 for <see cref="cameraZoomTime"/>.</summary>
    public static float cameraTranslationTimeOverride = -1;
    public static float cameraRotationTimeOverride = -1;
    public static Vector3 cameraCurrentVelocity;
    public static float cameraCurrentAngleVelocity;

    /// <summary>What is left of the close-up's rotation, and of the hold on the orbit, after an unzoom.</summary>
    public static Quaternion unzoomRotation = Quaternion.Identity;
    public static float cameraUnzoomSmoothCurrent;

    public static bool isZoomCamera(Element? testCam, bool defaultForArMode = true) =>
        InArMode ? defaultForArMode : testCam == currentZoomCamera;

    /// <summary>Where the orbit stood when the player left it for a close-up: back returns there.</summary>
    static (float Angle, float Height) orbitBeforeZoom;

    /// <summary>A view that a script asked for after a pause, and the seconds left before the camera sets off.</summary>
    static (Element? Camera, float Left, float Zoom, float Rotation) heldZoom;

    /// <summary>
    /// Only a camera that the level registered moves the view. <paramref name="after"/> holds the present view that
    /// long first, so that the player sees what a move has just done there; going elsewhere meanwhile forgets it.
    /// </summary>
    public static void switchZoomCamera(
        Element newZoomCamera,
        float zoomTimeOverride = -1,
        float rotationTimeOverride = -1,
        float after = 0
    )
    {
        heldZoom = after > 0 ? (newZoomCamera, after, zoomTimeOverride, rotationTimeOverride) : default;
        if (after > 0)
            return;
        Audio.playSound(Audio.lib.zoomIn);
        int pair = Array.IndexOf(LevelBase.zoomCameras, newZoomCamera);
        if (pair < 0)
            return;
        if (!cameraZoomed)
            orbitBeforeZoom = (normalCameraAngleTarget, normalCameraHeightTarget);
        currentZoomElement?.usable = true;
        currentZoomElement = LevelBase.zoomAreas[pair];
        currentZoomElement?.usable = false;
        (currentZoomCamera, cameraZoomed) = (newZoomCamera, true);
        (cameraTranslationTimeOverride, cameraRotationTimeOverride) = (zoomTimeOverride, rotationTimeOverride);
        AimAt(newZoomCamera);
    }

    /// <summary>Goes back to the orbit; while a spell is being drawn, cancels that instead.</summary>
    public void UnzoomCamera()
    {
        if (LevelBase.wandElement != null)
        {
            CancelActiveSpell();
            return;
        }
        heldZoom = default;
        if (!cameraZoomed)
            return;
        Audio.playSound(Audio.lib.zoomOut);
        currentZoomElement?.usable = true;
        currentZoomElement = currentZoomCamera = null;
        cameraTranslationTimeOverride = cameraRotationTimeOverride = -1;
        (cameraCurrentVelocity, cameraCurrentAngleVelocity) = (Vector3.Zero, 0);
        unzoomButton.Active = cameraZoomed = false;
        EnterOrbitAt(sceneCamera.Node.Position, orbitBeforeZoom);
        cameraUnzoomSmoothCurrent = cameraUnzoomSmooth;
        unzoomRotation = sceneCamera.Node.Rotation * Quaternion.Inverse(CurrentOrbitPose().Rotation);
    }

    static void AimAt(Element camera) =>
        (zoomCameraTargetPosition, zoomCameraTargetRotation) = (camera.gameObject.Position, camera.gameObject.Rotation);

    /// <summary>One step of a damped turn. Rotations that are as good as equal are left alone.</summary>
    static Quaternion SmoothTurn(Quaternion from, Quaternion to, ref float velocity, float smoothTime)
    {
        float angle = Quaternion.Angle(from, to);
        float left = Scalar.SmoothDamp(angle, 0.001f, ref velocity, smoothTime);
        return angle == 0 ? from : Quaternion.Slerp(from, to, Scalar.Clamp01((angle - left) / angle));
    }

    static void CountDownHeldZoom()
    {
        if (heldZoom.Camera is { } camera && (heldZoom.Left -= Time.Delta) <= 0)
            switchZoomCamera(camera, heldZoom.Zoom, heldZoom.Rotation);
    }

    void ZoomToTappedArea()
    {
        for (int i = 0; i < LevelBase.zoomAreasCount && !cameraRestrictions.noZoom; i++)
        {
            if (LevelBase.zoomAreas[i] is not { hit: true } area || LevelBase.zoomCameras[i] is not { } camera)
                continue;
            if (cameraRestrictions.zoomArea != null && cameraRestrictions.zoomArea != area)
                continue;
            switchZoomCamera(camera);
            unzoomButton.Active = true;
            return;
        }
    }

    void ApproachZoomCamera()
    {
        float moveTime = cameraTranslationTimeOverride == -1 ? cameraZoomTime : cameraTranslationTimeOverride;
        float turnTime = cameraRotationTimeOverride == -1 ? cameraZoomTime : cameraRotationTimeOverride;
        Node eye = sceneCamera.Node;
        eye.Position = Vector3.SmoothDamp(eye.Position, zoomCameraTargetPosition, ref cameraCurrentVelocity, moveTime);
        eye.Rotation = SmoothTurn(eye.Rotation, zoomCameraTargetRotation, ref cameraCurrentAngleVelocity, turnTime);
    }
}
