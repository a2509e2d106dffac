namespace Velmoria.Engine;

/// <summary>Content that the rules ask for by path: language files, item icons. Each is made when asked for.</summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object>> makers = [];

    public static void Register(string path, Func<object> make) => makers[path] = make;

    public static T? Load<T>(string path)
        where T : class => makers.GetValueOrDefault(path)?.Invoke() as T;

    internal static void Reset() => makers.Clear();
}
