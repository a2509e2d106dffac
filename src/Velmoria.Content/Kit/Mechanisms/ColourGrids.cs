using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A board of square cells on which pieces of three colours slide. Each colour has its emblem: a piece bears it in
/// gilt on its enamel, and a cell that wants a piece of that colour is laid in the same enamel with the emblem printed
/// on it, so that the goal reads without the colour. Blocked cells stand up as plinths of panelling.
/// </summary>
public static class ColourGrids
{
    public enum Hue
    {
        Red,
        Green,
        Blue,
    }

    /// <summary>What each colour is made of and marked with.</summary>
    public static (Finish Enamel, Outline Emblem) Of(Hue hue) =>
        hue switch
        {
            Hue.Red => (Finish.Enamel(0xa8201c), Emblems.Flame),
            Hue.Green => (Finish.Enamel(0x1f7a33), Emblems.Leaf),
            _ => (Finish.Enamel(0x2250b8), Emblems.Drop),
        };

    /// <summary>How far a piece stands over the floor: its point is there.</summary>
    const float Lift = 0.002f;

    const float FloorTop = 0.0018f;

    extension(Panel panel)
    {
        /// <summary>
        /// The floor, the goal cells, the blocks and each open cell's point, centred here; rows from the top, columns from
        /// the left. Gives the panel with the board's size.
        /// </summary>
        public Panel ColourGrid(
            int rows,
            int columns,
            float pitch,
            Func<int, int, Hue?> goal,
            Func<int, int, bool> blocked,
            Func<int, int, string?> point
        )
        {
            CageStyle style = panel.Style;
            (float width, float height) = (columns * pitch, rows * pitch);
            Outline tray = Outline.Rect(width + 0.008f, height + 0.008f, 0.004f);
            Outline tile = Outline.Rect(pitch - 0.004f, pitch - 0.004f);
            List<Outline> floors = [],
                blocks = [];
            Shape goals = Shape.Join();
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                Vector2 at = TokenBoards.CellAt(row, column, rows, columns, pitch);
                if (blocked(row, column))
                {
                    blocks.Add(tile.At(at));
                    continue;
                }
                floors.Add(tile.At(at));
                if (goal(row, column) is { } hue)
                {
                    (Finish enamel, Outline emblem) = Of(hue);
                    goals +=
                        Shape.Sheet(tile.Grown(-0.002f).At(at)).At(z: FloorTop + Fittings.Film).In(enamel.Tinted(0.7f))
                        + Shape
                            .Sheet(emblem.Fit(pitch * 0.5f).At(at))
                            .At(z: FloorTop + 2 * Fittings.Film)
                            .In(style.Trim.Tinted(2.2f));
                }
                if (point(row, column) is { } name)
                    panel.At(at, Lift).Put(name);
            }
            panel.Add(
                style.Bezel(tray, height: 0.008f)
                    + Shape.Sheet(tray).At(z: Fittings.Film).In(style.Board.Tinted(0.5f))
                    + Shape.Slab(Outline.Join(floors), FloorTop - Fittings.Film).At(z: Fittings.Film).In(style.Face)
                    + goals
                    + Shape.Slab(Outline.Join(blocks), 0.014f, bevel: 0.002f).In(style.Panelling)
            );
            return panel.Sized(width, height);
        }

        /// <summary>
        /// A piece: a domed puck of its colour's enamel in a gilt rim, bearing its emblem. Its own up points out of the
        /// board, across which it is dragged.
        /// </summary>
        public Part ColourPiece(string name, Hue hue, float pitch)
        {
            CageStyle style = panel.Style;
            (Finish enamel, Outline emblem) = Of(hue);
            float radius = pitch * 0.38f;
            return panel
                .Put(name)
                .Pointing(Axis.Up, Towards.Out)
                .Shows(
                    Shape.Disc(radius, 0.004f, bevel: 0.0012f).In(style.Handle)
                        + Shape.Disc(radius * 0.84f, 0.0075f, bevel: 0.002f).In(enamel)
                        + Shape.Slab(emblem.Fit(radius * 1.1f), 0.0008f).At(z: 0.0075f).In(style.Handle)
                )
                .Touch(new(0, 0, 0.004f), new(2 * radius + 0.004f, 2 * radius + 0.004f, 0.014f))
                .Sounds(Mechanism.Tile);
        }
    }
}
