using System.Numerics;

namespace Velmoria.Workshop;

/// <summary>How a person sets out the coin grid: keep every coin that can stay, and move each of the others to a seat that wants one.</summary>
public static class Level21Grid
{
    /// <summary>The moves, as pairs of place numbers from 1, from a seat with a coin to an empty one.</summary>
    public static List<(int From, int To)> Plan(IReadOnlySet<int> coins)
    {
        uint now = Mask(coins);
        (uint best, int kept) = (0, -1);
        for (uint set = 0; set < 1u << 24; set++)
            if (BitOperations.PopCount(set) == coins.Count && Holds(set) && BitOperations.PopCount(set & now) > kept)
                (best, kept) = (set, BitOperations.PopCount(set & now));
        Failure.Unless(kept >= 0, "no way to set out the coins adds up");
        int[] from = [.. Places(now & ~best)];
        int[] to = [.. Places(best & ~now)];
        return [.. from.Zip(to)];
    }

    static bool Holds(uint set) =>
        Level21.GridSums.All(sum => BitOperations.PopCount(set & Mask(sum.Places)) == sum.Coins);

    static uint Mask(IEnumerable<int> places) => places.Aggregate(0u, (mask, place) => mask | 1u << (place - 1));

    static IEnumerable<int> Places(uint mask) =>
        Enumerable.Range(1, 24).Where(place => (mask & 1u << (place - 1)) != 0);
}
