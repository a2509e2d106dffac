/*
 * Paints the whole wall of the study in one pass. Paint lays the panelling first, since it covers
 * everything, and then moves each window, bookcase, clock and hearth to its own x. Within a piece
 * the order of fills is the order of depth, from the back to the front. Window calls Curtain once
 * for each side, and its size follows from the width it is given.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The study's walls. Whichever way the player looks, something cold and something warm stand behind the cage.</summary>
static partial class StudyWalls
{
    const uint Timber = 0x2a1a14;
    const uint Shadow = 0x07070c;

    public static void Paint(Painting wall)
    {
        Panelling(wall);
        wall.At(1.12f, -0.12f, p => Window(p, moon: true));
        wall.At(-1.85f, 0, p => Bookcase(p, seed: 1));
        wall.At(3.6f, 0, Clock);
        wall.At(5.15f, 0, p => Bookcase(p, seed: 2));
        wall.At(7.9f, 0, p => Window(p, moon: false));
        // At 1.4 wide, frame included, this case runs from -9.88 to -8.32 and clears the mantel,
        // which begins at -8.2. At the default width it would reach -8.12.
        wall.At(-9.1f, 0, p => Bookcase(p, seed: 3, width: 1.4f));
        wall.At(-7.05f, 0, Hearth);
        wall.At(-4.4f, 0, p => Window(p, moon: false, width: 1.3f));
    }

    static void Panelling(Painting wall)
    {
        wall.Fade(Panorama.Wall, new(0, 3), Color.Hex(0x0c1426), new(0, 0), Color.Hex(0x17253f));
        // Odd and even rows are shifted by 0.1 in opposite directions, half the spacing of 0.4, so
        // the sparkles are staggered.
        wall.Fill(
            Each(12, row => Motifs.Sparkle(0.07f).Row(50, 0.4f).At(row % 2 * 0.2f - 0.1f, 0.1f + row * 0.28f)),
            0x2b3c5c,
            alpha: 0.5f
        );
        wall.Fill(Rect(21, 2).At(0, -1.25f), 0x120e12).Fill(Rect(21, 0.05f).At(0, -0.25f), 0x2c2a38);
        wall.Fill(Rect(0.62f, 0.9f).Rim(0.03f).Row(25, 0.8f).At(0, -0.9f), 0x201c26);
    }

    static void Window(Painting wall, bool moon, float width = 1.75f)
    {
        Outline opening = Arch(width, 2.85f).At(0, 1.13f);
        var lamp = new Vector2(0.14f, 1.68f);
        wall.Fill(opening.Grown(0.2f), 0x2a5590, alpha: 0.4f, blur: 0.3f)
            .Fill(opening.Grown(0.11f), 0x27436c)
            .Fill(opening.Grown(0.04f), 0x0b1220);
        wall.Fade(opening, new(0, 2.6f), Color.Hex(0x183868), new(0, -0.2f), Color.Hex(0x2f5f8c));
        // The seed sets windows of one width apart: 1.75 gives 17, or 18 with the moon, so their
        // stars differ.
        var dice = new Dice((int)(width * 10) + (moon ? 1 : 0));
        // Stars are scattered from -1 to 1, wider than the opening, and cut to its shape, so fewer
        // than 46 may show.
        wall.Fill(
            Each(46, _ => Circle(dice.Range(0.008f, 0.02f), 8).At(dice.Range(-1, 1), dice.Range(0.7f, 2.6f))) & opening,
            0xd8e8ff
        );
        if (moon)
        {
            // The halo fades to nothing 1.05 from the moon's centre. It follows the stars and so
            // dims those near the moon, and the disc then goes on top.
            wall.Fade(
                opening,
                lamp,
                Color.Hex(0x8fbcf0, 0.9f),
                lamp + new Vector2(1.05f, 0),
                Color.Hex(0x3a6eb0, 0),
                radial: true
            );
            wall.Fill(Circle(0.2f).At(lamp), 0xffffff)
                .Fill(
                    (Circle(0.06f).At(-0.06f, 0.05f) + Circle(0.045f).At(0.07f, -0.06f)).At(lamp),
                    0xb9c6e2,
                    alpha: 0.6f,
                    blur: 0.015f
                );
        }
        Outline hills =
            Ellipse(2.6f, 1.2f).At(-0.7f, -0.2f)
            + Emblems.Tree.Scaled(0.4f, 0.75f).Row(5, 0.37f, -0.08f).At(0, 0.4f)
            + Ellipse(2.4f, 0.9f).At(0.7f, -0.2f);
        Outline bough =
            Svg("M96 100 Q88 60 66 42 T44 6", 2.2f)
            + Svg("M72 48 Q52 44 30 28 M86 68 Q66 66 52 56 M60 34 Q70 22 72 8 M48 40 Q38 42 26 38", 1);
        wall.Fill(hills & opening, 0x16304f)
            .Fill(bough.Scaled(1.7f, 2).At(0.1f, 0.5f) & opening, 0x0e1d36, alpha: 0.85f);
        // One slanted row of bars and its mirror image cross to make the diamond panes.
        wall.Fill(Rect(0.014f, 7).Row(22, 0.25f).Turned(32).Paired().At(0, 1) & opening, 0x0c1830, alpha: 0.45f);
        wall.Fill(
            (Rect(0.055f, 6).Row(2, width * 0.5f) + Rect(3, 0.05f).Row(2, 0, 1.05f).At(0, 0.78f)) & opening,
            0x0b1220
        );
        wall.Fill(Rect(width + 0.4f, 0.08f).At(0, -0.36f), 0x3a5884);
        // The curtains come last because they hang over the ends of the sill.
        foreach (int side in (int[])[-1, 1])
            wall.At(side * (width / 2 + 0.3f), 0, p => Curtain(p, side));
    }

    static void Curtain(Painting wall, int side)
    {
        // Side is -1 on the left and 1 on the right. At height 0.2 the folds close up to half
        // their spread and shift away from the window, where the tie-back crosses them.
        Outline Fold(float x, float width) =>
            Stroke(
                Curves.Through([
                    (x - side * 0.1f, 3.6f),
                    (x - side * 0.04f, 1.6f),
                    (x * 0.5f + side * 0.1f, 0.2f),
                    (x * 0.8f + side * 0.06f, -1.8f),
                ]),
                width
            );
        wall.Fill(Each(6, i => Fold(i * 0.11f - 0.275f, 0.14f)), 0x091226);
        // Multiplying by side puts the first and brightest fold next to the window on both sides;
        // alpha falls from 0.9 to 0.3.
        for (int i = 0; i < 6; i++)
            wall.Fill(Fold(side * (i * 0.11f - 0.29f), 0.036f), 0x22487c, alpha: 0.9f - i * 0.12f, blur: 0.012f);
        wall.Fill(Capsule(0.44f, 0.045f).Turned(side * 14).At(side * 0.1f, 0.2f), 0x3c3428);
    }
}
