using Clipper2Lib;

namespace Velmoria.Content.Kit;

// Plates lie on a panel: their backs at z = 0, their faces towards the viewer.
public sealed partial class Shape
{
    /// <summary>The usual spacing of vertices on a flat face. Give a finer one where shade must be crisp.</summary>
    public const float Cell = 0.03f;

    /// <summary>A flat, one-sided face.</summary>
    public static Shape Sheet(Outline outline, float cell = Cell) =>
        Build(patch => new Paving(patch, 0).Fill(outline, cell));

    /// <summary>A plate with bevelled edges, round its holes too. It has a back only if asked.</summary>
    public static Shape Slab(Outline outline, float depth, float bevel = 0.001f, bool back = false, float cell = Cell)
    {
        bevel = MathF.Min(bevel, depth);
        Shape front = Build(patch =>
        {
            List<List<Loft.Station>> edges = Edges(outline, cell * 2);
            foreach (List<Loft.Station> edge in edges)
                Loft.Write(patch, edge, [(0, 0), (0, depth - bevel), (-bevel, depth)], Mitred);
            int rim = patch.Vertices.Count;
            Outline face = Outline.Filled(
                () => edges.Select(edge => edge.Select(at => at.Offset(-bevel))),
                FillRule.Positive
            );
            new Paving(patch, depth).Fill(face, cell);

            // The bevel rounds over into the face, so that it catches a line of light from any side.
            foreach (ref Vertex vertex in patch.Span[..rim])
                if (vertex.Position.Z == depth)
                    vertex.Normal = Patch.Unit(vertex.Normal + Vector3.UnitZ * 0.6f);
        });
        return back ? front + Sheet(outline, cell * 2).Scaled(1, 1, -1) : front;
    }

    /// <summary>Centred, closed and bevelled all round.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.001f) =>
        Slab(Outline.Rect(width, height, bevel), depth / 2, bevel, cell: Cell * 2).BackToBack();

    /// <summary>
    /// A profile of (distance outside the edge, z) carried round an outline and mitred at its corners: frames and bezels.
    /// List it from the outside in.
    /// </summary>
    public static Shape Moulding(Outline outline, (float Out, float Z)[] profile, float step = Cell * 2) =>
        Build(patch =>
        {
            foreach (List<Loft.Station> edge in Edges(outline, step))
                Loft.Write(patch, edge, profile, Mitred);
        });

    /// <summary>A half-round wire laid along the edge of an outline.</summary>
    public static Shape Beading(Outline outline, float radius, float step = Cell * 2) =>
        Moulding(outline, Round(0, 0, radius, 0, 180), step);

    /// <summary>The walls and floor of a hollow behind an opening.</summary>
    public static Shape Recess(Outline opening, float depth) =>
        Moulding(opening, [(0, 0), (0, -depth / 2), (0, -depth)]) + Sheet(opening).At(z: -depth);

    /// <summary>A faceted stone with a corner at the top, its girdle at z = 0 and its table towards the viewer.</summary>
    public static Shape Gem(int sides, float radius) =>
        Build(patch =>
        {
            var dice = new Dice(sides);
            Vector3 Fire() => new(0.12f + 1.6f * MathF.Pow(dice.Value(), 2.5f));
            Vector3 Corner(float i, float reach, float z) =>
                new(KitSpace.Polar(radius * reach, 90 + 360 * i / sides), radius * z);
            float shoulder = MathF.Cos(MathF.PI / sides) * 0.88f;
            for (int i = 0; i < sides; i++)
            {
                (Vector3 a, Vector3 b) = (Corner(i, 1, 0), Corner(i + 1, 1, 0));
                (Vector3 c, Vector3 d) = (Corner(i, 0.52f, 0.42f), Corner(i + 1, 0.52f, 0.42f));
                Vector3 between = Corner(i + 0.5f, shoulder, 0.22f);
                patch.Facet(Fire(), a, b, between);
                patch.Facet(Fire(), a, between, c);
                patch.Facet(Fire(), between, b, d);
                patch.Facet(Fire(), between, d, c);
                patch.Facet(Fire() * 0.6f + new Vector3(0.25f), c, d, Corner(0, 0, 0.45f));
                patch.Facet(Fire(), b, a, Corner(0, 0, -0.55f));
            }
        });

    static Vector2 Mitred(Loft.Station at, float outward) => at.Offset(outward);

    static List<List<Loft.Station>> Edges(Outline outline, float step) =>
        [.. outline.Contours.Select(contour => Loft.Stations(Loft.Divided(contour, step), closed: true, crease: 48))];
}
