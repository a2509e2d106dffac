using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A square maze of flip tiles with a walker that four buttons step from cell to cell; the tile that it leaves turns
/// over. Walls stand as raised blocks, and sink flush when the maze is solved.
/// </summary>
public static class Mazes
{
    /// <summary>How high a wall stands above the board.</summary>
    const float WallHeight = 0.011f;

    /// <summary>The plain face of a tile is dark; turned over, it shows a flame in gold.</summary>
    const uint Unturned = 0x241612;

    extension(Panel panel)
    {
        /// <summary>
        /// The board centred here, cells in reading order from the top left, with the walker on its start. Each cell's
        /// place holds its tile; a wall's place carries its block down when the maze is solved. The buttons (up, right,
        /// down, left) stand in a cross this far below the board's middle.
        /// </summary>
        public Panel MazeBoard(
            IReadOnlyList<string> places,
            IReadOnlyList<string> tiles,
            IReadOnlyList<bool> walls,
            string walker,
            int start,
            IReadOnlyList<string> buttons,
            float buttonsBelow,
            float pitch = 0.024f
        )
        {
            CageStyle style = panel.Style;
            int size = (int)MathF.Round(MathF.Sqrt(places.Count));
            float side = pitch * size;
            Outline well = Outline.Rect(side + 0.004f, side + 0.004f, 0.002f);
            Outline lines =
                Outline.Rect(0.0008f, side).Row(size + 1, pitch) + Outline.Rect(side, 0.0008f).Row(size + 1, 0, pitch);
            panel.Add(
                style.Bezel(well, width: 0.006f)
                    + Shape.Sheet(well).At(z: Fittings.Film).In(Finish.Soot)
                    + Shape.Sheet(lines).At(z: 2 * Fittings.Film).In(style.Trim)
            );

            // One shape of each kind serves every cell, so that all of a kind draw as one.
            Outline square = Outline.Rect(pitch - 0.003f, pitch - 0.003f);
            Shape tile =
                Shape.Slab(square, 0.0024f, bevel: 0.0006f).In(Finish.Enamel(Unturned))
                + Shape.Sheet(Emblems.Flame.Fit(pitch * 0.55f)).Swung(180).At(z: -Fittings.Film).In(style.Handle)
                + Shape.Sheet(square.Grown(-0.002f).Rim(0.0008f)).Swung(180).At(z: -Fittings.Film).In(style.Handle);
            Shape wall =
                Shape
                    .Box(pitch - 0.001f, pitch - 0.001f, WallHeight, bevel: 0.0012f)
                    .At(z: WallHeight / 2)
                    .In(style.Structure)
                + Shape.Sheet(square.Grown(-0.003f).Rim(0.0009f)).At(z: WallHeight + Fittings.Film).In(style.Trim);
            // Turning over, a tile rises just clear of the board.
            Motion flip = Motion
                .Turn(Towards.Up, 180)
                .With(Motion.Along(t => Towards.Out * (pitch / 2) * MathF.Sin(MathF.PI * t), keys: 12))
                .Taking(0.4f);
            Motion sink = Motion.Slide(Towards.In, WallHeight - 0.0015f).Eased().Taking(0.6f);

            Vector2 Middle(int cell) =>
                new((cell % size - (size - 1) / 2f) * pitch, ((size - 1) / 2f - cell / size) * pitch);
            for (int cell = 0; cell < places.Count; cell++)
            {
                Part place = panel.At(Middle(cell), Fittings.Film * 3).Put(places[cell]);
                Part face = place.Panel.Put(tiles[cell]);
                if (walls[cell])
                {
                    place.Moves(sink).Sounds(Mechanism.Slider);
                    face.Shows(wall);
                }
                else
                    face.Shows(tile).Moves(flip).Sounds(Mechanism.Tile);
            }
            panel
                .At(Middle(start), Fittings.Film * 3)
                .Put(walker)
                .Shows(
                    Shape.Disc(pitch * 0.32f, 0.003f).In(style.Handle)
                        + Shape.Stud(pitch * 0.24f).Scaled(1, 1, 1.3f).At(z: 0.003f).In(Finish.Ruby)
                );

            Vector3[] ways = [Towards.Up, Towards.Right, Towards.Down, Towards.Left];
            for (int k = 0; k < 4; k++)
                panel
                    .At(new Vector2(ways[k].X, ways[k].Y) * 0.026f + new Vector2(0, -buttonsBelow))
                    .Button(buttons[k], 0.0105f, Motifs.Arrow(0.02f).Turned(90 - 90 * k));
            return panel;
        }
    }
}
