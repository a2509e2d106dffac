/*
 * Records a level's hints through its solution, and tells whether the package on disk is still
 * newer than the program's own assemblies. Both first set the folder for streaming assets.
 */
namespace Velmoria.Workshop;

public static class Bake
{
    public static string Run(string scene, Job job)
    {
        Aim(job);
        ICollection<Recording> stages = Recorder.Bake(Solution.For(scene)).Stages.Values;
        return $"hints={stages.Count} seconds={stages.Sum(stage => stage.Seconds):0}";
    }

    /// <summary>Whether a level's package is newer than all the code that goes into it.</summary>
    public static bool IsFresh(string scene, Job job)
    {
        Aim(job);
        DateTime changed = Directory.GetFiles(AppContext.BaseDirectory, "Velmoria.*.dll").Max(File.GetLastWriteTimeUtc);
        // "LevelSelect" leaves "Select", which is no number, so it is never fresh. A missing
        // package has a write time in 1601 and isn't fresh either.
        return int.TryParse(scene.Replace("Level", ""), out int levelId)
            && File.GetLastWriteTimeUtc(WalkthroughSystem.PackagePath(levelId)) > changed;
    }

    static void Aim(Job job) => Platform.StreamingAssetsFolder = job.Out ?? Platform.StreamingAssetsFolder;
}
