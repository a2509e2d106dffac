using Velmoria.Content.Creatures;

namespace Velmoria.Content.Epilogue;

/// <summary>The rider's company. Those who come and go do so outside the view ahead.</summary>
static class Flocks
{
    /// <summary>The phoenixes wait until the rider has come this far.</summary>
    const float PhoenixesAt = 27;

    public static void Build(Node cage)
    {
        Creature emerald = Dragon.Make(root: 0x143C24, tip: 0x3C9C58, web: 0x6C5814);
        Creature ruby = Dragon.Make(root: 0x440C10, tip: 0xB03028, web: 0x401020);
        Creature icegon = Icegon.Make();

        var escort = new Node("firstDragons", cage);
        Escort(emerald, new(-1.9f, 0.9f, 5.6f));
        Escort(icegon, new(1.9f, -0.9f, 5.8f));
        Escort(ruby, new(1.3f, 2.3f, -3.5f));

        var phoenixes = new Node("phoenixes", cage);
        Creature phoenix = Phoenix.Make();
        foreach (
            Vector3 start in (Vector3[])
                [new(-4.9f, 1.75f, 2.7f), new(-7, 2.9f, 2), new(-6.3f, 4.3f, 5), new(-6.2f, 1.5f, 4.6f)]
        )
            AddPhoenix(phoenixes, phoenix, start + Vector3.UnitZ * PhoenixesAt);

        var last = new Node("endDragons", cage);
        AddEndDragon(last, icegon, new(-3.3f, -0.5f, 1));
        AddEndDragon(last, ruby, new(3.3f, -0.4f, 1));

        void Escort(Creature dragon, Vector3 place) =>
            Cruise.Add(new("Dragon", escort) { Position = place }, dragon, Level501.DragonFlight, size: 2.6f);
    }

    /// <summary>The script moves a phoenix forward and right at once, so the bird itself is turned half right.</summary>
    static void AddPhoenix(Node flock, Creature phoenix, Vector3 start)
    {
        var mover = new Node("Phoenix", flock) { Position = start, Rotation = Quaternion.Euler(0, 5, 0) };
        Node flier = Cruise.Add(
            new("Heading", mover) { LocalRotation = Quaternion.Euler(0, 45, 24) },
            phoenix,
            Level501.PhoenixFlight,
            size: 1.7f
        );
        Trail(new("Sparks", flier) { LocalPosition = new(0, 0.12f, -0.3f) }, phoenix.Wake, rate: 50);
    }

    /// <summary>The script watches the sixth child, so the dragon comes after five trails, one for each wing's half and the tail.</summary>
    static void AddEndDragon(Node flock, Creature dragon, Vector3 place)
    {
        var mover = new Node("Dragon", flock) { Position = place };
        Node[] trails =
        [
            .. Enumerable
                .Range(-2, 5)
                .Select(i => new Node("Trail", mover) { LocalPosition = new(0.5f * i, 0.45f, i == 0 ? -1.3f : -0.1f) }),
        ];
        Array.ForEach(trails, trail => Trail(trail, dragon.Wake, rate: 12));
        Cruise.Add(mover, dragon, Level501.DragonFlight, size: 2.6f);
        mover.Add(new Overtaking());
    }

    static void Trail(Node node, Color color, float rate) =>
        node.Add(
            new ParticleSystem
            {
                PlaysByItself = true,
                Color = color,
                Rate = rate,
                Lifetime = 1.6f,
                Size = 0.05f,
                Extent = new(0.1f),
                Scatter = 0.08f,
            }
        );

    /// <summary>Once shown, a dragon that has been keeping pace draws up from behind.</summary>
    sealed class Overtaking : Behaviour
    {
        static readonly Curve lead = Curve.Smooth((0, -0.9f), (6, 1));

        float shownAt;
        float gained;

        protected override void OnEnabled() => shownAt = Level501.levelTime;

        protected override void Update()
        {
            float wanted = lead.At(Level501.levelTime - shownAt);
            Node.Position += Node.Forward * (wanted - gained);
            gained = wanted;
        }
    }
}
