/*
 * Builds the meshes that cover a body: overlapping feathers or scales, fur, belly plates and a
 * ridge of spines. A place on the Form is given by t along the body and an angle round it, and
 * Beyond turns a length on the surface into the next t. Coat steps through rows this way, Row
 * chooses the angles in each, and Lay shapes one feather and writes it into the shared patch. The
 * stepping loops end only if Beyond moves t forward, so lengths and spacings must be above zero.
 */
using Velmoria.Content.Kit;
using Patch = Velmoria.Content.Kit.Patch;

namespace Velmoria.Content.Creatures;

/// <summary>What grows on a <see cref="Form"/>.</summary>
static class Coats
{
    /// <summary>
    /// Angles are in degrees round the body. Flank names one side only; the other is at -90.
    /// </summary>
    public const float Spine = 0;
    public const float Flank = 90;
    public const float Belly = 180;

    /// <summary>Staggered rows that overlap towards the tail, within <paramref name="arc"/> degrees either side of a line.</summary>
    /// <param name="bare">The places that nothing may cover.</param>
    public static Shape Coat(
        this Form form,
        Feather feather,
        float from = 0.03f,
        float to = 0.9f,
        float about = Spine,
        float arc = 180,
        Func<Vector3, bool>? bare = null
    ) =>
        Shape
            .Build(patch =>
            {
                // Rows follow at 0.56 of a scale's length, or 0.46 for other markings, so each row
                // covers about half of the one behind it. The step is measured midway between the
                // centre line and the edge of the arc, and elsewhere the spacing varies with the
                // body.
                float pitch = feather.Length * (feather.Marking == Marking.Scale ? 0.56f : 0.46f);
                int row = 0;
                for (float t = from; t < to; t = form.Beyond(t, about + arc / 2, pitch), row++)
                    foreach (float angle in Row(form, t, about, arc, feather, staggered: row % 2 == 1))
                        Lay(patch, form, feather, t, angle, bare);
            })
            .In(feather.Finish.Lying());

    /// <summary>A short, sleek pelt, paler on the belly.</summary>
    public static Shape Fur(this Form form, uint color) =>
        Shape
            .Build(patch =>
            {
                const int Sides = 16;
                const int Rings = 14;
                for (int ring = 0; ring <= Rings; ring++)
                for (int side = 0; side <= Sides; side++)
                {
                    (float t, float round) = ((float)ring / Rings, (float)side / Sides);
                    // The marking runs to and fro, so that it meets itself.
                    Vector2 uv = Markings.Uv(Marking.Fur, MathF.Abs(side % 8 - 4) / 2f - 1, t);
                    // The sine is 0 at the spine and 1 at half way round, so the colour rises from
                    // 1 to 1.4 times its strength at the belly and returns to meet itself at the
                    // seam.
                    int vertex = patch.Add(
                        form.Point(t, 360 * round),
                        form.Normal(t, 360 * round),
                        uv,
                        Finish.Linear(color) * (1 + 0.4f * float.SinPi(round))
                    );
                    // Each ring adds Sides + 1 = 17 vertices, so vertex - 18 is the previous side
                    // on the previous ring, the cell's first corner. The first ring and first side
                    // have no such neighbour.
                    if (ring > 0 && side > 0)
                        patch.Cell(vertex - Sides - 2, Sides + 1);
                }
            })
            .In(Tissue.Down);

    /// <summary>Broad overlapping bands down the belly.</summary>
    public static Shape Plates(this Form form, Feather plate, float from, float to, float arc)
    {
        List<Shape> plates = [];
        for (float t = from; t < to; t = form.Beyond(t, Belly, plate.Length))
        {
            (float start, float end) = (t, form.Beyond(t, Belly, plate.Length * 1.25f));
            // A plate runs 1.25 lengths but the next starts after one, so a quarter of it lies
            // over its follower. The lift grows with v, which raises the rear edge above that
            // follower's root.
            Vector3 Point(float u, float v)
            {
                (float along, float angle) = (float.Lerp(start, end, v), Belly + arc * (2 * u - 1));
                return form.Point(along, angle) + form.Normal(along, angle) * (1 + plate.Length * plate.Lift * v);
            }
            plates.Add(Shape.Surface(6, 1, Point, (_, v) => Finish.Linear(v == 0 ? plate.Root : plate.Tip)));
        }
        return Shape.Join(plates).In(plate.Finish.Bare());
    }

    /// <summary>A row of spines down the back, each scaled to the girth where it stands: as given at a girth of 30.</summary>
    public static Shape Ridge(this Form form, Shape spine, float from, float to, float spacing)
    {
        Shape ridge = Shape.None;
        // Size follows the square root of girth: a girth of 120 doubles the spine, and 7.5 halves
        // it.
        for (float t = from; t < to; t = form.Beyond(t, Spine, spacing))
            ridge += form.Bearing(spine.Scaled(MathF.Sqrt(form.Girth(t) / 30)), t);
        return ridge;
    }

    static IEnumerable<float> Row(Form form, float t, float about, float arc, Feather feather, bool staggered)
    {
        float middle = form.Beyond(t, about, feather.Length / 2);
        Vector3[] round = Curves.Sample(12, u => form.Point(middle, about + arc * (2 * u - 1)));
        // The arc's length, summed from samples half a feather further on, is shared out at 0.74
        // of a width, so neighbours overlap by about a quarter.
        int count = Math.Max(
            3,
            (int)MathF.Round(round.Zip(round.Skip(1), Vector3.Distance).Sum() / (feather.Width * 0.74f))
        );
        // A full circle stops short of count, because -180 and 180 are the same place. A smaller
        // arc needs both edges: with arc 90 and count 4, a plain row gives -90, -45, 0, 45, 90 and
        // a staggered one -67.5, -22.5, 22.5, 67.5.
        for (float i = staggered ? 0.5f : 0; i < count + (arc < 180 ? 0.25f : 0); i++)
            yield return about + arc * (2 * i / count - 1);
    }

    static void Lay(Patch patch, Form form, Feather feather, float t, float angle, Func<Vector3, bool>? bare)
    {
        // The seed depends on the place alone, so rebuilding the same coat asks for the same
        // variations.
        var dice = new Dice((int)(t * 9973 + angle * 31));
        float length = feather.Length * dice.Range(0.92f, 1.08f);
        float lift = length * feather.Lift * dice.Range(0.85f, 1.2f);
        float half = form.Beyond(t, angle, length / 2);
        float end = form.Beyond(t, angle, length);
        Vector3 normal = form.Normal(half, angle);
        Vector3 root = form.Point(t, angle);
        Vector3 middle = form.Point(half, angle) + normal * (lift * 0.62f + feather.Width * 0.08f);
        // Past the body's end there is no surface to follow, so the tip continues the line from
        // root to middle for one length.
        Vector3 tip =
            end < 1
                ? form.Point(end, angle) + form.Normal(end, angle) * lift
                : root + (middle - root).Normalized() * length;
        // One bare point among the three drops the whole feather. The test comes before the tip's
        // small random shift.
        if (bare == null || !(bare(root) || bare(middle) || bare(tip)))
            feather.Write(patch, root, middle, tip + dice.Direction() * feather.Width * 0.06f, normal);
    }
}
