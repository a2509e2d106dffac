using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1
{
    static string[,] Cells(string stem, int size) =>
        Level1.Grid(size, (x, y) => $"{stem}{(size - 1 - y) * size + x + 1:D2}");

    static (int X, int Y)[,] Directions((int x, int y)[,] grid) =>
        Level1.Grid(grid.GetLength(0), (x, y) => (grid[y, x].x, grid[y, x].y));

    /// <summary>Arrows lead from the lit key in the corner to the ringed one; on the back, two sliders free a key.</summary>
    void GridBox(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "boxTop1", "p1Zoom", "camP1", frontCell: 0.02f, backCell: 1);
        front.ArrowGrid(Cells("prog2_", 4), Cells("progHint2_", 4), Directions(Level1.Grid1), Level1.End1);

        // The left slider wants the top and the right one the bottom: on each plate, arrows beside the slot run to a
        // stop line across the goal's end.
        const float Travel = 0.12f;
        Panel plate = back.Plate(0.22f, 0.26f, border: 0.016f);
        Outline GoalArrows(float way)
        {
            Outline arrow = Outline.Stroke(0.0026f, (-0.035f, 0), (0.06f, 0)) + Motifs.Arrow(0.011f).At(0.063f);
            return (arrow.Row(2, 0, 0.028f) + Outline.Rect(0.0026f, 0.032f).At(Travel / 2 + 0.0165f)).Turned(way);
        }
        for (int i = 0; i < 2; i++)
            plate
                .At(-0.075f + i * 0.05f, 0.01f)
                .Turned(90)
                .Slider($"box1Slider{i + 1}", $"box1Slider{i + 1}Zoom", Towards.Right * Travel, stops: 2, arrow: false);
        plate
            .At(z: 0.002f)
            .Inscription(
                "sliderGoals",
                Style.Relief(GoalArrows(90).At(-0.075f, 0.01f) + GoalArrows(-90).At(-0.025f, 0.01f))
            );
        Panel niche = plate.At(0.05f, 0.01f);
        niche
            .Recess(Outline.Circle(0.033f), depth: 0.018f, bezel: 0.004f)
            .At(z: 0.006f)
            .Pickup("key1", KeyModel(0).Scaled(0.75f).Turned(-45), width: 0.05f, height: 0.05f);
        // Turned a quarter of a blade, so that the blades draw back clear of the sliders and within the plate.
        niche.At(z: 0.003f).Turned(45).IrisDoor(Numbered("box1Door", 4), 0.032f);
    }

    /// <summary>
    /// Levers marked I, III, IV and II open a keyhole when pulled in the order of their numerals. The key brings out
    /// four buttons, I to IV, while the levers keep rising in the buttons' order; the buttons pressed so bring out a
    /// button on the key's bow that turns the case.
    /// </summary>
    void RomanBox(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "boxTop2", "p2Zoom", "camP2", frontCell: 1, backCell: 0.02f);
        back.ArrowGrid(Cells("prog1_", 4), Cells("progHint_", 4), Directions(Level1.Grid2), Level1.End2);
        Panel plate = front.Plate(0.24f, 0.28f, border: 0.014f);
        Outline[] numerals = Symbols.Numerals(4);
        int[] leverNumeral =
        [
            .. Enumerable.Range(0, 4).Select(lever => Level1.romanLeverPullOrder.ToList().IndexOf(lever)),
        ];
        // Each grip carries its lever's numeral, so that in the replay it is the numeral that is seen to go down;
        // and the levers travel slowly enough for the eye to follow them one by one.
        for (int i = 0; i < 4; i++)
        {
            Panel slot = plate.At((i - 1.5f) * 0.05f, 0.075f);
            slot.Turned(-90)
                .Slider($"romanLevers_0{i + 1}", $"romanLeversZoom_0{i + 1}", Towards.Right * 0.06f, stops: 2)
                .Shows(NumeralLabel(numerals[leverNumeral[i]]).Turned(90).At(z: 0.0135f))
                .Moves(Motion.Slide(Towards.Right, 0.06f).Taking(1.2f))
                .LitBy($"romanLeverLight_0{i + 1}", LabelHalo().Turned(90).At(z: 0.0135f), ReplayGlow);
        }
        plate.Inscription(
            "leverNumerals",
            Style.Relief(
                Outline.Each(
                    4,
                    i =>
                        numerals[leverNumeral[i]].Fit(0.02f, 0.011f).Simplified(0.00015f).At((i - 1.5f) * 0.05f, 0.006f)
                )
            )
        );
        Spare(Numbered("empRomansAnim_", 4, digits: 2));

        Panel keyhole = plate.At(0, -0.032f);
        // Behind the iris, an escutcheon with a keyhole, so that what opens is plainly where a key goes.
        keyhole.Add(
            Style.Bezel(Outline.Circle(0.033f, 24), width: 0.005f)
                + Shape.Sheet(Outline.Circle(0.032f, 24)).At(z: Fittings.Film).In(Style.Structure)
                + Shape.Sheet(Emblems.Keyhole.Fit(0.02f, 0.034f)).At(z: 2 * Fittings.Film).In(Finish.Soot)
        );
        keyhole.Area("key1Place", 0.06f, 0.06f, depth: 0.02f);
        keyhole.At(0.05f, -0.02f).Add(KeyMark(0));
        keyhole.At(z: 0.002f).IrisDoor(Numbered("key1Door_", 4, digits: 2), 0.031f);
        Part placed = keyhole
            .At(z: 0.004f)
            .Put("key1Placed")
            .Shows(
                Shape
                    .Lathe([(0.01f, 0), (0.024f, 0.004f), (0.024f, 0.014f), (0.016f, 0.018f)], 20)
                    .Tipped(90)
                    .In(Style.Handle)
            )
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);
        Panel bow = keyhole.At(z: 0.022f);
        bow.At(z: -0.002f).IrisDoor(Numbered("key1PlacedDoor_", 4, digits: 2), 0.014f);
        // Its face bears the arrow of the case's turn, as large as the bow allows.
        const float KnobRadius = 0.0125f;
        Outline turn = Motifs.TurnArrow(0.009f, 280, -50, 0.0022f);
        bow.At(z: -0.008f)
            .Put("rotateBox2Btn")
            .Shows(Style.ButtonCap(KnobRadius, turn).Scaled(1, 1, 0.8f))
            .Touch(Vector3.Zero, new(0.024f, 0.024f, 0.02f))
            .Moves(Motion.Slide(Towards.Out, 0.009f).Taking(0.4f), Motion.Slide(Towards.In, 0.004f).Taking(0.2f))
            .Sounds(Mechanism.Button)
            .LitBy("rotateBox2BtnLight", KnobHalo(KnobRadius, turn.Fit(KnobRadius * 1.1f), 0.8f), WaitingGlow);
        _ = placed;

        for (int i = 0; i < 4; i++)
        {
            Panel spot = plate.At((i - 1.5f) * 0.05f, -0.095f);
            spot.Add(
                Style.Bezel(Outline.Circle(0.019f, 16), width: 0.004f)
                    + Shape.Sheet(Outline.Circle(0.018f, 16)).At(z: Fittings.Film).In(Finish.Soot)
            );
            spot.At(z: 0.002f).IrisDoor(Numbered("romanBtnDoor_", 16, digits: 2)[(4 * i)..(4 * i + 4)], 0.018f);
            Panel riser = spot.At(z: -0.014f);
            riser.Put($"empRmn_0{i + 1}").Moves(Motion.Slide(Towards.Out, 0.012f).Eased().Taking(0.5f));
            riser
                .Put($"rmnButton_0{i + 1}")
                .Shows(
                    Shape.Disc(0.014f, 0.011f, bevel: 0.002f).In(Style.Handle)
                        + Shape.Disc(0.0112f, 0.0006f, bevel: 0.0003f).At(z: 0.011f).In(Style.Face)
                )
                .Touch(Vector3.Zero + Towards.Out * 0.006f, new(0.028f, 0.028f, 0.012f))
                .Moves(Motion.Slide(Towards.In, 0.005f).Taking(0.3f))
                .Sounds(Mechanism.Button)
                .LitBy($"rmnButtonLight_0{i + 1}", ButtonHalo(), PressedGlow);
            riser.At(z: 0.0118f).Put($"rmnButtonTxt_0{i + 1}").Shows(Style.Print(numerals[i].Fit(0.016f, 0.011f)));
        }
    }

    /// <summary>
    /// The tray's back, which hangs in sight under the case once it has turned to its grid: panelled and bordered like
    /// the case.
    /// </summary>
    Shape TrayBack()
    {
        Outline panel = Outline.Rect(0.2f, 0.085f, 0.004f);
        return Shape.Sheet(panel).In(Style.Trim)
            + Shape.Beading(panel, 0.0013f).In(Style.Structure)
            + Shape.Beading(Outline.Rect(0.18f, 0.065f, 0.003f), 0.001f).In(Style.Handle)
            + Ornament.Medallion(Emblems.Sun, 0.016f, Style.Structure, enamel: 0x5a120a);
    }

    /// <summary>A numeral printed dark on an ivory label, to read at a glance on a moving grip.</summary>
    static Shape NumeralLabel(Outline numeral)
    {
        Outline label = Outline.Rect(0.024f, 0.014f, 0.003f);
        return Shape.Slab(label, 0.0012f, bevel: 0.0004f).In(Finish.Enamel(0xeadfc4))
            + Shape.Sheet(label.Rim(0.0008f)).At(z: 0.0012f + Fittings.Film).In(Finish.Enamel(0x5a3a18))
            + Shape.Sheet(numeral.Fit(0.016f, 0.009f)).At(z: 0.0012f + 2 * Fittings.Film).In(Finish.Enamel(0x2a1608));
    }

    /// <summary>
    /// The second key turns a dial behind six hiders; the dial lets down a tray of four sliders, whose settings a lid
    /// below uncovers. Set, they turn the case to its grid.
    /// </summary>
    void SliderBox(Panel bay)
    {
        (Panel front, Panel back) = HungCase(bay, "boxTop3", "p3Zoom", "camP3", frontCell: 1, backCell: 0.02f);
        back.ArrowGrid(Cells("prog3_", 5), Cells("progHint3_", 5), Directions(Level1.Grid3), Level1.End3, pitch: 0.04f);
        Panel plate = front.Plate(0.24f, 0.28f, border: 0.014f);
        Panel dial = plate.At(0, 0.05f);
        // The dial goes once round: its arrow runs clockwise from the red mark under the pointer all the way back
        // to it.
        Shape face =
            Shape.Sheet(Outline.Circle(0.033f), cell: 0.012f).In(Style.Face)
            + Style.Print(Motifs.TurnArrow(0.026f, 72, -252, 0.0022f))
            + Shape.Sheet(Outline.Circle(0.005f).At(0, 0.0265f)).At(z: 2 * Fittings.Film).In(Paint(0));
        dial.Turntable("rotatorLastBox", grip: null, 0.036f, face).Touch(Vector3.Zero, new(0.076f, 0.076f, 0.02f));
        dial.Add(Style.Index().At(0, 0.038f, 0.008f));
        dial.At(z: 0.014f).IrisDoor(Numbered("key3Hiders_", 6, digits: 2), 0.038f);
        dial.At(0.03f, -0.05f).Add(KeyMark(1));
        dial.At(z: 0.016f)
            .Area("key2Place", 0.08f, 0.08f, depth: 0.02f) // The whole dial, so that a key let go anywhere on it is met.
            .Shows(Ornament.Medallion(Emblems.Keyhole, 0.014f, Style.Handle, enamel: 0x140806));
        dial.At(z: 0.018f)
            .Seated(
                "key2Placed",
                Shape
                    .Lathe([(0.008f, 0), (0.02f, 0.004f), (0.02f, 0.012f), (0.012f, 0.016f)], 20)
                    .Tipped(90)
                    .In(Style.Handle)
            );
        foreach ((string latch, float x) in new[] { ("leftClick", -0.09f), ("rightClick", 0.09f) })
            dial.At(x)
                .Put(latch)
                .Shows(
                    Shape.Box(0.012f, 0.03f, 0.006f, bevel: 0.002f).At(0, 0.01f, 0.006f).In(Style.Handle)
                        + Shape.Stud(0.005f).In(Style.Structure)
                )
                .Moves(Motion.Turn(Towards.In, x < 0 ? 80 : -80).Taking(0.4f));

        // The tray drops out of the case's foot, its sliders in a row.
        Panel tray = plate.At(0, -0.09f, -0.03f);
        Part box = tray.Put("rotateBox3")
            .Shows(
                Shape.Box(0.22f, 0.1f, 0.012f, bevel: 0.002f).In(Style.Board)
                    + Shape.Sheet(Outline.Rect(0.2f, 0.085f)).At(z: 0.006f + Fittings.Film).In(Style.Trim)
                    + TrayBack().Tipped(180).At(z: -0.006f - Fittings.Film)
            )
            .Moves(Motion.Slide(Towards.Down, 0.15f).Eased().Taking(1.2f))
            .Sounds(Mechanism.Drawer, Style.Timber);
        // They start in the middle and go either way, so no arrow on their plates says up: the settings under the lid
        // say where each goes.
        Panel sliders = box.Panel.At(z: 0.007f);
        for (int i = 0; i < 4; i++)
            sliders
                .At((i - 1.5f) * 0.05f)
                .Turned(90)
                .Slider(
                    $"rotatorsBox_0{i + 1}",
                    $"rotatorsBoxZoom_0{i + 1}",
                    Towards.Right * 0.06f,
                    stops: 3,
                    arrow: false
                );
        Panel below = sliders.At(y: -0.15f);
        below.Area("leversZoom", 0.24f, 0.13f, depth: 0.05f); // The view takes in the settings under the lid as well as the tray.
        below.At(y: 0.07f).View("camLevers", 0.25f, 0.3f, above: 6);

        // Under the lid, a picture of the tray's sliders inked on an ivory card behind glass, with a tick at each of
        // their three stops and the grip drawn at the stop each wants: a drawing, flat and out of reach, so that no
        // one takes it for sliders to move. The lid runs a little further than its own width, so that open it leaves
        // the fourth slot whole.
        const float LidWidth = 0.09f,
            Stop = 0.014f;
        Panel hint = plate.At(-0.045f, -0.075f, 0.003f);
        Outline tick = Outline.Each(3, k => Outline.Rect(0.003f, 0.0009f).At(0.0075f, (k - 1) * Stop));
        Outline ticks = tick + tick.Mirrored();
        Outline grip = Outline.Rect(0.011f, 0.0075f, 0.0015f);
        Outline settings = Outline.Each(
            4,
            i =>
                (
                    Outline.Capsule(0.005f, 0.034f).Rim(0.0011f)
                    + ticks
                    + grip.At(0, (Level1.rotatorsBoxSolutionHotspots[i] - 1) * Stop)
                ).At((i - 1.5f) * 0.022f)
        );
        Outline card = Style.Plaque(LidWidth, 0.05f);
        hint.Add(
            Shape.Slab(card, 0.002f, cell: 0.015f).In(Style.Face)
                + Style.Bezel(card, width: 0.005f)
                + Shape.Sheet(card).At(z: 0.0035f).In(Finish.Glass)
        );
        hint.At(z: 0.002f).Inscription("sliderSettings", Style.Print(settings));
        hint.At(z: 0.004f)
            .SlidingLid("hintSlider", grip: null, new(LidWidth, 0.05f), Towards.Right * (LidWidth + 0.004f));
    }
}
