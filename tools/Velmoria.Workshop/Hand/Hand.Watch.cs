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

    /// <summary>
    /// Watches a window in which symbols come up out of nothing one at a time, and gives the order in which they came,
    /// by their place among the symbols, until <paramref name="over"/> says that the showing is done. What
    /// <paramref name="setOff"/> does is done with the eyes already on the window.
    /// </summary>
    public List<int> WatchFlashes(IReadOnlyList<Element> symbols, string window, Func<bool> over, Action setOff)
    {
        Node frame =
            Game.instance.cage.Subtree().Find(node => node.Name == window)
            ?? throw new Failure($"the cage has no window named {window}");
        Find(frame, "watch", sight => sight.Of(frame));
        List<int> seen = [];
        bool[] shown = new bool[symbols.Count];
        bool started = false;
        void Look()
        {
            for (int i = 0; i < symbols.Count; i++)
            {
                bool now = symbols[i].visible && symbols[i].current <= 0.01f;
                if (now && !shown[i])
                {
                    seen.Add(i);
                    play.Mark($"watch-{seen.Count}");
                }
                shown[i] = now;
            }
            started |= seen.Count > 0;
        }
        play.Stepped += Look;
        try
        {
            setOff();
            Failure.Unless(WaitAWhile(() => started && over(), Patience), "no symbols came up in the window");
        }
        finally
        {
            play.Stepped -= Look;
        }
        return seen;
    }
}
