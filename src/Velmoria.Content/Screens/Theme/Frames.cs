/*
 * Paints gold-rimmed backgrounds with SkiaSharp. A sprite given a size and a painter passes that
 * painter the size to fill, and the painter measures its edges from it; one made with Sprite.Drawn
 * has fixed coordinates on a square of 80. The painters take outlines from Figures and lay them on
 * with Brushwork's brushes from back to front. A gold rim follows the fill it surrounds, since
 * each coat hides what lies beneath. The painters keep no state between calls.
 */
using SkiaSharp;
using static Velmoria.Content.Screens.Brushwork;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>The gold-rimmed grounds that text and icons stand on. Each fits any size, its shadow included.</summary>
public static class Frames
{
    /// <summary>A dialog: scrollwork in the corners, a crest above and below.</summary>
    public static readonly Sprite Panel = new(new(560, 700), PaintPanel);

    /// <summary>A long button, or a line of text.</summary>
    public static readonly Sprite Plaque = new(new(400, 84), (canvas, size) => PaintPlaque(canvas, size, Palette.Dusk));

    /// <summary>The one button of a screen that most players want.</summary>
    public static readonly Sprite WinePlaque = new(
        new(400, 84),
        (canvas, size) => PaintPlaque(canvas, size, Palette.Wine)
    );

    /// <summary>A round button.</summary>
    public static readonly Sprite Medallion = Sprite.Drawn(80, 80, canvas => PaintMedallion(canvas, Palette.Dusk));
    public static readonly Sprite WineMedallion = Sprite.Drawn(80, 80, canvas => PaintMedallion(canvas, Palette.Wine));

    /// <summary>A round hollow for an item.</summary>
    public static readonly Sprite Socket = Sprite.Drawn(80, 80, PaintSocket);

    /// <summary>An upright strip that comes in from the right edge of the screen.</summary>
    public static readonly Sprite Rack = new(new(100, 600), PaintRack);

    /// <summary>A rule with a jewel, to go under a title.</summary>
    public static readonly Sprite Divider = new(new(400, 24), PaintDivider);

    /// <summary>
    /// Places the stars, corners and crests from the edges of one box, so a panel can grow with its
    /// contents while the ornaments keep their size.
    /// </summary>
    static void PaintPanel(SKCanvas canvas, Vector2 size)
    {
        SKRect box = Inset(size, 18);
        // Takes a further 28 off the top and bottom, as room for the crests, which sit on those
        // edges and reach beyond them.
        box.Inflate(0, -28);
        SKPath outline = Notched(box, 20);
        canvas.Shadow(outline, 7);
        canvas.Daub(
            outline,
            Radial(
                new(box.MidX, box.Top + 60),
                MathF.Max(size.X, size.Y) * 0.8f,
                Palette.Dusk.Sk(),
                Palette.Midnight.Sk()
            )
        );
        var dice = new Dice(7);
        // The count follows the area, to keep the stars equally dense at any size: 560 by 700
        // gives 78.4, so 79 stars. The margin of 30 keeps their centres off the rim.
        for (int i = 0; i < size.X * size.Y / 5000; i++)
        {
            SKPath star = Star(
                dice.Range(box.Left + 30, box.Right - 30),
                dice.Range(box.Top + 30, box.Bottom - 30),
                dice.Range(1, 3.4f)
            );
            canvas.Daub(star, Palette.Mist.Sk(dice.Range(0.08f, 0.3f)));
        }
        canvas.Gild(Notched(SKRect.Inflate(box, -9, -9), 19), 1.2f);
        canvas.Gild(outline, 5);
        SKPath corner = Corner();
        // Goes clockwise from the top left, so that a turn of 90 * i fits the scrollwork, drawn
        // for the top left, to each corner.
        for (int i = 0; i < 4; i++)
        {
            float x = i is 1 or 2 ? box.Right : box.Left,
                y = i < 2 ? box.Top : box.Bottom;
            // PreConcat applies its move before the turn, so the 12 by 12 step always leads
            // inward: at the top right it becomes 12 left and 12 down. The move to the corner
            // itself has to come last, or it would be turned too.
            SKMatrix turn = SKMatrix.CreateRotationDegrees(90 * i).PreConcat(SKMatrix.CreateTranslation(12, 12));
            canvas.Gild(Moved(corner, turn.PostConcat(SKMatrix.CreateTranslation(x, y))));
            canvas.Gild(Star(x + MathF.CopySign(3, box.MidX - x), y + MathF.CopySign(3, box.MidY - y), 10));
        }
        canvas.Shifted(box.MidX, box.Top - 7, () => PaintCrest(canvas));
        canvas.Shifted(box.MidX, box.Bottom + 5, () => PaintCrest(canvas), degrees: 180, scale: 0.75f);
    }

    /// <summary>
    /// Draws about the origin, so the caller chooses place, turn and scale. The jewel's gradient
    /// starts up and left of its middle, which makes it look lit from there.
    /// </summary>
    static void PaintCrest(SKCanvas canvas)
    {
        canvas.Gild(Crest());
        canvas.Gild(Star(0, 2, 26, points: 4, waist: 0.5f));
        canvas.Daub(
            Disc(0, 2, 8),
            Radial(new(-2, -1), 11, Palette.Magic.Sk(), Color.Hex(0x1D4FA8).Sk(), Palette.Midnight.Sk())
        );
        canvas.Gild(Disc(0, 2, 8.5f), 1.6f);
    }

    static void PaintPlaque(SKCanvas canvas, Vector2 size, Color enamel)
    {
        SKRect box = Inset(size, 8);
        SKPath outline = Notched(box, 11);
        canvas.Shadow(outline, 3);
        canvas.Daub(outline, Downward(box, enamel.Sk(), Color.Lerp(enamel, Palette.Night, 0.72f).Sk()));
        canvas.Daub(Notched(SKRect.Inflate(box, -5.5f, -5.5f), 10), Palette.Gold.Sk(0.35f), 1);
        canvas.Gild(outline, 3);
        // The stars sit on the rim's ends and reach 7.5 outward, just within the 8 by which the
        // box was inset.
        canvas.Gild(Star(box.Left, box.MidY, 7.5f, waist: 0.5f));
        canvas.Gild(Star(box.Right, box.MidY, 7.5f, waist: 0.5f));
    }

    static void PaintMedallion(SKCanvas canvas, Color enamel)
    {
        canvas.Shadow(Disc(40, 40, 34), 2.2f);
        // Comes before the disc, which hides its waist (39.5 * 0.6 = 23.7, less than 32) and
        // leaves four tips showing.
        canvas.Gild(Star(40, 40, 39.5f, points: 4, waist: 0.6f));
        canvas.Daub(
            Disc(40, 40, 32),
            Radial(new(36, 26), 46, enamel.Sk(), Color.Lerp(enamel, Palette.Night, 0.85f).Sk())
        );
        for (int i = 0; i < 36; i++)
        {
            Vector2 bead = new Vector2(40) + Heading(10 * i) * 27;
            canvas.Daub(Disc(bead.X, bead.Y, 0.75f), Palette.Gold.Sk(0.7f));
        }
        canvas.Gild(Disc(40, 40, 32), 4);
    }

    static void PaintSocket(SKCanvas canvas)
    {
        SKPath rim = Disc(40, 40, 37);
        canvas.Daub(
            rim,
            Radial(new(40, 44), 40, Color.Hex(0x2C3F74).Sk(), Color.Hex(0x1A2548).Sk(), Palette.Night.Sk())
        );
        canvas.Daub(Star(40, 40, 7), Palette.Mist.Sk(0.16f));
        canvas.Gild(rim, 2.6f);
    }

    static void PaintRack(SKCanvas canvas, Vector2 size)
    {
        // Runs 40 past the right edge, so the rim and the notches of 14 on that side fall outside
        // the picture and the strip seems to enter from beyond it.
        SKRect box = new(7, 34, size.X + 40, size.Y - 34);
        SKPath outline = Notched(box, 14);
        canvas.Shadow(outline, 3);
        canvas.Daub(outline, Palette.Midnight.Sk(0.94f));
        canvas.Gild(outline, 3);
        // Drawn with y = 0 as the box's edge, to serve both ends. It starts at the right edge and
        // curls left.
        SKPath scroll = Join(
            Curl(new(size.X, -4), 186, 112, 560, 4.4f, sway: -8),
            Curl(new(size.X, -6), 222, 58, -520, 3.4f),
            Leaf(new(size.X - 34, -6), 222, 22)
        );
        canvas.Gild(Moved(scroll, SKMatrix.CreateTranslation(0, box.Top)));
        // A flip rather than a half turn, so this scroll also starts at the right: a point 4 above
        // the top edge comes to lie 4 below the bottom one.
        canvas.Gild(Moved(scroll, SKMatrix.CreateScaleTranslation(1, -1, 0, box.Bottom)));
    }

    static void PaintDivider(SKCanvas canvas, Vector2 size)
    {
        // The right half only, tapering from 28 to a point at the picture's edge; Paired adds the
        // left. The width must exceed 56, or the taper would point back towards the jewel.
        SKPath half = Join(Line([new(28, -1.3f), new(size.X / 2, 0), new(28, 1.3f)], closed: true), Disc(19, 0, 2.6f));
        canvas.Shifted(size.X / 2, size.Y / 2, () => canvas.Gild(Join(Paired(half), Star(0, 0, 10, waist: 0.42f))));
    }
}
