using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>What follows the verb on the command line.</summary>
public sealed class Job
{
    public Job(string[] words)
    {
        Arguments arguments = new(words);
        Seed = arguments.Number<int>("--seed") ?? 1;
        Size = arguments.Size() ?? (720, 960);
        Out = arguments.Value("--out");
        Language = arguments.Value("--language") ?? Localization.DEFAULT_LANGUAGE;
        Room = arguments.Flag("--room");
        AsPlayer = arguments.Flag("--as-player");
        List<string> named = arguments.Rest();
        if (named.Count == 0)
            throw new UsageException("Name a scene, or all.");
        Scenes = named is ["all"] ? [.. Solution.All.Select(solution => solution.Scene)] : named;
        OptionWords = [.. words.Where(word => !named.Contains(word))];
    }

    public List<string> Scenes { get; }

    /// <summary>The options as they were given, to hand on to another process.</summary>
    public string[] OptionWords { get; }
    public int Seed { get; }
    public (int Width, int Height) Size { get; }
    public string? Out { get; }
    public string Language { get; }
    public bool Room { get; }

    /// <summary>A window opened as a player would see it, without the tools of the trade.</summary>
    public bool AsPlayer { get; }

    public Play NewPlay() => new(Seed, Size.Width, Size.Height, Language, Room);
}
