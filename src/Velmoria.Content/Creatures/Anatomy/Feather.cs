using Velmoria.Content.Kit;
using Patch = Velmoria.Content.Kit.Patch;

namespace Velmoria.Content.Creatures;

/// <summary>A kind of feather, tuft or scale, which passes from one colour at its root into another at its tip.</summary>
sealed record Feather(float Length, float Width, uint Root, uint Tip, Marking Marking = Marking.Vane)
{
    // Half of each outline, from root to tip: the share of the length, and of the width when round and when pointed.
    static readonly Vector3[] featherEdge =
    [
        new(0, 0.5f, 0.55f),
        new(0.45f, 1, 1),
        new(0.78f, 0.92f, 0.58f),
        new(0.94f, 0.5f, 0.18f),
    ];
    static readonly Vector3[] scaleEdge = [new(0, 0.9f, 0.9f), new(0.7f, 0.95f, 0.75f)];

    public Finish Finish { get; init; } = Tissue.Down;

    /// <summary>0 has a round tip, 1 a sharp one.</summary>
    public float Point { get; init; }

    /// <summary>How far the tip stands off the body, as a share of the length.</summary>
    public float Lift { get; init; } = 0.16f;

    /// <summary>A colour that about one tip in four has instead.</summary>
    public uint? Fleck { get; init; }

    public Feather Sized(float length, float width) => this with { Length = length, Width = width };

    /// <summary>One by itself, a little arched, with its face towards <paramref name="facing"/>.</summary>
    public Shape At(Vector3 root, Vector3 direction, Vector3 facing, float arch = 0.04f)
    {
        Vector3 reach = direction.Normalized() * Length;
        Vector3 normal = facing.OnPlane(reach).Normalized();
        return Shape
            .Build(patch => Write(patch, root, root + reach / 2 + normal * Length * arch, root + reach, normal))
            .In(Finish);
    }

    /// <summary>Several from one root, the middle one longest and on top.</summary>
    public Shape Fan(
        int count,
        float degrees,
        Vector3 root,
        Vector3 direction,
        Vector3 facing,
        float shortening = 0.12f
    ) =>
        Shape.Each(
            count,
            i =>
            {
                float side = 2f * i / (count - 1) - 1;
                Vector3 normal = facing.OnPlane(direction).Normalized();
                Vector3 aim = Quaternion.About(normal, side * degrees / 2).Rotate(direction.Normalized());
                return Sized(Length * (1 - shortening * side * side), Width)
                    .At(root, aim - normal * 0.12f * MathF.Abs(side), normal);
            }
        );

    /// <summary>A long plume that follows a curve and is widest near its end.</summary>
    public Shape Along(Vector3 facing, params Vector3[] points) =>
        Shape
            .Build(patch =>
            {
                const int Rows = 20;
                Form shaft = Form.Horn(1, 1, points);
                Curve breadth = Curve.Smooth((0, 0.35f), (0.5f, 0.55f), (0.72f, 1), (0.9f, 0.45f), (1, 0));
                for (int row = 0; row <= Rows; row++)
                {
                    float t = (float)row / Rows;
                    Vector3 normal = facing.OnPlane(shaft.Heading(t)).Normalized();
                    Vector3 side = Vector3.Cross(shaft.Heading(t), normal);
                    for (int i = -1; i <= 1; i++)
                    {
                        Vector3 edge = (side * i - normal * 0.25f * i * i) * breadth.At(t) * Width / 2;
                        Vector2 uv = Markings.Uv(Marking, i * breadth.At(t), t);
                        int vertex = patch.Add(
                            shaft.Center(t) + edge,
                            normal + side * i * 0.35f,
                            uv,
                            Shade(Tip, t * t)
                        );
                        if (row > 0 && i > -1)
                            patch.Cell(vertex - 4, 3);
                    }
                }
            })
            .In(Finish);

    /// <summary>Lays one along the arc through three points.</summary>
    public void Write(Patch patch, Vector3 root, Vector3 middle, Vector3 tip, Vector3 normal)
    {
        var dice = new Dice((int)Vector3.Dot(root, new(731, 1913, 377)));
        float brightness = dice.Range(0.84f, 1.12f);
        uint end = dice.Value() < 0.25f ? Fleck ?? Tip : Tip;
        Vector3 side = Vector3.Cross(tip - root, normal).Normalized();
        Vector3 bulge = 4 * (middle - (root + tip) / 2);

        int Add(float t, float across) =>
            patch.Add(
                Vector3.Lerp(root, tip, t)
                    + bulge * t * (1 - t)
                    + (side * across - normal * 0.22f * across * across) * Width / 2,
                normal + side * across * 0.35f + (tip - root).Normalized() * (t - 0.6f) * 0.4f,
                Markings.Uv(Marking, across, t),
                Shade(end, t) * brightness
            );

        Vector3[] edge = Marking == Marking.Scale ? scaleEdge : featherEdge;
        int hub = Add(0.55f, 0);
        foreach (Vector3 point in edge)
            Add(point.X, -float.Lerp(point.Y, point.Z, Point));
        int last = Add(1, 0);
        foreach (Vector3 point in Enumerable.Reverse(edge))
            last = Add(point.X, float.Lerp(point.Y, point.Z, Point));
        for (int corner = hub + 1; corner <= last; corner++)
            patch.Triangle(hub, corner, corner == last ? hub + 1 : corner + 1);
    }

    Vector3 Shade(uint end, float t) =>
        Vector3.Lerp(Finish.Linear(Root), Finish.Linear(end), Scalar.SmoothStep(0.15f, 0.95f, t));
}
