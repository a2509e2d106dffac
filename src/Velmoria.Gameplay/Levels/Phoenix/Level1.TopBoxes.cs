/*
 * Runs the three upper boxes as a chain in which each solved step sets a static flag that opens
 * the next. Box 1 goes from its arrow grid to a pair of coupled sliders and key1; box 2 takes key1
 * through levers, buttons and a knob to its grid, which frees the rails below; box 3 takes key2
 * through a dial and four sliders to its grid, which opens the last box below. InitTopBoxes must
 * run before any of the process methods, as it builds the three grids they use. The process
 * methods then run on each event and leave early while their flags are not yet set.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level1
{
    /// <summary>
    /// Entries are indices into romanLevers_List, so the levers go down as first, fourth, second,
    /// third.
    /// </summary>
    public static readonly IReadOnlyList<int> romanLeverPullOrder = [0, 3, 1, 2];
    /// <summary>
    /// These are lever indices, while the press order below holds button indices, so the two differ
    /// in numbers. The replay is what shows the player the press order: change one and the other
    /// must follow.
    /// </summary>
    public static readonly IReadOnlyList<int> romanLeverAnimateOrder = [3, 1, 0, 2];
    public static readonly IReadOnlyList<int> romanButtonPressOrder = [1, 2, 0, 3];
    /// <summary>
    /// The stop, 0 to 2, that each of the four sliders must rest at. All of them start at 1, so
    /// none is right at the outset.
    /// </summary>
    public static readonly IReadOnlyList<int> rotatorsBoxSolutionHotspots = [0, 2, 0, 0];

    const int N = 0;
    /// <summary>
    /// Up adds to y although the rows of the grids count downward from the top. None stands only in
    /// the end cell of each grid, so moving an end means moving its None too.
    /// </summary>
    static readonly (int x, int y) Up = (0, 1),
        Down = (0, -1),
        Left = (-1, 0),
        Right = (1, 0),
        None = (N, N);

    /// <summary>The grids' arrows, [y, x] with row 0 at the top; the numbers of the buttons run from the bottom row up.</summary>
    public static readonly (int x, int y)[,] Grid1 =
    {
        { Down, Down, Left, Left },
        { Right, Up, Up, Down },
        { Up, Left, Up, None },
        { Up, Left, Right, Left },
    };
    public static readonly (int x, int y)[,] Grid2 =
    {
        { Down, Right, Left, Down },
        { Up, None, Up, Up },
        { Up, Up, Up, Left },
        { Right, Left, Up, Left },
    };
    public static readonly (int x, int y)[,] Grid3 =
    {
        { Right, Left, Left, Down, Left },
        { Right, Up, Up, Right, Up },
        { Down, Down, None, Up, Left },
        { Down, Down, Right, Left, Down },
        { Up, Left, Left, Up, Up },
    };

    /// <summary>Where each grid ends, as (x, y).</summary>
    public static readonly (int x, int y) End1 = (3, 2),
        End2 = (1, 1),
        End3 = (2, 2);

    /// <summary>
    /// Null until InitTopBoxes has run; the process methods and setCurrentPuzzle use them without a
    /// check.
    /// </summary>
    static ArrowsPuzzle arrowsPuzzle1 = null!,
        arrowsPuzzle2 = null!,
        arrowsPuzzle3 = null!;

    static void InitTopBoxes()
    {
        arrowsPuzzle1 = Arrows(progHint2_List, prog2_List, Grid1, End1);
        arrowsPuzzle2 = Arrows(progHint_List, prog1_List, Grid2, End2);
        arrowsPuzzle3 = Arrows(progHint3_List, prog3_List, Grid3, End3);
        (box1Slider1.area, box1Slider2.area) = (box1Slider1Zoom, box1Slider2Zoom);
        // Levers and their touch areas are paired by index, so the zoom list must be at least as
        // long as the lever list.
        for (int i = 0; i < romanLevers_List.Length; i++)
            romanLevers_List[i].area = romanLeversZoom_List[i];
        for (int i = 0; i < rotatorsBox_List.Length; i++)
        {
            rotatorsBox_List[i].area = rotatorsBoxZoom_List[i];
            setHotspots(rotatorsBox_List[i], 3, autoSnapToHotspots: 1);
            // Puts the slider at the middle of the three stops just set, so the stops have to be
            // set first.
            setToHotspot(rotatorsBox_List[i], 1);
        }
        Lock([.. rotatorsBox_List, .. rmnButton_List, rotatorLastBox]);
        // More than looks: RomanKeyhole reads key1Placed.visible to tell whether the key is
        // already in.
        setVisible(key1Placed, false, false);
        setVisible(key2Placed, false, false);
        setVisible(leversZoom, false, false);
        // Only the first grid is live from the start; the other two are enabled when their boxes
        // open.
        arrowsPuzzle1.enable();
        waitsForLater(() => key1Place.usable || key1Placed.visible, key1Place);
        waitsForLater(() => rotateBox2Btn.usable || boxTop2FrontSolved, rotateBox2Btn);
        waitsForLater(() => key2Placed.visible, key2Place);
        waitsForLater(() => rotatorLastBox.usable || boxTop3FrontSolved, rotatorLastBox);
    }

    /// <summary>A grid of the given size whose buttons are numbered from the bottom left, row by row upward.</summary>
    static ArrowsPuzzle Arrows(Element[] lamps, Element[] buttons, (int x, int y)[,] directions, (int x, int y) end)
    {
        int size = directions.GetLength(0);
        // Turns the bottom-up button numbering into top-down rows. With size 4, cell (0, 3) at the
        // bottom left takes row[0], (3, 2) takes row[(4 - 1 - 2) * 4 + 3] = row[7], and (0, 0)
        // takes row[12]. Each list therefore needs size * size entries.
        Element[,] Cells(Element[] row) => Grid(size, (x, y) => row[(size - 1 - y) * size + x]);
        return new(Cells(lamps), Cells(buttons), directions, 0, size - 1, end.x, end.y);
    }

    /// <summary>A square grid, [y, x], of what each cell (x, y) gives.</summary>
    public static T[,] Grid<T>(int size, Func<int, int, T> at)
    {
        var grid = new T[size, size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
            grid[y, x] = at(x, y);
        return grid;
    }

    static void processBoxTop1()
    {
        arrowsPuzzle1.process();
        if (!boxTop1FrontSolved && arrowsPuzzle1.solved)
        {
            boxTop1FrontSolved = true;
            play(boxTop1);
        }
        if (!boxTop1FrontSolved || boxTop1BackSolved)
            return;
        dragLinear(box1Slider2, vibrateLength: 0.01f);
        // Slider 1 carries slider 2 along, but not the other way round. The value is read after
        // slider 2's own drag and before slider 1's, so that only slider 1's movement is passed
        // on: from 0.2 to 0.5 it shifts slider 2 by 0.3.
        float before = box1Slider1.current;
        dragLinear(box1Slider1, vibrateLength: 0.01f);
        offset(box1Slider2, box1Slider1.current - before);
        // Judged only when a drag ends, so that sweeping through the right positions does not
        // count. Both sliders may be up to a quarter off, and the plays below take them the rest
        // of the way.
        if (
            currentEventType == InteractionEvent.DragEnd
            && isAtEnd(box1Slider1, 0.25f)
            && isAtStart(box1Slider2, 0.25f)
        )
        {
            play(box1Slider1);
            play(box1Slider2, targetHotspot: 0);
            Lock(box1Slider1, box1Slider2);
            PlayAll(box1DoorList);
        }
        if (!key1.usable && isAtEnd(box1Door1, 0.5f))
            key1.usable = true;
        boxTop1BackSolved |= checkTakeItem(key1, itemKey1);
    }

    /// <summary>
    /// On the boxes' bare plates there is no wall for an iris to draw back behind: its blades go once it has opened,
    /// rather than lie fanned out over the buttons, the keyholes and the dial.
    /// </summary>
    static void ClearOpenedIrises()
    {
        Element[][] irises = [box1DoorList, key1Door_List, romanBtnDoor_List, key1PlacedDoor_List, key3Hiders_List];
        // The first blade speaks for its whole iris, since PlayAll sets the blades going together.
        foreach (Element[] iris in irises)
            if (hasEnded(iris[0]))
                foreach (Element blade in iris)
                    setVisible(blade, false, false);
    }

    /// <summary>
    /// The stages are separate ifs, not else-ifs, so that one can finish and the next start within
    /// the same event. RomanButtons depends on this: the end of romanBtnDoor_01 that sets
    /// romanKeyPlaced in RomanKeyhole is the same one that unlocks the buttons and starts the
    /// replay.
    /// </summary>
    static void processBoxTop2()
    {
        if (!romanLeversSolved)
            RomanLevers();
        if (romanLeversSolved && !romanKeyPlaced)
            RomanKeyhole();
        if (romanKeyPlaced && !boxTop2keyDoorsOpen)
            RomanButtons();
        if (boxTop2keyDoorsOpen && !boxTop2FrontSolved)
            TurnButton();
        if (!boxTop2FrontSolved)
            return;
        arrowsPuzzle2.process();
        if (!arrowsPuzzle2.solved || boxTop2BackSolved)
            return;
        play(boxBot2);
        // Hands over to processBoxBot2, which starts work on the rails once boxBot2FrontSolved is
        // set.
        Unlock([.. bb2_sliderList, rotatorBox2]);
        boxTop2BackSolved = boxBot2FrontSolved = true;
        Game.switchZoomCamera(camBoxBot2);
    }

    static void RomanLevers()
    {
        foreach (Element lever in romanLevers_List)
        {
            dragLinear(lever);
            animateToEnd(lever, 0.5f);
        }
        if (currentEventType != InteractionEvent.Update)
            return;
        // A result from 0 to 3 means the order is right so far, and nothing happens. The 4 is the
        // length of the pull order and must change with it.
        switch (InTurn(romanLevers_List, romanLeverPullOrder))
        {
            case < 0:
                PlayBack(romanLevers_List);
                Unlock(romanLevers_List);
                break;
            case 4:
                PlayAll(key1Door_List);
                PlayBack(romanLevers_List);
                romanLeversSolved = true;
                break;
        }
    }

    /// <summary>
    /// How many of the parts, taken in the order, rest at their ends in turn; -1 if one did so out of turn. A part
    /// just set going counts as there already.
    /// </summary>
    static int InTurn(Element[] parts, IReadOnlyList<int> order, Element? going = null)
    {
        int inTurn = 0;
        for (int i = 1; i <= order.Count; i++)
        {
            Element part = parts[order[i - 1]];
            // A part still held is passed over, so a lever is not judged until it is let go.
            if (part != going && (part.focused || !isAtEnd(part)))
                continue;
            // A gap means a part went early. With the order 0, 3, 1, 2, levers 0 and 3 down give
            // 2, but levers 0 and 1 down give -1, as lever 1 comes third while inTurn is still 1.
            // Only present positions are seen, so callers must ask again after each change.
            if (i != inTurn + 1)
                return -1;
            inTurn = i;
        }
        return inTurn;
    }

    static void RomanKeyhole()
    {
        // The visibility test keeps the keyhole from being unlocked again once the key is in it,
        // as the door stays open.
        if (!key1Placed.visible && !key1Place.usable && isAtEnd(key1Door_01, 0.5f))
            key1Place.usable = true;
        if (checkItemPlaced(itemKey1, key1Place))
        {
            key1Place.usable = false;
            setVisible(key1Placed, true, true);
            play(key1Placed);
        }
        if (hasEnded(key1Placed))
            PlayAll(romanBtnDoor_List);
        if (hasEnded(romanBtnDoor_01))
        {
            PlayAll(empRmn_List);
            romanKeyPlaced = true;
        }
    }

    /// <summary>Whether the levers are going through the buttons' order, so that each lights its numeral as it speaks.</summary>
    public static bool LeversReplaying => romanKeyPlaced && !boxTop2keyDoorsOpen;

    /// <summary>Whether the knob on the key's bow, brought out by the buttons' order, waits to be pressed.</summary>
    public static bool KnobWaiting => boxTop2keyDoorsOpen && rotateBox2Btn.usable;

    // The replay speaks one lever at a time: each goes down, holds there a moment and comes back up before the next,
    // and a longer rest after the fourth marks where the order starts again.
    const float ReplaySpeed = 2,
        ReplayHold = 0.6f,
        ReplayRest = 2.5f;

    /// <summary>The levers keep showing the buttons' order while the buttons wait for it.</summary>
    static void RomanButtons()
    {
        Element Replayed(int i) => romanLevers_List[romanLeverAnimateOrder[i]];
        if (hasEnded(romanBtnDoor_01))
        {
            Unlock(rmnButton_List);
            play(Replayed(0), ReplaySpeed, delay: ReplayRest);
        }
        // The replay drives itself from the ends of its own animations: a lever that ended down is
        // sent back up, and one that ended up starts the next. The levers thus go 3, 1, 0, 2, then
        // rest and start again from 3.
        if (currentEventType == InteractionEvent.Animation)
            for (int i = 0; i < romanLeverAnimateOrder.Count; i++)
                if (animationEnded == Replayed(i))
                {
                    if (isAtEnd(Replayed(i)))
                        play(Replayed(i), ReplaySpeed, delay: ReplayHold, targetHotspot: 0);
                    else if (i < romanLeverAnimateOrder.Count - 1)
                        play(Replayed(i + 1), ReplaySpeed);
                    else
                        play(Replayed(0), ReplaySpeed, delay: ReplayRest);
                }
        Element? pressedNow = null;
        if (currentEventType == InteractionEvent.Up)
            foreach (Element button in rmnButton_List)
                if (button.focused && !isAtEnd(button))
                    play(pressedNow = button, 2);
        // A press is judged at once, in its own Up event, by passing the button as going, since it
        // has only begun to move and is not yet at its end.
        if (currentEventType != InteractionEvent.Update && pressedNow == null)
            return;
        switch (InTurn(rmnButton_List, romanButtonPressOrder, pressedNow))
        {
            case < 0:
                // A button out of turn knocks, and all of them come back up, so that the player starts over.
                if (pressedNow != null)
                    refuse(pressedNow);
                foreach (Element button in rmnButton_List)
                    play(button, 2, targetHotspot: 0);
                break;
            case 4:
                // Ends the replay as well, because RomanButtons is no longer called once this is
                // set.
                boxTop2keyDoorsOpen = true;
                PlayAll(key1PlacedDoor_List);
                PlayBack(romanLevers_List);
                Lock(romanLevers_List);
                break;
        }
    }

    static void TurnButton()
    {
        if (hasEnded(key1PlacedDoor_01))
            play(rotateBox2Btn);
        // The knob has two clips: 0 brings it out and 1 is the press. The clip has to be checked
        // because both endings arrive through the same element.
        if (hasEnded(rotateBox2Btn) && isClip(rotateBox2Btn, 0))
            rotateBox2Btn.usable = true;
        if (pressed(rotateBox2Btn))
        {
            play(rotateBox2Btn, animationClip: 1);
            rotateBox2Btn.usable = false;
        }
        if (!hasEnded(rotateBox2Btn) || !isClip(rotateBox2Btn, 1))
            return;
        boxTop2FrontSolved = true;
        play(boxTop2);
        arrowsPuzzle2.enable();
    }

    static void processBoxTop3()
    {
        if (!boxTop3FrontSolved)
            FourSliders();
        if (!boxTop3FrontSolved)
            return;
        arrowsPuzzle3.process();
        if (!arrowsPuzzle3.solved || boxTop3BackSolved)
            return;
        play(boxBot3);
        boxTop3BackSolved = true;
        Game.switchZoomCamera(camBoxBot3);
        // The spell's spot is opened only now, with the last box below, where processBoxBot3 waits
        // for the Unlock gesture.
        castReveal.usable = true;
    }

    static void FourSliders()
    {
        if (checkItemPlaced(itemKey2, key2Place))
        {
            setVisible(key2Place, false, true);
            setVisible(key2Placed, true, true);
            play(key2Placed);
        }
        if (hasEnded(key2Placed))
            PlayAll(key3Hiders_List);
        // The last test keeps the dial from being freed again once it has been turned past half.
        if (!rotatorLastBox.usable && isAtEnd(key3Hiders_01, 0.7f) && !isAtEnd(rotatorLastBox, 0.5f))
            rotatorLastBox.usable = true;
        rotateAbove(rotatorLastBox, -1);
        // The two side parts copy the dial while it is turned by hand; past half, all three run on
        // by themselves.
        leftClick.current = rightClick.current = rotatorLastBox.current;
        if (animateToEnd(rotatorLastBox, 0.5f))
            PlayAll(leftClick, rightClick);
        if (hasEnded(rotatorLastBox))
            play(rotateBox3);
        if (hasEnded(rotateBox3))
        {
            // The view and the touch areas go over to the sliders together, and are swapped back
            // to the grid when the sliders are solved.
            Game.switchZoomCamera(camLevers);
            setVisible(leversZoom, true, true);
            setVisible(p3Zoom, false, true);
        }
        if (!rotatorsBox_01.usable && isAtEnd(rotateBox3, 0.5f))
            Unlock(rotatorsBox_List);
        dragLinear(hintSlider);
        animateToEnd(hintSlider, 0.9f);
        foreach (Element slider in rotatorsBox_List)
            dragLinear(slider, vibrateLength: 0.01f);
        if (currentEventType != InteractionEvent.Update)
            return;
        // One slider that is held or at a wrong stop ends the check, so what follows runs only
        // when all four rest in place.
        for (int i = 0; i < rotatorsBox_List.Length; i++)
            if (rotatorsBox_List[i].focused || getHotspot(rotatorsBox_List[i]) != rotatorsBoxSolutionHotspots[i])
                return;
        // Clearing focused as well as usable lets go of the sliders before the view moves on to
        // the grid.
        foreach (Element slider in rotatorsBox_List)
            slider.usable = slider.focused = false;
        play(boxTop3);
        boxTop3FrontSolved = true;
        Game.switchZoomCamera(camP3);
        setVisible(leversZoom, false, true);
        setVisible(p3Zoom, true, true);
        arrowsPuzzle3.enable();
    }
}
