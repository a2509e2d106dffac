/*
 * Solves the cage in three visits whose order matters: the coin taken first is used before the
 * wand is taken, and the Reveal cast precedes taking the key.
 */
using static Velmoria.Gameplay.LevelBase1000;

namespace Velmoria.Workshop;

public sealed class Level1000Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Visit(coinsZoom);
        hand.Slide(coinSlider);
        hand.Take(coinPickup);

        hand.Visit(owlBoxZoom);
        hand.Use(itemCoin2, on: coin2Place);
        hand.Take(wandPickup);

        hand.Visit(magicZoom);
        hand.Read(magicHint);
        hand.Cast(GestureType.Reveal, on: magicCastZoom);
        hand.Take(LevelBase1000.Key);

        hand.OpenTheCage();
    }
}
