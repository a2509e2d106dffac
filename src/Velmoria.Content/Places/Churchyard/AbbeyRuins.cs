/*
 * Paints the yard's backdrop from back to front: sky, stars and moon, far trees, ruins, mist,
 * gravestones, near trees and ground fog. Paint runs the whole sequence, and a later layer covers
 * the earlier ones, so the order of its calls sets the depth. Tree, Tower, Cloister, WestFront and
 * Headstone return outlines about their own origin, which Paint then places along the wall.
 */
using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Places;

/// <summary>The churchyard's backdrop. The fog is palest at the height that lies behind the crow, all the way round.</summary>
static class AbbeyRuins
{
    const uint Mist = 0x8fb2c4;

    public static void Paint(Painting view)
    {
        // One seeded sequence serves every random choice below, so adding or removing a draw
        // reshapes whatever is drawn from it afterwards.
        Dice dice = new(7);
        view.Fade(Panorama.Wall, new(0, 2.7f), Color.Hex(0x0d1730), new(0, 0), Color.Hex(0x5b86a2));
        view.Stars(dice, 260, (0.005f, 0.014f), (1.3f, 3.4f), 0xcfe0ff);
        view.At(1.15f, 1.72f, Moon);
        view.Fill(Banks(dice, 26, 1.3f, 2.3f, 0.1f), 0x5f7fa4, alpha: 0.3f, blur: 0.06f);

        view.Fill(
            Seamless(
                Each(
                    22,
                    i => Tree(dice, dice.Range(0.45f, 0.7f), 4).At(i * 0.9f - 9.7f + dice.Range(-0.3f, 0.3f), -0.4f)
                )
            ),
            0x3a5a78,
            alpha: 0.6f
        );
        view.Fill(
            Tower().At(-1.35f) + Tower().Mirrored().At(6.4f) + Cloister(5).At(3.5f) + Cloister(6).At(-7.4f),
            0x2c4764,
            alpha: 0.9f
        );
        // Lit windows for the tower at -1.35 alone; they repeat its x and must move with it.
        view.Fill(Gothic.Arch(0.09f, 0.26f).Row(2, 0.17f).At(-1.35f, 1.15f), 0xffc070, alpha: 0.85f);
        // The ruins need no Seamless because they lie wholly between -10 and 10: this smaller
        // front reaches 8.5 + 0.95 * 0.85, about 9.3.
        view.Fill(WestFront().At(-4.3f) + WestFront().Scaled(0.85f).At(8.5f), 0x213852);
        // Both ends have the same hue, so only the opacity changes. Laid here, the mist swallows
        // the feet of the ruins but leaves the graves, painted next, in front of it.
        view.Fade(Panorama.Wall, new(0, 1), Color.Hex(Mist, 0), new(0, -0.15f), Color.Hex(Mist, 0.9f));

        view.Fill(
            Seamless(
                Each(
                    44,
                    i =>
                        Headstone(i)
                            .Turned(dice.Range(-9, 9))
                            .At(i * 0.455f - 9.8f + dice.Range(-0.12f, 0.12f), dice.Range(-0.62f, -0.4f))
                )
            ),
            0x40607a,
            alpha: 0.75f
        );
        view.Fill(
            Seamless(Join(new[] { -9.2f, -5.9f, -2.35f, 2.05f, 5.2f }.Select(x => Tree(dice, 1.35f, 5).At(x, -1)))),
            0x111e30
        );
        view.Fill(Banks(dice, 40, -0.85f, -0.5f, 0.22f), Mist, alpha: 0.55f, blur: 0.1f);
        view.Fade(Panorama.Wall, new(0, -0.45f), Color.Hex(0x24394c, 0), new(0, -1.2f), Color.Hex(0x24394c));
    }

    /// <summary>
    /// Copies stand one wall's width apart, so whatever hangs over one end of the wall reappears at
    /// the other.
    /// </summary>
    static Outline Seamless(Outline outline) => outline.Row(3, Panorama.Width);

    static Outline Banks(Dice dice, int count, float low, float high, float thickness) =>
        Seamless(
            Each(count, _ => Ellipse(dice.Range(0.8f, 2), thickness).At(dice.Range(-10, 10), dice.Range(low, high)))
        );

    /// <summary>
    /// The glow's opacity reaches zero at 1.5, the circle's own radius, so the circle shows no
    /// edge.
    /// </summary>
    static void Moon(Painting sky) =>
        sky.Fade(
                Circle(1.5f),
                Vector2.Zero,
                Color.Hex(0x9cc0e8, 0.6f),
                new(1.5f, 0),
                Color.Hex(0x9cc0e8, 0),
                radial: true
            )
            .Fill(Circle(0.27f), 0xf2f4ee)
            .Fill(
                Circle(0.08f).At(-0.08f, 0.08f) + Circle(0.06f).At(0.09f, 0.02f) + Circle(0.045f).At(-0.02f, -0.12f),
                0xb4c2d0,
                alpha: 0.6f,
                blur: 0.02f
            );

    /// <summary>
    /// Each limb is a bent pair of strokes that forks in two until left is 0. Four forks give 1 + 2
    /// + 4 + 8 + 16 = 31 limbs and five give 63, so each further fork about doubles the work.
    /// </summary>
    static Outline Tree(Dice dice, float trunk, int forks)
    {
        List<Outline> limbs = [];
        void Grow(Vector2 from, float heading, float length, float width, int left)
        {
            Vector2 knee = from + KitSpace.Polar(length / 2, heading + dice.Range(-12, 12));
            Vector2 to = knee + KitSpace.Polar(length / 2, heading + dice.Range(-16, 16));
            limbs.Add(Stroke([from, knee], width) + Stroke([knee, to], width * 0.82f));
            if (left == 0)
                return;
            Grow(to, heading + dice.Range(12, 42), length * dice.Range(0.55f, 0.75f), width * 0.6f, left - 1);
            Grow(to, heading - dice.Range(12, 42), length * dice.Range(0.55f, 0.75f), width * 0.6f, left - 1);
        }
        // Width shrinks by 0.6 a fork: a trunk of 1.35 starts 0.162 wide and its fifth forks are
        // about 0.013.
        Grow(Vector2.Zero, 90, trunk * 1.2f, trunk * 0.12f, forks);
        return Join(limbs);
    }

    static Outline Tower() =>
        Rect(0.52f, 2.4f).At(0, 0.2f)
        + Polygon((-0.2f, 1.4f), (0.2f, 1.4f), (0, 2.3f))
        + Polygon((0.18f, 1.4f), (0.29f, 1.4f), (0.24f, 1.72f)).Paired()
        + Polygon((0, -1), (0, 0.85f), (-0.7f, 0.85f), (-0.95f, 0.45f), (-0.95f, -1));

    /// <summary>
    /// The wall widens by 0.52 an arch while the arches stand 0.5 apart, so it keeps ahead of them.
    /// The broken top has fixed points out to x = 0.6, so it takes at least 3 arches (half width
    /// 0.78); with 2 the outline would fold back on itself.
    /// </summary>
    static Outline Cloister(int arches) =>
        Polygon(
            (-0.26f * arches, -1),
            (-0.26f * arches, 1.2f),
            (-0.5f, 1.25f),
            (-0.3f, 1.05f),
            (0.4f, 1.1f),
            (0.6f, 0.8f),
            (0.26f * arches, 0.55f),
            (0.26f * arches, -1)
        ) - Gothic.Arch(0.36f, 1.6f).At(0, 0.1f).Row(arches, 0.5f);

    /// <summary>
    /// Half a front, drawn from the axis at x = 0 so that its mirrored twin joins it there. The
    /// rose and doors are cut after the pairing.
    /// </summary>
    static Outline WestFront() =>
        Polygon((0, -1), (0.95f, -1), (0.95f, 1.5f), (0.86f, 2), (0.76f, 1.45f), (0, 2.35f)).Paired()
        - (Lens(0.15f, 0.3f).At(0, 0.22f).Radial(10) + Circle(0.05f)).At(0, 1.45f)
        - Gothic.Arch(0.36f, 1.8f).At(0, 0.05f).Row(3, 0.46f);

    static Outline Headstone(int kind) =>
        (kind % 3) switch
        {
            0 => Gothic.Arch(0.2f, 0.5f),
            1 => Rect(0.06f, 0.7f) + (Rect(0.26f, 0.06f) + Ring(0.1f, 0.07f)).At(0, 0.2f),
            _ => Arch(0.22f, 0.36f),
        };
}
