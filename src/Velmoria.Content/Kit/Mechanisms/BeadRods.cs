using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Beads that the finger pushes along a rod from point to point, and beads that the script drops down a wire. Rods run
/// along the panel's x, from the near end on the left to the far end on the right.
/// </summary>
public static class BeadRods
{
    /// <summary>A bead of that radius, fat across the rod and threaded along it.</summary>
    public static Shape Bead(float radius, Finish finish) =>
        Shape.Ball(radius, 16).Scaled(0.78f, 1, 0.85f).In(finish)
        + Shape.Torus(radius * 0.55f, radius * 0.1f).Swung(90).At(radius * 0.72f).Paired().In(Finish.Soot);

    extension(Panel panel)
    {
        /// <summary>
        /// A rod through so many named points that stand <paramref name="spacing"/> apart, with a stop at each end.
        /// Each bead starts on its point, counted from 1, and may carry a glow round its waist for the script to
        /// light. <c>normal</c> is the bead's own <see cref="Axis"/> that the script takes for the plane of the drag.
        /// </summary>
        public Panel BeadRod(
            IReadOnlyList<string> points,
            IReadOnlyList<(string Bead, string? Glow, int Start)> beads,
            float spacing,
            Vector3 normal,
            float radius = 0.011f
        )
        {
            CageStyle style = panel.Style;
            float half = (points.Count - 1) * spacing / 2;
            Vector2 At(int point) => new((point - 1) * spacing - half, 0);
            for (int i = 0; i < points.Count; i++)
                panel.At(At(i + 1)).Put(points[i]).Pointing(normal, Towards.Out);
            float reach = half + radius * 0.8f;
            panel.Add(
                Shape.Rod(new(-reach - 0.006f, 0, 0.012f), new(reach + 0.006f, 0, 0.012f), 0.0016f).In(Finish.Pewter)
                    + Shape
                        .Cylinder(0.0032f, 0.012f)
                        .Tipped(90)
                        .At(0, 0, 0.006f)
                        .Row(2, 2 * reach + 0.012f)
                        .In(style.Structure)
                    + Shape
                        .Sheet(Outline.Capsule(2 * reach + 0.02f, 2 * radius + 0.008f))
                        .At(z: Fittings.Film)
                        .In(style.Lining)
            );
            foreach ((string bead, string? glow, int start) in beads)
            {
                Panel on = panel.At(At(start), 0.012f);
                on.Put(bead)
                    .Shows(Bead(radius, style.Handle))
                    .Pointing(normal, Towards.Out)
                    .Touch(Vector3.Zero, new(spacing * 0.9f, 2.6f * radius, 2 * radius))
                    .Sounds(Mechanism.Slider);
                if (glow != null)
                    panel
                        .Cage[bead]
                        .Panel.Glowing(
                            glow,
                            Shape.Cylinder(radius * 0.86f, radius * 0.32f, sides: 16).Turned(90).Scaled(1, 1, 1.02f)
                        )
                        .Moves(Motion.Wait(0.5f));
            }
            return panel;
        }

        /// <summary>
        /// Beads on an upright wire that the script lets down one at a time, by <paramref name="drop"/> each; the first
        /// hangs highest. Each carries the sign that marks it as the next to move, and the wire's stops are named.
        /// </summary>
        public Panel DroppingBeads(
            IReadOnlyList<(string Bead, string Sign)> beads,
            IReadOnlyList<string> stops,
            float spacing,
            float drop,
            Shape bead,
            Func<string, Shape> sign
        )
        {
            CageStyle style = panel.Style;
            float top = (beads.Count - 1) * spacing / 2;
            float bottom = top - (beads.Count - 1) * spacing - drop;
            panel.Add(
                Shape.Rod(new(0, top + 0.016f, 0.01f), new(0, bottom - 0.016f, 0.01f), 0.0016f).In(Finish.Pewter)
                    + Shape
                        .Cylinder(0.0032f, 0.01f)
                        .Tipped(90)
                        .At(0, 0, 0.005f)
                        .Row(2, 0, top - bottom + 0.032f)
                        .At(0, (top + bottom) / 2)
                        .In(style.Structure)
            );
            // The stops where the beads hang, up and then down.
            for (int i = 0; i < stops.Count; i++)
                panel.At(0, top - i % beads.Count * spacing - (i >= beads.Count ? drop : 0), 0.01f).Put(stops[i]);
            for (int i = 0; i < beads.Count; i++)
            {
                Panel on = panel.At(0, top - i * spacing, 0.01f);
                on.Put(beads[i].Bead)
                    .Shows(bead)
                    .Moves(Motion.Slide(Towards.Down, drop).Eased().Taking(0.7f))
                    .Sounds(Mechanism.Slider);
                panel.Cage[beads[i].Bead].Panel.At(z: 0.011f).Put(beads[i].Sign).Shows(sign(beads[i].Sign));
            }
            return panel;
        }
    }
}
