namespace Velmoria.Gameplay;

/// <summary>
/// The road to a level: the menu loads <see cref="Between"/>, that loads the slot's environment,
/// and the environment adds the level's own scene.
/// </summary>
public static class SceneChain
{
    public const string Menu = "LevelSelect";
    public const string Between = "Ads";

    /// <summary>Has no environment, and is asked for by the menu's own slot.</summary>
    const string FlyThrough = "Level501";

    static readonly string[] packEnvironments =
    [
        "EnvOwl",
        "envCrow",
        "EnvPhoenix",
        "EnvDragonWhite",
        "EnvDragonGreen",
        "EnvGriffin",
    ];

    /// <summary>The scene that <see cref="Between"/> loads; nothing for a slot that is no level.</summary>
    public static string? EnvironmentOf(int slot) =>
        slot switch
        {
            Game.MenuLevelIndex => FlyThrough,
            Game.SecretLevelIndex => "EnvSecret",
            1008 => "EnvGriffin",
            _ => packEnvironments.ElementAtOrDefault(Game.PackOf(slot)),
        };

    public static string? LevelOf(int slot) =>
        slot switch
        {
            >= 0 and < Game.PackLevelCount => Game.levelMapping[slot],
            Game.MenuLevelIndex or Game.TutorialLevelIndex or Game.SecretLevelIndex => $"Level{slot + 1}",
            _ => EnvironmentOf(slot) == null ? null : $"Level{slot}",
        };

    /// <summary>Whether both of the slot's scenes are in this build.</summary>
    public static bool CanLoad(int slot) =>
        EnvironmentOf(slot) is { } environment && Scenes.Exists(environment) && Scenes.Exists(LevelOf(slot)!);
}
