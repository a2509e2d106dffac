namespace Velmoria.Gameplay.Puzzles;

/// <summary>Numbered pieces that rise along their own forward axis.</summary>
public sealed class MathSwapPuzzle(
    IReadOnlyList<Element> swapElements,
    IReadOnlyList<int> swapValues,
    IReadOnlyList<Element> places,
    IReadOnlyList<int> initialPositions,
    IReadOnlyList<MathSwapPuzzleConstraint> constraints,
    float lowerHeight,
    float heigherHeight,
    float swapSpeed
)
    : SumSwapBoard(
        swapElements.Select(
            (piece, i) =>
                new Swap(piece, places[initialPositions[i]], Vector3.Forward, ridesPlace: false)
                {
                    value = swapValues[i],
                }
        ),
        places,
        constraints,
        lowerHeight,
        heigherHeight,
        swapSpeed
    );
