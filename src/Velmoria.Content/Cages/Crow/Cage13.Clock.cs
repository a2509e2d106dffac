/*
 * Builds the clock's case, with a large dial, its hand and three roundels on the front, and the
 * third triangle behind a wheel door on the back. Mark outlines one pane, and Dial and LitMark
 * both draw from it, so a lit pane covers its dark one when both get the same radius. Clock lays
 * out the case and calls Roundel for the small dials that show the solution. Overlapping sheets
 * are kept apart by steps of Fittings.Film.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage13
{
    const float DialRadius = 0.094f;
    /// <summary>
    /// One mark's share of the circle. Mark uses it both for the width of a pane and for the step
    /// to the next, so the ring closes whatever the count.
    /// </summary>
    const float MarkDegrees = 360f / Level13.ClockMarks;

    static readonly Finish litMark = Finish.Glow(new(1.7f, 0.85f, 0.2f));
    static readonly Outline handOutline =
        Outline.Polygon((0, 0.066f), (-0.011f, 0.041f), (-0.003f, 0.044f), (-0.0045f, -0.02f), (0, -0.02f)).Paired()
        + Outline.Circle(0.011f)
        + (Gothic.Foil(4, 0.0105f) - Gothic.Foil(4, 0.0055f)).At(0, 0.027f)
        + Gothic.Foil(3, 0.01f).Turned(180).At(0, -0.024f);

    /// <summary>It turns about the origin.</summary>
    Shape ClockHand =>
        Shape.Slab(handOutline, 0.004f, bevel: 0.0012f, back: true).In(Style.Handle)
        + Shape.Stud(0.007f).At(z: 0.004f).In(Style.Jewel);

    /// <summary>
    /// The hand reaches from y 0.066 down to about -0.034, so the shift of -0.016 brings its middle
    /// to the origin before it is tilted.
    /// </summary>
    Shape LooseHand => ClockHand.At(y: -0.016f).Turned(-30);

    /// <summary>The pane of a mark, on a dial of that radius. Mark 0 is at twelve o'clock.</summary>
    static Outline Mark(int index, float radius) =>
        (Outline.Sector(radius * 0.95f, 90 - MarkDegrees / 2, 90 + MarkDegrees / 2) - Outline.Circle(radius * 0.68f))
            .Grown(-radius * 0.022f)
            .Turned(-MarkDegrees * index);

    /// <summary>A dial with every mark dark.</summary>
    Shape Dial(float radius)
    {
        Outline marks = Outline.Each(Level13.ClockMarks, i => Mark(i, radius));
        // The dark panes start at 0.68 of the radius and the centre ends at 0.66, so both can lie
        // at two films without meeting. LitMark goes one film higher.
        return Shape.Sheet(Outline.Circle(radius), cell: 0.02f).At(z: Fittings.Film).In(Style.Structure)
            + Shape.Sheet(marks).At(z: 2 * Fittings.Film).In(Finish.Enamel(0x101416))
            + Shape.Sheet(Outline.Circle(radius * 0.66f), cell: 0.015f).At(z: 2 * Fittings.Film).In(Style.Enamel);
    }

    static Shape LitMark(int index, float radius) =>
        Shape.Sheet(Mark(index, radius)).At(z: 3 * Fittings.Film).In(litMark);

    /// <summary>Three roundels above the dial turn over to show a small dial each, lit as the great one must be.</summary>
    void Clock(int bay)
    {
        (Panel front, Panel back) = Swivel(bay, "boxClock", Outline.Arch(0.26f, 0.35f), "clockZoom", "camClock");
        Panel dial = front.At(y: -0.064f);
        // A lit arrow for the way that lights the marks, and a dark one for the way that puts them out.
        Outline sweep = Motifs.TurnArrow(0.05f, 70, -20, 0.0035f);
        dial.Add(
            Dial(DialRadius)
                + Style.Bezel(Outline.Circle(DialRadius), width: 0.009f, height: 0.007f)
                + Shape.Torus(DialRadius * 0.66f, 0.0012f).At(z: 2 * Fittings.Film).In(Style.Structure)
                + (Shape.Sheet(sweep).In(litMark) + Shape.Sheet(sweep.Mirrored()).In(Finish.Soot)).At(
                    z: 4 * Fittings.Film
                )
                + Shape
                    .Sheet(Motifs.Sunburst(0.012f, 0.038f, Level13.ClockMarks))
                    .At(z: 3 * Fittings.Film)
                    .In(Style.Structure)
                + Shape.Disc(0.009f, 0.002f).In(Finish.Soot)
                + Shape.Disc(0.004f, 0.008f).In(Style.Handle)
        );
        front.At(y: -0.149f).Rosettes(0.104f, radius: 0.014f);
        // The pane index counts from 0 and the part name from 01, so revealCircle_01 is the pane
        // at twelve o'clock.
        for (int i = 0; i < Level13.ClockMarks; i++)
            dial.Put($"revealCircle_{i + 1:D2}").Shows(LitMark(i, DialRadius)).Sounds(Mechanism.Button);
        dial.Put("pinPlacedZoom").TouchRound(DialRadius);
        dial.Put("pinPlacedClick").TouchRound(DialRadius, depth: 0.012f);
        dial.At(z: 0.005f)
            .Put("pinPlaced")
            .Shows(ClockHand)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.04f)).Eased().Taking(0.6f), Motion.Spin())
            .Sounds(Mechanism.Lock);
        for (int i = 0; i < 3; i++)
            Roundel(front.At((i - 1) * 0.077f, i == 1 ? 0.122f : 0.073f), i);
        Item("itemPin", LooseHand);

        Panel drum = back.At(y: -0.05f)
            .Flanked(SeaGlass, x: 0.104f, width: 0.022f, height: 0.15f)
            .Plate(0.166f, 0.166f, border: 0.016f);
        drum.WheelDoor("doorBox", Axis.Down).At(y: -0.008f, z: -0.005f).Pickup("triangle3", Triangle(3));
        back.At(y: 0.1f).Add(Ornament.Medallion(Emblems.Hourglass, 0.045f, Style.Handle, Verdigris));
        back.At(y: -0.153f).Band(0.22f);
    }

    void Roundel(Panel panel, int index)
    {
        const float Radius = 0.034f;
        // A false entry in the solution row adds no shape, so the dark pane of Dial stays visible
        // there.
        Shape arc = Shape.Each(
            Level13.ClockMarks,
            i => Level13.revealCircleSolution[index][i] ? LitMark(i, Radius) : Shape.None
        );
        Shape shut =
            Shape.Sheet(Outline.Circle(Radius), cell: 0.015f).In(Style.Enamel) + Style.Relief(Emblems.Bell.Fit(0.038f));
        Shape open = Dial(Radius) + arc + Style.Relief(Symbols.Numerals(3)[index].Scaled(0.016f));
        // The disc turns over about its middle and so reaches back by its radius of 0.034, which
        // the depth of 0.038 leaves room for. The open face starts on the reverse, and the half
        // turn brings it round.
        panel.Recess(Outline.Circle(Radius + 0.003f), Radius + 0.004f, bezel: 0.003f, lining: Finish.Soot);
        panel
            .Put($"hintDoors_{index + 1}")
            .Shows(
                shut.At(z: 0.001f) + open.At(z: 0.001f).Swung(180) + Shape.Torus(Radius, 0.0022f).In(Style.Structure)
            )
            .Moves(HalfTurn.Taking(0.8f))
            .Sounds(Mechanism.Wheel);
    }
}
