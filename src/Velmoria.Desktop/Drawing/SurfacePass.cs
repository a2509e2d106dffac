/*
 * Draws a piece by binding its textures, sending its matrices and material values to its shader
 * program and issuing the draw. Begin must come before Draw or Mask, since it stores the shot they
 * read, and End takes the samplers off again. What holds for the whole shot goes through Brief
 * once per program, at that program's first Draw after Begin; the rest is sent for each piece.
 */
using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>Draws pieces with their materials, in the light of a shot.</summary>
sealed class SurfacePass(GL gl, Programs programs, Textures textures)
{
    readonly HashSet<ShaderProgram> briefed = [];
    readonly uint clamping = gl.GenSampler();
    readonly uint repeating = gl.GenSampler();
    Shot shot = null!;
    ShadowMap? shadows;

    public void Begin(Shot shot, ShadowMap? shadows)
    {
        (this.shot, this.shadows) = (shot, shadows);
        // Uniforms stay in a program between draws, so without this a program would keep the last
        // shot's light and shadow matrix.
        briefed.Clear();
        shadows?.Bind(Programs.ShadowUnit);
        Tune(clamping, GLEnum.ClampToEdge);
        Tune(repeating, GLEnum.Repeat);
    }

    public void End()
    {
        // A bound sampler overrides the settings of whatever texture is on its unit, so one left
        // here would also govern later draws that use these units.
        gl.BindSampler(0, 0);
        gl.BindSampler(Programs.ReliefUnit, 0);
    }

    public void Mask(Piece piece) =>
        piece.Draw(gl, programs.DepthOnly(piece).Use(), shot.WorldToClip, shot.WorldToClip);

    public void Draw(Piece piece, bool[]? hidden = null)
    {
        Material material = piece.Material;
        ShaderProgram program = programs.Shaded(piece, shadows != null).Use();
        if (briefed.Add(program))
            Brief(program);
        Bind(0, material.Picture);
        Bind(Programs.ReliefUnit, material.Relief);

        Matrix4x4 toRig = piece.World * shot.WorldToRig;
        Matrix4x4.Invert(toRig, out Matrix4x4 fromRig);
        program.Set("toRig", toRig);
        // Normals need the inverse transpose to stay perpendicular under uneven scale: where a
        // piece is stretched by 2 along x, a normal's x is halved. The corner element would be 1
        // for such a matrix, so it is free to carry the mirroring as a sign.
        program.Set("normalToRig", Matrix4x4.Transpose(fromRig) with { M44 = piece.IsMirrored ? -1 : 1 });
        program.Set(
            "material",
            [
                new(material.Color.Rgb * material.TintColor.Rgb, piece.Opacity),
                new(
                    Vector3.Max(material.EmissionColor.Rgb * material.EmissionTint, Vector3.Zero),
                    material.EmitsThroughMask ? 1 : 0
                ),
                material.Inlay.Rgba,
                new(material.Metallic, material.Glossiness, material.Blending == Blending.Additive ? 1 : 0, 0),
                material.DissolveGlow.Rgba,
            ]
        );
        piece.Draw(gl, program, shot.WorldToClip, shot.WorldToClip, hidden);
    }

    void Brief(ShaderProgram program)
    {
        program.Set("shot", shot.Values);
        if (shadows == null)
            return;
        Matrix4x4.Invert(shot.WorldToRig, out Matrix4x4 rigToWorld);
        // Goes from the rig back to the world and on into the shadow map. The map must have been
        // updated for this shot by then, as its matrix is read here.
        program.Set("rigToShadow", rigToWorld * shadows.WorldToMap);
        // One texel's width, in the world and as a share of the map: a radius of 4 and a size of
        // 2048 give about 0.0039 and 1/2048.
        program.Set("shadowTexel", new Vector2(shadows.Texel, 1f / shadows.Size));
    }

    void Bind(int unit, Texture? texture)
    {
        if (texture == null)
            return;
        gl.BindTo(unit, textures.Of(texture));
        // Wrapping is chosen by sampler, so the texture's own parameters needn't change.
        gl.BindSampler((uint)unit, texture.Repeats ? repeating : clamping);
    }

    /// <summary>
    /// Runs for both samplers at each Begin, so a changed quality setting shows in the next shot. A
    /// mipmap limit of 1 keeps the full-size level out of use: a texture 1024 wide is read at 512
    /// or less.
    /// </summary>
    void Tune(uint sampler, GLEnum wrap)
    {
        GLEnum shrinking = Quality.Preset >= 2 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)shrinking);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)wrap);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)wrap);
        gl.SamplerParameter(sampler, GLEnum.TextureMinLod, (float)Quality.TextureMipmapLimit);
        gl.SamplerParameter(sampler, GLEnum.TextureLodBias, -0.5f); // Keeps engraving crisp on slanting faces.
    }
}
