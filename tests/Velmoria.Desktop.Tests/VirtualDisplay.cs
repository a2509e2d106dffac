/*
 * Gives a test a private screen to click on and look at. The constructor starts Xvfb and learns
 * its display number, which Variable passes to the programs that are to draw there. Do sends
 * mouse, key and window commands through xdotool, and Await polls the screen's memory file until a
 * colour shows up where the caller wants it.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;

namespace Velmoria.Desktop.Tests;

/// <summary>An X server of the test's own, with xdotool for a mouse. Points are its pixels, from the top left.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1000,
        Height = 648;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoria-");
    readonly Child server;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free display number and prints it, for NextLine to
        // read below. -noreset keeps it from resetting when its last client leaves, -nocursor
        // keeps the pointer out of the picture, and -fbdir puts the screen into a file that Find
        // can read.
        server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-noreset",
                "-nocursor",
                "-screen",
                "0",
                $"{Width}x{Height}x24",
                "-fbdir",
                folder.FullName,
            ]
        );
        Variable = ("DISPLAY", $":{server.NextLine()}");
    }

    public (string Name, string Value) Variable { get; }

    public string FindWindow() => Do("search --sync --onlyvisible --name Velmoria");

    public string Do(string commands)
    {
        // The split is at single spaces, so no argument may contain one.
        using var xdotool = new Child("xdotool", commands.Split(' '), Variable);
        (int code, string output, string errors) = xdotool.Finish();
        Assert.True(code == 0, $"xdotool {commands}: {errors}");
        return output;
    }

    /// <summary>Waits until the box round the pixels of a pure colour is as wanted, and returns it.</summary>
    public Rectangle Await(Engine.Color color, Func<Rectangle, bool>? wanted = null)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            Rectangle box = Find(color);
            if (!box.IsEmpty && (wanted?.Invoke(box) ?? true))
                return box;
            Assert.True(waited.Elapsed < Child.Patience, $"{color} stays at {box}.");
        }
    }

    public void Dispose()
    {
        // The server has its screen file in the folder, so it must have ended before the folder
        // goes.
        server.Terminate();
        server.Finish();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    Rectangle Find(Engine.Color color)
    {
        byte[] dump = File.ReadAllBytes(Path.Join(folder.FullName, "Xvfb_screen0"));
        // A header comes before the pixels, so they are counted from the end: 1000 x 648 x 4 =
        // 2,592,000 bytes.
        int first = dump.Length - Width * Height * 4;
        // Compares the top bit of each channel, so shading does not matter: 0xC81E1E masked with
        // 0x808080 is 0x800000, which counts as red.
        int wanted = (color.R > 0 ? 0x800000 : 0) | (color.G > 0 ? 0x8000 : 0) | (color.B > 0 ? 0x80 : 0);
        Rectangle box = default;
        for (int i = 0; i < Width * Height; i++)
            if ((BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(first + i * 4)) & 0x808080) == wanted)
            {
                var pixel = new Rectangle(i % Width, i / Width, 1, 1);
                box = box.IsEmpty ? pixel : Rectangle.Union(box, pixel);
            }
        return box;
    }
}
