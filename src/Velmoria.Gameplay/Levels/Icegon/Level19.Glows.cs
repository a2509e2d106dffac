/*
 * Runs the four lamp boards and the doors they open. InitGlows turns the number tables into graphs
 * of elements and lights the starting lamps, except on the second box's second board, where WalkB2
 * does so once playerSlider_3 has played to its end. On each event the process methods hand a live
 * board to processGlowPuzzle, which drags the slider, toggles a newly reached lamp and reports a
 * solve. Each board remembers the last lamp reached, so resting on a lamp does not toggle it
 * again. The positions and usable flags of boxes, doors and sliders decide which board is live.
 */
namespace Velmoria.Gameplay;

// The lamp boards: a slider walks a graph of lamps, and each lamp it arrives at changes over. A lamp that is not
// usable is lit; the board is solved when every lamp has fully lit and the slider is let go.
public partial class Level19
{
    static Dictionary<Element, List<Element>> glowA = [],
        glowB1 = [],
        glowB2 = [],
        glowC = [];
    static Element lastFrameGlowA = null!,
        lastFrameGlowB1 = null!,
        lastFrameGlowC = null!;
    /// <summary>
    /// Null until WalkB2 first runs, which marks the board as not yet started.
    /// </summary>
    static Element? lastFrameGlowB2;

    /// <summary>Each board's lamps by number, in the order of its keys, with the lamps each reaches.</summary>
    public static readonly (int Lamp, int[] Links)[] LampsA =
    [
        (1, [2]),
        (2, [1, 3]),
        (3, [2, 6]),
        (6, [3, 7]),
        (7, [6, 8]),
        (8, [7, 9]),
        (9, [8, 10]),
        (10, [9, 11]),
        (11, [10, 12]),
        (12, [11, 13]),
        (13, [12]),
    ];

    /// <summary>
    /// This board and the next draw on one lamp list but share no number, so a lamp never belongs
    /// to both. From lamp 1, the walk 2, 3, 4, 7, 6 lights all six.
    /// </summary>
    public static readonly (int Lamp, int[] Links)[] LampsB1 =
    [
        (1, [2]),
        (2, [1, 3]),
        (3, [2, 4, 6]),
        (4, [3, 7]),
        (7, [4, 6]),
        (6, [7, 3]),
    ];

    /// <summary>
    /// The walk starts on 11, between two arms, so the slider has to come back through lamps it has
    /// already changed.
    /// </summary>
    public static readonly (int Lamp, int[] Links)[] LampsB2 =
    [
        (9, [8]),
        (8, [9, 11]),
        (11, [8, 14]),
        (14, [11, 15]),
        (15, [14, 16]),
        (16, [13, 15, 17]),
        (13, [16]),
        (17, [16]),
    ];

    public static readonly (int Lamp, int[] Links)[] LampsC =
    [
        (2, [3, 7]),
        (3, [2, 8, 4]),
        (4, [3, 5, 9]),
        (5, [4, 6, 10]),
        (6, [5, 11]),
        (7, [2, 8]),
        (8, [7, 3, 9, 12]),
        (9, [8, 10, 4]),
        (10, [9, 5, 11]),
        (11, [10, 6, 13]),
        (12, [8, 15]),
        (13, [18, 11]),
        (14, [19, 15]),
        (15, [12, 14, 16]),
        (16, [15, 17, 20]),
        (17, [16, 18, 21]),
        (18, [13, 17]),
        (19, [14, 22]),
        (20, [16, 21, 23]),
        (21, [17, 20, 24]),
        (22, [19]),
        (23, [20, 24]),
        (24, [21, 23]),
    ];

    static void InitGlows()
    {
        glowA = Lamps(puzzleOneGlow_List, LampsA);
        glowB1 = Lamps(puzzleTwoGlow_List, LampsB1);
        glowB2 = Lamps(puzzleTwoGlow_List, LampsB2);
        glowC = Lamps(puzzleThreeGlow_List, LampsC);
        foreach (Element lamp in puzzleOneGlow_List.Concat(puzzleTwoGlow_List).Concat(puzzleThreeGlow_List))
            lamp.animateMaterialTo = 1;
        (lastFrameGlowA, lastFrameGlowB1, lastFrameGlowB2, lastFrameGlowC) = (
            puzzleOneGlow_01,
            puzzleTwoGlow_01,
            null,
            puzzleThreeGlow_12
        );
        // Locked means lit. These lamps are also named above as the last ones reached, so a slider
        // that begins on one does not put it out.
        Lock(puzzleOneGlow_01, puzzleTwoGlow_01, puzzleThreeGlow_12);
    }

    /// <summary>Lamp n is the element whose name ends in n, whether or not the numbers run without a gap.</summary>
    static Dictionary<Element, List<Element>> Lamps(Element[] lamps, (int Lamp, int[] Links)[] board)
    {
        // The number is padded to two digits, so 7 looks for a name ending in _07. First throws if
        // no lamp has it, and ToDictionary throws if a number heads two rows.
        Element Lamp(int number) => lamps.First(lamp => lamp.localName.EndsWith($"_{number:00}"));
        return board.ToDictionary(row => Lamp(row.Lamp), row => row.Links.Select(Lamp).ToList());
    }

    static void processGlowA()
    {
        // Once played, the door no longer counts as unplayed, and the board stops being stepped.
        if (isAtEnd(firstBox) && IsUnplayed(firstBoxDoor))
            if (processGlowPuzzle(glowA, ref lastFrameGlowA, playerSlider_1, -playerSlider_1.gameObject.Right))
                play(firstBoxDoor);
        // The |= evaluates its right side even when the flag is already true, and a later false
        // cannot clear the flag.
        if (isAtEnd(firstBoxDoor, 0.5f))
            rotatorSolved |= checkTakeItem(rotator, itemRotator);
    }

    static void processGlowB()
    {
        if (isAtEnd(secondBox))
        {
            if (processGlowPuzzle(glowB1, ref lastFrameGlowB1, playerSlider_2, -playerSlider_2.gameObject.Up))
            {
                play(playerSlider_3);
                Lock(playerSlider_2);
            }
            if (isAtEnd(playerSlider_3))
                WalkB2();
        }
        if (isAtEnd(gearDoor, 0.5f))
            gearPickupSolved |= checkTakeItem(gearPickup, itemGearPickup);
    }

    static void WalkB2()
    {
        if (lastFrameGlowB2 == null)
        {
            lastFrameGlowB2 = puzzleTwoGlow_11;
            Lock(puzzleTwoGlow_11);
        }
        // The field may be null but the ref parameter may not, so the lamp passes through a local.
        // Without the write back, one arrival would toggle its lamp again on each event.
        Element last = lastFrameGlowB2;
        bool solved = processGlowPuzzle(glowB2, ref last, playerSlider_3, -playerSlider_3.gameObject.Up);
        lastFrameGlowB2 = last;
        // The lamps stay lit after the solve, so it is the lock below that keeps the box and the
        // gear door from being started again.
        if (!solved || !playerSlider_3.usable)
            return;
        play(secondBox, delay: 0.5f, targetHotspot: 0);
        play(gearDoor, delay: 2);
        Lock(playerSlider_3);
    }

    static void processGlowC()
    {
        if (isAtEnd(thirdBox))
            if (
                processGlowPuzzle(glowC, ref lastFrameGlowC, playerSlider_4, playerSlider_4.gameObject.Right)
                && thirdBox.usable
            )
            {
                // The lock comes with the first solve, so this branch runs once even while the box
                // is still leaving its end.
                Lock(thirdBox);
                PlayBack(thirdBox);
                play(keyDoorFrameThingy);
                solvedEndGlow = true;
            }
        if (isAtEnd(keyDoorFrameThingy) && IsUnplayed(keyDoor))
        {
            play(keyDoor);
            play(thirdBoxDoor, delay: 1);
        }
        if (isAtEnd(thirdBoxDoor))
            checkTakeItem(keyPickup, itemKey);
    }

    /// <summary>One step of a lamp board; true when every lamp is fully lit and the slider is let go.</summary>
    public static bool processGlowPuzzle(
        Dictionary<Element, List<Element>> network,
        ref Element lastGlowElement,
        Element slider,
        Vector3 direction
    )
    {
        dragAlongPointNetwork(slider, network, direction, snapSpeed: 1);
        Element nearest = getClosestElement(slider, network.Keys)!;
        // Only a change of nearest lamp counts as an arrival. On the first board, going 1, 2, 3
        // lights 2 and 3, and stepping back to 2 puts 2 out. A lamp that began dark therefore
        // needs an odd number of arrivals, and the starting lamp an even number.
        if (nearest != lastGlowElement)
        {
            lastGlowElement = nearest;
            nearest.usable = !nearest.usable;
        }
        bool allLit = true;
        foreach (Element lamp in network.Keys)
        {
            // The glow moves by one a second, so a lamp just lit holds back the solve for about a
            // second.
            offset(lamp, lamp.usable ? -Time.Delta : Time.Delta);
            allLit &= isAtEnd(lamp);
        }
        return !slider.focused && allLit;
    }

    /// <summary>
    /// A part that is still at its start but already animating does not count, so callers do not
    /// start it twice.
    /// </summary>
    static bool IsUnplayed(Element part) => isAtStart(part) && !part.animating;
}
