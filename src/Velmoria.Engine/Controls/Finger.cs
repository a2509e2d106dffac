namespace Velmoria.Engine;

/// <summary>
/// Deals one finger's events out over steps: a press, at least one moving step and a release
/// each get a step of their own, however quickly they came.
/// </summary>
sealed class Finger
{
    readonly List<(TouchPhase Phase, Vector2 Position)> queue = [];
    Vector2 position;
    bool down;

    /// <summary>Whether the finger will be down once the queue has been played.</summary>
    public bool EndsDown { get; private set; }
    public bool IsIdle => !down && queue.Count == 0;

    public void Press(Vector2 at)
    {
        Lift(TouchPhase.Canceled);
        queue.Add((TouchPhase.Began, at));
        EndsDown = true;
    }

    public void Move(Vector2 to)
    {
        if (EndsDown)
            queue.Add((TouchPhase.Moved, to));
    }

    public void Lift(TouchPhase how)
    {
        if (EndsDown)
            queue.Add((how, default));
        EndsDown = false;
    }

    /// <summary>The touch of this step, with the queued path shared between it and the steps still to come.</summary>
    public Touch? Step(int stepsToShare)
    {
        if (queue.Count == 0)
            return down ? new(position, default, TouchPhase.Stationary) : null;
        (TouchPhase phase, Vector2 at) = queue[0];
        if (phase == TouchPhase.Moved)
            return Follow(stepsToShare);
        queue.RemoveAt(0);
        down = phase == TouchPhase.Began;
        if (down)
            position = at;
        return new(position, default, phase);
    }

    Touch Follow(int stepsToShare)
    {
        int moves = queue.FindIndex(static entry => entry.Phase != TouchPhase.Moved);
        float share = (moves < 0 ? queue.Count : moves) / (float)stepsToShare;
        Vector2 from = position;
        if (share < 1)
            position = Vector2.Lerp(position, queue[0].Position, share);
        else
        {
            position = queue[(int)share - 1].Position;
            queue.RemoveRange(0, (int)share);
        }
        return new(position, position - from, position == from ? TouchPhase.Stationary : TouchPhase.Moved);
    }
}
