namespace Velmoria.Content.Kit;

/// <summary>A place in <see cref="KitSpace"/>, and the way a thing stands there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Pose(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 ToOuter(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 ToInner(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Position);

    /// <summary>Where something stands that has the pose <paramref name="inner"/> within this one.</summary>
    public Pose Carrying(Pose inner) => new(ToOuter(inner.Position), Rotation * inner.Rotation, inner.Scale);

    public Pose SeenFrom(Pose other) =>
        new(other.ToInner(Position), Quaternion.Conjugate(other.Rotation) * Rotation, Scale);
}
