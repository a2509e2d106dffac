using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level21
{
    /// <summary>Which of the 24 pieces, in the order of their numbers, are blanks; the others are coins worth one.</summary>
    public static readonly bool[] GridBlanks =
    [
        true,
        true,
        false,
        true,
        true,
        false,
        true,
        true,
        false,
        true,
        false,
        false,
        false,
        false,
        false,
        false,
        true,
        false,
        false,
        false,
        true,
        false,
        false,
        false,
    ];

    /// <summary>The place, from 0, on which each piece starts.</summary>
    public static readonly int[] GridStarts =
    [
        21,
        9,
        13,
        7,
        19,
        5,
        4,
        10,
        16,
        14,
        2,
        8,
        20,
        11,
        22,
        17,
        0,
        15,
        1,
        3,
        23,
        18,
        6,
        12,
    ];

    /// <summary>
    /// The groups of places, numbered from 1, and how many coins each must hold. The first three share out the grid;
    /// the last is the inner disc, which overlaps them.
    /// </summary>
    public static readonly (int[] Places, int Coins)[] GridSums =
    [
        ([1, 3, 4, 7, 9, 10, 13, 14], 4),
        ([2, 5, 6, 8, 11, 12, 15, 16], 5),
        ([17, 18, 19, 20, 21, 22, 23, 24], 6),
        ([10, 11, 14, 15, 17, 18, 19, 20], 6),
    ];

    static SwapWithEmptiesAndMathPuzzle buttonSwap = null!;

    static void InitButtonBox()
    {
        buttonSwap = new(
            [.. coinSmallsClicks_List],
            [.. empCoinSmalls_List],
            GridBlanks,
            [
                .. GridSums.Select(sum => new MathSwapPuzzleConstraint(
                    [.. sum.Places.Select(p => empCoinSmalls_List[p - 1])],
                    sum.Coins
                )),
            ],
            [.. GridBlanks.Select(blank => blank ? 0 : 1)],
            GridStarts,
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f,
            raiseDirection: -Vector3.Right
        );
        Lock(eye1Part);
        Hide(buttonsSquarePlaced);
    }

    /// <summary>A square turns the box open on its grid of coins; set out by the sums, the inner disc turns and frees half an eye.</summary>
    static void processButtonBox()
    {
        if (buttonBoxSolved)
            return;
        if (PlaceSquare(placeSquareButtons, buttonsSquarePlaced))
        {
            play(buttonBox);
            buttonSwap.enable();
            buttonBoxRotatedSolved = true;
        }
        if (!isAtEnd(buttonBox))
            return;
        buttonSwap.process();
        if (buttonSwap.solved)
            play(empRotator);
        eye1Part.usable |= isAtEnd(empRotator, 0.5f);
        buttonBoxSolved = checkTakeItem(eye1Part, itemEye1);
    }

    /// <summary>Any of the three squares goes on a box's place. True once: when the placed square has gone in.</summary>
    static bool PlaceSquare(Element place, Element placed)
    {
        foreach (Element square in itemSquare_List)
            if (checkItemPlaced(square, place))
            {
                place.usable = false;
                setVisible(placed, true);
                play(placed);
                break;
            }
        return hasEnded(placed);
    }
}
