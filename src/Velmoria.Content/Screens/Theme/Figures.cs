using SkiaSharp;

namespace Velmoria.Content.Screens;

/// <summary>The outlines and flourishes of the screens. Here y runs down.</summary>
public static class Figures
{
    public static SKPath Disc(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static SKPath Rounded(SKRect box, float radius) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Line(IEnumerable<Vector2> points, bool closed = false) =>
        Build(path => path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed));

    /// <summary>A rectangle with a quarter circle bitten from each corner.</summary>
    public static SKPath Notched(SKRect box, float bite) =>
        Line(
            Enumerable
                .Range(0, 4)
                .SelectMany(corner =>
                {
                    Vector2 at = new(corner is 1 or 2 ? box.Right : box.Left, corner < 2 ? box.Top : box.Bottom);
                    return Enumerable.Range(0, 13).Select(i => at + Heading(90 * (corner + 1) - 7.5f * i) * bite);
                }),
            closed: true
        );

    /// <summary>A sparkle with hollow sides.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 4, float waist = 0.28f) =>
        Line(
            Enumerable
                .Range(0, 2 * points)
                .Select(i => new Vector2(x, y) + Heading(180f * i / points - 90) * radius * (i % 2 == 0 ? 1 : waist)),
            closed: true
        );

    /// <summary>A tendril that sets out nearly straight, swells, and winds up by <paramref name="turn"/> degrees.</summary>
    public static SKPath Curl(Vector2 from, float heading, float length, float turn, float thickness, float sway = 0)
    {
        const int Steps = 70;
        List<Vector2> left = [],
            right = [];
        for (int i = 0; i <= Steps; i++)
        {
            float t = (float)i / Steps;
            Vector2 along = Heading(heading + sway * MathF.Sin(t * 5) + turn * MathF.Pow(t, 3.2f));
            Vector2 across = new Vector2(-along.Y, along.X) * thickness * (0.18f + 0.32f * MathF.Sin(t * MathF.PI));
            left.Add(from + across);
            right.Insert(0, from - across);
            from += along * length / Steps;
        }
        return Join(Line([.. left, .. right], closed: true), Disc(from.X, from.Y, thickness * 0.62f));
    }

    public static SKPath Leaf(Vector2 from, float heading, float length)
    {
        Vector2 along = Heading(heading) * length,
            across = new Vector2(-along.Y, along.X) * 0.2f;
        return Line(
            Enumerable
                .Range(-12, 24)
                .Select(i => from + along * MathF.Abs(i / 12f) + across * MathF.Sin(i / 12f * MathF.PI)),
            closed: true
        );
    }

    public static SKPath Join(params SKPath[] parts) =>
        parts.Aggregate((all, part) => all.Op(part, SKPathOp.Union) ?? all);

    /// <summary>A figure together with its mirror image across the line x = 0.</summary>
    public static SKPath Paired(SKPath half) => Join(half, Moved(half, SKMatrix.CreateScale(-1, 1)));

    public static SKPath Moved(SKPath path, SKMatrix matrix)
    {
        var moved = new SKPath(path);
        moved.Transform(matrix);
        return moved;
    }

    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * Scalar.Radians), MathF.Sin(degrees * Scalar.Radians));

    /// <summary>Scrollwork about 230 wide, to lie along an edge on either side of a jewel at the origin.</summary>
    public static SKPath Crest() =>
        Paired(
            Join(
                Curl(new(12, 0), -32, 112, 560, 4.6f, sway: 38),
                Curl(new(52, -7), 20, 100, -540, 3.8f, sway: -18),
                Curl(new(8, -6), -62, 52, 500, 3.4f),
                Leaf(new(98, 1), 2, 24),
                Leaf(new(40, -9), -38, 20)
            )
        );

    /// <summary>Scrollwork about 70 across, to fill the top left corner of a frame.</summary>
    public static SKPath Corner() =>
        Moved(
            Paired(
                Join(Curl(new(0, 20), 20, 92, 560, 3.6f, sway: 22), Leaf(new(0, 20), 90, 28), Leaf(new(34, 42), 42, 30))
            ),
            SKMatrix.CreateRotationDegrees(-45)
        );

    static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
