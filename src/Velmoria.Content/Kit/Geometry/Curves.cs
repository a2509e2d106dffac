namespace Velmoria.Content.Kit;

/// <summary>Lines through space, as lists of points, for tubes and pen strokes to follow.</summary>
public static class Curves
{
    /// <summary>A function at even steps from 0 to 1, both included.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps))];

    /// <summary>Facing the viewer, with angles from three o'clock.</summary>
    public static Vector3[] Arc(float radius, float from, float to, int? steps = null) =>
        Sample(
            steps ?? Math.Max(2, (int)(Outline.SidesFor(radius) * MathF.Abs(to - from) / 360)),
            t => new Vector3(KitSpace.Polar(radius, float.Lerp(from, to, t)), 0)
        );

    public static Vector3[] Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, int steps = 12) =>
        Sample(steps, t => (1 - t) * (1 - t) * ((1 - t) * a + 3 * t * b) + t * t * (3 * (1 - t) * c + t * d));

    /// <summary>A smooth line through every point, with that many steps from each to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps = 5)
    {
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        Vector3 Pull(int i) => (Point(i + 1) - Point(i - 1)) / 6;
        return
        [
            points[0],
            .. Enumerable
                .Range(0, points.Length - 1)
                .SelectMany(i =>
                    Bezier(Point(i), Point(i) + Pull(i), Point(i + 1) - Pull(i + 1), Point(i + 1), steps).Skip(1)
                ),
        ];
    }

    public static Vector3[] Through((float X, float Y)[] points, int steps = 5) =>
        Through([.. points.Select(point => new Vector3(point.X, point.Y, 0))], steps);

    /// <summary>From three o'clock inward, counter-clockwise.</summary>
    public static Vector3[] Spiral(float outer, float inner, float turns, int stepsPerTurn = 16) =>
        Sample(
            (int)MathF.Ceiling(turns * stepsPerTurn),
            t => new Vector3(KitSpace.Polar(outer * MathF.Pow(inner / outer, t), 360 * turns * t), 0)
        );

    /// <summary>An upright, centred C or S whose ends curl ever tighter, each through <paramref name="curl"/> degrees.</summary>
    public static Vector3[] Scroll(float height, ScrollKind kind = ScrollKind.C, float curl = 460, int steps = 16)
    {
        const float Belly = 86;
        bool isS = kind == ScrollKind.S;
        var half = new Vector2[steps + 1];
        for (int i = 0; i < steps; i++)
        {
            // Steps shorten towards the end, where the curve is tightest.
            float from = MathF.Pow((float)i / steps, 0.72f);
            float to = MathF.Pow((i + 1f) / steps, 0.72f);
            float along = (from + to) / 2;
            float heading = Belly * (isS ? along * along : along) + (curl - Belly) * MathF.Pow(along, 4.2f);
            half[i + 1] = half[i] + KitSpace.Polar(to - from, 90 - heading);
        }
        if (isS)
        {
            var upright = Matrix3x2.CreateRotation(MathF.Atan2(half[^1].X, half[^1].Y));
            half = [.. half.Select(point => Vector2.Transform(point, upright))];
        }
        float scale = height / 2 / half.Max(point => point.Y);
        IEnumerable<Vector2> lower = half.Skip(1).Reverse().Select(point => isS ? -point : point with { Y = -point.Y });
        return [.. lower.Concat(half).Select(point => new Vector3(point * scale, 0))];
    }
}

public enum ScrollKind
{
    C,
    S,
}
