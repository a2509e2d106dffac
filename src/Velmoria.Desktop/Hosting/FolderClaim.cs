namespace Velmoria.Desktop;

/// <summary>
/// Holds the data folder for one copy of the game while it runs, so that a second copy started on it stays away
/// instead of saving over the first one's progress. The system lets go when the copy ends, however it ends.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    const string FileName = "Velmoria.lock";

    /// <summary>What a lock held by another process gives on Linux, on macOS and on Windows.</summary>
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    readonly FileStream? held;

    FolderClaim(FileStream? held) => this.held = held;

    /// <summary>Null when another copy holds the folder. A folder that can't be written is not held, and play goes on.</summary>
    public static FolderClaim? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Join(folder, FileName);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (heldElsewhere.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            return new(null);
        }
    }

    public static string InUse(string folder) =>
        $"Velmoria is already running with the data folder {folder}. Close it first, or give this copy another --data-dir.";

    public void Dispose() => held?.Dispose();
}
