using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// The green dragon's last cage, of turning rings and shapes. The shape rotators give the square and the rings the
/// circle; the circle opens the big box, whose dragon, gear and sliding door give the rotator, and the rotator winds the
/// box round to its hidden sign. Two code boxes give the metal and the liquid key, and the forge makes them the key.
/// </summary>
public partial class Level25 : LevelBase25
{
    static bool didFreezeKeySolved,
        itemMetalPlacedSolved,
        didCircleItemAndMagic,
        itemRotatorSolved,
        squarePickupSolved,
        circlePickupSolved,
        circleLabSolved,
        shapeRotatorsSolved,
        circlePuzzleSolved,
        rotatorSquareSolved,
        rotatorCircleSolved,
        keyForgeSolved;
    static SwapPuzzle dragonSwap = null!;

    /// <summary>The place, from 0, that each dragon tile starts on.</summary>
    public static readonly int[] DragonStarts = [2, 3, 1, 0];

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items(
            (KeyPickupArea, itemKey),
            (squarePickup, itemSquare),
            (circlePickup, itemCircle),
            (metalPickup, itemMetal),
            (keyLiqPickup, itemKeyLiq)
        );
        PhoenixFrame.CloseUps(
            (metalZoom, camMetalPickup),
            (secretZoom, camSecret),
            (circleZoom, camCircle),
            (circlePuzzleZoom, camCirclePuzzle),
            (bigBoxZoom, camBigBox),
            (squareRotatorsZoom, camSquareRotators),
            (circleRotatorsZoom, camCircleRotators),
            (circleBoxZoom, camCircleBox),
            (squareZoom, camSquare),
            (torch2DownZoom, camLikovi),
            (keyBoxZoom, camKeyBox),
            (gem1Zoom, camGem1),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (secretNoteZoom, camSecretNote),
            (doorZoom, camDoor)
        );
        didFreezeKeySolved = itemMetalPlacedSolved = didCircleItemAndMagic = itemRotatorSolved = false;
        squarePickupSolved = circlePickupSolved = circleLabSolved = shapeRotatorsSolved = false;
        circlePuzzleSolved = rotatorSquareSolved = rotatorCircleSolved = keyForgeSolved = false;
        InitRings();
        InitShapes();
        dragonSwap = new(
            [.. dracoGrafClick_List],
            [.. empDraco_List],
            DragonStarts,
            [
                [0, 1, 2, 3],
            ],
            0.015f,
            0.03f,
            0.1f,
            new(-1, 0, 0)
        );
        setHotspots(dissolveKey, [0, 0.2f, 0.3f, 1]);
        dissolveKey.animateDissolve = icegear.animateDissolve = metalPlace.animateDissolve = true;
        hintDissolveGold.animateSpellHintFade = hintCube.animateSpellHintFade = true;
        secretLetters.animateMaterialTo = eglaShow.animateMaterialTo = 1;
        rotatorPlaced.area = rotatorClick;
        foreach (Element glow in hintButtonsGlow_List)
            glow.animateMaterialTo = 1;
        SetUpDials(circleRotators_List, circleRotatorsClick_List, 6);
        SetUpDials(squareRotators_List, squareRotatorsClick_List, 6);
        gem3Slider.area = gem3SliderClick;
        Key.area = KeyPickupArea;
        icegear.current = 1;
        Hide(dissolveKey, empFire2, empFire3, hintDissolveGold, goldFlow, forceHint);
        Hide(Key, metalPlace, keyLiqPlaced, squarePlaced, rotatorPlaced, circlePlaced);
        Lock(keyFreezeCast, castForce, placeKeyHolder, castFireDissolve, placeMetal, keyLiqPickup, metalPickup);
        Lock(buttonRotate, rotatorPlaced, rotatorClick, circlePickup, squarePickup, rotatorPickup, Key);
        // Both big-box spells wait for the mechanism in front of them: the gear's Freeze for the dragon's turn, the
        // sign's Reveal for the box's turn. Cast early, they would spend the box before it shows its sign.
        Lock(castFreeze, castRevealZoom);
        Lock(noteSecret, gem2, gem3);
        // The cipher's buttons lie on a tray that the square raises: pressed before then, they are for later.
        waitsForLater(() => isAtEnd(buttonsSidesHolder), hintButtons_List);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            processCircleLab,
            processShapeRotators,
            processCirclePuzzle,
            processSquarePuzzle,
            processRotatorSquare,
            processRotatorCircle,
            processKeyForge
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        Treasures.OfferGemBehindWheel(gem2, gem2Door, -gem2Door.gameObject.Up, 0.4f);
        Treasures.OfferGemBehindSlider(gem3, gem3Slider, 0.4f);
        gem3Door.current = gem3Slider.current;
    }

    static int setCurrentPuzzle() =>
        FirstUndone(
            squarePickupSolved,
            circlePickupSolved,
            itemRotatorSolved,
            circlePuzzleSolved,
            rotatorSquareSolved,
            didCircleItemAndMagic,
            rotatorCircleSolved,
            itemMetalPlacedSolved,
            didFreezeKeySolved
        );
}
