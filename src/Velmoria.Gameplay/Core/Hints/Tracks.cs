namespace Velmoria.Gameplay;

/// <summary>Finds the keys of a recording's track that count at a time.</summary>
static class Tracks
{
    extension<T>(T[] track)
        where T : struct, IKey
    {
        /// <summary>The last key that is earlier than the time.</summary>
        public T? Before(float time) => CountBefore(track, time) is > 0 and var count ? track[count - 1] : null;

        /// <summary>The last key that is not later than the time.</summary>
        public T? Reached(float time) => track.Before(MathF.BitIncrement(time));

        /// <summary>The keys on either side of the time, and how far the blend has come that takes at most <paramref name="window"/>.</summary>
        public (T From, T To, float Share)? Around(float time, float window = float.PositiveInfinity)
        {
            if (track.Length == 0)
                return null;
            int next = Math.Min(CountBefore(track, time), track.Length - 1);
            (T from, T to) = (track[Math.Max(0, next - 1)], track[next]);
            float start = MathF.Max(to.Seconds - window, from.Seconds);
            return (from, to, start == to.Seconds ? 0 : Scalar.Clamp01((time - start) / (to.Seconds - start)));
        }
    }

    static int CountBefore<T>(T[] track, float time)
        where T : struct, IKey
    {
        (int low, int high) = (0, track.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = track[middle].Seconds < time ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
