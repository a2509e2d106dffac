using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage18
{
    /// <summary>The stars of the map, numbered from the left.</summary>
    static readonly Vector2[] starsAt =
    [
        new(-0.105f, 0.01f),
        new(-0.08f, 0.06f),
        new(-0.058f, -0.035f),
        new(-0.033f, 0.03f),
        new(-0.011f, -0.06f),
        new(0.011f, 0.065f),
        new(0.033f, -0.015f),
        new(0.058f, 0.04f),
        new(0.08f, -0.05f),
        new(0.105f, 0.015f),
    ];

    static readonly Finish starLight = Finish.Glow(new(1.8f, 1.7f, 1.1f));

    /// <summary>
    /// A map of ten stars, each lit by a press and put out by the next. Below it a six-sided stone shows on each face
    /// a figure of the map with the sign of what it opens: the square bolt, the triangle bolt, and the third gem. The
    /// bolts cross the magnet's door, which opens once both are drawn.
    /// </summary>
    void StarMap(Panel bay)
    {
        // The map is pressed from the front only: from behind, through the bars, a screen stops the finger.
        ScreenedBay(bay.At(y: -0.02f), 0.26f, 0.36f);
        bay.At(y: -0.04f).CloseUp("starHintZoom", "camStarHint", 0.3f, 0.4f, above: 6);
        Panel map = bay.At(y: 0.07f).Plate(0.25f, 0.18f, border: 0.012f);
        for (int k = 0; k < starsAt.Length; k++)
        {
            string number = $"{k + 1:D2}";
            Panel spot = map.At(starsAt[k] * new Vector2(0.92f, 1));
            spot.Add(Style.Bezel(Outline.Circle(0.013f), width: 0.003f, height: 0.004f));
            Part star = spot.At(z: 0.002f)
                .Put($"buttonStar_{number}")
                .Shows(Shape.Slab(Outline.Star(5, 0.011f, 0.005f), 0.004f, bevel: 0.001f).In(Style.Handle).Pressable())
                .Moves(Motion.Slide(Towards.In, 0.003f).Taking(0.3f))
                .TouchBall(0.013f)
                .Sounds(Mechanism.Button);
            star.Panel.At(z: 0.0042f)
                .Glowing($"mapGlowers_{number}", Shape.Sheet(Outline.Star(5, 0.008f, 0.0035f)), new(3, 2.6f, 1.2f));
        }

        Panel row = bay.At(y: -0.11f).Plate(0.25f, 0.11f, border: 0.01f);
        HintStone(row.At(-0.068f, 0));
        MagnetDoor(row.At(0.04f, 0));
    }

    /// <summary>Unseen walls behind a bay's work and at its sides, which stop a press through the bars from behind or aslant.</summary>
    void ScreenedBay(Panel at, float width, float height)
    {
        Screen(at.At(z: -0.04f), width, height);
        for (int side = -1; side <= 1; side += 2)
            Screen(at.At(side * (width / 2 + 0.004f), 0, 0.07f), 0.004f, height, 0.15f);
    }

    /// <summary>The figures of the map on the stone's faces: the three, and after them their negatives.</summary>
    static (bool[] Stars, Outline Sign)[] Figures =>
        [
            (Level18.SquareStars, Outline.Rect(0.012f, 0.012f).Rim(0.002f)),
            (Level18.TriangleStars, Outline.Polygon(3, 0.008f).Rim(0.002f)),
            (Level18.GemStars, Emblems.Jewel.Fit(0.012f)),
        ];

    void HintStone(Panel at)
    {
        const float Apothem = 0.032f,
            Height = 0.07f;
        Shape stone = Shape.Prism(6, [(Apothem, -Height / 2), (Apothem, Height / 2)]).In(Style.Board);
        for (int f = 0; f < 6; f++)
        {
            (bool[] lit, Outline sign) = Figures[f % 3];
            bool negative = f >= 3;
            Outline on = Outline.Join(
                Enumerable
                    .Range(0, 10)
                    .Where(k => lit[k] != negative)
                    .Select(k => Outline.Star(5, 0.0034f, 0.0015f).At(starsAt[k] * 0.15f))
            );
            Outline off = Outline.Join(
                Enumerable
                    .Range(0, 10)
                    .Where(k => lit[k] == negative)
                    .Select(k => Outline.Circle(0.0011f).At(starsAt[k] * 0.15f))
            );
            Shape picture =
                Shape.Sheet(on).At(0, 0.008f).In(starLight)
                + Style.Print(off.At(0, 0.008f))
                + Shape.Sheet(sign).At(0, -0.022f).In(Style.Handle);
            stone += picture.At(z: Apothem + 0.0004f).Turned(Quaternion.About(Vector3.UnitY, 60 * f));
        }
        // It turns on a spindle between two brackets, which hold it out from the plate.
        Shape bracket =
            Shape.Box(0.016f, 0.004f, 0.042f, bevel: 0.001f).At(0, 0, 0.021f).In(Style.Structure)
            + Shape.Cylinder(0.005f, 0.006f, bevel: 0.001f).At(0, 0, 0.04f).In(Style.Handle);
        at.Add(bracket.Row(2, 0, Height + 0.01f));
        at.At(z: 0.04f)
            .Put("startHintRotator")
            .Shows(stone)
            .Moves(Motion.Turn(Towards.Down, 360))
            .Touch(0.07f, Height, 0.07f)
            .Sounds(Mechanism.Dial);
    }

    /// <summary>The magnet's little door, held by a square bolt and a triangle bolt that the map's figures draw.</summary>
    void MagnetDoor(Panel at)
    {
        Outline doorway = Outline.Rect(0.07f, 0.07f, 0.005f);
        Panel well = at.Recess(doorway, depth: 0.03f, bezel: 0.004f).At(z: 0.004f);
        well.Pickup("magnetPickup", MagnetModel, width: 0.05f, height: 0.05f);
        at.HingedDoor("moveDoor", doorway, Towards.Left, emblem: Style.Relief(Emblems.Star.Fit(0.025f)));
        // Each bolt crosses an edge of the door, and drawn, it clears the door and stays on the plate.
        Outline bolt = Outline.Rect(0.036f, 0.012f, 0.004f);
        at.At(-0.035f, 0.02f, 0.012f)
            .Put("moveSquare")
            .Shows(Style.Leaf(bolt, Style.Relief(Outline.Rect(0.008f, 0.008f).Rim(0.0015f))))
            .Moves(Motion.Slide(Towards.Left, 0.022f).Eased().Taking(0.8f))
            .Sounds(Mechanism.Lock);
        at.At(0.035f, -0.02f, 0.012f)
            .Put("moveTri")
            .Shows(Style.Leaf(bolt, Style.Relief(Outline.Polygon(3, 0.006f).Rim(0.0015f))))
            .Moves(Motion.Slide(Towards.Right, 0.022f).Eased().Taking(0.8f))
            .Sounds(Mechanism.Lock);
    }

    /// <summary>A horseshoe magnet of blue steel with silver poles.</summary>
    static Shape MagnetModel =>
        Shape
            .Slab(Outline.Ring(0.018f, 0.009f) & Outline.Rect(0.04f, 0.02f).At(0, 0.01f), 0.008f)
            .In(Finish.Enamel(0x2050c0))
        + Shape.Slab(Outline.Rect(0.009f, 0.016f), 0.008f).At(-0.0135f, -0.008f).In(Finish.Enamel(0x2050c0))
        + Shape.Slab(Outline.Rect(0.009f, 0.016f), 0.008f).At(0.0135f, -0.008f).In(Finish.Enamel(0x2050c0))
        + Shape.Slab(Outline.Rect(0.009f, 0.006f), 0.0082f).At(-0.0135f, -0.019f).In(Finish.Silver)
        + Shape.Slab(Outline.Rect(0.009f, 0.006f), 0.0082f).At(0.0135f, -0.019f).In(Finish.Silver);

    /// <summary>
    /// The magnet's track: its carriage waits low, and the lens hangs under it behind a frosted screen. The magnet set
    /// on the carriage is the handle to draw it up, which lifts the lens into reach.
    /// </summary>
    void MagnetTrack(Panel face)
    {
        face.CloseUp("magnetZoom", "camMagnet", 0.28f, 0.23f);
        Panel plate = face.Plate(0.2f, 0.22f, border: 0.01f);
        plate.Add(Shape.Sheet(Outline.Rect(0.03f, 0.2f, 0.004f)).At(z: Fittings.Film).In(Finish.Soot));
        Panel low = plate.At(0, -0.05f, 0.004f);
        Panel carriage = low.Put("empMagnetHelp")
            .Shows(Shape.Slab(Outline.Rect(0.05f, 0.02f, 0.003f), 0.004f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Up, 0.1f))
            .Sounds(Mechanism.Slider)
            .Panel;
        Panel hanger = carriage.At(0, -0.045f);
        hanger.Put("glassLifter");
        hanger.At(z: 0.004f).Pickup("glassPickup", LensModel, width: 0.045f, height: 0.045f);
        carriage
            .At(0, 0.022f, 0.004f)
            .Socket("mangetPutIn", "magnetPlaced", MagnetModel, Outline.Rect(0.04f, 0.04f, 0.004f));
        this["magnetPlaced"].Panel.Area("magnetPlacedClick", 0.05f, 0.05f, 0.02f);
        plate
            .At(0, -0.085f, 0.016f)
            .Add(
                Shape.Slab(Outline.Rect(0.1f, 0.05f, 0.004f), 0.003f).In(body.Frost.Tinted(1.1f))
                    + Style.Relief(Motifs.Sparkle(0.02f)).At(z: 0.003f)
            );
        plate.Add(Style.Print(Outline.Polygon((0, 0.095f), (-0.008f, 0.082f), (0.008f, 0.082f))).At(z: 0.001f));
    }

    /// <summary>A round lens in a silver rim.</summary>
    static Shape LensModel =>
        Shape.Disc(0.02f, 0.003f).In(Finish.Glass) + Shape.Slab(Outline.Ring(0.022f, 0.019f), 0.004f).In(Finish.Silver);
}
