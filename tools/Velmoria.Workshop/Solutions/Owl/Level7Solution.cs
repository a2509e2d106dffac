/*
 * Works through a chain in which each prize opens the next puzzle: the bolts and rings give a
 * coin, the coin opens the petals and the flower, and the flower gives a rotator that serves as
 * the crank to the key. The wheels are set after the revealed letters are read and before the
 * crank is placed.
 */
using static Velmoria.Gameplay.LevelBase7;

namespace Velmoria.Workshop;

public sealed class Level7Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Visit(coin1Zoom);
        for (int i = 0; i < 2; i++)
        {
            Element slider = sliderMover_List[i];
            // The target is measured back from 0.98, so a catch of 0.3 means sliding to 0.68.
            // Success shows as the bolt no longer being usable, the reverse of most waits.
            hand.Slide(slider, to: 0.98f - Level7.Catches[i]);
            hand.WaitUntil(() => !slider.usable, "the bolt to be caught");
            hand.Play.Mark("bolt-caught");
        }
        hand.WaitForRest();
        hand.Play.Mark("ring");
        hand.Turn(roundSlider_List, toStops: [1, 1]);
        hand.WaitForRest();
        hand.Play.Mark("doors-ajar");
        hand.Turn(coinDoors_1, to: 0.5f);
        hand.Turn(coinDoors_2, to: 0.5f);
        hand.Take(coinPickup);

        hand.Aside(() =>
        {
            hand.Turn(secretGemRot_1, to: 0.6f);
            hand.Turn(secretGemRot_2, to: 0.6f);
            hand.Play.Mark("shutters");
            hand.TakeGem(gem3);
            hand.TakeGem(gem1);
            hand.Visit(secretCoinZoom);
            hand.Slide(leverGem2);
            hand.TakeGem(gem2);
        });
        hand.TakeNote();

        hand.Visit(puzzle2Zoom);
        hand.Use(itemCoin, on: coinPlace);
        hand.WaitForRest();
        hand.Play.Mark("petals");
        // The petals are turned one after another, and the flower behind them only when all have
        // come to rest.
        foreach (Element petal in doorCoinOut_List)
            hand.Turn(petal, to: 0.7f);
        hand.WaitForRest();
        hand.Play.Mark("flower");
        hand.Turn(bigRotator, to: 0.6f);
        hand.Take(rotatorPickup);

        hand.Visit(revealHintZoom);
        hand.Cast(GestureType.Reveal, on: castReveal);
        hand.WaitForRest();
        hand.Read(hintLetters);

        hand.Visit(slidersZoom);
        hand.Turn(rotators_List, Level7.WheelStops);

        hand.WaitForRest();
        hand.Use(itemRotator, on: placeRotator);
        hand.WaitForRest();
        hand.Play.Mark("crank");
        hand.Turn(rotatorPlaced, to: 0.7f);
        hand.Take(LevelBase7.Key);
        hand.OpenTheCage();
    }
}
