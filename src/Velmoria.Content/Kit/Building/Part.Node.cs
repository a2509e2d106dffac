/*
 * Turns what a part has gathered into a scene node and its keyframes. MakeNode calls the stored
 * shape and collider makers only now, since they read poses that may be set late. MakeTimeline
 * chains the clips, and both take their frames from Key, so the node at rest matches the first
 * frame.
 */
namespace Velmoria.Content.Kit;

public sealed partial class Part
{
    /// <summary>The node at rest, which is clip 0 at value 0.</summary>
    internal Node MakeNode(Node parent)
    {
        var node = new Node(NodeName, parent);
        node.Add(new TriangleBudget(Budget));
        AnimationSystem.animateTransform(node, Key(clips.FirstOrDefault()?.At(Pose.Origin, 0) ?? Pose.Origin, 0));
        if (shapes.Count > 0)
        {
            Shape all = shapes.Count == 1 ? shapes[0]() : Shape.Join(shapes.Select(shape => shape()));
            // The node is turned by axes, so its shape is turned back to look unchanged.
            node.Show(axes.IsIdentity ? all : all.Turned(Quaternion.Conjugate(KitSpace.ToNode(axes))));
        }
        foreach (Func<Collider> collider in colliders)
            node.Add(collider());
        sounds?.Invoke(node);
        fittings.ForEach(fit => fit(node));
        return node;
    }

    internal Timeline? MakeTimeline()
    {
        if (clips.Length == 0)
            return null;
        List<Frame> keys = [];
        List<float> ends = [];
        (Pose start, float time) = (Pose.Origin, 0);
        foreach (Motion clip in clips)
        {
            // A later clip's key at 0 falls on the previous end and is skipped: two one-second
            // slides give frames at 0, 1 and 2.
            foreach (float value in clip.Keys.Skip(keys.Count == 0 ? 0 : 1))
                keys.Add(Key(clip.At(start, value), time + clip.Seconds * value));
            start = clip.At(start, 1);
            ends.Add(time += clip.Seconds);
        }
        return new()
        {
            frames = [.. keys],
            splits = [.. ends],
            duration = time,
        };
    }

    /// <summary>The node's local pose when the part has moved that far from where it was put.</summary>
    Frame Key(Pose moved, float time)
    {
        Pose local = Pose.Carrying(moved).SeenFrom(Parent?.Pose ?? Pose.Origin);
        Quaternion intoParent = Quaternion.Conjugate(Parent?.axes ?? Quaternion.Identity);
        // Undoes the parent's axes before applying this part's own. Abs drops the signs that
        // turning gives the scale factors.
        return new(
            intoParent.Rotate(KitSpace.ToNode(local.Position)),
            Quaternion.Normalize(intoParent * KitSpace.ToNode(local.Rotation) * axes),
            moved.Scale == Vector3.One ? Vector3.One : Vector3.Abs(InNode(moved.Scale)),
            time
        );
    }
}
