/*
 * Sets up a level of four cubes, three gems and a secret note, and moves it on one interaction
 * event at a time. init has to run before the first processEvent: it ties zoom areas to cameras,
 * clears the pickup flags and locks what must be earned. Each event then passes through the cube
 * steps, the back box, the gems, the note and the finale. setCurrentPuzzle comes last, so that it
 * sees what the same event has just changed.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// A column of sliders and plates gives one cube and a drum gives another. Laid on the boards in the right places, the
/// cubes open the back box step by step: it holds two more, and Reveal shows there where three and then all four belong.
/// </summary>
public partial class Level9 : LevelBase9
{
    /// <summary>
    /// Stops are counted from 0, so ButtonStop is the third of the four.
    /// </summary>
    public const int RotatorStops = 4,
        ButtonStop = 2;

    static bool cube1PickedUp,
        cube2PickedUp,
        cube3PickedUp,
        cube4PickedUp;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved, turning: doorCylinders);
        Treasures.Init(noteDoor);
        initScroll(noteSecret);
        initItems([null, keyPickup, .. cubeList], [itemWand, itemKey, .. itemCubeInv_List]);

        registerZoomArea(rot3Zoom, camRot3);
        registerZoomArea(boxBackZoom, camBoxBack);
        registerZoomArea(rot2Zoom, camRot2);
        registerZoomArea(cube2Zoom, camCube2);
        registerZoomArea(cube1Zoom, camCube1);
        registerZoomArea(keyBoxZoom, camKeyBox);
        registerZoomArea(cube2BottomZoom, camCube2Down);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        cube1PickedUp = cube2PickedUp = cube3PickedUp = cube4PickedUp = false;
        InitColumn();
        InitBoards();
        SetUpDials([rot2Base, rot3Base, rotatorCube1], [rot2BaseClick, rot3BaseClick, rotatorCube1Click], RotatorStops);
        (Key.area, leverTurn.area) = (keyPickup, leverTurnClick);
        spellHint1.animateMaterialTo = spellHint2.animateMaterialTo = 1;
        Hide(cube4);
        Lock([buttonCube1, spell1Zoom, spell2Zoom, leverTurn, .. cubePlaceLever_List, .. cubeList]);
        Lock(noteSecret, Key, gem2, gem3);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processCubePickup1();
        processCubePickup2();
        processCubePickup3();
        processCubePickup4();
        processBoxBack();
        processGems();
        processSecretNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void TurnRotator(Element rotator) =>
        rotateFacing(rotator, rotator.gameObject.Forward, rotationRadius: 0.075f);

    static void processCubePickup1()
    {
        if (cube1PickedUp)
            return;
        TurnRotator(rotatorCube1);
        // Locking the dial makes this branch run once. Otherwise the button, locked again by its
        // own press below, would be freed on the next event while the dial still stood at its
        // stop.
        if (rotatorCube1.usable && isAtHotspot(rotatorCube1, ButtonStop))
            (rotatorCube1.usable, buttonCube1.usable) = (false, true);
        if (pressed(buttonCube1))
        {
            play(buttonCube1);
            Lock(buttonCube1);
        }
        if (hasEnded(buttonCube1))
            play(cube1Door);
        UnlockBehind(cube1Door, cube1);
        // A plain assignment is enough, since the return above means the flag is still false here.
        cube1PickedUp = checkTakeItem(cube1, itemCubeInv_1);
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindWheel(gem2, doorGem2, axis: -doorGem2.gameObject.Forward, limit: 0.4f, radius: 0.08f);
        rotateFacing(gem3Door_1, -gem3Door_2.gameObject.Forward, rotationRadius: 0.04f);
        rotateFacing(gem3Door_2, gem3Door_2.gameObject.Forward, rotationRadius: 0.04f);
        // The right side of |= is evaluated even when the gem is already free, so both doors get
        // their animateToEnd call. The second door to go frees the gem: with door 2 at 0.05, door
        // 1 passing 0.25 leaves it locked, but door 2 passing 0.25 later finds door 1 beyond 0.1.
        gem3.usable |= animateToEnd(gem3Door_1, 0.25f) && gem3Door_2.current > 0.1f;
        gem3.usable |= animateToEnd(gem3Door_2, 0.25f) && gem3Door_1.current > 0.1f;
        Treasures.OfferGem(gem3);
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            cube2PickedUp,
            cube1PickedUp,
            !isAtStart(doorHint),
            cube3PickedUp && !revealHint1.visible,
            !isAtStart(fourSlots),
            !revealHint2.visible,
            !isAtStart(keyDoor)
        );
}
