namespace Velmoria.Engine;

/// <summary>A vertex carries its own finish, so that brass, iron and enamel can share one draw.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The direction of rising u; w is the sign that turns cross(normal, tangent) into that of rising v.</summary>
    public Vector4 Tangent;

    /// <summary>(0, 0) is a texture's top left.</summary>
    public Vector2 Uv;

    /// <summary>Linear light.</summary>
    public Vector3 Color;
    public float Metallic;
    public float Roughness;

    /// <summary>1 in the open, 0 at the bottom of a hollow.</summary>
    public float Openness;

    /// <summary>The share of its colour that the surface gives off by itself.</summary>
    public float SelfLight;
}

/// <summary>Triangles, clockwise seen from outside: cross(b - a, c - a) points outward.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>Geometry that is made on first use, on any thread, and never changes.</summary>
public sealed class Mesh(Func<MeshData> make)
{
    Lazy<MeshData> data = new(make);

    public MeshData Data => data.Value;
    public bool IsMade => data.IsValueCreated;

    /// <summary>Lets the geometry go, when no scene shows it, to be made again if one ever does.</summary>
    public void Forget()
    {
        if (data.IsValueCreated)
            data = new(make);
    }
}
