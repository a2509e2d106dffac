/*
 * Draws houses, towers, a town, a roof, a ladder and interiors out of the pen's basic strokes.
 * House and Tower go through At, so a caller can place and scale them, and Town builds on both;
 * Roof, Room and Doorway keep to the coordinates of the whole sheet. Paint lands at once and
 * covers what is under it, so the order of each chain is its depth, from back to front.
 */
namespace Velmoria.Content.Screens;

// Houses, from without and within.
sealed partial class Pen
{
    /// <summary>
    /// The chimney comes before the roof, which hides its foot, and the glow before the lit pane.
    /// Tile rows widen with the roof: row 0 runs from -28 to 28 in steps of 8, row 3 from -34 to
    /// 34.6 in steps of 9.8.
    /// </summary>
    public Pen House(float x, float y, float size, uint roof = 0xA8523A, uint wall = 0xE8D6AC) =>
        At(
            x,
            y,
            size,
            p =>
                p.Body("M16-60V-88H26V-60Z", 0x9C7A62)
                    .Ink("M21-92q-7-7 0-13t2-14", 2.5f, Paper, 0.5f)
                    .Body("M-36 0V-44H36V0Z", wall)
                    .Ink("M-36-14H-2M-36-44L-28-34M36-44L28-34M-2 0V-44", 1.1f, 0x6B4A30)
                    .Body("M-45-41Q-34-56-28-76H28Q34-56 45-41Z", roof)
                    .Times(
                        4,
                        row =>
                            Times(
                                8,
                                i =>
                                    At(
                                        -28 - row * 2 + i * (8 + row * 0.6f),
                                        -71 + row * 7.5f,
                                        1,
                                        p => p.Ink("M-4 0q4 5 8 0", 0.45f, alpha: 0.55f)
                                    )
                            )
                    )
                    .Body("M8 0V-24Q16-34 24-24V0Z", 0x6B4A30)
                    .Glow(-18, -26, 22)
                    .Body("M-26-18V-34H-10V-18Z", Lamplight)
                    .Ink("M-18-18V-34M-26-26H-10", 0.7f)
        );

    /// <summary>
    /// The wall rises to -104 and the spire begins at -102, so the spire must come second to hide
    /// the wall's top edge.
    /// </summary>
    public Pen Tower(float x, float y, float size, uint wall = 0xD9C8A6) =>
        At(
            x,
            y,
            size,
            p =>
                p.Body("M-15 0L-12-104H12L15 0Z", wall)
                    .Body("M-18-102Q-5-120 0-150Q5-120 18-102Z", 0x4E6E86)
                    .Ink("M0-150V-162M-13-70H13M-14-36H14M-8-50h7M2-20h8")
                    .Wash("M0-162l14 3l-14 4Z", Red, 1)
                    .Body("M-4-80V-91Q0-98 4-91V-80Z", Lamplight)
        );

    /// <summary>
    /// Towers stand at the back, then houses 0 to 6 at x 15 to 387, then houses 7 to 12 at x 5 to
    /// 385, 36 lower and larger. The far row must keep the lower indexes, or it would be painted
    /// over the near one.
    /// </summary>
    public Pen Town(float y, uint wall = 0xE8D6AC) =>
        Tower(290, y - 14, 0.85f, wall)
            .Tower(92, y - 8, 0.6f, wall)
            .Times(
                13,
                i =>
                    House(
                        i < 7 ? 15 + i * 62 : (i - 7) * 76 + 5,
                        y + (i < 7 ? 0 : 36) + Any(-6, 6),
                        i < 7 ? Any(0.55f, 0.7f) : Any(0.7f, 0.85f),
                        dice.Pick<uint>([0xA8523A, 0x7C5A58, 0xB9783F]),
                        wall
                    )
            );

    /// <summary>The ridge of a roof, seen from close by.</summary>
    public Pen Roof(int y) =>
        Body($"M70 {y}v-44h30v44Z", 0x9C7A62)
            .Body($"M65 {y - 44}v-8h40v8Z", 0x7C5A58)
            .Body($"M-10 {y}H280L340 310H-10Z", 0xA8523A)
            .Times(
                7,
                row =>
                    Times(
                        16 + row / 2,
                        i =>
                            At(
                                i * 18 - row % 2 * 9,
                                y + 7 + row * 13,
                                1,
                                p => p.Ink("M-9 0q9 14 18 0", 0.7f, alpha: 0.6f)
                            )
                    )
            );

    /// <summary>
    /// The rails follow the nine rungs, which lie at -8 to -120, and cover their ends.
    /// </summary>
    public Pen Ladder() =>
        Times(9, i => At(0, -8 - i * 14, 1, p => p.Limb("M-10 0H10", 2.4f, 0xC79A5E)))
            .Limb("M-10 0V-130M10 0V-130", 3, 0xC79A5E);

    /// <summary>A wall of boards, and a floor or a table top from some height down.</summary>
    public Pen Room(uint wall, int floor = 225) =>
        Ground(wall)
            .Times(14, i => At(i * 30 + Any(0, 6), 0, 1, p => p.Ink("M0 0V300", 0.6f, alpha: 0.25f)))
            .Body($"M-20 {floor}H440V330H-20Z", Wood)
            .Times(
                30,
                _ => At(Any(0, 400), Any(floor + 5, 300), 1, p => p.Ink("M-34 0q20-2 34 0t36 0", 0.5f, alpha: 0.35f))
            );

    /// <summary>An arched window on a whole picture, made small.</summary>
    public Pen Window(float x, float y, float size, Action<Pen> view) =>
        At(
            x,
            y,
            size,
            p =>
            {
                const string Arch = "M-55 0V-90A55 55 0 0 1 55-90V0Z";
                // At half size the view spans x -100 to 100 and y -148 to 2, barely enough to fill
                // an arch 110 wide and 145 high.
                canvas.Within(Svg(Arch), () => At(-100, -148, 0.5f, view));
                // Outside the clip and after the view, so that the frame covers the cut edge at
                // its full width.
                Limb(Arch, 5, 0x7A5232).Body("M-66 0H66V9H-66Z", 0xB58450);
            }
        );

    /// <summary>A door that stands open on a whole picture, made small.</summary>
    public Pen Doorway(Action<Pen> view)
    {
        const string Opening = "M150 232V80Q205 14 260 80V232Z";
        // The view covers x 45 to 357 and y 20 to 254, which holds the whole opening. Light, frame
        // and door leaf follow because they lie over its edges.
        canvas.Within(Svg(Opening), () => At(45, 20, 0.78f, view));
        return Wash("M150 232H260L320 300H70Z", Lamplight, 0.55f)
            .Limb(Opening, 6, 0x6B4A30)
            .Body("M262 76Q290 36 322 56V262L262 232Z", 0xA9713C)
            .Ink("M277 60V240M292 50V247M307 50V254", 0.6f)
            .Limb("M263 100L300 94M263 205L300 216", 4, 0x4A4650);
    }
}
