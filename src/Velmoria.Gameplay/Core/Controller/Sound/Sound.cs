namespace Velmoria.Gameplay;

public enum MixerGroup
{
    SFX,
    SOUNDTRACK,
    AMBIENT,
    BIRDCALLS,
}

/// <summary>The handle of a started sound. The default is <see cref="Audio.INVALID_SOUND_ID"/>.</summary>
public readonly record struct SoundId(uint value);

/// <summary>One started sound, from the call that asked for it until it has died away.</summary>
public sealed class Sound(SoundId id, LoadedAudioClip entry, AudioSource source, MixerGroup group)
{
    public readonly SoundId id = id;
    public readonly MixerGroup group = group;
    public readonly AudioSource source = source;
    public readonly bool returnAudioSource = source != entry.audioSource;
    public readonly float maxVolume = AudioMixer.Linear(entry.volumeDB);
    public readonly float startDelay = entry.delayMS / 1000f;
    public readonly float time = Time.Now;
    public readonly Curve? fadeIn = entry.fadeIn is { KeyCount: > 1 } ? entry.fadeIn : null;
    public readonly Curve? fadeOut = entry.fadeOut is { KeyCount: > 1 } ? entry.fadeOut : null;
    public bool firstTimePlay = true;

    /// <summary>When the sound was told to stop; -1 until then.</summary>
    public float forceFadeOutTime = -1;

    /// <summary>Seconds into the fade with which the clip ends by itself; negative before it.</summary>
    internal float IntoFadeOut => Elapsed - (Length - (fadeOut?.EndTime ?? 0));

    float Elapsed => Time.Now - time - startDelay;
    float Length => source.Clip!.Length;

    /// <summary>Starts and fades the source; false once the sound is over.</summary>
    internal bool Advance()
    {
        if (firstTimePlay && Elapsed >= 0)
        {
            source.Play();
            firstTimePlay = false;
        }
        bool stopping = forceFadeOutTime >= 0;
        if (fadeIn != null && !stopping)
            source.Volume = fadeIn.At(Elapsed) * maxVolume;
        if (fadeOut != null && !source.Loop && IntoFadeOut > 0)
            Lower(fadeOut.At(IntoFadeOut));
        if (!source.Loop && Elapsed >= Length)
            return false;
        if (!stopping)
            return true;
        Lower(fadeOut!.At(Time.Now - forceFadeOutTime));
        return Time.Now - forceFadeOutTime <= fadeOut.EndTime;
    }

    void Lower(float factor) => source.Volume = MathF.Min(source.Volume, factor * maxVolume);
}
