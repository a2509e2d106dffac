/*
 * Checks how InputQueue hands out events that arrive faster than the game steps. Tests queue
 * presses, moves and keys, then Step moves the game on and Input shows what that step sees. Play
 * writes the touches of several steps as text, with nothing between the commas for a step without
 * a touch.
 */
namespace Velmoria.Engine.Tests;

public class InputTests : StageTest
{
    static string Play(int steps) =>
        string.Join(
            ", ",
            Enumerable
                .Range(0, steps)
                .Select(_ =>
                {
                    Step();
                    return string.Join("+", Input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}"));
                })
        );

    [Fact]
    public void Clicks_shorter_than_a_step_still_press_move_and_release_in_turn()
    {
        for (int x = 10; x <= 20; x += 10)
        {
            InputQueue.Press(new(x, 0));
            InputQueue.Release(new(x, 0));
        }
        // Each click takes three steps, though both were queued before the first. The seventh step
        // has no touch, hence the comma at the end.
        Assert.Equal("Began 10, Stationary 10, Ended 10, Began 20, Stationary 20, Ended 20, ", Play(7));
    }

    [Fact]
    public void A_slow_picture_spreads_the_path_over_its_steps_and_a_fast_mouse_leaves_no_backlog()
    {
        InputQueue.Press(Vector2.Zero);
        Step();
        InputQueue.Move(new(30, 0));
        // The way from 0 to 30 is cut into three steps of 10.
        InputQueue.SpreadOver(3);
        Assert.Equal("Moved 10, Moved 20, Moved 30, Stationary 30", Play(4));

        // Without SpreadOver, twenty moves end up in one step at the last place, 50. The release
        // at 99 finds no touch left after the cancel.
        for (int x = 31; x <= 50; x++)
            InputQueue.Move(new(x, 0));
        InputQueue.Cancel();
        InputQueue.Release(new(99, 0));
        Assert.Equal("Moved 50, Canceled 50, ", Play(3));
    }

    [Fact]
    public void Each_press_of_a_key_is_seen_once_however_quick()
    {
        for (int i = 0; i < 2; i++)
        {
            InputQueue.KeyDown(Key.Back);
            InputQueue.KeyUp(Key.Back);
        }
        // Two quick presses are seen in two steps, not merged into one.
        Assert.Equal(
            [true, true, false],
            Enumerable
                .Range(0, 3)
                .Select(_ =>
                {
                    Step();
                    return Input.WentDown(Key.Back);
                })
                .ToArray()
        );
    }
}
