namespace Velmoria.Content.Creatures;

/// <summary>
/// The flight to freedom: the creature waits for the door, darts through it with its wings tucked, hovers before the
/// player with a cry, then wheels round the side away from the door's hinge and dwindles into the distance.
/// </summary>
sealed class Departure(Creature creature, Bird bird, Rig rig) : Behaviour
{
    public const float Seconds = 7.7f;

    const float Leap = CageSpace.DoorSeconds;
    const float Clear = Leap + 0.75f;
    const float Away = Clear + 1.5f;

    static readonly Curve sideways = Curve.Smooth(
        (Clear - 0.1f, 0),
        (Clear + 0.5f, -0.05f),
        (Away - 0.2f, -0.07f),
        (4.2f, -0.5f),
        (4.5f, -0.7f),
        (4.8f, -0.8f),
        (5.3f, -0.88f),
        (6.1f, -0.9f),
        (Seconds + 0.5f, -1.1f)
    );
    static readonly Curve height = Curve.Smooth(
        (Leap, 0),
        (Leap + 0.3f, 0.05f),
        (Clear, 0.06f),
        (Away, 0.16f),
        (4.8f, 0.36f),
        (6.1f, 0.6f),
        (Seconds + 0.5f, 0.85f)
    );
    static readonly Curve heading = Curve.Smooth(
        (Away - 0.3f, 0),
        (4.2f, -95),
        (4.8f, -155),
        (5.4f, -174),
        (Seconds, -165)
    );
    static readonly Curve bank = Curve.Smooth((Away - 0.3f, 0), (4.2f, 30), (5.1f, 40), (6.4f, -6));

    readonly Curve forward = Curve.Smooth(
        (Leap, 0),
        (Clear, creature.Clearance - 0.1f),
        (Clear + 0.4f, creature.Clearance),
        (4, creature.Clearance + 0.04f),
        (4.8f, 0.5f),
        (5.3f, -0.25f),
        (6.1f, -1.25f),
        (Seconds + 0.5f, -2.9f)
    );

    protected override void LateUpdate()
    {
        if (!bird.director.IsPlaying)
            return;
        float time = bird.director.Time;
        bird.animator.Enabled = false;
        Posture posture = PostureAt(time);
        // Whatever it was doing melts into the wait.
        rig.Show(posture, ease: 0.1f + 0.9f * Scalar.SmoothStep(0.3f, 0.8f, time));

        Node flier = rig.Node;
        flier.LocalPosition = new(
            creature.Berth * sideways.At(time),
            height.At(time) - 0.014f * posture.Stroke(0.1f),
            forward.At(time)
        );
        flier.LocalRotation = Quaternion.Euler(0, heading.At(time), bank.At(time));
        flier.Active = Enabled = time < Seconds;
        if (flier.Active)
            flier.LocalScale = new(1 - 0.99f * Scalar.SmoothStep(Seconds - 1.3f, Seconds, time));
        if (time < Seconds - 1.5f && Downstrokes(time) > Downstrokes(time - Time.Delta))
            bird.birdWingClap();
    }

    Posture PostureAt(float time)
    {
        float eager = Idle.Hold(time, 0.1f, Leap - 0.45f, 0.3f);
        float hover = Idle.Hold(time, Clear, Away - 0.2f, 0.55f);
        float cry = Idle.Hold(time, Clear + 0.6f, Away - 0.3f, 0.15f);
        return new()
        {
            Look = new(-8 * eager - 8 * cry, -25 * Idle.Hold(time, Away - 0.4f, 4.6f, 0.5f), 10 * eager),
            Swell = eager,
            Gape = cry,
            Flight = Scalar.SmoothStep(Leap - 0.25f, Leap + 0.5f, time) - 0.5f * hover,
            // Half tucked as it sweeps past the cage's side, so that it may pass nearer and show more of itself
            // at the edge of the picture.
            Spread = Scalar.SmoothStep(Clear, Clear + 0.35f, time) - 0.5f * Idle.Hold(time, 4.4f, 5.3f, 0.3f),
            Flare = hover,
            Beats = Beats(time),
            Effort = 1 - 0.55f * Idle.Hold(time, 4.2f, 5.2f, 0.4f),
        };
    }

    float Beats(float time) => MathF.Max(0, time - Clear - 0.1f) * creature.BeatsPerSecond;

    int Downstrokes(float time) => (int)(Beats(time) + 0.7f);
}
