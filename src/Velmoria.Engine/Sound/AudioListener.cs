namespace Velmoria.Engine;

/// <summary>The ears: the one that was last enabled hears from its node's pose.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current { get; private set; }

    internal override void Refresh()
    {
        if (IsRunning)
            Current = this;
        else if (Current == this)
            Current = null;
    }
}
