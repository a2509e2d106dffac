using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage23
{
    const float HintWidth = 0.27f,
        HintHeight = 0.36f,
        // How far a window's slider runs, end to end.
        WindowRun = 0.16f,
        LetterRows = 0.044f;

    /// <summary>
    /// A case whose front has two sliding doors, with the round token's seat across their seam. The token set in, the
    /// doors part and, slid open, uncover the lever that turns the case about. On its back two windows ride on
    /// sliders over bands of runes; at the marks I to IV each shows a column of the wheels' six faces, one lit.
    /// </summary>
    void HintBox(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "hintBox", HintWidth, HintHeight);
        middle.At(0, 0, 0.03f).CloseUp("hintBoxZoom", "camHintBox", HintWidth + 0.05f, 0.42f, above: 8);
        this["hintBoxZoom"].Touch(new(0, 0, 0.02f), new(HintWidth + 0.02f, HintHeight + 0.02f, 0.1f));
        TokenDoors(front.At(z: 0.002f));
        Window(back.At(0, 0.085f, 0.002f), 1);
        Window(back.At(0, -0.095f, 0.002f), 2);
    }

    void TokenDoors(Panel front)
    {
        // Each door slides open far enough to bare the lever, and runs in a frame of its own on the case.
        const float Width = 0.13f,
            Height = 0.2f,
            Travel = 0.045f;
        Panel doors = front.At(0, 0.02f);
        doors.Recess(Outline.Rect(Width, Height, 0.004f), depth: 0.03f, bezel: 0.004f);
        doors.Add(
            Style.Relief(Outline.Rect(Width + 2 * Travel + 0.01f, Height + 0.012f, 0.005f).Rim(0.0025f), 0.0008f)
        );
        doors.At(0, -0.01f, -0.028f).Slider("leverTurner", null, Towards.Down * 0.09f, stops: 2);
        for (int side = 0; side < 2; side++)
        {
            float way = side == 0 ? -1 : 1;
            Outline leaf = Outline.Rect(Width / 2 - 0.002f, Height - 0.004f, 0.003f).At(way * Width / 4);
            string door = $"slideDoors_{side + 1}";
            doors
                .At(z: 0.001f)
                .Put(door)
                .Shows(
                    Style.Leaf(
                        leaf,
                        Style.Relief(Motifs.Arrow(0.012f).Turned(side == 0 ? 180 : 0).At(way * Width / 4, -0.06f))
                            // Half of the token's coil and of its ring on each door marks its seat, and goes
                            // with the door when it slides.
                            + Style.Relief(
                                Emblems.Spiral.Fit(0.04f) & Outline.Rect(0.03f, 0.06f).At(way * 0.015f),
                                0.0006f
                            )
                            + Style.Relief(
                                Outline.Circle(0.032f, 32).Rim(0.0025f) & Outline.Rect(0.034f, 0.07f).At(way * 0.017f),
                                0.0012f
                            )
                    )
                )
                .Touch(new(way * Width / 4, 0, 0.003f), new(Width / 2 - 0.004f, Height - 0.01f, 0.012f))
                .Moves(Motion.Slide(Towards.Right * way, Travel).Taking(0.8f))
                .Sounds(Mechanism.SlidingDoor, Style.Timber);
            // Each door carries half of the token, once it is set in.
            Outline half = Outline.Circle(0.03f, 32) & Outline.Rect(0.03f, 0.06f).At(way * 0.015f);
            doors
                .At(z: 0.008f)
                .Put($"roundPlaced_{side + 1}")
                .Shows(
                    Shape.Slab(half.Grown(-0.0005f), 0.006f, bevel: 0.0012f).In(Finish.Brass)
                        + Shape
                            .Sheet(Emblems.Spiral.Fit(0.04f) & Outline.Rect(0.03f, 0.06f).At(way * 0.015f))
                            .At(z: 0.0061f)
                            .In(Finish.Enamel(0x1c5a2a))
                )
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
                .Sounds(Mechanism.Socket);
        }
        doors.At(z: 0.006f).Area("placeItemZoom", 0.075f, 0.075f, depth: 0.02f);
    }

    /// <summary>
    /// A window on a slider over two bands of runes, with a column of six tiles in its middle at each of three marks.
    /// The second window's slider runs the other way, so that its marks come in the opposite order.
    /// </summary>
    void Window(Panel at, int window)
    {
        bool reversed = window == 2;
        string letters = reversed ? "letters2Unhide_" : "letters1Unhide_";
        string blanks = reversed ? "lettersEmp2Unhide_" : "lettersEmp1Unhide_";
        string numbers = reversed ? "numbers2Unhide_" : "numb1Unhide_";
        string numberBlanks = reversed ? "numbersEmp2Unhide_" : "numbersEmp1Unhide_";
        // Where a value of the window's own reckoning lies along the band.
        float X(float s) => (reversed ? 1 - s : s) * WindowRun - WindowRun / 2;

        float band = (1.465f + 0.05f) * WindowRun;
        at.Add(
            Shape.Sheet(Outline.Rect(band, 0.118f, 0.004f)).In(Style.Lining)
                + Shape.Beading(Outline.Rect(band, 0.118f, 0.004f), 0.0012f).At(z: 0.001f).In(Style.Trim)
                + Style.Print(Outline.Rect(band - 0.01f, 0.0008f).Row(2, 0, 2 * LetterRows + 0.014f))
        );
        for (int i = 0; i < 54; i++)
        {
            float p = i / 53f * 1.465f - Level23.LetterReach;
            Panel cell = at.At(X(p), i % 2 == 0 ? LetterRows : -LetterRows, 0.001f);
            cell.Put($"{letters}{i + 1:D2}").Shows(runes[i % runes.Length]);
            cell.Put($"{blanks}{i + 1:D2}");
        }
        for (int n = 0; n < 18; n++)
        {
            (int group, int k) = (n / 6, n % 6);
            // The six of a group stand upright in one column, at the middle of the run over which they show.
            float q = Level23.NumberGroupBases[group] + Level23.NumberSpread / 2;
            Panel tile = at.At(X(q), (2.5f - k) * 0.0125f, 0.001f);
            tile.Put($"{numbers}{n + 1:D2}").Shows(WindowTile(window, group, k));
            tile.Put($"{numberBlanks}{n + 1:D2}");
        }
        // The marks of the three groups, named for the wheel whose code they carry; the middle one is the box's own.
        for (int group = 0; group < 3; group += 2)
        {
            int wheel = WheelOfWindow(window, group);
            at.At(X(group / 2f), -0.068f, 0.001f).Inscription($"wheelMark{wheel + 1}", WheelBadge(wheel, 0.03f));
        }
        string slider = $"sliderBack{window}";
        // Both sliders start on the left: the second window's bands are laid the other way round.
        Panel start = at.At(-WindowRun / 2, 0, 0.002f);
        Outline frame = Outline.Rect(2 * Level23.LetterReach * WindowRun, 0.11f, 0.004f);
        Outline pane = Outline.Rect(2 * (Level23.NumberSpread - Level23.NumberMargin) * WindowRun, 0.082f, 0.002f);
        start
            .Put(slider)
            .Shows(
                Shape
                    .Slab(
                        frame.Rim(0.004f) + (Outline.Rect(0.004f, 0.11f).Row(2, pane.Size.X + 0.004f) & frame),
                        0.003f,
                        bevel: 0.0008f
                    )
                    .In(Style.Handle) + Style.Grip(0.024f, 0.018f).At(0, 0.07f)
            )
            .Moves(Motion.Slide(Towards.Right, WindowRun).Taking(1))
            .Sounds(Mechanism.Slider);
        start.At(0, 0.07f).Put($"{slider}Click").Touch(0.05f, 0.03f, 0.02f);
    }

    /// <summary>A wheel's numeral on an ivory tablet, alike over the wheel and at the window's mark that gives its face.</summary>
    Shape WheelBadge(int wheel, float width) =>
        Shape.Slab(Outline.Rect(width, width * 0.66f, 0.003f), 0.001f).In(Style.Face)
        + Style.Print(Symbols.Numerals(4)[wheel].Fit(width * 0.74f, width * 0.44f)).At(z: 0.001f);

    /// <summary>Which wheel, from 0, a window's outer group speaks of: the first window has I and II, the second III and IV.</summary>
    static int WheelOfWindow(int window, int group) => (window - 1) * 2 + (window == 1 ? group / 2 : 1 - group / 2);

    /// <summary>A tile of a window's column: the wheels' six faces in their order, the wanted one lit and ringed.</summary>
    static Shape WindowTile(int window, int group, int k)
    {
        if (group == 1)
            return Shape.Sheet(Outline.Star(5, 0.003f, 0.0013f)).In(Finish.Pewter);
        bool wanted = Level23.WheelCode[WheelOfWindow(window, group)] == k;
        Outline face = wheelFaces[k].Fit(0.0095f);
        return wanted
            ? Shape.Sheet(face + Outline.Circle(0.0074f).Rim(0.0009f)).In(Finish.Glow(new(2.2f, 1.6f, 0.5f)))
            : Shape.Sheet(face).In(Finish.Pewter);
    }

    /// <summary>The runes of the bands: a few strokes each, of the dragon's own writing.</summary>
    static readonly Shape[] runes =
    [
        .. Enumerable
            .Range(0, 7)
            .Select(r =>
            {
                Dice dice = new(r + 23);
                Vector2 Point() => new(dice.Range(-0.0025f, 0.0025f), dice.Range(-0.0035f, 0.0035f));
                return Shape
                    .Sheet(
                        Outline.Stroke([Point(), Point(), Point()], 0.0009f)
                            + Outline.Stroke([Point(), Point()], 0.0009f)
                    )
                    .In(Finish.Brass);
            }),
    ];
}
