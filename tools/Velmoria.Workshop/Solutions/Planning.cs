namespace Velmoria.Workshop;

/// <summary>Thinking ahead, for boards whose moves would be tedious to write down.</summary>
public static class Planning
{
    /// <summary>The fewest moves from a state to a goal. States are told apart by their numbers.</summary>
    public static List<TMove> Shortest<TMove>(
        int[] start,
        Func<int[], bool> isGoal,
        Func<int[], IEnumerable<(TMove Move, int[] Next)>> moves
    )
    {
        Dictionary<string, (string? From, TMove Move)> reached = new() { [Name(start)] = default };
        Queue<int[]> open = new([start]);
        while (open.TryDequeue(out int[]? state))
        {
            string name = Name(state);
            if (isGoal(state))
            {
                List<TMove> plan = [];
                for (; reached[name].From is { } from; name = from)
                    plan.Insert(0, reached[name].Move);
                return plan;
            }
            foreach ((TMove move, int[] next) in moves(state))
                if (reached.TryAdd(Name(next), (name, move)))
                    open.Enqueue(next);
        }
        throw new Failure("the board has no solution");
    }

    /// <summary>Which piece, from 0, to lead to which free neighbouring point, from 1.</summary>
    public static List<(int Piece, int Point)> Slides(
        IReadOnlyList<int> starts,
        IReadOnlyList<int> goals,
        int[][] neighbours
    ) =>
        Shortest<(int, int)>(
            [.. starts],
            state => state.SequenceEqual(goals),
            state =>
                from piece in Enumerable.Range(0, state.Length)
                from point in neighbours[state[piece] - 1].Except(state)
                select ((piece, point), (int[])[.. state[..piece], point, .. state[(piece + 1)..]])
        );

    /// <summary>As <see cref="Slides"/>, where any piece may stand on any of the goals.</summary>
    public static List<(int Piece, int Point)> SlidesOnto(
        IReadOnlyList<int> starts,
        IReadOnlyCollection<int> goals,
        IReadOnlyDictionary<int, int[]> neighbours
    ) =>
        Shortest<(int, int)>(
            [.. starts],
            state => goals.All(state.Contains),
            state =>
                from piece in Enumerable.Range(0, state.Length)
                from point in neighbours[state[piece]].Except(state)
                select ((piece, point), (int[])[.. state[..piece], point, .. state[(piece + 1)..]])
        );

    /// <summary>
    /// The fewest swaps of two places' pieces, each a pair of places from 0, until every line of places (counted from
    /// 1) adds up to its sum. Piece i starts on place <c>starts[i]</c>.
    /// </summary>
    public static List<(int, int)> Sums(
        IReadOnlyList<int> values,
        IReadOnlyList<int> starts,
        IReadOnlyList<(int[] Places, int Sum)> lines
    )
    {
        int[] onPlace = new int[values.Count];
        for (int piece = 0; piece < values.Count; piece++)
            onPlace[starts[piece]] = piece;
        return Shortest<(int, int)>(
            onPlace,
            state => lines.All(line => line.Places.Sum(place => values[state[place - 1]]) == line.Sum),
            state =>
                from one in Enumerable.Range(0, state.Length)
                from other in Enumerable.Range(one + 1, state.Length - one - 1)
                where values[state[one]] != values[state[other]]
                select ((one, other), Swapped(state, one, other))
        );
    }

    /// <summary>
    /// Leads a runner from point to point through grooves that turning drums join up, fewest moves first: a slide to a
    /// point (drum -1), or a drum's quarter turn to a stop. The neighbours of a point depend on the drums' stops.
    /// </summary>
    public static List<(int Drum, int To)> Grooves(
        int start,
        int goal,
        int drums,
        Func<int, int[], IEnumerable<int>> neighbours
    ) =>
        Shortest<(int, int)>(
            [start, .. new int[drums]],
            state => state[0] == goal,
            state =>
                neighbours(state[0], state[1..])
                    .Select(point => ((-1, point), (int[])[point, .. state[1..]]))
                    .Concat(
                        from drum in Enumerable.Range(0, drums)
                        from way in new[] { 1, 3 }
                        let stop = (state[drum + 1] + way) % 4
                        select ((drum, stop), (int[])[.. state[..(drum + 1)], stop, .. state[(drum + 2)..]])
                    )
        );

    /// <summary>
    /// The ways (0 up, 1 right, 2 down, 3 left) of a walk over a maze that steps on every open cell once, from its
    /// start. Rows are from the top: # is a wall and S the start.
    /// </summary>
    public static List<int> Walk(IReadOnlyList<string> rows)
    {
        (int X, int Y)[] steps = [(0, -1), (1, 0), (0, 1), (-1, 0)];
        int width = rows[0].Length;
        int open = rows.Sum(row => row.Count(cell => cell != '#'));
        int start = string.Concat(rows).IndexOf('S');
        HashSet<(int, int)> visited = [(start % width, start / width)];
        List<int> ways = [];
        bool Onward(int x, int y)
        {
            if (visited.Count == open)
                return true;
            for (int way = 0; way < 4; way++)
            {
                (int nx, int ny) = (x + steps[way].X, y + steps[way].Y);
                if (
                    ny < 0
                    || ny >= rows.Count
                    || nx < 0
                    || nx >= width
                    || rows[ny][nx] == '#'
                    || !visited.Add((nx, ny))
                )
                    continue;
                ways.Add(way);
                if (Onward(nx, ny))
                    return true;
                ways.RemoveAt(ways.Count - 1);
                visited.Remove((nx, ny));
            }
            return false;
        }
        return Onward(start % width, start / width) ? ways : throw new Failure("the maze has no walk over every cell");
    }

    static int[] Swapped(int[] state, int one, int other)
    {
        int[] next = [.. state];
        (next[one], next[other]) = (next[other], next[one]);
        return next;
    }

    /// <summary>
    /// Spins of rings of slots that share some slots, to bring each slot the colour that it wants. A state is the colour
    /// on each slot; a spin by 1 moves every piece of the ring to the next slot of its list, by -1 to the one before.
    /// </summary>
    public static List<(int Ring, int Direction)> Spins(int[] colours, int[][] rings, int[] wanted) =>
        Shortest<(int, int)>(
            colours,
            state => state.SequenceEqual(wanted),
            state =>
                from ring in Enumerable.Range(0, rings.Length)
                from direction in new[] { 1, -1 }
                select ((ring, direction), Spun(state, rings[ring], direction))
        );

    static int[] Spun(int[] state, int[] ring, int direction)
    {
        int[] next = [.. state];
        for (int k = 0; k < ring.Length; k++)
            next[ring[(k + direction + ring.Length) % ring.Length]] = state[ring[k]];
        return next;
    }

    static string Name(int[] state) => string.Concat(state.Select(number => (char)number));
}
