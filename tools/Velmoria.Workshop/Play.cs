using System.Diagnostics;
using Velmoria.Content;

namespace Velmoria.Workshop;

/// <summary>
/// One run of the real game without a window, on a throw-away progress file unless it is given a data folder to keep.
/// A logged error is a failure.
/// </summary>
public sealed class Play : IDisposable
{
    readonly DirectoryInfo dataFolder;
    readonly bool keepsFolder;
    string? error;

    public Play(
        int seed = 1,
        int width = 720,
        int height = 960,
        string language = Localization.DEFAULT_LANGUAGE,
        bool room = false,
        string? keptFolder = null
    )
    {
        (dataFolder, keepsFolder) =
            keptFolder == null
                ? (Directory.CreateTempSubdirectory("velmoria-"), false)
                : (Directory.CreateDirectory(keptFolder), true);
        Stage.Reset(seed);
        Stage.Strict = true;
        Screen.Fit(width, height);
        Game.ResetStatics();
        Platform.DataFolder = dataFolder.FullName;
        Platform.SystemLanguage = language;
        GameContent.Install();
        PlayerSave.init();
        Platform.Ar = room ? new Desktop.SimulatedRoom() : new Desktop.SimulatedFace();
        PlayerSave.current.gameMode = room ? GameMode.AR : GameMode.Normal;
        Log.Written += Listen;
        Dice = new(seed);
    }

    public event Action? Stepped;

    /// <summary>Raised, with a name for it, whenever there is something worth a photograph.</summary>
    public event Action<string>? Moment;

    /// <summary>The player's randomness, apart from the game's.</summary>
    public Dice Dice { get; }

    /// <summary>
    /// What the last step of the game took, allocated, and how many full collections began in it: those that the
    /// player's own planning starts between steps are not the game's.
    /// </summary>
    public (double Milliseconds, long Bytes, int FullCollections) LastStep { get; private set; }

    public void Step()
    {
        (long ticks, long bytes, int full) = (
            Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(GC.MaxGeneration)
        );
        Stage.Step();
        LastStep = (
            Stopwatch.GetElapsedTime(ticks).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.CollectionCount(GC.MaxGeneration) - full
        );
        Failure.Unless(error == null, $"the game logged: {error}");
        Stepped?.Invoke();
    }

    public void Mark(string moment) => Moment?.Invoke(moment);

    public void Dispose()
    {
        Log.Written -= Listen;
        if (!keepsFolder)
            dataFolder.Delete(recursive: true);
    }

    void Listen(LogLevel level, string line)
    {
        if (level == LogLevel.Error || line.StartsWith("Trying to register element with bad name"))
            error ??= line;
    }
}
