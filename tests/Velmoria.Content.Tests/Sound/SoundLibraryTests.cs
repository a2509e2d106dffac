/*
 * Synthesises the game's sounds and inspects the raw samples. One test walks the library's fields
 * by reflection, another pairs every mechanism with every stuff, and both hand their clips to
 * AssertClean, which applies different rules to loops and to single sounds. The remaining tests
 * check timing: when a door's thud falls, and how a motion's wait becomes a delay.
 */
using System.Reflection;
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// Beginnings of field names, not whole names: a field that starts with one of these is held to
    /// the rules for loops.
    /// </summary>
    static readonly string[] Looping =
    [
        "move",
        "magicCastingDrone",
        "level1004DragonIce",
        "soundtrackMenu",
        "ambient",
        "endFlyAmbience",
        "noteShowingSound",
        "arCageDrag",
    ];

    public SoundLibraryTests() => Stage.Reset(seed: 1);

    [Fact]
    public void EveryEntryOfTheLibrarySounds()
    {
        AudioLib lib = SoundLibrary.Create();
        Parallel.ForEach(
            typeof(AudioLib).GetFields(BindingFlags.Public | BindingFlags.Instance),
            field =>
            {
                object? value = field.GetValue(lib);
                // A field fails when it is null, a zero number or an empty array. Other numbers
                // pass and yield no clips in the loop below.
                Assert.False(value is null or 0f or LoadedAudioClip[] { Length: 0 }, $"{field.Name} is empty.");
                foreach (
                    LoadedAudioClip entry in value is LoadedAudioClip one ? [one] : value as LoadedAudioClip[] ?? []
                )
                    AssertClean(entry, loops: Looping.Any(field.Name.StartsWith));
            }
        );
    }

    [Fact]
    public void EveryMechanismSoundsInEveryStuff()
    {
        // The tags are finished before the parallel part starts, so only synthesis and checks run
        // side by side.
        AudioTag[] tags =
        [
            .. from kind in Enum.GetValues<Mechanism>()
            from stuff in Enum.GetValues<Stuff>()
            select new Node("Part").Sounds(kind, stuff),
        ];
        Parallel.ForEach(
            tags,
            tag =>
            {
                // One take of each single sound stands for its variants.
                foreach (
                    LoadedAudioClip entry in tag
                        .hotspot.Take(1)
                        .Concat([tag.activate1.elements[0], tag.activateRev1.elements[0]])
                )
                    AssertClean(entry, loops: false);
                foreach (LoadedAudioClip entry in tag.drag.Take(1).Concat(tag.loop))
                    AssertClean(entry, loops: true);
            }
        );
    }

    [Fact]
    public void ADoorIsHeardToShutWhenItsAnimationEndsAndNeverTwiceAlike()
    {
        AudioTag door = new Node("Door").Sounds(Mechanism.SlidingDoor, Stuff.Wood, seconds: 1.3f);
        float[][] takes = [.. door.activateRev1.elements.Select(entry => entry.clip.Synthesise()[0])];
        // The highest sample marks the thud. Its index over the sample rate is its time in
        // seconds, which must lie at or just after the 1.3 the door takes.
        Assert.All(
            takes,
            take => Assert.InRange(take.Index().MaxBy(s => s.Item).Index / (float)AudioClip.SampleRate, 1.29f, 1.35f)
        );
        Assert.NotEqual(takes[0], takes[1]);
    }

    [Fact]
    public void APartThatWaitsBeforeItMovesIsHeardOnlyOnceItMoves()
    {
        // Still is the wait before the first movement, here 1.2 of 1.8 seconds. Taking(0.9f)
        // halves the whole motion and so the wait, to 0.6; a wait at the end doesn't count.
        Motion bolt = Motion.Wait(1.2f).Then(Motion.Slide(Towards.Right, 0.02f).Taking(0.6f));
        Assert.Equal(1.2f, bolt.Still, 3);
        Assert.Equal(0.6f, bolt.Taking(0.9f).Still, 3);
        Assert.Equal(0, Motion.Slide(Towards.Right).Then(Motion.Wait()).Still);

        AudioTag waiting = new Node("Bolt").Sounds(Mechanism.Lock, seconds: bolt.Seconds, lead: bolt.Still);
        AudioTag prompt = new Node("Latch").Sounds(Mechanism.Lock, seconds: 0.6f);
        // The lead of 1.2 s becomes 1200 ms on the way out only. Run backwards, the bolt moves
        // first and rests afterwards, so the return has no delay.
        Assert.All(waiting.activate1.elements, entry => Assert.Equal(1200, entry.delayMS));
        Assert.All(waiting.activateRev1.elements, entry => Assert.Equal(0, entry.delayMS));
        // Like mechanisms share their clips: the wait must not reach one that moves at once.
        Assert.All(prompt.activate1.elements, entry => Assert.Equal(0, entry.delayMS));
    }

    /// <summary>Audible, unclipped, as long as it says, and without a jump where it starts, ends or comes round.</summary>
    static void AssertClean(LoadedAudioClip entry, bool loops)
    {
        string name = entry.clip.Name;
        // A loop has no end of its own, so it needs a fade-out curve of at least two keys.
        Assert.True(!loops || entry.fadeOut is { KeyCount: > 1 }, $"{name} would stop dead.");
        foreach (float[] samples in entry.clip.Synthesise())
        {
            Assert.Equal(entry.clip.Frames, samples.Length);
            Assert.True(
                samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < 1,
                $"{name} is silent or clips."
            );
            if (!loops)
            {
                // A single sound has to begin and end close to zero, or the sudden step would be
                // heard.
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, $"{name} clicks at an end.");
                continue;
            }
            // Lays the last 200 samples before the first 200, as they meet when the loop comes
            // round. Jump 199 is the one across the join; it may be at most 1.5 times the largest
            // of the others nearby.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            float[] jumps = [.. seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(a - b))];
            Assert.True(
                jumps[199] <= 1.5f * jumps.Where((_, i) => i != 199).Max(),
                $"{name} clicks as it comes round."
            );
            Assert.True(seam.Max(MathF.Abs) > 0.005f, $"{name} has a gap as it comes round.");
        }
    }
}
