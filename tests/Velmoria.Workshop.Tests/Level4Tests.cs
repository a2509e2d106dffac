/*
 * Tests the fourth level in two ways. The first class plays it: its constructor begins a play, the
 * solution helpers bring the hand to the stage under test, and Dispose ends the play. The second
 * needs no play, since it hands ring layouts straight to the planner and checks the moves that
 * come back.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase4;

namespace Velmoria.Workshop.Tests;

public sealed class Level4Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level4Tests()
    {
        hand = play.Begin("Level4");
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_door_shut_by_hand_stays_shut_and_its_turntable_joins_again()
    {
        hand.Visit(puzzle1LeftBoxZoom);
        Element door = Level4Sliders.FreeADoor(hand, shutAgain: true);
        // Latches are numbered from one, hence the point - 1 when they index the list of places.
        int[] latches = Level4.DoorLatches[door == doorP1Box1 ? 0 : 1];
        Assert.DoesNotContain(p1BoxSliders_List, slider => latches.Any(point => IsOn(slider, empP3_List[point - 1])));
        // Two seconds give a door that would swing back open the time to start.
        hand.Wait(2);
        Assert.Equal(0, door.current);
        Assert.False(isPlaying(door));
    }

    [Fact]
    public void A_point_driven_home_again_starts_the_order_over_and_the_order_still_opens_the_star()
    {
        Level4Solution.UpToTheStar(hand);
        // Pressing the first point of the order twice sends it out and home again, which must
        // leave the points at 0.5 and the buttons up.
        int first = Level4.starSimonSolution[0];
        for (int press = 0; press < 2; press++)
        {
            hand.Tap(starButton_List[first]);
            hand.WaitForRest(3);
        }
        Assert.All(starOut_List, star => Assert.Equal(0.5f, star.current));
        Assert.All(starButton_List, button => Assert.Equal(0, button.current));

        foreach (int i in Level4.starSimonSolution)
        {
            hand.Tap(starButton_List[i]);
            hand.WaitUntil(() => starOut_List[i].current >= 1, "the point to come out");
        }
        hand.WaitUntil(() => starRotator.usable, "the star to glow");
    }
}

public sealed class SquareRingPlanTests
{
    /// <summary>The least number of moves from each ring's start, with its gates down.</summary>
    [Theory]
    [InlineData(0, 1, 9)]
    [InlineData(1, 2, 4)]
    [InlineData(2, 2, 8)]
    public void Each_ring_is_solved_in_its_fewest_moves(int ring, int buttons, int moves)
    {
        Level4.Ring layout = Level4.Rings[ring];
        // A new bool array is all false, so the gates start down.
        List<SquareRingPlan.Move> plan = SquareRingPlan.Plan(
            12,
            [.. layout.Starts],
            [.. layout.Blockers],
            new bool[layout.Blockers.Length],
            buttons,
            layout.Goals
        );
        Assert.Equal(moves, plan.Count);
    }

    [Fact]
    public void A_raised_gate_holds_a_square_and_the_next_waits_behind_it()
    {
        // Squares on 3 and 4 stepping forward; a gate after place 4 holds the front one, so the one behind stays too.
        List<SquareRingPlan.Move> plan = SquareRingPlan.Plan(6, [3, 4], [4], [true], 1, [4, 5]);
        // One step would bring 3 and 4 to the goals 4 and 5, but the raised gate makes it two
        // moves.
        Assert.Equal([new(0, 0), new(1, -1)], plan);
    }
}
