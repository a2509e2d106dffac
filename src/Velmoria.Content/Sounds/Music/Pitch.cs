namespace Velmoria.Content.Sounds;

/// <summary>Notes are MIDI numbers: 60 is middle C, written C4.</summary>
internal static class Pitch
{
    public static float Hz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads a name such as "F#5" or "Bb3".</summary>
    public static int Parse(string name) => Class(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter and accidental that a name begins with.</summary>
    public static int Class(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + name.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;
}
