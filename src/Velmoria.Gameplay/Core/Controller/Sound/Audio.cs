namespace Velmoria.Gameplay;

/// <summary>Plays, delays, fades and stops every sound of the game.</summary>
public static partial class Audio
{
    /// <summary>The same clip doesn't start twice within this many seconds, unless asked to.</summary>
    public const float SOUND_MIN_PAD = 0.1f;

    static readonly List<Sound> sounds = [];
    static readonly List<AudioSource> freeAudioSources = [];
    static uint nextSoundId;
    static Node? serviceObject;

    public static readonly SoundId INVALID_SOUND_ID = newSoundId();

    /// <summary>Silent until <see cref="init"/>.</summary>
    public static AudioLib lib { get; private set; } = new();

    /// <summary>In the order in which they were started.</summary>
    public static IReadOnlyList<Sound> Sounds => sounds;

    /// <summary>Only the first call counts, for as long as the stage stands.</summary>
    public static void init(AudioLib audioLib, AudioMixer masterMixer)
    {
        if (serviceObject.Exists())
            return;
        lib = audioLib;
        serviceObject = new Node("Audio");
        serviceObject.Add(new AudioListener());
        Scenes.Keep(serviceObject);
        sounds.Clear();
        freeAudioSources.Clear();
        InitMixer(masterMixer);
    }

    /// <summary>The sound is first heard at the next <see cref="update"/> after its delay.</summary>
    public static SoundId playSound(
        LoadedAudioClip? clip,
        bool loop = false,
        bool ignorePad = false,
        MixerGroup mixerGroup = MixerGroup.SFX
    )
    {
        if (clip == null || !serviceObject.Exists())
            return INVALID_SOUND_ID;
        if (
            !ignorePad
            && getSoundTimeWithSameClipName(clip.clip.Name) is > 0 and var last
            && Time.Now - last < SOUND_MIN_PAD
        )
            return INVALID_SOUND_ID;
        AudioSource source = clip.audioSource.Exists()
            ? Placed(clip.audioSource, mixerGroup)
            : getFreeAudioSource(mixerGroup);
        var sound = new Sound(newSoundId(), clip, source, mixerGroup);
        (source.Clip, source.Loop, source.Volume) = (clip.clip, loop, sound.maxVolume);
        sounds.Add(sound);
        return sound.id;
    }

    public static SoundId playRandomSound(
        LoadedAudioClip[] clips,
        bool loop = false,
        bool ignorePad = false,
        MixerGroup mixerGroup = MixerGroup.SFX
    ) => clips.Length == 0 ? INVALID_SOUND_ID : playSound(Stage.Dice.Pick(clips), loop, ignorePad, mixerGroup);

    /// <summary>Starts a random piece of music other than <paramref name="index"/>, which becomes the new one's.</summary>
    public static SoundId PlayAnotherTrack(LoadedAudioClip[] tracks, ref int index)
    {
        int last = index;
        do index = Stage.Dice.Index(tracks.Length);
        while (index == last && tracks.Length > 1);
        return playSound(tracks.ElementAtOrDefault(index), mixerGroup: MixerGroup.SOUNDTRACK);
    }

    public static void update(Vector3 cameraPos, Quaternion rotation)
    {
        if (!serviceObject.Exists())
            return;
        (serviceObject.Position, serviceObject.Rotation) = (cameraPos, rotation);
        for (int i = sounds.Count - 1; i >= 0; i--)
            if (sounds[i].source.IsDestroyed || !sounds[i].Advance())
                removeSound(sounds[i], i);
    }

    /// <summary>Whether the clip has reached its own fade-out: the cue for the next piece of music.</summary>
    public static bool isSoundFadingOut(SoundId? id) =>
        IndexOf(id) is >= 0 and var index && sounds[index] is { fadeOut: not null, IntoFadeOut: > 0 };

    public static void stopSound(SoundId? id)
    {
        if (IndexOf(id) is >= 0 and var index)
            Stop(index);
    }

    public static void stopAllSounds()
    {
        for (int i = sounds.Count - 1; i >= 0; i--)
            Stop(i);
    }

    public static SoundId newSoundId() => new(nextSoundId++);

    public static void removeSound(Sound sound, int index)
    {
        sounds.RemoveAt(index);
        if (sound.source.IsDestroyed)
            return;
        sound.source.Enabled = false;
        if (sound.returnAudioSource)
            freeAudioSources.Add(sound.source);
    }

    /// <summary>When a clip of that name was last started, or -1.</summary>
    public static float getSoundTimeWithSameClipName(string clipName)
    {
        for (int i = sounds.Count - 1; i >= 0; i--)
            if (sounds[i].source.Clip?.Name == clipName)
                return sounds[i].time;
        return -1;
    }

    public static AudioSource getFreeAudioSource(MixerGroup group)
    {
        if (freeAudioSources.Count == 0)
            freeAudioSources.Add(serviceObject!.Add(new AudioSource()));
        AudioSource source = freeAudioSources[^1];
        freeAudioSources.RemoveAt(freeAudioSources.Count - 1);
        source.Enabled = true;
        assignSourceToGroup(source, group);
        return source;
    }

    static AudioSource Placed(AudioSource source, MixerGroup group)
    {
        (source.Enabled, source.SpatialBlend) = (true, 1);
        assignSourceToGroup(source, group);
        return source;
    }

    static void Stop(int index)
    {
        if (sounds[index] is { fadeOut: not null, source.IsDestroyed: false } fading)
            fading.forceFadeOutTime = Time.Now;
        else
            removeSound(sounds[index], index);
    }

    static int IndexOf(SoundId? id)
    {
        for (int i = 0; i < sounds.Count; i++)
            if (sounds[i].id == id)
                return i;
        return -1;
    }
}
