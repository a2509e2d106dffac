/*
 * Lays one cube in Level9 before the other board is cleared, then clears that board, lays the
 * remaining cubes and ends by taking cube4.
 */
using static Velmoria.Gameplay.LevelBase9;

namespace Velmoria.Workshop.Tests;

public class Level9Tests
{
    [Fact]
    public void The_triple_counts_although_the_third_cube_was_laid_while_the_first_board_was_full()
    {
        using Play play = new();
        Hand hand = play.Begin("Level9");
        Level9Solution.TakeThreeCubes(hand);

        // The triple as it is accepted one turn further round.
        hand.Visit(rot3Zoom);
        hand.TurnTo(rot3Base, 1);
        hand.Use(itemCubeInv_3, on: cubePlaceClick2_08);
        hand.Wait(2);
        // Two seconds on, boxRotate2 still rests at its start, so the early cube alone has set
        // nothing off.
        Assert.True(LevelBase.isAtStart(boxRotate2));

        hand.Visit(rot2Zoom);
        Level9Solution.Clear(hand, rot2Base, Level9.Pair);
        hand.Visit(rot3Zoom);
        Level9Solution.Lay(hand, rot3Base, cubePlaceClick2_List, [10, 11]);
        hand.Take(cube4);
    }
}
