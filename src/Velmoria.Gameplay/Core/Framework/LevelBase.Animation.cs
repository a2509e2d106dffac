namespace Velmoria.Gameplay;

public partial class LevelBase
{
    /// <summary>
    /// Starts the value towards a hotspot, by default the last. A clip, or a start hotspot, of -1 is left as it is;
    /// a new clip starts at 0.
    /// </summary>
    public static void play(
        Element element,
        float animationSpeed = 1,
        int animationClip = -1,
        float delay = 0,
        int targetHotspot = -1,
        int startHotspot = -1,
        bool supressAudio = false,
        bool canPlaySameAudio = false
    )
    {
        if (targetHotspot == -1)
            targetHotspot = animationSpeed > 0 ? element.hotspots.Length - 1 : 0;
        bool newClip = animationClip != -1 && animationClip != element.animationClip;
        bool isNew =
            newClip
            || (animationSpeed, delay, targetHotspot)
                != (element.animSpeed, element.animDelay, element.animTargetHotspot);
        if (startHotspot != -1)
            setToHotspot(element, startHotspot);
        if (newClip)
            setAnimationClip(element, animationClip);
        (element.animSpeed, element.animDelay, element.animTargetHotspot) = (animationSpeed, delay, targetHotspot);
        element.animating = true;
        bool quiet = supressAudio || (!Game.isMenuScene() && Game.instance.isCamInIntroMode());
        if (!quiet && (isNew || canPlaySameAudio))
            StartSounds(element)?.Play(ignorePad: true);
    }

    public static void stop(Element element) => element.animating = false;

    public static bool isPlaying(Element element) => element.animating;

    /// <summary>Whether the event being processed is this element's arrival.</summary>
    public static bool hasEnded(Element element) =>
        currentEventType == InteractionEvent.Animation && animationEnded == element;

    public static bool isClip(Element element, int value) => element.animationClip == value;

    /// <summary>Stops the element at the start of a clip.</summary>
    public static void setClip(Element element, int animationClip)
    {
        stop(element);
        setAnimationClip(element, animationClip);
    }

    /// <summary>An animation that is running goes on in the new clip.</summary>
    public static void setAnimationClip(Element element, int animationClip, float current = 0) =>
        (element.animationClip, element.current) = (animationClip, current);

    /// <summary>Lets a part that was released beyond <paramref name="limit"/> finish by itself, and says when it does.</summary>
    public static bool animateToEnd(
        Element element,
        float limit,
        float animationSpeed = 1,
        bool makeUnusable = true,
        bool ignoreUsable = false,
        bool ignoreFocused = false,
        bool ignoreAnimating = false
    )
    {
        if (
            !IsAtRest(element, ignoreAnimating, ignoreFocused)
            || !(element.usable || ignoreUsable)
            || element.current <= limit
        )
            return false;
        play(element, animationSpeed);
        if (makeUnusable)
            element.usable = element.focused = false;
        return true;
    }

    static ActivateClips? StartSounds(Element element)
    {
        if (element.gameObject.Get<AudioTag>() is not { } tag)
            return null;
        bool forward = (element.animSpeed > 0) == (element.hotspots[element.animTargetHotspot] > element.current);
        return element.animationClip switch
        {
            0 => forward ? tag.activate1 : tag.activateRev1,
            1 => forward ? tag.activate2 : tag.activateRev2,
            _ => null,
        };
    }
}
