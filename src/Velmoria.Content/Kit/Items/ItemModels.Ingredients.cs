/*
 * Builds a new shape on every read, each with its own lazily made model, so a caller that draws an
 * item repeatedly should keep the result. Outlines are given depth, or profiles are turned. Parts
 * get their finishes before they are joined.
 */
namespace Velmoria.Content.Kit;

public static partial class ItemModels
{
    public static Shape SalamanderSkin
    {
        get
        {
            Outline leg =
                Outline.Stroke(0.0055f, (0, 0), (0.014f, 0.004f), (0.018f, 0.012f))
                + Outline.Star(4, 0.006f, 0.0025f).At(0.018f, 0.013f);
            // One joined outline gives the slab a single bevel all round, with no walls inside.
            Outline hide =
                Outline.Ellipse(0.022f, 0.042f)
                + Outline.Ellipse(0.017f, 0.02f).At(0, 0.027f)
                + leg.At(0, 0.009f).Paired()
                + leg.Scaled(1, -1).At(0, -0.009f).Paired()
                + Outline.Stroke(
                    Curves.Through([(0, -0.015f), (0.002f, -0.03f), (0.012f, -0.038f), (0.02f, -0.033f)]),
                    0.006f
                );
            Outline spots = Outline.Each(
                7,
                i => Outline.Circle(0.0028f).At(i % 2 * 0.008f - 0.004f, 0.026f - 0.007f * i)
            );
            return Shape.Slab(hide, 0.005f, bevel: 0.002f, back: true).In(Finish.Enamel(0xe8641a))
                + Shape.Sheet(spots).At(z: 0.0054f).In(Finish.Soot);
        }
    }

    /// <summary>
    /// The arc starts at a radius of 0.0068, so the point before it closes the bottom; the neck is
    /// left open at 0.024, inside the stopper that starts at 0.022.
    /// </summary>
    public static Shape FrogTears =>
        Shape
            .Lathe(
                [
                    (0, -0.032f),
                    .. Shape.Round(0, -0.012f, 0.02f, -70, 55, steps: 8),
                    (0.006f, 0.012f),
                    (0.006f, 0.024f),
                ],
                14
            )
            .In(Finish.Gem(new(0.08f, 0.6f, 0.3f)))
        + Shape
            .Lathe([(0.009f, 0.022f), (0.009f, 0.026f), (0.005f, 0.027f), (0.007f, 0.036f), (0, 0.038f)], 12)
            .In(Finish.Handle);

    /// <summary>
    /// Bending after the join keeps the inset 0.001 proud of the dark layer; x = 0.03 comes forward
    /// 0.0105.
    /// </summary>
    public static Shape ButterflyWings =>
        (
            Shape.Slab(Emblems.Butterfly.Fit(0.07f), 0.002f, back: true).In(Finish.Soot)
            + Shape.Slab(Emblems.Butterfly.Fit(0.07f).Grown(-0.002f), 0.003f).In(Finish.Gem(new(0.05f, 0.3f, 1)))
        ).Bent(point => point with { Z = point.Z + MathF.Abs(point.X) * 0.35f });

    /// <summary>
    /// Moving a scale off centre before tipping makes it pivot at the middle, so a point 0.03 out
    /// comes forward about 0.007.
    /// </summary>
    public static Shape MermaidScales =>
        Shape.Each(
            6,
            i =>
                Shape
                    .Slab(Emblems.Drop.Fit(0.036f), 0.002f, back: true)
                    .In(Finish.Metal(Vector3.Lerp(new(0.05f, 0.6f, 0.55f), new(0.4f, 0.25f, 0.8f), i / 5f), 0.7f, 0.2f))
                    .At(y: -0.017f)
                    .Tipped(-14)
                    .Turned(60 * i)
        ) + Shape.Ball(0.007f).At(z: 0.004f).In(Finish.Ivory.Tinted(1.6f));

    /// <summary>
    /// From y = 0 down the tint stays at 1.5, and it is fully orange from 0.07 up.
    /// </summary>
    public static Shape Quill =>
        Shape
            .Slab(Emblems.Feather.Fit(0.15f), 0.003f, back: true)
            .In(Finish.Ivory)
            .Tinted(point => Vector3.Lerp(new(1.5f), new(1.3f, 0.6f, 0.15f), Scalar.SmoothStep(0, 0.07f, point.Y)));
}
