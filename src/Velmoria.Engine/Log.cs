/*
 * Hands each line with its level to the subscribers of Written, within the caller's own call;
 * without subscribers the line is dropped.
 */
namespace Velmoria.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Information, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}
