namespace Velmoria.Content.Sounds;

/// <summary>
/// One channel of sound, which tones and noises are added to. Times are in seconds. In a wave that loops, whatever runs past
/// the end comes in again at the start, so a loop has no seam.
/// </summary>
internal sealed class Wave(float length, Dice dice, bool loops = false)
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>Two of these that overlap by half keep a noise at a steady power.</summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0), (0.25f, 0.707f), (0.5f, 1), (0.75f, 0.707f), (1, 0));
    public static readonly Curve Burst = Curve.Smooth((0, 0), (0.05f, 1), (0.3f, 0.3f), (1, 0));
    public static readonly Curve Held = Curve.Smooth((0, 0), (0.15f, 1), (0.75f, 0.85f), (1, 0));
    public static readonly Curve Rising = Curve.Smooth((0, 0), (0.5f, 0.3f), (0.88f, 1), (1, 0));

    public float[] Samples { get; } = new float[AudioClip.FramesIn(length)];
    public float Length => length;
    public Dice Dice => dice;
    public bool Loops => loops;

    /// <summary>A curve through values spread evenly over 0..1, for a pitch that moves.</summary>
    public static Curve Glide(params float[] values) =>
        Curve.Smooth([.. values.Select((value, i) => (i / MathF.Max(values.Length - 1, 1), value))]);

    /// <summary>A value up to <paramref name="share"/> more or less than the one given.</summary>
    public float About(float value, float share = 0.1f) => value * dice.Range(1 - share, 1 + share);

    public void Put(int frame, float sample)
    {
        if (frame < Samples.Length)
            Samples[frame] += sample;
        else if (loops)
            Samples[frame % Samples.Length] += sample;
    }

    public void Add(Wave other, float at, float level)
    {
        int start = AudioClip.FramesIn(at);
        for (int i = 0; i < other.Samples.Length; i++)
            Put(start + i, other.Samples[i] * level);
    }

    /// <summary>One mode of a struck body: a sine that falls by 60 dB in <paramref name="decay"/> seconds.</summary>
    public void Ring(float at, float hz, float decay, float level = 1, float attack = 0.001f)
    {
        if (hz > 15000)
            return;
        int start = AudioClip.FramesIn(at);
        int frames = AudioClip.FramesIn(decay * 1.2f);
        Complex turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / (decay * Rate)), Math.Tau * hz / Rate);
        Complex state = level;
        float rise = 1 / (attack * Rate);
        for (int i = 0; i < frames; i++, state *= turn)
            Put(start + i, (float)state.Imaginary * MathF.Min(i * rise, 1));
    }

    /// <summary>A band of noise around a pitch. The higher <paramref name="focus"/>, the nearer it is to a whistle.</summary>
    public void Noise(float at, float span, Curve hz, Curve shape, float level = 1, float focus = 1)
    {
        int start = AudioClip.FramesIn(at);
        int frames = AudioClip.FramesIn(span);
        BandPass first = default;
        BandPass second = default;
        float slope = 0;
        float gain = 0;
        for (int i = 0; i < frames; i++)
        {
            float progress = i / (float)frames;
            if (i % 16 == 0)
            {
                float centre = hz.At(progress);
                slope = MathF.Tan(MathF.PI * centre / Rate);
                gain = 0.4f * level * MathF.Sqrt(Rate * focus / centre); // As loud for a narrow band as for a wide one.
            }
            float band = second.Next(first.Next(dice.Range(-1, 1), slope, focus), slope, focus);
            Put(start + i, band * gain * shape.At(progress));
        }
    }

    /// <summary>Noise that lasts for the whole of a loop; with <paramref name="gusts"/> it wanders in pitch and strength.</summary>
    public void Bed(float hz, float level = 1, float focus = 1, float gusts = 0, int swells = 4)
    {
        float step = length / swells;
        for (int i = 0; i < swells; i++)
        {
            Curve pitch = Glide(About(hz, gusts / 2), About(hz, gusts / 2), About(hz, gusts / 2));
            Noise(i * step, 2 * step, pitch, Swell, About(level, gusts), focus);
        }
    }

    /// <summary>A voice or a pipe.</summary>
    /// <param name="harmonics">The strength of each harmonic, from the first.</param>
    /// <param name="vibrato">How far the pitch wavers, as a share of it.</param>
    /// <param name="rasp">How deeply the loudness flutters, 0..1.</param>
    /// <param name="flutter">The rate of both, in hertz.</param>
    public void Tone(
        float at,
        float span,
        Curve hz,
        Curve shape,
        float[] harmonics,
        float level = 1,
        float vibrato = 0,
        float rasp = 0,
        float flutter = 5
    )
    {
        const int Steps = 1024;
        var cycle = new float[Steps + 1];
        for (int i = 0; i <= Steps; i++)
        for (int n = 1; n <= harmonics.Length; n++)
            cycle[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / Steps + n * n);
        int start = AudioClip.FramesIn(at);
        int frames = AudioClip.FramesIn(span);
        double phase = dice.Value();
        double wobble = 0;
        float wobbleRate = flutter;
        for (int i = 0; i < frames; i++)
        {
            // No throat or breath is steady: the flutter takes a new rate each time round.
            if ((wobble += wobbleRate / Rate) >= 1)
                (wobble, wobbleRate) = (wobble - 1, About(flutter, 0.25f));
            float waver = vibrato + rasp > 0 ? MathF.Sin(MathF.Tau * (float)wobble) : 0;
            float progress = i / (float)frames;
            phase += hz.At(progress) * (1 + vibrato * waver) / Rate;
            phase -= Math.Floor(phase);
            int step = (int)(phase * Steps);
            float sample = float.Lerp(cycle[step], cycle[step + 1], (float)(phase * Steps - step));
            Put(start + i, sample * level * shape.At(progress) * (1 - rasp * (0.5f + 0.5f * waver)));
        }
    }

    /// <summary>Calls <paramref name="grain"/> with random times in a span, so many a second on average.</summary>
    public void Scatter(float at, float span, float perSecond, Action<float> grain)
    {
        for (int left = (int)MathF.Ceiling(span * perSecond); left > 0; left--)
            grain(at + span * dice.Value());
    }

    /// <summary>Brings the last <paramref name="seconds"/> down to nothing, as a hand damps a string.</summary>
    public Wave Damped(float seconds)
    {
        int frames = Math.Min(AudioClip.FramesIn(seconds), Samples.Length);
        for (int i = 0; i < frames; i++)
            Samples[^(i + 1)] *= Scalar.SmoothStep(0, frames, i);
        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its pitch sweeps.</summary>
    struct BandPass
    {
        float band;
        float low;

        public float Next(float input, float slope, float focus)
        {
            float output = (band + slope * (input - low)) / (1 + slope * (slope + 1 / focus));
            low += 2 * slope * output;
            band = 2 * output - band;
            return output / focus;
        }
    }
}
