/*
 * Sets the level up and drives its puzzles from one event handler. init resets the state, which is
 * static and so outlives a single play, and locks what later steps release. processEvent opens
 * with LevelFrame.BeginEvent, gives each puzzle its turn, and ends with the finale and
 * setCurrentPuzzle, which reads the flags the puzzles have just set. The puzzles hand on to one
 * another through those flags and through what is usable.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Fire frees the hand of a clock, which must draw three arcs for a triangle. Six sliders, sorted along a tree, uncover
/// the code of four wheels, which give another. With the third they go into the wheel lock, and that gives the key.
/// </summary>
public partial class Level13 : LevelBase13
{
    static bool fireSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        // The two arrays pair up by index, so they must keep the same length and order. The wand
        // has null, as nothing in the level is picked up for it.
        initItems(
            [null, keyPickup, pinPickup, tri1_spot3, triangle2, triangle3],
            [itemWand, itemKey, itemPin, itemTri1, itemTri2, itemTri3]
        );

        registerZoomArea(clockZoom, camClock);
        registerZoomArea(hintZoom, camHint);
        registerZoomArea(atomZoom, camAtom);
        registerZoomArea(wheelsZoom, camWheels);
        registerZoomArea(triHintZoom, camTriHint);
        registerZoomArea(fireZoom, camFire);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);
        registerZoomArea(hiddenItemZoom, camHidden);

        fireSolved = false;
        InitClock();
        InitCode();
        InitTriangles();
        woodDissolve.animateDissolve = true;
        sliderFire.area = sliderFireClick;
        salamanderSkin.area = salamanderSkinPickup;
        salamanderSkin.visible = !Treasures.IsCollected(SecretIngredient.SalamanderSkin);
        // processFire releases the hint and the pin. A new pickup that must wait for a puzzle
        // belongs in this list too.
        Lock(noteSecret, pinPickup, magicHintFire, gem2, gem3);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processFire();
        processRotators();
        processTriangleHint();
        processTriangles();
        processPinPuzzle();
        processGems();
        processSecretNote();
        processSecret();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processFire()
    {
        if (fireSolved)
            return;
        if (SlideToEnd(sliderFire, 0.75f))
            play(fireDoor);
        // The |= keeps the hint usable once fireDoor has ended, whatever hasEnded returns in later
        // events.
        magicHintFire.usable |= hasEnded(fireDoor);
        ParticleSystem flames = empFire.gameObject.GetInChildren<ParticleSystem>()!;
        if (SpellCast(magicHintFire, GestureType.Fire))
        {
            Hide(magicHintFire);
            PlayAll(empFire, woodDissolve);
            flames.Play();
        }
        // The pin stays locked until the fire's animation has ended, so it can't be taken out of
        // the flames.
        if (hasEnded(empFire))
        {
            flames.Stop();
            Unlock(pinPickup);
        }
        // Taking the pin is what solves the puzzle; from the next event on, the whole method is
        // skipped.
        fireSolved = checkTakeItem(pinPickup, itemPin);
    }

    static void processGems()
    {
        // gem1 is in the open and isn't locked in init. The other two wait behind doors that turn
        // about different axes.
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindWheel(gem2, gem2Door, gem2Door.gameObject.Right, limit: 0.5f);
        Treasures.OfferGemBehindWheel(gem3, gem3Door, -gem3Door.gameObject.Up, limit: 0.5f);
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void processSecret()
    {
        // The door is worked on every event, and the ingredient can be taken only while that call
        // returns true.
        if (Treasures.OpenSecretDoor(cageSymbol, camHidden, secretSpell, GestureType.TheRoad, empHidden))
            checkPickupSecretIngredient(salamanderSkin, SecretIngredient.SalamanderSkin);
    }

    /// <summary>
    /// The order of the flags is the order of play. With fireSolved true and pinOneSolved false,
    /// the pin's first step is current, whatever the later flags say.
    /// </summary>
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            fireSolved,
            pinOneSolved,
            pinTwoSolved,
            pinThreeSolved,
            triangle3PickedUp,
            triangleHintSolved,
            triangle2PickedUp,
            trianglesSolved
        );
}
