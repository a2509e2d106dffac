/*
 * Steps the boxes' puzzles, with each element's animation position serving as state: a box at its
 * start still runs its puzzle, and one that has moved on offers what it holds. Items tie the boxes
 * together: the side box's moving plate goes to box 1, whose plate goes to box 4, while box 2's
 * triangle goes to box 3, which holds the key. Level29.init must have built the boards, the swap
 * puzzle and the plate paths before the first event. The flags set here feed setCurrentPuzzle.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// The side box and the four boxes round the cage, each stepped on every event.
public partial class Level29
{
    /// <summary>The settings of the five small sliders behind the first board's lid, and how near each must be.</summary>
    public static readonly float[] smallBoxSliderCorrects = [0.17f, 0.84f, 0.1f, 0.5f, 0.8f];

    /// <summary>
    /// Applied to either side of each setting: for 0.84, a slider at 0.78 is 0.06 off and passes,
    /// while one at 0.7 is 0.14 off and fails.
    /// </summary>
    public const float SliderTolerance = 0.1f;

    /// <summary>Where each plate of the swap box starts, by plate.</summary>
    public static readonly int[] PlateStarts = [2, 1, 3, 0, 7, 6, 4, 5];

    /// <summary>
    /// Both stay empty until the end of init, which fills them from the marker lists.
    /// </summary>
    static List<Element> moverPlatePath = [],
        grid2PlatePath = [];

    public static SwapPuzzle swap = null!;

    static void InitSwap()
    {
        swap = new SwapPuzzle(
            PlateList,
            EmpBoxPlateList,
            PlateStarts,
            [
                [0, 1, 2, 3, 4, 5, 6, 7],
            ],
            0.015f,
            0.03f,
            0.25f,
            Vector3.Zero,
            disableOnSolved: false
        );
        swap.enable();
    }

    static void processSideBox()
    {
        if (SideBoxRotator.focused)
            rotate(SideBoxRotator, -SideBoxRotator.gameObject.Forward);
        SideBoxSlider.current = SideBoxRotator.current;
        // The dial must be let go at its end. The two door checks keep play from being called
        // again on later events, while the door is moving or once it has opened.
        if (
            isAtEnd(SideBoxRotator)
            && !SideBoxRotator.focused
            && isAtStart(MovingPlateDoor)
            && !MovingPlateDoor.animating
        )
            play(MovingPlateDoor);
        if (isAtEnd(MovingPlateDoor) && checkTakeItem(MovingPlatePickup, itemMovingPlate))
            movingPlatePickupTaken = true;
    }

    static void processBox2()
    {
        if (Box2.animating)
            return;
        if (isAtStart(Box2))
        {
            dragAlongPointList(MovingPlate, moverPlatePath, MovingPlate.gameObject.Up, snapSpeed: 1);
            // The marker nearest the plate decides the sign, which fades the two hints in opposite
            // directions and picks the kind that slides.
            float step = getClosestElement(MovingPlate, moverPlatePath) == EmpMoveHint_01 ? Time.Delta : -Time.Delta;
            offset(CirHintTwo, -step);
            offset(TriHintTwo, step);
            grid1.movingType = step > 0 ? GridObjectType.Circle : GridObjectType.Triangle;
            if (!processGrid(grid1))
                return;
            play(Box2);
            didTutorialPuzzle = true;
            // init paired this zoom area with CamBox_1; from here on it leads to the camera that
            // shows the sliders.
            changeCameraForZoomArea(Box2Zoom, CamBox_1Zoom);
            Game.switchZoomCamera(CamBox_1Zoom);
            Lock(BoxTwoRotator_1, BoxTwoRotator_2);
        }
        else if (isAtStart(Box2Doors_1))
        {
            bool allRight = true;
            for (int i = 0; i < SmallBoxSliderList.Length; i++)
            {
                Element slider = SmallBoxSliderList[i];
                if (slider.focused)
                {
                    dragLinear(slider);
                    // A held slider counts as wrong even at its setting, so the doors wait until
                    // all five are let go.
                    allRight = false;
                }
                allRight &= closeEnough(slider.current, smallBoxSliderCorrects[i], SliderTolerance);
            }
            if (allRight && !Box2Doors_1.animating)
                PlayAll(Box2Doors_1, Box2Doors_2);
        }
        else if (isAtEnd(Box2Doors_1) && checkTakeItem(TrianglePickup, itemTriangle))
            trianglePickupTaken = true;
    }

    static void processBox1()
    {
        if (Box1.animating)
            return;
        // Once the box has left its start, the board is no longer stepped and only the plate can
        // be taken.
        if (!isAtStart(Box1))
        {
            if (checkTakeItem(PlatePickup, itemPlate))
                platePickupTaken = true;
            return;
        }
        if (checkItemPlaced(itemMovingPlate, MovingPlateArea))
        {
            MovingPlatePlace.visible = true;
            play(MovingPlatePlace);
            grid2.movingType = GridObjectType.Triangle;
            MovingPlateArea.visible = false;
        }
        // While the plate is still going in, the kind stays Triangle as set above; afterwards its
        // place on the path chooses, before processGrid reads it.
        if (isAtEnd(MovingPlatePlace))
        {
            dragAlongPointList(MovingPlatePlace, grid2PlatePath, MovingPlatePlace.gameObject.Up);
            bool circles = getClosestElement(MovingPlatePlace, grid2PlatePath) == EmpMoveIco_1;
            offset(CirHint, circles ? -Time.Delta : Time.Delta);
            offset(TriHint, circles ? Time.Delta : -Time.Delta);
            grid2.movingType = circles ? GridObjectType.Circle : GridObjectType.Triangle;
        }
        if (processGrid(grid2))
            play(Box1);
    }

    static void processBox4()
    {
        // Comes before the animation check, so leaving the close-up drops a selection even while
        // the box moves.
        if (!Game.isZoomCamera(CamBox_2))
            swap.removeSelection();
        if (Box4.animating)
            return;
        if (isAtStart(Box4))
        {
            if (checkItemPlaced(itemPlate, Plate1))
            {
                PlateVisible.visible = true;
                play(PlateVisible);
            }
            // process stands first in the condition so that the plates are stepped even before the
            // missing one is in.
            if (swap.process() && PlateVisible.visible && isAtEnd(PlateVisible))
            {
                play(Box4);
                didSwappingPuzzle = true;
            }
            return;
        }
        // Runs on each event after the box has left its start, ahead of the early return, so the
        // hints' alpha keeps following their animation.
        Level27.syncAlphaWithCurrent(Box4Hints);
        updateWandTarget(itemWand, SpellHintArea);
        if (!checkSpell(SpellHintArea, GestureType.Reveal))
            return;
        clearWandTarget();
        play(SpellHint, 5, targetHotspot: 0);
        SpellHintArea.usable = false;
        play(Box4Hints);
        didRevealOnHint = true;
    }

    static void processBox3()
    {
        if (Box3.animating)
            return;
        if (!isAtStart(Box3))
        {
            // No flag records the key; progress ends with didLastPuzzle.
            checkTakeItem(Key, itemKey);
            return;
        }
        if (checkItemPlaced(itemTriangle, TrianglePlaceArea))
        {
            TrianglePlace.visible = true;
            play(TrianglePlace);
            TrianglePlaceArea.visible = false;
        }
        // Clip 0 sets the triangle in and clip 1 turns it. Switching the clip makes this condition
        // false, so the setup runs once.
        if (isAtEnd(TrianglePlace) && TrianglePlace.animationClip == 0)
        {
            setAnimationClip(TrianglePlace, 1);
            TrianglePlace.circular = true;
            setHotspots(TrianglePlace, 3, isCircular: true, autoSnapToHotspots: 1);
        }
        if (TrianglePlace.animationClip == 1)
        {
            rotate(TrianglePlace, TrianglePlace.gameObject.Right);
            grid3.movingType = getHotspot(TrianglePlace) switch
            {
                0 => GridObjectType.Circle,
                1 => GridObjectType.Cube,
                _ => GridObjectType.Triangle,
            };
        }
        if (processGrid(grid3))
        {
            play(Box3);
            didLastPuzzle = true;
        }
        // Each press sends the button to its other end, from 0 to 1 or from 1 to 0. The board was
        // already stepped above, so shrinking starts on the next event, and its levers are ignored
        // until the reset is back at None.
        if (pressed(BtnBox3))
        {
            play(BtnBox3, targetHotspot: BtnBox3.current <= 0.5f ? 1 : 0);
            grid3.resetPhase = ResetPhase.ScaleDown;
        }
    }
}
