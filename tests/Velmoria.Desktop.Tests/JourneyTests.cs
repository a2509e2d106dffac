/*
 * Starts the program on a virtual display, clicks through its screens and reads Velmoria.log to
 * learn whether the clicks had their effect. Start finds the window and sets linesRead back;
 * ClickUntil then repeats a round of clicks until Logs finds the awaited text, which moves
 * linesRead past that line. Both runs of the test share one data folder, so the second run shows
 * what the first one saved. Start has to come before any click, since the clicks are aimed at the
 * window it finds.
 */
using System.Diagnostics;

namespace Velmoria.Desktop.Tests;

/// <summary>The whole program in its window, with nothing but the mouse. The log tells where the player is.</summary>
public sealed class JourneyTests : IDisposable
{
    // Places in a window of 360x480.
    static readonly (int X, int Y) play = (180, 444),
        options = (332, 452),
        back = (28, 452),
        settings = (180, 262),
        music = (180, 197),
        owlPack = (66, 133),
        firstLevel = (48, 374),
        levelOptions = (28, 28),
        mainMenu = (180, 334);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmoria-");
    readonly VirtualDisplay display = new();
    string window = "";
    /// <summary>
    /// How many lines of the log are used up. A search begins here, so that an earlier "Screen:
    /// Title" can't answer a later wait for the same screen.
    /// </summary>
    int linesRead;

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ANewPlayerReachesTheTutorialAndComesBackAndASettingOutlivesARestart()
    {
        using (Child game = Start())
        {
            SwitchTheMusic("Music off");
            ClickUntil("Screen: Options", back);
            ClickUntil("Screen: Title", back);
            ClickUntil("Screen: LevelSelect", play);
            ClickUntil("level start 999", owlPack, firstLevel);
            ClickUntil("Screen: Title", levelOptions, mainMenu);
            Quit(game);
        }
        using (Child game = Start())
        {
            // The click flips the stored setting, so it logs "Music on" only if "off" outlived the
            // restart.
            SwitchTheMusic("Music on");
            Quit(game);
        }
    }

    string[] Log => File.ReadAllLines(Path.Join(data.FullName, "Velmoria.log"));

    Child Start()
    {
        Child game = Child.Dotnet("Velmoria", ["--data-dir", data.FullName, "--size", "360x480"], display.Variable);
        (window, linesRead) = (display.FindWindow(), 0);
        Assert.True(Logs("Screen: Title", Child.Patience), "The title never shows.");
        return game;
    }

    void Quit(Child game)
    {
        game.Terminate();
        Assert.Equal(0, game.Finish().Code);
        Assert.DoesNotContain(Log, line => line.Contains("Error:"));
    }

    void SwitchTheMusic(string expected)
    {
        ClickUntil("Screen: Options", options);
        ClickUntil("Screen: Settings", settings);
        // "Music o" matches both "Music on" and "Music off", so the clicking stops at the first
        // switch, whichever way it went. The line just matched, at linesRead - 1, then tells which
        // it was.
        ClickUntil("Music o", music);
        Assert.EndsWith(expected, Log[linesRead - 1]);
    }

    /// <summary>A click during a fade is lost, so the clicks are repeated until they have their effect.</summary>
    void ClickUntil(string line, params (int X, int Y)[] places)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.True(waited.Elapsed < Child.Patience, $"\"{line}\" never came:\n{string.Join('\n', Log)}");
            foreach ((int x, int y) in places)
                display.Do($"sleep 1 mousemove --window {window} {x} {y} click 1");
        } while (!Logs(line, TimeSpan.FromSeconds(places.Length > 1 ? 2 : 8)));
    }

    bool Logs(string line, TimeSpan within)
    {
        // Looks again every 50 ms. When linesRead equals the length of the log the search has
        // nothing to look at and gives -1.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < within; Thread.Sleep(50))
            if (Array.FindIndex(Log, linesRead, logged => logged.Contains(line)) is >= 0 and var found)
            {
                linesRead = found + 1;
                return true;
            }
        return false;
    }
}
