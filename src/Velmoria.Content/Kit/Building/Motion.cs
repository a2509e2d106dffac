namespace Velmoria.Content.Kit;

/// <summary>
/// One clip of a part's timeline, in the directions of the panel that the part was put on (<see cref="Towards"/>).
/// A motion is steady and takes a second unless told otherwise; one that the finger drags must stay steady.
/// </summary>
public sealed class Motion
{
    const float DegreesPerKey = 6;
    const int KeysOfAnEase = 20;

    readonly Func<Pose, float, Pose> apply;

    Motion(float seconds, IEnumerable<float> keys, Func<Pose, float, Pose> apply, float still = 0)
    {
        Seconds = seconds;
        Keys = [.. keys.Select(key => MathF.Round(key, 5)).Distinct().Order()];
        this.apply = apply;
        Still = still;
    }

    public float Seconds { get; }

    /// <summary>The seconds at its start in which nothing moves, for which its sound waits.</summary>
    public float Still { get; }

    /// <summary>The values, 0 and 1 among them, between which the motion is as good as straight.</summary>
    internal float[] Keys { get; }

    public static Motion Wait(float seconds = 1) => new(seconds, Evenly(1), (pose, _) => pose, still: seconds);

    public static Motion Slide(Vector3 direction, float distance = 1) =>
        new(1, Evenly(1), (pose, t) => pose with { Position = pose.Position + direction * distance * t });

    /// <summary>Clockwise, for the player, about the part's own middle.</summary>
    public static Motion Spin(float degrees = 360) => Turn(Towards.In, degrees);

    /// <summary>Counter-clockwise when the axis points at the viewer; about the part, or a point measured from where it was put.</summary>
    public static Motion Turn(Vector3 axis, float degrees, Vector3? around = null) =>
        new(
            1,
            Evenly((int)MathF.Ceiling(MathF.Abs(degrees) / DegreesPerKey)),
            (pose, t) =>
            {
                Quaternion turn = Quaternion.About(axis, degrees * t);
                Vector3 pivot = around ?? pose.Position;
                return new(pivot + turn.Rotate(pose.Position - pivot), turn * pose.Rotation, pose.Scale);
            }
        );

    public static Motion Scale(float factor) => Scale(new Vector3(factor));

    public static Motion Scale(Vector3 factors) =>
        new(1, Evenly(1), (pose, t) => pose with { Scale = pose.Scale * Vector3.Lerp(Vector3.One, factors, t) });

    /// <summary>The motion run backward: the part starts where it would end, and arrives where it was put.</summary>
    public static Motion From(Motion away) =>
        new(away.Seconds, away.Keys.Select(key => 1 - key), (pose, t) => away.At(pose, 1 - t));

    /// <summary>Any other course: the offset from the start at each value.</summary>
    public static Motion Along(Func<float, Vector3> offset, int keys = 32) =>
        new(1, Evenly(keys), (pose, t) => pose with { Position = pose.Position + offset(t) });

    /// <summary>From offset to offset at an even pace, starting at the first.</summary>
    public static Motion Through(params Vector3[] offsets) =>
        offsets
            .Zip(offsets[1..], (from, to) => Slide(to - from).Taking(Vector3.Distance(from, to)))
            .Aggregate(Along(_ => offsets[0], keys: 1).Taking(0), (course, leg) => course.Then(leg))
            .Taking(1);

    public Motion Taking(float seconds) => new(seconds, Keys, apply, Seconds > 0 ? Still * seconds / Seconds : 0);

    /// <summary>Starts and stops softly.</summary>
    public Motion Eased() =>
        new(
            Seconds,
            Evenly(Math.Max(KeysOfAnEase, Keys.Length * 3 / 2)),
            (pose, t) => At(pose, Scalar.SmoothStep(0, 1, t))
        );

    /// <summary>One after the other; their times add up.</summary>
    public Motion Then(Motion next)
    {
        float share = Seconds / (Seconds + next.Seconds);
        return new(
            Seconds + next.Seconds,
            [.. Keys.Select(key => key * share), .. next.Keys.Select(key => share + key * (1 - share))],
            (pose, t) => t < share ? At(pose, t / share) : next.At(At(pose, 1), (t - share) / (1 - share)),
            Still < Seconds ? Still : Seconds + next.Still
        );
    }

    /// <summary>Both at once, in this one's time.</summary>
    public Motion With(Motion other) => new(Seconds, [.. Keys, .. other.Keys], (pose, t) => other.At(At(pose, t), t));

    internal Pose At(Pose start, float value) => apply(start, value);

    static IEnumerable<float> Evenly(int steps) =>
        Enumerable.Range(0, Math.Max(steps, 1) + 1).Select(step => step / (float)Math.Max(steps, 1));
}
