/*
 * Runs timed changes from one shared list: a new tween adds itself, and Step advances them by the
 * frame time, then drops those marked as ended. Each tween holds a begin function, called once
 * when its delay is over, which reads the starting value and returns the setter used from then on.
 * Blend makes this function for moves to a target, Shake makes its own.
 */
namespace Velmoria.Engine;

/// <summary>Changes a value over time. It ends early if its owner, a node or a component, is destroyed.</summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly object owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    /// <summary>
    /// Half the time gives 0.5 * 1.5 = 0.75 of the way.
    /// </summary>
    Func<float, float> ease = static t => t * (2 - t);
    /// <summary>
    /// Negative while a delay set by After is still running.
    /// </summary>
    float elapsed;
    bool ended;

    Tween(object owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        running.Add(this);
    }

    /// <summary>Goes from whatever the value is when the tween begins, quickly at first and slowing to the end.</summary>
    public static Tween To(object owner, Func<float> get, Action<float> set, float target, float seconds) =>
        Blend(owner, get, set, target, seconds, float.Lerp);

    public static Tween To(object owner, Func<Color> get, Action<Color> set, Color target, float seconds) =>
        Blend(owner, get, set, target, seconds, Color.Lerp);

    public static Tween Move(Node node, Vector3 target, float seconds) =>
        Blend(node, () => node.Position, value => node.Position = value, target, seconds, Vector3.Lerp);

    public static Tween Rotate(Node node, Quaternion target, float seconds) =>
        Blend(node, () => node.Rotation, value => node.Rotation = value, target, seconds, Quaternion.Slerp);

    /// <summary>Jolts a node about its place, <paramref name="vibrato"/> times a second and ever more weakly.</summary>
    public static Tween Shake(Node node, float seconds, float strength, int vibrato) =>
        new Tween(
            node,
            seconds,
            () =>
            {
                Vector3 rest = node.LocalPosition;
                // The seed changes vibrato times a second: with 0.5 seconds and vibrato 20, t from
                // 0.5 up to 0.6 keeps seed 5 and one direction. At t = 1 the offset is zero, back
                // at rest.
                return t =>
                    node.LocalPosition = rest + new Dice((int)(t * seconds * vibrato)).Direction() * strength * (1 - t);
            }
        ).Linear();

    /// <summary>Takes the owner's tweens to their ends at once.</summary>
    public static void Complete(object owner)
    {
        // FindAll copies the matches, so setters may start tweens meanwhile. Infinite time also
        // outruns any delay.
        foreach (Tween tween in running.FindAll(tween => tween.owner == owner))
            tween.Advance(float.PositiveInfinity);
    }

    /// <summary>Leaves the owner's values where they are.</summary>
    public static void Stop(object owner) =>
        running.FindAll(tween => tween.owner == owner).ForEach(tween => tween.ended = true);

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Linear() => Along(static t => t);

    public Tween Along(Curve curve) => Along(curve.At);

    internal static void Step()
    {
        // Goes by index because a setter may add a tween, which would break a foreach; the
        // newcomer is advanced in this same pass.
        for (int i = 0; i < running.Count; i++)
            Stage.Call(running[i], static tween => tween.Advance(Time.Delta));
        running.RemoveAll(static tween => tween.ended);
    }

    internal static void Reset() => running.Clear();

    static Tween Blend<T>(
        object owner,
        Func<T> get,
        Action<T> set,
        T target,
        float seconds,
        Func<T, T, float, T> blend
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                T start = get();
                // Skips the blend at 1, so rounding cannot miss the target.
                return t => set(t == 1 ? target : blend(start, target, t));
            }
        );

    Tween Along(Func<float, float> easing)
    {
        ease = easing;
        return this;
    }

    void Advance(float time)
    {
        ended |= owner is Node { IsDestroyed: true } or Component { IsDestroyed: true };
        elapsed += time;
        if (ended || elapsed < 0)
            return;
        // Decided before the division below, so a tween of zero seconds goes straight to 1.
        ended = elapsed >= seconds;
        apply ??= begin();
        apply(ease(ended ? 1 : elapsed / seconds));
    }
}
