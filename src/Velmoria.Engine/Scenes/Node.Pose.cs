/*
 * Keeps a node's local pose and works out its world pose only when it is read. Setters go through
 * Change, which marks the node and those below it stale; Settle then rebuilds from the parent
 * down.
 */
namespace Velmoria.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    Quaternion worldRotation;
    /// <summary>
    /// Whatever lies below a stale node must be stale too, because Moved stops at the first stale
    /// node it meets.
    /// </summary>
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // A quaternion of length zero can't be normalized, so it counts as no rotation.
        set => Change(ref localRotation, value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;
            // Arrival tests compare positions almost exactly, so what was written is what is read.
            Settle();
            if (world.Translation == value)
                return;
            // If the local position came out unchanged, Change marked nothing, and the children
            // may still build on the old translation. Calling Moved on this node instead would
            // discard the exact value written below.
            foreach (Node child in children)
                child.Moved();
            world.Translation = value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        // The world rotation is the parent's times the local one, so the parent's is undone on the
        // left. With parent and value both at 90 degrees about Y, the local rotation is identity.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The length in the world of each of the node's own axes.</summary>
    public Vector3 WorldScale => AxisLengths(LocalToWorld);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return world;
        }
    }

    /// <summary>All zero for a node scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 ToLocal(Vector3 point) => Vector3.TransformNormal(point - Position, WorldToLocal);

    static Vector3 AxisLengths(Matrix4x4 m) => new(m.X.Length(), m.Y.Length(), m.Z.Length());

    /// <summary>
    /// Position goes last: a later change of rotation or scale would make the node stale and lose
    /// the exact translation.
    /// </summary>
    void Restore(Vector3 position, Quaternion rotation, Matrix4x4 before)
    {
        Rotation = rotation;
        Vector3 wanted = AxisLengths(before),
            actual = WorldScale,
            scale = localScale;
        // With 2 wanted, 4 measured and a local scale of 1, the axis becomes 0.5. An axis of
        // length zero is left alone, as no factor could stretch it.
        for (int axis = 0; axis < 3; axis++)
            if (actual[axis] > 0)
                scale[axis] *= wanted[axis] / actual[axis];
        LocalScale = scale;
        Position = position;
    }

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    void Moved()
    {
        if (stale)
            return;
        stale = true;
        foreach (Node child in children)
            child.Moved();
    }

    void Settle()
    {
        if (!stale)
            return;
        // Vectors multiply from the left, so scale applies first, then rotation, then translation,
        // and the parent's matrix after them.
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent != null)
        {
            world *= Parent.LocalToWorld;
            // Reading the parent's field directly works because LocalToWorld has just settled the
            // parent.
            worldRotation = Parent.worldRotation * localRotation;
        }
        stale = false;
    }
}
