/*
 * InitAds starts the advert service with this instance as its listener, and the success callback
 * then asks for the placement, so a load is requested only after initialisation has succeeded. The
 * outcomes are written to the shared log under one prefix, and a failure is logged without a
 * retry.
 */
namespace Velmoria.Gameplay;

// An instance exists only to listen to the advert service. The game prepares a placement but never shows it.
public sealed partial class Services : IAdvertListener
{
    const int AdvertGameId = 1;
    const string Placement = "rewardedVideo";

    public void InitAds()
    {
        // Does nothing on a platform without adverts, or once the service reports itself
        // initialised.
        if (!Platform.Adverts.IsSupported || Platform.Adverts.IsInitialized)
            return;
        LogAdvert("initialisation starts");
        Platform.Adverts.Initialize(AdvertGameId, testMode: false, this);
        LogAdvert("initialisation call returned");
    }

    public void OnInitializationComplete()
    {
        LogAdvert("initialisation complete");
        Platform.Adverts.Load(Placement, this);
    }

    public void OnInitializationFailed(string error, string message) =>
        LogAdvert($"initialisation failed: {error}: {message}");

    public void OnPlacementLoaded(string placement) => LogAdvert($"loaded {placement}");

    public void OnPlacementFailedToLoad(string placement, string error, string message) =>
        LogAdvert($"failed to load {placement}: {error}: {message}");

    static void LogAdvert(string line) => log("VM2-ADS: " + line);
}
