namespace Velmoria.Content.Kit;

/// <summary>
/// A board of square cells whose pieces, circles, triangles and cubes, slide as far as they can when it is tipped by
/// one of its two levers. A target is the outline of its kind inlaid in the floor; a blocker is a raised cell.
/// </summary>
public static class TiltBoards
{
    public enum Kind
    {
        Circle,
        Triangle,
        Cube,
    }

    /// <summary>The flat sign of a kind, one across, as targets, selectors and maps draw it.</summary>
    public static Outline Sign(Kind kind) =>
        kind switch
        {
            Kind.Circle => Emblems.Ball,
            Kind.Triangle => Emblems.Triangle,
            _ => Emblems.Cube,
        };

    /// <summary>Each kind has its own shape and its own finish: gilt discs, lapis wedges, red enamelled blocks.</summary>
    public static Finish FinishOf(Kind kind) =>
        kind switch
        {
            Kind.Circle => Finish.Handle,
            Kind.Triangle => Finish.Enamel(0x1d3f9a),
            _ => Finish.Enamel(0xa3201a),
        };

    /// <summary>A piece of that kind for a board of that pitch, standing on the floor.</summary>
    public static Shape Piece(Kind kind, float pitch)
    {
        float size = pitch * 0.74f;
        Shape body = kind switch
        {
            Kind.Circle => Shape.Disc(size / 2, size * 0.45f, bevel: 0.002f),
            Kind.Triangle => Shape.Slab(Outline.Polygon(3, size * 0.6f).At(0, -size * 0.08f), size * 0.45f, 0.0015f),
            _ => Shape.Box(size * 0.86f, size * 0.86f, size * 0.6f, bevel: 0.002f).At(z: size * 0.3f),
        };
        return body.In(FinishOf(kind));
    }

    /// <summary>
    /// The seat of a kind sunk in the floor: a dark hollow of its shape ringed in the kind's own finish. It must read as
    /// an empty place, never as a piece: a solid fill of the piece's colour would look like one already home. A piece
    /// that arrives covers the hollow and leaves the ring showing round it.
    /// </summary>
    public static Shape Mark(Kind kind, float size, Finish ink)
    {
        float ring = MathF.Max(0.0025f, size * 0.09f);
        // A circle drawn at its own size takes the sides that size needs, not those of the sign's unit circle; and
        // its gilt, pale on the floor, is edged in ink.
        Outline sign = kind == Kind.Circle ? Outline.Circle(size / 2) : Sign(kind).Fit(size);
        Outline edge = kind == Kind.Circle ? sign.Grown(0.0012f).Rim(0.0012f) : Outline.None;
        return Shape.Sheet(edge + sign.Grown(-ring / 2)).In(ink)
            + Shape.Sheet(sign.Rim(ring)).At(z: Fittings.Film).In(FinishOf(kind));
    }

    extension(Panel panel)
    {
        /// <summary>
        /// The board, rows from the top and columns from the left: the floor, the blockers raised, each cell's anchor
        /// where it has one, the targets that are to be shown, and the pieces on their anchors. Gives its panel.
        /// </summary>
        public Panel TiltBoard(
            int rows,
            int columns,
            float pitch,
            Func<int, int, string?> anchors,
            Func<int, int, Kind?> targets,
            Func<int, int, (string Name, Kind Kind)?> pieces
        )
        {
            Panel board = panel.TokenBoard(
                rows,
                columns,
                pitch,
                (row, column) => anchors(row, column) == null ? TokenBoards.Cell.Wall : TokenBoards.Cell.Floor,
                (_, _) => null
            );
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                Panel cell = board.At(TokenBoards.CellAt(row, column, rows, columns, pitch));
                if (targets(row, column) is { } target)
                    cell.Add(Mark(target, pitch * 0.78f, panel.Style.Ink).At(z: TokenBoards.FloorTop + Fittings.Film));
                if (anchors(row, column) is not { } anchor)
                    continue;
                cell.At(z: TokenBoards.FloorTop).Put(anchor);
                if (pieces(row, column) is { } piece)
                    cell.At(z: TokenBoards.FloorTop).Put(piece.Name).Shows(Piece(piece.Kind, pitch));
            }
            return board;
        }

        /// <summary>
        /// A lever that tips the board, a dial turned clockwise toward right or down: its rim is marked where it goes
        /// that way, the top for left and right, the right-hand side for up and down.
        /// </summary>
        public Part TiltLever(string name, string area, float radius, bool upDown) =>
            panel.WayDial(name, radius, upDown ? 0 : 90, grip: area).Hinged(Axis.Back, Towards.In);
    }
}
