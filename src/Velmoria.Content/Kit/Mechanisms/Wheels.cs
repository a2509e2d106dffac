using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// What is turned edge-on, by <c>rotateFacing</c>. <c>axis</c> is the node's own <see cref="Axis"/> that the script
/// names, and <c>radius</c> the one it passes. Pushing the way of <c>roll</c> (up, without one) raises the value.
/// </summary>
public static class Wheels
{
    /// <summary>How much of its radius a wheel's axle lies behind the panel.</summary>
    const float Sunk = 0.6f;

    static readonly Finish smoke = Finish
        .Glow(Vector3.Zero)
        .With(material => (material.Blending, material.Color) = (Blending.Alpha, new(1, 1, 1, 0.65f)));

    extension(Panel panel)
    {
        /// <summary>
        /// Wheels side by side in one window between index marks; wheel i shows symbols[i][k] at hotspot k. A row
        /// that is seen from far above or below is <paramref name="windowed"/>: its wheels are pressed only within
        /// the window, and not through the wall round it.
        /// </summary>
        public Panel WheelRow(
            IReadOnlyList<string> names,
            IReadOnlyList<string>? grips,
            Vector3 axis,
            IReadOnlyList<IReadOnlyList<Outline>> symbols,
            float radius = 0.05f,
            float width = 0.046f,
            Vector3? roll = null,
            bool windowed = false
        )
        {
            CageStyle style = panel.Style;
            Vector3 way = roll ?? Towards.Up;
            Vector3 row = way.X == 0 ? Towards.Right : Towards.Down;
            (float length, float height) = (names.Count * width + 0.003f, radius * 1.66f);
            Panel window = panel.Along(row);
            window.Recess(Outline.Rect(length, height, 0.002f), radius * (1 + Sunk), lining: Finish.Soot);
            window.Add(style.Index().Turned(-90).At(length / 2 - 0.001f, 0, 0.005f).Paired());
            window.Add(style.Band(length + 0.014f, 0.016f).Row(2, 0, height + 0.033f));
            if (symbols[0].Count > 4)
                window.Add(Visors(length, radius, symbols[0].Count));
            for (int i = 0; i < names.Count; i++)
                panel
                    .At(row * (i - (names.Count - 1) / 2f) * width)
                    .BareWheel(
                        names[i],
                        grips?[i],
                        axis,
                        symbols[i],
                        radius,
                        width - 0.003f,
                        way,
                        windowed ? height / 2 : null
                    );
            return panel;
        }

        public Part Wheel(
            string name,
            string? grip,
            Vector3 axis,
            IReadOnlyList<Outline> symbols,
            float radius = 0.05f,
            float width = 0.046f,
            Vector3? roll = null
        ) => panel.WheelRow([name], grip == null ? null : [grip], axis, [symbols], radius, width, roll).Cage[name];

        /// <summary>
        /// A wheel without its window. Without symbols it is a ribbed thumb wheel. Given <paramref name="within"/>,
        /// its hull reaches no further along its roll than that, nor out past the window nor back past the axle, so
        /// that it is pressed only through the window.
        /// </summary>
        public Part BareWheel(
            string name,
            string? grip,
            Vector3 axis,
            IReadOnlyList<Outline> symbols,
            float radius,
            float width,
            Vector3 roll,
            float? within = null
        )
        {
            Vector3 about = Towards.AxisToRoll(roll);
            Panel axle = panel.At(z: -radius * Sunk);
            Vector3 Kept(Vector3 point)
            {
                if (within is not { } reach)
                    return point;
                point -= roll * (Vector3.Dot(point, roll) - Math.Clamp(Vector3.Dot(point, roll), -reach, reach));
                return point with { Z = Math.Clamp(point.Z, 0, radius * Sunk) };
            }
            // Its hull is the same at every turn, so the grip may hang under the wheel or beside it.
            axle.Put(grip ?? name)
                .Touch(
                    from side in new[] { -width / 2, width / 2 }
                    from corner in Enumerable.Range(0, 16)
                    select Kept(
                        about * side + Quaternion.About(about, 22.5f * corner).Rotate(Towards.Out * radius * 1.05f)
                    )
                );
            return axle.Put(name)
                .Shows(panel.Style.Drum(symbols, radius, width, roll))
                .Hinged(axis, about)
                .Moves(Motion.Turn(about, 360))
                .Sounds(Mechanism.Wheel);
        }

        /// <summary>
        /// A half drum that rolls round into its niche and uncovers it; gives the spot on its axle. Its grip is the
        /// style's ribbed one unless given.
        /// </summary>
        public Panel WheelDoor(
            string name,
            Vector3 axis,
            float radius = 0.05f,
            float height = 0.095f,
            Vector3? roll = null,
            Shape? grip = null
        )
        {
            CageStyle style = panel.Style;
            Panel upright = panel.Along(roll ?? Towards.Right);
            upright.Recess(Outline.Rect(2 * radius + 0.007f, height + 0.012f, 0.002f), radius + 0.006f);

            float girth = MathF.PI * radius;
            Outline shell = Outline.Rect(girth, height);
            Finish chased = style.Structure.Engraved(
                girth,
                height,
                metal =>
                    metal
                        .Sink(shell.Grown(-0.003f))
                        .Raise(style.Frieze(girth - 0.01f, height * 0.2f).Row(2, 0, height * 0.68f))
                        .Raise(Outline.Rect(girth, 0.002f).Row(2, 0, height * 0.43f))
                        .Raise(Motifs.Arrow(0.015f).Row(2, radius * 1.25f), 1.6f)
            );
            Shape drum =
                Shape.Sheet(shell, cell: 0.008f).In(chased)
                + Shape.Sheet(shell, cell: 0.008f).Scaled(1, 1, -1).At(z: -0.0065f).In(style.Lining)
                + Shape.Box(0.004f, height, 0.005f).At(girth / 2).Paired().In(style.Handle)
                + (grip ?? style.Grip(0.03f, height * 0.38f)).At(z: -0.005f);
            // Its ends cap the half that turns, and go in with it: whole discs would stand out of the face, open.
            float cap = radius + 0.002f;
            Outline end = Outline.Circle(cap) & Outline.Rect(2 * cap + 0.01f, cap + 0.01f).At(0, (cap + 0.01f) / 2);
            Shape ends = Shape
                .Slab(end, 0.005f, bevel: 0.0015f)
                .Turned(Quaternion.About(Vector3.UnitX, 90))
                .At(y: 0.0025f)
                .Row(2, 0, height + 0.004f);
            upright
                .Put(name)
                .Shows(drum.Wrapped(radius) + ends.In(style.Handle))
                .Hinged(axis, Towards.Up)
                .Touch(2 * radius, height, radius)
                // Half a turn of the drum is half its girth of finger travel, so its face keeps up with the finger;
                // then it stands open.
                .Moves(Motion.Turn(Towards.Up, 180).Then(Motion.Wait()))
                .Sounds(Mechanism.Wheel);
            return panel;
        }
    }

    /// <summary>Smoked glass over all but the row that counts.</summary>
    static Shape Visors(float length, float radius, int faces)
    {
        float from = MathF.PI / faces;
        Shape visor = Shape.Surface(
            1,
            6,
            (u, v) =>
            {
                (float sin, float cos) = MathF.SinCos(from + (MathF.Acos(Sunk) - from) * v);
                return new((u - 0.5f) * length, sin * (radius - 0.0015f), cos * (radius - 0.0015f) - radius * Sunk);
            }
        );
        return (visor + visor.Turned(180)).In(smoke);
    }

    /// <summary>A wheel about the origin, with symbol 0 to the front and the next ones coming round as it rolls.</summary>
    public static Shape Drum(
        this CageStyle style,
        IReadOnlyList<Outline> symbols,
        float radius,
        float width,
        Vector3 roll
    )
    {
        Vector3 about = Towards.AxisToRoll(roll);
        int count = symbols.Count;
        Shape Upright(Shape shape) => roll.X == 0 ? shape.Turned(90) : shape;
        Shape rim =
            Shape.Cylinder(radius - 0.002f, 0.005f) + Shape.Ball(0.003f, sides: 6).At(z: radius - 0.002f).Ring(44);
        Shape rims = Upright(rim.Row(2, 0, width - 0.006f)).In(style.Handle);
        if (count == 0)
        {
            Shape rib = Shape.Rod(new(0, -width / 2, radius - 0.004f), new(0, width / 2, radius - 0.004f), 0.002f, 6);
            return rims + Upright(Shape.Cylinder(radius - 0.004f, width) + rib.Ring(36)).In(style.Handle);
        }

        (float side, float apothem, float fit) = DrumFace(count, radius, width);
        Shape flat = Upright(
            Shape.Sheet(Outline.Rect(side, width - 0.01f), cell: 0.012f).In(style.Face)
                + Shape
                    .Rod(new(side / 2, 0.005f - width / 2, 0), new(side / 2, width / 2 - 0.005f, 0), 0.001f, 6)
                    .In(style.Structure)
        );
        Outline[] matched = Symbols.Matched(symbols, fit);
        return rims + Shape.Each(count, k => OntoFace(flat + style.Print(matched[k]), k, count, apothem, about));
    }

    /// <summary>
    /// A design drawn in the units of a drum's symbols, about the origin as they are, laid over face k of that drum in
    /// the scale they were fitted to: a mark or a light over a symbol, or over the face round it.
    /// </summary>
    public static Shape OverDrumFace(
        Outline design,
        Finish finish,
        int face,
        IReadOnlyList<Outline> symbols,
        float radius,
        float width,
        Vector3 roll
    )
    {
        (_, float apothem, float fit) = DrumFace(symbols.Count, radius, width);
        Outline scaled = Symbols.Matched([design], symbols, fit)[0];
        Shape over = Shape.Sheet(scaled).At(z: 2 * Fittings.Film).In(finish);
        return OntoFace(over, face, symbols.Count, apothem, Towards.AxisToRoll(roll));
    }

    /// <summary>
    /// A face's width across the roll, how far it lies from the axle, and the square its symbol fits: clear of the
    /// beaded rims, which stand out past the face and would hide a wide symbol's ends when seen a little aslant.
    /// </summary>
    static (float Side, float Apothem, float Fit) DrumFace(int count, float radius, float width)
    {
        (float sin, float cos) = MathF.SinCos(MathF.PI / count);
        float side = 2 * (radius - 0.002f) * sin;
        return (side, (radius - 0.002f) * cos, MathF.Min(side, width - 0.016f) * 0.88f);
    }

    static Shape OntoFace(Shape shape, int face, int count, float apothem, Vector3 about) =>
        shape.At(z: apothem).Turned(Quaternion.About(about, -360f * face / count));
}
