namespace Velmoria.Desktop;

/// <summary>What a face can do in the face levels, each with a key of the stand-in.</summary>
public enum FaceMove
{
    Brows,
    Smile,
    Puff,
    Jaw,
    LeftWink,
    RightWink,
}

/// <summary>
/// Stands in for a front camera that follows the player's face. Each expression is made for as long as its key is held.
/// The arrows turn the head to <see cref="Snap"/> while they are held, and back to the middle of their way when let go;
/// with Shift they turn it steadily and leave it there, until <see cref="Key.C"/> or a plain arrow that way brings it
/// back. <see cref="Key.H"/> hides the face while held. The resource
/// "FaceLegend", where there is one, shows the keys while faces are followed.
/// </summary>
public sealed class SimulatedFace : IArSession
{
    /// <summary>How far the arrows turn the head, on the levels' scale of one and a half times the facing direction.</summary>
    public const float Snap = 0.6f;

    /// <summary>How fast Shift and an arrow turn the head, and how far.</summary>
    public const float TurnPerSecond = 1,
        FurthestTurn = 1;

    public const Key Hide = Key.H,
        Centre = Key.C;

    /// <summary>The inverse of how the levels read the head: a quarter turn about z, and a bias downward.</summary>
    static readonly Quaternion rightToUp = new(0, 0, 0.70710677f, 0.70710677f);
    const float DownBias = 0.25f,
        LevelScale = 1.5f;

    readonly List<Action<ArFaceAnchor>> added = [],
        updated = [],
        removed = [];
    readonly ArFaceAnchor anchor = new("Face");
    Node? watcher,
        legend;
    bool announced;

    /// <summary>Where Shift and the arrows have left the head.</summary>
    Vector2 kept;

    public bool TracksWorld => false;
    public bool TracksFaces => true;
    public bool IsRunning => watcher.Exists() && watcher.Active;

    /// <summary>The head's turn as the levels read it, (right, up), each from -1 to 1.</summary>
    public Vector2 Head { get; private set; }
    public bool Hidden { get; private set; }

    public IEnumerable<FaceMove> Making =>
        expressions.Where(expression => anchor.BlendShapes.GetValueOrDefault(ShapesOf(expression)[0]) > 0);

    public static Key KeyOf(FaceMove expression) =>
        expression switch
        {
            FaceMove.Brows => Key.B,
            FaceMove.Smile => Key.G,
            FaceMove.Puff => Key.P,
            FaceMove.Jaw => Key.J,
            FaceMove.LeftWink => Key.L,
            _ => Key.R,
        };

    /// <summary>The levels' left is the face's right.</summary>
    public static string[] ShapesOf(FaceMove expression) => shapes[(int)expression];

    static readonly FaceMove[] expressions = Enum.GetValues<FaceMove>();

    static readonly string[][] shapes =
    [
        [FaceShapes.BrowOuterUpRight, FaceShapes.BrowOuterUpLeft],
        [FaceShapes.MouthSmileRight, FaceShapes.MouthSmileLeft],
        [FaceShapes.CheekPuff],
        [FaceShapes.JawOpen],
        [FaceShapes.EyeBlinkRight],
        [FaceShapes.EyeBlinkLeft],
    ];

    public event Action<ArFaceAnchor>? FaceAdded
    {
        add => Subscribe(added, value);
        remove => added.Remove(value!);
    }

    public event Action<ArFaceAnchor>? FaceUpdated
    {
        add => Subscribe(updated, value);
        remove => updated.Remove(value!);
    }

    public event Action<ArFaceAnchor>? FaceRemoved
    {
        add => Subscribe(removed, value);
        remove => removed.Remove(value!);
    }

    public void RunFaces(ArFaceConfiguration configuration, ArRunOptions options)
    {
        if (!watcher.Exists())
        {
            watcher = new Node("Front camera");
            Scenes.Keep(watcher);
            watcher.Add(new Watcher(this));
            legend = Resources.Load<Node>("FaceLegend");
            if (legend != null)
                Scenes.Keep(legend);
        }
        watcher.Active = true;
        legend?.Active = true;
        if (options.HasFlag(ArRunOptions.ResetTracking))
            kept = Vector2.Zero;
        if (options.HasFlag(ArRunOptions.RemoveExistingAnchors))
            Forget();
    }

    public void StopFaces()
    {
        Forget();
        watcher?.Active = false;
        legend?.Active = false;
    }

    /// <summary>The rotation of a head turned so far right and up, on the levels' scale.</summary>
    public static Quaternion RotationFor(Vector2 head)
    {
        Vector2 across = head / LevelScale;
        Vector3 facing = new(across, -MathF.Sqrt(1 - across.LengthSquared()));
        // The unbiased direction is the facing one stretched until, less the bias, it is a unit vector.
        float stretch =
            -DownBias * facing.Y + MathF.Sqrt(DownBias * DownBias * facing.Y * facing.Y + 1 - DownBias * DownBias);
        Vector3 unbiased = rightToUp.Rotate(stretch * facing + new Vector3(0, DownBias, 0));
        Vector3 back = -Vector3.UnitZ;
        return Quaternion.Normalize(new(Vector3.Cross(back, unbiased), 1 + Vector3.Dot(back, unbiased)));
    }

    static void Subscribe(List<Action<ArFaceAnchor>> handlers, Action<ArFaceAnchor>? handler)
    {
        if (handler != null && !handlers.Contains(handler))
            handlers.Add(handler);
    }

    static void Tell(List<Action<ArFaceAnchor>> handlers, ArFaceAnchor anchor)
    {
        for (int i = 0; i < handlers.Count; i++)
            handlers[i](anchor);
    }

    static float Axis(Key positive, Key negative) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    void Forget()
    {
        if (announced)
            Tell(removed, anchor);
        announced = false;
    }

    void Track()
    {
        Vector2 way = new(Axis(Key.Right, Key.Left), Axis(Key.Up, Key.Down));
        bool steady = Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);
        if (Input.WentDown(Centre))
            kept = Vector2.Zero;
        if (steady)
            kept = Vector2.Clamp(kept + way * TurnPerSecond * Time.Delta, new(-FurthestTurn), new(FurthestTurn));
        else
            // A plain arrow takes its own way over from a turn that Shift left, so that letting it go brings the head
            // back to the middle of that way: back to the old turn, it would read as a turn made on purpose.
            kept = new(way.X != 0 ? 0 : kept.X, way.Y != 0 ? 0 : kept.Y);
        Head = steady ? kept : kept + way * Snap;
        Hidden = Input.IsHeld(Hide);

        foreach (FaceMove expression in expressions)
        foreach (string shape in ShapesOf(expression))
            anchor.BlendShapes[shape] = Input.IsHeld(KeyOf(expression)) ? 1 : 0;
        anchor.Transform = ArFaceAnchor.TransformOf(RotationFor(Head));
        anchor.IsTracked = !Hidden;
        if (!announced)
        {
            announced = true;
            Tell(added, anchor);
        }
        Tell(updated, anchor);
    }

    // The world is not followed: this camera faces the player.
    public event Action<bool>? FrameUpdated
    {
        add { }
        remove { }
    }

    public ArPose CameraPose => new(Vector3.Zero, Quaternion.Identity);
    public float FieldOfView => 60;

    public void RequestCamera(Action<bool> answer) => answer(true);

    public void Run(bool detectPlanes, bool afresh = false) { }

    public void Stop() { }

    public void SetClipPlanes(float near, float far) { }

    public ArPose? HitTest(Vector2 point, ArSurface kind) => null;

    public string AddAnchor(Node node) => node.Name;

    public void RemoveAnchor(string identifier) { }

    /// <summary>Reports between two steps, after the game's own updates.</summary>
    sealed class Watcher(SimulatedFace face) : Behaviour
    {
        protected override void LateUpdate() => face.Track();
    }
}
