using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level5
{
    /// <summary>The stop of eight at which the star dial lets the star rotators go.</summary>
    public const int StarDialStop = 3;

    /// <summary>The stops of six that the lock's dials, 1 to 3, open at.</summary>
    public static readonly int[] LockCode = [3, 5, 1];

    /// <summary>The stops of six that the key ring is let go at, in order.</summary>
    public static readonly int[] KeyRingCode = [3, 1, 5];

    static int[] rotatorKeyRingSolution = [];

    /// <summary>Which star of the ring each correct entry lights, by its place in their list.</summary>
    static int[] rotatorKeyRingArrowMapping = [];

    static int rotatorKeyRingIndex;

    /// <summary>
    /// How long a box waits, once its maze is walked, before it turns: the walls have begun to sink, but seen face-on
    /// they hardly show it, so the turn itself must come while the player still looks for an answer.
    /// </summary>
    const float TurnAfterMaze = 0.6f;

    static void InitBoxes()
    {
        rotatorKeyRingIndex = 0;
        rotatorKeyRingSolution = [.. KeyRingCode];
        rotatorKeyRingArrowMapping = [0, 2, 1, 4];
        (gem2Slider.area, Key.area, starRotatorSolver.area) = (gem2SliderClick, keyPickup, starClick);
        setHotspots(rotatorKeyRing, 6, isCircular: true, autoSnapToHotspots: 1);
        foreach (Element dial in lockRot_List)
            setHotspots(dial, 6, isCircular: true, autoSnapToHotspots: 1);
        setHotspots(starRotatorSolver, 8, isCircular: true, autoSnapToHotspots: 1);
        Lock(Key, rotatorKeyRing);
        setVisible(placedStar, false, false);
        Lock(pickupStar, gem4Pickup, gem5Pickup, gem6Pickup, rotatePlacedStar);
    }

    /// <summary>The maze on a box's front, until it is solved and the box turns.</summary>
    static bool FrontSolved(squareGridMover maze, Element box, ref bool solved)
    {
        if (solved)
            return true;
        maze.process();
        if (maze.solved)
        {
            play(box, delay: TurnAfterMaze);
            solved = true;
        }
        return solved;
    }

    static void processBox1()
    {
        if (!FrontSolved(squareGridMover1, boxPuzzle1, ref box1FrontSolved) || box1BackSolved)
            return;
        if (pressed(buttonStar))
        {
            PlayAll(starExtender_List);
            play(buttonStar);
        }
        rotateAbove(starRotatorSolver, -1);
        if (starRotatorSolver.usable && isAtEnd(starExtender_1) && isAtHotspot(starRotatorSolver, StarDialStop))
        {
            starRotatorSolver.usable = false;
            PlayAll(starRotators_List);
        }
        if (hasEnded(starRotators_1))
            play(starDoor);
        UnlockBehind(starDoor, pickupStar);
        if (checkTakeItem(pickupStar, itemStar))
            box1BackSolved = true;
    }

    static void processBox2()
    {
        if (!box2TopSolved)
        {
            foreach (Element dial in lockRot_List)
                rotateFacing(dial, -dial.gameObject.Forward, rotationRadius: 0.025f);
            if (AllAtHotspots(lockRot_List, LockCode) && !Array.Exists(lockRot_List, dial => dial.focused))
            {
                Game.switchZoomCamera(camPuzzle3);
                play(boxPuzzle2, delay: 0.5f);
                box2TopSolved = true;
            }
        }
        if (box2TopSolved && !box2BackSolved)
        {
            if (hasEnded(boxPuzzle2) && isAtEnd(boxPuzzle2))
                squareGridMover2.enable();
            squareGridMover2.process();
            if (squareGridMover2.solved)
            {
                play(boxPuzzle2, delay: TurnAfterMaze, targetHotspot: 0);
                box2BackSolved = true;
            }
        }
        if (box2BackSolved && !box2FrontSolved)
            processKeyRing();
    }

    static void processKeyRing()
    {
        if (hasEnded(boxPuzzle2) && isAtStart(boxPuzzle2))
            foreach (Element door in doorsKeyBox_List)
                play(door, delay: 0.5f);
        if (hasEnded(doorsKeyBox_1))
            rotatorKeyRing.usable = true;
        // A release can still come from a ring that the last entry made unusable; it is no further entry.
        if (rotateAbove(rotatorKeyRing, -1) && rotatorKeyRingIndex < rotatorKeyRingSolution.Length)
        {
            if (getHotspot(rotatorKeyRing) == rotatorKeyRingSolution[rotatorKeyRingIndex])
            {
                play(starsOut_List[rotatorKeyRingArrowMapping[rotatorKeyRingIndex]]);
                if (++rotatorKeyRingIndex == rotatorKeyRingSolution.Length)
                {
                    PlayAll(starsOut_List);
                    rotatorKeyRing.usable = false;
                    play(keyDoor);
                }
            }
            else
            {
                PlayBack(starsOut_List);
                rotatorKeyRingIndex = 0;
            }
        }
        UnlockBehind(keyDoor, Key);
        if (checkTakeItem(Key, itemKey))
            box2FrontSolved = true;
    }

    static void processBox3()
    {
        if (!FrontSolved(squareGridMover3, boxPuzzle3, ref box3FrontSolved) || box3BackSolved)
            return;
        if (checkItemPlaced(itemStar, placedStarZoom))
        {
            setVisible(placedStar, true, true);
            placedStarZoom.usable = false;
            play(placedStar);
        }
        if (hasEnded(placedStar))
            rotatePlacedStar.usable = true;
        rotateAbove(rotatePlacedStar, -1);
        foreach (Element rotator in starPlaceRotators_List)
            rotator.current = rotatePlacedStar.current;
        animateToEnd(rotatePlacedStar, 0.5f);
        if (hasEnded(rotatePlacedStar))
            play(starPlaceDoor);
        if (!gem4Pickup.usable && isAtEnd(starPlaceDoor, 0.5f))
            Unlock(gem4Pickup, gem5Pickup, gem6Pickup);
        if (
            (
                checkTakeItem(gem4Pickup, itemGem4)
                || checkTakeItem(gem5Pickup, itemGem5)
                || checkTakeItem(gem6Pickup, itemGem6)
            )
            && !gem4Pickup.visible
            && !gem5Pickup.visible
            && !gem6Pickup.visible
        )
            box3BackSolved = true;
    }
}
