using Velmoria.Content.Cages;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class ArrowGridTests
{
    /// <summary>
    /// From every tile of both grids, the arrows lead round the wrapping edges to the goal, and each push takes one pip
    /// off, so that the count on a tile is the true distance still to go.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_arrows_counts_the_pips_down_to_the_goal(int box)
    {
        (int X, int Y) goal = box == 1 ? Level3.Box1Goal : Level3.Box2Goal;
        (int X, int Y) start = box == 1 ? Level3.Box1Start : Level3.Box2Start;
        int size = Level3.GridSize;
        Assert.NotEqual(0, Cage3.StepsTo(start.X, start.Y, goal));
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            (int X, int Y) at = (x, y);
            int pips = Cage3.StepsTo(x, y, goal);
            Assert.InRange(pips, 0, size);
            for (int push = 0; push < pips; push++)
            {
                (int dx, int dy) = Cage3.Towards(at.X, at.Y, goal);
                Assert.Equal(1, Math.Abs(dx) + Math.Abs(dy));
                at = ((at.X + dx + size) % size, (at.Y + dy + size) % size);
                Assert.Equal(pips - push - 1, Cage3.StepsTo(at.X, at.Y, goal));
            }
            Assert.Equal(goal, at);
            Assert.Equal((0, 0), Cage3.Towards(at.X, at.Y, goal));
        }
    }
}
