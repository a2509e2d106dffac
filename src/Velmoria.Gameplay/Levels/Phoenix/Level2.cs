namespace Velmoria.Gameplay;

/// <summary>
/// Four riser tubes, each opened by a puzzle of its own: a slider led through grooves that four cubes re-join, four cubes
/// turned home, five buttons pushed in order and four levers on a turning foot. Once all four have risen, Unlock takes
/// the screws off a door whose picture sets the levers of a box, and that gives the first of three keys. Each key opens
/// a box of numbered pieces, and the pieces, summed right, give the next.
/// </summary>
public partial class Level2 : LevelBase2
{
    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        initItems(
            [null, keyPickup, keyPickup1, keyPickup2, keyPickup3],
            [itemWand, itemKey, itemKey1, itemKey2, itemKey3]
        );

        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(secretNoteZoom, camSecretNote);
        for (int i = 0; i < 4; i++)
            registerZoomArea(tubeDownZoom_List[i], camTubeDown_List[i]);
        for (int i = 0; i < 4; i++)
            registerZoomArea(tubeTopZoom_List[i], camRiserTube_List[i]);
        registerZoomArea(boxPuzzle1Zoom, camBoxPuzzle1);
        registerZoomArea(boxPuzzle2Zoom, camBoxPuzzle2);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(leversMainZoom, camLeversMain);
        registerZoomArea(keyPlaced3Zoom, camKeyPlaced3);
        registerZoomArea(null, camWholeCage);
        registerZoomArea(hiddenItemZoom, camHidden);

        InitTubes();
        InitBoxes();

        for (int i = 0; i < 2; i++)
        {
            gem3Slider_List[i].area = gem3SliderZoom_List[i];
            setHotspots(gem3Slider_List[i], 2, autoSnapToHotspots: 1);
        }
        mermaidScalesPickup.area = mermaidScales;
        mermaidScalesPickup.visible = !Treasures.IsCollected(SecretIngredient.MermaidScales);
        Lock(gem2, gem3, noteSecret);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processTube1();
        processTube2();
        processTube3();
        processTube4();
        processBoxPuzzle1();
        processBoxPuzzle2();
        processKeyPlace3();
        processLeversMain();
        processGems();
        processSecretNote();
        processSecret();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);

        // The little door falls shut unless it is let go well open.
        if (rotateFacing(secretGemDoor2, secretGemDoor2.gameObject.Right, rotationRadius: 0.05f))
        {
            bool open = secretGemDoor2.current >= 0.2f;
            play(secretGemDoor2, targetHotspot: open ? -1 : 0);
            gem2.usable |= open;
        }
        Treasures.OfferGem(gem2);

        dragLinear(gem3Slider_01);
        dragLinear(gem3Slider_02);
        if (isAtStart(gem3Door) && isAtEnd(gem3Slider_01) && isAtEnd(gem3Slider_02))
        {
            play(gem3Door);
            Lock(gem3Slider_01, gem3Slider_02);
            Unlock(gem3);
        }
        Treasures.OfferGem(gem3);
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void processSecret()
    {
        if (!Treasures.OpenSecretDoor(cageSymbol, camHidden, secretSpell, GestureType.TheSea, hiddenDoor))
            return;
        if (!lift.animating && isAtStart(lift))
            play(lift);
        if (isAtEnd(lift, 0.5f))
            checkPickupSecretIngredient(mermaidScalesPickup, SecretIngredient.MermaidScales);
    }

    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            tube2ButtonPressed,
            tube3ButtonPressed,
            tube4ButtonPressed,
            tube1ButtonPressed,
            fourLeverBoxBackSolved,
            boxPuzzle1BackSolved,
            boxPuzzle2BackSolved
        );
}
