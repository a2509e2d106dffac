/*
 * Plays a scene's solution and saves a picture at each moment the play reports, into a folder
 * named after the scene. A Failure adds a last picture and still reaches the caller, and the
 * contact sheet is made either way from the pictures of this run.
 */
using SkiaSharp;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>Photographs from the real renderer along the solution. When the Hand fails, the last one shows where.</summary>
public static class Photos
{
    public static string Run(string scene, Job job)
    {
        string folder = Path.Combine(job.Out ?? throw new Failure("photos needs --out DIR"), scene);
        Directory.CreateDirectory(folder);
        // Only names that begin with a digit are cleared, as Take writes them; other pictures
        // stay.
        foreach (
            string old in Directory.GetFiles(folder, "*.png").Where(file => char.IsDigit(Path.GetFileName(file)[0]))
        )
            File.Delete(old);
        using var camera = new Photographer();
        List<string> files = [];
        void Take(string moment)
        {
            // With two files taken, the moment "overview#2" becomes 03-overview.png.
            files.Add(Path.Combine(folder, $"{files.Count + 1:00}-{moment.Split('#')[0]}.png"));
            camera.Save(files[^1]);
        }
        try
        {
            Solution solution = Solution.For(scene);
            using (Play play = job.NewPlay())
            {
                play.Moment += Take;
                solution.Run(new(play));
            }
            if (solution is CageSolution { HasHints: true })
                HintCheck.ShowFirst(solution, job, Take);
        }
        catch (Failure)
        {
            Take("failed");
            throw;
        }
        finally
        {
            Album.SaveContactSheet(files, Path.Combine(folder, Album.ContactSheet));
        }
        return $"photos={files.Count}";
    }
}
