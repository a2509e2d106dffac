namespace Velmoria.Engine;

/// <summary>A cone of lit air along its node's +z, fading toward its far end.</summary>
public sealed class LightBeam : Component
{
    /// <summary>Linear light; the alpha scales the whole beam.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second factor, for the rules to fade.</summary>
    public float InsideAlpha { get; set; } = 1;
    public float Length { get; set; } = 1;
    public float StartRadius { get; set; } = 0.02f;
    public float EndRadius { get; set; } = 0.2f;
}
