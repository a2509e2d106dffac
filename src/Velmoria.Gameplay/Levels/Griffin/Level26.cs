namespace Velmoria.Gameplay;

/// <summary>
/// The griffin's first cage. Four gears set on their pins lock and spin, and give a loose gear; fitted in the socket
/// beside a second gear and both pushed home, it lets a crank turn them, which opens the drawer of the blocker. The
/// turning case then shows a board on which dials walk a token; Reveal at its end raises a ghost bridge to the next
/// board, where the token catches fire to burn a gate, and the blocker stops a slide where it must. Over a second
/// bridge the last board takes fire twice: once for the gate before the third gem, once for the gate before the key.
/// </summary>
public partial class Level26 : LevelBase26
{
    static bool gearPickupTaken,
        playerSliderPickupTaken,
        goneToGhostBridge,
        ghostBridgeRevealed,
        wentThroughFireGate,
        wentToKeyArea;

    public static void init()
    {
        GriffinFrame.Init(initLevel);
        GriffinFrame.Items((null, itemWand), (playerSliderPickup, itemSlider), (GearPickup, itemGear), (Key, itemKey));
        GriffinFrame.CloseUps(
            (secretNoteZoom, camSecretNote),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (doorZoom, camDoor),
            (BoxClick1, CamBox_0),
            (BoxClick2, CamBox_1),
            (BoxClick3, CamBox_3),
            (BoxClick4, CamBox_2),
            (KeyZoom, CamKey),
            (BridgeZoom1, CamConnect1),
            (BridgeZoom2, CamConnect2),
            (null, camWholeCage)
        );
        gearPickupTaken = playerSliderPickupTaken = goneToGhostBridge = false;
        ghostBridgeRevealed = wentThroughFireGate = wentToKeyArea = false;
        GearPlace.visible = false;
        rotOne.usable = false;
        // The bridge and its dial stand there from the start, dissolved away.
        (Bridge.current, RotatorsCtrl_7.current, SpellHint.visible) = (1, 1, false);
        InitGears();
        (gem1.area, gem2.area, Key.area) = (gem1Zoom1, gem1Zoom2, KeyPickupArea);
        Lock(Key, GearPickup, RotatorsCtrl_6, playerSliderPickup, gem2, gem3);
        PathBlock1.animateDissolve = PathBlock2.animateDissolve = PathBlock3.animateDissolve = true;
        InitBoards();
        didFinalCameraSwitch = didGem3Switch = false;
    }

    public static void processEvent(InteractionEvent type) =>
        GriffinFrame.Event(
            type,
            [
                processFirstBox,
                processFirstBoard,
                processFirstConnect,
                processThirdBoard,
                processSecondConnect,
                processFourthBox,
            ],
            processGems,
            setCurrentPuzzle,
            afterNote: processBoxBlocker
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        // The dial over the second gem opens for good once let go beyond a little turn.
        if (rotate(GemDoors2, GemDoors2.gameObject.Forward) && GemDoors2.current > 0.06f)
        {
            play(GemDoors2);
            (GemDoors2.usable, gem2.usable) = (false, true);
        }
        Treasures.OfferGem(gem2);
        Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            gearPickupTaken,
            playerSliderPickupTaken,
            goneToGhostBridge,
            ghostBridgeRevealed,
            wentThroughFireGate,
            wentToKeyArea
        );
}
