namespace Velmoria.Gameplay;

/// <summary>Clicks the button on its node when the back key is pressed.</summary>
public sealed class AndroidBackButton : Behaviour
{
    /// <summary>While this is shown, the key is not meant for the button.</summary>
    public Node? parent;

    bool due;

    bool IsCovered => Widgets.TopmostAt(Node.Get<Widget>()!.ScreenCenter)?.Node.IsWithin(Node) == false;

    protected override void Update() =>
        due = Input.WentDown(Key.Back) && parent is not { ActiveInHierarchy: true } && !IsCovered;

    // Every button decides before any acts, or one press would also close the screen that it uncovers.
    protected override void LateUpdate()
    {
        if (due)
            Node.Get<Button>()!.Click();
    }

    protected override void OnDisabled() => due = false;
}
