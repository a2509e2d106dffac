/*
 * Small looping animators on one base class, whose Start finds the component once and keeps it in
 * Target for the subclasses. Blinking, scaling and moving are computed from Time.Now, so equal
 * settings keep in step whatever the frame rate; rotation and texture scrolling add up frame by
 * frame.
 */
namespace Velmoria.Gameplay;

/// <summary>Animates a component of its own node for ever, or removes itself if the node has none.</summary>
public abstract class SimpleAnimator<T>(string kind) : Behaviour
    where T : Component
{
    protected T Target { get; private set; } = null!;

    protected override void Start()
    {
        if (Node.Get<T>() is { } target)
        {
            Target = target;
            return;
        }
        Log.Error($"No {kind} on {Node.Name}");
        Destroy();
    }
}

public sealed class SimpleImageBlinker() : SimpleAnimator<Image>("Image")
{
    public float onDuration = 0.5f,
        offDuration = 0.5f;

    /// <summary>
    /// With 0.5 on and 0.5 off the cycle lasts a second: at 3.2 the remainder is 0.2 and the image
    /// shows, at 3.7 it is 0.7 and the image is hidden.
    /// </summary>
    protected override void Update() => Target.Enabled = Scalar.Repeat(Time.Now, onDuration + offDuration) < onDuration;
}

public sealed class SimpleRectTransformRotator() : SimpleAnimator<Widget>("RectTransform")
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float rotateSpeed;

    protected override void Update() => Node.LocalRotation *= Quaternion.Euler(0, 0, -rotateSpeed * Time.Delta);
}

public sealed class SimpleRectTransformScaler() : SimpleAnimator<Widget>("RectTransform")
{
    public float scaleSpeed,
        scaleAmplitude;
    public required Curve scaleCurve;

    /// <summary>
    /// The scale found at the first Update. The curve is added to this and not to the current
    /// scale, so the offsets don't pile up.
    /// </summary>
    Vector3? start;

    protected override void Update() =>
        Node.LocalScale =
            (start ??= Node.LocalScale)
            + new Vector3(scaleAmplitude * scaleCurve.At(Scalar.Repeat(Time.Now * scaleSpeed)));
}

public sealed class SimpleRectTransformTranslator() : SimpleAnimator<Widget>("RectTransform")
{
    public float upSpeed,
        upAmplitude,
        rightSpeed,
        rightAmplitude;
    public required Curve upCurve,
        rightCurve;

    /// <summary>
    /// The resting position, also taken once at the first Update; a later move by other code is
    /// overwritten in the next frame.
    /// </summary>
    Vector2? start;

    protected override void Update() =>
        Target.AnchoredPosition =
            (start ??= Target.AnchoredPosition)
            + new Vector2(
                rightAmplitude * rightCurve.At(Scalar.Repeat(Time.Now * rightSpeed)),
                upAmplitude * upCurve.At(Scalar.Repeat(Time.Now * upSpeed))
            );
}

/// <summary>Scrolls a tiled texture.</summary>
public sealed class OffsetAnimation() : SimpleAnimator<RawImage>("RawImage")
{
    public Vector2 offset;

    /// <summary>
    /// Moves the corner only and keeps the size, so the tiling stays the same.
    /// </summary>
    protected override void Update() =>
        Target.UvRect = new(Target.UvRect.Min + offset * Time.Delta, Target.UvRect.Size);
}
