namespace Velmoria.Content;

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
