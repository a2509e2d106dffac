namespace Velmoria.Gameplay;

/// <summary>
/// The griffin's second cage. On the symbol box a drum names the symbol to press at each of its stops; the box turns
/// to six dials under a sliding window that shows how two of them should stand, and back, its drum now locked, to
/// flash a row of symbols at each Reveal, which the buttons repeat until a little door gives the first piece of a
/// plate. The round box gives a token with both its doors open, takes it back with both shut, and gives the pin;
/// the pin drives a case along its winding path to the socket at its end, the mirror box opens on the second piece,
/// and Reveal brings up the map in its mirror. Both pieces in, six plates go out along the spokes of their ring,
/// each to the place the map gives it, and the box opens on the key.
/// </summary>
public partial class Level27 : LevelBase27
{
    static List<Element> mirrorEmptiesPath = [],
        plateEmptiesPath = [];
    static readonly float[] plateRotators;
    static int sequenceIndex,
        currentNeededIndex;
    static bool sequenceCurrentForward;
    static List<Element> sequenceFade = [];
    static Element[] sequenceButtons = [],
        sequenceNeeded1 = [],
        sequenceNeeded2 = [],
        sequenceNeeded3 = [];
    static bool doneFirstButtons,
        doneFirstSliders,
        piecePlatePickup1Taken,
        tokenPickupTaken,
        pinPickupTaken,
        PiecePlate_Pickup_3Taken,
        didReveal,
        didNumbersSliders;

    static Level27() => plateRotators = [0.75f, 0.5f, 0.25f, 0.75f, 0.25f, 0.5f];

    /// <summary>Where each of the six dials behind the symbol box stands at the start.</summary>
    public static IReadOnlyList<float> DialStarts => plateRotators;

    public static void init()
    {
        GriffinFrame.Init(initLevel);
        GriffinFrame.Items(
            (null, itemWand),
            (TokenPickup, itemToken),
            (PinPickup, itemPin),
            (KeyPickup, itemKey),
            (PiecePlatePickup1, itemPlate1),
            (PiecePlate_Pickup_3, itemPlate3)
        );
        doneFirstButtons = doneFirstSliders = piecePlatePickup1Taken = tokenPickupTaken = false;
        pinPickupTaken = PiecePlate_Pickup_3Taken = didReveal = didNumbersSliders = false;
        GriffinFrame.CloseUps(
            (doorZoom, camDoor),
            (Box4Zoom, CamBox_2),
            (Box3Zoom, CamBox_3),
            (Box2Zoom, CamBox_1),
            (Box1Zoom, CamBox_0),
            (secretNoteZoom, camSecretNote),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (null, camCageWhole)
        );
        (gem1.area, gem2.area, gem3.area, KeyPickup.area) = (gem1Zoom1, gem1Zoom2, gem1Zoom3, keyPickup);
        (BoxBtn.area, CircleLeftBtn.area, TriangleBtn.area) = (cubeArea, circleArea, triangleArea);
        Hide(TokenPlaced, PinPlaced, PiecePlate_1, PiecePlate_3);
        Lock(PinPickup, PinCase, MagicReveal, gem2, gem3, gem1Zoom2, gem1Zoom3, PiecePlate_Pickup_3);
        Lock(PiecePlatePickup1, KeyPickup);
        // The case at the end of its path is driven only once its pin is in: until then a tap on it, or on the
        // socket for the pin that lies over it, rattles.
        waitsForLater(() => !pinPlace.usable, PinCase, pinPlace);
        CircularRotator.circular = true;
        setHotspots(CylinderLeft, 4, isCircular: true, autoSnapToHotspots: 1);
        MagicReveal.animateSpellHintFade = MagicHint.animateSpellHintFade = true;
        MagicHint.current = 1;
        hint2.current = hint3.current = 1;
        foreach (Element hint in hintList)
            hint.animateDissolve = true;
        for (int k = 0; k < BoxOneRotator_List.Length; k++)
        {
            setHotspots(BoxOneRotator_List[k], 6, isCircular: true, autoSnapToHotspots: 1);
            BoxOneRotator_List[k].current = plateRotators[k];
        }
        syncAlphaWithCurrent(Box3);
        InitBox2();
        mirrorEmptiesPath = [.. EmpHandle_List];
        plateEmptiesPath = [.. EmpBoxOne_List];
        (sequenceFade, sequenceIndex, sequenceCurrentForward) = ([], -1, false);
        Element[] symbols = SymbolHints;
        Hide(symbols);
        InitSequences();
        foreach (Element plate in PiecePlate_List)
            syncAlphaWithCurrent(plate);
        syncAlphaWithCurrent(Box2Puzzle);
        foreach (Element hint in Hints1_List)
            hint.animateDissolve = true;
        foreach (Element symbol in symbols)
            (symbol.animateDissolve, symbol.current) = (true, 1);
    }

    public static void processEvent(InteractionEvent type) =>
        GriffinFrame.Event(
            type,
            [processCylinder, processMirror, processLock, processBox2],
            processGems,
            setCurrentPuzzle
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        if (GemDoors2.focused)
            rotate(GemDoors2, -GemDoors2.gameObject.Forward, rotateSpeed: 2);
        if (pressed(GemDoors2) && GemDoors2.current > 0.5f)
        {
            play(GemDoors2);
            GemDoors2.usable = false;
            Unlock(gem2, gem1Zoom2);
        }
        Treasures.OfferGem(gem2, heading: gem2.gameObject.Forward + gem2.gameObject.Right);
        if (pressed(gem3Door))
        {
            play(gem3Door);
            gem3Door.usable = false;
            Unlock(gem3, gem1Zoom3);
        }
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            doneFirstButtons,
            doneFirstSliders,
            piecePlatePickup1Taken,
            tokenPickupTaken,
            pinPickupTaken,
            PiecePlate_Pickup_3Taken,
            didReveal,
            didNumbersSliders
        );
}
