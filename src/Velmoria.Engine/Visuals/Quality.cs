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
    static readonly (int Samples, ShadowQuality Shadows, int ShadowMapSize, int PointLights)[] presets =
    [
        (0, ShadowQuality.Hard, 1024, 1),
        (4, ShadowQuality.Hard, 1536, 2),
        (4, ShadowQuality.Soft, 2048, 4),
    ];

    static Quality() => Select(1);

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public static int Preset { get; private set; }

    /// <summary>Samples per pixel; below 2, edges are only smoothed afterwards.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>How many of each texture's finest mipmaps go unused.</summary>
    public static int TextureMipmapLimit { get; set; }
    public static ShadowQuality Shadows { get; set; }
    public static int ShadowMapSize { get; private set; }

    /// <summary>How many point lights shine at once; those that matter most to the view are chosen.</summary>
    public static int PointLights { get; private set; }

    public static void Select(int preset)
    {
        Preset = Math.Clamp(preset, 0, presets.Length - 1);
        (AntiAliasing, Shadows, ShadowMapSize, PointLights) = presets[Preset];
        TextureMipmapLimit = 0;
    }
}
