namespace Velmoria.Gameplay;

/// <summary>A clip and how it is to be played.</summary>
public sealed class LoadedAudioClip(AudioClip clip)
{
    public AudioClip clip = clip;
    public float volumeDB;
    public int delayMS;

    /// <summary>A factor on the volume over seconds from the start. It needs two keys to count.</summary>
    public Curve? fadeIn;

    /// <summary>A factor on the volume over seconds into the fade-out, which ends at the last of two or more keys.</summary>
    public Curve? fadeOut;

    /// <summary>Where in the scene the sound comes from; without one, from everywhere.</summary>
    public AudioSource? audioSource;
}
