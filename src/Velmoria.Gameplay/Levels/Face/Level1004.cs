using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

/// <summary>
/// The ice dragon's face cage. On the horn box two ice rotators, each worked by a pair of faces, melt two blocks of
/// ice a third at a time; smiles move the shutter and open the small doors, and raised brows open the box on the
/// statue's missing horn. Set on the statue, the horn and raised brows light its eyes and open the pyramid's box,
/// where the pyramid walks a path of eight cells, one face a cell, until it can be taken. The pyramid opens the last
/// dragon's case: its head follows the player's, and an open jaw breathes ice that puts out the torches and thaws
/// the key.
/// </summary>
public partial class Level1004 : LevelBase1004
{
    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        initItems([missingHornPickUp, thePyramidItself, keyPickup], [itemMissingHornPickUp, itemTriangle, itemKey]);
        StartSession();
        registerZoomArea(null, camWholeCage);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(boxHornZoom, camMissingHorn);
        registerZoomArea(boxDragonMainZoom, camDragonMain);
        registerZoomArea(camCorner, camHintDragon);
        registerZoomArea(ZoomCamPyramid, camPyramid);
        registerZoomArea(zoomCamKey, camKey);
        (missingHornPickUp.area, keyPickup.area) = (missingHornZoom, KeyPickupArea);
        InitHornBox();
        InitPath();
        InitLastDragon();
        HideFace();
    }

    public static void processEvent(InteractionEvent type)
    {
        if (!BeginFaceEvent(type))
            return;
        processIceRotators();
        processGridGame();
        processLastDragon();
        processKey();
        ProcessSounds(new FaceSound(thePyramidItself, 0.001f, FaceSoundBy.WorldPosition));
    }

    /// <summary>The head's turn to the side, and its tilt up, each as far as 1.</summary>
    static float Turn => Math.Clamp(1.5f * faceForward.X, -1, 1);

    static float Tilt => Math.Clamp(1.5f * faceForward.Y, -1, 1);

    static bool Eyebrows => leftEyebrow + rightEyebrow > 0.25f;

    static bool Puff => cheekPuff > 0.1f;

    static bool Smile => leftSmile > 0.5f && rightSmile > 0.5f;

    /// <summary>The material's own colour, seen as far as the element's value.</summary>
    public static void syncColorAlphaWithCurrent(Element element) => Level27.syncAlphaWithCurrent(element);

    /// <summary>The statue's eyes are its second material, which lights blue.</summary>
    public static void syncDragonEyes(Element dragon, float current)
    {
        Material eyes = dragon.gameObject.Get<MeshRenderer>()!.Materials[1];
        eyes.Color = new(0, 0, Scalar.Clamp01(current), 1);
    }

    /// <summary>The key's ice has melted: it can be taken. The finale has already seen it go into the lock.</summary>
    static void processKey()
    {
        if (isAtEnd(keyCoverIce))
            checkTakeItem(keyPickup, itemKey);
    }
}
