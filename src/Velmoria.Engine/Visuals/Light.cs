namespace Velmoria.Engine;

public enum LightKind
{
    /// <summary>Shines along its node's +z, casts the shadows, and is what metal mirrors.</summary>
    Key,

    /// <summary>Shines along its node's +z, from behind, without shadows.</summary>
    Rim,

    /// <summary>A candle or a spell: shines from its node's position.</summary>
    Point,
}

public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    /// <summary>Linear light.</summary>
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
}
