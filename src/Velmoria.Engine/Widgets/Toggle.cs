/*
 * Holds an on or off state that Act flips, and keeps Mark's node active to match.
 */
namespace Velmoria.Engine;

public sealed class Toggle : Control
{
    bool isOn;

    public Action<bool>? OnChanged { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        // Stored before the callback, so a handler that sets the same state again returns early
        // instead of looping.
        isOn = on;
        Mark?.Active = on;
        if (notify)
            OnChanged?.Invoke(on);
    }

    protected override void Act() => IsOn = !IsOn;
}
