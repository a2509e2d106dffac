using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>Which eye alone is shut: <c>Left</c> when the left one is shut further.</summary>
public enum BlinkState
{
    Left,
    Right,
    None,
}

/// <summary>How a face-driven part's movement is heard: by its value or by where it stands.</summary>
public enum FaceSoundBy
{
    Current,
    WorldPosition,
    LocalPosition,
}

/// <summary>A part that the face moves, which sounds as if dragged while it moves by more than the difference.</summary>
public readonly record struct FaceSound(
    Element Element,
    float Difference,
    FaceSoundBy By = FaceSoundBy.Current,
    bool When = true
);

/// <summary>
/// What the face levels share: the player's face as the front camera sees it, and what every face level does at the
/// start of its events. The cage calls and the key finale are <see cref="LevelFrame"/>'s.
/// </summary>
public static class FaceFrame
{
    /// <summary>A quarter turn about z, which takes up to right.</summary>
    static readonly Quaternion upToRight = new(0, 0, -0.70710677f, 0.70710677f);

    /// <summary>The head looks a little downward at rest.</summary>
    static readonly Vector3 downBias = new(0, -0.25f, 0);

    /// <summary>A face is being followed; false from the end of init until one is reported.</summary>
    public static bool faceVisible;

    // Each side as the camera sees it, which is the face's other side.
    public static float leftEyebrow,
        rightEyebrow,
        leftBlink,
        rightBlink,
        leftSmile,
        rightSmile,
        cheekPuff,
        jawOpen;

    /// <summary>Where the head faces, as a unit vector: x to the right, y up.</summary>
    public static Vector3 faceForward;

    public static void faceAdded(ArFaceAnchor anchor)
    {
        Log.Info("Face Added!");
        faceVisible = true;
    }

    public static void faceRemove(ArFaceAnchor anchor)
    {
        Log.Info("Face Removed!");
        faceVisible = false;
    }

    public static void faceUpdate(ArFaceAnchor anchor)
    {
        faceVisible = anchor.IsTracked;
        if (!faceVisible)
            return;
        float Shape(string name) => Math.Clamp(anchor.BlendShapes[name], 0, 1);
        leftEyebrow = Shape(FaceShapes.BrowOuterUpRight);
        rightEyebrow = Shape(FaceShapes.BrowOuterUpLeft);
        leftBlink = Shape(FaceShapes.EyeBlinkRight);
        rightBlink = Shape(FaceShapes.EyeBlinkLeft);
        leftSmile = Shape(FaceShapes.MouthSmileRight);
        rightSmile = Shape(FaceShapes.MouthSmileLeft);
        cheekPuff = Shape(FaceShapes.CheekPuff);
        jawOpen = Shape(FaceShapes.JawOpen);
        faceForward = ((upToRight * anchor.Rotation).Rotate(-Vector3.UnitZ) + downBias).Normalized();
    }

    public static BlinkState getBlinkValue()
    {
        float d = rightBlink - leftBlink;
        return MathF.Abs(d) < Game.FD_BLINK_THRESHOLD ? BlinkState.None
            : d < -Game.FD_BLINK_THRESHOLD ? BlinkState.Left
            : d > Game.FD_BLINK_THRESHOLD ? BlinkState.Right
            : BlinkState.None;
    }

    /// <summary>In init, after the items: starts following the face.</summary>
    public static void StartSession() => OxilAR.RunFaceTracking(faceAdded, faceRemove, faceUpdate);

    /// <summary>The last step of init: the face counts as lost until the session reports it.</summary>
    public static void HideFace() => faceVisible = false;

    /// <summary>
    /// What a face level does first in each event: the cage's place and base, as every cage's but without a wand to
    /// hold, and its finale; then the face-lost overlay as due. The face's mechanisms run only when this is true.
    /// The key turns and the door opens whether or not the face is seen: the door's moves wait on one-off events
    /// that a face lost at that moment would let pass, and the key would stay in the lock.
    /// </summary>
    public static bool BeginFaceEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type, giveWand: false);
        LevelFrame.ProcessFinale();
        syncFaceNotVisible(faceVisible);
        return faceVisible;
    }

    /// <summary>The last of the mechanisms: lets the parts that the face moves sound as dragged parts do.</summary>
    public static void ProcessSounds(params ReadOnlySpan<FaceSound> sounds)
    {
        if (currentEventType != InteractionEvent.Update)
            return;
        foreach ((Element element, float difference, FaceSoundBy by, bool when) in sounds)
        {
            if (!when)
                continue;
            if (by == FaceSoundBy.Current)
                Game.syncToDraggedSoundElements(element, element.current, difference);
            else
            {
                Node node = element.gameObject;
                Vector3 at = by == FaceSoundBy.WorldPosition ? node.Position : node.LocalPosition;
                Game.syncToDraggedSoundElements(element, at, difference);
            }
        }
    }
}
