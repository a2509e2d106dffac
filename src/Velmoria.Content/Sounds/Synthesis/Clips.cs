using System.Collections.Concurrent;
using Velmoria.Gameplay;

namespace Velmoria.Content.Sounds;

/// <summary>
/// Turns recipes into clips. A name stands for one sound: it seeds the recipe's dice, and asking for it again gives the same
/// clip. All clips are made equally loud, so the decibels of their entries alone set the balance.
/// </summary>
internal static class Clips
{
    public const int VariantCount = 3;

    const float Peak = 0.9f;
    const float Loudness = 0.2f; // The RMS of a clip's loudest tenth of a second.

    // Weak, so that the samples of a cage's mechanisms are freed with the cage.
    static readonly ConcurrentDictionary<string, WeakReference<AudioClip>> made = [];

    public static AudioClip Mono(string name, float length, Action<Wave> recipe, bool loops = false) =>
        Named(
            name,
            length,
            dice =>
            {
                var wave = new Wave(length, dice, loops);
                recipe(wave);
                return [wave];
            }
        );

    public static AudioClip Stereo(string name, float length, Action<Track> recipe, bool loops = false) =>
        Named(
            name,
            length,
            dice =>
            {
                var track = new Track(length, dice, loops);
                recipe(track);
                return [track.Left, track.Right];
            }
        );

    /// <summary>An entry for a clip. A short one is made ready at once, so that its first play isn't late.</summary>
    public static LoadedAudioClip At(this AudioClip clip, float decibels, float fadeIn = 0, float fadeOut = 0)
    {
        if (clip.Length < AudioClip.Long)
            clip.Prepare();
        return new(clip)
        {
            volumeDB = decibels,
            fadeIn = fadeIn > 0 ? Curve.Smooth((0, 0), (fadeIn, 1)) : null,
            fadeOut = fadeOut > 0 ? Curve.Smooth((0, 1), (fadeOut, 0)) : null,
        };
    }

    public static LoadedAudioClip Once(string name, float length, float decibels, Action<Wave> recipe) =>
        Mono(name, length, recipe).At(decibels);

    public static LoadedAudioClip Loop(
        string name,
        float length,
        float decibels,
        Action<Wave> recipe,
        float fade = 0.12f
    ) => Mono(name, length, recipe, loops: true).At(decibels, fadeIn: fade / 2, fadeOut: fade);

    /// <summary>The same recipe on different dice, so that repeats don't tire.</summary>
    public static LoadedAudioClip[] Variants(
        string name,
        float length,
        float decibels,
        Action<Wave> recipe,
        int count = VariantCount
    ) => [.. Enumerable.Range(1, count).Select(i => Once($"{name} {i}", length, decibels, recipe))];

    static AudioClip Named(string name, float length, Func<Dice, Wave[]> recipe)
    {
        if (made.TryGetValue(name, out WeakReference<AudioClip>? known) && known.TryGetTarget(out AudioClip? clip))
            return clip;
        int seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        clip = new(name, length, () => Finished(recipe(new Dice(seed))));
        made[name] = new(clip);
        return clip;
    }

    static float[][] Finished(Wave[] waves)
    {
        foreach (Wave wave in waves.Where(wave => !wave.Loops))
            wave.Damped(MathF.Min(wave.Length / 5, 1));
        float gain = waves.Min(wave => Headroom(wave.Samples));
        foreach (Wave wave in waves)
        foreach (ref float sample in wave.Samples.AsSpan())
            sample *= gain;
        return [.. waves.Select(wave => wave.Samples)];
    }

    static float Headroom(float[] samples)
    {
        const int Window = AudioClip.SampleRate / 10;
        double energy = 0;
        double most = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            (most, peak) = (Math.Max(most, energy), MathF.Max(peak, MathF.Abs(samples[i])));
        }
        return MathF.Min(Peak / peak, Loudness / (float)Math.Sqrt(most / Window));
    }
}
