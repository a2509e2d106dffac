/*
 * Shows a story note after the closing fade: showNote resets the panel and enters ShowingNote, in
 * which Update grows it, and dismissNote enters DismissingNote, in which it shrinks until the next
 * scene may load. The panel's scale drives its opacity, and the shared state field decides which
 * step runs in a frame.
 */
namespace Velmoria.Gameplay;

public sealed partial class FadeScreen
{
    /// <summary>At this scale the note has faded away.</summary>
    const float GoneScale = 0.5f;

    public required AlphaGroup notePanel;
    public required Image noteImage;
    public required Label noteText;

    /// <summary>In the order of <see cref="StoryNotes.PictureOf"/>.</summary>
    public Sprite[] noteImages = [];
    public SoundId noteSoundId;

    float NoteScale => notePanel.Node.LocalScale.X;

    public void showNote()
    {
        state = FadeState.ShowingNote;
        (notePanel.Node.LocalScale, notePanel.Node.Active, notePanel.Alpha) = (new(0.8f), true, 0);
        int slot = Game.levelThatWasLastStarted;
        noteImage.Sprite = noteImages.ElementAtOrDefault(StoryNotes.PictureOf(slot));
        noteText.Text = Localization.lookupInDictionary(StoryNotes.KeyOf(slot));
        noteSoundId = Audio.playSound(Audio.lib.noteShowingSound, loop: true, mixerGroup: MixerGroup.SOUNDTRACK);
    }

    public void dismissNote()
    {
        // Ignored in any other state, so a repeated call can't stop the sound twice or bring back
        // a panel that has gone.
        if (state != FadeState.ShowingNote)
            return;
        state = FadeState.DismissingNote;
        Audio.stopSound(noteSoundId);
    }

    void ScaleNoteTowards(float scale, float speed)
    {
        notePanel.Node.LocalScale = Vector3.MoveTowards(notePanel.Node.LocalScale, new(scale), speed * Time.Delta);
        // Maps a scale of 0.5 to 1 onto an alpha of 0 to 1: 0.8 gives 0.3 / 0.5 = 0.6.
        notePanel.Alpha = (NoteScale - GoneScale) / (1 - GoneScale);
    }

    void ShrinkNote()
    {
        ScaleNoteTowards(GoneScale, speed: 2);
        if (NoteScale - GoneScale > 0.001f)
            return;
        notePanel.Node.Active = false;
        Show(1, dots);
        state = FadeState.LoadingNextLevel;
    }
}
