namespace Velmoria.Engine;

/// <summary>Fades its widget and all below it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>While this is false, touches pass through the whole group.</summary>
    public bool TakesTouches { get; set; } = true;
}
