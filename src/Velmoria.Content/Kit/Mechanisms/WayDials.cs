namespace Velmoria.Content.Kit;

/// <summary>
/// A dial that sends something one way or the other along a line: the part of its rim that moves along with it is
/// marked by two arrows round the rim, and the plate beside it by an arrow at either end, each the way it goes.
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

            float r = radius * 0.62f;
            Outline arcs =
                Motifs.TurnArrow(r, side - 50, side + 50, 0.0026f) + Motifs.TurnArrow(r, side + 50, side - 50, 0.0026f);
            Shape face = style.DialFace(radius * 0.86f) + style.Print(arcs).At(z: 0.0016f);
            return (sunk ?? panel).Turntable(name, grip, radius, face, degrees);
        }
    }
}
