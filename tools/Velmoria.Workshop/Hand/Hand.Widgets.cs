namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>Clicks a widget, once it shows and nothing lies over it.</summary>
    public void Click(Node widget)
    {
        Vector2 Center() => widget.Get<Widget>()!.ScreenCenter;
        WaitUntil(
            () =>
                widget.ActiveInHierarchy
                && IsOnScreen(Center())
                && Widgets.TopmostAt(Center())?.Node.IsWithin(widget) == true,
            $"the widget {widget.Name} to show, uncovered"
        );
        MoveTo(Center());
        Wait(0.1f);
        Press(Center());
        LetGo();
    }

    /// <summary>Clicks the one button of that name that is showing.</summary>
    public void Click(string widget)
    {
        Node? Showing() => Scenes.FindAll<Control>().FindLast(control => control.Node.Name == widget)?.Node;
        WaitUntil(() => Showing() != null, $"a control named {widget}");
        Click(Showing()!);
    }

    public void Escape()
    {
        InputQueue.KeyDown(Key.Back);
        InputQueue.KeyUp(Key.Back);
        Wait(0.25f);
    }

    /// <summary>Waits for a pop-up, looks at it for a moment and closes it by its button.</summary>
    public void Dismiss(Node popUp)
    {
        WaitUntil(() => popUp.ActiveInHierarchy, $"{popUp.Name} to open");
        Wait(2);
        play.Mark(popUp.Name);
        Click(popUp.GetAllInChildren<Button>().Last(button => button.IsRunning).Node);
        WaitUntil(() => !popUp.ActiveInHierarchy, $"{popUp.Name} to close");
    }
}
