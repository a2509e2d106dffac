/*
 * Works two chains of locks, each ending in an item. processPuzzleItemTake goes from two bolts to
 * the rings and the slider box; processSwap1 goes from a pair of doors, through that box and its
 * button, to the tiles and the crank. InitBoxes must run first, as it creates swap1 and locks the
 * later steps. Much of the progress is kept in the elements themselves: a step tests IsUnplayed on
 * the part it sets moving, so it starts just once.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// The hoisted case with its rings, and the box of tiles.
public partial class Level14
{
    public static readonly IReadOnlyList<int> RingStops = [0, 0, 0];

    /// <summary>The tiles that move, by their numbers in the picture, and which of those places each starts on.</summary>
    public static readonly IReadOnlyList<int> LooseTiles = [2, 4, 5, 6, 8],
        TileStarts = [1, 4, 3, 2, 0];

    static bool slidersSolved,
        solvedItemPuzzle,
        buttonSolved;
    static SwapPuzzle swap1 = null!;

    static void InitBoxes()
    {
        slidersSolved = solvedItemPuzzle = buttonSolved = false;
        // With 8 stops, the positions set next come to 4/8, 6/8 and 2/8. None is the 0 that
        // RingStops asks for, so the rings start unsolved.
        SetUpDials(rotatorList, areas: null, stops: 8);
        (rotator1.current, rotator2.current, rotator3.current) = (0.5f, 0.75f, 0.25f);
        (boxSlider1.area, boxSlider2.area) = (boxSliderClick1, boxSliderClick2);
        Lock([.. rotatorList, sliderPickup, enterButton, placeSliderBox]);
        slidersBoxPlaced.visible = false;
        // Tile numbers count from 1, hence the - 1. Tiles and places are listed alike, so the
        // solution 0 to 4 puts each tile on its own place. At the start tile 4, at index 1, is on
        // index 4, the place of number 8.
        swap1 = new(
            [.. LooseTiles.Select(number => PuzzlePiece_List[number - 1])],
            [.. LooseTiles.Select(number => Emp_List[number - 1])],
            TileStarts,
            solutions:
            [
                [0, 1, 2, 3, 4],
            ],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f,
            raiseDirection: -Vector3.Up
        );
    }

    static void processPuzzleItemTake()
    {
        dragLinear(startSlider1);
        dragLinear(startSlider2);
        // Both bolts must be let go at their ends. Once EmpRot moves, IsUnplayed fails and the
        // hoisting isn't started again.
        if (IsLeftOut(startSlider1) && IsLeftOut(startSlider2) && IsUnplayed(EmpRot))
        {
            MoveCloseUp(RotatorsZoom, camRotators2);
            play(EmpRot, 2);
            play(valve3, 0.58f);
            Lock(startSlider1, startSlider2);
            Unlock(rotatorList);
        }

        // TurnTowards also does the turning, so it must stay in front: behind the flag, the rings
        // would stick once solved.
        if (TurnTowards(rotatorList, -Vector3.Right, RingStops) && !solvedItemPuzzle)
        {
            play(boxRotatorsPuzzle, 2);
            solvedItemPuzzle = true;
        }
        if (isAtEnd(boxRotatorsPuzzle) && IsUnplayed(rotatorDoorL))
            PlayAll(rotatorDoorL, rotatorDoorR);
        UnlockBehind(rotatorDoorL, sliderPickup, margin: 0);
        slidersSolved |= checkTakeItem(sliderPickup, itemSliders);
    }

    static void processSwap1()
    {
        PullOpen(symbolsDoor1, symbolsDoor1.gameObject.Forward);
        PullOpen(symbolsDoor2, -symbolsDoor2.gameObject.Forward);
        // PullOpen locks a door as it swings open, so two doors that aren't usable mean that both
        // are open.
        placeSliderBox.usable |= !symbolsDoor1.usable && !symbolsDoor2.usable;
        ProcessSliderBox();

        // Waits until the button has settled back at its start, and plays the box just once.
        if (buttonSolved && IsUnplayed(enterButton) && IsUnplayed(symbolsBoxPuzzle))
        {
            play(symbolsBoxPuzzle);
            MoveCloseUp(symbolsZoom, camSymbols2);
            swap1.enable();
        }
        // process moves the tiles as well as judging them, so it must come first and run on each
        // event.
        if (swap1.process() && IsUnplayed(simbolsBox2))
        {
            play(simbolsBox2);
            MoveCloseUp(symbolsZoom, camSymbols);
        }
        if (isAtEnd(simbolsBox2) && IsUnplayed(rotatorDoor1))
            PlayAll(rotatorDoor1, rotatorDoor2);
        rotatorPickup.usable = rotatorDoor1.current > 0.2f;
        itemRotatorSolved |= checkTakeItem(rotatorPickup, itemRotator);
    }

    static void ProcessSliderBox()
    {
        if (checkItemPlaced(itemSliders, placeSliderBox))
        {
            Show(slidersBoxPlaced);
            play(slidersBoxPlaced);
            placeSliderBox.visible = false;
        }
        for (int i = 0; i < boxSliderList.Length; i++)
        {
            dragLinear(boxSliderList[i]);
            // A slider let go at its end stays there, since &= can't make it usable again.
            boxSliderList[i].usable &= !IsLeftOut(boxSliderList[i]);
            doorSmallList[i].current = boxSliderList[i].current;
        }
        // doorSmall1.usable serves as the mark that this step is still to come; the Lock below
        // clears it.
        if (IsLeftOut(boxSlider1) && IsLeftOut(boxSlider2) && doorSmall1.usable)
        {
            Unlock(enterButton);
            play(enterButton, 3);
            Lock(doorSmall1);
        }
        if (!pressed(enterButton))
            return;
        // The pulsing started above has to stop before the button can be sent back to hotspot 0.
        stop(enterButton);
        play(enterButton, 3, targetHotspot: 0);
        Lock(enterButton);
        buttonSolved = true;
    }

    static void PullOpen(Element door, Vector3 axis)
    {
        // Up to 0.2 the door is in the player's hand; beyond that it plays on by itself and is
        // locked.
        if (!rotate(door, axis) || door.current <= 0.2f)
            return;
        play(door);
        Lock(door);
    }

    static void MoveCloseUp(Element zoomArea, Element camera)
    {
        // The first call changes the camera the area uses from now on, the second moves the
        // present view.
        changeCameraForZoomArea(zoomArea, camera);
        Game.switchZoomCamera(camera);
    }

    static bool IsLeftOut(Element slider) => isAtEnd(slider) && !slider.focused;

    /// <summary>
    /// A part that has just been started may still be at its start, so the position alone wouldn't
    /// do.
    /// </summary>
    static bool IsUnplayed(Element part) => isAtStart(part) && !part.animating;
}
