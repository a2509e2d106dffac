using static Velmoria.Content.Kit.Outline;

namespace Velmoria.Content.Kit;

/// <summary>The three plain solids that buttons and their signs share: each reads at a glance, and as itself in outline.</summary>
public static partial class Emblems
{
    /// <summary>A cube seen from a corner: its three faces parted by thin gaps.</summary>
    public static Outline Cube { get; } =
        Emblem(
            Polygon(6, 1)
                - Stroke(0.09f, (0, 0), (0, -1))
                - Stroke(0.09f, (0, 0), (-0.87f, 0.5f))
                - Stroke(0.09f, (0, 0), (0.87f, 0.5f))
        );

    public static Outline Ball { get; } = Emblem(Circle(1));

    public static Outline Triangle { get; } = Emblem(Polygon(3, 1));
}
