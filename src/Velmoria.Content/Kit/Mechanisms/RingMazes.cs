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
                {
                    Part spot = turning.At(PlaceOf(ring, point), Deck).Put(point.Name);
                    if (point.Outward && r + 1 < rings.Count)
                        Crossing(spot, rings, r, point);
                }
            }
            panel.Add(Shape.Stud(0.006f).At(z: Deck).In(style.Structure));
        }
    }

    static readonly Finish crossingLight = Finish.Glow(new(2.4f, 1.7f, 0.55f));

    /// <summary>
    /// Where a puck may cross with the rings at those stops: an outward groove of one ring and an inward groove of
    /// the next that face each other, inner point first.
    /// </summary>
    public static IEnumerable<(string, string)> Crossings(IReadOnlyList<Ring> rings, IReadOnlyList<int> stops) =>
        from r in Enumerable.Range(0, rings.Count - 1)
        from inner in rings[r].Points
        from outer in rings[r + 1].Points
        where Facing(inner, stops[r], outer, stops[r + 1])
        select (inner.Name, outer.Name);

    /// <summary>Whether a point's outward groove meets a point's inward groove on the next ring out, at those stops.</summary>
    static bool Facing(Point inner, int innerStop, Point outer, int outerStop) =>
        inner.Outward && outer.Inward && (inner.Quarter + innerStop) % 4 == (outer.Quarter + outerStop) % 4;

    /// <summary>
    /// A path of light from a point out to the next ring, with a head at either end, lit while the rings rest with
    /// one of that ring's inward grooves facing it: the way a puck may cross.
    /// </summary>
    static void Crossing(Part spot, IReadOnlyList<Ring> rings, int r, Point point)
    {
        Vector2 way = Vector2.Normalize(PlaceOf(rings[r], point));
        float span = rings[r + 1].Middle - rings[r].Middle;
        Outline Head(Vector2 towards, float at) =>
            Motifs.Arrow(0.007f).Turned(Vector2.SignedAngle(Vector2.UnitX, towards)).At(way * at);
        Outline path =
            Outline.Stroke([Vector2.Zero, way * span], 0.0026f)
            + Head(way, span / 2 + 0.0045f)
            + Head(-way, span / 2 - 0.0045f);
        spot.Carry(
            "crossing",
            Shape.Sheet(path).At(z: 3 * Fittings.Film).In(crossingLight),
            spot.Pose,
            (node, light) => node.Add(new Lit(light, rings, r, point))
        );
    }

    /// <summary>Lights a point's crossing while the rings stand still at stops where a groove of the next ring faces it.</summary>
    sealed class Lit(Node light, IReadOnlyList<Ring> rings, int r, Point point) : Behaviour
    {
        Node[] turning = [];
        readonly Element?[] elements = new Element?[rings.Count];

        protected override void Start()
        {
            Node top = Node;
            while (top.Parent != null)
                top = top.Parent;
            Dictionary<string, Node> named = top.Subtree()
                .GroupBy(node => node.Name.Split('#')[0])
                .ToDictionary(group => group.Key, group => group.First());
            turning = [.. rings.Select(ring => named[ring.Name])];
        }

        protected override void LateUpdate()
        {
            bool resting = true;
            for (int k = 0; k < turning.Length; k++)
            {
                elements[k] = turning[k].Get<ElementReference>()?.reference;
                resting &= elements[k] is { animating: false };
            }
            bool lit = false;
            if (resting)
                foreach (Point outer in rings[r + 1].Points)
                    lit |= Facing(point, Stop(elements[r]!), outer, Stop(elements[r + 1]!));
            light.Active = lit;
        }

        static int Stop(Element ring) => (int)MathF.Round(ring.current * 4) % 4;
    }
}
