/*
 * Turns dials by circling the pointer and checks where the coloured squares end up. Each test
 * builds a puzzle on rows of boxes, hands its process method to the base class to be run, enables
 * it and lets it settle before the first turn. Arrangement then gives, for each square in order,
 * the index of the place it stands on.
 */
using Velmoria.Gameplay.Puzzles;
using static Velmoria.Gameplay.Puzzles.ColorSquareColor;

namespace Velmoria.Gameplay.Tests;

public sealed class DialPuzzleTests : PuzzleTest
{
    [Fact]
    public void ASquarePassesFromRingToRing()
    {
        Element[][] rows = Rows(1, 1, 5, 5);
        (Element[] slots, Element[] squares) = (rows[2], rows[3]);
        // The rings hold slots 0 to 2 and 2 to 4, so slot 2 belongs to both. The blue square
        // starts at slot 0, the first turn takes it to 2, and the second ring carries it to 3, the
        // middle of its row, where blue is wanted.
        var puzzle = new RotatingColorPuzzle(
            [Dial(rows[0]), Dial(rows[1])],
            [slots[..3], slots[2..]],
            squares,
            [Blue, Gold, Gold, Gold, Gold],
            [
                [Gold, Gold, Gold],
                [Gold, Blue, Gold],
            ],
            moveSpeed: 1
        );
        Process = puzzle.process;
        puzzle.enable();
        Wait(1);
        // 110 degrees is short of the 120 between three slots, and 130 below is past it; both come
        // out as one step.
        Turn(rows[0][0], 110);
        Assert.Equal([2, 0, 1, 3, 4], Arrangement(squares, slots));
        Assert.False(puzzle.solved);
        Turn(rows[1][0], -130);
        Assert.Equal([3, 0, 1, 4, 2], Arrangement(squares, slots));
        Assert.True(puzzle.solved);
    }

    [Fact]
    public void SquaresMoveAsATrainUntilABlockerStopsThem()
    {
        Element[][] rows = Rows(1, 1, 2, 4, 2);
        (Element dial, Element button, Element[] places, Element[] squares) = (
            Dial(rows[0]),
            rows[1][0],
            rows[3],
            rows[4]
        );
        var puzzle = new SquareRotatorPuzzle(
            dial,
            places,
            squares,
            [button, null],
            rows[2],
            [2, 0],
            [0, 1],
            [3, 1],
            moveSpeed: 0.2f
        );
        Process = puzzle.process;
        puzzle.enable();
        Wait(2);
        Turn(dial, -45);
        Assert.Equal([1, 2], Arrangement(squares, places));
        TapEach(3, button);
        // After one press of the button, a turn each way leaves both squares where they were.
        // After the second press the train moves on by one place.
        Turn(dial, -45);
        Turn(dial, 60);
        Assert.Equal([1, 2], Arrangement(squares, places));
        TapEach(3, button);
        Turn(dial, -60);
        Assert.Equal([2, 3], Arrangement(squares, places));
        TapEach(3, button);
        Assert.False(puzzle.solved);
        // Only the first square goes back, from 2 to 1; the second is held at 3. Parting the train
        // this way solves the puzzle.
        Turn(dial, 60);
        Assert.Equal([1, 3], Arrangement(squares, places));
        Assert.True(puzzle.solved);
    }

    /// <summary>Wide enough to be pressed off its centre.</summary>
    static Element Dial(Element[] row)
    {
        row[0].gameObject.Add(new SphereCollider(Vector3.Zero, 0.07f));
        row[0].circular = true;
        return row[0];
    }

    /// <summary>
    /// The wait lets the squares finish moving before their places are compared.
    /// </summary>
    static void Turn(Element dial, float degreesCounterClockwise)
    {
        Circle(dial, degreesCounterClockwise);
        Wait(2);
    }
}
