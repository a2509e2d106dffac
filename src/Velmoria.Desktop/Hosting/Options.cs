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
        """;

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
        var options = new Options(
            Path.GetFullPath(arguments.Value("--data-dir") ?? UsersFolder),
            arguments.Size(),
            arguments.Flag("--room"),
            arguments.Flag("--help"),
            arguments.Flag("--version")
        );
        return arguments.Rest() is [var stray, ..] ? throw new UsageException($"Unknown option \"{stray}\".") : options;
    }
}
