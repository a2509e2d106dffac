/*
 * Writes each analytics event and rating request as one log line, holding no state, so one
 * instance can serve both interfaces.
 */
namespace Velmoria.Desktop;

/// <summary>Analytics and the rating prompt go no further than the log.</summary>
public sealed class LoggedReports : IAnalytics, IRatingPrompt
{
    public void LevelStart(int level, params (string Name, string Value)[] parameters) =>
        Write("level start", level, parameters);

    public void LevelComplete(int level, params (string Name, string Value)[] parameters) =>
        Write("level complete", level, parameters);

    public void Show() => Log.Info("Rating prompt requested");

    /// <summary>
    /// Level 3 started with mode=hard gives "Analytics: level start 3 mode=hard"; without
    /// parameters the line ends at the level.
    /// </summary>
    static void Write(string what, int level, (string Name, string Value)[] parameters) =>
        Log.Info($"Analytics: {what} {level}{string.Concat(parameters.Select(p => $" {p.Name}={p.Value}"))}");
}
