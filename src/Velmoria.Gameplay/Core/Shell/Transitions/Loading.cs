/*
 * Start loads the menu in the background but holds back its activation. Update waits a few steps,
 * clears the overlay while the bar fills, and from Ready on darkens it again and lets the menu
 * take over.
 */
namespace Velmoria.Gameplay;

/// <summary>The boot scene: a bar fills while the menu loads, between two fades.</summary>
public sealed class Loading : Behaviour
{
    const int BlackSteps = 5;
    const float Ready = 0.9f;
    const float FadeTime = 0.3f;

    public required Image loadingBar;
    public required Image overlay;

    SceneLoad load = null!;
    int firstFrame;
    float barProgress;
    float fadeInVelocity;
    float fadeOutVelocity;

    protected override void Start()
    {
        load = Scenes.LoadInBackground(SceneChain.Menu);
        load.MayActivate = false;
        firstFrame = Time.Step;
        overlay.Alpha = 1;
    }

    protected override void Update()
    {
        if (Time.Step - firstFrame <= BlackSteps)
            return;
        // The bar gains at most 1 a second, so it takes at least 0.9 seconds to reach Ready,
        // however fast the load is.
        loadingBar.FillAmount = barProgress = Scalar.MoveTowards(barProgress, load.Progress, Time.Delta);
        if (barProgress < Ready)
        {
            overlay.Alpha = Scalar.SmoothDamp(overlay.Alpha, 0, ref fadeInVelocity, FadeTime);
            return;
        }
        // The menu may appear only once the overlay hides the bar, so that the switch isn't seen.
        load.MayActivate = overlay.Alpha > 0.99f;
        overlay.Alpha = Scalar.SmoothDamp(overlay.Alpha, 1, ref fadeOutVelocity, FadeTime);
    }
}
