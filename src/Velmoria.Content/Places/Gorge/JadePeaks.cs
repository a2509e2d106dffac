using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>
/// The gorge's backdrop: a dusk sky gold at the horizon, over rank behind rank of steep green peaks, rounded like
/// pillars, with mist lying between the ranks and a river winding below.
/// </summary>
static class JadePeaks
{
    public static void Paint(Painting view)
    {
        Dice dice = new(21);
        view.Fade(Panorama.Wall, new(0, 3.4f), Color.Hex(0x0a1e28), new(0, 0.9f), Color.Hex(0x2c5a58));
        view.Fade(
            Rect(Panorama.Width + 1, 1.6f).At(0, 0.7f),
            new(0, 1.4f),
            Color.Hex(0xe0b060, 0),
            new(0, 0.3f),
            Color.Hex(0xf0c878)
        );
        view.Stars(dice, 90, (0.004f, 0.009f), (2.3f, 3.6f), 0xf0f0d8, alpha: 0.6f);
        // A low sun, half behind the far ranks, with its glow; and behind the cage as first seen, a pale moon rising.
        view.Fill(Circle(0.9f).At(-4.5f, 0.75f), 0xffd890, alpha: 0.25f, blur: 0.5f);
        view.Fill(Circle(0.3f).At(-4.5f, 0.75f), 0xfff0c0);
        view.Fill(Circle(0.14f).At(0.8f, 2.6f), 0xe8f0e0, alpha: 0.9f);
        (float Base, float Height, float Width, uint Colour, uint Mist, int Count)[] ranks =
        [
            (0.45f, 0.9f, 0.34f, 0x6f9c8c, 0xd8e8c8, 34),
            (0.15f, 0.95f, 0.42f, 0x3f7264, 0xb8d4bc, 26),
            (-0.2f, 1.0f, 0.55f, 0x1f4a3c, 0x9cc0a8, 18),
            (-0.6f, 1.1f, 0.7f, 0x0e2c22, 0x7ca490, 12),
        ];
        foreach (var rank in ranks)
        {
            view.Fill(
                Pillars(dice, rank.Base, rank.Height, rank.Width, rank.Count).Row(3, Panorama.Width),
                rank.Colour
            );
            // Mist at the feet of each rank, thickest low down.
            view.Fill(
                Each(
                        14,
                        _ =>
                            Ellipse(dice.Range(1.2f, 3), dice.Range(0.08f, 0.16f))
                                .At(dice.Range(-10, 10), rank.Base + dice.Range(-0.05f, 0.15f))
                    )
                    .Row(3, Panorama.Width),
                rank.Mist,
                alpha: 0.4f,
                blur: 0.12f
            );
        }
        view.Fill(River(dice).Row(3, Panorama.Width), 0xd8c88c, alpha: 0.55f, blur: 0.02f);
        view.Fade(Panorama.Wall, new(0, -0.9f), Color.Hex(0x081812, 0), new(0, -1.5f), Color.Hex(0x081812));
    }

    /// <summary>
    /// Steep peaks that narrow to round tops, each leaning a little, standing in a rank across the whole width with
    /// their feet at that height.
    /// </summary>
    static Outline Pillars(Dice dice, float foot, float height, float width, int count)
    {
        float step = Panorama.Width / count;
        return Each(
                count,
                i =>
                {
                    float w = width * dice.Range(0.5f, 1.1f);
                    float top = foot + height * dice.Range(0.45f, 1.1f);
                    float x = -10 + (i + dice.Range(0.1f, 0.9f)) * step;
                    float lean = w * dice.Range(-0.25f, 0.25f);
                    float crown = w * dice.Range(0.2f, 0.32f);
                    return Polygon(
                            (x - w / 2, foot - 0.3f),
                            (x + w / 2, foot - 0.3f),
                            (x + lean + crown, top - crown),
                            (x + lean - crown, top - crown)
                        ) + Ellipse(2 * crown, 1.6f * crown).At(x + lean, top - crown);
                }
            ) + Rect(Panorama.Width + 2, 1).At(0, foot - 0.5f);
    }

    /// <summary>A river in the valley floor, catching the sky, that winds out of sight both ways.</summary>
    static Outline River(Dice dice) =>
        Stroke(
            [
                .. Enumerable
                    .Range(0, 41)
                    .Select(i => new Vector2(
                        -10 + i * 0.5f,
                        -0.72f + 0.06f * MathF.Sin(i * 0.9f + dice.Range(0, 0.3f))
                    )),
            ],
            0.05f
        );
}
