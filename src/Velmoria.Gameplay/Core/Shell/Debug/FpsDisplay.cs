/*
 * Turns the time measured between startTiming and stopTiming into a smoothed rate and its jitter.
 * For each frame the caller resets the total, times one or more stretches, which add up, and then
 * calls updateDisplay.
 */
namespace Velmoria.Gameplay;

/// <summary>Shows how many times a second the game's frame update could run, were it alone.</summary>
public sealed class FpsDisplay : Behaviour
{
    public required Label fpsText;
    public required Label jitterText;
    public float fpsSmoothTime = 0.5f;
    public float displayUpdatePeriod = 0.5f;

    double frameStartTime;
    double totalTime;
    float smoothFps = 60;
    float fpsVelocity;
    float smoothJitter;
    float jitterVelocity;
    float displayUpdateTimer;

    public void startTiming() => frameStartTime = Platform.RealTime();

    public void stopTiming() => totalTime += Platform.RealTime() - frameStartTime;

    public void resetTimer() => totalTime = 0;

    public void updateDisplay()
    {
        if (totalTime > 0)
        {
            // A total of 0.004 seconds gives a rate of 250; a total of zero is skipped above, as
            // it has no rate.
            float rate = (float)(1 / totalTime);
            smoothFps = Scalar.SmoothDamp(smoothFps, rate, ref fpsVelocity, fpsSmoothTime);
            smoothJitter = Scalar.SmoothDamp(
                smoothJitter,
                MathF.Abs(smoothFps - rate),
                ref jitterVelocity,
                fpsSmoothTime
            );
        }
        // Smoothing goes on at each call, but the labels change only once per period, so that they
        // can be read.
        if ((displayUpdateTimer += Time.Delta) <= displayUpdatePeriod)
            return;
        displayUpdateTimer = 0;
        (fpsText.Text, jitterText.Text) = ($"{smoothFps:0}", $"{smoothJitter:0}");
    }
}
