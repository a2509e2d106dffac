/*
 * Runs a timer up while the two colliders touch and down while they don't, and derives both the
 * cover's opacity and the blocking state from it.
 */
namespace Velmoria.Gameplay;

/// <summary>Covers the screen and stops all picking while a certain collider is inside this node's own.</summary>
public sealed class ColliderScreenBlocker : Behaviour
{
    const float FullCover = 0.66f;

    public required Image screenCover;
    public required Label screenCoverText;
    public Collider? triggerCollider;
    public float fadeTime = 0.5f;

    float fadeTimer;

    bool isTriggerColliderInside =>
        triggerCollider is { IsRunning: true }
        && Node.Get<Collider>() is { IsRunning: true } volume
        && volume.Touches(triggerCollider);

    /// <summary>
    /// Blocking starts with the first frame of contact and lasts until the cover has faded out
    /// completely.
    /// </summary>
    public bool isBlocking() => fadeTimer != 0;

    public void setBlockerGraphicsAlpha(float alpha) => screenCover.Alpha = screenCoverText.Alpha = alpha;

    protected override void Start() => setBlockerGraphicsAlpha(0);

    protected override void Update()
    {
        fadeTimer = Math.Clamp(fadeTimer + (isTriggerColliderInside ? Time.Delta : -Time.Delta), 0, fadeTime);
        // With a fadeTime of 0.5, a timer at 0.25 gives an alpha of 0.33. The check also avoids
        // dividing zero by zero when fadeTime is 0.
        setBlockerGraphicsAlpha(isBlocking() ? fadeTimer / fadeTime * FullCover : 0);
    }
}
