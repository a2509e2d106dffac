using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage18
{
    const float TileSide = 0.05f,
        TileDepth = 0.006f;

    /// <summary>Where the tiles' paths cross their edges: from the fixed start to tile 4, and on to 3, 2 and 1.</summary>
    static readonly float[] edges = [0.015f, -0.012f, 0.008f, -0.016f];

    /// <summary>The path's points on each tile, from its middle, tile 1 first; the path runs from tile 4 to tile 1.</summary>
    static readonly Vector2[][] tilePoints =
    [
        [new(-0.01f, -0.014f)],
        [new(-0.015f, 0.004f), new(-0.005f, -0.008f), new(0.005f, 0.006f), new(0.015f, -0.012f)],
        [new(-0.013f, -0.004f), new(0, 0.014f), new(0.013f, 0.01f)],
        [new(-0.015f, 0.016f), new(-0.005f, 0.006f), new(0.005f, -0.004f), new(0.015f, -0.011f)],
    ];

    /// <summary>The places of tiles 4, 3, 2 and 1 stand in a row from the left, after the fixed start.</summary>
    static Vector2 PlaceAt(int place) => new(-0.075f + 0.052f * (4 - place), -0.01f);

    static readonly Vector2 startPoint = new(-0.125f, -0.01f + edges[0]);

    /// <summary>A tile's groove, from its left edge through its points to its right edge; tile 1's ends at its goal.</summary>
    static Outline TileGroove(int tile)
    {
        Vector2[] points = tilePoints[tile - 1];
        List<Vector2> run = [new(-TileSide / 2, edges[4 - tile]), .. points];
        if (tile > 1)
            run.Add(new(TileSide / 2, edges[5 - tile]));
        return Outline.Stroke(run, 0.006f) + Outline.Join(points.Select(point => Outline.Circle(0.004f).At(point)));
    }

    /// <summary>
    /// A board of four tiles that change places, after a fixed start where the slider waits. Each tile bears a piece of
    /// the groove, which joins its neighbours' only in one order; the third tile's piece is missing. Once the groove is
    /// whole the start rises and the slider can be led along it to the round piece on the last tile.
    /// </summary>
    void TileBoard(Panel face)
    {
        face.CloseUp("boardZoom", "camBoards", 0.3f, 0.2f);
        Panel plate = face.Plate(0.3f, 0.14f, border: 0.01f);
        Outline tray = Outline.Rect(4 * 0.052f + 0.004f, TileSide + 0.006f, 0.003f).At(-0.075f + 0.078f, -0.01f);
        plate.Add(Shape.Sheet(tray).At(z: Fittings.Film).In(Finish.Soot) + Style.Bezel(tray, height: 0.004f));
        for (int place = 1; place <= 4; place++)
            plate.At(PlaceAt(place)).Put($"empSwappers_{place}");

        // The fixed start, which rises to the tiles' height once they are in order.
        Panel start = plate.At(-0.125f, -0.01f, 0.0f);
        Panel board = start
            .Put("staticBoard")
            .Moves(Motion.Slide(Towards.Out, 0.004f).Taking(0.6f))
            .Sounds(Mechanism.Tile)
            .Panel;
        Outline block = Outline.Rect(0.04f, TileSide, 0.004f);
        Outline startGroove = Outline.Stroke([startPoint - new Vector2(-0.125f, -0.01f), new(0.02f, edges[0])], 0.006f);
        board
            .At(z: -0.004f)
            .Add(
                Shape.Slab(block, TileDepth, bevel: 0.001f).In(Style.Enamel)
                    + Shape
                        .Sheet(startGroove + Outline.Circle(0.005f).At(0, edges[0]))
                        .At(z: TileDepth + 0.0002f)
                        .In(Finish.Soot)
            );
        Panel first = board.At(0, edges[0], TileDepth - 0.004f + 0.001f);
        first.Put("empPath_01");
        first
            .Put("sliderBoard")
            .Shows(
                (
                    Shape.Disc(0.0065f, 0.005f, bevel: 0.0012f).In(Style.Handle) + Style.Knob(0.004f).At(z: 0.005f)
                ).Pressable()
            )
            .Pointing(Axis.Forward, Towards.Out)
            .Sounds(Mechanism.Slider);
        first.Put("sliderBoardClick").TouchRound(0.012f, 0.014f);

        int[] startsOn = [.. Level18.TileStarts.Select(place => place + 1)];
        for (int tile = 1; tile <= 4; tile++)
        {
            Panel at = plate.At(PlaceAt(startsOn[tile - 1]));
            Outline square = Outline.Rect(TileSide - 0.0016f, TileSide - 0.0016f, 0.003f);
            at.Put($"swappersBoard_{tile}")
                .Shows(Shape.Slab(square, 0.002f).In(Style.Lining))
                .Touch(TileSide, TileSide, 0.012f)
                .Pointing(Axis.Right, Towards.Out)
                .Sounds(Mechanism.Tile)
                .Swaps(square, TileDepth + 0.0004f);
            Part picture = at.At(z: 0.002f)
                .Put($"swappersBoardGrafic_{tile}")
                .Shows(
                    Shape.Slab(square, TileDepth - 0.002f).In(Style.Enamel)
                        + Shape.Sheet(TileGroove(tile)).At(z: TileDepth - 0.0018f).In(Finish.Soot)
                        + Shape.Beading(square.Grown(-0.001f), 0.001f).At(z: TileDepth - 0.002f).In(Style.Handle)
                );
            if (tile == 3)
                picture
                    .Moves(Motion.From(Motion.Slide(Towards.Out, 0.02f)).Eased().Taking(0.6f))
                    .Sounds(Mechanism.Socket);
            if (tile == 1)
                picture.Moves(Motion.Slide(Towards.Out, 0.003f).Taking(0.5f)).Sounds(Mechanism.Tile);
            Vector2[] points = tilePoints[tile - 1];
            int firstNumber = tile switch
            {
                1 => 13,
                2 => 9,
                3 => 6,
                _ => 2,
            };
            for (int i = 0; i < points.Length; i++)
                at.At(points[i], TileDepth + 0.001f).Put($"empPath_{firstNumber + i:D2}");
            if (tile == 1)
                at.At(0.009f, 0.007f, TileDepth)
                    .Pickup("roundPickup", RoundPiece.Scaled(0.5f), width: 0.026f, height: 0.026f);
        }
    }
}
