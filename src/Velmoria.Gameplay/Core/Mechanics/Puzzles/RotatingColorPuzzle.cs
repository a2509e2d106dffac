namespace Velmoria.Gameplay.Puzzles;

public enum ColorSquareColor
{
    Gold,
    Blue,
}

/// <summary>
/// Each dial turns a ring of slots by one for every quarter turn. Rings share slots, so squares pass between them.
/// Solved when each slot shows the colour that <paramref name="solution"/> gives for it, ring by ring.
/// </summary>
public sealed class RotatingColorPuzzle(
    Element[] rotators,
    Element[][] empties,
    Element[] squareElements,
    ColorSquareColor[] colors,
    ColorSquareColor[][] solution,
    float moveSpeed
) : DialPuzzle(moveSpeed, turnPerStep: 0.25f)
{
    public readonly ColorSquare[] colorSquares =
    [
        .. squareElements.Select((square, i) => new ColorSquare(NearestSlot(square, empties), square, colors[i])),
    ];

    bool solvedDirty = true;

    public sealed class ColorSquare(Element empty, Element square, ColorSquareColor color)
    {
        /// <summary>The slot that the square lies on or is gliding to.</summary>
        public Element empty = empty;
        public readonly Element square = square;
        public readonly ColorSquareColor color = color;
    }

    public void process()
    {
        if (!InPlay)
            return;
        for (int i = 0; i < rotators.Length; i++)
            if (Turn(rotators[i]) is not 0 and var direction)
                spinSquares(i, -direction);
        if (Event != InteractionEvent.Update)
            return;
        foreach (ColorSquare square in colorSquares)
            square.square.GlideTo(square.empty.WorldPosition, moveSpeed);
        if (solvedDirty && areAllSquaresOnTarget())
            updateSolved();
    }

    public override bool areAllSquaresOnTarget() =>
        Array.TrueForAll(colorSquares, static square => square.square.IsAt(square.empty.WorldPosition, within: 1e-4f));

    public ColorSquare getSquareOnEmpty(Element empty) => colorSquares.First(square => square.empty == empty);

    static Element NearestSlot(Element square, Element[][] rings) =>
        rings.Aggregate((Element?)null, (best, ring) => LevelBase.getClosestElement(square, ring, best))!;

    /// <summary>At 1 every square moves to the previous slot of the ring, at -1 to the next.</summary>
    void spinSquares(int i, int direction)
    {
        Element[] ring = direction > 0 ? empties[i] : [.. Enumerable.Reverse(empties[i])];
        for (int slot = 1; slot < ring.Length; slot++)
            swapSquares(getSquareOnEmpty(ring[slot - 1]), getSquareOnEmpty(ring[slot]));
        solvedDirty = true;
    }

    static void swapSquares(ColorSquare one, ColorSquare other) => (one.empty, other.empty) = (other.empty, one.empty);

    void updateSolved()
    {
        solvedDirty = false;
        solved = empties
            .Index()
            .All(ring =>
                ring.Item.Index().All(slot => getSquareOnEmpty(slot.Item).color == solution[ring.Index][slot.Index])
            );
    }
}
