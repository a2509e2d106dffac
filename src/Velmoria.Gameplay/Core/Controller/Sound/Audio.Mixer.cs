/*
 * Turns the two player switches, music and sound, into volumes of the mixer's groups. InitMixer
 * takes the switches from the saved record, so PlayerSave.init has to come first. Each toggle
 * updates switch and record together, applies the volumes and saves at once.
 */
namespace Velmoria.Gameplay;

public static partial class Audio
{
    const float Muted = -144;

    public static bool soundtrackOn = true;
    public static bool sfxsOn = true;

    static AudioMixer mixer = new();
    static float sfxMixerMax;
    static float soundtrackMixerMax;

    public static void toggleSoundtrack()
    {
        PlayerSave.current.musicEnabled = soundtrackOn = !soundtrackOn;
        Log.Info(soundtrackOn ? "Music on" : "Music off");
        ApplySwitches();
        PlayerSave.flush();
    }

    public static void toggleSfxs()
    {
        PlayerSave.current.soundEnabled = sfxsOn = !sfxsOn;
        ApplySwitches();
        PlayerSave.flush();
    }

    /// <summary>
    /// Looks the group up in the present mixer, so InitMixer should have run before.
    /// </summary>
    public static void assignSourceToGroup(AudioSource source, MixerGroup group) =>
        source.Group = mixer.FindGroup(
            group switch
            {
                MixerGroup.SFX => "Sfx",
                MixerGroup.SOUNDTRACK => "Soundtrack",
                MixerGroup.AMBIENT => "Ambience",
                MixerGroup.BIRDCALLS => "BirdCalls",
                _ => "",
            }
        );

    static void InitMixer(AudioMixer masterMixer)
    {
        mixer = masterMixer;
        (soundtrackOn, sfxsOn) = (PlayerSave.current.musicEnabled, PlayerSave.current.soundEnabled);
        (sfxMixerMax, soundtrackMixerMax) = (mixer["SfxVolume"], mixer["SoundtrackVolume"]);
        // Must come after the maxima are read, because it may overwrite those same volumes with
        // Muted.
        ApplySwitches();
    }

    /// <summary>
    /// Ambience obeys the sound switch but plays at the music's level, and reverb needs both
    /// switches. With music off and sound on, effects, bird calls and ambience are heard, while
    /// soundtrack and reverb are muted.
    /// </summary>
    static void ApplySwitches()
    {
        mixer["SoundtrackVolume"] = soundtrackOn ? soundtrackMixerMax : Muted;
        mixer["SfxVolume"] = mixer["BirdCallsVolume"] = sfxsOn ? sfxMixerMax : Muted;
        mixer["AmbienceVolume"] = sfxsOn ? soundtrackMixerMax : Muted;
        mixer["ReverbVolume"] = sfxsOn && soundtrackOn ? sfxMixerMax : Muted;
    }
}
