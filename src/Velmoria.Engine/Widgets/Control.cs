namespace Velmoria.Engine;

/// <summary>A widget that answers the pointer on any touch-taking graphic of its own or below it.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it brightens under the pointer and sinks when pressed. A whole-screen button doesn't.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public Widget Widget => Node.Get<Widget>()!;
    public bool IsHovered => Interactable && WidgetPointer.Hovered == this;
    public bool IsPressed => IsHovered && WidgetPointer.Pressed == this;

    /// <summary>A press and a release on the control, with no drag between.</summary>
    public void Click()
    {
        Node.GetInParents<Canvas>()?.OnClick?.Invoke();
        Act();
    }

    protected virtual void Act() { }

    protected internal virtual void Press(Vector2 pixel) { }

    /// <summary>The control has become pressed, or has stopped being so.</summary>
    protected internal virtual void PressChanged(bool pressed) { }
}

/// <summary>A component that follows drags which begin on its widget or below it. Positions are screen pixels.</summary>
public interface IDragHandler
{
    void BeginDrag(Vector2 position);

    void Drag(Vector2 position, Vector2 delta);

    void EndDrag(Vector2 position);
}
