using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

/// <summary>
/// Parts that round bodies share: the banded collars above and below the bars, and the door that fills the front bay
/// between two of the six posts, hung on the viewer's left.
/// </summary>
static class RoundBody
{
    /// <summary>Of the circle that the posts stand on.</summary>
    public const float Radius = 0.36f;

    public const float BarsBottom = CageSpace.DoorBottom - 0.014f;
    public const float BarsTop = CageSpace.DoorTop + 0.016f;
    public const float CollarTop = BarsTop + 0.05f;

    /// <summary>Six posts stand 60 degrees apart, and the door fills the front bay between them.</summary>
    public static float[] BarredBays { get; } = [60, 120, 180, 240, 300];

    /// <summary>The foot of the door, for a lock that swings with it.</summary>
    public static BodyFace Lock { get; } = new(0, Radius + 0.01f, CageSpace.DoorBottom + 0.045f, new(0.09f));

    /// <summary>A point on the circle of the posts, or on one so far out, at that bearing from the front.</summary>
    public static Vector3 OnBars(float bearing, float y, float radius = Radius)
    {
        Vector2 at = KitSpace.Polar(radius, 90 - bearing);
        return new(at.X, y, at.Y);
    }

    /// <summary>
    /// A bay of straight bars, so many to the bay and of that wire, between rails at those heights, centred on the
    /// front. Gives the bearings of its bars beside it, for what is set on them.
    /// </summary>
    public static (Shape Bars, float[] Bearings) StraightBay(
        int perBay,
        float wire,
        float lowerRail,
        float upperRail,
        float rail
    )
    {
        float pitch = 60f / perBay;
        float[] bearings = [.. Enumerable.Range(0, perBay - 1).Select(i => (i + 1) * pitch - 30)];
        Shape Bar(float bearing) => Shape.Rod(OnBars(bearing, BarsBottom), OnBars(bearing, BarsTop), wire, sides: 5);
        Shape Rail(float y) =>
            Shape.Tube(Curves.Sample(13, t => OnBars(float.Lerp(-30, 30, t), y)), rail, sides: 5, caps: false);
        return (Shape.Join(bearings.Select(Bar)) + Rail(lowerRail) + Rail(upperRail), bearings);
    }

    /// <summary>A point, in the scene's terms, on the upright line that the door turns about: on the viewer's left.</summary>
    public static Vector3 DoorHinge => new BodyFace(HingeBearing, HingeRadius, DoorMiddle, default).Center;

    /// <summary>How wide and tall the door's leaf is, flat, before it is bent round the posts' circle.</summary>
    public const float DoorSpan = Radius * MathF.Tau / 6 - 0.034f;
    public const float DoorHeight = CageSpace.DoorTop - CageSpace.DoorBottom + 0.012f;

    const float DoorMiddle = (CageSpace.DoorTop + CageSpace.DoorBottom) / 2;
    const float HingeRadius = Radius + 0.014f;
    const float HingeBearing = (DoorSpan / 2 + 0.006f) / Radius * Scalar.Degrees;

    /// <summary>A round wire along a line of the door, so thick.</summary>
    public static Shape Wirework(Outline line, float radius) =>
        Shape.Moulding(line, Shape.Round(0, 0, radius, -180, 180, 8), step: 0.05f);

    /// <summary>The rim of the door's leaf, with the two straps on its hinged side.</summary>
    public static Shape DoorRim { get; } =
        Wirework(Outline.Rect(DoorSpan, DoorHeight), 0.0058f)
        + (
            Shape.Slab(Outline.Lens(0.07f, 0.016f).At(0.03f, 0) + Outline.Circle(0.009f), 0.004f, back: true)
            + Shape.Stud(0.0028f).At(z: 0.004f)
        )
            .At(0.016f - DoorSpan / 2, 0, 0.005f)
            .Row(2, 0, 0.27f);

    /// <summary>A flat leaf, centred, bent round the posts and hung in the front bay on two knuckles of this finish.</summary>
    public static Shape Hung(Shape leaf, Finish knuckles) =>
        (leaf.Wrapped(Radius) + Knuckle.Row(2, 0, 0.27f).At(z: HingeRadius).AtBearing(HingeBearing).In(knuckles)).At(
            y: DoorMiddle
        );

    /// <summary>
    /// The banded collars under and over the bars, of that face and inside, and the floor inside them, of that finish,
    /// laid with an inlay that lies flat, as on a plate.
    /// </summary>
    public static Shape Collars(float floor, Finish board, Shape inlay, Finish face, Finish inside, int sides = 48) =>
        Band(Radius, floor, BarsBottom, face, inside, sides)
        + Band(Radius, BarsTop, CollarTop, face, inside, sides)
        + (Shape.Sheet(Outline.Circle(Radius), cell: 0.09f).In(board) + inlay.At(z: 0.0005f))
            .Tipped(-90)
            .At(y: floor + 0.012f);

    /// <summary>A band round the bars between two beaded lips. Its face takes a frieze; the lips take the body's metal.</summary>
    public static Shape Band(float radius, float bottom, float top, Finish face, Finish inside, int sides = 48)
    {
        const float Edge = 0.009f;
        float outer = radius + 0.008f;
        Shape Lip(float y) =>
            Shape.Lathe(
                [
                    (radius - 0.008f, y),
                    .. Shape.Round(outer + 0.001f, y + Edge / 2, Edge / 2),
                    (radius - 0.008f, y + Edge),
                ],
                sides
            );
        return Lip(bottom)
            + Lip(top - Edge)
            + Shape
                .Lathe([(outer, bottom + Edge), (outer, (bottom + top) / 2), (outer, top - Edge)], sides)
                .In(face.Frieze(top - bottom - 2 * Edge, outer))
            + Shape.Lathe([(radius - 0.008f, top), (radius - 0.008f, bottom)], sides).In(inside);
    }

    /// <summary>One knuckle of a door's hinge, upright and centred.</summary>
    static Shape Knuckle { get; } =
        Shape.Lathe(
            [
                (0, -0.034f),
                (0.005f, -0.027f),
                (0.003f, -0.022f),
                (0.007f, -0.02f),
                (0.007f, 0.02f),
                (0.003f, 0.022f),
                (0.005f, 0.027f),
                (0, 0.034f),
            ],
            8
        );
}
