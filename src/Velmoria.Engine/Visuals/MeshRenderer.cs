namespace Velmoria.Engine;

/// <summary>Draws one or more meshes at its node, each with a material.</summary>
public sealed class MeshRenderer : Component
{
    readonly List<Mesh> meshes = [];
    readonly List<Material> materials = [];
    bool ownsMaterials;

    public bool CastsShadows { get; set; } = true;
    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>For reading only: other renderers may use the same ones.</summary>
    public IReadOnlyList<Material> SharedMaterials => materials;

    /// <summary>The renderer's own copies, to be written to.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            if (!ownsMaterials)
                CopyMaterials();
            return materials;
        }
    }

    public Material Material => Materials[0];

    public MeshRenderer With(Mesh mesh, Material material)
    {
        meshes.Add(mesh);
        materials.Add(ownsMaterials ? material.Copy() : material);
        return this;
    }

    protected internal override void Cloned()
    {
        if (ownsMaterials)
            CopyMaterials();
    }

    void CopyMaterials()
    {
        for (int i = 0; i < materials.Count; i++)
            materials[i] = materials[i].Copy();
        ownsMaterials = true;
    }
}
