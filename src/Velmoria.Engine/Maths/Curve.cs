/*
 * Finds the pair of keys around a time and blends between them, either straight or as a cubic
 * whose tangents come from Slope. Key order is not checked, and a curve without keys gives 0.
 */
namespace Velmoria.Engine;

/// <summary>A value over time, through keys in ascending order. Outside them it holds the nearer end.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool smooth;

    Curve((float, float)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public int KeyCount => keys.Length;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flows through its keys, and is level at both ends and at each peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            // Moves on at equality, so neighbouring keys with one time are never blended and span
            // stays above zero.
            if (time >= keys[i].Time)
                continue;
            float span = keys[i].Time - keys[i - 1].Time;
            float t = (time - keys[i - 1].Time) / span;
            if (!smooth)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, t);
            // The first term alone would be level at each key; the second adds the slopes, scaled
            // by span, and vanishes at both keys.
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * Slope(i - 1) - t * Slope(i));
        }
        return keys[^1].Value;
    }

    float Slope(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        // Harmonic mean, which leans to the gentler side: slopes 1 and 3 give 1.5. Opposite signs
        // or a flat side give 0.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }
}
