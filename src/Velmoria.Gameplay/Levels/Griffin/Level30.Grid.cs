namespace Velmoria.Gameplay;

// The twin-colour grids: pieces of three colours slide from cell to cell along the board's lines, and each time the
// held piece enters a cell its twin, the other piece of its colour, steps one cell the other way if it can.
public partial class Level30
{
    [Flags]
    public enum GridObjectType
    {
        Empty = 1,
        Blocker = 2,
        Red = 4,
        Green = 8,
        Blue = 16,
        RedTarget = 32,
        GreenTarget = 64,
        BlueTarget = 128,
    }

    public enum ResetPhase
    {
        None = 0,
        ScaleDown = 1,
        Reset = 2,
        ScaleUp = 3,
    }

    public sealed class Grid
    {
        public GridObjectType[][] grid = [];
        public Element?[][] empties = [];
        public Element[] empties1D = [];
        public Element?[][] gridObjects = [];
        public Dictionary<Element, List<Element>> network = [];
        public ResetPhase resetPhase;
        public GridObjectType[][] initialTypes = [];
        public Element?[][] initialObjects = [];

        /// <summary>The points held by pieces, and the pieces stepped, in this step: kept, so that a drag allocates nothing.</summary>
        internal readonly List<Element> taken = [];
        internal readonly HashSet<Element> stepped = [];

        /// <summary>The twin of the piece under the finger, in this step; none while no piece is held.</summary>
        internal Element? heldTwin;

        /// <summary>Each occupied cell with its piece, row by row.</summary>
        public IEnumerable<(int X, int Y, Element Piece)> Pieces
        {
            get
            {
                for (int x = 0; x < gridObjects.Length; x++)
                for (int y = 0; y < gridObjects[x].Length; y++)
                    if (gridObjects[x][y] is { } piece)
                        yield return (x, y, piece);
            }
        }
    }

    /// <summary>The empty nearest to the held piece when it last changed cell; none while no piece is held.</summary>
    public static Element? lastFrameClosestDragElement;

    /// <summary>How near its cell's middle a piece must rest for the grid to count it there.</summary>
    const float RestTolerance = 0.001f;

    public static bool processGrid(Grid grid)
    {
        grid.heldTwin = null;
        switch (grid.resetPhase)
        {
            case ResetPhase.None:
                StepPieces(grid);
                break;
            case ResetPhase.ScaleDown:
                foreach ((_, _, Element piece) in grid.Pieces)
                    if (Scale(piece, Vector3.Zero).X <= 1e-4f)
                        grid.resetPhase = ResetPhase.Reset;
                break;
            case ResetPhase.Reset:
                grid.gridObjects = copyArray(grid.initialObjects);
                grid.grid = copyArray(grid.initialTypes);
                foreach ((int x, int y, Element piece) in grid.Pieces)
                    piece.gameObject.Position = grid.empties[x][y]!.gameObject.Position;
                grid.resetPhase = ResetPhase.ScaleUp;
                break;
            case ResetPhase.ScaleUp:
                foreach ((_, _, Element piece) in grid.Pieces)
                    if (Scale(piece, Vector3.One).X >= 0.9999f)
                        grid.resetPhase = ResetPhase.None;
                break;
        }
        return IsSolved(grid);
    }

    /// <summary>Solved when nothing is held and every piece rests in the middle of a target of its own colour.</summary>
    public static bool IsSolved(Grid grid)
    {
        foreach ((int x, int y, Element piece) in grid.Pieces)
            if (
                piece.focused
                || !grid.grid[x][y].HasFlag(TargetOf(ColorAt(grid, x, y)))
                || Vector3.Distance(piece.gameObject.Position, grid.empties[x][y]!.gameObject.Position)
                    > RestTolerance * Game.ArScale
            )
                return false;
        return true;
    }

    /// <summary>
    /// Row by row, the held piece follows the finger and the others glide to the middles of their cells. A piece that
    /// moves on to a cell not yet visited is not stepped twice.
    /// </summary>
    static void StepPieces(Grid grid)
    {
        // A piece stays held for a step after the finger lifts, and would take up its cell again: with nothing held,
        // that is forgotten, or the next piece taken up would seem to have changed cell and sent its twin a step.
        if (!grid.Pieces.Any(cell => cell.Piece.focused))
            lastFrameClosestDragElement = null;
        HashSet<Element> stepped = grid.stepped;
        stepped.Clear();
        for (int x = 0; x < grid.gridObjects.Length; x++)
        for (int y = 0; y < grid.gridObjects[x].Length; y++)
        {
            if (grid.gridObjects[x][y] is not { } piece || !stepped.Add(piece))
                continue;
            if (piece.focused)
                Drag(grid, x, y, piece);
            else
                Glide(piece, grid.empties[x][y]!);
        }
    }

    static void Drag(Grid grid, int x, int y, Element piece)
    {
        lastFrameClosestDragElement ??= getClosestElement(piece, grid.empties1D);
        dragAlongPointNetwork(
            piece,
            grid.network,
            -piece.gameObject.Up,
            getTaken(grid),
            snapSpeed: 0,
            vibrateLength: -1
        );
        Element nearest = getClosestElement(piece, grid.empties1D)!;
        if (nearest != lastFrameClosestDragElement)
        {
            GridObjectType color = ColorAt(grid, x, y);
            getOtherColor(grid, x, y, color, out int twinX, out int twinY);
            get2DCoord(grid, nearest, out int newX, out int newY);
            grid.grid[x][y] &= ~color;
            grid.grid[newX][newY] |= color;
            (grid.gridObjects[x][y], grid.gridObjects[newX][newY]) = (null, piece);
            (int stepX, int stepY) =
                newX > x ? (-1, 0)
                : newX < x ? (1, 0)
                : newY > y ? (0, -1)
                : (0, 1);
            moveElement(grid, color, twinX, twinY, twinX + stepX, twinY + stepY);
            lastFrameClosestDragElement = nearest;
        }
        if (pressed(piece))
            lastFrameClosestDragElement = null;
        else if (pointerPressed)
            grid.heldTwin = TwinOf(grid, piece);
    }

    /// <summary>The other piece of the held one's colour, which the cage lights so that the pair is seen to be one.</summary>
    static Element? TwinOf(Grid grid, Element piece)
    {
        get2DCoord(grid, getClosestElement(piece, grid.empties1D)!, out int x, out int y);
        if (x < 0)
            return null;
        getOtherColor(grid, x, y, ColorAt(grid, x, y), out int twinX, out int twinY);
        return twinX < 0 ? null : grid.gridObjects[twinX][twinY];
    }

    /// <summary>Whether a piece is the twin of the one held on any of the grids.</summary>
    public static bool IsHeldTwin(Element piece) =>
        piece == grid1?.heldTwin || piece == grid2?.heldTwin || piece == grid3?.heldTwin || piece == grid4?.heldTwin;

    static void Glide(Element piece, Element empty) =>
        piece.gameObject.Position = Vector3.MoveTowards(
            piece.gameObject.Position,
            empty.gameObject.Position,
            Time.Delta * Game.ArScale
        );

    static Vector3 Scale(Element piece, Vector3 towards)
    {
        Node node = piece.gameObject;
        return node.LocalScale = Vector3.MoveTowards(node.LocalScale, towards, 5 * Time.Delta);
    }

    static GridObjectType ColorAt(Grid grid, int x, int y) =>
        grid.grid[x][y].HasFlag(GridObjectType.Green) ? GridObjectType.Green
        : grid.grid[x][y].HasFlag(GridObjectType.Red) ? GridObjectType.Red
        : GridObjectType.Blue;

    static GridObjectType TargetOf(GridObjectType color) =>
        color switch
        {
            GridObjectType.Green => GridObjectType.GreenTarget,
            GridObjectType.Red => GridObjectType.RedTarget,
            _ => GridObjectType.BlueTarget,
        };

    /// <summary>
    /// The points that the pieces hold: those of the cells they belong to. A twin still gliding to its new cell holds
    /// that cell, not the one it is passing out of, so a held piece can't be led onto it.
    /// </summary>
    public static List<Element> getTaken(Grid grid)
    {
        grid.taken.Clear();
        foreach ((int x, int y, _) in grid.Pieces)
            grid.taken.Add(grid.empties[x][y]!);
        return grid.taken;
    }

    public static void getOtherColor(
        Grid grid,
        int firstX,
        int firstY,
        GridObjectType searchType,
        out int outputX,
        out int outputY
    )
    {
        (outputX, outputY) = (-1, -1);
        for (int x = 0; x < grid.grid.Length; x++)
        for (int y = 0; y < grid.grid[x].Length; y++)
            if ((grid.grid[x][y] & searchType) != 0 && (x, y) != (firstX, firstY))
            {
                (outputX, outputY) = (x, y);
                return;
            }
    }

    public static void get2DCoord(Grid grid, Element searchElement, out int outputX, out int outputY)
    {
        (outputX, outputY) = (-1, -1);
        for (int x = 0; x < grid.gridObjects.Length; x++)
        for (int y = 0; y < grid.gridObjects[x].Length; y++)
            if (grid.empties[x][y] == searchElement)
            {
                (outputX, outputY) = (x, y);
                return;
            }
    }

    public static void moveElement(Grid grid, GridObjectType color, int firstX, int firstY, int newX, int newY)
    {
        if (newX < 0 || newX >= grid.grid.Length || newY < 0 || newY >= grid.grid[0].Length)
            return;
        if (grid.gridObjects[newX][newY] != null || grid.grid[newX][newY] == GridObjectType.Blocker)
            return;
        grid.grid[firstX][firstY] &= ~color;
        grid.grid[newX][newY] |= color;
        (grid.gridObjects[newX][newY], grid.gridObjects[firstX][firstY]) = (grid.gridObjects[firstX][firstY], null);
    }

    public static T[][] copyArray<T>(T[][] source) => [.. source.Select(row => row.ToArray())];
}
