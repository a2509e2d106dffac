using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Rings about one middle that the script turns a quarter at a time, clockwise as their value rises. Each carries
/// points a quarter apart on its middle line, and from each point a groove runs out to the ring's inner or outer
/// edge where it may meet a groove of the next ring: a puck crosses from ring to ring only where two grooves meet.
/// </summary>
public static class RingMazes
{
    /// <summary>How thick a ring is; its points lie on its top.</summary>
    public const float Deck = 0.006f;

    /// <summary>A point, at that quarter clockwise from the top, and which edges of its ring its grooves run to.</summary>
    public sealed record Point(string Name, int Quarter, bool Inward, bool Outward);

    /// <summary>A ring from its inner radius to its outer, with the rim that lights while it is chosen.</summary>
    public sealed record Ring(string Name, string Glow, float Inner, float Outer, IReadOnlyList<Point> Points)
    {
        public float Middle => (Inner + Outer) / 2;
    }

    const float GateDepth = 0.0065f;

    /// <summary>The two rails of a groove's mouth, from one radius out to another along that way.</summary>
    static Outline Gate(Vector2 way, float from, float to)
    {
        Vector2 side = new Vector2(way.Y, -way.X) * 0.0056f;
        return Outline.Stroke([way * from + side, way * to + side], 0.0018f)
            + Outline.Stroke([way * from - side, way * to - side], 0.0018f);
    }

    /// <summary>Where a point of a ring lies on it, as the ring stands at its first stop.</summary>
    public static Vector2 PlaceOf(Ring ring, Point point) => KitSpace.Polar(ring.Middle, 90 - 90 * point.Quarter);

    extension(Panel panel)
    {
        /// <summary>The rings in a shallow well, with a gilt pin at the middle.</summary>
        public void RingMaze(IReadOnlyList<Ring> rings)
        {
            CageStyle style = panel.Style;
            float outer = rings.Max(ring => ring.Outer);
            panel.Add(
                Shape.Sheet(Outline.Circle(outer + 0.002f)).At(z: Fittings.Film).In(Finish.Soot)
                    + style.Bezel(Outline.Circle(outer + 0.003f), width: 0.006f, height: Deck + 0.003f)
            );
            for (int r = 0; r < rings.Count; r++)
            {
                Ring ring = rings[r];
                Outline band = Outline.Ring(ring.Outer, ring.Inner);
                Outline grooves =
                    Outline.Join(
                        ring.Points.Select(point =>
                        {
                            Vector2 at = PlaceOf(ring, point);
                            Vector2 way = Vector2.Normalize(at);
                            float from = point.Inward ? ring.Inner - 0.002f : ring.Middle;
                            float to = point.Outward ? ring.Outer + 0.002f : ring.Middle;
                            return Outline.Circle(0.0065f).At(at) + Outline.Stroke([way * from, way * to], 0.008f);
                        })
                    ) & band;
                // Gilt rails flank every groove where it leaves its ring, so that two mouths that face each other
                // across the seam read as one bridge for a puck to cross.
                Outline gates = Outline.Join(
                    ring.Points.SelectMany(point =>
                    {
                        Vector2 way = Vector2.Normalize(PlaceOf(ring, point));
                        List<Outline> mouths = [];
                        if (point.Inward)
                            mouths.Add(Gate(way, ring.Inner, ring.Inner + GateDepth));
                        if (point.Outward)
                            mouths.Add(Gate(way, ring.Outer - GateDepth, ring.Outer));
                        return mouths;
                    })
                );
                Shape deck =
                    // Every other ring a shade darker, so that each reads as a ring of its own.
                    Shape.Slab(band, Deck, bevel: 0.001f, cell: 0.012f).In(style.Board.Tinted(r % 2 == 0 ? 1 : 0.7f))
                    + Shape.Sheet(grooves).At(z: Deck + Fittings.Film).In(Finish.Soot)
                    + Shape.Beading(grooves, 0.0007f).At(z: Deck).In(style.Structure)
                    + Shape.Slab(gates, 0.0012f, bevel: 0.0003f).At(z: Deck).In(style.Structure);
                Panel turning = panel
                    .Put(ring.Name)
                    .Shows(deck)
                    .Moves(Motion.Spin(360).Taking(4))
                    .Sounds(Mechanism.Dial)
                    .Panel;
                turning.Glowing(
                    ring.Glow,
                    Shape
                        .Sheet(Outline.Ring(ring.Outer - 0.0008f, ring.Outer - 0.0028f))
                        .At(z: Deck + 2 * Fittings.Film)
                );
                foreach (Point point in ring.Points)
                    turning.At(PlaceOf(ring, point), Deck).Put(point.Name);
            }
            panel.Add(Shape.Stud(0.006f).At(z: Deck).In(style.Structure));
        }
    }
}
