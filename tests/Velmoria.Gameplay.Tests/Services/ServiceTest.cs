using SkiaSharp;
using Velmoria.Engine.Tests;

namespace Velmoria.Gameplay.Tests;

/// <summary>Starts each test as a first launch does: an empty stage, an empty data folder and nothing loaded.</summary>
public abstract class ServiceTest : StageTest, IDisposable
{
    protected ServiceTest()
    {
        Platform.DataFolder = Folder;
        Log.Written += Record;
        Restart();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("velmoria").FullName;
    protected List<(LogLevel Level, string Line)> Logged { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        (Platform.DataFolder, Platform.SystemLanguage) = (null, Localization.DEFAULT_LANGUAGE);
        Platform.GameService = NoService.Instance;
        Restart();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Forgets what is loaded once per run, and reads the progress file anew.</summary>
    protected static void Restart()
    {
        Game.ResetStatics();
        PlayerSave.init();
    }

    protected static void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    protected static Label NewLabel(Node? parent = null, string text = "") =>
        Widget.Create("Label", parent).Node.Add(new Label(new(SKTypeface.Default, 10)) { Text = text });

    protected static LoadedAudioClip Clip(string name, float seconds = 1) => new(new AudioClip(name, seconds));

    protected static string[] Sounding() => [.. Audio.Sounds.Select(sound => sound.source.Clip!.Name)];

    /// <summary>The data with a few bytes overwritten or its end cut off, over and over.</summary>
    protected static IEnumerable<byte[]> Mutations(byte[] original, int count)
    {
        var dice = new Dice(7);
        for (int i = 0; i < count; i++)
        {
            byte[] data = original[..(i % 4 == 0 ? dice.Index(original.Length) + 1 : original.Length)];
            for (int changes = dice.Index(6); changes >= 0; changes--)
                data[dice.Index(data.Length)] = (byte)dice.Index(256);
            yield return data;
        }
    }

    void Record(LogLevel level, string line) => Logged.Add((level, line));
}
