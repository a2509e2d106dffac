using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>File handling for data that the player can't afford to lose.</summary>
public static class SafeFile
{
    const string DraftEnding = ".tmp";

    /// <summary>Within one process, writers take turns with their drafts.</summary>
    static readonly Lock turn = new();

    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whenever this fails or the power goes, the file is wholly old or wholly new, also while other writers replace it.
    /// </summary>
    public static void Replace(string path, Action<Stream> write)
    {
        string draft = DraftOf(path);
        lock (turn)
        {
            try
            {
                using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    write(stream);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(draft, path, overwrite: true);
            }
            catch
            {
                TryDelete(draft);
                throw;
            }
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Each process drafts under a name of its own: with a draft that two shared, one could cut it short after the
    /// other had renamed it into place.
    /// </summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}{DraftEnding}";

    /// <summary>Removes what it can of the drafts of <paramref name="path"/> that writers left when they were stopped.</summary>
    public static void ClearDrafts(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        try
        {
            foreach (string draft in Directory.GetFiles(folder, Path.GetFileName(path) + ".*" + DraftEnding))
                TryDelete(draft);
        }
        catch (Exception error) when (IsFailure(error)) { }
    }

    /// <summary>A rename lasts once the folder that holds the name is on the disk. Windows keeps no handle to a folder.</summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(folder, 0);
        if (handle < 0)
            return;
        fsync(handle);
        close(handle);
    }

    [DllImport("libc")]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);

    /// <summary>Keeps the file beside itself under another name, which is returned. Nothing kept earlier is lost.</summary>
    public static string SetAside(string path)
    {
        byte[]? content = TryRead(path);
        for (int number = 1; ; number++)
        {
            string kept = $"{path}.kept{number}";
            if (Path.Exists(kept))
            {
                if (content != null && TryRead(kept)?.SequenceEqual(content) == true)
                    return kept;
                continue;
            }
            // A file that can't be read can't be copied, but it can be renamed.
            if (content == null)
                File.Move(path, kept);
            else
                Replace(kept, stream => stream.Write(content));
            return kept;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFailure(error)) { }
    }

    static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            return null;
        }
    }
}
