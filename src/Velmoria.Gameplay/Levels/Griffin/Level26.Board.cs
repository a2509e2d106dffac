namespace Velmoria.Gameplay;

// The boards that the token crosses: which cells it may enter, where it stands in each, and the dials that walk it.
public partial class Level26
{
    [Flags]
    public enum TileState
    {
        Empty = 1,
        Wall = 2,
        Door = 4,
        Blocker = 8,
    }

    public enum BoardOutState
    {
        Stay = 0,
        GoBack = 1,
        GoForward = 2,
    }

    /// <summary>
    /// A board, indexed [x][y]. The <paramref name="leftRight"/> dial steps the token along y, the
    /// <paramref name="upDown"/> dial along x, and the token turns as <paramref name="up"/> does.
    /// </summary>
    public sealed class Board
    {
        public readonly TileState[][] board;
        public readonly Element?[][] empties;
        public readonly int inX,
            inY,
            outX,
            outY;
        public readonly Element leftRight;
        public readonly Element? upDown;
        public readonly Element up;

        public Board(
            TileState[][] board,
            Element?[][] empties,
            int inX,
            int inY,
            int outX,
            int outY,
            Element leftRight,
            Element? upDown,
            Element up,
            bool addColliders = true
        )
        {
            (this.board, this.empties) = (board, empties);
            (this.inX, this.inY, this.outX, this.outY) = (inX, inY, outX, outY);
            (this.leftRight, this.upDown, this.up) = (leftRight, upDown, up);
            if (!addColliders)
                return;
            // Each cell can be hit where the token stands in it, to set the blocker there or take it back.
            foreach (Element? cell in empties.SelectMany(column => column))
                cell?.gameObject.Add(new BoxCollider(Vector3.Zero, new(CellSize)));
        }

        /// <summary>The size of the box round each cell, and so the least pitch of a board.</summary>
        public const float CellSize = 0.05f;

        public bool IsExit(int x, int y) => (x, y) == (outX, outY);

        public bool IsEntry(int x, int y) => (x, y) == (inX, inY);
    }

    const TileState E = TileState.Empty,
        W = TileState.Wall,
        G = TileState.Empty | TileState.Door;

    public static Board firstBoard = null!,
        secondBoard = null!,
        thirdBoard = null!,
        fourthBoard = null!,
        fiftBoard = null!;

    /// <summary>The cell where the token shows Reveal the way over the gap.</summary>
    public static readonly (int X, int Y) SpellHintCell = (3, 3);

    /// <summary>Where the token catches fire: on the third board, and on the last.</summary>
    public static readonly (int X, int Y) ThirdFireCell = (4, 3),
        LastFireCell = (2, 0);

    /// <summary>The third gem's cell, behind its gate, and the key's, behind the other.</summary>
    public static readonly (int X, int Y) GemCell = (0, 2),
        KeyCell = (3, 1),
        ThirdGate = (1, 3),
        KeyGate = (4, 1);

    /// <summary>Each board's cells by x, then y: where the token may go, where it may not, and its gates.</summary>
    public static readonly TileState[][] FirstTiles =
    [
        [E, E, E, E],
        [E, W, W, W],
        [E, W, W, W],
        [E, E, E, E],
        [E, W, W, W],
    ];
    public static readonly TileState[][] BridgeTiles =
    [
        [E, E, E],
    ];
    public static readonly TileState[][] ThirdTiles =
    [
        [E, E, E, W],
        [E, W, E, G],
        [E, W, E, E],
        [E, W, E, W],
        [E, W, E, E],
    ];
    public static readonly TileState[][] LastTiles =
    [
        [W, W, G, W],
        [E, E, E, E],
        [E, W, W, E],
        [W, E, W, E],
        [W, G, E, E],
    ];

    /// <summary>The point where the token stands in each cell, laid out as the tiles are.</summary>
    public static readonly string?[][] FirstPoints =
    [
        ["EmpBox2_08", "EmpBox2_07", "EmpBox2_09", "EmpBox2_10"],
        ["EmpBox2_05", null, null, null],
        ["EmpBox2_04", null, null, null],
        ["EmpBox2_06", "EmpBox2_02", "EmpBox2_01", "EmpBox2_00"],
        ["EmpBox2_03", null, null, null],
    ];
    public static readonly string?[][] GhostBridgePoints =
    [
        ["EmpBridge1_2", "EmpBridge1_1", "EmpBridge1_0"],
    ];
    public static readonly string?[][] ThirdPoints =
    [
        ["EmpBox3_11", "EmpBox3_12", "EmpBox3_13", null],
        ["EmpBox3_10", null, "EmpBox3_09", "EmpBox3_01"],
        ["EmpBox3_07", null, "EmpBox3_08", "EmpBox3_02"],
        ["EmpBox3_06", null, "EmpBox3_05", null],
        ["EmpBox3_03", null, "EmpBox3_04", "EmpBox3_00"],
    ];
    public static readonly string?[][] SecondBridgePoints =
    [
        ["EmpBridge2_1", "EmpBridge2_2", "EmpBridge2_0"],
    ];
    public static readonly string?[][] LastPoints =
    [
        [null, null, "EmpBox4_10", null],
        ["EmpBox4_09", "EmpBox4_00", "EmpBox4_08", "EmpBox4_07"],
        ["EmpBox4_11", null, null, "EmpBox4_06"],
        [null, "EmpBox4_02", null, "EmpBox4_01"],
        [null, "EmpBox4_03", "EmpBox4_05", "EmpBox4_04"],
    ];

    static void InitBoards()
    {
        // A new play starts with no half turn and no blocker left over from the last.
        (focusedRotatorOffset, blockerBoard) = (0, null);
        currentBoardIndex = 0;
        firstBoard = new(
            Copy(FirstTiles),
            Points(FirstPoints),
            0,
            3,
            3,
            3,
            RotatorsCtrl_6,
            RotatorsCtrl_5,
            RotatorsCtrl_6
        );
        (playerX, playerY) = (firstBoard.inX, firstBoard.inY);
        secondBoard = BridgeBoard(GhostBridgePoints, RotatorsCtrl_7);
        thirdBoard = new(Copy(ThirdTiles), Points(ThirdPoints), 3, 0, 1, 3, RotatorsCtrl_0, null, RotatorsCtrl_0);
        RotatorsCtrl_0.circular = true;
        RotatorsCtrl_1.circular = true;
        fourthBoard = BridgeBoard(SecondBridgePoints, RotatorsCtrl_1);
        RotatorsCtrl_3.circular = true;
        fiftBoard = new(
            Copy(LastTiles),
            Points(LastPoints),
            1,
            0,
            3,
            1,
            RotatorsCtrl_3,
            RotatorsCtrl_2,
            RotatorsCtrl_3
        );
        RotatorsCtrl_2.circular = RotatorsCtrl_3.circular = true;
    }

    /// <summary>A bridge: three cells in a row that one dial walks, entered at one end and left at the other.</summary>
    static Board BridgeBoard(string?[][] points, Element dial) =>
        new(Copy(BridgeTiles), Points(points), 0, 0, 0, 2, dial, null, dial, addColliders: false);

    /// <summary>A board's own tiles, which burning and the blocker change during a play.</summary>
    static TileState[][] Copy(TileState[][] tiles) => [.. tiles.Select(column => column.ToArray())];

    static Element?[][] Points(string?[][] names) =>
        [.. names.Select(column => column.Select(name => name == null ? null : LevelFrame.Part(name)).ToArray())];
}
