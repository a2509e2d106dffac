namespace Velmoria.Gameplay;

/// <summary>
/// A lever frees a cylinder. Reveal brings out two rotors that turn four cubes home, for the blue diamond and a
/// pyramid. The pyramid unfolds into a star with the cylinder as its switch: sorting its sliders gives the red diamond,
/// and sorting three more on a path gives the green. Each diamond lights one letter of the lock on the key.
/// </summary>
public partial class Level10 : LevelBase10
{
    static bool pyrCylPickupSolved,
        spellsSolved,
        takeBlueAndPyrSolved,
        takeRedSolved,
        takeGreenSolved,
        diamondsSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor);
        initItems(
            [diamonBluePickUp, diamondGreenPickup, diamonRedPickup, pyrPickup, key, pyrCylPickup],
            [itemBlue, itemGreen, itemRed, itemPyrPickup, itemKey, itemCyl]
        );
        registerZoomArea(boxTwo, camThirdBoxTop);
        registerZoomArea(null, camWholeCage);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(boxTwoZoom, camRoundBox);
        registerZoomArea(camKeyDownZoom, camKeyDown);
        registerZoomArea(slidersZoom, camSliders);
        registerZoomArea(boxOneZoom, camFugl);
        registerZoomArea(gem2Zoom, camGem2);

        pyrCylPickupSolved = spellsSolved = takeBlueAndPyrSolved = false;
        takeRedSolved = takeGreenSolved = diamondsSolved = false;
        leverGem2.area = leverGem2Click;
        rotatorsLever.area = rotatorsLeverClick;
        InitCubes();
        InitSliders();
        InitDiamonds();
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processCubeRotators();
        processDiamonds();
        processPyramid();
        processLabirinth();
        processRotatorsLever();
        processGems();
        processSecretNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processRotatorsLever()
    {
        dragLinear(rotatorsLever);
        if (rotatorsLever.current > 0.5f && !rotatorsLever.focused)
        {
            Lock(rotatorsLever);
            play(rotatorsLever);
        }
        keyDownDoor.current = rotatorsLever.current;
        if (isAtEnd(rotatorsLever))
            pyrCylPickupSolved |= checkTakeItem(pyrCylPickup, itemCyl);
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);

        SlideToEnd(leverGem2);
        gem2Door.current = leverGem2.current;
        if (isAtEnd(leverGem2))
            Treasures.OfferGem(gem2);

        // The world's (0, 0, -1) while the cage stands unturned. In a room the cage turns, and the hinge with it.
        rotateFacing(gemDoor_3, -gemDoor_3.gameObject.Forward, rotationSpeed: 2);
        animateToEnd(gemDoor_3, limit: 0.5f);
        if (isAtEnd(gemDoor_3))
            Treasures.OfferGem(gem3);
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            pyrCylPickupSolved,
            spellsSolved,
            takeBlueAndPyrSolved,
            pyrCylPlaced.visible,
            takeRedSolved,
            takeGreenSolved,
            diamondsSolved
        );

    /// <summary>Gives a part that has arrived by its clip 0 over to its clip 1: one turn, with four stops.</summary>
    static void BecomeDial(Element part)
    {
        setAnimationClip(part, 1);
        part.animateDissolve = false;
        setHotspots(part, 4, isCircular: true, autoSnapToHotspots: 1);
    }
}
