using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Pieces that the script moves from point to point. They have no timeline. <c>normal</c> is the mover's own
/// <see cref="Axis"/> that the script takes for the plane of the drag.
/// </summary>
public static class Boards
{
    extension(Panel panel)
    {
        /// <summary>Named points, and a groove along each run through them; runs count the points from 1.</summary>
        public Panel GroovedPath(IReadOnlyList<string> names, IReadOnlyList<Vector2> points, params int[][] runs)
        {
            for (int i = 0; i < names.Count; i++)
                panel.At(points[i]).Put(names[i]);
            Outline groove =
                Outline.Join(runs.Select(run => Outline.Stroke(run.Select(point => points[point - 1]), 0.008f)))
                + Outline.Join(points.Select(point => Outline.Circle(0.0065f).At(point)));
            return panel.Add(
                Shape.Sheet(groove).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Beading(groove, 0.0013f).In(panel.Style.Structure)
            );
        }

        /// <summary>A peg that starts on a point which has its place already, with a symbol to match its goal's.</summary>
        public Part Peg(
            string name,
            string on,
            Vector3 normal,
            Outline? symbol = null,
            string? grip = null,
            float radius = 0.014f
        )
        {
            Panel point = panel.Cage[on].Panel;
            point.Put(grip ?? name).TouchRound(radius + 0.004f);
            return point
                .Put(name)
                .Shows(panel.Style.ButtonCap(radius, symbol).At(z: 0.0015f))
                .Pointing(normal, Towards.Out)
                .Sounds(Mechanism.Slider);
        }

        /// <summary>
        /// A tray with a point in each cell, in reading order. Each tile starts on one point and carries the piece of
        /// the picture that belongs on another; points count from 1, and the picture is as large as the tray.
        /// </summary>
        public Panel TileBoard(
            IReadOnlyList<string> points,
            int columns,
            float cell,
            IReadOnlyList<(string Name, int Start, int Goal)> tiles,
            Outline picture,
            Vector3 normal
        )
        {
            CageStyle style = panel.Style;
            int rows = points.Count / columns;
            Vector2 Middle(int point) =>
                new Vector2((point - 1) % columns - (columns - 1) / 2f, (rows - 1) / 2f - (point - 1) / columns) * cell;
            (float width, float height) = (columns * cell, rows * cell);
            Outline tray = Outline.Rect(width + 0.003f, height + 0.003f);
            Outline lines =
                Outline.Rect(0.001f, height).Row(columns, cell) + Outline.Rect(width, 0.001f).Row(rows, 0, cell);
            panel.Add(
                style.Bezel(tray, height: 0.008f)
                    + Shape.Sheet(tray).At(z: Fittings.Film).In(style.Board.Tinted(0.3f))
                    + Shape.Sheet(lines).At(z: 2 * Fittings.Film).In(style.Trim)
            );
            for (int i = 0; i < points.Count; i++)
                panel.At(Middle(i + 1)).Put(points[i]).Pointing(normal, Towards.Out);

            Outline square = Outline.Rect(cell - 0.0016f, cell - 0.0016f, 0.003f);
            Shape blank =
                Shape.Slab(square, 0.006f).In(style.Enamel)
                + Shape.Beading(square.Grown(-0.001f), 0.001f).At(z: 0.006f).In(style.Handle);
            foreach ((string name, int start, int goal) in tiles)
                panel
                    .At(Middle(start))
                    .Put(name)
                    .Shows(
                        blank + style.Relief(picture.At(-Middle(goal)) & square.Grown(-0.0015f), 0.0008f).At(z: 0.006f)
                    )
                    .Pointing(normal, Towards.Out)
                    .Touch(cell, cell, 0.008f)
                    .Sounds(Mechanism.Tile)
                    // Lying in the tray a tile has no shadow to speak of; lifted for its swap, it would throw a dark
                    // block across its neighbours' pictures.
                    .Fitted(node => node.Get<MeshRenderer>()!.CastsShadows = false);
            return panel.Sized(width, height);
        }
    }
}
