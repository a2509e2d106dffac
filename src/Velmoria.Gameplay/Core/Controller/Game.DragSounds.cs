/*
 * Turns values that are fed during a step into looping sounds. Either syncToDraggedSoundElements
 * finds or makes the element's entry in the shared list, stamps it with the current step and
 * stores a sample. updateDraggedSoundElements, which gameUpdate calls after the level's events,
 * reads stamp and samples to start or stop the loop, so feeding has to come before it within a
 * step. An entry that was not fed is dropped with its history, and the next drag starts from no
 * samples.
 */
namespace Velmoria.Gameplay;

// A dragged part sounds while it is fed at every step and has moved enough over its last half second.
public sealed partial class Game
{
    public const int MAX_SAMPLE_COUNT = 30;

    public static readonly List<SoundElement> draggedSoundElements = new(64);

    public sealed class SoundElement(int id, LoadedAudioClip[] dragClips)
    {
        public readonly int elementId = id;
        public readonly LoadedAudioClip[] clips = dragClips;
        /// <summary>
        /// INVALID_SOUND_ID means that no loop is playing for this entry.
        /// </summary>
        public SoundId soundId = Audio.INVALID_SOUND_ID;
        public int lastFrameActive;
        public FloatHistory? floatHistory;
        public Vec3History? vec3History;
    }

    /// <summary>A ring of the newest samples.</summary>
    public abstract class History<T>(float diff)
    {
        public readonly T[] values = new T[MAX_SAMPLE_COUNT];
        public readonly float requiredDiff = diff;
        public int samples;

        /// <summary>Where the next sample goes.</summary>
        public int pointer;

        public T Newest => values[decrementPointer(pointer)];

        public bool HasMoved()
        {
            // Adds up the travel between neighbours, from the newest back, so a value that goes
            // forth by 0.06 and back again counts 0.12. Fewer than two samples make no pair and
            // give 0; a full ring gives 29 pairs.
            float sum = 0;
            for (int pair = 1, i = decrementPointer(pointer); pair < samples; pair++, i = decrementPointer(i))
                sum += Travel(values[decrementPointer(i)], values[i]);
            return sum > requiredDiff;
        }

        protected abstract float Travel(T from, T to);
    }

    public sealed class FloatHistory(float diff) : History<float>(diff)
    {
        protected override float Travel(float from, float to) => MathF.Abs(to - from);
    }

    public sealed class Vec3History(float diff) : History<Vector3>(diff)
    {
        /// <summary>
        /// Squaring lets long steps outweigh short ones: one of 0.02 counts 0.04, ten of 0.002 only
        /// 0.004 together.
        /// </summary>
        protected override float Travel(Vector3 from, Vector3 to) => 100 * Vector3.DistanceSquared(from, to);
    }

    public static void syncToDraggedSoundElements(Element element, float current, float diff = 0.1f)
    {
        // The history is made at the first sample, so a diff passed later has no effect while the
        // entry lives.
        if (Feed(element) is { } entry)
            addCurrentSample(entry.floatHistory ??= new(diff), current);
    }

    public static void syncToDraggedSoundElements(Element element, Vector3 current, float diff = 0.01f)
    {
        if (Feed(element) is { } entry)
            addCurrentSample(entry.vec3History ??= new(diff), current);
    }

    public static void updateDraggedSoundElements()
    {
        // Goes backwards, so that RemoveAt shifts only entries already handled.
        for (int i = draggedSoundElements.Count - 1; i >= 0; i--)
        {
            SoundElement entry = draggedSoundElements[i];
            bool fed = entry.lastFrameActive == Time.Step;
            // A part that is held still falls silent but keeps its entry, and sounds again once it
            // has moved enough.
            if (!fed || !hasCurrentChanged(entry))
                Silence(ref entry.soundId);
            else if (entry.soundId == Audio.INVALID_SOUND_ID)
                entry.soundId = Audio.playRandomSound(entry.clips, loop: true);
            if (!fed)
                draggedSoundElements.RemoveAt(i);
        }
    }

    /// <summary>Nothing for an element without drag sounds.</summary>
    public static SoundElement? getOrCreateSoundElement(Element element)
    {
        // The pattern asks for at least one clip, so an empty list counts as no drag sound.
        if (element.gameObject.Get<AudioTag>()?.drag is not ([_, ..] and var clips))
            return null;
        foreach (SoundElement entry in draggedSoundElements)
            if (entry.elementId == element.id)
                return entry;
        draggedSoundElements.Add(new(element.id, clips));
        return draggedSoundElements[^1];
    }

    /// <summary>A value at either end of its travel is silent.</summary>
    public static bool hasCurrentChanged(SoundElement soundElement) =>
        soundElement.vec3History?.HasMoved()
        ?? (soundElement.floatHistory is { Newest: > 0.01f and < 0.99f } history && history.HasMoved());

    public static void addCurrentSample<T>(History<T> history, T sample)
    {
        // The slot is written before the pointer moves on; in a full ring this overwrites the
        // oldest sample.
        history.values[history.pointer] = sample;
        history.samples = Math.Min(history.samples + 1, MAX_SAMPLE_COUNT);
        history.pointer = incrementPointer(history.pointer);
    }

    public static int incrementPointer(int pointer) => (pointer + 1) % MAX_SAMPLE_COUNT;

    /// <summary>
    /// Adding 29 instead of taking 1 away keeps the remainder from going negative: 0 leads to 29.
    /// </summary>
    public static int decrementPointer(int pointer) => (pointer + MAX_SAMPLE_COUNT - 1) % MAX_SAMPLE_COUNT;

    static SoundElement? Feed(Element element)
    {
        SoundElement? entry = getOrCreateSoundElement(element);
        entry?.lastFrameActive = Time.Step;
        return entry;
    }
}
