namespace Velmoria.Engine;

public enum Shading
{
    /// <summary>Metal, gems and whatever else mirrors the room.</summary>
    Polished,

    /// <summary>Wood, stone, cloth and paper: one highlight and no reflections, which is cheaper.</summary>
    Dull,

    /// <summary>Feathers and fur: wrapped light and half-strength shadows.</summary>
    Soft,

    /// <summary>Clear, with reflections added over what lies behind.</summary>
    Glass,

    /// <summary>Its own colour, whatever the light: backdrops, glyphs, ghosts.</summary>
    Unlit,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Draws nothing, and hides what lies behind it.</summary>
    DepthMask,
}

/// <summary>What a draw needs beyond its vertices' own finish. Colours are linear light.</summary>
public sealed class Material
{
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Multiplies the vertices' colour; its alpha is the opacity of a blended material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A colour picture, as a display shows it, that multiplies the colour and the opacity.</summary>
    public Texture? Picture { get; set; }

    /// <summary>Red and green: the slope along u and v, 0.5 being flat. Blue: sqrt(brightness / 1.6). Alpha: a mask.</summary>
    public Texture? Relief { get; set; }

    /// <summary>Enamel that fills the relief's mask, as far as its alpha says.</summary>
    public Color Inlay { get; set; } = Color.Clear;

    /// <summary>"_EmissionColor": how strongly, and in what colour, the surface glows. The rules animate it.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>Multiplies the emission. A lamp keeps its colour here and a white emission, as hints replay only its level.</summary>
    public Vector3 EmissionTint { get; set; } = Vector3.One;

    /// <summary>Only the relief's mask glows.</summary>
    public bool EmitsThroughMask { get; set; }

    /// <summary>"_cutoff": 0 solid, 1 dissolved. A renderer's first material dissolves all the others with it.</summary>
    public float Cutoff { get; set; }

    /// <summary>The glow of the edge along which it dissolves.</summary>
    public Color DissolveGlow { get; set; } = new(0.5f, 2.3f, 3.4f);

    /// <summary>"_MinOpacity" and "_MaxOpacity": a blended material shimmers between the two.</summary>
    public float MinOpacity { get; set; } = 1;
    public float MaxOpacity { get; set; } = 1;

    /// <summary>"_TintColor": a second factor on colour and opacity.</summary>
    public Color TintColor { get; set; } = Color.White;

    /// <summary>"_Metallic" and "_Glossiness": factors on the vertices' own.</summary>
    public float Metallic { get; set; } = 1;
    public float Glossiness { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();
}
