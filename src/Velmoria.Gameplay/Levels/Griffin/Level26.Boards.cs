/*
 * Walks the token along a chain of five boards, numbered 0 to 4 by currentBoardIndex, with playerX
 * and playerY as its cell on the current one. Each board's method passes processSliderInput its
 * board and whether the token is on it, then answers GoForward or GoBack with MoveTo, naming the
 * neighbour, the end to arrive at and the camera. The first board also shows the spell hint, which
 * lets processFirstConnect take the spell that brings the ghost bridge. Several usable flags serve
 * as memory between events, such as SpellHint's for a hint not yet shown.
 */
namespace Velmoria.Gameplay;

// Each board's turn in the event: the first and its spell, the bridges, the third with its slide buttons, the last.
public partial class Level26
{
    /// <summary>
    /// Each is set on the token's first arrival at its cell; without them the camera would be
    /// switched again on every event while the token stays there.
    /// </summary>
    static bool didFinalCameraSwitch,
        didGem3Switch;

    static void processFirstBoard()
    {
        // Until Box2 has moved far enough from its start only the gear box is handled; the return
        // holds back the dials and the hint.
        if (isAtStart(Box2, 0.5f))
        {
            processGearBox();
            return;
        }
        // The first board's dial rises into reach once the case has turned.
        if (isAtEnd(Box2) && isAtStart(RotatorsCtrl_6) && !RotatorsCtrl_6.animating && isClip(RotatorsCtrl_6, 0))
            play(RotatorsCtrl_6);
        // The clip test makes this happen once: clip 0 raises the dial, and clip 1 is the turn
        // that steers the token.
        if (isAtEnd(RotatorsCtrl_6) && isClip(RotatorsCtrl_6, 0))
        {
            setClip(RotatorsCtrl_6, 1);
            RotatorsCtrl_6.usable = RotatorsCtrl_6.circular = RotatorsCtrl_5.circular = true;
        }
        // PlayBack runs Bridge to its start when the spell is cast, so the token cannot leave by
        // this exit before then.
        if (processSliderInput(firstBoard, currentBoardIndex == 0) == BoardOutState.GoForward && isAtStart(Bridge))
            MoveTo(secondBoard, 1, atEntry: true, CamConnect1);
        // The hint's cell (3, 3) is also this board's exit, so the token meets the hint where the
        // bridge is missing.
        if (On(SpellHintCell) && SpellHint.usable)
            ShowSpellHint();
    }

    static void ShowSpellHint()
    {
        if (SpellHint.Material is { } material)
            (SpellHint.animateFadeDefaultMaxOpacity, SpellHint.animateFadeDefaultMinOpacity) = (
                material.MaxOpacity,
                material.MinOpacity
            );
        Show(SpellHint);
        SpellHint.usable = false;
        SpellHint.animateSpellHintFade = true;
        play(SpellHint);
        Game.switchZoomCamera(CamConnect1);
        goneToGhostBridge = true;
    }

    /// <summary>The ghost bridge, which Reveal brings into being with its dial, and the token then crosses.</summary>
    static void processFirstConnect()
    {
        animateDissolve(Bridge);
        // Only while the dial appears: in clip 1 its value is the player's turn of it.
        if (isClip(RotatorsCtrl_7, 0))
            animateDissolve(RotatorsCtrl_7);
        if (!SpellHint.usable)
        {
            updateWandTarget(itemWand, castSpell_1);
            if (checkSpell(castSpell_1, GestureType.Reveal))
            {
                play(SpellHint, targetHotspot: 0);
                castSpell_1.usable = false;
                PlayBack(Bridge, RotatorsCtrl_7);
                clearWandTarget();
                (currentBoardIndex, playerX, playerY) = (1, 0, 0);
                ghostBridgeRevealed = true;
            }
            // Tested on each event, not in the cast above, because the dial needs time to play
            // back to its start.
            if (isAtStart(RotatorsCtrl_7) && isClip(RotatorsCtrl_7, 0))
            {
                setClip(RotatorsCtrl_7, 1);
                RotatorsCtrl_7.circular = true;
            }
        }
        // The token waits on the first board until the bridge's dial has come; then it glides over.
        switch (processSliderInput(secondBoard, currentBoardIndex == 1 && isClip(RotatorsCtrl_7, 1)))
        {
            case BoardOutState.GoForward:
                MoveTo(thirdBoard, 2, atEntry: true, CamBox_3);
                break;
            case BoardOutState.GoBack:
                MoveTo(firstBoard, 0, atEntry: false, CamBox_1);
                break;
        }
    }

    static void processThirdBoard()
    {
        switch (processSliderInput(thirdBoard, currentBoardIndex == 2))
        {
            case BoardOutState.GoBack:
                MoveTo(secondBoard, 1, atEntry: false, CamConnect1);
                break;
            case BoardOutState.GoForward:
                wentThroughFireGate = true;
                MoveTo(fourthBoard, 3, atEntry: true, CamConnect2);
                break;
        }
        // Clearing usable marks the token as alight.
        if (currentBoardIndex == 2 && On(ThirdFireCell) && playerSlide.usable)
            playerSlide.usable = false;
        if (pressed(BtnUp))
        {
            // The button moves on any press, but the token slides only when it is on this board.
            if (currentBoardIndex == 2)
            {
                // Up runs towards lower x: the gate at (1, 3) stops the token at (2, 3), the cell
                // tested below. The gate's cell is also the board's exit, so it must burn before
                // the token can go on.
                playerX = getFirstEmptyUpDown(thirdBoard, up: true);
                // Stopped by the gate while carrying fire, the token burns it there and then.
                if (On((ThirdGate.X + 1, ThirdGate.Y)) && CarriesFire)
                    BurnGate(thirdBoard, ThirdGate.X, ThirdGate.Y);
            }
            Press(BtnUp);
        }
        if (pressed(BtnDown))
        {
            if (currentBoardIndex == 2)
                playerX = getFirstEmptyUpDown(thirdBoard, up: false);
            Press(BtnDown);
        }
        FollowGate(PathBlock1, thirdBoard, ThirdGate);
    }

    /// <summary>
    /// Sends the button to whichever end is farther: with two hotspots, from 0 to hotspot 1, and
    /// from 1 back to hotspot 0.
    /// </summary>
    static void Press(Element button) =>
        play(button, animationSpeed: 2, targetHotspot: button.current <= 0.5f ? button.hotspots.Length - 1 : 0);

    static void processSecondConnect()
    {
        switch (processSliderInput(fourthBoard, currentBoardIndex == 3))
        {
            case BoardOutState.GoForward:
                MoveTo(fiftBoard, 4, atEntry: true, CamBox_2);
                break;
            case BoardOutState.GoBack:
                MoveTo(thirdBoard, 2, atEntry: false, CamBox_3);
                break;
        }
    }

    /// <summary>The last board: a gate before the third gem, and one before the key.</summary>
    static void processFourthBox()
    {
        BoardOutState result = processSliderInput(fiftBoard, currentBoardIndex == 4);
        // Cells are only coordinates, and (0, 2) is both the gem's cell here and the far end of
        // each bridge, so the board must be checked too.
        if (currentBoardIndex == 4)
        {
            if (On(GemCell) && !didGem3Switch)
            {
                Game.switchZoomCamera(camGem3);
                play(gem3Door, delay: 1);
                gem3.usable = didGem3Switch = true;
            }
            if (result == BoardOutState.GoBack)
                MoveTo(fourthBoard, 3, atEntry: false, CamConnect2);
            // The key's cell (3, 1) is also this board's exit; GoForward needs no answer, as no
            // board follows.
            if (On(KeyCell) && !didFinalCameraSwitch)
            {
                Game.switchZoomCamera(CamKey);
                play(KeyDoors, delay: 0.75f);
                Key.usable = didFinalCameraSwitch = wentToKeyArea = true;
            }
            else if (On(LastFireCell) && playerSlide.usable)
                playerSlide.usable = false;
        }
        FollowGate(PathBlock2, fiftBoard, GemCell);
        FollowGate(PathBlock3, fiftBoard, KeyGate);
        checkTakeItem(Key, itemKey);
    }
}
