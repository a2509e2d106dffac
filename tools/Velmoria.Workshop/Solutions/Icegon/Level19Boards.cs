using static Velmoria.Gameplay.LevelBase19;

namespace Velmoria.Workshop;

/// <summary>Thinking ahead on the fourth ice cage's boards: the blocks' moves, and walks that leave every lamp lit.</summary>
public static class Level19Boards
{
    /// <summary>The moves of the blocks, as (block from 0, node from 1), from where they stand to their goals.</summary>
    public static List<(int Block, int Node)> BlockMoves(
        int[] starts,
        int[] goals,
        int[][] links,
        int[][] columns,
        (int Height, char Walls)[] blocks
    ) =>
        Planning.Shortest<(int, int)>(
            starts,
            state => state.SequenceEqual(goals),
            state =>
                from block in Enumerable.Range(0, 2)
                let other = state[1 - block]
                from node in links[state[block] - 1]
                where !Overlap(node, blocks[block].Height, other, blocks[1 - block].Height, columns)
                where !Level19.Barred(blocks[block].Walls, state[block]).Contains(node)
                select ((block, node), (int[])(block == 0 ? [node, other] : [other, node]))
        );

    /// <summary>Whether blocks of those heights, hanging down from those nodes, would share a cell.</summary>
    static bool Overlap(int node, int height, int other, int otherHeight, int[][] columns)
    {
        HashSet<(int, int)> Cells(int at, int tall)
        {
            foreach ((int[] column, int c) in columns.Select((column, c) => (column, c)))
                if (Array.IndexOf(column, at) is >= 0 and var row)
                    return [.. Enumerable.Range(0, tall).Select(k => (c, row - k))];
            return [(-1 - at, 0)];
        }
        return Cells(node, height).Overlaps(Cells(other, otherHeight));
    }

    /// <summary>
    /// A walk from the lit starting lamp after which every lamp is lit, arriving at a lamp changing it over. The
    /// fewest steps for a small board; for a large one, a walk round a spanning tree that mends each lamp on the way back.
    /// </summary>
    public static List<int> LampWalk((int Lamp, int[] Links)[] board, int start)
    {
        int[] lamps = [.. board.Select(row => row.Lamp)];
        int Bit(int lamp) => 1 << Array.IndexOf(lamps, lamp);
        int[] Links(int lamp) => board.First(row => row.Lamp == lamp).Links;
        int all = (1 << lamps.Length) - 1;
        if (lamps.Length <= 14)
            return Planning.Shortest<int>(
                [start, Bit(start)],
                state => state[1] == all,
                state => Links(state[0]).Select(next => (next, new[] { next, state[1] ^ Bit(next) }))
            );
        List<int> walk = [];
        int lit = Bit(start);
        HashSet<int> seen = [start];
        void Go(int lamp)
        {
            walk.Add(lamp);
            lit ^= Bit(lamp);
        }
        void Round(int lamp)
        {
            foreach (int next in Links(lamp))
            {
                if (!seen.Add(next))
                    continue;
                Go(next);
                Round(next);
                Go(lamp);
                if ((lit & Bit(next)) == 0)
                {
                    Go(next);
                    Go(lamp);
                }
            }
        }
        Round(start);
        // The last step came back to the start; leaving it out changes that lamp alone.
        if ((lit & Bit(start)) == 0)
            walk.RemoveAt(walk.Count - 1);
        return walk;
    }
}
