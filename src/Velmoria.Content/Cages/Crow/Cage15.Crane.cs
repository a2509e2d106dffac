/*
 * Builds the crane puzzle: a grid of cells with numbered pieces, a claw on a travelling bridge, a
 * joystick and a button to take. Crane makes the cells first, because Gantry looks up empMovers_09
 * as the claw's starting place. Joystick likewise makes its five points before it puts the lever
 * on the third. At run time the nested Bridge behaviour reads the claw's position and moves the
 * bridge along one axis only.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage15
{
    /// <summary>
    /// CraneCell is the grid's pitch and also lifts the bridge by one row in Gantry. ClawHeight is
    /// shared by claw, rails and bridge, so that they meet at one level.
    /// </summary>
    const float CraneCell = 0.052f,
        ClawHeight = 0.03f;

    /// <summary>Piece n bears n pips, and under each cell of the last row stands the number that it wants.</summary>
    void Crane(Panel back)
    {
        Panel yard = back.At(y: 0.072f);
        Outline seat = Outline.Circle(0.0215f);
        Outline floor = Outline.Rect(4 * CraneCell + 0.004f, 3 * CraneCell + 0.01f, 0.003f);
        yard.Add(
            Shape.Sheet(floor).At(z: Fittings.Film).In(Style.Enamel.Tinted(0.6f)) + Style.Bezel(floor, width: 0.005f)
        );
        string[] cells = Numbered("empMovers_", Level15.CraneRows * Level15.CraneColumns, digits: 2);
        for (int i = 0; i < cells.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, Level15.CraneColumns);
            // Cells count from the top left, and the offsets 1.5 and 1 centre a grid of four
            // columns by three rows. Index 5 gives row 1, column 1, hence x = -0.026 and y = 0,
            // and its piece has 6 pips.
            Panel cell = yard.At((column - 1.5f) * CraneCell, (1 - row) * CraneCell, 0.001f);
            cell.Put(cells[i]);
            cell.Add(
                Shape.Sheet(seat).In(Finish.Soot)
                    + Shape.Beading(seat, 0.0014f).In(row == 2 ? Style.Handle : Style.Trim)
            );
            if (row < 2)
                cell.Put($"lettersDevice_{i + 1}").Shows(Counter(pips: i + 1));
        }
        Outline[] numerals = Symbols.Numerals(8);
        // CraneRow holds numbers from 1 while numerals is indexed from 0. A value outside 1 to 8
        // throws here.
        Outline wanted = Outline.Each(
            4,
            i => numerals[Level15.CraneRow[i] - 1].Fit(1, 0.019f).At((i - 1.5f) * CraneCell)
        );
        yard.At(y: -0.111f)
            .Plaque(0.208f, 0.032f, Outline.Rect(0.001f, 0.03f).Row(3, CraneCell))
            .Inscription("craneRow", Style.Relief(wanted));
        Gantry(yard);

        Joystick(back.At(-0.05f, -0.116f));
        Outline grab =
            Outline.Svg("M50 4 V34 M50 34 Q8 40 24 86 M50 34 Q92 40 76 86", pen: 9)
            + Outline.Circle(0.15f).At(y: -0.2f);
        back.At(0.058f, -0.116f).Button("buttonTake", radius: 0.026f, grab);
    }

    Shape Counter(int pips)
    {
        // Gives the pips on the ring; any left over goes in the middle. One pip stands alone in
        // the middle, 2 to 6 form a plain ring, and 7 becomes a ring of 6 around one.
        int ring =
            pips == 1 ? 0
            : pips > 6 ? pips - 1
            : pips;
        Outline pip = Outline.Circle(0.0031f, 12);
        Outline face =
            (ring > 0 ? pip.At(y: pips < 5 ? 0.0075f : 0.0102f).Radial(ring) : Outline.None)
            + (ring < pips ? pip : Outline.None);
        return Shape.Disc(0.019f, 0.007f).In(Style.Structure)
            + Shape.Disc(0.0165f, 0.0078f, bevel: 0.0004f).In(Style.Face)
            + Style.Print(face).At(z: 0.0078f);
    }

    /// <summary>The claw is an open ring, so that what it holds can be seen. It hangs on a bridge between two rails.</summary>
    void Gantry(Panel yard)
    {
        const float Ring = 0.024f,
            Span = 0.083f,
            Run = 0.108f;
        Shape talon = Shape.Tube(
            Curves.Through([
                new(Ring, 0, ClawHeight),
                new(Ring + 0.002f, 0, ClawHeight - 0.008f),
                new Vector3(0.016f, 0, 0.014f),
            ]),
            0.003f,
            t => 1 - 0.7f * t
        );
        // Turning the talons by 45 degrees keeps them clear of the two sleeves on the x axis. The
        // sleeves sit at 0.026 to either side, just where the bridge's long rods run.
        Shape claw =
            Shape.Torus(Ring, 0.003f).At(z: ClawHeight)
            + talon.Turned(45).Radial(4)
            + Shape.Cylinder(0.004f, 0.018f).At(Ring + 0.002f, 0, ClawHeight).Paired();
        Panel start = this["empMovers_09"].Panel;
        Part taker = start.Put("letterTaker").Shows(claw.In(Style.Handle));
        start.At(z: 0.016f).Put("empTaker");

        Shape rail =
            Shape.Rod(new(-Run, 0, ClawHeight), new(Run, 0, ClawHeight), 0.0022f)
            + (Shape.Rod(Vector3.Zero, Towards.Out * ClawHeight, 0.003f) + Shape.Ball(0.005f).At(z: ClawHeight)).Row(
                2,
                2 * Run
            );
        yard.Add(rail.Row(2, 0, 2 * Span).In(Style.Structure));
        // The claw starts in the bottom row, so the bridge is shown one CraneCell higher, which
        // centres it between the rails at 0.083 above and below the yard's middle.
        Shape bridge =
            Shape.Cylinder(0.0015f, 2 * Span).Row(2, 2 * Ring + 0.004f)
            + Shape.Cylinder(0.0038f, 2 * Ring + 0.012f).Turned(90).Row(2, 0, 2 * Span);
        // The bridge goes under the claw's parent and not under the claw, or it would also follow
        // it up and down. Copying position and rotation starts both from the same pose.
        taker.Fitted(node =>
        {
            Node carriage = node.Parent!.Show("Bridge", bridge.At(0, CraneCell, ClawHeight).In(Style.Structure));
            (carriage.LocalPosition, carriage.LocalRotation) = (node.LocalPosition, node.LocalRotation);
            carriage.Add(new Bridge(node));
        });
    }

    void Joystick(Panel panel)
    {
        const float Throw = 0.021f;
        // In order: left, up, middle, right, down. The grooves name them from 1, so [1, 4] and [2,
        // 5] cross at point 3.
        Vector2[] points = [new(-Throw, 0), new(0, Throw), Vector2.Zero, new(Throw, 0), new(0, -Throw)];
        panel.Add(
            Style.Backplate(Outline.Circle(0.046f))
                + Style.Relief(Motifs.Arrow(0.011f).At(0.038f).Radial(4)).At(z: 0.002f)
        );
        panel.At(z: 0.002f).GroovedPath(Numbered("empJoystick_", 5, digits: 2), points, [1, 4], [2, 5]);
        Panel middle = this["empJoystick_03"].Panel;
        // The touch spot sits on the middle point and not on the lever. Its radius of 0.026 takes
        // in the whole throw of 0.021.
        middle.Put("joystick1Click").TouchRound(0.026f, depth: 0.03f);
        middle.Put("joystick1").Shows(Style.Knob(0.013f)).Pointing(Axis.Right, Towards.Out).Sounds(Mechanism.Lever);
    }

    /// <summary>Follows the claw from side to side only.</summary>
    sealed class Bridge(Node claw) : Behaviour
    {
        /// <summary>
        /// The dot product keeps just the part of the gap that lies along Right. If the claw is
        /// 0.05 to the right and 0.05 up, the bridge moves 0.05 right and stays level.
        /// </summary>
        protected override void LateUpdate() =>
            Node.Position += Node.Right * Vector3.Dot(claw.Position - Node.Position, Node.Right);
    }
}
