using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>One mesh of a running renderer, followed from picture to picture.</summary>
sealed class Piece(MeshRenderer renderer, int index)
{
    /// <summary>A part that has rested this long joins the kept shadow again.</summary>
    const int StepsToRest = 3 * Time.StepsPerSecond;

    int? movedAt;

    public Mesh Mesh => renderer.Meshes[index];
    public Material Material => renderer.SharedMaterials[index];
    public GpuMesh Gpu { get; private set; } = null!;
    public Matrix4x4 World { get; private set; }
    public Bounds Bounds { get; private set; }
    public float Cutoff { get; private set; }

    /// <summary>The key of the drawing order, for the camera being drawn.</summary>
    public float Order { get; set; }

    public bool IsBlended => Blends(Material);
    public bool IsMirrored => World.GetDeterminant() < 0;
    public bool IsMoving => Time.Step - movedAt < StepsToRest;
    public bool IsVisible => Cutoff < 1 && !Bounds.IsEmpty && MathF.Abs(World.GetDeterminant()) > 0 && Opacity > 0;

    public bool CastsShadow =>
        renderer.CastsShadows
        && Material is { Blending: Blending.Opaque, Shading: not (Shading.Glass or Shading.Unlit) };

    public float Opacity =>
        IsBlended
            ? Scalar.Clamp01(Material.Color.A * Material.TintColor.A)
                * Scalar.Lerp(Material.MinOpacity, Material.MaxOpacity, 0.5f + 0.5f * MathF.Sin(Time.Now * 3))
            : 1;

    public static bool Blends(Material material) =>
        material.Blending is Blending.Alpha or Blending.Additive
        || material is { Shading: Shading.Glass, Blending: Blending.Opaque };

    public void Update(GpuMesh gpu)
    {
        Matrix4x4 world = renderer.Node.LocalToWorld;
        float cutoff = MathF.Max(renderer.SharedMaterials[0].Cutoff, Material.Cutoff);
        if (Gpu != null && (world != World || cutoff != Cutoff))
            movedAt = Time.Step;
        if (world != World)
            Bounds = Mesh.Data.Bounds.In(world);
        (Gpu, World, Cutoff) = (gpu, world, cutoff);
    }

    /// <summary>Draws with the program in use, as far as <paramref name="culling"/> (world to clip) sees it.</summary>
    public void Draw(
        GL gl,
        ShaderProgram program,
        in Matrix4x4 worldToClip,
        in Matrix4x4 culling,
        bool[]? hidden = null
    )
    {
        Place(gl, program, worldToClip);
        Gpu.Draw(new(World * culling), hidden);
    }

    /// <summary>Tells the program in use, and the card, where the piece is and which way its triangles face.</summary>
    public void Place(GL gl, ShaderProgram program, in Matrix4x4 worldToClip)
    {
        program.Set("toClip", World * worldToClip * ReversedDepth.ToCard);
        if (Cutoff > 0)
            program.Set("dissolving", new Vector4(renderer.Node.WorldScale, Cutoff));
        gl.Switch(GLEnum.CullFace, !Material.DoubleSided);
        gl.FrontFace(IsMirrored ? GLEnum.Ccw : GLEnum.CW);
    }
}
