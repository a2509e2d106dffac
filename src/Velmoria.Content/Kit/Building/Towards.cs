namespace Velmoria.Content.Kit;

/// <summary>Directions as someone sees them who faces a panel.</summary>
public static class Towards
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;

    /// <summary>Out of the panel, at the player.</summary>
    public static Vector3 Out => Vector3.UnitZ;
    public static Vector3 In => -Vector3.UnitZ;

    /// <summary>In the panel's plane, clockwise from twelve o'clock.</summary>
    public static Vector3 Clock(float degrees) => Quaternion.About(In, degrees).Rotate(Up);

    /// <summary>The axis about which a positive turn carries a thing's front in that direction.</summary>
    public static Vector3 AxisToRoll(Vector3 direction) => Vector3.Cross(Out, direction);
}
