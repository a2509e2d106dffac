/*
 * Lets the game start an advert service and load placements by name. Neither call returns a
 * result: the outcome comes through the listener passed in.
 */
namespace Velmoria.Engine;

public interface IAdverts
{
    bool IsSupported { get; }
    bool IsInitialized { get; }

    void Initialize(int gameId, bool testMode, IAdvertListener listener);

    void Load(string placement, IAdvertListener listener);
}

public interface IAdvertListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);

    void OnPlacementLoaded(string placement);

    void OnPlacementFailedToLoad(string placement, string error, string message);
}
