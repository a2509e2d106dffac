using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The counting cage. On the first bay a rod of three beads opens two turning niches with a coin in each once two
/// beads rest on the coins' marks; the coins open the doors over the two Force spots of the counter on the next bay,
/// whose dropped beads with those on its rod open the two boxes beside it. The square from one opens the big abacus,
/// whose four rods weigh their beads by the numbers at their ends; the circle from the other opens the number box,
/// whose tiles must make the sums over its columns. Each box turns back to give a rotator for the key below.
/// </summary>
public sealed partial class Cage24() : DragonCage(24, LevelBase24.Paths, body)
{
    static readonly DragonBody body = new();

    /// <summary>The coins' faces: the sun for the first, the moon for the second.</summary>
    static readonly Outline[] coinFaces = [Emblems.Sun, Emblems.Moon];

    /// <summary>The signs of the counter's beads and of the rod's, which the boxes' sums are written in.</summary>
    static Outline CounterSign => Outline.Polygon(4, 0.5f);

    static Outline RodSign => Outline.Circle(0.5f) - Outline.Circle(0.16f);

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        CoinRod(Bay(1, 0.84f));
        Counter(Bay(2, 0.84f));
        Boxes(Bay(3, 0.84f));
        BigAbacus(Bay(4, 0.84f));
        NumberBox(Bay(5, 0.84f));
        KeyRotators(Face(4));
        Face(2).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        Face(6).GemBehindSlider(2, "gem2Door", grip: null);
        Face(7).GemBehindButton(3, "gem3Door", "gem3Click", Emblems.Jewel);

        Item("itemCoin", CoinModel(0));
        Item("itemCoin2", CoinModel(1));
        Item("itemSquare", OpeningSquare);
        Item("itemCircle", OpeningCircle);
        Item("itemRotator1", RotatorModel.Scaled(1.4f));
        Item("itemRotator2", RotatorModel.Scaled(1.4f));
        Spare("mainCageCircle", "mainCageCircle2", "boxDecor", "bigHint", "bigHint532", "twoDoor", "keyEmpty");
        Spare("gemHolder", "dragonColumn", "CageBaseStatic");
        Spare([
            .. Numbered("empSlider1Slide_", 4),
            .. Numbered("empSlider2Slide_", 4),
            .. Numbered("empSlider3Slide_", 4),
        ]);
    }

    /// <summary>
    /// A turning case whose back, facing the cage's inside until it turns, is kept out of reach from across the cage.
    /// </summary>
    (Panel Middle, Panel Front, Panel Back) ScreenedCase(Panel bay, string name, float width, float height)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, name, width, height);
        Screen(middle.At(z: -0.046f), width, height);
        return (middle, front, back);
    }

    static Shape CoinModel(int coin) =>
        Shape.Disc(0.02f, 0.004f, bevel: 0.001f).In(Finish.Brass)
        + Shape.Sheet(coinFaces[coin].Fit(0.026f)).At(z: 0.0041f).In(Finish.Enamel(0x0f3a24));

    /// <summary>A rotator: a jade disc with a gilt handle near its rim, to wind it round.</summary>
    static Shape RotatorModel =>
        Shape.Disc(0.02f, 0.006f, bevel: 0.0015f).In(DragonBody.Verdigris)
        + Shape.Sheet(DragonBody.Scale.Fit(0.02f)).At(z: 0.0061f).In(Finish.Brass)
        + Shape.Cylinder(0.0035f, 0.012f).Tipped(90).At(0.013f, 0, 0.012f).In(Finish.Brass);
}
