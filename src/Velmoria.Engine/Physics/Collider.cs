namespace Velmoria.Engine;

/// <summary>A solid in its node's own space that rays can find.</summary>
public abstract class Collider : Component
{
    public abstract Bounds LocalBounds { get; }

    /// <summary>How far along a world ray the solid begins; nothing for a ray that misses or starts inside.</summary>
    public float? Enter(Ray ray)
    {
        Ray local = ray.In(Node.WorldToLocal);
        return local.Direction == Vector3.Zero ? null : EnterLocal(local);
    }

    /// <summary>Whether the world boxes around two colliders overlap.</summary>
    public bool Touches(Collider other)
    {
        Bounds a = LocalBounds.In(Node.LocalToWorld),
            b = other.LocalBounds.In(other.Node.LocalToWorld);
        return Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);
    }

    protected abstract float? EnterLocal(Ray ray);
}

public sealed class BoxCollider(Vector3 center, Vector3 size) : Collider
{
    public override Bounds LocalBounds { get; } = Bounds.Around(center, Vector3.Abs(size));

    protected override float? EnterLocal(Ray ray) =>
        LocalBounds.Crosses(ray, out float enter) && enter >= 0 ? enter : null;
}

public sealed class SphereCollider(Vector3 center, float radius) : Collider
{
    public override Bounds LocalBounds => Bounds.Around(center, new(2 * radius));

    protected override float? EnterLocal(Ray ray)
    {
        float speed = ray.Direction.LengthSquared();
        float nearest = Vector3.Dot(center - ray.Origin, ray.Direction) / speed;
        float depth = radius * radius - Vector3.DistanceSquared(ray.At(nearest), center);
        return depth >= 0 && nearest - MathF.Sqrt(depth / speed) is >= 0 and var enter ? enter : null;
    }
}

/// <summary>The triangles of a mesh, holes and all.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public override Bounds LocalBounds => mesh.Data.Bounds;

    // A ray that first meets the back of a face began inside.
    protected override float? EnterLocal(Ray ray) =>
        TriangleTree.Of(mesh.Data).FirstHit(ray) is { Front: true } hit ? hit.Distance : null;
}
