namespace Velmoria.Gameplay;

public sealed partial class Game
{
    static readonly RaycastHit[] sharedHits = new RaycastHit[100];
    static readonly Comparison<RaycastHit> raycastHitComparer = new RaycastHitComparer().Compare;

    /// <summary>What lies along a ray: an inventory item, and the nearest element that can be pressed, at a point.</summary>
    public readonly record struct Picked(Element? Item, Element? Element, Vector3 Point)
    {
        /// <summary>Whether the pick stands for an element. One that is locked behind an area of its own gets no answer.</summary>
        public bool? Marks(Element element) =>
            element.area == null ? element == Element
            : element.usable && element.visible ? element == Element || element.area == Element
            : null;
    }

    public sealed class RaycastHitComparer : IComparer<RaycastHit>
    {
        public int Compare(RaycastHit a, RaycastHit b) => a.Distance.CompareTo(b.Distance);
    }

    /// <summary>False while a hint plays, the screen is blocked or a spell is being drawn.</summary>
    public bool CageTakesTouches =>
        !WalkthroughSystem.isPlaying() && colliderScreenBlocker?.isBlocking() != true && LevelBase.wandElement == null;

    /// <summary>Whether a touch at a pixel stops short of the scene.</summary>
    public static bool IsCovered(Vector2 pixel) =>
        Widgets.TopmostAt(pixel) != null || LevelBase.levelCompleted || isAnyMenuOpen();

    /// <summary>What a press finds once it reaches the scene. Asking changes nothing.</summary>
    public static Picked Pick(Ray ray)
    {
        Span<RaycastHit> hits = sharedHits.AsSpan(0, Physics.RaycastAll(ray, sharedHits));
        hits.Sort(raycastHitComparer);
        Picked pick = default;
        foreach (RaycastHit hit in hits)
        {
            if (pick.Item == null && hit.Node.Get<ItemReference>()?.item is { visible: true } item)
                pick = pick with { Item = item };
            if (pick.Element == null && hit.Node.Get<ElementReference>()?.reference is { } element && CanPress(element))
                pick = pick with { Element = element, Point = hit.Point };
        }
        return pick;
    }

    /// <summary>The nearest element along a ray that can be pressed, or that is for later and shows.</summary>
    public static Element? Touched(Ray ray)
    {
        Span<RaycastHit> hits = sharedHits.AsSpan(0, Physics.RaycastAll(ray, sharedHits));
        hits.Sort(raycastHitComparer);
        foreach (RaycastHit hit in hits)
            if (
                hit.Node.Get<ElementReference>()?.reference is { } element
                && (CanPress(element) || element.visible && LevelBase.isForLater(element))
            )
                return element;
        return null;
    }

    static bool CanPress(Element element) =>
        element is { usable: true, visible: true }
        && (element.availableInMode == GameMode.Any || element.availableInMode == PlayerSave.current.gameMode);
}
