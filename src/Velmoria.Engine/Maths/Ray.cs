namespace Velmoria.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in another space. Its direction is not normalised, so distances along it still hold.</summary>
    public Ray In(Matrix4x4 space) => new(Vector3.Transform(Origin, space), Vector3.TransformNormal(Direction, space));

    /// <summary>Where the ray meets a plane; nothing when it runs along it or the plane lies behind.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        float approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-6f)
            return null;
        float distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0 ? At(distance) : null;
    }
}
