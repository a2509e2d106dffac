using SkiaSharp;

namespace Velmoria.Engine;

/// <summary>RGBA bytes, top row first, made on first use on any thread. A picture's colours are premultiplied.</summary>
public sealed class Texture
{
    /// <summary>The pixels of textures that are alike, for as long as any of them holds them.</summary>
    static readonly Dictionary<object, WeakReference<byte[]>> shared = [];
    static readonly Dictionary<object, Lazy<byte[]>> sharing = [];
    static readonly Lock gate = new();

    readonly Func<byte[]> make;
    readonly Lazy<object?> likeness;
    Lazy<byte[]> pixels;

    public Texture(int width, int height, Func<byte[]> make)
    {
        (Width, Height, this.make) = (width, height, make);
        likeness = new(() => Alike == null ? null : (Width, Height, Repeats, Alike()));
        pixels = new(Make);
    }

    public int Width { get; }
    public int Height { get; }
    public bool Repeats { get; init; }
    public byte[] Pixels => pixels.Value;

    /// <summary>
    /// What the pixels are made from, for textures that are described apart but come out the same, such as the plates
    /// of a row of boxes: those of one size whose likenesses are equal are made once, and share their pixels. It is
    /// asked once, on any thread, after the scene is built.
    /// </summary>
    public Func<object>? Alike { get; init; }

    /// <summary>Equal for textures that share their pixels; null for one that is made alone.</summary>
    public object? Likeness => likeness.Value;

    /// <summary>Lets the pixels go, when no scene shows them, to be made again if one ever does.</summary>
    public void Forget()
    {
        if (pixels.IsValueCreated)
            pixels = new(Make);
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

    byte[] Make()
    {
        if (Likeness is not { } key)
            return make();
        Lazy<byte[]>? making;
        lock (gate)
        {
            if (shared.TryGetValue(key, out WeakReference<byte[]>? kept) && kept.TryGetTarget(out byte[]? made))
                return made;
            if (!sharing.TryGetValue(key, out making))
                sharing[key] = making = new(make);
        }
        byte[] pixels = making.Value;
        lock (gate)
        {
            if (sharing.TryGetValue(key, out Lazy<byte[]>? still) && still == making)
                sharing.Remove(key);
            foreach (object gone in shared.Where(entry => !entry.Value.TryGetTarget(out _)).Select(e => e.Key).ToList())
                shared.Remove(gone);
            shared[key] = new(pixels);
        }
        return pixels;
    }
}
