using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage19
{
    const float CaseWidth = 0.26f,
        CaseHeight = 0.34f;

    /// <summary>Where the slider pieces sit on the first case, and the knob height of their paths.</summary>
    static readonly Vector2[] seats = [new(-0.04f, -0.11f), new(0.04f, -0.11f)];
    const float KnobHeight = 0.012f;

    /// <summary>Lamp board A: its lamps by number, on a serpentine of rows.</summary>
    static readonly (int Lamp, Vector2 At)[] lampsA =
    [
        (1, new(-0.09f, 0.1f)),
        (2, new(-0.03f, 0.1f)),
        (3, new(0.03f, 0.1f)),
        (6, new(0.09f, 0.1f)),
        (7, new(0.09f, 0.045f)),
        (8, new(0.03f, 0.045f)),
        (9, new(-0.03f, 0.045f)),
        (10, new(-0.09f, 0.045f)),
        (11, new(-0.09f, -0.01f)),
        (12, new(-0.03f, -0.01f)),
        (13, new(0.03f, -0.01f)),
    ];

    static readonly (int Lamp, Vector2 At)[] lampsB =
    [
        (1, new(-0.09f, 0.13f)),
        (2, new(-0.045f, 0.13f)),
        (3, new(0, 0.13f)),
        (4, new(0.045f, 0.13f)),
        (5, new(0.09f, 0.13f)),
        (6, new(0, 0.085f)),
        (7, new(0.045f, 0.085f)),
        (10, new(0.09f, 0.04f)),
        (8, new(-0.045f, 0)),
        (9, new(-0.09f, 0)),
        (11, new(-0.045f, -0.045f)),
        (12, new(-0.09f, -0.045f)),
        (14, new(-0.045f, -0.09f)),
        (15, new(0, -0.09f)),
        (16, new(0.045f, -0.09f)),
        (13, new(0.045f, -0.045f)),
        (17, new(0.09f, -0.09f)),
    ];

    /// <summary>Lamp board C: six columns of four, lamp 1 in the corner outside the graph.</summary>
    static Vector2 LampC(int lamp) =>
        lamp switch
        {
            <= 6 => new((lamp - 1) * 0.04f - 0.1f, 0.12f),
            <= 11 => new((lamp - 7) * 0.04f - 0.06f, 0.075f),
            12 => new(-0.02f, 0.03f),
            13 => new(0.1f, 0.03f),
            _ => LampRowC(lamp),
        };

    static Vector2 LampRowC(int lamp) =>
        lamp switch
        {
            14 => new(-0.06f, -0.015f),
            15 => new(-0.02f, -0.015f),
            16 => new(0.02f, -0.015f),
            17 => new(0.06f, -0.015f),
            18 => new(0.1f, -0.015f),
            19 => new(-0.06f, -0.06f),
            20 => new(0.02f, -0.06f),
            21 => new(0.06f, -0.06f),
            22 => new(-0.06f, -0.105f),
            23 => new(0.02f, -0.105f),
            _ => new(0.06f, -0.105f),
        };

    /// <summary>
    /// The first case: seats for the two slider pieces, whose knobs run up winding grooves to a star at the top. Home,
    /// the case turns to a chain of lamps over a little door that hides the crank.
    /// </summary>
    void FirstCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = FrostedCase(bay, "firstBox");
        middle.At(z: 0.03f).CloseUp("mainZoom", "camMainZoom", CaseWidth + 0.05f, 0.4f);
        for (int k = 0; k < 2; k++)
        {
            int n = k + 1;
            Panel seat = front.At(seats[k]);
            seat.Socket(
                    $"sliderElementPlace{n}",
                    $"sliderElement{n}",
                    SliderPiece(k),
                    Outline.Rect(0.025f, 0.07f, 0.008f)
                )
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f));
            Panel piece = this[$"sliderElement{n}"].Panel;
            piece.At(0, -0.025f, KnobHeight - 0.003f).Put($"empPath{n}__01");
            piece.At(0, 0.025f, KnobHeight - 0.003f).Put($"empPath{n}__02");
            this[$"empPath{n}__01"]
                .Panel.Put($"sliderSmall_{n}")
                .Shows(Style.Knob(0.007f).Pressable())
                .TouchBall(0.012f)
                .Pointing(Axis.Right, Towards.Out)
                .Sounds(Mechanism.Slider);
            Vector2[] path = [.. KnobPath(k)];
            Panel rail = front.At(z: KnobHeight - 0.003f);
            for (int p = 2; p < path.Length; p++)
                rail.At(path[p]).Put($"empPath{n}__{p + 1:00}");
            Outline groove = Outline.Stroke(path.Skip(1), 0.007f);
            Outline plate = Outline.Stroke(path.Skip(1), 0.02f);
            front.Add(
                Shape.Slab(plate, KnobHeight - 0.006f).In(Style.Board)
                    + Shape.Sheet(groove).At(z: KnobHeight - 0.006f + Fittings.Film).In(Finish.Soot)
                    + Shape
                        .Sheet(Outline.Star(6, 0.012f, 0.006f).At(path[^1]))
                        .At(z: KnobHeight - 0.006f + 2 * Fittings.Film)
                        .In(Finish.Gem(Finish.Linear(blockColours[k])))
            );
        }

        Panel puzzle = back.Put("firstBoxPuzzle").Panel;
        LampBoard(puzzle, "puzzleOneGlow_", lampsA, Level19.LampsA, "playerSlider_1", 1, Axis.Right);
        Outline niche = Outline.Rect(0.09f, 0.07f, 0.006f);
        Panel well = back.At(0, -0.1f).Recess(niche, depth: 0.03f, bezel: 0.004f);
        well.At(z: 0.006f).Pickup("rotator", Style.CrankArm(0.03f), width: 0.06f, height: 0.05f);
        well.At(z: 0.028f)
            .HingedDoor("firstBoxDoor", niche, Towards.Up, emblem: Style.Relief(Emblems.Sun.Fit(0.03f)))
            .Touch(new(0, -0.035f, 0.002f), new(0.1f, 0.09f, 0.004f));
    }

    /// <summary>From the foot of the piece up past its top, then back and forth up the case to the star.</summary>
    static IEnumerable<Vector2> KnobPath(int k)
    {
        Vector2 seat = seats[k];
        float outward = k == 0 ? -0.05f : 0.05f;
        yield return seat + new Vector2(0, -0.025f);
        yield return seat + new Vector2(0, 0.025f);
        float[] rises = [0.06f, 0.09f, 0.09f, 0.125f, 0.125f, 0.16f, 0.16f, 0.195f, 0.195f, 0.23f, 0.23f, 0.255f];
        bool[] outer = [false, false, true, true, false, false, true, true, false, false, true, true];
        for (int p = 0; p < rises.Length; p++)
            yield return new(seat.X + (outer[p] ? outward : 0), seat.Y + rises[p]);
    }

    /// <summary>Lamps joined by grooves, and a ring that walks them from the lamp that is lit at the start.</summary>
    void LampBoard(
        Panel board,
        string stem,
        (int Lamp, Vector2 At)[] lamps,
        (int Lamp, int[] Links)[] graph,
        string slider,
        int start,
        Vector3 normal
    )
    {
        Vector2 At(int lamp) => lamps.First(l => l.Lamp == lamp).At;
        Outline grooves = Outline.Join(
            graph.SelectMany(row =>
                row.Links.Where(l => l > row.Lamp).Select(l => Outline.Stroke([At(row.Lamp), At(l)], 0.006f))
            )
        );
        board.Add(
            Shape.Sheet(grooves).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(grooves, 0.001f).In(Style.Structure)
        );
        foreach ((int lamp, Vector2 at) in lamps)
            board.At(at, 0.002f).Lamp($"{stem}{lamp:00}", 0.009f, sides: 12);
        this[$"{stem}{start:00}"]
            .Panel.Put(slider)
            .Shows(Shape.Torus(0.013f, 0.0035f).At(z: 0.006f).In(Style.Handle).Pressable())
            .Touch(0.032f, 0.032f, 0.012f)
            .Pointing(normal, Towards.Out)
            .Sounds(Mechanism.Slider);
    }

    /// <summary>
    /// The second case: a socket for the crank over two doors that it winds apart, on a gear wheel; below, the gear's
    /// own door. Turned about, it shows two lamp boards, whose second ring comes out onto its board once the first is lit.
    /// </summary>
    void SecondCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = FrostedCase(bay, "secondBox");
        middle.At(z: 0.03f).CloseUp("patchZoom", "camPatch", CaseWidth + 0.05f, 0.4f);
        Panel crank = front.At(0, 0.1f);
        // The seat has the crank's own outline, so that nothing else is tried there.
        crank.Socket("rotatorElementPlace", "rotatorElement", Style.CrankArm(0.03f), CrankOutline.Grown(0.003f));
        this["rotatorElement"]
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f), Motion.Spin())
            .Hinged(Axis.Down, Towards.In)
            .TouchRound(0.036f, 0.02f)
            .Sounds(Mechanism.Crank);

        Panel puzzle = front.Put("secondBoxPuzzle").Panel;
        Outline window = Outline.Rect(0.16f, 0.1f, 0.006f);
        Panel wheel = puzzle.At(0, -0.005f).Recess(window, depth: 0.025f, bezel: 0.004f);
        wheel
            .At(z: 0.004f)
            .Put("gears_2")
            .Shows(GearModel(0.04f) + Style.Knob(0.008f).At(z: 0.006f))
            .Moves(Motion.Spin())
            .Hinged(Axis.Up, Towards.In)
            .Touch(0.09f, 0.09f, 0.02f)
            .Sounds(Mechanism.Dial);
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? 1 : -1;
            Outline half = Outline.Rect(0.082f, 0.102f, 0.004f);
            wheel
                .At(way * 0.041f, 0, 0.024f)
                .Put(side == 0 ? "secondBoxDoorR" : "secondBoxDoorL")
                .Shows(Style.Leaf(half, Style.Relief(Emblems.Snowflake.Fit(0.03f))))
                .Touch(0.082f, 0.102f, 0.004f)
                .Moves(Motion.Slide(Towards.Right * way, 0.08f).Taking(1))
                .Sounds(Mechanism.SlidingDoor);
        }
        Outline niche = Outline.Rect(0.09f, 0.07f, 0.006f);
        Panel well = puzzle.At(0, -0.115f).Recess(niche, depth: 0.03f, bezel: 0.004f);
        well.At(z: 0.006f).Pickup("gearPickup", GearModel(0.025f), width: 0.055f, height: 0.055f);
        well.At(z: 0.028f)
            .HingedDoor("gearDoor", niche, Towards.Up, emblem: Style.Relief(Emblems.Gear.Fit(0.03f)))
            .Touch(new(0, -0.035f, 0.002f), new(0.1f, 0.09f, 0.004f));

        Panel cube = back.Put("Cube").Panel;
        LampBoard(cube, "puzzleTwoGlow_", lampsB, Level19.LampsB1, "playerSlider_2", 1, Axis.Up);
        Panel b2 = cube;
        Vector2 eleven = lampsB.First(l => l.Lamp == 11).At;
        Outline grooves = Outline.Join(
            Level19.LampsB2.SelectMany(row =>
                row.Links.Where(l => l > row.Lamp).Select(l => Outline.Stroke([AtB(row.Lamp), AtB(l)], 0.006f))
            )
        );
        b2.Add(Shape.Sheet(grooves).At(z: Fittings.Film).In(Finish.Soot));
        Vector2 park = new(-0.11f, -0.145f);
        b2.At(park, 0.002f)
            .Put("playerSlider_3")
            .Shows(Shape.Torus(0.013f, 0.0035f).At(z: 0.006f).In(Style.Handle).Pressable())
            .Touch(0.032f, 0.032f, 0.012f)
            .Moves(Motion.Slide(Vector3.Normalize(new Vector3(eleven - park, 0)), (eleven - park).Length()).Taking(1))
            .Pointing(Axis.Up, Towards.Out)
            .Sounds(Mechanism.Slider);
    }

    static Vector2 AtB(int lamp) => lampsB.First(l => l.Lamp == lamp).At;

    /// <summary>
    /// The third case: a train of gears on the key door, one frozen fast and one missing. Fire and the gear set it
    /// going and the case turns to its lamp board; when that is lit the case turns home, and the shutter over the
    /// key lifts.
    /// </summary>
    void ThirdCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = FrostedCase(bay, "thirdBox");
        middle.At(z: 0.03f).CloseUp("keyBoxZoom", "camKeyBox", CaseWidth + 0.05f, 0.4f);
        Panel drawer = front.Put("thirdBoxDoor").Moves(Motion.Slide(Towards.Out, 0.01f).Taking(0.6f)).Panel;
        Panel plate = drawer.Put("keyDoor").Moves(Motion.Slide(Towards.Out, 0.004f).Taking(0.6f)).Panel;
        plate.Add(Shape.Slab(Outline.Rect(0.24f, 0.32f, 0.01f), 0.004f).In(Style.Board));
        Panel on = plate.At(z: 0.004f);
        // Each gear's teeth reach into its neighbour's; the one that is missing meshes with the third and the fourth.
        (string Name, Vector2 At, float Radius)[] gears =
        [
            ("gear1", new(-0.075f, 0.1f), 0.032f),
            ("gear2", new(-0.02f, 0.055f), 0.034f),
            ("gear3", new(0.045f, 0.09f), 0.032f),
            ("gear4", new(0.08f, -0.032f), 0.026f),
        ];
        foreach ((string name, Vector2 at, float radius) in gears)
        {
            on.At(at).Add(Shape.Disc(0.006f, 0.008f).In(Style.Structure));
            Part gear = on.At(at).Put(name).Shows(GearModel(radius)).Moves(Motion.Spin());
            if (name != "gear4")
                gear.Moves(Motion.Turn(Towards.Out, 0), Motion.Spin());
        }
        Panel ice = this["gear3"].Panel.At(z: 0.006f);
        ice.Ice("iceGear", 0.036f);
        on.At(0.045f, 0.09f, 0.02f).SpellSpot("castFire", "gearHint", GestureType.Fire, 0.075f);
        on.At(0.045f, 0.09f, 0.01f).Flames("empCastFIre", 0.06f, 0.06f);
        Panel axle = on.At(0.066f, 0.027f);
        axle.Socket("gear4Placed", "gearPlaced", GearModel(0.03f), GearOutline(0.03f).Grown(0.002f))
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f), Motion.Spin());

        Panel key = on.At(-0.03f, -0.095f).Turned(90);
        key.Add(Style.KeyRest(0.11f, 0.007f));
        key.At(z: 0.007f).Pickup("keyPickup", ItemModels.Key(length: 0.11f), width: 0.05f, height: 0.12f);
        drawer
            .At(-0.03f, -0.095f, 0.03f)
            .Put("keyDoorFrameThingy")
            .Shows(Style.Leaf(Outline.Rect(0.16f, 0.09f, 0.008f), Style.Relief(Emblems.Key.Fit(0.04f))))
            .Touch(new(0, 0, 0.004f), new(0.17f, 0.1f, 0.008f))
            .Moves(Motion.Slide(Towards.Up, 0.1f).Eased().Taking(1))
            .Sounds(Mechanism.SlidingDoor);

        Panel board = back;
        (int Lamp, Vector2 At)[] lamps = [.. Enumerable.Range(1, 24).Select(n => (n, LampC(n)))];
        LampBoard(board, "puzzleThreeGlow_", lamps, Level19.LampsC, "playerSlider_4", 12, Axis.Right);
    }
}
