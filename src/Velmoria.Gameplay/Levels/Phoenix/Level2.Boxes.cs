/*
 * Carries the player along a chain of keys: the lever box yields itemKey1, each sum box takes one
 * key and yields the next, and the last holder takes itemKey3 and yields itemKey. InitBoxes must
 * run first, since it clears the static flags and builds the two sum puzzles. After that
 * processEvent calls the four process methods on each event. Each method advances as far as its
 * flags and the state of the animations allow, and both sum boxes share ProcessSumBox, which
 * writes their flags by reference.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// The lever box behind its screwed door, the two boxes of numbered pieces and the holder of the cage key.
public partial class Level2
{
    /// <summary>
    /// Entry i is the stop that leverKey_List[i] must rest on, counted from 0 among its four stops.
    /// </summary>
    public static readonly IReadOnlyList<int> leversKeySolution = [1, 3, 3, 1];

    /// <summary>The stop at which a box's key plate opens it.</summary>
    public const int PlateOpen = 3;

    /// <summary>A box of numbered pieces: their numbers, the place each starts on, and the places whose sums are set.</summary>
    public sealed record SumBox(int[] Values, int[] Starts, (int[] Places, int Sum)[] Sums);

    /// <summary>
    /// Places are counted from 1 in the sums but from 0 in the starts. The three groups cover all
    /// seven places once, so their sums, 1 + 5 + 3, must equal the total of the values, 9; change a
    /// value and a sum has to change too.
    /// </summary>
    public static readonly SumBox Box1 = new(
        [1, 0, 3, 1, 1, 2, 1],
        [4, 1, 0, 3, 6, 2, 5],
        [([1, 2], 1), ([3, 4, 5], 5), ([6, 7], 3)]
    );

    /// <summary>Its places stand in a square of three with the first corner empty, read by rows and then by columns.</summary>
    public static readonly SumBox Box2 = new(
        [3, 1, 2, 2, 1, 0, 0, 1],
        [5, 3, 2, 6, 1, 0, 7, 4],
        [([8, 7], 1), ([2, 3, 6], 3), ([5, 4, 1], 6), ([2, 5], 2), ([8, 3, 4], 5), ([7, 6, 1], 3)]
    );

    /// <summary>
    /// Each box has two flags: the first is set when it opens, the one with Back in its name when
    /// its key is taken. Only the second kind counts in setCurrentPuzzle.
    /// </summary>
    static bool leversMainSolved,
        fourLeverBoxBackSolved,
        boxPuzzle1Solved,
        boxPuzzle1BackSolved,
        boxPuzzle2Solved,
        boxPuzzle2BackSolved,
        keyPlace3Solved;
    static MathSwapPuzzle swapPuzzle1 = null!,
        swapPuzzle2 = null!;

    static void InitBoxes()
    {
        // The flags are static and outlive a run of the level, so a new run has to clear them.
        leversMainSolved = fourLeverBoxBackSolved = boxPuzzle1Solved = boxPuzzle1BackSolved = false;
        boxPuzzle2Solved = boxPuzzle2BackSolved = keyPlace3Solved = false;
        swapPuzzle1 = SumPuzzle(Box1, equateP1_List, equateP1Zoom_List);
        swapPuzzle2 = SumPuzzle(Box2, equateP2_List, equateP2Zoom_List);
        (magicHint1.animateSpellHintFade, magicHint1.current) = (true, 1);
        // The spell's sign waits unseen until the pipes have risen.
        magicHint1.visible = false;

        for (int i = 0; i < 4; i++)
        {
            setHotspots(leverKey_List[i], 4, autoSnapToHotspots: 1);
            leverKey_List[i].area = leverKeyZoom_List[i];
        }
        // Four stops run from 0 to 3, so PlateOpen is the last of them.
        SetUpDials([keyPlaced1Background, keyPlaced2Background], [rotoBig1Click, rotoBig2Click], stops: 4);
        (rotatorKey1_1.area, rotatorKey1_2.area) = (rotatorKey1_1Zoom, rotatorKey1_2Zoom);
        keyPlaced3.area = keyPlaced3Control;
        Key.area = keyPickup;
        Hide(keyPlaced1, keyPlaced2, keyPlaced3);
        // The later steps read an unusable key as one not yet offered, so the pickups must start
        // locked.
        Lock([keyPlaced1Background, keyPlaced2Background, Key, keyPickup1, keyPickup2, keyPickup3]);
        Lock(equateP1Zoom_List);
        Lock(equateP2Zoom_List);
    }

    /// <summary>
    /// Turns each sum's place numbers into elements: for Box1, ([6, 7], 3) becomes places[5] and
    /// places[6] with the sum 3.
    /// </summary>
    static MathSwapPuzzle SumPuzzle(SumBox box, Element[] pieces, Element[] places) =>
        new(
            pieces,
            box.Values,
            places,
            box.Starts,
            [
                .. box.Sums.Select(sum => new MathSwapPuzzleConstraint(
                    [.. sum.Places.Select(n => places[n - 1])],
                    sum.Sum
                )),
            ],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f
        );

    static void processLeversMain()
    {
        // The screws answer the spell only once every tube has risen; before that nothing on the cage asks for it.
        if (isAtStart(hintLeversDoor) && AllRisen)
            UnscrewHintDoor();

        if (!leversMainSolved)
        {
            bool set = true;
            // The loop runs through all four levers even after a wrong one, because each needs its
            // drag handled on every event.
            for (int i = 0; i < 4; i++)
            {
                dragLinear(leverKey_List[i]);
                // A lever still held doesn't count, so passing over the right stop solves nothing.
                // Levers at 1, 3, 3, 0 fail on the last.
                set &= !leverKey_List[i].focused && getHotspot(leverKey_List[i]) == leversKeySolution[i];
            }
            if (set)
            {
                // Once this is set the levers are no longer dragged, and TakeFirstKey takes over
                // from the next event.
                leversMainSolved = true;
                play(fourLeverBox);
            }
        }
        else if (!fourLeverBoxBackSolved)
            TakeFirstKey();
    }

    static void UnscrewHintDoor()
    {
        // InitBoxes leaves the sign at its end but hidden, so it shows on the first call. After
        // the spell it runs back to its start and is hidden there, and no longer being at its end
        // keeps it from showing again.
        if (!magicHint1.visible && isAtEnd(magicHint1))
            Show(magicHint1);
        updateWandTarget(itemWand, MWScrewsZoom_01);
        if (checkSpell(MWScrewsZoom_01, GestureType.Unlock))
        {
            clearWandTarget();
            PlayAll(screw_01, screw_02);
            play(magicHint1, 5, targetHotspot: 0);
            setVisible(MWScrewsZoom_01, false);
        }
        if (isAtStart(magicHint1))
            magicHint1.visible = false;
        // Both screws must be fully out. Once the door leaves its start, processLeversMain stops
        // calling this method.
        if (isAtStart(hintLeversDoor) && isAtEnd(screw_01) && isAtEnd(screw_02))
            play(hintLeversDoor);
    }

    static void TakeFirstKey()
    {
        rotateAbove(rotatorKey1_1, -1);
        rotateAbove(rotatorKey1_2, -1);
        animateToEnd(rotatorKey1_1, 0.5f);
        animateToEnd(rotatorKey1_2, 0.5f);
        // The locks have no animation of their own here; each pair copies its handle, so a handle
        // at 0.4 puts both its locks at 0.4.
        leverLock_01.current = leverLock_02.current = rotatorKey1_1.current;
        leverLock_03.current = leverLock_04.current = rotatorKey1_2.current;
        if (isAtStart(leverBoxDoors_01) && isAtEnd(rotatorKey1_1) && isAtEnd(rotatorKey1_2))
            PlayAll(leverBoxDoors_01, leverBoxDoors_02);
        // Half open is enough to offer the key, and the usable test keeps Unlock from being
        // repeated.
        if (!keyPickup1.usable && isAtEnd(leverBoxDoors_01, 0.5f))
            Unlock(keyPickup1);
        fourLeverBoxBackSolved = checkTakeItem(keyPickup1, itemKey1);
    }

    /// <summary>
    /// Opened by the lever box's key; its own flags go in by reference so that the shared method
    /// can set them.
    /// </summary>
    static void processBoxPuzzle1() =>
        ProcessSumBox(
            ref boxPuzzle1Solved,
            ref boxPuzzle1BackSolved,
            itemKey1,
            keyPlaced1Zoom,
            keyPlaced1,
            keyPlaced1Background,
            boxPuzzle1,
            swapPuzzle1,
            keyDoor2_List,
            keyPickup2,
            itemKey2
        );

    /// <summary>
    /// Has a single door, wrapped in an array because the shared method takes a list. Its prize,
    /// itemKey3, is what processKeyPlace3 waits for.
    /// </summary>
    static void processBoxPuzzle2() =>
        ProcessSumBox(
            ref boxPuzzle2Solved,
            ref boxPuzzle2BackSolved,
            itemKey2,
            keyPlaced2Zoom,
            keyPlaced2,
            keyPlaced2Background,
            boxPuzzle2,
            swapPuzzle2,
            [keyDoor3],
            keyPickup3,
            itemKey3
        );

    /// <summary>The key goes into the plate, the plate turns to open the box, and the sums open the doors over the next key.</summary>
    static void ProcessSumBox(
        ref bool opened,
        ref bool emptied,
        Element key,
        Element seat,
        Element placed,
        Element plate,
        Element box,
        MathSwapPuzzle sums,
        Element[] doors,
        Element nextKey,
        Element nextItem
    )
    {
        if (!opened)
        {
            if (checkItemPlaced(key, seat))
            {
                // The seat has done its work once the key is in; from here the plate is what the
                // player turns.
                Lock(seat);
                play(placed);
                setVisible(placed, true);
            }
            if (hasEnded(placed))
                Unlock(plate);
            rotateAbove(plate, -1);
            // The plate must be let go at stop 3; turning it there and holding on doesn't open the
            // box.
            if (getHotspot(plate) == PlateOpen && !plate.focused)
            {
                play(box);
                opened = true;
            }
            return;
        }
        if (emptied)
            return;
        // The pieces wait for the box's own animation to end before the puzzle is enabled.
        if (hasEnded(box))
            sums.enable();
        sums.process();
        // The first door stands for all of them, since they are started together.
        if (isAtStart(doors[0]) && sums.solved)
            PlayAll(doors);
        if (!nextKey.usable && isAtEnd(doors[0], 0.5f))
            Unlock(nextKey);
        emptied = checkTakeItem(nextKey, nextItem);
    }

    static void processKeyPlace3()
    {
        if (keyPlace3Solved)
            return;
        if (checkItemPlaced(itemKey3, keyPlaced3Clickl))
        {
            setVisible(keyPlaced3, true);
            setVisible(keyPlaced3Clickl, false);
        }
        // A turn that rotateAbove reports as true, at least half way round, plays the key and
        // rotors together. On other events the rotors copy the key, so a key at 0.3 holds them at
        // 0.3.
        if (rotateAbove(keyPlaced3, -1) && isAtEnd(keyPlaced3, 0.5f) && !keyPlaced3.animating)
            PlayAll([keyPlaced3, .. rotosKey3_List]);
        else
            foreach (Element rotor in rotosKey3_List)
                rotor.current = keyPlaced3.current;
        if (hasEnded(keyPlaced3))
            play(rotatorsHolder);
        if (!Key.usable && isAtEnd(rotatorsHolder, 0.5f))
            Unlock(Key);
        keyPlace3Solved = checkTakeItem(Key, itemKey);
    }
}
