/*
 * Builds boxes by growing them from Empty, moves them between spaces and tests them against rays.
 * In rebuilds the box from its transformed corners, so a rotated box usually comes out larger than
 * its content.
 */
namespace Velmoria.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first With yields exactly the point or box added.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Bits 0, 1 and 2 choose Max for x, y and z: index 5 gives Max.X, Min.Y, Max.Z.
    /// </summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The box that holds this one once it is moved into another space.</summary>
    public Bounds In(Matrix4x4 space)
    {
        Bounds result = Empty;
        for (int i = 0; i < 8 && !IsEmpty; i++)
            result = result.With(Vector3.Transform(Corner(i), space));
        return result;
    }

    /// <summary>Whether the ray passes through. <paramref name="enter"/> is negative when it starts inside.</summary>
    public bool Crosses(Ray ray, out float enter)
    {
        enter = float.NegativeInfinity;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis],
                direction = ray.Direction[axis];
            // A ray parallel to these two faces must start between them; dividing by zero could
            // give NaN.
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return false;
                continue;
            }
            float a = (Min[axis] - origin) / direction,
                b = (Max[axis] - origin) / direction;
            // Keeps the latest entry and earliest exit: origin 0, direction 2 and faces at 4 and 6
            // give 2 and 3.
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave && leave >= 0 && !IsEmpty;
    }
}
