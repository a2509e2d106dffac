using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage5
{
    /// <summary>
    /// Where the star dial's four arms point, counter-clockwise from the right, as it stands at its first stop. At every
    /// other stop each arm stays at least 11 degrees from every cog, so that they meet at the one stop alone.
    /// </summary>
    static readonly float[] armBearings = [168, 10, 67, 269];

    const float ArmsIn = 0.02f,
        ArmsReach = 0.022f,
        CogsAt = ArmsIn + ArmsReach + 0.018f;

    /// <summary>
    /// Box 1: its maze, and behind it a dial whose four arms, once its button drives them out, meet the four cogs
    /// round it at one stop only. The cogs then turn and a door drops off the star.
    /// </summary>
    void StarCase(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "boxPuzzle1", "puzzle1Zoom", "camPuzzle1");
        Maze(front.Plate(0.24f, 0.28f, border: 0.012f), 1, 0);

        Panel plate = back.Plate(0.24f, 0.28f, border: 0.012f);
        Panel dial = plate.At(0, 0.06f);
        const float Radius = 0.04f;
        Shape face =
            Shape.Sheet(Outline.Circle(Radius - 0.003f)).In(Style.Face)
            + Style.Print(
                Outline.Star(8, 0.014f, 0.006f).Rim(0.0012f) + Motifs.DialTicks(Radius - 0.005f, 8, 0.004f, 0.0012f)
            );
        // Turned clockwise by the finger, an arm at bearing b comes to b - 45 at each stop.
        dial.Turntable("starRotatorSolver", "starClick", Radius, face);
        Panel hub = this["starRotatorSolver"].Panel.At(z: 0.012f);
        // The arms' roots sit under a cap that bears the star button's own star: that button drives them out.
        Outline star = Outline.Star(8, 0.5f, 0.2f);
        hub.At(z: -0.006f).Add(Style.ButtonCap(0.015f, star));
        for (int k = 0; k < 4; k++)
        {
            Panel arm = hub.Turned(armBearings[k]);
            arm.Add(
                Shape
                    .Sheet(Outline.Rect(ArmsReach + 0.01f, 0.006f, 0.002f).At(ArmsIn + 0.004f, 0))
                    .At(z: -0.0035f)
                    .In(Finish.Soot)
            );
            arm.At(ArmsIn, 0)
                .Put($"starExtender_{k + 1}")
                .Shows(
                    Shape.Box(0.02f, 0.0045f, 0.004f, bevel: 0.001f).At(0.002f, 0, 0).In(Style.Handle)
                        + Shape.Slab(Outline.Cog(6, 0.005f, 0.0015f), 0.004f).At(0.012f, 0, -0.002f).In(Style.Handle)
                )
                .Moves(Motion.Slide(Towards.Right, ArmsReach).Taking(0.8f))
                .Sounds(Mechanism.Slider);
        }
        plate.At(0.09f, 0.115f).Button("buttonStar", 0.011f, star);

        // The cogs stand where the arms reach at the star's stop; the lower two ride the door.
        Outline doorway = Outline.Rect(0.18f, 0.14f, 0.006f);
        Panel niche = plate.At(0, -0.055f);
        niche
            .Recess(doorway, depth: 0.025f, bezel: 0.004f)
            .At(z: 0.008f)
            .Pickup("pickupStar", StarModel, width: 0.07f, height: 0.07f);
        niche.HingedDoor(
            "starDoor",
            doorway,
            Towards.Down,
            degrees: 100,
            emblem: Style.Relief(Emblems.Sun.Fit(0.03f)).At(y: -0.03f)
        );
        for (int k = 0; k < 4; k++)
        {
            float bearing = armBearings[k] - 45 * Level5.StarDialStop;
            Cog(dial.At(KitSpace.Polar(CogsAt, bearing)), $"starRotators_{k + 1}");
        }
    }

    /// <summary>A small cog on its boss, which its clip turns round once; it takes the boss along on a door.</summary>
    void Cog(Panel spot, string name) =>
        spot.Put(name)
            .Shows(
                Shape.Disc(0.009f, 0.008f).In(Style.Structure)
                    + Shape
                        .Slab(Outline.Cog(10, 0.011f, 0.0025f) - Outline.Circle(0.003f), 0.004f, bevel: 0.0008f)
                        .At(z: 0.008f)
                        .In(Style.Handle)
                    + Shape.Stud(0.003f).At(z: 0.008f).In(Style.Jewel)
            )
            .Moves(Motion.Spin(360).Eased().Taking(1.2f))
            .Sounds(Mechanism.Crank);

    /// <summary>
    /// Box 3: its maze, and behind it the star's seat on a turntable between four cogs; turned past half way it runs
    /// round, and a door drops off the three diamonds.
    /// </summary>
    void DiamondCase(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "boxPuzzle3", "puzzle2Zoom", "camPuzzle2");
        Maze(front.Plate(0.24f, 0.28f, border: 0.012f), 3, 2);

        Panel plate = back.Plate(0.24f, 0.28f, border: 0.012f);
        Panel seat = plate.At(0, 0.055f);
        const float Radius = 0.04f;
        Shape face =
            Shape.Sheet(Outline.Circle(Radius - 0.003f)).In(Style.Face)
            + Style.Print(Outline.Star(4, 0.03f, 0.008f).Rim(0.0012f))
            + Style.Print(Motifs.TurnArrow(Radius - 0.008f, 120, 20, 0.0018f).Radial(2));
        seat.Turntable("rotatePlacedStar", null, Radius, face);
        Panel star = this["rotatePlacedStar"].Panel.At(z: 0.01f);
        seat.At(z: 0.02f).Put("placedStarZoom").Touch(Vector3.Zero, new(0.06f, 0.06f, 0.012f));
        star.Put("placedStar")
            .Shows(StarModel)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);

        Outline doorway = Outline.Rect(0.18f, 0.1f, 0.006f);
        Panel niche = plate.At(0, -0.075f);
        Panel floor = niche.Recess(doorway, depth: 0.025f, bezel: 0.004f).At(z: 0.01f);
        for (int d = 0; d < 3; d++)
            floor.At((d - 1) * 0.055f, 0).Pickup($"gem{d + 4}Pickup", DiamondModel(d), width: 0.045f, height: 0.045f);
        niche.HingedDoor(
            "starPlaceDoor",
            doorway,
            Towards.Down,
            degrees: 100,
            emblem: Style.Relief(Outline.Star(4, 0.02f, 0.006f)).At(y: -0.02f)
        );
        // The first and fourth ride the door.
        Vector2[] cogs = [new(0.06f, -0.045f), new(-0.062f, 0.055f), new(0.062f, 0.055f), new(-0.06f, -0.045f)];
        for (int k = 0; k < 4; k++)
            Cog(plate.At(cogs[k]), $"starPlaceRotators_{k + 1}");
    }
}

public sealed partial class Cage5
{
    /// <summary>The key ring's six faces, from its first stop.</summary>
    static readonly Outline[] ringFaces =
    [
        Emblems.Sun,
        Emblems.Moon,
        Emblems.Star,
        Emblems.Flame,
        Emblems.Drop,
        Emblems.Crown,
    ];

    /// <summary>
    /// Box 2, opened by the lock: its maze on the back; on the front, behind two doors whose insides give the order,
    /// a ring to let go at three faces, with a star lighting for each, and the cage's key beneath.
    /// </summary>
    void KeyCase(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "boxPuzzle2", "puzzle3Zoom", "camPuzzle3");
        Maze(back.Plate(0.24f, 0.28f, border: 0.012f), 2, 1);

        Panel plate = front.Plate(0.24f, 0.28f, border: 0.012f);
        // The stars light left to right, as the entries are made.
        string[] stars = ["starsOut_1", "starsOut_3", "starsOut_2"];
        for (int k = 0; k < 3; k++)
        {
            Panel socket = plate.At((k - 1) * 0.045f, 0.11f);
            socket.Add(
                Shape.Sheet(Outline.Circle(0.011f)).At(z: Fittings.Film).In(Finish.Soot)
                    + Style.Bezel(Outline.Circle(0.011f), width: 0.004f)
            );
            socket
                .At(z: -0.004f)
                .Put(stars[k])
                .Shows(Shape.Slab(Outline.Star(5, 0.009f, 0.004f), 0.004f, bevel: 0.001f).In(Style.Handle))
                .Moves(Motion.Slide(Towards.Out, 0.007f).With(Motion.Spin(72)).Taking(0.5f))
                .Sounds(Mechanism.Slider);
        }

        Panel ring = plate.At(0, 0.025f);
        const float Side = 0.13f;
        Outline doorway = Outline.Rect(Side, Side, 0.006f);
        Panel inside = ring.Recess(doorway, depth: 0.02f, bezel: 0.004f).At(z: 0.002f);
        inside.Dial("rotatorKeyRing", null, 0.05f, ringFaces);
        // The doors bear the flame of a walked maze's tiles, as they open once it is walked; inside, each bears the
        // faces to let the ring go at, numbered in their order.
        Outline Entry(int entry) =>
            (
                Symbols.Numerals(3)[entry].Fit(0.012f).At(0, 0.017f)
                + ringFaces[Level5.KeyRingCode[entry]].Fit(0.022f).At(0, -0.008f)
            );
        for (int side = 0; side < 2; side++)
        {
            string leaf = side == 0 ? "doorsKeyBox_4" : "doorsKeyBox_1";
            string bolt = side == 0 ? "doorsKeyBox_3" : "doorsKeyBox_2";
            float x = side == 0 ? -Side / 4 : Side / 4;
            Outline half = Outline.Rect(Side / 2 - 0.002f, Side - 0.002f, 0.004f).At(x, 0);
            Part door = ring.HingedDoor(
                leaf,
                half,
                side == 0 ? Towards.Left : Towards.Right,
                degrees: 170,
                emblem: Style.Relief(Emblems.Flame.Fit(0.03f)).At(x, 0)
            );
            Outline clue = side == 0 ? Entry(0).At(0, 0.03f) + Entry(1).At(0, -0.03f) : Entry(2);
            // The leaf's inside lies 0.003 behind its hinge; the label is laid on it, facing the way it opens to.
            Outline label = Outline.Rect(Side / 2 - 0.016f, Side - 0.02f, 0.004f);
            door.Panel.At(side == 0 ? Side / 4 : -Side / 4, 0, -0.003f - 2 * Fittings.Film)
                .Add(
                    (Shape.Sheet(label).In(Style.Face) + Shape.Sheet(clue).At(z: Fittings.Film).In(Style.Ink)).Swung(
                        180
                    )
                );
            ring.At(x + (side == 0 ? 0.018f : -0.018f), -0.045f, 0.006f)
                .Put(bolt)
                .Shows(Shape.Box(0.018f, 0.006f, 0.004f, bevel: 0.001f).In(Style.Handle))
                .Moves(Motion.Slide(side == 0 ? Towards.Left : Towards.Right, 0.012f).Taking(0.4f))
                .Sounds(Mechanism.Slider);
        }

        Panel keyNiche = plate.At(0, -0.09f);
        Outline keyway = Outline.Rect(0.13f, 0.05f, 0.006f);
        keyNiche
            .Recess(keyway, depth: 0.02f, bezel: 0.004f)
            .At(z: 0.006f)
            .Pickup("Key", ItemModels.Key(length: 0.1f).Turned(90), "keyPickup", 0.11f, 0.045f);
        keyNiche.HingedDoor(
            "keyDoor",
            keyway,
            Towards.Down,
            degrees: 100,
            emblem: Style.Relief(Emblems.Key.Fit(0.03f).Turned(90))
        );
    }
}
