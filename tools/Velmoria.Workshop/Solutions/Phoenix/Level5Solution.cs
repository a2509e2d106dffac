/*
 * Plays the fifth cage: the gems and the note, two mazes and the star that give the diamonds, a
 * fire lit on each diamond, then the lock, the last maze and the key ring. The three UpTo and
 * Light helpers hold the stages and rely on being called in Solve's order, since the later ones
 * use what the earlier ones take. Walk serves all three mazes, taking its route from Planning and
 * keeping its own count of the cell where the walker should be.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase5;

namespace Velmoria.Workshop;

public sealed class Level5Solution : CageSolution
{
    /// <summary>The close-ups of the diamonds' sockets, 4 to 6.</summary>
    static Element[] Spots => [diamond4Zoom, diamond5Zoom, diamond6Zoom];

    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Slide(gem2Slider, to: 1);
            hand.WaitUntil(() => isAtEnd(gem2Slider), "the lid to open");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Slide(gem3Lever, to: 1);
            hand.WaitUntil(() => isAtEnd(gem3Door), "the shutter to rise");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheDiamonds(hand);
        for (int d = 0; d < 3; d++)
        {
            LightADiamond(hand, d);
            // Only the first diamond waits for the ray, which must be visible and grown to full
            // scale before its mark is set.
            if (d == 0)
            {
                hand.WaitUntil(
                    () => HeatRay4.visible && Vector3.Distance(HeatRay4.gameObject.LocalScale, Vector3.One) < 1e-5f,
                    "the ray to reach"
                );
                hand.Play.Mark("heat-ray");
            }
            hand.WaitUntil(() => isAtEnd(burnList[d]), "the boards to burn");
            hand.WaitForRest();
        }

        Element[] clues = [boxFourHint, boxFiveHint, boxSixHint];
        // The clues are read in a second round, after the boards of all three sockets have burnt.
        for (int d = 0; d < 3; d++)
        {
            hand.Visit(Spots[d]);
            hand.Read(clues[d]);
        }
        UpToTheRing(hand);
        hand.Read(doorsKeyBox_4);
        hand.Read(doorsKeyBox_1);
        // The stops form a sequence, so the ring rests on each one before it is turned to the
        // next.
        foreach (int stop in Level5.KeyRingCode)
        {
            hand.TurnTo(rotatorKeyRing, stop);
            hand.WaitForRest();
        }
        hand.WaitUntil(() => LevelBase5.Key.usable, "the key's door to open");
        hand.WaitForRest();
        hand.Take(keyPickup);
        hand.OpenTheCage();
    }

    /// <summary>Walks the first maze and frees the star, then walks the third and takes the diamonds.</summary>
    public static void UpToTheDiamonds(Hand hand)
    {
        hand.Visit(puzzle1Zoom);
        Walk(hand, 0, puzzle1Mover, empP1Squares_List, p1Button_List);
        hand.WaitUntil(() => isAtEnd(boxPuzzle1), "box 1 to turn");
        hand.WaitForRest();
        hand.Tap(buttonStar);
        hand.WaitUntil(() => isAtEnd(starExtender_1), "the arms to come out");
        hand.WaitForRest();
        hand.Play.Mark("star-dial");
        hand.TurnTo(starRotatorSolver, Level5.StarDialStop);
        hand.WaitUntil(() => pickupStar.usable, "the star's door to drop");
        hand.WaitForRest();
        hand.Take(pickupStar);

        hand.Visit(puzzle2Zoom);
        // Names and numbers differ here: puzzle2Zoom shows the maze with index 2, walked with the
        // puzzle3 pieces. UpToTheRing has the reverse, with puzzle3Zoom for index 1 and the
        // puzzle2 pieces.
        Walk(hand, 2, puzzle3Mover, empP3Squares_List, p3Button_List);
        hand.WaitUntil(() => isAtEnd(boxPuzzle3), "box 3 to turn");
        hand.WaitForRest();
        hand.Use(itemStar, on: placedStarZoom);
        hand.WaitUntil(() => rotatePlacedStar.usable, "the star to go in");
        hand.Turn(rotatePlacedStar, to: 0.7f);
        hand.WaitUntil(() => gem4Pickup.usable, "the diamonds' door to drop");
        hand.WaitForRest();
        hand.Take(gem4Pickup, gem5Pickup, gem6Pickup);
    }

    /// <summary>Sets a diamond in its socket and casts Fire on it.</summary>
    public static void LightADiamond(Hand hand, int d)
    {
        // The same d, from 0 to 2, picks the socket, the diamond and the spell's target. The
        // diamonds must already be in hand, and the spell waits until this one is seated.
        hand.Visit(Spots[d]);
        hand.Use(itemGemList[d], on: placeDiamondZoomList[d]);
        hand.WaitUntil(() => castSpellList[d].usable, "the diamond to go in");
        hand.WaitForRest();
        hand.Cast(GestureType.Fire, on: castSpellList[d]);
    }

    /// <summary>Opens the lock, walks the second maze and waits for the ring's doors.</summary>
    public static void UpToTheRing(Hand hand)
    {
        hand.Visit(combLockZoom);
        hand.Turn(lockRot_List, Level5.LockCode);
        hand.WaitUntil(() => isAtEnd(boxPuzzle2), "box 2 to turn");
        hand.WaitForRest();
        hand.Visit(puzzle3Zoom);
        Walk(hand, 1, puzzle2Mover, empP2Squares_List, p2Button_List);
        hand.WaitUntil(() => rotatorKeyRing.usable, "the ring's doors to open");
        hand.WaitForRest();
    }

    /// <summary>Reads a maze by its walls and steps its walker over every open cell, one press at a time.</summary>
    public static void Walk(Hand hand, int maze, Element walker, Element[] places, Element[] buttons)
    {
        string[] rows = Level5.Mazes[maze];
        hand.Read(walker);
        // Joining the rows makes a cell's index x + 7 * y, which needs rows seven cells wide and
        // places listed in the same order. An S in column 3 of row 2 is at 17.
        int at = string.Concat(rows).IndexOf('S');
        (int X, int Y)[] steps = [(0, -1), (1, 0), (0, 1), (-1, 0)];
        foreach (int way in Planning.Walk(rows))
        {
            hand.Tap(buttons[way]);
            // The way numbers both the button and the step: 0 is up, 1 right, 2 down and 3 left.
            // From 17, right leads to 18 and down to 24.
            at += steps[way].X + 7 * steps[way].Y;
            Element place = places[at];
            // The walker's arrival is not enough: every button must also be back at its start and
            // still, ready for the next press.
            hand.WaitUntil(
                () =>
                    IsOn(walker, place) && Array.TrueForAll(buttons, button => isAtStart(button) && !isPlaying(button)),
                "the walker to step"
            );
        }
        hand.Play.Mark($"maze-{maze + 1}-walked");
    }
}
