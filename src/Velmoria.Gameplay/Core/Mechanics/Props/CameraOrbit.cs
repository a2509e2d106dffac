/*
 * Keeps a target angle for turn and height, which dragging and automatic motion both change, and
 * eases the shown angles towards them each frame. The turn is applied to this node about the
 * vertical axis, the height to the child, so the two don't mix. Touching holds back the automatic
 * motion for a while.
 */
namespace Velmoria.Gameplay;

/// <summary>A camera rig that circles by itself and by dragging. Angles are in degrees.</summary>
public sealed class CameraOrbit : Behaviour
{
    /// <summary>The child that pitches the camera.</summary>
    public required Node cameraRotator;
    public float cameraFollowTime = 0.2f;
    public bool manualRotation;

    /// <summary>For a drag across the whole screen.</summary>
    public float manualRotateSpeed = 180;
    public float minHeight;
    public float maxHeight;
    public bool autoRotation;
    public float autoRotationSpeedRotation;
    public float autoRotationSpeedHeight;
    public float autoRotationHeight;
    public float autoRotationDelayAfterManual;

    float height;
    float heightTarget;
    float heightCurentVelocity;
    float rotation;
    float rotationTarget;
    float rotationCurentVelocity;
    float autoRotationDelayTimer;

    protected override void Start() => height = Math.Clamp(0, minHeight, maxHeight);

    protected override void Update()
    {
        if (manualRotation)
            FollowDrag();
        // The countdown runs only while autoRotation is on, and goes on below zero until a touch
        // resets it.
        if (autoRotation && (autoRotationDelayTimer -= Time.Delta) < 0)
        {
            rotationTarget += autoRotationSpeedRotation * Time.Delta;
            heightTarget = Scalar.MoveTowards(heightTarget, autoRotationHeight, autoRotationSpeedHeight * Time.Delta);
        }
        // The velocity fields carry the smoothing from frame to frame and belong to SmoothDamp
        // alone.
        height = Scalar.SmoothDamp(height, heightTarget, ref heightCurentVelocity, cameraFollowTime);
        rotation = Scalar.SmoothDamp(rotation, rotationTarget, ref rotationCurentVelocity, cameraFollowTime);
        Node.LocalRotation = Quaternion.About(Vector3.Up, rotation);
        cameraRotator.LocalRotation = Quaternion.About(-Vector3.Right, height);
    }

    void FollowDrag()
    {
        Vector2 turn = Vector2.Zero;
        if (Input.Touches is [var touch, ..])
        {
            // Dividing by the screen size makes the turn independent of resolution: at a speed of
            // 180, a drag across half the width turns 90 degrees. A finger that rests still
            // restarts the delay too.
            turn = touch.Delta / Screen.Size * manualRotateSpeed;
            autoRotationDelayTimer = autoRotationDelayAfterManual;
        }
        rotationTarget += turn.X;
        // This runs without a touch as well, so the limits also hold a target that the automatic
        // motion has set.
        heightTarget = Math.Clamp(heightTarget - turn.Y, minHeight, maxHeight);
    }
}
