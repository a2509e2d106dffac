using System.Runtime.InteropServices;

namespace Velmoria.Content.Kit;

/// <summary>Triangles in the making, in kit space. Until a finish is applied, colours are tints and uvs are lengths.</summary>
public sealed class Patch
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    internal Span<Vertex> Span => CollectionsMarshal.AsSpan(Vertices);

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default, Vector3? tint = null)
    {
        Vertices.Add(
            new()
            {
                Position = position,
                Normal = Unit(normal),
                Uv = uv,
                Color = tint ?? Vector3.One,
                Openness = 1,
            }
        );
        return Vertices.Count - 1;
    }

    /// <summary>Faces the way its normals point, whatever the order of its corners. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        Span<Vertex> v = Span;
        Vector3 facing = Vector3.Cross(v[b].Position - v[a].Position, v[c].Position - v[a].Position);
        if (facing.LengthSquared() < 1e-20f)
            return;
        bool backwards = Vector3.Dot(facing, v[a].Normal + v[b].Normal + v[c].Normal) < 0;
        Indices.AddRange(backwards ? [a, c, b] : [a, b, c]);
    }

    /// <summary>The cell of a grid of vertices, <paramref name="stride"/> to a row, that starts at that corner.</summary>
    public void Cell(int corner, int stride)
    {
        Triangle(corner, corner + 1, corner + stride + 1);
        Triangle(corner, corner + stride + 1, corner + stride);
    }

    /// <summary>A flat, convex face with its corners counter-clockwise.</summary>
    public void Facet(Vector3 tint, params Vector3[] corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        int first = Vertices.Count;
        foreach (Vector3 corner in corners)
            Add(corner, normal, corner.XY, tint);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Normalises even the tiny cross products of small triangles.</summary>
    internal static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-30f ? Vector3.UnitZ : Vector3.Normalize(v);

    /// <summary>Some direction at right angles to a normal.</summary>
    internal static Vector3 Across(Vector3 normal) => Unit(Vector3.Cross(normal, new(0.31f, 0.9f, 0.3f)));

    internal Patch Append(Patch other)
    {
        int first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        foreach (int index in other.Indices)
            Indices.Add(first + index);
        return this;
    }

    internal Patch Move(Matrix4x4 move)
    {
        Matrix4x4.Invert(move, out Matrix4x4 inverse);
        Matrix4x4 normals = Matrix4x4.Transpose(inverse);
        foreach (ref Vertex vertex in Span)
        {
            vertex.Position = Vector3.Transform(vertex.Position, move);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, normals));
        }
        if (move.GetDeterminant() < 0)
            Indices.Reverse();
        return this;
    }

    internal Patch Bend(Func<Vector3, Vector3> bend)
    {
        const float Probe = 5e-4f;
        foreach (ref Vertex vertex in Span)
        {
            Vector3 across = Across(vertex.Normal);
            Vector3 along = Vector3.Cross(vertex.Normal, across);
            Vector3 bent = bend(vertex.Position);
            vertex.Normal = Unit(
                Vector3.Cross(
                    bend(vertex.Position + across * Probe) - bent,
                    bend(vertex.Position + along * Probe) - bent
                )
            );
            vertex.Position = bent;
        }
        return this;
    }

    internal Patch Change(Func<Vertex, Vertex> change)
    {
        foreach (ref Vertex vertex in Span)
            vertex = change(vertex);
        return this;
    }
}
