/*
 * Runs four separate puzzles with a shared ending. InitTubes sets the stops, flags and point maps,
 * then processEvent calls the four process methods on each event. Each runs its puzzle until
 * OpenSphere sets the solved flag, then hands over to ProcessRiser, which sets the pressed flag.
 * AllRisen joins the four pressed flags and lets the lever box's screws answer the spell. The
 * second tube is a walk over a graph of points, rebuilt from fixed grooves and the cubes' stops.
 */
namespace Velmoria.Gameplay;

// The four riser tubes. Each puzzle opens the sphere on its tube; the button inside sends the tube up.
public partial class Level2
{
    /// <summary>
    /// The numbers match but the roles differ: the first row is where the foot levers must end, the
    /// second where the third tube's cubes begin. Those cubes are solved at stop 0, so none starts
    /// at home.
    /// </summary>
    public static readonly IReadOnlyList<int> leversFootSolution = [2, 3, 1, 3],
        rotatorLabFootStart = [2, 3, 1, 3];

    /// <summary>The grooves that never change, each a run of point numbers from 1.</summary>
    public static readonly IReadOnlyList<int[]> TubeGrooves =
    [
        [1, 2],
        [3, 4, 5, 6],
        [7, 8],
        [9, 10],
        [11, 12],
        [13, 14],
        [15, 16],
        [17, 18, 19, 20],
        [21, 22, 23, 24],
        [25, 26],
        [27, 28],
        [29, 30],
        [31, 32, 33, 34],
        [35, 36],
        [37, 38],
        [39, 40, 41, 42],
    ];

    /// <summary>Which groove ends meet, for the stops a, b, c, d of the four cubes.</summary>
    public static readonly IReadOnlyList<(Func<int, int, int, int, bool> Holds, (int, int)[] Joins)> TubeJoints =
    [
        ((a, _, _, _) => a == 0, [(2, 10)]),
        ((a, _, _, _) => a == 2, [(6, 11)]),
        ((a, _, _, _) => a == 3, [(3, 10)]),
        ((a, b, _, _) => a == b, [(7, 17)]),
        ((a, b, _, _) => a == (b + 1) % 4, [(12, 20)]),
        ((a, b, _, _) => a == (b + 2) % 4, [(12, 15), (7, 13)]),
        ((_, b, c, _) => b == c, [(14, 24)]),
        ((_, b, c, _) => b == (c + 1) % 4, [(14, 27)]),
        ((_, _, c, d) => c == d, [(26, 31)]),
        ((_, _, c, d) => c == (d + 2) % 4, [(28, 34)]),
        ((_, _, c, d) => c == (d + 3) % 4, [(26, 35)]),
        ((_, _, _, d) => d == 0, [(30, 37)]),
        ((_, _, _, d) => d == 1, [(36, 39)]),
        ((_, _, _, d) => d == 3, [(30, 42)]),
    ];

    /// <summary>
    /// Counted from 1. Point 38 is joined only to 37, and 37 is reached from 30 only while the last
    /// cube stands at stop 0.
    /// </summary>
    public const int TubeGoal = 38;

    static bool tube1Solved,
        tube1ButtonPressed,
        tube2Solved,
        tube2ButtonPressed,
        tube3Solved,
        tube3ButtonPressed,
        tube4Solved,
        tube4ButtonPressed;
    /// <summary>
    /// The order of this array is the order in which the buttons must be pushed.
    /// </summary>
    static Element[] simonButtonList = [];
    /// <summary>
    /// Index of the next button due, and so also the number already pushed rightly.
    /// </summary>
    static int simonButtonCurrent;
    /// <summary>
    /// The base map holds the grooves alone and is kept unchanged after InitTubes; the second map
    /// adds the joints and is the one the slider follows.
    /// </summary>
    static Dictionary<Element, List<Element>> tube2BasePointsMap = [],
        tube2PointsMap = [];

    /// <summary>
    /// Turns true when the last riser is started, not when it has finished its climb.
    /// </summary>
    static bool AllRisen => tube1ButtonPressed && tube2ButtonPressed && tube3ButtonPressed && tube4ButtonPressed;

    static void InitTubes()
    {
        tube1Solved = tube1ButtonPressed = tube2Solved = tube2ButtonPressed = false;
        tube3Solved = tube3ButtonPressed = tube4Solved = tube4ButtonPressed = false;

        setHotspots(rotator1, 4, isCircular: true, autoSnapToHotspots: 1);
        rotator1.area = rot1Click;
        for (int i = 0; i < 4; i++)
        {
            setHotspots(leversFoot_List[i], 4, autoSnapToHotspots: 1);
            leversFoot_List[i].area = leversFootZoom_List[i];
        }
        setHotspots(rotator2, 4, isCircular: true, autoSnapToHotspots: 1);
        rotator2.area = rot2Click;
        SetUpDials(sliderCube_List, areas: null, stops: 4);
        slider.area = sliderZoom;
        // ProcessRiser unlocks each button when its sphere is half open.
        Lock(buttonTube_List);
        SetUpDials(rotatorLabCube_List, areas: null, stops: 4);
        for (int i = 0; i < 4; i++)
            setToHotspot(rotatorLabCube_List[i], rotatorLabFootStart[i]);

        // Every point gets a list of its own, which the grooves then fill.
        tube2BasePointsMap = empPathSlider_List.ToDictionary(point => point, _ => new List<Element>());
        // A point's neighbours are the ones just before and after it in its run: in [3, 4, 5, 6],
        // point 4 gets 3 and 5, while point 3 gets only 4.
        foreach (int[] groove in TubeGrooves)
            for (int i = 0; i < groove.Length; i++)
                tube2BasePointsMap[Point(groove[i])]
                    .AddRange([.. groove.Where((_, j) => j == i - 1 || j == i + 1).Select(Point)]);
        // Must come after the cubes have their stops and the base map is filled, since it reads
        // both.
        tube2PointsMap = rebuildTube2Dict(tube2BasePointsMap);

        simonButtonList = [simonButton_01, simonButton_02, simonButton_03, simonButton_04, simonButton_05];
        simonButtonCurrent = 0;
    }

    static Element Point(int number) => empPathSlider_List[number - 1];

    /// <summary>The pairs of points that the joints join while the four cubes stand at these stops.</summary>
    public static IEnumerable<(int, int)> JointsAt(IReadOnlyList<int> stops) =>
        TubeJoints.Where(joint => joint.Holds(stops[0], stops[1], stops[2], stops[3])).SelectMany(joint => joint.Joins);

    /// <summary>The grooves with the joints that the cubes' stops make; the base and its lists stay as they are.</summary>
    static Dictionary<Element, List<Element>> rebuildTube2Dict(Dictionary<Element, List<Element>> baseDict)
    {
        // This copies the map but shares its lists, so a joined point is given a new list rather
        // than having its old one extended.
        Dictionary<Element, List<Element>> wired = new(baseDict);
        foreach ((int one, int other) in JointsAt([.. sliderCube_List.Select(cube => getHotspot(cube))]))
        {
            // Starts from the base list, so a point can hold one joint at a time; the conditions
            // in TubeJoints keep to that. With the first two cubes both at stop 1, point 7 goes
            // from [8] to [8, 17].
            wired[Point(one)] = [.. baseDict[Point(one)], Point(other)];
            wired[Point(other)] = [.. baseDict[Point(other)], Point(one)];
        }
        return wired;
    }

    static void processTube1()
    {
        if (!tube1Solved)
            Tube1Puzzle();
        // Tests the flag again instead of using else, so the riser step begins in the same event
        // that solves the puzzle.
        if (tube1Solved)
            ProcessRiser(ref tube1ButtonPressed, sphereOpen_01, buttonTube_01, riserTube_01);
    }

    static void Tube1Puzzle()
    {
        // The foot turns freely and its angle plays no part in the solution.
        rotate(rotator1, rotator1.gameObject.Forward);
        bool set = true;
        for (int i = 0; i < 4; i++)
        {
            dragLinear(leversFoot_List[i]);
            // Focus is read from the zoom element, which is the lever's area, while the stop is
            // read from the lever itself.
            set &= !leversFootZoom_List[i].focused && getHotspot(leversFoot_List[i]) == leversFootSolution[i];
        }
        if (set)
            OpenSphere(ref tube1Solved, camRiserTube_01, sphereOpen_01, sphereOpen_02);
    }

    static void processTube2()
    {
        if (!tube2Solved)
            Tube2Puzzle();
        if (tube2Solved)
            ProcessRiser(ref tube2ButtonPressed, sphereOpen_03, buttonTube_02, riserTube_02);
    }

    static void Tube2Puzzle()
    {
        bool released = false;
        // The call stands on the right of |=, so every cube is handled even after one has reported
        // a turn.
        foreach (Element cube in sliderCube_List)
            released |= rotateFacing(cube, -cube.gameObject.Forward);
        // Joints depend on the cubes' stops, so the map is rebuilt only after such a report, and
        // before the drag so that the slider follows the new joints at once.
        if (released)
            tube2PointsMap = rebuildTube2Dict(tube2BasePointsMap);
        dragAlongPointNetwork(slider, tube2PointsMap, slider.gameObject.Right, maxSpeed: 1, snapSpeed: 0.1f);
        // The slider must be picked as nearest to 38; standing at 37, the other end of the same
        // groove, isn't enough.
        if (getClosestElement(slider, [empPathSlider_37, empPathSlider_38], minimumDistance: 0.01f) == empPathSlider_38)
            OpenSphere(ref tube2Solved, camRiserTube_02, sphereOpen_03, sphereOpen_04);
    }

    /// <summary>
    /// This tube uses spheres 07 and 08 and the fourth uses 05 and 06, so the sphere numbers don't
    /// follow the tube numbers.
    /// </summary>
    static void processTube3()
    {
        if (!tube3Solved)
            Tube3Puzzle();
        if (tube3Solved)
            ProcessRiser(ref tube3ButtonPressed, sphereOpen_07, buttonTube_03, riserTube_03);
    }

    static void Tube3Puzzle()
    {
        bool home = true;
        foreach (Element cube in rotatorLabCube_List)
        {
            rotateFacing(cube, cube.gameObject.Forward);
            // Each cube must be let go at stop 0; one still held there doesn't count.
            home &= !cube.focused && getHotspot(cube) == 0;
        }
        if (home)
            OpenSphere(ref tube3Solved, camRiserTube_03, sphereOpen_07, sphereOpen_08);
    }

    static void processTube4()
    {
        if (!tube4Solved)
            Tube4Puzzle();
        if (tube4Solved)
            ProcessRiser(ref tube4ButtonPressed, sphereOpen_05, buttonTube_04, riserTube_04);
    }

    static void Tube4Puzzle()
    {
        rotateFacing(rotator2, rotator2.gameObject.Forward);
        // The button boxes copy the turning dial on each event.
        foreach (Element box in boxesButtons_List)
            box.current = rotator2.current;
        for (int i = 0; i < simonButtonList.Length; i++)
        {
            Element button = simonButtonList[i];
            if (pressed(button) && isAtStart(button))
                play(button);
            // Only a push that has ended with the button down is judged; one that has run back to
            // its start is passed over.
            if (!hasEnded(button) || !isAtEnd(button))
                continue;
            // With two buttons done the count is 2: button 2 raises it to 3, while button 3 sets
            // it to 0 and sends all five back. A button below the count matches neither branch and
            // changes nothing.
            if (i == simonButtonCurrent)
            {
                play(button);
                simonButtonCurrent++;
            }
            else if (i > simonButtonCurrent)
            {
                simonButtonCurrent = 0;
                PlayBack(simonButtonList);
            }
        }
        // The test is that all five are down, not that the count has reached five.
        if (Array.TrueForAll(simonButtonList, button => isAtEnd(button)))
            OpenSphere(ref tube4Solved, camRiserTube_04, sphereOpen_05, sphereOpen_06);
    }

    /// <summary>
    /// Setting the flag first ends the puzzle, so the camera switch and the two delayed halves are
    /// started once.
    /// </summary>
    static void OpenSphere(ref bool solved, Element camera, Element first, Element second)
    {
        solved = true;
        Game.switchZoomCamera(camera);
        play(first, delay: 1);
        play(second, delay: 1);
    }

    /// <summary>The button shows once the sphere is half open; its push ends by sending the tube up.</summary>
    static void ProcessRiser(ref bool buttonPressed, Element sphere, Element button, Element riser)
    {
        // Still called on every event after the tube is done, so this keeps the riser from being
        // started again.
        if (buttonPressed)
            return;
        if (!button.usable && isAtEnd(sphere, 0.5f))
            Unlock(button);
        if (pressed(button))
            play(button);
        if (!hasEnded(button))
            return;
        play(riser);
        buttonPressed = true;
    }
}
