namespace Velmoria.Engine;

public enum LightKind
{
    /// <summary>Shines along its node's +z, casts the shadows, and is what metal mirrors.</summary>
    Key,

    /// <summary>Shines along its node's +z, from behind, without shadows.</summary>
    Rim,

    /// <summary>A candle or a spell: shines from its node's position, fading with the square of the distance.</summary>
    Point,
}

/// <summary>Aim the key and the rim for a camera in front, looking along -z: they swing round with the camera from there.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    /// <summary>Linear light.</summary>
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
}
