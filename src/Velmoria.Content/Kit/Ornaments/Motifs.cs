namespace Velmoria.Content.Kit;

/// <summary>Flat ornament and markings, to engrave, paint or raise. All are centred on the origin.</summary>
public static class Motifs
{
    /// <summary>One wave of a running vine is this many times as long as it is high.</summary>
    public const float VineWave = 2.2f;

    /// <summary>Half a wave, 1 high: the stem, a tendril that curls round a flower, and two leaves.</summary>
    static readonly Outline vineShoot =
        Outline.Stroke(
            Curves.Sample(12, t => new Vector2((t - 0.5f) * VineWave / 2, 0.36f * MathF.Sin(MathF.PI * t))),
            0.095f
        )
        + Outline.Stroke(Curves.Spiral(0.4f, 0.17f, 0.95f), 0.075f).Turned(90).Mirrored().At(0, -0.05f)
        + Outline.Circle(0.06f, 8).At(0, 0.07f).Radial(5).At(0, -0.05f)
        + Outline.Lens(0.22f, 0.38f).Turned(-58).At(0.47f, 0.33f)
        + Outline.Lens(0.17f, 0.3f).Turned(50).At(-0.37f, 0.37f);

    /// <summary>A running vine, in whole shoots that are stretched a little to fill the length.</summary>
    public static Outline Vine(float length, float height)
    {
        int shoots = Math.Max(1, (int)MathF.Round(length / height / VineWave * 2));
        return Outline
            .Each(shoots, i => vineShoot.Scaled(1, 1 - i % 2 * 2).At((i - (shoots - 1) / 2f) * VineWave / 2))
            .Scaled(length / shoots / VineWave * 2, height);
    }

    public static Outline Flower(float radius, int petals = 8) =>
        Outline.Lens(radius * 2.8f / petals, radius * 0.72f).At(0, radius * 0.64f).Radial(petals)
        + Outline.Circle(radius * 0.19f);

    /// <summary>A four-pointed glint.</summary>
    public static Outline Sparkle(float radius) => Outline.Star(4, radius, radius * 0.24f);

    /// <summary>A flourish for the top right corner, with the corner at the origin.</summary>
    public static Outline Corner(float size)
    {
        Outline curl = Outline.Stroke(Curves.Scroll(0.72f, ScrollKind.S), 0.055f).At(-0.15f, -0.62f);
        return (curl + curl.Mirrored().Turned(-90) + Outline.Lens(0.2f, 0.6f).Turned(-45).At(-0.27f, -0.27f)).Scaled(
            size
        );
    }

    /// <summary>A level flourish to stand above or below lettering.</summary>
    public static Outline Divider(float width) =>
        (
            Outline.Stroke(Curves.Scroll(0.42f, ScrollKind.S), 0.016f).Turned(90).At(0.28f).Paired() + Sparkle(0.06f)
        ).Scaled(width);

    /// <summary>An arrowhead that points right.</summary>
    public static Outline Arrow(float size) =>
        Outline.Polygon((0.5f, 0), (-0.5f, 0.45f), (-0.28f, 0), (-0.5f, -0.45f)).Scaled(size);

    /// <summary>An arc with its head at <paramref name="to"/>; angles from three o'clock.</summary>
    public static Outline TurnArrow(float radius, float from, float to, float width = 0.0014f) =>
        Outline.Stroke(Curves.Arc(radius, from, to), width)
        + Arrow(width * 5).Turned(to > from ? 90 : -90).At(radius).Turned(to);

    /// <summary>A level scale of that many marks, the first and last at its ends.</summary>
    public static Outline Ticks(float length, int count, float height = 0.004f, float width = 0.0008f) =>
        Outline.Rect(width, height).Row(count, length / Math.Max(1, count - 1));

    /// <summary>Marks round a dial, from that radius inward, the first at the top.</summary>
    public static Outline DialTicks(float radius, int count, float length = 0.004f, float width = 0.0008f) =>
        Outline.Rect(width, length).At(0, radius - length / 2).Radial(count);

    /// <summary>Alternately long and short rays between two radii.</summary>
    public static Outline Sunburst(float inner, float outer, int rays = 12)
    {
        Outline Ray(float tip) =>
            Outline.Polygon((-inner * 1.3f / rays, inner), (inner * 1.3f / rays, inner), (0, tip));
        return (Ray(outer) + Ray(float.Lerp(inner, outer, 0.6f)).Turned(180f / rays)).Radial(rays);
    }

    /// <summary>A shield with a point at the middle of each side, for crests and name plates.</summary>
    public static Outline Cartouche(float width, float height) =>
        Outline
            .Svg("M50 0 C56 13 68 14 78 15 C92 16 97 30 97 42 L100 50 L97 58 C97 70 92 84 78 85 C68 86 56 89 50 100 Z")
            .Paired()
            .Scaled(width, height);
}
