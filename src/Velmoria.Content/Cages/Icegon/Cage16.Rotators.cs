using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage16
{
    const float CaseWidth = 0.26f;
    const float CaseHeight = 0.34f;

    /// <summary>From the middle of the triangle to each rotator, the rotators' radius, and on to each end point.</summary>
    /// <summary>How high over the tray the sliders stand, on a rotator's face or in a socket.</summary>
    const float SliderFloor = 0.0095f;

    const float Corner = 0.045f,
        RotatorRadius = 0.024f,
        EndReach = 0.041f;

    static Vector2 RotatorAt(int k) => KitSpace.Polar(Corner, 90 + 120 * k);

    /// <summary>Each rotator's groove points out, at its first stop, to its own end point.</summary>
    static Vector2 EndAt(int k) => RotatorAt(k) + KitSpace.Polar(EndReach, 90 + 120 * k);

    /// <summary>
    /// A case on the bars. In front, a round shutter over the button that the side dials lift, and two doors over the
    /// tray of rotators. Solved, it turns about to show two slides behind doors, and the niche of the second needle.
    /// </summary>
    void RotatorCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "boxRotators", CaseWidth, CaseHeight);
        Yoke(middle, CaseHeight);
        // The case's close-up takes in the drawer under it, on the plinth, whose seat the case's solving opens.
        middle.At(z: 0.03f).Area("boxRotatorsZoom", CaseWidth + 0.05f, 0.62f, 0.05f);
        middle.At(y: -0.11f, z: 0.03f).View("camP3", CaseWidth + 0.05f, 0.68f, above: 10);
        this["boxRotatorsZoom"].Touch(new(0, -0.1f, 0.02f), new(CaseWidth + 0.02f, 0.56f, 0.1f));
        middle.At(0, 0.055f, 0.03f).View("camP32", 0.22f, 0.21f, above: 6);

        Panel tray = front.At(y: 0.055f);
        Outline window = Outline.Rect(0.22f, 0.2f, 0.008f);
        Panel floor = tray.Recess(window, depth: 0.03f, bezel: 0.004f);
        RotatorTray(floor);
        tray.DoubleDoor("doorFront1", "doorFront2", window, Style.Relief(Emblems.Snowflake.Fit(0.05f)), degrees: 165);

        Panel shutter = front.At(y: -0.115f);
        Outline hole = Outline.Circle(0.034f);
        shutter
            .Recess(hole, depth: 0.025f, bezel: 0.004f)
            .At(z: 0.002f)
            .Button("butRotators", 0.02f, Emblems.Star.Fit(0.018f));
        this["butRotators"].MovesFirst(Motion.Slide(Towards.Out, 0.014f).Eased().Taking(0.6f));
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            Outline half = hole & Outline.Rect(0.07f, 0.07f).At(way * 0.035f + way * 0.0003f);
            shutter
                .At(z: Doors.Gap)
                .Put($"smallCircleDoor_{side + 1}")
                .Shows(Style.Leaf(half.Grown(0.002f)))
                // Open they stay open, off the pressed button, while the box turns about.
                .Moves(Motion.Slide(Towards.Right * way, 0.038f).Eased().Taking(0.6f), Motion.Wait(0.6f))
                .Sounds(Mechanism.SlidingDoor);
        }
        RotatorCaseBack(back);
    }

    /// <summary>
    /// Three rotators at the corners of a triangle on a tray that comes forward, and a frame about them with three
    /// sockets marked with pips. Each rotator's groove runs from its middle, where a slider stands, to its rim; at
    /// stop 0 it meets the groove to its socket, and turned five or seven stops it meets a neighbour's.
    /// </summary>
    void RotatorTray(Panel floor)
    {
        Panel plate = floor.At(y: -0.02f, z: 0.004f);
        Outline grooves = Outline.Join(Level16.RotatorLinks.Select(link => LinkGroove(link, 0.006f)));
        Panel cube = plate.Put("Cube").Moves(Motion.Wait(0.6f)).Panel;
        cube.Add(
            Shape.Sheet(Outline.Rect(0.2f, 0.18f, 0.006f), cell: 0.02f).At(y: 0.02f).In(Style.Enamel.Tinted(0.6f))
                + Shape.Sheet(grooves).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(grooves, 0.0009f).At(z: Fittings.Film).In(Style.Structure)
        );
        // Pips as on a die, which count the same however far a rotator has carried its puck round.
        Outline[] pips = [.. Enumerable.Range(1, 3).Select(Symbols.Pips)];
        for (int k = 0; k < 3; k++)
        {
            Panel socket = cube.At(EndAt(k), 0.002f);
            Outline seat = Outline.Circle(0.012f);
            // Each socket bears the face of the slider that belongs in it, its colour and its pips, as a print to cover.
            socket.Add(
                Shape.Sheet(seat).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Beading(seat, 0.0015f).In(SliderGem(k))
                    + SliderFace(k, pips[k]).At(z: 2 * Fittings.Film)
            );
            // Level with the rotators' middles, so that a slider runs flat from one to the other.
            socket.At(z: SliderFloor - 0.002f).Put($"rotator_end_empty_{k + 1}");
        }
        Panel tray = plate.Put("boxRotatorsPuzzle").Moves(Motion.Wait(0.4f)).Panel;
        for (int k = 0; k < 3; k++)
        {
            Panel spot = tray.At(RotatorAt(k), 0.001f);
            Outline groove = Outline.Stroke(
                [Vector2.Zero, KitSpace.Polar(RotatorRadius - 0.003f, 90 + 120 * k)],
                0.007f
            );
            Shape face =
                Shape.Sheet(Outline.Circle(RotatorRadius * 0.88f)).In(Style.Face)
                + Shape.Sheet(groove + Outline.Circle(0.0062f)).At(z: Fittings.Film).In(Finish.Soot)
                + Style.Print(Motifs.DialTicks(RotatorRadius * 0.85f, 12, 0.003f, 0.0008f));
            spot.Turntable($"rotator_{k + 1}", $"rotator_area{k + 1}", RotatorRadius, face)
                .Moves(Motion.Wait(0.5f), Motion.Spin())
                .Hinged(Axis.Down, Towards.In);
            this[$"rotator_{k + 1}"]
                .Panel.At(z: SliderFloor - 0.001f)
                .Put($"rotator_empty_{k + 1}")
                .Pointing(Axis.Up, Towards.Out);
        }
        TrayLights(cube, tray);
        // Slider k starts on the rotator before its own, and belongs on socket k.
        int[] startsOn = [1, 2, 0];
        for (int k = 0; k < 3; k++)
        {
            Panel on = this[$"rotator_empty_{startsOn[k] + 1}"].Panel;
            // A knurled puck standing proud of the rotator's face, so that it reads as a piece to be taken and led.
            Shape slider =
                Style.KnurledRim(0.0105f)
                + Shape.Disc(0.0085f, 0.0012f).At(z: 0.008f).In(SliderGem(k))
                + Shape.Sheet(pips[k].Scaled(0.0125f)).At(z: 0.0093f).In(Finish.Soot);
            on.Put($"rotatingClockSlider{k + 1}").Shows(slider.Pressable()).Pointing(Axis.Up, Towards.Out);
            on.Put($"rotatingClockSliderArea{k + 1}").TouchRound(0.012f, 0.014f);
        }
    }

    static Finish SliderGem(int k) => Finish.Gem(Finish.Linear(rotatorColours[k]));

    /// <summary>A slider's face printed flat: its coloured disc and its pips.</summary>
    static Shape SliderFace(int k, Outline pips) =>
        Shape.Sheet(Outline.Circle(0.0085f)).In(SliderGem(k).Tinted(0.8f))
        + Shape.Sheet(pips.Scaled(0.0125f)).At(z: Fittings.Film).In(Finish.Soot);

    /// <summary>Behind two doors, two slides that must both be pushed up, and between them the second needle's niche.</summary>
    void RotatorCaseBack(Panel back)
    {
        Outline doorway = Outline.Rect(0.22f, 0.3f, 0.008f);
        Panel inside = back.Recess(doorway, depth: 0.012f, bezel: 0.004f).At(z: 0.002f);
        for (int side = 0; side < 2; side++)
        {
            int number = side + 3;
            inside
                .At((side == 0 ? -1 : 1) * 0.07f, 0)
                .Turned(90)
                .Slider($"boxSlide{number}", $"boxSlideClick{number}", Towards.Right * 0.17f, stops: 2);
        }
        Outline niche = Outline.Rect(0.05f, 0.12f, 0.006f);
        Panel well = inside.At(0, 0.02f);
        well.Add(Shape.Sheet(niche).At(z: Fittings.Film).In(Style.Lining));
        well.At(z: 0.002f).Pickup("needlePickup2", NeedleModel(1), width: 0.04f, height: 0.1f);
        well.At(z: 0.004f)
            .HingedDoor("rotatorsDoorNeedle2", niche, Towards.Up, emblem: Style.Relief(Emblems.Moon.Fit(0.03f)));
        back.DoubleDoor("doorsRotators1", "doorsRotators2", doorway, Style.Relief(Emblems.Snowflake.Fit(0.06f)));
    }

    /// <summary>
    /// A drawer in the plinth that comes out when the rotators are solved, with a square seat for the first box piece.
    /// Set in, the piece opens four leaves off a spiral groove, whose slider must be led from its rim to its middle;
    /// then the spiral lifts off the first needle.
    /// </summary>
    void BottomBox(Panel face)
    {
        face.View("camP33", 0.22f, 0.2f, above: 14);
        // A press on the drawer's front is the case's, for the case's close-up shows them both.
        this["boxRotatorsZoom"].TouchOver(face.Pose, 0.28f, 0.22f, depth: 0.03f);
        Outline front = Outline.Rect(0.26f, 0.2f, 0.008f);
        face.Recess(front.Grown(0.004f), depth: 0.06f, bezel: 0.004f);
        Panel drawer = face.At(z: -0.05f)
            .Put("boxRotatorsBot")
            .Moves(Motion.Slide(Towards.Out, 0.055f).Eased().Taking(1.2f))
            .Sounds(Mechanism.Drawer)
            .Panel;
        drawer.Add(Shape.Slab(front, 0.05f, bevel: 0.003f).In(Style.Board) + Style.Screws(0.23f, 0.17f).At(z: 0.05f));
        Panel seat = drawer.At(z: 0.05f);
        Outline square = Outline.Rect(PieceSide, PieceSide, 0.008f);
        seat.Socket("placeBoxPieceMain", "boxPieceMain2", SpiralBase, square, mark: Motifs.Sparkle(0.03f));
        this["placeBoxPieceMain"].Moves(Motion.Wait(0.3f));
        Panel piece = this["boxPieceMain2"].Panel;
        piece.At(z: 0.004f).Pickup("needlePickup1", NeedleModel(0).Turned(-45), width: 0.05f, height: 0.05f);
        // The spiral drops forward on a hinge along its lower edge, out of the way of a look from above.
        Panel lid = piece.At(0, -PieceSide / 2, 0.011f);
        lid.Put("boxPieceMain")
            .Shows(SpiralLid.At(0, PieceSide / 2))
            .Moves(Motion.Turn(Towards.Right, 100).Eased().Taking(1.2f))
            .Sounds(Mechanism.HingedDoor);
        Panel board = this["boxPieceMain"].Panel.At(0, PieceSide / 2, 0.004f);
        for (int i = 0; i < Spiral.Length; i++)
            board.At(Spiral[i]).Put($"empCircelize_{i + 1:D2}");
        board.Put("sliderController");
        board
            .At(Spiral[0])
            .Put("slider")
            .Shows(
                (
                    Shape.Disc(0.0085f, 0.006f, bevel: 0.0015f).In(Style.Handle) + Style.Knob(0.006f).At(z: 0.006f)
                ).Pressable()
            )
            .Touch(Vector3.Zero, new(0.024f, 0.024f, 0.026f))
            .Pointing(Axis.Right, Towards.Out);
        for (int q = 0; q < 4; q++)
        {
            Vector2 corner = KitSpace.Polar(1, 45 + 90 * q);
            // Each leaf turns about its own middle, so that it shrinks away where it came to rest.
            Outline leaf = Outline.Rect(PieceSide / 2 - 0.002f, PieceSide / 2 - 0.002f, 0.004f);
            board
                .At(corner * PieceSide * 0.3536f, 0.012f)
                .Put($"boxPieceDoor{q + 1}")
                .Shows(Style.Leaf(leaf, Style.Relief(Motifs.Sparkle(0.012f))))
                .Moves(Motion.Slide(new(corner * 0.7f, 0.3f), 0.04f).Eased().Taking(0.7f))
                .Sounds(Mechanism.SlidingDoor);
        }
    }

    const float PieceSide = 0.15f;

    /// <summary>
    /// Twenty-five points on a spiral that winds in from the rim, a turn and a half, to its middle. Its turns lie
    /// farther apart than its points, so that a slider between two points is always nearest to one of them.
    /// </summary>
    static readonly Vector2[] Spiral =
    [
        .. Enumerable
            .Range(0, 25)
            .Select(i => (T: i / 24f, I: i))
            .Select(p => KitSpace.Polar(0.064f - 0.05f * p.T, 135 - 540 * p.T)),
    ];

    static Outline SpiralGroove => Outline.Stroke([.. Spiral], 0.007f) + Outline.Circle(0.008f).At(Spiral[^1]);

    /// <summary>The spiral's base: under the lid, a velvet bed for the first needle, printed with its outline.</summary>
    Shape SpiralBase =>
        Shape.Slab(Outline.Rect(PieceSide, PieceSide, 0.008f), 0.004f, bevel: 0.0015f).In(Style.Lining)
        + Shape.Sheet(Outline.Circle(0.068f)).At(z: 0.0042f).In(Style.Enamel.Tinted(0.35f))
        + Shape.Beading(Outline.Circle(0.068f), 0.0015f).At(z: 0.0042f).In(Style.Structure)
        + Style.Print(NeedleBlade(needleLengths[0]).Turned(-45).Rim(0.0012f)).At(z: 0.0044f);

    /// <summary>The spiral's lid: frosted, with its groove and a crystal at the middle where the slider ends.</summary>
    Shape SpiralLid =>
        Shape.Slab(Outline.Rect(PieceSide, PieceSide, 0.008f), 0.004f, bevel: 0.0015f).In(Style.Enamel)
        + Shape.Sheet(SpiralGroove).At(z: 0.0042f).In(Finish.Soot)
        + Shape.Beading(SpiralGroove, 0.001f).At(z: 0.0042f).In(Style.Structure)
        + Shape.Sheet(Motifs.Sparkle(0.012f)).At(Spiral[^1]).At(z: 0.0046f).In(Finish.Glow(new(0.8f, 1.4f, 2)))
        + Shape.Sheet(Outline.Circle(0.006f)).At(Spiral[0]).At(z: 0.0046f).In(Style.Handle)
        + Style.Print(LidFrost).At(z: 0.0042f);

    /// <summary>Frost in the lid's corners, round the spiral, inside a fine border.</summary>
    static Outline LidFrost =>
        Outline.Rect(PieceSide - 0.014f, PieceSide - 0.014f, 0.006f).Rim(0.0012f)
        + Outline.Each(4, q => Emblems.Snowflake.Fit(0.018f).At(KitSpace.Polar(PieceSide * 0.553f, 45 + 90 * q)));

    /// <summary>The first box piece as it is carried: the spiral on its base.</summary>
    Shape SpiralPiece => (SpiralBase + SpiralLid.At(z: 0.004f)).Scaled(0.5f);
}
