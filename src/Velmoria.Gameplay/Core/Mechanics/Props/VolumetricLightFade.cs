/*
 * Counts fadeDelay down, then fadeTime, whose remaining share becomes the beam's alpha.
 */
namespace Velmoria.Gameplay;

/// <summary>Waits, fades a light beam out, and removes itself.</summary>
public sealed class VolumetricLightFade : Behaviour
{
    public required LightBeam beam;
    public float fadeDelay;
    public float fadeTime = 1;

    float fadeStartTime;

    /// <summary>
    /// The full length must be kept here because fadeTime itself is used up by the countdown.
    /// </summary>
    protected override void Start() => fadeStartTime = fadeTime;

    protected override void Update()
    {
        if (fadeDelay > 0)
        {
            fadeDelay -= Time.Delta;
            return;
        }
        fadeTime -= Time.Delta;
        // The last step may overshoot below zero, where the alpha is held at 0.
        beam.Color = beam.Color with { A = fadeTime > 0 ? fadeTime / fadeStartTime : 0 };
        if (fadeTime <= 0)
            Destroy();
    }
}
