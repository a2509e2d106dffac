/*
 * Moves the player's record between memory and the save file. The first init creates a default
 * record and reads the file into it; flush writes the record back. A file that is damaged or from
 * a newer version is marked precious and set aside before anything replaces it. File failures are
 * logged and play goes on.
 */
namespace Velmoria.Gameplay;

public sealed partial class PlayerSave
{
    public const string SAVE_FILE_NAME = "Velmoria-v14.sav";

    /// <summary>The file holds more than this record does, and has not been set aside yet.</summary>
    bool fileIsPrecious;

    static string? FilePath => Platform.DataFolder is { } folder ? Path.Join(folder, SAVE_FILE_NAME) : null;

    /// <summary>Loads the record, once per run. Whatever the file holds, there is a usable record afterwards.</summary>
    public static void init()
    {
        if (current != null)
            return;
        // Must exist before the read, because readSave fills the object in current. Fields that a
        // damaged file doesn't reach keep their defaults.
        current = new();
        if (FilePath is not { } path)
            return;
        SafeFile.ClearDrafts(path);
        if (!File.Exists(path))
        {
            Log.Info($"Save file not found: {path}");
            return;
        }
        current.fileIsPrecious = !ReadsCompletely(path);
        try
        {
            SetAsideIfPrecious(path);
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"Save file could not be set aside: {error.Message}");
        }
    }

    public static void flush()
    {
        if (FilePath is not { } path)
            return;
        try
        {
            // Tries again if init could not set the file aside. Should this fail too, the
            // exception skips Replace, so the precious file is not overwritten.
            SetAsideIfPrecious(path);
            SafeFile.Replace(path, stream => writeSave(new BinaryWriter(stream)));
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"Progress could not be saved to {path}: {error.Message}");
        }
    }

    static bool ReadsCompletely(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            // A newer version counts as incomplete even when the read succeeds, since rewriting
            // the file in this format could lose data.
            return readSave(reader) <= GAME_SAVE_VERSION;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"Save file is damaged: {path}: {error.Message}");
            return false;
        }
    }

    static void SetAsideIfPrecious(string path)
    {
        if (current.fileIsPrecious && File.Exists(path))
            Log.Warning($"Save file kept as: {SafeFile.SetAside(path)}");
        // Reached only if SetAside didn't throw, so a failed attempt leaves the mark on for the
        // next flush.
        current.fileIsPrecious = false;
    }
}
