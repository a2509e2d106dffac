/*
 * Checks the timing and bookkeeping of the card puzzle: when presses count, when a mismatch turns
 * back and when the puzzle is solved. The constructor lays out four cards, each test builds its
 * own MemoryPuzzle over them and sets Process to run it, and FaceUp reads which clips have reached
 * their end. A clip lasts a second, so a pause of 1.2 s lets a card finish and a shorter one
 * catches it moving.
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay.Tests;

/// <summary>Cards are boxes whose one-second clip turns them face up.</summary>
public sealed class MemoryPuzzleTests : PuzzleTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no card keeps its state from
    /// another.
    /// </summary>
    readonly Element[] cards;

    public MemoryPuzzleTests()
    {
        cards = Rows(4)[0];
    }

    static bool[] FaceUp(Element[] cards) => [.. cards.Select(card => LevelBase.isAtEnd(card))];

    [Fact]
    public void AMismatchTurnsBackOnceTheSecondCardIsUpAndAThirdWaitsForIt()
    {
        var puzzle = new MemoryPuzzle(cards, [0, 1, 0, 1]);
        Process = puzzle.process;
        // The puzzle isn't enabled yet, so this tap must do nothing.
        TapEach(1.2f, cards[0]);
        Assert.Equal([false, false, false, false], FaceUp(cards));

        puzzle.enable();
        TapEach(1.2f, cards[0]);
        TapEach(0.3f, cards[1]);
        // The second card is still turning: the third press is lost.
        TapEach(1, cards[2]);
        Assert.True(LevelBase.isAtStart(cards[2]));
        // Both cards are now on their way back, started by the second one reaching its end.
        Assert.True(LevelBase.isPlaying(cards[0]) && LevelBase.isPlaying(cards[1]));
        Wait(1.2f);
        Assert.Equal([false, false, false, false], FaceUp(cards));
    }

    [Fact]
    public void MatchedPairsStayUpAndTheLastPairSolves()
    {
        int[] pairs = [0, 1, 0, 1];
        var puzzle = new MemoryPuzzle(cards, pairs);
        Process = puzzle.process;
        puzzle.enable();
        TapEach(1.2f, cards[0], cards[2]);
        Assert.Equal([true, false, true, false], FaceUp(cards));
        // The puzzle writes -1 over a found pair in the very array it was given, so a caller must
        // not reuse that array for another puzzle.
        Assert.Equal([-1, 1, -1, 1], pairs);
        // A card of a found pair can't be turned again, and is no first card of a new try.
        TapEach(1.2f, cards[0], cards[1]);
        Assert.True(LevelBase.isAtEnd(cards[1]));
        Assert.False(puzzle.solved);

        TapEach(1.2f, cards[3]);
        Assert.Equal([true, true, true, true], FaceUp(cards));
        Assert.True(puzzle.solved);
    }

    [Fact]
    public void ANewTryStartsWhileAMismatchIsStillTurningBack()
    {
        var puzzle = new MemoryPuzzle(cards, [0, 1, 1, 0]);
        Process = puzzle.process;
        puzzle.enable();
        TapEach(1.2f, cards[0]);
        // Just past the one-second clip: the second card has come up and the mismatch has only
        // begun to turn back.
        TapEach(1.05f, cards[1]);
        Assert.True(LevelBase.isPlaying(cards[0]) && LevelBase.isPlaying(cards[1]));
        TapEach(1.2f, cards[2]);
        Assert.Equal([false, false, true, false], FaceUp(cards));
        // Card 1 has had time to turn face down again, so it can be picked as the match for card
        // 2.
        TapEach(1.2f, cards[1]);
        Assert.Equal([false, true, true, false], FaceUp(cards));
    }

    [Fact]
    public void NoCardsAreSolvedOnceEnabled()
    {
        // With no pairs left to find, no tap is needed, but the puzzle still has to be enabled
        // before it counts as solved.
        var puzzle = new MemoryPuzzle([], []);
        Process = puzzle.process;
        Wait(0.1f);
        Assert.False(puzzle.solved);
        puzzle.enable();
        Wait(0.1f);
        Assert.True(puzzle.solved);
    }
}
