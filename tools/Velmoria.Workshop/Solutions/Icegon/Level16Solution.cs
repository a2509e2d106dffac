/*
 * Plays this cage from its gems to the open door, all through one Hand. Solve collects the gems
 * and the note, then calls UpToTheLastNeedle, which calls UpToTheClock, which in turn calls
 * UpToTheRotators. Each of these stages therefore plays from the level's start, so call one of
 * them on a fresh level and never two in a row. Between steps the code waits on the game's own
 * state and then for rest, because the next step reads positions or touches things that the last
 * one set moving. The needles go into the clock in the order 2, 1, 3, and each one allows the next
 * pattern.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase16;

namespace Velmoria.Workshop;

public sealed class Level16Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.FromAbove();
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.TakeGemBehindDrum(gem2Zoom, gem2Door, gem2, turn: 0.3f);
            hand.Visit(gem3Zoom);
            // The button that frees the third gem is the one called gemButton2; the wait below is
            // on gem3Door.
            hand.Tap(gemButton2);
            hand.WaitUntil(() => gem3Door.current >= 1, "the shutter to drop");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheLastNeedle(hand);
        hand.Visit(boxClockZoom);
        PutInANeedle(hand, itemNeedle_3);
        // The pattern before this one set needle_1 to 2 and needle_2 to 6, so both have to move
        // again, while needle_3 has only just gone in.
        SetTheClock(hand, (needle_1, 1), (needle_2, 7), (needle_3, 0));
        hand.WaitUntil(() => key.usable && keyDoor1.current >= 1, "the case to turn and open");
        hand.WaitForRest();
        hand.Take(key);
        hand.OpenTheCage();
    }

    /// <summary>From the start to the second needle in the clock, which Reveal has woken.</summary>
    public static void UpToTheClock(Hand hand)
    {
        UpToTheRotators(hand);
        // CarryHome plans from where the sliders stand at that moment, which is why
        // UpToTheRotators ends with a wait for rest.
        Level16Rotators.CarryHome(hand);
        hand.WaitUntil(() => boxSlide3.usable && doorsRotators1.current >= 1, "the case to turn and open");
        hand.WaitForRest();
        hand.Slide(boxSlide3, to: 1);
        hand.Slide(boxSlide4, to: 1);
        hand.WaitUntil(() => needlePickup2.usable && rotatorsDoorNeedle2.current >= 1, "the needle's door to open");
        hand.Take(needlePickup2);

        hand.Visit(boxClockZoom);
        // The needle's place takes nothing until it is usable, so Reveal and the wait for it come
        // before PutInANeedle.
        hand.Cast(GestureType.Reveal, on: clockHint);
        hand.WaitUntil(() => placeNeedleAll.usable, "the clock to wake");
        hand.WaitForRest();
        hand.Read(rotatorsHintAll);
        PutInANeedle(hand, itemNeedle_2);
    }

    /// <summary>From the clock's first pattern to the third needle, taken from the last box.</summary>
    public static void UpToTheLastNeedle(Hand hand)
    {
        UpToTheClock(hand);
        // Needle 2 is the first one in, so this pattern names it alone; the later patterns name
        // two needles and then three.
        SetTheClock(hand, (needle_2, 5));
        hand.WaitUntil(() => boxPiece_1.usable && clockDoorSmall_2.current >= 1, "the first door to open");
        hand.Take(boxPiece_1);

        hand.Visit(boxRotatorsZoom);
        hand.Use(itemBoxPiece_1, on: placeBoxPieceMain);
        hand.WaitUntil(
            () => slider.usable && boxPieceDoorList.All(door => door.gameObject.LocalScale.X == 0),
            "the leaves to open"
        );
        hand.WaitForRest();
        hand.Read(boxPieceMain);
        // Skip(1) leaves out the first point of the list, and the slider is led through the rest
        // in list order.
        hand.Lead(slider, empCircelize_List.Skip(1));
        hand.WaitUntil(() => needlePickup1.usable && boxPieceMain.current >= 1, "the spiral to lift");
        hand.Take(needlePickup1);

        hand.Visit(boxClockZoom);
        PutInANeedle(hand, itemNeedle_1);
        SetTheClock(hand, (needle_1, 2), (needle_2, 6));
        hand.WaitUntil(() => boxPiece_2.usable && clockDoorSmall_1.current >= 1, "the second door to open");
        hand.Take(boxPiece_2);

        hand.Visit(boxLastPuzzleZoom);
        hand.Use(itemBoxPiece_2, on: boxPiece2Place);
        hand.WaitUntil(() => boxPiece_2_Placed.current >= 1, "the piece to go in");
        hand.WaitForRest();
        hand.Read("circleDoorMarks");
        hand.TurnTo(circleDoor, Level16.CircleDoorStops[0]);
        hand.WaitUntil(() => circleDoorBig1.current >= 1, "the doors to part");
        hand.WaitForRest();
        hand.Cast(GestureType.Fire, on: castFireCenter);
        hand.WaitUntil(() => ring1.usable && isClip(ring1, 1), "the frost to melt");
        hand.WaitForRest();
        hand.Read(Circle2);
        // Ring 1 is turned and at rest before ring 3 is touched; the drawer is waited for once
        // both stand at their stops.
        hand.TurnTo(ring1, Level16.Ring1Stop);
        hand.WaitForRest();
        hand.TurnTo(ring3, Level16.Ring3Stop);
        hand.WaitUntil(() => needlePickup3.usable && boxLastPuzzleNeedle.current >= 1, "the drawer to open");
        hand.Take(needlePickup3);
    }

    /// <summary>Sets the side dials to their code and opens the case of rotators with the button they free.</summary>
    public static void UpToTheRotators(Hand hand)
    {
        hand.Visit(sidePuzzleZoom);
        hand.Read(solutionSidePuzzle);
        // A dial already at its number is passed over, so no turn is spent on it.
        for (int k = 0; k < 3; k++)
            if (getHotspot(combinationRot_List[k]) != Level16.sideCorrect[k])
            {
                hand.TurnTo(combinationRot_List[k], Level16.sideCorrect[k]);
                hand.WaitForRest();
            }
        hand.WaitUntil(() => butRotators.usable && butRotators.current >= 1, "the button to come out");
        hand.WaitForRest();
        hand.Tap(butRotators);
        hand.WaitUntil(() => doorFront1.current >= 1 && isClip(rotator_3, 1), "the rotators to come forward");
        hand.WaitForRest();
    }

    /// <summary>
    /// Puts a needle in and waits until the clock can be used again. The item and its needle are
    /// matched by index: the item at index 1 of itemNeedle_List becomes the needle at index 1 of
    /// needle_List, so both lists must keep the same order. An item that is not in the list gives
    /// index -1, and the lookup fails.
    /// </summary>
    static void PutInANeedle(Hand hand, Element item)
    {
        hand.Use(item, on: placeNeedleAll);
        Element placed = needle_List[Array.IndexOf(itemNeedle_List, item)];
        hand.WaitUntil(() => isClip(placed, 1) && clockButtonClick.usable, "the needle to go in");
        hand.WaitForRest();
    }

    /// <summary>Sets the needles to their stops and presses the button.</summary>
    static void SetTheClock(Hand hand, params (Element Needle, int Stop)[] settings)
    {
        foreach ((Element needle, int stop) in settings)
        {
            if (getHotspot(needle) == stop)
                continue;
            hand.TurnTo(needle, stop);
            hand.WaitForRest();
        }
        // The button is pressed once, after all the needles stand at their stops, and also when
        // none of them needed turning.
        hand.Play.Mark("clock-set");
        hand.Tap(clockButton);
        hand.WaitForRest();
    }
}
