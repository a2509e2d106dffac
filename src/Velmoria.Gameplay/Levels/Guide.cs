/*
 * Keeps a tutorial's hints as static state that levels set and Process draws on the game's shared
 * overlay. The setters only record what is wanted; Process, called repeatedly, fades the text
 * line, pulses the back button's highlight and moves the finger. Init clears the state, which as
 * static data would otherwise outlast a level. Loop, Rest and syncElementAlphaWithAnimation stand
 * apart from that state and act on the ghost element passed in.
 */
using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>What shows a tutorial's player the next step: the line of text, the ghosts, the finger and the back button's glow.</summary>
public static class Guide
{
    const float FingerCycle = 1.5f;

    static bool showTutorialText,
        tutorialTextDirty,
        backButtonHintIsShown;
    static string nextTutorialText = "";
    static float tutorialTextAlpha,
        itemPlaceGhostTimer,
        rotateCamGhostTimer,
        backButtonHintTimer;
    static Element? itemPlaceGhostItem,
        itemPlaceGhostPlace,
        ghostFollowElement;
    static int rotateCamGhostDirection;

    /// <summary>Which way the finger sweeps to ask for a swipe: 1 to the left, -1 to the right, 0 not at all.</summary>
    public static int SwipeAsked => rotateCamGhostDirection;

    public static void Init()
    {
        (nextTutorialText, showTutorialText, tutorialTextDirty, tutorialTextAlpha) = ("", false, false, 0);
        setFingerGhostItemPlace(null, null);
        setGhostFollowElement(null);
        showRotateCamGhost(0);
        hideBackButtonHint();
    }

    /// <summary>A key without a text hides the line.</summary>
    public static void setTutorialText(string key)
    {
        // The label keeps its old words here; FadeLine swaps them once the line is fully
        // transparent.
        nextTutorialText = Localization.lookupInDictionary(key);
        showTutorialText = nextTutorialText != "%%";
        // Hiding leaves a pending change marked, and FadeLine then clears the mark without copying
        // the text.
        tutorialTextDirty |= showTutorialText;
    }

    public static void showRotateCamGhost(int direction) =>
        (rotateCamGhostDirection, rotateCamGhostTimer) = (direction, 0);

    public static void showBackButtonHint() => (backButtonHintIsShown, backButtonHintTimer) = (true, 0);

    public static void hideBackButtonHint() => backButtonHintIsShown = false;

    /// <summary>
    /// Each call restarts the sweep at its transparent start, so calling it every frame would keep
    /// the finger all but unseen.
    /// </summary>
    public static void setFingerGhostItemPlace(Element? item, Element? place) =>
        (itemPlaceGhostItem, itemPlaceGhostPlace, itemPlaceGhostTimer) = (item, place, 0);

    public static void setGhostFollowElement(Element? element) => ghostFollowElement = element;

    public static void Loop(Element ghost)
    {
        if (isAtEnd(ghost))
            play(ghost, startHotspot: 0);
    }

    public static void Rest(Element ghost)
    {
        stop(ghost);
        reset(ghost);
    }

    public static void syncElementAlphaWithAnimation(Element ghost)
    {
        Material material = ghost.gameObject.Get<MeshRenderer>()!.Material;
        // Alpha is 0 at both ends of the animation and 0.5 halfway, so the jump back to the start
        // in Loop doesn't show.
        material.Color = material.Color with { A = 0.5f * float.SinPi(ghost.current) };
    }

    public static void Process()
    {
        Game game = Game.instance;
        // While a menu is open or the screen is fading, the line is hidden and its fade stands
        // still.
        bool free = !Game.isAnyMenuOpen() && game.fadeScreenRefrence.state == FadeState.Idle;
        game.tutorialText.Node.Active = game.tutorialTextBackground.Node.Active = free;
        if (free)
            FadeLine(game.tutorialText, game.tutorialTextBackground);

        game.unzoomButtonHighlight.Node.Active = free && backButtonHintIsShown;
        if (game.unzoomButtonHighlight.Node.Active)
            Pulse(game.unzoomButtonHighlight);

        MoveFinger();
        game.tutorialDrag.Node.Active =
            free && (itemPlaceGhostItem != null || ghostFollowElement != null || rotateCamGhostDirection != 0);
    }

    /// <summary>The old words fade out before the new ones fade in.</summary>
    static void FadeLine(Label line, Graphic background)
    {
        float target = showTutorialText && !tutorialTextDirty ? 1 : 0;
        // The exact test for 0 works because MoveTowards lands on its target; at 2 per second a
        // full fade takes half a second.
        if (tutorialTextDirty && tutorialTextAlpha == 0)
        {
            if (showTutorialText)
                line.Text = nextTutorialText;
            tutorialTextDirty = false;
        }
        line.Alpha =
            background.Alpha =
            tutorialTextAlpha =
                Scalar.MoveTowards(tutorialTextAlpha, target, 2 * Time.Delta);
    }

    static void Pulse(Graphic highlight)
    {
        backButtonHintTimer += Time.Delta;
        // The absolute sine peaks about every 2.1 seconds, taking alpha from 0.3 to 1 and scale
        // from 0.7 to 0.95.
        float pulse = MathF.Abs(MathF.Sin(1.5f * backButtonHintTimer));
        highlight.Alpha = 0.3f + 0.7f * pulse;
        highlight.Node.LocalScale = new(0.7f + 0.25f * pulse);
    }

    /// <summary>
    /// Later calls to ShowFinger overwrite earlier ones, so on an Update a swipe wins over an
    /// item's path, and that over a followed element.
    /// </summary>
    static void MoveFinger()
    {
        if (ghostFollowElement != null)
            ShowFinger(OnScreen(ghostFollowElement), ghostFollowElement.current);
        // Other events must not advance the timers, or the sweep would run fast.
        if (currentEventType != InteractionEvent.Update)
            return;
        itemPlaceGhostTimer = (itemPlaceGhostTimer + Time.Delta / FingerCycle) % 1;
        if (itemPlaceGhostItem != null && itemPlaceGhostPlace != null)
            ShowFinger(
                Vector2.Lerp(OnScreen(itemPlaceGhostItem), OnScreen(itemPlaceGhostPlace), itemPlaceGhostTimer),
                itemPlaceGhostTimer
            );
        if (rotateCamGhostDirection == 0)
            return;
        rotateCamGhostTimer = (rotateCamGhostTimer + Time.Delta / FingerCycle) % 1;
        // Direction 1 runs from 0.75 of the width to 0.25, and -1 the reverse.
        float x = 0.5f + rotateCamGhostDirection * float.Lerp(0.25f, -0.25f, rotateCamGhostTimer);
        ShowFinger(new Vector2(x, 0.25f) * Screen.Size, rotateCamGhostTimer);
    }

    static void ShowFinger(Vector2 pixel, float phase)
    {
        Game.instance.tutorialDrag.Node.Position = new(pixel, 0);
        // Opaque from a sixth to five sixths of the cycle, transparent at its ends, which hides
        // the wrap.
        Game.instance.tutorialDrag.Alpha = MathF.Min(2 * float.SinPi(phase), 1);
    }

    /// <summary>
    /// Dividing turns render target pixels into screen pixels: at 0.5, pixel 400 becomes 800.
    /// </summary>
    static Vector2 OnScreen(Element element) =>
        Game.instance.sceneCamera.ToPixel(element.gameObject.Position).XY / CustomSizeRenderTarget.screenPercentage;
}
