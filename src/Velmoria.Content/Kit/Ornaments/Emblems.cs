/*
 * Holds the clue pictures of things and signs, the list All that gathers them with the living
 * ones, and the Emblem helper that finishes each drawing. A picture is composed of SVG paths and
 * plain shapes at whatever scale suits it, then passed through Emblem once, at static
 * initialisation. All is computed instead: each read builds a new list of the finished pictures,
 * so it does not hang on the order in which the partial class's initialisers run. A new picture
 * must be entered there by hand.
 */
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Kit;

/// <summary>Pictures for clues, each centred and 1 across, and no two alike even in silhouette.</summary>
public static partial class Emblems
{
    /// <summary>
    /// The cutting circle's centre lies about 0.49 off, so it breaks through the rim at the upper
    /// right and leaves a crescent about 0.65 thick at the lower left.
    /// </summary>
    public static Outline Moon { get; } = Emblem(Circle(1) - Circle(0.84f).At(0.45f, 0.2f));
    /// <summary>
    /// Ten rays stand 36 degrees apart. Each spans about 14 degrees to either side at its base, so
    /// neighbours do not touch, and a gap of 0.1 parts them from the disc.
    /// </summary>
    public static Outline Sun { get; } =
        Emblem(Circle(0.46f) + Polygon((-0.14f, 0.56f), (0.14f, 0.56f), (0, 1)).Radial(10));
    public static Outline Star { get; } = Emblem(Outline.Star(5, 1, 0.42f));
    public static Outline Cloud { get; } =
        Emblem(Capsule(2, 0.7f) + Circle(0.52f).At(0.15f, 0.38f) + Circle(0.36f).At(-0.42f, 0.28f));
    public static Outline Lightning { get; } = Emblem(Svg("M44 0 H78 L56 38 H80 L28 100 L42 55 H20 Z"));
    public static Outline Drop { get; } =
        Emblem(Svg("M50 0 C58 25 82 45 82 68 A32 32 0 0 1 18 68 C18 45 42 25 50 0 Z") - Svg("M30 66 Q31 84 48 88", 5));
    public static Outline Flame { get; } =
        Emblem(
            Svg(
                "M48 0 C70 16 60 34 68 44 Q76 38 76 28 C96 58 84 100 50 100 C16 100 6 66 26 38 Q27 50 34 52 C30 30 52 22 48 0 Z M50 58 C40 72 32 90 50 92 C68 90 62 72 50 58 Z"
            )
        );
    /// <summary>
    /// The arm must start at (50, 50), the centre that Radial turns about, or the six arms would
    /// not meet.
    /// </summary>
    public static Outline Snowflake { get; } = Emblem(Svg("M50 50 V2 M36 10 L50 24 L64 10", 7).Radial(6));
    public static Outline Waves { get; } = Emblem(Svg("M4 50 Q19 30 35 50 T66 50 T97 50", 11).Row(3, 0, 0.27f));
    public static Outline Mountain { get; } =
        Emblem(Svg("M0 88 L38 12 L60 54 L72 36 L100 88 Z M38 27 L28 47 L35 43 L40 52 L46 43 Z"));
    /// <summary>
    /// The shaft starts at y 36 of the path, between the ring's inner edge at 30 and its outer edge
    /// at 40: it joins the bow without closing the hole.
    /// </summary>
    public static Outline Key { get; } =
        Emblem(
            (Ring(0.2f, 0.1f).At(0, 0.3f) + Svg("M45 36 H55 V70 H74 V79 H64 V86 H74 V96 H55 V100 H45 Z")).Turned(40)
        );
    public static Outline Keyhole { get; } = Emblem(Circle(0.27f).At(0, 0.23f) + Svg("M41 40 H59 L72 100 H28 Z"));
    /// <summary>
    /// A path point (X, Y) lies at ((X - 50) / 100, (50 - Y) / 100) for At. The side tip (96, 28)
    /// is thus (0.46, 0.22), and the ball at (0.45, 0.24) sits on it.
    /// </summary>
    public static Outline Crown { get; } =
        Emblem(
            Svg("M14 72 L4 28 L31 50 L50 16 L69 50 L96 28 L86 72 Z M14 78 H86 V88 H14 Z")
                + Circle(0.065f).At(0.45f, 0.24f).Paired()
                + Circle(0.065f).At(0, 0.36f)
        );
    public static Outline Bell { get; } =
        Emblem(
            Svg("M50 10 C80 10 70 56 84 70 L92 80 H8 L16 70 C30 56 20 10 50 10 Z M38 85 A12 12 0 0 0 62 85 Z")
                + Circle(0.07f).At(0, 0.43f)
        );
    public static Outline Hourglass { get; } =
        Emblem(
            Svg("M18 0 H82 V9 H18 Z M18 91 H82 V100 H18 Z M34 88 Q50 58 66 88 Z M36 28 H64 L50 48 Z")
                + Svg("M27 9 C27 40 45 42 45 50 C45 58 27 60 27 91", 6).Paired()
        );
    /// <summary>
    /// The right page starts at x 53, so its mirror image leaves a gutter 6 wide for the spine. The
    /// lines are cut before the pairing, which gives them to both pages.
    /// </summary>
    public static Outline Book { get; } =
        Emblem(
            (
                Svg("M53 24 Q72 10 98 18 V78 Q72 70 53 86 Z")
                - Svg("M62 35 Q74 28 89 31 M62 50 Q74 43 89 46 M62 65 Q74 58 89 61", 4.5f)
            ).Paired()
        );
    public static Outline Candle { get; } =
        Emblem(
            Svg(
                "M50 0 C66 20 62 32 50 33 C38 32 34 20 50 0 Z M38 42 L62 37 V84 H38 Z M18 88 H82 Q76 100 50 100 Q24 100 18 88 Z"
            )
        );
    public static Outline Anchor { get; } =
        Emblem(
            Ring(0.13f, 0.06f).At(0, 0.38f)
                + Svg("M50 24 V94 M32 36 H68 M14 66 C20 102 80 102 86 66", 9)
                + Svg("M4 76 L12 52 L29 70 Z").Paired()
        );
    public static Outline Sword { get; } =
        Emblem(
            (
                Svg("M50 0 L58 12 V66 H42 V12 Z")
                - Svg("M50 16 V60", 2.5f)
                + Svg("M32 69 H68 M50 70 V92", 8)
                + Circle(0.07f).At(0, -0.45f)
            ).Turned(-45)
        );
    /// <summary>
    /// The chevron's subpath is wound against the shield's, which makes it a hole under either SVG
    /// fill rule. Keep that direction when editing.
    /// </summary>
    public static Outline Shield { get; } =
        Emblem(
            Svg(
                "M50 0 Q68 13 90 12 C92 60 80 84 50 100 C20 84 8 60 10 12 Q32 13 50 0 Z M26 62 L50 46 L74 62 V48 L50 32 L26 48 Z"
            )
        );
    /// <summary>
    /// The cut is wider than the cup, so it parts the rim from the bowl right across.
    /// </summary>
    public static Outline Goblet { get; } =
        Emblem(
            Svg("M20 0 H80 C82 36 70 50 55 55 V80 Q58 92 76 94 V100 H24 V94 Q42 92 45 80 V55 C30 50 18 36 20 0 Z")
                - Rect(1, 0.04f).At(0, 0.35f)
        );
    /// <summary>
    /// The inner subpath is the empty space above y 62; the solid part left below it reads as the
    /// liquid.
    /// </summary>
    public static Outline Flask { get; } =
        Emblem(Svg("M36 0 H64 V9 H59 V36 A33 33 0 1 1 41 36 V9 H36 Z M26 62 H74 A25 25 0 0 0 26 62 Z"));
    public static Outline Heart { get; } =
        Emblem(Svg("M50 26 C62 -4 100 6 98 36 C96 60 66 74 50 96 C34 74 4 60 2 36 C0 6 38 -4 50 26 Z"));
    public static Outline Jewel { get; } =
        Emblem(Svg("M22 12 H78 L100 38 L50 94 L0 38 Z") - Svg("M0 38 H100 M40 12 L30 38 L50 94 L70 38 L60 12", 3.5f));
    public static Outline Gear { get; } = Emblem(Cog(8, 1, 0.27f) - Circle(0.32f));
    /// <summary>
    /// Radius and angle grow in step, so the coils are evenly spaced: each turn adds 360 / 860,
    /// about 0.42, and a stroke of 0.2 leaves about 0.22 open between them.
    /// </summary>
    public static Outline Spiral { get; } =
        Emblem(Stroke(Curves.Sample(60, t => KitSpace.Polar(0.06f + t, 860 * t)), 0.2f));
    public static Outline Eye { get; } =
        Emblem(Svg("M0 50 Q50 -8 100 50 Q50 108 0 50 Z").Rim(0.07f) + Circle(0.19f) - Circle(0.055f).At(0.06f, 0.06f));

    /// <summary>Neighbours in the list differ most, so any run of it suits the faces of a wheel.</summary>
    public static IReadOnlyList<Outline> All =>
        [
            Moon,
            Sun,
            Feather,
            Key,
            Star,
            Leaf,
            Eye,
            Crown,
            Acorn,
            Bell,
            Fish,
            Flame,
            Owl,
            Hourglass,
            Heart,
            Tree,
            Lightning,
            Butterfly,
            Anchor,
            Drop,
            Book,
            Mushroom,
            Snowflake,
            Mouse,
            Goblet,
            Waves,
            Flower,
            Sword,
            Cloud,
            Paw,
            Jewel,
            Snake,
            Candle,
            Mountain,
            Gear,
            Bird,
            Shield,
            Spiral,
            Flask,
            Keyhole,
        ];

    /// <summary>
    /// Fitting comes first, so that the tolerance of 0.002 is the same share of every picture,
    /// whether it was drawn with a radius of 1 or in a path's box.
    /// </summary>
    static Outline Emblem(Outline drawing) => drawing.Fit(1).Simplified(0.002f);
}
