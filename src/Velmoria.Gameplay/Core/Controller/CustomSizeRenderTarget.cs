namespace Velmoria.Gameplay;

/// <summary>Has the scene drawn into a texture, smaller than a large screen, that an image stretches over it.</summary>
public sealed class CustomSizeRenderTarget : Behaviour
{
    const float LongestSide = 1280;
    const float LeastScale = 0.5f;

    /// <summary>The texture's pixels to one of the screen's; -1 until the first target exists.</summary>
    public static float screenPercentage = -1;

    public Camera targetCamera = null!;
    public RawImage targetImage = null!;

    Vector2 lastSize;
    float lastPercentage;

    /// <summary>The scale depends on the screen alone, at every quality level.</summary>
    public static float screenScaleForQualityLevel(GraphicsQualityLevel qualityLevel) =>
        Math.Clamp(LongestSide / Math.Max(Screen.Width, Screen.Height), LeastScale, 1);

    public void syncSize()
    {
        (lastSize, lastPercentage) = (Screen.Size, screenPercentage);
        Vector2 size = Vector2.Max(Screen.Size * screenPercentage, Vector2.One);
        targetCamera.Target?.Release();
        targetImage.RenderTexture = targetCamera.Target = new("CameraTargetTexture", (int)size.X, (int)size.Y);
    }

    protected override void Created()
    {
        PlayerSave.init();
        targetImage.Node.Active = true;
        FitScreen();
    }

    protected override void Update()
    {
        if (Screen.Width == 0 || Screen.Height == 0)
            return;
        if (lastSize != Screen.Size)
            FitScreen();
        else if (lastPercentage != screenPercentage)
            syncSize();
    }

    protected override void OnDisabled()
    {
        if (IsDestroyed)
            targetCamera.Target?.Release();
    }

    void FitScreen()
    {
        screenPercentage = screenScaleForQualityLevel(PlayerSave.current.qualityLevel);
        syncSize();
    }
}
