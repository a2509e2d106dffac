/*
 * Builds what carries the plinth: a leg at each corner of the lowest tier and an apron along each
 * side. Stand takes the height of the legs from that tier's Bottom and picks the leg by Legs. The
 * wooden parts are given their finish inside the leg methods, and the closing In(Metal) is there
 * for the rest.
 */
namespace Velmoria.Content.Kit;

public enum LegStyle
{
    /// <summary>Bowed wood on a brass ball.</summary>
    Cabriole,
    Turned,

    /// <summary>An S of wrought metal.</summary>
    Scrolled,
}

public sealed partial record OwlBody
{
    Shape Stand()
    {
        // Needs at least one tier; an empty list throws here.
        Tier tier = Tiers[0];
        Shape leg = Legs switch
        {
            LegStyle.Cabriole => CabrioleLeg(tier.Bottom),
            LegStyle.Turned => TurnedLeg(tier.Bottom),
            _ => Shape.Scroll(tier.Bottom - 0.02f, 0.011f, ScrollKind.S, steps: 18).Swung(90).At(y: tier.Bottom / 2),
        };
        return (
            tier.AtCorners(leg, inset: 0.03f) + Apron(tier.Width).At(0, tier.Bottom, tier.Apothem).Ring(tier.Sides)
        ).In(Metal);
    }

    Shape CabrioleLeg(float height)
    {
        const float Foot = 0.021f;
        // The leg is drawn with x pointing outward and swung to face out at the end. Its tube has
        // no caps: the top runs 0.004 into the plinth, and the lower end stops inside the ball,
        // which hides both openings.
        Vector3[] line = Curves.Through(
            [
                (-0.006f, height + 0.004f),
                (0.018f, height * 0.78f),
                (0.004f, height * 0.45f),
                (0.004f, height * 0.25f),
                (0.024f, Foot),
            ],
            steps: 3
        );
        Shape wood = Shape
            .Tube(line, 0.03f, t => 1 - 0.62f * Scalar.SmoothStep(0.15f, 0.7f, t), sides: 9, caps: false)
            .In(Wood);
        return (wood + Shape.Ball(Foot, 10).At(0.026f, Foot)).Swung(-90)
            + Shape.Stud(0.009f, 8).Scaled(1, 1.6f, 0.6f).At(0, height * 0.79f, 0.045f);
    }

    Shape TurnedLeg(float height)
    {
        (float, float)[] Stretched((float Radius, float Up)[] profile) =>
            [.. profile.Select(p => (p.Radius, p.Up * height))];
        // Only heights scale with the leg, while radii stay fixed. Wood and metal overlap between
        // 0.15 and 0.2 of the height: the wood starts inside the metal's bulge, and the metal ends
        // just inside the wood, so no gap shows at the joint.
        return Shape
                .Lathe(
                    Stretched([
                        (0.012f, 0.15f),
                        (0.017f, 0.4f),
                        (0.029f, 0.62f),
                        (0.028f, 0.7f),
                        (0.015f, 0.8f),
                        (0.027f, 0.86f),
                        (0.02f, 0.92f),
                        (0.03f, 1),
                    ]),
                    12
                )
                .In(Wood)
            + Shape.Lathe(
                Stretched([
                    (0.016f, 0),
                    (0.024f, 0.04f),
                    (0.02f, 0.1f),
                    (0.012f, 0.13f),
                    (0.017f, 0.17f),
                    (0.012f, 0.2f),
                ]),
                12
            );
    }

    /// <summary>Hangs between two legs.</summary>
    static Shape Apron(float width)
    {
        // The cap of 0.13 takes over once the side is wider than about 0.38, so a broad tier gets
        // no longer scrolls.
        float span = MathF.Min(width * 0.34f, 0.13f);
        Shape drop = Shape.Lathe([(0, -0.062f), (0.007f, -0.046f), (0.003f, -0.04f), (0.003f, -0.03f)], 6);
        return Shape.Scroll(span, 0.003f, ScrollKind.S, steps: 12).Turned(-84).At(span / 2 + 0.012f, -0.019f).Paired()
            + (Ornament.Rosette(0.018f, petals: 8) + Shape.Sheet(Outline.Circle(0.018f, 16)).Swung(180)).At(y: -0.017f)
            + drop;
    }
}
