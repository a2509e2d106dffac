using System.Diagnostics;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>
/// The Hand plays the whole game as one player on one progress file, through the game's own screens: the tutorial,
/// the thirty cages in the order of the level select with all that they hide, the secret level, the briefcase and the
/// epilogue. Halfway it quits, and a process of its own plays on from what the file kept; a third one looks at it all.
/// </summary>
public static partial class Journey
{
    const string Boot = "Boot";

    static Album? album;

    static Menu Menu => Scenes.FindAll<Menu>().Single();

    /// <summary>Where the journey keeps its progress, and how its games are started.</summary>
    sealed record Trip(string Folder, int Seed, (int Width, int Height) Size, string? Out)
    {
        public string[] Options =>
            [
                "--data-dir",
                Folder,
                "--seed",
                $"{Seed}",
                "--size",
                $"{Size.Width}x{Size.Height}",
                .. Out == null ? (string[])[] : ["--out", Out],
            ];
    }

    public static int Run(Arguments arguments)
    {
        string? folder = arguments.Value("--data-dir");
        int? part = arguments.Number<int>("--part");
        bool review = arguments.Flag("--review");
        string? photos = arguments.Value("--out");
        int seed = arguments.Number<int>("--seed") ?? 1;
        (int Width, int Height) size = arguments.Size() ?? (720, 960);
        if (arguments.Rest() is [string unknown, ..])
            throw new UsageException($"The journey takes no scene, not \"{unknown}\".");
        if (part is not (null or 1 or 2) || (part != null && review))
            throw new UsageException("--part is 1 or 2, and goes without --review.");
        if ((part != null || review) && folder == null)
            throw new UsageException("A part or a review needs the --data-dir of the journey.");
        Trip trip = new(folder ?? Directory.CreateTempSubdirectory("velmoria-journey-").FullName, seed, size, photos);
        if (part != null)
            return PlayPart(trip, firstHalf: part == 1);
        return PlayWhole(trip, keepsFolder: folder != null, review);
    }

    /// <param name="reviewOnly">Looks at the kept progress without playing.</param>
    static int PlayWhole(Trip trip, bool keepsFolder, bool reviewOnly)
    {
        bool complete = reviewOnly ? Runner.RunHere("journey", () => Review(trip)) : PlayAndReview(trip);
        if (trip.Out != null)
            Album.SaveContactSheet(trip.Out);
        if (!complete)
            Console.WriteLine($"The progress and the log are in {trip.Folder}");
        else if (!keepsFolder)
            Directory.Delete(trip.Folder, recursive: true);
        return complete ? 0 : 1;
    }

    static bool PlayAndReview(Trip trip)
    {
        Stopwatch clock = Stopwatch.StartNew();
        List<string> played = [];
        foreach (string part in (string[])["1", "2"])
        {
            (bool passed, _) = Runner.RunApart(
                ["journey", "--part", part, .. trip.Options],
                line =>
                {
                    Console.WriteLine(line);
                    if (line.StartsWith("Level") && line.Split(' ') is [string scene, "ok", ..])
                        played.Add(scene);
                }
            );
            if (!passed)
            {
                Console.WriteLine($"journey FAILED in part {part}");
                return false;
            }
        }
        Console.WriteLine($"scenes ({played.Count}): {string.Join(' ', played)}");
        return Runner.RunHere(
            "journey",
            () => $"scenes={played.Count} {Review(trip)} seconds={clock.Elapsed.TotalSeconds:0}"
        );
    }

    /// <summary>Starts the game on the folder as its program does, and plays on from the level select.</summary>
    static int PlayPart(Trip trip, bool firstHalf)
    {
        using FolderClaim claim = FolderClaim.Take(trip.Folder) ?? throw new Failure(FolderClaim.InUse(trip.Folder));
        using LogFile log = new(trip.Folder);
        using Play play = StartGame(trip, firstHalf ? "1-" : "2-");
        Hand hand = new(play);
        try
        {
            PlayOn(hand, firstHalf);
            return 0;
        }
        catch (Stopped)
        {
            return 1;
        }
        finally
        {
            album?.Dispose();
        }
    }

    /// <param name="part">What the part's photographs begin with.</param>
    static Play StartGame(Trip trip, string part)
    {
        Play play = new(trip.Seed, trip.Size.Width, trip.Size.Height, keptFolder: trip.Folder);
        PhoneServices.Install(trip.Folder);
        if (trip.Out is { } photos)
        {
            Album pages = album = new(photos, part);
            play.Moment += moment =>
            {
                if (moment == "overview")
                    pages.Take(SceneChain.LevelOf(Game.currentSelectedLevel) ?? Scenes.Active.Name);
            };
        }
        Scenes.Load(Boot);
        return play;
    }

    /// <summary>Runs a step of the journey and prints its line; the journey ends at the first that fails.</summary>
    static void Step(string name, Func<string> act)
    {
        if (Runner.RunHere(name, act))
            return;
        Photograph($"{name}-failed");
        throw new Stopped();
    }

    /// <summary>With --out, keeps what the screen shows now.</summary>
    static void Photograph(string name) => album?.Take(name);

    /// <summary>A step has failed, and said so.</summary>
    sealed class Stopped : Exception;
}
