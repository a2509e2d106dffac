/*
 * Drives the level from two entry points: init sets up elements, cameras and starting stops, and
 * must run before processEvent, which passes each interaction through the puzzles in turn. The
 * puzzles are linked by items: the coin box yields the coin that processBoxPuzzle2 needs, and that
 * puzzle yields the crank for processKeyPuzzle. Static flags record what is done, while much of
 * the finer progress is read from the elements' own animation state. WindOpen is shared with the
 * coin box's gem doors.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Two spring bolts, caught at their notches, turn the coin box round; two beads moved off the seam free its doors.
/// The coin opens four petals, whose wheel gives a crank. Reveal uncovers the word for four wheels, which open the
/// crank's seat, and the crank opens the key's door.
/// </summary>
public partial class Level7 : LevelBase7
{
    public const int WheelFaces = 6;
    /// <summary>
    /// The stop, from 0 to 5, wanted of the wheel at the same index in rotators_List.
    /// </summary>
    public static readonly IReadOnlyList<int> WheelStops = [3, 4, 2, 0];

    static bool boxPuzzle2FrontSolved,
        revealPuzzleSolved,
        keyPuzzleSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved, turning: doorCylinders);
        Treasures.Init(noteDoor);
        initItems([null, keyPickup, rotatorPickup, coinPickup], [itemWand, itemKey, itemRotator, itemCoin]);

        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(puzzle2Zoom, camPuzzle2);
        registerZoomArea(revealHintZoom, camRevealHint);
        registerZoomArea(keyZoom, camKey);
        registerZoomArea(slidersZoom, camSliders);
        registerZoomArea(coin1Zoom, camCoin1);
        registerZoomArea(secretCoinZoom, camSecretGem);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(null, camWholeCage);

        boxPuzzle2FrontSolved = revealPuzzleSolved = keyPuzzleSolved = false;
        InitCoinBox();
        SetUpDials(rotators_List, rotatorsZoom_List, WheelFaces);
        // No wheel starts on its stop in WheelStops, so the slot door cannot open before the
        // player turns them.
        int[] startingStops = [2, 5, 4, 1];
        for (int i = 0; i < 4; i++)
        {
            setToHotspot(rotators_List[i], startingStops[i]);
            doorCoinOut_List[i].area = doorCoinClick_List[i];
            // The pushers raise a petal to 0.26, enough to be taken hold of but short of the 0.5
            // from which it opens by itself.
            setHotspots(doorCoinOut_List[i], [0, 0.26f, 1]);
        }
        bigRotator.area = bigRotatorClick;
        leverGem2.area = gem2Click;
        Key.area = keyPickup;
        revealHint.animateDissolve = true;
        // What is locked here is released step by step as the puzzles advance; an element left out
        // could be used too early.
        Lock([bigRotator, bigRotatorClick, .. doorCoinOut_List, Key, placeRotator, rotatorPickup, gem2, noteSecret]);
        Hide([rotatorPlaced, .. doorCoinClick_List, .. coinPlaced_List]);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processBoxCoin1();
        processBoxPuzzle2();
        processRevealPuzzle();
        processKeyPuzzle();
        processGems();
        processSecretNote();
        LevelFrame.ProcessFinale();
        // Comes last so that it sees the flags set during this same event.
        setCurrentPuzzle();
    }

    static void processBoxPuzzle2()
    {
        if (boxPuzzle2FrontSolved)
            return;
        if (checkItemPlaced(itemCoin, coinPlace))
        {
            Lock(coinPlace);
            PlayAll(coinPlaced_List);
            Show(coinPlaced_List);
        }
        if (hasEnded(coinPlaced_1))
            play(fourPushers);
        // A petal passes through three steps here: the pushers play it to hotspot 1, it becomes
        // usable once it rests there, and the player turns it until it runs on from half way.
        foreach (Element petal in doorCoinOut_List)
        {
            if (hasEnded(fourPushers))
            {
                play(petal, targetHotspot: 1);
                Show(petal.area!);
            }
            // The |= keeps a petal usable after it has left hotspot 1; a plain assignment would
            // take it out of the player's hand.
            petal.usable |= hasEnded(petal) && isAtHotspot(petal, 1);
            rotateFacing(petal, petal.gameObject.Up, rotationRadius: 0.018f);
            animateToEnd(petal, 0.5f);
        }
        // Looking for a wheel still at its start keeps the unlocking from being repeated once it
        // has been turned.
        if (isAtStart(bigRotator) && Array.TrueForAll(doorCoinOut_List, static petal => isAtEnd(petal, 0.5f)))
            Unlock(bigRotator, bigRotatorClick);
        WindOpen(bigRotator, doorsPuzzle2_1, doorsPuzzle2_2);
        UnlockBehind(doorsPuzzle2_1, rotatorPickup);
        boxPuzzle2FrontSolved = checkTakeItem(rotatorPickup, itemRotator);
    }

    static void processRevealPuzzle()
    {
        if (revealPuzzleSolved || !SpellCast(castReveal, GestureType.Reveal))
            return;
        Hide(revealHint1);
        play(revealHint);
        revealPuzzleSolved = true;
    }

    static void processKeyPuzzle()
    {
        // The wheels stay free to turn until the key is taken, even with the slot door open.
        if (!keyPuzzleSolved)
            foreach (Element wheel in rotators_List)
                rotateFacing(wheel, wheel.gameObject.Forward, rotationRadius: 0.05f);
        if (!rotatorSlotDoor.animating && isAtStart(rotatorSlotDoor) && AllAtHotspots(rotators_List, WheelStops))
        {
            play(rotatorSlotDoor, delay: 0.5f);
            Game.switchZoomCamera(camKey);
        }
        // Once the crank is in its seat, the open door must not unlock the empty place again.
        if (!rotatorPlaced.visible)
            UnlockBehind(rotatorSlotDoor, placeRotator);
        Insert(itemRotator, placeRotator, rotatorPlaced);
        // WindOpen is true for one call only, so |= is needed to keep the key usable afterwards.
        if (isClip(rotatorPlaced, 1))
            Key.usable |= WindOpen(rotatorPlaced, keyDoor);
        // This method has no early return and goes on running after the key is taken, so the flag
        // must be kept by |=.
        keyPuzzleSolved |= checkTakeItem(Key, itemKey);
    }

    /// <summary>The doors follow a wheel, which runs on by itself from half way. True once, when it does.</summary>
    static bool WindOpen(Element wheel, params ReadOnlySpan<Element> doors)
    {
        rotateAbove(wheel, rotateSpeed: -1);
        // Below half way a door simply copies its wheel: a wheel at 0.3 holds its doors at 0.3,
        // and turning it back closes them.
        foreach (Element door in doors)
            door.current = wheel.current;
        if (!animateToEnd(wheel, 0.5f))
            return false;
        PlayAll(doors);
        return true;
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindSlider(gem2, leverGem2);
    }

    static void processSecretNote() => Treasures.OfferNote();

    /// <summary>
    /// The four wheels have no flag of their own. The slot door having left its start stands for
    /// them, so they count as done before the crank is placed or the key taken.
    /// </summary>
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            boxCoin1BackSolved,
            boxPuzzle2FrontSolved,
            revealPuzzleSolved,
            !isAtStart(rotatorSlotDoor)
        );
}
