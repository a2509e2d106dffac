using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>A line of places whose pieces must add up to a sum, and where on the board that sum is written.</summary>
public sealed record SumLine(int[] Places, int Sum, Vector2 Mark);

public static class SumBoards
{
    extension(Panel panel)
    {
        /// <summary>
        /// Square pieces with pips, on places laid out here; places and lines count from 1. A piece is lifted along its
        /// forward axis. Each line is drawn as a bar under its places, with its sum at the end: the clue of that name.
        /// </summary>
        public Panel SumBoard(
            IReadOnlyList<string> pieces,
            IReadOnlyList<string> places,
            IReadOnlyList<Vector2> at,
            IReadOnlyList<int> values,
            IReadOnlyList<int> starts,
            IReadOnlyList<SumLine> lines,
            float cell,
            string clue
        )
        {
            CageStyle style = panel.Style;
            Outline square = Outline.Rect(cell - 0.003f, cell - 0.003f, 0.003f);
            Outline beds = Outline.Join(
                at.Select(point => Outline.Rect(cell + 0.002f, cell + 0.002f, 0.002f).At(point))
            );
            panel.Add(
                Shape.Sheet(beds).At(z: Fittings.Film).In(style.Lining)
                    + Shape.Beading(beds, 0.0008f).At(z: 0.0004f).In(style.Structure)
            );
            panel.Inscription(
                clue,
                Shape.Join(
                    lines.Select(line =>
                        Tally(style, [.. line.Places.Select(place => at[place - 1])], line.Sum, line.Mark, cell)
                    )
                )
            );
            for (int i = 0; i < places.Count; i++)
                panel.At(at[i]).Put(places[i]).Pointing(Axis.Forward, Towards.Out);
            for (int i = 0; i < pieces.Count; i++)
                panel
                    .At(at[starts[i]])
                    .Put(pieces[i])
                    .Shows(Piece(style, square, values[i]))
                    .Pointing(Axis.Forward, Towards.Out)
                    .Touch(cell - 0.003f, cell - 0.003f, 0.008f)
                    .Sounds(Mechanism.Tile);
            return panel;
        }
    }

    /// <summary>An ivory tile with as many pips as it counts; none is a plain ring.</summary>
    static Shape Piece(CageStyle style, Outline square, int value)
    {
        float size = square.Size.X;
        Shape pips =
            value == 0
                ? style.Print(Outline.Ring(size * 0.14f, size * 0.1f))
                : Shape.Join(Pips(value, size).Select(pip => Shape.Stud(size * 0.085f).At(pip).In(style.Ink)));
        return Shape.Slab(square, 0.006f, bevel: 0.0012f).In(style.Face)
            + Shape.Beading(square.Grown(-0.0015f), 0.0008f).At(z: 0.006f).In(style.Handle)
            + pips.At(z: 0.006f);
    }

    /// <summary>As on a die.</summary>
    static IEnumerable<Vector2> Pips(int value, float size)
    {
        float step = size * 0.26f;
        Vector2[] diagonal = [new(-step, step), new(step, -step)];
        return value switch
        {
            1 => [Vector2.Zero],
            2 => diagonal,
            3 => [.. diagonal, Vector2.Zero],
            _ => [.. Enumerable.Range(0, value).Select(i => KitSpace.Polar(step * 1.2f, 90 + 360f * i / value))],
        };
    }

    /// <summary>A bar joining the places of a line, ending in an equals sign and the sum in pips beside its numeral.</summary>
    static Shape Tally(CageStyle style, IReadOnlyList<Vector2> places, int sum, Vector2 mark, float cell)
    {
        Vector2 last = places.MinBy(place => Vector2.Distance(place, mark));
        Outline bar =
            Outline.Stroke([.. places.OrderBy(place => Vector2.Distance(place, mark)).Reverse(), mark], 0.0022f)
            + Outline.Join(places.Select(place => Outline.Circle(0.0032f).At(place)));
        Outline equals = Outline.Rect(0.009f, 0.0016f).Row(2, 0, 0.004f);
        Vector2 away = Vector2.Normalize(mark - last);
        Outline numeral = Outline.Text($"{sum}", cell * 0.42f);
        Shape badge =
            Shape.Disc(cell * 0.34f, 0.002f).In(style.Face)
            + style.Print(numeral).At(z: 0.002f)
            + Shape.Beading(Outline.Circle(cell * 0.34f), 0.0009f).At(z: 0.0015f).In(style.Structure);
        return style.Relief(bar, 0.0006f).At(z: -0.0002f)
            + style.Relief(equals.At(mark - away * cell * 0.2f), 0.0006f)
            + badge.At(mark + away * cell * 0.22f);
    }
}
