using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage21
{
    static readonly Vector3 lampLight = new(1.4f, 1.1f, 0.45f);

    /// <summary>The six lamps of the hint panel, two across and three down, numbered row by row.</summary>
    static Vector2 LampAt(int lamp, float spacing) =>
        new(((lamp - 1) % 2 - 0.5f) * spacing, (1 - (lamp - 1) / 2) * spacing);

    /// <summary>A field's figure: the hint panel's six lamps in small, with those that its hint button lights filled.</summary>
    static Outline Figure(int field, float spacing)
    {
        Outline figure = Outline.None;
        for (int lamp = 1; lamp <= 6; lamp++)
        {
            Outline dot = Outline.Circle(spacing * 0.32f).At(LampAt(lamp, spacing));
            figure += Level21.HintLamps[field].Contains(lamp) ? dot : dot.Rim(spacing * 0.08f);
        }
        return figure;
    }

    /// <summary>A code as four little squares in a row, one for each main button: a filled one is a button pressed in.</summary>
    static Outline CodeMarks(int[] code, float size) =>
        Outline.Each(code.Length, m => CodeMark(code[m] == 1, size).At((m - 1.5f) * size * 1.6f));

    /// <summary>One button of a code: filled when it is pressed in, an empty square when it stands up.</summary>
    static Outline CodeMark(bool pressed, float size) =>
        pressed ? Outline.Rect(size, size, size * 0.15f) : Outline.Rect(size, size, size * 0.15f).Rim(size * 0.16f);

    /// <summary>
    /// The hint panel on the plinth: four square buttons of which one stays down, six lamps over them, and a window in
    /// which the pressed button shows a code. Each button lights the figure of one field of the four box.
    /// </summary>
    void HintPanel(Panel face)
    {
        face.CloseUp("hintZoom", "camHintCubes", 0.3f, 0.23f);
        Panel plate = face.Plate(0.29f, 0.22f);
        Panel lamps = plate.At(-0.07f, 0.02f);
        lamps.Add(Style.Backplate(Outline.Rect(0.07f, 0.1f, 0.008f)));
        for (int lamp = 1; lamp <= 6; lamp++)
            lamps.At(LampAt(lamp, 0.03f), 0.002f).Lamp($"lightsHint_{lamp}", 0.009f, lampLight);
        Panel window = plate.At(0.055f, 0.035f);
        Outline opening = Outline.Rect(0.11f, 0.045f, 0.006f);
        window.Add(Shape.Sheet(opening).At(z: Fittings.Film).In(Style.Face) + Style.Bezel(opening, width: 0.006f));
        for (int k = 0; k < 4; k++)
        {
            // The number that button k shows carries field k's code.
            int shown = Level21.HintNumbers[k];
            // Beside it, the field's figure and an arrow, so that the window reads as that field's code.
            Outline reading =
                Figure(k, 0.0075f).At(-0.043f, 0)
                + Motifs.Arrow(0.008f).At(-0.029f, 0)
                + CodeMarks(Level21.FieldCodes[k], 0.011f).At(0.013f, 0);
            window.At(z: 0.001f).Put($"numberHint_{shown}").Shows(Style.Print(reading)).Sounds(Mechanism.Tile);
        }
        for (int k = 0; k < 4; k++)
        {
            Panel at = plate.At(0.055f + (k - 1.5f) * 0.035f, -0.045f);
            SquareButton(at, $"hintSqrButton_{k + 1}", $"hintSqrButtonGlow_{k + 1}", 0.024f, Figure(k, 0.0062f));
        }
    }

    /// <summary>A square key in a collar, with a glowing rim that the script lights as it goes down.</summary>
    void SquareButton(Panel at, string name, string glow, float side, Outline? figure)
    {
        Outline collar = Outline.Rect(side + 0.004f, side + 0.004f, 0.003f);
        at.Add(Style.Bezel(collar, width: 0.004f) + Shape.Sheet(collar).At(z: Fittings.Film).In(Finish.Soot));
        Panel key = at.Put(name)
            .Shows(
                Shape.Slab(Outline.Rect(side, side, 0.003f), 0.008f, bevel: 0.0015f).In(Style.Handle).Pressable()
                    + (figure == null ? Shape.Join() : Style.Print(figure).At(z: 0.008f))
            )
            .Moves(Motion.Slide(Towards.In, 0.005f).Taking(0.2f))
            .Touch(side + 0.002f, side + 0.002f, 0.012f)
            .Sounds(Mechanism.Button)
            .Panel;
        key.At(z: 0.0082f).Glowing(glow, Shape.Sheet(Outline.Rect(side, side, 0.003f).Rim(0.0025f)), lampLight);
    }

    /// <summary>
    /// The four box. In front, behind two doors, the cross; under them the square's seat. Turned about, it shows four
    /// fields, each with its button bearing a figure of the hint panel's lamps, and under them the four main buttons
    /// that take each field's code. A field whose code is in is shut under its cover.
    /// </summary>
    void FourCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = Case(bay, "empFourBox");
        middle.Put("fourBox");
        middle.CloseUp("fourBoxZoom", "camFourBox", 0.29f, 0.36f);
        Panel niche = front.At(0, 0.05f);
        Outline doorway = Outline.Rect(0.13f, 0.12f, 0.006f);
        niche
            .Recess(doorway, depth: 0.03f, bezel: 0.004f)
            .At(z: 0.006f)
            .Pickup("crossPickup", CrossModel.At(0, -Forges.Stroke * 0.4f), width: 0.05f, height: 0.05f);
        niche.DoubleDoor("fourBoxDoorsBack_1", "fourBoxDoorsBack_2", doorway, Style.Relief(Emblems.Shield.Fit(0.03f)));
        front.At(0, -0.1f).Socket("placeSquareFour", "fourSquarePlaced", SquareModel, SquareSeat);

        Panel fields = back.At(0, 0.06f);
        fields.Put("staticField").Shows(Style.Backplate(Outline.Rect(0.25f, 0.11f, 0.008f)));
        for (int k = 0; k < 4; k++)
        {
            Panel field = fields.At((k - 1.5f) * 0.06f, 0, 0.002f);
            Outline frame = Outline.Rect(0.052f, 0.09f, 0.005f).Rim(0.003f);
            field.Glowing($"fieldGlow_{k + 1}", Shape.Sheet(frame).At(z: Fittings.Film), lampLight);
            Panel key = field.At(0, 0.012f);
            SquareButton(key, $"fieldButtons_{k + 1}", $"fieldButtonsGlow_{k + 1}", 0.036f, Figure(k, 0.009f));
            field
                .At(0, -0.03f)
                .Glowing(
                    $"fieldGlowButtons_{k + 1}",
                    Shape.Sheet(Outline.Capsule(0.03f, 0.005f)).At(z: Fittings.Film),
                    lampLight
                );
            key.At(0, 0.05f, 0.016f)
                .Put($"buttonsHiders_{k + 1}")
                .Shows(Style.Leaf(Outline.Rect(0.046f, 0.046f, 0.004f), Style.Relief(Emblems.Key.Fit(0.014f))))
                .Moves(Motion.Slide(Towards.Down, 0.05f).Eased().Taking(0.6f))
                .Sounds(Mechanism.SlidingDoor);
        }
        Panel mains = back.At(0, -0.085f);
        mains.Add(Style.Backplate(Outline.Rect(0.25f, 0.06f, 0.008f)));
        for (int m = 0; m < 4; m++)
            SquareButton(
                mains.At((m - 1.5f) * 0.055f, 0, 0.002f),
                $"mainButtons_{m + 1}",
                $"mainButtonsGlow_{m + 1}",
                0.032f,
                CodeMark(false, 0.016f)
            );
    }
}
