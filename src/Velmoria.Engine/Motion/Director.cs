namespace Velmoria.Engine;

/// <summary>The clock of a sequence that plays once, such as a flight. Whatever the sequence moves reads its time.</summary>
public sealed class Director : Behaviour
{
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since <see cref="Play"/>.</summary>
    public float Time { get; private set; }

    public void Play() => IsPlaying = true;

    protected internal override void Update()
    {
        if (IsPlaying)
            Time += Engine.Time.Delta;
    }
}
