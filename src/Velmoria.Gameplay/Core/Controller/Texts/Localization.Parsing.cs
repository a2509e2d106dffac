/*
 * Parses a language file one character at a time, with a small state machine whose next step
 * depends on the state and the character. Key and text are gathered in the two builders that
 * translate uses as well, so the two methods must not run at the same time. Pairs of state and
 * character that have no case are skipped, which is how blanks around keys and anything else
 * outside the quotes drop out.
 */
using System.Text;

namespace Velmoria.Gameplay;

public static partial class Localization
{
    enum Reading
    {
        Key,
        Value,
        String,
        Escape,
    }

    /// <summary>Reads lines of <c>key: "text"</c>. A misplaced line break is logged and loses the whole file.</summary>
    public static Dictionary<string, string>? parseYaml(string text, string debugLocation = "")
    {
        Dictionary<string, string> entries = [];
        StringBuilder key = sharedLookupBuilder.Clear();
        StringBuilder value = sharedTextBuilder.Clear();
        Reading state = Reading.Key;
        int line = 1;
        foreach (char c in text)
        {
            switch (state, c)
            {
                case (Reading.Key, '\n') when key.Length > 0:
                case (Reading.String, '\n'):
                    Log.Error($"New line not expected at line {line} in file {debugLocation}.yaml");
                    return null;
                case (Reading.Key, ':'):
                    state = Reading.Value;
                    break;
                // Blanks are dropped inside a key too, so "my key" is stored as "mykey".
                case (Reading.Key, not ('\t' or '\r' or ' ' or '\n')):
                    key.Append(c);
                    break;
                case (Reading.Value, '\n'):
                    state = Reading.Key;
                    break;
                case (Reading.Value, '"'):
                    state = Reading.String;
                    break;
                case (Reading.String, '"'):
                    // A key that comes twice keeps its later text.
                    entries[key.ToString()] = value.ToString();
                    key.Clear();
                    value.Clear();
                    state = Reading.Value;
                    break;
                case (Reading.String, '\\'):
                    state = Reading.Escape;
                    break;
                case (Reading.String, _):
                    value.Append(c);
                    break;
                case (Reading.Escape, _):
                    // Only n has a meaning of its own; a quote, a backslash or a real line break
                    // after a backslash is taken as it stands, so a text can run on over the end
                    // of a line.
                    value.Append(c == 'n' ? '\n' : c);
                    state = Reading.String;
                    break;
            }
            // Counted after the switch, so an error names the line that the break ends.
            if (c == '\n')
                line++;
        }
        return entries;
    }
}
