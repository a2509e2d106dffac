using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level1
{
    /// <summary>How long the finished picture stays in view, in seconds; the bolts wait for the view to arrive.</summary>
    public const float JigsawHold = 1.2f;

    /// <summary>How far the last box's key turns in its lock, in degrees: it follows the finger round.</summary>
    public const float LastKeyTurn = 90;

    /// <summary>Where each jigsaw piece starts, by place.</summary>
    public static readonly IReadOnlyList<int> JigsawStart = [2, 3, 1, 0];

    /// <summary>The tree of the lifted box: a main line 1-2-4-6, with leaves 3 on 2, 5 on 4, and 7 and 8 on 6.</summary>
    public static readonly int[][] Tree =
    [
        [2],
        [1, 3, 4],
        [2],
        [2, 5, 6],
        [4],
        [4, 7, 8],
        [6],
        [6],
    ];

    /// <summary>The tree's point for each of its three sliders.</summary>
    public static readonly IReadOnlyList<int> TreeGoals = [5, 7, 3];

    /// <summary>
    /// The rails of the turning box, one layout for each of its four stops, as runs of points; the points of each run
    /// are added in order, so that each is joined to those beside it.
    /// </summary>
    public static readonly int[][][] Rails =
    [
        [
            [1, 2, 3],
            [4, 5],
            [12, 11, 10],
            [9, 8, 7, 6],
        ],
        [
            [1, 2],
            [4, 5, 10],
            [12, 11, 7, 6],
            [9, 8, 3],
        ],
        [
            [1, 2, 10],
            [4, 5, 7, 6],
            [12, 11, 3],
            [9, 8],
        ],
        [
            [1, 2, 7, 6],
            [4, 5, 3],
            [12, 11],
            [9, 8, 10],
        ],
    ];

    /// <summary>The points that the four rail sliders must hold between them, in any order.</summary>
    public static readonly IReadOnlyList<int> RailGoals = [7, 3, 6, 10];

    static SwapPuzzle swapPuzzle1 = null!;
    static List<Dictionary<Element, List<Element>>> boxBot1PointsMap = [];
    static List<Element> boxBot1takenPoints = [],
        boxBot1Solution = [],
        boxBot2takenPoints = [];
    static Dictionary<Element, List<Element>> boxBot2PointsMap = [];

    /// <summary>The rail pegs that sat on a lit seat when last let go, so that each settling clicks once.</summary>
    static readonly HashSet<Element> railsSeated = [];

    static Dictionary<Element, Element> boxBot2Solution = [];

    static void InitBottomBoxes()
    {
        boxBot1PointsMap = [.. Rails.Select(layout => Runs(empSlidList, layout))];
        (boxBot1takenPoints, boxBot2takenPoints) = (new(4), new(3));
        railsSeated.Clear();
        boxBot1Solution = [.. RailGoals.Select(goal => empSlidList[goal - 1])];
        boxBot2PointsMap = Network(empSlids2_List, Tree);
        boxBot2Solution = new()
        {
            [sliderp2_3] = empSlids2_List[TreeGoals[2] - 1],
            [sliderp2_2] = empSlids2_List[TreeGoals[1] - 1],
            [sliderp2_1] = empSlids2_List[TreeGoals[0] - 1],
        };
        swapPuzzle1 = new(
            jigList,
            jigPlaceList,
            JigsawStart,
            [
                [0, 1, 2, 3],
            ],
            0.015f,
            0.03f,
            0.25f
        );

        setHotspots(rotatorBox2, 4, isCircular: true, autoSnapToHotspots: 1);
        for (int i = 0; i < bb2_sliderList.Length; i++)
            bb2_sliderList[i].area = bb1SliderList[i];
        for (int i = 0; i < sliderp2_List.Length; i++)
            sliderp2_List[i].area = sliderp2_ZoomList[i];
        Lock([.. bb2_sliderList, rotatorBox2, .. jigPlaceList, key3Place, key3Placed]);
        setVisible(key3Placed, false, false);
        // The spell's spot lies over the sealed doors of the last keyhole: until Unlock opens them, a tap there rattles.
        waitsForLater(() => boxBot3FrontSolved, castReveal);
        swapPuzzle1.enable();
    }

    /// <summary>A network of separate tracks, each point joined to those beside it in its run.</summary>
    static Dictionary<Element, List<Element>> Runs(Element[] points, int[][] runs)
    {
        Dictionary<Element, List<Element>> network = [];
        foreach (int[] run in runs)
            for (int i = 0; i < run.Length; i++)
                network[points[run[i] - 1]] =
                [
                    .. new[] { i - 1, i + 1 }.Where(j => j >= 0 && j < run.Length).Select(j => points[run[j] - 1]),
                ];
        return network;
    }

    static void processBoxBot1()
    {
        if (!swapSolved)
        {
            // Once the last piece lands the finished picture is held a moment; then the view goes to the box, once,
            // and the bolts draw back.
            if (swapPuzzle1.process())
            {
                PlayAll(hidButtonList);
                button1.usable = true;
                Game.switchZoomCamera(camBoxBot1, after: JigsawHold);
            }
            if (hasEnded(hidButton4))
            {
                play(empBut1);
                swapSolved = true;
            }
        }
        if (!swapSolved || boxBot1RotatorPickedUp)
            return;
        if (!boxBot1SldersSolved && pressed(button1) && isAtStart(button1) && (isAtStart(boxBot1) || isAtEnd(boxBot1)))
            play(button1);
        if (hasEnded(button1) && isAtEnd(button1))
        {
            play(button1, targetHotspot: 0);
            play(boxBot1, targetHotspot: 1 - getHotspot(boxBot1));
        }
        if (!isAtEnd(boxBot1))
        {
            if (hasEnded(boxBot1) && boxBot1SldersSolved)
                foreach (Element door in key2DoorList)
                    play(door, delay: 0.5f);
            if (!key3.usable && isAtEnd(key2Door1, 0.5f))
                key3.usable = true;
            boxBot1RotatorPickedUp |= checkTakeItem(key3, itemKey3);
            return;
        }
        boxBot2takenPoints.Clear();
        foreach (Element slider in sliderp2_List)
            boxBot2takenPoints.Add(getClosestElement(slider, boxBot2PointsMap.Keys)!);
        foreach (Element slider in sliderp2_List)
            dragAlongPointNetwork(
                slider,
                boxBot2PointsMap,
                slider.gameObject.Right,
                boxBot2takenPoints,
                maxSpeed: 1,
                snapSpeed: 0.1f
            );
        boxBot1SldersSolved = boxBot2Solution.All(goal =>
            getClosestElement(goal.Key, boxBot2Solution.Values, null, 0) == goal.Value
        );
        if (boxBot1SldersSolved)
            play(boxBot1, targetHotspot: 0);
    }

    /// <summary>Whether a rail peg has settled on one of the lit seats, in the layout the middle now turns to.</summary>
    public static bool OnRailGoal(Element slider) =>
        boxBot1PointsMap.Count > 0
        && getClosestElement(slider, boxBot1PointsMap[getHotspot(rotatorBox2)].Keys, null, 0) is { } point
        && boxBot1Solution.Contains(point);

    static void processBoxBot2()
    {
        if (boxBot2FrontSolved && !boxBot2BackSolved)
        {
            rotateAbove(rotatorBox2, -1);
            Dictionary<Element, List<Element>> layout = boxBot1PointsMap[getHotspot(rotatorBox2)];
            boxBot1takenPoints.Clear();
            foreach (Element slider in bb2_sliderList)
                boxBot1takenPoints.Add(getClosestElement(slider, layout.Keys)!);
            foreach (Element slider in bb2_sliderList)
                dragAlongPointNetwork(
                    slider,
                    layout,
                    -slider.gameObject.Right,
                    boxBot1takenPoints,
                    maxSpeed: 1,
                    snapSpeed: 0.1f,
                    vibrateLength: 0.01f
                );
            foreach (Element slider in bb2_sliderList)
            {
                bool seated = !slider.focused && OnRailGoal(slider);
                if (seated && railsSeated.Add(slider))
                    Audio.playSound(Audio.lib.buttonClick);
                else if (!seated)
                    railsSeated.Remove(slider);
            }
            if (Array.TrueForAll(bb2_sliderList, OnRailGoal))
            {
                play(boxBot2, targetHotspot: 0);
                boxBot2BackSolved = true;
            }
        }
        if (!boxBot2BackSolved || key2PickedUp)
            return;
        if (hasEnded(boxBot2))
            PlayAll(boxB2_List);
        if (!key2.usable && isAtEnd(boxB2_1, 0.5f))
            key2.usable = true;
        key2PickedUp |= checkTakeItem(key2, itemKey2);
    }

    static void processBoxBot3()
    {
        if (!boxBot3FrontSolved)
        {
            if (hasEnded(boxBot3) && isAtEnd(boxBot3))
                play(magicHint, 5);
            updateWandTarget(itemWand, castReveal);
            if (checkSpell(castReveal, GestureType.Unlock))
            {
                clearWandTarget();
                PlayAll(key3MagicDoor1, key3MagicDoor2);
                play(magicHint, 5, targetHotspot: 0);
                setVisible(castReveal, false, true);
            }
            if (isAtEnd(key3MagicDoor1, 0.5f))
                key3Place.usable = boxBot3FrontSolved = true;
        }
        if (!boxBot3FrontSolved || boxBot3BackSolved)
            return;
        if (checkItemPlaced(itemKey3, key3Place))
        {
            key3Place.usable = false;
            setVisible(key3Placed, true, true);
            play(key3Anim);
        }
        if (hasEnded(key3Anim))
            key3Placed.usable = true;
        if (key3Placed.usable)
        {
            bool released = rotateAbove(key3Placed, -360 / LastKeyTurn);
            keyD1.current = keyD2.current = key3Placed.current;
            if (released && isAtEnd(key3Placed, 0.5f))
            {
                key3Placed.usable = false;
                PlayAll(key3Placed, keyD1, keyD2);
                Key.usable = true;
            }
        }
        boxBot3BackSolved |= checkTakeItem(Key, itemKey);
    }
}
