namespace Velmoria.Gameplay;

/// <summary>
/// The green dragon's face cage, opened with the face alone. A wink to one side or the other runs the knob of the
/// first box to that end of its rail and frees a ball there. Laid on the plus board, each ball is burnt by turning
/// the head towards the arms it likes, four times, and each raises a dragon; both open the board's box and give the
/// rotator. Set in its seat and turned by a wink, the rotator lights the number that the telephone wants; the
/// telephone dials each digit while one face is held, and the right number opens the box of the key.
/// </summary>
public partial class Level1006 : LevelBase1006
{
    /// <summary>How long the slider must rest at an open end before its box opens.</summary>
    const float SliderRest = 0.5f;

    /// <summary>How long the face of a digit must be dropped before the digit is entered.</summary>
    const float DialRelease = 2;

    /// <summary>The dial's stops are 0, 1/3, 2/3 and 1: each digit is the stop it is let go at.</summary>
    public static readonly int[] TelephoneNumber = [3, 1, 3, 2];

    static float timeOnSlider,
        timeNotMakingFace;
    static Element[][] numbers = [];
    static Element[] gremNumbers = [],
        correctNumbers = [];

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        initItems(
            [kugelPickup_1, kugelPickup_2, rotatorPickup, keyPickUp],
            [itemKugel1, itemKugel2, itemRotator, itemKey]
        );
        FaceFrame.StartSession();
        InitPlus();
        timeOnSlider = timeNotMakingFace = 0;
        InitTelephone();
        Hide(kugelPlace_1, kugelPlace_2, rotatorPlace);
        foreach (Element dragon in dragonSharpAppear_List)
        {
            dragon.gameObject.LocalScale = Vector3.Zero;
            setVisible(dragon, false);
        }
        woodGlowFrameSecondBox.animateMaterialTo = 1;
        Lock(kugelPickup_1, kugelPickup_2);
        Element[] glows =
        [
            woodGlowFrame_1,
            woodGlowFrame_2,
            sliderGlowIndic,
            woodGlowFrameCage,
            woodGlowFrame,
            lastHints,
            .. secondBoxCrossGlow_List,
            woodGlowFrameBot,
        ];
        foreach (Element glow in glows)
            glow.animateMaterialTo = 1;
        setHotspots(thirdBoxRotator, 4);
        empXRoot.circular = empZ.circular = true;
        foreach (Element hint in (Element[])[gremHint_3, gremHint_5])
        {
            hint.current = 0;
            Level27.syncAlphaWithCurrent(hint);
        }
        (kugelPickup_1.area, kugelPickup_2.area, keyPickUp.area) = (kugelOnePickup, kugelTwoPickup, keyPickup);
        registerZoomArea(null, camWholeCage);
        registerZoomArea(firstBoxZoom, camFirstBox);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(memoryBoxZoom, camMemory);
        registerZoomArea(placeRotator, carmRotator);
        registerZoomArea(keyBoxZoom, camSecondBox);
        registerZoomArea(firstBoxZoom, camFirstBox);
        registerZoomArea(hintsZoom, camDragonHints);
        registerZoomArea(null, camShowHints);
        FaceFrame.HideFace();
    }

    public static void processEvent(InteractionEvent type)
    {
        if (!FaceFrame.BeginFaceEvent(type))
            return;
        processBallSlider();
        processPlus();
        processRotatorHint();
        processTelephoneRotator();
        processSounds();
    }

    static void processSounds() =>
        FaceFrame.ProcessSounds(
            new(firstBoxSlider, 0.01f, FaceSoundBy.WorldPosition),
            new(empXRoot, 0.1f),
            new(empZ, 0.1f),
            new(rotatorPlace, 0.1f, When: isClip(rotatorPlace, 1)),
            new(thirdBoxRotator, 0.01f)
        );
}
