/*
 * Runs the fades at both ends of a level as a state machine that Update steps. Start enters
 * FromBlack, where Open clears the curtain and ends in Idle; fadeToBlack enters ToBlack, where
 * Close covers the screen and then either shows a note or loads the next scene. Both fades compute
 * their alphas from timer alone. Start leaves fadingPaused set, so the opening stands still until
 * that is cleared.
 */
namespace Velmoria.Gameplay;

/// <summary>
/// A level passes through FromBlack, Idle and ToBlack; the last three states follow when there is a
/// note to show.
/// </summary>
public enum FadeState
{
    Idle,
    FromBlack,
    ToBlack,
    ShowingNote,
    DismissingNote,
    LoadingNextLevel,
}

public enum FadeTo
{
    Menu,
    NextLevel,
}

/// <summary>The curtain of a level: it opens on the level's number, and closes on the story's next note.</summary>
public sealed partial class FadeScreen : Behaviour
{
    const int SlotAfterFlyThrough = Game.potLevelIndex + 1;

    public required Image background;
    public required Image levelComplete;
    public required Label levelCompleteTxt;
    public required Image levelStart;
    public required Label levelStartTxt;
    public required Label dots;

    /// <summary>
    /// Stops timer and with it both fades of the curtain; the note still moves, as it goes by the
    /// frame time itself.
    /// </summary>
    public bool fadingPaused;

    /// <summary>Seconds into the fade; negative while it waits to begin.</summary>
    public float timer;
    public FadeState state;
    public FadeTo fadeTo;
    public bool shouldShowNote;

    /// <summary>These levels open on a name, for which the start caption has no room.</summary>
    static bool OpensOnName =>
        Game.currentSelectedLevel
            is Game.potLevelIndex
                or Game.TutorialLevelIndex
                or Game.SecretLevelIndex
                or Game.FDTutorialLevelIndex;

    public static void setImageAlpha(Image image, float alpha) => image.Alpha = Scalar.Clamp01(alpha);

    public static void setTextAlpha(Label text, float alpha) => text.Alpha = alpha;

    /// <param name="secretLevel">Fades to white instead.</param>
    /// <param name="delay">Minus the seconds to wait first.</param>
    public void fadeToBlack(FadeTo fadeToSet, bool secretLevel = false, float delay = -8, bool showNote = true)
    {
        (state, fadeTo, shouldShowNote, timer) = (FadeState.ToBlack, fadeToSet, showNote, delay);
        if (secretLevel)
            background.Color = dots.Color = Color.White;
        background.Alpha = levelComplete.Alpha = levelCompleteTxt.Alpha = dots.Alpha = 0;
        levelCompleteTxt.Text = Localization.lookupInDictionary(
            Game.currentSelectedLevel == SlotAfterFlyThrough ? "thanksForPlaying" : "complete"
        );
    }

    public void loadNextScene()
    {
        // Without a level scene for the selected slot the menu loads, even if the next level was
        // asked for.
        bool toLevel = fadeTo == FadeTo.NextLevel && SceneChain.LevelOf(Game.currentSelectedLevel) != null;
        Scenes.Load(toLevel ? SceneChain.Between : SceneChain.Menu);
    }

    protected override void Start()
    {
        (state, timer, fadingPaused) = (FadeState.FromBlack, 0, true);
        background.Alpha = dots.Alpha = 1;
        levelStart.Alpha = levelStartTxt.Alpha = levelComplete.Alpha = levelCompleteTxt.Alpha = 0;
        int slot = Game.currentSelectedLevel;
        // The face tutorial has no title of its own.
        string title = Game.LevelTitle(slot == Game.FDTutorialLevelIndex ? Game.TutorialLevelIndex : slot);
        levelStartTxt.Text = levelCompleteTxt.Text = slot == Game.MenuLevelIndex ? "" : title;
    }

    protected override void Update()
    {
        if (!fadingPaused)
            timer += Time.Delta;
        switch (state)
        {
            case FadeState.Idle:
                background.Node.Active = levelComplete.Node.Active = levelStart.Node.Active = dots.Node.Active = false;
                break;
            case FadeState.FromBlack:
                Open();
                break;
            // During the delay timer is not yet above zero and no case matches, so nothing
            // changes; the default of -8 holds the fade back for eight seconds.
            case FadeState.ToBlack when timer > 0:
                Close();
                break;
            case FadeState.ShowingNote:
                // The speed is the scale still missing, so growth slows near full size: 0.2 at a
                // scale of 0.8, 0.1 at 0.9.
                ScaleNoteTowards(1, speed: 1 - NoteScale);
                break;
            case FadeState.DismissingNote:
                ShrinkNote();
                break;
            case FadeState.LoadingNextLevel:
                loadNextScene();
                break;
        }
    }

    static void Show(float alpha, Image image, Label? text = null)
    {
        image.Node.Active = true;
        setImageAlpha(image, alpha);
        if (text != null)
            Show(alpha, text);
    }

    static void Show(float alpha, Label text)
    {
        text.Node.Active = true;
        setTextAlpha(text, alpha);
    }

    /// <summary>
    /// Climbs from 0 to 1 between the two times and holds its value outside them, so one rise minus
    /// a later one gives a fade in, a pause and a fade out.
    /// </summary>
    float Rise(float from, float to) => Scalar.SmoothStep(from, to, timer);

    void Open()
    {
        Show(1 - Rise(0, 1), dots);
        (Image frame, Label caption) = OpensOnName ? (levelComplete, levelCompleteTxt) : (levelStart, levelStartTxt);
        // Comes in from 1 to 1.5 seconds, stays until 2.5 and is gone at 3, when the background
        // starts to clear; at 2.75 it is 1 - 0.5 = 0.5.
        Show(Rise(1, 1.5f) - Rise(2.5f, 3), frame, caption);
        Show(1 - Rise(3, 4.5f), background);
        if (timer >= 4.5f)
            state = FadeState.Idle;
    }

    void Close()
    {
        // Only the way to the next level shows a caption, so it takes 4.5 seconds where the way to
        // the menu takes 1.
        bool captioned = fadeTo == FadeTo.NextLevel;
        Show(Rise(0, captioned ? 2 : 1), background);
        if (captioned)
            Show(Rise(0, 2) - Rise(3, 4.5f), levelComplete, levelCompleteTxt);
        if (timer < (captioned ? 4.5f : 1))
            return;
        // The note goes by the level last started, while loadNextScene goes by the one selected,
        // which may be another.
        if (shouldShowNote && StoryNotes.Has(Game.levelThatWasLastStarted))
            showNote();
        else
            loadNextScene();
    }
}
