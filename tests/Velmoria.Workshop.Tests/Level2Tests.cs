using static Velmoria.Gameplay.LevelBase2;

namespace Velmoria.Workshop.Tests;

public class Level2Tests
{
    [Fact]
    public void The_screws_hold_until_every_pipe_has_risen()
    {
        // Before the pipes nothing on the cage offers the spell, so it must not work.
        using Play play = new();
        Hand hand = play.Begin("Level2");
        hand.Visit(leversMainZoom);
        Assert.Throws<Failure>(() => hand.Cast(GestureType.Unlock, on: MWScrewsZoom_01));
        hand.Wait(1.5f);
        Assert.Equal([0, 0, 0], new[] { screw_01.current, screw_02.current, hintLeversDoor.current });
        Assert.False(magicHint1.visible);
    }
}
