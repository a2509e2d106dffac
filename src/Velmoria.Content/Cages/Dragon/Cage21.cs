using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The green dragon's forge cage. Two pinballs stand on the first bay, the coin machine with its three levers on the
/// next; three cases follow, each turned about by a square: the coin grid, the box of four codes and the eye with the
/// forge beside it. The panel of hint buttons and the gems are on the plinth.
/// </summary>
public sealed partial class Cage21() : DragonCage(21, LevelBase21.Paths, body)
{
    static readonly DragonBody body = new();

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        PinballPair(Bay(1, 0.83f));
        CoinMachine(Bay(2, 0.84f));
        GridCase(Bay(3, 0.84f));
        FourCase(Bay(4, 0.84f));
        EyeCase(Bay(5, 0.84f));
        HintPanel(Face(2));
        Face(1).FreeGem(1);
        Face(3).GemBehindDial(2, "gem2door", "gem2Rotator", "gem2RotatorClick", Emblems.Moon);
        Face(5).GemBehindButton(3, "gem3Door", "buttonGem3", Emblems.Flame);

        Item("itemDragonCoin", DragonCoin);
        Item("itemCross", CrossModel);
        Item("itemSpring", SpringModel);
        Item("itemEye1", LidItem);
        Item("itemEye2", LidItem);
        foreach (string square in Numbered("itemSquare_", 3))
            Item(square, SquareModel);
        Spare("glass", "glass1", "btnHolder", "gemHolder", "dragonColumn", "cageHolds", "CageBaseStatic", "camPatch");
        Spare("staticHint", "keyEmpty");
    }

    /// <summary>
    /// A case that a square turns about. What is on its back faces the bars until then, and a screen just beyond it
    /// keeps it out of reach from beside the case.
    /// </summary>
    (Panel Middle, Panel Front, Panel Back) Case(Panel bay, string name)
    {
        const float Width = 0.27f,
            Height = 0.34f;
        (Panel middle, Panel front, Panel back) = TurningCase(bay, name, Width, Height);
        Screen(middle.At(z: -0.065f), Width, Height);
        return (middle, front, back);
    }

    static Shape DragonCoin => ItemModels.Coin(DragonBody.Scale, 0.024f);

    /// <summary>A square tile of green enamel in a gilt frame, with the forge's flame on it.</summary>
    Shape SquareModel =>
        Shape.Slab(Outline.Rect(0.04f, 0.04f, 0.004f), 0.006f, bevel: 0.0015f, back: true).In(Style.Enamel)
        + Shape.Beading(Outline.Rect(0.036f, 0.036f, 0.003f), 0.0012f).At(z: 0.006f).In(Style.Handle)
        + Style.Relief(Emblems.Flame.Fit(0.02f)).At(z: 0.006f);

    static Outline SquareSeat => Outline.Rect(0.042f, 0.042f, 0.004f);

    /// <summary>The cross laid flat, as a mark for the holder's top: as wide as the cross, and as deep as the holder allows.</summary>
    static Outline CrossInlay =>
        Outline.Rect(0.007f, 0.026f, 0.001f) + Outline.Rect(0.032f, 0.007f, 0.001f).At(0, 0.005f);

    /// <summary>An upright cross of bars, standing on the origin, two thirds of the smasher's stroke tall.</summary>
    Shape CrossModel =>
        (
            Shape.Box(0.009f, Forges.Stroke * 2 / 3, 0.009f, bevel: 0.002f).At(0, Forges.Stroke / 3)
            + Shape.Box(0.032f, 0.009f, 0.009f, bevel: 0.002f).At(0, Forges.Stroke * 0.45f)
        ).In(Style.Structure) + Shape.Stud(0.004f).At(0, Forges.Stroke * 0.45f, 0.0045f).In(Style.Jewel);

    Shape SpringModel => Pinballs.Spring(Style.Handle, 0.03f, 0.01f);

    Shape LidModel => Eyes.Lid(Style.Enamel, Style.Handle);

    /// <summary>A lid as it is carried about, centred.</summary>
    Shape LidItem => LidModel.At(0, -Eyes.Radius * 0.6f);
}
