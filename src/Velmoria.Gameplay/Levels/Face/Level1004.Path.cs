/*
 * Opens the pyramid's box step by step, then walks the pyramid over a grid of cells. InitPath must
 * run first, since it builds the grid and the frame table that the rest reads. On an event,
 * processGridGame finds the cell nearest the pyramid and its neighbours, then calls Choose while
 * elementToSlideTo is null and Slide once Choose has set it. Slide clears it on arrival, so that
 * Choose runs again.
 */
using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

public partial class Level1004
{
    /// <summary>A cell's frame, and whether the pyramid may still come onto the cell.</summary>
    public sealed class GridHint(Element element, bool shouldShow)
    {
        public Element element = element;
        public bool shouldShow = shouldShow;
    }

    /// <summary>
    /// The order counts: neighbours are listed in it, and the first whose face is made wins when
    /// two faces are held.
    /// </summary>
    public enum Direction
    {
        Up,
        Down,
        Right,
        Left,
    }

    /// <summary>The path in rows; it runs from cell 8 at the foot round to cell 1 at the top left.</summary>
    public static Element?[][] grid = [];
    public static Dictionary<Element, GridHint> gridGlows = [];

    /// <summary>The cell that the pyramid slides to; null while it rests.</summary>
    public static Element? elementToSlideTo;
    public static float dragonEyesCurrent;

    /// <summary>The face that brings the pyramid onto each cell, from cell 1 to cell 8.</summary>
    static readonly Func<bool>[] CellFaces =
    [
        () => Turn < -0.3f,
        () => getBlinkValue() == BlinkState.Right,
        () => jawOpen > 0.7f,
        () => Puff,
        () => Eyebrows,
        () => getBlinkValue() == BlinkState.Left,
        () => Tilt > 0.3f,
        () => Smile,
    ];

    static void InitPath()
    {
        Element?[] cells = pyramidHint_List;
        grid =
        [
            [cells[0], cells[1], cells[2]],
            [null, null, cells[3]],
            [cells[6], cells[5], cells[4]],
            [cells[7], null, null],
        ];
        gridGlows = [];
        for (int n = 0; n < pyramidHint_List.Length; n++)
        {
            syncColorAlphaWithCurrent(pyramidHint_List[n]);
            pyramidHintFrame_List[n].animateMaterialTo = 1;
            // Index 7 is cell 8, where the path begins, so it is closed from the outset; the
            // others close as they are chosen.
            gridGlows[pyramidHint_List[n]] = new(pyramidHintFrame_List[n], shouldShow: n != 7);
        }
        elementToSlideTo = null;
        dragonEyesCurrent = 0;
        syncDragonEyes(pyramidDragon, 0);
    }

    /// <summary>
    /// Finds the cell's row and column, then takes one step. Cell 7 is at row 2, column 0: Right
    /// gives (2, 1), cell 6, while Up gives (1, 0), a gap, so null. Steps over the edge give null
    /// too.
    /// </summary>
    public static Element? getElementFromGrid(Element element, Direction dir)
    {
        for (int row = 0; row < grid.Length; row++)
        {
            int column = Array.IndexOf(grid[row], element);
            if (column < 0)
                continue;
            (int r, int c) = dir switch
            {
                Direction.Up => (row - 1, column),
                Direction.Down => (row + 1, column),
                Direction.Right => (row, column + 1),
                _ => (row, column - 1),
            };
            return r >= 0 && r < grid.Length && c >= 0 && c < grid[r].Length ? grid[r][c] : null;
        }
        return null;
    }

    /// <summary>
    /// OfType drops the nulls left by gaps and edges: cell 4 has cells 3 and 5, cell 8 has just
    /// cell 7.
    /// </summary>
    public static List<Element> getNeighbourElements(Element gridElement) =>
        [.. Enum.GetValues<Direction>().Select(dir => getElementFromGrid(gridElement, dir)).OfType<Element>()];

    /// <summary>The first of the cells whose face is being made; -1 when none is.</summary>
    public static int getMadeFaceIndex(List<Element> gridElements) =>
        gridElements.FindIndex(cell => CellFaces[Array.IndexOf(pyramidHint_List, cell)]());

    static void processGridGame()
    {
        syncColorAlphaWithCurrent(gremDragon);
        if (isAtStart(boxPyramid))
            OpenPyramidBox();
        if (!isAtEnd(boxPyramid))
            return;
        bool update = currentEventType == InteractionEvent.Update;
        // Slide plays the pyramid's animation on cell 1; after that the path fades and the pyramid
        // waits to be taken.
        if (!isAtStart(thePyramidItself))
        {
            foreach (Element cell in pyramidHint_List)
            {
                offset(cell, -Time.Delta);
                syncColorAlphaWithCurrent(cell);
            }
            checkTakeItem(thePyramidItself, itemTriangle);
            return;
        }
        // Worked out afresh each time, so it can change midway through a slide; the slide itself
        // keeps to elementToSlideTo.
        Element here = getClosestElement(thePyramidItself, pyramidHint_List)!;
        List<Element> neighbours = getNeighbourElements(here);
        if (update)
            foreach (Element cell in pyramidHint_List)
            {
                offset(cell, neighbours.Contains(cell) && gridGlows[cell].shouldShow ? Time.Delta : -2 * Time.Delta);
                syncColorAlphaWithCurrent(cell);
            }
        if (elementToSlideTo == null)
            Choose(neighbours);
        else if (update)
            Slide(elementToSlideTo);
    }

    /// <summary>The horn set on the statue, and raised brows, light its eyes; the lift rises and the box opens.</summary>
    static void OpenPyramidBox()
    {
        if (checkItemPlaced(itemMissingHornPickUp, missingHornPlace))
        {
            setVisible(missingHornPlaced, true);
            play(missingHornPlaced);
        }
        if (isAtEnd(missingHornPlaced) && !isPlaying(gremDragon))
            play(gremDragon);
        if (isAtEnd(gremDragon) && Eyebrows)
        {
            if (currentEventType == InteractionEvent.Update)
            {
                // The value doesn't fall when the brows drop, so the 0.9 seconds or so that the
                // lift needs may be made up in pieces.
                dragonEyesCurrent = Scalar.Clamp01(dragonEyesCurrent + Time.Delta);
                syncDragonEyes(pyramidDragon, dragonEyesCurrent);
            }
            if (dragonEyesCurrent > 0.9f)
                play(pyramidLift);
        }
        if (isAtEnd(pyramidLift, 0.15f))
        {
            play(boxPyramidR, 1.3f);
            play(boxPyramidL, 1.3f);
        }
        if (isAtEnd(boxPyramidL) && !isPlaying(boxPyramid))
            play(boxPyramid);
    }

    /// <summary>A neighbour's face held fills its frame, and a full frame sends the pyramid there.</summary>
    static void Choose(List<Element> neighbours)
    {
        // The first made face counts even if its cell is closed. On cell 7 a smile finds cell 8
        // first, so no frame fills, though the wink for cell 6 is held too.
        int k = getMadeFaceIndex(neighbours);
        Element? filling = k == -1 ? null : gridGlows[neighbours[k]].element;
        if (k != -1 && gridGlows[neighbours[k]].shouldShow)
        {
            offset(filling!, 2 * Time.Delta);
            if (filling!.current > 0.9f)
            {
                // Closed before the slide begins, so its hint starts to fade and the pyramid can't
                // come back to it.
                gridGlows[neighbours[k]].shouldShow = false;
                elementToSlideTo = neighbours[k];
            }
        }
        foreach (Element frame in pyramidHintFrame_List)
            if (frame != filling)
                offset(frame, -Time.Delta);
    }

    static void Slide(Element to)
    {
        Node pyramid = thePyramidItself.gameObject;
        Vector3 target = to.gameObject.Position;
        Vector3 way = target - pyramid.Position;
        float distance = way.Length();
        // Moves one unit a second. When the rest of the way fits in this step it lands on the
        // target, which avoids overshooting and a division by a distance of 0.
        pyramid.Position = distance <= Time.Delta ? target : pyramid.Position + way / distance * Time.Delta;
        if (Vector3.Distance(pyramid.Position, target) >= 0.001f)
            return;
        if (to == pyramidHint_1)
        {
            play(piston, delay: 0.2f);
            setAnimationClip(thePyramidItself, 1);
            play(thePyramidItself);
            thePyramidItself.usable = true;
            setVisible(pyramidHintFrame_1, false);
        }
        elementToSlideTo = null;
    }
}
