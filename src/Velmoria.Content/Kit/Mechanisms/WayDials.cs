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
            Vector2 across = new(-along.Y, along.X);
            Vector2 at = along * (radius + 0.004f);
            Outline ways =
                Motifs.Arrow(0.015f).Turned(side + 90).At(at + across * (radius + 0.01f))
                + Motifs.Arrow(0.015f).Turned(side - 90).At(at - across * (radius + 0.01f));
            panel.Add(Shape.Sheet(ways).At(z: 0.0005f).In(style.Handle));

            // The needle is inked broad underneath, to be seen from across the box.
            float r = radius * 0.86f;
            Outline shadow = Outline.Polygon((-r * 0.15f, -r * 0.05f), (r * 0.15f, -r * 0.05f), (0, r * 0.8f));
            Shape face = (style.DialFace(r) + style.Print(shadow)).Turned(side - 90);
            return (sunk ?? panel).Turntable(name, grip, radius, face, degrees);
        }
    }
}
