using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A board of square cells that a token is walked across: pale floor where it may go, raised panelling where it may not,
/// gates of glowing bars that fire burns away, and fire cells with a flame in the floor. Each cell's point shows a
/// ring while something may be set down there.
/// </summary>
public static class TokenBoards
{
    /// <summary>What stands in a cell: floor, wall, a gate, or a flame.</summary>
    public enum Cell
    {
        Floor,
        Wall,
        Gate,
        Fire,
    }

    /// <summary>
    /// The bars of a gate: glowing, yet shaded as they turn from the light, and burning away with a fire's glow at the
    /// edge of the hole, as they flicker while they stand and at the last.
    /// </summary>
    static readonly Finish hotBars = Finish
        .Enamel(0xff6a1c)
        .With(material => material.DissolveGlow = new(2.7f, 1, 0.15f)) with
    {
        SelfLight = 0.7f,
    };

    /// <summary>The middle of a cell, rows counted from the top and columns from the left, on a board centred here.</summary>
    public static Vector2 CellAt(int row, int column, int rows, int columns, float pitch) =>
        new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * pitch;

    extension(Panel panel)
    {
        /// <summary>
        /// The board's floor and walls, and each cell's point where the list names one; a gate's point has no ring, as
        /// the gate stands there. Gives the panel with its size.
        /// </summary>
        public Panel TokenBoard(
            int rows,
            int columns,
            float pitch,
            Func<int, int, Cell> cells,
            Func<int, int, string?> points
        )
        {
            CageStyle style = panel.Style;
            (float width, float height) = (columns * pitch, rows * pitch);
            Outline tray = Outline.Rect(width + 0.008f, height + 0.008f, 0.004f);
            Outline floor = Outline.Rect(pitch - 0.004f, pitch - 0.004f, 0.003f);
            Outline wall = Outline.Rect(pitch + 0.0005f, pitch + 0.0005f, 0.002f);
            List<Outline> floors = [],
                walls = [];
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                Vector2 at = CellAt(row, column, rows, columns, pitch);
                (cells(row, column) == Cell.Wall ? walls : floors).Add(
                    (cells(row, column) == Cell.Wall ? wall : floor).At(at)
                );
                if (points(row, column) is not { } point)
                    continue;
                Part marker = panel.At(at, Lift).Put(point);
                if (cells(row, column) != Cell.Gate)
                    marker.Shows(FreeMark(style, pitch));
            }
            panel.Add(
                style.Bezel(tray, height: 0.008f)
                    + Shape.Sheet(tray).At(z: Fittings.Film).In(style.Board.Tinted(0.5f))
                    + Shape.Slab(Outline.Join(floors), FloorTop - Fittings.Film).At(z: Fittings.Film).In(style.Face)
                    + Shape.Slab(Outline.Join(walls), WallHeight, bevel: 0.0015f).In(style.Panelling)
            );
            return panel.Sized(width, height);
        }

        /// <summary>
        /// A gate of three bars in a cell, glowing like embers, that dissolves as the script says. It takes the presses
        /// meant for its cell, whose point stands behind it.
        /// </summary>
        public Part Gate(string name, float pitch)
        {
            CageStyle style = panel.Style;
            Shape bars = Shape
                .Slab(Outline.Rect(0.006f, pitch * 0.8f, 0.002f), WallHeight * 1.6f, bevel: 0.001f)
                .Row(3, pitch * 0.28f)
                .In(hotBars);
            Shape sill = Shape
                .Slab(Outline.Rect(pitch * 0.86f, 0.005f), 0.004f)
                .Row(1, 0, pitch * 0.84f)
                .In(style.Structure);
            // The flame of the fire cells sealed on its bars: only a token that carries fire burns it away.
            Shape seal = Flame(pitch * 0.2f).At(0, pitch * 0.2f, WallHeight * 1.6f);
            return panel
                .Put(name)
                .Shows(bars + sill.At(y: -pitch * 0.42f) + sill.At(y: pitch * 0.42f) + seal)
                .Touch(pitch * 0.9f, pitch * 0.9f, WallHeight * 1.8f);
        }

        /// <summary>A flame laid in the floor of a cell, where the token catches fire; with a name, it is that part.</summary>
        public Panel FireCell(float pitch, string? name = null)
        {
            Shape flame = Flame(pitch * 0.42f).At(z: FloorTop);
            if (name == null)
                panel.Add(flame);
            else
                panel.Put(name).Shows(flame);
            return panel;
        }

        /// <summary>The glowing disc of a fire cell with its flame, of that radius, lying on the panel.</summary>
        static Shape Flame(float radius) =>
            Shape.Sheet(Outline.Circle(radius)).At(z: Fittings.Film).In(Finish.Glow(new(0.55f, 0.12f, 0.02f)))
            + Shape
                .Slab(Emblems.Flame.Fit(radius * 1.48f), 0.0012f)
                .At(z: 2 * Fittings.Film)
                .In(Finish.Glow(new(1, 0.62f, 0.16f)));

        /// <summary>
        /// The token: a gilt disc with an arrow, standing on its point. It turns as the board's dial does, so the arrow
        /// always shows which way the dial was last turned.
        /// </summary>
        public Part Token(string name, float pitch)
        {
            CageStyle style = panel.Style;
            float radius = pitch * 0.34f;
            Outline arrow = Motifs.Arrow(radius * 1.1f).Turned(90);
            return panel
                .Put(name)
                .Shows(
                    Shape.Disc(radius, 0.008f, bevel: 0.002f).In(style.Handle)
                        + Shape.Slab(arrow, 0.001f).At(z: 0.008f).In(style.Enamel)
                )
                .Touch(new(0, 0, 0.004f), new(2 * radius + 0.002f, 2 * radius + 0.002f, 0.016f))
                .Sounds(Mechanism.Dissolve);
        }
    }

    /// <summary>The top of the floor, on which marks and flames are laid.</summary>
    public const float FloorTop = 0.0018f;

    /// <summary>
    /// The glowing heart of a token of that pitch, to hang inside it: it shows only through the holes of a token that
    /// is dissolving, as one that carries fire does.
    /// </summary>
    public static Shape Ember(float pitch) =>
        Shape.Disc(pitch * 0.3f, 0.005f, bevel: 0.001f).At(z: 0.0015f).In(Finish.Glow(new(1, 0.45f, 0.08f)));

    /// <summary>How far a cell's point stands over the board: the token rests there.</summary>
    const float Lift = 0.002f;

    const float WallHeight = 0.012f;

    /// <summary>A ring that shows a free cell, where something may be set down; it reaches out round the token.</summary>
    static Shape FreeMark(CageStyle style, float pitch) =>
        Shape
            .Sheet(Outline.Circle(pitch * 0.42f).Rim(0.003f))
            .At(z: Fittings.Film)
            .In(Finish.Glow(new(0.1f, 0.45f, 1)));
}
