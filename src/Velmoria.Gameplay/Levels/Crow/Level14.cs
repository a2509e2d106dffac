namespace Velmoria.Gameplay;

/// <summary>
/// Two bolts hoist a case whose three rings give the slider box. Set in behind a pair of doors, that uncovers a button,
/// and the button a picture of swapped tiles, which gives a crank. Fire frees the fan; cranking it lifts a shutter off
/// the code of the four wheels that keep the key.
/// </summary>
public partial class Level14 : LevelBase14
{
    public const int WheelFaces = 6;
    public static readonly IReadOnlyList<int> rotationCorrect = [0, 3, 5, 2];

    static bool itemRotatorSolved,
        placedRotatorSolved,
        lognSolved,
        usedFireOnFan;
    static float lastFrameRotatorCurrent;
    static ParticleSystem? fire;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        initItems([null, sliderPickup, rotatorPickup], [itemWand, itemSliders, itemRotator]);

        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(gem1Zoom, camGem1);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(RotatorsZoom, camRotators);
        registerZoomArea(symbolsZoom, camSymbols);
        registerZoomArea(ventZoom, camVent);
        registerZoomArea(null, camWholeCage);

        InitBoxes();
        itemRotatorSolved = placedRotatorSolved = lognSolved = usedFireOnFan = false;
        lastFrameRotatorCurrent = 0;
        fire = empFire.Particles;

        gem2Slider.area = gem2SliderClick;
        gem3Rotator.area = gem3RotatorClick;
        rotatorPlaced.area = RotatorContrl;
        key.area = keyPickup;
        (hintFire.area, hintFire.animateSpellHintFade, hintFire.current) = (castFire, true, 1);
        spellHint.animateDissolve = true;
        Vent.circular = true;
        SetUpDials(wheelsMain_List, wheelsMainClick_List, WheelFaces);
        foreach (Element wheel in wheelsMain_List)
            wheel.current = 0.5f;

        Lock([.. gemList, rotatorPlaced, RotatorContrl, placeRotator, key]);
        rotatorPlaced.visible = keySolved.visible = false;
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processGems();
        processPuzzleItemTake();
        processSwap1();
        processRotatorInput();
        processSecretNote();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processGems()
    {
        Treasures.OfferGemBehindSlider(gem1, doorGem1);
        Treasures.OfferGemBehindSlider(gem2, gem2Slider);
        gem2Door.current = gem2Slider.current;

        rotate(gem3Rotator, gem3Rotator.gameObject.Up);
        doorGem3.current = gem3Rotator.current;
        gem3.usable |= animateToEnd(gem3Rotator, 0.5f);
        Treasures.OfferGem(gem3);
    }

    static void processRotatorInput()
    {
        if (SpellCast(hintFire, GestureType.Fire))
        {
            PlayBack(hintFire);
            play(spellHint);
            Unlock(placeRotator);
            fire?.Play();
            usedFireOnFan = true;
        }
        ProcessCrank();

        if (TurnTowards(wheelsMain_List, Vector3.Forward, rotationCorrect) && IsUnplayed(ventBoxBot))
        {
            play(ventBoxBot);
            Unlock(key);
            lognSolved = true;
        }
        checkTakeItem(key, itemKey);
    }

    static void ProcessCrank()
    {
        if (checkItemPlaced(itemRotator, placeRotator))
        {
            Show(rotatorPlaced);
            play(rotatorPlaced);
            Unlock(rotatorPlaced, RotatorContrl);
            placedRotatorSolved = true;
        }
        if (isClip(rotatorPlaced, 0) && isAtEnd(rotatorPlaced))
        {
            setAnimationClip(rotatorPlaced, 1);
            rotatorPlaced.circular = true;
        }
        rotate(rotatorPlaced, rotatorPlaced.gameObject.Right);
        if (!isClip(rotatorPlaced, 1) || !usedFireOnFan)
            return;

        // Brisk winding lifts the shutter in four seconds. A crank held still holds it; let go, it falls in one.
        if (!rotatorPlaced.focused)
        {
            offset(keyBoxDoor, -Time.Delta);
            return;
        }
        float wound = MathF.Abs(rotatorPlaced.current - lastFrameRotatorCurrent);
        offset(Vent, wound);
        if (wound > 0.01f)
            offset(keyBoxDoor, 0.25f * Time.Delta);
        lastFrameRotatorCurrent = rotatorPlaced.current;
    }

    /// <summary>Lets each wheel be turned about an axis of its own. True while all are let go nearest to their stops.</summary>
    static bool TurnTowards(Element[] wheels, Vector3 axis, IReadOnlyList<int> stops)
    {
        bool right = true;
        for (int i = 0; i < wheels.Length; i++)
        {
            rotate(wheels[i], wheels[i].gameObject.Rotation.Rotate(axis));
            right &= !wheels[i].focused && getHotspot(wheels[i]) == stops[i];
        }
        return right;
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            slidersSolved,
            buttonSolved,
            itemRotatorSolved,
            placedRotatorSolved,
            lognSolved
        );
}
