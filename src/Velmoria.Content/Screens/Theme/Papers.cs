/*
 * Paints aged paper: a bordered parchment, a scroll between rollers and a plain card. WornEdge
 * supplies a ragged outline to both PaintCard and PaintSheet, and PaintSheet adds the shadow,
 * stains and darkened rim that parchment and scroll have in common. Each sheet makes its own dice
 * from a fixed number and draws from them in a set order, so adding or moving a draw changes all
 * that follow it.
 */
using SkiaSharp;
using static Velmoria.Content.Screens.Brushwork;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>What notes and spells are written on.</summary>
public static class Papers
{
    static readonly Color cream = Color.Hex(0xF3E4BE);
    static readonly Color tan = Color.Hex(0xD6B87F);
    static readonly Color scorch = Color.Hex(0x6E431A);

    /// <summary>A sheet with worn edges and an inked border.</summary>
    public static readonly Sprite Parchment = new(new(560, 720), PaintParchment);

    /// <summary>A sheet that hangs between two rollers.</summary>
    public static readonly Sprite Scroll = new(new(560, 700), PaintScroll);

    static void PaintParchment(SKCanvas canvas, Vector2 size)
    {
        SKRect box = Inset(size, 16);
        PaintSheet(canvas, box);
        // The sheet is already painted, and this moves only the local box. A step of 22 clears the
        // worn edge, which bites less than 6.5 + 8 = 14.5 inward.
        box.Inflate(-22, -22);
        canvas.Daub(Notched(box, 12), scorch.Sk(0.6f), 1.6f);
        canvas.Daub(Notched(SKRect.Inflate(box, -5, -5), 12), scorch.Sk(0.35f), 0.8f);
        SKPath corner = Corner();
        for (int i = 0; i < 4; i++)
            canvas.Shifted(
                i is 1 or 2 ? box.Right - 7 : box.Left + 7,
                i < 2 ? box.Top + 7 : box.Bottom - 7,
                () => canvas.Daub(corner, scorch.Sk(0.6f)),
                degrees: 90 * i,
                scale: 0.75f
            );
    }

    /// <summary>A plain leaf of any size.</summary>
    public static void PaintCard(SKCanvas canvas, Vector2 size)
    {
        // The card has no shadow, so an inset of 1 is enough: its outline of 1.5 reaches only 0.75
        // outward.
        SKPath card = Line(WornEdge(Inset(size, 1), new Dice(5)), closed: true);
        // The gradient ends at half the diagonal, so full tan falls at the corners. Giving cream
        // twice keeps the middle plain.
        canvas.Daub(card, Radial(new(size.X / 2, size.Y / 2), size.Length() / 2, cream.Sk(), cream.Sk(), tan.Sk()));
        canvas.Daub(card, scorch.Sk(0.7f), width: 1.5f);
    }

    static void PaintScroll(SKCanvas canvas, Vector2 size)
    {
        PaintSheet(canvas, new(52, 36, size.X - 52, size.Y - 36));
        // The rolls are 50 high and cover the sheet's ends: the upper spans 13 to 63, and the
        // sheet starts at 36.
        foreach (float y in new[] { 38, size.Y - 40 })
        {
            SKRect roll = new(44, y - 25, size.X - 44, y + 25);
            // The right end only, measured from the roll's middle; Paired adds the left. At a
            // width of 560 the flange starts at 234 and the roll ends at 236, so the roll, painted
            // later, hides the join.
            SKPath knob = Join(
                Rounded(new(0, -7, size.X / 2 - 20, 7), 3),
                Rounded(new(size.X / 2 - 46, -30, size.X / 2 - 37, 30), 4),
                Disc(size.X / 2 - 18, 0, 13)
            );
            canvas.Shadow(Rounded(roll, 6), 5);
            SKColor[] brass =
            [
                scorch.Sk(),
                Color.Hex(0xFFF0B8).Sk(),
                Color.Hex(0xC8953E).Sk(),
                scorch.Sk(),
                Palette.Ink.Sk(),
            ];
            // The gradient runs downward, so its box needs no width.
            canvas.Shifted(size.X / 2, y, () => canvas.Daub(Paired(knob), Downward(new(0, -26, 0, 30), brass)));
            canvas.Daub(
                Rounded(roll, 5),
                Downward(roll, tan.Sk(), cream.Sk(), tan.Sk(), Color.Lerp(tan, scorch, 0.45f).Sk(), scorch.Sk())
            );
        }
    }

    static void PaintSheet(SKCanvas canvas, SKRect box)
    {
        var dice = new Dice(11);
        // WornEdge is lazy, but Line reads it to the end at once, so the edge takes its draws
        // before the stains take theirs.
        SKPath sheet = Line(WornEdge(box, dice), closed: true);
        canvas.Shadow(sheet, 6);
        float reach = new Vector2(box.Width, box.Height).Length() / 2;
        canvas.Daub(
            sheet,
            Radial(new(box.MidX, box.MidY), reach, cream.Sk(), Color.Lerp(cream, tan, 0.25f).Sk(), tan.Sk())
        );
        canvas.Within(
            sheet,
            () =>
            {
                // Every pass adds a faint fibre, and the first 24 also a broad stain.
                for (int i = 0; i < 400; i++)
                {
                    Vector2 at = new(dice.Range(box.Left, box.Right), dice.Range(box.Top, box.Bottom));
                    if (i < 24)
                    {
                        float radius = dice.Range(30, 90);
                        canvas.Daub(
                            Disc(at.X, at.Y, radius),
                            Radial(new(at.X, at.Y), radius, scorch.Sk(0.07f), scorch.Sk(0))
                        );
                    }
                    canvas.Daub(Line([at, at + dice.InDisc() * 9]), scorch.Sk(0.08f), 0.7f);
                }
                // Strokes are centred on the outline and kept within the sheet, so only their
                // inner halves show, as scorching that fades inward.
                canvas.Daub(sheet, scorch.Sk(0.5f), width: 16, blur: 10);
                canvas.Daub(sheet, scorch.Sk(0.7f), width: 2);
            }
        );
    }

    /// <summary>
    /// Walks clockwise from the top left in steps of 5, pushing each point inward. The corners
    /// themselves are left out, which blunts them, and a side of 8 or less yields no points.
    /// </summary>
    static IEnumerable<Vector2> WornEdge(SKRect box, Dice dice)
    {
        Vector2[] corners =
        [
            new(box.Left, box.Top),
            new(box.Right, box.Top),
            new(box.Right, box.Bottom),
            new(box.Left, box.Bottom),
        ];
        float wear = 0;
        for (int side = 0; side < 4; side++)
        {
            Vector2 run = corners[(side + 1) % 4] - corners[side];
            for (float along = 5; along < run.Length() - 3; along += 5)
            {
                // Keeping four fifths of the last wear makes the edge wander smoothly instead of
                // jittering. It stays below 1.3 / (1 - 0.8) = 6.5 and carries on round the
                // corners.
                wear = wear * 0.8f + dice.Range(0, 1.3f);
                float nick = dice.Value() < 0.025f ? dice.Range(3, 8) : 0;
                yield return corners[side] + Heading(90 * side) * along + Heading(90 * side + 90) * (wear + nick);
            }
        }
    }
}
