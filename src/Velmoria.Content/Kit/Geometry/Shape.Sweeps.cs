namespace Velmoria.Content.Kit;

public sealed partial class Shape
{
    /// <summary>A round wire along a curve, closed at its ends. The taper scales its radius, from 0 to 1 along it.</summary>
    public static Shape Tube(
        IEnumerable<Vector3> curve,
        float radius,
        Func<float, float>? taper = null,
        int sides = 6,
        bool caps = true
    ) =>
        Build(patch =>
        {
            Vector3[] points = [.. curve];
            int last = points.Length - 1;
            float Radius(int j) => radius * (taper?.Invoke((float)j / last) ?? 1);
            bool isLoop = last > 2 && Vector3.Distance(points[0], points[last]) < 1e-6f;
            Vector3 side = Vector3.UnitZ;
            float distance = 0;
            for (int j = 0; j <= last; j++)
            {
                (int before, int after) = (Math.Max(j - 1, 0), Math.Min(j + 1, last));
                Vector3 ahead = Patch.Unit(
                    isLoop && j % last == 0 ? points[1] - points[^2] : points[after] - points[before]
                );
                float narrowing =
                    (Radius(before) - Radius(after))
                    / MathF.Max(1e-6f, Vector3.Distance(points[after], points[before]));
                side = Patch.Unit((j == 0 && MathF.Abs(ahead.Z) > 0.9f ? Vector3.UnitX : side).OnPlane(ahead));
                distance += Vector3.Distance(points[j], points[before]);
                for (int i = 0; i <= sides; i++)
                {
                    Vector2 round = KitSpace.Polar(1, 360f * i / sides);
                    Vector3 outward = side * round.X + Vector3.Cross(ahead, side) * round.Y;
                    patch.Add(
                        points[j] + outward * Radius(j),
                        outward + ahead * narrowing,
                        new(distance, MathF.Tau * radius * i / sides)
                    );
                    if (i > 0 && j > 0)
                        patch.Cell((j - 1) * (sides + 1) + i - 1, sides + 1);
                }
            }
            if (!caps || isLoop)
                return;
            Vector3[] Rim(int j) =>
                [.. patch.Vertices.GetRange(j * (sides + 1), sides).Select(vertex => vertex.Position)];
            patch.Facet(Vector3.One, [.. Enumerable.Reverse(Rim(0))]);
            patch.Facet(Vector3.One, Rim(last));
        });

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Tube(Curves.Sample(2, t => Vector3.Lerp(from, to, t)), radius, sides: sides);

    /// <summary>A wrought C or S, upright and centred, that thins towards the bead in each eye.</summary>
    public static Shape Scroll(float height, float wire, ScrollKind kind = ScrollKind.C, int steps = 13)
    {
        Vector3[] curve = Curves.Scroll(height, kind, curl: 400, steps);
        Shape bead = Stud(wire * 1.5f, sides: 5).BackToBack();
        return Tube(curve, wire, t => 0.65f + 0.5f * MathF.Sin(MathF.PI * t), sides: wire < 0.005f ? 4 : 7, caps: false)
            + bead.At(curve[0])
            + bead.At(curve[^1]);
    }

    /// <summary>
    /// Any curved surface, as a function of u and v from 0 to 1. It faces the side from which u runs right and v up.
    /// A picture covers it once, upright.
    /// </summary>
    public static Shape Surface(
        int columns,
        int rows,
        Func<float, float, Vector3> point,
        Func<float, float, Vector3>? tint = null
    ) =>
        Build(patch =>
        {
            const float Probe = 0.004f;
            for (int j = 0; j <= rows; j++)
            for (int i = 0; i <= columns; i++)
            {
                (float u, float v) = ((float)i / columns, (float)j / rows);

                // Normals are taken just inside the edge, where a surface may close to a point.
                (float a, float b) = (Math.Clamp(u, 2 * Probe, 1 - 2 * Probe), Math.Clamp(v, 2 * Probe, 1 - 2 * Probe));
                Vector3 normal = Vector3.Cross(
                    Patch.Unit(point(a + Probe, b) - point(a - Probe, b)),
                    Patch.Unit(point(a, b + Probe) - point(a, b - Probe))
                );
                patch.Add(point(u, v), normal, new(u, 1 - v), tint?.Invoke(u, v));
                if (i > 0 && j > 0)
                    patch.Cell((j - 1) * (columns + 1) + i - 1, columns + 1);
            }
        });
}
