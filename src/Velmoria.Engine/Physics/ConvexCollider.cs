namespace Velmoria.Engine;

/// <summary>The convex hull of some points, which are asked for when the first ray comes.</summary>
public sealed class ConvexCollider(Func<IEnumerable<Vector3>> points) : Collider
{
    readonly Lazy<(Plane[] Faces, Bounds Bounds)> hull = new(() => Wrap([.. points().Distinct()]));

    public override Bounds LocalBounds => hull.Value.Bounds;

    protected override float? EnterLocal(Ray ray)
    {
        if (!LocalBounds.Crosses(ray, out float enter))
            return null;
        float leave = float.PositiveInfinity;
        foreach (Plane face in hull.Value.Faces)
        {
            float outside = Plane.DotCoordinate(face, ray.Origin),
                approach = Vector3.Dot(face.Normal, ray.Direction);
            if (approach < 0)
                enter = MathF.Max(enter, -outside / approach);
            else if (approach > 0)
                leave = MathF.Min(leave, -outside / approach);
            else if (outside > 0)
                return null;
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }

    /// <summary>Grows a tiny solid in the middle outward, always to the point that lies farthest beyond a face.</summary>
    static (Plane[], Bounds) Wrap(Vector3[] points)
    {
        Bounds bounds = points.Aggregate(Bounds.Empty, (box, point) => box.With(point));
        Vector3 middle = points.Aggregate(Vector3.Add) / points.Length;
        float slack = bounds.Size.Length() * 1e-3f;
        Vector3[] seed = [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)];
        seed = [.. seed.Select(corner => middle + corner * slack)];
        List<Face> faces =
        [
            new(seed[0], seed[1], seed[2]),
            new(seed[0], seed[3], seed[1]),
            new(seed[0], seed[2], seed[3]),
            new(seed[1], seed[3], seed[2]),
        ];
        // No point is a tip twice: among many in one plane, rounding could otherwise keep the growth going for ever.
        List<Vector3> unused = [.. points];
        for (int i = 0; i < faces.Count && unused.Count > 0; i++)
        {
            Face face = faces[i];
            Vector3 tip = unused.MaxBy(face.HeightOf);
            if (face.Buried || !(face.HeightOf(tip) > slack))
                continue;
            unused.Remove(tip);
            List<Face> lit = faces.FindAll(other => !other.Buried && other.HeightOf(tip) > slack * 1e-3f);
            lit.ForEach(other => other.Buried = true);
            HashSet<(Vector3 From, Vector3 To)> edges = [.. lit.SelectMany(other => other.Edges)];
            faces.AddRange(
                edges
                    .Where(edge => !edges.Contains((edge.To, edge.From)))
                    .Select(edge => new Face(edge.From, edge.To, tip))
            );
        }
        // Each plane is pushed out to its farthest point, so that rounding never cuts a corner off.
        Plane Enclosing(Face face) => new(face.Normal, -points.Max(point => Vector3.Dot(face.Normal, point)));
        return ([.. faces.Where(face => !face.Buried && float.IsFinite(face.Normal.X)).Select(Enclosing)], bounds);
    }

    sealed class Face(Vector3 a, Vector3 b, Vector3 c)
    {
        public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        public bool Buried { get; set; }
        public (Vector3, Vector3)[] Edges => [(a, b), (b, c), (c, a)];

        public float HeightOf(Vector3 point) => Vector3.Dot(Normal, point - a);
    }
}
