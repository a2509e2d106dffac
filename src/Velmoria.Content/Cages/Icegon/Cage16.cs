using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The clockmaker's ice cage. Three dials on the plinth's side open a case of three rotators on the bars; beneath it
/// a drawer takes the first box piece, whose spiral leads a needle out. A clock on the back bars takes the needles,
/// and the patterns it is set to open its doors; the last box, on the plinth, turns two rings to a whole picture.
/// </summary>
public sealed partial class Cage16() : IcegonCage(16, LevelBase16.Paths, body)
{
    static readonly IcegonBody body = new();

    /// <summary>The side dials' six signs, of which the plaque beside them shows the code.</summary>
    static readonly Outline[] dialSigns =
    [
        Emblems.Snowflake,
        Emblems.Moon,
        Emblems.Star,
        Emblems.Drop,
        Emblems.Mountain,
        Emblems.Cloud,
    ];

    /// <summary>The marks of the rotators, their sliders and the end points that each slider belongs on.</summary>
    static readonly uint[] rotatorColours = [0x4aa8ff, 0xe8f4ff, 0x8070ff];

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        RotatorCase(Facing(45, IcegonBody.Radius + 0.03f, 0.84f));
        BottomBox(Face(1));
        SideDials(Face(2));
        Face(3).GemBehindButton(3, "gem3Door", "gemButton2", Emblems.Drop);
        Clock(Facing(180, IcegonBody.Radius + 0.03f, 0.84f));
        LastBox(Face(5));
        Panel gem1 = Face(6).CloseUp("gem1Zoom", "camGem1", 0.24f, 0.2f);
        gem1.FreeGem(1);
        gem1.Add(Style.Print(FrostWreath(0.082f)));
        // A round knurled grip, since ribs in a row would read as a numeral among this cage's numbered parts.
        Face(7).GemBehindWheel(2, "gem2Door", Axis.Left, grip: Style.KnurledRim(0.014f));

        Item("itemNeedle_1", NeedleModel(0));
        Item("itemNeedle_2", NeedleModel(1));
        Item("itemNeedle_3", NeedleModel(2));
        Item("itemBoxPiece_1", SpiralPiece);
        Item("itemBoxPiece_2", RingPiece);
        Spare("gemHolder", "dragonColumn", "combHolder", "cageHolds", "CageBaseStatic");
    }

    /// <summary>
    /// Three dials of six signs in a row; the plaque over them shows, in frost, the sign that each must show under its
    /// pointer. Opening them lifts the rotator case's button out of its shutters.
    /// </summary>
    void SideDials(Panel face)
    {
        face.CloseUp("sidePuzzleZoom", "camSidePuzzle", 0.28f, 0.22f);
        Panel plate = face.Plate(0.27f, 0.2f, border: 0.012f);
        for (int k = 0; k < 3; k++)
        {
            Panel spot = plate.At((k - 1) * 0.083f, -0.025f);
            spot.Dial($"combinationRot_{k + 1}", $"combination_RotClick_{k + 1}", 0.039f, dialSigns)
                .Hinged(Axis.Back, Towards.In);
        }
        Outline code = Outline.Each(3, k => dialSigns[Level16.sideCorrect[k]].Fit(0.03f).At((k - 1) * 0.083f, 0));
        plate
            .At(0, 0.058f, 0.001f)
            .Inscription(
                "solutionSidePuzzle",
                Shape.Sheet(Outline.Rect(0.25f, 0.05f, 0.008f)).In(Style.Enamel.Tinted(0.5f))
                    + Shape.Sheet(code).At(z: Fittings.Film).In(Finish.Glow(new(0.7f, 1.1f, 1.5f)))
                    + Shape.Beading(Outline.Rect(0.25f, 0.05f, 0.008f), 0.002f).In(Style.Structure)
            );
    }

    /// <summary>
    /// The yoke that a turning case hangs in: a heavy arm from the bars over and under it, each ending in the boss of
    /// the pivot that the case turns on.
    /// </summary>
    void Yoke(Panel middle, float height)
    {
        const float Reach = 0.18f;
        for (int side = 0; side < 2; side++)
        {
            float y = (side == 0 ? 1 : -1) * (height / 2 + 0.016f);
            middle.Add(
                (
                    Shape.Rod(new(0, y, -Reach), new(0, y, 0), 0.011f, sides: 12)
                    + Shape.Disc(0.022f, 0.014f, bevel: 0.003f).Tipped(-90).At(0, y - 0.007f, 0)
                    + Shape.Disc(0.03f, 0.006f, bevel: 0.002f).At(0, y, -Reach)
                ).In(Style.Structure)
            );
        }
    }

    /// <summary>A printed wreath of frost: a ring of snowflakes between two fine circles.</summary>
    static Outline FrostWreath(float radius) =>
        Outline.Each(10, i => Emblems.Snowflake.Fit(0.016f).Turned(18 * i).At(KitSpace.Polar(radius, 90 + 36 * i)))
        + Outline.Circle(radius + 0.014f).Rim(0.0012f)
        + Outline.Circle(radius - 0.014f).Rim(0.0012f);

    /// <summary>A needle's blade, its tip up and its hub at the middle.</summary>
    static Outline NeedleBlade(float length) =>
        Outline.Polygon(
            (0, length),
            (-0.009f, length - 0.02f),
            (-0.004f, length - 0.017f),
            (-0.004f, -0.012f),
            (0.004f, -0.012f),
            (0.004f, length - 0.017f),
            (0.009f, length - 0.02f)
        ) + Outline.Circle(0.01f);

    /// <summary>A needle of the clock, its tip up, as long as its place among the three; each has a jewel of its own.</summary>
    Shape NeedleModel(int number)
    {
        float length = needleLengths[number];
        Outline blade = NeedleBlade(length);
        return Shape.Slab(blade, 0.003f, bevel: 0.001f, back: true).In(Style.Handle)
            + Shape
                .Sheet(Outline.Polygon((0, length - 0.004f), (-0.005f, length - 0.017f), (0.005f, length - 0.017f)))
                .At(z: 0.0031f)
                .In(Style.Enamel)
            + Shape.Stud(0.006f).At(z: 0.003f).In(SliderGem(number));
    }
}
