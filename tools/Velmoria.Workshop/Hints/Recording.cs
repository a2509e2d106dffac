namespace Velmoria.Workshop;

/// <summary>One stage's hint while it is being recorded. A track gets a key only when its value changes.</summary>
public sealed class Recording
{
    /// <summary>The keys' timestamps end here.</summary>
    const float LongestSeconds = 255;

    readonly Tracks[] objects = [.. WalkthroughSystem.RecordedObjects.Select(id => new Tracks(id.Node))];
    readonly List<CameraDataCompressed> camera = [];
    readonly List<ItemData> inventory = [];
    readonly List<FingerData> finger = [];
    readonly List<SpellData> spell = [];
    readonly float fieldOfView = Game.instance.sceneCamera.FieldOfView;
    int samples;
    float drawingSince;

    public float Seconds => samples * WalkthroughSystem.SAMPLE_RATE;

    /// <summary>Where each object that showed was at the end.</summary>
    public (Vector3 Position, Quaternion Rotation)?[] EndPoses { get; private set; } = [];

    /// <summary>When the finger first moves a part, if it ever does.</summary>
    public float? FirstMove { get; private set; }

    public void Sample(Hand hand)
    {
        Failure.Unless(Seconds < LongestSeconds, $"a hint stage takes more than {LongestSeconds} s");
        ushort ticks = (ushort)MathF.Round(Seconds * WalkthroughSystem.TicksPerSecond);
        foreach (Tracks tracks in objects)
            tracks.Sample(ticks);
        Node eye = Game.instance.sceneCamera.Node;
        camera.Add(new(eye.Position, eye.Rotation, ticks));
        SampleHand(hand);
        if (hand.IsDown && objects.Any(tracks => tracks.Element is { focused: true, current: > 0.3f and < 0.7f }))
            FirstMove ??= Seconds;
        samples++;
    }

    /// <summary>Notes the poses that the last sample saw.</summary>
    public void End() =>
        EndPoses = [
            .. objects.Select(tracks =>
                tracks.Shows ? (tracks.Node.Position, tracks.Node.Rotation) : default((Vector3, Quaternion)?)
            ),
        ];

    /// <summary>The hint stands still for a moment before it starts again.</summary>
    public RecordingCompressed Finish() =>
        new(
            [.. objects.Select(tracks => tracks.Finish())],
            [.. camera],
            [.. inventory],
            [.. finger],
            Seconds + 0.75f,
            fieldOfView,
            [.. spell]
        );

    static void Add<T>(List<T> track, T key, Func<T, T> untimed)
    {
        if (track.Count == 0 || !untimed(track[^1])!.Equals(untimed(key)))
            track.Add(key);
    }

    void SampleHand(Hand hand)
    {
        ulong items = LevelBase
            .inventory.Select((item, slot) => (ulong)(item?.itemId + 1 ?? 0) << 8 * slot)
            .Aggregate((a, b) => a | b);
        Add(
            inventory,
            new(items, (byte)(LevelBase.selectedItem?.itemId ?? byte.MaxValue), Seconds),
            key => key with { timestamp = 0 }
        );

        // In a hint the spell draws itself: it is set off at the start of the stroke, and the finger stays away.
        bool casting = LevelBase.wandElement != null,
            drawing = casting && hand.IsDown;
        drawingSince = drawing ? drawingSince : Seconds;
        GestureType figure = drawing && Seconds - drawingSince < 0.3f ? LevelBase.neededSpellGesture : GestureType.None;
        Add(spell, new(casting, (byte)figure, Seconds), key => key with { timestamp = 0 });
        FingerState state = hand.IsDown && !drawing ? FingerState.Moving : FingerState.None;
        Add(finger, new(new(hand.Finger / Screen.Size, 0), (byte)state, Seconds), key => key with { timestamp = 0 });
    }

    sealed class Tracks(Node node)
    {
        readonly List<Vector3Compressed> position = [],
            scale = [];
        readonly List<QuaternionCompressed> rotation = [];
        readonly List<MetaCompressed> meta = [];

        public Node Node => node;
        public Element? Element { get; } = node.Get<ElementReference>()?.reference;

        /// <summary>An item in the inventory is shown by its icon alone.</summary>
        public bool Shows =>
            node.ActiveInHierarchy && node.Parent?.Get<ItemReference>() == null && node.Get<ItemReference>() == null;

        public void Sample(ushort ticks)
        {
            if (Shows)
            {
                Add(position, new(node.Position, ticks), key => key with { timestamp = 0 });
                Add(rotation, new(node.Rotation, ticks), key => key with { timestamp = 0 });
                Add(scale, new(node.LocalScale, ticks), key => key with { timestamp = 0 });
            }
            Add(meta, Meta(ticks), key => key with { timestamp = 0 });
        }

        public ObjectDataCompressed Finish() => new([.. position], [.. rotation], [.. scale], [.. meta]);

        /// <summary>Scripts also write to materials themselves, so a dissolve is read from there.</summary>
        MetaCompressed Meta(ushort ticks)
        {
            const int EmissionUnit = 128;
            Material? material = node.Get<MeshRenderer>()?.SharedMaterials.FirstOrDefault();
            bool dissolves = Element?.animateDissolve == true || material?.Cutoff > 0;
            bool glows = Element?.animateMaterialTo >= 0;
            float value =
                dissolves ? material?.Cutoff ?? 0
                : glows ? Element!.current
                : 0;
            return new(
                (short)(glows ? Element!.animateMaterialTo * EmissionUnit : -1),
                (byte)MathF.Round(Scalar.Clamp01(value) * byte.MaxValue),
                Shows,
                ticks,
                dissolves
            );
        }
    }
}
