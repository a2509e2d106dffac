/*
 * Builds the separate pieces of an owl's mask as shapes around their own origins, leaving the
 * caller to set them together. The face, brow and fan take their metals and enamel from the style
 * passed in, while the eye is one shape built once and shared. EyeAt gives the eye positions that
 * Face sinks its discs around, so eyes placed by it land in those hollows.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>The pieces of an owl's mask in cast metal, 0.12 across, whose face lies at z = 0.</summary>
static class BrassOwl
{
    public const float EyeRadius = 0.019f;

    /// <summary>A coin of amber with a black pupil.</summary>
    public static Shape Eye { get; } =
        Shape.Disc(EyeRadius, 0.003f).In(Finish.Handle)
        + Shape
            .Stud(EyeRadius * 0.86f)
            .Scaled(1, 1, 0.2f)
            .At(z: 0.003f)
            .In(Finish.Enamel(0xffa414) with { SelfLight = 0.45f })
        + Shape.Stud(EyeRadius * 0.5f).Scaled(1, 1, 0.25f).At(z: 0.0052f).In(Finish.Enamel(0x050403))
        + Shape.Sheet(Outline.Circle(0.002f)).At(-0.004f, 0.004f, 0.0078f).In(Finish.Glow(Vector3.One));

    public static Vector2 EyeAt(bool left) => new(left ? -0.0265f : 0.0265f, -0.002f);

    public static Shape Face(CageStyle style)
    {
        Outline skull = Outline.Ellipse(0.122f, 0.104f);
        Outline discs = Outline.Circle(0.031f).At(EyeAt(left: false)).Paired();
        // The 26 rays run from about 0.020 to 0.034 out from the eye's middle, so they start just
        // clear of EyeRadius and end at the rim of the sunken disc, 0.031 + 0.003.
        Outline rays = Outline.Lens(0.0042f, 0.014f).At(0, 0.027f).Radial(26).At(EyeAt(left: false)).Paired();
        Finish chased = style.Structure.Engraved(
            0.125f,
            0.125f,
            metal => metal.Cut(Scales(), 0.15f).Sink(discs.Grown(0.003f), 0.1f).Raise(rays, 1.6f)
        );
        Shape beak = Shape.Lathe([(0, -0.02f), (0.005f, -0.008f), (0.0075f, 0.004f), (0.004f, 0.012f), (0, 0.014f)], 6);
        return Shape.Slab(skull, 0.012f, bevel: 0.004f, back: true, cell: 0.01f).At(z: -0.012f).In(chased)
            + beak.Tipped(-18).At(0, -0.021f, 0.003f).In(style.Handle);
    }

    /// <summary>The V over the eyes, which runs out into the ear tufts.</summary>
    public static Shape Brow(CageStyle style)
    {
        // The last argument scales the radius along the plume: about 0.45 at the root, 1.02 near t
        // = 0.43 and 0.12 at the tip.
        Shape Plume(float lift, float length) =>
            Shape.Tube(
                Curves.Bezier(
                    new(0, 0.004f, 0.002f),
                    new(0.008f, 0.03f, 0.005f),
                    new(0.036f, 0.024f + lift / 2, 0.004f),
                    new(length, 0.04f + lift, 0)
                ),
                0.0052f,
                t => 0.12f + MathF.Sin(MathF.PI * (0.12f + 0.88f * t)) * 0.9f
            );
        return (Plume(0, 0.066f) + Plume(0.013f, 0.06f) + Plume(0.022f, 0.048f))
            .Scaled(1, 1, 0.8f)
            .Paired()
            .In(style.Handle);
    }

    /// <summary>The right half of a ruff of feathers, on a plate.</summary>
    public static Shape Fan(CageStyle style, float radius)
    {
        // Starts 0.0003 right of the middle, so the plate and its mirror image do not overlap.
        Outline half = Outline.Rect(radius, 2 * radius).At(radius / 2 + 0.0003f);
        Outline feather = Outline.Lens(radius * 0.2f, radius * 0.56f);
        Shape Quill(float reach, float degrees, float z) =>
            (
                Shape.Slab(feather, 0.0016f, bevel: 0.0012f)
                + Shape.Sheet(Outline.Rect(0.0007f, radius * 0.42f)).At(z: 0.0019f).Tinted(0.1f)
            )
                .At(0, reach, z)
                .Turned(-degrees);
        return Shape.Slab(Outline.Circle(radius * 0.93f) & half, 0.002f, back: true).In(style.Enamel)
            + Shape.Each(12, i => Quill(radius * 0.75f, 7.5f + 15 * i, 0.002f)).In(style.Structure)
            + Shape.Each(7, i => Quill(radius * 0.42f, 15 + 25 * i, 0.0035f)).In(style.Trim);
    }

    /// <summary>
    /// Each scale is the lower half of a ring. Odd rows shift by 0.006, half the pitch, and the 14
    /// rows run from -0.052 to 0.052, the height of the skull.
    /// </summary>
    static Outline Scales() =>
        Outline.Each(
            14,
            row =>
                (Outline.Circle(0.006f).Rim(0.0008f) & Outline.Rect(0.02f, 0.006f).At(0, -0.003f))
                    .Row(12, 0.012f)
                    .At(row % 2 * 0.006f, row * 0.008f - 0.052f)
        );
}
