namespace Velmoria.Gameplay;

public partial class LevelBase
{
    /// <summary>Whether a script took the item that the finger let go of in this release.</summary>
    public static bool itemPlaced;

    /// <summary>A place that a script was waiting on when the finger let go of the wrong item over it.</summary>
    public static Element? refusingPlace;

    /// <summary>
    /// A part that won't do what it was asked shudders where it stands, with a dull knock (or the rattle of a lock
    /// that a wrong key won't turn), so that a press or a drop is never met with silence.
    /// </summary>
    public static void refuse(Element element, bool rattle = false)
    {
        Node node = element.gameObject;
        Tween.Complete(node);
        Tween.Shake(node, seconds: 0.3f, strength: 0.0015f, vibrato: 40);
        Audio.playSound(rattle ? Audio.lib.levelLocked : Audio.lib.refused);
        vibrate(HapticImpact.Medium);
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
