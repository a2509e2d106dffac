/*
 * Gives each spell a line of corners to draw, and lists the spells. TrailDrawer scales the corners
 * and moves its pen along them when it draws by itself. A trail drawn by finger is judged by
 * SpellTemplates instead, so a change of shape here must be matched there by hand, or the figure
 * shown and the figure accepted drift apart. A closed figure repeats its first corner at the end,
 * as the gem does with (0, -0.33).
 */
namespace Velmoria.Gameplay;

/// <summary>How each spell is drawn: for glyphs, for notes and for whoever has to cast it.</summary>
public static class SpellFigures
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the cut at 1 drops just None, which is 0. A spell added to
    /// the enum appears here at once, but has no corners until Of gets a case for it.
    /// </summary>
    public static IReadOnlyList<GestureType> Spells { get; } = Enum.GetValues<GestureType>()[1..];

    /// <summary>The figure's corners in drawing order: x right, y up, around the origin and about 0.5 wide.</summary>
    // csharpier-ignore
    public static Vector2[] Of(GestureType spell) =>
        spell switch
        {
            GestureType.Reveal => [new(-0.25f, -0.24f), new(0, 0.24f), new(0.25f, -0.24f)],
            GestureType.Fire => [new(-0.25f, 0.24f), new(0.25f, -0.24f), new(-0.25f, -0.24f), new(0.25f, 0.24f)],
            GestureType.Unlock => [new(0.25f, 0.24f), new(-0.25f, 0.24f), new(-0.25f, -0.24f), new(0.25f, -0.24f)],
            GestureType.Freeze => [new(-0.25f, 0.24f), new(0.25f, 0.24f), new(-0.25f, -0.24f), new(0.25f, -0.24f)],
            GestureType.Force => [new(-0.25f, 0.24f), new(-0.25f, -0.24f), new(0, -0.24f), new(0, 0.24f),
                new(0.25f, 0.24f), new(0.25f, -0.24f)],
            GestureType.TheKing => [new(0.27f, 0.22f), new(0.27f, -0.22f), new(-0.27f, -0.22f), new(-0.27f, 0.22f),
                new(-0.135f, -0.02f), new(0, 0.22f), new(0.135f, -0.02f), new(0.27f, 0.22f)],
            GestureType.TheRoad => [new(0, -0.38f), new(0, -0.14f), new(-0.24f, -0.14f), new(-0.24f, 0.02f),
                new(0.24f, 0.02f), new(0.24f, 0.18f), new(0, 0.18f), new(0, 0.42f)],
            GestureType.TheSea => [new(-0.25f, 0.25f), new(0.25f, 0.25f), new(0.25f, -0.25f), new(-0.25f, -0.25f),
                new(-0.25f, 0.08f), new(0.06f, 0.08f), new(0.06f, -0.09f)],
            GestureType.TheButterfly => [new(0, 0), new(-0.27f, 0), new(-0.27f, 0.27f), new(0.27f, -0.27f),
                new(0, -0.27f), new(0, 0)],
            GestureType.ThePotion => [new(0.08f, 0.3f), new(0.08f, 0), new(0.25f, -0.22f), new(-0.25f, -0.22f),
                new(-0.08f, 0), new(-0.08f, 0.3f), new(0.08f, 0.3f)],
            GestureType.TheGem => [new(0, -0.33f), new(-0.2f, -0.13f), new(-0.2f, 0.13f), new(0, 0.33f),
                new(0.2f, 0.13f), new(0.2f, -0.13f), new(0, -0.33f)],
            _ => [],
        };
}
