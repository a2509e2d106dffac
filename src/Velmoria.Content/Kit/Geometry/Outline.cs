using Clipper2Lib;

namespace Velmoria.Content.Kit;

/// <summary>
/// A flat region, possibly in several pieces and with holes, worked out on first use. Figures are centred on the origin.
/// Join with +, cut with -, keep the overlap with &amp;.
/// </summary>
public sealed partial class Outline
{
    /// <summary>Outlines are held in whole millionths of a unit.</summary>
    internal const float Grain = 1e6f;

    readonly Lazy<Paths64> paths;

    Outline(Func<Paths64> make) => paths = new(make);

    public static Outline None { get; } = new(() => []);

    /// <summary>Outer edges run counter-clockwise and holes clockwise.</summary>
    public IEnumerable<Vector2[]> Contours => Paths.Select(path => path.Select(ToVector).ToArray());
    public float Area => (float)(Clipper.Area(Paths) / Grain / Grain);
    public Bounds Bounds =>
        Contours.SelectMany(points => points).Aggregate(Bounds.Empty, (box, point) => box.With(new Vector3(point, 0)));

    internal Paths64 Paths => paths.Value;

    /// <summary>The same for outlines with the same edges, point for point.</summary>
    internal string Likeness =>
        string.Join(';', Paths.Select(path => string.Join(' ', path.Select(point => $"{point.X},{point.Y}"))));

    public static Outline operator +(Outline a, Outline b) => Join([a, b]);

    public static Outline operator -(Outline a, Outline b) =>
        new(() => Clipper.Difference(a.Paths, b.Paths, FillRule.NonZero));

    public static Outline operator &(Outline a, Outline b) =>
        new(() => Clipper.Intersect(a.Paths, b.Paths, FillRule.NonZero));

    public static Outline Join(IEnumerable<Outline> outlines)
    {
        Outline[] all = [.. outlines];
        return new(() => Clipper.Union([.. all.SelectMany(outline => outline.Paths)], FillRule.NonZero));
    }

    /// <summary>Outlines that lie apart, as they are: quicker than <see cref="Join"/>, which works out where they meet.</summary>
    public static Outline Apart(IEnumerable<Outline> outlines)
    {
        Outline[] all = [.. outlines];
        return new(() => [.. all.SelectMany(outline => outline.Paths)]);
    }

    public static Outline Each(int count, Func<int, Outline> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Puts off describing an outline until it is needed.</summary>
    public static Outline Later(Func<Outline> make) => new(() => make().Paths);

    /// <summary>Moves every edge outward, or inward by a negative distance.</summary>
    public Outline Grown(float distance, bool round = false) =>
        new(() => Offset(Paths, distance, round ? JoinType.Round : JoinType.Miter, EndType.Polygon));

    /// <summary>A band of that width just inside the edge.</summary>
    public Outline Rim(float width) => this - Grown(-width);

    /// <summary>Rounds off the points that stick out.</summary>
    public Outline Rounded(float radius) => Grown(-radius).Grown(radius, round: true);

    public Outline At(float x = 0, float y = 0) => Moved(Matrix3x2.CreateTranslation(x, y));

    public Outline At(Vector2 point) => At(point.X, point.Y);

    public Outline Turned(float degrees) => Moved(Matrix3x2.CreateRotation(degrees * Scalar.Radians));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Moved(Matrix3x2.CreateScale(x, y));

    /// <summary>Left for right.</summary>
    public Outline Mirrored() => Scaled(-1, 1);

    /// <summary>Together with its mirror image.</summary>
    public Outline Paired() => this + Mirrored();

    /// <summary>Together with its mirror images in the other three corners.</summary>
    public Outline Quartered() => Paired() + Paired().Scaled(1, -1);

    /// <summary>Copies turned evenly about the origin.</summary>
    public Outline Radial(int count) => Each(count, i => Turned(360f * i / count));

    /// <summary>Copies in a row that is centred where this one is.</summary>
    public Outline Row(int count, float stepX, float stepY = 0) => Join(Copies(count, stepX, stepY));

    /// <summary>The copies of a <see cref="Row"/>, each apart.</summary>
    public IEnumerable<Outline> Copies(int count, float stepX, float stepY = 0) =>
        Enumerable.Range(0, count).Select(i => At(new Vector2(stepX, stepY) * (i - (count - 1) / 2f)));

    /// <summary>Centred, and as large as fits the box (a square, without a height) in its own proportions.</summary>
    public Outline Fit(float width, float? height = null) =>
        Later(() =>
        {
            Bounds box = Bounds;
            return box.IsEmpty
                ? this
                : At(-box.Center.XY).Scaled(MathF.Min(width / box.Size.X, (height ?? width) / box.Size.Y));
        });

    /// <summary>Without the points that lie within that distance of a straight edge: fewer triangles.</summary>
    public Outline Simplified(float tolerance) =>
        new(() => Clipper.Union(Clipper.SimplifyPaths(Paths, tolerance * Grain), FillRule.Positive));

    internal static Vector2 ToVector(Point64 point) => new(point.X / Grain, point.Y / Grain);

    internal static Path64 ToPath(IEnumerable<Vector2> points) =>
        [.. points.Select(point => new Point64(point.X * Grain, point.Y * Grain))];

    internal static Outline Filled(
        Func<IEnumerable<IEnumerable<Vector2>>> contours,
        FillRule rule = FillRule.NonZero
    ) => new(() => Clipper.Union([.. contours().Select(ToPath)], rule));

    static Paths64 Offset(Paths64 paths, float distance, JoinType corners, EndType ends)
    {
        var offset = new ClipperOffset(miterLimit: 3, arcTolerance: MathF.Abs(distance) * Grain * 0.03);
        offset.AddPaths(paths, corners, ends);
        Paths64 result = [];
        offset.Execute(distance * Grain, result);
        return result;
    }

    Outline Moved(Matrix3x2 move) =>
        new(() =>
            [
                .. Contours
                    .Select(points => move.GetDeterminant() < 0 ? Enumerable.Reverse(points) : points)
                    .Select(points =>
                        Clipper.StripDuplicates(ToPath(points.Select(p => Vector2.Transform(p, move))), true)
                    ),
            ]
        );
}
