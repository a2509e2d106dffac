using static Velmoria.Gameplay.Level30;
using static Velmoria.Gameplay.Level30.GridObjectType;

namespace Velmoria.Gameplay.Tests;

/// <summary>The twin-colour grid on a row of boxes: the first row marks the cells, the second gives the pieces.</summary>
public sealed class ColourGridTests : PuzzleTest
{
    const GridObjectType E = GridObjectType.Empty;

    Grid grid = null!;
    Element[] points = [],
        pieces = [];

    /// <summary>One row of cells, green pieces set on the cells given, the grid stepped on every event.</summary>
    void Lay(GridObjectType[] flags, int[] numbers, params int[] at)
    {
        Element[][] rows = Rows(numbers.Max() + 1, at.Length);
        (points, pieces) = (Markers(rows[0]), rows[1]);
        Element?[] cells = new Element?[flags.Length];
        foreach ((int piece, int cell) in at.Index())
        {
            Node node = pieces[piece].gameObject;
            node.Position = points[numbers[cell]].gameObject.Position;
            // A piece is dragged in the plane of its board, across its own up.
            node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            cells[cell] = pieces[piece];
            flags[cell] |= Green;
        }
        grid = Build([flags], [cells], Points([numbers], points));
        Process = () => processGrid(grid);
    }

    static Vector2 Beyond(Element from, Element towards, float cells) =>
        PixelOf(from) + (PixelOf(towards) - PixelOf(from)) * cells;

    /// <summary>
    /// A quick stroke goes on into the cell that the twin has just been sent to, while the twin is still on its way
    /// there: the held piece stops short of it, and both pieces stay on the grid.
    /// </summary>
    [Fact]
    public void A_quick_stroke_stops_short_of_the_cell_the_twin_is_gliding_to()
    {
        Lay([E, E, E, E], [0, 1, 2, 3], 0, 3);
        Press(PixelOf(pieces[0]));
        MoveTo(Beyond(points[0], points[1], 0.8f), steps: 1);
        MoveTo(Beyond(points[0], points[1], 3), steps: 1);
        Release();
        Wait(1);
        Assert.Equal([(0, 1, pieces[0]), (0, 2, pieces[1])], grid.Pieces);
        Assert.Equal([1, 2], Arrangement(pieces, points));
    }

    /// <summary>
    /// Taking up one piece after another: the first is led off the board's end, where its twin can't follow; the second
    /// must then send it back one cell, and not a cell further as it is taken up.
    /// </summary>
    [Fact]
    public void Taking_up_the_next_piece_does_not_send_its_twin_a_step()
    {
        Lay([E, E, E, E, E], [0, 1, 2, 3, 4], 0, 2);
        Press(PixelOf(pieces[1]));
        MoveTo(Beyond(points[2], points[3], 1.2f));
        Release();
        Wait(1);
        Assert.Equal([0, 3], Arrangement(pieces, points));
        Press(PixelOf(pieces[0]));
        MoveTo(Beyond(points[0], points[1], 1.2f));
        Release();
        Wait(1);
        Assert.Equal([1, 2], Arrangement(pieces, points));
    }

    /// <summary>
    /// Two grids can share one box's points, each with cells between the other's. A piece led across the other grid's
    /// point goes on to the next cell of its own.
    /// </summary>
    [Fact]
    public void A_piece_passes_over_the_points_of_a_grid_that_shares_its_box()
    {
        Lay([E, E, E], [0, 2, 4], 0);
        Press(PixelOf(pieces[0]));
        MoveTo(Beyond(points[0], points[2], 1));
        Release();
        Wait(1);
        Assert.Equal([(0, 1, pieces[0])], grid.Pieces);
        Assert.Equal([2], Arrangement(pieces, points));
    }

    /// <summary>Let go half way to the next cell on a grid that is solved where it began, it counts only once back in the middle.</summary>
    [Fact]
    public void A_grid_is_solved_only_once_its_pieces_have_glided_home()
    {
        Lay([E | GreenTarget, E, E, GreenTarget], [0, 1, 2, 3], 0, 3);
        List<float> solvedAt = [];
        Process = () =>
        {
            if (processGrid(grid))
                solvedAt.Add(Vector3.Distance(pieces[0].gameObject.Position, points[0].gameObject.Position));
        };
        Press(PixelOf(pieces[0]));
        MoveTo(Beyond(points[0], points[1], 0.4f));
        Release();
        Wait(1);
        Assert.True(IsSolved(grid));
        Assert.All(solvedAt, distance => Assert.True(distance <= 0.001f, $"solved {distance} from the middle"));
    }

    /// <summary>
    /// The second grid takes over a piece of the first at once, standing in its corner: caught while it crossed over,
    /// it would drop on whatever cell of the second grid was nearest. A reset brings it back there.
    /// </summary>
    [Fact]
    public void The_carried_piece_is_in_the_second_grid_s_corner_at_once_and_after_a_reset()
    {
        Element[] box =
        [
            .. Enumerable
                .Range(0, 25)
                .Select(i => new Element(new Node($"point{i}") { Position = new(0.03f * i, 1, 0) })),
        ];
        Element?[][] Laid(string?[][] names, int[][] numbers) =>
            [
                .. names.Select(
                    (row, x) =>
                        row.Select(
                                (name, y) =>
                                    name == null
                                        ? null
                                        : new Element(
                                            new Node(name) { Position = box[numbers[x][y]].gameObject.Position }
                                        )
                            )
                            .ToArray()
                ),
            ];
        Grid first = Build(FirstFlags, Laid(FirstPieces, FirstEmpties), Points(FirstEmpties, box));
        Grid second = Build(SecondFlags, Laid(SecondPieces, SecondEmpties), Points(SecondEmpties, box));
        Element carried = first.gridObjects[2][3]!;
        CarryOver(first, second);
        (int x, int y) = CarriedCell;
        Assert.Equal(box[SecondEmpties[x][y]].gameObject.Position, carried.gameObject.Position);
        Assert.Same(carried, second.initialObjects[x][y]);
        Assert.Equal(GridObjectType.GreenTarget | Green, second.initialTypes[x][y]);
    }
}
