namespace Velmoria.Content.Kit;

/// <summary>What goes on dials and wheels. <see cref="Emblems"/> has pictures.</summary>
public static class Symbols
{
    const string Decoys = "AERNSTLMWDKYBUGC";

    static readonly string[] roman = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"];

    /// <summary>None is wider than it is tall, so that a wheel with a W on it is lettered as large as its neighbours.</summary>
    public static Outline[] Letters(string letters) =>
        [
            .. letters
                .Select(letter => Outline.Text($"{letter}", 1))
                .Select(letter => Outline.Later(() => letter.Scaled(MathF.Min(1, letter.Size.Y / letter.Size.X), 1))),
        ];

    /// <summary>Roman, from I.</summary>
    public static Outline[] Numerals(int count) => [.. roman[..count].Select(numeral => Outline.Text(numeral, 1))];

    /// <summary>The faces of a row of wheels that spell the word when wheel i stands at stops[i], and nowhere else.</summary>
    public static Outline[][] Spelling(string word, IReadOnlyList<int> stops, int faces) =>
        Showing(Letters(word), stops, faces, Letters(string.Concat(Decoys.Except(word))));

    /// <summary>The same for any symbols. The other faces come from the decoys, which hold none of the answer.</summary>
    public static Outline[][] Showing(
        IReadOnlyList<Outline> answer,
        IReadOnlyList<int> stops,
        int faces,
        IReadOnlyList<Outline> decoys
    )
    {
        Outline[] Wheel(int wheel) =>
            [
                .. Enumerable
                    .Range(0, faces)
                    .Select(face => face == stops[wheel] ? answer[wheel] : decoys[(wheel * 3 + face) % decoys.Count]),
            ];
        return [.. Enumerable.Range(0, answer.Count).Select(Wheel)];
    }

    /// <summary>All scaled alike, until the largest fits a square of that size.</summary>
    public static Outline[] Matched(IReadOnlyList<Outline> symbols, float size) => Matched(symbols, symbols, size);

    /// <summary>Designs scaled as those symbols are, so that they lie over them.</summary>
    public static Outline[] Matched(IReadOnlyList<Outline> designs, IReadOnlyList<Outline> symbols, float size)
    {
        Lazy<float> largest = new(() => symbols.Max(symbol => MathF.Max(symbol.Size.X, symbol.Size.Y)));
        return [.. designs.Select(design => Outline.Later(() => design.Scaled(size / largest.Value)))];
    }

    /// <summary>Pips as on a die, one to six, within a unit square.</summary>
    public static Outline Pips(int count)
    {
        Vector2[][] layouts =
        [
            [new(0, 0)],
            [new(-0.3f, 0.3f), new(0.3f, -0.3f)],
            [new(-0.3f, 0.3f), new(0, 0), new(0.3f, -0.3f)],
            [new(-0.3f, 0.3f), new(0.3f, 0.3f), new(-0.3f, -0.3f), new(0.3f, -0.3f)],
            [new(-0.3f, 0.3f), new(0.3f, 0.3f), new(0, 0), new(-0.3f, -0.3f), new(0.3f, -0.3f)],
            [new(-0.3f, 0.32f), new(0.3f, 0.32f), new(-0.3f, 0), new(0.3f, 0), new(-0.3f, -0.32f), new(0.3f, -0.32f)],
        ];
        return Outline.Join(layouts[count - 1].Select(at => Outline.Circle(0.13f, 10).At(at)));
    }
}
