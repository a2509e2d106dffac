/*
 * Checks that Level15's swapped tiles land on each other's places, and that a claw left moving in
 * one play does not move in the next.
 */
using static Velmoria.Gameplay.LevelBase15;

namespace Velmoria.Workshop.Tests;

public class Level15Tests
{
    [Fact]
    public void The_swapped_tiles_come_all_the_way_down()
    {
        using Play play = new();
        Hand hand = play.Begin("Level15");
        hand.Visit(labZoom);
        hand.Tap(swapperClick_1, swapperClick_2);
        hand.Wait(3);

        Assert.True(LevelBase.IsOn(swapperClick_2, empSwapper_1));
        Assert.True(LevelBase.IsOn(swapperClick_1, empSwapper_2));
    }

    [Fact]
    public void A_claw_that_was_left_moving_stands_still_in_the_next_play()
    {
        using Play play = new();
        Hand hand = play.Begin("Level15");
        Level15Solution.CrossTheLabyrinth(hand);
        hand.Lead(joystick1, through: [empJoystick_04], hold: true);
        hand.LetGo();
        // Loading again puts a new element in this static field, so the old reference tells when
        // the restart has happened.
        Element firstClaw = letterTaker;
        // The claw must still be short of this point, or no movement would be left to carry over.
        Assert.False(LevelBase.IsOn(letterTaker, empMovers_10));

        Solution again = Solution.For("Level15");
        again.Load();
        hand.WaitUntil(() => letterTaker != firstClaw, "the level to start again");
        again.Arrive(hand);
        bool stirred = false;
        // Watches each step of the second crossing; once set, the flag stays set, so a brief
        // movement counts even if the claw returns.
        play.Stepped += () =>
            stirred |= Vector3.Distance(letterTaker.gameObject.Position, empMovers_09.gameObject.Position) > 0.001f;
        Level15Solution.CrossTheLabyrinth(hand);

        Assert.False(stirred);
    }
}
