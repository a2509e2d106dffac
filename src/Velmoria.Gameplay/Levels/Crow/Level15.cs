/*
 * Sets up the level and works the letter wheels, the hint, the key box and the gems, besides
 * calling the other puzzles in turn. init must run before processEvent, as it fills the tables and
 * resets the static flags. Each puzzle returns early once its item is taken, and that item feeds
 * the letter board or the key box. IsNear, Glide, Clicked and Burn are shared by the puzzles:
 * moving pieces glide on Update events and are judged by distance.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Four wheels give an E, the snake's maze and Fire an F, and the labyrinth and the crane behind it an L. With the A
/// they spell the word that frees the key box, and Fire opens that.
/// </summary>
public partial class Level15 : LevelBase15
{
    public const int WheelFaces = 6,
        HintFaces = 3;

    public static readonly IReadOnlyList<int> WheelStops = [0, 2, 0, 3];
    /// <summary>
    /// No wheel starts right: 5, 0, 4 and 2 stand against the stops 0, 2, 0 and 3.
    /// </summary>
    static readonly int[] wheelStarts = [5, 0, 4, 2];

    static bool triangleRotatorsSolved,
        keyBoxSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        initItems(
            [null, Key, pickupE, letterAPlaced, letterF, letterL, keyBoxPickup],
            [itemWand, itemKey, itemE, itemA, itemF, itemL, itemKeyBox]
        );
        registerZoomArea(labZoom, camLab);
        registerZoomArea(numbersZoom, camNumbers);
        registerZoomArea(fZoom, camF);
        registerZoomArea(keyBoxZooom, camKeyBox);
        registerZoomArea(endLettersZoom, camEndLetters);
        registerZoomArea(snakesZoom, camSnakes);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        triangleRotatorsSolved = keyBoxSolved = false;
        InitLetters();
        InitSnakeBox();
        InitCrane();
        InitLabyrinth();
        // The starts below count in these six stops, so the dials are set up first.
        SetUpDials(rotatorsLetters_List, areas: null, WheelFaces);
        for (int i = 0; i < wheelStarts.Length; i++)
            setToHotspot(rotatorsLetters_List[i], wheelStarts[i]);
        SetUpDials([rotHint], [rotHintClick], HintFaces);
        hintRotator.circular = true;
        Key.area = KeyPickupArea;
        hintMagic2.animateSpellHintFade = keyBurn.animateDissolve = true;
        // These appear later: the glyph and the placed box in processKeyBox, the flames in Burn.
        foreach (Element later in new[] { hintMagic2, empFire1, empFire2, keyBoxBack })
            setVisible(later, false, false);
        Lock(Key, letterF, letterL, pickupE, keyBoxPickup, gem2, gem3, noteSecret);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processShapeRotators();
        processTriangleRotators();
        // Comes before the crane, which waits for theLabyrinthSolved and so can begin in the same
        // event.
        processTheLabyrinth();
        processJoystickPuzzle();
        processSnakeBox();
        processBurnWoodPuzzle();
        processLetterPlacement();
        processKeyBox();
        processGems();
        processSecretNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processShapeRotators()
    {
        rotate(rotHint, -rotHint.gameObject.Up);
        // The hint has no handling of its own and just copies the position of the wheel the player
        // turns.
        hintRotator.current = rotHint.current;
    }

    static void processTriangleRotators()
    {
        if (triangleRotatorsSolved)
            return;
        foreach (Element wheel in rotatorsLetters_List)
            rotateFacing(wheel, wheel.gameObject.Forward, rotationRadius: 0.05f);
        // The first two tests keep the door from being started again while the wheels still stand
        // right.
        if (isAtStart(doorE) && !doorE.animating && AllAtHotspots(rotatorsLetters_List, WheelStops))
        {
            play(doorE, delay: 0.5f);
            Game.switchZoomCamera(camF);
        }
        UnlockBehind(doorE, pickupE);
        triangleRotatorsSolved = checkTakeItem(pickupE, itemE);
    }

    static void processKeyBox()
    {
        if (keyBoxSolved)
            return;
        if (checkItemPlaced(itemKeyBox, placeKeyBoxZoom))
        {
            Lock(placeKeyBoxZoom);
            Show(keyBoxBack);
            play(keyBoxBack);
        }
        // The glyph waits until the placed box has finished its movement.
        if (hasEnded(keyBoxBack))
        {
            Show(hintMagic2);
            play(hintMagic2, animationSpeed: 2);
        }
        if (SpellCast(castFire2Zoom, GestureType.Fire))
            Burn(keyBurn, hintMagic2, empFire2);
        UnlockBehind(keyBurn, Key, margin: 0.25f);
        keyBoxSolved = checkTakeItem(Key, itemKey);
    }

    /// <summary>
    /// Used for both fires. The flames are shown before they play, since init hid them; without a
    /// particle system, the wood still burns.
    /// </summary>
    static void Burn(Element wood, Element glyph, Element flames)
    {
        Hide(glyph);
        play(wood);
        Show(flames);
        flames.gameObject.GetInChildren<ParticleSystem>()?.Play();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindWheel(gem2, gem2Door, gem2Door.gameObject.Right, limit: 0.4f);
        rotateAbove(gem3Rotator, rotateSpeed: -1);
        gem3Door.current = gem3Rotator.current;
        // The wheel drives the door directly, and |= keeps the gem usable once the wheel has
        // passed its limit.
        gem3.usable |= animateToEnd(gem3Rotator, 0.4f);
        Treasures.OfferGem(gem3);
    }

    static void processSecretNote() => Treasures.OfferNote();

    /// <summary>
    /// The order is that of play, not of the calls in processEvent. The last step has no flag: it
    /// counts as done when castFire2Zoom is no longer usable.
    /// </summary>
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            triangleRotatorsSolved,
            snakeBoxSolved,
            burnWoodPuzzleSolved,
            theLabyrinthSolved,
            joystickPuzzleSolved,
            boxKeyPickedUp,
            !castFire2Zoom.usable
        );

    /// <summary>
    /// The tolerance shrinks and grows with the scene: at an ArScale of 0.5, 0.001 becomes 0.0005.
    /// A distance equal to it is not near.
    /// </summary>
    static bool IsNear(Element piece, Element point, float within = 0.001f) =>
        Vector3.Distance(piece.gameObject.Position, point.gameObject.Position) < within * Game.ArScale;

    static void Glide(Element piece, Element to, float speed = 0.2f)
    {
        // Moving on other events as well would make the speed depend on how many arrive.
        if (currentEventType == InteractionEvent.Update)
            Puzzles.Pieces.GlideTo(piece, to.gameObject.Position, speed * Game.ArScale);
    }

    /// <summary>Works a button that springs back. True once for each press: as it reaches the bottom.</summary>
    static bool Clicked(Element button)
    {
        // A press while the button is still moving is ignored.
        if (pressed(button) && isAtStart(button))
            play(button);
        // The way back ends too, but at the start; isAtEnd keeps that from counting as a second
        // click.
        if (!hasEnded(button) || !isAtEnd(button))
            return false;
        PlayBack(button);
        return true;
    }
}
