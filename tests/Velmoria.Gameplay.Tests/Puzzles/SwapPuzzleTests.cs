/*
 * Plays swap puzzles by simulated taps and drags on two rows of three boxes, the upper one holding
 * the pieces and the lower one marking the places. Each test builds a puzzle, runs its process
 * method on the level's events, enables it, and gives the pieces time to settle before comparing
 * positions. One tap lifts a piece, and a tap on another makes the two change places. Arrangements
 * read piece by piece: [1, 2, 0] has piece 0 on place 1, piece 1 on place 2 and piece 2 on place
 * 0.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay.Tests;

public sealed class SwapPuzzleTests : PuzzleTest
{
    /// <summary>
    /// High is how far a waiting piece hangs from its place. It is well beyond the 0.001 that
    /// Arrangement allows, so a lifted piece shows as -1. Settle must outlast a whole exchange, as
    /// positions are compared right after it.
    /// </summary>
    const float Low = 0.015f,
        High = 0.03f,
        Speed = 0.25f,
        Settle = 1.5f;

    readonly Element[] pieces;
    readonly Element[] places;

    public SwapPuzzleTests()
    {
        // Without colliders the places cannot catch a tap meant for the piece lying on them.
        Element[][] rows = Rows(3, 3);
        (pieces, places) = (rows[0], Markers(rows[1]));
    }

    [Fact]
    public void AnyListedArrangementSolvesAndIsReportedOnce()
    {
        var puzzle = new SwapPuzzle(
            pieces,
            places,
            [1, 2, 0],
            [
                [2, 1, 0],
                [0, 1, 2],
            ],
            Low,
            High,
            Speed
        );
        int reports = 0;
        Process = () => reports += puzzle.process() ? 1 : 0;
        TapEach(Settle, pieces[0], pieces[2]);
        Assert.Equal([1, 2, 0], Arrangement(pieces, places));

        puzzle.enable();
        TapEach(Settle, pieces[1]);
        AssertNear(places[2].gameObject.Position + Vector3.Forward * High, pieces[1].gameObject.Position);
        // The second tap on piece 1 puts it down again. Pieces 0 and 2 then change places, which
        // turns [1, 2, 0] into the unlisted [0, 2, 1].
        TapEach(Settle, pieces[1], pieces[0], pieces[2]);
        Assert.Equal([0, 2, 1], Arrangement(pieces, places));
        Assert.False(puzzle.solved);
        // Pieces 1 and 2 change places and give the listed [0, 1, 2]. The solved board ignores the
        // last two taps, which would otherwise break the solution.
        TapEach(Settle, pieces[1], pieces[2], pieces[0], pieces[1]);
        Assert.Equal([0, 1, 2], Arrangement(pieces, places));
        Assert.Equal((true, 1), (puzzle.solved, reports));
    }

    [Fact]
    public void ADragFromPieceToPieceIsATapOnEachAndCarriesALiftedPiece()
    {
        // Three pieces cannot all lie on place 0, so this solution is never met and the board
        // stays in play throughout.
        var puzzle = new SwapPuzzle(
            pieces,
            places,
            [0, 1, 2],
            [
                [0, 0, 0],
            ],
            Low,
            High,
            Speed
        );
        Process = () => puzzle.process();
        puzzle.enable();
        Drag(PixelOf(pieces[0]), PixelOf(pieces[2]));
        Wait(Settle);
        Assert.Equal([2, 1, 0], Arrangement(pieces, places));

        TapEach(Settle, pieces[1]);
        // Piece 1 is already up and is carried to piece 0 on place 2, so [2, 1, 0] becomes [1, 2,
        // 0]. If the press counted as a plain second tap, it would put the piece down instead.
        Drag(PixelOf(pieces[1]), PixelOf(pieces[0]));
        Wait(Settle);
        Assert.Equal([1, 2, 0], Arrangement(pieces, places));

        // Carried while another waits lifted, the waiting one goes down and the carried pair change places.
        TapEach(Settle, pieces[0]);
        Drag(PixelOf(pieces[1]), PixelOf(pieces[2]));
        Wait(Settle);
        Assert.Equal([1, 0, 2], Arrangement(pieces, places));
        Assert.Null(puzzle.selected);

        // Let go off the board, the press only lifts.
        Drag(PixelOf(pieces[2]), PixelOf(places[1], new(0, -0.1f, 0)));
        Wait(Settle);
        AssertNear(places[2].gameObject.Position + Vector3.Forward * High, pieces[2].gameObject.Position);
        Assert.Same(puzzle.swaps[2], puzzle.Waiting);
    }

    [Fact]
    public void ALiftedPieceSettlesWhenTheViewLeavesItsCloseUpAndTheNextTapLiftsAfresh()
    {
        var puzzle = new SwapPuzzle(
            pieces,
            places,
            [0, 1, 2],
            [
                [2, 1, 0],
            ],
            Low,
            High,
            Speed
        );
        Process = () => puzzle.process();
        puzzle.enable();
        Game.currentZoomCamera = places[0];
        try
        {
            TapEach(Settle, pieces[0]);
            Game.currentZoomCamera = null;
            Wait(Settle);
            AssertNear(places[0].gameObject.Position, pieces[0].gameObject.Position);
            Assert.Null(puzzle.selected);

            // Lifted in the overview, it stays up there.
            TapEach(Settle, pieces[2]);
            Assert.Same(puzzle.swaps[2], puzzle.Waiting);
            TapEach(Settle, pieces[0]);
            Assert.Equal([2, 1, 0], Arrangement(pieces, places));
        }
        finally
        {
            // The zoom is static state, so a failed assertion must not leave it set for later
            // tests.
            Game.currentZoomCamera = null;
        }
    }

    [Fact]
    public void ABoardThatStaysInPlayIsUnsolvedWhileAPieceIsLifted()
    {
        // The starting arrangement already meets this one-entry list. Only the lifted piece keeps
        // solved false, so dropping the selection is enough to make it true, with no exchange.
        var puzzle = new SwapPuzzle(
            pieces,
            places,
            [0, 1, 2],
            [
                [0],
            ],
            Low,
            High,
            Speed,
            disableOnSolved: false
        );
        Process = () => puzzle.process();
        puzzle.enable();
        TapEach(Settle, pieces[0]);
        Assert.False(puzzle.solved);
        puzzle.removeSelection();
        Wait(Settle);
        Assert.True(puzzle.solved);
    }

    /// <summary>A level that drops the selection on every event outside the board's close-up hears one settling, not one a frame.</summary>
    [Fact]
    public void DroppingTheSelectionOverAndOverSoundsOnlyForALiftedPiece()
    {
        // The clip lasts 3 s, longer than the wait of 1 s below, so a settling sound started more
        // than once would still be listed each time.
        foreach (Element piece in pieces)
            piece.gameObject.Add(new AudioTag { activateRev1 = new() { elements = [Clip("settle", 3)] } });
        var puzzle = new SwapPuzzle(
            pieces,
            places,
            [0, 1, 2],
            [
                [2, 1, 0],
            ],
            Low,
            High,
            Speed,
            disableOnSolved: false
        );
        Process = () => puzzle.process();
        puzzle.enable();
        TapEach(Settle, pieces[1]);
        Assert.Same(puzzle.swaps[1], puzzle.Waiting);

        Process = () =>
        {
            puzzle.process();
            puzzle.removeSelection();
        };
        Wait(1);
        Assert.Equal(["settle"], Sounding());
        AssertNear(places[1].gameObject.Position, pieces[1].gameObject.Position);
    }

    [Fact]
    public void EverySumMustHold()
    {
        // Each sum adds the values of the pieces on its places. The start gives 1 + 2 = 3 and 2 +
        // 4 = 6, so only the second holds. With pieces 1 and 2 exchanged, they are 1 + 4 = 5 and 4
        // + 2 = 6.
        MathSwapPuzzleConstraint[] sums = [new(places[..2], 5), new(places[1..], 6)];
        var puzzle = new MathSwapPuzzle(pieces, [1, 2, 4], places, [0, 1, 2], sums, Low, High, Speed);
        Process = puzzle.process;
        puzzle.enable();
        Wait(Settle);
        Assert.False(puzzle.solved);
        TapEach(Settle, pieces[1], pieces[2]);
        Assert.True(puzzle.solved);
    }

    [Fact]
    public void ABlankMovesOnlyWhenTappedSecondAndPiecesRideTheirPlaces()
    {
        var puzzle = new SwapWithEmptiesAndMathPuzzle(
            pieces,
            places,
            [true, false, false],
            [new([places[0]], 4)],
            [0, 2, 4],
            [0, 1, 2],
            Low,
            High,
            Speed,
            Vector3.Forward
        );
        Process = puzzle.process;
        puzzle.enable();
        // Piece 0 is the blank, so the first tap lifts nothing and the second lifts piece 2.
        // Tapped after that, the blank gives up place 0, which then holds the wanted value 4.
        TapEach(Settle, pieces[0], pieces[2]);
        Assert.Equal([0, 1, -1], Arrangement(pieces, places));
        TapEach(Settle, pieces[0]);
        Assert.True(puzzle.solved);
        places[0].gameObject.Position += Vector3.Up;
        Assert.Equal([2, 1, 0], Arrangement(pieces, places));
    }

    /// <summary>
    /// Pieces turned on their places lift along their own turned axis; a tap on a piece on its way is lost; the sums
    /// hold only once every piece has come down, and then the board takes no more taps.
    /// </summary>
    [Fact]
    public void APieceLiftsAlongItsOwnAxisAndTheSumsCountOnlyPiecesAtRest()
    {
        foreach (Element piece in pieces)
            piece.gameObject.Rotation = Quaternion.Euler(0, 0, 90);
        // The quarter turn about z takes (-1, 0, 0) to (0, -1, 0), so the piece moves 0.03 down
        // and not sideways.
        Vector3 lift = Quaternion.Euler(0, 0, 90).Rotate(-Vector3.Right) * High;
        var puzzle = new SwapWithEmptiesAndMathPuzzle(
            pieces,
            places,
            [true, false, true],
            [new([places[0]], 3)],
            [0, 3, 0],
            [0, 1, 2],
            Low,
            High,
            Speed,
            -Vector3.Right
        );
        bool everSolvedInFlight = false;
        Process = () =>
        {
            puzzle.process();
            // Checked on every event and latched, because a look after the pause would miss a
            // board that was solved while pieces still moved.
            everSolvedInFlight |= puzzle.solved && !puzzle.swaps.All(swap => swap.IsResting);
        };
        puzzle.enable();

        Tap(pieces[1]);
        Tap(pieces[1]);
        Wait(Settle);
        AssertNear(places[1].gameObject.Position + lift, pieces[1].gameObject.Position);
        Assert.Same(puzzle.swaps[1], puzzle.selected);

        TapEach(Settle, pieces[0]);
        Assert.Equal([1, 0, 2], Arrangement(pieces, places));
        Assert.True(puzzle.solved);
        Assert.False(everSolvedInFlight);

        TapEach(Settle, pieces[0], pieces[2]);
        Assert.Equal([1, 0, 2], Arrangement(pieces, places));
    }
}
