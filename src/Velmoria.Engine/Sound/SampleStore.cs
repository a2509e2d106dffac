using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>A clip's samples, channels interleaved; null until a worker has made them.</summary>
internal sealed class Samples(AudioClip clip)
{
    volatile short[]? data;
    int claimed;

    public short[]? Data => data;
    public int Channels { get; private set; }

    /// <summary>Does nothing if another thread has begun already.</summary>
    public void Make()
    {
        if (Interlocked.Exchange(ref claimed, 1) == 1)
            return;
        float[][] channels = clip.Synthesise();
        var made = new short[channels[0].Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        for (int i = 0; i < channels[c].Length; i++)
            made[i * channels.Length + c] = (short)MathF.Round(Math.Clamp(channels[c][i], -1, 1) * short.MaxValue);
        Channels = channels.Length;
        data = made;
    }
}

/// <summary>Has clips synthesised in the background. It keeps every short clip that is still in use, and the last few long ones.</summary>
internal sealed class SampleStore : IDisposable
{
    const int LongClipsKept = 3;

    readonly ConditionalWeakTable<AudioClip, Samples> known = [];
    readonly List<AudioClip> recentLong = [];
    readonly ConcurrentQueue<Exception> failures = [];

    // Two workers, so that a click never waits behind a piece of music.
    readonly BlockingCollection<Samples> urgent = [];
    readonly BlockingCollection<Samples> unhurried = [];

    public SampleStore()
    {
        StartWorker(urgent, ThreadPriority.Normal);
        StartWorker(unhurried, ThreadPriority.BelowNormal);
    }

    public void Prepare(AudioClip clip)
    {
        if (!known.TryGetValue(clip, out _))
            unhurried.Add(Entry(clip));
    }

    public Samples Fetch(AudioClip clip)
    {
        Samples samples = Entry(clip);
        if (samples.Data == null)
            (clip.Length < AudioClip.Long ? urgent : unhurried).Add(samples);
        return samples;
    }

    /// <summary>The log belongs to the game's thread, so the workers leave their failures for it.</summary>
    public void LogFailures()
    {
        while (failures.TryDequeue(out Exception? error))
            Log.Error($"A sound could not be made: {error}");
    }

    public void Dispose()
    {
        urgent.CompleteAdding();
        unhurried.CompleteAdding();
    }

    Samples Entry(AudioClip clip)
    {
        if (clip.Length >= AudioClip.Long)
        {
            recentLong.Remove(clip);
            recentLong.Add(clip);
        }
        if (recentLong.Count > LongClipsKept)
        {
            known.Remove(recentLong[0]);
            recentLong.RemoveAt(0);
        }
        return known.GetValue(clip, static c => new(c));
    }

    void StartWorker(BlockingCollection<Samples> queue, ThreadPriority priority) =>
        new Thread(() => Work(queue))
        {
            Name = "Synthesis",
            IsBackground = true,
            Priority = priority,
        }.Start();

    void Work(BlockingCollection<Samples> queue)
    {
        foreach (Samples samples in queue.GetConsumingEnumerable().TakeWhile(_ => !queue.IsAddingCompleted))
        {
            try
            {
                samples.Make();
            }
            catch (Exception error)
            {
                failures.Enqueue(error);
            }
        }
    }
}
