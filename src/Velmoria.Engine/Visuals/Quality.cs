namespace Velmoria.Engine;

public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}

/// <summary>How much a picture may cost. A preset sets everything here, and each setting can be changed after it.</summary>
public static class Quality
{
    /// <summary>Low goes without the key light's shadows: of what it leaves out, they cost the most.</summary>
    static readonly (int Samples, ShadowQuality Shadows, int ShadowMapSize, bool PixelLights)[] presets =
    [
        (0, ShadowQuality.Off, 1024, false),
        (1, ShadowQuality.Hard, 1536, false),
        (4, ShadowQuality.Soft, 2048, true),
    ];

    static Quality() => Select(1);

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public static int Preset { get; private set; }

    /// <summary>
    /// Samples per pixel. Below 2 edges are smoothed afterwards: at 1 along the whole of each edge, which looks much like
    /// multisampling at a fraction of its cost, and at 0 only between neighbours.
    /// </summary>
    public static int AntiAliasing { get; set; }

    /// <summary>How many of each texture's finest mipmaps go unused.</summary>
    public static int TextureMipmapLimit { get; set; }
    public static ShadowQuality Shadows { get; set; }
    public static int ShadowMapSize { get; private set; }

    /// <summary>Point lights are worked out for every pixel, and not only for every vertex.</summary>
    public static bool PixelLights { get; private set; }

    public static void Select(int preset)
    {
        Preset = Math.Clamp(preset, 0, presets.Length - 1);
        (AntiAliasing, Shadows, ShadowMapSize, PixelLights) = presets[Preset];
        TextureMipmapLimit = 0;
    }
}
