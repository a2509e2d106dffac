/*
 * Reads a command line by removing each option from one shared list as it is asked for. Missing or
 * malformed values throw a UsageException, while an absent option gives null, false or an empty
 * list. Rest must come last, since it takes any remaining word with a leading dash for an unknown
 * option.
 */
using System.Globalization;

namespace Velmoria.Desktop;

/// <summary>A command line is wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command line, from which options are taken out one kind at a time.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    const int SmallestSide = 16,
        LargestSide = 8192;

    readonly List<string> left = [.. words];

    /// <summary>
    /// Removes every repeat, so a flag given twice counts as given once.
    /// </summary>
    public bool Flag(string name) => left.RemoveAll(word => word == name) > 0;

    /// <summary>The value of each time that the option is given, in order.</summary>
    public List<string> Values(string name)
    {
        List<string> values = [];
        while (left.IndexOf(name) is >= 0 and var at)
        {
            // A following word with two dashes counts as the next option, not as a value. A single
            // dash passes, so that "-3" can be a number.
            if (at + 1 == left.Count || left[at + 1] == "" || left[at + 1].StartsWith("--"))
                throw new UsageException($"{name} needs a value.");
            values.Add(left[at + 1]);
            left.RemoveRange(at, 2);
        }
        return values;
    }

    /// <summary>
    /// The last one wins: "--size 300x400 --size 600x800" gives "600x800", and both pairs are
    /// removed.
    /// </summary>
    public string? Value(string name) => Values(name).LastOrDefault();

    public T? Number<T>(string name)
        where T : struct, INumber<T> => Value(name) is { } text ? Parse<T>(name, text) : null;

    /// <summary>
    /// Each value needs exactly three parts: "1,0,-2.5" is a point, and "1,0" throws.
    /// </summary>
    public List<Vector3> Points(string name) =>
        Values(name)
            .ConvertAll(text =>
                text.Split(',') is [var x, var y, var z]
                    ? new Vector3(Parse<float>(name, x), Parse<float>(name, y), Parse<float>(name, z))
                    : throw new UsageException($"{name} needs x,y,z, not \"{text}\".")
            );

    public (int Width, int Height)? Size(string name = "--size")
    {
        if (Value(name) is not { } text)
            return null;
        // "600x800" gives (600, 800). "600x" fails on its empty side, and "8x800" because 8 is
        // below the smallest side.
        return text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? (w, h)
            : throw new UsageException($"{name} needs WxH, each from {SmallestSide} to {LargestSide}, not \"{text}\".");
    }

    /// <summary>The words that remain once every known option is taken out.</summary>
    public List<string> Rest() =>
        left.Find(word => word.StartsWith('-')) is { } unknown
            ? throw new UsageException($"Unknown option \"{unknown}\".")
            : left;

    /// <summary>
    /// NumberStyles.None takes digits alone, so signs and spaces are refused.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out int side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike on every system. The finite check refuses "NaN" and
    /// "Infinity", which parse as floats.
    /// </summary>
    static T Parse<T>(string name, string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T number) && T.IsFinite(number)
            ? number
            : throw new UsageException($"{name} needs a number, not \"{text}\".");
}
