namespace Velmoria.Content.Kit;

/// <summary>
/// Everything in the kit is described as one would draw it: x to the viewer's right, y up, z towards the viewer, and
/// angles counter-clockwise. The scene is left-handed and sees a front that faces +z with its own +x on the left, so
/// x changes sign on the way to a node. Shapes do that by themselves; poses and colliders go through these.
/// </summary>
public static class KitSpace
{
    /// <summary>A point or direction in a node's terms. It is its own inverse.</summary>
    public static Vector3 ToNode(Vector3 point) => new(-point.X, point.Y, point.Z);

    public static Vector3 ToNode(float x, float y, float z = 0) => new(-x, y, z);

    public static Quaternion ToNode(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    /// <summary>Turns a front to face the orbit camera at that angle. Bearings rise towards the viewer's left.</summary>
    public static Quaternion Bearing(float degrees) => Quaternion.About(Vector3.UnitY, -degrees);

    /// <summary>The point at an angle from three o'clock, counter-clockwise.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Scalar.Radians);
        return new(radius * cos, radius * sin);
    }
}
