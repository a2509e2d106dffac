namespace Velmoria.Gameplay;

/// <summary>
/// The first of the ice dragon's cages. Three dials on the side free a button that opens a box of three rotators,
/// which carry sliders to their own end points; two slides then give the first needle for a clock that Reveal wakes.
/// Needles set on the clock open, pattern by pattern, a box piece's door, a second box piece's door and the key's.
/// The first piece frees a slider that runs a long path to another needle; the second shows a circle door, Fire and
/// two rings that give the last one.
/// </summary>
public partial class Level16 : LevelBase16
{
    static bool buttonSolved,
        needlePickup2Solved,
        itemBoxPiece_1Solved,
        itemNeedleSolved,
        itemBoxPiece_2Solved,
        itemBoxPiece_3Solved,
        boxClockSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved, shakes: false);
        Treasures.Init(noteDoor1, noteDoor2);
        initItems(
            [needlePickup1, needlePickup2, needlePickup3, boxPiece_1, boxPiece_2, key],
            [itemNeedle_1, itemNeedle_2, itemNeedle_3, itemBoxPiece_1, itemBoxPiece_2, itemKey]
        );
        LevelFrame.CloseUps(
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (doorZoom, camDoor),
            (boxRotatorsZoom, camP3),
            (secretNoteZoom, camSecretNote),
            (sidePuzzleZoom, camSidePuzzle),
            (boxClockZoom, camP1),
            (boxLastPuzzleZoom, camP2)
        );
        (clockHint.area, boxSlide4.area, boxSlide3.area) = (castRevealCenterClock, boxSlideClick4, boxSlideClick3);
        (clockButton.area, key.area) = (clockButtonClick, KeyPickupArea);
        SetUpDials(combinationRot_List, combination_RotClick_List, 6);
        for (int k = 0; k < rotator_List.Length; k++)
            (rotator_List[k].area, rotatingClockSliderList[k].area) = (
                rotator_areaList[k],
                rotatingClockSliderAreaList[k]
            );
        buttonSolved = needlePickup2Solved = itemBoxPiece_1Solved = itemNeedleSolved = false;
        itemBoxPiece_2Solved = itemBoxPiece_3Solved = boxClockSolved = false;
        (boxPiece_2_Placed.visible, boxPieceMain2.visible, empFire.visible) = (false, false, false);
        Lock(needlePickup1, placeNeedleAll, butRotators, boxSlide3, boxSlide4, needlePickup2, clockButtonClick);
        Lock(boxPiece_1, boxPiece_2, placeBoxPieceMain, slider, key, gem2, gem3, needlePickup3);
        rotatorsHintAll.animateMaterialTo = 1;
        (combinationRot_1.current, combinationRot_2.current, combinationRot_3.current) = (0.5f, 0.33f, 0.75f);
        InitClock();
        InitLastBox();
        waitsForLater(() => !isAtStart(boxRotatorsBot), placeBoxPieceMain);
        waitsForLater(() => boxPiece_2_Placed.visible, boxPiece2Place);
        waitsForLater(() => key.usable, keyDoor1, keyDoor2, KeyPickupArea);
        waitsForLater(() => needlePickup3.usable, needlePickup3);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type, giveWand: true);
        processGems();
        Treasures.OfferNote();
        processNeedles();
        processRotationSidePuzzle();
        processRotationSliders();
        processCircleDoors();
        processKey();
        LevelFrame.ProcessFinale();
        Game.currentPuzzle = setCurrentPuzzle();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        rotate(gem2Door, -gem2Door.gameObject.Right);
        if (isAtEnd(gem2Door, 0.8f) && !gem2Door.focused && gem2Door.usable)
        {
            play(gem2Door);
            gem2Door.usable = false;
            gem2.usable = true;
        }
        Treasures.OfferGem(gem2, launch: 0.5f);
        if (pressed(gemButton2))
            play(gemButton2);
        if (isAtEnd(gemButton2, 0.5f) && !isPlaying(gem3Door) && isAtStart(gem3Door))
        {
            play(gem3Door);
            gem3.usable = true;
        }
        Treasures.OfferGem(gem3);
    }

    /// <summary>The key goes into the lock here, shown with its own sound; the finale then turns it.</summary>
    static void processKey()
    {
        if (!checkItemPlaced(itemKey, keyHole))
            return;
        setVisible(keySolved, true);
        play(keySolved);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            buttonSolved,
            !rotator_1.usable,
            needlePickup2Solved,
            itemBoxPiece_1Solved,
            itemNeedleSolved,
            itemBoxPiece_2Solved,
            itemBoxPiece_3Solved,
            boxClockSolved
        );
}
