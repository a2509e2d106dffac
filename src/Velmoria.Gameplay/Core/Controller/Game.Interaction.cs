namespace Velmoria.Gameplay;

public sealed partial class Game
{
    /// <summary>How far a finger may travel, as a share of the screen, and still have tapped.</summary>
    const float TapReach = 0.032f;

    /// <summary>How many pixels two fingers must close by to have pinched.</summary>
    const float PinchReach = 50;

    public Vector3 pointerPositionLast;
    public float pinchDistanceLast;
    public bool wasMultiTouched;

    /// <summary>Whether the finger has gone beyond a tap, so that the orbit follows its every move.</summary>
    static bool orbitFollowsFinger;

    /// <summary>
    /// One step of play. The level sees Drag while a finger is held, Animation for each element that arrived,
    /// DragEnd and Up on release, and Update last.
    /// </summary>
    public void gameUpdate(out FingerState fingerState, out Vector2 fingerScreenPosition, out bool guiConsumesEvents)
    {
        pointer.Node.Active = false;
        PresentInventory();

        FingerState finger = fingerState = ReadTouches(out Vector2 position, out bool pinched);
        LevelBase.pointerPosition = position;
        LevelBase.pointerPositionRelative = position / Screen.Size;
        LevelBase.pointerPressed = finger != FingerState.None;
        DrawSpell(finger);

        bool mayHit = LevelBase.pointerPressed && CageTakesTouches;
        guiConsumesEvents = !mayHit || IsCovered(position);
        fingerScreenPosition = guiConsumesEvents ? Vector2.Zero : LevelBase.pointerPositionRelative;
        Picked pick = guiConsumesEvents ? default : Pick(RayThrough(position));

        if (finger == FingerState.Down)
            Press(pick);
        if (!mayHit)
            foreach (Element element in LevelBase.Registered)
                element.focused = false;
        if (finger == FingerState.Moving)
            Drag(pick);
        if ((pinched || Input.WentDown(Key.Back)) && cameraZoomed && !cameraRestrictions.noBack && !isAnyMenuOpen())
            UnzoomCamera();
        pointerPositionLast = new(position, 0);

        MoveCamera();
        StepElements();
        if (finger == FingerState.Up)
            Release();
        Send(InteractionEvent.Update);
        updateDraggedSoundElements();
        SoundCameraMove();
    }

    FingerState ReadTouches(out Vector2 position, out bool pinched)
    {
        IReadOnlyList<Touch> touches = Input.Touches;
        (position, pinched) = (pointerPositionLast.XY, false);
        if (touches.Count >= 2)
        {
            float distance = Vector2.Distance(touches[0].Position, touches[1].Position);
            if (touches[1].Phase == TouchPhase.Began || !wasMultiTouched)
                pinchDistanceLast = distance;
            pinched = distance - pinchDistanceLast < -PinchReach;
            wasMultiTouched = true;
        }
        // The finger that is left of two is ignored until the screen is free.
        wasMultiTouched &= touches.Count > 0;
        if (touches.Count == 0 || wasMultiTouched)
            return FingerState.None;
        position = touches[0].Position;
        return touches[0].Phase switch
        {
            TouchPhase.Began => FingerState.Down,
            TouchPhase.Moved or TouchPhase.Stationary => FingerState.Moving,
            TouchPhase.Ended => FingerState.Up,
            _ => FingerState.None,
        };
    }

    static void Press(Picked pick)
    {
        LevelBase.ForgetDrag();
        orbitFollowsFinger = false;
        if (pick.Element != null)
            LevelBase.pointerDownPositionWorldSpace = pick.Point;
        LevelBase.selectedItem = pick.Item;
        LevelBase.pointerStartPositionRelative = LevelBase.pointerPositionRelative;
        if (pick.Item == null)
            foreach (Element element in LevelBase.Registered)
                if (pick.Marks(element) is { } marked)
                    element.focused = element.hit = marked;
    }

    void Drag(Picked pick)
    {
        LevelBase.changeInPixels = LevelBase.pointerPosition - pointerPositionLast.XY;
        LevelBase.changeRelative = ToLevel(LevelBase.changeInPixels);
        Send(InteractionEvent.Drag);
        if (LevelBase.selectedItem is { } item)
            PutIconAtFinger(item);
        foreach (Element element in LevelBase.Registered)
            element.hit = pick.Item == null && (pick.Marks(element) ?? element.hit);
        DragOrbit(OrbitChange());
    }

    /// <summary>A move of the finger in pixels, as shares of the screen upright to the cage.</summary>
    Vector2 ToLevel(Vector2 pixels)
    {
        float roll = sceneCamera.Node.LocalRotation.EulerAngles.Z * Scalar.Radians;
        return Vector2.TransformNormal(pixels, Matrix3x2.CreateRotation(roll)) / Screen.Size / cage.LocalScale.X;
    }

    /// <summary>
    /// What the orbit takes of this step's move. A finger still within a tap's reach of its press turns nothing, so that
    /// a click that wavers by a few pixels stays a tap on what it pressed; once it leaves, the orbit catches up.
    /// </summary>
    Vector2 OrbitChange()
    {
        if (orbitFollowsFinger)
            return LevelBase.changeRelative;
        Vector2 start = LevelBase.pointerStartPositionRelative;
        if (Vector2.Distance(start, LevelBase.pointerPositionRelative) < TapReach)
            return Vector2.Zero;
        orbitFollowsFinger = true;
        return ToLevel(LevelBase.pointerPosition - start * Screen.Size);
    }

    void Release()
    {
        (LevelBase.itemPlaced, LevelBase.refusingPlace) = (false, null);
        Send(InteractionEvent.DragEnd);
        Send(InteractionEvent.Up);
        float travelled = Vector2.Distance(LevelBase.pointerStartPositionRelative, LevelBase.pointerPositionRelative);
        if (LevelBase.selectedItem is { } held && !LevelBase.itemPlaced)
            if (LevelBase.refusingPlace is { } place)
            {
                LevelBase.refuse(place, rattle: true);
                ShakeIcon(held);
            }
            // Carried over the cage and taken by nothing there: it says so before it goes home.
            else if (travelled >= TapReach && !IsCovered(LevelBase.pointerPosition))
            {
                Audio.playSound(Audio.lib.refused);
                ShakeIcon(held);
            }
        // A tap in a close-up on a part that is for later says so; from further off, the tap only comes closer.
        if (
            LevelBase.selectedItem == null
            && travelled < TapReach
            && cameraZoomed
            && CageTakesTouches
            && !IsCovered(LevelBase.pointerPosition)
        )
            LevelBase.refuseIfForLater(Touched(RayThrough(LevelBase.pointerPosition)));
        if (cameraInIntroModeTimer <= 0 && (LevelBase.selectedItem != null || travelled < TapReach))
            ZoomToTappedArea();
        LevelBase.selectedItem = null;
    }
}
