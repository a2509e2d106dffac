/*
 * Drags a selector round in Level10 before its fade-in has ended, and checks that the cubes still
 * settle on quarter steps.
 */
using static Velmoria.Gameplay.LevelBase10;

namespace Velmoria.Workshop.Tests;

public class Level10Tests
{
    [Fact]
    public void A_turn_begun_while_the_selector_fades_in_leaves_the_cubes_on_their_grid()
    {
        using Play play = new();
        Hand hand = play.Begin("Level10");
        hand.Visit(boxTwoZoom);
        hand.Cast(GestureType.Reveal, on: castSpell_2);
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: castSpell_1);

        Assert.True(rotOne.current > 0.5f, "the selector has faded in too far to show the fault");
        Vector2 pivot = hand.Look().PixelOf(rotTwo.gameObject.Position);
        InputQueue.Press(pivot + new Vector2(30, 0));
        // Each step is two degrees along a circle of 30 pixels, so the drag runs from 0 to 198
        // degrees.
        for (int step = 0; step < 100; step++)
            hand.MoveTo(pivot + 30 * new Vector2(float.CosPi(step / 90f), -float.SinPi(step / 90f)));
        hand.LetGo();
        hand.Wait(1);

        // Had nothing turned, the grid check below would pass on untouched cubes.
        Assert.NotEqual(0, rotTwo.current);
        Assert.All(smallCube_List, cube => Assert.Equal(MathF.Round(cube.current * 4), cube.current * 4, 0.01f));
    }
}
