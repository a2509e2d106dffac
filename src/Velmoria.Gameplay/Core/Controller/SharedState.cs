/*
 * Keeps static values within reach of code that has no controller at hand.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    public static int currentPuzzle;
    public static Node? currentEnvironment;
}

public partial class LevelBase
{
    public static GestureType neededSpellGesture;
}

public static class CustomSizeRenderTarget
{
    /// <summary>
    /// Game multiplies by this to turn a screen pixel into a camera pixel, and divides to go back:
    /// at 0.5, 800 becomes 400.
    /// </summary>
    public static float screenPercentage = 1;
}
