using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>
/// A rounded piece of a body: ellipses along a spine that runs from nose to tail. A place on it is a share t of the
/// spine and an angle round it: 0 on the back, 90 towards +x, 180 on the belly.
/// </summary>
sealed class Form
{
    const int StepsPerStation = 8;

    readonly Vector3[] spine;
    readonly Vector3[] radii;
    readonly Vector3[] sides;

    Form(Vector3[] spine, Vector3[] radii)
    {
        (this.spine, this.radii, sides) = (spine, radii, new Vector3[spine.Length]);
        Vector3 side = MathF.Abs(Heading(0).X) > 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        for (int i = 0; i < spine.Length; i++)
            sides[i] = side = side.OnPlane(Heading(i / (spine.Length - 1f))).Normalized();
    }

    /// <param name="taper">Above 0 the first end is the fuller one.</param>
    public static Form Egg(Vector3 from, Vector3 to, float halfWidth, float halfDepth, float taper = 0) =>
        new(
            Curves.Sample(48, t => Vector3.Lerp(from, to, (1 - float.CosPi(t)) / 2)),
            Curves.Sample(48, t => new Vector3(halfWidth, halfDepth, 0) * float.SinPi(t) * (1 + taper * float.CosPi(t)))
        );

    /// <summary>Through stations at even steps of t. It is the areas that blend, so an end of no size is round.</summary>
    public static Form Through(params (float X, float Y, float Z, float HalfWidth, float HalfDepth)[] stations)
    {
        Vector3[] squares =
        [
            .. stations.Select(s => new Vector3(s.HalfWidth * s.HalfWidth, s.HalfDepth * s.HalfDepth, 0)),
        ];
        return new(
            Curves.Through([.. stations.Select(s => new Vector3(s.X, s.Y, s.Z))], StepsPerStation),
            [.. Curves.Through(squares, StepsPerStation).Select(square => Vector3.SquareRoot(Vector3.Abs(square)))]
        );
    }

    /// <summary>Narrows to a point: a horn, a claw, a beak.</summary>
    /// <param name="fullness">1 is a cone; more keeps its thickness for longer.</param>
    public static Form Horn(float halfWidth, float halfDepth, Vector3[] points, float fullness = 1.5f)
    {
        Vector3[] spine = Curves.Through(points, StepsPerStation);
        Vector3 root = new(halfWidth, halfDepth, 0);
        return new(spine, Curves.Sample(spine.Length - 1, t => root * (1 - MathF.Pow(t, fullness))));
    }

    public Vector3 Center(float t) => Blend(spine, t);

    public float Girth(float t) => MathF.Min(Blend(radii, t).X, Blend(radii, t).Y);

    public Vector3 Heading(float t) => Vector3.Normalize(Center(t + 0.02f) - Center(t - 0.02f));

    public Vector3 Back(float t) => Vector3.Cross(Blend(sides, t), Heading(t)).Normalized();

    public Vector3 Point(float t, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle * Scalar.Radians);
        Vector3 size = Blend(radii, t);
        return Center(t) + Blend(sides, t) * size.X * sin + Back(t) * size.Y * cos;
    }

    public Vector3 Normal(float t, float angle)
    {
        t = Math.Clamp(t, 0.02f, 0.98f);
        Vector3 round = Point(t, angle + 2) - Point(t, angle - 2);
        return Vector3.Cross(round, Point(t + 0.015f, angle) - Point(t - 0.015f, angle)).Normalized();
    }

    /// <summary>The t that lies a distance further along the surface, or the end.</summary>
    public float Beyond(float t, float angle, float distance)
    {
        const float Stride = 0.01f;
        for (; t < 1; t += Stride)
        {
            float stride = Vector3.Distance(Point(t, angle), Point(t + Stride, angle));
            if (stride >= distance)
                return t + Stride * distance / stride;
            distance -= stride;
        }
        return 1;
    }

    /// <summary>Stands a shape on the surface, its y outward and its z towards the nose.</summary>
    public Shape Bearing(Shape shape, float t, float angle = 0) =>
        shape.Turned(Quaternion.Look(-Heading(t).OnPlane(Normal(t, angle)), Normal(t, angle))).At(Point(t, angle));

    public Shape Skin(Finish finish, int sides = 10, int rings = 8, float from = 0, float to = 1) =>
        Shape.Surface(sides, rings, (u, v) => Point(float.Lerp(from, to, v), 360 * u)).In(finish);

    /// <summary>A skin that passes from one colour into another along the spine.</summary>
    public Shape Skin(Finish finish, uint first, uint last, int sides = 6, int rings = 6) =>
        Shape
            .Surface(
                sides,
                rings,
                (u, v) => Point(v, 360 * u),
                (_, v) => Vector3.Lerp(Finish.Linear(first), Finish.Linear(last), Scalar.SmoothStep(0, 1, v))
            )
            .In(finish);

    static Vector3 Blend(Vector3[] table, float t)
    {
        float place = Scalar.Clamp01(t) * (table.Length - 1);
        int index = Math.Min((int)place, table.Length - 2);
        return Vector3.Lerp(table[index], table[index + 1], place - index);
    }
}
