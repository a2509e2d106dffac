using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// Two boxes with a joystick each steer a window over a grid of arrow tiles: one finds a coin, the other a button.
/// The coin opens a round box, and each box gives a piece of a map. Colour rings open the map's case; laid and
/// sorted, the map takes Reveal and shows four shapes, whose buttons in that order free a lever. The lever raises
/// the middle of two wheels, and the wheels set right free the key.
/// </summary>
public partial class Level3 : LevelBase3
{
    static bool box1FrontSolved,
        box1BackSolved,
        box2FrontSolved,
        box2TopLeverSolved,
        box2TopRotatorsSolved,
        box2TopKeyPickedUp,
        colorPuzzleSolved,
        shapeButtonsSolved,
        shapeLeverPickedUp,
        coinBoxSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        initItems(
            [null, null, null, mapPiece1, mapPiece2, mapPiece3, circlePickup],
            [itemWand, itemKey, itemLever, itemMapPiece1, itemMapPiece2, itemMapPiece3, itemCoin]
        );
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(boxBot1Zoom, camBoxBot1);
        registerZoomArea(boxBot2Zoom, camBoxBot2);
        registerZoomArea(boxBot3Zoom, camBoxBot3);
        registerZoomArea(cornerPentagramArea, camPentagram);
        registerZoomArea(cornerBallArea, camBall);
        registerZoomArea(cornerPyramid, camPyramid);
        registerZoomArea(cornerCubeArea, camCube);
        registerZoomArea(p2Zoom, camP2);
        registerZoomArea(p3Zoom, camP3);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        (box1FrontSolved, box1BackSolved, box2FrontSolved, coinBoxSolved) = (false, false, false, false);
        (box2TopLeverSolved, box2TopRotatorsSolved, box2TopKeyPickedUp) = (false, false, false);
        (colorPuzzleSolved, shapeButtonsSolved, shapeLeverPickedUp) = (false, false, false);

        magicHint.animateSpellHintFade = true;
        gem3Foot.area = gem3FootClick;
        InitBoxes();
        InitMap();
        InitRotatorBox();
        Lock(noteSecret, gem2, gem3);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processBox1();
        processBox2();
        processCoinPlace();
        processColorPuzzle();
        processMap();
        processShapeButtons();
        processRotatorBox();
        processGems();
        Treasures.OfferNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        gem2.usable |= SlideToEnd(gem2Door);
        Treasures.OfferGem(gem2, launch: 0.3f);
        dragLinear(gem3Foot);
        gem3Door.current = gem3Foot.current;
        if (animateToEnd(gem3Foot, 0.75f))
        {
            play(gem3Door);
            Unlock(gem3);
        }
        Treasures.OfferGem(gem3);
    }

    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            box2FrontSolved,
            box1BackSolved,
            coinBoxSolved,
            colorPuzzleSolved,
            !mapReveal.usable,
            shapeLeverPickedUp
        );
}
