namespace Velmoria.Engine;

/// <summary>File handling for data that the player can't afford to lose.</summary>
public static class SafeFile
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whenever this fails or the power goes, the file is wholly old or wholly new.</summary>
    public static void Replace(string path, Action<Stream> write)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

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
