namespace Velmoria.Gameplay;

/// <summary>
/// The griffin's third cage: four boxes, each opening on what the next one needs. Two twin-colour grids share the
/// first box, a slider carrying their reset button from one to the other; solved, they give up the top cylinder and
/// the token slider. Pushed home on the second box, that opens the third grid, which yields the insert; on the first
/// box its two small doors turn aside over two sliders, and pushing both frees the bottom cylinder. The cylinders,
/// seated on the last box, carry six sliders that cross where their points meet; with each on its own point the box
/// opens on the last grid, and that on the key.
/// </summary>
public partial class Level30 : LevelBase30
{
    static int numOfSecondPuzzleTakenItems;
    static bool didFirstPartPuzzle,
        boxOneSlidersPickupTaken,
        botCylPickupTaken,
        didSliders,
        didLastPuzzle;

    public static void init()
    {
        GriffinFrame.Init(initLevel);
        GriffinFrame.Items(
            (TopCylPickup, itemTopCyl),
            (BoxOneSlidersPickup, itemSliders),
            (BotCylPickup, itemBotCyl),
            (TokenSliderPickup, itemTokenSliderPlace),
            (key, itemKey)
        );
        numOfSecondPuzzleTakenItems = 0;
        boxOneSlidersPickupTaken = botCylPickupTaken = didSliders = didLastPuzzle = didFirstPartPuzzle = false;
        GriffinFrame.CloseUps(
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor),
            (Box1Zoom, CamBox_0),
            (Box2Zoom, CamBox_1),
            (Box3Zoom, CamBox_3),
            (Box4Zoom, CamBox_2),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (keyZoom, CamKey),
            (null, camBox2Zoom),
            (null, camWholeCage),
            (Box1ZoomBotArea, CamBotCylPickup)
        );
        TopCylPlaced.visible = BotCylPlaced.visible = BoxOneSlidersPlace.visible = TokenSliderPlace.visible = false;
        lastFrameClosestDragElement = null;
        (TopCylPlaced.area, BotCylPlaced.area) = (cylTopArea, cylBotArea);
        (gem1.area, gem2.area, gem3.area) = (gem1Zoom1, gem1Zoom2, gem1Zoom3);
        Lock(gem2, gem3);
        InitGrids();
        InitSliders();
    }

    public static void processEvent(InteractionEvent type) =>
        GriffinFrame.Event(
            type,
            [processBox1, processBox2, processBox3, processBox4, processKey],
            processGems,
            setCurrentPuzzle
        );

    static void processKey()
    {
        if (isAtEnd(keyDoor))
            checkTakeItem(key, itemKey);
    }

    static void processGems()
    {
        OpenBeyond(gem2Door, gem2);
        OpenBeyond(Gem3Rotator, gem3);
        gem3Door.current = Gem3Rotator.current;
        Treasures.OfferGem(gem1);
        Treasures.OfferGem(gem2);
        Treasures.OfferGem(gem3);
    }

    /// <summary>A door that turns in its own plane, let go beyond a fifth of its way, swings open and frees the gem.</summary>
    static void OpenBeyond(Element door, Element gem)
    {
        if (!rotate(door, -door.gameObject.Forward) || door.current <= 0.2f)
            return;
        play(door);
        (door.usable, gem.usable) = (false, true);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            didFirstPartPuzzle,
            numOfSecondPuzzleTakenItems == 2,
            boxOneSlidersPickupTaken,
            botCylPickupTaken,
            didSliders,
            didLastPuzzle
        );
}
