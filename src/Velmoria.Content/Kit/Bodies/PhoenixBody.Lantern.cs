/*
 * Builds the swelling barred wall of the phoenix cage, and its door. Lantern repeats one Bay round
 * the cage and stands a post at each seam. Bars, rails and knops all take their places from InBay,
 * so they stay joined on the curved surface, and a change to the swell belongs there. Door is
 * separate from Lantern, and is built afresh at each read.
 */
using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

public sealed partial record PhoenixBody
{
    /// <summary>
    /// Counts the gaps, not the bars: six gaps of 10 degrees hold five bars, and the posts close
    /// the outer two.
    /// </summary>
    const int BarsPerBay = 6;
    const float Wire = 0.0034f;
    const float LowerRail = BarsBottom + 0.075f;
    const float UpperRail = BarsTop - 0.07f;

    /// <summary>A point of a bay, by its bearing from the bay's middle and its height: the middle swells most.</summary>
    Vector3 InBay(float bearing, float y)
    {
        // Runs from 0 at the foot of the bars to 1 at the top. The clamp below keeps a height
        // outside that range from swinging the sine negative and denting the wall inward.
        float t = (y - BarsBottom) / (BarsTop - BarsBottom);
        // Tripling the bearing brings the cosine to zero at 30 degrees either side, so the bay
        // meets the straight posts at plain Radius. At half height the middle stands out by the
        // full Swell, and a bar at 20 degrees by half of it.
        float swell = Swell * MathF.Sin(MathF.PI * Math.Clamp(t, 0, 1)) * MathF.Cos(bearing * 3 * Scalar.Radians);
        Vector2 at = KitSpace.Polar(Radius + swell, 90 - bearing);
        return new(at.X, y, at.Y);
    }

    /// <summary>
    /// The bays are centred on their bearings and reach 30 degrees each way, so posts from 30
    /// onward in steps of 60 cover the seams.
    /// </summary>
    Shape Lantern() => Bay().Ring(RoundBody.BarredBays) + Post().At(z: Radius).AtBearing(30).Ring(6);

    /// <summary>Bars that swell between two rails, each rising into a flame between the upper rail and the collar.</summary>
    Shape Bay()
    {
        const float Pitch = 60f / BarsPerBay;
        Shape Bar(float bearing) =>
            Shape.Tube(Curves.Sample(8, t => InBay(bearing, float.Lerp(BarsBottom, BarsTop, t))), Wire, sides: 5);
        Shape Rail(float y) =>
            Shape.Tube(Curves.Sample(9, t => InBay(float.Lerp(-30, 30, t), y)), Wire, sides: 5, caps: false);
        // Set upright without tilting. That suits half height, the one place it is used, since the
        // swell peaks there and the bar runs vertical.
        Shape Knop(float bearing, float y) =>
            Shape.Lathe([(Wire, -0.01f), (0.0068f, 0), (Wire, 0.01f)], 6).At(InBay(bearing, y));
        // The flame is a flat plate, so it takes a single depth, 0.3 of the swell, and does not
        // follow InBay.
        Shape flame = Shape
            .Slab(SmallFlame(0.04f), 0.003f, bevel: 0.0015f, back: true, cell: 1)
            .In(Metal)
            .At(0, (UpperRail + BarsTop) / 2 + 0.003f, Radius + Swell * 0.3f);
        // Gives -20, -10, 0, 10 and 20. The flames further down stand at -15, 0 and 15, and the
        // lower scrolls at -10 and 10; all are multiples of Pitch, so they shift if BarsPerBay
        // changes.
        float[] bars = [.. Enumerable.Range(0, BarsPerBay - 1).Select(i => (i + 1) * Pitch - 30)];
        return Shape.Join(bars.Select(Bar))
            + Shape.Join(bars.Select(b => Knop(b, (BarsBottom + BarsTop) / 2)))
            + Rail(LowerRail)
            + Rail(UpperRail)
            + flame.AtBearing(-Pitch * 1.5f).Ring([0, Pitch * 1.5f, Pitch * 3])
            + Shape
                .Scroll(0.06f, 0.0026f, ScrollKind.S, steps: 7)
                .Turned(90)
                .At(0, (LowerRail + BarsBottom) / 2, Radius + 0.004f)
                .AtBearing(-Pitch)
                .Ring([0, Pitch * 2]);
    }

    /// <summary>A flame this small loses nothing to the eye with a third of its corners, and costs a third as much.</summary>
    static Outline SmallFlame(float width) => Emblems.Flame.Fit(width).Simplified(width * 0.015f);

    static Shape Post()
    {
        const float Middle = (BarsBottom + BarsTop) / 2;
        const float Half = BarsTop - Middle;
        // The upper half only, mirrored by the tipped copy. The heights must rise, so Half has to
        // exceed 0.116.
        Shape upper = Shape.Lathe(
            [
                (0.0105f, 0),
                (0.0064f, 0.016f),
                (0.0068f, Half - 0.1f),
                (0.011f, Half - 0.085f),
                (0.0062f, Half - 0.07f),
                (0.0066f, Half - 0.02f),
                (0.0115f, Half),
            ],
            8
        );
        return (upper + upper.Tipped(180)).At(y: Middle);
    }

    const float DoorSpan = RoundBody.DoorSpan;
    const float DoorHeight = RoundBody.DoorHeight;

    /// <summary>Closed, in the cage's space. It is glazed under a pointed arch, so that no bar crosses the creature.</summary>
    public Shape Door
    {
        get
        {
            // The pane and its wire frame share this outline, so they fit without a gap. The lift
            // of 0.02 leaves more of the door free below, where the foot scrolls go.
            Outline window = Outline.Arch(DoorSpan - 0.03f, DoorHeight - 0.075f).Simplified(0.0006f).At(0, 0.02f);
            Shape tongue = Shape
                .Slab(SmallFlame(0.05f), 0.004f, bevel: 0.002f, back: true, cell: 1)
                .At(0, DoorHeight / 2 - 0.028f, 0.002f);
            Shape spandrel = Shape
                .Scroll(0.06f, 0.0026f)
                .Turned(225)
                .At(DoorSpan / 2 - 0.032f, DoorHeight / 2 - 0.032f);
            Shape foot = Shape.Scroll(0.1f, 0.003f, ScrollKind.S).Turned(-76).At(0.1f, 0.034f - DoorHeight / 2);
            Shape pull = Shape.Ball(0.008f) + Shape.Torus(0.016f, 0.003f).At(0, -0.017f, 0.004f);
            // Built about the door's own middle. Scrolls are paired to fill both sides, while the
            // tongue stays single on the centre line and the pull on one edge.
            Shape leaf =
                (RoundBody.DoorRim + pull.At(DoorSpan / 2 - 0.002f, -0.04f, 0.01f)).In(Bright.Tinted(0.66f))
                + (RoundBody.Wirework(window, 0.0046f) + (foot + spandrel).Paired() + tongue).In(Metal)
                + Shape.Sheet(window, cell: 0.05f).In(Finish.Glass);
            return RoundBody.Hung(leaf, Bright);
        }
    }
}
