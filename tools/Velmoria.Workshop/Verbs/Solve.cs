/*
 * Plays one scene's solution and returns what it reports.
 */
namespace Velmoria.Workshop;

public static class Solve
{
    public static string Run(string scene, Job job)
    {
        using Play play = job.NewPlay();
        return Solution.For(scene).Run(new(play));
    }
}
