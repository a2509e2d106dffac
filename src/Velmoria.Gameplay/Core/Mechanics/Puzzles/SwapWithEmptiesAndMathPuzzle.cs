namespace Velmoria.Gameplay.Puzzles;

/// <summary>Numbered pieces and blanks. Each is a child of its place, and so moves when the place does.</summary>
/// <param name="raiseDirection">In a piece's own space; by default the pieces cross without rising.</param>
/// <param name="disableOnSolved">Makes no difference: a solved board always freezes.</param>
#pragma warning disable CS9113
public sealed class SwapWithEmptiesAndMathPuzzle(
    IReadOnlyList<Element> swapElements,
    IReadOnlyList<Element> places,
    IReadOnlyList<bool> empties,
    IReadOnlyList<MathSwapPuzzleConstraint> constraints,
    IReadOnlyList<int> swapValues,
    IReadOnlyList<int> initialPositions,
    float lowerHeight,
    float heigherHeight,
    float swapSpeed,
    Vector3 raiseDirection = default,
    bool disableOnSolved = true
)
    : SumSwapBoard(
        swapElements.Select(
            (piece, i) =>
                new Swap(piece, places[initialPositions[i]], raiseDirection, ridesPlace: true)
                {
                    value = swapValues[i],
                    empty = empties[i],
                }
        ),
        places,
        constraints,
        lowerHeight,
        heigherHeight,
        swapSpeed
    );
