/*
 * Makes repeating textures out of noise. Each one is a function of u and v that returns a height
 * and a brightness; Make samples it on a square grid through Pack, which turns heights into slopes
 * and writes four bytes a pixel. Heights count in pixels, so a larger size flattens the same
 * function. Copies join without a seam because the noise has whole cells and Pack wraps its
 * neighbours.
 */
using System.Runtime.CompilerServices;

namespace Velmoria.Content.Kit;

/// <summary>The repeating textures of the stock finishes.</summary>
static class Grains
{
    public static Texture Patina { get; } = Make(128, (u, v) => (Noise.Cloudy(u, v, 6, 6, 3) * 0.25f, Wear(u, v)));

    public static Texture Wood { get; } =
        Make(
            512,
            (u, v) =>
            {
                // The 21 must stay whole for the rings to meet where v wraps. The noise bends them
                // by up to 6.5 rings.
                float rings = Scalar.Repeat(v * 21 + Noise.Cloudy(u, v, 2, 4, 11) * 6.5f);
                // Climbs from 0.35 to 0.9 and is back at 0 by 1, so the tone does not jump between
                // one ring and the next.
                float late = Scalar.SmoothStep(0.35f, 0.9f, rings) * (1 - Scalar.SmoothStep(0.9f, 1, rings));
                // Cells about eight times as long in u as in v make streaks along u.
                float pores = Noise.At(u, v, 28, 220, 5);
                float figure = 0.5f + 1.05f * Noise.Cloudy(u, v, 3, 9, 7);
                return (pores * 0.07f, figure * (1.1f - 0.36f * late) * (0.74f + 0.48f * pores));
            }
        );

    public static Texture Stone { get; } =
        Make(
            256,
            (u, v) =>
                (
                    Noise.Cloudy(u, v, 14, 14, 2) * 2.2f,
                    0.5f + 0.7f * Noise.Cloudy(u, v, 5, 5, 9) + 0.3f * Noise.At(u, v, 90, 90)
                )
        );

    /// <summary>Pale stone crossed by thin grey veins that wander and fork, nearly smooth to the touch.</summary>
    public static Texture Marble { get; } =
        Make(
            256,
            (u, v) =>
            {
                float warp = Noise.Cloudy(u, v, 3, 3, 23);
                // Strongest where the noise crosses 0.5 and gone 0.03 to either side, which leaves
                // a thin line. The warp repeats too, so shifting u by it opens no seam.
                float vein =
                    1 - Scalar.SmoothStep(0, 0.03f, MathF.Abs(Noise.Cloudy(u + warp * 0.4f, v, 2, 5, 17) - 0.5f));
                float fine =
                    1 - Scalar.SmoothStep(0, 0.015f, MathF.Abs(Noise.Cloudy(u, v + warp * 0.3f, 4, 4, 31) - 0.5f));
                float cloud = 0.92f + 0.16f * Noise.Cloudy(u, v, 6, 6, 3);
                return (vein * 0.1f, cloud * (1 - 0.22f * vein - 0.1f * fine));
            }
        );

    /// <summary>The uneven brightness of anything old.</summary>
    public static float Wear(float u, float v) =>
        0.7f + 0.46f * Noise.Cloudy(u, v, 5, 5) + 0.12f * Noise.At(u, v, 12, 64, 8);

    /// <summary>Packs heights (in pixels), brightness and a mask into what <see cref="Material.Relief"/> reads.</summary>
    // At its best from the first call: a game's first level is made before the runtime would recompile it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Pack(
        int width,
        int height,
        bool repeats,
        Func<int, int, (float Height, float Brightness, float Mask)> at
    )
    {
        var samples = new (float Height, float Brightness, float Mask)[width * height];
        // Filled before the normals are worked out, as each reads the heights of four neighbours.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = at(i % width, i / width);
        // Column -1 of 128 becomes 127 when repeating, otherwise 0.
        int Inside(int i, int length) => repeats ? (i + length) % length : Math.Clamp(i, 0, length - 1);
        float Height(int x, int y) => samples[Inside(y, height) * width + Inside(x, width)].Height;
        static byte Byte(float value) => (byte)(Scalar.Clamp01(value) * 255 + 0.5f);
        var pixels = new byte[samples.Length * 4];
        for (int i = 0; i < samples.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, width);
            // The 2 is the distance between the two neighbours in pixels. A height rising one
            // pixel per column gives X = -0.71, stored as 37.
            var normal = Vector3.Normalize(
                new(Height(x - 1, y) - Height(x + 1, y), Height(x, y - 1) - Height(x, y + 1), 2)
            );
            pixels[i * 4] = Byte(0.5f + normal.X / 2);
            pixels[i * 4 + 1] = Byte(0.5f + normal.Y / 2);
            // The root gives dark tones more of the 256 steps: brightness 1 is stored as 202, and
            // 1.6 or more as 255.
            pixels[i * 4 + 2] = Byte(MathF.Sqrt(samples[i].Brightness / 1.6f));
            pixels[i * 4 + 3] = Byte(samples[i].Mask);
        }
        return pixels;
    }

    /// <summary>
    /// Samples stop one step short of 1, which is already the next copy's first column.
    /// </summary>
    static Texture Make(int size, Func<float, float, (float Height, float Brightness)> at) =>
        new(
            size,
            size,
            () =>
                Pack(
                    size,
                    size,
                    repeats: true,
                    (x, y) =>
                    {
                        (float height, float brightness) = at((float)x / size, (float)y / size);
                        return (height, brightness, 0);
                    }
                )
        )
        {
            Repeats = true,
        };
}
