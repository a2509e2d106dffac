using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage4
{
    /// <summary>
    /// Four pegs on a board with two small doors. A peg standing at a door's upper or lower edge holds it shut; each
    /// door carries a turntable whose groove joins its middle to the point above, beside or below.
    /// </summary>
    void SliderBox(Panel face)
    {
        face.CloseUp("puzzle1LeftBoxZoom", "camPuzzleLeft1Box", 0.28f, 0.22f);
        Panel board = face.Plate(0.26f, 0.19f, border: 0.014f);
        const float DoorX = 0.07f,
            Latch = 0.05f,
            Door = 0.08f,
            Rise = 0.016f;
        Vector2[] points =
        [
            new(-DoorX, Latch),
            new(-DoorX, 0),
            new(-DoorX, -Latch),
            new(0, 0),
            new(0, 0),
            new(0, 0),
            new(DoorX, Latch),
            new(DoorX, 0),
            new(DoorX, -Latch),
        ];
        foreach (int point in (int[])[1, 3, 5, 7, 9])
            board.At(points[point - 1], Rise).Put($"empP3_{point}");
        // The grooves on the board run from each latching point to its door's edge, and from the middle to both doors.
        Outline grooves =
            Outline.Stroke([new Vector2(-DoorX, Latch), new Vector2(-DoorX, Door / 2)], 0.008f)
            + Outline.Stroke([new Vector2(-DoorX, -Latch), new Vector2(-DoorX, -Door / 2)], 0.008f)
            + Outline.Stroke([new Vector2(DoorX, Latch), new Vector2(DoorX, Door / 2)], 0.008f)
            + Outline.Stroke([new Vector2(DoorX, -Latch), new Vector2(DoorX, -Door / 2)], 0.008f)
            + Outline.Stroke([new Vector2(-DoorX + Door / 2, 0), new Vector2(DoorX - Door / 2, 0)], 0.008f)
            + Outline.Join(((int[])[0, 2, 3, 6, 8]).Select(i => Outline.Circle(0.0065f).At(points[i])));
        board.Add(
            Shape.Sheet(grooves).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(grooves, 0.0013f).In(Style.Structure)
        );
        for (int side = 0; side < 2; side++)
        {
            int number = side + 1;
            float x = side == 0 ? -DoorX : DoorX;
            Outline doorway = Outline.Rect(Door, Door, 0.006f);
            Panel niche = board.At(x, 0);
            niche
                .Recess(doorway, depth: 0.03f, bezel: 0.003f)
                .At(z: 0.012f)
                .Pickup($"rot{number}Pickup", RotatorModel, width: 0.06f, height: 0.06f);
            Part door = niche.HingedDoor(
                $"doorP1Box{number}",
                doorway,
                side == 0 ? Towards.Left : Towards.Right,
                axis: Axis.Left
            );
            Panel leaf = door.Panel.At(new Vector3(side == 0 ? Door / 2 : -Door / 2, 0, 0));
            leaf.Area($"doorP1Box{number}Click", Door, Door, depth: 0.004f);
            // The turntable's arm reaches its rim; at the first stop it points out of the box, where nothing joins.
            float radius = 0.03f;
            float rest = side == 0 ? 180 : 0;
            Outline arm =
                Outline.Stroke([Vector2.Zero, new(radius + 0.004f, 0)], 0.008f).Turned(rest) + Outline.Circle(0.0065f);
            Shape face8 =
                Shape.Sheet(Outline.Circle(radius - 0.002f)).In(Style.Face)
                + Shape.Sheet(arm).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(arm, 0.0012f).In(Style.Handle)
                + Style.Print(Motifs.DialTicks(radius - 0.003f, 4, 0.004f, 0.0012f));
            // Set into the door, so that its face and the point on it are level with the board's points.
            leaf.At(z: Rise - Doors.Gap - 0.003f - 0.009f)
                .Turntable($"pyBoxRotator_{number}", grip: null, radius, face8);
            this[$"pyBoxRotator_{number}"].Panel.At(z: 0.008f).Put($"empP3_{2 + 6 * side}");
        }
        string[] starts = ["empP3_1", "empP3_3", "empP3_7", "empP3_9"];
        // Each peg runs on a pin in its groove.
        for (int i = 0; i < 4; i++)
            board
                .Peg($"p1BoxSliders_{i + 1}", starts[i], Axis.Up, grip: $"p1BoxSliders_{i + 1}Click", radius: 0.011f)
                .Shows(Shape.Rod(new(0, 0, -Rise), new(0, 0, 0.002f), 0.0034f).In(Style.Structure));
    }

    /// <summary>
    /// Behind two doors, two knobs in slots that turn a quarter to lie along their slots and then slide; each wants the
    /// end of its slot that bears its mark. With both there, a shutter drops off the second key.
    /// </summary>
    void KnobBox(Panel face)
    {
        face.CloseUp("puzzle2BoxZoom", "camPuzzle2Box", 0.28f, 0.22f);
        Outline doorway = Outline.Rect(0.22f, 0.16f, 0.008f);
        Panel inside = face.Recess(doorway, depth: 0.03f, bezel: 0.004f).At(z: 0.004f);
        inside.Add(Shape.Sheet(Outline.Rect(0.21f, 0.15f)).In(Style.Board));
        Outline[] marks = [Outline.Polygon(3, 0.6f), Outline.Circle(0.5f)];
        for (int k = 0; k < 2; k++)
        {
            int number = k + 1;
            float x = k == 0 ? -0.065f : 0.065f;
            Vector2 low = new(x, -0.035f),
                high = new(x, 0.035f);
            inside.TurnAndSlideKnob(
                $"p2BoxSlider_{number}",
                $"p2BoxSlider_{number}Click",
                ($"empBox{number}_1", low),
                ($"empBox{number}_2", high),
                startsAtFrom: Level4.KnobTracks[k].Start == 1,
                marks[k]
            );
            // The goal end of each slot is marked as its knob is.
            Vector2 goal = Level4.KnobTracks[k].Goal == 1 ? low : high;
            inside
                .At(goal + new Vector2(x < 0 ? -0.03f : 0.03f, 0))
                .Inscription($"knobGoal{number}", Style.Relief(marks[k].Scaled(0.014f), 0.0015f));
        }
        // The key stands in a bay of the floor behind a flap that drops forward.
        Panel well = inside.At(0, 0);
        Outline window = Outline.Rect(0.05f, 0.08f, 0.004f);
        well.Add(Style.Bezel(window, width: 0.004f) + Shape.Sheet(window).At(z: Fittings.Film).In(Style.Lining));
        well.At(z: 0.006f)
            .Pickup(
                "key2Pickup",
                KeyModel(Outline.Circle(0.5f).Rim(0.12f)).Scaled(0.95f),
                width: 0.045f,
                height: 0.07f
            );
        well.At(z: 0.008f).HingedDoor("p2BoxDropDoor", window, Towards.Down, degrees: 95);
        // The doors fold back flat, so that their leaves throw no shade into the box.
        face.At(z: 0.002f)
            .DoubleDoor("p2BoxDoor_1", "p2BoxDoor_2", doorway, Style.Relief(Emblems.Sun.Fit(0.03f)), degrees: 160);
    }

    /// <summary>The niche of the third key, which opens once the third ring is solved.</summary>
    void KeyThreeNiche(Panel face)
    {
        face.CloseUp("puzzle3BoxZoom", "camPuzzle3Box", 0.26f, 0.22f);
        Outline doorway = Style.Doorway(0.12f, 0.17f);
        face.Recess(doorway, depth: 0.025f, bezel: 0.004f)
            .Add(Style.KeyRest(0.075f, 0.008f))
            .At(z: 0.008f)
            .Pickup("key3Pickup", KeyModel(Outline.Star(4, 0.6f, 0.22f)), width: 0.06f, height: 0.1f);
        face.DoubleDoor("p3BoxDoor_1", "p3BoxDoor_2", doorway, Style.Relief(Outline.Star(4, 0.02f, 0.008f)));
    }

    /// <summary>A dial winds a shutter up off the third gem; let go past half way, it runs open.</summary>
    void DialGem(Panel face)
    {
        face.CloseUp("gem3Zoom", "camGem3", 0.28f, 0.22f);
        Panel plate = face.Plate(0.26f, 0.195f);
        Panel niche = plate.At(-0.06f);
        Outline window = Outline.Rect(0.07f, 0.07f, 0.006f);
        niche.Recess(window, depth: 0.03f, bezel: 0.003f).At(z: 0.016f).Gem(3);
        niche.SlidingDoor(
            "gem3Door",
            window.Grown(0.002f),
            Towards.Up * 0.075f,
            Style.Relief(Emblems.Flame.Fit(0.03f))
        );
        // The dial's pointer starts at the top mark and must be wound round to the flame at the foot, where the
        // shutter is up far enough to run open by itself.
        const float Radius = 0.045f;
        Panel dial = plate.At(0.06f);
        dial.Add(
            Style.Index().At(0, Radius + 0.004f, 0.002f)
                + Style.Relief(Emblems.Flame.Fit(0.02f), 0.0015f).At(0, -Radius - 0.016f, 0.002f)
        );
        Shape arrows = Style.Print(Motifs.TurnArrow(0.024f, 60, -60, 0.002f).Radial(2)).At(z: Fittings.Film);
        dial.Turntable("gem3Rotator", "gem3RotatorClick", Radius, Style.DialFace(0.04f) + arrows);
    }

    /// <summary>
    /// A turning case: on its front the third key's seat, from which four bolts come out to be drawn to their ends; on
    /// its back Unlock's sign on a door that swings aside from the cage's key.
    /// </summary>
    void BoltBox(Panel face)
    {
        const float Side = 0.19f;
        face.CloseUp("keyBoxZoom", "camKeyBox", 0.28f, 0.23f);
        face.Recess(Outline.Rect(Side + 0.012f, Side + 0.012f, 0.004f), depth: 0.098f, bezel: 0.004f);
        (Panel front, Panel back) = Revolving(face.At(z: -0.004f), "keyBox", Side, Side, depth: 0.03f);
        // Screens over the hollow's roof and sides keep the back's spell out of reach from the close-ups above.
        Screen(face.At(0, Side / 2 + 0.006f, -0.05f).Tipped(90), Side + 0.012f, 0.098f);
        foreach (float x in (float[])[-1, 1])
            Screen(face.At(x * (Side / 2 + 0.006f), 0, -0.05f).Swung(90), 0.098f, Side + 0.012f);

        Panel seat = front.At(z: 0.002f);
        seat.Add(Ornament.Medallion(Outline.Star(4, 0.6f, 0.22f), 0.022f, Style.Structure, enamel: 0x5a120a));
        seat.Area("placeKey3", 0.05f, 0.05f, depth: 0.02f);
        for (int k = 0; k < 4; k++)
        {
            Vector3 way = Towards.Clock(90 * k);
            Panel arm = seat.At(way * 0.024f).Along(way);
            Outline slot = Outline.Rect(0.06f, 0.012f, 0.005f).At(0.03f, 0);
            arm.Add(
                Shape.Sheet(slot).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Beading(slot, 0.0012f).In(Style.Structure)
            );
            // Chevrons in the slot run out to the star near its end, where the bolt's own star comes to lie.
            const float Travel = 0.045f,
                Head = 0.013f;
            arm.Add(
                Style.Relief(Outline.Each(2, n => Motifs.Arrow(0.006f).At(0.03f + 0.01f * n, 0)), 0.0008f)
                    + Style.Relief(Outline.Star(4, 0.009f, 0.0035f).Rim(0.0014f), 0.0012f).At(Head + Travel, 0)
            );
            arm.Put($"key3Placed_{k + 1}")
                .Shows(
                    Shape.Box(0.02f, 0.01f, 0.01f, bevel: 0.002f).At(0.01f, 0, 0.005f).In(Style.Handle)
                        + Shape.Slab(Outline.Star(4, 0.006f, 0.0024f), 0.0012f).At(Head, 0, 0.01f).In(Style.Enamel)
                )
                .Moves(Motion.Slide(Towards.Right, Travel).Taking(0.6f))
                .Touch(new Vector3(0.01f, 0, 0.006f), new(0.03f, 0.022f, 0.014f))
                .Sounds(Mechanism.Slider);
        }

        Panel door = back.At(-0.03f, 0, 0.002f);
        Outline doorway = Outline.Arch(0.09f, 0.15f);
        door.Recess(doorway, depth: 0.012f, bezel: 0.003f)
            .Add(Style.KeyRest(0.11f, 0.004f))
            .At(z: 0.004f)
            .Pickup("Key", ItemModels.Key(length: 0.11f), "keyPickup", 0.06f, 0.13f);
        door.HingedDoor("keyDoor", doorway, Towards.Left, axis: Axis.Forward);
        door.At(z: 0.014f)
            .SpellSpot("keyWand", glyph: null, GestureType.Unlock, 0.09f, 0.15f)
            .Glyph("magicHint1", GestureType.Unlock, 0.07f);
        back.At(0.065f, 0, 0.002f).Add(Style.Relief(Emblems.Flame.Fit(0.045f)));
    }
}
