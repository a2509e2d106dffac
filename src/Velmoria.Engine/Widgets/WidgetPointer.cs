/*
 * Follows a single touch from press to click or drag, and tracks the control under the pointer.
 * Step finds Hovered first, because Follow and ShowPress compare against it, then sends the touch
 * by its phase to Begin, Move or End. The static state lasts from one step to the next: Pressed is
 * held until the touch ends or a drag takes over, and the drag handlers picked at the press stay
 * until End.
 */
namespace Velmoria.Engine;

/// <summary>Turns the pointer into hovers, clicks and drags of widgets.</summary>
static class WidgetPointer
{
    /// <summary>In pixels. A hand that wobbles less than this is still clicking.</summary>
    const float DragThreshold = 10;

    static IDragHandler[] dragHandlers = [];
    static bool dragging;
    static Vector2 pressedAt;
    static Control? shownPressed;

    public static Control? Hovered { get; private set; }
    public static Control? Pressed { get; private set; }

    public static void Step()
    {
        Node? under = Widgets.TopmostAt(Input.Pointer)?.Node;
        Hovered = under?.GetInParents<Control>() is { IsRunning: true, Interactable: true } control ? control : null;
        // Two touches at once count as none, so Follow ends a press or drag without a click.
        Touch? touch = Input.Touches.Count == 1 ? Input.Touches[0] : null;
        Stage.Call((touch, under), static now => Follow(now.touch, now.under));
        ShowPress(Pressed == Hovered ? Pressed : null);
    }

    public static void Reset() =>
        (dragHandlers, dragging, Hovered, Pressed, shownPressed) = ([], false, null, null, null);

    static void Follow(Touch? touch, Node? under)
    {
        if (touch is { Phase: TouchPhase.Began })
            Begin(under);
        else if (touch is { Phase: TouchPhase.Moved } moved)
            Move(moved);
        else if (touch is not { Phase: TouchPhase.Stationary })
            End(released: touch is { Phase: TouchPhase.Ended });
    }

    static void Begin(Node? under)
    {
        End(released: false);
        (Pressed, pressedAt) = (Hovered, Input.Pointer);
        // The handlers on that one node share the drag, and they keep it wherever the pointer goes
        // next.
        if (under?.GetInParents<IDragHandler>() is Component nearest)
            dragHandlers = [.. nearest.Node.Components.OfType<IDragHandler>()];
        Pressed?.Press(pressedAt);
    }

    static void Move(Touch touch)
    {
        // A move of 3 by 4 pixels is a distance of 5 and leaves the press alone; 6 by 8 makes 10
        // and starts the drag.
        if (dragHandlers.Length == 0 || (!dragging && Vector2.Distance(touch.Position, pressedAt) < DragThreshold))
            return;
        // Clearing Pressed along with this is what keeps the release of a drag from clicking.
        bool begins = !dragging;
        (dragging, Pressed) = (true, null);
        foreach (IDragHandler handler in Running(dragHandlers))
        {
            if (begins)
                handler.BeginDrag(pressedAt);
            // The first delta covers the whole way from the press, so the distance spent reaching
            // the threshold is not lost.
            handler.Drag(touch.Position, begins ? touch.Position - pressedAt : touch.Delta);
        }
    }

    /// <summary>
    /// Copies the state and clears it before calling out, so a handler never finds the finished
    /// press or drag still in place.
    /// </summary>
    static void End(bool released)
    {
        (Control? pressed, IDragHandler[] dragged) = (Pressed, dragging ? dragHandlers : []);
        (Pressed, dragHandlers, dragging) = (null, [], false);
        // Asks for existence, not for running: a handler disabled during the drag gets no more
        // Drag calls but is still told that it ended.
        if (dragged.Length > 0)
            foreach (IDragHandler handler in dragged.Where(handler => ((Component)handler).Exists()))
                handler.EndDrag(Input.Pointer);
        if (released && pressed != null && pressed == Hovered)
            pressed.Click();
    }

    static IEnumerable<IDragHandler> Running(IDragHandler[] handlers) =>
        handlers.Where(static handler => ((Component)handler).IsRunning);

    /// <summary>
    /// Kept apart from Pressed, so that sliding off a held control drops its pressed look and
    /// sliding back restores it.
    /// </summary>
    static void ShowPress(Control? control)
    {
        if (control == shownPressed)
            return;
        shownPressed?.PressChanged(false);
        control?.PressChanged(true);
        shownPressed = control;
    }
}
