namespace Velmoria.Gameplay;

/// <summary>
/// The griffin's last cage. A dial on the side box lets out a small moving plate. The first board, whose kind a
/// selector plate chooses, opens on five sliders that free a triangle; the moving plate set on the second board
/// chooses its kind, and the board gives a plate for the swap box. Its eight plates, put in order, open on a hint
/// that Reveal brings out; the triangle set on the last board turns among three kinds, and that board frees the key.
/// </summary>
public partial class Level29 : LevelBase29
{
    static bool movingPlatePickupTaken,
        didTutorialPuzzle,
        trianglePickupTaken,
        platePickupTaken,
        didSwappingPuzzle,
        didRevealOnHint,
        didLastPuzzle;

    public static void init()
    {
        GriffinFrame.Init(initLevel);
        GriffinFrame.Items(
            (TrianglePickup, itemTriangle),
            (MovingPlatePickup, itemMovingPlate),
            (PlatePickup, itemPlate),
            (Key, itemKey)
        );
        movingPlatePickupTaken = didTutorialPuzzle = trianglePickupTaken = platePickupTaken = false;
        didSwappingPuzzle = didRevealOnHint = didLastPuzzle = false;
        GriffinFrame.CloseUps(
            (doorZoom, camDoor),
            (secretNoteZoom, camSecretNote),
            (Box4Zoom, CamBox_2),
            (gem3Zoom, camGem3),
            (Box3Zoom, CamBox_3),
            (cageSliderZoom, camSideBox),
            (Box2Zoom, CamBox_1),
            (gem2Zoom, camGem2),
            (Box1Zoom, CamBox_0),
            (gem1Zoom, camGem1),
            (null, camWholeCage),
            (null, CamBox_1Zoom)
        );
        (Key.area, gem1.area, gem2.area, gem3.area) = (KeyPickupArea, gem1Zoom1, gem1Zoom2, gem1Zoom3);
        SideBoxRotator.area = RotatorsArea4;
        (BoxOneRotator_1.area, BoxOneRotator_2.area) = (RotatorsArea0, RotatorsArea1);
        (BoxTwoRotator_1.area, BoxTwoRotator_2.area) = (RotatorsArea2, RotatorsArea3);
        (BoxThreeRotator_1.area, BoxThreeRotator_2.area) = (RotatorsArea5, RotatorsArea6);
        Lock(gem2, gem1Zoom2, gem3, gem1Zoom3);
        MovingPlatePlace.visible = TrianglePlace.visible = PlateVisible.visible = false;
        CirHint.current = TriHint.current = SpellHint.current = 1;
        CirHintTwo.animateDissolve =
            TriHintTwo.animateDissolve =
            CirHint.animateDissolve =
            TriHint.animateDissolve =
                true;
        SpellHint.animateSpellHintFade = true;
        Level27.syncAlphaWithCurrent(Box4Hints);
        InitBoards();
        InitSwap();
        foreach (Element lever in (Element[])[.. BoxTwoRotator_List, .. BoxOneRotator_List, .. BoxThreeRotator_List])
            lever.circular = true;
        setHotspots(SideBoxRotator, 4, autoSnapToHotspots: 1);
        moverPlatePath = [.. EmpMoveHint_List];
        grid2PlatePath = [.. EmpMoveIco_List];
    }

    public static void processEvent(InteractionEvent type) =>
        GriffinFrame.Event(
            type,
            [processBox1, processBox2, processBox3, processBox4, processSideBox],
            processGems,
            setCurrentPuzzle
        );

    static void processGems()
    {
        if (pressed(gem2Btn))
        {
            PlayAll(gem2Doors, gem2Btn);
            gem2Btn.usable = false;
            Unlock(gem2, gem1Zoom2);
        }
        if (pressed(DoorGem3))
        {
            play(DoorGem3);
            DoorGem3.usable = false;
            Unlock(gem3, gem1Zoom3);
        }
        Treasures.OfferGem(gem1);
        Treasures.OfferGem(gem2);
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            movingPlatePickupTaken,
            didTutorialPuzzle,
            trianglePickupTaken,
            platePickupTaken,
            didSwappingPuzzle,
            didRevealOnHint,
            didLastPuzzle
        );
}
