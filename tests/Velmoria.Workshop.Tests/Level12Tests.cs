/*
 * Checks Level12's hint number as lamps are lit and its announcement of Fire. xUnit builds a new
 * instance for each test, so each starts from a fresh play.
 */
using static Velmoria.Gameplay.LevelBase12;

namespace Velmoria.Workshop.Tests;

public sealed class Level12Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level12Tests()
    {
        hand = play.Begin("Level12");
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_hint_moves_on_to_the_key_when_the_lamps_are_lit_without_Reveal()
    {
        Level12Solution.UncoverTwoCharts(hand);
        Level12Solution.Light(hand, 0);
        Level12Solution.Light(hand, 1);
        Assert.Equal(3, Game.currentPuzzle);

        Level12Solution.Light(hand, 2);
        Assert.Equal(7, Game.currentPuzzle);
    }

    [Fact]
    public void Fire_is_announced_on_the_first_visit_to_the_boards_only()
    {
        hand.Visit(hint2Zoom);
        // Closed here so that the last check can only catch a second announcement, not the first
        // still open.
        hand.Dismiss(Game.instance.newSpellScreen);
        Assert.Contains("Fire", Game.instance.newSpellName.Text);

        hand.Back();
        hand.Visit(hint2Zoom);
        // Gives a late announcement time to appear before its absence is checked.
        hand.Wait(1);
        Assert.False(Game.instance.newSpellScreenActive);
    }
}
