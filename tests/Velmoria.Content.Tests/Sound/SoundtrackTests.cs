/*
 * Listens to the finished mix rather than to single clips. Hear advances the game step by step,
 * passes the sounds through the audio service and the mixdown, and returns the loudest sample,
 * which the tests compare before and after a change of track or a switch. The constructor sets up
 * a fresh save and audio service, and Dispose takes the save away again.
 */
using Velmoria.Content.Sounds;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

/// <summary>The library as it is heard: through the sound service, the game's mixer and the mixdown.</summary>
public sealed class SoundtrackTests : IDisposable
{
    readonly Mixdown mixdown = new();
    /// <summary>
    /// Exactly one step's worth of samples, so game time and rendered sound advance together.
    /// </summary>
    readonly Vector2[] frames = new Vector2[AudioClip.SampleRate / Time.StepsPerSecond];

    public SoundtrackTests()
    {
        Stage.Reset(seed: 1);
        PlayerSave.current = new();
        Audio.init(SoundLibrary.Create(), SoundLibrary.Mixer());
    }

    public void Dispose()
    {
        mixdown.Dispose();
        PlayerSave.current = null!;
    }

    [Fact]
    public void APieceDiesAwayAndHandsOverToTheNext()
    {
        int index = -1;
        SoundId first = Audio.PlayAnotherTrack(Audio.lib.soundtracksOwl, ref index);
        float length = Audio.lib.soundtracksOwl[index].clip.Length;
        float loudest = 0;
        // Ends at the fade-out, or at the clip's length if none comes; the check below then fails,
        // as nothing is left of the piece.
        while (!Audio.isSoundFadingOut(first) && Time.Now < length)
            loudest = MathF.Max(loudest, Hear(steps: 1));
        Assert.InRange(length - Time.Now, 1, 5);
        Assert.InRange(loudest, 0.1f, 0.4f);

        SoundId second = Audio.PlayAnotherTrack(Audio.lib.soundtracksOwl, ref index);
        Assert.InRange(Hear(steps: 60), 0.001f, loudest / 8); // Only the last chord's echo is left to overlap.
        Assert.InRange(Hear(steps: 180), loudest / 8, loudest);
        Assert.Equal(second, Assert.Single(Audio.Sounds).id);
    }

    [Theory]
    [InlineData(MixerGroup.SOUNDTRACK)]
    [InlineData(MixerGroup.AMBIENT)]
    [InlineData(MixerGroup.SFX)]
    [InlineData(MixerGroup.BIRDCALLS)]
    public void EachGroupObeysItsSwitchAndBothOffIsSilence(MixerGroup group)
    {
        Audio.playSound(Audio.lib.magicCastingDrone, loop: true, mixerGroup: group);
        // The soundtrack switch silences its own group alone; the second switch covers the other
        // three.
        Audio.toggleSoundtrack();
        Assert.Equal(group != MixerGroup.SOUNDTRACK, Hear(steps: 30) > 0);
        Audio.toggleSfxs();
        // Lets the sound fade away unmeasured, so that the next 30 steps can be held to exact
        // silence.
        Hear(steps: 15);
        Assert.Equal(0, Hear(steps: 30));
        Audio.toggleSoundtrack();
        Assert.Equal(group == MixerGroup.SOUNDTRACK, Hear(steps: 30) > 0);
    }

    /// <summary>The peak of the left channel.</summary>
    float Hear(int steps)
    {
        float peak = 0;
        for (int i = 0; i < steps; i++)
        {
            Stage.Step();
            Audio.update(Vector3.Zero, Quaternion.Identity);
            mixdown.Update();
            // Holds the test until the mixdown has what it waits for, so the peak doesn't depend
            // on how fast the machine is.
            SpinWait.SpinUntil(() => !mixdown.IsWaiting);
            mixdown.Render(frames);
            peak = MathF.Max(peak, frames.Max(frame => MathF.Abs(frame.X)));
        }
        return peak;
    }
}
