/*
 * Models small props for a table or floor, each built from simple solids and raised to stand on y
 * = 0. The candlestick, inkwell and hourglass are made once and shared, while Book builds a new
 * shape from its measurements at each call and Books stacks several of those.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Places;

/// <summary>Things to stand about a place. Each stands on y = 0.</summary>
public static class Furniture
{
    /// <summary>
    /// Just above the wax's rim at 0.32. The wax's tint reaches full strength at this height, and
    /// the wick rod ends 0.004 higher.
    /// </summary>
    public const float WickHeight = 0.325f;

    /// <summary>
    /// The tint and the wax finish apply to the bracketed candle and its four drips, not to the
    /// stand. The wax brightens upwards as if lit from the flame: 0.35 at its foot, 0.675 at y =
    /// 0.2625, halfway up the ramp.
    /// </summary>
    public static Shape Candlestick { get; } =
        Shape.Lathe(
            [
                (0.068f, 0),
                (0.068f, 0.007f),
                (0.05f, 0.015f),
                (0.022f, 0.028f),
                (0.01f, 0.048f),
                (0.019f, 0.06f),
                (0.009f, 0.072f),
                (0.018f, 0.115f),
                (0.016f, 0.128f),
                (0.008f, 0.142f),
                (0.012f, 0.154f),
                (0.04f, 0.166f),
                (0.04f, 0.17f),
                (0.019f, 0.168f),
                (0.022f, 0.19f),
                (0, 0.19f),
            ],
            14
        )
        + (
            Shape.Lathe([(0.016f, 0.19f), (0.016f, 0.27f), (0.0165f, 0.316f), (0.013f, 0.32f), (0, 0.314f)], 14)
            + Shape.Each(
                4,
                i => Shape.Ball(0.0045f, 6).Scaled(1, 3 + i * 1.2f, 1).At(0, 0.304f - i * 0.006f, 0.0145f).Swung(i * 97)
            )
        )
            .Tinted(p => new(0.35f + 0.65f * Scalar.SmoothStep(0.2f, WickHeight, p.Y)))
            .In(Finish.Matte(0xf0d4a0, roughness: 0.5f) with { SelfLight = 0.55f })
        + Shape.Rod(new(0, 0.312f, 0), new(0, WickHeight + 0.004f, 0), 0.001f, sides: 4).In(Finish.Soot);

    /// <summary>
    /// The collar's profile turns back down from 0.07 to 0.058 at the axis, which leaves a hollow
    /// mouth. The feather is simplified before it is scaled, so that 0.008 is in the feather's own
    /// units.
    /// </summary>
    public static Shape Inkwell { get; } =
        Shape
            .Prism(6, [(0.034f, 0), (0.038f, 0.006f), (0.036f, 0.04f), (0.016f, 0.054f), (0, 0.054f)])
            .In(Finish.Enamel(0x14243c))
        + Shape.Lathe([(0.02f, 0.052f), (0.016f, 0.06f), (0.021f, 0.07f), (0.013f, 0.07f), (0, 0.058f)], 12)
        + Shape
            .Slab(Emblems.Feather.Simplified(0.008f).Turned(22).Scaled(0.15f, 0.21f), 0.001f, bevel: 0, cell: 1)
            .BackToBack()
            .At(0.036f, 0.19f)
            .In(Finish.Ivory);

    public static Shape Hourglass { get; } = MakeHourglass();

    /// <summary>Lying shut, with its gilt spine to the left.</summary>
    public static Shape Book(float width, float length, float thickness, uint leather)
    {
        const float Board = 0.004f;
        // Shifted back by half its depth so that the slab is centred on z = 0, as the rest of the
        // book's arithmetic expects.
        static Shape Plain(float x, float y, float z) => Shape.Slab(Outline.Rect(x, y), z, cell: 0.15f).At(z: -z / 2);
        Finish cover = Finish.Matte(leather, roughness: 0.5f);
        // Spacing the centres by thickness - Board puts the outer faces exactly thickness apart:
        // for 0.044, centres at ±0.02 and faces at ±0.022.
        Shape boards = Plain(width, length, Board).Row(2, 0, 0, thickness - Board);
        Shape Spine(float height, float proud) =>
            Shape.Cylinder(thickness / 2 + proud, height, bevel: 0, sides: 8).Scaled(0.45f, 1, 1).At(-width / 2);
        // Fills the gap between the boards, and is cut smaller so that the covers overhang the
        // pages.
        Shape leaves = Plain(width - 0.008f, length - 0.012f, thickness - 2 * Board);
        Outline gilt =
            Outline.Notched(width - 0.026f, length - 0.026f, 0.012f).Rim(0.0022f)
            + Motifs.Flower(width * 0.2f).Simplified(0.001f);
        // The gilt floats 0.0004 above the cover, since two surfaces in the same plane would
        // flicker. The spine's four bands stand 0.001 proud of the leather for the same reason.
        Shape book =
            (boards + Spine(length, 0)).In(cover)
            + leaves.In(Finish.Paper.Tinted(0.6f))
            + Spine(0.005f, 0.001f).Row(4, 0, length / 4.4f)
            + Shape.Sheet(gilt, cell: 1).At(z: thickness / 2 + 0.0004f);
        // Built upright about its centre, the book is laid flat here and lifted by half its
        // thickness onto y = 0.
        return book.Tipped(-90).At(y: thickness / 2);
    }

    /// <summary>A pile of books, each smaller than the one below and a little askew.</summary>
    public static Shape Books(params uint[] leathers) =>
        Shape.Each(
            leathers.Length,
            i =>
                Book(0.19f - i * 0.016f, 0.26f - i * 0.022f, 0.044f, leathers[i])
                    .Swung(i * 47 % 60 - 20)
                    .At(y: i * 0.044f)
        );

    static Shape MakeHourglass()
    {
        const float Half = 0.1f;
        // The upper half only, from the neck at y = 0 to the cap at Half. A copy tipped by 180
        // degrees makes the lower half.
        Shape end =
            Shape.Lathe(
                [(0, Half - 0.012f), (0.056f, Half - 0.012f), (0.06f, Half - 0.006f), (0.056f, Half), (0, Half)],
                18
            )
            + Shape.Lathe([(0.006f, 0), (0.003f, 0.012f), (0.005f, Half - 0.012f)], 6).At(z: 0.049f).Ring(3)
            + Shape
                .Lathe([(0.003f, 0), (0.022f, 0.022f), (0.037f, 0.055f), (0.034f, Half - 0.012f)], 16)
                .In(Finish.Glass);
        // A heap in the lower bulb and a hollowed remnant in the upper; both radii stay just
        // inside the glass, so a change to the bulb's profile must be matched here.
        Shape sand =
            Shape.Lathe([(0.033f, 0.012f - Half), (0.034f, -0.064f), (0, -0.04f)], 12)
            + Shape.Lathe([(0, 0), (0.024f, 0.028f), (0, 0.026f)], 12);
        return (end + end.Tipped(180) + sand.In(Finish.Paper)).At(y: Half);
    }
}
