namespace Velmoria.Workshop;

/// <summary>
/// A ring of places round a dial that steps squares one place a turn, with gates that buttons raise and sink. A
/// square moves once in a step, into a place that is free or has just been left, unless a raised gate stands in its
/// way; a gate past the buttons' own is worked by every button.
/// </summary>
public static class SquareRingPlan
{
    /// <summary>A step of the dial, 1 forward or -1 back; or, with no step, the button of that index pressed.</summary>
    public readonly record struct Move(int Step, int Button);

    public static List<Move> Plan(
        int places,
        int[] squares,
        int[] gates,
        bool[] raised,
        int buttons,
        IReadOnlyCollection<int> goals
    )
    {
        int count = squares.Length;
        int[] start = [.. squares, .. raised.Select(up => up ? 1 : 0)];
        return Planning.Shortest<Move>(start, state => goals.All(goal => state[..count].Contains(goal)), Moves);

        IEnumerable<(Move, int[])> Moves(int[] state)
        {
            foreach (int step in (int[])[1, -1])
            {
                int[] next = Spin(state, step);
                if (!next.SequenceEqual(state))
                    yield return (new(step, -1), next);
            }
            for (int button = 0; button < buttons; button++)
            {
                int[] next = [.. state];
                for (int g = 0; g < gates.Length; g++)
                    if (g == button || g >= buttons)
                        next[count + g] ^= 1;
                yield return (new(0, button), next);
            }
        }

        int[] Spin(int[] state, int step)
        {
            int[] next = [.. state];
            bool[] moved = new bool[count];
            for (bool any = true; any; )
            {
                any = false;
                for (int i = 0; i < count; i++)
                {
                    int to = ((next[i] + step) % places + places) % places;
                    if (moved[i] || Blocked(next, next[i], step) || next[..count].Contains(to))
                        continue;
                    (next[i], moved[i], any) = (to, true, true);
                }
            }
            return next;
        }

        bool Blocked(int[] state, int place, int step)
        {
            for (int g = 0; g < gates.Length; g++)
                if (state[count + g] == 1 && place == gates[g] + (step > 0 ? 0 : 1))
                    return true;
            return false;
        }
    }
}
