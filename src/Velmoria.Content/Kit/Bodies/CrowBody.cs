using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// The bodywork of the crow pack: a six-sided chapel of iron and stained glass on a stone plinth. Each cage picks its own
/// tiers, footing, tracery, gables, roof and finial. Bay 0 holds the door, and bay n faces the bearing 60 n.
/// </summary>
public sealed partial record CrowBody
{
    /// <summary>From the axis to the bars.</summary>
    public const float Apothem = CageSpace.DoorZ;

    const float Corner = Apothem / 0.866f;
    const float Sill = CageSpace.DoorBottom - 0.006f;
    const float Spring = 0.9f;
    const float Rise = 0.235f;
    const float Light = 0.344f;
    const float Eaves = 1.02f;

    static readonly float[] barredBays = [60, 120, 180, 240, 300];

    /// <summary>
    /// From the bottom up; the last must end at about 0.5, with an apothem of 0.4 or more (0.43 unless it has six sides).
    /// Six sides at 0.41 give faces 0.43 wide, eight at 0.44 give 0.33, and twelve at 0.5 give 0.23.
    /// </summary>
    public IReadOnlyList<Tier> Tiers { get; init; } = [new(Sides: 6, Apothem: 0.41f)];
    public FootingStyle Footing { get; init; }
    public TraceryStyle Tracery { get; init; }
    public GableStyle Gables { get; init; }
    public SteepleStyle Steeple { get; init; }
    public VaneStyle Vane { get; init; }

    /// <summary>How far the six corner pinnacles rise above the eaves.</summary>
    public float Pinnacles { get; init; } = 0.24f;
    public Finish Stone { get; init; } = Finish.Stone with { Color = new(0.048f, 0.056f, 0.076f) };
    public Finish Iron { get; init; } = Finish.Iron.Tinted(1.5f);
    public Finish Metal { get; init; } = Finish.Pewter;
    public Finish Bright { get; init; } = Finish.Silver;

    /// <summary>The two colours of the stained glass.</summary>
    public (uint Field, uint Accent) Glass { get; init; } = (0x5a34b0, 0x2a9cc0);

    /// <summary>The gable above the door, where the gems are set.</summary>
    public static BodyFace Crest { get; } = new(0, Apothem + 0.011f, 1.172f, new(0.17f, 0.07f));

    /// <summary>The foot of the door, for a lock that swings with it.</summary>
    public static BodyFace Lock { get; } = new(0, Apothem + 0.012f, Sill + 0.062f, new(0.09f));

    /// <summary>A point on the upright line that the door turns about.</summary>
    public static Vector3 DoorHinge => new(0.006f - Light / 2, 0.75f, Apothem + 0.018f);

    float Floor => Tiers[^1].Top;
    static Outline Window => Gothic.Arch(Light, Spring + Rise - Sill, Rise).At(0, (Spring + Rise + Sill) / 2);

    /// <summary>All that never moves. The openings of each face are asked for only when the plinth is first drawn.</summary>
    public Shape Bodywork(Func<BodyFace, Outline> openings) =>
        Plinth(openings) + (Bays() + Pier().At(z: Corner).AtBearing(30).Ring(6) + Roof() + Inside()).In(Iron);

    Shape Pier()
    {
        const float Half = 0.019f;
        Shape shaft = Shape.Prism(
            4,
            [
                (Half + 0.008f, Floor),
                (Half + 0.008f, Sill - 0.01f),
                (Half + 0.002f, Sill + 0.008f),
                (Half + 0.002f, 0.76f),
                (Half - 0.001f, 0.78f),
                (Half - 0.001f, Eaves + Pinnacles * 0.2f),
            ]
        );
        Shape Drip(float y) => Shape.Prism(4, [(Half, y - 0.004f), (Half + 0.006f, y), (Half - 0.001f, y + 0.012f)]);
        Shape niche = Shape.Sheet(Gothic.Arch(0.016f, 0.11f), cell: 1).Row(2, 0, 0.21f).At(0, 0.78f, Half + 0.0025f);
        return (shaft + niche.Tinted(0.15f)).In(Stone.Tinted(0.75f))
            + (Drip(0.765f) + Drip(Eaves - 0.03f)).In(Metal)
            + Gothic
                .Pinnacle(Half * 2, Pinnacles * 0.8f, Metal)
                .At(y: Eaves + Pinnacles * 0.2f)
                .In(Stone.Tinted(0.75f));
    }

    /// <summary>A tiled floor, and a dead bough for a perch.</summary>
    Shape Inside()
    {
        const float Axis = CageSpace.PerchTop - CageSpace.PerchRadius;
        Outline plan = Outline.Polygon(6, Corner).Turned(30);
        Outline tiles = Outline.Polygon(4, 0.05f).Row(8, 0.1f).Row(8, 0, 0.1f) & plan;
        Shape paving = Shape.Sheet(tiles, cell: 1).In(Stone.Tinted(3)) + Shape.Sheet(plan - tiles, cell: 1).In(Stone);
        Vector3[] bough = Curves.Through(
            [
                new Vector3(0.27f, Floor, -0.05f),
                new(0.23f, Axis - 0.03f, -0.02f),
                new(0.13f, Axis, 0),
                new(0, Axis, 0),
                new(-0.13f, Axis, 0),
                new(-0.22f, Axis + 0.025f, -0.03f),
                new(-0.27f, Axis + 0.09f, -0.07f),
            ],
            steps: 3
        );
        Shape wood =
            Shape.Tube(bough, CageSpace.PerchRadius, t => 1 + MathF.Pow(1 - 2 * t, 3) * 0.8f, sides: 8)
            + Shape.Tube(
                Curves.Through([bough[13], new(-0.21f, Axis - 0.01f, 0.05f), new(-0.27f, Axis + 0.02f, 0.08f)]),
                0.008f,
                t => 1 - 0.8f * t
            );
        return paving.Tipped(-90).At(y: Floor + 0.02f) + wood.In(Finish.Wood(new(0.13f, 0.1f, 0.075f)));
    }

    /// <summary>Seen from both sides.</summary>
    static Shape Pane(Outline outline, uint colour) =>
        Shape.Sheet(outline, cell: 0.06f).BackToBack().In(Gothic.StainedGlass(colour));

    static Shape Wire(IEnumerable<Vector3> line, float radius = 0.004f) =>
        Shape.Tube(line, radius, sides: 4, caps: false);

    /// <summary>A bar of diamond section along the edge of an outline.</summary>
    static Shape Leading(Outline outline, float radius = 0.003f) =>
        Shape.Moulding(outline, [(0, -radius), (radius, 0), (0, radius), (-radius, 0), (0, -radius)], step: 0.15f);
}
