using System.Runtime.CompilerServices;

namespace Velmoria.Content.Kit;

/// <summary>Smooth random patterns from 0 to 1 that repeat over u and v from 0 to 1.</summary>
public static class Noise
{
    // At its best from the first call: a game's first level is made before the runtime would recompile it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(float u, float v, int columns, int rows, int seed = 0)
    {
        (float x, float y) = (u * columns, v * rows);
        (int i, int j) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float s, float t) = (Scalar.SmoothStep(0, 1, x - i), Scalar.SmoothStep(0, 1, y - j));
        float Corner(int column, int row)
        {
            uint hash = (uint)(
                (column % columns + columns) % columns * 374761393
                + (row % rows + rows) % rows * 668265263
                + seed * 1442695041
            );
            hash = (hash ^ hash >> 13) * 1274126177;
            return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
        }
        return float.Lerp(
            float.Lerp(Corner(i, j), Corner(i + 1, j), s),
            float.Lerp(Corner(i, j + 1), Corner(i + 1, j + 1), s),
            t
        );
    }

    /// <summary>Three sizes of the pattern, each half as strong as the one before.</summary>
    public static float Cloudy(float u, float v, int columns, int rows, int seed = 0) =>
        (
            4 * At(u, v, columns, rows, seed)
            + 2 * At(u, v, columns * 2, rows * 2, seed + 1)
            + At(u, v, columns * 4, rows * 4, seed + 2)
        ) / 7;
}
