/*
 * Loads the texts of the system's language and of English, and replaces the keys in labels by
 * them. init fills both dictionaries through loadLanguage and has to run before anything is
 * translated, since lookups in empty dictionaries give only "%%". translateCurrentScene passes
 * every root node to translateObject, which runs each label below it through translate. The result
 * overwrites the label's text and its keys with it, so a later change of language doesn't reach
 * labels already translated.
 */
using System.Text;

namespace Velmoria.Gameplay;

/// <summary>Turns keys into texts of the system's language, or of English where that has none.</summary>
public static partial class Localization
{
    public const string DEFAULT_LANGUAGE = "English";

    public static Dictionary<string, string> dictionary = [];
    public static Dictionary<string, string> backupDictionary = [];
    public static string currentLanguage = "";

    static readonly StringBuilder sharedTextBuilder = new(1024);
    static readonly StringBuilder sharedLookupBuilder = new(64);

    public static void init()
    {
        if (Platform.SystemLanguage == currentLanguage)
            return;
        currentLanguage = Platform.SystemLanguage;
        // A language without a readable file gets an empty dictionary, so that each lookup falls
        // through to English.
        dictionary = loadLanguage(currentLanguage) ?? [];
        backupDictionary = currentLanguage == DEFAULT_LANGUAGE ? dictionary : loadLanguage(DEFAULT_LANGUAGE) ?? [];
    }

    public static Dictionary<string, string>? loadLanguage(string language) =>
        Resources.Load<string>("Languages/" + language) is { } text ? parseYaml(text, language) : null;

    public static string lookupInDictionary(string line) =>
        dictionary.GetValueOrDefault(line) ?? backupDictionary.GetValueOrDefault(line) ?? "%%";

    public static void translateCurrentScene()
    {
        foreach (Node root in Scenes.All.SelectMany(scene => scene.Roots))
            translateObject(root);
    }

    public static void translateObject(Node transform)
    {
        foreach (Label label in transform.GetAllInChildren<Label>())
            label.Text = translate(label.Text);
    }

    /// <summary>
    /// Replaces each %key% by its text. %!key% gives the first line only and %$key% the second and third;
    /// from a # on, texts lose their exclamation marks.
    /// </summary>
    public static string translate(string toTranslate)
    {
        // The builders are shared with parseYaml and cleared here, so nothing called before the
        // final ToString may use them.
        StringBuilder output = sharedTextBuilder.Clear();
        StringBuilder key = sharedLookupBuilder.Clear();
        bool inKey = false,
            firstLine = false,
            secondLine = false,
            strip = false;
        foreach (char c in toTranslate)
        {
            // An exclamation mark is a modifier only inside a key; elsewhere it is copied. The
            // characters # and $ are swallowed wherever they stand.
            if (inKey && c == '!')
                firstLine = true;
            else if (c == '#')
                strip = true;
            else if (c == '$')
                secondLine = true;
            else if (c != '%')
                (inKey ? key : output).Append(c);
            else if (!inKey)
                inKey = true;
            else
            {
                string text = lookupInDictionary(key.ToString());
                // For the text "A!\nB!\nC", %!key% gives "A!" and %$key% gives "B C". Both win
                // over strip.
                output.Append(
                    firstLine ? text.Split('\n')[0]
                    : secondLine ? AfterFirstLine(text)
                    : strip ? text.Replace("!", "")
                    : text
                );
                key.Clear();
                // strip is left on, as it holds for the rest of the string.
                inKey = firstLine = secondLine = false;
            }
        }
        return output.ToString();
    }

    /// <summary>
    /// The third line is joined on without a separator, so a gap comes only from blanks in the text
    /// or from an exclamation mark turned into one. Further lines are ignored, and a single line
    /// gives nothing.
    /// </summary>
    static string AfterFirstLine(string text) =>
        text.Split('\n') is [_, string second, .. string[] rest]
            ? second.Replace('!', ' ').Replace("+", "") + rest.FirstOrDefault()
            : "";
}
