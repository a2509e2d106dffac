namespace Velmoria.Gameplay;

/// <summary>
/// The phoenix's face cage. An open jaw parts the doors of a small box over a crank; set in the hinge box, the crank
/// turns while the player winks the left eye, and opens the doors on a mirror that follows the head. Held to either
/// side, the mirror lights a code of four expressions, and the H box, given a code, opens on a slider that a held
/// expression frees. Both sliders set in the theatre and pushed home by winks open its doors on six gremlins, each of
/// which leaves the stage once the face has made its expression for a second; then the box opens on the key.
/// </summary>
public partial class Level1003 : LevelBase1003
{
    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        initItems(
            [rotatorElement, slider1Pickup, slider2Pickup, key],
            [itemRotatorHinge, itemSlider1, itemSlider2, itemKey]
        );
        rotatorElement.area = rotator;
        key.area = keyPickup;
        FaceFrame.StartSession();
        LevelFrame.CloseUps(
            (doorBoxZoom, doorBoxFarCam),
            (doorZoom, camDoor),
            (hingeBoxDoorZoom, camHingeBox),
            (Hzoom, camH),
            (boxRotatorsZoom, camRotators)
        );

        rotatorElement.usable = false;
        Hide(sliderPlacedRED, sliderPlacedBLUE, rotatorHingeBox);
        foreach (Element glow in glowHint_List.Concat(glowHintB_List).Concat(glowHintC_List).Concat(glowHintD_List))
        {
            glow.visible = false;
            glow.animateMaterialTo = 1;
        }
        foreach (Element glow in hintsDuo_List)
            glow.animateMaterialTo = 1;

        InitCode();
        hintsLeft.animateMaterialTo = hintsRight.animateMaterialTo = 1;
        woodGlowFrame.animateMaterialTo = woodGlowFrame2.animateMaterialTo = 1;
        Hide(slider1Pickup, slider2Pickup, keySolved);
        keyPickup.usable = false;
        (pickupSlider1, pickupSlider2, HhintDuration) = (false, false, 0);
        InitTheatre();
        FaceFrame.HideFace();
    }

    public static void processEvent(InteractionEvent type)
    {
        if (!FaceFrame.BeginFaceEvent(type))
            return;
        processRotators();
        processMirrorSlider();
        processH();
        processTheatre();
        processKey();
        processSounds();
    }

    static bool isUpdate => currentEventType == InteractionEvent.Update;

    static bool eyebrows => FaceFrame.leftEyebrow + FaceFrame.rightEyebrow > 0.25f;
    static bool puff => FaceFrame.cheekPuff > 0.1f;
    static bool smile => FaceFrame.leftSmile > 0.5f && FaceFrame.rightSmile > 0.5f;

    /// <summary>How far the jaw must open before the crank in the rotator box can be taken.</summary>
    public const float JawToTake = 0.5f;

    /// <summary>The rotator box: the open jaw parts its doors, and opened wide enough lets the crank be taken.</summary>
    static void processRotators()
    {
        if (Game.isZoomCamera(camRotators))
        {
            // The jaw from 0.3 to fully open spreads the doors from shut to open.
            float open = Scalar.Clamp01((FaceFrame.jawOpen - 0.3f) / 0.7f);
            boxRotatorDoor1.current = boxRotatorDoor2.current = open;
            rotatorElement.usable = FaceFrame.jawOpen >= JawToTake;
        }
        checkTakeItem(rotatorElement, itemRotatorHinge);
    }

    /// <summary>The crank set in the hinge box, turned by left winks; then the mirror behind its doors.</summary>
    static void processMirrorSlider()
    {
        if (checkItemPlaced(itemRotatorHinge, placeRotator))
        {
            Show(rotatorHingeBox);
            play(rotatorHingeBox);
        }
        if (isAtEnd(rotatorHingeBox) && !doorBoxRotators.animating && isAtStart(doorBoxRotators))
            play(doorBoxRotators);
        if (isClip(rotatorHingeBox, 0) && isAtEnd(rotatorHingeBox))
            setAnimationClip(rotatorHingeBox, 1);

        float dt = Time.Delta;
        if (!Game.isZoomCamera(camHingeBox))
        {
            if (!isUpdate)
                return;
            theSlider.current = Scalar.MoveTowards(theSlider.current, 0.5f, dt);
            offset(hintsRight, -dt);
            offset(hintsLeft, -dt);
            return;
        }
        if (!isAtEnd(hingeBoxDoorL) && isClip(rotatorHingeBox, 1))
        {
            if (FaceFrame.getBlinkValue() == BlinkState.Left)
            {
                offset(woodGlowFrame, dt);
                offset(rotatorHingeBox, dt);
            }
            else
                offset(woodGlowFrame, -dt);
            if (isAtEnd(rotatorHingeBox))
                PlayAll(hingeBoxDoorL, hingeBoxDoorR);
        }
        if (isUpdate && isAtEnd(hingeBoxDoorL))
        {
            float h = HeadTurn;
            if (h < -0.3f)
                offset(theSlider, -dt);
            else if (h > 0.3f)
                offset(theSlider, dt);
            else
                theSlider.current = Scalar.MoveTowards(theSlider.current, 0.5f, dt);
        }
        offset(hintsLeft, isAtStart(theSlider) ? dt : -0.5f * dt);
        offset(hintsRight, isAtEnd(theSlider) ? dt : -0.5f * dt);
    }

    /// <summary>The head's turn as the mirror reads it: a little past 0.3 either way holds it to that side.</summary>
    public static float HeadTurn => 1.5f * Vector3.Dot(FaceFrame.faceForward, Vector3.Right);

    static void processKey()
    {
        if (checkItemPlaced(itemKey, keyHole))
        {
            Show(keySolved);
            play(keySolved);
        }
    }

    static void processSounds() =>
        FaceFrame.ProcessSounds(
            new(boxRotatorDoor1, 0.1f),
            new(boxRotatorDoor2, 0.1f),
            new(theSlider, 0.1f),
            new(miniSliderBlue, 0.1f),
            new(miniSliderRed, 0.1f),
            new(rotatorHingeBox, 0.1f, When: isClip(rotatorHingeBox, 1))
        );

    /// <summary>Makes the object's transparency follow the element's value; its colour stays as it is.</summary>
    public static void syncColorAlphaWithCurrent(Element element) => Level27.syncAlphaWithCurrent(element);
}
