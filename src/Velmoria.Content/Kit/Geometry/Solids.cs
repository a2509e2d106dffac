namespace Velmoria.Content.Kit;

/// <summary>Closed meshes for colliders that no convex hull can stand for.</summary>
public static class Solids
{
    /// <summary>
    /// A flat ring about z, from its face at z = 0 back to z = depth, carried into a node's terms by
    /// <paramref name="toNode"/> (a turn, perhaps mirrored). A ray through its hole finds nothing.
    /// </summary>
    public static Mesh Ring(float outer, float inner, float depth, Func<Vector3, Vector3> toNode, int sides = 32) =>
        new(() =>
        {
            List<Vertex> vertices = [];
            List<int> indices = [];
            for (int i = 0; i < sides; i++)
            {
                Vector2 a = KitSpace.Polar(1, 360f * i / sides),
                    b = KitSpace.Polar(1, 360f * (i + 1) / sides);
                Vector3 Out(Vector2 at, float radius, float z) => new(at * radius, z);
                Vector3 middle = new((a + b) / 2, 0);
                Quad(Out(a, outer, 0), Out(b, outer, 0), Out(b, outer, depth), Out(a, outer, depth), middle);
                Quad(Out(a, inner, 0), Out(b, inner, 0), Out(b, inner, depth), Out(a, inner, depth), -middle);
                Quad(Out(a, inner, 0), Out(b, inner, 0), Out(b, outer, 0), Out(a, outer, 0), Vector3.UnitZ * -1);
                Quad(
                    Out(a, inner, depth),
                    Out(b, inner, depth),
                    Out(b, outer, depth),
                    Out(a, outer, depth),
                    Vector3.UnitZ
                );
            }
            return new MeshData([.. vertices], [.. indices]);

            // Two triangles, wound so that they face the given way once in the node's terms.
            void Quad(Vector3 p, Vector3 q, Vector3 r, Vector3 s, Vector3 outward)
            {
                (Vector3 P, Vector3 Q, Vector3 R, Vector3 S) = (toNode(p), toNode(q), toNode(r), toNode(s));
                bool flip = Vector3.Dot(Vector3.Cross(Q - P, R - P), toNode(outward) - toNode(Vector3.Zero)) < 0;
                foreach (Vector3 corner in flip ? new[] { P, R, Q, P, S, R } : new[] { P, Q, R, P, R, S })
                {
                    indices.Add(vertices.Count);
                    vertices.Add(new Vertex { Position = corner });
                }
            }
        });
}
