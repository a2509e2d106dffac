/*
 * Start asks for the additive load and then listens for Loaded, whose first event destroys this
 * node. OnDisabled takes the handler off again, so the static event doesn't hold on to a dead
 * object.
 */
namespace Velmoria.Gameplay;

/// <summary>Adds the chosen level's scene to an environment, then destroys its own node.</summary>
public sealed class LoadCurrentLevelOnStart : Behaviour
{
    public required Node environment;

    protected override void Start()
    {
        Localization.translateCurrentScene();
        int slot = Game.currentSelectedLevel;
        if (SceneChain.LevelOf(slot) is { } level)
            Scenes.LoadAdditive(level);
        // The slot after a face level puts the saved game mode to Normal.
        if (Game.isFaceLevel(slot - 1))
        {
            PlayerSave.init();
            PlayerSave.current.gameMode = GameMode.Normal;
        }
        Scenes.Loaded += OnSceneLoaded;
        Game.currentEnvironment = environment;
    }

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene) => Node.Destroy();
}
