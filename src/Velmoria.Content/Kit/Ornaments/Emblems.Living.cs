/*
 * Draws the plants and animals among the clue pictures, each made once as a static value. Paths
 * use a box of 100 with y down, while circles, ellipses and capsules are placed about the centre
 * with y up. Shapes combine strictly from left to right, so a cut bites only into what stands
 * before it, and Paired mirrors what it is called on across the upright middle line. Emblem then
 * brings the result to the common size.
 */
using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Kit;

public static partial class Emblems
{
    /// <summary>
    /// The rib is cut before the quill is added, so the quill stays solid. The turn comes inside
    /// Emblem, so that the fit measures the slanted feather.
    /// </summary>
    public static Outline Feather { get; } =
        Emblem(
            (
                Svg(
                    "M50 0 C68 16 70 34 68 44 L58 53 L67 51 C65 66 58 76 50 80 C40 76 35 68 33 58 L42 60 L32 50 C30 30 36 14 50 0 Z"
                )
                - Svg("M50 20 V72", 2.5f)
                + Svg("M50 76 V102", 4.5f)
            ).Turned(-38)
        );
    public static Outline Leaf { get; } =
        Emblem(
            Svg("M50 0 C92 30 92 78 50 84 C8 78 8 30 50 0 Z")
                - Svg("M50 20 V76 M50 44 L65 32 M50 60 L71 46 M50 75 L70 63", 3.5f).Paired()
                + Svg("M50 82 Q50 94 44 100", 6)
        );
    public static Outline Acorn { get; } =
        Emblem(
            Svg("M14 42 C14 4 86 4 86 42 Z M22 48 H78 C80 76 64 90 54 95 L50 102 L46 95 C36 90 20 76 22 48 Z")
                + Svg("M50 16 Q50 4 58 0", 7)
        );
    public static Outline Tree { get; } =
        Emblem(Svg("M50 0 L72 30 H61 L82 56 H68 L92 84 H57 V100 H43 V84 H8 L32 56 H18 L39 30 H28 Z"));
    /// <summary>
    /// Petals reach in to 0.6 - 0.36 = 0.24, so the groove from 0.23 to 0.34 must be cut last: it
    /// then parts the heart from petals and disc alike.
    /// </summary>
    public static Outline Flower { get; } =
        Emblem(Circle(0.36f).At(0, 0.6f).Radial(5) + Circle(0.5f) - Ring(0.34f, 0.23f));
    public static Outline Mushroom { get; } =
        Emblem(
            Svg("M2 56 C2 -12 98 -12 98 56 Z M39 61 H61 L67 94 Q50 102 33 94 Z")
                - Circle(0.08f).At(0.24f, 0.1f).Paired()
                - Circle(0.09f).At(0, 0.28f)
        );
    /// <summary>
    /// The eye at (-0.33, 0.04) is point (17, 46) of the path, just behind the snout.
    /// </summary>
    public static Outline Fish { get; } =
        Emblem(
            Svg("M0 50 Q16 28 38 27 L56 14 L57 31 Q68 36 76 45 L100 26 Q90 50 100 74 L76 55 Q36 94 0 50 Z")
                - Circle(0.04f).At(-0.33f, 0.04f)
                - Svg("M28 37 Q36 50 28 63", 3.5f)
        );
    /// <summary>
    /// Only the right wing, with its spot and feeler, is drawn. The body joins after the mirroring
    /// because it already lies on the middle line.
    /// </summary>
    public static Outline Butterfly { get; } =
        Emblem(
            (
                Svg("M56 46 C64 10 104 2 99 28 C97 44 88 52 76 54 C96 64 84 96 68 86 Q58 78 56 58 Z")
                - Circle(0.07f).At(0.32f, 0.19f)
                + Svg("M50 36 Q53 20 60 13", 3)
            ).Paired() + Capsule(0.08f, 0.5f).At(0, -0.06f)
        );
    public static Outline Mouse { get; } =
        Emblem(
            Svg("M0 70 Q12 50 30 46 C50 24 86 36 84 72 Q50 78 0 70 Z")
                + Ring(0.12f, 0.05f).At(-0.2f, 0.12f)
                + Svg("M82 68 C104 72 100 92 76 88 S50 86 44 93", 4.5f)
                - Circle(0.03f).At(-0.32f, -0.11f)
        );
    /// <summary>
    /// The eye is cut after the head's ellipse is added; any earlier and the ellipse would fill it
    /// again.
    /// </summary>
    public static Outline Snake { get; } =
        Emblem(
            Svg("M62 12 C14 4 14 44 50 47 C92 50 88 92 44 88", 13)
                + Svg("M46 82 Q26 82 12 68 Q18 94 46 94.5 Z")
                + Ellipse(0.3f, 0.2f).At(0.17f, 0.37f)
                + Svg("M80 14 H90 L96 9 M90 14 L96 19", 3)
                - Circle(0.03f).At(0.2f, 0.4f)
        );
    public static Outline Paw { get; } =
        Emblem(
            Svg("M50 48 C66 48 70 66 80 76 C88 98 62 94 50 91 C38 94 12 98 20 76 C30 66 34 48 50 48 Z")
                + (
                    Ellipse(0.21f, 0.32f).Turned(-8).At(0.15f, 0.27f)
                    + Ellipse(0.19f, 0.28f).Turned(-28).At(0.39f, 0.03f)
                ).Paired()
        );
    public static Outline Bird { get; } =
        Emblem(
            Svg(
                "M0 40 L12 35 C18 24 32 28 36 40 C42 20 62 6 88 2 C84 28 74 46 62 56 L100 66 L84 72 L94 88 L58 70 C30 74 14 62 12 44 Z"
            ) - Circle(0.028f).At(-0.28f, 0.12f)
        );

    /// <summary>An owl's face.</summary>
    public static Outline Owl { get; } =
        Emblem(
            Svg("M50 22 Q72 20 94 2 Q96 18 90 30 C108 62 86 94 50 98 C14 94 -8 62 10 30 Q4 18 6 2 Q28 20 50 22 Z")
                - (Circle(0.185f).At(0.205f, -0.01f) - Circle(0.095f).At(0.19f, -0.01f)).Paired()
                - Svg("M50 62 L58 72 L50 90 L42 72 Z")
        );
}
