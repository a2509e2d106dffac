/*
 * Furnishes the tutorial cage's faces 0 to 7: three hold a task each, and the other five get a
 * medallion. Mechanisms is the entry and calls one method per task. The coin links two of them:
 * CoinBox offers it behind a sliding lid, and WandBox has the socket that takes it, above the door
 * to the wand. Ghost parts placed next to the mechanisms hint at what to touch, and KeyLesson adds
 * those for the lock.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The tutorial's cage. Its three tasks stand where the lessons stop the camera: the coin at -90 degrees, the wand at
/// 90 and the key at -45.
/// </summary>
public sealed class Cage1000()
    : OwlCage(
        1000,
        LevelBase1000.Paths,
        new OwlBody
        {
            Legs = LegStyle.Turned,
            Bars = BarStyle.Arcade,
            Dome = DomeStyle.Bell,
            Finial = FinialStyle.Ring,
        }
    )
{
    // The coin model and the socket outline in WandBox both take this radius, so the coin still
    // fits its socket when the value changes.
    const float CoinRadius = 0.028f;

    static readonly Shape coin = ItemModels.Coin(Emblems.Owl, CoinRadius);

    static void KeyLesson(Panel keyhole)
    {
        keyhole.TapGhost("ghostSetKey", 0.08f);
        keyhole.KeyTurnGhosts();
    }

    protected override void Mechanisms()
    {
        CoinBox(Face(6));
        WandBox(Face(2));
        SpellSpot(Face(7));
        KeyLesson(this["keyHole"].Panel);
        Item("itemCoin2", coin);

        Crest.Add(Style.Relief(Emblems.Owl.Scaled(0.055f) + Motifs.Vine(0.06f, 0.024f).At(0.066f).Paired()));
        (int Face, Outline Emblem)[] plain =
        [
            (0, Emblems.Feather),
            (1, Emblems.Moon),
            (3, Emblems.Star),
            (4, Emblems.Book),
            (5, Emblems.Candle),
        ];
        // These five with 2, 6 and 7 use each index from 0 to 7 once. A task moved to another face
        // must trade places with an entry here, or a medallion lands on its mechanism.
        foreach ((int face, Outline emblem) in plain)
            Face(face).Flourished().Rosettes(0.1f, radius: 0.022f).Add(Ornament.Medallion(emblem, 0.05f));
    }

    void CoinBox(Panel face)
    {
        Panel box = face.Box("coinBox", 0.25f, 0.19f, depth: 0.03f).CloseUp("coinsZoom", "camCoins", 0.28f, 0.2f);
        box.At(y: 0.071f).Band(0.19f);
        box.At(y: -0.071f).Band(0.19f);
        box.TapGhost("ghostCoins", 0.1f);

        Panel niche = box.At(-0.048f);
        // The lid and the ghost arrow share this travel, so the hint covers the real distance. The
        // niche sits at -0.048, so the open lid rests at -0.048 + 0.096 = 0.048, the mirrored
        // place on the box.
        Vector3 travel = Towards.Right * 0.096f;
        niche.SlidingLid(
            "coinSlider",
            grip: "coinSliderClick",
            new(0.096f),
            travel,
            Ornament.Medallion(Emblems.Owl, 0.024f)
        );
        niche.Recess(Outline.Circle(0.038f), depth: 0.02f, bezel: 0.002f).At(z: 0.004f).Pickup("coinPickup", coin);
        niche
            .At(-0.03f, 0, 0.03f)
            .Ghost("ghostSlider", Shape.Sheet(Motifs.Arrow(0.045f)), Motion.Slide(travel).Eased().Taking(1.3f));
        niche.TapGhost("ghostCoinPickup", 0.036f);
        niche.Put("coinDoor");
    }

    void WandBox(Panel face)
    {
        Panel box = face.Box("box2", 0.26f, 0.215f, depth: 0.03f).CloseUp("owlBoxZoom", "camOwl", 0.28f, 0.22f);
        box.TapGhost("ghostCoins2", 0.1f);
        box.At(y: 0.046f)
            .Rosettes(0.085f, radius: 0.02f)
            .Add(Style.Relief(Motifs.Sunburst(0.036f, 0.05f)))
            .Socket("coin2Place", "coin1Placed", coin, Outline.Circle(CoinRadius), mark: Emblems.Owl.Scaled(0.034f));

        Panel tray = box.At(y: -0.05f);
        // Door and recess are cut from this one outline, so the shut door covers the opening
        // whatever its size.
        Outline lid = Outline.Rect(0.2f, 0.062f, 0.006f);
        tray.HingedDoor("door2", lid, Towards.Down, emblem: Style.Relief(Motifs.Divider(0.15f)));
        Panel bed = tray.Recess(lid, depth: 0.018f, bezel: 0.003f).At(z: 0.01f);
        bed.Pickup("wandPickup", ItemModels.Wand.Scaled(1.15f).Turned(-84), area: "wandPickupZoom", 0.2f, 0.06f);
        bed.At(0.075f, 0.008f, 0.008f).Put("stickEmpty").Sparkling(() => Sparkles.Motes(0.02f, playing: false));
        tray.TapGhost("ghostWandPickup", 0.036f);
    }

    void SpellSpot(Panel face)
    {
        face.Flourished().CloseUp("magicZoom", "camMagicPuzzle").Put("magicBox");
        face.SpellSpot("magicCastZoom", glyph: "magicHint", GestureType.Reveal, 0.14f);
        face.TapGhost("ghostmagicZoom", 0.1f);

        Outline veil = Outline.Arch(0.135f, 0.17f);
        face.DissolvingDoor("keyDissolve", veil);
        face.Recess(veil, depth: 0.025f, bezel: 0.003f)
            .At(z: 0.007f)
            .Pickup("Key", ItemModels.Key(length: 0.11f).Turned(25), area: "keyPickup", 0.11f, 0.13f);
        face.TapGhost("ghostKey", 0.045f);

        // The finger that teaches the spell follows this point over the figure on the screen.
        Vector3[] figure = [.. SpellFigures.Of(GestureType.Reveal).Select(point => new Vector3(point, 0))];
        // The gesture must be the one given to the spell spot above, or the finger would teach a
        // figure other than the one asked for.
        face.Before("camMagicPuzzle").Put("empLearnSpellAnim").Moves(Motion.Through(figure).Taking(2));
    }
}
