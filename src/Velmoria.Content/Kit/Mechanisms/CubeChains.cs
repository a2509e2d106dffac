using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A chain of cubes, one to a row, that float after a leader across their box and keep to their rows. The box's part
/// turns its <see cref="Axis.Forward"/> up the panel, since the script keeps each cube's depth in the box as its row.
/// </summary>
public static class CubeChains
{
    public const float CubeSize = 0.026f;

    /// <summary>A gilt cube with an enamelled face, bearing the emblem of a follower, or the leader's star without one.</summary>
    public static Shape ChainCube(this CageStyle style, Outline? emblem = null)
    {
        Outline face = emblem?.Fit(0.014f) ?? Outline.Star(5, 0.008f, 0.0035f);
        return Shape.Box(CubeSize, CubeSize, CubeSize, bevel: 0.002f).At(z: CubeSize / 2).In(style.Handle)
            + Shape
                .Sheet(Outline.Rect(CubeSize - 0.006f, CubeSize - 0.006f, 0.002f))
                .At(z: CubeSize + 0.0002f)
                .In(style.Enamel)
            + Shape.Sheet(face).At(z: CubeSize + 0.0005f).In(style.Structure);
    }

    extension(Panel panel)
    {
        /// <summary>
        /// The box's part, turned so that its depth runs up the rows, and a rail across each row, the top one first; gives
        /// the middle of each row.
        /// </summary>
        public Panel[] ChainRows(string box, int rows, float pitch, float run)
        {
            panel.Cage[box].Pointing(Axis.Forward, Towards.Up);
            CageStyle style = panel.Style;
            Panel[] middles = new Panel[rows];
            for (int row = 0; row < rows; row++)
            {
                middles[row] = panel.At(0, (rows - 1) / 2f * pitch - row * pitch);
                Outline rail = Outline.Capsule(run + CubeSize + 0.01f, CubeSize + 0.006f);
                middles[row]
                    .Add(
                        Shape.Sheet(rail).At(z: Fittings.Film).In(style.Board.Tinted(0.6f))
                            + Shape.Beading(rail, 0.0012f).In(style.Structure)
                    );
            }
            return middles;
        }

        /// <summary>A mark where a cube must come to rest: a gilt frame, and a red glow within it, each dissolving by its value.</summary>
        public Part CubeMark(string frame, string? glow)
        {
            CageStyle style = panel.Style;
            Outline square = Outline.Rect(CubeSize + 0.008f, CubeSize + 0.008f, 0.003f);
            if (glow != null)
                panel
                    .At(z: 2 * Fittings.Film)
                    .Put(glow)
                    .Shows(
                        Glyphs
                            .Luminous(square.Grown(-0.003f), CubeSize, CubeSize)
                            .Tinted(new Vector3(2.2f, 0.35f, 0.25f))
                    )
                    .Sounds(Mechanism.Dissolve);
            return panel
                .At(z: 3 * Fittings.Film)
                .Put(frame)
                .Shows(style.Relief(square.Rim(0.0022f), 0.0015f).AllIn(style.Handle));
        }
    }
}
