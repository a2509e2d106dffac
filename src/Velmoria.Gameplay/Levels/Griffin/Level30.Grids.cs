using static Velmoria.Gameplay.Level30.GridObjectType;

namespace Velmoria.Gameplay;

// The four grids as they begin: each cell's flags, the piece in it, and the number of its empty (none at a blocker).
public partial class Level30
{
    public static Grid grid1 = null!,
        grid2 = null!,
        grid3 = null!,
        grid4 = null!;

    const GridObjectType R = RedTarget,
        G = GreenTarget,
        B = BlueTarget,
        E = GridObjectType.Empty,
        X = Blocker;

    public static readonly GridObjectType[][] FirstFlags =
    [
        [R | Green, R, R, R | Blue],
        [B | Red, B, B, B | Red],
        [G | Green, G, G, G | Blue],
    ];
    public static readonly string?[][] FirstPieces =
    [
        ["Box3GreenSlider1", null, null, "Box3BlueSlider1"],
        ["Box3RedSlider1", null, null, "Box3RedSlider2"],
        ["Box3GreenSlider2", null, null, "Box3BlueSlider2"],
    ];
    public static readonly int[][] FirstEmpties =
    [
        [19, 0, 1, 2],
        [20, 3, 4, 5],
        [21, 6, 7, 8],
    ];

    public static readonly GridObjectType[][] SecondFlags =
    [
        [G | Blue, G, G, G],
        [B | Green, B, B, B],
        [R | Red, R, R | Blue, R | Red],
    ];
    public static readonly string?[][] SecondPieces =
    [
        ["Box3BlueSlider3", null, null, null],
        ["Box3GreenSlider3", null, null, null],
        ["Box3RedSlider3", null, "Box3BlueSlider4", "Box3RedSlider4"],
    ];
    public static readonly int[][] SecondEmpties =
    [
        [22, 10, 11, 12],
        [23, 13, 14, 15],
        [24, 16, 17, 18],
    ];

    /// <summary>Where the second grid takes the piece that the first hands over.</summary>
    public static readonly (int X, int Y) CarriedCell = (0, 3);

    public static readonly GridObjectType[][] ThirdFlags =
    [
        [E, E, G, E, E],
        [E | Green, X, E, X, E],
        [E | Red, E, E, E, R],
        [E | Green | R, X, G, X, E],
        [E | Red, E, E, E, E],
    ];
    public static readonly string?[][] ThirdPieces =
    [
        [null, null, null, null, null],
        ["Box1GreenSlider1", null, null, null, null],
        ["Box1RedSlider1", null, null, null, null],
        ["Box1GreenSlider2", null, null, null, null],
        ["Box1RedSlider2", null, null, null, null],
    ];
    public static readonly int[][] ThirdEmpties =
    [
        [0, 1, 2, 3, 4],
        [5, -1, 6, -1, 7],
        [8, 9, 10, 11, 12],
        [13, -1, 14, -1, 15],
        [16, 17, 18, 19, 20],
    ];

    public static readonly GridObjectType[][] LastFlags =
    [
        [R, R, R, R, R],
        [E, E | Green, E, E | Blue, E],
        [B, B | Red, B, B | Green, B],
        [E, E | Blue, E, E | Red, E],
        [G, G, G, G, G],
    ];
    public static readonly string?[][] LastPieces =
    [
        [null, null, null, null, null],
        [null, "Box4GreenSlider1", null, "Box4BlueSlider1", null],
        [null, "Box4RedSlider1", null, "Box4GreenSlider2", null],
        [null, "Box4BlueSlider2", null, "Box4RedSlider2", null],
        [null, null, null, null, null],
    ];
    public static readonly int[][] LastEmpties =
    [
        [0, 1, 2, 3, 4],
        [5, 6, 7, 8, 9],
        [10, 11, 12, 13, 14],
        [15, 16, 17, 18, 19],
        [20, 21, 22, 23, 24],
    ];

    static void InitGrids()
    {
        grid1 = Build(FirstFlags, Pieces(FirstPieces), Points(FirstEmpties, EmpBox3SliderList));
        grid2 = Build(SecondFlags, Pieces(SecondPieces), Points(SecondEmpties, EmpBox3SliderList));
        grid3 = Build(ThirdFlags, Pieces(ThirdPieces), Points(ThirdEmpties, EmpBoxSliderList));
        grid4 = Build(LastFlags, Pieces(LastPieces), Points(LastEmpties, EmpBox4SliderList));
    }

    /// <summary>
    /// A grid that searches only its own points. Two grids share the first box's points, and a piece led across its
    /// grid must never be taken for one in a cell of the other.
    /// </summary>
    public static Grid Build(GridObjectType[][] flags, Element?[][] pieces, Element?[][] empties)
    {
        Grid grid = new()
        {
            grid = copyArray(flags),
            empties = empties,
            empties1D = [.. empties.SelectMany(row => row).OfType<Element>()],
            gridObjects = copyArray(pieces),
            initialObjects = copyArray(pieces),
            initialTypes = copyArray(flags),
        };
        int[][] ways =
        [
            [-1, 0],
            [1, 0],
            [0, -1],
            [0, 1],
        ];
        for (int x = 0; x < empties.Length; x++)
        for (int y = 0; y < empties[x].Length; y++)
            if (empties[x][y] is { } empty)
                grid.network[empty] =
                [
                    .. ways.Select(way => (X: x + way[0], Y: y + way[1]))
                        .Where(at => at.X >= 0 && at.X < empties.Length && at.Y >= 0 && at.Y < empties[x].Length)
                        .Select(at => empties[at.X][at.Y])
                        .OfType<Element>(),
                ];
        return grid;
    }

    /// <summary>Each cell's point by its number in the box's list; none at a blocker.</summary>
    public static Element?[][] Points(int[][] numbers, Element[] points) =>
        [.. numbers.Select(row => row.Select(n => n < 0 ? null : points[n]).ToArray())];

    static Element?[][] Pieces(string?[][] names) =>
        [.. names.Select(row => row.Select(name => name == null ? null : LevelFrame.Part(name)).ToArray())];

    /// <summary>
    /// The second grid takes over the green piece in the first one's bottom row that lies farthest left of the three
    /// right-hand cells, and starts, and resets, with it in its top right corner. It is set there at once: left to
    /// glide across, it could be caught on the way and dropped on a cell that another piece holds.
    /// </summary>
    public static void CarryOver(Grid from, Grid to)
    {
        (int x, int y) = CarriedCell;
        to.grid[x][y] |= Green;
        for (int column = 3; column >= 1; column--)
            if (from.gridObjects[2][column] is { } piece)
                to.gridObjects[x][y] = piece;
        to.gridObjects[x][y]!.gameObject.Position = to.empties[x][y]!.gameObject.Position;
        to.initialObjects = copyArray(to.gridObjects);
        to.initialTypes = copyArray(to.grid);
    }
}
