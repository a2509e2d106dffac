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
