using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase24;

namespace Velmoria.Workshop;

public sealed class Level24Solution : CageSolution
{
    /// <summary>Beads against the far ends of the big abacus's rods that make its number, rod 1 first.</summary>
    public static readonly int[] BigAbacusCounts = [5, 1, 1, 2];

    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Back();
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Slide(gem2Door, to: 1);
            hand.WaitUntil(() => gem2.usable, "the shutter to open");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Tap(gem3Click);
            hand.WaitUntil(() => gem3.usable && isAtEnd(gem3Door), "the shutter to drop");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheCoins(hand);
        UpToTheSquare(hand);
        UpToTheCircle(hand);
        UpToTheReveal(hand);
        SetTheBigAbacus(hand);
        hand.WaitUntil(() => rotator2Pickup.usable, "the big abacus to turn back and open on the rotator");
        hand.WaitForRest();
        hand.Take(rotator2Pickup);
        UpToTheTiles(hand);
        Level24Tiles.Solve(hand);
        hand.WaitUntil(() => rotator1Pickup.usable, "the number box to turn back and open on the rotator");
        hand.WaitForRest();
        hand.Take(rotator1Pickup);

        hand.Visit(keyZoom);
        hand.Use(itemRotator1, on: circlePlaceClick_1);
        hand.Use(itemRotator2, on: circlePlaceClick_2);
        hand.WaitUntil(() => isClip(rotator1Placed, 1) && isClip(rotator2Placed, 1), "the rotators to go in");
        hand.WaitForRest();
        hand.Turn(rotator1Placed, to: 1);
        hand.WaitForRest();
        hand.Turn(rotator2Placed, to: 1);
        hand.WaitUntil(() => LevelBase24.Key.usable && isAtEnd(keyDoor_1), "the holder's doors to open");
        hand.WaitForRest();
        hand.Take(LevelBase24.Key);
        hand.OpenTheCage();
    }

    /// <summary>Pushes beads to their points, the one nearest the far end first: each goes in one stroke.</summary>
    public static void PushHome(Hand hand, Element[] beads, Element[] rod, params int[] points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Element bead = beads[^(i + 1)];
            int from = Array.IndexOf(rod, getClosestElement(bead, rod));
            int to = points[i] - 1;
            if (from == to)
                continue;
            int way = Math.Sign(to - from);
            hand.Lead(bead, [.. Enumerable.Range(1, Math.Abs(to - from)).Select(step => rod[from + way * step])]);
            hand.WaitForRest();
        }
    }

    /// <summary>From the start to both coins taken.</summary>
    public static void UpToTheCoins(Hand hand)
    {
        hand.Visit(abak2Zoom);
        PushHome(hand, abak1_List, empAbak1_List, 8, 7);
        hand.WaitUntil(() => coinPickup.usable && isAtEnd(revealer1), "the niches to turn to the coins");
        hand.WaitForRest();
        hand.Take(coinPickup, coinPickup2);
    }

    static void CastOnCounter(Hand hand, Element target, int times)
    {
        for (int i = 0; i < times; i++)
        {
            hand.Cast(GestureType.Force, on: target);
            hand.WaitForRest();
        }
    }

    /// <summary>From the coins to the square taken: two beads on the rod and three down on the counter make five.</summary>
    public static void UpToTheSquare(Hand hand)
    {
        hand.Visit(hintBoxZoom);
        hand.Read(hintNumb1);
        hand.Visit(start2Zoom);
        hand.Use(itemCoin, on: placeCoinZoom);
        hand.Use(itemCoin2, on: placeCoin2Zoom);
        hand.WaitUntil(() => isAtEnd(doorCoin1) && isAtEnd(doorCoin2_1), "the coins' doors to open");
        hand.WaitForRest();
        if (Game.instance.newSpellScreenActive)
            hand.Dismiss(Game.instance.newSpellScreen);
        // Two on the rod first: on the way to three, two on the counter against none would open the other box.
        hand.Visit(start1Zoom);
        PushHome(hand, start1AbaSlider_List, empStart1AbaSlider_List, 8, 7);
        hand.Visit(start2Zoom);
        CastOnCounter(hand, castForceDownZoom, 3);
        TakeFromBox(hand, addBox, doorsBack_1, squarePickup);
    }

    /// <summary>From the square to the circle taken: with one bead on the rod, three less one is two.</summary>
    public static void UpToTheCircle(Hand hand)
    {
        hand.Visit(hintBoxZoom);
        hand.Read(hintNumb2);
        hand.Visit(start1Zoom);
        PushHome(hand, start1AbaSlider_List, empStart1AbaSlider_List, 8, 6);
        TakeFromBox(hand, subBox, doorsBack_2, circlePickup);
    }

    static void TakeFromBox(Hand hand, Element box, Element door, Element piece)
    {
        hand.WaitUntil(() => isAtEnd(box), $"{box.localName} to turn about");
        hand.WaitForRest();
        hand.Visit(hintBoxZoom);
        hand.Turn(door, to: 0.6f);
        hand.WaitUntil(() => piece.usable && isAtEnd(door), "the wheel door to roll open");
        hand.WaitForRest();
        hand.Take(piece);
    }

    /// <summary>From the circle to Reveal cast on the big abacus.</summary>
    public static void UpToTheReveal(Hand hand)
    {
        hand.Visit(abakusBigBoxZoom);
        hand.Use(itemSquare, on: placeSquareZoom);
        hand.WaitUntil(() => isAtEnd(abakusBigBox), "the big abacus to turn about");
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: castRevealZoom);
        hand.WaitForRest();
        foreach (Element digit in (Element[])[bigHint5, bigHint3, bigHint2])
            hand.Read(digit);
    }

    /// <summary>The rods of the big abacus set to 532, the last rod first.</summary>
    public static void SetTheBigAbacus(Hand hand)
    {
        Element[][] beads = [bigAba1Slider_List, bigAba2Slider_List, bigAba3Slider_List, bigAba4Slider_List];
        Element[][] rods = [empBigAba1_List, empBigAba2_List, empBigAba3_List, empBigAba4_List];
        for (int r = 3; r >= 0; r--)
            PushHome(hand, beads[r], rods[r], [.. Enumerable.Range(0, BigAbacusCounts[r]).Select(i => 9 - i)]);
    }

    /// <summary>From the first rotator to the number box open.</summary>
    public static void UpToTheTiles(Hand hand)
    {
        hand.Visit(boxMathZoom);
        hand.Use(itemCircle, on: placeCircleZoom);
        hand.WaitUntil(() => isAtEnd(boxMath), "the number box to turn about");
        hand.WaitForRest();
        hand.Read(solution254);
    }
}
