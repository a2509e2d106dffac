namespace Velmoria.Gameplay;

// A single note of the story arrives in an envelope, which opens and lets its paper out.
public sealed partial class NotesScreen
{
    const float CaptionGroundAlpha = 100 / 255f;

    /// <summary>In its own heights: how far the paper rises to clear the envelope, and sinks back in front of it.</summary>
    const float PaperPeak = 1.75f,
        PaperDip = 0.95f;

    public Node note = null!;
    public Label noteText = null!;
    public Image drawing = null!;

    /// <summary>From the back: the open envelope, its pocket, the paper, and the pocket again while it holds the paper.</summary>
    public Widget LetterOpenTop = null!,
        LetterTop = null!,
        LetterPaper = null!,
        LetterTopTop = null!;
    public Widget LetterClosed = null!;

    /// <summary>Seconds from the start of the showing.</summary>
    public float popInTime,
        closedTime,
        openTime,
        paperUpTime,
        paperDownTime;
    public float hideTime;
    public Node[] objectToHideWhenNoteShown = [];
    public bool isNoteShowing;
    public bool isNoteHiding;

    float showTimer;
    float hideTimer;
    float paperOutVel;
    Vector2 startPosition;
    Vector2 endPosition;

    Vector2 RestPosition => LetterOpenTop.Node.Position.XY;

    float PaperLift
    {
        get => LetterPaper.AnchoredPosition.Y;
        set => LetterPaper.AnchoredPosition = LetterPaper.AnchoredPosition with { Y = value };
    }

    public bool IsShowing() => isNoteShowing;

    public void showNotesScreen() => Array.ForEach(objectToHideWhenNoteShown, node => node.Active = true);

    /// <summary>The envelope flies in from one point of the screen and later off to another; without them it stays put.</summary>
    public void ShowNote(int noteId, Vector2 overrideStartPosition = default, Vector2 overrideEndPosition = default)
    {
        fillScrollView();
        scrollView.moveToPosition(noteId);
        Node.Active = note.Active = true;
        noteText.Node.GetInParents<Image>()!.Alpha = CaptionGroundAlpha;
        noteText.Text = Localization.lookupInDictionary(StoryNotes.TitleKeyOf(StoryNotes.SlotOf(noteId)));
        drawing.Sprite = noteGraphics[noteId];
        (showTimer, paperOutVel, PaperLift, isNoteShowing, isNoteHiding) = (0, 0, 0, true, false);
        startPosition = overrideStartPosition == default ? RestPosition : overrideStartPosition;
        endPosition = overrideEndPosition == default ? RestPosition : overrideEndPosition;
        Seal(true);
        PlaceEnvelope(startPosition, 0);
        Audio.playSound(Audio.lib.noteOpen);
        Array.ForEach(objectToHideWhenNoteShown, node => node.Active = false);
    }

    public void HideNote()
    {
        if (isNoteShowing || isNoteHiding)
            return;
        (hideTimer, isNoteHiding) = (0, true);
        Seal(true);
        Audio.playSound(Audio.lib.noteClose);
    }

    void AnimateShowing()
    {
        showTimer += Time.Delta;
        if (showTimer < closedTime)
            PlaceEnvelope(startPosition, Scalar.Clamp01(showTimer / popInTime));
        else if (showTimer < openTime)
            Seal(false);
        else if (showTimer < paperUpTime)
            LiftPaper(PaperPeak, paperUpTime - openTime, inFront: false);
        else if (showTimer < paperDownTime)
            LiftPaper(PaperDip, paperDownTime - paperUpTime, inFront: true);
        else
            (PaperLift, isNoteShowing) = (LetterPaper.Size.Y, false);
    }

    void AnimateHiding()
    {
        hideTimer += Time.Delta;
        if (hideTimer < hideTime)
            PlaceEnvelope(endPosition, 1 - hideTimer / hideTime);
        else
            isNoteHiding = scrollView.Node.Active = note.Active = Node.Active = false;
    }

    void Seal(bool closed)
    {
        LetterClosed.Node.Active = closed;
        LetterOpenTop.Node.Active = LetterTop.Node.Active = LetterTopTop.Node.Active = !closed;
        LetterPaper.Node.Active = false;
    }

    /// <param name="arrived">0 is nothing at <paramref name="away"/>, 1 the whole envelope at rest.</param>
    void PlaceEnvelope(Vector2 away, float arrived)
    {
        // Scaled, not resized: a sprite is painted anew for every size.
        LetterClosed.Node.LocalScale = new(arrived, arrived, 1);
        LetterClosed.Node.Position = new(Vector2.Lerp(away, RestPosition, arrived), 0);
    }

    void LiftPaper(float heights, float seconds, bool inFront)
    {
        (LetterPaper.Node.Active, LetterTopTop.Node.Active) = (true, !inFront);
        PaperLift = Scalar.SmoothDamp(PaperLift, heights * LetterPaper.Size.Y, ref paperOutVel, seconds / 2);
    }
}
