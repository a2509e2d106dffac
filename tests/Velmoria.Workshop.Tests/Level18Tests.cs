using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase18;

namespace Velmoria.Workshop.Tests;

public sealed class Level18Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level18Tests()
    {
        hand = play.Begin("Level18");
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The back rings may come home while a spell is being drawn on a gear. The box then turns back with the gears out
    /// of the spell's reach, so the spell must be given up, not left waiting on them.
    /// </summary>
    [Fact]
    public void A_spell_begun_on_a_gear_is_given_up_when_the_box_turns_back()
    {
        Level18Solution.UpToTheBackRings(hand);
        // The wand is laid on a gear while the last ring is still held short of snapping home.
        Level18Solution.SetTheBackRings(
            hand,
            beforeLettingGo: () => updateWandTarget(itemWand, castIce_1, overrideBool: true)
        );
        hand.WaitUntil(() => rotatePlanets.current < 1, "the box to turn back");
        Assert.Null(wandElement);
    }

    /// <summary>The slider counts as arrived only on its last point itself; there it locks to the first tile.</summary>
    [Fact]
    public void The_slider_led_to_the_end_of_the_groove_rides_the_first_tile()
    {
        Level18Solution.UpToTheBoard(hand);
        hand.Visit(boardZoom);
        Level18Solution.LeadTheSlider(hand);
        hand.WaitUntil(() => !sliderBoard.usable, "the slider to lock");
        Assert.Same(empPath_13.gameObject, sliderBoard.gameObject.Parent);
        Assert.True(isPlaying(swappersBoardGrafic_1) || isAtEnd(swappersBoardGrafic_1));
    }
}
