/*
 * Takes six planes from a matrix and tests boxes against them, in the space the matrix maps from.
 */
using System.Runtime.CompilerServices;

namespace Velmoria.Desktop;

/// <summary>What a matrix keeps in view: x and y within -w..w, z within 0..w.</summary>
readonly struct Frustum
{
    readonly InlineArray6<Vector4> planes;

    public Frustum(Matrix4x4 toClip)
    {
        // Vectors multiply from the left, so each clip coordinate is a dot product with a column,
        // which transposing turns into a row.
        Matrix4x4 m = Matrix4x4.Transpose(toClip);
        (planes[0], planes[1]) = (m.W + m.X, m.W - m.X);
        (planes[2], planes[3]) = (m.W + m.Y, m.W - m.Y);
        (planes[4], planes[5]) = (m.Z, m.W - m.Z);
    }

    public bool Touches(Bounds bounds)
    {
        (Vector3 center, Vector3 half) = (bounds.Center, bounds.Size / 2);
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            // Tests the box's corner farthest along the inward normal; if even that is behind, the
            // whole box is.
            if (Vector3.Dot(normal, center) + plane.W + Vector3.Dot(Vector3.Abs(normal), half) < 0)
                return false;
        }
        return true;
    }
}
