/*
 * Paints an envelope as sprites that share one set of coordinates, so that it can be shown closed
 * or opened up with a card between its layers. Inside is the back, Pocket the three front folds,
 * and Flap the raised lid; Closed repeats the first two painters and adds the lowered lid and the
 * seal. Static fields are set in the order they are written, and Layer reads Size, so Size, body
 * and edge must stay above the sprites.
 */
using SkiaSharp;
using static Velmoria.Content.Screens.Brushwork;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>The envelope of a note, whole and in its layers.</summary>
static class Envelopes
{
    public static readonly Vector2 Size = new(560, 340);

    /// <summary>The tint of one that can't be opened yet.</summary>
    public static readonly Color Dimmed = Color.Hex(0x596080);

    static readonly SKRect body = new(10, 10, 550, 330);
    static readonly SKColor edge = new(0x6E, 0x43, 0x1A, 170);

    public static readonly Sprite Inside = Layer(PaintInside);
    public static readonly Sprite Pocket = Layer(PaintPocket);
    public static readonly Sprite Closed = Layer(PaintClosed);
    public static readonly Sprite Flap = Sprite.Drawn(Size.X, 200, PaintFlap);
    public static readonly Sprite Card = new(new(520, 500), Papers.PaintCard);

    static Sprite Layer(Action<SKCanvas> paint) => Sprite.Drawn(Size.X, Size.Y, paint);

    static void PaintInside(SKCanvas canvas)
    {
        canvas.Shadow(Rounded(body, 4), 4);
        canvas.Daub(Rounded(body, 4), Downward(body, Palette.Wine.Sk(), Palette.Night.Sk()));
    }

    static void PaintFlap(SKCanvas canvas)
    {
        // The flap's foot, x 10 to 550 at y 200, is as wide as the body's top edge at y 10, where
        // the two meet.
        Fold(canvas, "M10 200L255 22Q280 5 305 22L550 200Z", 0xE9D5A6, 0xCFAF74);
        SKPath lining = SKPath.ParseSvgPathData("M44 200L264 42Q280 31 296 42L516 200Z");
        canvas.Daub(lining, Palette.Wine.Sk());
        canvas.Shifted(280, 160, () => canvas.Gild(Crest()));
    }

    static void PaintPocket(SKCanvas canvas)
    {
        Fold(canvas, "M10 10L270 190L10 330Z", 0xE4CD9B, 0xCDAC70);
        Fold(canvas, "M550 10L290 190L550 330Z", 0xE4CD9B, 0xC7A466);
        // The bottom fold comes last, as its tip covers the gap between the side folds, which end
        // at 270 and 290.
        Fold(canvas, "M10 330L250 160Q280 142 310 160L550 330Z", 0xEEDCB0, 0xD6B87F);
    }

    static void PaintClosed(SKCanvas canvas)
    {
        PaintInside(canvas);
        PaintPocket(canvas);
        const string Lid = "M10 10L250 196Q280 216 310 196L550 10Z";
        // Clipped to the body, so that the lid's shadow falls on the paper and not beside the
        // envelope.
        canvas.Within(Rounded(body, 4), () => canvas.Shadow(SKPath.ParseSvgPathData(Lid), 4));
        Fold(canvas, Lid, 0xF3E4BE, 0xE2C994);
        canvas.Shifted(280, 62, () => canvas.Daub(Crest(), edge));
        // The radius wavers between 43 and 49. Over 60 steps the two sines make almost exactly 7
        // and 3 full turns, so the edge closes without a notch; another count needs other factors.
        SKPath wax = Line(
            Enumerable
                .Range(0, 60)
                .Select(i =>
                    new Vector2(280, 196) + Heading(6 * i) * (46 + 2 * MathF.Sin(i * 0.733f) + MathF.Sin(i * 0.314f))
                ),
            closed: true
        );
        canvas.Shadow(wax, 3);
        canvas.Daub(wax, Radial(new(264, 178), 70, new SKColor(0xC2, 0x3B, 0x45), new SKColor(0x62, 0x12, 0x1E)));
        canvas.Daub(Disc(280, 196, 33), new SKColor(0x4E, 0x0C, 0x16, 170), width: 3);
        canvas.Gild(Star(280, 196, 26));
    }

    static void Fold(SKCanvas canvas, string outline, uint top, uint bottom)
    {
        SKPath fold = SKPath.ParseSvgPathData(outline);
        // Bounds takes in the control points of curves, so on a curved fold the blend runs a
        // little past the visible tip.
        canvas.Daub(fold, Downward(fold.Bounds, Color.Hex(top).Sk(), Color.Hex(bottom).Sk()));
        canvas.Daub(fold, edge, width: 1.6f);
    }
}
