namespace Velmoria.Gameplay;

/// <summary>The sounds of one part of a cage.</summary>
public sealed class AudioTag : Component
{
    /// <summary>As clip 0 or clip 1 starts, forward or backward.</summary>
    public ActivateClips activate1 = new();
    public ActivateClips activate2 = new();
    public ActivateClips activateRev1 = new();
    public ActivateClips activateRev2 = new();

    /// <summary>As the part is made visible.</summary>
    public ActivateClips visible = new();
    public LoadedAudioClip[] drag = [];
    public LoadedAudioClip[] hotspot = [];

    /// <summary>Starts with the level and never stops.</summary>
    public LoadedAudioClip[] loop = [];
}

/// <summary>Sounds that are played all together, or of which one is picked.</summary>
public sealed class ActivateClips
{
    public bool activateAll;
    public LoadedAudioClip[] elements = [];

    public void Play(bool ignorePad = false)
    {
        if (!activateAll)
            Audio.playRandomSound(elements, ignorePad: ignorePad);
        else
            foreach (LoadedAudioClip entry in elements)
                Audio.playSound(entry, ignorePad: true);
    }
}
