namespace Velmoria.Engine;

/// <summary>The root of a tree of widgets. It covers the screen, scaled so that its reference size just fits in.</summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize { get; init; } = new(720, 960);

    /// <summary>A canvas of a higher order lies above.</summary>
    public int Order { get; init; }

    /// <summary>Runs before any of its controls acts on a click: the place for a click sound.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Screen pixels to a unit.</summary>
    public float Scale => MathF.Max(1e-3f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    public Widget Widget => Node.Get<Widget>()!;

    public static Canvas Create(string name, int order = 0) =>
        Widget.Create(name, null).Node.Add(new Canvas { Order = order });

    internal override void Refresh()
    {
        if (IsDestroyed)
            return;
        Widget.SizeDelta = Screen.Size / Scale;
        Node.LocalScale = new(Scale);
        Node.LocalPosition = new(Screen.Size / 2, 0);
        Widgets.Admit(this);
    }
}
