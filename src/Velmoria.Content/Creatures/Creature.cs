using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A kind of creature: its limbs, and its manner.</summary>
sealed record Creature(params Limb[] Limbs)
{
    public required Idle[] Idles { get; init; }
    public required float BeatsPerSecond { get; init; }

    /// <summary>How far it must fly from the perch before its tail is out, and its wings are clear of the open door.</summary>
    public float Clearance { get; init; } = 0.96f;

    /// <summary>How wide it wheels round the cage, against the usual: a wide span must clear what hangs on the bars.</summary>
    public float Berth { get; init; } = 1;

    /// <summary>The colour of the motes that it leaves in the air.</summary>
    public Color Wake { get; init; } = new(1.6f, 1.1f, 0.5f);

    /// <summary>What it sits on, if the bare perch won't do. It stays behind.</summary>
    public Shape? Seat { get; init; }

    /// <summary>Gives a node a body, sitting still with its feet at the node's origin.</summary>
    public Rig Embody(Node node)
    {
        node.Add(new TriangleBudget(TriangleBudget.Creature));
        foreach (Limb limb in Limbs)
            limb.Grow(node, Vector3.Zero, Quaternion.Identity);
        Rig rig = node.Add(new Rig(node.GetAllInChildren<Joint>()));
        rig.Show(default);
        return rig;
    }
}
