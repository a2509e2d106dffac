namespace Velmoria.Engine;

/// <summary>What <see cref="MathF"/> lacks. Angles are in degrees wherever the scene layer takes one.</summary>
public static class Scalar
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with the factor held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Wraps into 0..<paramref name="length"/>.</summary>
    public static float Repeat(float value, float length = 1) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and an S between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float x = Clamp01((value - from) / (to - from));
        return x * x * (3 - 2 * x);
    }

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    /// <summary>
    /// One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds, never
    /// faster than <paramref name="maxSpeed"/> a second.
    /// </summary>
    public static float SmoothDamp(
        float value,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        float omega = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * Time.Delta);
        float reach = maxSpeed * smoothTime;
        float gap = Math.Clamp(value - target, -reach, reach);
        float pull = (velocity + omega * gap) * Time.Delta;
        float next = value - gap + (gap + pull) * decay;
        // Never past the target as seen from where it started.
        bool overshot = (target - value > 0) == (next > target) && next != target;
        velocity = overshot ? 0 : (velocity - omega * pull) * decay;
        return overshot ? target : next;
    }
}
