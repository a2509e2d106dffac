using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>
/// A rigid piece of a creature with the pieces that hang from it. Creatures are modelled as they sit, in kit space and
/// in millimetres from the top of the perch.
/// </summary>
sealed record Limb(string Name, Role Role, Vector3 Pivot, Shape Shape, params Limb[] Children)
{
    public const float Millimetre = 0.001f;

    /// <inheritdoc cref="Joint.Share"/>
    public float Share { get; init; } = 1;

    /// <inheritdoc cref="Joint.Lag"/>
    public float Lag { get; init; }

    /// <summary>How it is turned from its parent while the creature sits.</summary>
    public Quaternion Perched { get; init; } = Quaternion.Identity;

    /// <summary>How it is turned in flight, from the way it was modelled. Without this it follows its parent.</summary>
    public Quaternion? Flying { get; init; }

    /// <summary>A turn that tips the top forward, or the nose down.</summary>
    public static Quaternion Pitch(float degrees) => Quaternion.Euler(degrees, 0, 0);

    /// <summary>
    /// A neck or a tail, cut at even steps from the body's end of a form to its other end. A ball fills each joint, and
    /// in flight the pieces line up along <paramref name="trailing"/>.
    /// </summary>
    /// <param name="dress">The piece between two values of t, the lower first.</param>
    public static Limb Chain(
        Role role,
        Form form,
        int count,
        Finish ball,
        Func<float, float, Shape> dress,
        Vector3 trailing,
        params Limb[] end
    )
    {
        for (int i = count - 1; i >= 0; i--)
        {
            (float inner, float outer) = ((float)i / count, (i + 1f) / count);
            (float from, float to) = role == Role.Neck ? (1 - outer, 1 - inner) : (inner, outer);
            float joint = role == Role.Neck ? to : from;
            Shape piece = dress(from, to) + Shape.Ball(form.Girth(joint), sides: 8).At(form.Center(joint)).In(ball);
            var modelled = Quaternion.Look(form.Center(to) - form.Center(from), form.Back((from + to) / 2));
            end =
            [
                new($"{role}{i + 1}", role, form.Center(joint), piece, end)
                {
                    Share = (role == Role.Neck ? 0.5f : 1) / count,
                    Lag = 0.3f + 0.11f * i,
                    Flying = Quaternion.Look(trailing) * Quaternion.Conjugate(modelled),
                },
            ];
        }
        return end[0];
    }

    public Limb At(Vector3 offset) =>
        this with
        {
            Pivot = Pivot + offset,
            Shape = Shape.At(offset),
            Children = [.. Children.Select(child => child.At(offset))],
        };

    /// <summary>This one, modelled towards +x, and its twin on the other side.</summary>
    public Limb[] Paired() => [Sided("Left", mirrored: false), Sided("Right", mirrored: true)];

    /// <summary>Puts it on a new node under <paramref name="parent"/>, and its children under that.</summary>
    public void Grow(Node parent, Vector3 origin, Quaternion parentFlying)
    {
        Node node = parent.Show(Name, Shape.At(-Pivot).Scaled(Millimetre));
        node.LocalPosition = KitSpace.ToNode(Pivot - origin) * Millimetre;
        Quaternion flying = Flying ?? parentFlying * Perched;
        node.Add(
            new Joint(Role)
            {
                Share = Share,
                Lag = Lag,
                Perched = KitSpace.ToNode(Perched),
                Flying = KitSpace.ToNode(Quaternion.Conjugate(parentFlying) * flying),
            }
        );
        foreach (Limb child in Children)
            child.Grow(node, Pivot, flying);
    }

    Limb Sided(string side, bool mirrored)
    {
        bool isWing = Role is Role.FoldedWing or Role.InnerWing or Role.OuterWing;
        Limb limb = this with
        {
            Name = Name + side,
            Share = isWing && !mirrored ? -Share : Share,
            Children = [.. Children.Select(child => child.Sided(side, mirrored))],
        };
        return mirrored
            ? limb with
            {
                Pivot = Pivot with { X = -Pivot.X },
                Shape = Shape.Mirrored(),
                Perched = KitSpace.ToNode(Perched),
            }
            : limb;
    }
}
