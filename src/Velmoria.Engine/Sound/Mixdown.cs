namespace Velmoria.Engine;

/// <summary>
/// Sums the playing sources for a sound card. While none exists, sources keep time in silence and nothing is synthesised.
/// <see cref="Render"/> is for the sound card's thread, and neither allocates nor waits; all else is for the game's.
/// </summary>
public sealed class Mixdown : IDisposable
{
    const int Block = 256;

    // The game's thread only fills empty slots and the sound card's only empties them, so they need no lock.
    readonly Voice?[] slots = new Voice?[96];
    readonly List<Voice> newcomers = [];
    readonly float[] reverbInput = new float[Block];
    readonly Reverb reverb = new(decay: 1.6f);
    readonly Limiter limiter = new();

    public Mixdown() => Current = this;

    /// <summary>Whether a sound that was started is still waiting for its samples.</summary>
    public bool IsWaiting => slots.Any(voice => voice is { Samples.Data: null });

    internal static Mixdown? Current { get; private set; }
    internal SampleStore Store { get; } = new();

    /// <summary>Passes on what the game's steps have changed. Call it between steps, when volumes have settled.</summary>
    public void Update()
    {
        foreach (Voice? voice in slots)
            voice?.Follow();
        foreach (Voice voice in newcomers)
        {
            voice.Follow();
            if (Array.IndexOf(slots, null) is >= 0 and int free)
                Volatile.Write(ref slots[free], voice);
        }
        newcomers.Clear();
        Store.LogFailures();
    }

    /// <summary>Fills <paramref name="output"/> with the next frames: left in X, right in Y.</summary>
    public void Render(Span<Vector2> output)
    {
        for (int at = 0; at < output.Length; at += Block)
            RenderBlock(output.Slice(at, Math.Min(Block, output.Length - at)));
    }

    public void Dispose()
    {
        Store.Dispose();
        if (Current == this)
            Current = null;
    }

    internal void Start(Voice voice)
    {
        voice.Samples = Store.Fetch(voice.Clip);
        newcomers.Add(voice);
    }

    void RenderBlock(Span<Vector2> mix)
    {
        mix.Clear();
        Array.Clear(reverbInput);
        for (int i = 0; i < slots.Length; i++)
            if (Volatile.Read(ref slots[i]) is { } voice && !voice.AddTo(mix, reverbInput))
                Volatile.Write(ref slots[i], null);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = limiter.Next(mix[i] + reverb.Next(reverbInput[i]));
    }
}
