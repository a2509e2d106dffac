using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// The four puzzles at the foot of the pipes, and the pipes themselves.
public sealed partial class Cage2
{
    const float DrumSide = 0.044f,
        DrumLength = 0.044f,
        CollarLength = 0.032f,
        DrumGap = 0.008f;

    /// <summary>The two fixed collars at the ends and the four drums between, with the points of the tube's grooves.</summary>
    public static readonly IReadOnlyList<Drum> TubeDrums = MakeTubeDrums();

    static IReadOnlyList<Drum> MakeTubeDrums()
    {
        const float Lane = 0.0085f;
        float Left(float length) => -length / 2 + 0.005f;
        float Right(float length) => length / 2 - 0.005f;
        GroovePoint P(int number, int face, float along, float across) =>
            new($"empPathSlider_{number:00}", face, along, across * Lane);
        string[] Run(params int[] numbers) => [.. numbers.Select(number => $"empPathSlider_{number:00}")];
        (float c, float d) = (CollarLength, DrumLength);
        return
        [
            new(
                null,
                c,
                [
                    P(1, 1, -0.006f, 1),
                    P(2, 1, Right(c), 1),
                    P(3, 0, Right(c), 1),
                    P(4, 0, -0.004f, 1),
                    P(5, 0, -0.004f, -1),
                    P(6, 0, Right(c), -1),
                ],
                [Run(1, 2), Run(3, 4, 5, 6)]
            ),
            new(
                "sliderCube_01",
                d,
                [
                    P(10, 1, Left(d), 1),
                    P(9, 1, 0.006f, 1),
                    P(11, 2, Left(d), -1),
                    P(12, 2, Right(d), -1),
                    P(7, 3, Right(d), 1),
                    P(8, 3, -0.006f, 1),
                ],
                [Run(9, 10), Run(11, 12), Run(7, 8)]
            ),
            new(
                "sliderCube_02",
                d,
                [
                    P(17, 3, Left(d), 1),
                    P(18, 3, 0.008f, 1),
                    P(19, 3, 0.008f, -1),
                    P(20, 3, Left(d), -1),
                    P(13, 1, Left(d), 1),
                    P(14, 1, Right(d), 1),
                    P(15, 0, Left(d), -1),
                    P(16, 0, 0.006f, -1),
                ],
                [Run(17, 18, 19, 20), Run(13, 14), Run(15, 16)]
            ),
            new(
                "sliderCube_03",
                d,
                [
                    P(24, 1, Left(d), 1),
                    P(23, 1, 0.008f, 1),
                    P(22, 1, 0.008f, -1),
                    P(21, 1, -0.006f, -1),
                    P(27, 2, Left(d), 1),
                    P(28, 2, Right(d), 1),
                    P(26, 0, Right(d), -1),
                    P(25, 0, -0.006f, -1),
                ],
                [Run(21, 22, 23, 24), Run(27, 28), Run(25, 26)]
            ),
            new(
                "sliderCube_04",
                d,
                [
                    P(31, 0, Left(d), -1),
                    P(32, 0, 0.008f, -1),
                    P(33, 0, 0.008f, 1),
                    P(34, 0, Left(d), 1),
                    P(35, 3, Left(d), -1),
                    P(36, 3, Right(d), -1),
                    P(30, 1, Right(d), 1),
                    P(29, 1, -0.006f, 1),
                ],
                [Run(31, 32, 33, 34), Run(35, 36), Run(29, 30)]
            ),
            new(
                null,
                c,
                [
                    P(39, 0, Left(c), -1),
                    P(40, 0, 0.005f, -1),
                    P(41, 0, 0.005f, 1),
                    P(42, 0, Left(c), 1),
                    P(37, 1, Left(c), 1),
                    P(38, 1, 0.006f, 1),
                ],
                [Run(39, 40, 41, 42), Run(37, 38)]
            ),
        ];
    }

    /// <summary>A runner led through the grooves of four drums, which must be turned so that their grooves meet.</summary>
    void GrooveTube(Panel face)
    {
        face.Area("tubeDownZoom_02", 0.3f, 0.2f);
        face.At(y: -0.01f, z: 0.03f).View("camTubeDown_02", 0.29f, 0.1f, above: 50);
        Panel plate = face.Plate(0.3f, 0.2f);
        Panel axle = plate.At(y: -0.01f, z: DrumSide / 2 + 0.012f);
        foreach (float x in new[] { -0.142f, 0.142f })
            plate
                .At(x, -0.01f)
                .Add(
                    Shape.Box(0.012f, DrumSide, DrumSide / 2 + 0.012f).At(z: DrumSide / 4 + 0.006f).In(Style.Structure)
                );
        IReadOnlyList<Panel> drums = axle.GrooveDrums(TubeDrums, DrumSide, DrumGap);
        foreach (Panel drum in drums.Skip(1).SkipLast(1))
            drum.Add(Style.Relief(Outline.Rect(0.002f, DrumSide * 0.7f)).At(-DrumLength / 2 + 0.002f, 0, DrumSide / 2));

        // The runner sets out from the top of the left collar and must come to rest in the flame's cup on the right one.
        Panel start = drums[0].OnDrumFace(TubeDrums[0].Points[0], DrumSide);
        start
            .Put("slider")
            .Shows(Shape.Ball(0.0062f).In(Style.Handle) + Shape.Torus(0.0058f, 0.0012f).In(Style.Structure))
            .Pointing(Axis.Right, Towards.Out)
            .Sounds(Mechanism.Slider);
        start.Put("sliderZoom").TouchBall(0.012f);
        GroovePoint goal = TubeDrums[^1].Points.Single(point => point.Name == $"empPathSlider_{Level2.TubeGoal:00}");
        drums[^1]
            .OnDrumFace(goal, DrumSide)
            .Inscription(
                "grooveGoal",
                Shape.Slab(Outline.Circle(0.0085f).Rim(0.0022f), 0.0008f).In(Finish.Enamel(Flame))
                    + Shape.Slab(Emblems.Flame.Fit(0.016f), 0.0008f).At(0, -0.021f).In(Finish.Enamel(Flame))
            );
    }

    /// <summary>Four cubes, each turned about its upright until its notch lines up with the frame's.</summary>
    void CubeTube(Panel face)
    {
        const float Side = 0.05f;
        face.Area("tubeDownZoom_03", 0.3f, 0.2f);
        face.At(y: -0.01f, z: 0.03f).View("camTubeDown_03", 0.27f, 0.1f, above: 18);
        Panel plate = face.Plate(0.3f, 0.2f);
        Outline notch = Outline.Polygon((-0.005f, 0), (0.005f, 0), (0, -0.007f));
        for (int i = 0; i < 4; i++)
        {
            Panel spot = plate.At((i - 1.5f) * 0.064f, -0.005f, Side / 2 + 0.004f);
            plate.At((i - 1.5f) * 0.064f, Side / 2 + 0.012f).Add(Style.Relief(notch, 0.001f));
            plate.At((i - 1.5f) * 0.064f, -Side / 2 - 0.022f).Add(Style.Relief(notch.Turned(180), 0.001f));
            Shape faces = Shape.Join(
                Enumerable
                    .Range(0, 4)
                    .Select(side =>
                        (
                            side == 0
                                ? Style
                                    .Relief(Outline.Rect(0.003f, Side * 0.9f) + Emblems.Flame.Fit(0.026f), 0.0012f)
                                    .In(Finish.Enamel(Flame))
                                : Style.Relief(
                                    Outline.Circle(0.003f).Row(side, 0.01f).At(-(side - 1) * 0.005f),
                                    0.0008f
                                )
                        )
                            .At(z: Side / 2)
                            .Swung(90 * side)
                    )
            );
            spot.Put($"rotatorLabCube_0{i + 1}")
                .Shows(Shape.Box(Side, Side, Side, bevel: 0.003f).In(Style.Enamel) + faces)
                .Touch(Vector3.Zero, new(Side, Side, Side))
                .Moves(Motion.Turn(Towards.Up, 360).Taking(4))
                .Hinged(Axis.Forward, Towards.Up)
                .Sounds(Mechanism.Wheel);
        }
    }

    /// <summary>A drum with a box of buttons on each face, numbered in the order to push them.</summary>
    void ButtonTube(Panel face)
    {
        const float Side = 0.07f,
            Length = 0.16f;
        Panel plate = face.CloseUp("tubeDownZoom_04", "camTubeDown_04", 0.3f, 0.2f, above: 12).Plate(0.3f, 0.2f);
        Panel middle = plate.At(y: -0.005f, z: Side / 2 + 0.01f);
        foreach (float x in new[] { -1, 1 })
            plate
                .At(x * (Length / 2 + 0.018f), -0.005f)
                .Add(Shape.Box(0.012f, 0.03f, Side / 2 + 0.01f).At(z: Side / 4 + 0.005f).In(Style.Structure));
        Motion spin = Motion.Turn(Towards.Left, 360).Taking(4);
        middle
            .Put("rotator2")
            .Shows(Shape.Box(Length, Side, Side, bevel: 0.003f).In(Style.Board))
            .Touch(Vector3.Zero, new(Length, Side, Side))
            .Moves(spin)
            .Hinged(Axis.Forward, Towards.Left)
            .Sounds(Mechanism.Wheel);
        Panel ends = middle.On("rotator2");
        ends.At(-Length / 2 - 0.002f)
            .Swung(-90)
            .Add(HandWheel(Side * 0.45f))
            .Put("rot2Click")
            .TouchRound(Side * 0.5f, 0.02f);
        ends.At(Length / 2 + 0.002f).Swung(90).Add(HandWheel(Side * 0.45f));
        string[][] boxes =
        [
            ["simonButton_01"],
            ["simonButton_02"],
            ["simonButton_03", "simonButton_04"],
            ["simonButton_05"],
        ];
        Outline[] numerals = Symbols.Numerals(5);
        int number = 0;
        for (int side = 0; side < 4; side++)
        {
            Panel onFace = middle.Tipped(-90 * side).At(z: Side / 2);
            // Each box turns about the drum's own axle, so that it keeps its face.
            Part box = onFace
                .Put($"boxesButtons_0{side + 1}")
                .Moves(Motion.Turn(Towards.Left, 360, around: Towards.In * Side / 2).Taking(4));
            box.Panel.Add(Style.Backplate(Outline.Rect(Length - 0.02f, Side - 0.014f, 0.004f)));
            string[] buttons = boxes[side];
            for (int k = 0; k < buttons.Length; k++)
            {
                Panel at = box.Panel.At((k - (buttons.Length - 1) / 2f) * 0.05f, 0, 0.002f);
                at.Button(buttons[k], 0.013f, numerals[number++]).Moves(Motion.Slide(Towards.In, 0.006f).Taking(0.25f));
            }
        }
    }

    /// <summary>
    /// A helm at each end of the button drum, to take it by and turn: a rim and a hub, with six spokes that run out
    /// past the rim to knobs, so that even edge-on it shows as a wheel and nothing on it reads as a row of strokes.
    /// </summary>
    Shape HandWheel(float radius)
    {
        Shape spoke =
            Shape.Rod(Vector3.Zero, new(0, radius * 1.05f, 0), 0.0022f) + Shape.Ball(0.0042f).At(0, radius * 1.1f);
        return (
            Shape.Torus(radius * 0.78f, 0.0034f).At(z: 0.006f)
            + spoke.At(z: 0.006f).Radial(6)
            + Shape.Disc(radius * 0.22f, 0.01f)
        ).In(Style.Handle);
    }

    /// <summary>Four levers on a foot that turns, and the chart of where they rest.</summary>
    void FootTube(Panel face)
    {
        Panel plate = face.CloseUp("tubeDownZoom_01", "camTubeDown_01", 0.3f, 0.2f).Plate(0.3f, 0.2f);
        Panel foot = plate.At(-0.03f);
        foot.Turntable(
                "rotator1",
                "rot1Click",
                0.075f,
                Shape.Sheet(Outline.Circle(0.07f)).In(Style.Enamel),
                degrees: 360
            )
            .Hinged(Axis.Forward, Towards.In);
        Panel top = foot.On("rotator1").At(z: 0.01f);
        for (int i = 0; i < 4; i++)
            top.At((i - 1.5f) * 0.03f)
                .Turned(90)
                .Slider($"leversFoot_0{i + 1}", $"leversFootZoom_0{i + 1}", Towards.Right * 0.075f, stops: 4);
        Outline Chart(int from) =>
            Outline.Join(
                Enumerable
                    .Range(from, 2)
                    .Select(i =>
                        Outline.Rect(0.002f, 0.05f).At((i - from - 0.5f) * 0.016f)
                        + Outline
                            .Circle(0.004f)
                            .At((i - from - 0.5f) * 0.016f, -0.025f + 0.05f * Level2.leversFootSolution[i] / 3)
                    )
            );
        plate
            .At(0.093f)
            .Put("hint1")
            .Shows(Style.Backplate(Outline.Rect(0.034f, 0.07f, 0.004f)) + Style.Print(Chart(0)).At(z: 0.002f));
        plate
            .At(0.129f)
            .Put("hint2")
            .Shows(Style.Backplate(Outline.Rect(0.034f, 0.07f, 0.004f)) + Style.Print(Chart(2)).At(z: 0.002f));
    }

    /// <summary>
    /// The four pipes as the screwed door shows them, in the order of the tubes. A risen pipe brings out this picture
    /// with its own pipe lit, so that it is plain that the door waits for all four.
    /// </summary>
    Shape RisenPipes(int lit = 0)
    {
        Outline Pipe(int tube) =>
            (Outline.Rect(0.003f, 0.018f).At(0, -0.004f) + Outline.Circle(0.005f).At(0, 0.008f)).At(
                (tube - 2.5f) * 0.011f
            );
        if (lit == 0)
            return Style.Relief(Outline.Join(Enumerable.Range(1, 4).Select(Pipe)), 0.001f);
        return Style.Print(Outline.Join(Enumerable.Range(1, 4).Where(tube => tube != lit).Select(Pipe)))
            + Shape.Slab(Pipe(lit), 0.0012f).In(Finish.Enamel(Flame));
    }

    /// <summary>A tube's own pipe lit among the four, on a pale card in a dark frame.</summary>
    Shape PipeBadge(int tube) =>
        Style.Backplate(Outline.Rect(0.056f, 0.036f, 0.004f))
        + Shape.Slab(Outline.Rect(0.05f, 0.03f, 0.003f), 0.0008f, bevel: 0.0003f).At(z: 0.002f).In(Style.Face)
        + RisenPipes(tube).At(y: -0.002f, z: 0.0028f + Fittings.Film);

    /// <summary>The pipe of a tube stands on the ledge over its puzzle.</summary>
    void Riser(Panel face, int tube)
    {
        string[] halves = tube switch
        {
            1 => ["sphereOpen_01", "sphereOpen_02"],
            2 => ["sphereOpen_03", "sphereOpen_04"],
            3 => ["sphereOpen_07", "sphereOpen_08"],
            _ => ["sphereOpen_05", "sphereOpen_06"],
        };
        const float Rise = 0.12f;
        Panel head = face.At(y: Ledge, z: -0.03f)
            .RiserTube(
                $"riserTube_0{tube}",
                halves[0],
                halves[1],
                $"buttonTube_0{tube}",
                height: 0.14f,
                Rise,
                badge: PipeBadge(tube)
            );

        // The same card stands at the pipe's foot, so that the button shows whose pipe it sends up before it rises.
        face.At(0, Ledge, -0.006f)
            .Add(
                PipeBadge(tube).At(y: 0.024f)
                    + Shape.Box(0.03f, 0.006f, 0.01f).At(y: 0.003f, z: -0.004f).In(Style.Structure)
            );

        // Once risen, the ball is shut in an unseen box, so that no close-up beside it reaches its button.
        Part core = this["insideCol"];
        core.Touch(
            from x in new[] { -1, 1 }
            from y in new[] { -1, 1 }
            from z in new[] { -1, 1 }
            select head.At(x * Risers.Ball * 1.2f, Rise + y * Risers.Ball * 1.2f, z * Risers.Ball * 1.2f)
                .Pose.SeenFrom(core.Pose)
                .Position
        );
        head.At(z: Risers.Ball).Area($"tubeTopZoom_0{tube}", 0.07f, 0.07f, 0.02f);
        head.View($"camRiserTube_0{tube}", 0.16f, 0.22f, above: 20);
    }
}
