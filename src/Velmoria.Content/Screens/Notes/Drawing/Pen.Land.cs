/*
 * Paints skies, weather, land and plants, mostly scattered at random by the pen's one dice. Sky
 * and Ground fill the sheet and hide all that came before, so a picture starts with one of them;
 * Night, Day, Dawn and Overcast are Sky in fixed colours. Hills and Sea then cover everything
 * below their line, and Sea is Hills with no height plus waves. Marks on land and water grow
 * towards the foot of the sheet to give distance. Tree is the one recursive motif: Branch draws
 * the wood and hands back the points where leaves go.
 */
using SkiaSharp;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

// Skies, weather and country.
sealed partial class Pen
{
    public Pen Sky(uint high, uint low)
    {
        // The blend runs from y 10 to y 220 only, as skies are mostly seen above some land. The
        // sixteen faint streaks that follow alternate between paper and the high colour.
        canvas.Daub(Rounded(new(0, 0, 400, 300), 0), Brushwork.Downward(new(0, 10, 400, 220), Tint(high), Tint(low)));
        return Times(
            16,
            i =>
                At(
                    Any(0, 400),
                    Any(0, 260),
                    Any(0.6f, 1.5f),
                    p => p.Wash("M-70 0Q-40-14-10-9T70-4Q40 8 0 6T-70 0Z", i % 2 == 0 ? Paper : high, 0.11f)
                )
        );
    }

    public Pen Ground(uint colour) => Wash("M0 0H400V300H0Z", colour, 1);

    /// <summary>
    /// Every sixth star has radius 4 and the rest 1.5, which makes 8 large ones among 46.
    /// </summary>
    public Pen Night() =>
        Sky(0x222E5A, 0x6F86AC)
            .Times(46, i => Wash(Star(Any(0, 400), Any(0, 170), i % 6 == 0 ? 4 : 1.5f), Paper, 0.85f));

    public Pen Day() => Sky(0x86B5CF, 0xF5ECCB);

    public Pen Dawn() => Sky(0x9C94BC, 0xFFD08C);

    public Pen Overcast() => Sky(0x77808F, 0xDDD8C8);

    /// <summary>
    /// Craters stay inside the disc: the farthest centre is 0.55 off on both axes, about 0.78 of
    /// the radius, and the largest crater adds 0.2, which makes 0.98. Raise either range and they
    /// can spill over the rim.
    /// </summary>
    public Pen Moon(float x, float y, float radius) =>
        Glow(x, y, radius * 2.4f, Paper, 0.6f)
            .Dot(x, y, radius, 0xFBF2D2)
            .Times(
                7,
                _ =>
                    Wash(
                        Disc(
                            x + radius * Any(-0.55f, 0.55f),
                            y + radius * Any(-0.55f, 0.55f),
                            radius * Any(0.07f, 0.2f)
                        ),
                        0xB9B08F,
                        0.22f
                    )
            );

    /// <summary>
    /// Rays start at 34, clear of the disc's 26. Their count must stay even, or two long ones would
    /// meet where the circle closes.
    /// </summary>
    public Pen Sun(float x, float y) =>
        Glow(x, y, 150)
            .Times(
                28,
                i => At(x, y, 1, p => p.Ink(i % 2 == 0 ? "M34 0H78" : "M34 0H54", 0.8f, 0xFFF6D8), i * 360f / 28)
            )
            .Dot(x, y, 26, 0xFFF6D8);

    /// <summary>
    /// The ink repeats the upper outline but leaves it open, so the base gets only the wash's faint
    /// edge and a few loose strokes.
    /// </summary>
    public Pen Cloud(float x, float y, float size, uint colour = 0xFBF4E0) =>
        At(
            x,
            y,
            size,
            p =>
                p.Wash("M-50 0Q-48-12-33-11Q-30-27-12-22Q2-37 18-20Q36-24 38-9Q52-9 56 0Z", colour, 0.85f)
                    .Ink(
                        "M-50 0Q-48-12-33-11Q-30-27-12-22Q2-37 18-20Q36-24 38-9Q52-9 56 0M-60 1H10M-20 5H44M18-20Q12-16 14-10",
                        0.5f,
                        alpha: 0.5f
                    )
        );

    public Pen Snow() => Times(130, _ => Dot(Any(0, 400), Any(0, 300), Any(0.6f, 1.8f), 0xFFFFFF, 0.85f));

    /// <summary>
    /// Drops lean 10 to the left as they fall, so they start as far right as 420 and as high as -10
    /// to reach the edges too.
    /// </summary>
    public Pen Rain() =>
        Times(
            130,
            _ => At(Any(0, 420), Any(-10, 290), Any(0.6f, 1.2f), p => p.Ink("M0 0L-10 20", 0.6f, 0xDCE4EC, 0.5f))
        );

    /// <summary>
    /// Strokes 3.1 apart and about 5 wide overlap into one curtain, from x 0 to 399.9. Its foot
    /// waves between y 66 and 110.
    /// </summary>
    public Pen Aurora() =>
        Times(
            130,
            i =>
                At(
                    i * 3.1f,
                    88 + 22 * MathF.Sin(i * 0.075f),
                    Any(0.7f, 1.3f),
                    p => p.Ink("M0 0L4-52", 5, i % 3 == 0 ? 0xB99CE8u : 0x8CF0C0, 0.17f)
                )
        );

    /// <summary>A rolling line of land, with all below it.</summary>
    public Pen Hills(float y, uint colour, float height = 10, bool grassy = true)
    {
        float phase = Any(0, 6);
        // Points run from x -20 to 420, so that the ends of the crest fall outside the sheet.
        Vector2[] crest =
        [
            .. Enumerable.Range(-2, 45).Select(i => new Vector2(i * 10, y + height * MathF.Sin(i * 0.16f + phase))),
        ];
        // The lower corners are off the sheet as well, which leaves the crest as the only visible
        // edge.
        SKPath land = Line([.. crest, new(420, 320), new(-20, 320)], closed: true);
        canvas.Daub(
            land,
            Brushwork.Downward(
                new(0, y - height, 0, y + 90),
                Mixed(colour, Paper, 0.15f),
                Mixed(colour, 0x3A4060, 0.25f)
            )
        );
        string mark = grassy ? "M0 0l-2-4M1 0l0-6M2 0l3-4" : "M-9 0q9-2 18 0M-2 2h14";
        // Inks the open crest and not the closed land, then scatters the marks.
        return Ink(Line(crest), 0.8f, alpha: 0.7f)
            .Times(
                40,
                _ =>
                {
                    // Starts 4 below the deepest trough, y + height, so that no mark stands in the
                    // sky. The sum has to stay under 310 for the range to hold.
                    float down = Any(y + height + 4, 310);
                    // Marks keep half size down to y 190 and then grow, to 1.5 at y 300.
                    At(Any(0, 400), down, 0.5f + MathF.Max(0, down - 190) / 110, p => p.Ink(mark, 0.55f, alpha: 0.4f));
                }
            );
    }

    /// <summary>
    /// Zero height makes the sine flat, which gives a level horizon. Waves grow from 0.4 there by 1
    /// for every 110 down, times the swell.
    /// </summary>
    public Pen Sea(float y, uint colour, float swell = 1) =>
        Hills(y, colour, 0, grassy: false)
            .Times(
                46,
                _ =>
                {
                    float down = Any(y + 4, 300);
                    At(
                        Any(0, 400),
                        down,
                        swell * (0.4f + (down - y) / 110),
                        p => p.Ink("M-14 0Q-5 0 0-5Q3 1 14 0", 1, Paper, 0.7f)
                    );
                }
            );

    /// <summary>
    /// The snow follows the rock's own edges at the summit, so the two outlines have to be changed
    /// together.
    /// </summary>
    public Pen Peak(float x, float y, float size, uint colour) =>
        At(
            x,
            y,
            size,
            p =>
                p.Body("M-90 0L-48-48L-36-42L0-100L22-64L34-70L92 0Z", colour)
                    .Wash("M0-100L22-64L12-68L8-54L-3-68L-14-56L-17-66L-28-55Z", 0xFFFFFF, 0.85f)
                    .Ink("M0-100L5-72L-4-48L10-22M34-70L38-44L52-26M-48-48L-44-24", 0.6f)
        );

    /// <summary>From the foot of the picture to a point far off.</summary>
    public Pen Road(int x, int y) =>
        Body(
            $"M110 310C170 262 {x + 30} {y + 46} {x - 14} {y + 22}Q{x - 26} {y + 10} {x} {y}h5Q{x - 8} {y + 10} {x + 8} {y + 18}C{x + 90} {y + 50} 260 270 270 310Z",
            0xEBD3A0
        );

    /// <summary>
    /// Tiers go from the lowest up, each overlapping the one below, at sizes 1, 0.8, 0.6 and 0.4.
    /// The size would reach zero at a sixth tier.
    /// </summary>
    public Pen Pine(float x, float y, float size, uint colour = 0x41665C) =>
        At(
            x,
            y,
            size,
            p =>
                p.Limb("M0 0V-14", 3, Wood)
                    .Times(
                        4,
                        i =>
                            At(
                                0,
                                -8 - i * 13,
                                1 - i * 0.2f,
                                p => p.Body("M-20 0Q-6-10 0-28Q6-10 20 0L11-2L6 2L0-1L-7 2L-11-2Z", colour)
                            )
                    )
        );

    /// <summary>Bare, unless it is given the colours of its leaves.</summary>
    public Pen Tree(float x, float y, float size, params uint[] leaves) =>
        At(
            x,
            y,
            size,
            p =>
            {
                List<Vector2> twigs = [];
                // The three boughs fill one list with 24, 12 and 12 points. They come before the
                // trunk, which covers where they join.
                Branch(new(0, -36), -92, 26, 5, twigs);
                Branch(new(-1, -34), -140, 27, 4, twigs);
                Branch(new(1, -38), -42, 27, 4, twigs);
                Body("M-13 0Q-4-8-5-38L0-42L5-39Q3-10 14 0Z", 0x6B4A30);
                if (leaves.Length == 0)
                    return;
                // A haze in the first colour goes under the whole crown before any leaf is drawn;
                // in a single loop, later haze would dull earlier leaves.
                foreach (Vector2 twig in twigs)
                    Wash(Disc(twig.X, twig.Y, Any(6, 11)), leaves[0], 0.3f);
                foreach (Vector2 twig in twigs)
                    Times(
                        4,
                        _ =>
                        {
                            SKPath leaf = Leaf(twig + dice.InDisc() * 9, Any(0, 360), 6.5f);
                            Wash(leaf, dice.Pick(leaves), 0.9f).Ink(leaf, 0.3f, alpha: 0.45f);
                        }
                    );
            }
        );

    public Pen Flock(float x, float y, int birds, float spread = 70) =>
        Times(
            birds,
            _ =>
                At(
                    x + Any(-spread, spread),
                    y + Any(-0.4f, 0.4f) * spread,
                    Any(0.5f, 1.1f),
                    p => p.Wash("M-10-3Q-4-7 0 0Q4-8 11-5Q4-5 0 2Q-4-4-10-3Z", Sepia, 0.85f),
                    Any(-20, 20)
                )
        );

    /// <summary>
    /// Draws one slightly bent piece of wood, then calls itself for two shorter ones, one turned to
    /// each side. Forks counts down to 1, which ends the recursion, and also sets the width: 5.25
    /// at 5 forks, 0.45 at 1.
    /// </summary>
    void Branch(Vector2 from, float heading, float length, int forks, List<Vector2> twigs)
    {
        Vector2 to = from + Heading(heading) * length;
        canvas.Daub(
            Line([from, (from + to) / 2 + dice.InDisc() * length * 0.08f, to]),
            Tint(0x45301E),
            0.25f + forks * forks * 0.2f
        );
        // Both of the last two levels bear leaves, so the crown is filled inside as well as at its
        // tips.
        if (forks <= 2)
            twigs.Add(to);
        if (forks > 1)
            Times(
                2,
                i => Branch(to, heading + (i * 2 - 1) * Any(14, 36), length * Any(0.62f, 0.82f), forks - 1, twigs)
            );
    }
}
