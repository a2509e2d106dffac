/*
 * Draws small objects as fixed outlines, to be placed, scaled and tilted through At. Most stand on
 * the origin, but some hang from it, as Lantern, Key and Scarf do, and Envelope and Wand are
 * centred on it. Parts are painted from back to front, and many outlines rely on a later part to
 * hide their ends. Candle holds a Flame, Inkwell a Feather, and Cage whatever its caller draws.
 */
namespace Velmoria.Content.Screens;

// What stands on tables and is carried about.
sealed partial class Pen
{
    public Pen Flame() =>
        Glow(0, -14, 60)
            .Body("M0 0C-20 0-18-18-11-27L-8-19Q-9-34 2-46Q1-32 10-25L13-32C22-14 17 0 0 0Z", 0xF07A2A)
            .Wash("M0-1C-11-2-7-13 0-25C3-15 12-3 0-1Z", Lamplight, 1);

    /// <summary>
    /// The wax ends at -6 - height, and the flame stands 1 above it: at 44, -50 and -51. Height is
    /// a whole number because it goes into path data, where a culture's decimal comma would split a
    /// fraction in two; it must not be negative, as a minus sign already precedes it.
    /// </summary>
    public Pen Candle(int height = 44) =>
        Glow(0, -height - 18, 100)
            .Limb("M18-5c16-12 20 6 2 3", 2, Gold)
            .Body($"M-6-6v-{height}q6 3 12 0v{height}Z", Paper)
            .Body("M-22-7H22Q16 2 0 2T-22-7Z", Gold)
            .At(0, -height - 7, 0.36f, p => p.Flame());

    public Pen Lantern() =>
        Glow(0, 12, 90)
            .Ink("M-3 3Q0-5 3 3")
            .Body("M-5 6H5L6 20H-6Z", 0xFFF0B0)
            .Body("M-7 6L0 1L7 6ZM-7 20H7V23H-7Z", 0x4A4650)
            .Dot(0, 14, 2, 0xF07A2A);

    /// <summary>
    /// The drink's surface goes on last, over the rim, and the bowl hides the ends of the handle.
    /// </summary>
    public Pen Cup(uint colour) =>
        Body("M-30-4H30Q20 4 0 4T-30-4Z", Paper)
            .Limb("M18-27C38-32 34-10 13-11", 3, Paper)
            .Body("M-21-32H21Q20-6 8-4H-8Q-20-6-21-32Z", Paper)
            .Ink("M-19-23q5 5 9 0t10 0t9 0t9 0", 2, colour)
            .Body("M-21-32A21 4 0 0 1 21-32A21 4 0 0 1-21-32Z", 0xC9A878);

    public Pen Steam() => Ink("M-6 0q-9-11 0-20t0-22M6-3q-8-9 0-18t1-15", 2, Paper, 0.65f);

    /// <summary>
    /// Each line of writing starts 3 farther left and 6.5 lower, in step with the slanting left
    /// edge of the sheet.
    /// </summary>
    public Pen Page() =>
        Body("M-44 0L-30-34H42L46 0Q0 5-44 0Z", Paper)
            .Times(
                4,
                i =>
                    At(
                        -25 - i * 3,
                        -27 + i * 6.5f,
                        1,
                        p => p.Ink("M0 0q2-4 4 0t4 0t5 0m4 0q2-4 4 0t5 0t4 0t5 0m4 0q3-4 5 0t5 0t6 0", 0.55f)
                    )
            );

    public Pen Envelope() =>
        Body("M-18-12H18V12H-18Z", Paper).Ink("M-18-12L0 3L18-12M-18 12L-5-1M18 12L5-1", 0.6f).Dot(0, 3, 3, Red);

    public Pen Crumple() =>
        Body("M-14-4L-15-14L-7-23L2-21L9-25L16-14L13-3L2 1Z", Paper)
            .Ink("M-15-14L-4-12L2-21M-4-12L2 1M-1-6L8-13L16-14M8-13L9-25", 0.6f);

    /// <summary>
    /// The barbs bend with the shaft: x grows with the square of i, from 0 to about 5, while their
    /// size falls from 1 to 0.74. The shaft is drawn last to cover their joints.
    /// </summary>
    public Pen Feather(uint colour) =>
        Body(
                "M0-16C-15-30-14-44-13-52L-8-50L-12-58C-9-80 2-94 12-102C16-84 17-70 14-58L9-54L14-52C12-36 8-26 0-16Z",
                colour
            )
            .Times(
                14,
                i => At(i * i * 0.03f, -24 - i * 4.6f, 1 - i * 0.02f, p => p.Ink("M-9-9L0 0L10-7", 0.4f, alpha: 0.5f))
            )
            .Limb("M0 6Q-2-50 10-94", 0.9f, Paper);

    /// <summary>
    /// The quill goes first, as its point ends near -11 and the bottle, 25 high, has to hide it.
    /// </summary>
    public Pen Inkwell() =>
        At(0, -16, 0.8f, p => p.Feather(Paper), 18).Body("M-15 0V-14L-6-19V-25H6V-19L15-14V0Z", 0x34446E);

    public Pen Wand() =>
        Limb("M-50 0H50", 3, 0x5A3620)
            .Limb("M-50 0H-24", 5, Gold)
            .Glow(54, 0, 26, 0xAEEBFF)
            .Wash(Figures.Star(54, 0, 11), 0xFFFFFF, 1);

    public Pen Key() => Limb("M0 18V62M0 60H11M0 51H8M-4 23H4M0 18C-18 14-12-4 0 2C12-4 18 14 0 18", 3, Gold);

    /// <summary>
    /// The shackle ends at -18, just inside the body, which starts at -19 and covers the ends.
    /// </summary>
    public Pen Padlock() =>
        Limb("M-8-18V-25A8 8 0 0 1 8-25", 3, 0x9A9AA0)
            .Body("M-13-19H13V-6Q0 6-13-6Z", Gold)
            .Dot(0, -12, 2.4f)
            .Ink("M0-12V-5", 2);

    public Pen Cage(Action<Pen>? inmate = null, bool open = false)
    {
        // Drawn before the bars, so that they cross in front of it. The bare perch appears only
        // when no inmate is given; an inmate that needs one has to draw its own.
        At(0, -20, 1, inmate ?? (p => p.Limb("M-16-14H16", 1.2f, Wood)));
        // An open cage loses the middle bar and leaves a gap from -15 to 15. The door below hangs
        // on the bar at 15.
        foreach (int x in open ? new[] { -32, -25, -15, 15, 25, 32 } : [-32, -25, -14, 0, 14, 25, 32])
            Limb($"M{x}-14V-64Q{x}-94 0-100", 0.7f, Gold);
        if (open)
            Limb("M15-16L46-6V-54L15-62M25-13V-59M36-9V-57", 0.8f, Gold);
        // The ring's arc ends .1 away from its start, because SVG leaves out an arc whose two ends
        // are the same.
        return Limb("M-32-64Q0-59 32-64M0-103a5 5 0 1 1 .1 0", 1.4f, Gold)
            .Body("M-35-15H35V-3L39 1H-39L-35-3Z", 0x7A4A2A)
            .Times(5, i => Ball(i * 13 - 26, -8, 2.4f, Gold))
            .Ball(0, -100, 3, Gold);
    }

    /// <summary>
    /// Front, side and lid share their corners, such as 16,-30, so a corner must be moved in each
    /// face that uses it.
    /// </summary>
    public Pen PuzzleBox() =>
        Body("M-24 0V-30H16V0Z", 0xB5743A)
            .Body("M16 0L28-9V-38L16-30Z", 0x7A4A2A)
            .Body("M-24-30L-11-38H28L16-30Z", 0xD9A660)
            .Ink("M-20-4V-26H12V-4Z", 0.8f, Lamplight)
            .Ball(-4, -15, 7, Gold)
            .Ink("M-4-15l3-5");

    /// <summary>
    /// Hood, sleeper and blanket come before the side board, which hides their lower parts.
    /// </summary>
    public Pen Cradle() =>
        Limb("M-46-6Q0 12 46-6M-26 0L-22-16M26 0L22-16", 4, 0x6B4A30)
            .Body("M-44-38Q-50-82-10-78L-14-38Z", 0xE9C9B0)
            .Ball(-14, -48, 9, Skin)
            .Ink("M-13-50q2 2 4 0M-17-57q2-5 5-2", 0.6f)
            .Limb("M0-44L9-60", 3.5f, Skin)
            .Body("M-7-40Q8-56 40-42V-34H-7Z", Red)
            .Body("M-45-40H45Q42-12 28-12H-28Q-42-12-45-40Z", 0xC79A5E)
            .Ink("M-42-31H42M-38-22H38M-24-40V-12M-8-40V-12M8-40V-12M24-40V-12", 0.5f);

    public Pen Anvil() =>
        Body("M-20 0V-24H20V0Z", 0x6B4A30).Body("M-18-24Q-4-34-16-42H-26V-52H44Q32-41 14-41Q6-32 18-24Z", 0x565A68);

    public Pen Scarf() => Body("M0 0C-14-10-24 4-38-4S-56-12-66-8L-63-4L-68-1L-62 1C-50-3-48 8-34 6S-14-1 0 5Z", Red);

    /// <summary>
    /// The three ribs run from the joint at 30,-50 to the points of the trailing edge, and must
    /// move with the outline.
    /// </summary>
    public Pen PaperWing() =>
        Body("M0 0Q20-70 110-84Q92-66 98-52Q78-46 80-28Q58-28 54-10Q30-14 0 0Z", Paper)
            .Limb("M0 0Q20-70 110-84M30-50L98-52M30-50L80-28M30-50L54-10", 1.4f, Wood)
            .Ball(30, -50, 3, Gold);

    public Pen Boat() =>
        Body("M0-8V-46Q18-28 22-8Z", Paper).Body("M-3-8V-38L-18-8Z", 0xE9C9B0).Body("M-24-6H28L18 4H-17Z", 0x6B4A30);
}
