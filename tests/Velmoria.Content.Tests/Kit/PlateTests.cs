/*
 * Checks when two plates may share one engraved relief and when they must not. The helpers build a
 * plate or a brass finish and return its relief's pixels, so that Assert.Same tells a shared array
 * and Assert.Equal mere likeness of content.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Tests;

public class PlateTests
{
    static readonly Outline middle = Outline.Rect(0.07f, 0.05f, 0.002f);
    static readonly Outline hole = Outline.Circle(0.008f);

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from a reset stage.
    /// </summary>
    public PlateTests() => Stage.Reset(seed: 1);

    [Fact]
    public void PlatesShareTheirEngravingOnlyWhenDrawnAlike()
    {
        byte[] plate = Relief(0.1f, hole);
        Assert.Same(plate, Relief(0.1f, hole.At(0, 0)));
        // A hair wider is as many pixels, but it is another plate; so is one with its hole elsewhere.
        byte[][] others = [Relief(0.1f + 1e-4f, hole), Relief(0.1f, hole.At(0.034f))];
        Assert.All(others, other => Assert.NotSame(plate, other));
        Assert.NotEqual(plate, others[1]);
    }

    [Fact]
    public void TheRimOfAHoleThatTheFieldCoversIsLeftOutAndItsPlatesAreAlike()
    {
        byte[] covered = Relief(0.1f, hole, covering: middle);
        Assert.Equal(Relief(0.1f, hole), covered);
        // The field reaches 0.035 from the centre. A hole of radius 0.008 moved by 0.01 ends at
        // 0.018, well inside; moved by 0.034 it ends at 0.042 and crosses the edge.
        Assert.Same(covered, Relief(0.1f, hole.At(0.01f), covering: middle));
        // A hole at the edge of the field shows its rim.
        Assert.NotEqual(covered, Relief(0.1f, hole.At(0.034f), covering: middle));
    }

    [Fact]
    public void ReliefsThatLieApartAreEngravedAsOne()
    {
        Outline[] fields = [.. Outline.Rect(0.08f, 0.012f).Copies(2, 0, 0.05f)];
        Outline[] vines = [.. Motifs.Vine(0.075f, 0.01f).Copies(2, 0, 0.05f)];
        Assert.Equal(
            Engraved(e => e.Relief(Outline.Join(fields), Outline.Join(vines))),
            Engraved(e => e.Relief([.. fields.Zip(vines)]))
        );
    }

    static byte[] Engraved(Action<Engraving> design) =>
        Finish.Brass.Engraved(0.1f, 0.08f, design).Material.Relief!.Pixels;

    /// <summary>
    /// The alike text is the same for every call, so only width, opening and field can tell these
    /// plates apart. Single throws unless exactly one relief does not repeat.
    /// </summary>
    static byte[] Relief(float width, Outline opening, Outline? covering = null) =>
        new Node("plate")
            .Show(
                Ornament.Plate(
                    width,
                    0.08f,
                    opening: opening,
                    border: 0.01f,
                    design: e => e.Sink(middle).Cut(Outline.Rect(0.03f, 0.002f).At(0, -0.015f)),
                    alike: () => "a sunk middle with a cut",
                    field: covering
                )
            )
            .SharedMaterials.Select(material => material.Relief)
            .OfType<Texture>()
            .Single(texture => !texture.Repeats)
            .Pixels;
}
