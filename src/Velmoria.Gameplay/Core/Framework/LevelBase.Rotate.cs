namespace Velmoria.Gameplay;

// A speed is the change of the value for one full turn. Axes are world directions.
public partial class LevelBase
{
    /// <summary>Turns the element as a dial or as a wheel, by how its axis is seen when the drag begins.</summary>
    public static bool rotate(
        Element element,
        Vector3 rotationAxis,
        float rotationRadius = 0.1f,
        float rotateSpeed = 1,
        float deadZoneMin = 0,
        float deadZoneMax = float.PositiveInfinity,
        bool overrideFocusedCheck = false
    )
    {
        if (!IsDragged(element, overrideFocusedCheck))
            return false;
        float tilt = Vector3.Angle(rotationAxis, ViewDirection);
        if (element.dragRotateMode == DragRotateMode.None)
            element.dragRotateMode = MathF.Abs(tilt - 90) < 30 ? DragRotateMode.Facing : DragRotateMode.Above;
        bool done =
            element.dragRotateMode == DragRotateMode.Facing
                ? rotateFacing(element, rotationAxis, rotationRadius, rotateSpeed, overrideFocusedCheck)
                : rotateAbove(
                    element,
                    tilt > 90 ? -rotateSpeed : rotateSpeed,
                    deadZoneMin,
                    deadZoneMax,
                    overrideFocusedCheck
                );
        if (currentEventType == InteractionEvent.DragEnd)
            element.dragRotateMode = DragRotateMode.None;
        return done;
    }

    /// <summary>
    /// Turns a dial by the finger's angle round it, counter-clockwise being positive. Returns true, and doesn't turn,
    /// when the drag ends or the finger is outside the band between the dead zones.
    /// </summary>
    public static bool rotateAbove(
        Element element,
        float rotateSpeed = 1,
        float deadZoneMin = 0,
        float deadZoneMax = float.PositiveInfinity,
        bool overrideFocusedCheck = false
    )
    {
        if (!IsDragged(element, overrideFocusedCheck))
            return false;
        Vector3 centre = element.gameObject.Position;
        Vector2 arm = pointerPosition - Game.instance.ToScreen(centre);
        float depth = Vector3.Distance(Game.instance.sceneCamera.Node.Position, centre);
        float reach = arm.Length() * depth / ((Screen.Width + Screen.Height) / 2) / Game.ArScale;
        if (reach <= deadZoneMin || reach >= deadZoneMax || currentEventType == InteractionEvent.DragEnd)
            return true;
        Turn(element, FingerTurns(element) * rotateSpeed);
        return false;
    }

    /// <summary>How far round the element the finger went in this step, in turns, counter-clockwise being positive.</summary>
    static float FingerTurns(Element element)
    {
        Vector2 arm = pointerPosition - Game.instance.ToScreen(element.gameObject.Position);
        return Vector2.SignedAngle(arm - changeInPixels, arm) / 360;
    }

    /// <summary>Turns a wheel seen edge-on by the finger's travel across its rim. Returns true when the drag ends.</summary>
    public static bool rotateFacing(
        Element element,
        Vector3 rotationAxis,
        float rotationRadius = 0.1f,
        float rotationSpeed = 1,
        bool overrideFocusedCheck = false
    )
    {
        if (!IsDragged(element, overrideFocusedCheck))
            return false;
        Vector3 facing = -ViewDirection.OnPlane(rotationAxis);
        Vector3 finger = FingerOnPlane(element.gameObject.Position, facing);
        Vector3 moved = finger - Remember(ref rotateFacingPointerPosLastFrame, finger);
        float sign = Vector3.Dot(facing, Vector3.Cross(rotationAxis, moved)) < 0 ? 1 : -1;
        float circumference = MathF.Tau * rotationRadius * Game.ArScale;
        Turn(element, sign * moved.OnPlane(rotationAxis).Length() / circumference * rotationSpeed);
        bool ended = currentEventType == InteractionEvent.DragEnd;
        rotateFacingPointerPosLastFrame = ended ? Vector3.Zero : finger;
        return ended;
    }

    static void Turn(Element element, float delta)
    {
        offset(element, delta);
        Game.syncToDraggedSoundElements(element, element.current);
        checkElementVibrationNew(element);
    }
}
