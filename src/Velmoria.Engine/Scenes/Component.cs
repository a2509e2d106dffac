using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Engine;

/// <summary>Something a node carries.</summary>
public abstract class Component
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning => enabled && !IsDestroyed && Node.ActiveInHierarchy;

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Node.Detach(this);
    }

    /// <summary>Called on a clone's component, to give it its own copy of whatever it must not share.</summary>
    protected internal virtual void Cloned() { }

    /// <summary>Called whenever <see cref="IsRunning"/> may have changed.</summary>
    internal virtual void Refresh() { }

    internal virtual Component Copy() => (Component)MemberwiseClone();
}

/// <summary>Statics outlive scenes, so whatever they point at may be gone.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
