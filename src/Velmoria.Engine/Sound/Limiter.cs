namespace Velmoria.Engine;

/// <summary>Keeps a mix below full scale. It hears 3 ms ahead, and so turns down smoothly before a peak instead of cutting it.</summary>
internal sealed class Limiter
{
    const float Ceiling = 0.89f; // -1 dB: room for the overshoot of the sound card's resampling.
    const int Ahead = 128;
    const float Recovery = 1 / (0.15f * AudioClip.SampleRate);

    readonly Vector2[] delayed = new Vector2[Ahead];
    readonly float[] cuts = new float[Ahead];
    double cutSum;
    float cut;
    int hold;
    int at;

    public Vector2 Next(Vector2 frame)
    {
        float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak > Ceiling)
            (cut, hold) = (MathF.Max(cut, 1 - Ceiling / peak), Ahead);
        else if (hold > 0)
            hold--;
        else
            cut = cut < 1e-6f ? 0 : cut - cut * Recovery;

        // A peak's cut is held for as long as the peak is delayed, so the mean over that time is at least what it needs.
        cutSum += (double)cut - cuts[at];
        Vector2 output = delayed[at] * (float)(1 - cutSum / Ahead);
        (delayed[at], cuts[at]) = (frame, cut);
        at = (at + 1) % Ahead;
        return output;
    }
}
