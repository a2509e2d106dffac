namespace Velmoria.Content.Kit;

/// <summary>The small pieces that mechanisms are made of, in a pack's style, for a level to make its own from.</summary>
public static class Fittings
{
    /// <summary>Far enough in front of a surface not to flicker with it.</summary>
    public const float Film = 0.0003f;

    extension(Outline outline)
    {
        public Vector2 Size => outline.Bounds.Size.XY;
    }

    extension(CageStyle style)
    {
        /// <summary>A moulding round an opening or a plate.</summary>
        public Shape Bezel(Outline outline, float width = 0.008f, float height = 0.005f) =>
            Ornament.Frame(outline, width, height).In(style.Structure);

        /// <summary>A dark plate with a bright edge, 0.002 thick. One whose middle is covered may take a coarser cell.</summary>
        public Shape Backplate(Outline outline, float cell = 0.012f) =>
            Shape.Slab(outline, 0.002f, cell: cell).In(style.Trim.Tinted(0.55f))
            + Shape.Beading(outline, 0.0013f).At(z: 0.0015f).In(style.Structure);

        /// <summary>A design in bright metal, standing a little proud.</summary>
        public Shape Relief(Outline design, float depth = 0.0012f) =>
            Shape.Slab(design, depth, bevel: 0.0004f).In(style.Handle);

        /// <summary>A design in ink on a pale face.</summary>
        public Shape Print(Outline design) => Shape.Sheet(design).At(z: Film).In(style.Ink);

        /// <summary>A ribbed block to push sideways.</summary>
        public Shape Grip(float width = 0.03f, float height = 0.026f)
        {
            Shape rib = Shape.Tube(
                Curves.Sample(6, t => new Vector3(0, (t - 0.5f) * height * 0.78f, 0)),
                0.0019f,
                t => 0.55f + 0.45f * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * t)))
            );
            return (
                Shape.Slab(Outline.Rect(width, height, 0.005f), 0.009f, bevel: 0.0022f)
                + Shape
                    .Sheet(Outline.Rect(width - 0.007f, height * 0.76f, 0.002f))
                    .At(z: 0.009f + Film)
                    .In(style.Trim.Tinted(0.3f))
                + rib.Row((int)((width - 0.004f) / 0.005f), 0.005f).At(z: 0.0095f)
            )
                .In(style.Handle)
                .Pressable();
        }

        /// <summary>A turned knob on a neck, as tall as it is wide.</summary>
        public Shape Knob(float radius = 0.011f) =>
            Shape
                .Boss([
                    (radius * 0.9f, 0),
                    (radius * 0.8f, radius * 0.2f),
                    (radius * 0.4f, radius * 0.4f),
                    .. Shape.Round(0, radius * 1.25f, radius, -55, 90, steps: 7),
                ])
                .In(style.Handle)
                .Pressable();

        /// <summary>An index mark whose tip is at the origin, pointing down.</summary>
        public Shape Index(float size = 0.016f) => Ornament.Pointer(size).In(style.Handle);

        /// <summary>Stands out of a niche's back wall, for something to rest on.</summary>
        public Shape Peg(float length) =>
            (Shape.Rod(Vector3.Zero, new(0, 0, length), 0.002f) + Shape.Ball(0.0036f).At(z: length)).In(
                style.Structure
            );

        /// <summary>
        /// Two pegs out of a niche's back wall that the bow of a key of that length rests on, when the key stands that
        /// far out with its middle here.
        /// </summary>
        public Shape KeyRest(float length, float standoff) =>
            style.Peg(standoff + 0.007f).At(length * 0.082f, length * 0.127f).Paired();

        /// <summary>A screw in each corner of a rectangle.</summary>
        public Shape Screws(float width, float height, float radius = 0.0036f) =>
            Ornament.Screws(width, height, radius).In(style.Structure);

        /// <summary>A strip of running ornament.</summary>
        public Shape Band(float length, float height = 0.018f)
        {
            Outline strip = Outline.Rect(length, height, 0.002f);
            Finish chased = style.Structure.Engraved(
                length,
                height,
                metal => metal.Sink(strip.Grown(-0.0018f)).Raise(style.Frieze(length - 0.006f, height - 0.005f))
            );
            return Shape.Slab(strip, 0.002f).In(chased);
        }

        /// <summary>A door's leaf, 0.005 thick: a rim round panelling (or another field), and an emblem or else a rosette.</summary>
        public Shape Leaf(Outline outline, Shape? emblem = null, Finish? field = null)
        {
            float least = MathF.Min(outline.Size.X, outline.Size.Y);
            Outline inner = outline.Grown(-Math.Clamp(least * 0.1f, 0.006f, 0.012f));
            Shape inside =
                Shape.Sheet(inner, cell: 0.02f).At(z: Film).In(style.Panelling)
                + Shape.Beading(inner, 0.0012f).In(style.Structure);
            return Shape.Slab(outline, 0.005f, back: true, cell: 0.015f).In(style.Board.Tinted(0.6f))
                + inside.Scaled(1, 1, -1)
                + Shape
                    .Sheet(inner, cell: MathF.Max(0.012f, least / 8))
                    .At(z: 0.005f + Film)
                    .In(field ?? style.Panelling)
                + (Shape.Beading(outline.Grown(-0.0018f), 0.0018f) + Shape.Beading(inner, 0.0012f))
                    .At(z: 0.0048f)
                    .In(style.Structure)
                + (emblem ?? style.Rosette(least * 0.24f).At(outline.Bounds.Center)).At(z: 0.005f).In(style.Structure);
        }
    }
}
