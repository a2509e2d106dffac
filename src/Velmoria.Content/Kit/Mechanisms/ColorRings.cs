namespace Velmoria.Content.Kit;

/// <summary>Two square rings of eight slots that share a column of three, each turned by a dial in its middle.</summary>
public static class ColorRings
{
    /// <summary>Clockwise round a ring from its bottom left, as (column, row) from its middle with y up.</summary>
    static readonly (int X, int Y)[] round = [(-1, -1), (-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1)];

    extension(Panel panel)
    {
        /// <summary>
        /// The slots of each ring are named clockwise from its bottom left; the left ring's right column, its fifth to
        /// seventh slots, is the right ring's left column, its third to first. A slot in <paramref name="marked"/> has a rim of the marked finish; each square starts on the
        /// slot given for it and shows its own finish, with a star for the marked colour so that colour is not all.
        /// </summary>
        public void ColorRingBoard(
            string[] dials,
            string[] grips,
            string[][] rings,
            ISet<string> marked,
            IReadOnlyList<(string Square, string Slot, bool Marked)> squares,
            Finish plain,
            Finish mark,
            float pitch = 0.042f
        )
        {
            CageStyle style = panel.Style;
            float side = pitch * 0.72f;
            Outline bed = Outline.Rect(side + 0.004f, side + 0.004f, 0.004f);
            panel.Add(style.Backplate(Outline.Notched(pitch * 5.6f, pitch * 3.6f, 0.012f)));
            Dictionary<string, Panel> slots = [];
            for (int ring = 0; ring < 2; ring++)
            {
                Panel middle = panel.At((ring * 2 - 1) * pitch, 0, 0.002f);
                for (int k = 0; k < 8; k++)
                {
                    if (slots.ContainsKey(rings[ring][k]))
                        continue;
                    Panel slot = middle.At(round[k].X * pitch, round[k].Y * pitch);
                    slots[rings[ring][k]] = slot;
                    bool wanted = marked.Contains(rings[ring][k]);
                    slot.Add(
                        Shape.Sheet(bed).At(z: Fittings.Film).In(Finish.Soot)
                            + Shape.Beading(bed, wanted ? 0.0032f : 0.0016f).At(z: 0.001f).In(wanted ? mark : plain)
                    );
                    slot.At(z: 0.003f).Put(rings[ring][k]);
                }
                middle.Turntable(
                    dials[ring],
                    grips[ring],
                    pitch * 0.4f,
                    style.Print(Motifs.TurnArrow(pitch * 0.28f, 200, -20, 0.0016f).Radial(2))
                );
            }
            Outline tile = Outline.Rect(side, side, 0.003f);
            foreach ((string square, string slot, bool isMarked) in squares)
                slots[slot]
                    .At(z: 0.003f)
                    .Put(square)
                    .Shows(
                        Shape.Slab(tile, 0.005f, bevel: 0.001f).In(isMarked ? mark : plain)
                            + (
                                isMarked
                                    ? style.Print(Outline.Star(5, side * 0.3f, side * 0.13f)).At(z: 0.005f)
                                    : Shape.None
                            )
                    );
        }
    }
}
