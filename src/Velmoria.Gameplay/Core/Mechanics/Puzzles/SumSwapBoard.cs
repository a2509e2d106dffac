namespace Velmoria.Gameplay.Puzzles;

/// <summary>The numbers of the pieces on these places must add up to <paramref name="value"/>.</summary>
public sealed record MathSwapPuzzleConstraint(IReadOnlyList<Element> elements, int value);

/// <summary>A swap puzzle of numbered pieces, solved when every sum is right.</summary>
public abstract class SumSwapBoard(
    IEnumerable<Swap> pieces,
    IReadOnlyList<Element> places,
    IReadOnlyList<MathSwapPuzzleConstraint> constraints,
    float lowerHeight,
    float heigherHeight,
    float swapSpeed
) : SwapBoard(pieces, places, lowerHeight, heigherHeight, swapSpeed)
{
    public readonly IReadOnlyList<MathSwapPuzzleConstraint> constraints = constraints;

    public override bool TakesTaps => InPlay;

    public void process()
    {
        if (!InPlay)
            return;
        TakeTaps();
        if (Event != InteractionEvent.Update)
            return;
        StepPieces();
        solved = constraints.All(Holds);
    }

    /// <summary>Nothing while the place's piece is lifted or on its way.</summary>
    public Swap? getSwapInPlace(Element place)
    {
        foreach (Swap swap in swaps)
            if (swap.element.IsAt(place.WorldPosition))
                return swap;
        return null;
    }

    bool Holds(MathSwapPuzzleConstraint constraint)
    {
        int? sum = 0;
        for (int i = 0; i < constraint.elements.Count; i++)
            sum += getSwapInPlace(constraint.elements[i])?.value;
        return sum == constraint.value;
    }
}
