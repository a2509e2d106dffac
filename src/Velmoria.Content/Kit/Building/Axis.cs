namespace Velmoria.Content.Kit;

/// <summary>A node's own directions, as a script names them: <c>-gameObject.Right</c> is <see cref="Left"/>.</summary>
public static class Axis
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The shortest turn that lays one direction on another.</summary>
    internal static Quaternion Laying(Vector3 axis, Vector3 on)
    {
        Vector3 across = Vector3.Cross(axis, on).Normalized();
        if (across == Vector3.Zero)
            across = MathF.Abs(axis.Y) < 0.5f ? Up : Forward;
        return Quaternion.About(across, Vector3.Angle(axis, on));
    }
}
