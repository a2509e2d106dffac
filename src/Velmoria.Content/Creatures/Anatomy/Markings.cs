/*
 * Paints one grey picture, 576 by 128 pixels, with a 64-pixel column for each marking in enum
 * order, and tells shapes where to look in it. Paint turns each pixel's place into across and
 * along, and Shade makes a brightness of them. Uv maps the other way, so the 0.45 that stands in
 * both must change in both.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

enum Marking
{
    None,
    Vane,
    Bars,
    Chevron,
    Speckle,
    Eyespot,
    Scale,
    Veins,
    Fur,
}

/// <summary>One picture that holds every marking side by side, root at the top, so that a whole limb is one draw.</summary>
static class Markings
{
    /// <summary>
    /// Must equal the number of markings: with fewer, Uv would point past the picture's edge for
    /// the last of them.
    /// </summary>
    const int Count = 9;
    const int CellWidth = 64;
    const int Height = 128;

    public static Texture Picture { get; } = new(Count * CellWidth, Height, Paint);

    /// <param name="across">From -1 to 1.</param>
    /// <param name="along">From 0 at the root to 1 at the tip.</param>
    public static Vector2 Uv(Marking marking, float across, float along) =>
        new(((int)marking + 0.5f + 0.45f * across) / Count, 0.01f + 0.98f * along);

    static byte[] Paint()
    {
        var pixels = new byte[Count * CellWidth * Height * 4];
        for (int i = 0; i < pixels.Length / 4; i++)
        {
            (int row, int column) = Math.DivRem(i, Count * CellWidth);
            // An across of 1 falls at 0.95 of the cell, so the marking is painted on to about 1.09
            // and a filtered sample at the edge doesn't pick up its neighbour.
            float across = ((column % CellWidth + 0.5f) / CellWidth - 0.5f) / 0.45f;
            float shade = Shade((Marking)(column / CellWidth), across, (row + 0.5f) / Height);
            pixels.AsSpan(4 * i, 3).Fill((byte)(255 * Scalar.Clamp01(shade)));
            pixels[4 * i + 3] = 255;
        }
        return pixels;
    }

    static float Shade(Marking marking, float across, float along)
    {
        float side = MathF.Abs(across);
        float barbs = 0.86f + 0.14f * Noise.At(along - 0.22f * side + 1, across > 0 ? 0 : 0.5f, 44, 2);
        float vane = barbs * (1 - 0.2f * Line(side, 0.07f)) * (across > 0 ? 1 : 0.94f);
        float spot = new Vector2(across / 0.6f, (along - 0.8f) / 0.085f).Length();
        return marking switch
        {
            Marking.Vane => vane,
            Marking.Bars => vane * (1 - 0.48f * Line(Scalar.Repeat(along * 5.5f - 0.3f * side) - 0.5f, 0.28f)),
            Marking.Chevron => vane * (1 - 0.6f * Line(along - 0.8f + 0.26f * side, 0.07f) * Line(side, 0.75f)),
            Marking.Speckle => vane * (0.68f + 0.32f * Line(new Vector2(across * 0.3f, along - 0.8f).Length(), 0.17f)),
            Marking.Eyespot => vane * (1 - 0.6f * Line(spot - 0.85f, 0.3f)) * (1 - 0.75f * Line(spot, 0.38f)),
            Marking.Scale => 0.8f + 0.2f * Line(side, 0.25f) + 0.15f * Scalar.SmoothStep(0.75f, 1, along + 0.3f * side),
            Marking.Veins => 0.86f + 0.14f * Noise.Cloudy(across / 2 + 1, along, 12, 2) - 0.25f * side * side,
            Marking.Fur => 0.74f + 0.3f * Noise.At(across / 2 + 1, along, 56, 22),
            _ => 1,
        };
    }

    /// <summary>
    /// Full up to half of halfWidth, then fades to 0 at halfWidth: for 0.07, solid to 0.035 and
    /// gone at 0.07.
    /// </summary>
    static float Line(float offset, float halfWidth) =>
        1 - Scalar.SmoothStep(0.5f * halfWidth, halfWidth, MathF.Abs(offset));
}
