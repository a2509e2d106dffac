/*
 * Writes single quality settings straight to Quality and shows them beside a measured frame rate.
 * The setters end in ShowSettings, which reads the values back from Quality, so the panel shows
 * what is in force rather than what was asked for. Update counts frames on its own and touches
 * only the rate's label.
 */
namespace Velmoria.Gameplay;

/// <summary>A panel for trying quality settings one at a time against the frame rate.</summary>
public sealed class QualityTester : Behaviour
{
    public required Node optionsPanel;
    public required Label fpsText;
    public required Label aaText;
    public required Label texText;
    public required Label shText;
    public float fpsMeasurePeriod = 0.5f;

    int fpsAccumulator;
    double fpsNextPeriod;
    int currentFps;

    public void toggleOptionsPanel()
    {
        optionsPanel.Active = !optionsPanel.Active;
        ShowSettings();
    }

    public void setAaTo(int level)
    {
        Quality.AntiAliasing = level;
        ShowSettings();
    }

    public void setTexTo(int level)
    {
        Quality.TextureMipmapLimit = level;
        ShowSettings();
    }

    public void setShadowsTo(int level)
    {
        // 0 and 1 are cast to the enum's values; any other level means Soft.
        Quality.Shadows = level is 0 or 1 ? (ShadowQuality)level : ShadowQuality.Soft;
        ShowSettings();
    }

    // Post-processing follows the quality preset, so its buttons only refresh the panel.
    public void togglePost() => ShowSettings();

    public void setPostAaTo(int mode) => ShowSettings();

    public void togglePostBloom() => ShowSettings();

    public void togglePostLut() => ShowSettings();

    public void togglePostVignette() => ShowSettings();

    protected override void Update()
    {
        fpsAccumulator++;
        if (Platform.RealTime() <= fpsNextPeriod)
            return;
        // 30 frames in a period of 0.5 seconds give 60.
        currentFps = (int)(fpsAccumulator / fpsMeasurePeriod);
        fpsAccumulator = 0;
        // Moves on from the old deadline rather than from now, so a late frame doesn't shift the
        // periods after it.
        fpsNextPeriod += fpsMeasurePeriod;
        fpsText.Text = $"{currentFps} FPS";
    }

    void ShowSettings()
    {
        aaText.Text = $"{Quality.AntiAliasing}";
        // Each step of the limit halves the texture's sides; values outside 0 to 2 are shown as
        // 1/8.
        texText.Text = Quality.TextureMipmapLimit switch
        {
            0 => "Max",
            1 => "1/2",
            2 => "1/4",
            _ => "1/8",
        };
        shText.Text = $"{Quality.Shadows}";
    }
}
