namespace Velmoria.Engine;

public enum CameraClear
{
    /// <summary>To the sky of the scene's <see cref="Atmosphere"/>.</summary>
    Sky,

    /// <summary>To <see cref="Camera.Background"/>, which may be see-through.</summary>
    SolidColor,
}

/// <summary>Looks along its node's +z. Its pixels are those of its target, or of the screen when it has none.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Scenes.FindAll<Camera>().Find(camera => camera.IsMain && camera.Enabled);

    public bool IsMain { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public float Near { get; set; } = 0.01f;
    public float Far { get; set; } = 50;
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Clear;
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize =>
        Vector2.Max(Target == null ? Screen.Size : new(Target.Width, Target.Height), Vector2.One);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of the view at a depth of 1.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.Radians);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Vector3 direction = Node.Rotation.Rotate(new((pixel / PixelSize * 2 - Vector2.One) * HalfView, 1));
        return new(Node.Position + direction * Near, Vector3.Normalize(direction));
    }

    /// <summary>The pixel of a world point, with its depth in z; that is negative behind the camera.</summary>
    public Vector3 ToPixel(Vector3 point)
    {
        Vector3 seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        Vector2 view = seen.Z == 0 ? Vector2.Zero : seen.XY / (HalfView * seen.Z);
        return new((view + Vector2.One) / 2 * PixelSize, seen.Z);
    }
}
