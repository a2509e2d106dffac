/*
 * Drives four button puzzles on small grids of boxes: a wrapping arrow box, a token that flips
 * tiles, arrows that light lines, and cards in pairs. Each test builds its puzzle, sets Process to
 * the puzzle's process method and enables it, then taps or calls moves with chosen pauses. The
 * pauses matter, since some presses are meant to land while an earlier move is still running.
 * Grids are indexed row first, so column x of row y is [y, x].
 */
using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay.Tests;

public sealed class GridPuzzleTests : PuzzleTest
{
    [Fact]
    public void TheArrowBoxWrapsAndWaitsForEachArrow()
    {
        Element[][] rows = Rows(1, 9);
        Node window = rows[0][0].gameObject;
        Element[,] arrows = Grid(rows[1]);
        var puzzle = new ArrowBoxPuzzle(rows[0][0], arrows, 0.05f, startX: 2, startY: 0, smoothTime: 0.1f);
        Process = puzzle.process;
        puzzle.enable();
        foreach (Action move in (Action[])[puzzle.moveRight, puzzle.moveUp])
        {
            Wait(1);
            move();
            // Two steps are far too few for the glide to end, so the moveLeft that follows is
            // dropped. Only moveRight, from x = 2 round to 0, and moveUp, from y = 0 round to 2,
            // count.
            Step(2);
            puzzle.moveLeft();
        }
        Wait(1);
        Assert.Equal((0, 2), (puzzle.currentX, puzzle.currentY));
        AssertNear(window.Position, arrows[2, 0].gameObject.Position, 1e-3f);
        // This arrow is two rows and two columns from the current one, yet stands only one step of
        // 0.05 away on each axis, because the grid wraps.
        AssertNear(window.Position + new Vector3(0, 0.05f, -0.05f), arrows[0, 2].gameObject.Position, 1e-3f);
    }

    [Fact]
    public void TheTokenTurnsTheTilesItLeavesAndThenTheWallsGo()
    {
        Element[][] rows = Rows(4, 4, 4, 1);
        (Element up, Element down, Element left, Element right) = (rows[0][0], rows[0][1], rows[0][2], rows[0][3]);
        bool[,] walls =
        {
            { false, false },
            { true, false },
        };
        var puzzle = new squareGridMover(
            rows[3][0],
            Grid(rows[1]),
            Grid(rows[2]),
            walls,
            up,
            down,
            left,
            right,
            0,
            0,
            1,
            8
        );
        Process = puzzle.process;
        puzzle.enable();
        // Down is stopped by the wall and up by the rim, so neither flips a tile. Right flips tile
        // 0, left flips tile 1 and the last right flips tile 0 back, which leaves only tile 1
        // turned.
        TapEach(1.5f, down, up, right, left, right);
        Assert.Equal([0, 1, 0, 0], rows[2].Select(tile => tile.current));
        TapEach(1.5f, left, right);
        Assert.False(puzzle.solved);
        TapEach(3, down);
        Assert.True(puzzle.solved);
        // The place that moved is number 2, which is row 1, column 0: the walled cell.
        Assert.Equal([0, 0, 1, 0], rows[1].Select(place => place.current));
    }

    [Fact]
    public void ArrowsLightTheirLinesAndAWrongButtonStartsOver()
    {
        Element[][] rows = Rows(9, 9);
        Element[] buttons = rows[0];
        // A direction is (x, y) with y pointing up, so (1, -1) from button 0 lights 4 and 8, and
        // (0, 1) from button 8 lights 5 and 2.
        var directions = new (int, int)[3, 3];
        (directions[0, 0], directions[2, 2]) = ((1, -1), (0, 1));
        var puzzle = new ArrowsPuzzle(Grid(rows[1]), Grid(buttons), directions, 0, 0, endX: 2, endY: 0);
        Process = puzzle.process;
        puzzle.enable();
        // Button 2 is the end, but it isn't lit at the second press, so the puzzle falls back to
        // its start with only cell 0 lit.
        foreach ((int button, int[] lit) in ((int, int[])[])[(0, [4, 8]), (2, [0]), (0, [4, 8]), (8, [2, 5])])
        {
            TapEach(1, buttons[button]);
            Assert.Equal(lit, Enumerable.Range(0, 9).Where(i => rows[1][i].current == 1));
            Assert.False(puzzle.solved);
        }
        TapEach(1, buttons[2]);
        Assert.True(puzzle.solved);
    }

    /// <summary>Done, the grid takes no press, but answers one on a key that faces the eye, and none through its case.</summary>
    [Fact]
    public void ASpentGridKnocksAtAPressOnAKeyInSight()
    {
        Element[][] rows = Rows(4, 4);
        Element[] buttons = rows[0];
        var directions = new (int, int)[2, 2];
        directions[1, 0] = (0, 1);
        var puzzle = new ArrowsPuzzle(Grid(rows[1]), Grid(buttons), directions, 0, 1, endX: 0, endY: 0);
        Process = puzzle.process;
        puzzle.enable();
        TapEach(1, buttons[2], buttons[0]);
        Assert.True(puzzle.solved);
        // The counter is static and may already hold refusals, so only its growth is compared.
        int refusals = LevelBase.refusals;
        TapEach(1, buttons[3]);
        Assert.Equal((refusals + 1, buttons[3]), (LevelBase.refusals, LevelBase.lastRefused));
        // Half a turn makes the key face away, and a press on it must no longer be counted.
        buttons[1].gameObject.Rotation = Quaternion.About(Vector3.UnitY, 180);
        TapEach(1, buttons[1]);
        Assert.Equal(refusals + 1, LevelBase.refusals);
        Assert.True(puzzle.solved);
    }

    [Fact]
    public void PairsStayOpenAndOtherCardsTurnBack()
    {
        Element[] cards = Rows(4)[0];
        var puzzle = new MemoryPuzzle(cards, [0, 1, 0, 1]);
        Process = puzzle.process;
        puzzle.enable();
        // With no pause between the taps, the third card comes while the first two are still busy,
        // and it must not stay open either.
        TapEach(0, cards[0], cards[1], cards[2]);
        Wait(3);
        Assert.Equal([0, 0, 0, 0], cards.Select(card => card.current));
        // A second tap on an open card neither closes it nor counts as the other half of a pair.
        // Cards 0 and 2 match, and card 1 opens a new try.
        TapEach(1.2f, cards[0], cards[0], cards[2], cards[2], cards[1]);
        Assert.Equal([1, 1, 1, 0], cards.Select(card => card.current));
        Assert.False(puzzle.solved);
        TapEach(1.2f, cards[3]);
        Assert.True(puzzle.solved);
    }
}
