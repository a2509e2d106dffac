namespace Velmoria.Gameplay;

public partial class LevelBase
{
    /// <summary>Whether a script took the item that the finger let go of in this release.</summary>
    public static bool itemPlaced;

    /// <summary>A place that a script was waiting on when the finger let go of the wrong item over it.</summary>
    public static Element? refusingPlace;

    /// <summary>The last part refused, and how many refusals there have been, so that the cage can mark each one.</summary>
    public static Element? lastRefused;
    public static int refusals;

    /// <summary>
    /// A part that won't do what it was asked shudders where it stands, with a dull knock (or the rattle of a lock
    /// that a wrong key won't turn), so that a press or a drop is never met with silence.
    /// </summary>
    public static void refuse(Element element, bool rattle = false)
    {
        Node node = element.gameObject;
        (lastRefused, refusals) = (element, refusals + 1);
        Tween.Complete(node);
        Tween.Shake(node, seconds: 0.3f, strength: 0.0015f, vibrato: 40);
        Audio.playSound(rattle ? Audio.lib.levelLocked : Audio.lib.refused);
        vibrate(HapticImpact.Medium);
    }

    /// <summary>Parts that are for later, by the elements that a finger touches of them, with when they are ready.</summary>
    static readonly Dictionary<Element, Func<bool>> forLater = [];

    /// <summary>
    /// Says that these parts are for later: until they are ready, a tap on one is refused with the rattle of a lock, so
    /// that the player hears that its time has not yet come rather than meeting silence.
    /// </summary>
    public static void waitsForLater(Func<bool> ready, params ReadOnlySpan<Element> touched)
    {
        foreach (Element element in touched)
            forLater[element] = ready;
    }

    /// <summary>
    /// Doors that the cage opens by itself, and the finger never: until one begins to open, a tap on it rattles like a
    /// lock, so that a locked door is not taken for a painted one.
    /// </summary>
    public static void doorsForLater(params ReadOnlySpan<Element> doors)
    {
        foreach (Element door in doors)
            waitsForLater(() => !isAtStart(door), door);
    }

    public static bool isForLater(Element element) => forLater.ContainsKey(element);

    /// <summary>Refuses a tap on a part that is for later and not yet ready. True if it did.</summary>
    public static bool refuseIfForLater(Element? touched)
    {
        if (touched == null || !forLater.TryGetValue(touched, out Func<bool>? ready) || ready())
            return false;
        refuse(touched, rattle: true);
        return true;
    }

    static void NoteDrop(Element item, Element place, bool placed)
    {
        if (currentEventType != InteractionEvent.Up || selectedItem == null || !place.hit)
            return;
        itemPlaced |= placed;
        if (!placed && item != selectedItem)
            refusingPlace ??= place;
    }
}
