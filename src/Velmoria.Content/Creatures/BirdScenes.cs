/*
 * Registers a scene for each creature in one table, and builds it only when the scene is asked
 * for. Build hangs a flier from the perch and gives it a rig, an animator with one looping chain
 * of idle states, and the bird and departure that take it away. While it sits, the animator poses
 * the rig; once the director plays, Departure switches the animator off and poses the rig itself.
 * Sitters makes the same creatures without any of that, for still portraits.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A scene for each creature, which stands as it will in its cage.</summary>
public static class BirdScenes
{
    /// <summary>
    /// The name ends the scene's path, names its root node, and is what Build compares with
    /// "Griffin", so renaming an entry reaches all three.
    /// </summary>
    static readonly (string Name, Func<Creature> Make)[] creatures =
    [
        ("Owl", Owl.Make),
        ("Crow", Crow.Make),
        ("Phoenix", Phoenix.Make),
        ("Icegon", Icegon.Make),
        ("Dragon_1", Dragon.Make),
        ("Griffin", Griffin.Make),
    ];

    public static IEnumerable<string> Names => creatures.Select(creature => creature.Name);

    /// <summary>
    /// The middle part is the same for every creature: the crow's scene is "Birds/Owl/Crow".
    /// </summary>
    public static string PathOf(string name) => $"Birds/Owl/{name}";

    public static void Register()
    {
        foreach ((string name, Func<Creature> make) in creatures)
            Scenes.Register(PathOf(name), () => Build(name, make()));
    }

    /// <summary>Each creature at rest, for its portrait.</summary>
    internal static Node[] Sitters() =>
        [
            .. creatures.Select(kind =>
            {
                (Node sitter, Creature creature) = (new(kind.Name), kind.Make());
                // Embody leaves the rig in the default posture, and the first idle at time 0 then
                // replaces it, so a creature needs at least one idle.
                creature.Embody(new("Flier", sitter)).Show(creature.Idles[0].At(0));
                return sitter;
            }),
        ];

    static void Build(string name, Creature creature)
    {
        var root = new Node(name);
        var perch = new Node("Perch", root) { LocalPosition = new(0, CageSpace.PerchTop, 0) };
        if (creature.Seat != null)
            perch.Show(creature.Seat.Scaled(Limb.Millimetre));
        var flier = new Node("Flier", perch);
        Rig rig = creature.Embody(flier);
        // Nobody chooses the griffin's idles for it.
        bool takesTurns = name == "Griffin";
        Animator animator = flier.Add(
            new Animator([.. creature.Idles.Select((_, i) => IdleState(creature.Idles, i, takesTurns))])
        );
        // The weights keep the order of the idle states, so position 2 in both means the same
        // idle.
        Bird bird = root.Add(
            new Bird
            {
                director = root.Add(new Director()),
                animator = animator,
                animationWeights = [.. creature.Idles.Select(idle => idle.Weight)],
                particlesOnFly = Motes(flier, creature.Wake),
            }
        );
        root.Add(new Departure(creature, bird, rig));
    }

    static AnimatorState IdleState(Idle[] idles, int index, bool takesTurns)
    {
        Idle idle = idles[index];
        List<(float, Action<Animator>)> events = [];
        // The bird joins the root after these states are made, so each event looks for it up the
        // tree when it fires.
        if (idle.CallsAt is { } call)
            events.Add((call, animator => animator.Node.GetInParents<Bird>()!.birdTweet()));
        if (idle.ClapsAt is { } clap)
            events.Add((clap, animator => animator.Node.GetInParents<Bird>()!.birdWingClap()));
        return new($"idle{index}", idle.Seconds, (animator, time) => animator.Node.Get<Rig>()!.Show(idle.At(time)))
        {
            // With turns, the last of seven idles goes from 6 to (6 + 1) % 7 = 0 and starts again.
            // Otherwise the number is read from the animator at the change, and must be that of an
            // existing state.
            Events = [.. events],
            Next = animator => $"idle{(takesTurns ? (index + 1) % idles.Length : animator.GetInteger(Bird.IdleIndex))}",
        };
    }

    /// <summary>
    /// The motes hang from the flier and so travel with it. Their duration comes to 6.2 seconds,
    /// the same time at which Departure stops clapping the wings.
    /// </summary>
    static ParticleSystem Motes(Node flier, Color color) =>
        new Node("Motes", flier) { LocalPosition = new(0, 0.14f, -0.05f) }.Add(
            new ParticleSystem
            {
                Color = color,
                Rate = 45,
                Duration = Departure.Seconds - 1.5f,
                Lifetime = 1.6f,
                Size = 0.014f,
                Extent = new(0.2f, 0.12f, 0.2f),
                Scatter = 0.05f,
                Gravity = 0.008f,
            }
        );
}
