using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage27
{
    const float DialRadius = 0.031f,
        DialPitch = 0.078f;

    /// <summary>The dials' rows, and the height of the rail that the window runs on.</summary>
    const float TopDial = 0.04f,
        BottomDial = -0.07f,
        Rail = 0.125f;

    /// <summary>What the drum shows at each of its stops: the symbol wanted at that stop, and a feather at the last.</summary>
    static Outline[] DrumFaces => [.. Level27.FirstButtonNames.Select(SymbolOf), Emblems.Feather];

    static Outline SymbolOf(string button) =>
        button switch
        {
            "BoxBtn" => Emblems.Cube,
            "CircleLeftBtn" => Emblems.Ball,
            _ => Emblems.Triangle,
        };

    /// <summary>The pictures of the six dials: dial k shows picture k at its first stop, others at the rest.</summary>
    static Outline[][] DialFaces =>
        Symbols.Showing(
            [Emblems.Sun, Emblems.Moon, Emblems.Star, Emblems.Bell, Emblems.Fish, Emblems.Acorn],
            [0, 0, 0, 0, 0, 0],
            6,
            [Emblems.Heart, Emblems.Drop, Emblems.Anchor, Emblems.Goblet, Emblems.Hourglass, Emblems.Book, Emblems.Tree]
        );

    /// <summary>
    /// The symbol box: a turning case with the drum, the window of flashing symbols and three buttons on its front,
    /// and six dials under a sliding window on its back.
    /// </summary>
    void SymbolBox(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "Box1", 0.26f, 0.35f, collared: true);
        middle.At(0, 0, 0.03f).CloseUp("Box1Zoom", "CamBox_0", 0.31f, 0.41f, above: 8);
        this["Box1Zoom"].Touch(new(0, 0, -0.01f), new(0.28f, 0.37f, 0.16f));
        SymbolFront(front.At(z: 0.002f));
        front.At(0, 0.168f, 0.002f).Add(TurnAbout());
        DialBack(back.At(z: 0.002f));
    }

    void SymbolFront(Panel face)
    {
        // The window where the rows of symbols flash, one symbol after another.
        Panel window = face.At(0, 0.125f);
        // The bead round the window hides the dark disc's edge, so it needs few sides.
        window.Add(Shape.Slab(Outline.Circle(0.032f, 16), 0.002f, cell: 1).In(Finish.Soot));
        window.Inscription(
            "SymbolWindow",
            Shape.Beading(Outline.Circle(0.033f), 0.0025f).At(z: 0.002f).In(Style.Handle)
        );
        window = window.At(z: 0.002f);
        foreach (
            (string stem, Outline symbol) in new[]
            {
                ("CubeHint", Emblems.Cube),
                // A ring, so that the circle shows in the dark lens as the button draws it and not as a bare glow.
                ("CircleHint", Outline.Ring(0.5f, 0.3f)),
                ("TriHint", Emblems.Triangle),
            }
        )
            for (int k = 1; k <= 3; k++)
                window
                    .At(z: 0.001f)
                    .Glowing($"{stem}{k}", Shape.Sheet(symbol.Fit(0.036f)).At(z: Fittings.Film))
                    .Sounds(Mechanism.Dissolve);

        // The drum, whose face in the window names the symbol to press.
        // It stands proud of the plate between two bearings, so that all of it that the finger can turn is in sight;
        // arrows up and down beside it say that it rolls.
        const float Drum = 0.034f;
        Panel drum = face.At(0, 0.05f);
        // The drum stands over the middle of its plate.
        drum.Add(Style.Backplate(Outline.Rect(0.11f, 2 * Drum + 0.01f, 0.006f), cell: 0.024f));
        drum.Add(Shape.Box(0.01f, 0.03f, 0.04f, bevel: 0.002f).At(0.045f, 0, 0.02f).Paired().In(Style.Structure));
        Outline roll =
            Outline.Stroke(0.0018f, (0, -0.02f), (0, 0.02f))
            + Motifs.Arrow(0.009f).Turned(90).At(0, 0.022f)
            + Motifs.Arrow(0.009f).Turned(-90).At(0, -0.022f);
        drum.Add(Shape.Sheet(roll).At(0.064f, 0, Fittings.Film).Paired().In(Style.Handle));
        drum = drum.At(z: Drum * 0.6f + 0.006f);
        drum.BareWheel("CylinderLeft", null, Axis.Left, DrumFaces, Drum, 0.078f, Towards.Up);

        // Over each button a lamp in the shape of its symbol, lit for as long as that symbol is still to be pressed
        // with the drum showing it: the lamps still lit are what is left to do. A fine line joins each to its button.
        float[] xs = [-0.075f, 0, 0.075f];
        string[] seals = ["Hints1_1", "Hints1_2", "Hints1_3"];
        string[] areas = ["cubeArea", "circleArea", "triangleArea"];
        string[] buttons = Level27.FirstButtonNames;
        for (int i = 0; i < 3; i++)
        {
            Panel spot = face.At(xs[i], -0.005f);
            spot.Add(
                Shape.Sheet(Outline.Circle(0.0125f)).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape
                        .Sheet(Outline.Circle(0.0135f).Rim(0.0012f) + Outline.Rect(0.0012f, 0.012f).At(0, -0.0195f))
                        .At(z: 2 * Fittings.Film)
                        .In(Style.Handle)
            );
            spot.At(z: 0.001f)
                .Glowing(seals[i], Shape.Sheet(SymbolOf(buttons[i]).Fit(0.015f)).At(z: Fittings.Film))
                .Sounds(Mechanism.Dissolve);
            face.At(xs[i], -0.055f).Button(buttons[i], 0.02f, SymbolOf(buttons[i]), areas[i]);
        }

        // The Reveal that brings up the rows, and the little door over the first piece of the plate.
        Panel spell = face.At(-0.06f, -0.125f);
        spell.Add(Shape.Beading(Outline.Circle(0.031f), 0.0015f, step: 0.006f).In(Style.Handle));
        // With the sign a ring of the same light round the window, which fades and lights with it: it goes out as a
        // row begins and lights again once the row is over, so that the window alone tells where each row starts.
        Vector2 toWindow = new(0.06f, 0.25f),
            middle = toWindow / 2;
        Outline sign = Glyphs.Sigil(GestureType.Reveal, 0.05f) + Outline.Ring(0.031f, 0.0285f).At(toWindow);
        Outline covers = Outline.Rect(0.072f, 0.072f) + Outline.Rect(0.08f, 0.08f).At(toWindow);
        spell
            .At(z: 0.0025f)
            .Put("MagicReveal")
            .Shows(Glyphs.Luminous(sign.At(-middle), 0.13f, 0.32f, covers.At(-middle)).At(middle))
            .Touch(0.066f, 0.066f, 0.025f);
        Panel niche = face.At(0.06f, -0.125f);
        Outline opening = Outline.Rect(0.06f, 0.05f, 0.004f);
        niche
            .Recess(opening, depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("PiecePlatePickup1", PlateModel(1), width: 0.05f, height: 0.045f);
        niche.HingedDoor(
            "Box1DoorSmall",
            opening,
            Towards.Down,
            emblem: Style.Relief(
                Outline.Each(
                    Level27.DoorRowNames.Length,
                    i => SymbolOf(Level27.DoorRowNames[i]).Fit(0.009f).At(0.011f * (i - 1.5f))
                )
            )
        );
    }

    /// <summary>Six dials in three columns, and over them a rail on which a window shows how one column should stand.</summary>
    void DialBack(Panel face)
    {
        Outline[][] faces = DialFaces;
        for (int k = 0; k < 6; k++)
            face.At(DialPitch * (k / 2 - 1), k % 2 == 0 ? TopDial : BottomDial)
                .Dial($"BoxOneRotator_{k}", null, DialRadius, faces[k])
                .Hinged(Axis.Back, Towards.In);

        // The rail: a dark slot with a rod along it, and a tick at each of the window's three stops.
        float run = 2 * DialPitch;
        face.At(0, Rail)
            .Add(
                Style.Backplate(Outline.Rect(run + 0.06f, 0.03f, 0.006f))
                    + Shape.Sheet(Outline.Capsule(run + 0.02f, 0.009f)).At(z: 0.002f + Fittings.Film).In(Finish.Soot)
                    + Shape
                        .Rod(new(-run / 2 - 0.008f, 0, 0.003f), new(run / 2 + 0.008f, 0, 0.003f), 0.0014f)
                        .In(Finish.Pewter)
                    + Style
                        .Relief(Outline.Rect(0.0012f, 0.005f).Row(3, DialPitch).Row(2, 0, 0.021f), 0.0006f)
                        .At(z: 0.002f)
            );
        for (int stop = 0; stop < 3; stop++)
            face.At(DialPitch * (stop - 1), Rail, 0.012f).Put($"EmpBoxOne_{stop}");

        // The window: a frame on a runner, and in it the pictures that its column's two dials should show.
        Outline frame = Outline.Rect(0.046f, 0.062f, 0.006f);
        Panel window = face.At(-DialPitch, Rail, 0.012f);
        window
            .Put("Plate")
            .Shows(
                Shape.Slab(frame - frame.Grown(-0.004f), 0.006f, bevel: 0.0015f).In(Style.Handle)
                    + Shape.Slab(frame.Grown(-0.004f), 0.003f).In(Style.Face)
            )
            .Pointing(Axis.Right, Towards.Out)
            .Touch(new(0, 0, 0.003f), new(0.05f, 0.066f, 0.006f))
            .Sounds(Mechanism.Slider);
        Panel inWindow = this["Plate"].Panel.At(z: 0.003f);
        for (int stop = 0; stop < 3; stop++)
        {
            Outline pair =
                faces[2 * stop][0].Fit(0.022f).At(0, 0.014f) + faces[2 * stop + 1][0].Fit(0.022f).At(0, -0.014f);
            inWindow.Put($"hint{stop + 1}").Shows(Style.Print(pair).At(z: Fittings.Film));
        }
    }
}
