using Velmoria.Content.Kit;

namespace Velmoria.Content.Places;

/// <summary>A painting on the inside of a drum round the cage, out of focus so that the cage stands clear of it.</summary>
public static class Panorama
{
    /// <summary>x runs from -10 to 10, with 0 behind the cage as first seen; a view takes in about 3.6 of it.</summary>
    public const float Width = 20;

    /// <summary>y is the height in the scene. The orbit sees from about -1 to 2.8.</summary>
    public const float Floor = -1.9f;
    public const float Ceiling = 3.9f;

    const float Radius = Width / MathF.Tau;
    const float PixelsPerUnit = 100;
    const float Blur = 0.019f;

    /// <summary>The wall's whole area.</summary>
    public static Outline Wall { get; } = Outline.Rect(Width + 1, Ceiling - Floor + 1).At(0, (Floor + Ceiling) / 2);

    /// <summary>So many stars scattered all round between those heights, each of a radius between those sizes.</summary>
    public static Painting Stars(
        this Painting view,
        Dice dice,
        int count,
        (float Smallest, float Largest) size,
        (float Low, float High) between,
        uint hex,
        float alpha = 1
    ) =>
        view.Fill(
            Outline.Each(
                count,
                _ =>
                    Outline
                        .Circle(dice.Range(size.Smallest, size.Largest), 6)
                        .At(dice.Range(-10, 10), dice.Range(between.Low, between.High))
            ),
            hex,
            alpha
        );

    /// <summary>Floor and ceiling have the colour <paramref name="gloom"/>, into which the painting fades.</summary>
    public static Shape Of(uint gloom, Action<Painting> paint)
    {
        const float Middle = (Floor + Ceiling) / 2;
        Finish painted = Finish
            .Glow(Vector3.One)
            .Painted(
                Width,
                Ceiling - Floor,
                painting =>
                {
                    painting.Ground(gloom).Canvas.Translate(0, -Middle);
                    painting.Softened(Blur, paint);
                    painting.Fade(
                        Wall,
                        new(0, Floor + 0.1f),
                        Color.Hex(gloom),
                        new(0, Floor + 1.2f),
                        Color.Hex(gloom, 0)
                    );
                    painting.Fade(
                        Wall,
                        new(0, Ceiling - 0.1f),
                        Color.Hex(gloom),
                        new(0, Ceiling - 1.2f),
                        Color.Hex(gloom, 0)
                    );
                },
                PixelsPerUnit
            );
        Shape drum = Shape.Surface(
            48,
            1,
            (u, v) =>
                KitSpace.Polar(Radius, 90 + 360 * u) is var p ? new(p.X, float.Lerp(Floor, Ceiling, v), p.Y) : default
        );
        Shape ends =
            Shape.Lathe([(Radius, Floor), (0, Floor)], 48) + Shape.Lathe([(0, Ceiling), (Radius, Ceiling)], 48);
        return drum.In(painted with { IsProjected = false, Tile = Vector2.One })
            + ends.In(Finish.Glow(Finish.Linear(gloom)));
    }
}
