using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// Each joystick box shows one tile of an eight by eight grid in its window; the joystick moves the grid a tile at a
// time, and the grid wraps round at its edges. The coin lies on one tile of box 2's grid, the button on one of box 1's.
public partial class Level3
{
    public const int GridSize = 8;

    /// <summary>Where each box's window starts and where its prize lies, as (column, row) from the top left.</summary>
    public static readonly (int X, int Y) Box1Start = (5, 5),
        Box1Goal = (1, 1),
        Box2Start = (2, 5),
        Box2Goal = (5, 1);

    /// <summary>How far apart the tiles wait round the window.</summary>
    public const float ArrowSpacing = 0.053f;

    /// <summary>The joystick springs back to its centre at this speed, in world units a second, in the room too.</summary>
    const float SpringBack = 0.25f;

    static ArrowBoxPuzzle arrowBoxPuzzle1 = null!,
        arrowBoxPuzzle2 = null!;
    static Dictionary<Element, List<Element>> joystick1Map = [],
        joystick2Map = [];

    static void InitBoxes()
    {
        arrowBoxPuzzle1 = new(Box1WindowEmpty, Grid(GridPart_List), ArrowSpacing, Box1Start.X, Box1Start.Y, 0.25f);
        arrowBoxPuzzle2 = new(Box2WindowEmpty, Grid(Grid2Part_List), ArrowSpacing, Box2Start.X, Box2Start.Y, 0.25f);
        joystick1Map = Star(empJoystick_List);
        joystick2Map = Star(empJoystick2_List);
        joystick1.area = joystick1Click;
        joystick2.area = joystick2Click;
        gridButton.area = gridButtonArea;
        Hide(circlePlaced);
        Lock(mapPiece1, mapPiece2, mapPiece3);
        arrowBoxPuzzle1.enable();
        arrowBoxPuzzle2.enable();
    }

    /// <summary>Row r, column c holds tile 8 (7 - r) + c + 1: the tiles are numbered from the bottom row up.</summary>
    public static Element[,] Grid(Element[] tiles)
    {
        Element[,] grid = new Element[GridSize, GridSize];
        for (int row = 0; row < GridSize; row++)
        for (int column = 0; column < GridSize; column++)
            grid[row, column] = tiles[GridSize * (GridSize - 1 - row) + column];
        return grid;
    }

    /// <summary>The centre, point 3, joins the four others; they are listed 1, 2, 4, 5, 3, the order nearness is judged in.</summary>
    static Dictionary<Element, List<Element>> Star(Element[] points) =>
        new()
        {
            [points[0]] = [points[2]],
            [points[1]] = [points[2]],
            [points[3]] = [points[2]],
            [points[4]] = [points[2]],
            [points[2]] = [points[4], points[3], points[1], points[0]],
        };

    /// <summary>Point 4 moves the window right, 1 left, 2 up and 5 down, again each time the grid has settled.</summary>
    static void Steer(Element joystick, Dictionary<Element, List<Element>> star, Element[] points, ArrowBoxPuzzle grid)
    {
        dragAlongPointNetwork(joystick, star, joystick.gameObject.Right, maxSpeed: 1, snapSpeed: 0);
        if (!joystick.focused && currentEventType == InteractionEvent.Update)
            joystick.GlideTo(points[2].WorldPosition, SpringBack);
        Element way = getClosestElement(joystick, star.Keys)!;
        if (!gridButton.animating)
        {
            if (way == points[3])
                grid.moveRight();
            else if (way == points[0])
                grid.moveLeft();
            else if (way == points[1])
                grid.moveUp();
            else if (way == points[4])
                grid.moveDown();
        }
        grid.process();
    }

    static bool IsAt(ArrowBoxPuzzle grid, (int X, int Y) cell) => (grid.currentX, grid.currentY) == cell;

    static void processBox1()
    {
        if (!box1FrontSolved)
        {
            Steer(joystick2, joystick2Map, empJoystick2_List, arrowBoxPuzzle1);
            gridButtonArea.usable = IsAt(arrowBoxPuzzle1, Box1Goal);
            if (gridButtonArea.usable && pressed(gridButton))
                play(gridButton);
            if (hasEnded(gridButton) && isAtEnd(gridButton))
            {
                play(boxTop1);
                box1FrontSolved = true;
            }
        }
        if (!box1FrontSolved)
            return;
        if (!mapPiece1.usable && isAtEnd(boxTop1, 0.5f))
            Unlock(mapPiece1);
        box1BackSolved |= checkTakeItem(mapPiece1, itemMapPiece1);
    }

    static void processBox2()
    {
        if (box2FrontSolved)
            return;
        Steer(joystick1, joystick1Map, empJoystick_List, arrowBoxPuzzle2);
        if (IsAt(arrowBoxPuzzle2, Box2Goal))
            checkTakeItem(circlePickup, itemCoin);
        if (isAtStart(boxTop2) && !circlePickup.visible)
        {
            play(boxTop2);
            Unlock(mapPiece2);
        }
        box2FrontSolved = checkTakeItem(mapPiece2, itemMapPiece2);
    }

    static void processCoinPlace()
    {
        if (coinBoxSolved)
            return;
        if (checkItemPlaced(itemCoin, circlePlaceClick))
        {
            Show(circlePlaced);
            play(circlePlaced);
        }
        if (hasEnded(circlePlaced))
            PlayAll(circleDoors_01, circleDoors_02);
        if (!mapPiece3.usable && isAtEnd(circleDoors_01, 0.5f))
            Unlock(mapPiece3);
        coinBoxSolved = checkTakeItem(mapPiece3, itemMapPiece3);
    }
}
