/*
 * startFade shows the node and sets the flag that lets Update widen the spot each frame; isFaded
 * tells when its width has reached 1000, and the growth goes on after that.
 */
namespace Velmoria.Gameplay;

/// <summary>A spot that grows until it covers the screen.</summary>
public sealed class PrologueFade : Behaviour
{
    public required Image centerSpot;
    public float scaleSpeed = 10000;
    public bool isFading;

    public void startFade() => Node.Active = isFading = true;

    public bool isFaded() => centerSpot.Widget.Size.X >= 1000;

    protected override void Update()
    {
        if (isFading)
            centerSpot.Widget.SizeDelta += new Vector2(scaleSpeed * Time.Delta);
    }
}
