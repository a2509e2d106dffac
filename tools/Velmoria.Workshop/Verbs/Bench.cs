using System.Diagnostics;
using Velmoria.Desktop;

namespace Velmoria.Workshop;

/// <summary>
/// Measures a scene along its solution. A picture's time is the median at the worst place, while a part is being
/// dragged there; the overview counts too. Run it on a quiet machine.
/// </summary>
public static class Bench
{
    const int Pictures = 7;

    public static string Run(string scene, Job job)
    {
        Solution solution = Solution.For(scene);
        using Play play = job.NewPlay();
        using Photographer camera = new();
        Hand hand = new(play) { GoesStraight = true };

        long start = Stopwatch.GetTimestamp();
        solution.Load();
        hand.Wait(0.25f);
        camera.Draw();
        double load = Milliseconds(start);
        solution.Arrive(hand);
        long resident = Resident();

        double[] worst = new double[3];
        List<double> steps = [],
            bytes = [];
        HashSet<Element?> views = [];
        List<double> times = [];
        int quality = -1;
        void Measure()
        {
            bool dragging =
                hand.IsDown && LevelBase.Registered.ToArray().Any(part => part.focused && part.timelineIndex >= 0);
            if (dragging)
            {
                steps.Add(play.LastStep.Milliseconds);
                bytes.Add(play.LastStep.Bytes);
            }
            if (quality < 0 && (views.Count == 0 || dragging) && views.Add(Game.currentZoomCamera))
                Select(quality = 0);
            if (quality < 0)
                return;
            long before = Stopwatch.GetTimestamp();
            camera.Draw();
            times.Add(Milliseconds(before));
            if (times.Count < Pictures)
                return;
            worst[quality] = Math.Max(worst[quality], Median(times));
            times.Clear();
            quality = quality == worst.Length - 1 ? -1 : quality + 1;
            Select(Math.Max(quality, 0));
        }
        play.Stepped += Measure;

        solution.Play(hand);
        return $"step_ms={Median(steps):0.000} low_ms={worst[0]:0.0} medium_ms={worst[1]:0.0} high_ms={worst[2]:0.0} load_ms={load:0} bytes_per_step={Median(bytes):0} rss_mb={resident >> 20}";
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

    static double Milliseconds(long since) => Stopwatch.GetElapsedTime(since).TotalMilliseconds;

    static double Median(List<double> values) => values.Order().ElementAtOrDefault(values.Count / 2);
}
