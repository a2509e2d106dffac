/*
 * Runs two nine-cell light puzzles and what opens behind them, each ending in an ice cube to take.
 * InitBoards must run first, since it builds the puzzle objects that processPlaceXO and
 * processPlaceXO2 drive a step at a time. Both boards share the PatternBoard logic and differ only
 * in the elements and cell numbers passed in. Progress is kept in flags such as placeXOSolved and
 * swapSolved, which let a finished stage be skipped and the next one run.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// The two pattern boards: a pair of select buttons sets the kind of mark that the cells light, and the hint glows of
// that kind show where. Both kinds standing in the pattern open the board's box. Behind the first lie the tile swap,
// a dial and the first ice cube.
public partial class Level22
{
    /// <summary>The cells, counted from 1, whose cross or ring must be lit on each board.</summary>
    public static readonly int[] Board1X = [1, 3, 8],
        Board1O = [1, 4, 6],
        Board2X = [2, 3, 5, 7, 8],
        Board2O = [4, 5, 6, 7, 8];

    /// <summary>The place that each tile starts on, counted from 0; tile k belongs on place k.</summary>
    public static readonly int[] SwapStarts = [6, 8, 4, 1, 7, 5, 0, 3, 2];

    /// <summary>
    /// Null until InitBoards assigns them, and built anew each time it runs.
    /// </summary>
    static PatternBoard firstBoard = null!,
        secondBoard = null!;
    static SwapPuzzle unhideSwap = null!;

    static void InitBoards()
    {
        firstBoard = new(
            buttonsSelect1_1,
            glowSelect1_1,
            buttonsSelect1_2,
            glowSelect1_2,
            placeXO_List,
            xGlowers_List,
            oGlowers_List,
            edgeGlowers_List,
            xHintGlow_List,
            oHintGlow_List,
            Board1X,
            Board1O,
            boxP2
        );
        secondBoard = new(
            selectButtons2_1,
            glowSelectButtons2_1,
            selectButtons2_2,
            glowSelectButtons2_2,
            p2Click_List,
            xGlowers2_List,
            oGlowers2_List,
            edgeGlowers2_List,
            [squareHint, squareHint2],
            [triHint, triHint2],
            Board2X,
            Board2O,
            p3Box
        );
        // SwapStarts puts tile 0 on place 6 and tile 1 on place 8, for example. Places count from
        // 0 here, while the board cells count from 1.
        unhideSwap = new(
            swappersClick_List,
            empSwappers_List,
            SwapStarts,
            [
                [0, 1, 2, 3, 4, 5, 6, 7, 8],
            ],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f,
            raiseDirection: new(0, -1, 0)
        );
        foreach (Element glow in (Element[])[glowingRounder, .. singleGlowers_List])
            glow.animateMaterialTo = 1;
        // The second board takes its hints as single elements, so they are named here instead of
        // coming in through a list below.
        foreach (Element glow in (Element[])[glowExtra, triHint, squareHint, squareHint2, triHint2])
            glow.animateMaterialTo = 1;
        Element[][] lit =
        [
            glowSelectButtons2_List,
            edgeGlowers2_List,
            edgeGlowers_List,
            oGlowers_List,
            xGlowers_List,
            xHintGlow_List,
            oHintGlow_List,
            glowSelect1_List,
            xGlowers2_List,
            oGlowers2_List,
        ];
        foreach (Element glow in lit.SelectMany(list => list))
            glow.animateMaterialTo = 1;
    }

    static void processPlaceXO()
    {
        // Step reports success on one call only, so the flag must keep it; once set, the board is
        // no longer stepped and presses on its cells do nothing.
        if (!placeXOSolved)
            placeXOSolved = firstBoard.Step();
        if (!placeXOSolved || swapSolved)
            return;
        // The tiles become active only when the box that Step started has finished moving.
        if (hasEnded(boxP2))
            unhideSwap.enable();
        unhideSwap.process();
        // The visibility of unHide3 doubles as a once-only guard: showing it below stops this
        // block from running again while the swap stays solved.
        if (unhideSwap.solved && !unHide3.visible)
        {
            foreach (Element tile in (Element[])[.. swappers_List, .. swappersClick_List])
                setVisible(tile, false);
            Show(unHide1, unhide2, unHide3);
            play(glowingRounder, targetHotspot: 1);
            unHide3.usable = true;
        }
        rotateAbove(unHide3, -1);
        if (animateToEnd(unHide3, 0.5f))
            play(unhide2);
        // The second part copies the dial's position on each call, so the two stay in step however
        // the dial is turned.
        unhide2.current = unHide3.current;
        if (!icePickup1.usable && isAtEnd(unHide3, 0.5f))
            icePickup1.usable = true;
        // Taking the cube also ends the tile swap and the dial, through the early return above.
        swapSolved = checkTakeItem(icePickup1, itemIce1);
    }

    /// <summary>
    /// Goes through three stages in turn: the pattern, WalkBoard until boardLastSolved is set, then
    /// the second cube, which can be taken once boardLast is about halfway. Each stage waits for a
    /// later call than the one that ended the stage before.
    /// </summary>
    static void processPlaceXO2()
    {
        if (!placeXO2Solved)
            placeXO2Solved = secondBoard.Step();
        else if (!boardLastSolved)
            WalkBoard();
        else if (!boardLastCubeTaken)
        {
            if (!icePickup2.usable && isAtEnd(boardLast, 0.5f))
                icePickup2.usable = true;
            boardLastCubeTaken = checkTakeItem(icePickup2, itemIce2);
        }
    }

    /// <summary>
    /// One board of nine cells, each with a cross, a ring and a rim that glows while a kind is chosen. The buttons are
    /// a radio pair that may also both be out.
    /// </summary>
    sealed record PatternBoard(
        Element XButton,
        Element XGlow,
        Element OButton,
        Element OGlow,
        Element[] Cells,
        Element[] Crosses,
        Element[] Rings,
        Element[] Rims,
        Element[] CrossHints,
        Element[] RingHints,
        int[] CrossCells,
        int[] RingCells,
        Element Box
    )
    {
        /// <summary>True on the call on which the pattern stands, when the box starts to open.</summary>
        public bool Step()
        {
            Choose(XButton, OButton);
            XGlow.current = XButton.current;
            Choose(OButton, XButton);
            OGlow.current = OButton.current;
            Arrive(XButton, OButton, CrossHints, RingHints);
            Arrive(OButton, XButton, RingHints, CrossHints);
            for (int k = 0; k < Cells.Length; k++)
            {
                // A press counts only while a select button is fully down; during a change of kind
                // it does nothing.
                if (!pressed(Cells[k]))
                    continue;
                if (isAtEnd(XButton))
                    Toggle(Crosses[k]);
                if (isAtEnd(OButton))
                    Toggle(Rings[k]);
            }
            // Crosses and rings are separate layers, and both must match together. On the first
            // board cell 1 needs both marks, cell 3 only a cross and cell 4 only a ring.
            if (!Shows(Crosses, CrossCells) || !Shows(Rings, RingCells))
                return false;
            // The callers stop stepping a solved board, so the glows no longer follow their
            // buttons and must be sent back here on their own.
            foreach (Element part in (Element[])[XButton, XGlow, OButton, OGlow])
                play(part, targetHotspot: 0);
            foreach (Element rim in Rims)
                play(rim, 4, targetHotspot: 0);
            play(Box);
            return true;
        }

        /// <summary>
        /// A button that is up goes down and sends the other up; one fully down comes up, leaving
        /// no kind chosen. A press in mid-travel is ignored.
        /// </summary>
        static void Choose(Element button, Element other)
        {
            if (!pressed(button))
                return;
            if (isAtStart(button))
            {
                play(button);
                play(other, targetHotspot: 0);
            }
            if (isAtEnd(button))
                play(button, targetHotspot: 0);
        }

        void Arrive(Element button, Element other, Element[] ownHints, Element[] otherHints)
        {
            if (!hasEnded(button))
                return;
            if (isAtEnd(button))
            {
                foreach (Element glow in (Element[])[.. Rims, .. ownHints])
                    play(glow, 4);
                foreach (Element hint in otherHints)
                    play(hint, 4, targetHotspot: 0);
            }
            else if (isAtStart(button))
            {
                // When the player switches kinds, the other button is already on its way down, so
                // the rims stay lit; they go dark only if neither kind is chosen.
                if (!isAtEnd(other, 0.5f))
                    foreach (Element rim in Rims)
                        play(rim, 4, targetHotspot: 0);
                foreach (Element hint in ownHints)
                    play(hint, 4, targetHotspot: 0);
            }
        }

        /// <summary>
        /// A mark caught in mid-fade counts as lit, so a quick second press turns it off again.
        /// </summary>
        static void Toggle(Element mark) => play(mark, 4, targetHotspot: isAtStart(mark) ? 1 : 0);

        /// <summary>
        /// The match is exact: listed cells must be fully lit and the rest fully dark, so an extra
        /// mark or an unfinished fade fails it. For Board1X, indices 0, 2 and 7 must be at their
        /// end and the others at their start.
        /// </summary>
        static bool Shows(Element[] marks, int[] litCells)
        {
            for (int k = 0; k < marks.Length; k++)
                if (!(litCells.Contains(k + 1) ? isAtEnd(marks[k]) : isAtStart(marks[k])))
                    return false;
            return true;
        }
    }
}
