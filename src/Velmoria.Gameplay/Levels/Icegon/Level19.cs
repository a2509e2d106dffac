namespace Velmoria.Gameplay;

/// <summary>
/// The fourth of the ice dragon's cages. Two sliding-block boards free two slider pieces; set on the first box, their
/// knobs run their paths to open it. Inside, a walk over a chain of lamps frees a crank, which pushes open the second
/// box's doors to a gear wheel. The second box's two lamp boards free a gear; with it in place and its ice melted by
/// Fire, the gear train opens the third box, whose lamp board opens the key doors.
/// </summary>
public partial class Level19 : LevelBase19
{
    static bool slider1Solved,
        slider2Solved,
        rotatorSolved,
        rotatorLeverSolved,
        gearPickupSolved,
        magicGearSolved,
        solvedEndGlow;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        Treasures.Init(noteDoor1, noteDoor2);
        initItems(
            [sliderElement_1, sliderElement_2, rotator, gearPickup, keyPickup],
            [itemSliderElement1, itemSliderElement2, itemRotator, itemGearPickup, itemKey]
        );
        LevelFrame.InitLock(keySolved);
        slider1Solved = slider2Solved = rotatorSolved = rotatorLeverSolved = false;
        gearPickupSolved = magicGearSolved = solvedEndGlow = false;
        LevelFrame.CloseUps(
            (miniPuzzleZoom, camMiniPuzzle1),
            (miniPuzzleZoom2, camMiniPuzzle2),
            (mainZoom, camMainZoom),
            (patchZoom, camPatch),
            (keyBoxZoom, camKeyBox),
            (doorZoom, camDoor),
            (secretNoteZoom, camSecretNote),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3)
        );
        gem3Slider.area = gemSlider3;
        (sliderElement1.visible, sliderElement2.visible) = (false, false);
        Lock(sliderElement_1, sliderElement_2, playerSlider_1);
        InitBoards();
        InitGlows();
        InitGears();
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type, giveWand: true);
        processPuzzleA();
        processPuzzleB();
        processSliderPuzzle();
        processGlowA();
        processLever();
        processGlowB();
        processGear();
        processGlowC();
        processGems();
        Treasures.OfferNote();
        Game.currentPuzzle = setCurrentPuzzle();
        LevelFrame.ProcessFinale();
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        if (gem2Door.focused)
            rotate(gem2Door, -gem2Door.gameObject.Up, 0.1f, 2);
        if (!gem2Door.focused && gem2Door.current > 0.4f && gem2Door.usable)
        {
            play(gem2Door);
            gem2Door.usable = false;
        }
        if (isAtEnd(gem2Door, 0.5f))
            Treasures.OfferGem(gem2);
        if (gem3Slider.focused)
        {
            dragLinear(gem3Slider);
            gemDoor3.current = gem3Slider.current;
        }
        if (!gem3Slider.focused && gem3Slider.current > 0.5f && gem3Slider.usable)
        {
            PlayAll(gem3Slider, gemDoor3);
            gem3Slider.usable = false;
        }
        if (isAtEnd(gem3Slider, 0.6f))
            Treasures.OfferGem(gem3);
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            slider1Solved,
            slider2Solved,
            !isAtStart(firstBox),
            rotatorSolved,
            rotatorLeverSolved,
            gearPickupSolved,
            magicGearSolved,
            solvedEndGlow
        );
}
