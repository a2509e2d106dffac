using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// One node of a level's path list. <see cref="Panel.Put"/> gives it a place; all else is said in the directions of
/// that panel, measured from that place, wherever the list hangs the node.
/// </summary>
public sealed partial class Part
{
    readonly List<Func<Shape>> shapes = [];
    readonly List<Func<Collider>> colliders = [];
    readonly List<Action<Node>> fittings = [];
    Motion[] clips = [];
    Panel? place;

    /// <summary>How the node is turned against the panel, in the node's terms.</summary>
    Quaternion axes = Quaternion.Identity;
    Action<Node>? sounds;

    internal Part(Cage cage, string nodeName, Part? parent) => (Cage, NodeName, Parent) = (cage, nodeName, parent);

    /// <summary>Without its tag.</summary>
    public string Name => NodeName.Split('#')[0];

    /// <summary>The place where the part was put. What is added to it moves with the part.</summary>
    public Panel Panel => (place ?? throw new InvalidOperationException($"{Name} has no place yet.")).On(Name);

    internal Cage Cage { get; }
    internal string NodeName { get; }
    internal Part? Parent { get; }
    internal bool IsPlaced => place != null;

    /// <summary>The triangles that the part and its fittings may take: see <see cref="TriangleBudget"/>.</summary>
    internal int Budget { get; set; } = TriangleBudget.Part;

    /// <summary>Its tag says that it is pressed itself, or stops a press.</summary>
    internal bool IsSolid => NodeName.Contains("#collision");
    internal Pose Pose => place?.Pose ?? Parent?.Pose ?? Pose.Origin;

    public Part Shows(Shape shape)
    {
        shapes.Add(() => shape);
        return this;
    }

    /// <summary>Clip 0, clip 1 and so on, each starting where the last one ended. Replaces any it had.</summary>
    public Part Moves(params Motion[] motions)
    {
        clips = motions;
        return this;
    }

    /// <summary>Gives a mechanism further clips, before the ones it has.</summary>
    public Part MovesFirst(params Motion[] motions) => Moves([.. motions, .. clips]);

    /// <summary>Turns the node, and nothing that is seen, so that one of its own <see cref="Axis"/> points that way.</summary>
    public Part Pointing(Vector3 axis, Vector3 towards)
    {
        axes = Axis.Laying(axis, KitSpace.ToNode(towards));
        return this;
    }

    /// <summary>
    /// Makes the <see cref="Axis"/> that the script hands to <c>rotateFacing</c> or <c>rotate</c> the hinge of a
    /// <see cref="Motion.Turn"/> by a positive angle, so that the part follows the finger.
    /// </summary>
    public Part Hinged(Vector3 axis, Vector3 about) => Pointing(axis, -about);

    /// <summary>A box to press, standing on the panel.</summary>
    public Part Touch(float width, float height, float depth = 0.015f) =>
        Touch(new(0, 0, depth / 2), new(width, height, depth));

    public Part Touch(Vector3 centre, Vector3 size) => Collides(() => new BoxCollider(InNode(centre), InNode(size)));

    /// <summary>The convex hull of some points.</summary>
    public Part Touch(IEnumerable<Vector3> points) => Collides(() => new ConvexCollider(() => points.Select(InNode)));

    /// <summary>A further box to press, standing on another panel, which stays with the part wherever it is put.</summary>
    internal Part TouchOver(Pose at, float width, float height, float depth) =>
        Touch(
            from x in new[] { -width / 2, width / 2 }
            from y in new[] { -height / 2, height / 2 }
            from z in new[] { 0f, depth }
            select Pose.ToInner(at.ToOuter(new Vector3(x, y, z)))
        );

    /// <summary>A disc to press, standing on the panel.</summary>
    public Part TouchRound(float radius, float depth = 0.015f) =>
        Touch(
            from z in new[] { 0f, depth }
            from corner in Enumerable.Range(0, 16)
            select new Vector3(KitSpace.Polar(radius, 22.5f * corner), z)
        );

    /// <summary>A ring to press, standing on the panel, whose hole lets a press through to what lies behind.</summary>
    public Part TouchRing(float outer, float inner, float depth = 0.015f) =>
        Collides(() => new MeshCollider(Solids.Ring(outer, inner, depth, InNode)));

    public Part TouchBall(float radius) => Collides(() => new SphereCollider(Vector3.Zero, radius));

    /// <summary>Replaces the sounds it had. Unless told otherwise, it is of the metal of the cage's style.</summary>
    public Part Sounds(Mechanism mechanism, Stuff? stuff = null)
    {
        sounds = node =>
            node.Sounds(
                mechanism,
                stuff ?? Cage.Style.Metal,
                clips.FirstOrDefault()?.Seconds ?? 0,
                clips.ElementAtOrDefault(1)?.Seconds,
                lead: clips.FirstOrDefault()?.Still ?? 0
            );
        return this;
    }

    /// <summary>Anything else the node needs, once it exists: particles, a light, a behaviour.</summary>
    public Part Fitted(Action<Node> fit)
    {
        fittings.Add(fit);
        return this;
    }

    internal Part PutOn(Panel panel)
    {
        place = panel;
        return this;
    }

    /// <summary>The part may get its own place later, so the shape is moved into it only when the cage is built.</summary>
    internal void Carry(Shape shape, Pose where) => shapes.Add(() => Within(shape, where));

    /// <summary>The same, on a child node of that name, which is then fitted as well.</summary>
    internal void Carry(string name, Shape shape, Pose where, Action<Node, Node>? fit = null) =>
        fittings.Add(node =>
        {
            Node child = node.Show(name, Within(shape, where));
            child.LocalRotation = Quaternion.Conjugate(axes);
            fit?.Invoke(node, child);
        });

    Shape Within(Shape shape, Pose where)
    {
        Pose within = where.SeenFrom(Pose);
        return shape.Turned(within.Rotation).At(within.Position);
    }

    Part Collides(Func<Collider> make)
    {
        colliders.Add(make);
        return this;
    }

    Vector3 InNode(Vector3 point) => Quaternion.Conjugate(axes).Rotate(KitSpace.ToNode(point));
}
