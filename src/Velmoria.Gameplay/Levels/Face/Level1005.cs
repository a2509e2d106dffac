namespace Velmoria.Gameplay;

/// <summary>
/// The crow's face cage. Winks push three sliders; a puff and an open mouth fill the glows of their boxes; a turn of
/// the head aims a mirror, and the mouth opens the door below it on the crow's head and a button. The button starts a
/// grid of fifteen faces that the head steers a marker over; raised brows then open it on the legs. A puff in the
/// corner frees the moon, and the three pieces laid in the last box give the key.
/// </summary>
public partial class Level1005 : LevelBase1005
{
    /// <summary>How far the head must turn, or tip, before a mechanism follows it.</summary>
    public const float TurnThreshold = 0.4f;

    static Element?[] grid = [];
    static Element? toSlide;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(cageKeySolved);
        initItems(
            [crowMoonPlace, buttonPickup, crowHeadPickup, crowLegsPickup, keySolved],
            [itemMoonPiece, itemButton, itemHead, itemLegs, itemKey]
        );
        FaceFrame.StartSession();

        InitFirstBox();
        foreach (Element face in thidBoxPuzzleFace_List)
            face.animateMaterialTo = 1;
        grid = [.. GridCells.Select(number => number == 0 ? null : thidBoxPuzzleFace_List[number - 1])];
        toSlide = null;
        InitMirror();

        registerZoomArea(null, camWholeCage);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(thirdBoxZoom, camThirdBox);
        registerZoomArea(firstBoxZoom, camFirstBox);
        registerZoomArea(secondBoxZoom, camSecondBox);
        registerZoomArea(zoomCorner, camHint);

        keySolved.area = keypickup;
        Hide(buttonPlaced, crowLegsPlace, crowMoonPlace2, crowHeadPlace, cageKeySolved);
        Lock(crowHeadPickup, buttonPickup, crowLegsPickup);
        FaceFrame.HideFace();
    }

    public static void processEvent(InteractionEvent type)
    {
        if (!FaceFrame.BeginFaceEvent(type))
            return;
        processBlinkSliders();
        processPiecesPuzzle();
        processLeftRightRotation();
        processGems();
        processButtonSlider();
        processSounds();
    }

    static bool OnUpdate => currentEventType == InteractionEvent.Update;

    /// <summary>The head's turn, right positive, and its tilt, up positive; each runs from -1 to 1.</summary>
    static float Turn => Math.Clamp(1.5f * FaceFrame.faceForward.X, -1, 1);

    static float Tilt => Math.Clamp(1.5f * FaceFrame.faceForward.Y, -1, 1);

    /// <summary>The cheek puff opens the moon's door in the corner, whatever else is done.</summary>
    static void processGems()
    {
        if (!Game.isZoomCamera(camHint))
            return;
        if (OnUpdate && FaceFrame.cheekPuff > 0.1f && woodGlowCageFrame.usable)
            offset(woodGlowCageFrame, Time.Delta);
        if (isAtEnd(woodGlowCageFrame) && !moonDoor.animating && isAtStart(moonDoor))
            play(moonDoor);
        if (!isAtEnd(moonDoor, 0.5f))
            return;
        Unlock(crowMoonPlace);
        woodGlowCageFrame.current = 0;
        Lock(woodGlowCageFrame);
        checkTakeItem(crowMoonPlace, itemMoonPiece);
    }

    /// <summary>The head, the moon and the legs laid in their places give the key.</summary>
    static void processPiecesPuzzle()
    {
        if (!Game.isZoomCamera(camSecondBox))
            return;
        (Element Item, Element Place)[] pieces =
        [
            (itemMoonPiece, crowMoonPlace2),
            (itemHead, crowHeadPlace),
            (itemLegs, crowLegsPlace),
        ];
        foreach ((Element item, Element place) in pieces)
            if (checkItemPlaced(item, placePieces))
            {
                Show(place);
                play(place);
            }
        if (pieces.All(piece => isAtEnd(piece.Place)) && isAtStart(secondBox) && !secondBox.animating)
        {
            play(secondBox, delay: 0.5f);
            Lock(placePieces);
        }
        if (isAtEnd(secondBox))
            checkTakeItem(keySolved, itemKey);
    }

    static void processSounds() =>
        FaceFrame.ProcessSounds(
            new(rotatorBoxHandle_1, 0.1f),
            new(rotatorBoxHandle_2, 0.1f),
            new(rotatorBoxHandle_3, 0.1f),
            new(mirrorControl_1, 0.1f),
            new(playerSlider_1, 0.001f, FaceSoundBy.WorldPosition)
        );

    /// <summary>Sets the alpha of the element's colour to its value, or to the rest of it, and keeps the colour.</summary>
    static void syncColorAlphaWithCurrent(Element element, bool reverse)
    {
        if (element.Material is { } material)
            material.Color = material.Color with { A = reverse ? 1 - element.current : element.current };
    }
}
