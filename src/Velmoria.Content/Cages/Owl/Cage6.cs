using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The first cage. A moon coin from the coin box buys two amber eyes; with them the brass owl on the turning case
/// wakes, and gives up the key. Nothing here is a code: each step shows the next.
/// </summary>
public sealed partial class Cage6() : OwlCage(6, LevelBase6.Paths, new OwlBody())
{
    const float CoinRadius = 0.028f;

    static readonly Shape moonCoin = ItemModels.Coin(Emblems.Moon, CoinRadius);

    protected override void Mechanisms()
    {
        Face(0).Flourished().NoteCabinet();
        CoinBox(Face(1));
        MagicSpot(Face(2));
        Face(3).GemBehindSlider(2, "leverGem2", grip: "gem2Click");
        Face(4)
            .Flourished()
            .Rosettes(0.1f, radius: 0.022f)
            .SecretSpot("camSecret", "hiddenItemCast", "hiddenDoor", GestureType.TheKing)
            .Ingredient("Dragon_Tooth", ItemModels.DragonTooth);
        Face(5).GemBehindWheel(3, "gem3Door", Axis.Left);
        Face(6).Flourished().Rosettes(0.1f, radius: 0.022f).FreeGem(1);
        Face(7).Flourished();
        OwlBox(bearing: -45);

        Item("itemRound", moonCoin);
        Item("itemCoin1", eye);
        Item("itemCoin2", eye);
        Spare("gem2Door");
    }

    /// <summary>Two bolts, one over the hatch and one under it, that are drawn opposite ways.</summary>
    void CoinBox(Panel face)
    {
        Panel box = face.Box("boxCoin1", 0.26f, 0.215f, depth: 0.03f).CloseUp("coin1Zoom", "camCoin1", 0.28f, 0.22f);
        box.At(y: 0.074f).Slider("coinBoxSlider1", grip: "coinBoxSliderClick1", Towards.Right * 0.13f);
        box.At(y: -0.074f).Slider("coinBoxSlider2", grip: "coinBoxSliderClick2", Towards.Left * 0.13f);

        Outline hatch = Outline.Circle(0.042f);
        box.Rosettes(0.088f, radius: 0.021f);
        box.HingedDoor("boxCoinDoor", hatch, Towards.Left, emblem: Ornament.Medallion(Emblems.Moon, 0.028f));
        box.Recess(hatch, depth: 0.022f, bezel: 0.003f)
            .Add(Ledge(CoinRadius))
            .At(z: 0.005f)
            .Pickup("pickupItem1", moonCoin);
    }

    /// <summary>Reveal melts the left panel off a seat for the moon coin, which opens the door on the right.</summary>
    void MagicSpot(Panel face)
    {
        face.CloseUp("secretCoinZoom", "camMagicPuzzle");
        face.At(y: 0.092f).Band(0.25f);
        face.At(y: -0.092f).Band(0.25f);

        Panel veiled = face.At(-0.062f).SpellSpot("coin2Magic", glyph: "revealHint1", GestureType.Reveal, 0.125f);
        Outline veil = Outline.Rect(0.118f, 0.13f, 0.006f);
        veiled.DissolvingDoor("coin2DissapearDoor", veil);
        veiled
            .Recess(veil, depth: 0.018f, bezel: 0.003f)
            .Add(Style.Relief(Motifs.Sunburst(0.036f, 0.052f)))
            .Socket(
                "coinPlacePickMagic",
                "coin1PlacedMagic",
                moonCoin,
                Outline.Circle(CoinRadius),
                mark: Emblems.Moon.Scaled(0.034f)
            );

        Panel cupboard = face.At(0.074f);
        Outline doorway = Outline.Arch(0.08f, 0.13f);
        cupboard.HingedDoor("coin2MoveDoor", doorway, Towards.Right, emblem: Ornament.Medallion(Emblems.Eye, 0.025f));
        Panel back = cupboard.Recess(doorway, depth: 0.018f, bezel: 0.003f);
        foreach (float y in (float[])[0.024f, -0.03f])
            back.At(y: y).Add(Ledge(BrassOwl.EyeRadius));
        Panel shelf = back.At(z: 0.003f);
        shelf.At(y: 0.024f).Pickup("coin1", eye, area: "coin1Pickup", 0.07f, 0.054f);
        shelf.At(y: -0.03f).Pickup("coin2Pickup", eye, area: "secretCoin", 0.07f, 0.054f);
    }

    /// <summary>A little shelf out of a niche's back wall, for a disc of that radius to stand on.</summary>
    Shape Ledge(float radius) =>
        Shape.Box(radius * 1.6f, 0.003f, 0.012f, bevel: 0.001f).At(0, -radius - 0.0015f, 0.006f).In(Style.Structure);
}
