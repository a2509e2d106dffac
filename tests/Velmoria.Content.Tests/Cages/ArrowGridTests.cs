using Velmoria.Content.Cages;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class ArrowGridTests
{
    /// <summary>
    /// From every tile of both grids, the arrows lead round the wrapping edges to the goal. The pips on a tile count
    /// the pushes its arrow asks for: each push along it takes one pip off, and where the last is gone the arrow
    /// turns or the goal is reached.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_arrows_counts_the_pips_down_to_the_goal(int box)
    {
        (int X, int Y) goal = box == 1 ? Level3.Box1Goal : Level3.Box2Goal;
        (int X, int Y) start = box == 1 ? Level3.Box1Start : Level3.Box2Start;
        int size = Level3.GridSize;
        Assert.NotEqual(0, Cage3.PushesAhead(start.X, start.Y, goal));
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            (int X, int Y) at = (x, y);
            for (int leg = 0; leg < 2 && at != goal; leg++)
            {
                (int dx, int dy) = Cage3.Towards(at.X, at.Y, goal);
                int pips = Cage3.PushesAhead(at.X, at.Y, goal);
                Assert.Equal(1, Math.Abs(dx) + Math.Abs(dy));
                Assert.InRange(pips, 1, size / 2);
                for (int push = 1; push <= pips; push++)
                {
                    at = ((at.X + dx + size) % size, (at.Y + dy + size) % size);
                    if (push < pips)
                    {
                        Assert.Equal((dx, dy), Cage3.Towards(at.X, at.Y, goal));
                        Assert.Equal(pips - push, Cage3.PushesAhead(at.X, at.Y, goal));
                    }
                }
                Assert.NotEqual((dx, dy), Cage3.Towards(at.X, at.Y, goal));
            }
            Assert.Equal(goal, at);
            Assert.Equal((0, 0), Cage3.Towards(at.X, at.Y, goal));
        }
    }
}
