using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// What is turned face-on, by <c>rotateAbove</c>. With the script's speed s, <c>degrees</c> is -360 / s: then the part
/// follows the finger. For <c>rotate</c>, also say <c>.Hinged(axis, Towards.In)</c>.
/// </summary>
public static class Dials
{
    extension(Panel panel)
    {
        /// <summary>A knurled dial under an index mark, which shows symbol k at hotspot k.</summary>
        public Part Dial(string name, string? grip, float radius, IReadOnlyList<Outline> symbols, float degrees = 360)
        {
            CageStyle style = panel.Style;
            float step = degrees / (MathF.Abs(degrees) < 360 ? symbols.Count - 1 : symbols.Count);
            Outline[] matched = Symbols.Matched(
                symbols,
                radius * MathF.Min(0.4f, MathF.Abs(step) * Scalar.Radians * 0.52f)
            );
            // Out by the rim, clear of the symbol under it.
            Outline tick = Outline.Rect(0.0012f, radius * 0.07f).At(0, radius * 0.84f);
            Outline marks = Outline.Each(
                symbols.Count,
                k => (matched[k].At(0, radius * 0.57f) + tick).Turned(step * k)
            );
            Shape face =
                Shape.Sheet(Outline.Circle(radius * 0.88f), cell: 0.012f).In(style.Face)
                + style.Print(marks)
                + style.Knob(radius * 0.2f)
                + Shape.Disc(radius * 0.3f, 0.002f).In(style.Structure);
            panel.Add(style.Index().At(0, radius + 0.001f, 0.007f));
            return panel.Turntable(name, grip, radius, face, degrees);
        }

        /// <summary>A dial that carries whatever it is given, as a picture that must join up with its surroundings.</summary>
        public Part Turntable(string name, string? grip, float radius, Shape face, float degrees = 360)
        {
            CageStyle style = panel.Style;
            panel.Add(style.Bezel(Outline.Circle(radius + 0.001f), height: 0.007f));
            panel.Put(grip ?? name).TouchRound(radius + 0.004f, 0.02f);
            return panel
                .Put(name)
                .Shows(style.KnurledRim(radius) + face.At(z: 0.008f + Fittings.Film))
                .Moves(Motion.Spin(degrees))
                .Sounds(Mechanism.Dial);
        }

        /// <summary>An arm with a handle, on a plate whose arrow shows the way to wind.</summary>
        public Part Crank(string name, string? grip, float radius = 0.045f, float degrees = 360)
        {
            CageStyle style = panel.Style;
            float way = MathF.Sign(degrees);
            Outline arrow = Motifs.TurnArrow(radius * 0.72f, 60 * way, -60 * way, 0.002f).Radial(2);
            panel.Add(style.Backplate(Outline.Circle(radius)) + style.Relief(arrow, 0.0006f).At(z: 0.002f));
            panel.Put(grip ?? name).TouchRound(radius * 1.3f, 0.03f);
            return panel.Put(name).Shows(style.CrankArm(radius)).Moves(Motion.Spin(degrees)).Sounds(Mechanism.Crank);
        }
    }

    /// <summary>
    /// A plain dial's face of that radius: an engraved ring inside the rim, twelve ticks, and a raised pointer from the
    /// hub to the top, so that how far it has turned can be read.
    /// </summary>
    public static Shape DialFace(this CageStyle style, float radius)
    {
        Outline marks =
            Outline.Circle(radius * 0.93f).Rim(radius * 0.03f)
            + Motifs.DialTicks(radius * 0.86f, 12, radius * 0.1f, radius * 0.035f);
        Outline pointer =
            Outline.Polygon((-radius * 0.07f, 0), (radius * 0.07f, 0), (0, radius * 0.72f))
            + Outline.Circle(radius * 0.15f);
        return Shape.Sheet(Outline.Circle(radius), cell: 0.012f).In(style.Face)
            + style.Print(marks)
            + Shape.Slab(pointer, 0.0015f, bevel: 0.0004f).In(style.Handle);
    }

    /// <summary>A crank about the origin, with its handle that far above.</summary>
    public static Shape CrankArm(this CageStyle style, float radius)
    {
        Outline arm =
            Outline.Circle(radius * 0.3f)
            + Outline.Stroke(radius * 0.2f, (0, 0), (0, radius))
            + Outline.Circle(radius * 0.22f).At(0, radius);
        Shape crank =
            Shape.Disc(radius * 0.18f, 0.008f)
            + Shape.Slab(arm, 0.005f, bevel: 0.0016f).At(z: 0.007f)
            + Ornament.Screw(radius * 0.16f).At(z: 0.012f)
            + style.Knob(radius * 0.24f).At(0, radius, 0.012f);
        return crank.In(style.Handle);
    }

    /// <summary>A disc 0.008 thick, inside a taller rim of beads.</summary>
    public static Shape KnurledRim(this CageStyle style, float radius) =>
        (
            Shape.Boss([
                (radius, 0),
                (radius, 0.009f),
                (radius * 0.97f, 0.011f),
                (radius * 0.9f, 0.011f),
                (radius * 0.87f, 0.008f),
                (0, 0.008f),
            ]) + Shape.Stud(radius * 0.055f, sides: 6).At(0, radius * 0.94f, 0.0105f).Radial(40)
        ).In(style.Handle);
}
