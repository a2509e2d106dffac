namespace Velmoria.Workshop;

/// <summary>A place that the player can swipe the camera to. The angle is in radians.</summary>
public readonly record struct Orbit(float Angle, float Height)
{
    /// <summary>How the cage is turned. In the room, the orbit goes with the cage.</summary>
    public static Quaternion Upright => Game.instance.cageRotationBase.Rotation * Quaternion.Euler(90, 0, 0);

    public (Vector3 Position, Quaternion Rotation) Pose
    {
        get
        {
            (Vector3 position, Quaternion rotation) = Game.OrbitPose(Angle, Height, Game.cameraUnzoomedDistance);
            return Game.InArMode
                ? (Foot + Upright.Rotate(position) * Game.ArScale, Upright * rotation)
                : (position, rotation);
        }
    }

    static Vector3 Foot => Game.instance.cageRotationBase.Position;

    public static float BearingOf(Element part) => MathF.Atan2(OnCage(part).X, OnCage(part).Z);

    public static Element? CameraOf(Element zoomArea) =>
        Array.IndexOf(LevelBase.zoomAreas, zoomArea) is >= 0 and var pair ? LevelBase.zoomCameras[pair] : null;

    /// <summary>The most natural place from which a part can be touched: as squarely in front of it as will do.</summary>
    public static Orbit ViewOf(Element part) => TryViewOf(part, out string? lack) ?? throw new Failure(lack!);

    public static Orbit? TryViewOf(Element part, out string? lack)
    {
        float facing = BearingOf(CameraOf(part) ?? part);
        float[] heights = OnCage(part).Y switch
        {
            < 0.6f => [1.1f, 1, 1.3f, 1.7f],
            > 1.2f => [1.5f, 1.7f, 1.3f, 1],
            _ => [1.3f, 1, 1.7f],
        };
        lack = null;
        foreach (int degrees in (int[])[0, 20, -20, 45, -45, 75, -75, 110, -110, 145, -145, 180])
        foreach (float height in heights)
        {
            Orbit view = new(facing + degrees * Scalar.Radians, height);
            Glimpse glimpse = view.Imagine(sight => sight.ToTouch(part));
            // With some to spare, as the camera never stands exactly where it was aimed.
            if (glimpse.IsEnough && glimpse.Area > 400)
                return view;
            lack ??= $"no orbit position reaches {part.localName}: from the front {glimpse.Lack}";
        }
        return null;
    }

    /// <summary>The pixels that a subtree's meshes would span from here.</summary>
    public Rect OutlineOf(Node subject) => Imagine(sight => sight.OutlineOf(subject));

    static Vector3 OnCage(Element part) =>
        Game.InArMode
            ? Quaternion.Conjugate(Upright).Rotate(part.gameObject.Position - Foot) / Game.ArScale
            : part.gameObject.Position;

    /// <summary>Looks from here through a camera of the workshop's own; the game's stays where it is.</summary>
    T Imagine<T>(Func<Sight, T> look)
    {
        (Vector3 position, Quaternion rotation) = Pose;
        Node eye = new("eye")
        {
            Active = false,
            Position = position,
            Rotation = rotation,
        };
        Camera camera = eye.Add(new Camera { FieldOfView = Game.instance.sceneCamera.FieldOfView });
        T seen = look(new(camera) { BehindWidgets = false });
        eye.Destroy();
        return seen;
    }
}
