namespace Velmoria.Engine;

/// <summary>
/// One playing of a clip. The game's thread sets the gains it should have and the sound card's thread glides to them,
/// so that no start, stop or change of volume clicks. Each field has one writer.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    // The share of the gap closed per frame: 12 ms, which smooths the steps of a fade.
    const float Glide = 1f / 500;
    const float Inaudible = 1e-5f;

    // An effect reaches its level in 1 ms, which keeps its attack crisp. A long clip takes a fifth of a second: its samples
    // may come so late that its fade-in is already over.
    readonly int onsetFrames = clip.Length < AudioClip.Long ? 40 : 9000;

    volatile float left;
    volatile float right;
    volatile float send;
    volatile bool released;

    Vector3 gains;
    int position;
    int age;

    public AudioClip Clip => clip;
    public bool Loop { get; } = source.Loop;
    public float StartTime { get; } = Time.Now;
    public Samples? Samples { get; set; }

    public void Release() => released = true;

    /// <summary>On the game's thread. A released voice keeps its gains: its source may be playing something else.</summary>
    public void Follow()
    {
        if (released)
            return;
        Vector2 wanted = source.Gains();
        (left, right, send) = (wanted.X, wanted.Y, source.Group?.ReverbSend ?? 0);
    }

    /// <summary>On the sound card's thread: adds the next frames to the mix and the reverb's input. False once it is over.</summary>
    public bool AddTo(Span<Vector2> mix, Span<float> reverb)
    {
        bool ending = released;
        if (Samples?.Data is not { } data)
            return !ending;
        int channels = Samples.Channels;
        Vector3 target = ending ? new(0, 0, send) : new(left, right, send);
        if (age == 0)
            gains = target;
        for (int i = 0; i < mix.Length; i++, position += channels)
        {
            if (position >= data.Length)
            {
                if (!Loop || data.Length == 0)
                    return false;
                position = 0;
            }
            gains += (target - gains) * Glide;
            age = Math.Min(age + 1, onsetFrames);
            float scale = age / (onsetFrames * (float)short.MaxValue);
            Vector2 frame = new Vector2(data[position] * gains.X, data[position + channels - 1] * gains.Y) * scale;
            mix[i] += frame;
            reverb[i] += (frame.X + frame.Y) * gains.Z;
        }
        if (Vector3.Distance(gains, target) > Inaudible)
            return true;
        gains = target;
        return !ending;
    }
}
