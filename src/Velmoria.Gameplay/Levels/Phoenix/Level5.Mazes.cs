using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level5
{
    /// <summary>
    /// The three mazes, rows from the top: # a wall, S where the walker starts. Every open cell must be walked over
    /// once, so that all but the walker's last are turned.
    /// </summary>
    public static readonly string[][] Mazes =
    [
        ["#######", "......#", "..###.#", "..#...#", "S##.###", "##..###", "#######"],
        ["#S#####", "#...###", "###....", "###..#.", "######.", ".......", "#....##"],
        ["###....", "###.##.", "###.##.", "#......", "#..#.##", "...#S##", "...####"],
    ];

    static squareGridMover squareGridMover1 = null!,
        squareGridMover2 = null!,
        squareGridMover3 = null!;

    static void InitMazes()
    {
        squareGridMover1 = Maze(0, puzzle1Mover, empP1Squares_List, p1Square_List, p1Button_List);
        squareGridMover2 = Maze(1, puzzle2Mover, empP2Squares_List, p2Square_List, p2Button_List);
        squareGridMover3 = Maze(2, puzzle3Mover, empP3Squares_List, p3Square_List, p3Button_List);
        squareGridMover1.enable();
        squareGridMover3.enable();
    }

    /// <summary>Cell k of a box, counted from 1 along the rows, stands in column (k - 1) mod 7 of row (k - 1) div 7.</summary>
    static squareGridMover Maze(int maze, Element mover, Element[] places, Element[] tiles, Element[] buttons)
    {
        var placeGrid = new Element[7, 7];
        var tileGrid = new Element[7, 7];
        var walls = new bool[7, 7];
        (int x, int y) start = (0, 0);
        for (int k = 0; k < 49; k++)
        {
            (int y, int x) = Math.DivRem(k, 7);
            (placeGrid[y, x], tileGrid[y, x]) = (places[k], tiles[k]);
            walls[y, x] = Mazes[maze][y][x] == '#';
            if (Mazes[maze][y][x] == 'S')
                start = (x, y);
        }
        // The buttons are numbered up, right, down, left.
        return new squareGridMover(
            mover,
            placeGrid,
            tileGrid,
            walls,
            buttons[0],
            buttons[2],
            buttons[3],
            buttons[1],
            start.x,
            start.y,
            moveSpeed: 0.2f,
            buttonSpeedMulti: 1.5f
        );
    }
}
