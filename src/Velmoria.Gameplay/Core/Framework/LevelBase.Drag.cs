namespace Velmoria.Gameplay;

// A vibrateLength is the distance dragged between haptic ticks, or -1 for none.
public partial class LevelBase
{
    // Where the finger took hold, remembered through one drag; zero until it has.
    public static Vector3 dragFromToDragStartOffset;
    public static Vector3 dragAlongBranch_pointerInitialOffset;
    public static Vector3 rotateFacingPointerPosLastFrame;

    /// <summary>Slides an element along the straight line of its current clip.</summary>
    public static void dragLinear(
        Element element,
        float vibrateLength = -1,
        bool overrideFocusedCheck = false,
        bool ignoreAnimationPlaying = false
    )
    {
        if (!IsDragged(element, overrideFocusedCheck) || (element.animating && !ignoreAnimationPlaying))
            return;
        Node parent = element.gameObject.Parent!;
        Vector3 start = parent.ToWorld(element.PoseAt(0).position);
        Vector3 end = parent.ToWorld(element.PoseAt(1).position);
        Game.syncToDraggedSoundElements(element, element.current);
        dragFromTo(element, currentEventType, vibrateLength, start, end);
    }

    public static void dragFromTo(
        Element element,
        InteractionEvent type,
        float vibrateLength,
        Vector3 start,
        Vector3 end
    )
    {
        if (type == InteractionEvent.DragEnd)
        {
            (element.focused, element.worldSpaceVibrateCumulativeDistanceTraveled) = (false, 0);
            dragFromToDragStartOffset = Vector3.Zero;
        }
        Vector3 along = (end - start).Normalized();
        if (type != InteractionEvent.Drag || along == Vector3.Zero)
            return;
        Vector3 before = element.gameObject.Position;
        Vector3 finger = FingerOnPlane(before, ViewDirection.OnPlane(along));
        Vector3 grip = Remember(ref dragFromToDragStartOffset, finger - before);
        element.current = Scalar.Clamp01(Vector3.Dot(finger - start - grip, along) / Vector3.Distance(start, end));
        element.gameObject.Position = Vector3.Lerp(start, end, element.current);
        checkElementVibrationWorldSpace(element, vibrateLength, Vector3.Distance(before, element.gameObject.Position));
    }

    /// <summary>A drag can end without its DragEnd, and must leave nothing to the next.</summary>
    internal static void ForgetDrag()
    {
        dragFromToDragStartOffset = dragAlongBranch_pointerInitialOffset = rotateFacingPointerPosLastFrame = default;
        foreach (Element element in Registered)
            (element.dragRotateMode, element.worldSpaceVibrateCumulativeDistanceTraveled) = (DragRotateMode.None, 0);
    }

    static Vector3 ViewDirection => Game.instance.sceneCamera.Node.Forward;

    static bool IsDragged(Element element, bool overrideFocusedCheck) =>
        currentEventType is InteractionEvent.Drag or InteractionEvent.DragEnd
        && (element.focused || overrideFocusedCheck);

    /// <summary>Where the finger points on a plane; where it pressed, when it misses the plane.</summary>
    static Vector3 FingerOnPlane(Vector3 point, Vector3 normal) =>
        Game.instance.RayThrough(pointerPosition).HitPlane(point, normal.Normalized()) ?? pointerDownPositionWorldSpace;

    static Vector3 Remember(ref Vector3 memory, Vector3 first) =>
        memory.LengthSquared() < 1e-10f ? memory = first : memory;
}
