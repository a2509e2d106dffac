/*
 * Implements six service interfaces in one shared instance without state, which Platform holds as
 * the default for each, so callers need no null check. Methods with a callback report failure
 * through it, while advert listeners hear nothing.
 */
namespace Velmoria.Engine;

/// <summary>Stands wherever a device lacks a service: it reports no support and does nothing.</summary>
public sealed class NoService : IGameService, IAdverts, IHaptics, IAnalytics, IRatingPrompt, IWeb
{
    public static NoService Instance { get; } = new();

    /// <summary>
    /// Handlers are dropped, since nothing here raises the event.
    /// </summary>
    public event Action<IReadOnlyList<string>>? ListRequested
    {
        add { }
        remove { }
    }

    public bool IsSupported => false;
    public bool IsInitialized => false;

    public void Activate(bool debugLog) { }

    /// <summary>
    /// The callback runs inside the call, before SignIn returns.
    /// </summary>
    public void SignIn(Action<SignInStatus> done) => done(SignInStatus.InternalError);

    public void ReportProgress(string achievement, double percent, Action<bool> done) => done(false);

    public void ShowAchievements() { }

    public void Initialize(int gameId, bool testMode, IAdvertListener listener) { }

    public void Load(string placement, IAdvertListener listener) { }

    public void Impact(HapticImpact strength) { }

    public void LevelStart(int level, params (string Name, string Value)[] parameters) { }

    public void LevelComplete(int level, params (string Name, string Value)[] parameters) { }

    public void Show() { }

    /// <summary>
    /// Throws because IWeb promises that for a download that can't start.
    /// </summary>
    public IDisposable Get(string url) => throw new NotSupportedException("This device has no network.");

    public void Open(string url) { }
}
