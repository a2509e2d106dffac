/*
 * Stored in the save file as a 16-bit number, so keep the order.
 */
namespace Velmoria.Gameplay;

public enum GraphicsQualityLevel
{
    Low,
    Medium,
    High,
}
