/*
 * Plays the level from the jigsaw to the cage, through three boxes that are turned out by grids of
 * buttons. UpToTheLastBox does nearly all of it and calls Jigsaw, KeyIntoLevers and the rail
 * planner on the way; Solve adds the last box, its spell and the final key. Three lesser keys link
 * the stages: the first frees the numbered buttons, the second opens the dials of the last case,
 * and the third, won early at the tree, is kept until the end. Most steps wait for a part to
 * become usable or reach its end before touching it.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1;

namespace Velmoria.Workshop;

public sealed class Level1Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        UpToTheLastBox(hand);
        hand.Visit(boxBot3Zoom);
        // The new spell's screen is looked for just once, so it is given a second to appear. It
        // must be gone before the hint is read and the spell cast.
        hand.Wait(1);
        if (Game.instance.newSpellScreenActive)
            hand.Dismiss(Game.instance.newSpellScreen);
        hand.Read(magicHint);
        hand.Cast(GestureType.Unlock, on: castReveal, sign: magicHint);
        hand.WaitUntil(() => key3Place.usable, "the keyhole doors to open");
        hand.Use(itemKey3, on: key3Place);
        hand.WaitUntil(() => key3Placed.usable, "the key to go in");
        hand.Turn(key3Placed, to: 0.6f);
        hand.WaitUntil(() => LevelBase1.Key.usable, "the key's doors to open");
        hand.WaitForRest();
        hand.Take(LevelBase1.Key);
        hand.OpenTheCage();
    }

    /// <summary>From the jigsaw to the last box turned out by the third grid, with the gems and the note on the way.</summary>
    public static void UpToTheLastBox(Hand hand)
    {
        Jigsaw(hand);
        hand.Wait(0.5f);
        hand.Play.Mark("picture-whole");
        hand.WaitUntil(() => hidButton4.current >= 1, "the bolts to draw back");
        hand.WaitForRest();
        hand.Play.Mark("unbolted");

        hand.Aside(() =>
        {
            hand.Back();
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            // The turn may end before the full 0.6: it stops as soon as the door starts to move or
            // the gem can be taken.
            hand.TurnBy(secretRotator, 0.6f, until: () => isPlaying(diamondDoor2) || gem2.usable);
            hand.WaitForRest();
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            foreach (
                (Element dial, Element bolt, Element home) in new[]
                {
                    (secretDoorGem3Roto1, secretDoorGem3Slider1, Gem3LeverLeftEnd),
                    (secretDoorGem3Roto2, secretDoorGem3Slider2, Gem3LeverRightEnd),
                }
            )
            {
                // The dial has to stand at stop 0, and at rest, before its bolt can be led to its
                // end.
                hand.TurnTo(dial, 0);
                hand.WaitForRest();
                hand.Play.Mark($"{dial.localName}-at-its-notch");
                hand.Lead(bolt, [home]);
            }
            hand.WaitForRest();
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(boxBot1Zoom);
        hand.Tap(button1);
        hand.WaitUntil(() => boxBot1.current >= 1, "the drawer to run out");
        hand.Play.Mark("drawer");
        hand.Read("treeGoal1");
        int[] goals = [.. Level1.TreeGoals];
        // TreeStarts counts points from 1, and so does the plan, while pieces count from 0: a move
        // (0, 4) leads the first slider to empSlids2_List[3].
        foreach ((int piece, int point) in Planning.Slides(TreeStarts(), goals, Level1.Tree))
            hand.Lead(sliderp2_List[piece], [empSlids2_List[point - 1]]);
        hand.WaitUntil(() => key3.usable, "the key's slats to open");
        hand.WaitForRest();
        hand.Take(key3);

        KeyIntoLevers(hand);
        hand.WaitUntil(() => rmnButton_01.usable, "the buttons to come out");
        // The levers rise again one by one: their numerals, in that order, are the buttons'.
        foreach (int lever in Level1.romanLeverAnimateOrder)
        {
            // The loop follows the levers as they rise, so the wait ends a little before the top
            // and the reading is short, to keep up with the next one.
            hand.WaitUntil(() => romanLevers_List[lever].current > 0.9f, "the levers to show their order");
            hand.Read(romanLevers_List[lever], seconds: 0.3f);
        }
        foreach (int button in Level1.romanButtonPressOrder)
        {
            hand.Tap(rmnButton_List[button]);
            hand.WaitForRest(3);
        }
        hand.WaitUntil(() => rotateBox2Btn.usable, "the turning button to come out");
        hand.Play.Mark("turn-button");
        hand.Tap(rotateBox2Btn);
        hand.WaitUntil(() => boxTop2.current >= 1, "the case to turn");
        hand.Read(progHint_01);
        // The buttons are written as counted from 1, so 15 presses prog1_List[14]. Their order is
        // the path through the grid.
        foreach (int button in (int[])[1, 3, 15, 14, 16, 8, 6, 10])
            Press(hand, prog1_List[button - 1]);
        hand.WaitUntil(() => boxBot2.current >= 1, "the rails to turn out");
        hand.WaitForRest();

        hand.Visit(boxBot2Zoom);
        hand.Read("railGoals");
        // The plan is made from the board as it stands, which is why the rails were left to rest
        // first. A turn's Point is a stop from 0, a peg's is a point from 1: (-1, 2) turns the
        // middle to stop 2, while (0, 5) leads the first peg to empSlidList[4].
        foreach (Level1Rails.Move move in Level1Rails.Plan())
            if (move.Piece < 0)
                hand.TurnTo(rotatorBox2, move.Point);
            else
                hand.Lead(bb2_sliderList[move.Piece], [empSlidList[move.Point - 1]]);
        hand.WaitUntil(() => key2.usable, "the key's doors to open");
        hand.WaitForRest();
        hand.Take(key2);

        hand.Visit(p3Zoom);
        hand.Use(itemKey2, on: key2Place);
        hand.WaitUntil(() => rotatorLastBox.usable, "the hiders to open");
        hand.WaitForRest();
        hand.Read(rotatorLastBox);
        hand.Turn(rotatorLastBox, to: 0.6f);
        hand.Slide(hintSlider, to: 1);
        hand.Read("sliderSettings");
        hand.WaitUntil(() => rotatorsBox_01.usable, "the tray to come down");
        hand.WaitForRest();
        // Rotators and solution stops are matched by index, so the two lists must keep the same
        // order.
        for (int i = 0; i < rotatorsBox_List.Length; i++)
            hand.SlideTo(rotatorsBox_List[i], Level1.rotatorsBoxSolutionHotspots[i]);
        hand.WaitUntil(() => boxTop3.current >= 1, "the case to turn");
        hand.Read(progHint3_01);
        foreach (int button in (int[])[1, 21, 24, 9, 8, 10, 5, 15, 13])
            Press(hand, prog3_List[button - 1]);
        hand.WaitUntil(() => boxBot3.current >= 1, "the last box to turn out");
        hand.WaitForRest();
    }

    /// <summary>From the first grid to the first key turned in the levers' keyhole.</summary>
    public static void KeyIntoLevers(Hand hand)
    {
        hand.Visit(p1Zoom);
        hand.Read(progHint2_01);
        foreach (int button in (int[])[1, 9, 12, 8])
            Press(hand, prog2_List[button - 1]);
        hand.WaitUntil(() => boxTop1.current >= 1, "the case to turn");
        hand.Read("sliderGoals");
        // The two sliders go to opposite ends, the first to 1 and the second to 0.
        hand.Slide(box1Slider1, to: 1);
        hand.Slide(box1Slider2, to: 0);
        hand.WaitUntil(() => key1.usable, "the doors to open");
        hand.WaitForRest();
        hand.Take(key1);

        hand.Visit(p2Zoom);
        hand.Read("leverNumerals");
        // The levers must go in this order, so each comes to rest before the next is pulled.
        foreach (int lever in Level1.romanLeverPullOrder)
        {
            hand.Slide(romanLevers_List[lever], to: 1);
            hand.WaitForRest();
        }
        hand.WaitUntil(() => key1Place.usable, "the keyhole to open");
        // The method returns without waiting for the key to take effect; the caller waits for the
        // buttons to come out.
        hand.Use(itemKey1, on: key1Place);
    }

    /// <summary>Puts each tile of the picture on its own place.</summary>
    public static void Jigsaw(Hand hand)
    {
        hand.Visit(jigsawZoom);
        // Tile and place share an index. The whole list of tiles goes along with each call, as
        // others may be lying in the way.
        for (int place = 0; place < jigList.Length; place++)
            hand.BringHome(jigList[place], jigPlaceList[place], jigList);
    }

    /// <summary>
    /// Each slider's start is the number, from 1, of the point nearest to it: nearest to
    /// empSlids2_List[3] gives 4. The sliders should be at rest when this is read.
    /// </summary>
    static int[] TreeStarts() =>
        [
            .. sliderp2_List.Select(slider =>
                Array.IndexOf(empSlids2_List, LevelBase.getClosestElement(slider, empSlids2_List)) + 1
            ),
        ];

    static void Press(Hand hand, Element key)
    {
        // Rest is awaited before the tap, not after, so on return the button is down but other
        // parts may still be moving. The caller waits for what the last press sets off.
        hand.WaitForRest(3);
        hand.Tap(key);
        hand.WaitUntil(() => key.current >= 1, $"{key.localName} to go down");
    }
}
