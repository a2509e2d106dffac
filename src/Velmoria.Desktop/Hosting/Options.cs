/*
 * Turns the command line into one record of settings, and holds the help text. Parse takes each
 * option out of an Arguments and then refuses whatever is left. Help and Version are only reported
 * to the caller, and a malformed value throws even beside them.
 */
namespace Velmoria.Desktop;

/// <summary>The game's command line.</summary>
public sealed record Options(string DataFolder, (int Width, int Height)? Size, bool Room, bool Help, bool Version)
{
    public const string Usage = """
        Usage: Velmoria [options]
          --data-dir DIR  keep progress, achievements and the log in DIR
          --size WxH      open the window at this size
          --room          offer AR play in a simulated room
          --help          show this text
          --version       show the version

        In the face levels the keyboard stands in for the front camera: hold B to raise the
        brows, G to grin, P to puff the cheeks, J to open the jaw, L or R to wink, H to hide
        the face. The arrows turn the head while held; with Shift it stays turned; C centres it.
        """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet, where the default would
    /// return an empty one.
    /// </summary>
    static string UsersFolder =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Velmoria"
        );

    /// <exception cref="UsageException">A word is unknown, or a value is missing or malformed.</exception>
    public static Options Parse(IEnumerable<string> words)
    {
        var arguments = new Arguments(words);
        // Options with values are read before flags, so "--data-dir --room DIR" is refused; were
        // --room removed first, DIR would pass as the folder.
        var options = new Options(
            Path.GetFullPath(arguments.Value("--data-dir") ?? UsersFolder),
            arguments.Size(),
            arguments.Flag("--room"),
            arguments.Flag("--help"),
            arguments.Flag("--version")
        );
        // Rest itself throws for words with a dash; this catches plain ones such as "play".
        return arguments.Rest() is [var stray, ..] ? throw new UsageException($"Unknown option \"{stray}\".") : options;
    }
}
