namespace Velmoria.Content.Screens;

/// <summary>Points of a parent's rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// Makes widgets and places them, on a canvas 720 wide and at least 960 tall. Any component of a widget's node stands
/// for the widget. What is made starts out filling its parent.
/// </summary>
public static class Layout
{
    public static Widget Box(this Component parent, string name) => Widget.Create(name, parent.Node).Fill();

    public static Image Picture(this Component parent, string name, Sprite? sprite = null, Color? color = null) =>
        parent.Box(name).Node.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>Ivory unless told otherwise. A key between percent signs is translated when the scene starts.</summary>
    public static Label Text(this Component parent, string name, string text, TextStyle style, Color? color = null) =>
        parent.Box(name).Node.Add(new Label(style) { Text = text, Color = color ?? Palette.Ivory });

    /// <summary>Gives the widget a size, and puts its middle at an offset from a point of its parent.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x, float y, float width, float? height = null)
        where T : Component
    {
        Widget widget = part.Node.Get<Widget>()!;
        widget.AnchorMin = widget.AnchorMax = anchor;
        widget.SizeDelta = new(width, height ?? width);
        widget.AnchoredPosition = new(x, y);
        return part;
    }

    /// <summary>Stretches the widget over its parent, less a margin on each side.</summary>
    public static T Fill<T>(this T part, float left = 0, float bottom = 0, float? right = null, float? top = null)
        where T : Component
    {
        Widget widget = part.Node.Get<Widget>()!;
        (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
        widget.SetOffsets(new(left, bottom), -new Vector2(right ?? left, top ?? bottom));
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Node.Active = false;
        return part;
    }

    /// <summary>Keeps touches from whatever lies behind.</summary>
    public static T Solid<T>(this T graphic)
        where T : Graphic
    {
        graphic.TakesTouches = true;
        return graphic;
    }
}
