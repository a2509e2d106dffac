using System.Runtime.CompilerServices;
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>What creatures are made of. The finishes are white: feathers and skins bring their own colours.</summary>
static class Tissue
{
    static readonly Material soft = new()
    {
        Shading = Shading.Soft,
        DoubleSided = true,
        Picture = Markings.Picture,
    };
    static readonly ConditionalWeakTable<Material, Material> lying = [];
    static readonly Material glossy = new() { Picture = Markings.Picture };

    public static Finish Down { get; } = new(Vector3.One, 0, 0.85f, soft);
    public static Finish Scales { get; } = new(Vector3.One, 0.35f, 0.38f, glossy);

    /// <summary>For shapes that carry no marking: all of such a shape falls on the picture's blank corner.</summary>
    public static Finish Bare(this Finish finish) => finish with { Tile = new(1e6f) };

    public static Finish Hide(uint hex) => Down.Bare().Colored(hex);

    /// <summary>For feathers that lie on a body: their undersides never show, so the card may skip them.</summary>
    public static Finish Lying(this Finish finish) =>
        finish with
        {
            Material = lying.GetValue(
                finish.Material,
                material =>
                {
                    Material copy = material.Copy();
                    copy.DoubleSided = false;
                    return copy;
                }
            ),
        };

    /// <summary>Beaks, claws and horns.</summary>
    public static Finish Keratin { get; } = Scales.Bare() with { Metallic = 0.05f, Roughness = 0.35f };
}
