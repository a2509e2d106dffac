/*
 * Plays this cage from its gems to the open door in two strands that meet at the shower.
 * UpToTheShower runs through UpToTheToggles, UpToTheTriangle and UpToTheHooks, each calling the
 * one before, so each of these plays from the level's start and they are not to be called one
 * after another. UpToTheShowerSeat calls none of them: it sorts the plates, turns the rotator and
 * repeats the glows it saw, which uncovers the seat. Solve then sets the shower in that seat,
 * reads a figure at each quarter turn, and enters the combination for the key.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase17;

namespace Velmoria.Workshop;

public sealed class Level17Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        TakeTheGems(hand, gem2Lever);
        hand.TakeNote();

        UpToTheShower(hand);
        UpToTheShowerSeat(hand);
        hand.Use(itemShower, on: placeRotatorShower);
        hand.WaitUntil(() => isClip(rotatorShower, 1), "the shower to go in");
        hand.WaitForRest();
        hand.Play.Mark("shower-in-its-seat");
        // The end points are in order of the rotator's quarters, and the digits of "3124" below
        // follow the same order. Quarter 0 leads the slider to empSlider_5 and reads
        // showerFigure3; quarter 3 leads it to empSlider_3 and reads showerFigure4. Change one
        // order and the other has to follow.
        Element[] ends = [empSlider_5, empSlider_1, empSlider_2, empSlider_3];
        for (int quarter = 0; quarter < 4; quarter++)
        {
            if (getHotspot(rotatorShower) != quarter)
            {
                hand.TurnTo(rotatorShower, quarter);
                hand.WaitForRest();
            }
            hand.Lead(rotatorSlider, [ends[quarter]]);
            hand.WaitForRest();
            hand.Read($"showerFigure{"3124"[quarter]}");
            // The slider goes back to empSlider_4 before the rotator turns on, so each later
            // quarter sets out from the same point.
            hand.Lead(rotatorSlider, [empSlider_4]);
            hand.WaitForRest();
        }

        hand.Visit(combinationZoom);
        hand.Turn(combinationRot_List, Level17.ComboStops);
        hand.WaitUntil(() => LevelBase17.Key.usable && keyDoor.current >= 1, "the key's door to open");
        hand.WaitForRest();
        hand.Take(LevelBase17.Key);
        hand.OpenTheCage();
    }

    /// <summary>From the start to the front weights changed, and the case turned to its rope hooks.</summary>
    public static void UpToTheHooks(Hand hand)
    {
        hand.Visit(weightsZoom);
        // The new spell screen may or may not come up, so it gets a second to appear and is
        // dismissed only if it is active.
        hand.Wait(1);
        if (Game.instance.newSpellScreenActive)
            hand.Dismiss(Game.instance.newSpellScreen);
        hand.Read(frontWeightHint_1);
        hand.Read(frontWeightHint_2);
        // Freeze comes first and its hook must reach the end before Fire is cast on the other
        // side; the case turns after both.
        hand.Cast(GestureType.Freeze, on: castFront_1);
        hand.WaitUntil(() => isAtEnd(empHookFront_1), "the frozen weight to pull its hook down");
        hand.Cast(GestureType.Fire, on: castFront_2);
        hand.WaitUntil(() => boxWeights.current >= 1, "the case to turn to its hooks");
        hand.WaitForRest();
    }

    /// <summary>From the start to the triangle taken.</summary>
    public static void UpToTheTriangle(Hand hand)
    {
        UpToTheHooks(hand);
        hand.Take(weightPickupOne, weightPickupTwo, weightPickupThree);
        hand.Read(weightHints);
        hand.Use(itemW1_2, on: weightUpClick_2);
        hand.WaitForRest();
        hand.Use(itemW1_3, on: weightUpClick_3);
        hand.WaitForRest();
        // The target is the place where itemW1_3 was just hung, so the cast has to follow that
        // weight.
        hand.Cast(GestureType.Freeze, on: weightUpClick_3);
        hand.WaitUntil(() => trianglePickup.usable && doorsWeight_2.current >= 1, "the triangle's doors to open");
        hand.WaitForRest();
        hand.Take(trianglePickup);
    }

    /// <summary>From the start to the doors open on the toggles.</summary>
    public static void UpToTheToggles(Hand hand)
    {
        UpToTheTriangle(hand);
        hand.Visit(weightsNumbersZoom);
        hand.Use(itemTriangle, on: placeItemTri);
        hand.WaitUntil(() => triItemPlaced_1.usable && isAtHotspot(triItemPlaced_1, 1), "the triangle to go in");
        hand.WaitForRest();
        hand.Slide(triItemPlaced_1, to: 1);
        hand.Slide(triItemPlaced_2, to: 1);
        hand.WaitUntil(() => buttonsWeight2_1.usable, "the doors to open on the toggles");
        hand.WaitForRest();
    }

    /// <summary>From the start to the shower piece taken.</summary>
    public static void UpToTheShower(Hand hand)
    {
        UpToTheToggles(hand);
        // Pattern k belongs to tile k. Each true flag is one tap, whatever state the button is in:
        // flags true at 0 and 4 tap buttons 0 and 4. A pattern must therefore be entered once,
        // from where the round before left the buttons, and its tile must turn over before the
        // next begins.
        for (int k = 0; k < 4; k++)
        {
            hand.Read(hintsNumbers_List[k]);
            for (int n = 0; n < 9; n++)
                if (Level17.ButtonPatterns[k][n])
                {
                    hand.Tap(buttonsWeight2_List[n]);
                    hand.WaitForRest();
                }
            hand.WaitUntil(() => hintsNumbers_List[k].current >= 1, "the tile to turn over");
            hand.WaitForRest();
        }
        hand.WaitUntil(() => showerSlider.usable, "the board to turn about");
        hand.WaitForRest();
        hand.Slide(showerSlider, to: 1);
        hand.WaitUntil(() => showerPickup.usable, "the shower's doors to open");
        hand.WaitForRest();
        hand.Take(showerPickup);
    }

    /// <summary>The plates put in order, the rotator turned and its glows repeated on the buttons.</summary>
    public static void UpToTheShowerSeat(Hand hand)
    {
        SortThePlates(hand);
        hand.Play.Mark("ring-waits");
        // A stranger reaches for the buttons first: the padlock, and the ring's arrows lit to say what comes before.
        hand.TryTap(buttonsGlow_1);
        hand.Play.Mark("button-before-the-ring");
        // The numbers that come back are indexes in dragonGlow_List and are used below on
        // buttonsGlow_List, so both lists must run in the same order. With five glows the tally is
        // read after the third tap, as 5 / 2 is 2.
        List<int> order = TurnAndWatch(hand);
        for (int i = 0; i < order.Count; i++)
        {
            hand.Tap(buttonsGlow_List[order[i]]);
            hand.Wait(0.4f);
            // Half way through, the tally says how far the order has come and how much of it is left.
            if (i == order.Count / 2)
                hand.Read(midCube, 1);
        }
        hand.WaitUntil(() => empDragonRotator.current >= 1, "the case to turn to the shower's seat");
        hand.WaitForRest();
    }

    /// <summary>
    /// Sorts by exchange, counting on a carried plate to trade places with the one it lands on.
    /// Each carry brings one plate home and leaves the places before it alone. If places 0 to 2
    /// hold plates 2, 0, 1, carrying plate 0 onto plate 2 gives 0, 2, 1, then plate 1 onto plate 2
    /// gives 0, 1, 2, and the third place is passed over.
    /// </summary>
    public static void SortThePlates(Hand hand)
    {
        hand.Visit(boxUnhiderZoom);
        hand.Read("platePicture");
        for (int place = 0; place < 9; place++)
        {
            Element wanted = platesRotatorClick_List[place];
            // Looked up afresh for each place, since earlier carries move plates about. First
            // throws if no plate stands on the place, so the second's wait after a carry lets both
            // plates settle.
            Element there = platesRotatorClick_List.First(plate => IsOn(plate, empSwappers_List[place]));
            if (there == wanted)
                continue;
            hand.Carry(wanted, onto: there);
            hand.Wait(1);
        }
        hand.WaitUntil(() => rotator.visible, "the rotator to show");
        hand.WaitForRest();
    }

    /// <summary>Turns the rotator past its middle and watches the glows it lights.</summary>
    public static List<int> TurnAndWatch(Hand hand)
    {
        // The rotator shows itself only once the plates are sorted, so SortThePlates has to come
        // before this.
        hand.Turn(rotator, to: 0.7f);
        return hand.Watch(dragonGlow_List, 5);
    }
}
