using SkiaSharp;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>
/// Draws a vignette in ink and watercolour, 400 by 300 with y down. Outlines are SVG path data, colours 0xRRGGBB. A motif
/// stands on the origin and faces right; <see cref="At"/> puts it in its place.
/// </summary>
sealed partial class Pen(SKCanvas canvas)
{
    public const uint Paper = 0xF6EBCF,
        Sepia = 0x33210F,
        Red = 0xC8302C,
        Gold = 0xE2AC45,
        Wood = 0x9A6636,
        Lamplight = 0xFFE49A;

    readonly Dice dice = new(3);
    float zoom = 1;

    public static Sprite Vignette(Action<Pen> draw) => Sprite.Drawn(400, 300, canvas => new Pen(canvas).Frame(draw));

    /// <param name="size">Negative to face left.</param>
    public Pen At(float x, float y, float size, Action<Pen> motif, float tilt = 0)
    {
        float before = zoom;
        zoom *= MathF.Abs(size);
        canvas.Shifted(
            x,
            y,
            () =>
            {
                canvas.Scale(MathF.Sign(size), 1);
                motif(this);
            },
            tilt,
            MathF.Abs(size)
        );
        zoom = before;
        return this;
    }

    /// <summary>A thin coat, darker where it dried at its edge.</summary>
    public Pen Wash(string outline, uint colour, float alpha = 0.5f) => Wash(Svg(outline), colour, alpha);

    public Pen Ink(string line, float width = 1, uint colour = Sepia, float alpha = 0.9f) =>
        Ink(Svg(line), width, colour, alpha);

    /// <summary>A solid thing: washed, hatched on the side away from the light, and outlined.</summary>
    public Pen Body(string outline, uint colour) => Body(Svg(outline), colour);

    /// <summary>An outlined stroke: an arm, a rung, a tail.</summary>
    public Pen Limb(string line, float width, uint colour)
    {
        canvas.Daub(Svg(line), Tint(Sepia), width + 1.7f * Nib);
        canvas.Daub(Svg(line), Tint(colour), width);
        return this;
    }

    public Pen Glow(float x, float y, float radius, uint colour = Lamplight, float alpha = 0.85f)
    {
        canvas.Daub(
            Disc(x, y, radius),
            Brushwork.Radial(new(x, y), radius, Tint(colour, alpha), Tint(colour, alpha * 0.35f), Tint(colour, 0))
        );
        return this;
    }

    public Pen Ball(float x, float y, float radius, uint colour) => Body(Disc(x, y, radius), colour);

    public Pen Dot(float x, float y, float radius, uint colour = Sepia, float alpha = 1)
    {
        canvas.Daub(Disc(x, y, radius), Tint(colour, alpha));
        return this;
    }

    public Pen Times(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
            draw(i);
        return this;
    }

    /// <summary>Lines thicken more slowly than the motif grows, as one pen has drawn it all.</summary>
    float Nib => MathF.Pow(zoom, -0.7f);

    static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    static SKColor Tint(uint colour, float alpha = 1) => Color.Hex(colour).Sk(alpha);

    static SKColor Mixed(uint colour, uint other, float share) =>
        Color.Lerp(Color.Hex(colour), Color.Hex(other), share).Sk();

    float Any(float from, float to) => dice.Range(from, to);

    Pen Wash(SKPath path, uint colour, float alpha)
    {
        canvas.Daub(path, Tint(colour, alpha));
        return Ink(path, 1.1f, colour, alpha * 0.6f);
    }

    Pen Ink(SKPath path, float width = 1, uint colour = Sepia, float alpha = 0.9f)
    {
        canvas.Daub(path, Tint(colour, alpha), width * Nib);
        return this;
    }

    Pen Body(SKPath path, uint colour)
    {
        SKRect box = path.TightBounds;
        canvas.Daub(
            path,
            Brushwork.Downward(box, Mixed(colour, Paper, 0.28f), Tint(colour), Mixed(colour, Sepia, 0.12f))
        );
        float depth = MathF.Min(MathF.Min(box.Width, box.Height) * 0.24f, 16);
        canvas.Within(
            path,
            () =>
            {
                canvas.ClipPath(
                    Moved(path, SKMatrix.CreateTranslation(-depth, -depth * 0.5f)),
                    SKClipOperation.Difference,
                    true
                );
                canvas.Daub(path, Tint(0x2A1C30, 0.16f));
                using var hatching = new SKPathBuilder();
                for (float x = box.Left; x < box.Right + box.Height * 0.6f; x += Any(2.2f, 3.2f) * Nib)
                {
                    hatching.MoveTo(x, box.Top);
                    hatching.LineTo(x - box.Height * 0.6f, box.Bottom);
                }
                Ink(hatching.Detach(), 0.45f, alpha: 0.45f);
            }
        );
        // Gone over twice, a little apart, so that the line swells on the shaded side.
        canvas.Shifted(0.35f * Nib, 0.3f * Nib, () => Ink(path, 0.7f, alpha: 0.7f));
        return Ink(path, 0.8f);
    }

    void Frame(Action<Pen> draw)
    {
        SKRect sheet = new(0, 0, 400, 300);
        canvas.SaveLayer(sheet, null);
        draw(this);
        // Blooms, where the wash dried unevenly.
        Times(40, _ => Glow(Any(0, 400), Any(0, 300), Any(14, 44), Paper, 0.11f));
        // The paper's tooth, where the brush left no colour.
        Times(1600, _ => Dot(Any(0, 400), Any(0, 300), Any(0.25f, 0.7f), Paper, 0.16f));
        using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(sheet, mask);
        for (int coat = 0; coat < 4; coat++)
            canvas.Daub(Puddle(196 - 4 * coat), Tint(Paper, coat == 3 ? 1 : 0.28f), blur: coat == 3 ? 3 : 0);
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Between an oval and an oblong, with a wandering edge.</summary>
    SKPath Puddle(float reach)
    {
        float wander = 0;
        return Line(
            Enumerable
                .Range(0, 180)
                .Select(i =>
                {
                    Vector2 way = Heading(2 * i);
                    wander = wander * 0.85f + Any(-1.8f, 1.8f);
                    float corner = MathF.Pow(
                        MathF.Pow(MathF.Abs(way.X), 3.6f) + MathF.Pow(MathF.Abs(way.Y), 3.6f),
                        -1 / 3.6f
                    );
                    return new Vector2(200, 150) + way * corner * new Vector2(reach + wander, reach - 50 + wander);
                }),
            closed: true
        );
    }
}
