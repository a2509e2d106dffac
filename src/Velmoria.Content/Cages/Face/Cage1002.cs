using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The first face cage, in dark cherry and silver, with the owl's mirror on its back. Every mechanism shows the face it
/// answers beside it: the brows by the head lever, a smile between the levers that are the corners of a mouth, an open
/// mouth by each door that a mouth holds open, the head's turns round the labyrinth, and the detector's and the owl's
/// plate's own pictures.
/// </summary>
public sealed partial class Cage1002() : OwlCage(1002, LevelBase1002.Paths, body, enamel: 0x3a1830)
{
    const float CoinRadius = 0.02f;

    static readonly OwlBody body = new()
    {
        Wood = Finish.Wood(new(0.075f, 0.02f, 0.013f)),
        Metal = Finish.Metal(new(0.46f, 0.46f, 0.5f)),
        Bright = Finish.Silver,
        Legs = LegStyle.Cabriole,
        Bars = BarStyle.Arcade,
        Dome = DomeStyle.Onion,
        Finial = FinialStyle.Armillary,
    };

    /// <summary>An owl's eye in a coin: it becomes one of the mirror owl's eyes.</summary>
    static readonly Shape coin = BrassOwl.Eye;

    protected override void Mechanisms()
    {
        SmileBox(Face(1));
        Labyrinth(Face(7));
        OwlMirror(180);
        Item("itemCoin1", coin);
        Item("itemCoin2", coin);
        Spare("smileSlot1", "smileSlot2", "doorCylinders");

        Crest.Add(Style.Relief(Emblems.Owl.Scaled(0.055f) + Motifs.Vine(0.06f, 0.024f).At(0.066f).Paired()));
        (int Face, Outline Emblem)[] plain =
        [
            (0, Emblems.Moon),
            (2, Emblems.Star),
            (3, Emblems.Feather),
            (4, Emblems.Eye),
            (5, Emblems.Leaf),
            (6, Emblems.Bell),
        ];
        foreach ((int face, Outline emblem) in plain)
            Face(face).Flourished().Add(Ornament.Medallion(emblem, 0.05f));
    }

    /// <summary>
    /// The brows raise the head lever, which opens the lid over the levers; a smile draws them out to the sides like
    /// the corners of a mouth; then the cover over the open mouth lifts, and an open mouth drops the coin's door.
    /// </summary>
    void SmileBox(Panel face)
    {
        Panel box = face.Box("coinBox1", 0.28f, 0.22f, depth: 0.03f).CloseUp("coin1Zoom", "camCoin1", 0.29f, 0.23f);

        Panel brows = box.At(-0.1f);
        brows.At(y: 0.066f).Portrait(Expression.BrowsUp, 0.05f, name: "browSign");
        brows.At(y: -0.026f).Slider("headLever", grip: null, Towards.Up * 0.09f, stops: 2);

        Panel smiles = box.At(0.035f, 0.045f);
        Outline lid = Outline.Rect(0.18f, 0.095f, 0.006f);
        Panel well = smiles.Recess(lid, depth: 0.02f, bezel: 0.003f).At(z: 0.004f);
        well.At(y: 0.022f).Put("smileHint1").Shows(Portraits.Roundel(Expression.Smile, 0.042f, Style));
        well.At(-0.03f, -0.022f).Lever("leverAuto1", grip: null, Towards.Left * 0.05f);
        well.At(0.03f, -0.022f).Lever("leverAuto2", grip: null, Towards.Right * 0.05f);
        smiles.HingedDoor("smileBox", lid, Towards.Up, emblem: Ornament.Medallion(Emblems.Owl, 0.024f));

        Panel mouth = box.At(-0.02f, -0.06f);
        Outline cover = Outline.Rect(0.058f, 0.07f, 0.005f);
        mouth
            .Recess(cover, depth: 0.008f, bezel: 0.003f)
            .Put("openWide1")
            .Shows(Portraits.Roundel(Expression.JawOpen, 0.05f, Style));
        mouth.HingedDoor("hintsSmile", cover, Towards.Up, emblem: Style.Relief(Outline.Circle(0.01f).Rim(0.002f)));

        Panel coinDoor = box.At(0.078f, -0.06f);
        Outline hatch = Outline.Rect(0.08f, 0.07f, 0.005f);
        coinDoor
            .Recess(hatch, depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("coin1Pickup", coin, width: 0.05f, height: 0.05f);
        coinDoor.HingedDoor(
            "doorWide2",
            hatch,
            Towards.Down,
            degrees: 100,
            emblem: Style.Relief(Motifs.Divider(0.05f))
        );
    }
}
