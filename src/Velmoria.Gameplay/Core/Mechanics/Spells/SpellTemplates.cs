/*
 * Holds the stroke patterns that TrailDrawer tests a finished trail against, both as drawn and
 * reversed. The search passes over matches that are not the needed spell and stops at the one that
 * is. If none is, the last match is the spell returned, so the order counts when a trail fits
 * several templates. Directions are 0 right, 90 up, 180 left and 270 down.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Shares are rounded to whole segments. In a trail of 20, each stroke of Reveal must take 7 to 13
/// segments, the first less than 35 degrees away from 50 and the second from 310. At least 8 must
/// match, and max(4, 3) = 4 may be left over.
/// </summary>
public static class SpellTemplates
{
    /// <summary>
    /// In the order in which they are tried. After the strokes come the least number of matching segments, the
    /// allowance for the others as a count and as a share, and for a closed figure the widest gap it may have.
    /// </summary>
    // csharpier-ignore
    public static IReadOnlyList<Gesture> All { get; } =
    [
        new([new(50, 35, 0.35f, 0.65f), new(310, 35, 0.35f, 0.65f)],
            GestureType.Reveal, 8, 4, 0.15f),
        new([new(310, 35, 0.25f, 0.55f), new(180, 35, 0.1f, 0.35f), new(50, 35, 0.25f, 0.55f)],
            GestureType.Fire, 8, 4, 0.15f),
        new([new(180, 25, 0.2f, 0.45f), new(270, 25, 0.2f, 0.45f), new(0, 25, 0.2f, 0.45f)],
            GestureType.Unlock, 8, 4, 0.15f),
        new([new(0, 25, 0.2f, 0.45f), new(225, 35, 0.3f, 0.55f), new(0, 25, 0.2f, 0.45f)],
            GestureType.Freeze, 8, 4, 0.15f),
        new([new(270, 25, 0.12f, 0.35f), new(0, 25, 0.06f, 0.35f), new(90, 25, 0.12f, 0.35f),
             new(0, 25, 0.06f, 0.35f), new(270, 25, 0.12f, 0.35f)],
            GestureType.Force, 8, 5, 0.2f),
        new([new(270, 20, 0.1f, 0.3f), new(180, 20, 0.1f, 0.3f), new(90, 20, 0.1f, 0.3f), new(300, 30, 0.05f, 0.25f),
             new(60, 30, 0.05f, 0.25f), new(300, 30, 0.05f, 0.25f), new(60, 30, 0.05f, 0.25f)],
            GestureType.TheKing, 10, 3, 0.1f, 0.05f),
        new([new(90, 20, 0.1f, 0.2f), new(180, 20, 0.1f, 0.2f), new(90, 20, 0.05f, 0.15f), new(0, 20, 0.2f, 0.4f),
             new(90, 20, 0.05f, 0.15f), new(180, 20, 0.1f, 0.2f), new(90, 20, 0.1f, 0.2f)],
            GestureType.TheRoad, 10, 3, 0.1f),
        new([new(0, 20, 0.1f, 0.3f), new(270, 20, 0.1f, 0.3f), new(180, 20, 0.1f, 0.3f), new(90, 20, 0.08f, 0.3f),
             new(0, 20, 0.08f, 0.2f), new(270, 20, 0.05f, 0.1f)],
            GestureType.TheSea, 10, 5, 0.2f),
        new([new(180, 20, 0.1f, 0.2f), new(90, 20, 0.05f, 0.3f), new(315, 25, 0.35f, 0.55f), new(180, 20, 0.1f, 0.2f),
             new(90, 45, 0.05f, 0.3f)],
            GestureType.TheButterfly, 10, 5, 0.1f, 0.1f),
        new([new(270, 20, 0.08f, 0.5f), new(315, 30, 0.08f, 0.2f), new(180, 20, 0.2f, 0.3f), new(45, 30, 0.08f, 0.2f),
             new(90, 20, 0.08f, 0.5f), new(0, 20, 0.05f, 0.15f)],
            GestureType.ThePotion, 10, 5, 0.2f, 0.1f),
        new([new(135, 20, 0.01f, 0.3f), new(90, 20, 0.01f, 0.3f), new(45, 20, 0.01f, 0.3f), new(315, 20, 0.01f, 0.3f),
             new(270, 20, 0.01f, 0.3f), new(225, 20, 0.01f, 0.3f)],
            GestureType.TheGem, 10, 5, 0.2f, 0.1f),
    ];
}
