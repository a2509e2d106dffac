namespace Velmoria.Gameplay;

/// <summary>The scene between two others. It loads the chosen level's environment, or says that it can't.</summary>
public sealed class AdsScreen : Behaviour
{
    static Services? services;

    public required Node loadScreen;
    public required Node errorScreen;

    public void LoadNextLevel()
    {
        int slot = Game.currentSelectedLevel;
        Log.Info($"{slot}");
        if (SceneChain.CanLoad(slot))
            Scenes.Load(SceneChain.EnvironmentOf(slot)!);
        else
            ShowErrorScreen();
    }

    public void ShowErrorScreen() => (loadScreen.Active, errorScreen.Active) = (false, true);

    public void HideErrorScreen()
    {
        (loadScreen.Active, errorScreen.Active) = (true, false);
        Scenes.Load(SceneChain.Menu);
    }

    protected override void Created()
    {
        Localization.init();
        Localization.translateCurrentScene();
        if (services != null)
            return;
        services = new();
        services.InitAds();
    }

    protected override void Start() => LoadNextLevel();

    protected override void Update()
    {
        // Whatever was fading out when the last scene ended would otherwise hang at its volume.
        Audio.update(Vector3.Zero, Quaternion.Identity);
        if (errorScreen.Active && Input.WentDown(Key.Back))
            HideErrorScreen();
    }
}
