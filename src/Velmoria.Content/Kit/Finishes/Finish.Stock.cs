/*
 * Offers ready-made finishes and the factories that build them, each pairing a colour, a metallic
 * share and a roughness with a material that sets shading, relief and blending. Most finishes
 * share the few private materials at the top. Those fields must stay above the finishes, because
 * static initialisers run in textual order and a finish made earlier would capture a null
 * material.
 */
namespace Velmoria.Content.Kit;

// What moves is pale and polished, structure is darker, and trim darker still.
public sealed partial record Finish
{
    static readonly Material aged = new() { Relief = Grains.Patina };
    static readonly Material smooth = new();
    static readonly Material matte = new() { Shading = Shading.Dull };
    static readonly Material timber = new() { Shading = Shading.Dull, Relief = Grains.Wood };
    static readonly Material rough = new() { Shading = Shading.Dull, Relief = Grains.Stone };
    static readonly Material soft = new() { Shading = Shading.Soft };
    static readonly Material unlit = new() { Shading = Shading.Unlit };
    /// <summary>
    /// Additive blending only brightens what is behind, so a colour of 0 leaves no trace.
    /// </summary>
    static readonly Material light = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        DoubleSided = true,
    };

    /// <summary>Pale, polished brass: for whatever the player can move.</summary>
    public static Finish Handle { get; } = Metal(new(1, 0.71f, 0.33f), 0.93f, 0.17f);
    /// <summary>
    /// The same recipe as Handle with about half its red and a rougher surface, so that handles
    /// stand out against it.
    /// </summary>
    public static Finish Brass { get; } = Metal(new(0.55f, 0.32f, 0.105f), 1, 0.3f);
    public static Finish Tarnish { get; } = Metal(new(0.24f, 0.13f, 0.04f), 1, 0.42f);
    public static Finish Copper { get; } = Metal(new(0.62f, 0.22f, 0.1f), 1, 0.3f);
    public static Finish Iron { get; } = Metal(new(0.045f, 0.052f, 0.066f), 0.75f, 0.4f);
    public static Finish Pewter { get; } = Metal(new(0.28f, 0.29f, 0.3f), 0.92f, 0.32f);

    /// <summary>The handles of a cage of iron or pewter.</summary>
    public static Finish Silver { get; } = Metal(new(0.8f, 0.81f, 0.84f), 0.92f, 0.2f);

    public static Finish Walnut { get; } = Wood(new(0.052f, 0.0215f, 0.0105f));
    public static Finish Oak { get; } = Wood(new(0.115f, 0.058f, 0.024f));
    public static Finish Ebony { get; } = Wood(new(0.014f, 0.011f, 0.01f));
    public static Finish Ivory { get; } = new(new(0.56f, 0.46f, 0.31f), 0, 0.45f, matte);
    public static Finish Paper { get; } = new(new(0.58f, 0.45f, 0.26f), 0, 0.9f, matte);
    /// <summary>
    /// One number serves both sides of the tile here, while Wood gives two for an oblong one.
    /// </summary>
    public static Finish Stone { get; } = new(new(0.13f, 0.135f, 0.15f), 0, 0.8f, rough) { Tile = new(0.3f) };

    /// <summary>The inside of a slot or a keyhole.</summary>
    public static Finish Soot { get; } = new(new(0.004f), 0, 1, matte);
    /// <summary>
    /// Has a material of its own, since none of the shared ones combines glass shading with
    /// additive blending.
    /// </summary>
    public static Finish Glass { get; } =
        new(Vector3.One, 0, 0.08f, new() { Shading = Shading.Glass, Blending = Blending.Additive });

    public static Finish Ruby { get; } = Gem(new(0.9f, 0.02f, 0.07f));
    public static Finish Emerald { get; } = Gem(new(0.02f, 0.7f, 0.22f));
    public static Finish Sapphire { get; } = Gem(new(0.04f, 0.25f, 1));

    /// <summary>
    /// Green and blue lie above 1, so Magic, which glows in this colour, blooms.
    /// </summary>
    public static Vector3 MagicLight => new(0.5f, 2.3f, 3.4f);
    public static Finish Magic { get; } = Glow(MagicLight);

    /// <summary>
    /// The patina relief comes with the material, so metals differ only in colour, metallic share
    /// and roughness.
    /// </summary>
    public static Finish Metal(Vector3 color, float metallic = 1, float roughness = 0.3f) =>
        new(color, metallic, roughness, aged) { Tile = new(0.11f) };

    public static Finish Wood(Vector3 color) => new(color, 0, 0.4f, timber) { Tile = new(0.45f, 0.2f) };

    /// <summary>
    /// A hex colour goes through Linear first, whereas the factories that take a Vector3 pass it on
    /// unchanged; the same shade therefore needs different numbers in each.
    /// </summary>
    public static Finish Enamel(uint hex) => new(Linear(hex), 0.15f, 0.2f, smooth);

    /// <summary>Cloth, leather, wax.</summary>
    public static Finish Matte(uint hex, float roughness = 0.85f) => new(Linear(hex), 0, roughness, matte);

    /// <summary>Feathers and fur.</summary>
    public static Finish Soft(Vector3 color) => new(color, 0, 0.8f, soft);

    /// <summary>
    /// Low roughness gives sharp highlights, and SelfLight is set on the finish rather than the
    /// material, so enamel can share smooth without it.
    /// </summary>
    public static Finish Gem(Vector3 color) => new(color, 0.8f, 0.1f, smooth) { SelfLight = 0.5f };

    /// <summary>Solid light; above 1 it blooms.</summary>
    public static Finish Glow(Vector3 color) => new(color, 0, 1, unlit);

    /// <summary>Light added over what lies behind, from both sides: black is invisible.</summary>
    public static Finish Halo(Vector3 color) => new(color, 0, 1, light);
}
