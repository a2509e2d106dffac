/*
 * Draws the story's people and creatures as chains of strokes on a Pen, with shapes given as SVG
 * path text. The ground is at y 0 and height is negative, so a head lies near -90. Later strokes
 * cover earlier ones, which makes the order of calls the depth order: far limbs and wings first,
 * near ones last. Arm, Head, Sail and Wing are shared pieces; the last three are drawn about their
 * own joint, and At moves, scales and turns them into place.
 */
namespace Velmoria.Content.Screens;

// The story's people, a hundred tall, and its creatures.
sealed partial class Pen
{
    public const uint MossGreen = 0x5F9455,
        IceBlue = 0xBFE0EE;
    const uint Skin = 0xF0C8A0;

    /// <summary>Tobiah, with his hand at some point.</summary>
    public Pen Man(int handX = 10, int handY = -44, bool old = false)
    {
        // One colour for both coat and sleeve, so that the arm matches the body it is drawn over.
        const uint Coat = 0x4C6488;
        // Age changes two things: this colour, used for hair and beard, and below it the beard's
        // outline, which is longer when old.
        uint hair = old ? 0xF4F0E6u : 0x5A3620;
        return Limb("M-5-30L-6-3H-1M5-30L6-3H12", 5, 0x4A3A30)
            .Body("M-4-80Q-14-76-14-56L-17-26Q0-21 15-26L11-58Q12-76 4-80Z", Coat)
            .Ink("M6-74L7-26M-13-50H11", 0.6f)
            .Body("M-5-90Q2-100 9-90L12-85L9-84Q8-77 1-78Q-6-80-5-90Z", Skin)
            .Body(old ? "M-1-85Q4-81 10-83Q12-72 6-66Q-3-74-1-85Z" : "M-1-84Q4-80 9-82Q7-75 2-77Z", hair)
            .Body("M-6-92H0Q0-84-5-81Q-9-86-6-92Z", hair)
            .Body("M-8-91Q-7-103 4-100Q9-98 9-94L15-91Z", 0x6B4A30)
            .Dot(6, -88, 0.8f)
            .Arm(handX, handY, Coat);
    }

    /// <summary>Isa or Wren: whichever has the red scarf.</summary>
    public Pen Woman(int handX = 10, int handY = -46, uint dress = 0x4F8070, bool scarf = true)
    {
        // This statement draws onto the pen itself, so its result can be dropped and the method
        // can still return this.
        Limb("M-4-20L-6-2H-2M5-20L7-2H11", 3.4f, 0x4A3A30)
            .Body("M-4-78Q-11-74-7-56Q-13-40-22-17Q0-10 18-17Q12-40 7-56Q11-72 4-78Z", dress)
            .Ink("M-7-56H7M-3-52L-9-16M3-52L6-15", 0.55f)
            .Body("M-4-88Q3-97 9-88L11-84L9-83Q8-77 2-78Q-5-79-4-88Z", Skin)
            .Body("M9-89Q6-99-3-96Q-10-93-9-84Q-12-76-19-74Q-4-70-1-83Q1-90 9-89Z", 0x8A4424)
            .Dot(6, -86, 0.8f)
            .Dot(5, -82, 1.6f, Red, 0.3f)
            .Arm(handX, handY, dress);
        // The loose scarf is drawn before the band round the neck, so the band hides where it is
        // attached.
        return scarf ? At(-3, -77, 0.6f, p => p.Scarf()).Limb("M-4-77Q1-73 6-76", 4, Red) : this;
    }

    /// <summary>
    /// The breast marks form a grid of three by three: i = 5 gives x 5 % 3 * 6 - 3 = 9 and y -26 +
    /// 5 / 3 * 7 = -19. The eyes use i * 14 - 7, which puts them at -7 and 7.
    /// </summary>
    public Pen Owl() =>
        Body("M-6-8L-15 10L2 2Z", 0x7A5232)
            .Body("M-15-44L-17-60L-7-54Q0-57 7-54L17-60L15-44C24-24 16 0 0 0S-24-24-15-44Z", 0xB58450)
            .Wash("M-8-32Q4-36 14-30Q14-6 2-3Q-8-10-8-32Z", Paper, 0.7f)
            .Times(9, i => At(i % 3 * 6 - 3, -26 + i / 3 * 7, 1, p => p.Ink("M-2 0l2 3l2-3", 0.5f)))
            .Body("M-15-36Q0-24-9-2Q-25-14-15-36Z", 0x7A5232)
            .Times(
                2,
                i =>
                    At(
                        i * 14 - 7,
                        -44,
                        1,
                        p => p.Dot(0, 0, 7.5f, Paper).Ball(0, 0, 4.4f, Gold).Dot(0, 0, 2.5f).Dot(-1, -1, 0.8f, Paper)
                    )
            )
            .Body("M-2-41H2L0-34Z", Gold)
            .Limb("M-4-1v3M5-1v3", 2, Gold);

    /// <summary>
    /// The legs come first so that the body covers their tops, and the folded wing is laid over the
    /// body in a lighter colour.
    /// </summary>
    public Pen Crow() =>
        Ink("M-2-12L0 0h5M4-12L7 0h5", 1.6f)
            .Body("M-46-6L-20-24Q-8-40 8-42Q12-54 24-49L38-43L25-40Q24-14 2-11L-16-13L-42-1Z", 0x2E3248)
            .Body("M10-35Q8-14-30-13Q-12-34 10-35Z", 0x3F4A6C)
            .Ink("M2-28L-20-17M5-24L-12-16", 0.5f, Paper, 0.4f)
            .Dot(20, -45, 1.4f, Paper);

    /// <summary>
    /// The four tail feathers fan out at -105, -121, -137 and -153 degrees, alternating gold at
    /// 0.42 and red at 0.5. Tail, wing and crest precede the body, which hides their roots.
    /// </summary>
    public Pen Phoenix() =>
        Glow(0, -24, 80)
            .Times(4, i => At(-4, -14, 0.42f + i % 2 * 0.08f, p => p.Feather(i % 2 == 0 ? Gold : Red), -105 - i * 16))
            .At(-2, -22, 0.5f, p => p.Wing(0xF07A2A))
            .Times(3, i => At(9, -44, 0.14f, p => p.Feather(Gold), -10 - i * 30))
            .Body("M-10-12Q-8-26 4-29Q2-46 11-46Q16-46 20-40L13-39Q10-36 13-27Q14-10-10-12Z", 0xF07A2A)
            .Dot(12, -43, 0.9f)
            .Ink("M2-13V-4M6-14V-4");

    /// <summary>
    /// The wings are split around the body: the darker far one is drawn before it, the lighter near
    /// one after it, and they are turned opposite ways, 16 and -14 degrees.
    /// </summary>
    public Pen Griffin() =>
        Limb("M-40-34C-66-30-50-6-68-16", 2.4f, 0xD0A05A)
            .Ball(-70, -18, 4, Wood)
            .At(4, -48, 0.9f, p => p.Wing(0x8A6A48), 16)
            .Body(
                "M-42-36Q-40-52-14-48L20-52L28-30L25-6L34 0H19L15-26Q-4-22-16-28Q-18-18-30-13L-28-5L-21 0H-35L-40-16Q-34-24-42-36Z",
                0xD0A05A
            )
            .Body("M6-48Q14-60 14-72L8-84L20-79Q34-84 39-73L35-64Q36-48 31-30L26-36L22-28L18-38L12-34Z", Paper)
            .Body("M36-76Q49-76 47-62Q43-68 34-66Z", Gold)
            .Dot(31, -74, 1.5f)
            .Ink("M27-77L35-75")
            .At(4, -42, 1, p => p.Wing(0xA9824F), -14);

    public Pen FlyingDragon(uint hide, bool ridden = false)
    {
        // This is the far wing, slightly smaller than the near one and drawn before the body that
        // covers its root.
        At(14, -6, 0.72f, p => p.Sail(hide), 30)
            .Limb("M-14 6L-24 16L-34 17M16 6L18 16L26 15", 3.4f, hide)
            .Body(
                "M-104-8C-80 14-56-4-30-6Q0-14 24-8C40-8 40-28 56-28L58-18C48-16 48 8 22 9Q-2 16-28 6C-54 6-82 22-104-8Z",
                hide
            )
            .Body("M-102-6L-114-8L-110-21L-99-14Z", hide)
            .At(54, -24, 0.62f, p => p.Head(hide));
        // The near wing has to follow the body and head, to lie over the dragon's side.
        At(-2, -5, 0.9f, p => p.Sail(hide), -18);
        // The rider comes last and in front of both wings, at about half size and leaning 8
        // degrees, with one hand stretched forward.
        return ridden ? At(14, 6, 0.52f, p => p.Woman(34, -56, Paper), 8) : this;
    }

    /// <param name="wing">Degrees; at -50 the wing is a roof over what lies behind the dragon.</param>
    public Pen RestingDragon(uint hide, float wing = -25) =>
        Times(
                7,
                i =>
                    At(
                        -48 + i * 11,
                        -24 - 19 * MathF.Sin(0.3f + i * 0.36f),
                        1,
                        p => p.Body("M-5 3L-3-8L5 3Z", Gold),
                        i * 10 - 40
                    )
            )
            .Body("M-50 0C-64-38-10-52 20-36C34-34 22-76 52-78L58-64C42-62 58-16 36 0Z", hide)
            .Ink("M40-52l8 1M40-42l9 2M40-32l9 3M38-22l8 4", 0.6f)
            .Body("M-48-16C-84-12-84 14-40 13Q-10 13 8 6Q-20 9-40 6C-62 5-60-2-46-2Z", hide)
            .Body("M-38-6C-46-32-8-34-12-8L0-4V0H-34Z", hide)
            .Limb("M26-20L28-4H48", 7, hide)
            .At(50, -72, 0.9f, p => p.Head(hide), 20)
            .At(10, -34, 1, p => p.Sail(hide), wing);

    /// <summary>
    /// The shoulder is fixed at (0, -71) and the sleeve bends through a point a little below
    /// halfway. For a hand at (10, -44), integer division gives the bend as (3, -49). The hand sits
    /// 2 beyond the cuff on the side x points to, and is drawn first so that the sleeve overlaps
    /// it. Whole numbers also keep a locale's decimal comma out of the path text.
    /// </summary>
    Pen Arm(int x, int y, uint sleeve) =>
        Ball(x + MathF.Sign(x) * 2, y, 2.5f, Skin).Limb($"M0-71Q{x / 3} {(y - 71) / 2 + 8} {x} {y}", 4.6f, sleeve);

    /// <summary>
    /// The origin is near the back of the jaw, where the neck joins, and the head faces right. The
    /// horn comes first so that the skull covers its base.
    /// </summary>
    Pen Head(uint hide) =>
        Body("M2-8Q-8-14-20-26Q-2-22 9-10Z", Paper)
            .Body("M-6-4Q2-15 14-10Q20-5 32-4Q38 0 33 6Q16 10 4 11L-8 12L-4 6L-14 2Z", hide)
            .Dot(12, -3, 2.4f, Lamplight)
            .Dot(12.5f, -3, 1.4f)
            .Dot(31, -1, 0.8f)
            .Ink("M33 4Q20 7 12 4", 0.6f);

    /// <summary>
    /// The body and the wash repeat one outline, so a change of shape must be made in both. The
    /// ribs run from the wrist at (6, -44) to corners of that outline, and the final limb follows
    /// its leading edge.
    /// </summary>
    Pen Sail(uint hide) =>
        Body("M0 0L6-44L-34-92Q-30-72-58-66Q-42-52-62-34Q-40-30-42-6Q-20-12 0 0Z", hide)
            .Wash("M0 0L6-44L-34-92Q-30-72-58-66Q-42-52-62-34Q-40-30-42-6Q-20-12 0 0Z", Lamplight, 0.3f)
            .Ink("M6-44Q-24-62-58-66M6-44Q-26-44-62-34M6-44Q-20-30-42-6", 0.8f)
            .Limb("M0 0L6-44L-34-92", 2.2f, hide);

    /// <summary>
    /// Feathers shrink and turn as they go: the first has scale 0.66 at -14 degrees, the eighth
    /// 0.415 at -84. The body shape is painted afterwards, to cover the roots.
    /// </summary>
    Pen Wing(uint colour) =>
        Times(8, i => At(-i * 0.5f, -14 + i * 2, 0.66f - i * 0.035f, p => p.Feather(colour), -14 - i * 10))
            .Body("M3 4Q10-22-4-40Q-22-26-24-6Z", colour);
}
