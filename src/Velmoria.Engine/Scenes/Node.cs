namespace Velmoria.Engine;

/// <summary>A named place in a scene's tree, with a pose and components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    bool active = true;

    /// <summary>Without a parent, the node is a root of the scene being built, or else of the active one.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Scene = parent?.Scene ?? Scenes.Receiving;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Scene Scene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Active, under parents that all are.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's own switch. An inactive node hides its children and their colliders.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    List<Node> Siblings => Parent?.children ?? Scene.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} can't become its own descendant.");
        (Vector3 position, Quaternion rotation, Matrix4x4 before) = (Position, Rotation, LocalToWorld);
        MoveTo(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
            Restore(position, rotation, before);
        RefreshActivity();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names joined by '/', hidden ones included.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and all below it, hidden ones included, each parent before its children.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Removes the node and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        List<Node> doomed = Subtree();
        Siblings.Remove(this);
        foreach (Node node in doomed)
            (node.IsDestroyed, node.ActiveInHierarchy) = (true, false);
        foreach (Node node in doomed)
        foreach (Component component in node.components.ToArray())
            component.Destroy();
    }

    public override string ToString() => Path;

    internal void MoveTo(Node? parent, Scene scene)
    {
        Siblings.Remove(this);
        Parent = parent;
        if (scene != Scene)
            foreach (Node node in Subtree())
                node.Scene = scene;
        Siblings.Add(this);
        Moved();
    }

    void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (Node child in children)
            child.Collect(nodes);
    }

    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        List<Node> nodes = Subtree();
        foreach (Node node in nodes)
            node.ActiveInHierarchy = node.ShouldBeActive;
        foreach (Node node in nodes)
            node.RefreshComponents();
    }

    bool ShouldBeActive => active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
}
