namespace Velmoria.Content.Kit;

public sealed partial record GriffinBody
{
    /// <summary>
    /// A marble step under the plinth, drawn in so that it stands clear of the floor on four gilt lion's legs, one
    /// under each slanting face.
    /// </summary>
    Shape Foot()
    {
        Tier tier = Tiers[0];
        float top = tier.Bottom;
        Shape step = tier.Foot(
            (0.08f, 0.06f),
            (0.06f, 0.085f),
            (0.06f, top - 0.045f),
            (0.025f, top - 0.02f),
            (-0.01f, top)
        );
        Shape legs = Leg(top).At(z: tier.Apothem - 0.04f).AtBearing(45).Ring(4);
        return step.In(Marble.Tinted(0.8f)) + legs.In(Metal);
    }

    /// <summary>
    /// A lion's leg, facing out along +z, from a ruff of fur under the step down to a paw of four toes on the floor.
    /// </summary>
    static Shape Leg(float top)
    {
        const float Pad = 0.036f;
        Shape leg = Shape.Tube(
            Curves.Sample(7, t => new Vector3(0, float.Lerp(top - 0.005f, Pad, t), -0.02f + 0.035f * t * t)),
            0.034f,
            t => 1 - 0.3f * MathF.Sin(MathF.PI * t),
            sides: 9
        );
        Shape pad = Shape.Ball(Pad, sides: 12).Scaled(1.05f, 0.6f, 1).At(0, Pad * 0.6f, 0.02f);
        Shape toes = Shape.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                {
                    float across = (i - 1.5f) * 0.022f;
                    return Shape
                        .Ball(0.015f, sides: 8)
                        .Scaled(1, 0.9f, 1.25f)
                        .At(across, 0.0135f, 0.05f - 0.01f * MathF.Abs(i - 1.5f));
                })
        );
        // Tufts of fur that fall from under the step over the top of the leg.
        Shape ruff = Shape.Join(
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    Shape
                        .Slab(Outline.Lens(0.03f, 0.07f), 0.005f, bevel: 0.002f, back: true, cell: 1)
                        .Tipped(-15)
                        .At(0, top - 0.035f, 0.018f)
                        .Swung(-50 + 25 * i)
                )
        );
        return leg + pad + toes + ruff;
    }
}
