/*
 * Wraps the platform's AR session for the rest of the game. Init takes the session and starts it,
 * UpdateCamera and the raycasts then read from it, and Stop lets it go; in between, session is the
 * shared state that tells whether AR runs. The session's FrameUpdated event keeps
 * trackingStateNormal current, and raycasts find nothing until that is true. SetObjectAsAnchor and
 * RemoveAnchor pair up through objectAnchor and switch plane detection off and on. Face tracking
 * goes to the platform directly and leaves session alone.
 */
namespace Velmoria.Gameplay;

/// <summary>The game's one way to the platform's AR session. Without a session nothing is supported.</summary>
public static class OxilAR
{
    public const float camVelocityScaleCutoff = 0.01f;
    public const float camAcceleration = 0.1f;
    public const float camVelocityDecay = 10;

    /// <summary>
    /// The order matters: a raycast tries the surfaces in this order and keeps the first hit.
    /// </summary>
    static readonly ArSurface[] surfaces = Enum.GetValues<ArSurface>();

    public static ArVideo? arVideo;
    public static bool trackingStateNormal;

    /// <summary>Set while the session runs.</summary>
    static IArSession? session;
    /// <summary>
    /// The clip planes last sent to the session. Init zeroes them, so that the first UpdateCamera
    /// sends the camera's own.
    /// </summary>
    static float currentNearZ;
    static float currentFarZ;
    static Vector3 camVelocity;
    static string? objectAnchor;

    public static bool isActive => session != null;

    public static bool IsSupported() => Platform.Ar is { TracksWorld: true };

    public static bool IsFaceTrackingSupported() => Platform.Ar is { TracksFaces: true };

    public static bool IsCameraReady() => arVideo.Exists();

    /// <summary>Leaves AR mode at once, or asks for the camera; the answer is "true" when the player allows it.</summary>
    public static void ToggleMode(Action<string> permissionCallback, ref bool checkingPermission)
    {
        // An open request blocks a second one; the callback has to clear the caller's flag. The
        // support check also covers RequestCamera, which needs Platform.Ar to be present.
        if (!IsSupported() || checkingPermission)
            return;
        if (Game.InArMode)
        {
            PlayerSave.current.gameMode = GameMode.Normal;
            return;
        }
        // Must be set before asking: the answer may come at once, and setting the flag afterwards
        // would undo the callback's reset and block later toggles.
        checkingPermission = true;
        RequestCamera(allowed => permissionCallback(allowed ? "true" : "false"));
    }

    /// <summary>The answer may come at once or some steps later.</summary>
    public static void RequestCamera(Action<bool> answer) => Platform.Ar!.RequestCamera(answer);

    public static void Init(ArVideo? arVideoIn)
    {
        // Detaches from the earlier session first, or a second Init without a Stop would leave the
        // handler attached twice.
        session?.FrameUpdated -= UpdateLightEstimations;
        (session, arVideo) = (Platform.Ar, arVideoIn);
        arVideo?.Enabled = true;
        (currentNearZ, currentFarZ, camVelocity) = (0, 0, Vector3.Zero);
        (objectAnchor, trackingStateNormal) = (null, false);
        session?.FrameUpdated += UpdateLightEstimations;
        session?.Run(detectPlanes: true, afresh: true);
    }

    public static void Stop()
    {
        session?.FrameUpdated -= UpdateLightEstimations;
        session?.Stop();
        if (arVideo.Exists())
            arVideo.Enabled = false;
        (session, trackingStateNormal) = (null, false);
    }

    /// <summary>Follows the player's face for a face level. The handlers are kept for good, and adding them again is harmless.</summary>
    public static void RunFaceTracking(
        Action<ArFaceAnchor> added,
        Action<ArFaceAnchor> removed,
        Action<ArFaceAnchor> updated
    )
    {
        if (Platform.Ar is not { TracksFaces: true } faces)
            return;
        faces.FaceAdded += added;
        faces.FaceRemoved += removed;
        faces.FaceUpdated += updated;
        faces.RunFaces(
            new(ArWorldAlignment.Camera, LightEstimation: true),
            ArRunOptions.ResetTracking | ArRunOptions.RemoveExistingAnchors
        );
    }

    public static void StopFaceTracking() => Platform.Ar?.StopFaces();

    public static void UpdateLightEstimations(bool trackingIsNormal) => trackingStateNormal = trackingIsNormal;

    /// <summary>Follows the device: slowly for its jitter, and quickly for a real move.</summary>
    public static void UpdateCamera(Camera cam)
    {
        if (session == null)
            return;
        if ((cam.Near, cam.Far) != (currentNearZ, currentFarZ))
            session.SetClipPlanes(currentNearZ = cam.Near, currentFarZ = cam.Far);
        (Vector3 target, cam.Node.LocalRotation) = session.CameraPose;
        cam.FieldOfView = session.FieldOfView;
        Vector3 gap = target - cam.Node.LocalPosition;
        float urgency = gap.Length() / camVelocityScaleCutoff;
        // The push grows with the square of the gap: a gap of 0.005 gives 0.5 * 0.5 * 0.1 = 0.025
        // a second, and one of 0.02 gives 2 * 2 * 0.1 = 0.4. Jitter is thus damped while a real
        // move is caught up with.
        camVelocity += gap.Normalized() * (urgency * urgency * camAcceleration * Time.Delta);
        cam.Node.Position = Vector3.MoveTowards(cam.Node.Position, target, camVelocity.Length());
        // The exponential makes the decay independent of the frame rate: after 0.1 seconds about
        // 37% is left, in however many steps.
        camVelocity *= MathF.Exp(-camVelocityDecay * Time.Delta);
    }

    public static bool TestRaycastScreenSpace(Vector2 position) => RaycastScreenSpace(position, out _, out _);

    /// <summary>
    /// Takes pixels and passes the session a fraction of the screen, so the centre becomes (0.5,
    /// 0.5). On a miss the results are zero and the identity, and are not to be used as a place.
    /// </summary>
    public static bool RaycastScreenSpace(Vector2 position, out Vector3 positionOut, out Quaternion rotationOut)
    {
        ArPose? hit = null;
        if (trackingStateNormal)
            foreach (ArSurface surface in surfaces)
                hit ??= session?.HitTest(position / Screen.Size, surface);
        (positionOut, rotationOut) = hit ?? new(Vector3.Zero, Quaternion.Identity);
        return hit != null;
    }

    /// <summary>
    /// The floor is settled by now, so the session goes on without looking for planes.
    /// </summary>
    public static void SetObjectAsAnchor(Node anchor)
    {
        session?.Run(detectPlanes: false);
        objectAnchor = session?.AddAnchor(anchor);
    }

    /// <summary>
    /// Turns plane detection back on for a new search. With no anchor set there is nothing to undo,
    /// and the session is left as it is.
    /// </summary>
    public static void RemoveAnchor()
    {
        if (objectAnchor == null)
            return;
        session?.Run(detectPlanes: true);
        session?.RemoveAnchor(objectAnchor);
        objectAnchor = null;
    }
}
