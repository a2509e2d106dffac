namespace Velmoria.Workshop;

/// <summary>
/// A walk over the board of lamps: seven moves of one or two cells that never leave the board, pass a pit or cross
/// the trail, ending on the corner from which the arrow points into the goal, and then that last move.
/// </summary>
public static class Level22Walk
{
    /// <summary>Each move as its count (1 or 2) and its arrow, counted from 0.</summary>
    public static List<(int Count, int Arrow)> Plan()
    {
        var trail = new HashSet<(int, int)> { (0, 0) };
        List<(int, int)> moves = [];
        if (!Search((0, 0), trail, moves))
            throw new Failure("the walk board has no way to its goal");
        (int X, int Y) last = (
            Level22.WalkGoal.X - Level22.WalkLastFrom.X,
            Level22.WalkGoal.Y - Level22.WalkLastFrom.Y
        );
        moves.Add((1, Array.IndexOf(Level22.WalkDirections, last)));
        return moves;
    }

    static bool Search((int X, int Y) at, HashSet<(int, int)> trail, List<(int, int)> moves)
    {
        if (moves.Count == Level22.WalkMoves - 1)
            return at == Level22.WalkLastFrom;
        for (int arrow = 0; arrow < 4; arrow++)
        for (int count = 1; count <= 2; count++)
        {
            (int X, int Y) way = Level22.WalkDirections[arrow];
            List<(int, int)> passed = [.. Enumerable.Range(1, count).Select(i => (at.X + i * way.X, at.Y + i * way.Y))];
            if (!passed.All(Open) || passed.Any(trail.Contains))
                continue;
            trail.UnionWith(passed);
            moves.Add((count, arrow));
            if (Search(passed[^1], trail, moves))
                return true;
            moves.RemoveAt(moves.Count - 1);
            trail.ExceptWith(passed);
        }
        return false;
    }

    static bool Open((int X, int Y) cell) =>
        cell.X is >= 0 and < Level22.WalkSize
        && cell.Y is >= 0 and < Level22.WalkSize
        && !Level22.WalkHoles.Contains(cell);
}
