namespace Velmoria.Engine;

/// <summary>A room's echo: the input is smeared by all-pass filters, then circles eight delay lines that feed each other.</summary>
public sealed class Reverb
{
    // Primes, so that the echoes don't fall together.
    static readonly int[] DiffuserFrames = [149, 263, 431, 613];
    static readonly int[] LineFrames = [1171, 1453, 1733, 2039, 2381, 2687, 3067, 3511];

    const float Diffusion = 0.62f;
    const float Brightness = 0.6f; // Each round loses some treble, as air and curtains take it.

    readonly Delay[] diffusers = [.. DiffuserFrames.Select(frames => new Delay(frames))];
    readonly Delay[] lines = [.. LineFrames.Select(frames => new Delay(frames))];
    readonly float[] damped = new float[LineFrames.Length];
    readonly float[] feedback;

    /// <param name="decay">Seconds for the echo to fall by 60 dB.</param>
    public Reverb(float decay) =>
        feedback = [.. LineFrames.Select(frames => MathF.Pow(0.001f, frames / (decay * AudioClip.SampleRate)))];

    /// <summary>Takes a sample and gives the echo alone, left and right.</summary>
    public Vector2 Next(float input)
    {
        foreach (Delay diffuser in diffusers)
        {
            float inner = input + Diffusion * diffuser.Output;
            input = diffuser.Output - Diffusion * inner;
            diffuser.Push(inner);
        }
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
            sum += damped[i] += (lines[i].Output * feedback[i] - damped[i]) * Brightness;
        for (int i = 0; i < lines.Length; i++)
            lines[i].Push(damped[(i + 3) % lines.Length] - sum / 4 + (i % 3 == 0 ? -input : input));
        return new Vector2(damped[0] - damped[2] + damped[5] - damped[7], damped[1] - damped[3] + damped[4] - damped[6])
            / 4;
    }

    sealed class Delay(int frames)
    {
        readonly float[] samples = new float[frames];
        int at;

        public float Output => samples[at];

        public void Push(float sample)
        {
            // A tail left to decay for ever ends in denormal numbers, which are many times slower.
            samples[at] = MathF.Abs(sample) < 1e-9f ? 0 : sample;
            at = at + 1 == samples.Length ? 0 : at + 1;
        }
    }
}
