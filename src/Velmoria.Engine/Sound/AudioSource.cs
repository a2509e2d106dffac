namespace Velmoria.Engine;

/// <summary>Plays one clip at a time, from its node. Disabling or destroying it stops the sound; while hidden it is mute.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Linear, 1 for the clip as it is.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>At 0 the source sounds the same everywhere; at 1 it is panned and faded by where it is from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance the source is at full volume; beyond, it falls off inversely.</summary>
    public float MinDistance { get; set; } = 2;

    public AudioMixerGroup? Group { get; set; }

    /// <summary>From <see cref="Play"/> until it is stopped or, by the game's clock, the clip has run out.</summary>
    public bool IsPlaying => voice != null && (voice.Loop || Time.Now - voice.StartTime < voice.Clip.Length);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Enabled || IsDestroyed)
            return;
        voice = new(this, Clip);
        Mixdown.Current?.Start(voice);
    }

    public void Stop()
    {
        voice?.Release();
        voice = null;
    }

    protected internal override void Cloned() => voice = null;

    internal override void Refresh()
    {
        if (!Enabled || IsDestroyed)
            Stop();
    }

    /// <summary>The source's share in the left and the right channel.</summary>
    internal Vector2 Gains()
    {
        const float Width = 0.6f; // A sound in one ear alone is unpleasant on headphones.
        float level = IsRunning ? Volume * (Group?.Gain ?? 1) : 0;
        if (SpatialBlend <= 0 || AudioListener.Current is not { } listener)
            return new(level);
        Vector3 offset = Node.Position - listener.Node.Position;
        float distance = offset.Length();
        float side = Vector3.Dot(offset, Vector3.Transform(Vector3.UnitX, listener.Node.Rotation));
        float pan = Width * side / MathF.Max(distance, 0.1f);
        Vector2 placed = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * MinDistance / MathF.Max(distance, MinDistance);
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * level;
    }
}
