using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// The green dragon's first cage, where Force is learnt, is one chain of things carried from machine to machine. A
/// pinball gives a coin for the coin machine, whose three levers raise three squares; each square turns open a box.
/// The button box holds a grid of coins to be set out by sums, and frees half an eye; the four box takes four codes
/// and frees a cross; the eye box forges the cross into a spring under a smasher that Force drives. The spring makes
/// the second pinball work, which gives the other half of the eye; with both halves in, the eye opens on the key.
/// </summary>
public partial class Level21 : LevelBase21
{
    static bool pinball1CoinPickedUp,
        didTakeAllSquares,
        buttonBoxRotatedSolved,
        buttonBoxSolved,
        fourBoxRotateSolved,
        fourBoxSolved,
        eyeBoxRotationSolved,
        springCreateSolved,
        pinball2EyePartPickedUp,
        didEyesPlacedSolved,
        eyeBoxSolved;

    /// <summary>The spell that the forge teaches, among those that the game announces: Force.</summary>
    const int Force = 4;

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items(
            (KeyPickupArea, itemKey),
            (coinPickupMain, itemDragonCoin),
            (squarePickup_1, itemSquare_1),
            (squarePickup_2, itemSquare_2),
            (squarePickup_3, itemSquare_3),
            (crossPickup, itemCross),
            (springMade, itemSpring),
            (eye1Part, itemEye1),
            (eye2Part, itemEye2)
        );
        PhoenixFrame.CloseUps(
            (fourBoxZoom, camFourBox),
            (fourBoxZoom, camFourBox),
            (machineZoom, camMachine),
            (eyeZoom, camEye),
            (spring1Zoom, camSpring1),
            (spring2Zoom, camSpring2),
            (hintZoom, camHintCubes),
            (buttonsZoom, camButtons),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        pinball1CoinPickedUp = didTakeAllSquares = buttonBoxRotatedSolved = buttonBoxSolved = false;
        fourBoxRotateSolved = fourBoxSolved = eyeBoxRotationSolved = springCreateSolved = false;
        pinball2EyePartPickedUp = didEyesPlacedSolved = eyeBoxSolved = false;
        InitPinballs();
        InitLevers();
        InitButtonBox();
        InitFourBox();
        InitEyeBox();
        (leverSpring1.area, leverSpring2.area, gem2Rotator.area) = (
            leverSpring1Zoom,
            leverSpring2Zoom,
            gem2RotatorClick
        );
        Key.area = KeyPickupArea;
        Lock(Key, noteSecret, gem2, gem3);
        PhoenixFrame.TeachSpell(camEye, Force, when: () => isAtEnd(eyeBox));
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            processPinball1,
            processHintLevers,
            processPinball2,
            processCoinLevers,
            processButtonBox,
            processEyeBox,
            processFourBox
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindDial(gem2, gem2Rotator, gem2door, gem2.gameObject.Forward + gem2.gameObject.Right);
        // Once pressed the button stays in: pressed again, it would bring back a gem that has flown.
        if (pressed(buttonGem3))
        {
            play(buttonGem3);
            buttonGem3.usable = false;
        }
        if (hasEnded(buttonGem3))
        {
            play(gem3Door);
            gem3.usable = true;
        }
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            pinball1CoinPickedUp,
            didTakeAllSquares,
            buttonBoxRotatedSolved,
            buttonBoxSolved,
            fourBoxRotateSolved,
            fourBoxSolved,
            eyeBoxRotationSolved,
            springCreateSolved,
            pinball2EyePartPickedUp,
            didEyesPlacedSolved
        );
}
