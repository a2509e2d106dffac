using Clipper2Lib;
using static Velmoria.Content.Kit.KitSpace;

namespace Velmoria.Content.Kit;

public sealed partial class Outline
{
    public static Outline Polygon(params (float X, float Y)[] corners) =>
        Polygon(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    public static Outline Polygon(IEnumerable<Vector2> corners) => Filled(() => [corners]);

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Outline Polygon(int sides, float radius) => Around(sides, i => Polar(radius, 90 + 360f * i / sides));

    public static Outline Circle(float radius, int? sides = null) => Polygon(sides ?? SidesFor(radius), radius);

    public static Outline Ellipse(float width, float height) =>
        Circle(1, SidesFor(MathF.Max(width, height) / 2)).Scaled(width / 2, height / 2);

    public static Outline Ring(float outer, float inner) => Circle(outer) - Circle(inner, SidesFor(outer));

    public static Outline Rect(float width, float height, float radius = 0)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var corner = new Vector2(width / 2 - radius, height / 2 - radius);
        int steps = radius > 0 ? SidesFor(radius) / 4 : 0;
        return Polygon(
            from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            select corner * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
                + Polar(radius, 90 * (quarter + step / MathF.Max(steps, 1)))
        );
    }

    /// <summary>A rectangle with round ends.</summary>
    public static Outline Capsule(float width, float height) => Rect(width, height, float.MaxValue);

    /// <summary>A plaque: a rectangle with a quarter circle bitten from each corner.</summary>
    public static Outline Notched(float width, float height, float radius) =>
        Rect(width, height) - Circle(radius).At(width / 2, height / 2).Quartered();

    /// <summary>A doorway with a round or a pointed top.</summary>
    public static Outline Arch(float width, float height, bool pointed = false)
    {
        float radius = pointed ? width : width / 2;
        float sweep = pointed ? 60 : 90;
        Vector2 centre = new(width / 2 - radius, height / 2 - Polar(radius, sweep).Y);
        int steps = SidesFor(radius) / 4;
        Vector2[] half =
        [
            new(width / 2, -height / 2),
            .. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, sweep * i / steps)),
        ];
        return Polygon(half.Concat(Enumerable.Reverse(half).Skip(1).Select(point => point with { X = -point.X })));
    }

    /// <summary>With a point at the top.</summary>
    public static Outline Star(int points, float outer, float inner) =>
        Around(points * 2, i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points));

    /// <summary>With a tooth at the top; the radius is that of the teeth's tips.</summary>
    public static Outline Cog(int teeth, float radius, float toothDepth)
    {
        float[] flank = [-0.3f, -0.15f, 0.15f, 0.3f];
        return Around(
            teeth * 4,
            i => Polar(i % 4 is 1 or 2 ? radius : radius - toothDepth, 90 + (i / 4 + flank[i % 4]) * 360 / teeth)
        );
    }

    /// <summary>A circle whose edge is a row of round lobes.</summary>
    public static Outline Scalloped(int lobes, float radius, float depth) =>
        Around(
            lobes * 6,
            i => Polar(radius - depth * (1 - MathF.Sin(MathF.PI * (i % 6) / 6)), 90 + (i - 3) * 60f / lobes)
        );

    /// <summary>A slice of a disc between two angles.</summary>
    public static Outline Sector(float radius, float from, float to) =>
        Polygon(Curves.Arc(radius, from, to).Select(point => point.XY).Append(Vector2.Zero));

    /// <summary>Upright and pointed at both ends: a leaf, a petal, or on its side an eye.</summary>
    public static Outline Lens(float width, float height) =>
        Around(
            16,
            i => Polar(1, 22.5f * i) is var p ? new Vector2(p.X * MathF.Abs(p.X) * width, p.Y * height) / 2 : default
        );

    /// <summary>A pen line with round ends.</summary>
    public static Outline Stroke(IEnumerable<Vector2> points, float width, bool closed = false) =>
        new(() => Offset([ToPath(points)], width / 2, JoinType.Round, closed ? EndType.Joined : EndType.Round));

    public static Outline Stroke(IEnumerable<Vector3> curve, float width) =>
        Stroke(curve.Select(point => point.XY), width);

    public static Outline Stroke(float width, params (float X, float Y)[] points) =>
        Stroke(points.Select(point => new Vector2(point.X, point.Y)), width);

    /// <summary>Enough sides for a circle of that size to look round in a close-up.</summary>
    internal static int SidesFor(float radius) => 4 * Math.Clamp((int)(MathF.Sqrt(radius) * 52), 2, 16);

    static Outline Around(int count, Func<int, Vector2> corner) => Polygon(Enumerable.Range(0, count).Select(corner));
}
