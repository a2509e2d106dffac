namespace Velmoria.Engine;

/// <summary>
/// A component that the stage calls. In a scene being built, the calls wait until the whole scene stands;
/// on a hidden node, until it is shown. Each step, behaviours take turns in the order in which they started.
/// </summary>
public abstract class Behaviour : Component
{
    bool created;
    bool wasRunning;

    protected internal virtual void Created() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first step.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>After every behaviour's <see cref="Update"/> and the tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void DrawWidgets() { }

    protected internal virtual void OnDisabled() { }

    internal override void Refresh()
    {
        if (Node.Scene.IsBuilding)
            return;
        if (!created && !IsDestroyed && Node.ActiveInHierarchy)
        {
            created = true;
            Stage.Admit(this);
            Stage.Call(this, static b => b.Created());
        }
        if (wasRunning == IsRunning)
            return;
        wasRunning = IsRunning;
        Stage.Call(this, wasRunning ? static b => b.OnEnabled() : static b => b.OnDisabled());
    }

    internal override Component Copy()
    {
        var copy = (Behaviour)base.Copy();
        copy.created = copy.wasRunning = false;
        return copy;
    }
}
