using Velmoria.Content.Kit;

namespace Velmoria.Content.Tests;

public class PlateTests
{
    public PlateTests() => Stage.Reset(seed: 1);

    [Fact]
    public void PlatesShareTheirEngravingOnlyWhenDrawnAlike()
    {
        Outline hole = Outline.Circle(0.012f);
        byte[] plate = Relief(0.1f, hole);
        Assert.Same(plate, Relief(0.1f, hole.At(0, 0)));
        // A hair wider is as many pixels, but it is another plate; so is one with its hole elsewhere.
        byte[][] others = [Relief(0.1001f, hole), Relief(0.1f, hole.At(0.02f))];
        Assert.All(others, other => Assert.NotSame(plate, other));
        Assert.NotEqual(plate, others[1]);
    }

    static byte[] Relief(float width, Outline opening) =>
        new Node("plate")
            .Show(
                Ornament.Plate(
                    width,
                    0.08f,
                    opening: opening,
                    border: 0.01f,
                    design: e => e.Cut(Outline.Rect(0.03f, 0.002f).At(0, -0.025f)),
                    alike: () => "a cut below the hole"
                )
            )
            .SharedMaterials.Select(material => material.Relief)
            .OfType<Texture>()
            .Single(texture => !texture.Repeats)
            .Pixels;
}
