using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay.Puzzles;

/// <summary>
/// A dial steps squares around a ring of places. A raised blocker closes the passage after the place it stands at.
/// Solved when the squares cover the places of the solution.
/// </summary>
public sealed class SquareRotatorPuzzle : DialPuzzle
{
    /// <summary>The place of each square.</summary>
    public readonly int[] squarePositions;

    readonly Element rotator;
    readonly Element[] places;
    readonly Element[] squares;
    readonly Element?[] buttons;
    readonly Element[] blockers;
    readonly List<Element> autoBlockers;
    readonly int[] blockIndexes;
    readonly int[] solution;

    /// <param name="buttons">One for each blocker; a blocker that has none is worked by all the others' buttons.</param>
    /// <param name="startingPositions">Kept, and changed as the squares move.</param>
    public SquareRotatorPuzzle(
        Element rotator,
        Element[] places,
        Element[] squares,
        Element?[] buttons,
        Element[] blockers,
        int[] blockIndexes,
        int[] startingPositions,
        int[] solution,
        float moveSpeed
    )
        : base(moveSpeed, turnPerStep: 0.1f)
    {
        (this.rotator, this.places, this.squares, this.buttons) = (rotator, places, squares, buttons);
        (this.blockers, this.blockIndexes, this.solution) = (blockers, blockIndexes, solution);
        squarePositions = startingPositions;
        autoBlockers = [.. blockers.Where((_, k) => buttons[k] == null)];
        setHotspots(rotator, 6, isCircular: true, autoSnapToHotspots: 1);
    }

    public void process()
    {
        if (!InPlay)
            return;
        if (Turn(rotator) is not 0 and var direction)
            spinSquares(direction);
        else if (!areAllSquaresOnTarget())
            for (int i = 0; i < squares.Length; i++)
                squares[i].GlideTo(places[squarePositions[i]].WorldPosition, moveSpeed);
        for (int k = 0; k < buttons.Length; k++)
            if (buttons[k] is { } button)
                Work(button, blockers[k]);
        solved = checkSolution();
    }

    public override bool areAllSquaresOnTarget()
    {
        for (int i = 0; i < squares.Length; i++)
            if (!squares[i].IsAt(places[squarePositions[i]].WorldPosition))
                return false;
        return true;
    }

    static void Toggle(Element blocker) => play(blocker, targetHotspot: 1 - getHotspot(blocker));

    void Work(Element button, Element blocker)
    {
        if (pressed(button))
            play(button);
        if (!hasEnded(button) || !isAtEnd(button))
            return;
        play(button, targetHotspot: 0);
        Toggle(blocker);
        autoBlockers.ForEach(Toggle);
    }

    /// <summary>Each square moves once at most, and may follow into a place that another has just left.</summary>
    void spinSquares(int direction)
    {
        var movedThisSpin = new bool[squares.Length];
        bool anyMoved = true;
        while (anyMoved)
        {
            anyMoved = false;
            for (int i = 0; i < squares.Length; i++)
            {
                int next = Wrap(squarePositions[i] + direction, places.Length);
                if (movedThisSpin[i] || IsBlocked(squarePositions[i], direction) || squarePositions.Contains(next))
                    continue;
                squarePositions[i] = next;
                anyMoved = movedThisSpin[i] = true;
            }
        }
    }

    bool IsBlocked(int place, int direction) =>
        blockers
            .Where((_, k) => place == blockIndexes[k] + (direction > 0 ? 0 : 1))
            .Any(blocker => !isAtStart(blocker));

    bool checkSolution() => areAllSquaresOnTarget() && !solution.AsSpan().ContainsAnyExcept(squarePositions);
}
