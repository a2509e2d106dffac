using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the griffin's pack: a plinth of lapis framed in old gold, straight gilt bars between six posts of
/// white marble, and over the collar a marble dome. The griffin sits on its own cushion, so a round dais stands where
/// other cages keep a perch. Its shapes stand in the cage's space, with the door to the front; bay n faces the
/// bearing 60 n.
/// </summary>
public sealed partial record GriffinBody : IRoundBody
{
    const float Radius = RoundBody.Radius;
    const float BarsBottom = RoundBody.BarsBottom;
    const float BarsTop = RoundBody.BarsTop;
    const float CollarTop = RoundBody.CollarTop;

    /// <summary>From the bottom up. The last must end at about 0.5, with an apothem of 0.39 or more.</summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new(Sides: 8, Apothem: 0.42f)];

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

    /// <summary>White marble, veined faintly, for the posts, the dais and the dome.</summary>
    public static Finish Marble { get; } =
        new(new(0.62f, 0.6f, 0.56f), 0, 0.35f, new() { Relief = Grains.Stone }) { Tile = new(0.4f) };

    /// <summary>The faces of the plinth, tier by tier.</summary>
    public IReadOnlyList<BodyFace> Faces => [.. Tiers.SelectMany(tier => tier.Faces)];

    /// <summary>Over the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Radius + 0.03f, CollarTop + 0.012f, new(0.21f, 0.07f));

    float Floor => Tiers[^1].Top;

    public Shape Bodywork(Func<BodyFace, Outline>? openings = null) =>
        Shape.Join(Tiers.Select(tier => tier.Make(Lapis, Metal, openings ?? (_ => Outline.None))))
        + Foot()
        + Bands()
        + Bars()
        + Dome()
        + CrestShield()
        + Dais();

    /// <summary>A marble step under the plinth, down to the floor.</summary>
    Shape Foot()
    {
        Tier tier = Tiers[0];
        float reach = tier.Apothem + 0.01f;
        return Shape
            .Prism(tier.Sides, [(0, 0), (reach, 0), (reach, 0.03f), (reach - 0.03f, tier.Bottom), (0, tier.Bottom)])
            .In(Marble.Tinted(0.8f));
    }

    Shape Bands() =>
        RoundBody.Collars(
            Floor,
            Marble.Tinted(0.7f),
            Shape.Sheet(Outline.Circle(0.27f, 48).Rim(0.004f), cell: 1).In(Metal),
            Lapis.Tinted(1.5f),
            Metal.Tinted(0.3f)
        );

    Shape Bars() =>
        RoundBody
            .StraightBay(6, 0.0036f, BarsBottom + 0.08f, BarsTop - 0.06f, 0.0042f)
            .Bars.Ring(RoundBody.BarredBays)
            .In(Metal)
        + Shape.Lathe([(0.012f, BarsBottom), (0.012f, BarsTop)], 10).At(z: Radius).AtBearing(30).Ring(6).In(Marble);

    Shape Dome() =>
        Shape
            .Lathe(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => (Radius * MathF.Cos(i * MathF.PI / 16), 0.2f * MathF.Sin(i * MathF.PI / 16))),
                ],
                36
            )
            .At(y: CollarTop)
            .In(Marble);

    Shape CrestShield()
    {
        Outline disc = ItemModels.GemOutline(1, 0.05f);
        return Crest.Carry(
            Shape.Slab(disc, 0.03f, bevel: 0.003f, back: true).At(z: -0.03f).In(Lapis.Tinted(1.8f))
                + Shape.Beading(disc, 0.004f).In(Bright.Tinted(0.7f))
        );
    }

    /// <summary>A round step of marble under the cushion, its top just below the perch.</summary>
    Shape Dais()
    {
        float top = CageSpace.PerchTop - 0.006f;
        return Shape.Lathe([(0.11f, Floor), (0.1f, Floor + 0.01f), (0.09f, top), (0, top)], 28).In(Marble);
    }

    /// <summary>Closed, in the cage's space: a pane of clear glass in a gilt rim, so that no bar crosses the creature.</summary>
    public Shape Door =>
        RoundBody.Hung(
            RoundBody.DoorRim.In(Bright.Tinted(0.75f))
                + Shape
                    .Sheet(Outline.Rect(RoundBody.DoorSpan - 0.01f, RoundBody.DoorHeight - 0.01f), cell: 0.05f)
                    .In(Finish.Glass),
            Bright
        );
}
