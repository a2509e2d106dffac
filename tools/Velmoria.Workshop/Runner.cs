using System.Diagnostics;
using System.Text;

namespace Velmoria.Workshop;

/// <summary>Runs a verb on scenes and prints a line for each. The game lives in statics, so each scene gets a process.</summary>
public static class Runner
{
    public static bool Run(string verb, Func<string, Job, string> run, Job job)
    {
        if (job.Scenes is [string only])
            return RunHere(only, () => run(only, job));
        bool allPassed = true;
        // A benchmark needs the machine to itself.
        ParallelOptions sideBySide = new()
        {
            MaxDegreeOfParallelism = verb == "bench" ? 1 : Environment.ProcessorCount,
        };
        Parallel.ForEach(
            job.Scenes,
            sideBySide,
            scene =>
            {
                (bool passed, string line) = RunApart([verb, scene, .. job.OptionWords]);
                Console.WriteLine(line.Length > 0 ? line : $"{scene} FAILED without a word");
                if (!passed)
                    allPassed = false;
            }
        );
        return allPassed;
    }

    /// <param name="echo">Hears each line of the output as it comes.</param>
    public static (bool Passed, string Output) RunApart(string[] arguments, Action<string>? echo = null)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using Process process = Process.Start(
            new ProcessStartInfo(dotnet, [typeof(Runner).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
        StringBuilder output = new();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            output.AppendLine(line);
            echo?.Invoke(line);
        }
        process.WaitForExit();
        return (process.ExitCode == 0, output.ToString().TrimEnd());
    }

    /// <summary>Prints a line of the figures that a run gives, or of why it failed.</summary>
    public static bool RunHere(string scene, Func<string> run)
    {
        try
        {
            Console.WriteLine($"{scene} ok {run()}".TrimEnd());
            return true;
        }
        catch (Exception error)
        {
            StackFrame? step = new StackTrace(error, true)
                .GetFrames()
                .FirstOrDefault(frame => frame.GetFileName()?.EndsWith($"{scene}Solution.cs") == true);
            string where = step == null ? "" : $" (line {step.GetFileLineNumber()} of its solution)";
            Console.WriteLine($"{scene} FAILED {error.Message}{where}");
            if (error is not Failure)
                Console.Error.WriteLine(error);
            return false;
        }
    }
}
