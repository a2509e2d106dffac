/*
 * Leads the player through four lessons in Normal mode, one box after another. ProcessOrbitSteps
 * works as a chain of latches: each step is a bool that Reached sets once, and the next step waits
 * for that bool. Approach handles the way in to a lesson, while AskToGoBack and AskToSwipe handle
 * the way out and on to the next box. The solved flags, Reached and task methods such as
 * PlaceCoinAndTakeWand are shared with the AR steps.
 */
using static Velmoria.Gameplay.Guide;

namespace Velmoria.Gameplay;

// The steps in Normal mode: swipe to a box, click it, do its task, go back.
public partial class Level1000
{
    static MoveRestriction zoomRestriction = null!,
        moveToSliderBoxRestriction = null!,
        moveToWandBoxRestriction = null!,
        moveToRevealBoxRestriction = null!,
        moveToCageDoorRestriction = null!;
    static bool introCamDone,
        camMovedToSliderBox,
        camZoomedToSliderBox,
        sliderBoxZoomedOut;
    static bool camMovedToWandBox,
        camZoomedToWandBox,
        wandBoxZoomedOut;
    static bool camMovedToRevealBox,
        camZoomedToRevealBox,
        revealBoxZoomedOut;
    static bool camMovedToCageDoor,
        camZoomedToCageDoor;

    /// <summary>The swipe that the player is asked for, until the camera reaches its angle.</summary>
    static MoveRestriction? swipeAsked;

    /// <summary>How far, as a share of the screen's width, the finger has dragged against that swipe in this press.</summary>
    static float draggedAgainst;

    /// <summary>A drag against the swipe longer than this is no slip of the hand, and is answered.</summary>
    const float AgainstReach = 0.06f;

    /// <summary>
    /// Builds the restrictions anew, since each carries its own snapped mark, and clears the
    /// latches; one left true from an earlier run would skip its step.
    /// </summary>
    static void InitOrbitSteps()
    {
        static MoveRestriction Toward(DirectionRestriction direction, float angle) =>
            new() { direction = direction, snapCameraAngle = angle };
        zoomRestriction = Toward(DirectionRestriction.Nowhere, 0);
        // OnlyRight lowers the camera angle and OnlyLeft raises it, so each target must lie on the
        // allowed side of the one before: -90 degrees, left to 90, right to -45, left to 22.5.
        moveToSliderBoxRestriction = Toward(DirectionRestriction.OnlyRight, -MathF.PI / 2);
        moveToWandBoxRestriction = Toward(DirectionRestriction.OnlyLeft, MathF.PI / 2);
        moveToRevealBoxRestriction = Toward(DirectionRestriction.OnlyRight, -MathF.PI / 4);
        moveToCageDoorRestriction = Toward(DirectionRestriction.OnlyLeft, MathF.PI / 8);
        // Set here already, so that the first limit holds before the intro ends and AskToSwipe
        // sets it again. AR mode has steps of its own and gets no limit.
        if (PlayerSave.current.gameMode == GameMode.Normal)
            Game.setCameraRestrictions(moveToSliderBoxRestriction, noZoom: true);

        introCamDone = camMovedToSliderBox = camZoomedToSliderBox = sliderBoxZoomedOut = false;
        camMovedToWandBox = camZoomedToWandBox = wandBoxZoomedOut = false;
        camMovedToRevealBox = camZoomedToRevealBox = revealBoxZoomedOut = false;
        camMovedToCageDoor = camZoomedToCageDoor = false;
        (swipeAsked, draggedAgainst) = (null, 0);
    }

    static void ProcessOrbitSteps()
    {
        if (Game.instance.isCamInIntroMode())
            return;
        // With a constant true, Reached fires just once, in the first call after the intro.
        if (Reached(ref introCamDone, true))
            AskToSwipe(moveToSliderBoxRestriction);
        WatchSwipe();
        TeachSlider();
        // Tested after TeachSlider, so the next lesson can begin in the same call that closes this
        // one. By then AskToSwipe has set the new restriction, and Approach asks about that swipe,
        // not the last.
        if (sliderBoxZoomedOut)
            TeachItems();
        if (wandBoxZoomedOut)
            TeachSpell();
        if (revealBoxZoomedOut)
            TeachKey();
    }

    static void TeachSlider()
    {
        if (Approach(ref camMovedToSliderBox, ref camZoomedToSliderBox, coinsZoom, ghostCoins))
        {
            setTutorialText("tutorialDrag");
            Unlock(coinSlider);
            play(ghostSlider);
        }
        // Arguments are evaluated before Reached looks at the latch, so the test of
        // sliderBoxSolved in front is what stops SlideAndTakeCoin from running once the task is
        // done.
        if (camZoomedToSliderBox && !sliderBoxSolved && Reached(ref sliderBoxSolved, SlideAndTakeCoin()))
            AskToGoBack();
        // The lesson closes only when the camera is out again; a swipe asked for earlier would
        // come while the player is still at the box.
        if (Reached(ref sliderBoxZoomedOut, sliderBoxSolved && !Game.cameraZoomed))
            AskToSwipe(moveToWandBoxRestriction);
    }

    static void TeachItems()
    {
        if (Approach(ref camMovedToWandBox, ref camZoomedToWandBox, owlBoxZoom, ghostCoins2))
            Prompt("tutorialPlaceCoin", itemCoin2, coin2Place);
        // Stands outside the task's own test, so the door follows the coin's animation whatever
        // state the lesson is in.
        if (hasEnded(coin1Placed))
        {
            play(door2);
            wandParticles?.Play();
        }
        if (camZoomedToWandBox && !wandBoxSolved && Reached(ref wandBoxSolved, PlaceCoinAndTakeWand()))
        {
            AskToGoBack();
            wandParticles?.Stop();
        }
        if (Reached(ref wandBoxZoomedOut, wandBoxSolved && !Game.cameraZoomed))
            AskToSwipe(moveToRevealBoxRestriction);
    }

    static void TeachSpell()
    {
        if (Approach(ref camMovedToRevealBox, ref camZoomedToRevealBox, magicZoom, ghostmagicZoom))
        {
            Prompt("tutorialUseWand", itemWand, magicHint);
            Hide(ghostmagicZoom);
        }
        // The spell is handled before the key, so a cast and the taking of the key are seen in
        // that order within one call.
        if (camZoomedToRevealBox && !revealBoxSolved)
        {
            TraceSpell();
            if (Reached(ref revealBoxSolved, TakeKey()))
                AskToGoBack();
        }
        if (Reached(ref revealBoxZoomedOut, revealBoxSolved && !Game.cameraZoomed))
            AskToSwipe(moveToCageDoorRestriction);
    }

    static void TraceSpell()
    {
        // From the wand's drop until Reveal is cast the cancel button is off, and the ghost
        // follows the gesture's animation.
        if (WandDropped())
        {
            Game.instance.cancelSpellButton.Active = false;
            play(empLearnSpellAnim);
            setGhostFollowElement(empLearnSpellAnim);
        }
        Loop(empLearnSpellAnim);
        if (RevealCast())
        {
            Game.instance.cancelSpellButton.Active = true;
            setGhostFollowElement(null);
            Rest(empLearnSpellAnim);
            play(ghostKey);
        }
    }

    /// <summary>
    /// The last lesson has no solved latch and no way back: once the camera is in, InsertAndTurnKey
    /// runs in every call.
    /// </summary>
    static void TeachKey()
    {
        if (Approach(ref camMovedToCageDoor, ref camZoomedToCageDoor, doorZoom, ghostSetKey))
        {
            Prompt("tutorialInsertKey", itemKey, keyHole);
            Hide(ghostSetKey);
        }
        if (camZoomedToCageDoor)
            InsertAndTurnKey();
    }

    /// <summary>Waits for the swipe to reach a box and then for the click on it. True once, when the camera goes in.</summary>
    static bool Approach(ref bool moved, ref bool zoomed, Element zoomArea, Element ghost)
    {
        // The camera is now held in place and may go in only at zoomArea; the swipe's ghost gives
        // way to the one that shows the click.
        if (Reached(ref moved, Game.isRestrictedCameraSnapped()))
        {
            Game.setCameraRestrictions(zoomRestriction, zoomArea: zoomArea);
            setTutorialText("tutorialMoveCloser");
            showRotateCamGhost(0);
            play(ghost);
        }
        if (moved && !zoomed)
            Loop(ghost);
        if (!Reached(ref zoomed, moved && Game.cameraZoomed))
            return false;
        // Neither zooming nor going back is allowed until the task is done and AskToGoBack sets a
        // restriction without noBack.
        Game.setCameraRestrictions(zoomRestriction, noZoom: true, noBack: true);
        return true;
    }

    /// <summary>The camera turns only one way here: a drag the other way is told so, once in each press.</summary>
    static void WatchSwipe()
    {
        // No swipe asked for, a swipe already snapped or a lifted finger each clear the sum, so a
        // new press starts from zero.
        if (swipeAsked is not { snapped: false } swipe || !pointerPressed)
        {
            draggedAgainst = 0;
            return;
        }
        // Returns without clearing: what was dragged so far in this press still counts later.
        if (currentEventType != InteractionEvent.Update || Game.cameraZoomed || selectedItem != null)
            return;
        float way = swipe.direction == DirectionRestriction.OnlyRight ? -1 : 1;
        bool wasShort = draggedAgainst <= AgainstReach;
        // For OnlyRight, way is -1 and movement towards positive X counts as against. Steps of
        // 0.04 and 0.03 give 0.07, which passes 0.06 and brings the message; further steps find
        // wasShort false. Movement the right way adds nothing and takes nothing off.
        draggedAgainst += MathF.Max(0, -way * changeRelative.X);
        if (wasShort && draggedAgainst > AgainstReach)
        {
            setTutorialText("tutorialSwipeOtherWay");
            showRotateCamGhost(SwipeAsked);
        }
    }

    static void AskToSwipe(MoveRestriction move)
    {
        swipeAsked = move;
        Game.setCameraRestrictions(move, noZoom: true);
        setTutorialText("tutorialSwipe");
        showRotateCamGhost(move.direction == DirectionRestriction.OnlyRight ? 1 : -1);
        hideBackButtonHint();
    }

    static void AskToGoBack()
    {
        Game.setCameraRestrictions(zoomRestriction, noZoom: true);
        setTutorialText("tutorialBack");
        showBackButtonHint();
    }

    /// <summary>Latches a step. True only in the call that sets it.</summary>
    static bool Reached(ref bool step, bool condition) => !step && (step = condition);
}
