using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>Square keys in rows, each with a lamp in its cap that the script lights.</summary>
public static class ButtonGrids
{
    extension(Panel panel)
    {
        /// <summary>
        /// A square grid centred here, [y, x] with row 0 at the top. Each key's lamp is an arrow the way it points, as
        /// (x, y) with y upward; a key that points nowhere shows a sun, and the goal's cell is ringed on the plate.
        /// </summary>
        public void ArrowGrid(
            string[,] keys,
            string[,] lamps,
            (int X, int Y)[,] directions,
            (int X, int Y) goal,
            float pitch = 0.036f
        )
        {
            CageStyle style = panel.Style;
            int size = keys.GetLength(0);
            float side = pitch * 0.8f;
            Outline cap = Outline.Rect(side, side, 0.003f);
            Shape key =
                Shape.Slab(cap, 0.008f, bevel: 0.0015f).In(style.Handle)
                + Shape.Sheet(cap.Grown(-0.004f)).At(z: 0.008f + Fittings.Film).In(Finish.Soot);
            Vector3 lampLight = new(2.4f, 1.1f, 0.25f);
            // The keys pressed on the way so far keep a dim glow of the lamps' light in their dark faces, so the path
            // taken stays in sight.
            Shape trail = Shape.Sheet(cap.Grown(-0.004f)).At(z: 0.008f + 2 * Fittings.Film).In(Finish.Glow(lampLight));
            float width = pitch * size + 0.03f;
            // The dark field of the keys covers the plate but for its border.
            panel.Add(
                style.Backplate(Outline.Notched(width, width, 0.01f), cell: Shape.Cell)
                    + Shape
                        .Sheet(Outline.Rect(pitch * size + 0.004f, pitch * size + 0.004f))
                        .At(z: 0.002f + Fittings.Film)
                        .In(Finish.Soot)
                    + style.Bezel(Outline.Rect(pitch * size + 0.004f, pitch * size + 0.004f), width: 0.006f)
            );
            // Nor is the wall under the plate ever seen.
            panel.Cut(Outline.Rect(width - 0.008f, width - 0.008f), depth: 0.001f);
            for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                Panel cell = panel.At((x - (size - 1) / 2f) * pitch, ((size - 1) / 2f - y) * pitch, 0.002f);
                // The goal's ring fills the gap round its key, and brackets at its corners catch the eye from afar.
                if ((x, y) == goal)
                    cell.Add(
                        Shape
                            .Sheet(Outline.Rect(pitch - 0.001f, pitch - 0.001f, 0.004f).Rim(0.0036f))
                            .At(z: 0.0004f)
                            .In(style.Jewel)
                            + Shape
                                .Slab(Outline.Rect(0.006f, 0.006f, 0.0015f), 0.002f, bevel: 0.0005f)
                                .At(pitch / 2 - 0.002f, pitch / 2 - 0.002f)
                                .Quartered()
                                .In(style.Jewel)
                    );
                cell.Put(keys[y, x])
                    .Shows(key)
                    .Touch(Vector3.Zero + Towards.Out * 0.005f, new(side, side, 0.012f))
                    .Moves(Motion.Slide(Towards.In, 0.004f).Taking(0.15f))
                    .Sounds(Mechanism.Button)
                    .LitBy($"{keys[y, x]}Trail", trail, key => key.trodden ? 0.3f : 0);
                (int dx, int dy) = directions[y, x];
                Outline sign =
                    (dx, dy) == (0, 0)
                        ? Emblems.Sun.Fit(side * 0.62f)
                        : Motifs.Arrow(side * 0.62f).Turned(MathF.Atan2(dy, dx) * Scalar.Degrees);
                cell.At(z: 0.0086f).Glowing(lamps[y, x], Shape.Slab(sign, 0.0008f, bevel: 0.0003f), lampLight);
            }
        }
    }
}
