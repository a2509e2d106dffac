using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>Boxes within boxes around a mesh's triangles, so that a ray tests few of them.</summary>
public sealed class TriangleTree
{
    const int LeafSize = 6;
    static readonly ConditionalWeakTable<MeshData, TriangleTree> trees = [];

    readonly (Vector3 A, Vector3 B, Vector3 C)[] triangles;
    readonly Branch root;

    /// <summary>From the corners of the triangles, three to each.</summary>
    public TriangleTree(IEnumerable<Vector3> corners)
    {
        triangles = [.. corners.Chunk(3).Select(three => (three[0], three[1], three[2]))];
        root = Split(0, triangles.Length, new float[triangles.Length]);
    }

    public static TriangleTree Of(MeshData mesh) =>
        trees.GetValue(mesh, static data => new(data.Indices.Select(index => data.Vertices[index].Position)));

    /// <summary>The nearest triangle along the ray, and whether its outer side was met.</summary>
    public (float Distance, bool Front)? FirstHit(
        Ray ray,
        bool frontsOnly = false,
        float reach = float.PositiveInfinity
    )
    {
        (float Distance, bool Front) best = (reach, false);
        Search(root, ray, frontsOnly, ref best);
        return best.Distance < reach ? best : null;
    }

    Branch Split(int start, int count, float[] keys)
    {
        Bounds bounds = Bounds.Empty;
        foreach ((Vector3 a, Vector3 b, Vector3 c) in triangles.AsSpan(start, count))
            bounds = bounds.With(a).With(b).With(c);
        if (count <= LeafSize)
            return new(bounds, start, count, null, null);
        Vector3 size = bounds.Size;
        int axis =
            size.X > MathF.Max(size.Y, size.Z) ? 0
            : size.Y > size.Z ? 1
            : 2;
        for (int i = start; i < start + count; i++)
            keys[i] = (triangles[i].A + triangles[i].B + triangles[i].C)[axis];
        Array.Sort(keys, triangles, start, count);
        return new(bounds, start, 0, Split(start, count / 2, keys), Split(start + count / 2, count - count / 2, keys));
    }

    void Search(Branch? branch, Ray ray, bool frontsOnly, ref (float Distance, bool Front) best)
    {
        if (branch == null || !branch.Bounds.Crosses(ray, out float enter) || enter > best.Distance)
            return;
        foreach ((Vector3 a, Vector3 b, Vector3 c) in triangles.AsSpan(branch.Start, branch.Count))
        {
            // A hair of overlap keeps a ray from slipping between two triangles.
            const float Seam = 1e-5f;
            Vector3 normal = Vector3.Cross(b - a, c - a),
                swing = Vector3.Cross(ray.Origin - a, ray.Direction);
            float facing = -Vector3.Dot(ray.Direction, normal);
            if (facing == 0 || (frontsOnly && facing < 0))
                continue;
            float u = Vector3.Dot(c - a, swing) / facing,
                v = -Vector3.Dot(b - a, swing) / facing;
            float distance = Vector3.Dot(ray.Origin - a, normal) / facing;
            if (u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 && distance < best.Distance)
                best = (distance, facing > 0);
        }
        Search(branch.Low, ray, frontsOnly, ref best);
        Search(branch.High, ray, frontsOnly, ref best);
    }

    sealed record Branch(Bounds Bounds, int Start, int Count, Branch? Low, Branch? High);
}
