/*
 * Opens a scene in a window and writes its log to standard error.
 */
using Velmoria.Desktop;

namespace Velmoria.Workshop;

public static class Open
{
    public static string Run(string scene, Job job)
    {
        Solution solution = Solution.For(scene);
        using Play play = job.NewPlay();
        PhoneServices.Install(Platform.DataFolder!);
        Content.Screens.DebugPanel.Enabled = !job.AsPlayer;
        Log.Written += (_, line) => Console.Error.WriteLine(line);
        // Loading is handed to the host as a callback; a nonzero result becomes a Failure.
        Failure.Unless(Host.Run(job.Size, solution.Load) == 0, "there is no window to open it in");
        return "";
    }
}
