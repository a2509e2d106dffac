/*
 * Listens to what Mixdown renders and measures it, without a sound card. Play puts a source with a
 * clip on a new node, and Hear runs the game step by step and collects the frames rendered for
 * each. Most tests use a steady clip at Level, so a gain can be read off the last frame and a
 * click shows as a jump between neighbours. Frames are stereo, with X for left and Y for right.
 */
namespace Velmoria.Engine.Tests;

public sealed class MixdownTests : StageTest, IDisposable
{
    const float Level = 0.5f;

    readonly Mixdown mixdown = new();
    /// <summary>
    /// Wet alone is given a third value, and it is the group whose sounds are expected to echo.
    /// </summary>
    readonly AudioMixer mixer = new AudioMixer("Echo").AddGroup("Dry", "DryVolume").AddGroup("Wet", "WetVolume", 0.5f);

    public void Dispose() => mixdown.Dispose();

    [Fact]
    public void StartsLoopsAndStopsDoNotClick()
    {
        // The clip is shorter than the 0.2 seconds heard, so the joins of the loop are among the
        // frames checked.
        AudioSource source = Play(Steady(length: 0.05f));
        List<Vector2> heard = [.. Hear(0.2f)];
        Assert.Equal(Level, heard[^1].X, 0.001f);
        source.Volume = 0.3f;
        heard.AddRange(Hear(0.2f));
        source.Node.Destroy();
        heard.AddRange(Hear(0.3f));

        Assert.Equal(Vector2.Zero, heard[^1]);
        // The largest change from one frame to the next may be 0.5 / 20 = 0.025. Cutting off the
        // sound at volume 0.3 would jump by 0.3 x 0.5 = 0.15 on each side.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, Level / 20);
    }

    [Fact]
    public void ASourceThatIsReusedDoesNotTurnUpItsLastSound()
    {
        AudioSource source = Play(Steady());
        source.Volume = 0.1f;
        Hear(0.1f);
        (source.Clip, source.Volume) = (new("Silence", 1), 1);
        // The old sound may still be fading out while the source's volume is already 1. It must
        // fade from its own 0.1 x 0.5 = 0.05, and the limit of 0.0505 leaves a little for
        // rounding.
        source.Play();
        Assert.InRange(Peak(Hear(0.1f)), 0, 0.101f * Level);
    }

    [Fact]
    public void TheLimiterHoldsAPileOfSoundsBelowFullScaleAndLetsGo()
    {
        Play(Steady());
        Hear(0.1f);
        // Each din swells from nothing. At frame 900 one may reach 0.1, so thirty in step could
        // reach 3, far over full scale.
        for (int i = 0; i < 30; i++)
            Play(new("Din", 0.2f, () => [Samples(0.2f, frame => MathF.Sin(frame / 9f) * frame / 9000)]), loop: false);
        Assert.InRange(Peak(Hear(0.3f)), 0.8f, 0.9f);
        // The dins are over by now, so the steady sound must be back at its full level and not
        // still held down.
        Assert.Equal(Level, Hear(2)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 1, 0, 1, 1)]
    [InlineData(0, 0, 8, 0, 0.25f, 0.25f)]
    [InlineData(1, 0, 0, 0, 0.63f, 1.26f)]
    [InlineData(0, 0, 1, 90, 1.26f, 0.63f)]
    public void APlacedSourcePansAndFades(float x, float y, float z, float turn, float left, float right)
    {
        new Node("Ears") { Rotation = Quaternion.About(Vector3.UnitY, turn) }.Add(new AudioListener());
        AudioSource source = Play(Steady());
        (source.SpatialBlend, source.Node.Position) = (1, new(x, y, z));
        // The last frame is taken, when the change of place and blend has settled.
        Assert.InRange(Vector2.Distance(Hear(0.2f)[^1] / Level, new(left, right)), 0, 0.01f);
    }

    [Fact]
    public void AHiddenSourceIsMuteUntilItIsShown()
    {
        Node node = Play(Steady()).Node;
        node.Active = false;
        Assert.Equal(0, Peak(Hear(0.1f)));
        node.Active = true;
        Assert.Equal(Level, Hear(0.2f)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData("Wet", 0, true)]
    [InlineData("Wet", -144, false)]
    [InlineData("Dry", 0, false)]
    public void OnlyWhatIsSentToTheReverbEchoes(string group, float echoLevel, bool echoes)
    {
        mixer["Echo"] = echoLevel;
        // The clip lasts 0.01 seconds and is over within the first 0.1 heard, so any sound in the
        // 0.2 after that is echo.
        Play(Steady(length: 0.01f), group, loop: false);
        Assert.NotEqual(0, Peak(Hear(0.1f)));
        Assert.Equal(echoes, Peak(Hear(0.2f)) > 0);
    }

    [Fact]
    public void NothingWaitsForASlowClipAndMixingAllocatesNothing()
    {
        using var finish = new ManualResetEventSlim();
        // Goes to Wet so that the reverb is at work too while allocations are counted.
        Play(Steady(), "Wet");
        Hear(0.1f);
        Play(
            new(
                "Symphony",
                AudioClip.Long,
                () =>
                    finish.Wait(Timeout.Infinite)
                        ?
                        [
                            [0],
                        ]
                        : []
            )
        );
        // Called directly because Hear waits until no clip is being loaded, and this one is held
        // back until finish is set.
        mixdown.Update();
        var output = new Vector2[AudioClip.SampleRate];

        // Counts for this thread alone, so what the loading of the clip allocates elsewhere does
        // not matter. The output buffer is made before the count starts.
        long before = GC.GetAllocatedBytesForCurrentThread();
        mixdown.Render(output);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The slow clip is still on its way, yet the steady sound was rendered.
        Assert.True(mixdown.IsWaiting);
        Assert.NotEqual(0, Peak(output));
        finish.Set();
    }

    [Fact]
    public void OnlyTheLatestLongClipsAreKept()
    {
        // Counts how often the samples of each clip are made. A clip that was kept is not made
        // again.
        int[] made = new int[6];
        AudioClip[] clips =
        [
            .. made.Select(
                (_, i) =>
                    new AudioClip(
                        $"Piece {i}",
                        AudioClip.Long,
                        () =>
                            [
                                [made[i]++],
                            ]
                    )
            ),
        ];
        // The second 5 follows straight on the first and must be found ready. By the last 0, later
        // clips have pushed it out, so it is made twice.
        foreach (int i in (int[])[0, 1, 2, 3, 4, 5, 5, 0])
        {
            Play(clips[i], loop: false);
            Hear(0.02f);
        }
        Assert.Equal([2, 1, 1, 1, 1, 1], made);
    }

    static AudioClip Steady(float length = 1) => new("Steady", length, () => [Samples(length, _ => Level)]);

    static float[] Samples(float length, Func<int, float> sample) =>
        [.. Enumerable.Range(0, AudioClip.FramesIn(length)).Select(sample)];

    /// <summary>
    /// Throws on an empty array, so the time heard must cover at least one step.
    /// </summary>
    static float Peak(Vector2[] frames) => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    AudioSource Play(AudioClip clip, string group = "Dry", bool loop = true)
    {
        AudioSource source = new Node(clip.Name).Add(
            new AudioSource
            {
                Clip = clip,
                Loop = loop,
                Group = mixer.FindGroup(group),
            }
        );
        source.Play();
        return source;
    }

    Vector2[] Hear(float seconds)
    {
        const int StepFrames = AudioClip.SampleRate / Time.StepsPerSecond;
        // The time is cut down to whole steps.
        var heard = new Vector2[(int)(seconds * Time.StepsPerSecond) * StepFrames];
        // Step moves the game on, Update passes its state to the mixer, and Render then fills
        // exactly one step's frames. Waiting in between for clips still being loaded keeps the
        // result independent of the machine's speed.
        for (int at = 0; at < heard.Length; at += StepFrames)
        {
            Step();
            mixdown.Update();
            SpinWait.SpinUntil(() => !mixdown.IsWaiting);
            mixdown.Render(heard.AsSpan(at, StepFrames));
        }
        return heard;
    }
}
