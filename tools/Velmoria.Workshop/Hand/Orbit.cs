namespace Velmoria.Workshop;

/// <summary>A place that the player can swipe the camera to. The angle is in radians.</summary>
public readonly record struct Orbit(float Angle, float Height)
{
    public static Element? CameraOf(Element zoomArea) =>
        Array.IndexOf(LevelBase.zoomAreas, zoomArea) is >= 0 and var pair ? LevelBase.zoomCameras[pair] : null;

    /// <summary>The most natural place from which a part can be touched: as squarely in front of it as will do.</summary>
    public static Orbit ViewOf(Element part) => TryViewOf(part, out string? lack) ?? throw new Failure(lack!);

    public static Orbit? TryViewOf(Element part, out string? lack)
    {
        Vector3 side = (CameraOf(part) ?? part).gameObject.Position;
        float facing = MathF.Atan2(side.X, side.Z);
        float[] heights = part.gameObject.Position.Y switch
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

    /// <summary>Looks from here through a camera of the workshop's own; the game's stays where it is.</summary>
    T Imagine<T>(Func<Sight, T> look)
    {
        (Vector3 position, Quaternion rotation) = Game.OrbitPose(Angle, Height, Game.cameraUnzoomedDistance);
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
