namespace Velmoria.Content.Kit;

/// <summary>
/// The four buttons of a row of parts that turn by quarters: on the left a pair that chooses the part, whose lit rim
/// shows the choice, and on the right a pair that turns the chosen part back and forward.
/// </summary>
public static class TurnPanels
{
    public sealed record Pair(string Holder, string Less, string More);

    extension(Panel panel)
    {
        /// <summary>
        /// The pairs on two small plates either side of here, <paramref name="apart"/> between their middles. The
        /// choosing buttons bear those signs; the turning ones bear arrows round the way they turn, clockwise for more.
        /// </summary>
        public void TurnButtons(Pair choose, Pair turn, float apart, Outline less, Outline more, float radius = 0.013f)
        {
            CageStyle style = panel.Style;
            float pitch = 2 * radius + 0.012f;
            Outline backward = Motifs.TurnArrow(0.5f, -150, 150, 0.12f);
            foreach (
                (Pair pair, float side, Outline lessSign, Outline moreSign) in new[]
                {
                    (choose, -1f, less, more),
                    (turn, 1f, backward, backward.Mirrored()),
                }
            )
            {
                Panel plate = panel.At(side * apart / 2);
                plate.Add(style.Backplate(Outline.Rect(2 * pitch + 0.012f, 2 * radius + 0.014f, 0.006f)));
                Panel holder = plate.At(z: 0.004f).Put(pair.Holder).Panel;
                holder.At(-pitch / 2).Button(pair.Less, radius, lessSign);
                holder.At(pitch / 2).Button(pair.More, radius, moreSign);
            }
        }
    }
}
