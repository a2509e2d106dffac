using Velmoria.Content.Screens;

namespace Velmoria.Content.Kit;

/// <summary>
/// The description of a level's cage. A subclass is found by itself and becomes the scene "Level" + its number;
/// docs/making-a-cage.md tells how to write one.
/// </summary>
public abstract partial class Cage(int number, string[] paths, CageStyle style)
{
    /// <summary>The body that the gems fly to, which one list names plainly.</summary>
    string MainCage => Has("mainCage") ? "mainCage" : "cage";

    readonly List<Part> parts = [];
    readonly Dictionary<string, Part> listed = [];

    public int Number { get; } = number;
    public CageStyle Style { get; } = style;

    /// <summary>On the floor under the cage, facing the way its door does.</summary>
    public Panel Centre => new(this, Footing.Name);

    /// <summary>The listed nodes that the description has neither put anywhere nor called spare.</summary>
    public IEnumerable<string> Unplaced => listed.Values.Where(part => !part.IsPlaced).Select(part => part.Name);

    /// <summary>A node of the path list, by its name without the tag.</summary>
    [System.Runtime.CompilerServices.IndexerName("Parts")]
    public Part this[string name] =>
        listed.GetValueOrDefault(name) ?? throw new ArgumentException($"Level{Number} lists no \"{name}\".");

    /// <summary>The part that the body stands on.</summary>
    Part Footing => Has(MainCage) ? this[MainCage] : parts.First(part => !IsHolder(part));

    public bool Has(string name) => listed.ContainsKey(name);

    /// <summary>An upright panel that faces the orbit camera at that angle. Bearings rise towards the player's left.</summary>
    public Panel Facing(float bearing, float radius, float height) =>
        Centre.At(new Pose(Vector3.Zero, KitSpace.Bearing(bearing))).At(0, height, radius);

    public Panel Facing(BodyFace face) => Facing(face.Bearing, face.Distance, face.Y).Sized(face.Size.X, face.Size.Y);

    /// <summary>Makes the nodes, under a root named "Cage_" + the number, and the animation file. Only once.</summary>
    public CageParts Build()
    {
        ReadPaths();
        Describe();
        Footing.Budget = TriangleBudget.Body;
        if (Unplaced.Any())
            Log.Warning($"Level{Number} gives no place to {string.Join(", ", Unplaced)}.");
        var root = new Node($"Cage_{Number}");
        root.Add(new LevelContainer { levelId = Number });
        root.Add(new RefusalMark());
        Dictionary<Part, Node> nodes = [];
        List<(string Name, Timeline Timeline)> moving = [];
        foreach (Part part in parts)
        {
            nodes[part] = part.MakeNode(part.Parent == null ? root : nodes[part.Parent]);
            if (listed.GetValueOrDefault(part.Name) == part)
                nodes[part].Add(new LevelObjectId { id = nodes.Count });
            if (part.MakeTimeline() is { } timeline)
                moving.Add((part.NodeName, timeline));
        }
        var file = new AnimationFile
        {
            names = [.. moving.Select(track => track.Name)],
            timelines = [.. moving.Select(track => track.Timeline)],
        };
        Node NodeOf(string name) => Has(name) ? nodes[this[name]] : root;
        Node[] items = [.. parts.Where(part => part.Name.StartsWith("item")).Select(part => nodes[part])];
        return new(
            root,
            NodeOf("rootObject"),
            NodeOf("rotatorCage"),
            NodeOf("CageBaseStatic"),
            AnimationSystem.ToBytes(file),
            items
        );
    }

    /// <summary>Puts every part in its place, in any order.</summary>
    protected abstract void Describe();

    /// <summary>A family of names: ("wheel_", 2) gives wheel_1 and wheel_2, and with two digits wheel_01 and wheel_02.</summary>
    protected static string[] Numbered(string stem, int count, int digits = 1) =>
        [.. Enumerable.Range(1, count).Select(number => stem + number.ToString($"D{digits}"))];

    /// <summary>An unseen screen across this spot, so that no press reaches what lies behind it, or within it.</summary>
    protected void Screen(Panel at, float width, float height, float depth = 0.004f)
    {
        Part core = this[FirstOf("insideCol", "colliderInside")!];
        core.Touch(
            from x in new[] { -width / 2, width / 2 }
            from y in new[] { -height / 2, height / 2 }
            from z in new[] { -depth / 2, depth / 2 }
            select at.At(x, y, z).Pose.SeenFrom(core.Pose).Position
        );
    }

    /// <summary>Nodes that nothing reads and nothing shows, or that only hold others.</summary>
    protected void Spare(params string[] names)
    {
        foreach (string name in names)
            Centre.Put(name);
    }

    void ReadPaths()
    {
        Dictionary<string, Part> byPath = [];
        foreach (string path in paths)
            listed.Add(PartAt(path).Name, PartAt(path));

        Part PartAt(string path)
        {
            if (byPath.TryGetValue(path, out Part? known))
                return known;
            int slash = path.LastIndexOf('/');
            var part = new Part(this, path[(slash + 1)..], slash < 0 ? null : PartAt(path[..slash]));
            parts.Add(part);
            return byPath[path] = part;
        }
    }
}
