/*
 * Builds the geometry of a regular many-sided plinth storey from its side count, apothem and two
 * heights. Make has each of the Faces carry a board modelled flat about its own centre, then adds
 * mouldings that run round the axis and ornaments set at the corners. The boards fill the height
 * that skirting and cornice leave, so all these pieces meet only while they use the same derived
 * measures. The caller gives the openings face by face, and they are cut from both the wood and
 * its metal inlay.
 */
namespace Velmoria.Content.Kit;

/// <summary>One storey of a wooden plinth: flat boards between corner columns, with a mould below and a cornice above.</summary>
/// <param name="Apothem">From the axis to the boards.</param>
public sealed record Tier(int Sides = 8, float Apothem = 0.4f, float Bottom = 0.19f, float Top = 0.505f)
{
    const float Skirting = 0.028f;
    const float Cornice = 0.036f;
    const float Column = 0.0125f;

    /// <summary>The first is at the front, and the rest follow by rising bearing.</summary>
    public IEnumerable<BodyFace> Faces =>
        Enumerable
            .Range(0, Sides)
            .Select(i => new BodyFace(360f * i / Sides, Apothem, Middle, new(Width - 0.036f, BoardHeight - 0.008f)));

    /// <summary>
    /// The side of a regular polygon about its inscribed circle: eight sides at an apothem of 0.4
    /// are about 0.331 wide, with corners 0.433 from the axis.
    /// </summary>
    internal float Width => 2 * Apothem * MathF.Tan(MathF.PI / Sides);
    internal float CornerRadius => Apothem / MathF.Cos(MathF.PI / Sides);

    /// <summary>
    /// By default 0.505 - 0.19 - 0.028 - 0.036 = 0.251. A tier must be taller than 0.072, or the
    /// faces, 0.008 lower than this, have no height.
    /// </summary>
    float BoardHeight => Top - Bottom - Skirting - Cornice;
    float Middle => Bottom + Skirting + BoardHeight / 2;

    /// <summary>
    /// A foot under this tier, of as many sides, whose profile goes up from the floor to this tier's bottom: each point
    /// says how far in from the boards the foot's edge is at that height.
    /// </summary>
    internal Shape Foot(params (float Inset, float Y)[] profile) =>
        Shape.Prism(Sides, [(0, profile[0].Y), .. profile.Select(p => (Apothem - p.Inset, p.Y)), (0, Bottom)]);

    /// <summary>
    /// Corners lie half a side's angle from the faces, at 22.5 degrees for eight sides. A negative
    /// inset pushes the shape out past the corner.
    /// </summary>
    internal Shape AtCorners(Shape shape, float inset = 0) =>
        shape.At(z: CornerRadius - inset).AtBearing(180f / Sides).Ring(Sides);

    internal Shape Make(Finish wood, Finish metal, Func<BodyFace, Outline> openings) =>
        Shape.Join(Faces.Select(face => face.Carry(Board(face, Outline.Later(() => openings(face)), wood, metal))))
        + Mouldings(wood, metal)
        + AtCorners(CornerColumn(wood, metal), inset: 0.003f)
        + AtCorners(Shape.Ball(0.0105f, 8).At(y: Top + 0.007f), inset: -0.004f).In(metal);

    Shape Board(BodyFace face, Outline openings, Finish wood, Finish metal)
    {
        // Each board is cut from another part of the plank.
        Vector2 cut = new(face.Bearing * 0.013f, face.Bearing * 0.0071f + Bottom);
        // The sheet runs 0.005 under the mouldings at top and bottom. It is shifted only while the
        // projected wood is applied, and must be back before the tint, which darkens by distance
        // from the board's centre, from 1.1 there to 0.65 at the corners.
        Shape board = Shape
            .Sheet(Outline.Rect(Width, BoardHeight + 0.01f) - openings, cell: 0.028f)
            .At(cut)
            .In(wood with { IsProjected = true })
            .At(-cut)
            .Tinted(p => new(1.1f - 0.45f * Scalar.SmoothStep(0.4f, 1.25f, (2 * p.XY / face.Size).Length())));
        // Openings are grown here so that the inlay stops 0.002 short of their edges.
        Outline stringing =
            Outline.Notched(face.Size.X, face.Size.Y - 0.002f, 0.008f).Rim(0.0013f) - openings.Grown(0.002f);
        return board + Shape.Sheet(stringing, cell: 0.1f).At(z: 0.0003f).In(metal);
    }

    Shape Mouldings(Finish wood, Finish metal)
    {
        // Profile points count outwards from the boards, so -Apothem reaches the axis and closes
        // the storey below and above.
        Shape Course(float y, (float Out, float Up)[] profile) =>
            Shape.Prism(Sides, [.. profile.Select(p => (Apothem + p.Out, y + p.Up))]);
        Shape timber =
            Course(
                Bottom,
                [
                    (-Apothem, 0),
                    (0.014f, 0),
                    (0.022f, 0.005f),
                    (0.022f, 0.013f),
                    (0.013f, 0.019f),
                    (0.009f, 0.023f),
                    (0, 0.024f),
                ]
            )
            + Course(
                Top,
                [
                    (0.004f, -0.02f),
                    (0.008f, -0.016f),
                    (0.019f, -0.012f),
                    (0.022f, -0.007f),
                    (0.02f, -0.002f),
                    (0.014f, 0),
                    (-0.02f, 0),
                    (-0.05f, 0),
                    (-0.2f, 0),
                    (-Apothem, 0),
                ]
            );
        Shape fillets =
            Course(Bottom + Skirting - 0.004f, Shape.Round(0.006f, 0, 0.0036f, -30, 150, 3))
            + Course(Top - 0.0125f, Shape.Round(0.02f, 0, 0.003f, -110, 70, 3));
        Shape channel = Course(Top - Cornice, [(0, 0), (0.004f, 0.001f), (0.004f, 0.017f)]).In(wood.Tinted(0.25f));
        Shape beads = Ornament
            .Beads(Width - 0.024f, 0.005f)
            .At(0, Top - Cornice + 0.0085f, Apothem + 0.004f)
            .Ring(Sides);
        return timber.In(wood.Tinted(0.72f)) + channel + (fillets + beads).In(metal);
    }

    Shape CornerColumn(Finish wood, Finish metal)
    {
        // The extra 0.003 sinks both ends of the column into the mouldings.
        float half = BoardHeight / 2 + 0.003f;
        Shape capital = Shape.Lathe(
            [
                (Column * 0.8f, half - 0.027f),
                (Column * 1.1f, half - 0.023f),
                (Column * 0.85f, half - 0.018f),
                (Column * 1.3f, half - 0.007f),
                (Column * 1.3f, half),
                (0, half),
            ],
            10
        );
        Shape shaft = Shape.Lathe([(Column * 0.8f, -half), (Column, 0), (Column * 0.8f, half)], 10);
        // The capital is tipped over to make the base while still centred on zero; only then is
        // the column raised to the boards' middle.
        return (shaft.In(wood.Tinted(0.6f)) + (capital + capital.Tipped(180)).In(metal)).At(y: Middle);
    }
}
