namespace Velmoria.Engine;

/// <summary>A sound whose name and length are known at once, and whose samples are made only if it is to be heard.</summary>
/// <param name="synthesise">Gives one channel or two, each <see cref="Frames"/> long, within -1..1. Runs on a worker thread.</param>
public sealed class AudioClip(string name, float length, Func<float[][]>? synthesise = null)
{
    public const int SampleRate = 44100;

    /// <summary>Seconds from which a clip is too large to be kept ready for good: music and ambience.</summary>
    public const float Long = 10;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;
    public int Frames => FramesIn(length);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Makes the samples anew. A clip that was given no maker is silence.</summary>
    public float[][] Synthesise() => synthesise?.Invoke() ?? [new float[Frames]];

    /// <summary>Has the samples made in the background ahead of their first use, if there is anything to hear them on.</summary>
    public void Prepare() => Mixdown.Current?.Store.Prepare(this);
}
