/*
 * Checks the audio system's playback, fades and volume switches on a simulated clock. An Ears node
 * calls Audio.update on each step, so sounds start, fade and end only as the tests wait. Volumes
 * are read from the sources and the mixer, whose levels are set before Audio.init.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class AudioTests : ServiceTest
{
    static readonly Curve halfSecondOut = Curve.Straight((0, 1), (0.5f, 0));

    readonly AudioMixer mixer = new AudioMixer().AddGroup("Ambience", "AmbienceVolume");

    public AudioTests()
    {
        (mixer["SfxVolume"], mixer["SoundtrackVolume"]) = (-3, -9);
        Audio.init(new(), mixer);
        new Node("Ears").Add(new Ears());
        Step();
    }

    static AudioSource Source => Audio.Sounds[^1].source;

    [Fact]
    public void TheSameClipDoesNotRepeatAtOnceUnlessAskedTo()
    {
        Assert.NotEqual(Audio.INVALID_SOUND_ID, Audio.playSound(Clip("tick")));
        Wait(0.05f);
        Assert.Equal(Audio.INVALID_SOUND_ID, Audio.playSound(Clip("tick")));
        Wait(0.07f);
        Audio.playSound(Clip("tick"));
        // Played in the same instant, both clips sound because activateAll lifts the repeat limit,
        // and the empty set adds nothing. With the first tick and the one after 0.12 s, that makes
        // four.
        new ActivateClips { activateAll = true, elements = [Clip("tick"), Clip("tick")] }.Play();
        new ActivateClips().Play();
        Assert.Equal(["tick", "tick", "tick", "tick"], Sounding());
    }

    [Fact]
    public void ASoundWaitsFadesInFadesOutAndReturnsItsSource()
    {
        // The sound runs from 0.5 s to 2.5 s, and -6 dB is a factor of about 0.501. Half a second
        // into the fade-in that gives 0.25. The fade-out covers the last 0.5 s, so 0.25 comes back
        // at 2.25 s.
        LoadedAudioClip music = Clip("music", seconds: 2);
        (music.delayMS, music.volumeDB) = (500, -6);
        (music.fadeIn, music.fadeOut) = (Curve.Straight((0, 0), (1, 1)), halfSecondOut);
        SoundId id = Audio.playSound(music);
        AudioSource source = Source;
        Wait(0.45f);
        Assert.False(source.IsPlaying);
        Wait(0.55f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Volume, 0.01f);
        Wait(0.75f);
        Assert.Equal(0.501f, source.Volume, 0.001f);
        Assert.False(Audio.isSoundFadingOut(id));
        Wait(0.5f);
        Assert.Equal(0.25f, source.Volume, 0.01f);
        Assert.True(Audio.isSoundFadingOut(id));
        Wait(0.3f);
        Assert.Empty(Sounding());
        Audio.playSound(Clip("wind"), mixerGroup: MixerGroup.AMBIENT);
        Assert.Equal((source, 1, "Ambience"), (Source, Source.Volume, Source.Group!.Name));
    }

    [Fact]
    public void AFadeInShorterThanAStepStillEndsAtFullVolume()
    {
        LoadedAudioClip click = Clip("click");
        click.fadeIn = Curve.Straight((0, 0), (0.005f, 1));
        Audio.playSound(click);
        // This update sees the sound at the start of its fade, and the next step is already past
        // the end, so the volume must take the curve's last value.
        Audio.update(default, Quaternion.Identity);
        Step();
        Assert.Equal(1, Source.Volume);
    }

    [Fact]
    public void StoppingFadesWhatCanFadeAndDropsTheRest()
    {
        LoadedAudioClip drone = Clip("drone"),
            oneKey = Clip("oneKey"),
            ending = Clip("ending", seconds: 3.5f),
            placed = Clip("placed");
        drone.fadeOut = ending.fadeOut = placed.fadeOut = halfSecondOut;
        // A curve with a single key has no duration to fade over, so this sound is dropped at once
        // when everything stops.
        oneKey.fadeOut = Curve.Straight((1, 1));
        placed.audioSource = new Node("Bell").Add(new AudioSource());
        foreach (LoadedAudioClip clip in (LoadedAudioClip[])[drone, oneKey, placed, ending])
            Audio.playSound(clip, loop: clip != ending);
        Wait(3);
        Assert.Equal((true, 1), (placed.audioSource.IsPlaying, placed.audioSource.SpatialBlend));
        placed.audioSource.Node.Destroy();
        Audio.stopAllSounds();
        Audio.playSound(Clip("next"), loop: true);
        Wait(0.25f);
        Assert.Equal(["drone", "ending", "next"], Sounding());
        Assert.Equal(0.5f, Audio.Sounds[0].source.Volume, 0.01f);
        Wait(0.3f);
        Assert.Equal(["next"], Sounding());
        Assert.True(Source.IsPlaying);
    }

    [Fact]
    public void TheSwitchesSetTheMixerAndAreRemembered()
    {
        // Ambience has the soundtrack's level but obeys the effects switch, while Reverb is silent
        // as soon as either switch is off.
        Assert.Equal([-9, -3, -3, -9, -3], Levels());
        Audio.toggleSfxs();
        Assert.Equal([-9, -144, -144, -144, -144], Levels());
        Audio.toggleSoundtrack();
        Audio.toggleSfxs();
        Assert.Equal([-144, -3, -3, -9, -144], Levels());

        Stage.Reset(seed: 1);
        Restart();
        var next = new AudioMixer();
        Audio.init(new(), next);
        // The switch comes from the save, but the level from the new mixer, where none was set:
        // hence 0 and not -3.
        Assert.Equal((-144, 0), (next["SoundtrackVolume"], next["SfxVolume"]));

        float[] Levels() =>
            [.. "Soundtrack Sfx BirdCalls Ambience Reverb".Split(' ').Select(name => mixer[name + "Volume"])];
    }

    sealed class Ears : Behaviour
    {
        protected override void Update() => Audio.update(Vector3.Zero, Quaternion.Identity);
    }
}
