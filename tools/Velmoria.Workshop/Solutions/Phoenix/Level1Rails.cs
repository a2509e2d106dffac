using static Velmoria.Gameplay.LevelBase1;

namespace Velmoria.Workshop;

/// <summary>
/// The turning rail board. Four points ride its middle; the stop of the middle chooses which grooves join, and a peg
/// standing on the middle turns with it.
/// </summary>
static class Level1Rails
{
    /// <summary>A peg, from 0, led to a point; or, with the piece -1, the middle turned to a stop.</summary>
    public readonly record struct Move(int Piece, int Point);

    public static List<Move> Plan()
    {
        int[] start =
        [
            0,
            .. bb2_sliderList.Select(slider =>
                Array.IndexOf(empSlidList, LevelBase.getClosestElement(slider, empSlidList)) + 1
            ),
        ];
        HashSet<int> goals = [.. Level1.RailGoals];
        return Planning.Shortest<Move>(start, state => state[1..].All(goals.Contains), Moves);
    }

    static IEnumerable<(Move, int[])> Moves(int[] state)
    {
        int stop = state[0];
        int[][] runs = Level1.Rails[stop];
        for (int piece = 0; piece < 4; piece++)
            foreach (int next in Neighbours(runs, state[piece + 1]))
                if (Array.IndexOf(state, next, 1) < 0)
                    yield return (new(piece, next), [stop, .. state[1..(piece + 1)], next, .. state[(piece + 2)..]]);
        for (int turn = 1; turn < 4; turn++)
        {
            int to = (stop + turn) % 4;
            yield return (new(-1, to), [to, .. state[1..]]);
        }
    }

    static IEnumerable<int> Neighbours(int[][] runs, int point)
    {
        foreach (int[] run in runs)
            for (int i = 0; i < run.Length; i++)
                if (run[i] == point)
                {
                    if (i > 0)
                        yield return run[i - 1];
                    if (i < run.Length - 1)
                        yield return run[i + 1];
                }
    }
}
