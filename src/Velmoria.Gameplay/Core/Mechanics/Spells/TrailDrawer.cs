/*
 * Lays a trail of evenly spaced points under the finger and names the spell once the finger lifts.
 * UpdateCustom runs a step: an automatic drawing goes first, then a finger that is drawing, and
 * otherwise any points in the trail are handed to Recognise, which empties it. Both ways of
 * drawing go through MovePen and share the trail and oldPos.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// Turns the finger's path into a trail in front of the camera, and the finished trail into a spell.
/// Its node sits at the camera and turns with it.
/// </summary>
public sealed partial class TrailDrawer : Behaviour
{
    public required Trail trail;
    public required Camera mainCam;
    public float drawDistance = 0.06f;

    /// <summary>The spacing of the trail's points, as a share of <see cref="drawDistance"/>.</summary>
    public float stepLength = 0.018f;
    public readonly IReadOnlyList<Gesture> testGestures = SpellTemplates.All;

    /// <summary>
    /// The last point laid, which may lag behind the pen by up to one spacing.
    /// </summary>
    Vector3 oldPos;
    SoundId? magicDroneSoundId;

    /// <returns>The spell, in the step in which its drawing ends.</returns>
    public GestureType UpdateCustom(bool isDrawing, bool fristDrawFrame)
    {
        if (autoDrawGesture != GestureType.None)
            return StepAutoDraw();
        if (isDrawing)
        {
            magicDroneSoundId ??= Audio.playSound(Audio.lib.magicCastingDrone, loop: true);
            Ray ray = mainCam.RayThrough(Input.Pointer * CustomSizeRenderTarget.screenPercentage);
            // An emptied trail also counts as a first frame, as when autoDraw clears it in
            // mid-stroke; otherwise points would be filled in from a stale oldPos.
            MovePen(Node.ToLocal(ray.At(drawDistance)), fristDrawFrame || trail.isEmpty());
            return GestureType.None;
        }
        Audio.stopSound(magicDroneSoundId);
        magicDroneSoundId = null;
        return trail.isEmpty() ? GestureType.None : Recognise();
    }

    static LoadedAudioClip[] CastSounds(GestureType spell) =>
        spell switch
        {
            GestureType.Unlock => Audio.lib.magicCastUnlock,
            GestureType.Reveal => Audio.lib.magicCastReveal,
            GestureType.Fire => Audio.lib.magicCastFire,
            GestureType.Freeze => Audio.lib.magicCastFreeze,
            GestureType.Force => Audio.lib.magicCastForce,
            _ => Audio.lib.magicCastSecret,
        };

    void MovePen(Vector3 target, bool first)
    {
        if (first)
        {
            trail.MoveTo(oldPos = target, draw: false);
            return;
        }
        // Even spacing matters because Gesture measures strokes by counting segments. By default
        // it is 0.018 * 0.06 = 0.00108, so a move of 0.005 lays 4 points and leaves 0.00068 for
        // later. It must be above zero for the loop to advance.
        float spacing = stepLength * drawDistance;
        if (Vector3.Distance(oldPos, target) > spacing)
            Audio.playRandomSound(Audio.lib.magicCastingSparkles);
        while (Vector3.Distance(oldPos, target) > spacing)
            trail.MoveTo(oldPos = Vector3.MoveTowards(oldPos, target, spacing));
    }

    GestureType Recognise()
    {
        List<Vector2> forwards = trail.GetPointsOnPlane();
        // Lets a figure be drawn from either end, since reversal also turns each direction by 180
        // degrees: left, up, right reads as left, down, right, which is Unlock.
        List<Vector2> backwards = [.. Enumerable.Reverse(forwards)];
        trail.Destroy();
        GestureType result = GestureType.None;
        foreach (Gesture gesture in testGestures)
        {
            if (!gesture.checkTrail(forwards) && !gesture.checkTrail(backwards))
                continue;
            result = gesture.getType();
            Log.Info($"Need: {LevelBase.neededSpellGesture}");
            // A later template may still be the needed one. Without it, the fail sound plays, yet
            // the last match is returned.
            if (result != LevelBase.neededSpellGesture)
                continue;
            foreach (LoadedAudioClip clip in CastSounds(result))
                Audio.playSound(clip);
            return result;
        }
        Audio.playSound(Audio.lib.magicCastFail);
        return result;
    }
}
