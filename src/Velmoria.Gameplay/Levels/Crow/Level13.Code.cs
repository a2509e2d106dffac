/*
 * Runs two puzzles: four wheels that open doorTri2 for triangle2, and six sliders that play
 * boxTriangle and allow a Reveal. processRotators and processTriangleHint each work their puzzle
 * until its flag is set and then go on to what it opens; neither waits for the other. InitCode
 * must run first, since it builds the slider network and fills CodeWheels; over an empty
 * CodeWheels the check in processRotators would pass at once.
 */
namespace Velmoria.Gameplay;

// The tree of sliders, the code behind it, and the wheels that take the code.
public partial class Level13
{
    public const int WheelFaces = 6;
    /// <summary>
    /// One stop for each of CodeWheels, by index: rotatorLetter_1 at 5, rotatorNumber_2 at 4,
    /// rotatorLetter_3 at 3, rotatorNumber_4 at 2.
    /// </summary>
    public static readonly IReadOnlyList<int> WheelStops = [5, 4, 3, 2];

    /// <summary>The points, from 1, where each slider starts and where it belongs.</summary>
    public static readonly IReadOnlyList<int> SliderStarts = [10, 4, 9, 2, 12, 1],
        SliderGoals = [9, 10, 12, 1, 2, 4];

    /// <summary>Each point's neighbours. Their order settles ties in a drag.</summary>
    public static readonly int[][] SliderNeighbours =
    [
        [2],
        [1, 3],
        [2, 4, 5],
        [3],
        [3, 7],
        [7],
        [5, 6, 8],
        [7, 11],
        [10],
        [9, 11],
        [10, 8, 12],
        [11],
    ];

    static bool rotatorsSolved,
        triangle2PickedUp,
        impossibleBoxSolved,
        triangleHintSolved;
    static Dictionary<Element, List<Element>> slidersNetwork = [];
    /// <summary>
    /// The point closest to each slider, in the sliders' order, refilled before the drags of each
    /// pass.
    /// </summary>
    static readonly List<Element> slidersTaken = [];

    /// <summary>Of each pair of a letter wheel and a number wheel, the one that is seen.</summary>
    public static Element[] CodeWheels { get; private set; } = [];

    static void InitCode()
    {
        rotatorsSolved = triangle2PickedUp = impossibleBoxSolved = triangleHintSolved = false;
        slidersNetwork = Network(empSliders_List, SliderNeighbours);
        slidersTaken.Clear();
        CodeWheels = [rotatorLetter_1, rotatorNumber_2, rotatorLetter_3, rotatorNumber_4];
        foreach (Element wheel in rotatorEmpty_List.Concat(rotatorLetter_List).Concat(rotatorNumber_List))
        {
            setHotspots(wheel, WheelFaces, isCircular: true);
            setVisible(wheel, CodeWheels.Contains(wheel), playSound: false);
        }
        revealWood.animateDissolve = true;
        Lock(triangle2);
    }

    static void processRotators()
    {
        if (!rotatorsSolved)
        {
            // Starts true and is cleared by any wrong wheel. The loop runs to the end, because
            // each wheel must be turned.
            rotatorsSolved = true;
            for (int i = 0; i < CodeWheels.Length; i++)
            {
                TurnWheel(i);
                rotatorsSolved &= isAtHotspot(CodeWheels[i], WheelStops[i], ignoreAnimating: true);
            }
            if (rotatorsSolved)
                play(doorTri2);
        }
        if (!rotatorsSolved || triangle2PickedUp)
            return;
        UnlockBehind(doorTri2, triangle2);
        triangle2PickedUp = checkTakeItem(triangle2, itemTri2);
    }

    static void TurnWheel(int index)
    {
        (Element hidden, Element letters, Element numbers) = (
            rotatorEmpty_List[index],
            rotatorLetter_List[index],
            rotatorNumber_List[index]
        );
        // The click area has the focus, not the wheel, hence overrideFocusedCheck. The hidden
        // wheel is turned and the other two copy it, so all three stay aligned whichever is seen.
        if (rotatorsClick_List[index].focused)
        {
            rotateFacing(hidden, hidden.gameObject.Forward, rotationRadius: 0.05f, overrideFocusedCheck: true);
            letters.current = numbers.current = hidden.current;
            return;
        }
        // On release each wheel settles on a stop; the test skips those already there.
        foreach (Element wheel in (ReadOnlySpan<Element>)[hidden, letters, numbers])
            if (!isAtHotspot(wheel, getHotspot(wheel)))
                play(wheel, targetHotspot: getHotspot(wheel));
    }

    static void processTriangleHint()
    {
        if (!impossibleBoxSolved)
            ProcessSliders();
        if (!impossibleBoxSolved || triangleHintSolved || !SpellCast(castRevealZoom, GestureType.Reveal))
            return;
        Hide(hintGlow);
        play(revealWood);
        triangleHintSolved = true;
    }

    static void ProcessSliders()
    {
        // All points are taken down before any slider moves, so each drag gets the same list.
        slidersTaken.Clear();
        foreach (Element slider in sliders_List)
            slidersTaken.Add(getClosestElement(slider, empSliders_List)!);
        impossibleBoxSolved = true;
        for (int i = 0; i < sliders_List.Length; i++)
        {
            Node slider = sliders_List[i].gameObject;
            dragAlongPointNetwork(
                sliders_List[i],
                slidersNetwork,
                -slider.Right,
                slidersTaken,
                maxSpeed: 1,
                snapSpeed: 0.1f
            );
            // Goals count from 1, so slider 0 with goal 9 belongs at index 8. The tolerance scales
            // with ArScale, and one slider out of place clears the flag.
            impossibleBoxSolved &=
                Vector3.Distance(slider.Position, empSliders_List[SliderGoals[i] - 1].gameObject.Position)
                < 0.001f * Game.ArScale;
        }
        if (impossibleBoxSolved)
            play(boxTriangle);
    }
}
