/*
 * Builds a case with a snake maze on the front and a boarded-up letter on the back. MazePoint
 * turns a point's number into a position, and hedges, stops and the mouse all rely on it, so they
 * stay aligned. The stops are put before the snake, which starts on the first of them. Four
 * buttons below the maze stand for the directions.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage15
{
    const float MazeCell = 0.052f;

    /// <summary>The maze's points count from 1.</summary>
    static Vector2 MazePoint(int point) =>
        new Vector2((point - 1) % Level15.MazeSide - 1.5f, 1.5f - (point - 1) / Level15.MazeSide) * MazeCell;

    /// <summary>A hedge maze with a mouse at its end.</summary>
    void SnakeBox(int bay)
    {
        (Panel front, Panel back) = GlazedCase(bay, "snakeBox", "snakesZoom", "camSnakes");
        Panel maze = front.At(y: 0.05f);
        Outline garden = Outline.Rect(4 * MazeCell + 0.006f, 4 * MazeCell + 0.006f, 0.004f);
        // Pairs each point of a way with the next and opens a lane between them. The hedges are
        // whatever the lanes leave of the garden, 0.012 thick between neighbouring lanes.
        Outline lanes = Outline.Join(
            Level15.MazeWays.SelectMany(way => way.Zip(way[1..], (from, to) => Lane(MazePoint(from), MazePoint(to))))
        );
        Outline flag = Outline.Notched(MazeCell - 0.002f, MazeCell - 0.002f, 0.009f);
        maze.Add(
            Shape.Sheet(garden, cell: 0.02f).At(z: Fittings.Film).In(Finish.Paper.Tinted(0.2f))
                + Shape
                    .Slab(flag, 0.001f, bevel: 0.0006f, cell: 0.009f)
                    .Row(4, MazeCell)
                    .Row(4, 0, MazeCell)
                    .In(Finish.Paper.Tinted(0.6f))
                + Shape.Slab(garden - lanes, 0.008f).In(Style.Enamel)
                + Shape.Beading(garden - lanes, 0.0013f).At(z: 0.0075f).In(Style.Structure)
                + Style.Print(Emblems.Mouse.Fit(0.033f).At(MazePoint(16))).At(z: 0.001f)
        );
        string[] points = Numbered("empSnakes_", 16, digits: 2);
        for (int i = 0; i < points.Length; i++)
            maze.At(MazePoint(i + 1), z: 0.001f).Put(points[i]);
        this[points[0]]
            .Panel.Put("snakeMover")
            .Shows(
                Shape.Disc(0.018f, 0.005f).In(Style.Enamel.Tinted(0.4f))
                    + Shape.Torus(0.0175f, 0.0014f).At(z: 0.005f).In(Style.Handle)
                    + Style.Relief(Emblems.Snake.Fit(0.026f)).At(z: 0.005f)
            );

        Panel pad = front.At(y: -0.114f);
        for (int i = 0; i < 4; i++)
        {
            // The buttons go left, up, right, down, at 180, 90, 0 and -90 degrees. The upper and
            // lower ones sit closer in, which keeps the pad flat.
            float angle = 180 - 90 * i;
            pad.At(KitSpace.Polar(i % 2 == 0 ? 0.046f : 0.025f, angle))
                .Button($"snakeButton_{i + 1}", radius: 0.017f, Motifs.Arrow(1).Turned(angle));
        }

        Outline niche = Gothic.Arch(0.125f, 0.19f);
        Panel cupboard = back.At(y: -0.015f).Flanked(Sap, x: 0.094f, width: 0.024f, height: 0.15f);
        // The same niche outline shapes the recess and the planks, so the boards fit the opening
        // with the letter behind them.
        Enshrine(cupboard.Recess(niche, depth: 0.028f).At(y: -0.014f), "letterF", 'F');
        cupboard.At(z: -0.006f).Planks("burnWood1", niche, count: 4);
        cupboard.At(y: -0.015f).Thawed("castFire1Zoom", glyph: "magicHint", flames: "empFire1", size: 0.135f);
        back.At(y: 0.126f)
            .Add(Style.Relief(Emblems.Snake.Fit(0.052f)))
            .Flanked(Sap, x: 0.08f, width: 0.022f, height: 0.05f);
        back.At(y: -0.143f).Band(0.2f, 0.026f);

        static Outline Lane(Vector2 from, Vector2 to)
        {
            // The added 0.04 is the lane's width and also carries it past both end points, so
            // lanes meeting at a corner overlap. A step of one cell gives 0.092 by 0.04. Steps
            // must follow a row or a column, as a slanting one would open a whole block.
            Vector2 size = Vector2.Abs(to - from) + new Vector2(0.04f);
            return Outline.Rect(size.X, size.Y, 0.004f).At((from + to) / 2);
        }
    }
}
