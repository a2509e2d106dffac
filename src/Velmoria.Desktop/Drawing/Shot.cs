namespace Velmoria.Desktop;

/// <summary>
/// A camera's view and its light. As in a studio, the lamps stand on a rig that turns with the camera, so that every side
/// of the subject is lit like its front. In the rig's space the subject's centre is the origin, x is right and z away.
/// </summary>
sealed class Shot
{
    /// <summary>Between these pitches the rig stays upright; beyond them it tips over with the camera.</summary>
    const float LowestPitch = 0,
        HighestPitch = 32;

    /// <summary>The share of the subject's radius at which its face stands.</summary>
    const float Skin = 0.33f;

    static readonly Atmosphere plainAir = new();
    static readonly Quaternion frontToRig = Quaternion.Euler(0, 180, 0);

    readonly List<Atmosphere> airs = [];
    readonly List<Light> lights = [];
    readonly List<(Vector3 Position, Vector3 Color, float Weight)> points = [];
    readonly Vector4[] values = new Vector4[16];

    public Camera Camera { get; private set; } = null!;

    /// <summary>The picture's size: the camera's own, or wider where it reaches beyond the screen.</summary>
    public Vector2 Pixels { get; private set; }
    public Atmosphere Air { get; private set; } = plainAir;
    public Vector3 Eye { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }
    public Matrix4x4 WorldToRig { get; private set; }

    /// <summary>In the world, towards the key light; nothing when there is none.</summary>
    public Vector3? ToKey { get; private set; }

    /// <summary>The sphere that needs shadows: the whole subject, or what a close-up sees of it.</summary>
    public (Vector3 Center, float Radius) Focus { get; private set; }

    /// <summary>Whether the picture's alpha says how much it covers. Otherwise it is free to say how much it glows.</summary>
    public bool IsSeeThrough => SeesThrough(Camera);

    public static bool SeesThrough(Camera camera) => camera is { Clear: CameraClear.SolidColor, Background.A: < 1 };

    /// <summary>The shaders' "shot" array.</summary>
    public ReadOnlySpan<Vector4> Values => values;

    /// <param name="widening">How much wider than the camera's own the picture is, at the same scale.</param>
    public void Frame(Camera camera, float widening = 1)
    {
        Pixels = new(MathF.Round(camera.PixelSize.X * widening), camera.PixelSize.Y);
        Scenes.CollectRunning(airs);
        Scenes.CollectRunning(lights);
        (Camera, Air, Eye) = (camera, airs.Count > 0 ? airs[0] : plainAir, camera.Node.Position);
        Vector3 forward = camera.Node.Forward;
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1)) * Scalar.Degrees;
        Quaternion rig = camera.Node.Rotation * Quaternion.Euler(-Math.Clamp(pitch, LowestPitch, HighestPitch), 0, 0);
        WorldToRig = Into(Air.SubjectCenter, rig);
        WorldToClip =
            Into(Eye, camera.Node.Rotation) * ReversedDepth.Perspective(camera, Pixels.X / camera.PixelSize.X);

        float radius = Air.SubjectRadius;
        float ahead = Vector3.Dot(Air.SubjectCenter - Eye, forward);
        float closeness = Scalar.SmoothStep(1.45f, 0.95f, ahead / radius);
        float reach = MathF.Max(ahead - Skin * radius, 0.3f * radius);
        Vector3 looked = Eye + forward * reach;
        Focus = (Vector3.Lerp(Air.SubjectCenter, looked, closeness), float.Lerp(radius, reach * 1.05f, closeness));

        (Vector3 toKey, Vector3 keyColor) = Lamp(LightKind.Key);
        (Vector3 toRim, Vector3 rimColor) = Lamp(LightKind.Rim);
        ToKey = keyColor == Vector3.Zero ? null : rig.Rotate(toKey);
        Vector3 pool = Vector3.Lerp(new Vector3(-0.03f, -0.03f, -0.22f) * radius, ToRig(looked), closeness);
        float poolRadius = float.Lerp(1.15f * radius, 0.72f * reach, closeness);
        values[0] = new(ToRig(Eye), IsSeeThrough ? 1 : 0);
        values[1] = new(toKey, 1 / radius);
        values[2] = new(keyColor * (1 + 0.05f * closeness), 0);
        values[3] = new(toRim, 0);
        values[4] = new(rimColor, float.Lerp(1, 0.6f, closeness));
        values[5] = Air.Ambient.Rgba;
        values[6] = new(Air.Fog.Rgb, Atmosphere.FogEnabled ? Air.FogDensity : 0);
        values[7] = new(pool, 1 / (poolRadius * poolRadius));
        ChoosePoints(values.AsSpan(8));
    }

    /// <summary>From the world into the space of something that stands there, turned like that.</summary>
    public static Matrix4x4 Into(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    Vector3 ToRig(Vector3 point) => Vector3.Transform(point, WorldToRig);

    (Vector3 Towards, Vector3 Color) Lamp(LightKind kind)
    {
        foreach (Light light in lights)
            if (light.Kind == kind)
                return (frontToRig.Rotate(-light.Node.Forward), light.Color.Rgb * light.Intensity);
        return (Vector3.UnitY, Vector3.Zero);
    }

    /// <summary>Fills the slots, two to a light, with the point lights that matter most to the view.</summary>
    void ChoosePoints(Span<Vector4> slots)
    {
        points.Clear();
        foreach (Light light in lights)
        {
            Vector3 color = light.Color.Rgb * light.Intensity;
            float weight = color.Length() / (0.1f + Vector3.DistanceSquared(light.Node.Position, Focus.Center));
            if (light.Kind == LightKind.Point && light.Intensity > 0)
                points.Add((light.Node.Position, color, weight));
        }
        points.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        slots.Clear();
        for (int i = 0; i < Math.Min(points.Count, slots.Length / 2); i++)
        {
            slots[2 * i] = new(ToRig(points[i].Position), 0);
            slots[2 * i + 1] = new(points[i].Color, Vector3.Sum(points[i].Color));
        }
    }
}
