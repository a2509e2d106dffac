namespace Velmoria.Content.Sounds;

/// <summary>Makes single notes, all of about the same loudness.</summary>
/// <param name="sound">Fills a wave with a note of a pitch in hertz.</param>
/// <param name="tail">Seconds for which a note goes on after its written length.</param>
/// <param name="transpose">Semitones by which it sounds higher than written.</param>
internal sealed class Instrument(Action<Wave, float> sound, float tail, int transpose = 0)
{
    public static readonly Instrument MusicBox = new(Tine, tail: 1.6f, transpose: 12);
    public static readonly Instrument Celesta = new(Plate, tail: 1.4f, transpose: 12);
    public static readonly Instrument Harp = new((wave, hz) => Pluck(wave, hz, spot: 0.3f, softness: 1.6f), tail: 0.9f);
    public static readonly Instrument Zither = new(
        (wave, hz) => Pluck(wave, hz, spot: 0.14f, softness: 1.35f),
        tail: 0.9f
    );
    public static readonly Instrument Flute = new((wave, hz) => Blow(wave, hz, [1, 0.22f, 0.09f, 0.02f]), tail: 0.14f);
    public static readonly Instrument Reed = new(
        (wave, hz) => Blow(wave, hz, [0.9f, 0.08f, 0.45f, 0.07f, 0.16f, 0.03f, 0.04f]),
        tail: 0.14f,
        transpose: -12
    );
    public static readonly Instrument Pad = new(Bow, tail: 1.1f);

    public Wave Play(int key, float seconds, Dice dice)
    {
        var wave = new Wave(seconds + tail, dice);
        sound(wave, Pitch.Hz(key + transpose));
        return wave.Damped(tail);
    }

    /// <summary>Two teeth of a steel comb, not quite in tune. A tooth's overtones are those of a bar clamped at one end.</summary>
    static void Tine(Wave wave, float hz)
    {
        float decay = 3.4f * MathF.Sqrt(900 / hz);
        wave.Ring(0, hz, decay, 0.6f, attack: 0.002f);
        wave.Ring(0, hz * 1.0016f, decay, 0.22f, attack: 0.002f);
        wave.Ring(0, hz * 2, decay / 3, 0.06f);
        wave.Ring(0, hz * 6.27f, 0.22f, 0.07f);
        wave.Ring(0, 310, 0.05f, 0.08f); // The box.
    }

    /// <summary>A steel plate under a felt hammer, over a resonator an octave down.</summary>
    static void Plate(Wave wave, float hz)
    {
        wave.Ring(0, hz / 2, 2.2f, 0.3f, attack: 0.012f);
        wave.Ring(0, hz, 2.8f, 0.7f, attack: 0.005f);
        wave.Ring(0, hz * 2, 0.8f, 0.08f, attack: 0.004f);
        wave.Ring(0, hz * 4, 0.3f, 0.06f, attack: 0.003f);
    }

    /// <param name="spot">Where along the string it is plucked: the nearer the end, the brighter.</param>
    /// <param name="softness">How steeply the harmonics weaken.</param>
    static void Pluck(Wave wave, float hz, float spot, float softness)
    {
        float decay = 4.5f * MathF.Pow(220 / hz, 0.4f);
        for (int n = 1; n <= 12; n++)
        {
            float level = 0.75f * MathF.Sin(MathF.PI * n * spot) / MathF.Sin(MathF.PI * spot) / MathF.Pow(n, softness);
            float stiffness = 1 + 0.00006f * n * n;
            wave.Ring(0, hz * n * stiffness, decay / (0.55f + 0.45f * n), level, attack: 0.004f);
        }
    }

    static void Blow(Wave wave, float hz, float[] harmonics)
    {
        float onset = MathF.Min(0.08f / wave.Length, 0.3f);
        var breath = Curve.Smooth((0, 0), (onset, 0.8f), (0.45f, 1), (1, 0.55f));
        var pitch = Curve.Smooth((0, hz * 0.992f), (onset, hz));
        float vibrato = 0.004f * MathF.Min(wave.Length, 1); // Only a long note has time to sing.
        wave.Tone(0, wave.Length, pitch, breath, harmonics, 0.36f, vibrato, rasp: 0.12f);
        wave.Noise(0, wave.Length, Wave.Glide(hz * 2), breath, 0.022f, focus: 2.5f);
    }

    /// <summary>Three players on one note.</summary>
    static void Bow(Wave wave, float hz)
    {
        var swell = Curve.Smooth((0, 0), (0.35f, 1));
        foreach ((float tuning, float level) in new[] { (0.9972f, 0.16f), (1, 0.36f), (1.0034f, 0.14f) })
            wave.Tone(0, wave.Length, Wave.Glide(hz * tuning), swell, [1, 0.4f, 0.2f, 0.09f, 0.04f], level);
    }
}
