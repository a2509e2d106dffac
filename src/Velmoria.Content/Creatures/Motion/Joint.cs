namespace Velmoria.Content.Creatures;

enum Role
{
    Body,
    Neck,
    Jaw,
    Eyelid,
    Tail,
    Leg,
    Forepaw,
    FoldedWing,
    InnerWing,
    OuterWing,
}

/// <summary>Turns its node by its share of a <see cref="Posture"/>.</summary>
sealed class Joint(Role role) : Component
{
    public Role Role => role;

    /// <summary>A share of the whole bend; for a wing its side, 1 or -1; for an eyelid the degrees it travels.</summary>
    public float Share { get; init; } = 1;

    /// <summary>How far behind the shoulder a tail joint follows the wing beat, in beats.</summary>
    public float Lag { get; init; }
    public Quaternion Perched { get; init; } = Quaternion.Identity;
    public Quaternion Flying { get; init; } = Quaternion.Identity;

    /// <param name="ease">The share of the way to go from where the joint is now.</param>
    public void Take(in Posture posture, float ease)
    {
        // However it sat, a creature on the wing faces the way it goes.
        Quaternion upright = role is Role.Body or Role.Neck
            ? Quaternion.Slerp(Perched, Quaternion.Identity, posture.Spread)
            : Perched;
        Quaternion carriage = Quaternion.Slerp(upright, Flying, role == Role.InnerWing ? 1 : posture.Flight);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, carriage * Quaternion.Euler(Bend(posture)), ease);
        Vector3 size = Size(posture);
        Node.Active = size.X > 0;
        if (Node.Active)
            Node.LocalScale = size;
    }

    Vector3 Bend(in Posture posture) =>
        role switch
        {
            Role.Body => new(posture.Lean, 0, posture.Rock),
            Role.Neck => posture.Look * Share,
            Role.Jaw => new(26 * posture.Gape, 0, 0),
            Role.Eyelid => new(Share * posture.Blink, 0, 0),
            Role.Tail => new Vector3(posture.TailLift + 26 * posture.Stroke(Lag), posture.TailSwing, 0) * Share,
            Role.Forepaw => new(-35 * Share * posture.Paw, 0, 0),
            Role.FoldedWing => new(8 * posture.Shrug, 0, Share * (24 * posture.Shrug + 110 * posture.Spread)),
            // The wing opens from along the flank, and its leading edge dips as it comes down.
            Role.InnerWing => new(
                -9 * posture.Stroke(-0.25f) - 30 * posture.Flare,
                Share * 70 * (1 - posture.Spread),
                Share * (12 + 40 * posture.Stroke())
            ),
            Role.OuterWing => new(0, 0, Share * (-10 + 30 * posture.Stroke(0.2f))),
            _ => Vector3.Zero,
        };

    // Rigid feathers can't fold, so there are two pairs of wings: one grows out of the shoulder as the other shrinks into it.
    Vector3 Size(in Posture posture) =>
        role switch
        {
            Role.Body => Vector3.One + new Vector3(0.05f, 0.012f, 0.04f) * posture.Swell,
            Role.FoldedWing => new(1 - Scalar.SmoothStep(0.15f, 0.6f, posture.Spread)),
            Role.InnerWing => new(Scalar.SmoothStep(0, 0.8f, posture.Spread)),
            _ => Vector3.One,
        };
}
