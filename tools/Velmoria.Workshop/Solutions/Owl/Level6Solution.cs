/*
 * Collects two coins and puts both in the owl's head, which then gives up the key. The first
 * coin's box and the revealed hiding place must be worked before the head, since both coins are
 * needed there.
 */
using static Velmoria.Gameplay.LevelBase6;

namespace Velmoria.Workshop;

public sealed class Level6Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.TakeGem(gem1);
        hand.Aside(() =>
        {
            hand.Visit(gem2Zoom);
            hand.Slide(leverGem2);
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Turn(gem3Door, to: 0.6f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();
        hand.TakeIngredient(Dragon_Tooth, GestureType.TheKing, on: hiddenItemCast);

        hand.Visit(coin1Zoom);
        hand.Slide(coinBoxSlider1);
        hand.Slide(coinBoxSlider2);
        hand.Take(pickupItem1);

        hand.Visit(secretCoinZoom);
        hand.Read(revealHint1);
        hand.Cast(GestureType.Reveal, on: coin2Magic, sign: revealHint1);
        hand.Use(itemRound, on: coinPlacePickMagic);
        hand.Take(coin1, coin2Pickup);

        hand.Visit(owlBoxZoom);
        hand.Use(itemCoin1, on: owlHeadCoin1);
        hand.Use(itemCoin2, on: owlHeadCoin2);
        // The head is turned only once the coins have settled, and its button is pressed after the
        // turn; the two sliders that bar the key come last.
        hand.WaitForRest();
        hand.Turn(empOwlHead, to: 1);
        hand.Tap(owlHeadButton);

        hand.WaitForRest();
        hand.Slide(owlSlider1);
        hand.Slide(owlSlider2);
        hand.Take(LevelBase6.Key);
        hand.OpenTheCage();
    }
}
