using System.Runtime.CompilerServices;

namespace Velmoria.Content.Kit;

public static class Models
{
    /// <summary>Draws a shape at a node, adding to whatever it draws already. Nodes that show the same shape share its meshes.</summary>
    public static MeshRenderer Show(this Node node, Shape shape)
    {
        MeshRenderer renderer = node.Get<MeshRenderer>() ?? node.Add(new MeshRenderer());
        foreach ((Mesh mesh, Material material) in shape.Model.Draws)
            renderer.With(mesh, material);
        return renderer;
    }

    /// <summary>Whether a mesh was made of a <see cref="Shape.Pressable"/> shape.</summary>
    public static bool LooksPressable(Mesh mesh) => Model.Pressable.TryGetValue(mesh, out _);

    /// <summary>A new child that draws a shape.</summary>
    public static Node Show(this Node parent, string name, Shape shape) => new Node(name, parent).Show(shape).Node;
}

/// <summary>
/// A shape as a node draws it: one mesh for each material, in the order they were first used, and the pressable pieces
/// apart from the rest.
/// </summary>
sealed class Model
{
    internal static readonly ConditionalWeakTable<Mesh, object> Pressable = [];

    public Model(Piece[] pieces)
    {
        Piece[][] groups =
        [
            .. pieces
                .Where(piece => !piece.OnlyShades)
                .GroupBy(piece => (MaterialOf(piece), piece.Pressable))
                .Select(group => group.ToArray()),
        ];
        var made = new Batch(() => Make(groups, pieces.Where(piece => piece.OnlyShades)));
        Draws = [.. groups.Select((group, i) => (new Mesh(() => made.Take(i)), MaterialOf(group[0])))];
        foreach (((Mesh mesh, _), Piece[] group) in Draws.Zip(groups))
            if (group[0].Pressable)
                Pressable.Add(mesh, group);
    }

    public (Mesh Mesh, Material Material)[] Draws { get; }

    /// <summary>
    /// The meshes of a shape are made together, since each is shaded by the others, and each is handed over once: a mesh
    /// that is let go and asked for again has the whole batch made afresh.
    /// </summary>
    sealed class Batch(Func<MeshData[]> make)
    {
        readonly Lock gate = new();
        MeshData?[]? made;

        public MeshData Take(int index)
        {
            lock (gate)
            {
                if (made?[index] == null)
                    made = make();
                MeshData data = made[index]!;
                made[index] = null;
                if (Array.TrueForAll(made, left => left == null))
                    made = null;
                return data;
            }
        }
    }

    static Material MaterialOf(Piece piece) => (piece.Finish ?? Finish.Brass).Material;

    static bool IsSolid(Piece piece) =>
        MaterialOf(piece) is { Blending: Blending.Opaque, Shading: not (Shading.Glass or Shading.Unlit) };

    static MeshData[] Make(Piece[][] groups, IEnumerable<Piece> neighbours)
    {
        Patch[] patches = Finished(groups);
        Patch[] solid = [.. patches.Where((_, i) => IsSolid(groups[i][0]))];
        var occlusion = new Occlusion([.. solid, .. neighbours.Where(IsSolid).Select(piece => piece.Make())]);
        foreach (Patch patch in solid)
            occlusion.Shade(patch);
        return [.. patches.Select(ToMesh)];
    }

    /// <summary>A patch for each group, of its pieces made side by side.</summary>
    static Patch[] Finished(Piece[][] groups)
    {
        (int Group, Piece Piece)[] all = [.. groups.SelectMany((group, g) => group.Select(piece => (g, piece)))];
        var made = new Patch[all.Length];
        Parallel.For(0, all.Length, i => made[i] = Coated(all[i].Piece));
        Patch[] patches = [.. groups.Select(_ => new Patch())];
        foreach ((int i, (int group, _)) in all.Index())
            patches[group].Append(made[i]);
        return patches;
    }

    static Patch Coated(Piece piece) =>
        (piece.Finish ?? Finish.Brass).Coat(piece.Finish == null ? Finish.Brass.Map(piece.Make()) : piece.Make());

    static MeshData ToMesh(Patch patch)
    {
        patch.Move(Matrix4x4.CreateScale(KitSpace.ToNode(Vector3.One)));
        Span<Vertex> vertices = patch.Span;
        var alongU = new Vector3[vertices.Length];
        var alongV = new Vector3[vertices.Length];
        for (int i = 0; i < patch.Indices.Count; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (
                vertices[patch.Indices[i]],
                vertices[patch.Indices[i + 1]],
                vertices[patch.Indices[i + 2]]
            );
            (Vector3 e, Vector3 f) = (b.Position - a.Position, c.Position - a.Position);
            (Vector2 p, Vector2 q) = (b.Uv - a.Uv, c.Uv - a.Uv);
            float sign = MathF.CopySign(1, p.X * q.Y - p.Y * q.X);
            for (int k = i; k < i + 3; k++)
            {
                alongU[patch.Indices[k]] += (e * q.Y - f * p.Y) * sign;
                alongV[patch.Indices[k]] += (f * p.X - e * q.X) * sign;
            }
        }
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 normal = vertices[i].Normal;
            Vector3 tangent = alongU[i].OnPlane(normal);
            tangent = tangent.LengthSquared() < 1e-24f ? Patch.Across(normal) : Vector3.Normalize(tangent);
            vertices[i].Tangent = new(
                tangent,
                MathF.CopySign(1, Vector3.Dot(Vector3.Cross(normal, tangent), alongV[i]))
            );
        }
        return new([.. patch.Vertices], [.. patch.Indices]);
    }
}
