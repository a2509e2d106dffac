using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the green dragon's pack: a plinth of dark jade framed in old bronze, carried on eight bronze claws
/// that grip pearls, straight bars between six scaled posts, and over the collar a roof of verdigris in two storeys,
/// whose eaves sweep up into horns at every post, with a pearl held in four talons on its peak.
/// Its shapes stand in the cage's space, with the door to the front; bay n faces the bearing 60 n.
/// </summary>
public sealed partial record DragonBody : IRoundBody
{
    const float Radius = RoundBody.Radius;
    const float BarsBottom = RoundBody.BarsBottom;
    const float BarsTop = RoundBody.BarsTop;
    const float CollarTop = RoundBody.CollarTop;

    /// <summary>From the bottom up. The last must end at about 0.5, with an apothem of 0.39 or more.</summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new(Sides: 8, Apothem: 0.42f)];

    /// <summary>Dark jade for the boards, deep enough that what moves stands out against it.</summary>
    public Finish Jade { get; init; } =
        new(new(0.018f, 0.075f, 0.042f), 0.1f, 0.28f, new() { Relief = Grains.Stone })
        {
            SelfLight = 0.04f,
            Tile = new(0.3f),
        };

    /// <summary>Old bronze with a green cast, for the frames.</summary>
    public Finish Metal { get; init; } = Finish.Metal(new(0.36f, 0.38f, 0.17f), 0.95f, 0.3f);
    public Finish Bright { get; init; } = Finish.Metal(new(0.9f, 0.8f, 0.42f), 0.93f, 0.15f);

    /// <summary>The blue-green crust of weathered copper, for the roofs.</summary>
    public static Finish Verdigris { get; } = Finish.Matte(0x1d5c4a, 0.6f);

    /// <summary>The pearls the claws hold: pale jade that gives off a little light of its own.</summary>
    public static Finish Pearl { get; } = Finish.Gem(new(0.6f, 0.82f, 0.66f)) with { SelfLight = 0.3f };

    /// <summary>A dragon's scale, 1 across, with its point down.</summary>
    public static Outline Scale { get; } =
        Outline.Svg("M0 0 Q50 22 100 0 Q100 62 50 100 Q0 62 0 0 Z").Simplified(0.01f).Fit(1);

    /// <summary>The faces of the plinth, tier by tier.</summary>
    public IReadOnlyList<BodyFace> Faces => [.. Tiers.SelectMany(tier => tier.Faces)];

    /// <summary>The pearl between two fins over the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Radius + 0.03f, CollarTop + 0.012f, new(0.21f, 0.07f));

    float Floor => Tiers[^1].Top;

    public Shape Bodywork(Func<BodyFace, Outline>? openings = null) =>
        Shape.Join(Tiers.Select(tier => tier.Make(Jade, Metal, openings ?? (_ => Outline.None))))
        + Foot()
        + (Bands() + Bars()).In(Metal)
        + Roof()
        + CrestShield()
        + Perch();

    Shape Bands() =>
        RoundBody.Collars(
            Floor,
            Jade.Tinted(1.4f),
            Shape
                .Sheet(
                    Outline.Circle(0.27f, 48).Rim(0.004f) + Scale.Fit(0.07f).At(0, -0.14f).Radial(6).Rim(0.003f),
                    cell: 1
                )
                .In(Bright.Tinted(0.6f)),
            Jade.Tinted(1.6f),
            Metal.Tinted(0.3f)
        );

    /// <summary>A bronze rod over a bed of jade pebbles.</summary>
    Shape Perch()
    {
        // The posts stand clear of the way out through the door.
        const float Reach = 0.18f;
        const float Axis = CageSpace.PerchTop - CageSpace.PerchRadius;
        float floor = Floor + 0.012f;
        Shape post = Shape.Lathe(
            [
                (0.024f, floor),
                (0.016f, floor + 0.012f),
                (0.007f, floor + 0.024f),
                (0.006f, Axis - 0.02f),
                (0.01f, Axis),
            ],
            8
        );
        // Pebbles heaped round the middle, smaller and flatter towards the edge of the heap.
        Shape pebbles = Shape.Heap(
            16,
            0.11f,
            (i, at, outward) =>
            {
                float size = 0.022f - 0.01f * outward;
                return Shape
                    .Ball(size, sides: 8)
                    .Scaled(1, 0.55f, 0.8f + 0.3f * (i % 3) / 2)
                    .Swung(i * 53)
                    .At(at.X, floor + size * 0.4f, at.Y)
                    .Tinted(0.8f + 0.4f * (i * 0.618f % 1));
            }
        );
        return Shape.Rod(new(-Reach, Axis, 0), new(Reach, Axis, 0), CageSpace.PerchRadius, sides: 6).In(Bright)
            + (post.At(Reach) + post.At(-Reach)).In(Metal)
            + pebbles.In(Jade.Tinted(2.2f));
    }
}
