/*
 * Paints the wall behind the terrace from back to front: sky, stars, sun and clouds, then three
 * ridges with temples and haze between them. Paint runs the sequence, and the helpers supply its
 * shapes. One dice serves the random layers, so changing how many values one of them takes alters
 * those drawn after it.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The terrace's backdrop: a sky burning down to its horizon all round, over red cliffs and far temples.</summary>
static class SunsetCliffs
{
    public static void Paint(Painting view)
    {
        Dice dice = new(5);
        view.Fade(Panorama.Wall, new(0, 2.9f), Color.Hex(0x1c0c2c), new(0, 0.2f), Color.Hex(0xe0702a));
        view.Fade(Panorama.Wall, new(0, 0.9f), Color.Hex(0xffb050, 0), new(0, 0.05f), Color.Hex(0xffc868, 0.8f));
        view.Stars(dice, 120, (0.005f, 0.012f), (2.1f, 3.5f), 0xffe8d0, alpha: 0.7f);
        view.At(1.6f, 0.5f, Sun);
        view.Fill(
            Seamless(
                Each(
                    30,
                    _ =>
                        Ellipse(dice.Range(0.8f, 2.4f), dice.Range(0.05f, 0.12f))
                            .At(dice.Range(-10, 10), dice.Range(0.9f, 2.2f))
                )
            ),
            0x8a3040,
            alpha: 0.45f,
            blur: 0.05f
        );
        view.Fill(Seamless(Ridge(dice, 0.05f, 0.45f, 40)), 0x7a3a3c, alpha: 0.8f);
        // These stand well inside -10 to 10, so they need no Seamless. Scaling comes before the
        // move, which keeps each foot at the height given.
        view.Fill(
            Temple().At(-3.2f, 0.2f)
                + Temple().Scaled(0.7f).At(5.6f, 0.25f)
                + Tower().At(8.1f, 0.1f)
                + Tower().Scaled(0.8f).At(-6.5f, 0.15f),
            0x5a2430
        );
        view.Fill(Seamless(Ridge(dice, -0.35f, 0.2f, 26)), 0x3c1620);
        view.Fill(
            Seamless(
                Each(36, _ => Ellipse(dice.Range(0.8f, 2), 0.12f).At(dice.Range(-10, 10), dice.Range(-0.3f, 0.1f)))
            ),
            0xd88050,
            alpha: 0.3f,
            blur: 0.08f
        );
        view.Fill(Seamless(Ridge(dice, -0.95f, 0.3f, 14)), 0x1e0a10);
        // Ends in the gloom colour that Aerie gives its panorama, so change both together.
        view.Fade(Panorama.Wall, new(0, -0.6f), Color.Hex(0x1a0a14, 0), new(0, -1.3f), Color.Hex(0x1a0a14));
    }

    /// <summary>
    /// Sets three copies one width apart: a cloud that runs past one end is completed at the other
    /// by the neighbouring copy.
    /// </summary>
    static Outline Seamless(Outline outline) => outline.Row(3, Panorama.Width);

    /// <summary>A line of flat-topped cliffs across the whole width, at about that height.</summary>
    static Outline Ridge(Dice dice, float height, float rise, int steps)
    {
        List<(float, float)> points = [(-10, -2)];
        float step = Panorama.Width / steps;
        for (int i = 0; i <= steps; i++)
        {
            // With height 0.05 and rise 0.45, tops lie from 0.05 to 0.5. The second point is up to
            // 0.135 lower and 0.7 of a step along, beyond the first one's jitter of at most 0.2.
            float top = height + dice.Range(0, rise);
            points.Add((-10 + i * step + dice.Range(0, step * 0.2f), top));
            points.Add((-10 + (i + 0.7f) * step, top - dice.Range(0, rise * 0.3f)));
        }
        // Brings the line back to the first top's height at x = 10, so that neighbouring copies
        // agree in height there.
        points[^1] = (10, points[1].Item2);
        points.Add((10, -2));
        return Polygon([.. points]);
    }

    /// <summary>
    /// The glow turns fully clear at 2.4, the radius of its own circle, so no rim shows against the
    /// sky.
    /// </summary>
    static void Sun(Painting sky) =>
        sky.Fade(
                Circle(2.4f),
                Vector2.Zero,
                Color.Hex(0xffd080, 0.75f),
                new(2.4f, 0),
                Color.Hex(0xff8040, 0),
                radial: true
            )
            .Fill(Circle(0.42f), 0xfff0c8)
            .Fill(
                Rect(1.2f, 0.03f).At(0, -0.12f) + Rect(1f, 0.025f).At(0.1f, -0.22f),
                0xe08040,
                alpha: 0.6f,
                blur: 0.01f
            );

    /// <summary>
    /// The foot is at y = 0. The spire starts at 0.76, just under the dome's top at 0.5 + 0.28 =
    /// 0.78, so no gap opens between them.
    /// </summary>
    static Outline Temple() =>
        Rect(0.9f, 0.5f).At(0, 0.25f)
        + Circle(0.28f).At(0, 0.5f)
        + Polygon((-0.04f, 0.76f), (0.04f, 0.76f), (0, 1.02f))
        + (Rect(0.14f, 0.7f).At(0, 0.35f) + Circle(0.09f).At(0, 0.72f)).At(0.52f).Paired();

    static Outline Tower() =>
        Polygon((-0.16f, 0), (0.16f, 0), (0.11f, 1.1f), (-0.11f, 1.1f))
        + Rect(0.3f, 0.06f).At(0, 1.1f)
        + Circle(0.12f).At(0, 1.22f)
        + Polygon((-0.02f, 1.3f), (0.02f, 1.3f), (0, 1.5f));
}
