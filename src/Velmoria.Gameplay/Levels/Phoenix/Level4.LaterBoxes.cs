/*
 * Runs three boxes in a chain of keys: itemKey1 starts the star box, which yields itemKey2; that
 * starts the dial box, which yields itemKey3; and that opens the last box, which yields itemKey.
 * Each process method picks its stage from the solved flags, so a box runs one stage per event and
 * a finished stage hands over in the next. InitLaterBoxes must run before them, since it fills the
 * point lists and the grid, and InitRings must have built squareRotator2 and squareRotator3. The
 * two index fields hold progress through an ordered solution and go back to 0 on a mistake.
 */
namespace Velmoria.Gameplay;

public partial class Level4
{
    /// <summary>The star's buttons, by index from 0, in the order that opens it.</summary>
    public static readonly IReadOnlyList<int> starSimonSolution = [0, 4, 2, 1, 5, 3];

    /// <summary>The stops of eight, from 0, at which the front dial is let go, in order.</summary>
    public static readonly IReadOnlyList<int> p3BoxFrontSolution = [5, 0, 2, 4];

    /// <summary>The grid's sixteen points by number, row by row from the top.</summary>
    public static readonly int[][] GridRows =
    [
        [11, 10, 9, 8],
        [4, 5, 6, 7],
        [1, 2, 3, 12],
        [13, 14, 15, 16],
    ];

    /// <summary>The points that the three grid pieces must cover between them, in any order.</summary>
    public static readonly IReadOnlyList<int> GridGoals = [11, 8, 2];

    /// <summary>Each knob's track, from the point where it starts to the point where it belongs.</summary>
    public static readonly (int Start, int Goal)[] KnobTracks = [(2, 1), (1, 2)];

    static int starSimonCurrentIndex,
        p3BoxFrontCurrentIndex;
    static List<Element> p2BoxSlider_points1 = [],
        p2BoxSlider_points2 = [],
        squareSquaresPuzzleTaken = [];
    static List<List<Element>> p2BoxSlider_pointsList = [];
    static Dictionary<Element, List<Element>> squareSquaresPuzzlePlaces = [];

    /// <summary>Each grid point's neighbours, by number, in the order the rows and columns give them.</summary>
    public static Dictionary<int, int[]> GridNeighbours()
    {
        // Point 5 stands in row 1, column 1, so it gets 10, 4, 6 and 2; corner 11 keeps only 10
        // and 4, as its other two cells fall outside the grid.
        Dictionary<int, int[]> neighbours = [];
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
            neighbours[GridRows[row][column]] =
            [
                .. new (int Row, int Column)[]
                {
                    (row - 1, column),
                    (row, column - 1),
                    (row, column + 1),
                    (row + 1, column),
                }
                    .Where(cell => cell.Row is >= 0 and < 4 && cell.Column is >= 0 and < 4)
                    .Select(cell => GridRows[cell.Row][cell.Column]),
            ];
        return neighbours;
    }

    static void InitLaterBoxes()
    {
        p2BoxSlider_points1 = [empBox1_1, empBox1_2];
        p2BoxSlider_points2 = [empBox2_1, empBox2_2];
        p2BoxSlider_pointsList = [p2BoxSlider_points1, p2BoxSlider_points2];
        // Point numbers count from 1 and the array from 0, hence the - 1 for both the keys and
        // their neighbours.
        squareSquaresPuzzlePlaces = GridNeighbours()
            .ToDictionary(
                entry => empP2Movers_List[entry.Key - 1],
                entry => entry.Value.Select(number => empP2Movers_List[number - 1]).ToList()
            );
        squareSquaresPuzzleTaken = new(3);
        (p3BoxFrontCurrentIndex, starSimonCurrentIndex) = (0, 0);

        hintWand.animateMaterialTo = 1;
        setHotspots(keyDoor, [0, 0.1f, 1]);
        (p4Mover_1.area, p4Mover_2.area, p4Mover_3.area) = (p3Mover_1Click, p3Mover_2Click, p3Mover_3Click);
        (p2BoxSlider_1.area, p2BoxSlider_2.area) = (p2BoxSlider_1Click, p2BoxSlider_2Click);
        foreach (Element knob in p2BoxSlider_List)
            setHotspots(knob, 4, isCircular: true, autoSnapToHotspots: 1);
        foreach (Element slider in key3Placed_List)
        {
            // Placing the key plays each slider to stop 1, at 0.1, and only after that are they
            // unlocked to be dragged to the end.
            setHotspots(slider, [0, 0.1f, 1]);
            setVisible(slider, false, false);
        }
        p2Lever.area = p2LeverClick;
        starRotator.area = starRotatorControl;
        // Stop 1, at 0.5, is where a star waits once the key is in; stop 2 is where its button
        // sends it.
        foreach (Element star in starOut_List)
            setHotspots(star, [0, 0.5f, 1]);
        setHotspots(p3RotatorFront, 8, isCircular: true, autoSnapToHotspots: 1);
        p3RotatorFront.area = p3RotatorFrontClick;
        gem3Rotator.area = gem3RotatorClick;
        foreach (Element light in sliderHintLight_List)
            (light.animateMaterialTo, light.current) = (1, 1);
        // Each of these is freed by a later stage, so a part left out here could be worked before
        // its turn.
        Lock([keyDoor, .. key3Placed_List, p2Lever, starRotator, starRotatorControl, .. starButton_List]);
        // The grid pieces wait behind their doors until the front dial has opened them.
        Lock([p3RotatorFrontClick, .. p4Mover_List]);
        setVisible(key1Placed, false, false);
        setVisible(rotator2Placed, false, false);
    }

    static void processStarButtonBox()
    {
        if (!starButtonBoxSolved)
            StarOrder();
        else if (!starButtonBoxSquaresSolved)
        {
            // The ring is enabled only once the box has ended the move that the lever began.
            if (hasEnded(p2Box))
                squareRotator2.enable();
            squareRotator2.process();
            if (!squareRotator2.solved)
                return;
            play(p2BoxDoor_1, delay: 0.5f);
            play(p2BoxDoor_2, delay: 0.5f);
            starButtonBoxSquaresSolved = true;
            Game.switchZoomCamera(camPuzzle2Box);
        }
        else if (!simonArrowsBoxTopSolved)
            Knobs();
    }

    static void StarOrder()
    {
        if (checkItemPlaced(itemKey1, key1PlaceHere))
        {
            key1PlaceHere.usable = false;
            Show(key1Placed);
            play(key1Placed);
        }
        if (hasEnded(key1Placed))
        {
            Unlock(starButton_List);
            foreach (Element star in starOut_List)
                play(star, targetHotspot: 1);
        }
        for (int i = 0; i < starButton_List.Length; i++)
            if (starSimonCurrentIndex < starSimonSolution.Count && pressed(starButton_List[i]))
            {
                play(starButton_List[i]);
                play(starOut_List[i], targetHotspot: 2);
            }
        for (int i = 0; i < starOut_List.Length; i++)
        {
            // A star is judged when it arrives at stop 2, not when its button is pressed. After
            // stars 0 and 4 the next must be 2; if 5 arrives instead, all the stars go back to
            // stop 1 and the index to 0.
            if (!hasEnded(starOut_List[i]) || getHotspot(starOut_List[i]) != 2)
                continue;
            // Without this test the look-up below would read past the end of the list once the
            // order is complete.
            if (starSimonCurrentIndex >= starSimonSolution.Count)
                continue;
            if (i == starSimonSolution[starSimonCurrentIndex])
                starSimonCurrentIndex++;
            else
            {
                PlayBack(starButton_List);
                foreach (Element star in starOut_List)
                    play(star, targetHotspot: 1);
                starSimonCurrentIndex = 0;
            }
        }
        if (starOut_List.Any(hasEnded) && starOut_List.All(star => getHotspot(star) == 2))
        {
            Unlock(starRotator, starRotatorControl);
            play(starGlower, targetHotspot: 1);
        }
        bool released = rotateAbove(starRotator, -1);
        // The doors copy the rotator only while it is held. Let go above 0.5, all three play on to
        // the end together; at 0.5 or less the rotator stays usable, to be taken up again.
        if (starRotator.focused)
            p2Door_1.current = p2Door_2.current = starRotator.current;
        if (released && starRotator.current > 0.5f)
        {
            PlayAll(starRotator, p2Door_1, p2Door_2);
            starRotator.usable = false;
        }
        if (hasEnded(p2Door_1))
            p2Lever.usable = true;
        SlideToEnd(p2Lever);
        if (hasEnded(p2Lever))
        {
            play(p2Box);
            starButtonBoxSolved = true;
        }
    }

    /// <summary>Each knob turns by quarters until it lies along its track, and from then on only slides.</summary>
    static void Knobs()
    {
        if (hasEnded(p2BoxDoor_1))
            Unlock(p2BoxSlider_1, p2BoxSlider_2);
        for (int k = 0; k < p2BoxSlider_List.Length; k++)
        {
            Element knob = p2BoxSlider_List[k];
            // Stops 1 and 3 are half a turn apart, so the knob lies along the same line at both
            // and either will do.
            if (isAtHotspot(knob, 1, ignoreFocused: true) || isAtHotspot(knob, 3, ignoreFocused: true))
            {
                setHotspots(knob, 4, isCircular: true);
                dragAlongPointList(
                    knob,
                    p2BoxSlider_pointsList[k],
                    -knob.gameObject.Right,
                    maxSpeed: 1,
                    snapSpeed: 0.1f
                );
            }
            else
                rotateAbove(knob, -1);
        }
        // The goals lie at opposite ends of the two lists: the first knob must reach the first
        // point of its list and the second knob the second point of its own, as in KnobTracks.
        if (
            getClosestElement(p2BoxSlider_1, p2BoxSlider_points1, minimumDistance: 0.01f) == empBox1_1
            && getClosestElement(p2BoxSlider_2, p2BoxSlider_points2, minimumDistance: 0.01f) == empBox2_2
        )
        {
            play(p2BoxDropDoor);
            Lock(p2BoxSlider_1, p2BoxSlider_2);
        }
        if (!key2Pickup.usable && isAtEnd(p2BoxDropDoor, 0.5f))
            key2Pickup.usable = true;
        if (checkTakeItem(key2Pickup, itemKey2))
            simonArrowsBoxTopSolved = true;
    }

    static void processSimonArrowsBox()
    {
        if (!simonArrowsBoxFrontSolved)
            FrontDial();
        else if (!simonArrowsBoxSquaresSolved)
            GridPieces();
        else if (!simonArrowsBoxBackSolved)
        {
            if (hasEnded(p3Box))
                squareRotator3.enable();
            squareRotator3.process();
            if (!squareRotator3.solved)
                return;
            play(p3BoxDoor_1, delay: 0.5f);
            play(p3BoxDoor_2, delay: 0.5f);
            Game.switchZoomCamera(camPuzzle3Box);
            simonArrowsBoxBackSolved = true;
        }
        else if (!simonArrowsKeyPickupSolved)
        {
            // The first door alone is watched, as both doors were started together with the same
            // delay.
            if (!key3Pickup.usable && isAtEnd(p3BoxDoor_1, 0.5f))
                key3Pickup.usable = true;
            if (checkTakeItem(key3Pickup, itemKey3))
                simonArrowsKeyPickupSolved = true;
        }
    }

    static void FrontDial()
    {
        if (checkItemPlaced(itemKey2, rotator2Placement))
        {
            Show(rotator2Placed);
            rotator2Placement.usable = false;
            play(rotator2Placed);
        }
        // The dial's click area has been locked since InitLaterBoxes, so the placed key must
        // finish its move before the dial can be turned. A light at stop 1 is still to do, and one
        // at stop 0 is done.
        if (hasEnded(rotator2Placed))
        {
            p3RotatorFrontClick.usable = true;
            foreach (Element light in sliderHintLight_List)
                play(light, 3, targetHotspot: 1);
        }
        // Only a release is judged, so passing over other stops does no harm. rotateAbove must
        // stay first in the test, since it also turns the dial and would be skipped after a false
        // count test.
        if (rotateAbove(p3RotatorFront, -1) && p3BoxFrontCurrentIndex < p3BoxFrontSolution.Count)
        {
            if (getHotspot(p3RotatorFront) == p3BoxFrontSolution[p3BoxFrontCurrentIndex])
            {
                play(sliderHintLight_List[p3BoxFrontCurrentIndex], 3, targetHotspot: 0);
                if (++p3BoxFrontCurrentIndex == p3BoxFrontSolution.Count)
                {
                    PlayAll(p3BoxDoor1, p3BoxDoor2);
                    p3RotatorFront.usable = false;
                }
            }
            else
            {
                // A wrong stop isn't taken as a fresh first one: after 5, letting go at 5 again
                // when 0 is due sets the index to 0, and 5 must be given once more.
                foreach (Element light in sliderHintLight_List)
                    play(light, 3, targetHotspot: 1);
                p3BoxFrontCurrentIndex = 0;
            }
        }
        // The stage ends with the door's move rather than with the last right stop, so the pieces
        // can't be dragged while the doors are still opening.
        if (hasEnded(p3BoxDoor1))
        {
            Unlock(p4Mover_List);
            simonArrowsBoxFrontSolved = true;
        }
    }

    static void GridPieces()
    {
        updateWandTarget(itemWand, wandCastP3);
        if (checkSpell(wandCastP3, GestureType.Reveal))
        {
            play(hintWand);
            clearWandTarget();
            Hide(wandCastP3);
        }
        if (p4Mover_1.visible)
        {
            // The points of all the pieces are found before any piece is dragged, so every drag
            // gets the full list of taken points for this event.
            squareSquaresPuzzleTaken.Clear();
            foreach (Element piece in p4Mover_List)
                squareSquaresPuzzleTaken.Add(getClosestElement(piece, squareSquaresPuzzlePlaces.Keys)!);
            foreach (Element piece in p4Mover_List)
                dragAlongPointNetwork(
                    piece,
                    squareSquaresPuzzlePlaces,
                    piece.gameObject.Right,
                    squareSquaresPuzzleTaken,
                    maxSpeed: 1,
                    snapSpeed: 0.1f
                );
        }
        // With three pieces and three goals, points 11, 8 and 2 are all taken only when each piece
        // covers one. The focus test waits for the last piece to be let go, since one in hand may
        // merely be passing nearest to a goal.
        if (
            GridGoals.All(goal => squareSquaresPuzzleTaken.Contains(empP2Movers_List[goal - 1]))
            && !p4Mover_List.Any(piece => piece.focused)
        )
        {
            play(p3Box, delay: 0.5f);
            simonArrowsBoxSquaresSolved = true;
        }
    }

    static void processQuadStarKeyBox()
    {
        if (!quadStarKeyBoxSolved)
        {
            if (checkItemPlaced(itemKey3, placeKey3))
            {
                Hide(placeKey3);
                foreach (Element slider in key3Placed_List)
                {
                    play(slider, targetHotspot: 1);
                    Show(slider);
                }
            }
            // The sliders set off together for the same stop, so the first one speaks for the
            // rest.
            if (hasEnded(key3Placed_1) && getHotspot(key3Placed_1) == 1)
                Unlock(key3Placed_List);
            foreach (Element slider in key3Placed_List)
                SlideToEnd(slider);
            // The sliders may be pushed home in any order; the box opens only when all of them are
            // at their end.
            if (key3Placed_List.All(slider => isAtEnd(slider)))
            {
                quadStarKeyBoxSolved = true;
                play(keyBox);
            }
        }
        else if (!keySpellBoxSolved)
        {
            updateWandTarget(itemWand, keyWand);
            if (checkSpell(keyWand, GestureType.Unlock))
            {
                clearWandTarget();
                play(keyDoor, targetHotspot: 1);
                Hide(keyWand);
                keyDoor.usable = true;
            }
            rotateFacing(keyDoor, keyDoor.gameObject.Forward, rotationRadius: 0.075f);
            // The key is made usable here and not by the spell, which only brings the door to stop
            // 1, so the player must still turn the door.
            if (animateToEnd(keyDoor, 0.4f))
                keyPickup.usable = true;
            if (checkTakeItem(keyPickup, itemKey))
                keySpellBoxSolved = true;
        }
    }
}
