using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>
/// The green dragon's place: a stone terrace high in a gorge of steep green peaks at dusk, with mossy rocks and
/// bamboo about it.
/// </summary>
public static class Gorge
{
    const float Radius = 1.2f;

    /// <summary>Bearings of the rocks and their bamboo, clear of the view as it is first seen.</summary>
    static readonly float[] rocks = [115, 205, 290];
    static readonly Shape furniture =
        Terrace() + Shape.Join(rocks.Select((bearing, i) => Rocks(i).At(z: 1.03f).AtBearing(bearing)));

    public static Place Place { get; } =
        Place.Of(gloom: 0x06140f, JadePeaks.Paint, furniture) with
        {
            Key = new(2.2f, 1.85f, 1.2f),
            Rim = new(0.5f, 1.1f, 0.9f),
            Ambient = new(0.07f, 0.1f, 0.08f),
            Fog = new(0.035f, 0.06f, 0.05f),
            Dust = new(0.95f, 0.9f, 0.6f, 0.55f),
        };

    /// <summary>An eight-sided terrace of grey-green stone, stepped down to the drop, round a disc of scales.</summary>
    static Shape Terrace() =>
        Place.DaisTop(Radius, 0.5f, (0.3f, 0.85f), Paving, roughness: 0.7f)
        + Shape
            .Prism(
                8,
                [
                    (Radius * 1.01f, 0),
                    (Radius * 1.01f, -0.05f),
                    (Radius * 1.05f, -0.06f),
                    (Radius * 1.05f, -0.14f),
                    (Radius * 1.1f, -0.15f),
                    (Radius * 1.1f, -0.26f),
                    (Radius * 0.9f, Panorama.Floor),
                ]
            )
            .In(Finish.Stone with { Color = new(0.16f, 0.19f, 0.15f) });

    static void Paving(Painting slab)
    {
        Outline scales = Each(24, i => DragonBody.Scale.Fit(0.16f).At(0, -0.98f).Turned(15 * i));
        Outline joints =
            Each(8, i => Stroke(0.008f, (0, 0.5f), (0, 1.3f)).Turned(22.5f + 45 * i)) + Circle(0.5f).Rim(0.008f);
        slab.Ground(0x3a4a3c)
            .Fill(Circle(1.2f) - Circle(0.75f), 0x4c5c48, alpha: 0.6f, blur: 0.1f)
            .Fill(joints, 0x1c261c, alpha: 0.7f)
            .Fill(Circle(1.17f).Rim(0.014f) + Circle(0.86f).Rim(0.01f), 0xb0a060, alpha: 0.8f)
            .Fill(scales, 0x1e4a36)
            .Fill(scales.Grown(-0.012f), 0x2c6a4c);
    }

    /// <summary>
    /// A heap of mossy boulders with a clump of bamboo rising behind them, as seen from the cage, all lower than the
    /// plinth and clear of the close-ups.
    /// </summary>
    static Shape Rocks(int seed)
    {
        Dice dice = new(seed + 3);
        Shape boulders = Shape.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                {
                    float size = dice.Range(0.04f, 0.09f);
                    return Shape
                        .Ball(size, sides: 9)
                        .Scaled(dice.Range(1, 1.3f), dice.Range(0.6f, 0.9f), 1)
                        .Swung(dice.Range(0, 360))
                        .At(dice.Range(-0.1f, 0.1f), size * 0.3f, dice.Range(-0.05f, 0.05f))
                        .Tinted(p =>
                            Vector3.Lerp(Vector3.One, new(0.75f, 1.15f, 0.6f), Scalar.SmoothStep(0, 0.1f, p.Y))
                        );
                })
                .ToArray()
        );
        Shape canes = Shape.Join(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    float height = dice.Range(0.2f, 0.34f);
                    Vector2 at = new(dice.Range(-0.08f, 0.08f), dice.Range(0.02f, 0.12f));
                    float lean = dice.Range(-8, 8);
                    Shape knots = Shape.Torus(0.0085f, 0.0025f, sides: 6).Tipped(90).At(y: height / 4);
                    return (Shape.Rod(Vector3.Zero, new(0, height, 0), 0.007f, sides: 5) + knots.Row(3, 0, height / 4))
                        .Turned(lean)
                        .At(at.X, 0, at.Y);
                })
                .ToArray()
        );
        return boulders.In(Finish.Stone with { Color = new(0.1f, 0.11f, 0.09f) })
            + canes.In(Finish.Matte(0x3c6428, 0.5f));
    }
}
