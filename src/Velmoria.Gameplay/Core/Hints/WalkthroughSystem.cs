using System.IO.Compression;

namespace Velmoria.Gameplay;

/// <summary>Hints: a recorded solution of the current stage, played on a copy of the cage while the real one hides.</summary>
public static partial class WalkthroughSystem
{
    public const int SAMPLES_PER_SECOND = 30;
    public const float SAMPLE_RATE = 1f / SAMPLES_PER_SECOND;

    /// <summary>The unit of the object and camera keys' timestamps.</summary>
    public const float TicksPerSecond = 256;

    /// <summary>Many times the size of any real package or recording.</summary>
    const int MostBytes = 16 << 20;

    /// <summary>The real cage's objects in the order of <see cref="playbackObjects"/>, whatever is re-parented later.</summary>
    public static LevelObjectId[] RecordedObjects { get; private set; } = [];

    public static LevelContainer? levelContainer;
    public static Node? hiddenClone;
    public static LevelObjectId[] playbackObjects = [];
    public static RecordingCompressed? recordingCompressed;
    static ZipArchive? hintsAssets;

    public static string PackagePath(int levelId) =>
        Path.Combine(Platform.StreamingAssetsFolder, "Walkthroughs", $"Level{levelId}hints.zip");

    public static string RecordingName(int levelId, string quest) => $"Level{levelId}_{quest}_Compressed.bytes";

    public static void init(LevelContainer containerObject, Node hiddenCloneObject)
    {
        (levelContainer, hiddenClone) = (containerObject, hiddenCloneObject);
        playbackObjects = [.. hiddenClone.GetAllInChildren<LevelObjectId>()];
        RecordedObjects = [.. levelContainer.Node.GetAllInChildren<LevelObjectId>()];
        var package = new FileInfo(PackagePath(levelContainer.levelId));
        if (package.Exists)
            hintsAssets = Try(
                package.Name,
                () => new ZipArchive(new MemoryStream(ReadAll(package.OpenRead(), package.Length)))
            );
    }

    /// <summary>Forgets the last level's hints.</summary>
    public static void destroy()
    {
        hintsAssets?.Dispose();
        (hintsAssets, recordingCompressed, levelContainer, hiddenClone) = (null, null, null, null);
        (playbackObjects, RecordedObjects, preview, signal) = ([], [], 0, Signal.None);
    }

    /// <summary>Returns false, having logged why, when this level has no playable recording of the stage.</summary>
    public static bool loadWalkthrough(int level, string quest)
    {
        string name = RecordingName(levelContainer?.levelId ?? level, quest);
        recordingCompressed = Try(name, () => Load(name));
        return recordingCompressed != null;
    }

    static RecordingCompressed Load(string name)
    {
        ZipArchiveEntry entry = hintsAssets?.GetEntry(name) ?? throw new FileNotFoundException("It is missing.");
        RecordingCompressed recording = RecordingReader.Read(ReadAll(entry.Open(), entry.Length));
        if (recording.duration < SAMPLE_RATE || recording.camera.Length == 0)
            throw new InvalidDataException("It is empty.");
        if (recording.data.Length != playbackObjects.Length || !Array.TrueForAll(recording.inventory, HasKnownItems))
            throw new InvalidDataException("It was recorded on another cage.");
        if (Array.Exists(recording.spell, key => !Enum.IsDefined((GestureType)key.spellCastStart)))
            throw new InvalidDataException("It casts an unknown spell.");
        return recording;
    }

    static bool HasKnownItems(ItemData key) =>
        Enumerable.Range(0, LevelBase.InventorySize).Select(key.IdIn).Append(key.SelectedId).Max()
        < Game.items2d.Length;

    static byte[] ReadAll(Stream stream, long length)
    {
        using (stream)
        {
            if (length is < 0 or > MostBytes)
                throw new InvalidDataException("It is too large.");
            var bytes = new byte[length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    // Damaged bytes bring out many kinds of exception from the two decoders, and none should end the game.
    static T? Try<T>(string name, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Log.Warning($"Can't load {name}: {error.Message}");
            return null;
        }
    }
}
