/*
 * Builds three items once, when the class is initialised, so that every read returns the same
 * shape. Each maker sets parts about the origin and applies finishes as it joins them. In skips
 * pieces that already have a finish, so an accent such as the scroll's star or the tooth's ruby
 * must get its own first.
 */
namespace Velmoria.Content.Kit;

public static partial class ItemModels
{
    /// <summary>0.16 long, with a lit crystal at its tip.</summary>
    public static Shape Wand { get; } = MakeWand();

    /// <summary>A rolled note, 0.08 long and lying along x, with a ribbon and a seal.</summary>
    public static Shape Scroll { get; } = MakeScroll();

    /// <summary>0.07 long, point down, in a cap with a ring.</summary>
    public static Shape DragonTooth { get; } = MakeTooth();

    static Shape MakeWand()
    {
        // The radius is that of the half-round's centre, so the band bulges 0.002 beyond it:
        // 0.0055 gives 0.0075.
        Shape Ferrule(float radius, float y) => Shape.Lathe(Shape.Round(radius, y, 0.002f), 12);
        Shape shaft = Shape.Lathe(
            [(0.005f, -0.072f), (0.0072f, -0.055f), (0.0055f, -0.03f), (0.0048f, -0.026f), (0.003f, 0.058f)],
            12
        );
        // Winds nearly four turns while its radius falls from 0.0049 to 0.0031, matching the
        // shaft's taper so that the wire stays about half sunk. The pattern always matches; it
        // only names the point.
        Shape vine = Shape.Tube(
            Curves.Sample(
                40,
                t =>
                    KitSpace.Polar(0.0049f - 0.0018f * t, 1400 * t) is var p
                        ? new Vector3(p.X, -0.026f + 0.08f * t, p.Y)
                        : default
            ),
            0.0008f,
            sides: 4
        );
        Shape metal =
            Shape.Ball(0.0068f).At(y: -0.074f)
            + Ferrule(0.0055f, -0.028f)
            + Ferrule(0.0052f, -0.067f)
            + Ferrule(0.003f, 0.055f)
            + vine;
        Shape crystal = Shape.Gem(4, 0.011f).BackToBack().Scaled(0.75f, 1.3f, 1).At(y: 0.067f);
        return shaft.In(Finish.Wood(new(0.3f, 0.11f, 0.04f)))
            + metal.In(Finish.Handle)
            + crystal.In(Finish.Gem(new(0.35f, 1.1f, 1.8f)) with { SelfLight = 1 });
    }

    static Shape MakeScroll()
    {
        Outline roll = Outline.Stroke(Curves.Spiral(0.0115f, 0.003f, 2.6f), 0.0009f).Turned(200).Simplified(0.0001f);
        // The tint reads positions as they stand, so it must follow the swing that lays the roll
        // along x: 1.25 in the middle falls to 0.77 at x = 0.04.
        Shape paper = Shape
            .Slab(roll, 0.04f, bevel: 0)
            .BackToBack()
            .Swung(90)
            .Tinted(p => new(1.25f - 300 * p.X * p.X));
        Shape band = Shape.Boss([(0.009f, -0.005f), (0.012f, -0.005f), (0.012f, 0.005f), (0.009f, 0.005f)]).Swung(90);
        Shape tails = Shape
            .Slab(
                Outline.Polygon((0, 0), (0.006f, 0), (0.013f, -0.02f), (0.009f, -0.018f), (0.006f, -0.022f)),
                0.0006f,
                0.0002f,
                back: true
            )
            .Paired();
        Shape seal =
            Shape.Slab(Outline.Scalloped(7, 0.008f, 0.0012f), 0.003f, back: true)
            + Shape.Slab(Emblems.Star.Scaled(0.009f), 0.0038f, 0.0004f).In(Finish.Handle);
        return paper.In(Finish.Paper) + (band + tails.At(z: 0.0115f) + seal.At(z: 0.0115f)).In(Finish.Enamel(0xa51c22));
    }

    static Shape MakeTooth()
    {
        Vector3[] sweep = Curves.Bezier(
            new(0, 0.02f, 0),
            new(0, 0, 0),
            new(-0.003f, -0.022f, 0),
            new(0.017f, -0.036f, 0)
        );
        // The radius factor falls from about 1 through 0.77 halfway to 0.002 at the tip; 1.001
        // keeps the base of Pow above zero when t reaches 1.
        Shape fang = Shape
            .Tube(sweep, 0.0115f, t => MathF.Pow(1.001f - t * t, 0.9f), sides: 12)
            .Tinted(p =>
                Vector3.Lerp(new(1.5f, 1.6f, 1.8f), new(1, 0.85f, 0.6f), Scalar.SmoothStep(-0.015f, 0.02f, p.Y))
            );
        // The ruby's base sits at 0.0123, inside the wall's 0.0127 at that height, so no gap
        // shows.
        Shape cap =
            Shape.Lathe(
                [
                    (0.011f, 0.012f),
                    (0.0132f, 0.0135f),
                    (0.0122f, 0.016f),
                    (0.0132f, 0.021f),
                    (0.009f, 0.026f),
                    (0, 0.028f),
                ],
                14
            )
            + Shape.Torus(0.0045f, 0.0013f).At(y: 0.031f)
            + Shape.Stud(0.0028f).At(0, 0.0185f, 0.0123f).In(Finish.Ruby);
        return fang.In(Finish.Ivory with { Roughness = 0.25f }) + cap.In(Finish.Handle);
    }
}
