/*
 * Runs SoundCard on SDL audio drivers picked by hint, so the tests need no real card. SDL's disk
 * driver writes what is played to a temporary file, which Recorded reads back, and a driver name
 * SDL does not know makes Open return null. The hints must be set before Open, and they hold for
 * the whole process, so Dispose resets the driver hint.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop.Tests;

public sealed class SoundCardTests : IDisposable
{
    readonly string recording = Path.GetTempFileName();

    public SoundCardTests() => Stage.Reset(seed: 1);

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(recording);
    }

    [Fact]
    public void WhatIsPlayedReachesTheCardEachChannelOnItsSide()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using SoundCard card = SoundCard.Open()!;
        // Two channels of one frame each, looped, so the file fills with the pair (0.5, -0.25).
        // Unequal values would show swapped or merged sides.
        var clip = new AudioClip(
            "Steady",
            1,
            () =>
                [
                    [0.5f],
                    [-0.25f],
                ]
        );
        new Node("Source").Add(new AudioSource { Clip = clip, Loop = true }).Play();
        card.Update();

        Assert.True(SpinWait.SpinUntil(() => Recorded(new(0.5f, -0.25f)), TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void WithoutACardSoundsStillKeepTime()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none such", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Assert.Null(SoundCard.Open());
        // One and a half steps long, so it still plays after the first step and has ended after
        // the second.
        AudioSource source = new Node("Source").Add(new AudioSource { Clip = new("Short", 1.5f * Time.Delta) });
        source.Play();
        Stage.Step();
        Assert.True(source.IsPlaying);
        Stage.Step();
        Assert.False(source.IsPlaying);
    }

    bool Recorded(Vector2 wanted)
    {
        // The driver still has the file open for writing, so the share mode must allow that.
        using var file = new BinaryReader(
            new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        Vector2[] frames = MemoryMarshal.Cast<byte, Vector2>(file.ReadBytes((int)file.BaseStream.Length)).ToArray();
        return frames.Any(frame => Vector2.Distance(frame, wanted) < 0.001f);
    }
}
