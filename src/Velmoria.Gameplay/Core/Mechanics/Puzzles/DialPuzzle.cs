namespace Velmoria.Gameplay.Puzzles;

/// <summary>A puzzle whose squares take one step for each stretch that a dial is turned while they rest.</summary>
public abstract class DialPuzzle(float moveSpeed, float turnPerStep) : Puzzle
{
    protected readonly float moveSpeed = moveSpeed * Game.ArScale;

    /// <summary>Turns since the last step.</summary>
    float currentDelta;

    public abstract bool areAllSquaresOnTarget();

    /// <summary>Lets the finger turn a dial.</summary>
    /// <returns>1 or -1 when it has gone far enough forward or back for a step, else 0.</returns>
    protected int Turn(Element dial)
    {
        float before = dial.current;
        LevelBase.rotateAbove(dial, rotateSpeed: -1);
        float change = dial.current - before;
        if (change == 0 || !areAllSquaresOnTarget())
            return 0;
        currentDelta += change - MathF.Round(change);
        if (MathF.Abs(currentDelta) <= turnPerStep)
            return 0;
        int direction = MathF.Sign(currentDelta);
        currentDelta = 0;
        return direction;
    }
}
