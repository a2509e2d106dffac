namespace Velmoria.Content.Creatures;

/// <summary>Level flight that goes on for ever: a few strong beats, a glide and a glance aside, over and over.</summary>
static class Cruise
{
    const float Seconds = 8;
    const int Beats = 8;
    const float CallTime = 5.6f;

    /// <summary>Gives a node a flying creature as its last child, and the animator that moves it.</summary>
    /// <param name="size">Times its size in a cage.</param>
    public static Node Add(Node node, Creature creature, string state, float size)
    {
        var flier = new Node("Flier", node) { LocalScale = new(size) };
        creature.Embody(flier);
        (float, Action<Animator>)[] claps =
        [
            .. from beat in Enumerable.Range(0, Beats)
            let time = (beat + 0.3f) * Seconds / Beats
            where Glide(time) < 0.5f
            select (time, (Action<Animator>)(animator => Voice(animator)?.birdWingClap())),
        ];
        node.Add(
            new Animator(
                new AnimatorState(state, Seconds, Fly)
                {
                    Events = [.. claps, (CallTime, animator => Voice(animator)?.birdTweet())],
                    Next = _ => state,
                }
            )
        );
        return flier;
    }

    static endDragonFly? Voice(Animator animator) => animator.Node.GetInParents<endDragonFly>();

    static float Glide(float time) => Idle.Hold(time, 4.4f, 7, 0.9f);

    static void Fly(Animator animator, float time)
    {
        float sway = float.SinPi(2 * time / Seconds);
        Posture posture = new()
        {
            Flight = 1,
            Spread = 1,
            Beats = time / Seconds * Beats,
            Effort = 1 - 0.88f * Glide(time),
            Look = new(0, 34 * Idle.Hold(time, 4.6f, 6.6f, 0.9f) - 14 * Idle.Hold(time, 0.8f, 2.4f, 1), 0),
            Gape = Idle.Hold(time, CallTime, CallTime + 0.6f, 0.2f),
            Blink = Idle.Hold(time, 3, 3.15f, 0.1f),
            TailSwing = 16 * sway,
        };
        Rig rig = animator.Node.GetInChildren<Rig>()!;
        rig.Show(posture);
        rig.Node.LocalPosition = rig.Node.LocalPosition with
        {
            Y = -0.016f * posture.Stroke(0.1f) * rig.Node.LocalScale.Y,
        };
        rig.Node.LocalRotation = Quaternion.Euler(0, 0, 5 * sway);
    }
}
