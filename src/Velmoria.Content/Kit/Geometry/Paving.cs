/*
 * Halves an outline's region, box by box, until each piece spans one grid cell, then ear-clips
 * that piece into triangles at height z. Every corner passes through one lookup, so neighbouring
 * pieces share vertices in the patch.
 */
using Clipper2Lib;

namespace Velmoria.Content.Kit;

/// <summary>Fills an outline with triangles on a grid, so that a flat face has vertices to carry shade and to bend at.</summary>
sealed class Paving(Patch patch, float z)
{
    /// <summary>
    /// Keyed by whole grains, so equal points match exactly, with no tolerance; the indices hold
    /// only while the patch keeps its vertex order.
    /// </summary>
    readonly Dictionary<(long, long), int> corners = [];

    public void Fill(Outline outline, float cell)
    {
        if (outline.Paths.Count == 0)
            return;
        Rect64 box = Clipper.GetBounds(outline.Paths);
        // Rounds up so that no cell is wider than asked: 0.1 at a cell of 0.03 gives 1 + 3 = 4
        // cells of 0.025.
        int Cells(long length) => 1 + (int)(length / Outline.Grain / cell);
        Fill(outline.Paths, box, Cells(box.Width), Cells(box.Height));
    }

    void Fill(Paths64 region, Rect64 box, int columns, int rows)
    {
        // Boxes over a hole or outside the edge end here.
        if (region.Count == 0)
            return;
        if (columns == 1 && rows == 1)
        {
            foreach (Point64[] triangle in EarClipping.Triangles(region))
                patch.Triangle(Corner(triangle[0]), Corner(triangle[1]), Corner(triangle[2]));
            return;
        }
        (Rect64 near, Rect64 far) = (box, box);
        // Five columns split into 2 and 3, with the cut at 2/5 of the width.
        bool upright = columns >= rows;
        if (upright)
            near.right = far.left = box.left + box.Width * (columns / 2) / columns;
        else
            near.bottom = far.top = box.top + box.Height * (rows / 2) / rows;
        Fill(Within(region, near), near, upright ? columns / 2 : columns, upright ? rows : rows / 2);
        Fill(Within(region, far), far, upright ? columns - columns / 2 : columns, upright ? rows : rows - rows / 2);
    }

    public static Paths64 Within(Paths64 region, Rect64 box) =>
        Clipper.Intersect(region, [box.AsPath()], FillRule.NonZero);

    int Corner(Point64 point)
    {
        if (!corners.TryGetValue((point.X, point.Y), out int index))
        {
            Vector2 at = Outline.ToVector(point);
            corners[(point.X, point.Y)] = index = patch.Add(new(at, z), Vector3.UnitZ, new(at.X, -at.Y));
        }
        return index;
    }
}
