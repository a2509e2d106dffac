using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>A point of a groove on a square drum: on which face as the drum stands at rest, along and across it.</summary>
/// <param name="Face">0 to the front, 1 on top, 2 behind and 3 below; a quarter turn carries each to the next.</param>
/// <param name="Along">From the drum's middle along the axle, to the right.</param>
/// <param name="Across">From the face's middle, towards the next face.</param>
public sealed record GroovePoint(string Name, int Face, float Along, float Across);

/// <summary>A square drum on a common axle, or a fixed collar when it has no name, with the grooves cut in its faces.</summary>
public sealed record Drum(string? Name, float Length, IReadOnlyList<GroovePoint> Points, IReadOnlyList<string[]> Runs);

/// <summary>
/// Square drums threaded side by side on one axle, like the rings of a combination, each turned edge-on by quarter
/// turns. Grooves run over their faces, and an end meets another across the gap between two drums when both faces
/// come round to the same side.
/// </summary>
public static class Drums
{
    const float Groove = 0.007f,
        OpenEnd = 0.0055f;

    extension(Panel panel)
    {
        /// <summary>
        /// The drums, centred here with the axle along x. A turning drum turns about its own back axis by a positive
        /// value, front over the top. Gives each drum's panel, in the order given.
        /// </summary>
        public IReadOnlyList<Panel> GrooveDrums(IReadOnlyList<Drum> drums, float side, float gap)
        {
            CageStyle style = panel.Style;
            float total = drums.Sum(drum => drum.Length) + gap * (drums.Count - 1);
            float x = -total / 2;
            List<Panel> placed = [];
            Shape axle = Shape.Rod(new(-total / 2 - 0.012f, 0, 0), new(total / 2 + 0.012f, 0, 0), side * 0.18f);
            panel.Add(axle.In(style.Structure));
            foreach (Drum drum in drums)
            {
                Panel middle = panel.At(x + drum.Length / 2);
                x += drum.Length + gap;
                Shape body =
                    Shape.Box(drum.Length, side, side, bevel: 0.0025f).In(drum.Name == null ? style.Trim : style.Enamel)
                    + Shape.Join(
                        Enumerable.Range(0, 4).Select(face => OnFace(face, side, Grooves(style, drum, side, face)))
                    );
                if (drum.Name == null)
                {
                    middle.Add(body);
                    PutPoints(middle, drum, side);
                    placed.Add(middle);
                    continue;
                }
                Part part = middle
                    .Put(drum.Name)
                    .Shows(body)
                    .Touch(Vector3.Zero, new(drum.Length - 0.002f, side, side))
                    .Moves(Motion.Turn(Towards.Left, 360).Taking(4))
                    .Hinged(Axis.Back, Towards.Left)
                    .Sounds(Mechanism.Dial);
                PutPoints(part.Panel, drum, side);
                placed.Add(part.Panel);
            }
            return placed;
        }

        /// <summary>Where a groove point lies, on the face that it is cut in.</summary>
        public Panel OnDrumFace(GroovePoint point, float side) =>
            panel.Tipped(-90 * point.Face).At(point.Along, point.Across, side / 2);
    }

    static void PutPoints(Panel drum, Drum layout, float side)
    {
        foreach (GroovePoint point in layout.Points)
            drum.OnDrumFace(point, side).Put(point.Name);
    }

    /// <summary>
    /// Whether a groove's end is close enough to the drum's edge to run out over it, so that it plainly carries on into
    /// the neighbour's groove when the two faces come round together; an end further in is a closed cup.
    /// </summary>
    public static bool RunsOut(Drum drum, GroovePoint point) => MathF.Abs(point.Along) > drum.Length / 2 - OpenEnd;

    static Shape OnFace(int face, float side, Shape shape) => shape.At(z: side / 2).Tipped(-90 * face);

    /// <summary>
    /// The grooves of one face: a dark channel with a bright lip, and a cup at every point, between two gilt rails
    /// along the face's long edges, so that the grooves plainly lie on this face and not the next.
    /// </summary>
    static Shape Grooves(CageStyle style, Drum drum, float side, int face)
    {
        Shape rails = Shape
            .Slab(
                Outline.Rect(drum.Length - 0.006f, 0.0014f).At(0, side / 2 - 0.0042f)
                    + Outline.Rect(drum.Length - 0.006f, 0.0014f).At(0, 0.0042f - side / 2),
                0.0006f,
                bevel: 0.0002f
            )
            .In(style.Structure);
        Dictionary<string, GroovePoint> points = drum.Points.ToDictionary(point => point.Name);
        Outline channel = Outline.Join(
            drum.Runs.Where(run => points[run[0]].Face == face)
                .Select(run =>
                    Outline.Stroke(run.Select(name => new Vector2(points[name].Along, points[name].Across)), Groove)
                )
        );
        Outline openEnds = Outline.Join(
            drum.Points.Where(point => point.Face == face && RunsOut(drum, point))
                .Select(point =>
                    Outline.Stroke(
                        [
                            new Vector2(point.Along, point.Across),
                            new Vector2(MathF.CopySign(drum.Length / 2, point.Along), point.Across),
                        ],
                        Groove
                    )
                )
        );
        Outline cups = Outline.Join(
            drum.Points.Where(point => point.Face == face)
                .Select(point => Outline.Circle(Groove * 0.8f).At(point.Along, point.Across))
        );
        Outline cut = channel + openEnds + cups;
        return Shape.Sheet(cut).At(z: Fittings.Film).In(Finish.Soot)
            + Shape.Beading(cut, 0.0009f).In(style.Handle)
            + rails;
    }
}
