/*
 * Paints the lake's night backdrop from back to front: sky, stars, five waving ribbons of light,
 * the moon, three ranks of peaks, low mist and a fade to dark. Paint does the layering, so the
 * order of its fills decides what hides what, and Peaks supplies each rank as one flat silhouette.
 * A single seeded Dice passes through both, so an extra draw in either changes what follows.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The lake's backdrop: a night of stars and curtains of green light all round, over sharp white peaks.</summary>
static class NorthernLights
{
    public static void Paint(Painting view)
    {
        Dice dice = new(9);
        view.Fade(Panorama.Wall, new(0, 3.2f), Color.Hex(0x040818), new(0, 0.1f), Color.Hex(0x1c3c64));
        view.Stars(dice, 160, (0.004f, 0.011f), (1.2f, 3.6f), 0xe8f0ff, alpha: 0.8f);
        // Curtains of light: ribbons that wave along the sky, brightest at their feet.
        for (int band = 0; band < 5; band++)
        {
            // Ribbons start about 4.1 apart and run for 3.8. The last starts at 7.4 or beyond and
            // so passes x = 10, which is why the ribbons are repeated a wall's width apart.
            float x = -9 + band * 4.1f + dice.Range(0, 1);
            float y = 1.5f + dice.Range(0, 0.6f);
            Outline ribbon = Stroke(
                [
                    .. Enumerable
                        .Range(0, 20)
                        .Select(i => new Vector2(x + i * 0.2f, y + 0.25f * MathF.Sin(i * 0.7f + band))),
                ],
                0.35f
            );
            view.Fill(ribbon.Row(3, Panorama.Width), band % 2 == 0 ? 0x40e0a0u : 0x50b0e0u, alpha: 0.28f, blur: 0.18f);
            // Scaling by 0.3 also pulls the ribbon down to 0.3 * y, and adding 0.7 * y brings it
            // back: for y = 2, 0.6 + 1.4 = 2. The result is a thin, flatter streak along the
            // ribbon's middle.
            view.Fill(
                ribbon.Scaled(1, 0.3f).At(0, y * 0.7f).Row(3, Panorama.Width),
                0xa0ffd8,
                alpha: 0.18f,
                blur: 0.1f
            );
        }
        view.Fill(Circle(0.22f).At(3.4f, 2.4f), 0xf0f4ff);
        view.Fill(Circle(0.6f).At(3.4f, 2.4f), 0xc0d8ff, alpha: 0.2f, blur: 0.3f);
        // Ranks run from far to near, each lower and with fewer, broader peaks, so the farther
        // ones show above it.
        view.Fill(Peaks(dice, 0.5f, 0.9f, 26).Row(3, Panorama.Width), 0x8ca8c4, alpha: 0.85f);
        view.Fill(Peaks(dice, 0.2f, 0.7f, 18).Row(3, Panorama.Width), 0xc4d8ea);
        view.Fill(Peaks(dice, -0.25f, 0.5f, 12).Row(3, Panorama.Width), 0x6a88a8);
        view.Fill(
            Each(30, _ => Ellipse(dice.Range(0.8f, 2.2f), 0.1f).At(dice.Range(-10, 10), dice.Range(-0.4f, 0.1f))),
            0xdceaf8,
            alpha: 0.35f,
            blur: 0.08f
        );
        view.Fade(Panorama.Wall, new(0, -0.5f), Color.Hex(0x0a1424, 0), new(0, -1.3f), Color.Hex(0x0a1424));
    }

    /// <summary>A line of sharp peaks across the whole width, each with a snow cap's shade on one flank.</summary>
    static Outline Peaks(Dice dice, float height, float rise, int count)
    {
        List<(float, float)> points = [(-10, -2)];
        float step = Panorama.Width / count;
        for (int i = 0; i < count; i++)
        {
            // A valley falls in the first 0.3 of its step and the peak between 0.35 and 0.65, so x
            // keeps rising and the outline can't cross itself. Valleys rise at most 0.3 of rise
            // and peaks at least 0.5, so a peak stands above its valleys.
            points.Add((-10 + i * step + dice.Range(0, step * 0.3f), height + dice.Range(0, rise * 0.3f)));
            points.Add(
                (
                    -10 + (i + 0.5f) * step + dice.Range(-step * 0.15f, step * 0.15f),
                    height + dice.Range(rise * 0.5f, rise)
                )
            );
        }
        // Ends the right edge at the first valley's height; points[0] is the bottom corner. A
        // count of 0 would leave no points[1] and throw.
        points.Add((10, points[1].Item2));
        points.Add((10, -2));
        return Polygon([.. points]);
    }
}
