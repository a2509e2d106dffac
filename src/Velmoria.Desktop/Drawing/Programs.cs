/*
 * Chooses a surface shader variant from a piece's material, its cutoff and the quality settings,
 * and keeps each one built under its shading and feature flags. Quality is read at every call, so
 * a changed setting leads to another variant and the earlier ones stay in the cache.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>The variants of the surface shader. Each holds only what its materials need, and is built on first use.</summary>
sealed class Programs(GL gl)
{
    /// <summary>
    /// These match the places of relief and shadowMap in the sampler list in Variant, counted from
    /// 0.
    /// </summary>
    public const int ReliefUnit = 1,
        ShadowUnit = 2;

    readonly Dictionary<(Shading?, Features), ShaderProgram> made = [];

    /// <summary>
    /// The member names end up as shader defines, so renaming one changes what the shader sees.
    /// </summary>
    [Flags]
    enum Features
    {
        Plain = 0,
        Picture = 1,
        Relief = 2,
        Dissolve = 4,
        Blended = 8,
        Shadows = 16,
        Penumbra = 32,
        PixelLights = 64,
    }

    public ShaderProgram DepthOnly(Piece piece) => Variant(null, If(piece.Cutoff > 0, Features.Dissolve));

    public ShaderProgram Shaded(Piece piece, bool shadows)
    {
        Material material = piece.Material;
        bool lit = material.Shading is not (Shading.Unlit or Shading.Glass);
        // Unlit and glass surfaces drop the shadow flags, so no second variant is built for them.
        shadows &= lit;
        return Variant(
            material.Shading,
            If(material.Picture != null, Features.Picture)
                | If(material.Relief != null, Features.Relief)
                | If(piece.Cutoff > 0, Features.Dissolve)
                | If(piece.IsBlended, Features.Blended)
                | If(lit && Quality.PixelLights, Features.PixelLights)
                | If(shadows, Features.Shadows)
                | If(shadows && Quality.Shadows == ShadowQuality.Soft, Features.Penumbra)
        );
    }

    static Features If(bool wanted, Features feature) => wanted ? feature : Features.Plain;

    ShaderProgram Variant(Shading? shading, Features features)
    {
        if (made.TryGetValue((shading, features), out ShaderProgram? program))
            return program;
        string files = shading == null ? "Dissolve Depth" : "Dissolve Output Lighting Surface";
        // Glass with Picture and Blended becomes "GLASS PICTURE BLENDED"; a null shading adds no
        // word.
        string defines = $"{shading} {features}".Replace(",", "").ToUpperInvariant();
        return made[(shading, features)] = ShaderProgram
            .Load(gl, files, defines)
            .WithSamplers("picture", "relief", "shadowMap");
    }
}
