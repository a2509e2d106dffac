/*
 * Sets up the level and runs its hints, buttons, gems and note. init clears the progress flags and
 * calls InitBoxToilet; processEvent calls each step on every event, and the steps hold themselves
 * back by flags, locks and visibility. The box of doors gives itemPaper, which processHint3 needs.
 * The buttons work without the hints, as CheckPatterns looks at the buttons and the medallion
 * alone. setCurrentPuzzle comes last, so that it reads the flags as this pass left them.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// The level that teaches Fire. Nine lamps must be lit in three patterns, in the order that a turning medallion asks for
/// them: one lies under boards that burn, one on a roll of paper from the box of four doors, and one behind Reveal.
/// </summary>
public partial class Level12 : LevelBase12
{
    /// <summary>The buttons in reading order; 1 is pressed in.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Patterns =
    [
        [1, 1, 1, 0, 1, 1, 1, 0, 1],
        [1, 0, 0, 1, 0, 0, 1, 1, 1],
        [0, 1, 1, 1, 1, 1, 0, 1, 0],
    ];

    const int FireAmongNewSpells = 1;

    /// <summary>
    /// buttonsSolved is set with the third pattern and stops the presses; zipperSolved means that
    /// Key has been taken.
    /// </summary>
    static bool hint2Solved,
        hint3Solved,
        buttonsOneSolved,
        buttonsTwoSolved,
        buttonsThreeSolved,
        buttonsSolved,
        zipperSolved,
        showedSpellLearned;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        Treasures.Init(noteDoor1, noteDoor2);
        // The lists pair up by index; the wand has no element to pick up.
        initItems([null, keyPickup, toiletPaperPickup], [itemWand, itemKey, itemPaper]);

        registerZoomArea(hintBoxZoom, camHint);
        registerZoomArea(mainBoxZoom, camMainBox);
        registerZoomArea(hint2Zoom, camHint2);
        registerZoomArea(hint1Zoom, camHint1);
        registerZoomArea(toiletZoom, camToilet);
        registerZoomArea(boxToiletZoom, camBoxToilet);
        registerZoomArea(gem2Zoom, camGem2);
        registerZoomArea(gem3Zoom, camGem3);
        registerZoomArea(secretNoteZoom, camSecretNote);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        hint2Solved = hint3Solved = zipperSolved = showedSpellLearned = false;
        buttonsOneSolved = buttonsTwoSolved = buttonsThreeSolved = buttonsSolved = false;
        InitBoxToilet();
        foreach (Element lamp in buttonsGlow_List.Append(glower))
            lamp.animateMaterialTo = 1;
        play(glower);
        woodBurn.animateDissolve = true;
        Key.area = keyPickup;
        toiletDrag.area = slidersZoom;
        gem3Slider.area = gem3SliderClick;
        Lock(Key, toiletDrag, noteSecret, gem2, gem3);
        Hide(toiletDrag, empFire, rotatingHint2, toiletPlaced, toiletPaper);
    }

    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type);
        processBoxToilet();
        processHint2();
        processHint3();
        processButtons();
        processGems();
        processSecretNote();
        processNewSpellLearned();
        LevelFrame.ProcessFinale();
        setCurrentPuzzle();
    }

    static void processHint2()
    {
        // The || skips SpellCast once the hint is solved, so the boards burn once.
        if (hint2Solved || !SpellCast(fireHint2Click, GestureType.Fire))
            return;
        Hide(hintBurn);
        Show(empFire);
        PlayAll(empFire, woodBurn);
        hint2Solved = true;
    }

    static void processHint3()
    {
        if (hint3Solved)
            return;
        if (checkItemPlaced(itemPaper, placePaperZoom))
        {
            Lock(placePaperZoom);
            Show(toiletPlaced, toiletPaper, toiletDrag);
            Unlock(toiletDrag);
        }
        // Before the paper is placed the drag is locked and hidden. The roll copies the drag's
        // position up to the end and then plays by itself; the return at the top keeps later
        // copies from overwriting that.
        hint3Solved = SlideToEnd(toiletDrag, 0.75f);
        toiletPlaced.current = toiletDrag.current;
        if (hint3Solved)
            play(toiletPlaced);
    }

    static void processButtons()
    {
        if (!buttonsSolved)
        {
            if (SpellCast(castRevealZoom, GestureType.Reveal))
            {
                Hide(revealHint1);
                play(mainBoxuPsomething, animationSpeed: 2);
            }
            // A button toggles between its two stops: 1 - 0 = 1 presses it in, 1 - 1 = 0 lets it
            // up.
            foreach (Element button in buttons_List)
                if (pressed(button))
                    play(button, targetHotspot: 1 - getHotspot(button));
            CheckPatterns();
        }
        // Also once solved, so that the lamps go out as the buttons come up for the last time.
        for (int i = 0; i < buttons_List.Length; i++)
            buttonsGlow_List[i].current = buttons_List[i].current;
        if (!buttonsSolved || zipperSolved)
            return;
        // The |= holds the key usable after the pass in which hasEnded is true, so that it can be
        // taken later.
        Key.usable |= hasEnded(mainBox);
        zipperSolved = checkTakeItem(Key, itemKey);
    }

    /// <summary>
    /// The medallion itself holds the stage, and between its two ends no pattern is accepted. Start
    /// with rotatingHint2 hidden asks for pattern 0, end for pattern 1, and start with
    /// rotatingHint2 shown for pattern 2. Accept must stay last in each condition, because it lets
    /// the buttons up as well as testing them.
    /// </summary>
    static void CheckPatterns()
    {
        if (isAtStart(rotatingHint) && !rotatingHint2.visible && Accept(Patterns[0], sounding: buttons_5))
        {
            play(rotatingHint, canPlaySameAudio: true);
            buttonsOneSolved = true;
        }
        if (isAtEnd(rotatingHint) && !rotatingHint2.visible && Accept(Patterns[1], sounding: buttons_7))
        {
            play(rotatingHint, targetHotspot: 0, canPlaySameAudio: true);
            Show(rotatingHint2);
            buttonsTwoSolved = true;
        }
        if (isAtStart(rotatingHint) && rotatingHint2.visible && Accept(Patterns[2], sounding: buttons_5))
        {
            play(mainBox);
            buttonsThreeSolved = buttonsSolved = true;
        }
    }

    /// <summary>If the buttons show the pattern, lets them all up with a single click.</summary>
    static bool Accept(IReadOnlyList<int> pattern, Element sounding)
    {
        if (!AllAtHotspots(buttons_List, pattern))
            return false;
        // Each button gets the play call, also those already up, but just one may sound; the
        // callers name one that their pattern has pressed in.
        foreach (Element button in buttons_List)
            play(button, targetHotspot: 0, supressAudio: button != sounding);
        return true;
    }

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindWheel(gem2, gem2Door, gem2Door.gameObject.Right, limit: 0.5f);
        Treasures.OfferGemBehindSlider(gem3, gem3Slider, limit: 0.6f);
        gem3Door.current = gem3Slider.current;
    }

    static void processSecretNote() => Treasures.OfferNote();

    static void processNewSpellLearned()
    {
        // This waits until the camera has reached camHint2, not just been sent there, and applies
        // while this level's entry in levelsFinished is 0. The flag is tested first, so the rest
        // is skipped once shown.
        if (
            !showedSpellLearned
            && Game.isZoomCamera(camHint2)
            && PlayerSave.current.levelsFinished[Game.currentSelectedLevel] == 0
            && closeEnough(Game.instance.sceneCamera.Node.Position, camHint2.gameObject.Position)
        )
            Game.instance.newSpellShown[FireAmongNewSpells] = showedSpellLearned = true;
    }

    // Reveal can't be cast once the buttons are solved, so its hint must not outlast them.
    static void setCurrentPuzzle() =>
        Game.currentPuzzle = FirstUndone(
            boxToiletBackSolved,
            hint2Solved,
            hint3Solved,
            !castRevealZoom.usable || buttonsSolved,
            buttonsOneSolved,
            buttonsTwoSolved,
            buttonsThreeSolved
        );
}
