/*
 * Draws a spell's figure as a guide to trace, a glowing button sign or an inked emblem. Each
 * public method gives Sign a scale and a painter; Sign takes the corners from SpellFigures,
 * converts them to canvas units about the picture's middle, and hands them over in drawing order.
 * The painters join them with Line, and two of them add an Arrow to each stroke. They read the
 * first corner as the start, so a figure needs at least one.
 */
using SkiaSharp;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>A spell's figure in its three hands. Each picture is square, and a screen's width across in the figure's units.</summary>
public static class SpellSigns
{
    /// <summary>A path of light to draw along, with a ring where it begins and an arrow on every stroke.</summary>
    public static Sprite Guide(GestureType spell) =>
        Sign(
            spell,
            scale: 720,
            (canvas, corners) =>
            {
                SKPath path = Line(corners);
                // Faint, as the trail has to shine through from behind.
                canvas.Daub(path, Color.Hex(0x3C8CFF).Sk(0.34f), width: 30, blur: 3);
                // Pairs each corner with the next, so n corners give n - 1 strokes.
                foreach ((Vector2 from, Vector2 to) in corners.Zip(corners[1..]))
                {
                    // Doubling makes the number even, so one dot falls exactly halfway: a stroke
                    // of 360 gets 2 * 8 = 16 dots, 22.5 apart.
                    int dots = 2 * (int)MathF.Round(Vector2.Distance(from, to) / 44);
                    // Starts at 1, because the stroke before has already put a dot on this corner
                    // and the first corner gets a ring and star.
                    for (int i = 1; i <= dots; i++)
                    {
                        Vector2 at = Vector2.Lerp(from, to, (float)i / dots);
                        canvas.Shadow(Disc(at.X, at.Y, 5), 1.5f);
                        canvas.Daub(Disc(at.X, at.Y, 3.6f), SKColors.White);
                    }
                    // A larger arrow casts the shadow, which leaves a dark edge round the white
                    // one.
                    canvas.Shadow(Arrow(from, to, 20), 2);
                    canvas.Daub(Arrow(from, to, 17), SKColors.White);
                }
                canvas.Daub(Disc(corners[0].X, corners[0].Y, 22), Palette.Magic.Sk(), width: 8, blur: 5);
                canvas.Daub(Disc(corners[0].X, corners[0].Y, 22), SKColors.White, width: 3);
                canvas.Daub(Star(corners[0].X, corners[0].Y, 15), SKColors.White);
            }
        );

    /// <summary>For a button.</summary>
    public static Sprite Glowing(GestureType spell) =>
        Sign(
            spell,
            scale: 520,
            (canvas, corners) =>
            {
                // The wide blur goes beneath, so the white core stays sharp.
                canvas.Daub(Line(corners), Palette.Magic.Sk(0.8f), width: 56, blur: 24);
                canvas.Daub(Line(corners), SKColors.White, width: 26);
            }
        );

    /// <summary>For parchment, inside a ring of stars.</summary>
    public static Sprite Inked(GestureType spell) =>
        Sign(
            spell,
            scale: 640,
            (canvas, corners) =>
            {
                canvas.Daub(Disc(0, 0, 350), Palette.Ink.Sk(0.55f), width: 5);
                canvas.Daub(Disc(0, 0, 304), Palette.Ink.Sk(0.55f), width: 2.5f);
                for (int i = 0; i < 24; i++)
                {
                    // A radius of 327 is midway between the rings at 304 and 350, and even the
                    // larger stars, of 16, fit between them.
                    Vector2 at = Heading(15 * i) * 327;
                    canvas.Daub(Star(at.X, at.Y, i % 2 == 0 ? 16 : 8), Palette.Ink.Sk(0.6f));
                }
                canvas.Daub(Line(corners), Palette.Wine.Sk(), width: 20);
                canvas.Daub(Disc(corners[0].X, corners[0].Y, 27), Palette.Wine.Sk());
                foreach ((Vector2 from, Vector2 to) in corners.Zip(corners[1..]))
                    canvas.Daub(Arrow(from, to, 34), Palette.Wine.Sk());
            }
        );

    static Sprite Sign(GestureType spell, float scale, Action<SKCanvas, Vector2[]> paint) =>
        Sprite.Drawn(
            720,
            720,
            canvas =>
            {
                canvas.Translate(360, 360);
                // Figures have y running up and the canvas down, hence the minus. At a scale of
                // 720 the corner (0.25, 0.25) becomes (180, -180), right of and above the middle.
                paint(canvas, [.. SpellFigures.Of(spell).Select(corner => corner * new Vector2(scale, -scale))]);
            }
        );

    /// <summary>
    /// A dart with a notched back: the tip lies size ahead of its middle, the barbs as far behind.
    /// The two ends must differ, as a stroke of no length has no direction to normalise.
    /// </summary>
    static SKPath Arrow(Vector2 from, Vector2 to, float size)
    {
        // Short of halfway, where strokes cross.
        Vector2 middle = Vector2.Lerp(from, to, 0.32f);
        Vector2 along = Vector2.Normalize(to - from) * size;
        Vector2 across = new Vector2(-along.Y, along.X) * 0.85f;
        return Line(
            [middle + along, middle - along + across, middle - along * 0.5f, middle - along - across],
            closed: true
        );
    }
}
