using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>
/// The crag's backdrop: a morning sky, deep blue above and gold at the horizon, over a sea of cloud that sharp snowy
/// peaks stand out of, with the sun just risen.
/// </summary>
static class CloudSea
{
    public static void Paint(Painting view)
    {
        Dice dice = new(27);
        view.Fade(Panorama.Wall, new(0, 3.3f), Color.Hex(0x10204c), new(0, 0.4f), Color.Hex(0x8ca8cc));
        view.Fade(Panorama.Wall, new(0, 1.1f), Color.Hex(0xffd890, 0), new(0, 0.1f), Color.Hex(0xffe0a0, 0.85f));
        view.Stars(dice, 60, (0.004f, 0.008f), (2.6f, 3.6f), 0xf0f4ff, alpha: 0.5f);
        // The sun beside the cage as first seen, and its glow.
        view.Fill(Circle(1.1f).At(3.2f, 0.55f), 0xffe0a0, alpha: 0.3f, blur: 0.6f);
        view.Fill(Circle(0.26f).At(3.2f, 0.55f), 0xfff4d8);
        (float Foot, float Height, uint Rock, uint Snow, int Count)[] ranges =
        [
            (0.05f, 0.9f, 0x8090b0, 0xe8eef8, 14),
            (-0.15f, 1.2f, 0x58668c, 0xf4f6fc, 9),
        ];
        foreach (var range in ranges)
        {
            (Outline sunlit, Outline shaded, Outline snow) = Peaks(dice, range.Foot, range.Height, range.Count);
            view.Fill(sunlit.Row(3, Panorama.Width), range.Rock);
            view.Fill(shaded.Row(3, Panorama.Width), range.Rock);
            view.Fill(shaded.Row(3, Panorama.Width), 0x202840, alpha: 0.35f);
            view.Fill(snow.Row(3, Panorama.Width), range.Snow, alpha: 0.9f);
        }
        // The sea of cloud: soft banks, brightest on top where the low sun catches them.
        uint[] banks = [0xfff0d8, 0xe0d4c8, 0xb8b4c0];
        for (int layer = 0; layer < banks.Length; layer++)
        {
            float top = 0.05f - 0.22f * layer;
            view.Fill(
                Each(
                        26,
                        _ =>
                            Ellipse(dice.Range(0.8f, 2.2f), dice.Range(0.18f, 0.34f))
                                .At(dice.Range(-10, 10), top + dice.Range(-0.06f, 0.06f))
                    )
                    .Row(3, Panorama.Width),
                banks[layer],
                alpha: 0.85f,
                blur: 0.06f
            );
        }
        view.Fade(Panorama.Wall, new(0, -0.4f), Color.Hex(0x9c9cb0, 0), new(0, -1.5f), Color.Hex(0x0c1430));
    }

    /// <summary>
    /// Sharp peaks, each with a shoulder, in a rank across the whole width with their feet at that height: the faces
    /// towards the sun, the faces away from it, and the snow on their tops, which runs down further in the gullies.
    /// </summary>
    static (Outline Sunlit, Outline Shaded, Outline Snow) Peaks(Dice dice, float foot, float height, int count)
    {
        float step = Panorama.Width / count;
        List<Outline> sunlit = [],
            shaded = [],
            snow = [];
        for (int i = 0; i < count; i++)
        {
            float x = -10 + (i + dice.Range(0.1f, 0.9f)) * step;
            float top = foot + height * dice.Range(0.5f, 1);
            float rise = top - foot;
            float w = rise * dice.Range(0.9f, 1.4f);
            float shoulder = dice.Range(-0.4f, 0.4f);
            Vector2 ridge = new(x + w * 0.15f, foot - 0.2f);
            sunlit.Add(
                Polygon(
                    (x - w, foot - 0.2f),
                    (x + shoulder * w * 0.6f - w * 0.3f, foot + rise * 0.6f),
                    (x, top),
                    (ridge.X, ridge.Y)
                )
            );
            Outline away = Polygon(
                (x, top),
                (x + w * 0.35f, foot + rise * 0.7f),
                (x + w, foot - 0.2f),
                (ridge.X, ridge.Y)
            );
            shaded.Add(away);
            float line = top - rise * dice.Range(0.28f, 0.38f);
            Outline cap = Polygon(
                (x - w, line + 0.04f),
                (x - w * 0.2f, line - 0.02f),
                (x - w * 0.1f, line + 0.05f),
                (x + w * 0.05f, line - rise * 0.15f),
                (x + w * 0.12f, line + 0.03f),
                (x + w * 0.25f, line - 0.03f),
                (x + w, line + 0.05f),
                (x + w, top + 1),
                (x - w, top + 1)
            );
            snow.Add(cap & (sunlit[^1] + away));
        }
        return (Join(sunlit), Join(shaded), Join(snow));
    }
}
