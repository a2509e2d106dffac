namespace Velmoria.Content.Kit;

/// <summary>What a surface is made of. Finishes that share a <see cref="Material"/> share a draw. Colours are linear light.</summary>
public sealed partial record Finish(Vector3 Color, float Metallic, float Roughness, Material Material)
{
    public float SelfLight { get; init; }

    /// <summary>The size of one copy of the material's texture.</summary>
    public Vector2 Tile { get; init; } = Vector2.One;

    /// <summary>The texture is thrown on from the front, centred on the origin, instead of following the surface.</summary>
    public bool IsProjected { get; init; }

    public Finish Tinted(float brightness) => this with { Color = Color * brightness };

    public Finish Colored(uint hex) => this with { Color = Linear(hex) };

    /// <summary>With a material of its own, and so a draw of its own.</summary>
    public Finish With(Action<Material> change)
    {
        Material material = Material.Copy();
        change(material);
        return this with { Material = material };
    }

    /// <summary>
    /// A panel of that size, centred on the origin, with a design worked into it. Panels whose designs are drawn from
    /// equal <paramref name="alike"/> are engraved once.
    /// </summary>
    public Finish Engraved(
        float width,
        float height,
        Action<Engraving> design,
        Color? inlay = null,
        Func<object>? alike = null
    ) =>
        With(material =>
            (material.Relief, material.Inlay) = (Engraving.Make(width, height, design, alike: alike), inlay ?? default)
        ) with
        {
            Tile = new(width, height),
            IsProjected = true,
        };

    /// <summary>A design that repeats along a surface: a frieze on a band, knurling on a rim.</summary>
    public Finish Patterned(float width, float height, Action<Engraving> design, Color? inlay = null) =>
        With(material =>
            (material.Relief, material.Inlay) = (Engraving.Make(width, height, design, repeats: true), inlay ?? default)
        ) with
        {
            Tile = new(width, height),
            IsProjected = false,
        };

    /// <summary>A panel of that size, centred on the origin, with a picture in place of its colour.</summary>
    public Finish Painted(float width, float height, Action<Painting> picture, float? pixelsPerUnit = null) =>
        With(material =>
            (material.Picture, material.Relief) = (Painting.Make(width, height, picture, pixelsPerUnit), null)
        ) with
        {
            Color = Vector3.One,
            Tile = new(width, height),
            IsProjected = true,
        };

    public static Vector3 Linear(uint hex) => Engine.Color.Hex(hex).Linear.Rgb;

    internal Patch Map(Patch patch) =>
        patch.Change(vertex =>
            vertex with
            {
                Uv = IsProjected
                    ? new Vector2(vertex.Position.X, -vertex.Position.Y) / Tile + new Vector2(0.5f)
                    : vertex.Uv / Tile,
            }
        );

    internal Patch Coat(Patch patch) =>
        patch.Change(vertex =>
            vertex with
            {
                Color = vertex.Color * Color,
                Metallic = Metallic,
                Roughness = Roughness,
                SelfLight = SelfLight,
            }
        );
}
