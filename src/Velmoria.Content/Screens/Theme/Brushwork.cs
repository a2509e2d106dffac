/*
 * Gives an SKCanvas the basic strokes for the screens' pictures: fills, lines, shadows, gold, and
 * drawing that is moved or clipped. Both forms of Daub take their paint from Brush, where a width
 * of zero means a fill. Shadow and Gild are built from Daub and Shifted, and strokes cover what
 * was painted before, so a shadow has to come before its shape.
 */
using SkiaSharp;

namespace Velmoria.Content.Screens;

/// <summary>The strokes that all the screens' pictures are made of. Here y runs down.</summary>
public static class Brushwork
{
    static readonly Color goldShade = Color.Hex(0x2A1906);
    /// <summary>
    /// From light to dark twice over. A solid takes the first three, a wire all six.
    /// </summary>
    static readonly uint[] goldBands = [0xFFF0B8, 0xE2B55C, 0x9C6A26, 0xEFCB7A, 0xB98534, 0x7A4E1A];

    /// <summary>
    /// The given alpha multiplies the colour's own, so 0.5 on a half-clear colour gives 0.25.
    /// </summary>
    public static SKColor Sk(this Color color, float alpha = 1) =>
        (SKColor)new SKColorF(color.R, color.G, color.B, color.A * alpha);

    public static SKRect Inset(Vector2 size, float by) => new(by, by, size.X - by, size.Y - by);

    public static SKShader Radial(SKPoint center, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(center, radius, colors, SKShaderTileMode.Clamp);

    /// <summary>
    /// Only the area's top and bottom count; both ends have x = 0, which keeps the bands level.
    /// </summary>
    public static SKShader Downward(SKRect area, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colors, SKShaderTileMode.Clamp);

    /// <summary>Fills a path, or strokes it when there is a width.</summary>
    public static void Daub(this SKCanvas canvas, SKPath path, SKColor color, float width = 0, float blur = 0)
    {
        using SKPaint paint = Brush(width, blur);
        paint.Color = color;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Takes over the shader and disposes it after drawing, so pass a new one each time.
    /// </summary>
    public static void Daub(this SKCanvas canvas, SKPath path, SKShader shader, float width = 0)
    {
        using SKPaint paint = Brush(width, 0);
        using (paint.Shader = shader)
            canvas.DrawPath(path, paint);
    }

    public static void Shadow(this SKCanvas canvas, SKPath path, float depth) =>
        canvas.Shifted(0, depth * 0.5f, () => canvas.Daub(path, SKColors.Black.WithAlpha(190), blur: depth));

    /// <summary>Raised gold, lit from the top left: a wire of some width, or else a solid.</summary>
    public static void Gild(this SKCanvas canvas, SKPath path, float width = 0)
    {
        SKRect box = path.Bounds;
        // Bounds leave out the stroke's width, and a straight line's box can be flat; the margin
        // gives the gradient some extent.
        box.Inflate(2, 2);
        // The dark edge goes first. For a solid the width is 0 + 1.6, so this is an outline and
        // not a fill.
        canvas.Shifted(0.3f, 0.7f, () => canvas.Daub(path, goldShade.Sk(), width + 1.6f));
        SKColor[] bands = [.. goldBands.Take(width > 0 ? 6 : 3).Select(band => Color.Hex(band).Sk())];
        SKPoint from = new(box.Left, box.Top),
            to = new(box.Right, box.Bottom);
        canvas.Daub(path, SKShader.CreateLinearGradient(from, to, bands, SKShaderTileMode.Clamp), width);
        // A thin wire has no room for a highlight. At width 8 it is 2 wide, moved 1 left and 1.33
        // up.
        if (width >= 3)
            canvas.Shifted(
                -width / 8,
                -width / 6,
                () => canvas.Daub(path, new SKColor(255, 246, 214, 150), width / 4, 0.4f)
            );
    }

    /// <summary>
    /// Moves first, then turns, then scales, so x and y stay in the caller's units and the
    /// painter's origin lands on them.
    /// </summary>
    public static void Shifted(this SKCanvas canvas, float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    public static void Within(this SKCanvas canvas, SKPath path, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    static SKPaint Brush(float width, float blur) =>
        new()
        {
            IsAntialias = true,
            IsDither = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };
}
