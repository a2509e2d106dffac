namespace Velmoria.Gameplay;

/// <summary>
/// Puts the shown children side by side, each a screen wide. They are anchored to this widget's left edge, and it hangs
/// by the middle of that edge from its parent's top left corner.
/// </summary>
public sealed class ScreenSizedHorizontalLayout : Behaviour
{
    /// <summary>Set by whoever has changed the children.</summary>
    public static bool dirty;

    Vector2 laidOutFor;

    protected override void Update()
    {
        if (!dirty && laidOutFor == Screen.Size)
            return;
        (laidOutFor, dirty) = (Screen.Size, false);
        Rect parent = Node.Parent!.Get<Widget>()!.Rect;
        Vector2 size = new(Screen.Width / Node.GetInParents<Canvas>()!.Scale, parent.Size.Y);
        int count = 0;
        foreach (Widget child in Node.Children.Where(child => child.Active).Select(child => child.Get<Widget>()!))
        {
            child.SizeDelta = size;
            child.AnchoredPosition = new(size.X * (count++ + 0.5f), 0);
        }
        Widget own = Node.Get<Widget>()!;
        own.SizeDelta = size with { X = size.X * count };
        own.AnchoredPosition = own.AnchoredPosition with { Y = parent.Min.Y };
    }
}
