using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmoria.Desktop;

/// <summary>Draws the stage as the window would, at the size of the <see cref="Screen"/>'s window, without showing anything.</summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window = new("Velmoria", offscreen: true);
    Surface? film;

    public Photographer() => Renderer = new(window.Gl);

    public Renderer Renderer { get; }

    /// <summary>Draws one picture and waits until it is complete.</summary>
    public void Draw()
    {
        if (film?.Size != new Vector2(Screen.WindowWidth, Screen.Height))
        {
            film?.Dispose();
            film = new(window.Gl, Screen.WindowWidth, Screen.Height);
        }
        Renderer.Draw(film.Viewport);
        window.Gl.Finish();
        if (window.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    /// <summary>Draws one picture and returns it, top row first.</summary>
    public unsafe SKBitmap Take()
    {
        Draw();
        (int width, int height) = (film!.Viewport.Width, film.Viewport.Height);
        var photo = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        film.Use();
        for (int y = 0; y < height; y++)
            window.Gl.ReadPixels(
                0,
                height - 1 - y,
                (uint)width,
                1,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                (void*)photo.GetAddress(0, y)
            );
        return photo;
    }

    /// <summary>Draws one picture into a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        using SKBitmap photo = Take();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        photo.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();
}
