/*
 * Solves the cage by taking the keys and the gear first and using them to reach the rotator, which
 * then turns the sliders' cube. The last visits go through four words, lighting each word's
 * letters and then setting its four wheels, until the diamond can be tapped. Unlock does the same
 * for both keys.
 */
using static Velmoria.Gameplay.LevelBase1001;

namespace Velmoria.Workshop;

public sealed class Level1001Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Visit(keysZoom);
        hand.Turn(keyDoors_1, to: 0.51f);
        hand.Turn(keyDoors_2, to: 0.51f);
        hand.Play.Mark("keys");
        hand.Take(keyGold, keySilver);
        hand.Cast(GestureType.Reveal, on: castGearDissolve);
        hand.Take(gearPickup);

        hand.Visit(gearZoom);
        Unlock(hand, itemKeyGold, placeGoldKey, keyGoldPlaced);
        hand.Use(itemGear, on: gearPlacedZoom);
        hand.Cast(GestureType.Fire, on: castFire);
        hand.WaitForRest();
        hand.Cast(GestureType.Force, on: castForceZoom);
        hand.WaitUntil(() => LevelBase.isAtEnd(empDiamond), "the pillar to rise");

        hand.Visit(silverZoom);
        Unlock(hand, itemKeySilver, placeSilverZoom, keySilverPlaced);
        hand.Cast(GestureType.Fire, on: castLeverFire);
        hand.WaitForRest();
        hand.Play.Mark("lever");
        hand.Turn(lever, to: 0.7f);
        hand.Take(rotatorPickup);

        hand.Visit(slidersZoom);
        for (int i = 0; i < 3; i++)
        {
            hand.Cast(GestureType.Reveal, on: slidersCast_List[i]);
            hand.Slide(empSlider_List[i]);
        }
        hand.WaitForRest();
        hand.Use(itemRotator, on: rotatorPlace);

        // The first side has a hint stage of its own, so it comes last.
        foreach (int word in (int[])[1, 2, 3, 0])
        {
            hand.Visit(slidersZoom);
            hand.WaitForRest();
            hand.TurnTo(birdCube, word);
            // Words counts its letters from 1 and lettersGlow_List from 0, so number 1 is the glow
            // at index 0.
            foreach (Element letter in Level1001.Words[word].Select(number => lettersGlow_List[number - 1]))
            {
                hand.TurnBy(rotatorPlaced, 1.1f, until: () => LevelBase.isAtEnd(letter), hold: true);
                hand.Read(letter, seconds: 0.4f);
            }
            hand.LetGo();
            hand.Visit(topZoom_List[word]);
            // Word 2 takes rotators 8 to 11, with stops from index 8 on; only the rotators' slice
            // is cut to four, as the stops' slice runs to the end of the array.
            hand.Turn(finalRotators_List[(4 * word)..(4 * word + 4)], Level1001.WheelStops[(4 * word)..]);
        }
        hand.WaitUntil(() => diamondCenter.usable, "the diamond to rise");
        hand.Play.Mark("diamond");
        hand.Tap(diamondCenter);
    }

    /// <summary>
    /// The first rest comes before the placed key is turned, the second before the mark, so the
    /// picture shows the doors at rest.
    /// </summary>
    static void Unlock(Hand hand, Element item, Element keyhole, Element key)
    {
        hand.Use(item, on: keyhole);
        hand.WaitForRest();
        hand.Turn(key, to: 0.5f);
        hand.WaitForRest();
        hand.Play.Mark("doors-open");
    }
}
