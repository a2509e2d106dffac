/*
 * Plays the third level through a simulated hand and checks its colour rings and shape buttons.
 * xUnit builds a new instance for each test, so the constructor begins a fresh play and Dispose
 * ends it. The level's elements are static members, read only after that play has begun.
 */
using static Velmoria.Gameplay.LevelBase3;

namespace Velmoria.Workshop.Tests;

public sealed class Level3Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level3Tests()
    {
        hand = play.Begin("Level3");
    }

    public void Dispose() => play.Dispose();

    /// <summary>Two squares nearest one slot would leave another slot bare, and the first spin of its ring would fail.</summary>
    [Fact]
    public void Each_colour_square_starts_nearest_a_slot_of_its_own()
    {
        Element[] slots = [.. Level3.ColorRings.SelectMany(ring => ring).Distinct()];
        Assert.Equal(13, slots.Length);
        Element[] nearest = [.. RotatingColorButton_List.Select(square => LevelBase.getClosestElement(square, slots)!)];
        // Sorting both sides by name compares them as sets: a slot chosen twice would push another
        // out and break the match.
        Assert.Equal(slots.OrderBy(slot => slot.localName), nearest.OrderBy(slot => slot.localName));
    }

    [Fact]
    public void A_shape_button_that_is_down_takes_no_press_so_the_pyramid_begins_afresh_only_once_it_is_up()
    {
        void Press(Element zoom, Element button)
        {
            hand.Visit(zoom);
            hand.Tap(button);
            hand.WaitForRest();
        }
        Press(cornerPyramid, PyramidButtonBlue);
        Press(cornerBallArea, BallButtonRed);
        Press(cornerPyramid, PyramidButtonBlue);
        // The second blue press met a button still down, so the red ball's progress stands.
        Assert.Equal(1, BallButtonRed.current);

        Press(cornerCubeArea, CubeButtonBlue);
        Press(cornerPentagramArea, PentaButtonRed);
        Assert.Equal(0, PyramidButtonBlue.current);
        Assert.Equal(0, BallButtonRed.current);
        Assert.False(LeveritemPickup.usable || leverDoor.current > 0);
    }
}
