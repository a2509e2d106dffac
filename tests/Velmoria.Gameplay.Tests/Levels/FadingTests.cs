namespace Velmoria.Gameplay.Tests;

public sealed class FadingTests
{
    /// <summary>
    /// Without an offset the opacity is the value; with one, each material moves by it from its own opacity and stays
    /// between clear and whole. The colour itself is kept.
    /// </summary>
    [Theory]
    [InlineData(0.25f, -1, 0.9f, 0.25f)]
    [InlineData(0, 0.3f, 0.9f, 1)]
    [InlineData(1, -0.3f, 0.2f, 0)]
    [InlineData(0, 0.1f, 0.5f, 0.6f)]
    public void An_element_fades_its_own_materials(float current, float offset, float before, float after)
    {
        var mesh = new Mesh(() => new([], []));
        Color tint = new(0.3f, 0.5f, 0.7f, before);
        var node = new Node("decal");
        var child = new Node("under", node);
        node.Add(
            new MeshRenderer()
                .With(mesh, new Material { Color = tint })
                .With(mesh, new Material { Color = tint with { A = 0.5f } })
        );
        child.Add(new MeshRenderer().With(mesh, new Material { Color = tint }));

        Level27.syncAlphaWithCurrent(new Element(node) { current = current }, offset);

        IReadOnlyList<Material> own = node.Get<MeshRenderer>()!.Materials;
        Assert.Equal(tint with { A = after }, own[0].Color);
        Assert.Equal(offset == -1 ? current : Scalar.Clamp01(0.5f + offset), own[1].Color.A, 5);
        Assert.Equal(tint, child.Get<MeshRenderer>()!.Materials[0].Color);
    }
}
