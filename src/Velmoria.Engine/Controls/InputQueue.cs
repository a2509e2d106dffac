namespace Velmoria.Engine;

/// <summary>The one way into the game, for the window and for whatever else plays it. Positions are screen pixels.</summary>
public static class InputQueue
{
    static readonly Vector2 offScreen = new(-1, -1);
    static readonly Queue<(Key Key, bool Down)> keys = [];
    static Finger[] fingers = [new(), new()];
    static int stepsToShare = 1;
    static Vector2 look;

    internal static Vector2 Hover { get; private set; } = offScreen;

    public static void Press(Vector2 at, int finger = 0)
    {
        Hover = at;
        fingers[finger].Press(at);
    }

    /// <summary>Drags a finger that is down; otherwise only hovers.</summary>
    public static void Move(Vector2 to, int finger = 0)
    {
        Hover = to;
        fingers[finger].Move(to);
    }

    public static void Release(Vector2 at, int finger = 0)
    {
        Move(at, finger);
        fingers[finger].Lift(TouchPhase.Ended);
    }

    /// <summary>Ends every touch without a release.</summary>
    public static void Cancel()
    {
        foreach (Finger finger in fingers)
            finger.Lift(TouchPhase.Canceled);
    }

    /// <summary>Two fingers closing, beside the screen so that they press nothing. Ignored during a touch.</summary>
    public static void Pinch()
    {
        if (!fingers[0].IsIdle || !fingers[1].IsIdle)
            return;
        for (int i = 0; i < 2; i++)
        {
            fingers[i].Press(offScreen - new Vector2(200 * i, 0));
            fingers[i].Move(offScreen);
            fingers[i].Lift(TouchPhase.Canceled);
        }
    }

    /// <summary>A drag with the right button, by so many pixels.</summary>
    public static void Look(Vector2 by) => look += by;

    public static void KeyDown(Key key) => keys.Enqueue((key, true));

    public static void KeyUp(Key key) => keys.Enqueue((key, false));

    /// <summary>Says that several steps follow before more input comes, so that the pointer's path is spread over them.</summary>
    public static void SpreadOver(int steps) => stepsToShare = Math.Max(1, steps);

    internal static Vector2 DealLook()
    {
        Vector2 share = look / stepsToShare;
        look -= share;
        return share;
    }

    internal static void Deal(List<Touch> touches)
    {
        touches.Clear();
        foreach (Finger finger in fingers)
            if (finger.Step(stepsToShare) is { } touch)
                touches.Add(touch);
        SpreadOver(stepsToShare - 1);
    }

    /// <summary>Applies key events up to the first new press, which it returns: each press gets a step of its own.</summary>
    internal static Key? DealKeys(HashSet<Key> held)
    {
        while (keys.TryDequeue(out (Key Key, bool Down) next))
        {
            if (!next.Down)
                held.Remove(next.Key);
            else if (held.Add(next.Key))
                return next.Key;
        }
        return null;
    }

    internal static void Reset()
    {
        fingers = [new(), new()];
        keys.Clear();
        (Hover, stepsToShare, look) = (offScreen, 1, default);
    }
}
