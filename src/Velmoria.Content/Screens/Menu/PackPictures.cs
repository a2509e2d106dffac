/*
 * Paints one arched picture per pack: a night sky, a light, ridges and the pack's creature, framed
 * in gold. Make prepares the creature portraits once and returns a sprite for each entry of skies,
 * and Paint draws one from its pack number. The pack number ties sky, portrait and random seed
 * together, so the order of the tables matters.
 */
using SkiaSharp;
using Velmoria.Content.Creatures;

namespace Velmoria.Content.Screens;

/// <summary>Each pack's creature before its own sky, in an arched window.</summary>
static class PackPictures
{
    /// <summary>
    /// Indexed by pack, with the face pack last. The number of entries decides how many sprites
    /// Make returns.
    /// </summary>
    static readonly (uint Top, uint Horizon, uint Light)[] skies =
    [
        (0x0c1636, 0x2f5f8c, 0xdfe9ff),
        (0x1a2438, 0x8aa8b8, 0xf2f6ff),
        (0x2a0c1c, 0x9c3a1c, 0xffd88a),
        (0x0a1c34, 0x2a6c8c, 0xa8f0e8),
        (0x0a2018, 0x3c7444, 0xe8f0a8),
        (0x24184a, 0xb06a6c, 0xffe6c0),
        (0x1c1030, 0x5a3c8c, 0xe0c8ff),
    ];

    /// <summary>
    /// Null until Make first runs, then shared by later calls, so the portraits are rendered once.
    /// </summary>
    static Sprite[]? portraits;

    public static Color Glow(int pack) => Color.Hex(skies[pack].Light);

    /// <summary>The six packs, then the face pack, which has no creature of its own.</summary>
    public static Sprite[] Make()
    {
        // This has to be filled before a sprite is painted, since Paint reads it without a null
        // check.
        portraits ??= ItemIcon.Portraits(BirdScenes.Sitters(), pixels: 560);
        return [.. skies.Select((sky, pack) => new Sprite(new(200, 240), (canvas, size) => Paint(canvas, size, pack)))];
    }

    static void Paint(SKCanvas canvas, Vector2 size, int pack)
    {
        (uint top, uint horizon, uint light) = skies[pack];
        // The margin of 7 keeps room inside the sprite for the shadow and the gilt edge.
        SKRect box = Brushwork.Inset(size, 7);
        using SKRoundRect arch = new();
        SKPoint crown = new(box.Width / 2, box.Width * 0.42f),
            foot = new(8, 8);
        // The radii run clockwise from the top left. A crown radius of half the width makes the
        // two upper curves meet in the middle, forming the arch; the feet are barely rounded.
        arch.SetRectRadii(box, [crown, crown, foot, foot]);
        using SKPathBuilder builder = new();
        builder.AddRoundRect(arch);
        using SKPath window = builder.Detach();
        canvas.Shadow(window, 3);
        canvas.Within(
            window,
            () =>
            {
                // Seeding by pack gives each its own repeatable sky. Stars and ridges draw from
                // the same dice, so changing the number of stars also reshapes the ridges.
                Dice dice = new(pack);
                SKPoint moon = new(size.X / 2, size.Y * 0.42f);
                canvas.Daub(window, Brushwork.Downward(box, Color.Hex(top).Sk(), Color.Hex(horizon).Sk()));
                for (int i = 0; i < 40; i++)
                    canvas.Daub(
                        Figures.Star(
                            dice.Range(0, size.X),
                            dice.Range(0, size.Y * 0.6f),
                            size.X * dice.Range(0.004f, 0.013f)
                        ),
                        Color.Hex(light).Sk(dice.Range(0.3f, 0.9f))
                    );
                canvas.Daub(
                    window,
                    Brushwork.Radial(
                        moon,
                        size.X * 0.6f,
                        Color.Hex(light).Sk(0.6f),
                        Color.Hex(light).Sk(0.18f),
                        Color.Hex(light).Sk(0)
                    )
                );
                canvas.Daub(Figures.Disc(moon.X, moon.Y, size.X * 0.3f), Color.Hex(light).Sk(0.22f));
                for (int ridge = 0; ridge < 3; ridge++)
                {
                    // Thirteen points cross the full width. The base height moves down from 0.68
                    // to 0.77 and 0.86, so nearer ridges stand lower, and they are also more
                    // opaque: 0.4, 0.65, 0.9.
                    IEnumerable<Vector2> peaks = Enumerable
                        .Range(0, 13)
                        .Select(i => size * new Vector2(i / 12f, 0.68f + 0.09f * ridge + dice.Range(-0.05f, 0.03f)));
                    // The two bottom corners close the line into a filled shape.
                    canvas.Daub(
                        Figures.Line([.. peaks, size, size with { X = 0 }], closed: true),
                        Color.Hex(top).Sk(0.4f + 0.25f * ridge)
                    );
                }
                // At 200 by 240 the side is 206.4, slightly wider than the picture, so the window
                // trims the portrait's edges.
                float side = size.Y * 0.86f;
                // The face pack's index lies beyond the portraits, so it keeps a bare sky.
                if (pack < portraits!.Length)
                    canvas.Shifted((size.X - side) / 2, size.Y * 0.1f, () => portraits[pack].Paint(canvas, new(side)));
            }
        );
        // Done outside the clipped drawing, or the outer half of the frame would be cut away.
        canvas.Gild(window, width: 3 + size.X / 110);
    }
}
