namespace Velmoria.Workshop;

/// <summary>How a part is seen to move in its current clip.</summary>
public static class Clip
{
    /// <summary>From its start to its end, in the world; zero for a part without a timeline.</summary>
    public static Vector3 Travel(Element part) =>
        part.timelineIndex < 0
            ? Vector3.Zero
            : Vector3.TransformNormal(
                part.PoseAt(1).position - part.PoseAt(0).position,
                part.gameObject.Parent!.LocalToWorld
            );

    /// <summary>The world axis that it turns about as its value rises; zero for a part that doesn't turn.</summary>
    public static Vector3 Axis(Element part)
    {
        const float Span = 0.03f;
        if (part.timelineIndex < 0)
            return Vector3.Zero;
        float from = MathF.Min(part.current, 1 - Span);
        Quaternion turn = part.PoseAt(from + Span).rotation * Quaternion.Conjugate(part.PoseAt(from).rotation);
        return part
            .gameObject.Parent!.Rotation.Rotate(new Vector3(turn.X, turn.Y, turn.Z) * MathF.Sign(turn.W))
            .Normalized();
    }
}
