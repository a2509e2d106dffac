/*
 * Plays the level from its gems to the cage. Solve wins two stars, the first by the puck's board
 * and the second by the radio buttons and the tokens, and puts each on a place where it becomes a
 * stand. SetDials turns that stand to light a word and sets a row of dials, which opens a door on
 * a pickup. The two pickups together open the way to the ice, the last combination and the key.
 * Each stage uses what an earlier one put in the hand, so a star must be taken before its stand
 * can be set up.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase20;

namespace Velmoria.Workshop;

public sealed class Level20Solution : CageSolution
{
    /// <summary>The tokens' moves, as (token, point), both from 1: the fewest that bring each home from its start.</summary>
    public static readonly (int Token, int Point)[] TokenMoves =
    [
        (4, 2),
        (6, 5),
        (8, 6),
        (1, 9),
        (1, 8),
        (8, 9),
        (5, 6),
        (8, 11),
        (5, 9),
        (6, 6),
        (1, 5),
        (6, 7),
        (7, 6),
        (4, 3),
        (1, 2),
        (7, 5),
        (4, 6),
        (2, 3),
        (7, 8),
        (4, 5),
        (5, 6),
        (8, 9),
    ];

    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.FromAbove();
            hand.Face(gem1);
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Cast(GestureType.Fire, on: gem2Cast);
            hand.WaitUntil(() => gem2.usable && iceGem2.current >= 1, "the ice to melt");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.TurnTo(gem3Box, 1);
            hand.WaitUntil(() => gem3.usable, "the box to turn about");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheFirstStar(hand);
        hand.Visit(nagaZoom);
        // The numbers cross over: itemStar1 goes on star2Place and then stands as star2Static,
        // while itemStar2 further down goes on star1Place and stands as star1Static.
        hand.Use(itemStar1, on: star2Place);
        hand.WaitUntil(() => star2Static.usable, "the star to stand");
        SetDials(hand, nagaGlow, star2Static, nagaRots_List, Level20.NagaCode);
        hand.WaitUntil(() => pickupSis1.usable && nagaDoor.current >= 1, "the naga door to open");
        hand.Take(pickupSis1);

        UpToTheSecondStar(hand);
        hand.Visit(gelaZoom);
        hand.Use(itemStar2, on: star1Place);
        hand.WaitUntil(() => star1Static.usable, "the star to stand");
        SetDials(hand, gelaGlow, star1Static, gelaRots_List, Level20.GelaCode);
        hand.WaitUntil(() => pickupSis2.usable && gelaDoor.current >= 1, "the gela door to open");
        hand.Take(pickupSis2);

        hand.Visit(keyBoxZoom);
        hand.Use(itemSis1, on: sisPlaceHere_1);
        hand.Use(itemSis2, on: sisPlaceHere_2);
        hand.WaitUntil(() => slidersUnhiders_1.usable && slidersUnhiders_2.usable, "the keepers to draw back");
        hand.WaitForRest();
        hand.Slide(slidersUnhiders_1);
        hand.Slide(slidersUnhiders_2);
        hand.WaitUntil(() => castIceClick.usable && bigDoors_1.current >= 1, "the doors to open");
        hand.WaitForRest();
        hand.Cast(GestureType.Freeze, on: castIceClick);
        // This wait runs the other way from those on the doors: the ice has formed when its value
        // has come down to 0, not up to 1.
        hand.WaitUntil(() => iceFreeze.current <= 0, "the ice to form");
        hand.Read(iceFreeze);
        // A dial already on its stop is passed over, and a turned one comes to rest before the
        // next is looked at. Were the code 3, 1 and the dials on 3 and 0, only the second would be
        // turned.
        for (int k = 0; k < keyComb_List.Length; k++)
            if (getHotspot(keyComb_List[k]) != Level20.KeyCode[k])
            {
                hand.TurnTo(keyComb_List[k], Level20.KeyCode[k]);
                hand.WaitForRest();
            }
        hand.WaitUntil(() => LevelBase20.Key.usable && keyHolder.current >= 1, "the drawer to come out");
        hand.WaitForRest();
        hand.Take(LevelBase20.Key);
        hand.OpenTheCage();
    }

    /// <summary>From the start to the first star in the hand, by the board of turning slots.</summary>
    public static void UpToTheFirstStar(Hand hand)
    {
        hand.Visit(p1Zoom);
        hand.Read(empBoards_07);
        // The plan is worked out once, from where the puck and the slots stand now, so nothing
        // else may move them before the loop ends. A move (2, -1) presses the third button; a move
        // (-1, 7) leads the puck to empBoards_List[6], since points count from 1.
        foreach ((int button, int point) in Level20Board.Plan())
        {
            if (button >= 0)
                Level20Board.Turn(hand, button);
            else
            {
                hand.Lead(sliderP1, [empBoards_List[point - 1]]);
                hand.WaitForRest();
            }
        }
        hand.WaitUntil(() => star1Slider.usable && buttons4Holder.current >= 1, "the drawer to come out");
        hand.WaitForRest();
        hand.Slide(star1Slider);
        hand.WaitUntil(() => star1Pickup.usable, "the leaves to part");
        hand.Take(star1Pickup);
    }

    /// <summary>From the radio buttons to the second star in the hand.</summary>
    public static void UpToTheSecondStar(Hand hand)
    {
        hand.Visit(dracoBoxZoom);
        foreach (int button in Level20.RadioOrder)
        {
            hand.Tap(buttonsP2_List[button - 1]);
            hand.WaitUntil(() => isAtEnd(buttonsP2_List[button - 1]), "the button to go down");
            // The last sign shows only for a moment before the case turns about.
            if (button == Level20.RadioOrder[^1])
                break;
            hand.WaitForRest();
            hand.Read(symbolsOn_List[button - 1]);
        }
        // The last button leaves the loop without a rest or a reading, so this wait takes up
        // directly from its press.
        hand.WaitUntil(() => p2BoxRotate.current >= 1, "the case to turn about");
        hand.WaitForRest();
        hand.Read("tokenMap");
        // The list is fixed, not planned, so it holds only for the tokens' usual start and in this
        // order: token 8 can enter point 9 because token 1 has just left it for 8. At the end each
        // token moved stands one point above its own number, 1 on 2 up to 8 on 9; token 3 is never
        // moved.
        foreach ((int token, int point) in TokenMoves)
        {
            hand.Lead(dracoGraf_List[token - 1], [empDracoGraf_List[point - 1]]);
            hand.WaitForRest();
        }
        hand.WaitUntil(() => star2Pickup.usable, "the star's doors to open");
        hand.WaitForRest();
        hand.Take(star2Pickup);
    }

    /// <summary>Turns the stand until its word glows, reads it, and sets the dials to its letters.</summary>
    static void SetDials(Hand hand, Element glow, Element stand, Element[] dials, int[] code)
    {
        hand.ReadLit(glow, () => hand.TurnBy(stand, 1.4f));
        // Dials and code are matched by index, so the code needs at least as many entries as there
        // are dials.
        for (int k = 0; k < dials.Length; k++)
            if (getHotspot(dials[k]) != code[k])
            {
                hand.TurnTo(dials[k], code[k]);
                hand.WaitForRest();
            }
    }
}
