using SkiaSharp;

namespace Velmoria.Content.Kit;

/// <summary>A picture being painted, in a panel's own lengths: the origin in the middle and y up. Colours are as a display shows them.</summary>
public sealed class Painting(SKCanvas canvas)
{
    /// <summary>A little finer than a close-up shows.</summary>
    const float Sharpness = 2600;
    internal const int LongestSide = 1024;

    public SKCanvas Canvas { get; } = canvas;

    public Painting Ground(uint hex)
    {
        Canvas.Clear(ToSkia(Color.Hex(hex)));
        return this;
    }

    public Painting Fill(Outline outline, uint hex, float alpha = 1, float blur = 0) =>
        Fill(outline, Color.Hex(hex, alpha), blur);

    public Painting Fill(Outline outline, Color color, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Color = ToSkia(color), BlendMode = blend };
        return Draw(outline, paint, blur);
    }

    /// <summary>Filled with one colour at one point that passes into another at another, or at that distance all round.</summary>
    public Painting Fade(Outline outline, Vector2 from, Color first, Vector2 to, Color last, bool radial = false)
    {
        SKColor[] colors = [ToSkia(first), ToSkia(last)];
        using SKShader shader = radial
            ? SKShader.CreateRadialGradient(from, Vector2.Distance(from, to), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        return Draw(outline, paint, blur: 0);
    }

    /// <summary>Paints something with its own origin at that point.</summary>
    public Painting At(float x, float y, Action<Painting> paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        paint(this);
        return this;
    }

    /// <summary>Paints something out of focus. The blur runs on over each edge from the other, as round a drum.</summary>
    public Painting Softened(float blur, Action<Painting> paint)
    {
        using SKImageFilter filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Repeat);
        using var layer = new SKPaint { ImageFilter = filter };
        Canvas.SaveLayer(layer);
        paint(this);
        Canvas.Restore();
        return this;
    }

    internal static Texture Make(float width, float height, Action<Painting> picture, float? pixelsPerUnit)
    {
        (int columns, int rows) = Pixels(width, height, pixelsPerUnit);
        return new(columns, rows, () => Rasterise(width, height, columns, rows, picture));
    }

    internal static (int Columns, int Rows) Pixels(float width, float height, float? pixelsPerUnit = null)
    {
        float scale = pixelsPerUnit ?? MathF.Min(Sharpness, LongestSide / MathF.Max(width, height));
        return (Math.Max(8, (int)(width * scale)), Math.Max(8, (int)(height * scale)));
    }

    internal static byte[] Rasterise(float width, float height, int columns, int rows, Action<Painting> picture) =>
        Texture.Rasterise(
            columns,
            rows,
            canvas =>
            {
                canvas.Translate(columns / 2f, rows / 2f);
                canvas.Scale(columns / width, -rows / height);
                picture(new(canvas));
            }
        );

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    Painting Draw(Outline outline, SKPaint paint, float blur)
    {
        // The blur is given in pixels, as it loses its way at the small lengths of a panel.
        SKMatrix toPixels = Canvas.TotalMatrix;
        using SKPath path = outline.ToSkia();
        using SKMaskFilter? soft =
            blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, toPixels.MapRadius(blur), respectCTM: false) : null;
        (paint.IsAntialias, paint.MaskFilter) = (true, soft);
        Canvas.DrawPath(path, paint);
        return this;
    }
}
