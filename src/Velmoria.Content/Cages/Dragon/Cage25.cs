using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The cage of rings. Beside the door three shape dials, the third geared to the second until ice holds it, give the
/// square; the next bay's three rings carry three pucks home and give the circle. The circle opens the big box at the
/// back: a dragon of four tiles, a gear to freeze, a door it holds up and a crank behind it that winds the box round
/// to its numerals. The square opens the cipher box, whose tiles read the glowing letters above them. Under the two
/// boxes their code wheels give the metal and the mould, and the forge on the last bay makes the key of them.
/// </summary>
public sealed partial class Cage25() : DragonCage(25, LevelBase25.Paths, body)
{
    static readonly DragonBody body = new();

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        ShapeDials(Bay(1, 0.84f));
        Rings(Bay(2, 0.84f));
        BigBox(Bay(3, 0.84f));
        CipherBox(Bay(4, 0.84f));
        KeyForge(Bay(5, 0.84f));
        SquareWheels(Face(4));
        CircleWheels(Face(5));
        Face(1).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        Face(3).GemBehindWheel(2, "gem2Door", Axis.Down);
        GemBehindBolt(Face(7));
        Face(2).Add(Ornament.Marquetry(new(0.22f, 0.18f), DragonBody.Scale, Style.Structure));
        Face(6).Add(Ornament.Marquetry(new(0.22f, 0.18f), Emblems.Flame, Style.Structure));

        Item("itemSquare", OpeningSquare);
        Item("itemCircle", OpeningCircle);
        Item("itemRotator", CrankModel.Scaled(1.3f));
        Item("itemMetal", IngotModel);
        Item("itemKeyLiq", MouldModel.Scaled(0.8f));
        Spare("bottomHolders", "secretHolder");
        Spare("bigBoxTop", "eglaHolder", "empFire3", "placeKeyHolder", "keyEmpty", "gemHolder", "dragonColumn");
        Spare("cageHolds", "CageBaseStatic");
    }

    /// <summary>The third gem in a niche whose lid is pushed aside, drawing back the bolt that holds it.</summary>
    void GemBehindBolt(Panel face)
    {
        face.GemBehindSlider(3, "gem3Slider", "gem3SliderClick");
        this["gem3Slider"]
            .Panel.At(-0.05f, 0, 0.004f)
            .Put("gem3Door")
            .Shows(Shape.Box(0.012f, 0.03f, 0.006f, bevel: 0.0015f).In(Style.Handle))
            .Moves(Motion.Slide(Towards.Down, 0.024f));
    }

    /// <summary>The crank that winds the big box: a jade hub with a gilt arm and handle.</summary>
    static Shape CrankModel =>
        Shape.Disc(0.016f, 0.006f, bevel: 0.0015f).In(DragonBody.Verdigris)
        + Shape.Slab(Outline.Stroke(0.006f, (0, 0), (0, 0.02f)), 0.003f, bevel: 0.001f).At(z: 0.006f).In(Finish.Brass)
        + Shape.Cylinder(0.004f, 0.012f).Tipped(90).At(0, 0.02f, 0.012f).In(Finish.Brass);

    /// <summary>A bar of pale gold, for the forge to melt.</summary>
    static Shape IngotModel =>
        Shape.Slab(Outline.Rect(0.04f, 0.018f, 0.003f), 0.012f, bevel: 0.003f).In(Finish.Brass)
        + Shape.Sheet(DragonBody.Scale.Fit(0.01f)).At(z: 0.0121f).In(Finish.Enamel(0x0f3a24));

    /// <summary>The outline of the key that the mould is cut to, lying along x.</summary>
    static Outline KeyShape =>
        Outline.Circle(0.011f).At(-0.022f)
        + Outline.Rect(0.036f, 0.005f).At(0.006f)
        + Outline.Rect(0.004f, 0.009f).At(0.02f, -0.005f)
        + Outline.Rect(0.004f, 0.007f).At(0.013f, -0.004f);

    /// <summary>
    /// The mould of the key: a block of dark jade with the key's shape sunk in it, edged in gilt so that the key reads
    /// against the jade even small.
    /// </summary>
    static Shape MouldModel =>
        Shape
            .Slab(Outline.Rect(0.07f, 0.036f, 0.004f) - KeyShape.Grown(0.001f), 0.008f, bevel: 0.0015f)
            .In(DragonBody.Verdigris)
        + Shape.Sheet(KeyShape.Grown(0.001f)).At(z: 0.003f).In(Finish.Soot)
        + Shape.Sheet(KeyShape.Grown(0.0036f) - KeyShape.Grown(0.001f)).At(z: 0.008f + Fittings.Film).In(Finish.Brass);
}
