/*
 * Finds a node's timeline by name, samples it at a time and copies the pose to the node. Sampling
 * looks for the last key already reached and blends it with the next. It also writes
 * lastLookupCache on the timeline, which shortens the next search but does not change its result.
 */
namespace Velmoria.Gameplay;

/// <summary>Reads a level's animation file and poses nodes from it.</summary>
public static partial class AnimationSystem
{
    /// <summary>
    /// Gives -1 for an unknown name, and the first match where a name occurs twice.
    /// </summary>
    public static int timelineIndexForName(AnimationFile file, string name) => Array.IndexOf(file.names, name);

    public static Frame sampleFrameAtTime(AnimationFile file, float time, int objectIndex, AnimationClamp clampType) =>
        sampleFrameAtTime(time, file.timelines[objectIndex], clampType);

    /// <summary>Before the first key the pose is all zero, which hides the node; past the last, that key holds.</summary>
    public static Frame sampleFrameAtTime(float time, Timeline timeline, AnimationClamp clampType)
    {
        Frame[] keys = timeline.frames;
        if (keys.Length == 0)
            return default;
        // Clamp limits the upper end alone; a negative time stays negative and falls before a
        // first key at 0.
        time = clampType switch
        {
            AnimationClamp.Clamp => MathF.Min(time, timeline.duration),
            AnimationClamp.Repeat => timeline.duration > 0 ? Scalar.Repeat(time, timeline.duration) : 0,
            _ => time,
        };
        // The search runs forwards from the cached key, so a time that has gone back, as when a
        // clip repeats, must start over.
        if (time < keys[timeline.lastLookupCache].timestamp)
            timeline.lastLookupCache = 0;
        int reached = -1;
        // Goes on to the end, so of several keys with the same time the last one wins.
        for (int i = timeline.lastLookupCache; i < keys.Length; i++)
            if (time >= keys[i].timestamp)
                reached = i;
        if (reached < 0)
            return default;
        timeline.lastLookupCache = reached;
        // With keys at 0, 1 and 2, a time of 1.5 reaches key 1 and blends it halfway with key 2.
        return reached == keys.Length - 1 ? keys[reached] : Blend(keys[reached], keys[reached + 1], time);
    }

    public static void animateTransform(Node transform, Frame frame)
    {
        transform.LocalPosition = frame.position;
        transform.LocalRotation = frame.rotation;
        transform.LocalScale = frame.scale;
    }

    /// <summary>
    /// The name has to be in the file, since its index goes straight into the timelines and -1
    /// would throw.
    /// </summary>
    public static void animateTransform(
        AnimationFile file,
        Node transform,
        float time,
        string name,
        AnimationClamp clampType
    ) => animateTransform(transform, sampleFrameAtTime(file, time, timelineIndexForName(file, name), clampType));

    static Frame Blend(Frame from, Frame to, float time)
    {
        float span = to.timestamp - from.timestamp;
        // Keys that share a time have no span to divide by, so the earlier one is taken as it is.
        float f = span > 0 ? Scalar.Clamp01((time - from.timestamp) / span) : 0;
        return new(
            from.position + (to.position - from.position) * f,
            Quaternion.Lerp(from.rotation, to.rotation, f),
            from.scale + (to.scale - from.scale) * f,
            time
        );
    }
}
