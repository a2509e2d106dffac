/*
 * Assembles a Place from a painted sky, which Panorama.Of wraps round the drum, and a stone
 * terrace with an inlaid floor and four crystals. PaintSky works from back to front, from night
 * sky, stars and lights to clouds and a dark colonnade, so each layer lies over the last. Whatever
 * crosses x = -10 or 10 has to meet itself there, since the two ends of the painting join.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The secret level's place: an open temple above the clouds, under the northern lights.</summary>
public static class Sanctum
{
    /// <summary>
    /// The radius of the paved disc, not a height as Panorama.Floor is. Inlay's circles are fixed
    /// numbers and must stay within it.
    /// </summary>
    const float Floor = 1.5f;

    static readonly Shape terrace =
        Shape
            .Sheet(Circle(Floor), cell: 0.3f)
            .In(Finish.Matte(0xffffff, roughness: 0.35f).Painted(2 * Floor, 2 * Floor, Inlay))
            .Tipped(-90)
        + Shape
            .Lathe(
                [
                    (Floor + 0.3f, -0.4f),
                    (Floor + 0.3f, -0.14f),
                    (Floor + 0.06f, -0.14f),
                    (Floor + 0.06f, 0),
                    (Floor, 0.02f),
                    (Floor - 0.02f, 0),
                ],
                64
            )
            .In(Finish.Stone)
        + Crystal().At(z: 1.25f).Ring([45, 135, 225, 315]);

    /// <summary>
    /// The terrace is shown when Place.Build calls this lambda, not when the Place is made. Key and
    /// Fog keep the record's defaults.
    /// </summary>
    public static Place Place { get; } =
        new(Panorama.Of(gloom: 0x060a16, PaintSky), room => room.Show("Terrace", terrace))
        {
            Rim = new(0.3f, 1.05f, 1.1f),
            Ambient = new(0.06f, 0.1f, 0.13f),
            Dust = new(0.6f, 1, 0.95f, 0.6f),
        };

    /// <summary>
    /// At 0.38 high and set 1.25 out, it keeps to the limits that Place gives for close-ups.
    /// </summary>
    static Shape Crystal() =>
        Shape
            .Lathe([(0.1f, 0), (0.1f, 0.03f), (0.05f, 0.06f), (0.04f, 0.14f), (0.08f, 0.19f), (0, 0.19f)], 16)
            .In(Finish.Stone.Tinted(1.6f))
        + Shape
            .Prism(6, [(0.022f, 0.19f), (0.04f, 0.3f), (0, 0.38f)])
            .In(Finish.Gem(new(0.15f, 0.9f, 1)) with { SelfLight = 1.2f });

    static void Inlay(Painting floor)
    {
        const uint Gold = 0x9c7e44;
        floor.Ground(0x1c2430).Fill(Circle(1.05f), 0x10202c).Fill(Star(16, 1, 0.55f), 0x1b3442);
        floor.Fill(
            Circle(1.05f).Rim(0.012f)
                + Circle(0.98f).Rim(0.004f)
                + Circle(0.62f).Rim(0.008f)
                + Circle(1.4f).Rim(0.008f)
                + Star(16, 0.97f, 0.55f).Rim(0.004f),
            Gold
        );
        floor.Fill(
            Motifs.DialTicks(1.07f, 96, 0.04f, 0.005f) + Star(8, 0.05f, 0.016f).At(0, 1.25f).Radial(24),
            Gold,
            alpha: 0.7f
        );
    }

    static void PaintSky(Painting sky)
    {
        Dice dice = new(11);
        sky.Fade(Panorama.Wall, new(0, 3), Color.Hex(0x070c22), new(0, -0.3f), Color.Hex(0x1d4460));
        sky.Fill(
            Each(420, _ => Circle(dice.Range(0.006f, 0.018f), 8).At(dice.Range(-10, 10), dice.Range(0.2f, 3.5f))),
            0xdce8ff
        );
        foreach (
            (uint light, float height, int waves) in ((uint, float, int)[])[(0x7a4ad0, 1.9f, 3), (0x30e0a8, 1.15f, 4)]
        )
        {
            // A whole number of strips round the drum, and a few more over each end, so that the light runs on.
            const int Strips = 286;
            // Strips lie 0.07 apart and are 0.09 wide, so they overlap without gaps.
            for (int strip = -3; strip <= Strips + 3; strip++)
            {
                float x = strip * Panorama.Width / Strips - 10;
                // Both waves make whole cycles over the width of 20, so x = -10 and x = 10 each
                // give y = height and the lower edge joins up. A changed factor must keep this.
                float y = height + 0.4f * float.SinPi(x * waves / 10) + 0.14f * float.SinPi(x * 1.1f),
                    reach = dice.Range(0.7f, 1.3f);
                sky.Fade(
                    Rect(0.09f, reach).At(x, y + reach / 2),
                    new(x, y),
                    Color.Hex(light, dice.Range(0.2f, 0.42f)),
                    new(x, y + reach),
                    Color.Hex(light, 0)
                );
            }
        }
        foreach (
            (uint cloud, float height) in ((uint, float)[])[(0x4a7c94, -0.35f), (0x2f5670, -0.7f), (0x1b344c, -1.15f)]
        )
        {
            // Billows sit about 0.34 apart and are at least 0.6 wide, so they merge into one bank.
            Outline billows = Each(
                58,
                i =>
                    Ellipse(dice.Range(0.6f, 1.2f), dice.Range(0.3f, 0.6f))
                        .At(i * Panorama.Width / 58 - 10, height + dice.Range(-0.12f, 0.12f))
            );
            // Those that run off one end come back in at the other, so that the sky closes without a seam.
            sky.Fill(
                billows
                    + billows.At(-Panorama.Width, 0)
                    + billows.At(Panorama.Width, 0)
                    + Rect(21, 2).At(0, height - 1),
                cloud,
                blur: 0.06f
            );
        }
        // Eight columns 2.5 apart fill the width of 20 exactly, so the gap across the seam, from
        // 8.75 to 11.25, equals the others.
        Outline column = Rect(0.3f, 6).At(0, 0.5f) + Rect(0.48f, 0.14f).Row(2, 0, 3.4f).At(0, 0.75f);
        sky.Fill(column.Row(8, 2.5f), 0x0e1826)
            .Fill(Rect(0.05f, 3.2f).At(0.1f, 0.75f).Row(8, 2.5f), 0x2a5a66, alpha: 0.7f);
        // Arches centre between the columns, and the first and ninth are the same one, split by
        // the seam. The radius of 1.1 leaves 0.15 each side, half a column's width, so arch and
        // column meet flush.
        sky.Fill(Rect(21, 2).At(0, 3.5f) - Circle(1.1f).At(0, 2.4f).Row(9, 2.5f), 0x0e1826);
    }
}
