/*
 * Runs the workshop's commands over all scenes, and checks separately that the registered levels
 * have solutions.
 */
namespace Velmoria.Workshop.Tests;

/// <summary>Every scene that has a solution, through the workshop's own command line.</summary>
public class SceneTests
{
    [Theory]
    [InlineData("inspect all")]
    [InlineData("solve all --size 540x960 --seed 2")]
    [InlineData("monkey all --seed 3")]
    [InlineData("hints all --seed 4")]
    [InlineData("solve all --room --seed 5")]
    public void Every_scene_passes(string command)
    {
        (bool passed, string output) = Runner.RunApart(command.Split(' '));
        Assert.True(passed, output);
        // A run that visited no scene could still pass, so one known scene must be named in the
        // output.
        Assert.Contains("Level6 ok", output);
    }

    [Fact]
    public void Every_level_has_a_solution()
    {
        using Play play = new();
        // The returned solution is ignored; a level fails here only if the lookup throws.
        Assert.All(
            Scenes.Registered.Where(scene => scene.StartsWith("Level") && scene != "Level0"),
            scene => Solution.For(scene)
        );
    }
}
