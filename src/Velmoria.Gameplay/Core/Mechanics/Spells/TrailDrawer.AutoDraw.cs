/*
 * Draws a spell's figure over time with the same pen and trail as the finger. autoDraw sets up the
 * run, and UpdateCustom then calls StepAutoDraw instead of reading the finger for as long as
 * autoDrawGesture is not None. The last step empties the trail and returns the spell without
 * testing it against the templates, or None if the cast was suppressed.
 */
namespace Velmoria.Gameplay;

public sealed partial class TrailDrawer
{
    /// <summary>Undoes the default height over the default width, which give the figures their true proportions.</summary>
    static readonly Vector2 squat = new(1, 1 / 1.2f);

    public GestureType autoDrawGesture;
    public float autoDrawWidth = 0.05f;
    public float autoDrawHeight = 0.06f;
    public float autoDrawDepth = 0.05775545f;
    public float autoDrawTime = 1.5f;

    /// <summary>
    /// With the default size, a corner at y 0.24 lands at 0.24 / 1.2 * 0.06 = 0.012, the same as
    /// 0.24 * 0.05, the scale used for x.
    /// </summary>
    readonly Dictionary<GestureType, Vector2[]> autoDrawGesturePoints = SpellFigures.Spells.ToDictionary(
        spell => spell,
        spell => Array.ConvertAll(SpellFigures.Of(spell), corner => corner * squat)
    );
    float autoDrawTimer;
    int autoDrawStep;
    bool autoDrawFirstFrame;
    bool autoDrawCastSpellOnEnd;

    public GestureType getAutoDrawGesture() => autoDrawGesture;

    /// <summary>Draws a spell's figure without the finger, unless one is being drawn that way already.</summary>
    public void autoDraw(GestureType targetGestureType, bool supressSpellCast = false)
    {
        if (autoDrawGesture != GestureType.None || !autoDrawGesturePoints.ContainsKey(targetGestureType))
            return;
        trail.Destroy();
        (autoDrawTimer, autoDrawStep, autoDrawFirstFrame) = (0, 0, true);
        autoDrawCastSpellOnEnd = !supressSpellCast;
        autoDrawGesture = targetGestureType;
    }

    GestureType StepAutoDraw()
    {
        Vector2[] corners = autoDrawGesturePoints[autoDrawGesture];
        // A figure of n corners has n - 1 strokes, so the corner at autoDrawStep + 1 exists below
        // this point.
        if (autoDrawStep >= corners.Length - 1)
        {
            GestureType drawn = autoDrawGesture;
            autoDrawGesture = GestureType.None;
            // Points left here would go to Recognise on the next step without a finger.
            trail.Destroy();
            return autoDrawCastSpellOnEnd ? drawn : GestureType.None;
        }
        // The time is divided by corners, not strokes: Reveal has three, so each of its two
        // strokes gets 1.5 / 3 = 0.5 s.
        float strokeTime = autoDrawTime / corners.Length;
        float t = Scalar.Clamp01(autoDrawTimer / strokeTime);
        Vector2 point = Vector2.Lerp(corners[autoDrawStep], corners[autoDrawStep + 1], t);
        MovePen(new(point * new Vector2(autoDrawWidth, autoDrawHeight), autoDrawDepth), autoDrawFirstFrame);
        autoDrawFirstFrame = false;
        if ((autoDrawTimer += Time.Delta) > strokeTime)
            (autoDrawTimer, autoDrawStep) = (0, autoDrawStep + 1);
        return GestureType.None;
    }
}
