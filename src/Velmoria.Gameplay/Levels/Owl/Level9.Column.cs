/*
 * Takes the player through the column to the second cube: two sliders raise it, the plates are
 * sorted face up, a third slider turns them over, and after a second sorting the same slider opens
 * the cube's door. InitColumn must run first. Apart from cube2PickedUp, progress is held by the
 * positions of cube2Column and the first plate, from which processCubePickup2 picks the stage.
 * RunTo both moves a slider and reports its arrival, so a slider can be dragged only where its
 * stage calls it.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level9
{
    /// <summary>The place, from 0 at the top, where each plate belongs: face up, and once the plates have turned over.</summary>
    public static readonly IReadOnlyList<int> FrontOrder = [0, 1, 2],
        BackOrder = [2, 0, 1];

    /// <summary>
    /// Both puzzles work on the same plates and places, so only the one whose stage has come is
    /// enabled and processed.
    /// </summary>
    static SwapPuzzle swap1 = null!,
        swap2 = null!;

    public static Element[] slider1Points { get; private set; } = [];
    public static Element[] slider2Points { get; private set; } = [];
    public static Element[] slider3Points { get; private set; } = [];
    /// <summary>
    /// The third slider's way back, from empPath1_8 at the end of the list to empPath1_1 at its
    /// start, by the second path.
    /// </summary>
    public static Element[] slider4Points { get; private set; } = [];

    static void InitColumn()
    {
        (slider1Points, slider2Points) = (empSliders1_List, empSliders2_List);
        slider3Points = [empPath2_01, .. empPath1_List[2..]];
        slider4Points = [empPath1_1, empPath1_2, .. empPath2_List[1..10], empPath1_8];
        // Making a puzzle sets the plates on its places, so the one that is played first is made last.
        swap2 = Sorting(from: FrontOrder, to: BackOrder, -Vector3.UnitX);
        // Plate 0 starts on place 1, plate 1 on place 2 and plate 2 on place 0, so none is where
        // it belongs. The other puzzle raises plates the opposite way because they have turned
        // over by then.
        swap1 = Sorting(from: [1, 2, 0], to: FrontOrder, Vector3.UnitX);
        (slider1.area, slider2.area, slider3.area) = (slider1Zoom, slider2Zoom, slider3Zoom);
        Lock(slider2, slider3);
    }

    static SwapPuzzle Sorting(IReadOnlyList<int> from, IReadOnlyList<int> to, Vector3 raiseDirection) =>
        new(
            swapperPlate_List,
            empSwapPlate_List,
            from,
            [to],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f,
            raiseDirection
        );

    static void processCubePickup2()
    {
        if (cube2PickedUp)
            return;
        if (isAtStart(cube2Column))
            RunSliders();
        // While the column or the first plate is still moving, neither sorting stage runs.
        if (isAtEnd(cube2Column) && isAtStart(swapperPlate_1))
            SortFronts();
        if (isAtEnd(cube2Column) && isAtEnd(swapperPlate_1))
            SortBacks();
        UnlockBehind(cube2Door, cube2);
        cube2PickedUp = checkTakeItem(cube2, itemCubeInv_2);
    }

    static void RunSliders()
    {
        // The left test comes first, so the first slider is no longer dragged once the rotation
        // has begun.
        if (isAtStart(sliders1Rot) && RunTo(empSliders1_2, slider1, slider1Points, slider1.gameObject.Forward))
            play(sliders1Rot);
        if (hasEnded(sliders1Rot))
            Unlock(slider2);
        if (isAtEnd(sliders1Rot) && RunTo(empSliders2_8, slider2, slider2Points, slider2.gameObject.Forward))
            play(cube2Column);
    }

    static void SortFronts()
    {
        if (hasEnded(cube2Column))
            swap1.enable();
        if (swap1.process())
            PlayAll(plateTop, plateDown);
        if (hasEnded(plateTop))
            Unlock(slider3);
        if (!RunTo(empPath1_8, slider3, slider3Points, slider3.gameObject.Right))
            return;
        // Turning the plates moves the first one off its start, which ends this stage; SortBacks
        // takes over when it reaches its end.
        PlayAll(swapperPlate_List);
        PlayBack(plateDown);
    }

    static void SortBacks()
    {
        if (hasEnded(swapperPlate_1))
            swap2.enable();
        if (swap2.process())
        {
            PlayBack(plateTop);
            play(plateDown);
            Unlock(slider3);
        }
        if (!RunTo(empPath1_1, slider3, slider4Points, slider3.gameObject.Right))
            return;
        play(cube2Door, delay: 0.75f);
        Game.switchZoomCamera(camCube2Down);
    }

    /// <summary>Lets the player drag a slider along its points. True once: when it has been let go on the goal, and locks.</summary>
    static bool RunTo(Element goal, Element slider, Element[] points, Vector3 normal)
    {
        // Dragging comes first so that the test below sees this call's position.
        dragAlongPointList(slider, points, normal, maxSpeed: 1, snapSpeed: 0.75f);
        // A slider still held on the goal does not count, nor one already locked, which is what
        // keeps the result from being true again.
        if (!slider.usable || slider.focused || Vector3.Distance(slider.WorldPosition, goal.WorldPosition) >= 1e-4f)
            return false;
        Lock(slider);
        return true;
    }
}
