namespace Velmoria.Content.Kit;

/// <summary>The spells' figures as they are shown: a dot where the stroke starts and an arrow on the way it goes.</summary>
public static class Glyphs
{
    /// <summary>The figure alone, centred, about that size across.</summary>
    public static Outline Figure(GestureType spell, float size) =>
        Outline.Later(() =>
        {
            Vector2[] stroke = SpellFigures.Of(spell);
            Vector2 start = stroke[1] - stroke[0];
            float reach = stroke.Max(point => point.Length());
            Outline arrow = Motifs
                .Arrow(reach * 0.3f)
                .Turned(Vector2.SignedAngle(Vector2.UnitX, start))
                .At(stroke[0] + start * 0.68f);
            return (
                Outline.Stroke(stroke, reach * 0.085f) + Outline.Circle(reach * 0.135f).At(stroke[0]) + arrow
            ).Scaled(size / 2 / reach);
        });

    /// <summary>The figure in a graduated ring of that diameter.</summary>
    public static Outline Sigil(GestureType spell, float size) =>
        Figure(spell, size * 0.7f)
        + Outline.Ring(size * 0.445f, size * 0.433f)
        + Motifs.DialTicks(size / 2, 24, size * 0.035f, size * 0.01f);

    /// <summary>The sigil written in light, to lie just above a surface. It fades with its material's colour.</summary>
    public static Shape Of(GestureType spell, float size) => Luminous(Sigil(spell, size), size, size);

    /// <summary>
    /// Any design within that width and height, written in light with a haze round it; laid only where it
    /// <paramref name="covers"/>, when its parts lie far apart, so that they still fade as one.
    /// </summary>
    public static Shape Luminous(Outline design, float width, float height, Outline? covers = null)
    {
        float haze = MathF.Min(width, height) * 0.035f;
        (width, height) = (width + haze * 6, height + haze * 6);
        Finish light = Finish
            .Halo(Vector3.One)
            .Painted(
                width,
                height,
                p => p.Fill(design.Grown(haze * 0.3f), 0x1c78e0, blur: haze).Fill(design, 0xa8e6ff)
            );
        return Shape.Sheet(covers ?? Outline.Rect(width, height)).In(light.Tinted(2.6f));
    }
}
