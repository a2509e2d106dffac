/*
 * Plays a recorded hint on a hidden clone of the level. play and stop swap the level and the clone
 * at once and leave a signal, which the next update passes on to the game so that the inventory's
 * icons are put away or brought back. While playing, update turns the clock into a time within the
 * recording and sets the objects, the camera, the finger, the items and the spell from their
 * tracks.
 */
namespace Velmoria.Gameplay;

public static partial class WalkthroughSystem
{
    /// <summary>A camera that moves farther than this between two keys cuts instead.</summary>
    const float CutDistance = 4;

    /// <summary>
    /// Multiplies all the time since the start, so a change during playback also jumps: 6 seconds
    /// in, going from 1 to 2 moves the hint to second 12, before wrapping.
    /// </summary>
    public static float replaySpeed = 1;

    /// <summary>When playback began; not above 0 while it is stopped.</summary>
    public static float preview;

    /// <summary>A start or a stop that the controller has yet to hear of.</summary>
    public static Signal signal;

    /// <summary>
    /// Refilled in full on each step before it is handed over, which saves making an array every
    /// time.
    /// </summary>
    static readonly int[] slotItems = new int[LevelBase.InventorySize];

    public enum Signal
    {
        None,
        Play,
        Stop,
    }

    public static bool isPlaying() => preview > 0;

    /// <summary>Plays the recording that was loaded, over and over.</summary>
    public static void play()
    {
        if (recordingCompressed != null && !isPlaying())
            Switch(Signal.Play, Time.Now);
    }

    public static void stop()
    {
        // Without this check, a second stop in the same step would cancel the first one's signal,
        // and the icons would stay away.
        if (isPlaying())
            Switch(Signal.Stop, -1);
    }

    /// <summary>Runs last in the controller's step, so that the poses it sets are the ones drawn.</summary>
    public static void update(Game game, Node cameraTransform)
    {
        // This comes before the check on isPlaying, which is already false when a stop arrives.
        if (signal == Signal.Play)
            game.walkthroughStartEvent();
        else if (signal == Signal.Stop)
            game.walkthroughEndEvent();
        signal = Signal.None;
        if (!isPlaying() || recordingCompressed is not { } recording)
            return;
        float time = Scalar.Repeat((Time.Now - preview) * replaySpeed, recording.duration);
        // Objects and tracks are paired by index, so the recording needs an entry for every
        // playback object.
        for (int i = 0; i < playbackObjects.Length; i++)
            Pose(playbackObjects[i].Node, recording.data[i], time);
        PoseCamera(cameraTransform, recording.camera, time);
        ShowHand(game, recording, time);
        if (recording.spell.Before(time) is { } spell)
            ShowSpell(game, spell);
    }

    /// <summary>
    /// Sets preview before the nodes, because their visibility is read from isPlaying.
    /// </summary>
    static void Switch(Signal change, float began)
    {
        // A start and a stop within one step cancel out, or the icons would be put away twice and never come back.
        (signal, preview) = (signal == Signal.None ? change : Signal.None, began);
        (levelContainer!.Node.Active, hiddenClone!.Active) = (!isPlaying(), isPlaying());
    }

    static void Pose(Node node, ObjectDataCompressed tracks, float time)
    {
        // The window lets an object rest until shortly before its next key instead of drifting
        // through the whole gap. With a window of 0.5, keys at 2 and 6 seconds would hold the
        // first pose until 5.5. An empty track leaves the node as it is.
        if (tracks.position.Around(time, window: SAMPLE_RATE) is var (from, to, moved))
            node.Position = Vector3.Lerp(from.data, to.data, moved);
        if (tracks.rotation.Around(time, window: SAMPLE_RATE) is var (before, after, turned))
            node.Rotation = Quaternion.Slerp(before.data, after.data, turned);
        // Scale steps from key to key without a blend, and the first key also serves the time
        // before it.
        if (tracks.scale.Length > 0)
            node.LocalScale = (tracks.scale.Reached(time) ?? tracks.scale[0]).data;
        if (tracks.meta.Length == 0)
            return;
        MetaCompressed meta = tracks.meta.Reached(time) ?? tracks.meta[0];
        node.Active = meta.visible;
        if (node.Get<MeshRenderer>() is not { SharedMaterials.Count: > 0 } renderer)
            return;
        // A level of 64 with a current of 51 gives 64 / 128 * 51 / 255 = 0.1.
        if (meta.animateMaterialTo >= 0)
            renderer.Material.EmissionColor = Color.White * meta.Emission;
        if (meta.animateDissolve)
            renderer.Material.Cutoff = meta.Value;
    }

    /// <summary>
    /// The track must have at least one key, as Around returns null for an empty one. No window is
    /// given, so the camera blends over the whole time between two keys.
    /// </summary>
    static void PoseCamera(Node camera, CameraDataCompressed[] track, float time)
    {
        (CameraDataCompressed from, CameraDataCompressed to, float share) = track.Around(time)!.Value;
        // A share of 0 holds both position and rotation at the earlier key until the next pair
        // takes over.
        if (Vector3.Distance(from.position, to.position) > CutDistance)
            share = 0;
        camera.Position = Vector3.Lerp(from.position, to.position, share);
        camera.Rotation = Quaternion.Slerp(from.rotation, to.rotation, share);
    }

    /// <summary>
    /// Before the first finger key the state stays None, which leaves a held item in its slot.
    /// </summary>
    static void ShowHand(Game game, RecordingCompressed recording, float time)
    {
        (Vector2 position, FingerState state) = (Vector2.Zero, FingerState.None);
        if (recording.finger.Before(time) is { } finger)
        {
            (position, state) = (finger.position.XY, (FingerState)finger.state);
            game.syncWalkthroughPointer(position, recording.fieldOfView, state);
        }
        if (recording.inventory.Reached(time) is not { } held)
            return;
        // Items of 0x0301 give id 0 in slot 0, id 2 in slot 1 and -1 in the rest.
        for (int slot = 0; slot < slotItems.Length; slot++)
            slotItems[slot] = held.IdIn(slot);
        game.syncWalkthroughItems(slotItems, held.SelectedId, position, recording.fieldOfView, state);
    }

    static void ShowSpell(Game game, SpellData spell)
    {
        game.gestureSpellsScreenRef.Node.Active = spell.spellScreenActive;
        game.magicText.Node.Active = game.magicOff.Node.Active = false;
        // The same key is found on every step until a later one is passed, so a drawing under way
        // must not be started again.
        if (spell.spellCastStart != 0 && !game.isAutoDrawingSpell())
            game.autoDrawSpellFromWalkthrough((GestureType)spell.spellCastStart);
    }
}
