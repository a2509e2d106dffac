namespace Velmoria.Content.Kit;

/// <summary>An upright, flat place on a cage's body where something can be mounted.</summary>
/// <param name="Bearing">The orbit angle from which it is seen square on.</param>
/// <param name="Distance">From the cage's axis to its surface.</param>
/// <param name="Y">The height of its middle.</param>
/// <param name="Size">The width and height that are clear of mouldings.</param>
public sealed record BodyFace(float Bearing, float Distance, float Y, Vector2 Size)
{
    /// <summary>In the scene's terms, as is <see cref="Center"/>.</summary>
    public Vector3 Outward => KitSpace.ToNode(KitSpace.Bearing(Bearing).Rotate(Vector3.UnitZ));
    public Vector3 Center => Outward * Distance + Vector3.UnitY * Y;

    /// <summary>Takes a shape that lies on a panel to its place on the cage.</summary>
    public Shape Carry(Shape shape) => shape.At(0, Y, Distance).AtBearing(Bearing);
}
