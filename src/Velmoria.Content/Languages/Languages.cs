namespace Velmoria.Content;

/// <summary>
/// The "secretNoteWhere" texts make a promise that cages 1, 8, 12, 18, 22 and 29 have to keep: walking round the cage, one
/// comes to a panel that faintly bears the secret spell's figure, and the wand is dropped on that panel.
/// </summary>
public static class Languages
{
    /// <summary>Offers every file of this folder under its language's name.</summary>
    public static void Register()
    {
        foreach (string path in typeof(Languages).Assembly.GetManifestResourceNames())
            if (path.StartsWith("Languages/", StringComparison.Ordinal))
                Resources.Register(path, () => Read(path));
    }

    static string Read(string path)
    {
        using var reader = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
