namespace Velmoria.Gameplay;

// The forms in which the level scripts say the same things again and again.
public partial class LevelBase
{
    /// <summary>A standard part of the running level, by its field's name; null when the level has none.</summary>
    public static Element? FindElement(string field) =>
        elements.Take(elementCount).FirstOrDefault(element => element.localName.Split('#')[0] == field);

    public static void Lock(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            part.usable = false;
    }

    public static void Unlock(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            part.usable = true;
    }

    public static void Show(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            setVisible(part, true);
    }

    public static void Hide(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            setVisible(part, false);
    }

    public static void PlayAll(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            play(part);
    }

    public static void PlayBack(params ReadOnlySpan<Element> parts)
    {
        foreach (Element part in parts)
            play(part, targetHotspot: 0);
    }

    /// <summary>Whether each part rests at its own stop.</summary>
    public static bool AllAtHotspots(Element[] parts, IReadOnlyList<int> stops)
    {
        for (int i = 0; i < parts.Length; i++)
            if (!isAtHotspot(parts[i], stops[i]))
                return false;
        return true;
    }

    /// <summary>Gives each dial or wheel its click area, and stops that it snaps to.</summary>
    public static void SetUpDials(Element[] dials, Element[]? areas, int stops)
    {
        for (int i = 0; i < dials.Length; i++)
        {
            dials[i].area = areas?[i];
            setHotspots(dials[i], stops, isCircular: true, autoSnapToHotspots: 1);
        }
    }

    /// <summary>A network for <see cref="dragAlongPointNetwork"/>; the neighbours count the points from 1.</summary>
    public static Dictionary<Element, List<Element>> Network(Element[] points, int[][] neighbours) =>
        points
            .Index()
            .ToDictionary(
                point => point.Item,
                point => neighbours[point.Index].Select(number => points[number - 1]).ToList()
            );

    /// <summary>Whether a piece has come to rest exactly on a point.</summary>
    public static bool IsOn(Element piece, Element point) =>
        Vector3.DistanceSquared(piece.gameObject.Position, point.gameObject.Position) < 1e-10f;

    /// <summary>Lets an item be dropped on its seat, where its twin goes in by clip 0. True once: when that is in, and on clip 1.</summary>
    public static bool Insert(Element item, Element seat, Element placed)
    {
        if (checkItemPlaced(item, seat))
        {
            Show(placed);
            play(placed);
            Lock(seat);
        }
        if (!hasEnded(placed) || !isClip(placed, 0))
            return false;
        setClip(placed, 1);
        return true;
    }

    /// <summary>Makes a part usable once the door in front of it is within <paramref name="margin"/> of fully open.</summary>
    public static void UnlockBehind(Element door, Element part, float margin = 0.5f) =>
        part.usable |= isAtEnd(door, margin);

    /// <summary>Lets the player drag a slider. True once: when it is let go beyond the limit, glides to its end and locks.</summary>
    public static bool SlideToEnd(Element slider, float limit = 0.5f)
    {
        dragLinear(slider);
        return animateToEnd(slider, limit);
    }

    /// <summary>Offers a spell on a target. True once: when it has been cast, and the target is spent.</summary>
    public static bool SpellCast(Element target, GestureType spell)
    {
        updateWandTarget(LevelFrame.Wand, target);
        if (!checkSpell(target, spell))
            return false;
        target.usable = false;
        clearWandTarget();
        return true;
    }

    /// <summary>The hint stage: the position of the first step that is not done, or their number when all are.</summary>
    public static int FirstUndone(params ReadOnlySpan<bool> steps) =>
        steps.IndexOf(false) is >= 0 and var stage ? stage : steps.Length;
}
