namespace Velmoria.Desktop;

/// <summary>
/// Stands in for an AR session: a device that the keys and the right mouse button carry through a room. The room is the
/// resource "Room", whose colliders are the surfaces that can be found; its child "Help" shows while they are looked for.
/// Its front camera is the keyboard's face.
/// </summary>
public sealed class SimulatedRoom : IArSession
{
    const float HorizontalView = 40;
    const float DegreesPerScreen = 90;

    /// <summary>The device sets off slowly enough to stop within a millimetre, and works up to a walk.</summary>
    const float SlowestSpeed = 0.04f,
        FastestSpeed = 1.2f,
        SpeedGain = 0.7f;

    /// <summary>The room stands beyond the far plane of the game's camera, so each camera sees only its own.</summary>
    static readonly Vector3 roomOrigin = new(0, -200, 0);
    static readonly Bounds walkable = new(new(-2.2f, 0.04f, -2.2f), new(2.2f, 2.4f, 2.2f));

    readonly HashSet<string> anchors = [];
    Node? room;
    Camera camera = null!;
    RawImage picture = null!;
    Vector3 position = new(0, 1.35f, -1.5f);
    (float Yaw, float Pitch) view = (0, 5);
    float speed;
    int anchorsMade;

    /// <summary>Where in the room the session began: the origin of the game's world, facing its +z.</summary>
    ArPose start = new(Vector3.Zero, Quaternion.Identity);

    public event Action<bool>? FrameUpdated;

    public bool TracksWorld => true;
    public bool TracksFaces => true;

    public SimulatedFace Face { get; } = new();
    public bool IsRunning => room.Exists() && room.Active;
    public ArPose CameraPose => new(InWorld(position), Quaternion.Conjugate(start.Rotation) * Rotation);
    public float FieldOfView =>
        2 * MathF.Atan(MathF.Tan(HorizontalView / 2 * Scalar.Radians) * Screen.Height / Screen.Width) * Scalar.Degrees;

    Quaternion Rotation => Quaternion.Euler(view.Pitch, view.Yaw, 0);

    public void RequestCamera(Action<bool> answer) => answer(true);

    public void Run(bool detectPlanes, bool afresh = false)
    {
        if (!room.Exists())
            room = Furnish();
        room.Active = true;
        room.Find("Help")!.Active = detectPlanes;
        if (!afresh)
            return;
        start = new(position, Quaternion.Euler(0, view.Yaw, 0));
        anchors.Clear();
    }

    public void Stop() => room?.Active = false;

    public void SetClipPlanes(float near, float far) => (camera.Near, camera.Far) = (near, far);

    public ArPose? HitTest(Vector2 point, ArSurface kind)
    {
        if (kind != ArSurface.KnownPlane || !IsRunning)
            return null;
        Ray ray = camera.RayThrough(point * camera.PixelSize);
        (Collider? surface, float? distance) = room!
            .GetAllInChildren<Collider>()
            .Select(collider => (collider, Distance: collider.Enter(ray)))
            .Where(hit => hit.Distance != null)
            .OrderBy(hit => hit.Distance)
            .FirstOrDefault();
        if (distance == null)
            return null;
        Vector3 hit = ray.At(distance.Value) - roomOrigin;
        bool onTop = hit.Y > surface.LocalBounds.Max.Y - 0.001f;
        return onTop ? new(InWorld(hit with { Y = surface.LocalBounds.Max.Y }), Quaternion.Identity) : null;
    }

    /// <summary>Nothing drifts here, so an anchor only has to be remembered.</summary>
    public string AddAnchor(Node node)
    {
        string identifier = $"{node.Name}-{++anchorsMade}";
        anchors.Add(identifier);
        return identifier;
    }

    public void RemoveAnchor(string identifier)
    {
        if (!anchors.Remove(identifier))
            Log.Warning($"There is no anchor {identifier}.");
    }

    public event Action<ArFaceAnchor>? FaceAdded
    {
        add => Face.FaceAdded += value;
        remove => Face.FaceAdded -= value;
    }

    public event Action<ArFaceAnchor>? FaceUpdated
    {
        add => Face.FaceUpdated += value;
        remove => Face.FaceUpdated -= value;
    }

    public event Action<ArFaceAnchor>? FaceRemoved
    {
        add => Face.FaceRemoved += value;
        remove => Face.FaceRemoved -= value;
    }

    public void RunFaces(ArFaceConfiguration configuration, ArRunOptions options) =>
        Face.RunFaces(configuration, options);

    public void StopFaces() => Face.StopFaces();

    static float Axis(Key positive, Key negative) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    Vector3 InWorld(Vector3 inRoom) => Quaternion.Conjugate(start.Rotation).Rotate(inRoom - start.Position);

    Node Furnish()
    {
        Node made = Resources.Load<Node>("Room")!;
        Scenes.Keep(made);
        made.Find("Furniture")!.Position = roomOrigin;
        camera = new Node("Device", made).Add(new Camera { Clear = CameraClear.SolidColor, Background = Color.Black });
        Canvas behind = Canvas.Create("Picture", order: -2);
        behind.Node.SetParent(made, keepWorldPose: false);
        picture = behind.Node.Add(new RawImage());
        made.Add(new Tracker(this));
        return made;
    }

    void Track()
    {
        Vector2 look = Input.LookDelta * DegreesPerScreen / Screen.Width;
        view = (view.Yaw + look.X, Math.Clamp(view.Pitch - look.Y, -89, 89));
        Vector3 way = new(Axis(Key.D, Key.A), Axis(Key.E, Key.Q), Axis(Key.W, Key.S));
        speed = way == Vector3.Zero ? SlowestSpeed : MathF.Min(speed + SpeedGain * Time.Delta, FastestSpeed);
        position = Vector3.Clamp(
            position + Quaternion.Euler(0, view.Yaw, 0).Rotate(way) * speed * Time.Delta,
            walkable.Min,
            walkable.Max
        );

        // A little soft, as a phone's picture is.
        (int width, int height) = (Screen.Width * 2 / 3 + 1, Screen.Height * 2 / 3 + 1);
        if ((camera.Target?.Width, camera.Target?.Height) != (width, height))
        {
            camera.Target?.Release();
            picture.RenderTexture = camera.Target = new("Room", width, height);
        }
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = (
            roomOrigin + position,
            Rotation,
            FieldOfView
        );
        FrameUpdated?.Invoke(true);
    }

    sealed class Tracker(SimulatedRoom session) : Behaviour
    {
        protected override void Update() => session.Track();
    }
}
