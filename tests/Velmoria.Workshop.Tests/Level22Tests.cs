using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase22;

namespace Velmoria.Workshop.Tests;

public sealed class Level22Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level22Tests()
    {
        hand = play.Begin("Level22");
    }

    public void Dispose() => play.Dispose();

    static int LitCells => boardLastX_List.Count(cell => isAtEnd(cell));

    static int LitLamps => counterGlow_List.Count(lamp => isAtEnd(lamp));

    void OpenTheWalkBoard()
    {
        hand.Visit(p3Zoom);
        Level22Solution.EnterPattern(hand, selectButtons2_1, squareHint, p2Click_List, Level22.Board2X);
        Level22Solution.EnterPattern(hand, selectButtons2_2, triHint, p2Click_List, Level22.Board2O);
        hand.WaitUntil(() => isAtEnd(p3Box), "the case to turn to the walk board");
        hand.WaitForRest();
    }

    void Move(int count, int arrow)
    {
        if (count > 0)
            hand.Tap(buttonNumbSelect_List[count - 1]);
        hand.Wait(0.3f);
        hand.Tap(buttonsSides_List[arrow - 1]);
        hand.Wait(0.5f);
    }

    /// <summary>
    /// Moves as (count, arrow) pairs, a count of 0 choosing none: a failing move lights what it walked, and a second
    /// later only the start is lit and all eight lamps again.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 3, 0, 4)] // an arrow with no count walks nothing and counts nothing
    [InlineData(true, 1, 1)] // off the board
    [InlineData(true, 2, 3, 1, 3)] // into the pit at the end of the first row
    [InlineData(true, 1, 3, 1, 4, 1, 1, 1, 2)] // back across the trail
    public void A_failed_move_starts_the_walk_board_again(bool fails, params int[] moves)
    {
        OpenTheWalkBoard();
        for (int i = 0; i < moves.Length; i += 2)
            Move(moves[i], moves[i + 1]);
        int counted = moves.Where((_, i) => i % 2 == 0).Count(count => count > 0);
        if (!fails)
        {
            hand.Wait(1.5f);
            Assert.Equal((Level22.WalkMoves - counted, 2), (LitLamps, LitCells));
            return;
        }
        Assert.True(LitLamps < Level22.WalkMoves || isAtEnd(glowExtra));
        hand.Wait(1.5f);
        Assert.Equal((Level22.WalkMoves, 1), (LitLamps, LitCells));
        Assert.True(isAtEnd(boardLastX_01) && isAtStart(glowExtra));
    }

    /// <summary>The Hand's game takes a line when it can, and otherwise blocks the rings' line.</summary>
    [Theory]
    [InlineData("XX OO    ", 2)]
    [InlineData("X  OO  X ", 5)]
    public void The_hands_game_wins_or_blocks(string board, int cell)
    {
        Assert.Equal(cell, Level22Game.BestCell(board.ToCharArray()));
    }
}
