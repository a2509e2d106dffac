using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A square board of lamps set in glass, on which a trail is walked by buttons. It is made of two halves, each of half
/// its columns, that slide apart once it is solved; cells may be holes, a pit with an ember in it.
/// </summary>
public static class WalkBoards
{
    static readonly Vector3 TrailLight = new(0.3f, 1.4f, 0.7f);
    static readonly Vector3 EmberLight = new(3.2f, 0.5f, 0.1f);

    /// <summary>Where cell (x, y) lies: x to the right, y downwards from the top row.</summary>
    public static Vector2 CellAt(int x, int y, int size, float pitch) =>
        new((x - (size - 1) / 2f) * pitch, ((size - 1) / 2f - y) * pitch);

    extension(Panel panel)
    {
        /// <summary>
        /// The two halves, named left and right, slide apart by <paramref name="parting"/> each; the cells are named by
        /// <paramref name="cell"/> and lie on the half of their column.
        /// </summary>
        public void WalkBoard(
            string left,
            string right,
            Func<int, int, string> cell,
            int size,
            float pitch,
            IReadOnlyCollection<(int X, int Y)> holes,
            float parting
        )
        {
            CageStyle style = panel.Style;
            float half = size * pitch / 2;
            for (int side = 0; side < 2; side++)
            {
                float way = side == 0 ? -1 : 1;
                Panel at = panel.At(way * half / 2);
                Outline plate = Outline.Rect(half - 0.001f, size * pitch, 0.003f);
                Outline pits = Outline.None;
                for (int x = 0; x < size; x++)
                for (int y = 0; y < size; y++)
                    if ((x < size / 2) == (side == 0) && holes.Contains((x, y)))
                        pits += Outline
                            .Circle(pitch * 0.36f)
                            .At(CellAt(x, y, size, pitch) - new Vector2(way * half / 2, 0));
                at.Put(side == 0 ? left : right)
                    .Shows(
                        Shape.Slab(plate - pits, 0.008f, bevel: 0.0012f).In(style.Board)
                            + Shape.Beading(plate.Grown(-0.002f), 0.0012f).At(z: 0.008f).In(style.Handle)
                            + Shape.Recess(pits, 0.006f).At(z: 0.008f).In(Finish.Soot)
                    )
                    .Moves(Motion.Slide(Towards.Right * way, parting).Eased().Taking(1.2f))
                    .Sounds(Mechanism.SlidingDoor);
            }
            for (int x = 0; x < size; x++)
            for (int y = 0; y < size; y++)
            {
                Panel spot = panel.On(x < size / 2 ? left : right).At(CellAt(x, y, size, pitch), 0.008f);
                if (holes.Contains((x, y)))
                    spot.At(z: -0.0055f).Glowing(cell(x, y), Shape.Sheet(Outline.Circle(pitch * 0.1f)), EmberLight);
                else
                {
                    spot.Add(Shape.Beading(Outline.Circle(pitch * 0.3f, 14), 0.0012f).In(style.Trim));
                    spot.Glowing(cell(x, y), Shape.Stud(pitch * 0.27f, 14).Scaled(1, 1, 0.4f), TrailLight);
                }
            }
        }

        /// <summary>A button with an arrow on it that way, which its clip presses in.</summary>
        public Part ArrowButton(string name, float degrees, float radius = 0.013f) =>
            panel.Button(name, radius, Motifs.Arrow(radius).Turned(degrees));
    }
}
