using GridObjectType = Velmoria.Gameplay.Level30.GridObjectType;

namespace Velmoria.Workshop;

/// <summary>
/// A short way through a grid of coloured pieces where each move of a piece by one cell sends its twin, the other
/// piece of its colour, one cell the other way if that cell is open and free. The larger grids have far too many
/// arrangements to try them all, so the search goes first where the pieces stand nearest their goals.
/// </summary>
public static class ColourGridPlan
{
    /// <summary>A piece, and the cell it is led into.</summary>
    public readonly record struct Move(string Piece, int Row, int Column);

    static readonly (int Row, int Column)[] ways = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>The moves, and where every piece ends up, by name.</summary>
    public static (List<Move> Moves, Dictionary<string, (int Row, int Column)> End) Plan(
        GridObjectType[][] flags,
        string?[][] pieces
    )
    {
        (int rows, int columns) = (flags.Length, flags[0].Length);
        var laid = (
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            where pieces[row][column] != null
            select (Name: pieces[row][column]!, Colour: Colour(flags[row][column]), Cell: row * columns + column)
        ).ToArray();
        bool Open(int row, int column) =>
            row >= 0 && row < rows && column >= 0 && column < columns && flags[row][column] != GridObjectType.Blocker;
        bool IsGoal(int[] cells) =>
            laid.Index()
                .All(piece =>
                    flags[cells[piece.Index] / columns][cells[piece.Index] % columns].HasFlag(Target(piece.Item.Colour))
                );

        IEnumerable<(Move, int[])> Moves(int[] cells)
        {
            for (int p = 0; p < laid.Length; p++)
                foreach ((int dr, int dc) in ways)
                {
                    (int row, int column) = (cells[p] / columns + dr, cells[p] % columns + dc);
                    if (!Open(row, column) || cells.Contains(row * columns + column))
                        continue;
                    int[] next = [.. cells];
                    next[p] = row * columns + column;
                    // The twin is the first other piece of that colour, row by row, as it stood before the move.
                    int twin = Enumerable
                        .Range(0, laid.Length)
                        .Where(t => t != p && laid[t].Colour == laid[p].Colour)
                        .OrderBy(t => cells[t])
                        .DefaultIfEmpty(-1)
                        .First();
                    if (twin >= 0)
                    {
                        (int tr, int tc) = (cells[twin] / columns - dr, cells[twin] % columns - dc);
                        if (Open(tr, tc) && !next.Contains(tr * columns + tc))
                            next[twin] = tr * columns + tc;
                    }
                    yield return (new(laid[p].Name, row, column), next);
                }
        }

        int[] start = [.. laid.Select(piece => piece.Cell)];
        // How far each cell lies from the nearest goal of each colour; a move brings two pieces a cell nearer at most.
        int Distance(int cell, GridObjectType colour) =>
            (
                from goal in Enumerable.Range(0, rows * columns)
                where flags[goal / columns][goal % columns].HasFlag(Target(colour))
                select Math.Abs(goal / columns - cell / columns) + Math.Abs(goal % columns - cell % columns)
            ).Min();
        int Estimate(int[] cells) =>
            (laid.Index().Sum(piece => Distance(cells[piece.Index], piece.Item.Colour)) + 1) / 2;
        // Twins are alike, so arrangements that differ only by swapping them are one.
        long Key(int[] cells) =>
            laid.Index()
                .GroupBy(piece => piece.Item.Colour)
                .SelectMany(twins => twins.Select(piece => cells[piece.Index]).Order())
                .Aggregate(0L, (key, cell) => key * 64 + cell);

        Dictionary<long, (int[] From, Move Move)?> reached = new() { [Key(start)] = null };
        PriorityQueue<(int[] Cells, int Cost), int> open = new();
        open.Enqueue((start, 0), Estimate(start));
        while (open.TryDequeue(out var node, out _))
        {
            if (!IsGoal(node.Cells))
                foreach ((Move move, int[] next) in Moves(node.Cells))
                {
                    if (reached.TryAdd(Key(next), (node.Cells, move)))
                        open.Enqueue((next, node.Cost + 1), node.Cost + 1 + 2 * Estimate(next));
                }
            else
            {
                List<Move> plan = [];
                for (int[] at = node.Cells; reached[Key(at)] is { } step; at = step.From)
                    plan.Insert(0, step.Move);
                return (
                    plan,
                    laid.Index()
                        .ToDictionary(
                            piece => piece.Item.Name,
                            piece => (node.Cells[piece.Index] / columns, node.Cells[piece.Index] % columns)
                        )
                );
            }
        }
        throw new Failure("the grid has no solution");
    }

    static GridObjectType Colour(GridObjectType cell) =>
        cell.HasFlag(GridObjectType.Green) ? GridObjectType.Green
        : cell.HasFlag(GridObjectType.Red) ? GridObjectType.Red
        : GridObjectType.Blue;

    static GridObjectType Target(GridObjectType colour) =>
        colour switch
        {
            GridObjectType.Green => GridObjectType.GreenTarget,
            GridObjectType.Red => GridObjectType.RedTarget,
            _ => GridObjectType.BlueTarget,
        };
}
