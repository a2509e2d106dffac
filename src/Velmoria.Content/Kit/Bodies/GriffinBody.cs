using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the griffin's pack: a plinth of lapis framed in old gold, raised on four lion's paws, straight gilt
/// bars between six fluted posts of white marble under a fringe of gilt feathers, and over the collar a marble dome
/// whose crown spreads two great gilded wings. The griffin sits on its own cushion, so a round dais stands where other
/// cages keep a perch. Its shapes stand in the cage's space, with the door to the front; bay n faces the bearing 60 n.
/// </summary>
public sealed partial record GriffinBody : IRoundBody
{
    const float Radius = RoundBody.Radius;
    const float BarsBottom = RoundBody.BarsBottom;
    const float BarsTop = RoundBody.BarsTop;
    const float CollarTop = RoundBody.CollarTop;

    /// <summary>From the bottom up. The last must end at about 0.5, with an apothem of 0.39 or more.</summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new(Sides: 8, Apothem: 0.42f)];

    /// <summary>How far each wing reaches out from the axis, at its wrist; its longest feathers go some 0.2 further.</summary>
    public float Span { get; init; } = 0.36f;

    /// <summary>Lapis for the boards: deep blue flecked with gold, dark enough that what moves stands out against it.</summary>
    public Finish Lapis { get; init; } =
        new(new(0.016f, 0.026f, 0.11f), 0.15f, 0.3f, new() { Relief = Grains.Stone })
        {
            SelfLight = 0.05f,
            Tile = new(0.3f),
        };

    /// <summary>Old gold, for the frames.</summary>
    public Finish Metal { get; init; } = Finish.Metal(new(0.52f, 0.36f, 0.12f), 1, 0.28f);

    /// <summary>Burnished gold, for what moves.</summary>
    public Finish Bright { get; init; } = Finish.Metal(new(1, 0.76f, 0.34f), 0.95f, 0.14f);

    /// <summary>Polished white marble, faintly veined, for the posts, the foot, the dais and the dome.</summary>
    public static Finish Marble { get; } =
        new(new(0.6f, 0.58f, 0.54f), 0, 0.22f, new() { Relief = Grains.Marble }) { Tile = new(0.5f) };

    /// <summary>The gilding of the wings and the feathers, between the frames and what moves.</summary>
    Finish Gilt => Bright.Tinted(0.7f);

    /// <summary>The faces of the plinth, tier by tier.</summary>
    public IReadOnlyList<BodyFace> Faces => [.. Tiers.SelectMany(tier => tier.Faces)];

    /// <summary>The shield of lapis over two crossed feathers above the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Radius + 0.03f, CollarTop + 0.012f, new(0.21f, 0.07f));

    float Floor => Tiers[^1].Top;

    /// <summary>
    /// All that never moves. The openings of each face are asked for only when the plinth is first drawn; whoever cuts
    /// one lines it, with <see cref="Shape.Recess"/>.
    /// </summary>
    public Shape Bodywork(Func<BodyFace, Outline>? openings = null) =>
        Shape.Join(Tiers.Select(tier => tier.Make(Lapis, Metal, openings ?? (_ => Outline.None))))
        + Foot()
        + Bands()
        + Bars()
        + Dome()
        + CrestShield()
        + Dais();

    /// <summary>A plain feather, 0.4 wide and 1 long, its quill at the origin and its tip up.</summary>
    public static Outline Feather { get; } =
        Outline
            .Svg("M50 100 C36 86 30 52 36 20 Q42 4 50 0 Q58 4 64 20 C70 52 64 86 50 100 Z")
            .Simplified(0.025f)
            .Fit(1)
            .At(0, 0.5f);

    Shape Bands() =>
        RoundBody.Collars(
            Floor,
            Marble.Tinted(0.85f),
            Shape
                .Sheet(
                    Outline.Circle(0.27f, 48).Rim(0.004f)
                        + Feather.Scaled(0.045f, 0.08f).At(0, 0.17f).Radial(8).Rim(0.0025f),
                    cell: 1
                )
                .In(Metal),
            Lapis.Tinted(1.5f),
            Metal.Tinted(0.3f)
        );

    /// <summary>A shield of lapis, the shape of the red gem set in it, before two gilt feathers crossed behind it.</summary>
    Shape CrestShield()
    {
        const float Depth = 0.03f;
        Outline disc = ItemModels.GemOutline(1, 0.05f);
        Shape feather = Shape
            .Slab(Feather.Scaled(0.03f, 0.12f), 0.004f, bevel: 0.0015f, back: true, cell: 1)
            .Turned(-55)
            .At(0.015f, -0.03f, -0.016f);
        return Crest.Carry(
            Shape.Slab(disc, Depth, bevel: 0.003f, back: true).At(z: -Depth).In(Lapis.Tinted(2))
                + Shape.Beading(disc, 0.004f).In(Bright.Tinted(0.8f))
                + feather.Paired().In(Gilt)
        );
    }

    /// <summary>A round step of marble under the cushion, girt with gold, its top just below the perch.</summary>
    Shape Dais()
    {
        float floor = Floor + 0.012f;
        float top = CageSpace.PerchTop - 0.006f;
        Shape drum = Shape.Lathe(
            [
                (0.125f, floor),
                (0.125f, floor + 0.012f),
                (0.108f, floor + 0.022f),
                (0.098f, top - 0.016f),
                (0.11f, top - 0.008f),
                (0.11f, top),
                (0, top),
            ],
            32
        );
        Shape girdle = Shape.Torus(0.1f, 0.004f, sides: 32).Tipped(90).At(y: (floor + top) / 2);
        return drum.In(Marble) + girdle.In(Metal);
    }
}
