namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>
    /// Watches lamps that light one after another, as a person would whose eyes are on them, and gives the order in
    /// which they lit, by their place among the lamps. A lamp counts when it has come up to full light; it may light
    /// more than once. Fails if the lamps are not all in sight, or if fewer than <paramref name="count"/> light in time.
    /// What <paramref name="setOff"/> does, such as pulling a lever that starts them, is done with the eyes already on them.
    /// </summary>
    public List<int> Watch(IReadOnlyList<Element> lamps, int count, float seconds = Patience, Action? setOff = null)
    {
        foreach (Element lamp in lamps)
            Find(lamp.gameObject, "watch", sight => sight.Of(lamp.gameObject));
        List<int> seen = [];
        bool[] lit = new bool[lamps.Count];
        bool Record()
        {
            for (int i = 0; i < lamps.Count; i++)
            {
                bool now = lamps[i].visible && lamps[i].current >= 0.99f;
                if (now && !lit[i])
                {
                    seen.Add(i);
                    play.Mark($"watch-{seen.Count}");
                }
                lit[i] = now;
            }
            return seen.Count >= count;
        }
        if (setOff != null)
        {
            void Look() => Record();
            play.Stepped += Look;
            try
            {
                setOff();
            }
            finally
            {
                play.Stepped -= Look;
            }
        }
        Failure.Unless(WaitAWhile(Record, seconds), $"only {seen.Count} of {count} lamps lit while they were watched");
        return seen;
    }
}
