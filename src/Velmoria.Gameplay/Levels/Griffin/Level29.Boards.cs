namespace Velmoria.Gameplay;

// The three boards as they are set up: the first to learn on, the second with its blocker, the third that can be
// set back to its start.
public partial class Level29
{
    const GridObjectType N = GridObjectType.None,
        C = GridObjectType.Circle,
        T = GridObjectType.Triangle,
        K = GridObjectType.Cube,
        OC = GridObjectType.TargetCircle,
        OT = GridObjectType.TargetTriangle,
        OK = GridObjectType.TargetCube,
        B = GridObjectType.Blocker;

    public static Grid grid1 = null!,
        grid2 = null!,
        grid3 = null!;

    /// <summary>The first board, three by three: a circle and a triangle, a target for each.</summary>
    public static readonly GridObjectType[][] Board1 =
    [
        [N, N, C],
        [OT, N, T],
        [OC, N, N],
    ];

    /// <summary>The second board, four by four, with a blocker under the triangle.</summary>
    public static readonly GridObjectType[][] Board2 =
    [
        [OC, T, N, N],
        [N, B, N, N],
        [N, OT, N, N],
        [N, N, N, C],
    ];

    /// <summary>The last board, five by five: four circles, three triangles and three cubes for as many targets.</summary>
    public static readonly GridObjectType[][] Board3 =
    [
        [OK, OC | K, OC, OC, OC],
        [OK | C, OK, OT | K, OT, OT],
        [C, N, N, K, N],
        [C, N, N, N, N],
        [C, T, T, T, N],
    ];

    static void InitBoards()
    {
        grid1 = Board(Board1, Rows(EmpBoxTwoList, 3), [Box2Circle, Box2Triangle], BoxTwoRotator_1, BoxTwoRotator_2);
        grid1.movingType = C;
        Element[] one = EmpBoxOneList;
        grid2 = Board(
            Board2,
            [one[0..4], [one[4], null, one[5], one[6]], one[7..11], one[11..15]],
            [Box1Triangle, Box1Circle],
            BoxOneRotator_1,
            BoxOneRotator_2
        );
        grid3 = Board(
            Board3,
            Rows(EmpBoxThreeList, 5),
            [
                BoxPuzzleCube0,
                BoxPuzzleCircle0,
                BoxPuzzleCube1,
                BoxPuzzleCircle1,
                BoxPuzzleCube2,
                BoxPuzzleCircle2,
                BoxPuzzleCircle3,
                BoxPuzzleTriangle0,
                BoxPuzzleTriangle1,
                BoxPuzzleTriangle2,
            ],
            BoxThreeRotator_1,
            BoxThreeRotator_2
        );
        grid3.initialSlideObjects = copyArray(grid3.slideObjects);
        grid3.initialTypes = copyArray(grid3.objectTypes);
    }

    /// <summary>A board of the layout, its pieces given in reading order; nothing moves until a kind is chosen.</summary>
    public static Grid Board(
        GridObjectType[][] layout,
        Element?[][] anchors,
        Element[] pieces,
        Element leftRightLever,
        Element upDownLever
    )
    {
        var queue = new Queue<Element>(pieces);
        return new()
        {
            objectTypes = copyArray(layout),
            empties = anchors,
            slideObjects =
            [
                .. layout.Select(row => row.Select(cell => (cell & Pieces) != 0 ? queue.Dequeue() : null).ToArray()),
            ],
            leftRightLever = leftRightLever,
            upDownLever = upDownLever,
        };
    }

    static Element?[][] Rows(Element[] anchors, int size) =>
        [.. Enumerable.Range(0, size).Select(row => anchors.Skip(row * size).Take(size).ToArray<Element?>())];
}
