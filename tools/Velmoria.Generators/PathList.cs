using Microsoft.CodeAnalysis.CSharp;

namespace Velmoria.Generators;

/// <summary>
/// A level's elements, one path a line in registration order. A line indented under another is relative to it, and
/// one that ends in '/' only groups the lines under it. Blank lines and // comments are passed over.
/// </summary>
public sealed class PathList
{
    static readonly char[] digits = "0123456789".ToCharArray();

    public PathList(string text)
    {
        Stack<(int Indent, string Path)> parents = new();
        string[] lines = text.Split('\n');
        for (int line = 0; line < lines.Length; line++)
        {
            string content = lines[line].Split(["//"], StringSplitOptions.None)[0].TrimEnd();
            string own = content.TrimStart();
            if (own.Length == 0)
                continue;
            int indent = content.Length - own.Length;
            while (parents.Count > 0 && parents.Peek().Indent >= indent)
                parents.Pop();
            string path = (parents.Count > 0 ? parents.Peek().Path + "/" : "") + own.TrimEnd('/');
            parents.Push((indent, path));
            if (!own.EndsWith("/"))
                Add(path, line);
        }
        foreach (IGrouping<string, string> list in Lists)
            if (Elements.FindIndex(element => element.Field == list.Key) is >= 0 and var clash)
                Faults.Add((Elements[clash].Line, $"\"{list.Key}\" is also the name of the list of {list.First()}"));
    }

    public List<(string Path, string Field, int Line)> Elements { get; } = [];
    public List<(int Line, string Message)> Faults { get; } = [];

    /// <summary>The fields that end in a number, by the name of their list and in the order of their numbers.</summary>
    public IEnumerable<IGrouping<string, string>> Lists =>
        Elements
            .Select(element => (element.Field, Stem: element.Field.TrimEnd(digits)))
            .Where(member => member.Stem != member.Field)
            .OrderBy(member => double.Parse(member.Field.Substring(member.Stem.Length)))
            .GroupBy(member => member.Stem + "List", member => member.Field);

    void Add(string path, int line)
    {
        string field = path.Split('/').Last().Split('#')[0].Replace("__", "_");
        if (!SyntaxFacts.IsValidIdentifier(field))
            Faults.Add((line, $"\"{field}\" can't be the name of a field"));
        else if (Elements.FindIndex(element => element.Field == field) is >= 0 and var twin)
            Faults.Add((line, $"\"{field}\" is already registered on line {Elements[twin].Line + 1}"));
        else
            Elements.Add((path, field, line));
    }
}
