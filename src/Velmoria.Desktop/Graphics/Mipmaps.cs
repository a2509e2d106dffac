using System.Runtime.CompilerServices;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>
/// A texture's smaller copies, each half the size of the one before, down to a pixel. They are made beside the pixels,
/// on any thread, so that the card only has to take them.
/// </summary>
static class Mipmaps
{
    static readonly ConditionalWeakTable<Texture, Level[]> made = [];

    /// <summary>Textures that are alike share their pixels, and so their smaller copies.</summary>
    static readonly ConditionalWeakTable<byte[], Level[]> ofPixels = [];

    public readonly record struct Level(int Width, int Height, byte[] Pixels);

    public static bool AreMade(Texture texture) => made.TryGetValue(texture, out _);

    public static void Forget(Texture texture) => made.Remove(texture);

    /// <summary>From the texture itself on.</summary>
    public static Level[] Of(Texture texture) =>
        made.GetValue(
            texture,
            static texture =>
                ofPixels.GetValue(
                    texture.Pixels,
                    pixels =>
                    {
                        List<Level> levels = [new(texture.Width, texture.Height, pixels)];
                        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
                            levels.Add(Halved(levels[^1]));
                        return [.. levels];
                    }
                )
        );

    /// <summary>
    /// Each pixel read between the four nearest beneath its centre, as a card would blend them: where a size is even,
    /// the mean of the two by two.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Level Halved(Level source)
    {
        (int width, int height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        (int First, int Second, float Share)[] columns = Between(source.Width, width),
            rows = Between(source.Height, height);
        var pixels = new byte[width * height * 4];
        byte[] from = source.Pixels;
        int to = 0;
        foreach ((int top, int bottom, float down) in rows)
        foreach ((int left, int right, float across) in columns)
            for (int channel = 0; channel < 4; channel++, to++)
            {
                float Read(int row, int column) => from[(row * source.Width + column) * 4 + channel];
                float upper = float.Lerp(Read(top, left), Read(top, right), across),
                    lower = float.Lerp(Read(bottom, left), Read(bottom, right), across);
                pixels[to] = (byte)(float.Lerp(upper, lower, down) + 0.5f);
            }
        return new(width, height, pixels);
    }

    /// <summary>For each of the smaller row's pixels, the two of the larger one beside its centre and the second's share.</summary>
    static (int, int, float)[] Between(int larger, int smaller) =>
        [
            .. Enumerable
                .Range(0, smaller)
                .Select(i =>
                {
                    float at = Math.Max(0, (i + 0.5f) * larger / smaller - 0.5f);
                    int first = Math.Min((int)at, larger - 1);
                    return (first, Math.Min(first + 1, larger - 1), at - first);
                }),
        ];
}
