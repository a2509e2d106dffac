using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>
/// Feeds the mix to the system's default output. A thread of ours stays a little ahead of the card, so that the card's own
/// thread never runs managed code and plays on through a garbage collection. If the card goes, the feeding just idles.
/// </summary>
public sealed unsafe class SoundCard : IDisposable
{
    const int BlockFrames = 256;
    const int SpareFrames = 1536; // 35 ms on top of the card's own buffer.
    const int NapMilliseconds = 4;

    readonly Mixdown mixdown = new();
    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool closing;

    SoundCard(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new(Feed)
        {
            Name = "Sound",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no sound card: the game then plays in silence, and synthesises nothing.</summary>
    public static SoundCard? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new(stream);
        Log.Warning($"Playing without sound ({SDL_GetError()}).");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Lets what the last steps did be heard.</summary>
    public void Update() => mixdown.Update();

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixdown.Dispose();
    }

    void Feed()
    {
        Vector2* block = stackalloc Vector2[BlockFrames];
        for (; !closing; Thread.Sleep(NapMilliseconds))
        {
            // Asked each time, as the default output can change to one with another buffer.
            SDL_AudioSpec card;
            int cardFrames;
            if (!SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &card, &cardFrames))
                continue;
            int wanted = SpareFrames + (int)((long)cardFrames * AudioClip.SampleRate / card.freq);
            for (
                int queued = SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);
                queued < wanted;
                queued += BlockFrames
            )
            {
                mixdown.Render(new(block, BlockFrames));
                SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
            }
        }
    }
}
