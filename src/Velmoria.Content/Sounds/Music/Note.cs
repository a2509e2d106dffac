using System.Globalization;

namespace Velmoria.Content.Sounds;

internal readonly record struct Note(int Key, float Beats)
{
    /// <summary>Reads notes such as "A4 D5:1.5 E5:.5". One without a length lasts a beat.</summary>
    public static Note[] Read(string notes) =>
        [
            .. notes
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split(':'))
                .Select(parts => new Note(
                    Pitch.Parse(parts[0]),
                    parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1
                )),
        ];
}

/// <summary>A triad, its root in the bass.</summary>
internal readonly record struct Chord(int Root, int Third)
{
    const int LowestRoot = 41;
    const int LowestClose = 55;

    /// <summary>Spread as a harpist takes it: root, fifth, octave, tenth, twelfth.</summary>
    public int[] Open => [Root, Root + 7, Root + 12, Root + 12 + Third, Root + 19];

    /// <summary>Within the octave around middle C, so that each voice moves little from chord to chord.</summary>
    public int[] Close => [.. new[] { Root, Root + Third, Root + 7 }.Select(key => Pitch.Fold(key, LowestClose))];

    /// <summary>Reads a name such as "Bb" or "F#m".</summary>
    public static Chord Read(string name) => new(Pitch.Fold(Pitch.Class(name), LowestRoot), name.EndsWith('m') ? 3 : 4);
}

/// <summary>A chord, and the tune over it.</summary>
internal sealed record Bar(Chord Chord, Note[] Tune)
{
    /// <summary>Reads bars such as "Dm A4 D5 E5 | Bb F5:3", each of which must be full or have no tune.</summary>
    public static Bar[] Read(string bars, int beats) =>
        [
            .. bars.Split('|', StringSplitOptions.TrimEntries)
                .Select(text =>
                {
                    string chord = text.Split(' ')[0];
                    Note[] tune = Note.Read(text[chord.Length..]);
                    if (tune.Length > 0 && tune.Sum(note => note.Beats) != beats)
                        throw new FormatException($"The bar \"{text}\" doesn't have {beats} beats.");
                    return new Bar(Chord.Read(chord), tune);
                }),
        ];
}
