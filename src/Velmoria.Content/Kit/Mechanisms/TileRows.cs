using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Rows of three points that the script steps sideways, a cell at a time, each between two buttons; tiles ride on the
/// points and are dragged along a row, or up and down to a neighbouring row where two points stand in one column.
/// </summary>
public static class TileRows
{
    public sealed record TileRow(string Name, IReadOnlyList<string> Points, string Left, string Right);

    public sealed record RowTile(string Name, int Row, int Point, Outline Face);

    extension(Panel panel)
    {
        /// <summary>
        /// The rows from the top, over a track of <paramref name="columns"/> cells centred here. At its rest each row
        /// stands at the right of the track and its clip carries it left by <paramref name="steps"/> cells; its points
        /// count from its left. The button on the left steps it left, the one on the right steps it back.
        /// </summary>
        public Panel TileRowTrack(
            IReadOnlyList<TileRow> rows,
            IReadOnlyList<RowTile> tiles,
            float cell,
            int columns,
            int steps,
            Vector3 normal
        )
        {
            CageStyle style = panel.Style;
            float width = columns * cell;
            float RowY(int row) => ((rows.Count - 1) / 2f - row) * cell;
            Outline track = Outline.Rect(width + 0.004f, rows.Count * cell + 0.004f, 0.003f);
            Outline lines = Outline.Rect(0.0008f, rows.Count * cell).Row(columns + 1, cell);
            panel.Add(
                style.Bezel(track, height: 0.006f)
                    + Shape.Sheet(track).At(z: Fittings.Film).In(style.Board.Tinted(0.35f))
                    + Shape.Sheet(lines).At(z: 2 * Fittings.Film).In(style.Trim)
            );
            float restX = width / 2 - 3 * cell / 2;
            Outline carriage = Outline.Rect(3 * cell - 0.002f, cell - 0.006f, 0.004f);
            for (int r = 0; r < rows.Count; r++)
            {
                TileRow row = rows[r];
                Panel home = panel.At(restX, RowY(r), 0.002f);
                home.Put(row.Name)
                    .Shows(
                        Shape.Slab(carriage, 0.002f).In(style.Structure)
                            + Shape.Beading(carriage, 0.0008f).At(z: 0.002f).In(style.Handle)
                    )
                    .Moves(Motion.Slide(Towards.Left, steps * cell).Taking(0.5f))
                    .Sounds(Mechanism.Slider);
                for (int k = 0; k < row.Points.Count; k++)
                    home.At((k - 1) * cell, 0, 0.003f).Put(row.Points[k]).Pointing(normal, Towards.Out);
                Outline arrow = Motifs.Arrow(0.014f);
                panel.At(-width / 2 - 0.02f, RowY(r)).Button(row.Left, 0.011f, arrow.Turned(180));
                panel.At(width / 2 + 0.02f, RowY(r)).Button(row.Right, 0.011f, arrow);
            }
            Outline square = Outline.Rect(cell - 0.003f, cell - 0.003f, 0.003f);
            foreach (RowTile tile in tiles)
            {
                Panel on = panel.Cage[rows[tile.Row].Points[tile.Point - 1]].Panel;
                on.Put(tile.Name)
                    .Shows(
                        Shape.Slab(square, 0.005f, bevel: 0.001f).In(style.Face)
                            + Shape.Beading(square.Grown(-0.0012f), 0.0008f).At(z: 0.005f).In(style.Handle)
                            + style.Print(tile.Face.Fit(cell * 0.42f, cell * 0.55f)).At(z: 0.005f)
                    )
                    .Pointing(normal, Towards.Out)
                    .Touch(Vector3.Zero, new(cell - 0.002f, cell - 0.002f, 0.012f))
                    .Sounds(Mechanism.Tile);
            }
            return panel.Sized(width, rows.Count * cell);
        }
    }
}
