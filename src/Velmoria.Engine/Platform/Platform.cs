namespace Velmoria.Engine;

/// <summary>What the game asks of the device it runs on. Until a host fills it in, nothing leaves the process.</summary>
public static class Platform
{
    /// <summary>Where progress is kept; without one, nothing is read or written.</summary>
    public static string? DataFolder { get; set; }

    /// <summary>The read-only files that ship with the game.</summary>
    public static string StreamingAssetsFolder { get; set; } = Path.Join(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>The language's name in English, such as "German".</summary>
    public static string SystemLanguage { get; set; } = "English";
    public static string Version { get; set; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>Seconds on a real clock, for measuring only: no rule may depend on it.</summary>
    public static Func<double> RealTime { get; set; } = () => Time.Now;

    public static Addresses Addresses { get; set; } = new();
    public static IGameService GameService { get; set; } = NoService.Instance;
    public static IAdverts Adverts { get; set; } = NoService.Instance;
    public static IHaptics Haptics { get; set; } = NoService.Instance;
    public static IAnalytics Analytics { get; set; } = NoService.Instance;
    public static IRatingPrompt RatingPrompt { get; set; } = NoService.Instance;
    public static IWeb Web { get; set; } = NoService.Instance;

    /// <summary>Without one there is no AR mode and no face tracking.</summary>
    public static IArSession? Ar { get; set; }
}
