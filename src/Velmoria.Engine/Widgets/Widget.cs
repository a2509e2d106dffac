namespace Velmoria.Engine;

/// <summary>
/// A rectangle held to its parent's by anchors, in the units of its <see cref="Canvas"/>. The node sits at the pivot,
/// so its world position is in screen pixels; moving the node changes the anchored position, and the other way round.
/// </summary>
public sealed class Widget : Component
{
    static readonly Vector2 middle = new(0.5f);

    Vector2 anchored;
    Vector2 anchorPoint;
    Vector2 placedAt;
    Node? placedIn;

    /// <summary>The corners of the anchor box, as shares of the parent's rectangle. Apart, they stretch the widget.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = middle;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = middle;

    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = middle;

    /// <summary>How much larger than its anchor box the widget is: its size, unless it is stretched.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return anchored;
        }
        set
        {
            Place();
            anchored = value;
            Place();
        }
    }

    /// <summary>From the anchor box's bottom left corner to the widget's.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor box's top right corner to the widget's.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In the node's own space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);
    public Vector2 ScreenCenter => ToScreen(Rect.Center);

    /// <summary>In screen pixels, for a widget that is not turned.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Rect.Min), ToScreen(Rect.Max));

    Rect ParentRect => Node.Parent?.Get<Widget>()?.Rect ?? default;

    /// <summary>A new node with a widget, centred on its parent.</summary>
    public static Widget Create(string name, Node? parent, Vector2 size = default)
    {
        Widget widget = new Node(name, parent).Add(new Widget());
        widget.SizeDelta = size;
        return widget;
    }

    public Vector2 ToScreen(Vector2 local) => Node.ToWorld(new(local, 0)).XY;

    public Vector2 ToLocal(Vector2 pixel) => Node.ToLocal(new(pixel, Node.Position.Z)).XY;

    public bool Contains(Vector2 pixel) => Node.WorldToLocal != default && Rect.Contains(ToLocal(pixel));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    // A copy made under another parent keeps its anchored position; only a widget that is moved there keeps its pose.
    protected internal override void Cloned()
    {
        placedIn = Node.Parent;
        PlaceAll();
    }

    internal override void Refresh()
    {
        placedIn ??= Node.Parent;
        Place();
    }

    void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        if (Node != null)
            Place();
        part = value;
        if (Node != null)
            PlaceAll();
    }

    void PlaceAll()
    {
        Place();
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<Widget>()?.PlaceAll();
    }

    void Place()
    {
        Vector2 now = ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Vector3 local = Node.LocalPosition;
        if (placedIn != Node.Parent)
            anchored = local.XY - now;
        else if (local.XY != placedAt)
            anchored = local.XY - anchorPoint;
        (placedIn, anchorPoint, placedAt) = (Node.Parent, now, now + anchored);
        Node.LocalPosition = new(placedAt, local.Z);
    }
}
