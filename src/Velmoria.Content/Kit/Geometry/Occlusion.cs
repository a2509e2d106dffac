namespace Velmoria.Content.Kit;

/// <summary>Darkens hollows and corners, by a few short rays from each vertex through a tree of boxes.</summary>
sealed class Occlusion
{
    const int Rays = 12;
    const int LeafSize = 4;
    const float Strength = 0.8f;

    /// <summary>Every other ray is short, so that near things shade more than far ones.</summary>
    static readonly float[] reaches = [0.05f, 0.02f];

    readonly (Vector3 Corner, Vector3 SideA, Vector3 SideB)[] triangles;

    /// <summary>The children of box k are 2k and 2k + 1.</summary>
    readonly (Vector3 Min, Vector3 Max, int First, int Count)[] boxes;

    public Occlusion(Patch[] solids)
    {
        triangles =
        [
            .. from patch in solids
            from corners in patch.Indices.Select(index => patch.Vertices[index].Position).Chunk(3)
            select (corners[0], corners[1] - corners[0], corners[2] - corners[0]),
        ];
        boxes = new (Vector3, Vector3, int, int)[
            2 * BitOperations.RoundUpToPowerOf2((uint)(triangles.Length / LeafSize + 1))
        ];
        Divide(1, 0, triangles.Length, new float[triangles.Length]);
    }

    public void Shade(Patch patch) =>
        Parallel.For(0, patch.Vertices.Count, i => patch.Span[i].Openness = Openness(patch.Vertices[i]));

    float Openness(Vertex vertex)
    {
        Vector3 across = Patch.Across(vertex.Normal);
        Vector3 along = Vector3.Cross(vertex.Normal, across);
        int blocked = 0;
        for (int k = 0; k < Rays; k++)
        {
            Vector2 lean = KitSpace.Polar(MathF.Sqrt((k + 0.5f) / Rays), k * 137.5f);
            Vector3 direction = across * lean.X + along * lean.Y + vertex.Normal * MathF.Sqrt(1 - lean.LengthSquared());
            blocked += IsBlocked(vertex.Position + vertex.Normal * 0.0008f, direction * reaches[k % 2]) ? 1 : 0;
        }
        return 1 - Strength * blocked / Rays;
    }

    void Divide(int box, int first, int count, float[] keys)
    {
        Bounds bounds = Bounds.Empty;
        foreach ((Vector3 corner, Vector3 a, Vector3 b) in triangles.AsSpan(first, count))
            bounds = bounds.With(corner).With(corner + a).With(corner + b);
        boxes[box] = (bounds.Min, bounds.Max, first, count);
        if (count <= LeafSize)
            return;
        Vector3 size = bounds.Size;
        int axis =
            size.X > size.Y && size.X > size.Z ? 0
            : size.Y > size.Z ? 1
            : 2;
        for (int i = first; i < first + count; i++)
            keys[i] = (3 * triangles[i].Corner + triangles[i].SideA + triangles[i].SideB)[axis];
        Array.Sort(keys, triangles, first, count);
        Divide(2 * box, first, count / 2, keys);
        Divide(2 * box + 1, first + count / 2, count - count / 2, keys);
    }

    bool IsBlocked(Vector3 from, Vector3 ray)
    {
        Span<int> pending = stackalloc int[40];
        pending[0] = 1;
        Vector3 inverse = Vector3.One / ray;
        for (int waiting = 1; waiting > 0; )
        {
            int index = pending[--waiting];
            ref var box = ref boxes[index];
            (Vector3 a, Vector3 b) = ((box.Min - from) * inverse, (box.Max - from) * inverse);
            (Vector3 enter, Vector3 leave) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            if (
                float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                > float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1))
            )
                continue;
            if (box.Count > LeafSize)
            {
                (pending[waiting++], pending[waiting++]) = (2 * index, 2 * index + 1);
                continue;
            }
            for (int i = box.First; i < box.First + box.Count; i++)
                if (Crosses(i, from, ray))
                    return true;
        }
        return false;
    }

    bool Crosses(int triangle, Vector3 from, Vector3 ray)
    {
        (Vector3 corner, Vector3 a, Vector3 b) = triangles[triangle];
        Vector3 p = Vector3.Cross(ray, b);
        float scale = 1 / Vector3.Dot(a, p);
        float u = Vector3.Dot(from - corner, p) * scale;
        if (u is not (>= 0 and <= 1))
            return false;
        Vector3 q = Vector3.Cross(from - corner, a);
        float v = Vector3.Dot(ray, q) * scale;
        return v >= 0 && u + v <= 1 && Vector3.Dot(b, q) * scale is > 0 and < 1;
    }
}
