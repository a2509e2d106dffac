using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>Boxes within boxes around a mesh's triangles, so that a ray tests few of them.</summary>
public sealed class TriangleTree
{
    const int LeafSize = 6;
    static readonly ConditionalWeakTable<MeshData, TriangleTree> trees = [];

    readonly (Vector3 A, Vector3 B, Vector3 C)[] triangles;

    /// <summary>The triangles in the same order, as a ray meets them: a corner, the edges from it and their cross.</summary>
    readonly (Vector3 A, Vector3 AB, Vector3 AC, Vector3 Normal)[] faces;

    /// <summary>Depth first: a branch's low half follows it, and its high half starts at <see cref="Box.High"/>.</summary>
    readonly Box[] boxes;

    /// <summary>From the corners of the triangles, three to each.</summary>
    public TriangleTree(IEnumerable<Vector3> corners)
    {
        Vector3[] all = [.. corners];
        triangles = new (Vector3, Vector3, Vector3)[all.Length / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = (all[3 * i], all[3 * i + 1], all[3 * i + 2]);
        List<Box> built = [];
        Split(0, triangles.Length, new float[triangles.Length], built);
        boxes = [.. built];
        faces = [.. triangles.Select(t => (t.A, t.B - t.A, t.C - t.A, Vector3.Cross(t.B - t.A, t.C - t.A)))];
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
        Search(ray, frontsOnly, ref best, stopAtAny: false);
        return best.Distance < reach ? best : null;
    }

    /// <summary>Whether any triangle lies along the ray, nearer than <paramref name="reach"/>.</summary>
    public bool Hits(Ray ray, float reach)
    {
        (float Distance, bool Front) best = (reach, false);
        Search(ray, frontsOnly: false, ref best, stopAtAny: true);
        return best.Distance < reach;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Split(int start, int count, float[] keys, List<Box> boxes)
    {
        Bounds bounds = Bounds.Empty;
        foreach ((Vector3 a, Vector3 b, Vector3 c) in triangles.AsSpan(start, count))
            bounds = bounds.With(a).With(b).With(c);
        int index = boxes.Count;
        boxes.Add(new(bounds, start, count, High: 0));
        if (count <= LeafSize)
            return index;
        Vector3 size = bounds.Size;
        int axis =
            size.X > MathF.Max(size.Y, size.Z) ? 0
            : size.Y > size.Z ? 1
            : 2;
        for (int i = start; i < start + count; i++)
            keys[i] = (triangles[i].A + triangles[i].B + triangles[i].C)[axis];
        Halve(keys, start, count);
        Split(start, count / 2, keys, boxes);
        boxes[index] = boxes[index] with { High = Split(start + count / 2, count - count / 2, keys, boxes) };
        return index;
    }

    /// <summary>Moves the lower half of the keys, and their triangles, in front of the higher half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Halve(float[] keys, int start, int count)
    {
        (int low, int high, int middle) = (start, start + count - 1, start + count / 2);
        while (low < high)
        {
            float pivot = keys[(low + high) / 2];
            (int i, int j) = (low, high);
            while (i <= j)
            {
                while (keys[i] < pivot)
                    i++;
                while (keys[j] > pivot)
                    j--;
                if (i > j)
                    break;
                (keys[i], keys[j]) = (keys[j], keys[i]);
                (triangles[i], triangles[j]) = (triangles[j], triangles[i]);
                (i, j) = (i + 1, j - 1);
            }
            if (middle <= j)
                high = j;
            else if (middle >= i)
                low = i;
            else
                return;
        }
    }

    /// <summary>Low halves before high ones; with <paramref name="stopAtAny"/>, only until something is hit.</summary>
    // At its best from the first call: a game's first level is made before the runtime would recompile it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Search(Ray ray, bool frontsOnly, ref (float Distance, bool Front) best, bool stopAtAny)
    {
        var crossing = new Crossing(ray);
        Span<int> waiting = stackalloc int[64];
        (waiting[0], int count) = (0, 1);
        while (count > 0)
        {
            int index = waiting[--count];
            ref readonly Box box = ref boxes[index];
            if (!crossing.Enters(box.Bounds, out float enter) || enter > best.Distance)
                continue;
            if (box.High > 0)
            {
                (waiting[count], waiting[count + 1]) = (box.High, index + 1);
                count += 2;
                continue;
            }
            foreach ((Vector3 a, Vector3 ab, Vector3 ac, Vector3 normal) in faces.AsSpan(box.Start, box.Count))
            {
                // A hair of overlap keeps a ray from slipping between two triangles.
                const float Seam = 1e-5f;
                float facing = -Vector3.Dot(ray.Direction, normal);
                if (facing == 0 || (frontsOnly && facing < 0))
                    continue;
                float distance = Vector3.Dot(ray.Origin - a, normal) / facing;
                if (!(distance >= 0 && distance < best.Distance))
                    continue;
                Vector3 swing = Vector3.Cross(ray.Origin - a, ray.Direction);
                float u = Vector3.Dot(ac, swing) / facing,
                    v = -Vector3.Dot(ab, swing) / facing;
                if (u >= -Seam && v >= -Seam && u + v <= 1 + Seam)
                {
                    best = (distance, facing > 0);
                    if (stopAtAny)
                        return;
                }
            }
        }
    }

    /// <summary>A leaf has no high half.</summary>
    readonly record struct Box(Bounds Bounds, int Start, int Count, int High);

    /// <summary><see cref="Bounds.Crosses"/> for many boxes and one ray, three axes at a time where it runs along none.</summary>
    readonly struct Crossing(Ray ray)
    {
        readonly bool askew = ray.Direction is { X: not 0, Y: not 0, Z: not 0 };

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Enters(in Bounds bounds, out float enter)
        {
            if (!askew)
                return bounds.Crosses(ray, out enter);
            Vector3 a = (bounds.Min - ray.Origin) / ray.Direction,
                b = (bounds.Max - ray.Origin) / ray.Direction;
            (Vector3 near, Vector3 far) = (Vector3.Min(a, b), Vector3.Max(a, b));
            enter = MathF.Max(MathF.Max(near.X, near.Y), near.Z);
            float leave = MathF.Min(MathF.Min(far.X, far.Y), far.Z);
            return enter <= leave && leave >= 0 && !bounds.IsEmpty;
        }
    }
}
