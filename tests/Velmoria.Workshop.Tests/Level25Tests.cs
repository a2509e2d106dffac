namespace Velmoria.Workshop.Tests;

public sealed class Level25Tests
{
    /// <summary>
    /// From the rings' first stops, with the outer ring's slider on any of its points and the two others on any two of
    /// the middle ring's, the rings can be turned and the sliders led to their goals, and in few moves.
    /// </summary>
    [Fact]
    public void The_rings_can_be_solved_from_every_start()
    {
        var lengths = (
            from outer in Enumerable.Range(1, 4)
            from first in Enumerable.Range(5, 4)
            from third in Enumerable.Range(5, 4)
            where first != third
            select Level25Rings.Plan([0, 0, 0], [first, outer, third]).Count
        ).ToList();
        Assert.Equal(48, lengths.Count);
        Assert.InRange(lengths.Min(), 2, 10);
        Assert.InRange(lengths.Max(), 2, 10);
    }
}
