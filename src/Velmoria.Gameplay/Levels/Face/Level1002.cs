using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

/// <summary>
/// The first face level. Raised brows pull the smile box's lever, a smile on each side pulls one of its levers, and an
/// open mouth holds its door open on the first coin. Turning the head walks a knob through a labyrinth, which opens a
/// box whose doors an open mouth holds apart on the second coin. The face detector asks for a puff, a smile and raised
/// brows, a second each, and opens on an owl; the coins become its eyes, it copies the face, and four expressions held
/// in turn bring round the key. Each mechanism answers the face only in its own close-up.
/// </summary>
public partial class Level1002 : LevelBase1002
{
    /// <summary>Seconds an expression must be held, in the face detector and for the owl.</summary>
    public const float faceDetectorTime = 1;

    static float faceDetectorTimer;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        initItems([keyPickup, coin1Pickup, coin2Pickup], [itemKey, itemCoin1, itemCoin2]);
        registerZoomArea(joyStickZoom, camJoyStick);
        registerZoomArea(followHeadZoom, camFollowHead);
        registerZoomArea(coin1Zoom, camCoin1);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);
        StartSession();
        labCurrent = 0;

        Key.area = keyPickup;
        hintsHeadGlow_1.animateMaterialTo = 1;
        door1.current = door2.current = 1;
        foreach (Element hidden in (Element[])[smileBack, browsBack, hint2, hint3, hint4, keyBox])
            hidden.visible = false;
        foreach (Element eye in (Element[])[c1placed1, c1placed2, c2placed1, c2placed2])
            eye.visible = false;
        head1.current = 0.5f;
        Lock(Key, coin1Pickup);
        HideFace();
    }

    public static void processEvent(InteractionEvent type)
    {
        if (!BeginFaceEvent(type))
            return;
        processHeadLever();
        processTheLab();
        processFaceDetector();
        processHootFace();
        ProcessSounds(
            new(headLever, 0.1f),
            new(leverAuto1, 0.1f),
            new(leverAuto2, 0.1f),
            new(doorWide2, 0.1f),
            new(joyStickMover, 0.001f, FaceSoundBy.WorldPosition),
            new(mouthDoor1, 0.1f),
            new(mouthDoor2, 0.1f),
            new(brow1, 0.1f),
            new(brow2, 0.1f),
            new(mouth1, 0.1f),
            new(mouth2, 0.1f)
        );
    }

    static bool Update => currentEventType == InteractionEvent.Update;

    static float Brows => (leftEyebrow + rightEyebrow) / 2;

    static float Smile => (leftSmile + rightSmile) / 2;

    /// <summary>How far an open mouth opens a door: not at all below 0.125, fully from 0.75.</summary>
    static float MouthOpening => Scalar.Clamp01(1.6f * jawOpen - 0.2f);

    static float Smooth(
        Element element,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity
    ) => element.current = Scalar.SmoothDamp(element.current, target, ref velocity, smoothTime, maxSpeed);

    /// <summary>Snaps open when the value rises past <paramref name="forwardLimit"/>, and shut when it falls below <paramref name="backLimit"/>.</summary>
    static void snap(
        Element el,
        float faceVar,
        float animSpeed,
        float forwardLimit,
        float backLimit,
        float boundaryLimit
    )
    {
        if (faceVar > forwardLimit && isAtStart(el, boundaryLimit))
            play(el, animSpeed);
        if (faceVar < backLimit && isAtEnd(el, boundaryLimit))
            play(el, animSpeed, targetHotspot: 0);
    }

    /// <summary>Counts the seconds an expression is held, and lets them drain while it isn't. True once it has been held long enough.</summary>
    static bool HeldLongEnough(bool held)
    {
        faceDetectorTimer = held ? faceDetectorTimer + Time.Delta : MathF.Max(faceDetectorTimer - Time.Delta, 0);
        if (faceDetectorTimer <= faceDetectorTime)
            return false;
        faceDetectorTimer = 0;
        return true;
    }
}
