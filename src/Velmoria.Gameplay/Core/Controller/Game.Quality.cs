/*
 * Keeps the graphics level in the player's save and applies it from there, so
 * CycleGraphicsQualityLevel must store the new level before it applies it.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    /// <summary>Stores the level without applying it.</summary>
    public static void SetQualityLevel(GraphicsQualityLevel qualityLevel)
    {
        PlayerSave.current.qualityLevel = qualityLevel;
        PlayerSave.flush();
    }

    /// <summary>
    /// The remainder wraps the last level round to 0, which holds while the enum's values run from
    /// 0 without gaps.
    /// </summary>
    internal static GraphicsQualityLevel NextQualityLevel =>
        (GraphicsQualityLevel)(
            ((int)PlayerSave.current.qualityLevel + 1) % Enum.GetValues<GraphicsQualityLevel>().Length
        );

    public void CycleGraphicsQualityLevel()
    {
        SetQualityLevel(NextQualityLevel);
        applyGraphicsQualityLevel();
    }

    public void applyGraphicsQualityLevel()
    {
        GraphicsQualityLevel level = PlayerSave.current.qualityLevel;
        Quality.Select((int)level);
        for (int i = 0; i < postProcessVolumes.Length; i++)
            postProcessVolumes[i]?.Enabled = i == (int)level;
        // A level whose volume is null or past the array's end enables none, and the whole layer
        // then goes off.
        postProcessLayer.Enabled = postProcessVolumes.Any(volume => volume is { Enabled: true });
        CustomSizeRenderTarget.screenPercentage = CustomSizeRenderTarget.screenScaleForQualityLevel(level);
    }
}
