using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage4
{
    static SquareRings.Ring Ring(int number, string[] gates, (string, string)[] buttons)
    {
        Level4.Ring ring = Level4.Rings[number - 1];
        string[] movers = number == 3 ? Numbered("p3Mover_", 3) : Numbered($"p{number}Mover_", ring.Starts.Length);
        return new(
            $"p{number}Rotator",
            $"p{number}RotatorClick",
            Numbered($"empPuzzle{number}_", 12, digits: 2),
            movers,
            ring.Starts,
            ring.Goals,
            [.. gates.Select((gate, g) => (gate, ring.Blockers[g]))],
            buttons
        );
    }

    /// <summary>A ring on a case's back, with two buttons and a gate that either of them works.</summary>
    void TwoButtonRing(Panel back, int number) =>
        back.Plate(0.24f, 0.28f, border: 0.012f)
            .At(0, 0.02f)
            .SquareRing(
                Ring(
                    number,
                    [$"buttonP{number}Riser_1", $"buttonP{number}Riser_2", $"p{number}AutoOut"],
                    [
                        ($"buttonP{number}_1", $"buttonP{number}_1Click"),
                        ($"buttonP{number}_2", $"buttonP{number}_2Click"),
                    ]
                )
            );

    /// <summary>
    /// The first ring on the front; when its squares reach the starred places the case turns, and shows two sockets for
    /// the rotator pieces beside a window shut by two pairs of shutters, one behind the other, before the first key.
    /// </summary>
    void RingCase(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "p1Box", "puzzle1Zoom", "camPuzzle1");
        front
            .Plate(0.24f, 0.28f, border: 0.012f)
            .At(0, 0.02f)
            .SquareRing(Ring(1, ["button1Riser"], [("buttonP1", "buttonP1Click")]));

        Panel plate = back.Plate(0.24f, 0.28f, border: 0.012f);
        Panel window = plate.At(0, 0.04f);
        const float R = 0.05f;
        window
            .Recess(Outline.Circle(R), depth: 0.02f, bezel: 0.004f)
            .At(z: 0.006f)
            .Pickup("key1Pickup", KeyModel(SunStar).Turned(-90), width: 0.07f, height: 0.07f);
        Shutters(window.At(z: -0.006f), "p1Door2_1", "p1Door2_2", R, vertical: true);
        Shutters(window.At(z: -0.002f), "p1Door1_1", "p1Door1_2", R, vertical: false);
        for (int side = 0; side < 2; side++)
        {
            string number = side == 0 ? "2" : "3";
            Panel socket = plate.At(side == 0 ? -0.065f : 0.065f, -0.08f);
            socket.Add(Style.Print(Motifs.TurnArrow(0.036f, 150, 30, 0.002f)));
            socket
                .Socket(
                    $"p1Rotator{number}Put",
                    $"p1Rotator{number}Placed",
                    RotatorModel,
                    Outline.Cog(10, 0.026f, 0.004f),
                    mark: Outline.Circle(0.006f)
                )
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f), Motion.Spin());
            socket.At(z: 0.003f).Put($"p1Rotator{number}Click").TouchRound(0.03f, 0.02f);
        }
    }

    /// <summary>Two halves of a round window that the script draws apart by their value.</summary>
    void Shutters(Panel window, string first, string second, float radius, bool vertical)
    {
        Outline half =
            Outline.Circle(radius + 0.004f)
            & Outline.Rect(2 * radius + 0.01f, radius + 0.005f).At(0, (radius + 0.005f) / 2);
        for (int k = 0; k < 2; k++)
        {
            float turn = (vertical ? 0 : 90) + 180 * k;
            window
                .Turned(turn)
                .Put(k == 0 ? first : second)
                .Shows(
                    Shape.Slab(half, 0.003f, bevel: 0.0008f).In(vertical ? Style.Enamel : Style.Board)
                        + Style
                            .Relief(Motifs.Sunburst(0.01f, radius * 0.8f, 7) & half.Grown(-0.004f), 0.0008f)
                            .At(z: 0.003f)
                )
                .Moves(Motion.Slide(Towards.Up, radius + 0.006f).Taking(0.8f))
                .Sounds(Mechanism.SlidingDoor);
        }
    }

    /// <summary>
    /// The star on its dial takes the first key. Its six points come half out; each button drives its own point
    /// home, and the buttons' pips give the order. With all six out the star glows and turns, drawing two shutters
    /// off a slider that turns the case; the second ring is on the back.
    /// </summary>
    void StarCase(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "p2Box", "puzzle2Zoom", "camPuzzle2");
        Panel plate = front.Plate(0.24f, 0.28f, border: 0.012f);
        Panel dial = plate.At(0, 0.045f);
        const float Radius = 0.07f;
        dial.Add(Style.Index().At(0, Radius + 0.004f, 0.002f));
        // Six rays of a sun run out from the key's seat to the six dice.
        Outline rays = SunStar.Scaled((Radius - 0.004f) / 0.6f);
        dial.At(z: 0.002f).Glowing("starGlower", Shape.Sheet(rays).At(z: 0.0005f));
        Shape field =
            Shape.Sheet(Outline.Circle(Radius - 0.003f) - rays.Grown(0.002f)).In(Style.Face)
            + Style.Print(Motifs.TurnArrow(Radius - 0.012f, 20, -20, 0.002f).Radial(3));
        dial.Turntable("starRotator", "starRotatorControl", Radius, field);
        Panel star = this["starRotator"].Panel.At(z: 0.01f);
        star.Area("key1PlaceHere", 0.04f, 0.04f, depth: 0.02f);
        star.Add(Style.Print(SunStar.Scaled(0.027f).Rim(0.0015f)));
        Panel placed = star.Put("key1Placed")
            .Shows(
                Shape.Disc(0.016f, 0.006f).In(Style.Handle)
                    + Shape.Slab(SunStar.Scaled(0.022f), 0.002f).At(z: 0.006f).In(Style.Enamel)
            )
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-60))).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket)
            .Panel;
        for (int i = 0; i < 6; i++)
        {
            // Points count clockwise from the top; each button is a die whose pips tell when it is pressed.
            float bearing = 90 - 60 * i;
            Vector3 way = new(MathF.Cos(bearing * Scalar.Radians), MathF.Sin(bearing * Scalar.Radians), 0);
            Panel ray = placed.At(way * 0.016f).Along(way);
            ray.Put($"starOut_{i + 1}")
                .Shows(
                    Shape
                        .Slab(Outline.Polygon((0f, 0.007f), (0.022f, 0), (0f, -0.007f)), 0.004f, bevel: 0.001f)
                        .In(Style.Handle)
                )
                .Moves(Motion.Slide(Towards.Right, 0.022f).Taking(0.5f))
                .Sounds(Mechanism.Slider);
            int order = Level4.starSimonSolution.ToList().IndexOf(i) + 1;
            placed
                .At(way * 0.058f + Towards.Out * 0.002f)
                .Put($"starButton_{i + 1}")
                .Shows(Die(order, 0.017f))
                .Moves(Motion.Slide(Towards.In, 0.005f).Taking(0.15f))
                .TouchRound(0.011f)
                .Sounds(Mechanism.Button);
        }

        // Under the dial the dice are counted up, one to six.
        Outline count =
            Outline.Each(
                6,
                k =>
                    (Outline.Rect(1, 1, 0.18f).Rim(0.07f) + Symbols.Pips(k + 1))
                        .Scaled(0.017f)
                        .At((k - 2.5f) * 0.027f, 0)
            ) + Outline.Each(5, k => Motifs.Arrow(0.007f).At((k - 2f) * 0.027f, 0));
        plate.At(0, -0.046f, 0.001f).Inscription("starOrder", Style.Print(count));

        Panel hatch = plate.At(0, -0.09f);
        Outline opening = Outline.Rect(0.14f, 0.05f, 0.006f);
        hatch
            .Recess(opening, depth: 0.018f, bezel: 0.003f)
            .Slider("p2Lever", "p2LeverClick", Towards.Right * 0.08f, stops: 2);
        Outline half = Outline.Rect(0.07f, 0.05f, 0.004f);
        for (int k = 0; k < 2; k++)
            hatch
                .At((k == 0 ? -0.035f : 0.035f), 0, 0.003f)
                .Put($"p2Door_{k + 1}")
                .Shows(Style.Leaf(half, Style.Relief(SunStar.Scaled(0.017f)), null))
                .Moves(Motion.Slide(k == 0 ? Towards.Left : Towards.Right, 0.072f).Taking(0.8f))
                .Sounds(Mechanism.SlidingDoor);

        TwoButtonRing(back, 2);
    }

    /// <summary>
    /// The second key turns a dial that must be let go at four stops, which the faces on its lamps show; each lamp goes
    /// out in turn. Then doors open on a grid of three pieces, whose goals Reveal brings out beside it, and the case
    /// turns to its ring.
    /// </summary>
    void ArrowCase(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "p3Box", "puzzle3Zoom", "camPuzzle3");
        Panel plate = front.Plate(0.24f, 0.28f, border: 0.012f);
        Panel dial = plate.At(0, 0.06f);
        const float Radius = 0.042f;
        dial.Add(
            Style.Index().At(0, Radius + 0.004f, 0.002f)
                + Style.Print(Motifs.DialTicks(Radius + 0.012f, 8, 0.005f, 0.0016f))
        );
        Shape face =
            Shape.Sheet(Outline.Circle(Radius - 0.002f)).In(Style.Face)
            + Style.Print(Outline.Stroke([new Vector2(0, 0.012f), new Vector2(0, Radius - 0.006f)], 0.004f));
        dial.Turntable("p3RotatorFront", "p3RotatorFrontClick", Radius, face);
        Panel hub = this["p3RotatorFront"].Panel.At(z: 0.01f);
        hub.Area("rotator2Placement", 0.03f, 0.03f, depth: 0.02f);
        hub.Put("rotator2Placed")
            .Shows(
                Shape.Disc(0.012f, 0.006f).In(Style.Handle)
                    + Shape.Box(0.006f, 0.028f, 0.006f).At(0, 0.01f, 0.006f).In(Style.Handle)
            )
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);
        // Each stop is drawn on the glass of its own lamp, read from the top down. A lit lamp is a stop still to be
        // made; it goes out once the dial has been let go there, and all light again after a wrong stop.
        const float LampX = -0.088f,
            Lens = 0.0125f;
        for (int k = 0; k < 4; k++)
        {
            Panel lamp = plate.At(LampX, 0.11f - k * 0.034f);
            lamp.Add(Style.Bezel(Outline.Circle(Lens), width: 0.004f));
            lamp.Glowing($"sliderHintLight_{k + 1}", Shape.Disc(Lens, 0.003f));
        }
        Outline faces = Outline.Each(
            4,
            k => StopFace(Level4.p3BoxFrontSolution[k]).Scaled(2 * Lens * 0.9f).At(LampX, 0.11f - k * 0.034f)
        );
        plate.At(z: 0.0032f).Inscription("dialStops", Style.Print(faces));

        // The grid: rows from the top, as the script numbers its points.
        Panel grid = plate.At(0, -0.07f);
        const float Pitch = 0.028f;
        Outline doorway = Outline.Rect(4 * Pitch + 0.012f, 4 * Pitch + 0.012f, 0.004f);
        Panel floor = grid.Recess(doorway, depth: 0.02f, bezel: 0.003f).At(z: 0.004f);
        Panel squares = floor.Put("p3BoxSquares").Panel;
        List<string> names = [];
        List<Vector2> points = [];
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
        {
            names.Add($"empP2Movers_{Level4.GridRows[row][column]:D2}");
            points.Add(new((column - 1.5f) * Pitch, (1.5f - row) * Pitch));
        }
        int[][] runs =
        [
            .. Enumerable.Range(0, 4).Select(row => Enumerable.Range(1 + 4 * row, 4).ToArray()),
            .. Enumerable
                .Range(0, 4)
                .Select(column => Enumerable.Range(0, 4).Select(row => 1 + column + 4 * row).ToArray()),
        ];
        squares.GroovedPath(names, points, runs);
        int[] starts = [13, 16, 7];
        for (int i = 0; i < 3; i++)
            squares.Peg(
                $"p4Mover_{i + 1}",
                $"empP2Movers_{starts[i]:D2}",
                Axis.Right,
                grip: $"p3Mover_{i + 1}Click",
                radius: 0.0095f
            );
        // The doors fold right back, so that their leaves throw no shade over the pieces.
        grid.At(z: 0.002f)
            .DoubleDoor(
                "p3BoxDoor1",
                "p3BoxDoor2",
                doorway,
                Style.Relief(Outline.Star(4, 0.012f, 0.005f)),
                degrees: 165
            );

        // The hint: the same grid in small, its goal cells lit once Reveal is cast on it.
        Panel hint = plate.At(0.083f, 0.075f);
        // Its cells and its lit goals stand on the same pitch.
        static Vector2 Cell(int row, int column) => new((column - 1.5f) * 0.014f, (1.5f - row) * 0.014f);
        hint.Add(
            Style.Backplate(Outline.Rect(0.05f, 0.05f, 0.004f))
                + Style
                    .Print(Outline.Each(16, n => Outline.Rect(0.011f, 0.011f).Rim(0.0008f).At(Cell(n / 4, n % 4))))
                    .At(z: 0.004f)
        );
        Outline goals = Outline.Join(
            from row in Enumerable.Range(0, 4)
            from column in Enumerable.Range(0, 4)
            where Level4.GridGoals.Contains(Level4.GridRows[row][column])
            select Outline.Rect(0.008f, 0.008f, 0.002f).At(Cell(row, column))
        );
        hint.At(z: 0.004f).Clue("hintWand", goals, brightness: 1.4f);
        hint.At(z: 0.01f)
            .SpellSpot("wandCastP3", glyph: null, GestureType.Reveal, 0.055f, 0.055f)
            .Glyph("magicHint2", GestureType.Reveal, 0.04f);

        TwoButtonRing(back, 3);
    }
}
