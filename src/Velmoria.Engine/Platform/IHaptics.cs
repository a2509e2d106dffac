/*
 * Plays an impact of one of three strengths where supported.
 */
namespace Velmoria.Engine;

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}

public interface IHaptics
{
    bool IsSupported { get; }

    void Impact(HapticImpact strength);
}
