/*
 * Drives the level as a chain of stages, each opened by a static flag that the one before it sets.
 * Within a stage, hasEnded reports that an animation has just finished and starts the next one,
 * while isAtEnd and isAtStart test where a part stands now. init must run first, to register the
 * elements, clear the flags and lock what is not yet reachable; processEvent then advances all the
 * puzzles on each event. The gems, the note and the secret run beside the chain and do not wait
 * for it.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Two sliders open a box with a coin. Reveal uncovers a place for it, which opens a door on two more:
/// the eyes of the owl's head. Turning the head brings out a button that opens the owl box, where two
/// sliders free the key. TheKing, cast on the marked spot, gives the dragon tooth.
/// </summary>
public class Level6 : LevelBase6
{
    /// <summary>
    /// Static, so they outlast a single run of the level; init has to clear them all or a replay
    /// would begin half solved.
    /// </summary>
    static bool hootBothEyesTaken,
        coin1PickedUp,
        coin1Placed,
        hootBothEyesPlaced,
        hootHeadRotated,
        hootButtonPressed,
        keyPickedUp;

    /// <summary>Every light, with its intensity at the start.</summary>
    static Dictionary<Light, float> lights = [];

    public static void init()
    {
        // This comes first because it registers the elements, which the lock setup and everything
        // below look up or change.
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved, turning: doorCylinders);
        Treasures.Init(noteDoor);
        initItems(
            [null, keyPickup, coin1, coin2Pickup, pickupItem1],
            [itemWand, itemKey, itemCoin1, itemCoin2, itemRound]
        );

        registerZoomArea(coin1Zoom, camCoin1);
        registerZoomArea(secretCoinZoom, camMagicPuzzle);
        registerZoomArea(owlBoxZoom, camOwl);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);
        registerZoomArea(hiddenItemZoom, camSecret);

        hootBothEyesTaken = coin1PickedUp = coin1Placed = hootBothEyesPlaced = false;
        hootHeadRotated = hootButtonPressed = keyPickedUp = false;
        // Taken before processSecret dims anything, since these values are what the lights return
        // to.
        lights = Scenes.FindAll<Light>().ToDictionary(light => light, light => light.Intensity);

        coin2DissapearDoor.animateDissolve = true;
        setHotspots(empOwlHead, 2, autoSnapToHotspots: 0.5f);
        empOwlHead.area = rotatorHeadClick;
        Key.area = keyPickup;
        owlSlider1.area = owlSliderClick1;
        owlSlider2.area = owlSliderClick2;
        coinHeadPlaced_1.area = owlHeadCoin1;
        coinHeadPlaced_2.area = owlHeadCoin2;
        coin2Pickup.area = secretCoin;
        coin1.area = coin1Pickup;
        coinBoxSlider1.area = coinBoxSliderClick1;
        coinBoxSlider2.area = coinBoxSliderClick2;
        coin1PlacedMagic.area = coinPlacePickMagic;
        leverGem2.area = gem2Click;

        // These are released later by the step that uncovers them; a part left out here could be
        // used too early.
        Lock(noteSecret, owlHeadButton, Key, pickupItem1, coin1, coin2Pickup, gem2, gem3);
        Hide(coinHeadPlaced_1, coinHeadPlaced_2, coin1PlacedMagic);
        Dragon_Tooth.visible = !Treasures.IsCollected(SecretIngredient.DragonTooth);
    }

    public static void processEvent(InteractionEvent type)
    {
        // Stores the event type and advances the cage itself before the puzzles take their turn.
        LevelFrame.BeginEvent(type);
        processCoin1Puzzle();
        processCoin2Puzzle();
        processHoot();
        processGems();
        processSecretNote();
        processSecret();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processCoin1Puzzle()
    {
        if (coin1PickedUp)
            return;
        SlideToEnd(coinBoxSlider1, limit: 0.75f);
        SlideToEnd(coinBoxSlider2, limit: 0.75f);
        // The sliders may arrive in either order. Requiring that one has ended in this call makes
        // the door start once, not on every call while both rest at their ends.
        if (
            (hasEnded(coinBoxSlider1) || hasEnded(coinBoxSlider2))
            && isAtEnd(coinBoxSlider1)
            && isAtEnd(coinBoxSlider2)
        )
        {
            Lock(coinBoxSlider1, coinBoxSlider2);
            play(boxCoinDoor);
        }
        // A margin of 0.6 lets the coin be taken once the door has passed 0.4 of its way.
        UnlockBehind(boxCoinDoor, pickupItem1, margin: 0.6f);
        coin1PickedUp = checkTakeItem(pickupItem1, itemRound);
    }

    static void processCoin2Puzzle()
    {
        if (!coin1Placed)
        {
            if (SpellCast(coin2Magic, GestureType.Reveal))
            {
                play(coin2DissapearDoor);
                Hide(revealHint1);
                Unlock(coinPlacePickMagic);
            }
            if (hasEnded(coin2DissapearDoor))
                Hide(coin2DissapearDoor);
        }
        if (checkItemPlaced(itemRound, coinPlacePickMagic))
        {
            // The round coin dropped on the spot is replaced by its placed twin, and the opening
            // door gives access to the two eye coins.
            setVisible(coin1PlacedMagic, true);
            play(coin1PlacedMagic);
            Lock(coinPlacePickMagic);
            play(coin2MoveDoor, delay: 1);
            Unlock(coin1, coin2Pickup);
            coin1Placed = true;
        }
        if (isAtEnd(coin2MoveDoor))
        {
            checkTakeItem(coin2Pickup, itemCoin2);
            checkTakeItem(coin1, itemCoin1);
            // Both coins must be gone from view, in whichever order they were taken; the flag then
            // stays set.
            hootBothEyesTaken |= !coin2Pickup.visible && !coin1.visible;
        }
    }

    /// <summary>
    /// The checks run in order and are not exclusive, so a stage that finishes here hands over to
    /// the next within the same call.
    /// </summary>
    static void processHoot()
    {
        if (!hootBothEyesPlaced)
            PlaceEyes();
        if (hootBothEyesPlaced && !hootHeadRotated)
            TurnHead();
        if (hootHeadRotated && !hootButtonPressed)
            PressButton();
        if (hootButtonPressed && !keyPickedUp)
            FreeKey();
    }

    static void PlaceEyes()
    {
        PlaceEye(owlHeadCoin1, coinHeadPlaced_1);
        PlaceEye(owlHeadCoin2, coinHeadPlaced_2);
        hootBothEyesPlaced = coinHeadPlaced_1.visible && coinHeadPlaced_2.visible;
        if (hootBothEyesPlaced)
            play(head1);
    }

    static void PlaceEye(Element socket, Element eye)
    {
        // Either coin fits either socket. A filled socket is skipped before the items are tested,
        // so it cannot swallow the second coin.
        if (!eye.visible && (checkItemPlaced(itemCoin1, socket) || checkItemPlaced(itemCoin2, socket)))
            setVisible(eye, true);
    }

    /// <summary>
    /// Opens the head in sequence: head1, the bottom doors, then the pulls. Turning is possible
    /// only with the pulls fully out, and stop 1 of the two stops, 0 and 1, completes it.
    /// </summary>
    static void TurnHead()
    {
        if (hasEnded(head1))
            PlayAll(owlHeadBDoor_1, owlHeadBDoor_2);
        if (hasEnded(owlHeadBDoor_1))
            PlayAll(out1, out2, sliderPull_1, sliderPull_2, sliderPull_3, sliderPull_4);
        // A test of position, not of the end event, because the head must stay turnable on every
        // call while the player drags it.
        if (isAtEnd(sliderPull_1))
            rotateAbove(empOwlHead, rotateSpeed: -2);
        if (isAtHotspot(empOwlHead, 1))
        {
            Lock(empOwlHead);
            // It is there already: this only raises the end event that starts the next step.
            play(empOwlHead, targetHotspot: 1);
            hootHeadRotated = true;
        }
    }

    /// <summary>
    /// Undoes the opening in reverse order, then plays the head's clip 1, opens the top doors and
    /// brings out the button. Each step waits for the end event of the one before, so changing what
    /// is played breaks the chain.
    /// </summary>
    static void PressButton()
    {
        if (hasEnded(empOwlHead))
            PlayBack(sliderPull_1, sliderPull_2, sliderPull_3, sliderPull_4, out2, out1);
        if (hasEnded(out1))
            PlayBack(owlHeadBDoor_1, owlHeadBDoor_2);
        // An end event comes from playing in either direction; the position shows that the doors
        // have closed, not opened.
        if (hasEnded(owlHeadBDoor_1) && isAtStart(owlHeadBDoor_1))
            play(head1, animationClip: 1);
        if (hasEnded(head1))
            PlayAll(owlHeadTDoor_1, owlHeadTDoor_2);
        if (hasEnded(owlHeadTDoor_1) && isAtEnd(owlHeadTDoor_1))
            play(owlHeadButton);
        if (hasEnded(owlHeadButton))
            Unlock(owlHeadButton);
        if (pressed(owlHeadButton))
            PlayBack(owlHeadButton);
        // The button's first end event, on coming out, unlocks it. Only the one after the press
        // finds it at its start, and that opens the owl box.
        if (hasEnded(owlHeadButton) && isAtStart(owlHeadButton))
        {
            play(owlBox);
            hootButtonPressed = true;
        }
    }

    static void FreeKey()
    {
        if (hasEnded(owlBox))
            Unlock(owlSlider1, owlSlider2);
        SlideToEnd(owlSlider1);
        SlideToEnd(owlSlider2);
        // Both sliders must be past half way at the same moment; after that the key stays usable
        // even if one of them moves.
        Key.usable |= isAtEnd(owlSlider1, 0.5f) && isAtEnd(owlSlider2, 0.5f);
        keyPickedUp = checkTakeItem(Key, itemKey);
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindSlider(gem2, leverGem2);
        Treasures.OfferGemBehindWheel(gem3, gem3Door, axis: -gem3Door.gameObject.Right, limit: 0.3f);
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void processSecret()
    {
        if (Treasures.OpenSecretDoor(cageSymbol, camSecret, hiddenItemCast, GestureType.TheKing, hiddenDoor))
            checkPickupSecretIngredient(Dragon_Tooth, SecretIngredient.DragonTooth);
        // With the secret's camera active, lights sink to a third of their starting intensity, by
        // at most one unit a second: from 0.9 to 0.3 takes 0.6 seconds. Leaving the camera brings
        // them back at the same pace.
        float share = Game.isZoomCamera(camSecret) ? 1 / 3f : 1;
        foreach ((Light light, float intensity) in lights)
            light.Intensity = Scalar.MoveTowards(light.Intensity, intensity * share, Time.Delta);
    }

    /// <summary>
    /// The hint stage is the position of the first false flag: with the coin taken and placed but
    /// the eyes not yet found it is 2, and with all five true it is 5. Turning the head has no
    /// stage of its own and falls under the button's, 4.
    /// </summary>
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            coin1PickedUp,
            coin1Placed,
            hootBothEyesTaken,
            hootBothEyesPlaced,
            hootButtonPressed
        );
}
