using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>A knob in a cross of grooves, and a window that shows one tile of a grid that the knob moves.</summary>
public static class Joysticks
{
    extension(Panel panel)
    {
        /// <summary>
        /// Five points, left, up, centre, right and down, with a groove through them and a knob on the centre that
        /// the script drags in the plane of the panel; arrows round the rose say that it can be pushed four ways.
        /// </summary>
        public Part JoystickStar(string[] points, string knob, string click, float reach = 0.021f)
        {
            CageStyle style = panel.Style;
            Vector2[] at = [new(-reach, 0), new(0, reach), Vector2.Zero, new(reach, 0), new(0, -reach)];
            // The rose sits on a mount cut and beaded as the window's surround is, with a rosette in each corner.
            float mount = (reach + 0.025f) * 2 + 0.024f;
            Outline square = Outline.Notched(mount, mount, 0.01f);
            panel.Add(
                Shape.Slab(square, 0.004f, bevel: 0.001f).In(style.Board)
                    + Shape.Beading(square.Grown(-0.004f), 0.0014f).At(z: 0.004f).In(style.Trim)
                    + Ornament
                        .Rosette(0.005f)
                        .At(mount / 2 - 0.011f, mount / 2 - 0.011f, 0.004f)
                        .Quartered()
                        .In(style.Handle)
            );
            Panel rose = panel.At(z: 0.004f);
            rose.Add(
                style.Backplate(Outline.Circle(reach + 0.025f))
                    + style.Relief(Motifs.Arrow(0.011f).At(reach + 0.017f).Radial(4)).At(z: 0.002f)
            );
            rose.At(z: 0.002f).GroovedPath(points, at, [1, 4], [2, 5]);
            Panel middle = panel.Cage[points[2]].Panel;
            middle.Put(click).TouchRound(0.026f, depth: 0.03f);
            return middle.Put(knob).Shows(style.Knob(0.013f)).Pointing(Axis.Right, Towards.Out).Sounds(Mechanism.Lever);
        }

        /// <summary>
        /// A grid of tiles, [y, x] with row 0 at the top, of which only the one at the cursor shows through a window;
        /// the others wait one pitch round it, behind an opaque surround, which the part that carries it makes solid
        /// to the finger. The window's node is turned so that its down axis is the screen's right and its back axis
        /// the screen's down, as the grid's puzzle reads it.
        /// </summary>
        public void ArrowWindow(
            string carrier,
            string window,
            string[,] tiles,
            (int X, int Y) start,
            Func<int, int, Shape> face,
            float pitch = 0.053f
        )
        {
            CageStyle style = panel.Style;
            int rows = tiles.GetLength(0),
                columns = tiles.GetLength(1);
            float opening = pitch * 0.78f;
            float cover = pitch * 3.2f;
            Outline hole = Outline.Rect(opening, opening, 0.004f);
            const float Depth = 0.014f;
            Outline rim = Outline.Notched(cover, cover, 0.012f);
            // Walls between the back and the front, so that the waiting tiles can't be seen from the side either.
            panel.Add(
                style.Backplate(rim) + Shape.Slab(rim - rim.Grown(-0.004f), Depth, bevel: 0.001f).In(style.Board)
            );
            Panel front = panel.At(z: Depth);
            front.Add(
                Shape.Slab(Outline.Notched(cover, cover, 0.012f) - hole, 0.004f, bevel: 0.001f).In(style.Board)
                    + style.Bezel(hole.Grown(0.002f), width: 0.005f).At(z: 0.004f)
                    + Shape
                        .Beading(Outline.Notched(cover, cover, 0.012f).Grown(-0.005f), 0.0016f)
                        .At(z: 0.004f)
                        .In(style.Trim)
                    + Ornament
                        .Rosette(0.006f)
                        .At(cover / 2 - 0.014f, cover / 2 - 0.014f, 0.004f)
                        .Quartered()
                        .In(style.Handle)
            );
            Shield(front, panel.Cage[carrier], cover, opening);
            panel.At(z: 0.004f).Turned(90).Swung(90).Put(window);
            for (int y = 0; y < rows; y++)
            for (int x = 0; x < columns; x++)
            {
                Vector2 side = new(Side(x - start.X, columns), -Side(y - start.Y, rows));
                panel.At(side * pitch, 0.004f).Put(tiles[y, x]).Shows(face(x, y));
            }
        }
    }

    /// <summary>Four slabs round the opening, so that no press reaches a tile that waits behind the surround.</summary>
    static void Shield(Panel front, Part carrier, float cover, float opening)
    {
        float band = (cover - opening) / 2;
        foreach (
            (float x, float y, float width, float height) in new[]
            {
                (0, (opening + band) / 2, cover, band),
                (0, -(opening + band) / 2, cover, band),
                ((opening + band) / 2, 0f, band, opening),
                (-(opening + band) / 2, 0f, band, opening),
            }
        )
            carrier.Touch(
                from dx in new[] { -width / 2, width / 2 }
                from dy in new[] { -height / 2, height / 2 }
                from z in new[] { 0, 0.014f }
                select front.At(x + dx, y + dy, z).Pose.SeenFrom(carrier.Pose).Position
            );
    }

    /// <summary>Which side of the window a tile waits on, as the grid's puzzle puts it: -1, 0 or 1.</summary>
    static int Side(int offset, int count) => Math.Sign(((offset + count / 2) % count + count) % count - count / 2);
}
