namespace Velmoria.Gameplay;

// The tilt-slide boards: a lever turned far enough tips the board, and every piece of the chosen kind slides as far
// as it can, over empty cells and empty targets alike, until a piece, a blocker, a filled target or the rim stops it.
public partial class Level29
{
    [Flags]
    public enum GridObjectType
    {
        None = 0,
        Circle = 1,
        Triangle = 2,
        Cube = 4,
        TargetCircle = 8,
        TargetTriangle = 16,
        TargetCube = 32,
        Blocker = 64,
    }

    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    public enum ResetPhase
    {
        None = 0,
        ScaleDown = 1,
        Reset = 2,
        ScaleUp = 3,
    }

    const GridObjectType Pieces = GridObjectType.Circle | GridObjectType.Triangle | GridObjectType.Cube;
    const GridObjectType Targets =
        GridObjectType.TargetCircle | GridObjectType.TargetTriangle | GridObjectType.TargetCube;

    /// <summary>A board, indexed [row][column]. Row 0 is the top, column 0 the left.</summary>
    public sealed class Grid
    {
        public Element?[][] empties = [];
        public Element?[][] slideObjects = [];
        public GridObjectType[][] objectTypes = [];
        public GridObjectType movingType;
        public Element leftRightLever = null!;
        public Element upDownLever = null!;
        public float leverOffset;
        public ResetPhase resetPhase;
        public GridObjectType[][]? initialTypes;
        public Element?[][]? initialSlideObjects;
    }

    /// <summary>How far a lever turns, in a turn of 1, before the board tips once.</summary>
    public const float TipTurn = 0.2f;

    /// <summary>How fast a piece glides to its new cell, and how fast the reset shrinks and grows the pieces.</summary>
    public const float GlideSpeed = 0.2f,
        ScaleSpeed = 5;

    /// <summary>One step of the board; true when every target holds its kind and every piece has come to rest.</summary>
    public static bool processGrid(Grid grid)
    {
        switch (grid.resetPhase)
        {
            case ResetPhase.None:
                TurnLevers(grid);
                break;
            case ResetPhase.ScaleDown:
                if (ScalePieces(grid, Vector3.Zero, scale => scale <= 0.0001f))
                    grid.resetPhase = ResetPhase.Reset;
                break;
            case ResetPhase.Reset:
                grid.objectTypes = copyArray(grid.initialTypes!);
                grid.slideObjects = copyArray(grid.initialSlideObjects!);
                ForEachCell(
                    grid,
                    (row, column) =>
                    {
                        if (grid.slideObjects[row][column] is { } piece)
                            piece.gameObject.Position = grid.empties[row][column]!.gameObject.Position;
                    }
                );
                grid.resetPhase = ResetPhase.ScaleUp;
                break;
            case ResetPhase.ScaleUp:
                if (ScalePieces(grid, Vector3.One, scale => scale >= 0.9999f))
                    grid.resetPhase = ResetPhase.None;
                break;
        }
        return GlideAndCheck(grid);
    }

    static void TurnLevers(Grid grid)
    {
        if (LevelBase.currentEventType == InteractionEvent.Up)
            grid.leverOffset = 0;
        else if (grid.leftRightLever.focused)
            Tip(grid, grid.leftRightLever, Direction.Left, Direction.Right);
        else if (grid.upDownLever.focused)
            Tip(grid, grid.upDownLever, Direction.Up, Direction.Down);
    }

    static void Tip(Grid grid, Element lever, Direction falling, Direction rising)
    {
        float before = lever.current;
        LevelBase.rotate(lever, -lever.gameObject.Forward);
        float turned = lever.current - before;
        // A larger jump is the lever passing its wrap, and is not a turn.
        if (MathF.Abs(turned) < 0.5f)
            grid.leverOffset += turned;
        if (MathF.Abs(grid.leverOffset) <= TipTurn)
            return;
        Slide(grid, grid.leverOffset < 0 ? falling : rising);
        grid.leverOffset = 0;
    }

    /// <summary>Every piece of the moving kind slides once, those nearest the side they slide to first.</summary>
    public static void Slide(Grid grid, Direction dir)
    {
        int rows = grid.objectTypes.Length,
            columns = grid.objectTypes[0].Length;
        bool fromFar = dir is Direction.Right or Direction.Down;
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
        {
            int row = fromFar ? rows - 1 - r : r,
                column = fromFar ? columns - 1 - c : c;
            if (grid.slideObjects[row][column] == null || (grid.objectTypes[row][column] & grid.movingType) == 0)
                continue;
            getFirstEmpty(grid, row, column, dir, out int toRow, out int toColumn);
            switchInGrid(grid, row, column, toRow, toColumn);
        }
    }

    /// <summary>The farthest cell that the piece at the start can reach that way; the start itself if none.</summary>
    public static void getFirstEmpty(Grid grid, int startX, int startY, Direction dir, out int outX, out int outY)
    {
        (outX, outY) = (startX, startY);
        (int dx, int dy) = dir switch
        {
            Direction.Up => (-1, 0),
            Direction.Down => (1, 0),
            Direction.Left => (0, -1),
            _ => (0, 1),
        };
        for (int x = startX + dx, y = startY + dy; InGrid(x, y); x += dx, y += dy)
        {
            GridObjectType cell = grid.objectTypes[x][y];
            if (cell != GridObjectType.None && ((cell & Targets) == 0 || grid.slideObjects[x][y] != null))
                return;
            (outX, outY) = (x, y);
        }

        bool InGrid(int x, int y) => x >= 0 && x < grid.objectTypes.Length && y >= 0 && y < grid.objectTypes[0].Length;
    }

    /// <summary>Moves the piece and its kind from one cell to another; the cells keep their targets.</summary>
    public static void switchInGrid(Grid grid, int aX, int aY, int bX, int bY)
    {
        if ((aX, aY) == (bX, bY))
            return;
        GridObjectType kind = grid.objectTypes[aX][aY] & Pieces;
        grid.objectTypes[aX][aY] &= ~kind;
        grid.objectTypes[bX][bY] |= kind;
        (grid.slideObjects[bX][bY], grid.slideObjects[aX][aY]) = (grid.slideObjects[aX][aY], null);
    }

    public static T[][] copyArray<T>(T[][] source) => [.. source.Select(row => row.ToArray())];

    /// <summary>Moves each piece's scale toward the goal; true when one of them has got there.</summary>
    static bool ScalePieces(Grid grid, Vector3 goal, Func<float, bool> arrived)
    {
        bool done = false;
        ForEachCell(
            grid,
            (row, column) =>
            {
                if (grid.slideObjects[row][column] is not { } piece)
                    return;
                Node node = piece.gameObject;
                node.LocalScale = Vector3.MoveTowards(node.LocalScale, goal, ScaleSpeed * Time.Delta);
                done |= arrived(node.LocalScale.X);
            }
        );
        return done;
    }

    static bool GlideAndCheck(Grid grid)
    {
        bool solved = true;
        ForEachCell(
            grid,
            (row, column) =>
            {
                if (grid.slideObjects[row][column] is { } piece)
                {
                    Vector3 anchor = grid.empties[row][column]!.gameObject.Position;
                    piece.gameObject.Position = Vector3.MoveTowards(
                        piece.gameObject.Position,
                        anchor,
                        GlideSpeed * Time.Delta
                    );
                    solved &= Vector3.Distance(piece.gameObject.Position, anchor) <= 0.001f;
                }
                GridObjectType cell = grid.objectTypes[row][column];
                solved &= Holds(GridObjectType.TargetCircle, GridObjectType.Circle);
                solved &= Holds(GridObjectType.TargetTriangle, GridObjectType.Triangle);
                solved &= Holds(GridObjectType.TargetCube, GridObjectType.Cube);

                bool Holds(GridObjectType target, GridObjectType kind) => (cell & target) == 0 || (cell & kind) != 0;
            }
        );
        return solved;
    }

    static void ForEachCell(Grid grid, Action<int, int> visit)
    {
        for (int row = 0; row < grid.objectTypes.Length; row++)
        for (int column = 0; column < grid.objectTypes[row].Length; column++)
            visit(row, column);
    }
}
