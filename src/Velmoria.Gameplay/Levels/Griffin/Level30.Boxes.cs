namespace Velmoria.Gameplay;

// The first three boxes: the twin grids with their reset, the token slider that opens the third grid, and the insert
// whose doors and sliders free the bottom cylinder.
public partial class Level30
{
    static void processBox3()
    {
        if (isAtStart(Box3))
        {
            if (isAtStart(BigSlider))
            {
                Reset(grid1);
                if (processGrid(grid1))
                {
                    didFirstPartPuzzle = true;
                    play(BigSlider);
                }
            }
            else if (isAtEnd(BigSlider))
            {
                if (BigSlider.usable)
                {
                    CarryOver(grid1, grid2);
                    BigSlider.usable = false;
                }
                Reset(grid2);
                if (processGrid(grid2))
                    play(Box3);
            }
            return;
        }
        if (!isAtEnd(Box3))
            return;
        PlayAll(Box3Doors1, Box3Doors2);
        if (checkTakeItem(TopCylPickup, itemTopCyl))
            numOfSecondPuzzleTakenItems++;
        if (checkTakeItem(TokenSliderPickup, itemTokenSliderPlace))
            numOfSecondPuzzleTakenItems++;
    }

    /// <summary>The button shrinks the grid's pieces away and grows them back where they began; it stays in or out.</summary>
    static void Reset(Grid grid)
    {
        if (!pressed(RstBtn))
            return;
        grid.resetPhase = ResetPhase.ScaleDown;
        play(RstBtn, targetHotspot: RstBtn.current <= 0.5f ? 1 : 0);
    }

    static void processBox2()
    {
        if (TokenSliderPlace.usable)
        {
            if (checkItemPlaced(itemTokenSliderPlace, TokenSliderArea))
            {
                TokenSliderPlace.visible = true;
                play(TokenSliderPlace);
                TokenSliderArea.visible = false;
            }
            if (isAtEnd(TokenSliderPlace) && isClip(TokenSliderPlace, 0))
                setAnimationClip(TokenSliderPlace, 1, 0);
            if (isClip(TokenSliderPlace, 1) && TokenSliderPlace.focused)
            {
                // Read before the drag lets go of it.
                bool released = currentEventType == InteractionEvent.DragEnd;
                dragLinear(TokenSliderPlace);
                if (released && TokenSliderPlace.current > 0.6f)
                {
                    play(TokenSliderPlace);
                    TokenSliderPlace.usable = false;
                    play(Box2, delay: 0.5f);
                }
            }
            return;
        }
        if (isPlaying(Box2))
            return;
        if (isAtEnd(Box2))
        {
            if (processGrid(grid3))
                play(Box2, targetHotspot: 0);
        }
        else if (isAtStart(Box2))
        {
            if (isAtStart(Box2DoorsOne) && !isPlaying(Box2DoorsOne))
                PlayAll(Box2DoorsOne, Box2DoorsTwo);
            if (isAtEnd(Box2DoorsOne, 0.5f) && checkTakeItem(BoxOneSlidersPickup, itemSliders))
                boxOneSlidersPickupTaken = true;
        }
    }

    static void processBox1()
    {
        if (checkItemPlaced(itemSliders, SliderBoxPlace))
        {
            (SliderBoxPlace.visible, BoxOneSlidersPlace.visible) = (false, true);
            play(BoxOneSlidersPlace);
        }
        if (!isAtEnd(BoxOneSlidersPlace, 0.5f))
            return;
        SwingAside(BoxOneSlidersPlaceDoorR, -BoxOneSlidersPlaceDoorR.gameObject.Forward);
        SwingAside(BoxOneSlidersPlaceDoorL, BoxOneSlidersPlaceDoorL.gameObject.Forward);
        if (isAtEnd(BoxOneSlidersPlaceDoorL))
            PushHome(BoxOneSliderL);
        if (isAtEnd(BoxOneSlidersPlaceDoorR) && !BoxOneSliderL.focused)
            PushHome(BoxOneSliderR);
        if (isAtEnd(BoxOneSliderL) && isAtEnd(BoxOneSliderR) && isAtStart(BotCylDoors) && !isPlaying(BotCylDoors))
        {
            Game.switchZoomCamera(CamBotCylPickup);
            play(BotCylDoors, delay: 0.5f);
        }
        if (isAtEnd(BotCylDoors) && checkTakeItem(BotCylPickup, itemBotCyl))
            botCylPickupTaken = true;
    }

    /// <summary>A small door turned in its own plane: let go beyond half way, it swings the rest and stays.</summary>
    static void SwingAside(Element door, Vector3 axis)
    {
        if (!door.focused)
            return;
        rotate(door, axis);
        if (pressed(door) && door.current > 0.5f)
        {
            play(door);
            door.usable = false;
        }
    }

    /// <summary>Past half way, even in mid-drag, the slider runs home and stays.</summary>
    static void PushHome(Element slider)
    {
        dragLinear(slider);
        if (slider.usable && slider.current > 0.5f)
        {
            play(slider);
            slider.usable = slider.focused = false;
        }
    }
}
