namespace Velmoria.Content.Kit;

// A profile lists (radius, height) from the bottom up: out along the underside, up the wall, in over the top.
public sealed partial class Shape
{
    /// <summary>Turned about the upright axis: legs, finials, bands.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int? sides = null) => Boss(profile, sides).Tipped(-90);

    /// <summary>Turned about the axis that points at the viewer: knobs, dials, bezels.</summary>
    public static Shape Boss((float Radius, float Z)[] profile, int? sides = null) =>
        Build(patch =>
        {
            float widest = profile.Max(point => point.Radius);
            int count = sides ?? Outline.SidesFor(widest);
            Vector2[] circle = [.. Enumerable.Range(0, count).Select(i => KitSpace.Polar(1, 90 + 360f * i / count))];
            Loft.Write(
                patch,
                Loft.Stations(circle, closed: true, crease: 80),
                profile,
                (at, r) => at.Point * r,
                widest
            );
        });

    /// <summary>An upright lathe with flat sides, one of them to the front. The profile measures to the flats.</summary>
    public static Shape Prism(int sides, (float Apothem, float Y)[] profile) =>
        Build(patch =>
            {
                float widest = profile.Max(point => point.Apothem);
                float corner = 1 / MathF.Cos(MathF.PI / sides);
                Vector2[] plan =
                [
                    .. Enumerable.Range(0, sides).Select(i => KitSpace.Polar(corner, (i + 0.5f) * 360 / sides - 90)),
                ];
                var stations = Loft.Stations(Loft.Divided(plan, 0.09f / widest), closed: true, crease: 10);
                Loft.Write(patch, stations, profile, (at, apothem) => at.Point * apothem, widest);
            })
            .Tipped(-90);

    /// <summary>A round plate from z = 0 towards the viewer, with a bevelled edge and no back.</summary>
    public static Shape Disc(float radius, float depth, float bevel = 0.0012f) =>
        Boss([(radius, 0), (radius, depth - bevel), (radius - bevel, depth), (radius * 0.55f, depth), (0, depth)]);

    /// <summary>Upright, centred and closed, with bevelled edges.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0.001f, int? sides = null) =>
        Lathe(
                [
                    (0, 0),
                    (radius - bevel, 0),
                    (radius, bevel),
                    (radius, height - bevel),
                    (radius - bevel, height),
                    (0, height),
                ],
                sides
            )
            .At(y: -height / 2);

    public static Shape Ball(float radius, int? sides = null)
    {
        int count = sides ?? Math.Min(Outline.SidesFor(radius), 24);
        return Lathe(Round(0, 0, radius, -90, 90, Math.Max(4, count / 2)), count);
    }

    /// <summary>Half a ball on a panel: a bead, a rivet, a cabochon.</summary>
    public static Shape Stud(float radius, int? sides = null)
    {
        int count = sides ?? Math.Min(Outline.SidesFor(radius), 24);
        return Boss(Round(0, 0, radius, 0, 90, Math.Max(2, count / 4)), count);
    }

    /// <summary>A ring of round wire that faces the viewer.</summary>
    public static Shape Torus(float radius, float wire, int? sides = null) =>
        Tube(Curves.Arc(radius, 90, 450, sides), wire, sides: wire < 0.003f ? 5 : 7);

    /// <summary>A piece of a circle for a profile, about (x, y), with angles from the outward direction upward.</summary>
    public static (float, float)[] Round(
        float x,
        float y,
        float radius,
        float from = -90,
        float to = 90,
        int steps = 4
    ) => [.. Curves.Arc(radius, from, to, steps).Select(point => (x + point.X, y + point.Y))];
}
