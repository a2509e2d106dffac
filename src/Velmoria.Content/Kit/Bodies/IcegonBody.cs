using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the ice dragon's pack: a plinth of frosted glass framed in pale metal on a foot crusted with
/// crystals, straight bars between six posts of ice with icicles under the collar, and a crown of shards round a tall
/// spire of ice. Its shapes stand in the cage's space, with the door to the front; bay n faces the bearing 60 n.
/// </summary>
public sealed partial record IcegonBody : IRoundBody
{
    /// <summary>Of the circle that the posts stand on.</summary>
    public const float Radius = RoundBody.Radius;

    const float BarsBottom = RoundBody.BarsBottom;
    const float BarsTop = RoundBody.BarsTop;
    const float CollarTop = RoundBody.CollarTop;

    /// <summary>From the bottom up. The last must end at about 0.5, with an apothem of 0.39 or more.</summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new(Sides: 8, Apothem: 0.42f)];

    /// <summary>How tall the middle spire of the crown stands above the collar.</summary>
    public float Spire { get; init; } = 0.36f;

    /// <summary>Frosted glass for the boards, deep enough that what moves stands out against it.</summary>
    public Finish Frost { get; init; } =
        new(new(0.03f, 0.1f, 0.19f), 0.2f, 0.3f, new() { Relief = Grains.Stone })
        {
            SelfLight = 0.1f,
            Tile = new(0.3f),
        };

    /// <summary>Pale metal with a cold cast, for the frames.</summary>
    public Finish Metal { get; init; } = Finish.Metal(new(0.5f, 0.58f, 0.66f), 0.95f, 0.24f);
    public Finish Bright { get; init; } = Finish.Metal(new(0.86f, 0.92f, 1), 0.93f, 0.14f);

    /// <summary>Clear ice: polished facets that give off a little light of their own.</summary>
    public static Finish Ice { get; } = Finish.Gem(new(0.28f, 0.56f, 0.8f)) with { SelfLight = 0.28f };

    /// <summary>The faces of the plinth, tier by tier.</summary>
    public IReadOnlyList<BodyFace> Faces => [.. Tiers.SelectMany(tier => tier.Faces)];

    /// <summary>The snowflake between two fans of shards over the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Radius + 0.03f, CollarTop + 0.012f, new(0.21f, 0.07f));

    float Floor => Tiers[^1].Top;

    /// <summary>
    /// All that never moves. The openings of each face are asked for only when the plinth is first drawn; whoever cuts
    /// one lines it, with <see cref="Shape.Recess"/>.
    /// </summary>
    public Shape Bodywork(Func<BodyFace, Outline>? openings = null) =>
        Shape.Join(Tiers.Select(tier => tier.Make(Frost, Metal, openings ?? (_ => Outline.None))))
        + Foot()
        + (Bands() + Bars() + Roof() + CrestShield()).In(Metal)
        + Crown()
        + Perch();

    /// <summary>
    /// A crystal of ice: six flats rising from a blunt root to a point, a little thicker below the point. Each is a
    /// shade of its own, so that its facets catch the light unevenly.
    /// </summary>
    public static Shape Shard(float length, float radius, int seed = 0) =>
        Shape
            .Prism(6, [(radius * 0.7f, 0), (radius, length * 0.12f), (radius * 0.92f, length * 0.72f), (0, length)])
            .Tinted(0.75f + 0.5f * (seed * 0.618f % 1))
            .In(Ice);

    /// <summary>An eight-sided foot, its steps edged in metal, with clusters of crystals breaking out at the corners.</summary>
    Shape Foot()
    {
        Tier tier = Tiers[0];
        float top = tier.Bottom;
        float reach = tier.Apothem + 0.012f;
        Shape block = Shape.Prism(
            tier.Sides,
            [
                (0, 0),
                (reach, 0),
                (reach, 0.03f),
                (reach - 0.03f, 0.045f),
                (reach - 0.06f, top - 0.04f),
                (reach - 0.035f, top - 0.02f),
                (reach - 0.01f, top),
                (0, top),
            ]
        );
        Shape fillets = Shape.Prism(tier.Sides, Shape.Round(reach - 0.015f, 0.036f, 0.004f, -90, 90, 4));
        Shape Cluster(int seed) =>
            Shape.Join(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Shard(0.07f + 0.035f * ((seed + i) % 3), 0.011f + 0.003f * (i % 2), seed * 5 + i)
                            .Tipped(-18 - 12 * (i % 3))
                            .Swung(-50 + 25 * i)
                            .At(0.02f * (i - 2), 0.012f * (i % 2), 0)
                    )
            );
        Shape clusters = Shape.Join(
            Enumerable
                .Range(0, tier.Sides)
                .Select(i => Cluster(i).At(0, 0.03f, reach - 0.02f).AtBearing(22.5f + 45 * i))
        );
        return block.In(Frost.Tinted(0.55f)) + fillets.In(Metal) + clusters;
    }

    Shape Bands() =>
        RoundBody.Collars(
            Floor,
            Frost.Tinted(1.3f),
            Shape
                .Sheet(Outline.Circle(0.27f, 48).Rim(0.004f) + Emblems.Snowflake.Fit(0.36f).Rim(0.003f), cell: 1)
                .In(Bright.Tinted(0.7f)),
            Frost.Tinted(1.5f),
            Metal.Tinted(0.3f)
        );

    /// <summary>A snowflake of pale metal on a disc of ice, between fans of shards that lie back along the collar.</summary>
    Shape CrestShield()
    {
        const float Depth = 0.03f;
        Outline disc = Outline.Polygon(6, 0.05f);
        Shape fan = Shape.Join(
            Enumerable
                .Range(0, 4)
                .Select(i => Shard(0.085f - 0.014f * i, 0.008f, i).Turned(-62 + i * 16).At(0.052f, -0.01f))
        );
        return Crest.Carry(
            Shape.Slab(disc, Depth, bevel: 0.003f, back: true).At(z: -Depth).In(Ice.Tinted(0.6f))
                + Shape.Beading(disc, 0.004f).In(Bright.Tinted(0.8f))
                + Shape.Slab(Emblems.Snowflake.Fit(0.07f), 0.003f, cell: 1).At(z: 0.001f).In(Bright)
                + fan.At(z: -0.015f).Paired()
        );
    }
}
