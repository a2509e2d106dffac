namespace Velmoria.Engine;

/// <summary>The scenes that exist, and those that are loaded. A scene is a piece of code that builds its nodes.</summary>
public static class Scenes
{
    const int BackgroundSteps = 3;

    static readonly Dictionary<string, Action> builders = [];
    static readonly List<SceneLoad> pending = [];
    static readonly Scene kept = new("Kept");
    static readonly List<Scene> loaded = [kept, new("Empty")];
    static Scene? building;

    /// <summary>Raised once a scene's behaviours are created, and before they start.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The last scene that was loaded singly.</summary>
    public static Scene Active => loaded[1];

    /// <summary>In load order, after the one that holds the nodes that are kept.</summary>
    public static IReadOnlyList<Scene> All => loaded;
    public static IEnumerable<string> Registered => builders.Keys;

    internal static Scene Receiving => building ?? Active;

    public static void Register(string path, Action build) => builders[path] = build;

    public static bool Exists(string path) => builders.ContainsKey(path);

    /// <summary>Replaces everything that is loaded, at the start of the next step.</summary>
    public static SceneLoad Load(string path) => Request(path, additive: false, steps: 0);

    public static SceneLoad LoadInBackground(string path) => Request(path, additive: false, BackgroundSteps);

    /// <summary>Adds a scene to those that are loaded, a few steps from now.</summary>
    public static SceneLoad LoadAdditive(string path) => Request(path, additive: true, BackgroundSteps);

    public static void Unload(Scene scene)
    {
        if (scene == Active)
            throw new InvalidOperationException($"The active scene {scene.Name} can only be replaced.");
        scene.Empty();
        loaded.Remove(scene);
    }

    /// <summary>Makes a root node outlive every scene.</summary>
    public static void Keep(Node root) => root.MoveTo(null, kept);

    /// <summary>The first shown node of that name, anywhere.</summary>
    public static Node? Find(string name) =>
        Nodes().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>Every component of a kind on a shown node, anywhere.</summary>
    public static List<T> FindAll<T>() =>
        [.. Nodes().Where(node => node.ActiveInHierarchy).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>Fills <paramref name="found"/> with the running components of a kind, in tree order, without allocating.</summary>
    public static void CollectRunning<T>(List<T> found)
        where T : Component
    {
        found.Clear();
        foreach (Scene scene in loaded)
        foreach (Node root in scene.RootList)
            Collect(root, found);
    }

    /// <summary>Every node that is loaded, hidden ones included.</summary>
    public static IEnumerable<Node> Nodes() =>
        loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree());

    internal static void Step()
    {
        foreach (SceneLoad load in pending)
            load.StepsLeft = Math.Max(0, load.StepsLeft - 1);
        if (pending.Find(static load => load.StepsLeft == 0 && load.MayActivate) is { } due)
            Arrive(due);
    }

    internal static void Reset()
    {
        Replace(new("Empty"));
        kept.Empty();
        builders.Clear();
        Loaded = null;
    }

    static void Collect<T>(Node node, List<T> found)
        where T : Component
    {
        if (!node.Active)
            return;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T { Enabled: true } component)
                found.Add(component);
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }

    static SceneLoad Request(string path, bool additive, int steps)
    {
        if (!Exists(path))
            throw new ArgumentException($"There is no scene \"{path}\".");
        pending.Add(new(path, additive, steps));
        return pending[^1];
    }

    static void Replace(Scene scene)
    {
        pending.Clear();
        for (int i = loaded.Count - 1; i > 0; i--)
            loaded[i].Empty();
        loaded.RemoveRange(1, loaded.Count - 1);
        loaded.Add(scene);
    }

    static void Arrive(SceneLoad load)
    {
        pending.Remove(load);
        var scene = new Scene(load.Path[(load.Path.LastIndexOf('/') + 1)..]);
        if (load.Additive)
            loaded.Add(scene);
        else
            Replace(scene);
        (building, scene.IsBuilding) = (scene, true);
        try
        {
            Stage.Call(builders[load.Path], static build => build());
        }
        finally
        {
            (building, scene.IsBuilding) = (null, false);
        }
        foreach (Node node in scene.Roots.SelectMany(root => root.Subtree()).ToList())
            node.RefreshComponents();
        foreach (Action<Scene> listener in Loaded?.GetInvocationList() ?? [])
            Stage.Call(scene, listener);
    }
}
