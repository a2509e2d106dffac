using static Velmoria.Gameplay.Level29;

namespace Velmoria.Gameplay.Tests;

public sealed class TiltBoardTests
{
    const GridObjectType C = GridObjectType.Circle,
        T = GridObjectType.Triangle,
        K = GridObjectType.Cube;

    /// <summary>A board of the layout with a stand-in for each piece; the slides touch only the cells.</summary>
    static Grid Laid(GridObjectType[][] layout)
    {
        var node = new Node("piece");
        Element[] pieces = [.. Enumerable.Range(0, 25).Select(_ => new Element(node))];
        return Level29.Board(layout, [], pieces, null!, null!);
    }

    static void Play(Grid grid, (GridObjectType Kind, Direction Way)[] moves)
    {
        foreach ((GridObjectType kind, Direction way) in moves)
        {
            grid.movingType = kind;
            Slide(grid, way);
        }
    }

    static bool Filled(Grid grid) =>
        grid
            .objectTypes.SelectMany(row => row)
            .All(cell =>
                ((cell & GridObjectType.TargetCircle) == 0 || (cell & C) != 0)
                && ((cell & GridObjectType.TargetTriangle) == 0 || (cell & T) != 0)
                && ((cell & GridObjectType.TargetCube) == 0 || (cell & K) != 0)
            );

    public static TheoryData<int, (GridObjectType, Direction)[]> Answers =>
        new()
        {
            { 1, [(C, Direction.Left), (C, Direction.Down), (T, Direction.Left)] },
            {
                2,
                [
                    (C, Direction.Left),
                    (T, Direction.Right),
                    (T, Direction.Down),
                    (T, Direction.Left),
                    (C, Direction.Up),
                    (T, Direction.Up),
                ]
            },
            {
                3,
                [
                    (C, Direction.Right),
                    (C, Direction.Up),
                    (T, Direction.Right),
                    (K, Direction.Right),
                    (C, Direction.Up),
                    (K, Direction.Down),
                    (C, Direction.Right),
                    (K, Direction.Left),
                    (T, Direction.Up),
                    (K, Direction.Up),
                ]
            },
        };

    /// <summary>Each board comes out right by its answer, and not one slide sooner; the pieces keep their number.</summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void EachBoardIsSolvedByItsAnswerAndOnlyAtItsEnd(int board, (GridObjectType, Direction)[] answer)
    {
        Grid grid = Laid(
            board switch
            {
                1 => Board1,
                2 => Board2,
                _ => Board3,
            }
        );
        int pieces = grid.slideObjects.SelectMany(row => row).Count(piece => piece != null);
        Play(grid, answer[..^1]);
        Assert.False(Filled(grid));
        Play(grid, answer[^1..]);
        Assert.True(Filled(grid));
        Assert.Equal(pieces, grid.slideObjects.SelectMany(row => row).Count(piece => piece != null));
    }

    /// <summary>
    /// A piece slides over an empty target of any kind and stops short of a filled one, of a piece of another kind
    /// and of a blocker; a target holding the wrong kind is not filled. Only the chosen kind moves.
    /// </summary>
    [Fact]
    public void APiecePassesEmptyTargetsAndStopsAtWhatIsInTheWay()
    {
        GridObjectType oc = GridObjectType.TargetCircle,
            ot = GridObjectType.TargetTriangle,
            b = GridObjectType.Blocker,
            n = GridObjectType.None;
        Grid grid = Laid([
            [C, ot, oc, n, ot | T, n],
            [C, n, b, n, n, n],
            [n, n, n, n, n, K],
        ]);
        grid.movingType = C;
        Slide(grid, Direction.Right);
        Assert.Equal([n, ot, oc, C, ot | T, n], grid.objectTypes[0]);
        Assert.Equal([n, C, b, n, n, n], grid.objectTypes[1]);
        Assert.Equal(K, grid.objectTypes[2][5]);

        grid.movingType = T;
        Slide(grid, Direction.Left);
        Assert.Equal([n, ot, oc, C, ot | T, n], grid.objectTypes[0]);
        grid.movingType = C;
        Slide(grid, Direction.Left);
        Slide(grid, Direction.Down);
        Assert.Equal([n, ot, oc, n, ot | T, n], grid.objectTypes[0]);
        // The two circles of the first column pile up against the rim, the lower one first.
        Assert.Equal([C, n, b, n, n, n], grid.objectTypes[1]);
        Assert.Equal([C, n, n, n, n, K], grid.objectTypes[2]);
    }
}
