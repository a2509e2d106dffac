/*
 * Runs the casket as puzzles that are checked side by side on each event. init sets up items,
 * zooms, flags and locks; processEvent calls the key doors, the gold and silver branches, the
 * sliders and the wheels, then picks the current puzzle from their flags. The gold branch ends in
 * RaisePillar, while the silver one yields the rotator that the slider puzzle needs. Insertions
 * use clip 0 of a placed object, and clip 1 means that it is seated and can turn.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// The secret level: a casket without a creature. The gold key opens a gear train that raises a pillar of sixteen
/// wheels. The silver key leads to a crank that spells four words, and those, set on the wheels, bring up the diamond.
/// </summary>
public partial class Level1001 : LevelBase1001
{
    static bool keyGoldAndKeySilverTaken,
        gearPickupTaken,
        didPillarUpSolved,
        silverKeyDoorSolved,
        itemRotatorPlaced,
        keyDoorsSolved;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        // Matched by position. The wand has null because it has no pickup here.
        initItems(
            [null, keySilver, keyGold, gearPickup, rotatorPickup],
            [itemWand, itemKeySilver, itemKeyGold, itemGear, itemRotator]
        );

        registerZoomArea(silverZoom, camSilver);
        registerZoomArea(keysZoom, camKeys);
        registerZoomArea(slidersZoom, camSlider);
        registerZoomArea(gearZoom, camGear);
        // Zoom i uses camera i, so camTop_List needs at least as many entries as topZoom_List.
        for (int i = 0; i < topZoom_List.Length; i++)
            registerZoomArea(topZoom_List[i], camTop_List[i]);
        registerZoomArea(null, camLook);

        keyGoldAndKeySilverTaken =
            gearPickupTaken =
            didPillarUpSolved =
            silverKeyDoorSolved =
            itemRotatorPlaced =
            keyDoorsSolved =
                false;
        InitLetters();
        InitPillar();
        iceGear.animateDissolve = iceLever.animateDissolve = dissolveWood.animateDissolve = true;
        Lock(rotatorPickup, lever, castLeverFire, keyGold, keySilver);
        Hide(empFire1, empFire2, gearPlaced, keyGoldPlaced, keySilverPlaced);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processKeyDoors();
        processGoldKeyDoor();
        processSilverKeyDoor();
        processSlidersDoor();
        processRotators();
        // Comes last so that a puzzle solved in this event already counts.
        setCurrentPuzzle();
    }

    static void processKeyDoors()
    {
        if (keyDoorsSolved)
            return;
        rotateFacing(keyDoors_1, keyDoors_1.gameObject.Forward, rotationRadius: 0.05f);
        // The axis is negated because the second door turns the opposite way.
        rotateFacing(keyDoors_2, -keyDoors_2.gameObject.Forward, rotationRadius: 0.05f);
        if (isAtEnd(keyDoors_1, 0.5f) && isAtEnd(keyDoors_2, 0.5f))
            Unlock(keySilver, keyGold);
        checkTakeItem(keyGold, itemKeyGold);
        checkTakeItem(keySilver, itemKeySilver);
        // Judged by visibility, so the keys can be taken in either order and in different events.
        keyGoldAndKeySilverTaken = !keyGold.visible && !keySilver.visible;

        if (SpellCast(castGearDissolve, GestureType.Reveal))
        {
            Hide(hintUnhide);
            play(dissolveWood);
        }
        // Keeps the result once true; the right side of |= is evaluated even then.
        gearPickupTaken |= checkTakeItem(gearPickup, itemGear);
        keyDoorsSolved = keyGoldAndKeySilverTaken && gearPickupTaken;
    }

    static void processGoldKeyDoor()
    {
        Insert(itemKeyGold, placeGoldKey, keyGoldPlaced);
        TurnKey(keyGoldPlaced, keyGoldPlaced.gameObject.Forward, goldDoor_List);
        updateWandTarget(itemWand, castForceZoom);
        if (checkSpell(castForceZoom, GestureType.Force))
        {
            PushGears();
            clearWandTarget();
        }
        Thaw(castFire, frostGearHint, empFire2, iceGear);
        Insert(itemGear, gearPlacedZoom, gearPlaced);

        // gears_3 follows gears_4 even without the missing gear, but the rest of the train needs
        // the gear seated and the ice gone. Copying the position earlier would overwrite the
        // gear's insertion.
        gears_3.current = gears_4.current;
        if (gearPlaced.visible && isClip(gearPlaced, 1) && isAtEnd(iceGear))
            gearPlaced.current = gears_2.current = gears_1.current = gears_4.current;
        // The clip tests keep the jerk of frozen gears, or a run without the gear, from raising
        // the pillar. The flag keeps the replay of gears_4 below from raising it again.
        if (!didPillarUpSolved && hasEnded(gears_4) && isClip(gears_4, 1) && isClip(gearPlaced, 1))
        {
            RaisePillar();
            play(gears_4, startHotspot: 0);
            didPillarUpSolved = true;
        }
    }

    /// <summary>Frozen gears only jerk, and a turn without the missing gear leaves the spell to be cast again.</summary>
    static void PushGears()
    {
        if (isAtStart(iceGear))
        {
            play(gears_4, startHotspot: 0);
            return;
        }
        play(gears_4, animationClip: 1, startHotspot: 0);
        // Puts gears_3 on the same clip as gears_4, whose position it copies on each event.
        setClip(gears_3, 1);
        // The zone is closed only when the whole train can turn; until then another cast must
        // remain possible.
        if (isClip(gearPlaced, 1))
        {
            Hide(forceHint);
            Lock(castForceZoom);
        }
    }

    static void processSilverKeyDoor()
    {
        if (silverKeyDoorSolved)
            return;
        Insert(itemKeySilver, placeSilverZoom, keySilverPlaced);
        TurnKey(keySilverPlaced, keySilverPlaced.gameObject.Right, silverDoor_List);
        // Thaw hides the hint, so a visible hint means that the spell is still to be cast. Without
        // this test the spent target would be unlocked again.
        if (iceLeverHint.visible)
            UnlockBehind(silverDoor_1, castLeverFire);
        Thaw(castLeverFire, iceLeverHint, empFire1, iceLever);
        // Once the lever has moved, its lock is no longer touched from here.
        if (isAtStart(lever))
            UnlockBehind(iceLever, lever);
        rotateAbove(lever, rotateSpeed: -4);
        animateToEnd(lever, 0.5f);
        // The doors have no motion of their own: they take the lever's position, and the pickup
        // behind them is released by that.
        doorRotator_1.current = doorRotator_2.current = lever.current;
        UnlockBehind(doorRotator_1, rotatorPickup);
        // Plain assignment is enough, because the early return above keeps the value once it is
        // true.
        silverKeyDoorSolved = checkTakeItem(rotatorPickup, itemRotator);
    }

    static void TurnKey(Element key, Vector3 axis, Element[] doors)
    {
        // During insertion the key is still on clip 0 and must not be turned.
        if (!isClip(key, 1))
            return;
        rotate(key, axis, rotationRadius: 0.05f, rotateSpeed: 2);
        animateToEnd(key, 0.25f);
        // The end of the insertion has just switched it to this clip, at its start.
        if (hasEnded(key) && isAtEnd(key))
            PlayAll(doors);
    }

    static void Thaw(Element target, Element glyph, Element fire, Element ice)
    {
        if (!SpellCast(target, GestureType.Fire))
            return;
        Show(fire);
        Hide(glyph);
        play(ice);
    }

    /// <summary>
    /// The flags are listed in order of play. The last puzzle has none here: the wheels count as
    /// done when processRotators locks the top zooms.
    /// </summary>
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            keyGoldAndKeySilverTaken,
            gearPickupTaken,
            didPillarUpSolved,
            silverKeyDoorSolved,
            itemRotatorPlaced,
            !topZoom_1.usable
        );
}
