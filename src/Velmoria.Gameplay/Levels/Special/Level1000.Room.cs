/*
 * Teaches the same four tasks in AR mode, where the player walks to a box instead of turning and
 * zooming a camera. processArModeTutorial picks the walk by the solved flags, and each walk opens
 * its task when the camera comes near and closes it when the camera leaves. Unlike the latches of
 * the Normal steps, the camMovedTo flags go back to false through Left, so a prompt is given anew
 * on each return. Progress itself lies in the solved flags and the parts, and survives walking
 * away.
 */
using static Velmoria.Gameplay.Guide;

namespace Velmoria.Gameplay;

// The steps in AR mode: each task is open while the player stands near its box.
public partial class Level1000
{
    /// <summary>
    /// A task opens within 0.25 and, where StillNear is used, closes only at 0.3. At 0.27 nothing
    /// changes, so small movements at the edge do not make the prompts flicker.
    /// </summary>
    const float Near = 0.25f;
    const float StillNear = 0.3f;

    static bool firstTutorialMsgShownAR,
        camMovedToSliderBoxAR,
        camMovedToWandBoxAR,
        camMovedToRevealBoxAR,
        camMovedToCageDoorAR;

    static void InitRoomSteps() =>
        firstTutorialMsgShownAR =
            camMovedToSliderBoxAR =
            camMovedToWandBoxAR =
            camMovedToRevealBoxAR =
            camMovedToCageDoorAR =
                false;

    static void processArModeTutorial()
    {
        if (Reached(ref firstTutorialMsgShownAR, true))
            AskToWalk(ghostCoins, "tutorialMoveToBoxAR");
        if (!sliderBoxSolved)
            WalkToSlider();
        // Kept out of WalkToWand, so the door opens even if the player steps away while the coin's
        // animation runs.
        if (hasEnded(coin1Placed))
            play(door2);
        if (sliderBoxSolved && !wandBoxSolved)
            WalkToWand();
        if (wandBoxSolved && !revealBoxSolved)
            WalkToSpell();
        if (revealBoxSolved && !keyRotated)
            WalkToDoor();
        // Set after the walks, so that both ghosts follow the flags as this call has left them.
        ghostmagicZoom.visible = wandBoxSolved && !camMovedToRevealBoxAR && !revealBoxSolved;
        ghostSetKey.visible = revealBoxSolved && !camMovedToCageDoorAR;
    }

    static void WalkToSlider()
    {
        if (!camMovedToSliderBoxAR)
            Loop(ghostCoins);
        if (Reached(ref camMovedToSliderBoxAR, isCamNearElement(coinBox, Near)))
            Offer(coinSlider, ghostSlider, "tutorialDrag");
        // Left may be asked only while the player is present; otherwise the request to walk would
        // be repeated in every call.
        if (!camMovedToSliderBoxAR)
            return;
        if (Left(ref camMovedToSliderBoxAR, coinBox, StillNear))
        {
            Lock(coinSlider);
            Rest(ghostSlider);
            AskToWalk(ghostCoins, "tutorialMoveToBoxAR");
        }
        if (Reached(ref sliderBoxSolved, SlideAndTakeCoin()))
            AskToWalk(ghostCoins2, "tutorialMoveToBoxAR");
    }

    static void WalkToWand()
    {
        if (!camMovedToWandBoxAR)
            Loop(ghostCoins2);
        if (Reached(ref camMovedToWandBoxAR, isCamNearElement(box2, Near)))
        {
            // The player may have placed the coin, left and come back; then only the wand remains
            // to be taken.
            if (coin1Placed.visible)
            {
                setTutorialText("tutorialTakeWand");
                play(ghostWandPickup);
            }
            else
                Prompt("tutorialPlaceCoin", itemCoin2, coin2Place);
        }
        if (!camMovedToWandBoxAR)
            return;
        if (Left(ref camMovedToWandBoxAR, box2, Near))
            AskToWalk(ghostCoins2, "tutorialMoveToBoxAR");
        if (Reached(ref wandBoxSolved, PlaceCoinAndTakeWand()))
            AskToWalk(ghostmagicZoom, "tutorialMoveToMagicAR");
    }

    static void WalkToSpell()
    {
        Loop(ghostmagicZoom);
        if (Reached(ref camMovedToRevealBoxAR, isCamNearElement(keyDissolve, Near)))
        {
            // Once keyDissolve has left its start the spell has worked, and a returning player is
            // sent to the key instead of the wand.
            if (isAtStart(keyDissolve))
                Prompt("tutorialUseWand", itemWand, magicHint);
            else
                setTutorialText("tutorialTakeKey");
        }
        if (!camMovedToRevealBoxAR)
            return;
        if (Left(ref camMovedToRevealBoxAR, keyDissolve, StillNear))
        {
            AskToWalk(ghostmagicZoom, "tutorialMoveToMagicAR");
            clearWandTarget();
        }
        // The results are dropped because these calls are made for what they do; the gesture
        // animation of TraceSpell is not played here.
        WandDropped();
        RevealCast();
        if (Reached(ref revealBoxSolved, TakeKey()))
            AskToWalk(ghostSetKey, "tutorialMoveToDoorsAR");
    }

    static void WalkToDoor()
    {
        Loop(ghostSetKey);
        if (Reached(ref camMovedToCageDoorAR, isCamNearElement(keyHole, Near)))
        {
            // The finale takes the key even while the player stands too far away for these steps.
            if (isClip(keySolved, 0))
                Prompt("tutorialInsertKey", itemKey, keyHole);
            else
                ShowKeyTurn();
        }
        if (!camMovedToCageDoorAR)
            return;
        // Opens and closes at the same distance, as at the wand's box. The key's hint is taken
        // down as well, and ShowKeyTurn or the prompt brings it back on return.
        if (Left(ref camMovedToCageDoorAR, keyHole, Near))
        {
            AskToWalk(ghostSetKey, "tutorialMoveToDoorsAR");
            HideKeyTurn();
        }
        InsertAndTurnKey();
    }

    /// <summary>
    /// The finger ghost of an item prompt is cleared first, or it would go on pointing at a task
    /// the player has left or finished.
    /// </summary>
    static void AskToWalk(Element ghost, string text)
    {
        setFingerGhostItemPlace(null, null);
        setTutorialText(text);
        play(ghost);
    }

    /// <summary>
    /// The counterpart of Reached: it rewrites the flag at each call and is true when the player is
    /// no longer near, which lets Reached fire again later.
    /// </summary>
    static bool Left(ref bool present, Element part, float distance) => !(present = isCamNearElement(part, distance));

    static bool isCamNearElement(Element element, float distance) =>
        Vector3.Distance(element.gameObject.Position, Game.instance.sceneCamera.Node.Position) < distance;
}
