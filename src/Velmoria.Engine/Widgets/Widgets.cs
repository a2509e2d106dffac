namespace Velmoria.Engine;

/// <summary>The flat layer above the scene: every canvas that is shown.</summary>
public static class Widgets
{
    static readonly List<Canvas> canvases = [];

    /// <summary>The control under the pointer, for a host that changes the cursor.</summary>
    public static Control? Hovered => WidgetPointer.Hovered;

    /// <summary>From the lowest to the topmost.</summary>
    internal static IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Every touch-taking graphic under a screen pixel, the topmost first.</summary>
    public static List<Graphic> Under(Vector2 pixel)
    {
        List<Graphic> found = [];
        Search(pixel, found);
        return found;
    }

    /// <summary>The graphic on which a touch at a screen pixel lands.</summary>
    public static Graphic? TopmostAt(Vector2 pixel) => Search(pixel, null);

    internal static void Admit(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
            canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal static void Step()
    {
        FitScreen();
        WidgetPointer.Step();
    }

    internal static void FitScreen()
    {
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].Refresh();
    }

    internal static void Reset()
    {
        canvases.Clear();
        WidgetPointer.Reset();
    }

    static Graphic? Search(Vector2 pixel, List<Graphic>? all)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].IsRunning && Search(canvases[i].Node, pixel, all) is { } found)
                return found;
        return null;
    }

    /// <summary>Stops at the first graphic, unless there is a list to fill.</summary>
    static Graphic? Search(Node node, Vector2 pixel, List<Graphic>? all)
    {
        if (!node.Active || node.Get<AlphaGroup>() is { TakesTouches: false })
            return null;
        if (node.Get<ClipArea>() != null && !node.Get<Widget>()!.Contains(pixel))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], pixel, all) is { } found)
                return found;
        if (node.Get<Graphic>() is not { Enabled: true, TakesTouches: true } graphic || !graphic.Widget.Contains(pixel))
            return null;
        all?.Add(graphic);
        return all == null ? graphic : null;
    }
}
