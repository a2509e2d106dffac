namespace Velmoria.Content.Creatures;

/// <summary>The room that every cage keeps for its creature, in world coordinates with the door toward +z.</summary>
public static class CageSpace
{
    /// <summary>The perch is a bar along x through the cage's axis.</summary>
    public const float PerchTop = 0.62f;
    public const float PerchRadius = 0.014f;

    /// <summary>A perched creature stays within this distance of the axis, and this height above the perch.</summary>
    public const float Radius = 0.3f;
    public const float Headroom = 0.44f;

    public const float DoorWidth = 0.33f;
    public const float DoorBottom = 0.58f;
    public const float DoorTop = 1.08f;
    public const float DoorZ = 0.35f;

    /// <summary>How long the creature waits for the door to swing out of its way.</summary>
    public const float DoorSeconds = 1.2f;
}
