namespace Velmoria.Engine;

/// <summary>A set of node trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The last segment of the path it was registered under.</summary>
    public string Name { get; }
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
    internal bool IsBuilding { get; set; }

    internal void Empty()
    {
        while (RootList.Count > 0)
            RootList[^1].Destroy();
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string path, bool additive, int steps) => (Path, Additive, StepsLeft) = (path, additive, steps);

    /// <summary>While this is false the load waits at a progress of 0.9.</summary>
    public bool MayActivate { get; set; } = true;
    public float Progress => 0.9f / (1 + StepsLeft);

    internal string Path { get; }
    internal bool Additive { get; }
    internal int StepsLeft { get; set; }
}
