using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the phoenix pack: a lacquered plinth on a round pedestal, under a lantern of swelling gilt bays that
/// a crown of flames closes. Six great wings of fire rise from the crown, so that its outline is a blaze from every
/// side, round a spire of ribs carrying a sun. A brazier of live coals glows under the perch.
/// Its shapes stand in the cage's space, with the door to the front; bay n faces the bearing 60 n.
/// </summary>
public sealed partial record PhoenixBody : IRoundBody
{
    /// <summary>Of the circle that the posts stand on.</summary>
    public const float Radius = RoundBody.Radius;

    const float BarsBottom = RoundBody.BarsBottom;
    const float BarsTop = RoundBody.BarsTop;
    const float CollarTop = RoundBody.CollarTop;

    /// <summary>From the bottom up. The last must end at about 0.5, with an apothem of 0.39 or more.</summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new(Sides: 8, Apothem: 0.42f)];

    /// <summary>How far the middle of a bay swells out beyond the posts.</summary>
    public float Swell { get; init; } = 0.055f;

    /// <summary>How many flames stand on the collar, and how tall.</summary>
    public int Flames { get; init; } = 12;
    public float FlameHeight { get; init; } = 0.1f;

    public Finish Lacquer { get; init; } = Finish.Wood(new(0.16f, 0.018f, 0.012f));
    public Finish Metal { get; init; } = Finish.Metal(new(0.7f, 0.42f, 0.13f), 1, 0.27f);
    public Finish Bright { get; init; } = Finish.Handle;
    public Finish Stone { get; init; } = Finish.Stone with { Color = new(0.11f, 0.07f, 0.05f) };

    /// <summary>The enamel that the flames and the sun are filled with.</summary>
    public uint Fire { get; init; } = 0xb8260e;

    /// <summary>The faces of the plinth, tier by tier.</summary>
    public IReadOnlyList<BodyFace> Faces => [.. Tiers.SelectMany(tier => tier.Faces)];

    /// <summary>The sun-disc between two wings over the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Radius + 0.03f, CollarTop + 0.01f, new(0.21f, 0.07f));

    float Floor => Tiers[^1].Top;

    /// <summary>
    /// All that never moves. The openings of each face are asked for only when the plinth is first drawn; whoever cuts
    /// one lines it, with <see cref="Shape.Recess"/>.
    /// </summary>
    public Shape Bodywork(Func<BodyFace, Outline>? openings = null) =>
        Shape.Join(Tiers.Select(tier => tier.Make(Lacquer, Metal, openings ?? (_ => Outline.None))))
        + Pedestal()
        + (Bands() + Lantern() + Crown() + Spire() + CrestShield()).In(Metal)
        + Brazier();

    /// <summary>A round stone foot under the plinth, gadrooned like a lotus, with a gilt fillet at each step.</summary>
    Shape Pedestal()
    {
        Tier tier = Tiers[0];
        float top = tier.Bottom;
        float reach = tier.CornerRadius + 0.012f;
        Shape drum = Shape.Lathe(
            [
                (0, 0),
                (reach, 0),
                (reach, 0.026f),
                (reach - 0.016f, 0.034f),
                (reach - 0.05f, 0.06f),
                (reach - 0.085f, top - 0.05f),
                (reach - 0.07f, top - 0.03f),
                (reach - 0.03f, top - 0.012f),
                (reach - 0.02f, top),
                (0, top),
            ],
            36
        );
        Shape petal = Shape
            .Slab(Outline.Lens(0.05f, 0.11f).At(0, 0.035f) & Outline.Rect(0.06f, 0.09f).At(0, 0.045f), 0.006f, 0.003f)
            .Tipped(-22)
            .At(0, top - 0.115f, reach - 0.078f);
        Shape fillets =
            Shape.Lathe(Shape.Round(reach + 0.001f, 0.026f, 0.0035f, -90, 90, 4), 36)
            + Shape.Lathe(Shape.Round(reach - 0.02f, top - 0.004f, 0.004f, -90, 90, 4), 36);
        return drum.In(Stone) + petal.Ring(18).In(Lacquer.Tinted(1.6f)) + fillets.In(Metal);
    }

    Shape Bands() =>
        RoundBody.Collars(
            Floor,
            Stone.Tinted(1.4f),
            Shape
                .Sheet(Outline.Circle(0.27f, 40).Rim(0.004f) + Motifs.Sunburst(0.1f, 0.25f, 16).Rim(0.0025f), cell: 1)
                .In(Metal.Tinted(0.6f)),
            Lacquer.Tinted(1.4f),
            Metal.Tinted(0.2f),
            sides: 36
        );

    /// <summary>A sun-disc of enamel between two gilt wings, fanned from long feathers.</summary>
    Shape CrestShield()
    {
        const float Depth = 0.03f;
        Outline disc = Outline.Circle(0.052f, 40);
        Shape feathers = Shape.Join(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Shape
                        .Slab(Outline.Lens(0.024f, 0.11f - i * 0.01f).At(0, 0.05f - i * 0.004f), 0.004f, 0.002f)
                        .Turned(-72 + i * 13)
                        .At(0.05f, -0.012f)
                )
        );
        return Crest.Carry(
            Shape.Slab(disc, Depth, bevel: 0.003f, back: true).At(z: -Depth).In(Finish.Enamel(Fire).Tinted(0.5f))
                + Shape.Beading(disc, 0.004f).In(Bright.Tinted(0.7f))
                + Shape.Sheet(Motifs.Sunburst(0.056f, 0.07f, 20), cell: 1).At(z: -0.012f).In(Bright.Tinted(0.6f))
                + feathers.At(z: -0.012f).Paired()
        );
    }
}
