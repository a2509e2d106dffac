/*
 * Treats an element's current value as a position from 0 to 1 and its hotspots as the marked stops
 * along it. The circular flag stored with the hotspots decides whether distances and movement wrap
 * round or stop at the ends. The tests for a hotspot also want the element at rest, neither
 * animating nor held, unless the caller waives that.
 */
namespace Velmoria.Gameplay;

public partial class LevelBase
{
    /// <summary>Spaces the hotspots evenly; on a circle 1 is not one of them, as it is 0 again.</summary>
    public static void setHotspots(Element element, int num, bool isCircular = false, float autoSnapToHotspots = 0)
    {
        // Five on a line have four gaps and give 0, 0.25, 0.5, 0.75 and 1; four on a circle also
        // have four gaps and stop at 0.75.
        float gaps = isCircular ? num : num - 1;
        setHotspots(element, [.. Enumerable.Range(0, num).Select(i => i / gaps)], isCircular, autoSnapToHotspots);
    }

    public static void setHotspots(
        Element element,
        float[] hotspotValues,
        bool isCircular = false,
        float autoSnapToHotspots = 0
    ) =>
        (element.hotspots, element.circular, element.hotspotSnapSpeed) = (
            hotspotValues,
            isCircular,
            autoSnapToHotspots
        );

    public static void setToHotspot(Element element, int num) => element.current = element.hotspots[num];

    /// <summary>The nearest hotspot; of equals, the first. The answer is kept until the value or the clip changes.</summary>
    public static int getHotspot(Element element, float currentOverride = -1)
    {
        // An override of -1 means none was given, so the element's own value is used.
        float value = currentOverride == -1 ? element.current : currentOverride;
        if (value == element.cachedHotspotCurrent && element.animationClip == element.cachedHotspotAnimClip)
            return element.cachedHotspot;
        (int best, float least) = (0, float.PositiveInfinity);
        // With no hotspots the loop does nothing and the answer is 0.
        for (int i = 0; i < element.hotspots.Length; i++)
        {
            float distance = MathF.Abs(value - element.hotspots[i]);
            // The shorter way round counts: from 0.95 to a hotspot at 0 is 0.95 directly but 0.05
            // across the join.
            if (element.circular && distance > 0.5f)
                distance = 1 - distance;
            if (distance < least)
                (best, least) = (i, distance);
        }
        (element.cachedHotspotCurrent, element.cachedHotspotAnimClip) = (value, element.animationClip);
        return element.cachedHotspot = best;
    }

    /// <summary>
    /// The difference must be strictly less than maxOffset, so an offset of 0 never matches.
    /// </summary>
    public static bool isAtHotspot(
        Element element,
        int hotspotNum,
        float maxOffset = 0.001f,
        bool ignoreAnimating = false,
        bool ignoreFocused = false
    ) =>
        IsAtRest(element, ignoreAnimating, ignoreFocused)
        && closeEnough(element.current, element.hotspots[hotspotNum], maxOffset);

    /// <summary>
    /// A circle has no before or after, so the answer there is false; the same holds for isAtEnd
    /// and isAtStart.
    /// </summary>
    public static bool isBeforeHotspot(
        Element element,
        int hotspotNum,
        bool ignoreAnimating = false,
        bool ignoreFocused = false
    ) =>
        !element.circular
        && IsAtRest(element, ignoreAnimating, ignoreFocused)
        && element.current < element.hotspots[hotspotNum];

    /// <summary>
    /// Unlike the hotspot tests, this and isAtStart don't ask for rest, so they can be true while
    /// the element is still moving or held.
    /// </summary>
    public static bool isAtEnd(Element element, float maxOffset = 0) =>
        !element.circular && element.current >= 1 - maxOffset;

    public static bool isAtStart(Element element, float maxOffset = 0) =>
        !element.circular && element.current <= maxOffset;

    /// <summary>Whether a press that began on the element or its area is being released.</summary>
    public static bool pressed(Element element) => currentEventType == InteractionEvent.Up && element.focused;

    /// <summary>Returns how far the value really moved.</summary>
    public static float offset(Element element, float delta)
    {
        float before = element.current;
        // Adding 0.3 to 0.9 stops at 1 on a line and returns 0.1; on a circle it wraps to 0.2 and
        // returns the full 0.3.
        element.current = element.circular ? Scalar.Repeat(before + delta) : Scalar.Clamp01(before + delta);
        return element.circular ? delta : element.current - before;
    }

    public static void reset(Element element) => element.current = 0;

    static bool IsAtRest(Element element, bool ignoreAnimating, bool ignoreFocused) =>
        (ignoreAnimating || !element.animating) && (ignoreFocused || !element.focused);
}
