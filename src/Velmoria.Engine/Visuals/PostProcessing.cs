namespace Velmoria.Engine;

/// <summary>While it is enabled, the camera on its node finishes its picture as the first running volume says.</summary>
public sealed class PostProcessLayer : Component;

/// <summary>The finish of a picture. Each effect is off at 0.</summary>
public sealed class PostProcessVolume : Component
{
    public float Bloom { get; set; }

    /// <summary>A second, wider halo round whatever blooms.</summary>
    public float Halo { get; set; }
    public float Vignette { get; set; }

    /// <summary>The finish that suits a preset of <see cref="Quality"/>.</summary>
    public static PostProcessVolume For(int preset) =>
        new()
        {
            Vignette = 0.62f,
            Bloom = preset >= 1 ? 0.7f : 0,
            Halo = preset >= 2 ? 0.5f : 0,
        };
}
