namespace Velmoria.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first on this node or below it, hidden nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The nearest on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>All on this node and below it, hidden nodes included, in the order of <see cref="Subtree"/>.</summary>
    public List<T> GetAllInChildren<T>() => [.. Subtree().SelectMany(node => node.components.OfType<T>())];

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
    }
}
