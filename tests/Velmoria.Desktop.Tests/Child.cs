using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmoria.Desktop.Tests;

/// <summary>A process of the test's own, which ends with it.</summary>
sealed class Child : IDisposable
{
    /// <summary>Not a measure of speed: only the point at which a test stops hoping.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> errors;
    readonly BlockingCollection<string> lines = [];

    /// <param name="environment">Set on top of one that has no display and no sound card.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
    }

    public static Child Dotnet(string assembly, IEnumerable<string> arguments, params (string, string)[] environment) =>
        new("dotnet", [Path.Join(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], environment);

    public string NextLine() =>
        lines.TryTake(out string? line, Patience)
            ? line
            : throw new IOException($"Nothing more was printed. {(process.HasExited ? errors.Result : "")}");

    public (int Code, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The process does not end.");
        return (process.ExitCode, string.Join('\n', lines.GetConsumingEnumerable()), errors.Result);
    }

    /// <summary>Stops it dead, as a crash or a lost battery does.</summary>
    public void Kill() => process.Kill();

    /// <summary>Asks it to end, as the system does when the user logs out.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
