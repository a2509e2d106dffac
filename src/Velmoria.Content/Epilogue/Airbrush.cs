using Velmoria.Content.Kit;

namespace Velmoria.Content.Epilogue;

/// <summary>Pictures worked out point by point, in colours as a display shows them.</summary>
static class Airbrush
{
    /// <summary>A finish that shows a function of u and v, which run as they do over a <see cref="Shape.Surface"/>.</summary>
    public static Finish Spray(
        int width,
        int height,
        Func<float, float, Color> paint,
        Blending blending = Blending.Opaque
    ) =>
        Finish
            .Glow(Vector3.One)
            .With(material =>
            {
                material.Picture = new(width, height, () => Pixels(width, height, paint));
                (material.Blending, material.DoubleSided) = (blending, true);
            });

    /// <summary>The colour at a place along a row of stops.</summary>
    public static Color Ramp(float at, ReadOnlySpan<(float At, uint Hex)> stops)
    {
        int next = 1;
        while (next < stops.Length - 1 && stops[next].At < at)
            next++;
        ((float from, uint first), (float to, uint last)) = (stops[next - 1], stops[next]);
        return Color.Lerp(Color.Hex(first), Color.Hex(last), (at - from) / (to - from));
    }

    public static Color Towards(this Color color, uint hex, float share) =>
        Color.Lerp(color, Color.Hex(hex, color.A), share);

    static byte[] Pixels(int width, int height, Func<float, float, Color> paint)
    {
        var pixels = new byte[width * height * 4];
        Parallel.For(
            0,
            height,
            row =>
            {
                var grain = new Dice(row);
                for (int column = 0; column < width; column++)
                {
                    Color color = paint((column + 0.5f) / width, 1 - (row + 0.5f) / height);
                    var premultiplied = new Vector4(color.Rgb * color.A, color.A);
                    // Rounding at random keeps wide gradients free of bands.
                    float rounding = 0.99f * grain.Value();
                    for (int channel = 0; channel < 4; channel++)
                        pixels[4 * (row * width + column) + channel] = (byte)(
                            255 * Scalar.Clamp01(premultiplied[channel]) + rounding
                        );
                }
            }
        );
        return pixels;
    }
}
