using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase21;

namespace Velmoria.Workshop.Tests;

public sealed class Level21Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level21Tests()
    {
        hand = play.Begin("Level21");
    }

    public void Dispose() => play.Dispose();

    /// <summary>A ball still flying when the level starts again must not set off by itself in the new play.</summary>
    [Fact]
    public void A_ball_left_flying_lies_still_in_the_next_play()
    {
        hand.Visit(spring1Zoom);
        hand.Slide(leverSpring1, to: 0.6f);
        hand.WaitUntil(() => ball1.current > 0.2f, "the ball to fly");
        Element firstBall = ball1;

        Solution again = Solution.For("Level21");
        again.Load();
        hand.WaitUntil(() => ball1 != firstBall, "the level to start again");
        again.Arrive(hand);
        bool stirred = false;
        play.Stepped += () => stirred |= ball1.current != 0;
        hand.Wait(2);
        Assert.False(stirred);

        hand.Visit(spring1Zoom);
        hand.Launch(leverSpring1, ball1, spring1Mover);
    }

    /// <summary>Once pressed, the third gem's button stays in: pressed again, it would bring back a gem that has flown.</summary>
    [Fact]
    public void The_third_gems_button_gives_its_gem_once()
    {
        hand.Visit(gem3Zoom);
        hand.Tap(buttonGem3);
        hand.WaitUntil(() => gem3.usable, "the shutter to drop");
        hand.WaitForRest();
        hand.Tap(gem3);
        hand.WaitUntil(() => gem3.flyTarget == null && isAtEnd(gem3Placed), "the gem to land");

        Assert.False(buttonGem3.usable);
        Assert.False(gem3.usable);
    }
}
