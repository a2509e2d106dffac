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

    static string Name(int[] state) => string.Concat(state.Select(number => (char)number));
}
