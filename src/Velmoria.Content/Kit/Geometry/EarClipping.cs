/*
 * Splits a region through its holes, then clips corners off each contour that is left. Triangles
 * calls itself on both halves until no hole is wider than 4 units; narrower ones are ignored and
 * so covered over. Ears runs only as the triangles are read.
 */
using Clipper2Lib;

namespace Velmoria.Content.Kit;

/// <summary>Triangulates any region, also one whose edges touch, as those of cut and mitred outlines do.</summary>
static class EarClipping
{
    public static IEnumerable<Point64[]> Triangles(Paths64 region)
    {
        // A cut through a hole opens it; what is left of each side has fewer.
        if (region.Find(path => Clipper.Area(path) < 0 && Clipper.GetBounds(path).Width > 4) is not { } hole)
            return region.Where(Clipper.IsPositive).SelectMany(Ears);
        Rect64 left = Clipper.GetBounds(region);
        Rect64 right = left;
        left.right = right.left = Clipper.GetBounds(hole).MidPoint().X;
        return Triangles(Paving.Within(region, left)).Concat(Triangles(Paving.Within(region, right)));
    }

    static IEnumerable<Point64[]> Ears(Path64 contour)
    {
        List<Point64> left = [.. contour];
        // Counts rejected corners in a row, so a contour with no ear left ends the loop with its
        // remainder uncovered.
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i %= left.Count)
        {
            Point64 a = left[(i + left.Count - 1) % left.Count];
            Point64 b = left[i];
            Point64 c = left[(i + 1) % left.Count];
            double turn = Turn(a, b, c);
            // A straight corner goes at once, as a triangle without area. Points equal to a corner
            // are passed over, since touching edges repeat them.
            if (turn < 0 || (turn > 0 && left.Exists(p => p != a && p != b && p != c && Holds(a, b, c, p))))
            {
                (i, misses) = (i + 1, misses + 1);
                continue;
            }
            yield return [a, b, c];
            left.RemoveAt(i);
            (i, misses) = (i + 1, 0);
        }
    }

    static bool Holds(Point64 a, Point64 b, Point64 c, Point64 p) =>
        Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

    /// <summary>
    /// Twice the signed area, in doubles because the products could overflow a long.
    /// </summary>
    static double Turn(Point64 a, Point64 b, Point64 c) =>
        (double)(b.X - a.X) * (c.Y - a.Y) - (double)(b.Y - a.Y) * (c.X - a.X);
}
