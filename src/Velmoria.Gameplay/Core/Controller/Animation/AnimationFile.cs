namespace Velmoria.Gameplay;

/// <summary>A level's ".qmv" file: one timeline for each animated node, found by the node's name.</summary>
public sealed class AnimationFile
{
    public string[] names = [];
    public Timeline[] timelines = [];
}

public sealed class Timeline
{
    /// <summary>The time at which each clip ends; the last is <see cref="duration"/>.</summary>
    public float[] splits = [];
    public Frame[] frames = [];
    public float duration;

    /// <summary>The key at which the last sample ended.</summary>
    public int lastLookupCache;

    public float ClipStart(int clip) => clip < 1 ? 0 : splits[clip - 1];

    public float ClipLength(int clip) => splits[clip] - ClipStart(clip);

    /// <summary>The time at which an element with that value, 0..1, is posed.</summary>
    public float PoseTime(int clip, float value) => ClipStart(clip) + ClipLength(clip) * value;
}

/// <summary>A key or a sampled pose, in the node's local space.</summary>
public record struct Frame(Vector3 position, Quaternion rotation, Vector3 scale, float timestamp);

public enum AnimationClamp
{
    Clamp,
    Repeat,
}
