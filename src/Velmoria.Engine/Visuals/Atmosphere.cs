namespace Velmoria.Engine;

/// <summary>The air of a place. The first that is running counts. Colours are linear light.</summary>
public sealed class Atmosphere : Component
{
    public static bool FogEnabled { get; set; } = true;

    public Color Sky { get; set; } = Color.Black;
    public Color Ambient { get; set; } = new(0.06f, 0.08f, 0.125f);
    public Color Fog { get; set; } = new(0.012f, 0.018f, 0.032f);

    /// <summary>Fog gained per unit of depth beyond the subject's centre, so that its far side recedes from any angle.</summary>
    public float FogDensity { get; set; } = 0.9f;

    /// <summary>The sphere that shadows cover and the key light pools on.</summary>
    public Vector3 SubjectCenter { get; set; } = new(0, 0.7f, 0);
    public float SubjectRadius { get; set; } = 1.15f;
}
