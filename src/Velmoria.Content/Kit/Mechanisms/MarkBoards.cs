using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Boards of crosses and rings: a pattern board, whose cells each light a cross or a ring of the kind chosen, and a
/// game board, on whose cells a cross or a ring grows in when it is played.
/// </summary>
public static class MarkBoards
{
    static readonly Vector3 CrossLight = new(3.2f, 1.5f, 0.35f);
    static readonly Vector3 RingLight = new(0.5f, 2.6f, 2.2f);

    /// <summary>An upright cross of two strokes, that wide.</summary>
    public static Outline Cross(float size) =>
        Outline.Rect(size, size * 0.24f, size * 0.08f).Turned(45)
        + Outline.Rect(size, size * 0.24f, size * 0.08f).Turned(-45);

    public static Outline Ring(float size) => Outline.Circle(size / 2, 24).Rim(size * 0.16f);

    /// <summary>A small map of a three-by-three board, with that mark in the cells, counted from 1, that it names.</summary>
    public static Outline Pattern(float side, IReadOnlyCollection<int> cells, Func<float, Outline> mark)
    {
        float pitch = side / 3;
        Outline grid =
            Outline.Rect(side, side).Rim(side * 0.03f)
            + Outline.Each(2, i => Outline.Rect(side * 0.03f, side).At((i - 0.5f) * pitch))
            + Outline.Each(2, i => Outline.Rect(side, side * 0.03f).At(0, (i - 0.5f) * pitch));
        return grid
            + Outline.Each(9, k => cells.Contains(k + 1) ? mark(pitch * 0.62f).At(CellAt(k, pitch)) : Outline.None);
    }

    /// <summary>Cell k, counted from 0, in reading order round the middle.</summary>
    public static Vector2 CellAt(int k, float pitch) => new((k % 3 - 1) * pitch, (1 - k / 3) * pitch);

    extension(Panel panel)
    {
        /// <summary>
        /// A cell of a pattern board, in a well: a rim that glows while a kind is chosen, a ring with a cross inside it
        /// that light on their own, and the area to tap. The marks are dark glass until they are lit.
        /// </summary>
        public void PatternCell(string area, string rim, string cross, string ring, float side)
        {
            Outline well = Outline.Rect(side, side, side * 0.12f);
            panel.Add(Shape.Sheet(well).At(z: Fittings.Film).In(Finish.Soot));
            panel.Area(area, side, side, depth: 0.012f);
            panel
                .At(z: 0.0006f)
                .Glowing(rim, Shape.Sheet(well.Grown(-0.0015f).Rim(0.0022f)), (CrossLight + RingLight) * 0.4f);
            panel.At(z: 0.0007f).Glowing(ring, Shape.Sheet(Ring(side * 0.72f)), RingLight);
            panel.At(z: 0.0008f).Glowing(cross, Shape.Sheet(Cross(side * 0.4f)), CrossLight);
        }

        /// <summary>A cell of a game board: a mark of each kind grows out of the cell when it is played, and is gone at rest.</summary>
        public void GameCell(string area, string cross, string ring, float side, float seconds = 1)
        {
            Outline well = Outline.Rect(side, side, side * 0.1f);
            CageStyle style = panel.Style;
            panel.Add(Shape.Recess(well, 0.003f).In(style.Lining) + Shape.Beading(well, 0.0012f).In(style.Trim));
            panel.Area(area, side, side, depth: 0.012f);
            Motion grow = Motion.From(Motion.Scale(0.001f)).Eased().Taking(seconds);
            panel
                .At(z: 0.001f)
                .Put(cross)
                .Shows(Shape.Slab(Cross(side * 0.62f), 0.004f, bevel: 0.001f).AllIn(Finish.Glow(CrossLight * 0.5f)))
                .Moves(grow)
                .Sounds(Mechanism.Button);
            panel
                .At(z: 0.001f)
                .Put(ring)
                .Shows(Shape.Slab(Ring(side * 0.7f), 0.004f, bevel: 0.001f).AllIn(Finish.Glow(RingLight * 0.5f)))
                .Moves(grow)
                .Sounds(Mechanism.Button);
        }

        /// <summary>A button that chooses a kind of mark, with its sign, and a gilt ring round it that lights while it is out.</summary>
        public Part MarkButton(string name, string glow, bool cross, Finish gold)
        {
            Outline sign = cross ? Cross(0.018f) : Ring(0.018f);
            Part button = panel.Button(name, 0.014f, sign);
            button.Panel.At(z: 0.0112f).Put(glow).Shows(Shape.Sheet(Outline.Ring(0.0135f, 0.0105f)).AllIn(gold));
            return button;
        }
    }

    /// <summary>Gold that lights and dulls with its part's value; its own metal factor is the script's starting point.</summary>
    public static Finish LitGold(Finish gold) =>
        gold.With(material =>
        {
            (material.EmissionColor, material.EmissionTint) = (Color.White, new(2.4f, 1.6f, 0.5f));
            (material.Metallic, material.Glossiness) = (0, 1);
        });
}
