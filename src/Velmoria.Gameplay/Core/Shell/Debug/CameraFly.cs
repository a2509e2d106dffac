/*
 * Flies the camera by easing it towards goals that input moves. Update adds the pointer's movement
 * to flyModeLook and the keys' movement to flyGoalPosition, then smooths the node's rotation and
 * position after them, with the velocity fields carrying the smoothing from one update to the
 * next. OnEnabled starts the position goal at the node, so that the camera doesn't glide off by
 * itself.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// A free camera: the mouse looks, W A S D Q E move, and the keypad's plus and minus set the speed.
/// Shift hurries, control looks slowly and alt looks smoothly.
/// </summary>
public sealed class CameraFly : Behaviour
{
    const float DegreesPerPixel = 0.1f;

    public float baseSpeed = 1;
    public float shiftSpeedMultiplyer = 2;
    public float moveSmooth = 0.5f;
    public float baseLookSpeed = 1;
    public float ctrlLookSpeed = 0.25f;
    public float baseLookSmooth = 0.25f;
    public float altLookSmooth = 1;
    public float speedPlusMinusMulti = 1.1f;

    /// <summary>
    /// Degrees, with the turn in X and the tilt in Y, which is why Update swaps them for
    /// Quaternion.Euler.
    /// </summary>
    Vector2 flyModeLook;
    Vector2 flyGoalRotation;
    Vector2 flyLookVelocity;
    Vector3 flyGoalPosition;
    Vector3 flyMoveVelocity;
    float speedMultiplyer;

    protected override void OnEnabled()
    {
        flyGoalRotation = flyLookVelocity = Vector2.Zero;
        (flyGoalPosition, flyMoveVelocity, speedMultiplyer) = (Node.Position, Vector3.Zero, 1);
    }

    protected override void Update()
    {
        float lookSpeed = Input.IsHeld(Key.LeftControl) ? ctrlLookSpeed : baseLookSpeed;
        float lookSmooth = Input.IsHeld(Key.LeftAlt) ? altLookSmooth : baseLookSmooth;
        flyModeLook += Input.PointerDelta * new Vector2(1, -1) * DegreesPerPixel * lookSpeed;
        flyGoalRotation = Vector2.SmoothDamp(flyGoalRotation, flyModeLook, ref flyLookVelocity, lookSmooth);

        // Applied on each update while a key is held: three updates of plus give 1.1 * 1.1 * 1.1 =
        // 1.331. With neither key or both, the power is 0 and the speed stays.
        speedMultiplyer *= MathF.Pow(speedPlusMinusMulti, Axis(Key.KeypadPlus, Key.KeypadMinus));
        float speed = baseSpeed * speedMultiplyer * (Input.IsHeld(Key.LeftShift) ? shiftSpeedMultiplyer : 1);
        Vector3 direction = new(Axis(Key.D, Key.A), Axis(Key.E, Key.Q), Axis(Key.W, Key.S));
        // Turned by the node's rotation, so W goes where the camera looks.
        flyGoalPosition += Node.Rotation.Rotate(direction) * speed * Time.Delta;
        Node.Position = Vector3.SmoothDamp(Node.Position, flyGoalPosition, ref flyMoveVelocity, moveSmooth);
        Node.Rotation = Quaternion.Euler(flyGoalRotation.Y, flyGoalRotation.X, 0);
    }

    static int Axis(Key plus, Key minus) => (Input.IsHeld(plus) ? 1 : 0) - (Input.IsHeld(minus) ? 1 : 0);
}
