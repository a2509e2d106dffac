/*
 * Ties the names by which scenes and resources are asked for to the code that builds them. Install
 * mostly hands over builders without running them, so a scene's nodes are made when it is built.
 */
namespace Velmoria.Content;

/// <summary>Everything that is seen, heard or read.</summary>
public static class GameContent
{
    /// <summary>Registers every scene and resource with a stage that was just reset.</summary>
    public static void Install()
    {
        Creatures.BirdScenes.Register();
        Languages.Register();
        Scenes.Register(SceneChain.Between, Screens.BetweenScene.Build);
        Scenes.Register("Level501", Epilogue.Ride.Build);
        // The names are keys, so their spelling counts, down to the small first letter here. The
        // places share the entry point BuildAroundLevel.
        Scenes.Register("envCrow", Places.Churchyard.Place.BuildAroundLevel);
        Scenes.Register("EnvOwl", Places.Study.Place.BuildAroundLevel);
        Scenes.Register("EnvPhoenix", Places.Aerie.Place.BuildAroundLevel);
        Scenes.Register("EnvDragonWhite", Places.Glacier.Place.BuildAroundLevel);
        Scenes.Register("EnvDragonGreen", Places.Gorge.Place.BuildAroundLevel);
        Scenes.Register("EnvGriffin", Places.Eyrie.Place.BuildAroundLevel);
        Screens.AchievementsScreen.Register();
        // A lambda, so the style is derived from Small when asked for, not during Install.
        Resources.Register(
            Gameplay.Services.LogStyle,
            () => Screens.TextStyles.Small with { Align = Screens.Anchor.TopLeft }
        );
        Scenes.Register("EnvSecret", Places.Sanctum.Place.BuildAroundLevel);
        Cages.CageScenes.Install();
        Scenes.Register("Boot", Screens.SmallScenes.Boot);
        Scenes.Register("Level0", Screens.SmallScenes.Tree);
        Scenes.Register(SceneChain.Menu, Screens.MenuScene.Build);
        Resources.Register("Room", Places.Parlour.Build);
        Resources.Register("FaceLegend", Screens.FaceLegend.Build);
    }
}
