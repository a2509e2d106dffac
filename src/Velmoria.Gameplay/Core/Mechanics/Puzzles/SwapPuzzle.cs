namespace Velmoria.Gameplay.Puzzles;

/// <summary>Solved when, for one of the <paramref name="solutions"/>, each piece i lies on the place it names at i.</summary>
/// <param name="raiseDirection">In a piece's own space; forward by default.</param>
public sealed class SwapPuzzle(
    IReadOnlyList<Element> swapElements,
    IReadOnlyList<Element> places,
    IReadOnlyList<int> initialPositions,
    IReadOnlyList<IReadOnlyList<int>> solutions,
    float lowerHeight,
    float heigherHeight,
    float swapSpeed,
    Vector3 raiseDirection = default,
    bool disableOnSolved = true
)
    : SwapBoard(
        swapElements.Select(
            (piece, i) =>
                new Swap(
                    piece,
                    places[initialPositions[i]],
                    raiseDirection.LengthSquared() < 1e-10f ? Vector3.Forward : raiseDirection,
                    ridesPlace: false
                )
        ),
        places,
        lowerHeight,
        heigherHeight,
        swapSpeed
    )
{
    public readonly IReadOnlyList<IReadOnlyList<int>> solutions = solutions;

    public override bool TakesTaps => enabled && !(disableOnSolved && solved);

    /// <returns>Whether it is solved; if that disables the puzzle, true on one call only.</returns>
    public bool process()
    {
        StepPieces();
        if (!TakesTaps)
            return false;
        TakeTaps();
        if (Event == InteractionEvent.Update)
            solved = solutions.Any(Holds);
        return solved;
    }

    /// <summary>
    /// Puts down whatever is lifted or on its way up. A level may call it on every event, so a piece already
    /// lying on its place is left alone: lowering it again would sound its settling each time.
    /// </summary>
    public void removeSelection()
    {
        selected = null;
        foreach (Swap swap in swaps)
            if (swap.height != 0 || swap.nextHeight != 0)
                swap.setHeight(0);
    }

    bool Holds(IReadOnlyList<int> solution)
    {
        for (int i = 0; i < solution.Count; i++)
            if (!LevelBase.closeEnough(swaps[i].element.WorldPosition, places[solution[i]].WorldPosition))
                return false;
        return true;
    }
}
