/*
 * StepElements first advances the running animations, then brings every registered element's node,
 * material and sounds up to date in a second pass. Animate reports an arrival through an event,
 * and with two passes a value changed by its handlers still shows in the same step. Sync compares
 * each value with the one it stored a step ago to find out what to redo, and passes a flying gem
 * on to Fly.
 */
namespace Velmoria.Gameplay;

// Moves the elements' values, and keeps their nodes in line with them.
public sealed partial class Game
{
    static void StartElement(Element element)
    {
        if (element.gameObject.Get<AudioTag>()?.loop is [_, ..] loops)
            Audio.playRandomSound(loops, loop: true);
        // The full opacities are read before SyncMaterial scales them for the first time; later
        // reads would give scaled ones.
        if (element.animateSpellHintFade && element.Material is { } material)
        {
            element.animateFadeDefaultMaxOpacity = material.MaxOpacity;
            element.animateFadeDefaultMinOpacity = material.MinOpacity;
        }
        // Sync touches the material only on a change, so the starting value is applied here.
        SyncMaterial(element);
    }

    void StepElements()
    {
        foreach (Element element in LevelBase.Registered)
            if (element.animating)
                Animate(element);
        foreach (Element element in LevelBase.Registered)
            Sync(element);
        // Land adds the places to this list; their particles stop once the place's own animation
        // is at its end.
        foreach (Element gem in playingPlacedGems)
            if (LevelBase.isAtEnd(gem))
                gem.Particles?.Stop();
    }

    void Animate(Element element)
    {
        // The step that uses up the delay returns too, so motion starts one step later.
        if (element.animDelay > 0)
        {
            element.animDelay -= Time.Delta;
            return;
        }
        // Values are shares of the clip: at speed 1 a step of 0.02 seconds in a 2 second clip
        // moves 0.01. Without a clip the step is endless, and no division by zero occurs.
        float step =
            element.ClipLength > 0 ? Time.Delta * element.animSpeed / element.ClipLength : float.PositiveInfinity;
        if (!MoveTowards(element, element.hotspots[element.animTargetHotspot], step))
            return;
        // Cleared before the event goes out, so that a handler can start the element's next
        // animation without its being cancelled here.
        element.animating = false;
        LevelBase.animationEnded = element;
        Send(InteractionEvent.Animation);
    }

    /// <summary>Returns whether the value has arrived. One that goes the short way across the wrap does so a step late.</summary>
    static bool MoveTowards(Element element, float target, float step)
    {
        // From 0.9 to 0.1 the target becomes 1.1, and the value climbs through 1 instead of
        // falling through 0.5. Repeat then brings it back to 0.1, which differs from 1.1, so
        // arrival is reported at the next call.
        if (element.circular && MathF.Abs(target - element.current) > 0.5f)
            target += target > element.current ? -1 : 1;
        float value = Scalar.MoveTowards(element.current, target, step);
        element.current = element.circular ? Scalar.Repeat(value) : value;
        return element.current == target;
    }

    void Sync(Element element)
    {
        if (element.gameObject.Active != element.visible)
            element.gameObject.Active = element.visible;
        // Snapping may move the value, so it comes before the comparison with the past one.
        bool reachedHotspot = Snap(element);
        bool changed = element.current != element.currentPastFrame;
        if (changed)
            SyncMaterial(element);
        // A new clip needs a new pose even where the value stands still.
        if ((changed || element.animationClip != element.animClipPastFrame) && element.timelineIndex != -1)
            AnimationSystem.animateTransform(element.gameObject, element.PoseAt(element.current));
        if (reachedHotspot && element.gameObject.Get<AudioTag>()?.hotspot is [_, ..] clicks)
            Audio.playRandomSound(clicks);
        (element.currentPastFrame, element.animClipPastFrame) = (element.current, element.animationClip);
        if (element.flyTarget != null)
            Fly(element, element.flyTarget);
    }

    /// <summary>Returns whether the element is now nearest to another hotspot than a step ago.</summary>
    static bool Snap(Element element)
    {
        // A focused element belongs to the finger. Its past value still moves on in Sync, so a
        // hotspot crossed during the drag makes no click after release.
        if (element.animating || element.focused || element.hotspotSnapSpeed == 0)
            return false;
        MoveTowards(element, element.hotspots[LevelBase.getHotspot(element)], element.hotspotSnapSpeed * Time.Delta);
        return LevelBase.getHotspot(element) != LevelBase.getHotspot(element, element.currentPastFrame);
    }

    static void SyncMaterial(Element element)
    {
        // A negative animateMaterialTo leaves the emission alone. Otherwise it scales the original
        // colour: 2 at a value of 0.5 gives just that colour.
        if (element.animateMaterialTo >= 0)
            element
                .Material
                ?.EmissionColor = element.originalEmissionColor * (element.animateMaterialTo * element.current);
        if (element.animateDissolve)
            element.Material?.Cutoff = element.current;
        if (element.animateSpellHintFade && element.Material is { } material)
        {
            material.MaxOpacity = element.animateFadeDefaultMaxOpacity * element.current;
            material.MinOpacity = element.animateFadeDefaultMinOpacity * element.current;
        }
    }
}
