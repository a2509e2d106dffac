namespace Velmoria.Desktop;

/// <summary>Writes the log into the data folder, beside that of the run before. Without a place to write, the game plays on.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats at every step must not fill the disk.</summary>
    const long MostBytes = 4 << 20;

    readonly Lock turn = new();
    StreamWriter? file;

    public LogFile(string folder)
    {
        string path = Path.Join(folder, "Velmoria.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Join(folder, "Velmoria.previous.log"), overwrite: true);
            file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Console.Error.WriteLine($"Velmoria can't write to {folder}: {error.Message}");
        }
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        lock (turn)
        {
            file?.Dispose();
            file = null;
        }
    }

    void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(LogLevel.Error, $"{crash.ExceptionObject}");

    /// <summary>Once the file can't be written, as on a full disk, the warnings and errors go to the console.</summary>
    void Write(LogLevel level, string line)
    {
        string entry = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {line}";
        lock (turn)
        {
            try
            {
                if (file?.BaseStream.Position < MostBytes)
                    file.WriteLine(entry);
            }
            catch (IOException error)
            {
                file = null;
                Console.Error.WriteLine($"Velmoria can't write its log any more: {error.Message}");
            }
            if (file == null && level != LogLevel.Information)
                Console.Error.WriteLine(entry);
        }
    }
}
