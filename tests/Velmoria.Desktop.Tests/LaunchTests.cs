/*
 * Runs the program as a child process and judges it by its exit code, its output and its log. A
 * bad command line must end with 2, a refusal to start with 1, and help, version or a requested
 * end with 0. Start gives each child this test's own data folder, and AssertRefusal builds on it
 * for the cases that must end by themselves with one line of complaint.
 */
namespace Velmoria.Desktop.Tests;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmoria-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--fast", "\"--fast\"")]
    [InlineData("Level6", "\"Level6\"")]
    [InlineData("--size 720", "\"720\"")]
    [InlineData("--size 0x960", "\"0x960\"")]
    [InlineData("--size 720x99999999999", "\"720x99999999999\"")]
    [InlineData("--data-dir --room", "--data-dir needs a value")]
    public void ABadCommandLineIsNamedAboveTheUsage(string line, string complaint)
    {
        using Child game = Child.Dotnet("Velmoria", line.Split(' '));
        (int code, _, string errors) = game.Finish();
        Assert.Equal(2, code);
        // The complaint has to stand in the first line, where the usage can't push it out of
        // sight.
        Assert.Contains(complaint, errors.Split('\n')[0]);
        Assert.Contains(Options.Usage, errors);
    }

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Velmoria 1.")]
    public void HelpAndVersionNeedNoDisplay(string option, string answer)
    {
        using Child game = Child.Dotnet("Velmoria", [option]);
        (int code, string output, _) = game.Finish();
        Assert.Equal(0, code);
        Assert.Contains(answer, output);
    }

    /// <summary>
    /// No display variable is handed to the child here.
    /// </summary>
    [Fact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefusal("needs a display");

    [Fact]
    public void WithTooOldAGlItSaysSoInOneLine()
    {
        using var display = new VirtualDisplay();
        // The override makes Mesa report OpenGL 2.1, which is below the 3.3 asked for.
        AssertRefusal("needs OpenGL 3.3", display.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [Fact]
    public void OpensUprightAsTallAsFitsAndLogsNoErrorWithoutASoundCard()
    {
        using var display = new VirtualDisplay();
        using Child game = Start(display.Variable);
        Assert.Contains("Geometry: 450x600", display.Do($"getwindowgeometry {display.FindWindow()}"));
        game.Terminate();
        Assert.Equal(0, game.Finish().Code);
        string log = File.ReadAllText(Path.Join(data.FullName, "Velmoria.log"));
        Assert.Contains("Information: Velmoria", log);
        Assert.DoesNotContain("Error:", log);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesTheFirstAlone()
    {
        using var display = new VirtualDisplay();
        using Child first = Start(display.Variable);
        // The first copy has its window before the second one starts, so it is the second that
        // must give way.
        display.FindWindow();
        AssertRefusal("already running with the data folder");
        // A previous log would mean that the refused copy had set the running copy's log aside.
        Assert.False(File.Exists(Path.Join(data.FullName, "Velmoria.previous.log")));
        first.Terminate();
        // Once the first copy has ended, the same folder must be free for another start.
        Assert.Equal(0, first.Finish().Code);
        using Child again = Start(display.Variable);
        display.FindWindow();
        again.Terminate();
        Assert.Equal(0, again.Finish().Code);
    }

    Child Start(params (string, string)[] environment) =>
        Child.Dotnet("Velmoria", ["--data-dir", data.FullName], environment);

    void AssertRefusal(string why, params (string, string)[] environment)
    {
        using Child game = Start(environment);
        (int code, _, string errors) = game.Finish();
        Assert.Equal(1, code);
        // TrimEnd takes off the last line break, which would otherwise split into a second, empty
        // line and fail Single.
        Assert.Contains(why, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
