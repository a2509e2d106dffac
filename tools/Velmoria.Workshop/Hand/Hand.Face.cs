using Velmoria.Desktop;

namespace Velmoria.Workshop;

// The face levels are played with the stand-in's keys, as a person at the desk plays them: an expression lasts as long
// as its key is held, and the finger goes on tapping and sliding meanwhile.
public sealed partial class Hand
{
    /// <summary>How near the head comes to a turn asked of it: half of what it turns in a step.</summary>
    const float HeadNear = SimulatedFace.TurnPerSecond / Time.StepsPerSecond / 2;

    readonly HashSet<FaceMove> making = [];

    /// <summary>The head's turn as the levels read it: one and a half times the facing direction's right and up.</summary>
    static Vector2 Head => new(1.5f * FaceFrame.faceForward.X, 1.5f * FaceFrame.faceForward.Y);

    /// <summary>Starts making an expression and keeps it until <see cref="Release"/>; it returns at once.</summary>
    public void Hold(FaceMove expression)
    {
        Failure.Unless(making.Add(expression), $"the Hand is already making {expression}");
        PressKey(SimulatedFace.KeyOf(expression));
    }

    public void Release(FaceMove expression)
    {
        Failure.Unless(making.Remove(expression), $"the Hand is not making {expression}");
        LiftKey(SimulatedFace.KeyOf(expression));
    }

    /// <summary>Makes an expression for so long, then lets it go.</summary>
    public void Hold(FaceMove expression, float seconds)
    {
        Hold(expression);
        Wait(seconds);
        Release(expression);
    }

    /// <summary>Makes an expression until something shows, then lets it go.</summary>
    public void HoldUntil(FaceMove expression, Func<bool> done, string what, float seconds = Patience)
    {
        Hold(expression);
        WaitUntil(done, what, seconds);
        Release(expression);
    }

    /// <summary>
    /// Turns the head steadily, with Shift and the arrows, until the levels read it as so far right and up (each from
    /// -1 to 1), and leaves it there.
    /// </summary>
    public void TurnHead(float h, float v)
    {
        PressKey(Key.LeftShift);
        TurnHeadAlong(axis: 0, h, Key.Right, Key.Left);
        TurnHeadAlong(axis: 1, v, Key.Up, Key.Down);
        LiftKey(Key.LeftShift);
    }

    /// <summary>Brings the head back to the middle.</summary>
    public void CentreHead()
    {
        PressKey(SimulatedFace.Centre);
        LiftKey(SimulatedFace.Centre);
    }

    /// <summary>Looks away from the camera for so long, as a player might.</summary>
    public void LoseFace(float seconds)
    {
        PressKey(SimulatedFace.Hide);
        Wait(seconds);
        LiftKey(SimulatedFace.Hide);
    }

    void TurnHeadAlong(int axis, float goal, Key more, Key less)
    {
        float Gap() => Math.Clamp(goal, -SimulatedFace.FurthestTurn, SimulatedFace.FurthestTurn) - Head[axis];
        if (MathF.Abs(Gap()) <= HeadNear)
            return;
        float way = MathF.Sign(Gap());
        Key key = way > 0 ? more : less;
        InputQueue.KeyDown(key);
        for (int steps = 0; Gap() * way > HeadNear; steps++)
        {
            Failure.Unless(steps < 4 * Time.StepsPerSecond, $"the head would not turn to {goal} on axis {axis}");
            play.Step();
        }
        LiftKey(key);
    }

    /// <summary>Each press has a step of its own, and the face is reported after the step that sees it.</summary>
    void PressKey(Key key)
    {
        InputQueue.KeyDown(key);
        play.Step();
        play.Step();
    }

    void LiftKey(Key key)
    {
        InputQueue.KeyUp(key);
        play.Step();
        play.Step();
    }
}
