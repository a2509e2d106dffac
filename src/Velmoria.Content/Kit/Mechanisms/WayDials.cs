namespace Velmoria.Content.Kit;

/// <summary>
/// A dial that sends something one way or the other along a line. Its needle points at the marked side of its rim,
/// between two arrows, each the way it goes: the needle's swing toward one reads as the way things go.
/// </summary>
public static class WayDials
{
    extension(Panel panel)
    {
        /// <summary>
        /// The dial here, its rim marked at <paramref name="side"/> (degrees counter-clockwise from the right);
        /// <paramref name="sunk"/> is where the dial itself stands, when that is in a well under the marks, and
        /// <paramref name="grip"/> its click area, if it has one.
        /// </summary>
        public Part WayDial(
            string name,
            float radius,
            float side,
            float degrees = 360,
            Panel? sunk = null,
            string? grip = null
        )
        {
            CageStyle style = panel.Style;
            Vector2 along = new(MathF.Cos(side * Scalar.Radians), MathF.Sin(side * Scalar.Radians));
            // On a pale strip that tucks under the marked side of the rim, one inked arrow each way along the line
            // that things go, joined: the needle points at it, and the rim beside it moves as the arrows say.
            float reach = radius + 0.01f;
            Outline strip = Outline.Rect(2 * reach + 0.01f, 0.01f, 0.0035f);
            Outline ways =
                Outline.Stroke(0.0022f, (-reach + 0.005f, 0), (reach - 0.005f, 0))
                + Motifs.Arrow(0.011f).At(reach, 0)
                + Motifs.Arrow(0.011f).Turned(180).At(-reach, 0);
            panel
                .At(along * (radius + 0.006f))
                .Turned(side + 90)
                .Add(
                    Shape.Slab(strip, 0.001f, bevel: 0.0003f).In(style.Face)
                        + Shape.Sheet(ways).At(z: 0.001f + Fittings.Film).In(style.Ink)
                );

            // No ticks, for it measures nothing; the needle is inked broad underneath, to be seen from across the box.
            float r = radius * 0.86f;
            Outline shadow = Outline.Polygon((-r * 0.15f, -r * 0.05f), (r * 0.15f, -r * 0.05f), (0, r * 0.8f));
            Outline needle =
                Outline.Polygon((-r * 0.07f, 0), (r * 0.07f, 0), (0, r * 0.72f)) + Outline.Circle(r * 0.15f);
            Shape face = (
                Shape.Sheet(Outline.Circle(r), cell: 0.012f).In(style.Face)
                + style.Print(Outline.Circle(r * 0.93f).Rim(r * 0.03f) + shadow)
                + Shape.Slab(needle, 0.0015f, bevel: 0.0004f).In(style.Handle)
            ).Turned(side - 90);
            return (sunk ?? panel).Turntable(name, grip, radius, face, degrees);
        }
    }
}
