using System.Diagnostics;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>
/// Measures a scene along its solution. A picture's time is the median at the worst place, while a part is being
/// dragged there; the overview counts too, and so does the first swipe round the cage. For the menu it is the changing
/// of levels that is measured.
/// Run it on a quiet machine.
/// </summary>
public static class Bench
{
    const int Pictures = 7;

    public static string Run(string scene, Job job)
    {
        if (scene == SceneChain.Menu)
            return ChangeLevels(job);
        Solution solution = Solution.For(scene);
        using Play play = job.NewPlay();
        using Photographer camera = new();
        Hand hand = new(play) { GoesStraight = true };

        double[] load = Load(solution, hand, camera);
        solution.Arrive(hand);
        long resident = Resident();

        double[] worst = new double[3];
        List<double> steps = [],
            bytes = [];
        HashSet<string> views = [];
        Node? eye = Game.instance.Exists() ? Game.instance.sceneCamera.Node : null;
        Vector3? stood = eye?.Position;
        List<double> times = [];
        int quality = -1;
        string measured = "",
            slowest = "";
        (int All, int Shadowed, int Asked) triangles = default;
        int collections = 0;
        void Measure()
        {
            bool dragging =
                hand.IsDown && LevelBase.Registered.ToArray().Any(part => part.focused && part.timelineIndex >= 0);
            collections += play.LastStep.FullCollections;
            if (dragging)
            {
                steps.Add(play.LastStep.Milliseconds);
                bytes.Add(play.LastStep.Bytes);
            }
            bool orbiting = hand.IsDown && !dragging && !Game.cameraZoomed && eye?.Position != stood;
            stood = eye?.Position;
            string view =
                orbiting ? "orbit"
                : Game.cameraZoomed ? Game.currentZoomCamera?.localName ?? "close-up"
                : "overview";
            if (quality < 0 && (views.Count == 0 || dragging || orbiting) && views.Add(view))
            {
                Select(quality = 0);
                measured = view;
            }
            if (quality < 0)
                return;
            times.Add(Timed(camera.Draw));
            if (times.Count < Pictures)
                return;
            if (quality == 1 && Median(times) > worst[1])
                (slowest, triangles) = (measured, camera.Renderer.Triangles);
            worst[quality] = Math.Max(worst[quality], Median(times));
            times.Clear();
            quality = quality == worst.Length - 1 ? -1 : quality + 1;
            Select(Math.Max(quality, 0));
        }
        play.Stepped += Measure;

        solution.Play(hand);
        return $"step_ms={Median(steps):0.000} low_ms={worst[0]:0.0} medium_ms={worst[1]:0.0} slowest={slowest} triangles={triangles.All - triangles.Shadowed}+{triangles.Shadowed}+{triangles.Asked} high_ms={worst[2]:0.0} load_ms={string.Join('+', load)} full_collections={collections} bytes_per_step={Median(bytes):0} rss_mb={resident >> 20}";
    }

    /// <summary>
    /// Goes round the levels fifty times, and gives the resident memory each time the same one comes round again, and
    /// the most of any.
    /// </summary>
    static string ChangeLevels(Job job)
    {
        using Play play = job.NewPlay();
        using Photographer camera = new();
        Hand hand = new(play);
        Solution[] levels = [.. Solution.All.OfType<CageSolution>()];
        List<long> again = [],
            all = [];
        List<double> loads = [];
        for (int change = 1; change <= 50; change++)
        {
            loads.Add(Load(levels[change % levels.Length], hand, camera).Sum());
            all.Add(Resident() >> 20);
            if (change % levels.Length == 0)
                again.Add(all[^1]);
        }
        return $"rss_mb={string.Join(',', again)} peak_mb={all.Max()} managed_mb={GC.GetTotalMemory(false) >> 20} load_ms={Median(loads):0}";
    }

    /// <summary>The milliseconds for building the nodes, making meshes and textures, and drawing the first picture.</summary>
    static double[] Load(Solution solution, Hand hand, Photographer camera)
    {
        solution.Load();
        return [Timed(() => hand.Wait(0.25f)), Timed(() => camera.Renderer.Prepare().Wait()), Timed(camera.Draw)];
    }

    static void Select(int quality)
    {
        PlayerSave.current.qualityLevel = (GraphicsQualityLevel)quality;
        if (Game.instance.Exists())
            Game.instance.applyGraphicsQualityLevel();
    }

    static long Resident()
    {
        using Process process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
    }

    static double Median(List<double> values) => values.Order().ElementAtOrDefault(values.Count / 2);
}
