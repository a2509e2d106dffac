using Velmoria.Content.Kit;
using Velmoria.Content.Screens;

namespace Velmoria.Content.Cages;

/// <summary>Finds every cage and makes a scene of it, so that adding one edits no shared file.</summary>
public static class CageScenes
{
    /// <summary>A fresh description of each.</summary>
    public static IEnumerable<Cage> All =>
        from type in typeof(Cage).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Cage)) && !type.IsAbstract && type != typeof(Briefcase)
        select Describe(type);

    public static void Install()
    {
        foreach (Cage cage in All)
            Scenes.Register($"Level{cage.Number}", () => LevelScene.Build(Describe(cage.GetType()).Build()));
    }

    static Cage Describe(Type cage) => (Cage)Activator.CreateInstance(cage)!;
}
