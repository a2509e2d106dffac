using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A board of square cells on which pieces of three colours slide. Each colour has its emblem: a piece bears it in
/// gilt on its enamel, and a cell that wants a piece of that colour is laid in the same enamel with the emblem printed
/// on it, so that the goal reads without the colour. Gilt links join each open cell to its open neighbours, the ways a
/// piece may go; blocked cells stand up as plinths of panelling.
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

    /// <summary>The board's flat layers are small enough to lie each in one piece, without a paving of cells.</summary>
    const float Whole = 1;

    /// <summary>How far a printed emblem's edge may stray from its drawing, to spare points that nobody sees.</summary>
    const float Grain = 0.0005f;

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
                blocks = [],
                links = [];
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
                Outline link = Outline.Rect(pitch * 0.34f, 0.0022f);
                if (column + 1 < columns && !blocked(row, column + 1))
                    links.Add(link.At(at + new Vector2(pitch / 2, 0)));
                if (row + 1 < rows && !blocked(row + 1, column))
                    links.Add(link.Turned(90).At(at - new Vector2(0, pitch / 2)));
                if (goal(row, column) is { } hue)
                {
                    (Finish enamel, Outline emblem) = Of(hue);
                    goals +=
                        Shape
                            .Sheet(tile.Grown(-0.002f).At(at), Whole)
                            .At(z: FloorTop + Fittings.Film)
                            .In(enamel.Tinted(0.7f))
                        + Shape
                            .Sheet(emblem.Fit(pitch * 0.5f).Simplified(Grain).At(at), Whole)
                            .At(z: FloorTop + 2 * Fittings.Film)
                            .In(style.Trim.Tinted(2.2f));
                }
                if (point(row, column) is { } name)
                    panel.At(at, Lift).Put(name);
            }
            panel.Add(
                style.Bezel(tray, height: 0.008f)
                    + Shape.Sheet(tray, Whole).At(z: Fittings.Film).In(style.Board.Tinted(0.5f))
                    + Shape.Sheet(Outline.Join(floors), Whole).At(z: FloorTop).In(style.Face)
                    + goals
                    + Shape.Sheet(Outline.Join(links), Whole).At(z: FloorTop + 3 * Fittings.Film).In(style.Handle)
                    + Shape.Slab(Outline.Join(blocks), 0.014f, bevel: 0.002f).In(style.Panelling)
            );
            return panel.Sized(width, height);
        }

        /// <summary>
        /// The rule of the boards, printed flat and centred here, that wide: a piece drawn from its place to the next,
        /// and its twin of the same colour stepping from its own the other way.
        /// </summary>
        public void TwinRule(Hue hue, float width)
        {
            CageStyle style = panel.Style;
            (Finish enamel, Outline emblem) = Of(hue);
            float radius = width * 0.06f,
                step = width * 0.28f;
            Outline ghosts = Outline.None,
                arrows = Outline.None;
            Shape pieces = Shape.Join();
            foreach (int way in (int[])[1, -1])
            {
                // The dragged piece on the left goes right; its twin on the right comes left.
                float from = -way * width * 0.42f,
                    to = from + way * step;
                ghosts += Outline.Circle(radius).Rim(0.0012f).At(from);
                arrows +=
                    Outline.Stroke(0.0018f, (from + way * radius * 1.2f, 0), (to - way * radius * 2, 0))
                    + Motifs.Arrow(radius * 0.9f).Turned(way > 0 ? 0 : 180).At(to - way * radius * 1.55f);
                pieces +=
                    Shape.Sheet(Outline.Circle(radius).At(to), Whole).At(z: Fittings.Film).In(style.Handle)
                    + Shape.Sheet(Outline.Circle(radius * 0.84f).At(to), Whole).At(z: 2 * Fittings.Film).In(enamel)
                    + Shape
                        .Sheet(emblem.Fit(radius * 1.1f).Simplified(Grain).At(to), Whole)
                        .At(z: 3 * Fittings.Film)
                        .In(style.Handle);
            }
            Outline frame = Outline.Rect(width, radius * 2.9f, 0.004f).Rim(0.0012f);
            panel.Add(Shape.Sheet(ghosts + arrows + frame, Whole).At(z: Fittings.Film).In(style.Handle) + pieces);
        }

        /// <summary>
        /// A piece: a domed puck of its colour's enamel in a gilt rim, bearing its emblem. Its own up points out of the
        /// board, across which it is dragged. Given when to, a halo about it glows, as while its twin is held.
        /// </summary>
        public Part ColourPiece(string name, Hue hue, float pitch, Func<Element, bool>? lit = null)
        {
            CageStyle style = panel.Style;
            (Finish enamel, Outline emblem) = Of(hue);
            float radius = pitch * 0.38f;
            Part piece = panel
                .Put(name)
                .Pointing(Axis.Up, Towards.Out)
                .Shows(
                    Shape.Disc(radius, 0.004f, bevel: 0.0012f).In(style.Handle)
                        + Shape.Disc(radius * 0.84f, 0.0075f, bevel: 0.002f).In(enamel)
                        + Shape.Slab(emblem.Fit(radius * 1.1f), 0.0008f).At(z: 0.0075f).In(style.Handle)
                )
                .Touch(new(0, 0, 0.004f), new(2 * radius + 0.004f, 2 * radius + 0.004f, 0.014f))
                .Sounds(Mechanism.Tile);
            if (lit != null)
                piece.Carry(
                    $"{name}Halo",
                    Shape.Slab(Outline.Circle(radius + 0.005f).Rim(0.004f), 0.0012f).In(Finish.Glow(HaloLight))
                        + Shape.Slab(Outline.Circle(radius + 0.0062f).Rim(0.0012f), 0.0012f).In(Finish.Soot),
                    piece.Pose,
                    (node, halo) => node.Add(new Halo(halo, lit))
                );
            return piece;
        }
    }

    /// <summary>Bright gold, edged in soot, so that it reads on marble as on enamel.</summary>
    static readonly Vector3 HaloLight = new(5, 3, 0.7f);

    /// <summary>Shows the halo while it is asked for.</summary>
    sealed class Halo(Node halo, Func<Element, bool> lit) : Behaviour
    {
        protected override void Start() => halo.Active = false;

        protected override void Update() =>
            halo.Active = Node.Get<ElementReference>()?.reference is { } element && lit(element);
    }
}
