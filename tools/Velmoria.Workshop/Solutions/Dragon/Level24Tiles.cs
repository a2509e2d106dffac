using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase24;

namespace Velmoria.Workshop;

/// <summary>
/// The number box: rows that step sideways change which points meet, so the plan is over the rows' steps and the
/// tiles' points together. A move steps a row (-1 and -2 for row 1's buttons, and so on) or leads a tile to a point.
/// </summary>
public static class Level24Tiles
{
    /// <summary>The fewest moves from rows at those steps and tiles on those points (from 1) to the sums.</summary>
    public static List<(int Tile, int To)> Plan(int[] steps, int[] tiles) =>
        Planning.Shortest<(int, int)>(
            [.. steps, .. tiles],
            IsSolved,
            state =>
            {
                int[] rows = state[..3];
                int[][] neighbours = Level24.Neighbours(rows);
                IEnumerable<(int, int)> rowMoves =
                    from row in Enumerable.Range(0, 3)
                    from way in new[] { 1, -1 }
                    where rows[row] + way is >= 0 and < Level24.RowSteps
                    select (-(row + 1), way);
                IEnumerable<(int, int)> tileMoves =
                    from tile in Enumerable.Range(0, 5)
                    from point in neighbours[state[3 + tile] - 1]
                    where !state[3..].Contains(point)
                    select (tile, point);
                return rowMoves.Concat(tileMoves).Select(move => (move, Apply(state, move)));
            }
        );

    static int[] Apply(int[] state, (int Tile, int To) move)
    {
        int[] next = [.. state];
        if (move.Tile < 0)
            next[-move.Tile - 1] += move.To;
        else
            next[3 + move.Tile] = move.To;
        return next;
    }

    static bool IsSolved(int[] state)
    {
        int[] sums = new int[6];
        for (int t = 0; t < 5; t++)
        {
            int point = state[3 + t] - 1;
            sums[Level24.Column(state[point / 3], point % 3 + 1)] += Level24.TileValues[t];
        }
        return sums[2..5].SequenceEqual(Level24.ColumnSums);
    }

    /// <summary>Reads the rows and tiles as they stand, and plays the plan.</summary>
    public static void Solve(Hand hand)
    {
        int[] steps = [.. slidersAbak_List.Select(row => getHotspot(row))];
        int[] tiles =
        [
            .. numbersSlide_List.Select(tile =>
                Array.IndexOf(empSlidersAbak_List, getClosestElement(tile, empSlidersAbak_List)) + 1
            ),
        ];
        foreach ((int tile, int to) in Plan(steps, tiles))
        {
            if (tile < 0)
                hand.Tap((to > 0 ? upButton_List : downButton_List)[-tile - 1]);
            else
                hand.Lead(numbersSlide_List[tile], [empSlidersAbak_List[to - 1]]);
            hand.WaitForRest();
        }
    }
}
