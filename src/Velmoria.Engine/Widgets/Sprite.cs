using SkiaSharp;

namespace Velmoria.Engine;

/// <summary>A painted picture. It is told the size it has to fill, so a frame keeps its corners however it is stretched.</summary>
public sealed class Sprite(Vector2 naturalSize, Action<SKCanvas, Vector2> paint) : IPainting
{
    public Vector2 Size { get; } = naturalSize;
    public float Aspect => Size.X / Size.Y;

    /// <summary>A sprite that is painted in units of its own and stretched as a whole.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint) =>
        new(
            new(width, height),
            (canvas, size) =>
            {
                canvas.Scale(size.X / width, size.Y / height);
                paint(canvas);
            }
        );

    public static Sprite Of(Texture texture) =>
        Drawn(
            texture.Width,
            texture.Height,
            canvas =>
            {
                var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using SKImage image = SKImage.FromPixelCopy(layout, texture.Pixels);
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        );

    public void Paint(SKCanvas canvas, Vector2 size) => paint(canvas, size);
}
