/*
 * Shake starts a timer and picks a random place and angle around the resting pose; Update moves
 * the widget towards them and picks new ones on arrival. When the timer runs out the resting pose
 * becomes the target, and the same movement leads back to it. Start records that pose, so it must
 * run before the first Shake.
 */
namespace Velmoria.Gameplay;

/// <summary>Jiggles a widget for a moment, after which it glides back.</summary>
public sealed class UiShaker : Behaviour
{
    public required Widget rectTransform;
    public float lockShakeDuration = 0.4f,
        shakeSpeed = 200,
        shakeStrength = 5,
        wiggleSpeed = 300,
        wiggleStrength = 14;

    float shakeTimer,
        startRot,
        wiggleRot;
    Vector2 startPos,
        shakePos;

    float Angle
    {
        // Brings the angle into the range from -180 to 180, so that a small negative tilt isn't
        // read as nearly a full turn: 350 becomes 530, then 170, then -10.
        get => Scalar.Repeat(rectTransform.Node.LocalRotation.EulerAngles.Z + 180, 360) - 180;
        set =>
            rectTransform.Node.LocalRotation = Quaternion.Euler(
                rectTransform.Node.LocalRotation.EulerAngles with
                {
                    Z = value,
                }
            );
    }

    public void Shake()
    {
        shakeTimer = lockShakeDuration;
        NewPlace();
        NewAngle();
    }

    protected override void Start() =>
        (startPos, startRot) = (shakePos, wiggleRot) = (rectTransform.AnchoredPosition, Angle);

    protected override void Update()
    {
        rectTransform.AnchoredPosition = Vector3
            .MoveTowards(new(rectTransform.AnchoredPosition, 0), new(shakePos, 0), shakeSpeed * Time.Delta)
            .XY;
        Angle = Scalar.MoveTowards(Angle, wiggleRot, wiggleSpeed * Time.Delta);
        if (shakeTimer <= 0)
        {
            (shakePos, wiggleRot) = (startPos, startRot);
            return;
        }
        shakeTimer -= Time.Delta;
        if (Vector2.Distance(rectTransform.AnchoredPosition, shakePos) < 1e-3f)
            NewPlace();
        if (MathF.Abs(Angle - wiggleRot) < 0.01f)
            NewAngle();
    }

    void NewPlace() => shakePos = startPos + Stage.Dice.InDisc() * shakeStrength;

    /// <summary>
    /// The factor is -1 after a target of zero or more and 1 after a negative one, which makes the
    /// widget swing to and fro.
    /// </summary>
    void NewAngle() => wiggleRot = startRot + wiggleStrength * Stage.Dice.Value() * (wiggleRot >= 0 ? -1 : 1);
}
