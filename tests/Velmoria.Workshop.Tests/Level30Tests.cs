using Velmoria.Content.Cages;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase30;

namespace Velmoria.Workshop.Tests;

public sealed class Level30Tests
{
    /// <summary>Each grid as it begins is unsolved and has a way through, and so do the cylinders' sliders.</summary>
    [Fact]
    public void Every_grid_and_the_sliders_start_unsolved_with_a_way_through()
    {
        (Level30.GridObjectType[][] Flags, string?[][] Pieces)[] grids =
        [
            (Level30.FirstFlags, Level30.FirstPieces),
            (Level30.ThirdFlags, Level30.ThirdPieces),
            (Level30.LastFlags, Level30.LastPieces),
        ];
        Assert.All(grids, grid => Assert.NotEmpty(ColourGridPlan.Plan(grid.Flags, grid.Pieces).Moves));
        Assert.NotEqual(Level30.SliderGoals, Cage30.SliderStarts);
        Assert.InRange(Level30Solution.SliderPlan().Count, 1, 12);
    }

    /// <summary>The reset button, pressed after a move, shrinks the pieces away and grows them back where they began.</summary>
    [Fact]
    public void The_reset_button_brings_the_first_grid_back_as_it_began()
    {
        using Play play = new();
        Hand hand = play.Begin("Level30");
        hand.Visit(Box3Zoom);
        Element[] pieces = [.. Level30.grid1.Pieces.Select(cell => cell.Piece)];
        Vector3[] starts = [.. pieces.Select(piece => piece.gameObject.Position)];
        hand.Lead(Box3GreenSlider1, [EmpBox3Slider00]);
        hand.WaitForRest();
        Assert.NotEqual(starts, pieces.Select(piece => piece.gameObject.Position));
        hand.Tap(RstBtn);
        hand.WaitUntil(() => Level30.grid1.resetPhase == Level30.ResetPhase.None, "the pieces to grow back");
        Assert.Equal(starts, pieces.Select(piece => piece.gameObject.Position));
        Assert.All(pieces, piece => Assert.Equal(Vector3.One, piece.gameObject.LocalScale));
        Assert.Equal(
            Level30.FirstPieces,
            Level30.grid1.gridObjects.Select(row =>
                row.Select(p => p == null ? null : p.localName.Split('#')[0]).ToArray()
            )
        );
    }
}
