namespace Velmoria.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

public static class Physics
{
    static readonly List<Collider> colliders = [];

    /// <summary>
    /// Writes a hit for every shown collider that the ray enters, in no order and as many as fit,
    /// and returns how many there are.
    /// </summary>
    public static int RaycastAll(Ray ray, Span<RaycastHit> hits)
    {
        int count = 0;
        Scenes.CollectRunning(colliders);
        foreach (Collider collider in colliders)
            if (count < hits.Length && collider.Enter(ray) is { } distance)
                hits[count++] = new(collider, ray.At(distance), distance);
        colliders.Clear();
        return count;
    }
}
