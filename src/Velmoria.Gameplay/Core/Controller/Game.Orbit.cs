namespace Velmoria.Gameplay;

// The camera circles the cage on a cylinder that bends into a dome above its top, and looks down on it as far as the
// crown allows. Angles here are in radians.
public sealed partial class Game
{
    public const float cameraAngleDragSpeed = 2;
    public const float cameraHeightDragSpeed = 1.5f;
    public const float cameraAngleSnapSpeed = 5;
    public const float cameraHeightSnapSpeed = 5;
    public const float cameraDistanceSnapSpeed = 5;
    public const float cameraMinHeight = 1;
    public const float cameraHeightTopCageLimit = 1.4f;
    public const float cameraHeightClamp = 1.7f;
    public const float rotationHeightToAngle = 1.5f;
    public const float cameraUnzoomedDistance = 1.75f;

    /// <summary>Just above the tallest finial, on the axis.</summary>
    const float CrownHeight = 1.72f;

    /// <summary>How far from the axis the widest cage's feet stand.</summary>
    const float FootReach = 0.62f;

    const float StartAngle = 0;
    const float StartHeight = 1.3f;
    const float RestrictionSnapReach = 0.25f;
    const float MoveSoundGap = 0.05f;

    public static float normalCameraAngle;
    public static float normalCameraHeight;
    public static float normalCameraDistance;
    public static float normalCameraAngleTarget;
    public static float normalCameraHeightTarget;
    public static float normalCameraDistanceTarget;

    public SoundId moveSoundId = Audio.INVALID_SOUND_ID;

    public static Vector3 polarToTopCage(float angle, float height, float distance)
    {
        (float rise, float reach) = MathF.SinCos(rotationHeightToAngle * (height - cameraHeightTopCageLimit));
        return OnCylinder(angle, cameraHeightTopCageLimit + rise * distance, reach * distance);
    }

    public static void topCageToPolar(Vector3 position, out float angle, out float height, out float distance)
    {
        var fromCentre = new Vector2(float.Hypot(position.X, position.Z), position.Y - cameraHeightTopCageLimit);
        angle = MathF.Atan2(position.X, position.Z);
        height = cameraHeightTopCageLimit + MathF.Atan2(fromCentre.Y, fromCentre.X) / rotationHeightToAngle;
        distance = fromCentre.Length();
    }

    /// <summary>Where the camera stands and looks.</summary>
    public static (Vector3 Position, Quaternion Rotation) OrbitPose(float angle, float height, float distance)
    {
        Vector3 position =
            height > cameraHeightTopCageLimit
                ? polarToTopCage(angle, height, distance)
                : OnCylinder(angle, height, distance);
        return (position, Quaternion.Euler(PitchFrom(position) * Scalar.Degrees, angle * Scalar.Degrees + 180, 0));
    }

    /// <summary>
    /// Downwards. A cage that fits the view is centred in it, from its crown to its nearest foot. On a screen of 3:4
    /// most orbits can't hold a whole cage: the crown keeps its place at the top, and the plinth runs off below.
    /// </summary>
    static float PitchFrom(Vector3 position)
    {
        float across = float.Hypot(position.X, position.Z);
        float crown = MathF.Atan2(CrownHeight - position.Y, across);
        float foot = MathF.Atan2(-position.Y, across - FootReach);
        float halfHeight = MathF.Atan(HalfViewWidth * Screen.Height / Screen.Width);
        return MathF.Min(halfHeight - crown, -(crown + foot) / 2);
    }

    static Vector3 OnCylinder(float angle, float height, float distance) =>
        new(MathF.Sin(angle) * distance, height, MathF.Cos(angle) * distance);

    static (Vector3 Position, Quaternion Rotation) CurrentOrbitPose() =>
        OrbitPose(normalCameraAngle, normalCameraHeight, normalCameraDistance);

    /// <summary>
    /// Takes up the orbit where the camera stands, and glides from there back to the view the player left, the short
    /// way round, so that a close-up and back leaves the cage facing as it did.
    /// </summary>
    static void EnterOrbitAt(Vector3 position, (float Angle, float Height) left)
    {
        topCageToPolar(position, out normalCameraAngle, out normalCameraHeight, out normalCameraDistance);
        if (position.Y <= cameraHeightTopCageLimit)
            (normalCameraHeight, normalCameraDistance) = (position.Y, float.Hypot(position.X, position.Z));
        float turn = Scalar.Repeat(left.Angle - normalCameraAngle + MathF.PI, MathF.Tau) - MathF.PI;
        normalCameraAngleTarget = normalCameraAngle + turn;
        normalCameraHeightTarget = Math.Clamp(left.Height, cameraMinHeight, cameraHeightClamp);
        normalCameraDistanceTarget = cameraUnzoomedDistance;
    }

    static void DragOrbit(Vector2 change)
    {
        bool busy = cameraZoomed || cameraInIntroModeTimer > 0 || LevelBase.selectedItem != null || isAnyMenuOpen();
        if (busy || !InNormalMode || isMenuScene())
            return;
        MoveRestriction? move = cameraRestrictions.move;
        if (move == null)
        {
            float height = normalCameraHeightTarget - cameraHeightDragSpeed * change.Y;
            normalCameraHeightTarget = Math.Clamp(height, cameraMinHeight, cameraHeightClamp);
        }
        else if (move.snapped || !Allows(move.direction, change.X))
            return;
        normalCameraAngleTarget += cameraAngleDragSpeed * change.X;
        if (move != null && MathF.Abs(move.snapCameraAngle - normalCameraAngleTarget) < RestrictionSnapReach)
            (normalCameraAngleTarget, move.snapped) = (move.snapCameraAngle, true);
        if (MathF.Abs(normalCameraAngleTarget) > MathF.PI)
        {
            float turn = MathF.CopySign(MathF.Tau, normalCameraAngleTarget);
            normalCameraAngleTarget -= turn;
            normalCameraAngle -= turn;
        }
    }

    static bool Allows(DirectionRestriction direction, float change) =>
        (direction, change) is (DirectionRestriction.OnlyRight, < 0) or (DirectionRestriction.OnlyLeft, > 0);

    void FollowOrbitTargets()
    {
        float pace = Time.Delta * (1 - cameraUnzoomSmoothCurrent);
        normalCameraAngle = Scalar.Lerp(normalCameraAngle, normalCameraAngleTarget, pace * cameraAngleSnapSpeed);
        normalCameraHeight = Scalar.Lerp(normalCameraHeight, normalCameraHeightTarget, pace * cameraHeightSnapSpeed);
        normalCameraDistance = Scalar.Lerp(
            normalCameraDistance,
            normalCameraDistanceTarget,
            pace * cameraDistanceSnapSpeed
        );
        cameraUnzoomSmoothCurrent *= MathF.Exp(-cameraUnzoomSmoothDecay * Time.Delta);
        PoseOnOrbit();
    }

    void PoseOnOrbit()
    {
        (sceneCamera.Node.Position, Quaternion rotation) = CurrentOrbitPose();
        sceneCamera.Node.Rotation = unzoomRotation * rotation;
        unzoomRotation = Quaternion.Slerp(unzoomRotation, Quaternion.Identity, Time.Delta / cameraZoomTime);
    }

    void SoundCameraMove() =>
        Loop(ref moveSoundId, Audio.lib.move, MathF.Abs(normalCameraAngleTarget - normalCameraAngle) > MoveSoundGap);
}
