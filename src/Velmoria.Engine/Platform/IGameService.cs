namespace Velmoria.Engine;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>Keeps the player's achievements. It answers on the main thread.</summary>
public interface IGameService
{
    /// <summary>Raised, with the achievements earned, by a service that leaves it to the game to list them.</summary>
    event Action<IReadOnlyList<string>>? ListRequested;

    void Activate(bool debugLog);

    void SignIn(Action<SignInStatus> done);

    void ReportProgress(string achievement, double percent, Action<bool> done);

    void ShowAchievements();
}
