using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// The ice dragon's planet cage. Three rotators set the rings on the face of a box that then turns about; behind it a
/// lever brings a carriage of geared rotators forward, which Fire and Freeze free and bind, until the back rings align
/// and the doors give the labyrinth piece. That piece completes a board of four tiles whose path leads a slider to the
/// round piece. A star map takes a triangle and a square for the magnet; the magnet's track lifts a lens, and through
/// the lens a row of letters tells the order of the hidden buttons round the dial that the round piece completes.
/// </summary>
public partial class Level18 : LevelBase18
{
    static bool rotatePlanetsOneSolved,
        dragonRotatorSolved,
        buttonsTriSolved,
        buttonsSquareSolved,
        MagnetSolved,
        glassSliderSolved,
        rotatorSystemSolved,
        swapLabSolved,
        keyPickupSolved;

    static SwapPuzzle labSwap = null!;
    static List<Element> lablist = [];

    public static void init()
    {
        LevelFrame.Init(initLevel);
        Treasures.Init(noteDoor1, noteDoor2);
        LevelFrame.InitLock(keySolved);
        initItems(
            [null, KeyPickupArea, magnetPickup, glassPickup, labyrinthPickup, roundPickup],
            [itemWand, itemKey, itemMagnet, itemGlass, itemLab, itemRound]
        );
        registerZoomArea(boardZoom, camBoards);
        registerZoomArea(keyBoxZoom, camKeyBox);
        registerZoomArea(weightsNumbersZoom, camweightsNumbers);
        registerZoomArea(magnetZoom, camMagnet);
        registerZoomArea(starHintZoom, camStarHint);
        registerZoomArea(buttonsZoom, camButtons);
        registerZoomArea(gem1Zoom, camGem1);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        // Here the whole cage is not the last: the secret's close-up follows it.
        registerZoomArea(null, camWholeCage);
        registerZoomArea(hiddenItemZoom, camHidden);
        rotatePlanetsOneSolved = rotatorSystemSolved = swapLabSolved = buttonsTriSolved = false;
        buttonsSquareSolved = MagnetSolved = glassSliderSolved = keyPickupSolved = dragonRotatorSolved = false;
        InitSwapLab();
        InitGlassSlider();
        InitPlanets();
        InitStars();
        (empMagnetHelp.area, gem2Rotator.area, Key.area) = (magnetPlacedClick, gem2RotatorClick, KeyPickupArea);
        gem1Ice.animateDissolve = true;
        Lock(Key, roundPickup, labyrinthPickup, glassPickup, magnetPickup);
        setVisible(glassPlaced, false, playSound: false);
        setVisible(magnetPlaced, false, playSound: false);
        setVisible(swappersBoardGrafic_3, false, playSound: false);
        setVisible(circlePlaced, false, playSound: false);
        Lock(noteSecret, gem1, gem2, gem3);
        labSwap.enable();
        butterflyDust.area = butterflyDustPickup;
        if (Treasures.IsCollected(SecretIngredient.ButterlyWings))
            setVisible(butterflyDust, false, playSound: false);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type, giveWand: true);
        processDragonRotator();
        processMagnet();
        processGlassSlider();
        processRotatorSystem();
        processSwapLab();
        processKeyPickup();
        processGems();
        Treasures.OfferNote();
        processSecret();
        LevelFrame.ProcessFinale();
        Game.currentPuzzle = setCurrentPuzzle();
    }

    /// <summary>Once the hidden buttons have opened the key box, Unlock opens its doors on the key.</summary>
    static void processKeyPickup()
    {
        if (!isAtEnd(boxKey))
            return;
        if (SpellCast(castUnlockZoom, GestureType.Unlock))
        {
            Hide(hintUnlock);
            PlayAll(keyDoor_1, keyDoor_2);
        }
        if (!Key.usable && isAtEnd(keyDoor_1))
        {
            Key.usable = true;
            keyPickupSolved = true;
        }
        checkTakeItem(Key, itemKey);
    }

    static void processGems()
    {
        if (isAtStart(gem1Ice) && SpellCast(gem1IceCast, GestureType.Fire))
        {
            play(gem1Ice);
            empGemFire.gameObject.GetInChildren<ParticleSystem>()?.Play();
            Hide(hintIceGem1);
            gem1.usable = true;
        }
        Treasures.OfferGem(gem1, launch: 2);
        Treasures.OfferGemBehindDial(gem2, gem2Rotator, gem2door);
        Treasures.OfferGem(gem3);
    }

    /// <summary>The butterfly's sign on the cage shows where TheButterfly opens a door on the wings.</summary>
    static void processSecret()
    {
        if (Treasures.OpenSecretDoor(cageSymbol, camHidden, secretSpell, GestureType.TheButterfly, hiddenDoor))
            checkPickupSecretIngredient(butterflyDust, SecretIngredient.ButterlyWings);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            rotatePlanetsOneSolved,
            rotatorSystemSolved,
            swapLabSolved,
            buttonsTriSolved,
            buttonsSquareSolved,
            MagnetSolved,
            glassSliderSolved,
            keyPickupSolved
        );
}
