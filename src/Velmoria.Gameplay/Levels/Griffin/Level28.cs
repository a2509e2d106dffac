namespace Velmoria.Gameplay;

/// <summary>
/// The griffin's cage of floating cubes. Four cubes float after a leader on a slot and must each rest a moment on the
/// mark that shows in turn; the box opens on two balls to roll home, and closing again pushes out a cube. The cage's
/// slider opens a little door on a turntable, which sorts three pieces onto their places in the next box; that opens on
/// four balls, and then on a button. Pressed home in its box, the button opens it on a picture under a cloud that Fire
/// clears. Three balls on the last box's lid open it on a second chain, which the cube from the first completes: Freeze
/// holds its cubes one by one where they must stand, and the key lies behind. TheGem opens a hiding place for the quill.
/// </summary>
public partial class Level28 : LevelBase28
{
    static bool didFirstFloatingCube,
        smallBox2_2Taken,
        rotatorMainPickupTaken,
        didRotationSliders,
        btnPickupTaken,
        didFireMagic,
        smallBox2_2Placed,
        didLastFloatingCubes;

    public static void init()
    {
        GriffinFrame.Init(initLevel);
        GriffinFrame.Items((RotatorMainPickup, itemRotatorMain), (BtnPickup, itemBtn), (Key, itemKey));
        didFirstFloatingCube = smallBox2_2Taken = rotatorMainPickupTaken = didRotationSliders = false;
        btnPickupTaken = didFireMagic = smallBox2_2Placed = didLastFloatingCubes = false;
        fireParticles = EmpFire.gameObject.GetInChildren<ParticleSystem>();
        GriffinFrame.CloseUps(
            (Box1Zoom, CamBox_0),
            (Box2Zoom, CamBox_1),
            (cageSliderZoom, triangleCam1),
            (Box3Zoom, CamBox_3),
            (Box4Zoom, CamBox_2),
            (doorZoom, camDoor),
            (null, triangleCam2),
            (null, camWholeCage),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (Gem3Zoom, CamGemSlider3),
            (Gem3ZoomHole, camGem3),
            (secretNoteZoom, camSecretNote),
            (hiddenItemZoom, camFeather)
        );
        (Key.area, gem1.area, gem2.area, gem3.area) = (keyPickup, gem1Zoom1, gem1Zoom2, gem1Zoom3);
        (SliderGem3.area, BallBox1_2.area, BallBox1_1.area) = (SliderGem3area, BallBox1_2area, BallBox1_1area);
        coinBoxSlider2.area = coinBoxSlider2area;
        Lock(gem2, gem1Zoom2, gem3, gem1Zoom3);
        (BtnPlace.visible, SmallBox4_1.visible, RotatorMain.visible) = (false, false, false);
        (HintPLane.animateSpellHintFade, Hint.animateDissolve) = (true, true);
        InitCubes();
        HintPLane.current = 1;
        InitRotator();
        InitBox4();
        doorsForLater(Box1, Box3Doors, KeyDoors, HiddenDoorR, HiddenDoorL);
        waitsForLater(() => BtnPlace.visible, BtnPlaceArea);
        if (Treasures.IsCollected(SecretIngredient.KerubiusQuill))
            (FeatherPickup.visible, cageSymbol.visible) = (false, false);
    }

    public static void processEvent(InteractionEvent type) =>
        GriffinFrame.Event(
            type,
            [processFloatingCubes, processRotator, processBox4, processBox1, processCoinSlider],
            processGems,
            setCurrentPuzzle,
            beforeNote: processSecret
        );

    /// <summary>The distance within which a mover counts as on its mark, a quarter of it for the cage on a table.</summary>
    static float Within(float normal) => PlayerSave.current.gameMode == GameMode.AR ? normal / 4 : normal;

    /// <summary>Pulled beyond 0.6 the slider runs home, and the little door over the turntable opens a second later.</summary>
    static void processCoinSlider()
    {
        dragLinear(coinBoxSlider2);
        if (!coinBoxSlider2.focused && coinBoxSlider2.usable && coinBoxSlider2.current > 0.6f)
        {
            play(coinBoxSlider2);
            coinBoxSlider2.usable = false;
            changeCameraForZoomArea(cageSliderZoom, triangleCam2);
            Game.switchZoomCamera(triangleCam2);
            play(triangleDoor, delay: 1);
        }
        if (isAtEnd(triangleDoor, 0.99f) && checkTakeItem(RotatorMainPickup, itemRotatorMain))
            rotatorMainPickupTaken = true;
    }

    static void processGems()
    {
        // The second gem's door turns by hand, and opens by itself once let go beyond 0.3; let go short of that, it
        // stays and knocks, so that the player turns it on.
        if (rotate(gem2Doors, -gem2Doors.gameObject.Forward, rotateSpeed: 2))
            if (gem2Doors.current <= 0.3f)
                refuse(gem2Doors);
            else
            {
                play(gem2Doors);
                Unlock(gem2, gem1Zoom2);
            }
        dragLinear(SliderGem3);
        if (isAtEnd(SliderGem3, 0.8f) && SliderGem3.usable && !SliderGem3.focused)
        {
            play(SliderGem3);
            Game.switchZoomCamera(camGem3);
            play(Gem3Doors, delay: 0.5f);
            SliderGem3.usable = false;
        }
        if (Gem3Doors.current >= 0.5f && Gem3Doors.usable)
        {
            Gem3Doors.usable = false;
            Unlock(gem3, gem1Zoom3);
        }
        Node first = gem1.gameObject;
        Treasures.OfferGem(gem1, heading: first.Forward - first.Right);
        Treasures.OfferGem(gem2);
        Treasures.OfferGem(gem3);
    }

    /// <summary>The griffin's symbol marks the hiding place from afar; TheGem opens its two doors on the quill.</summary>
    static void processSecret()
    {
        if (Game.isZoomCamera(camFeather))
            cageSymbol.visible = false;
        else if (!Treasures.IsCollected(SecretIngredient.KerubiusQuill))
            cageSymbol.visible = true;
        if (SpellCast(secretSpell, GestureType.TheGem))
            PlayAll(HiddenDoorR, HiddenDoorL);
        if (isAtEnd(HiddenDoorR))
            checkPickupSecretIngredient(FeatherPickup, SecretIngredient.KerubiusQuill);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            didFirstFloatingCube,
            smallBox2_2Taken,
            rotatorMainPickupTaken,
            didRotationSliders,
            btnPickupTaken,
            didFireMagic,
            smallBox2_2Placed,
            didLastFloatingCubes
        );
}
