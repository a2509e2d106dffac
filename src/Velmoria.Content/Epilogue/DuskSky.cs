/*
 * Paints the evening sky once, as a dome round the rider with the sun and 320 stars just inside
 * it. The mesh and its picture both turn u and v into angles through Bearing and Height, so the
 * two must change together. Land takes its haze and its sense of direction from here, which is
 * what lets the far ground melt into the horizon.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Epilogue;

/// <summary>A dome with the sun going down ahead, streaks of high cloud and the first stars. Angles are in degrees.</summary>
static class DuskSky
{
    public const float Radius = 1500;

    /// <summary>Bearings rise towards the rider's left.</summary>
    public const float SunBearing = -7;

    /// <summary>How far round the sky reaches on either side: as far as the rider ever looks.</summary>
    const float Sweep = 135;

    const float SunHeight = 3.4f;

    public static Shape Shape { get; } =
        Shape
            .Surface(36, 16, (u, v) => Towards(Bearing(u), Height(v)) * Radius)
            .In(Airbrush.Spray(1280, 384, (u, v) => Paint(Bearing(u), Height(v))))
        + Disc(SunBearing, SunHeight, size: 1.7f, sides: 32).In(Finish.Glow(new(3.2f, 2.2f, 1.1f)))
        + Shape.Each(320, Star).In(Finish.Glow(Vector3.One));

    /// <summary>The colour into which far things fade.</summary>
    public static Color Haze(float bearing) =>
        Airbrush.Ramp(
            MathF.Abs(bearing - SunBearing),
            [(0, 0xFFC27A), (16, 0xF29C70), (45, 0xC87880), (100, 0x80608C)]
        );

    /// <summary>
    /// The middle, u = 0.5, is bearing 0, which is +z, the way of the ride.
    /// </summary>
    static float Bearing(float u) => (2 * u - 1) * Sweep;

    public static Vector3 Towards(float bearing, float height = 0) =>
        Quaternion.Euler(-height, bearing, 0).Rotate(Vector3.UnitZ);

    /// <summary>The picture is finest near the horizon.</summary>
    static float Height(float v) => -8 + 98 * v * (0.35f + 0.65f * v);

    static Color Paint(float bearing, float height)
    {
        float aside = MathF.Abs(bearing - SunBearing);
        Color high = Airbrush.Ramp(
            height + 0.07f * aside,
            [(0, 0xF08C68), (7, 0xC86C7C), (15, 0x74508C), (27, 0x34346E), (48, 0x141A44), (90, 0x090D28)]
        );
        // At and below the horizon this is haze alone, to match the far land; 3.4 degrees up, some
        // 37 % of it is left.
        Color sky = Color.Lerp(high, Haze(bearing), MathF.Exp(-MathF.Max(0, height) / 3.4f));
        // Bearings count for only 0.6 here, so the glow spreads wider than it is tall.
        float fromSun = new Vector2(aside * 0.6f, height - SunHeight).Length();
        sky = sky.Towards(0xFFE0A0, 0.9f * MathF.Exp(-fromSun / 3.6f));

        float streaks = Noise.Cloudy(
            bearing / 360 + 1,
            (MathF.Sqrt(MathF.Max(0, height)) + 0.004f * bearing) / 10 + 1,
            17,
            26,
            seed: 4
        );
        // Streaks show only where the noise passes 0.52, and they fade in from 1.5 to 5 degrees
        // and out from 9 to 40.
        float cover =
            Scalar.SmoothStep(0.52f, 0.8f, streaks)
            * Scalar.SmoothStep(1.5f, 5, height)
            * Scalar.SmoothStep(40, 9, height);
        return Color.Lerp(
            sky,
            Airbrush.Ramp(fromSun, [(0, 0xFFE4A8), (10, 0xFCA878), (24, 0xC87088), (60, 0x7C5888)]),
            0.8f * cover
        );
    }

    static Shape Star(int index)
    {
        var dice = new Dice(index + 1);
        // The product of two throws favours small numbers, so stars crowd towards 19 degrees and
        // thin out up to 79.
        float height = 19 + 60 * dice.Value() * dice.Value();
        return Disc(Bearing(dice.Value()), height, dice.Range(0.04f, 0.09f), sides: 5).Tinted(dice.Range(0.3f, 1));
    }

    /// <summary>
    /// Size is the radius in degrees: 1.7 gives about 44.5 units. At 0.96 of the dome's radius a
    /// disc clears the dome's flat facets, which cut a little inside the true sphere.
    /// </summary>
    static Shape Disc(float bearing, float height, float size, int sides) =>
        Shape
            .Boss([(Radius * size * Scalar.Radians, 0), (0, 0)], sides)
            .Turned(Quaternion.Look(-Towards(bearing, height)))
            .At(Towards(bearing, height) * Radius * 0.96f);
}
