namespace Velmoria.Content.Kit;

public sealed partial record DragonBody
{
    /// <summary>
    /// A bronze step under the plinth, drawn in so that it stands clear of the floor on a claw at every corner, each
    /// gripping a pearl with three toes before and one behind.
    /// </summary>
    Shape Foot()
    {
        Tier tier = Tiers[0];
        float top = tier.Bottom;
        Shape step = tier.Foot(
            (0.07f, 0.05f),
            (0.05f, 0.08f),
            (0.055f, top - 0.04f),
            (0.02f, top - 0.015f),
            (-0.01f, top)
        );
        Shape claw = Claw().At(z: tier.CornerRadius - 0.03f).AtBearing(180f / tier.Sides).Ring(tier.Sides);
        return step.In(Metal.Tinted(0.45f)) + claw;
    }

    /// <summary>One foot, facing out along +z from its ankle, on the floor.</summary>
    Shape Claw()
    {
        const float Orb = 0.034f;
        Vector3 ball = new(0, Orb, 0.02f);
        Shape Toe(float spread, float length)
        {
            Vector3 Along(float t)
            {
                float angle = float.Lerp(150, -20, t) * Scalar.Radians;
                float reach = Orb + 0.009f;
                Vector3 over = new(0, reach * MathF.Sin(angle), reach * MathF.Cos(angle) * length);
                return ball + over with { X = spread * (0.6f + 0.4f * t) };
            }
            return Shape.Tube(Curves.Sample(8, Along), 0.0085f, t => 1 - 0.85f * t * t * t, sides: 5);
        }
        Shape ankle = Shape.Tube(
            Curves.Sample(5, t => Vector3.Lerp(new(0, Orb * 2.6f, -0.025f), new(0, Orb * 1.7f, 0.005f), t)),
            0.016f,
            t => 1 - 0.25f * t,
            sides: 8
        );
        return (ankle + Toe(-0.02f, 1) + Toe(0, 1.15f) + Toe(0.02f, 1) + Toe(0, -0.9f)).In(Metal)
            + Shape.Ball(Orb, sides: 10).At(ball).In(Pearl.Tinted(0.8f));
    }

    /// <summary>
    /// An eight-sided disc of jade, the shape of the red gem that sits in its middle, between two fins that lie back
    /// along the collar.
    /// </summary>
    Shape CrestShield()
    {
        const float Depth = 0.03f;
        Outline disc = ItemModels.GemOutline(1, 0.05f);
        Outline fin = Outline
            .Svg("M0 40 L0 62 L26 100 L30 70 L52 90 L55 62 L78 74 L78 48 L100 46 L70 20 Z")
            .Simplified(0.01f)
            .Fit(0.1f);
        return Crest.Carry(
            Shape.Slab(disc, Depth, bevel: 0.003f, back: true).At(z: -Depth).In(Jade.Tinted(1.8f))
                + Shape.Beading(disc, 0.004f).In(Bright.Tinted(0.7f))
                + Shape
                    .Slab(fin, 0.004f, bevel: 0.0015f, back: true, cell: 1)
                    .At(0.045f, -0.035f, -0.014f)
                    .Paired()
                    .In(Metal)
        );
    }
}
