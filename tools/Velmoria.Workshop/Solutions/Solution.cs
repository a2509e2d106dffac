namespace Velmoria.Workshop;

/// <summary>How the Hand gets through a scene. It is the scene's test, its photographs and its hints at once.</summary>
public abstract class Solution
{
    /// <summary>Every scene that the workshop knows, by name.</summary>
    public static IReadOnlyList<Solution> All { get; } =
    [
        .. typeof(Solution)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Solution)) && !type.IsAbstract)
            .Select(type => (Solution)Activator.CreateInstance(type)!)
            .OrderBy(solution => (solution.Scene.Length, solution.Scene)),
    ];

    /// <summary>The class's name without "Solution".</summary>
    public string Scene => GetType().Name.Replace(nameof(Solution), "");

    public static Solution For(string scene) =>
        All.FirstOrDefault(solution => solution.Scene == scene) ?? throw new Failure("there is no such scene");

    /// <summary>Asks for the scene, as the game would.</summary>
    public abstract void Load();

    /// <summary>Waits until the player has control.</summary>
    public abstract void Arrive(Hand hand);

    /// <summary>Plays from there to the end, and gives the figures to report.</summary>
    public abstract string Play(Hand hand);

    public string Run(Hand hand)
    {
        Load();
        Arrive(hand);
        return Play(hand);
    }
}
