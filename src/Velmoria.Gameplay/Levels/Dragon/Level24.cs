namespace Velmoria.Gameplay;

/// <summary>
/// The green dragon's counting cage, one chain of things carried from rod to rod. Two beads pushed home on the coin
/// rod open the revealers that hold two coins; the coins open the doors of the Force counter, and the counter with the
/// rod beside it opens the add box (the square) and the subtract box (the circle). The square opens the big abacus,
/// which wants 532 and gives the second rotator; the circle opens the number box, whose tiles want the column sums 4,
/// 5 and 2 and give the first. Both rotators turned in their sockets raise the key.
/// </summary>
public partial class Level24 : LevelBase24
{
    static bool keyHolderSolved,
        revealSolved,
        squarePickupSolved,
        abacus2Solved,
        mathAbacusSolved,
        numberSliderSolved,
        addAbacusSolved,
        rotatorsSolved;

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items(
            (KeyPickupArea, itemKey),
            (coinPickup, itemCoin),
            (coinPickup2, itemCoin2),
            (circlePickup, itemCircle),
            (squarePickup, itemSquare),
            (rotator1Pickup, itemRotator1),
            (rotator2Pickup, itemRotator2)
        );
        PhoenixFrame.CloseUps(
            (keyZoom, camKey),
            (abakusBigBoxZoom, camAbakusBigBox),
            (start2Zoom, camStart2),
            (hintBoxZoom, camHintBox),
            (start1Zoom, camStart1),
            (abak2Zoom, camAbak2),
            (boxMathZoom, camBoxMath),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        keyHolderSolved = revealSolved = squarePickupSolved = abacus2Solved = false;
        mathAbacusSolved = numberSliderSolved = addAbacusSolved = rotatorsSolved = false;
        InitRods();
        InitTiles();
        Key.area = KeyPickupArea;
        Lock(rotator1Pickup, rotator2Pickup, circlePickup, squarePickup, coinPickup, coinPickup2, Key);
        Hide(coinPlaced_1, coinPlaced_2, coinPlaced2_1, coinPlaced2_2, circlePlaced, squarePlaced);
        Hide(rotator1Placed, rotator2Placed);
        Lock(noteSecret, gem2, gem3);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            processAbacus2,
            processMathAbacus,
            processNumberSlider,
            processAddAbacus,
            processRotators
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        dragLinear(gem2Door);
        gem2.usable |= animateToEnd(gem2Door, 0.4f);
        Treasures.OfferGem(gem2);
        // Once pressed the button stays in: pressed again, it would bring back a gem that has flown.
        if (pressed(gem3Click))
        {
            play(gem3Click);
            gem3Click.usable = false;
        }
        if (hasEnded(gem3Click))
        {
            play(gem3Door);
            gem3.usable = true;
        }
        Treasures.OfferGem(gem3);
    }

    /// <summary>The big abacus may be set to 532 unseen, without Reveal; its box then shuts on the hints for good.</summary>
    static int setCurrentPuzzle() =>
        FirstUndone(
            abacus2Solved,
            squarePickupSolved,
            mathAbacusSolved,
            revealSolved || addAbacusSolved,
            addAbacusSolved,
            numberSliderSolved,
            keyHolderSolved
        );
}
