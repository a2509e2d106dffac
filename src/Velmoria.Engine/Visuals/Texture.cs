using SkiaSharp;

namespace Velmoria.Engine;

/// <summary>RGBA bytes, top row first, made on first use on any thread. A picture's colours are premultiplied.</summary>
public sealed class Texture(int width, int height, Func<byte[]> make)
{
    Lazy<byte[]> pixels = new(make);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; }
    public byte[] Pixels => pixels.Value;

    /// <summary>Lets the pixels go, when no scene shows them, to be made again if one ever does.</summary>
    public void Forget()
    {
        if (pixels.IsValueCreated)
            pixels = new(make);
    }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => Rasterise(width, height, paint)) { Repeats = repeats };

    public static byte[] Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
