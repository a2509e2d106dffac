using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// Five boxes that hand their items on. Sliders on a box top free two doors with the rotator pieces behind; a ring of
/// squares opens the box where those pieces turn two pairs of doors off the first key. That key starts a star whose
/// buttons go in an order, and a dial and lever open the second ring; two knobs on its top, turned and then slid, drop
/// the second key. A dial taking that key in four stops frees three grid pieces and the third ring, with the third key
/// for four sliders; Unlock and a turned door give the cage's own.
/// </summary>
public partial class Level4 : LevelBase4
{
    static bool RotatorSliderDoorsSolved,
        squareRotatorPuzzle1Solved,
        dualRotatorsBoxSolved,
        starButtonBoxSolved,
        quadStarKeyBoxSolved,
        keySpellBoxSolved,
        puzzle1BoxBackDoorOpened,
        simonArrowsBoxFrontSolved,
        simonArrowsBoxSquaresSolved,
        simonArrowsBoxBackSolved,
        simonArrowsKeyPickupSolved,
        starButtonBoxSquaresSolved,
        simonArrowsBoxTopSolved;

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items(
            (keyPickup, itemKey),
            (rot1Pickup, itemRot1),
            (rot2Pickup, itemRot2),
            (key1Pickup, itemKey1),
            (key2Pickup, itemKey2),
            (key3Pickup, itemKey3)
        );
        PhoenixFrame.CloseUps(
            (puzzle1Zoom, camPuzzle1),
            (puzzle2Zoom, camPuzzle2),
            (puzzle3Zoom, camPuzzle3),
            (puzzle1LeftBoxZoom, camPuzzleLeft1Box),
            (puzzle2BoxZoom, camPuzzle2Box),
            (puzzle3BoxZoom, camPuzzle3Box),
            (keyBoxZoom, camKeyBox),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        RotatorSliderDoorsSolved = squareRotatorPuzzle1Solved = dualRotatorsBoxSolved = false;
        starButtonBoxSolved = quadStarKeyBoxSolved = keySpellBoxSolved = puzzle1BoxBackDoorOpened = false;
        simonArrowsBoxFrontSolved = simonArrowsBoxSquaresSolved = simonArrowsBoxBackSolved = false;
        simonArrowsKeyPickupSolved = starButtonBoxSquaresSolved = simonArrowsBoxTopSolved = false;
        starGlower.animateMaterialTo = 1;
        InitRings();
        InitFirstBoxes();
        InitLaterBoxes();
        Lock(noteSecret, key1Pickup, key2Pickup, key3Pickup, keyPickup, gem2, gem3);
        squareRotator1.enable();
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            processDualRotatorsBox,
            processSimonArrowsBox,
            processRotatorSliderDoorsBox,
            processStarButtonBox,
            processQuadStarKeyBox
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindSlider(gem2, gem2Door);
        rotate(gem3Rotator, gem3Rotator.gameObject.Forward, rotationRadius: 0.1f);
        gem3Door.current = gem3Rotator.current;
        if (animateToEnd(gem3Rotator, 0.5f))
        {
            play(gem3Door);
            gem3.usable = true;
        }
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            RotatorSliderDoorsSolved,
            dualRotatorsBoxSolved,
            starButtonBoxSolved,
            simonArrowsBoxTopSolved,
            simonArrowsBoxFrontSolved,
            simonArrowsBoxSquaresSolved,
            simonArrowsKeyPickupSolved,
            quadStarKeyBoxSolved,
            keySpellBoxSolved
        )
            is var stage
                and < 9
            ? stage
            : Game.currentPuzzle;
}
