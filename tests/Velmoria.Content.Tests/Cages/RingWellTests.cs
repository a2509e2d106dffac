using Velmoria.Content.Cages;
using Velmoria.Content.Kit;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class RingWellTests
{
    /// <summary>At every stop of the three rings, the well lights a crossing exactly where the rules join two points.</summary>
    [Fact]
    public void The_lit_crossings_are_the_paths_between_the_rings()
    {
        for (int inner = 0; inner < 4; inner++)
        for (int middle = 0; middle < 4; middle++)
        for (int outer = 0; outer < 4; outer++)
        {
            string[] lit =
            [
                .. RingMazes
                    .Crossings(Cage25.Maze, [inner, middle, outer])
                    .Select(pair => $"{pair.Item1}-{pair.Item2}"),
            ];
            string[] paths =
            [
                .. Level25
                    .RingLinks(inner, middle, outer)
                    .Select(link => $"empLabPath_{link.Item1:D2}-empLabPath_{link.Item2:D2}"),
            ];
            Assert.Equal(paths.Order(), lit.Order());
        }
    }
}
