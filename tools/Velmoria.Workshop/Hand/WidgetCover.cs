namespace Velmoria.Workshop;

public static class WidgetCover
{
    /// <summary>The widget that hides the scene at a pixel: one that takes touches, or the inventory bar.</summary>
    public static Node? At(Vector2 pixel)
    {
        Node bar = Game.instance.inventorySlots[0].Node.Parent!;
        return Widgets.TopmostAt(pixel)?.Node
            ?? (bar.ActiveInHierarchy && bar.Get<Widget>()!.Contains(pixel) ? bar : null);
    }
}
