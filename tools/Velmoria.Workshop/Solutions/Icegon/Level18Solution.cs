/*
 * Plays this cage from its gems to the open door. Solve takes the gems, the note and the
 * ingredient, then calls UpToTheBoard, which calls UpToTheBackRings and SetTheBackRings to win the
 * labyrinth piece. LeadTheSlider frees the round piece, the star map gives the magnet, the magnet
 * gives the lens, and the round piece opens the key box at the end. The helpers for rings and
 * stars compare the game's present state with the goal and act on the difference, so they can
 * begin from any arrangement.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase18;

namespace Velmoria.Workshop;

public sealed class Level18Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.FromAbove();
            hand.Visit(gem1Zoom);
            hand.Read(hintIceGem1);
            hand.Cast(GestureType.Fire, on: gem1IceCast, sign: hintIceGem1);
            hand.WaitUntil(() => gem1.usable && gem1Ice.current >= 1, "the ice to melt");
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Rotator, to: 0.6f);
            hand.WaitUntil(() => gem2.usable && gem2Rotator.current >= 1, "the little door to open");
            hand.TakeGem(gem2);
            hand.Visit(starHintZoom);
            // The star map serves three figures: this one on face 2, and later the triangle on
            // face 1 and the square on face 0. Stars left lit by one figure need no clearing, as
            // EnterFigure changes those that differ.
            EnterFigure(hand, Level18.GemStars, face: 2);
            hand.WaitUntil(() => gem3.usable && gem3Door.current >= 1, "the gem's shutter to drop");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();
        hand.TakeIngredient(butterflyDust, GestureType.TheButterfly, secretSpell);

        UpToTheBoard(hand);
        hand.Visit(boardZoom);
        LeadTheSlider(hand);
        hand.WaitUntil(() => roundPickup.usable, "the round piece to come free");
        hand.Take(roundPickup);

        hand.Visit(starHintZoom);
        EnterFigure(hand, Level18.TriangleStars, face: 1);
        hand.WaitUntil(() => moveTri.current >= 1, "the triangle bolt to draw");
        EnterFigure(hand, Level18.SquareStars, face: 0);
        hand.WaitUntil(() => magnetPickup.usable && moveDoor.current >= 1, "the magnet's door to open");
        hand.WaitForRest();
        hand.Take(magnetPickup);

        hand.Visit(magnetZoom);
        hand.Use(itemMagnet, on: mangetPutIn);
        hand.WaitUntil(() => magnetPlaced.current >= 1, "the magnet to go in");
        hand.WaitForRest();
        hand.Slide(empMagnetHelp, to: 1);
        hand.WaitUntil(() => glassPickup.usable && empMagnetHelp.current >= 1, "the lens to rise");
        hand.Take(glassPickup);

        hand.Visit(buttonsZoom);
        hand.Use(itemGlass, on: placeGlass);
        hand.WaitForRest();
        // The slider is drawn from 1 down to 0, with a second's look at each stop, so it ends at
        // 0.
        foreach (float at in (float[])[1, 0.6f, 0.3f, 0])
        {
            hand.Slide(letterSlider, to: at);
            hand.Read(letterSlider, seconds: 1);
        }
        hand.Visit(keyBoxZoom);
        hand.Use(itemRound, on: circePlaceZoom);
        hand.WaitUntil(() => circlePlaced.current >= 1, "the round piece to go in");
        hand.WaitForRest();
        // The solution counts buttons from 0 while the rounder's stops for them count from 1:
        // button 0 needs stop 1, then a tap on buttonsHidden_List[0]. The rounder must be at rest
        // before the tap.
        foreach (int button in Level18.rounderSolution)
        {
            hand.TurnTo(rounder, button + 1);
            hand.WaitForRest();
            hand.Tap(buttonsHidden_List[button]);
            hand.WaitForRest();
        }
        hand.WaitUntil(() => boxKey.current >= 1, "the key box to open");
        hand.WaitForRest();
        hand.Read(hintUnlock);
        hand.Cast(GestureType.Unlock, on: castUnlockZoom, sign: hintUnlock);
        hand.WaitUntil(() => LevelBase18.Key.usable && keyDoor_1.current >= 1, "the key's doors to open");
        hand.WaitForRest();
        hand.Take(LevelBase18.Key);
        hand.OpenTheCage();
    }

    /// <summary>From the start to the labyrinth piece laid on the third tile, and the tiles in their order.</summary>
    public static void UpToTheBoard(Hand hand)
    {
        UpToTheBackRings(hand);
        SetTheBackRings(hand);
        hand.WaitUntil(() => labyrinthPickup.usable && doorPlanets_1.current >= 1, "the box to turn back and open");
        hand.WaitForRest();
        hand.Take(labyrinthPickup);

        hand.Visit(boardZoom);
        hand.Use(itemLab, on: swappersBoard_3);
        hand.WaitUntil(() => swappersBoardGrafic_3.current >= 1, "the piece to go in");
        hand.WaitForRest();
        // Tile k belongs on place k. The labyrinth piece has to be in before this, because the
        // third tile is among those moved.
        for (int k = 0; k < 4; k++)
            hand.BringHome(swappersBoard_List[k], empSwappers_List[k], swappersBoard_List);
        hand.WaitUntil(() => staticBoard.current >= 1, "the start to rise");
        hand.WaitForRest();
    }

    /// <summary>
    /// Needs the tiles in order and the start risen, which is how UpToTheBoard leaves the board.
    /// The first point of the path is left out.
    /// </summary>
    public static void LeadTheSlider(Hand hand)
    {
        hand.Read(swappersBoardGrafic_2);
        hand.Lead(sliderBoard, empPath_List.Skip(1));
    }

    /// <summary>From the start to the box turned about, with the lever down.</summary>
    public static void UpToTheBackRings(Hand hand)
    {
        hand.Visit(weightsNumbersZoom);
        hand.Read(frontRing_1);
        // Rotator k turns front ring k by that ring's own distance from the goal, and no gear is
        // frozen here, unlike with the back rings.
        for (int k = 0; k < 3; k++)
        {
            TurnRing(hand, rotatorsSystem_List[k], frontRing_List[k]);
            hand.WaitForRest();
        }
        hand.WaitUntil(() => rotatePlanets.current >= 1, "the box to turn about");
        hand.WaitForRest();
        hand.Slide(leverPlanets, to: 1);
        hand.WaitForRest();
        hand.Read(hintGears_1);
    }

    /// <summary>
    /// Each back ring in turn: its gear free and the other two frozen, its rotator turns it home. What is given is
    /// done while the last rotator is still held, a little short of its goal, for its ring to snap home once let go.
    /// </summary>
    public static void SetTheBackRings(Hand hand, Action? beforeLettingGo = null)
    {
        // Found before anything turns, so that the held turn falls on the last ring that needs
        // one. With rings 0 and 2 off it is 2; with all of them home it is -1, no ring is turned,
        // and the given action does not run.
        int lastOff = Array.FindLastIndex(backRing_List, ring => Off(ring) != 0);
        for (int k = 0; k < 3; k++)
        {
            if (Off(backRing_List[k]) == 0)
                continue;
            // Casts only where a gear is not yet as it should be. If all three are free and ring 1
            // is to turn, gears 0 and 2 are frozen; when ring 2 follows, gear 1 is frozen, gear 2
            // is thawed and gear 0 is left as it is, without a wait.
            for (int other = 0; other < 3; other++)
            {
                bool free = Level18.GearIsFree(other);
                if (other == k && !free)
                    hand.Cast(GestureType.Fire, on: castIce_List[other]);
                else if (other != k && free)
                    hand.Cast(GestureType.Freeze, on: castIce_List[other]);
                else
                    continue;
                hand.WaitForRest();
            }
            // Held turns happen only when there is an action to run, so the call below never meets
            // a null. LetGo must follow it, or the rotator stays in hand.
            bool held = k == lastOff && beforeLettingGo != null;
            TurnRing(hand, rotatorsSystem_List[k], backRing_List[k], held);
            if (held)
            {
                beforeLettingGo!();
                hand.LetGo();
            }
            hand.WaitForRest();
        }
    }

    /// <summary>The stops by which a ring is short of its goal, the shorter way round.</summary>
    static int Off(Element ring) => ((Level18.RingGoal - getHotspot(ring)) % 8 + 12) % 8 - 4;

    /// <summary>
    /// Turns a ring home by Off's stops, as eighths of a full turn. With goal minus stop at 3, Off
    /// gives 3 and the turn is 3/8; at 7 it gives -1, one stop backwards; at 4 it gives -4, so half
    /// way round goes backwards too. A held turn stops 0.3 of a stop short on either side: 3
    /// becomes 2.7/8 and -1 becomes -0.7/8. A ring already home is neither turned nor held.
    /// </summary>
    static void TurnRing(Hand hand, Element rotator, Element ring, bool hold = false)
    {
        int off = Off(ring);
        if (off != 0)
            hand.TurnBy(rotator, (off - (hold ? MathF.Sign(off) * 0.3f : 0)) / 8, hold: hold);
    }

    /// <summary>Turns the stone to the figure's face, and lights its stars on the map.</summary>
    static void EnterFigure(Hand hand, bool[] figure, int face)
    {
        // A stroke turns the stone by a face or so: it is turned face by face.
        while (getHotspot(startHintRotator) != face)
        {
            // Adding 5 modulo 6 goes one face back: 3 leads to 2, and 0 to 5. From face 0 to face
            // 2 the stone passes 5, 4 and 3. The face is read again after each rest, and one
            // outside 0 to 5 would keep the loop going for ever.
            hand.TurnTo(startHintRotator, (getHotspot(startHintRotator) + 5) % 6);
            hand.WaitForRest();
        }
        hand.Read(startHintRotator);
        // A star is tapped when its present state differs from the figure, so lit stars that do
        // not belong go out and right ones stay. The figure may not be longer than
        // buttonStar_List.
        for (int k = 0; k < figure.Length; k++)
            if (figure[k] != isAtEnd(buttonStar_List[k]))
            {
                hand.Tap(buttonStar_List[k]);
                hand.WaitForRest();
            }
    }
}
