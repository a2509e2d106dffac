using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the owl pack: a wooden plinth on legs under a round brass cage. Each cage picks its own tiers, legs,
/// bars, dome and finial. Its shapes stand in the cage's space, with the door to the front.
/// </summary>
public sealed partial record OwlBody : IRoundBody
{
    /// <summary>Of the circle that the bars stand on.</summary>
    public const float Radius = RoundBody.Radius;

    const float BarsBottom = CageSpace.DoorBottom - 0.014f;
    const float BarsTop = CageSpace.DoorTop + 0.016f;
    const float CollarTop = BarsTop + 0.056f;

    /// <summary>From the bottom up. The last must end at about 0.5, with an apothem of 0.39 or more.</summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new()];
    public LegStyle Legs { get; init; }
    public BarStyle Bars { get; init; }
    public DomeStyle Dome { get; init; }
    public FinialStyle Finial { get; init; }
    public Finish Wood { get; init; } = Finish.Walnut;
    public Finish Metal { get; init; } = Finish.Brass;
    public Finish Bright { get; init; } = Finish.Handle;

    /// <summary>The faces of the plinth, tier by tier.</summary>
    public IReadOnlyList<BodyFace> Faces => [.. Tiers.SelectMany(tier => tier.Faces)];

    /// <summary>The shield above the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Radius + 0.024f, BarsTop + 0.052f, new(0.22f, 0.07f));

    /// <summary>The foot of the door, for a lock that swings with it.</summary>
    public static BodyFace Lock { get; } = new(0, Radius + 0.01f, LockHeight, new(0.09f));

    const float LockHeight = CageSpace.DoorBottom + 0.045f;

    /// <summary>
    /// All that never moves. The openings of each face are asked for only when the plinth is first drawn; whoever cuts
    /// one lines it, with <see cref="Shape.Recess"/>.
    /// </summary>
    public Shape Bodywork(Func<BodyFace, Outline>? openings = null) => Plinth(openings) + Cagework;

    public Shape Plinth(Func<BodyFace, Outline>? openings = null) =>
        Shape.Join(Tiers.Select(tier => tier.Make(Wood, Metal, openings ?? (_ => Outline.None)))) + Stand();

    /// <summary>Everything above the plinth but the door.</summary>
    public Shape Cagework => (Bands() + Barwork() + Roof() + CrestShield() + Perch()).In(Metal);

    Shape Bands()
    {
        float floor = Tiers[^1].Top;
        Shape boards = Shape.Sheet(Outline.Circle(Radius), cell: 0.09f).In(Wood.Tinted(0.65f));
        Shape inlay = Shape
            .Sheet(Outline.Circle(0.27f, 40).Rim(0.004f) + Outline.Star(8, 0.25f, 0.07f).Rim(0.003f), cell: 1)
            .At(z: 0.0005f)
            .In(Metal.Tinted(0.6f));
        return Band(floor, BarsBottom) + Band(BarsTop, CollarTop) + (boards + inlay).Tipped(-90).At(y: floor + 0.012f);
    }

    Shape Band(float bottom, float top) => RoundBody.Band(Radius, bottom, top, Metal.Tinted(1.25f), Metal.Tinted(0.2f));

    Shape CrestShield()
    {
        const float Depth = 0.04f;
        Outline shield = Motifs.Cartouche(0.27f, 0.112f).Simplified(0.0003f);
        Shape wing = Shape.Scroll(0.11f, 0.0032f, ScrollKind.S).Turned(72).At(0.062f, 0.066f, -0.008f).Paired();
        return Crest.Carry(
            Shape.Slab(shield, Depth, bevel: 0, back: true).At(z: -Depth).In(Wood.Tinted(0.4f))
                + Shape.Beading(shield, 0.0045f).At(z: -0.001f).In(Bright.Tinted(0.62f))
                + wing
        );
    }

    Shape Perch()
    {
        const float Reach = 0.15f;
        const float Axis = CageSpace.PerchTop - CageSpace.PerchRadius;
        float floor = Tiers[^1].Top + 0.012f;
        Shape post = Shape.Lathe(
            [
                (0.026f, floor),
                (0.023f, floor + 0.006f),
                (0.008f, floor + 0.016f),
                (0.006f, Axis - 0.04f),
                (0.011f, Axis - 0.028f),
                (0.006f, Axis - 0.018f),
                (0.008f, Axis),
            ],
            10
        );
        Shape end = Shape
            .Lathe(
                [
                    (0.014f, -0.012f),
                    (0.0165f, -0.01f),
                    (0.0165f, 0.01f),
                    (0.008f, 0.016f),
                    (0.011f, 0.024f),
                    (0, 0.034f),
                ],
                10
            )
            .Turned(-90)
            .At(y: Axis);
        return Shape.Rod(new(-Reach, Axis, 0), new(Reach, Axis, 0), CageSpace.PerchRadius, sides: 12).In(Finish.Oak)
            + (post + end).At(Reach).Paired();
    }
}
