using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// The green dragon's water cage. A pattern of crosses and rings opens a box with a walk board, whose eight moves free
/// the second ice cube; a second pattern opens the tile box, whose tiles put in order show a dial that frees the first.
/// Three games of noughts and crosses won in a row open the furnace. Each cube set in it and melted with Fire raises
/// the water by a step and lights a pair of eyes; full water lets the floating key be taken, and it goes into the lock
/// by itself.
/// </summary>
public partial class Level22 : LevelBase22
{
    static bool placeXOSolved,
        swapSolved,
        placeXO2Solved,
        boardLastSolved,
        boardLastCubeTaken,
        ticTacToeSolved,
        theForgeSolved,
        waterKeySolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        Treasures.Init(noteDoor1, noteDoor2);
        LevelFrame.InitLock(keySolved);
        initItems([null, KeyPickupArea, icePickup1, icePickup2], [itemWand, itemKey, itemIce1, itemIce2]);
        LevelFrame.CloseUps(
            (furnaceBottomZoom, camFurnaceBottom),
            (furnaceZoom, camFurnace),
            (p2Zoom, camP2),
            (p3Zoom, camP3),
            (keyZoom, camKey),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        // Here the whole cage is not the last: the secret's close-up follows it.
        registerZoomArea(hiddenItemZoom, camHidden);
        placeXOSolved = swapSolved = placeXO2Solved = boardLastSolved = false;
        boardLastCubeTaken = ticTacToeSolved = theForgeSolved = waterKeySolved = false;
        InitBoards();
        InitWalk();
        InitTicTacToe();
        InitForge();
        setHotspots(gem3Box, 2, isCircular: true, autoSnapToHotspots: 1);
        Key.area = KeyPickupArea;
        Lock(icePickup1, icePickup2, Key, noteSecret, gem2, gem3);
        foreach (Element hidden in (Element[])[unHide1, unhide2, unHide3, ice1Placed, ice2Placed, iceHint])
            setVisible(hidden, false, playSound: false);
        frogTearsPickup.area = frogTearsPickupArea;
        if (Treasures.IsCollected(SecretIngredient.FrogTears))
            setVisible(frogTearsPickup, false, playSound: false);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processPlaceXO();
        processPlaceXO2();
        processTicTacToe();
        processTheForge();
        processWaterKey();
        processGoldGlows();
        processGems();
        Treasures.OfferNote();
        processSecret();
        LevelFrame.ProcessFinale();
        Game.currentPuzzle = setCurrentPuzzle();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1, launch: 1.5f);
        if (SlideToEnd(doorGem2, 0.4f))
            gem2.usable = true;
        if (pressed(gem2))
            pickupGem(gem2, 1, gem2Placed, mainCage, Vector3.Up, particles: gem2.Particles);
        rotateFacing(gem3Box, gem3Box.gameObject.Forward, 0.05f);
        if (!gem3.usable && isAtHotspot(gem3Box, 1) && gem3Box.usable)
            (gem3.usable, gem3Box.usable) = (true, false);
        Treasures.OfferGem(gem3);
    }

    static void processSecret()
    {
        if (Treasures.OpenSecretDoor(cageSymbol, camHidden, secretSpell, GestureType.ThePotion, hiddenDoor))
            checkPickupSecretIngredient(frogTearsPickup, SecretIngredient.FrogTears);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(placeXO2Solved, boardLastCubeTaken, placeXOSolved, swapSolved, ticTacToeSolved, theForgeSolved);
}
