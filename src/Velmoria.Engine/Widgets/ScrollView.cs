namespace Velmoria.Engine;

/// <summary>Slides a child that is larger than its own widget. Add a <see cref="ClipArea"/> to hide the rest.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    public required Widget Content { get; set; }

    /// <summary>The axes along which a drag moves the content.</summary>
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>0 shows the content's left end and 1 its right end. It may be set beyond them.</summary>
    public float HorizontalPosition
    {
        get => Share(0);
        set => Content.AnchoredPosition += new Vector2(Scrolled.X - value * Slack.X, 0);
    }

    Widget View => Node.Get<Widget>()!;
    Vector2 Slack => Vector2.Max(Content.Size - View.Size, Vector2.Zero);

    Vector2 Scrolled => View.Rect.Min - (Content.Node.LocalPosition.XY + Content.Rect.Min);

    void IDragHandler.BeginDrag(Vector2 position) { }

    void IDragHandler.Drag(Vector2 position, Vector2 delta)
    {
        Vector2 wanted = Scrolled - (View.ToLocal(position) - View.ToLocal(position - delta));
        Vector2 axes = new(Horizontal && Slack.X > 0 ? 1 : 0, Vertical && Slack.Y > 0 ? 1 : 0);
        Content.AnchoredPosition += (Scrolled - Vector2.Clamp(wanted, Vector2.Zero, Slack)) * axes;
    }

    void IDragHandler.EndDrag(Vector2 position) { }

    float Share(int axis) => Slack[axis] > 0 ? Scrolled[axis] / Slack[axis] : 0;
}
