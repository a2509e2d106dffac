/*
 * Plays through the two note viewers, story notes and secret notes, by clicking from the HUD down
 * to a page. Both are NotesScreen objects reached through the current game, so Open has to run
 * before Story, Secrets or Intro is read. Progress is written to PlayerSave after Open and before
 * the notes are opened, and what the pages show is then compared with the dictionary, the picture
 * tables and the screen at a level's end. Read, OpenNotes, OpenSecrets and Drag hold the steps the
 * tests share.
 */
using Velmoria.Content.Screens;
using Velmoria.Gameplay;

namespace Velmoria.Content.Tests;

public class NoteViewerTests : ScreenTest
{
    const string Viewer = "NotesGrid/Viewer/";

    NotesScreen Story => game.notesScreenRefrence;
    NotesScreen Secrets => game.secretNotesScrollPage.Get<NotesScreen>()!;

    /// <summary>
    /// The id counts notes from 0, the page shown is id + 1, and the number belongs to the text's
    /// key. They can part: slot 25 gives id 26, page 27 and the text note28.
    /// </summary>
    [Theory]
    [InlineData(Game.TutorialLevelIndex, 0, 1)]
    [InlineData(4, 5, 6)]
    [InlineData(25, 26, 28)]
    [InlineData(Game.SecretLevelIndex, 31, 27)]
    public void A_note_is_read_again_as_its_level_ended_with_it(int slot, int id, int number)
    {
        Open();
        // Pack levels are marked by slot, while the tutorial and the secret level have flags of
        // their own. With one level finished, a single sheet may be active.
        if (slot < Game.PackLevelCount)
            PlayerSave.current.levelsFinished[slot] = 1;
        PlayerSave.current.tutorialFinishedAR = slot == Game.TutorialLevelIndex;
        PlayerSave.current.secretFinished = slot == Game.SecretLevelIndex;
        OpenNotes();
        Read(id);

        Assert.Equal(Localization.lookupInDictionary($"smallNote{number}"), Story.noteText.Text);
        Assert.Equal($"{id + 1}", Story.scrollPages.Text);
        Node sheet = Assert.Single(Sheets(Story), sheet => sheet.Active);
        Assert.Equal(Screen.Width / 2f, sheet.Position.X, tolerance: 1);
        // showNote goes by the level last started, so setting it lets the end screen show the same
        // note for comparison.
        Game.levelThatWasLastStarted = slot;
        game.fadeScreenRefrence.showNote();
        Assert.Equal(Localization.lookupInDictionary($"note{number}"), sheet.GetInChildren<Label>()!.Text);
        Assert.Equal(game.fadeScreenRefrence.noteText.Text, sheet.GetInChildren<Label>()!.Text);
        Assert.Same(game.fadeScreenRefrence.noteImage.Sprite, sheet.Find("NoteImage")!.Get<Image>()!.Sprite);
    }

    [Fact]
    public void A_second_note_adds_no_pages_and_Escape_leads_back_to_the_cage()
    {
        Open();
        PlayerSave.finishAllProgress();
        OpenNotes();
        Read(3);
        // The first Escape only closes the viewer; the grid stays open for a second note.
        Escape();
        Step(30);
        Click("NotesGrid/Grid/Note7/Earned");
        Escape();
        Assert.True(Story.IsShowing(), "An envelope that is opening can't be put away.");
        // Lets the envelope finish opening. The paper then stands out by its own height, and
        // Escape works again.
        Step(90);
        Assert.Equal(32, Sheets(Story).Count());
        Assert.Equal(Story.LetterPaper.Size.Y, Story.LetterPaper.AnchoredPosition.Y);
        Escape();
        Step(30);
        Assert.False(Story.Node.Active);
        Escape();
        Assert.True(game.optionsScreenRefrence.Active);
        Escape();
        Assert.False(Game.isAnyMenuOpen());
    }

    [Fact]
    public void Secret_pages_show_what_has_been_found_of_the_pack_that_was_picked()
    {
        Open();
        // A pack has five secret notes, so 17 = 3 x 5 + 2 and 18 = 3 x 5 + 3 are the third and
        // fourth sheets of Pack4.
        PlayerSave.current.secretNotesCollected[17] = PlayerSave.current.secretNotesCollected[18] = 1;
        PlayerSave.current.secretIngredientsCollected[(int)SecretIngredient.ButterlyWings] = 1;
        OpenSecrets(pack: 0);
        // Nothing of the first pack has been found: its intro keeps the question mark and its
        // sheets stay hidden.
        Assert.True(Intro.questionMark.Active);
        Assert.DoesNotContain(Sheets(Secrets), sheet => sheet.Active);
        Escape();
        Click("SecretNotesPicker/Pack4");
        Assert.False(Intro.questionMark.Active);
        Assert.Same(IngredientPictures.ByPack[3], Intro.image.Sprite);
        Node[] sheets = [.. Sheets(Secrets)];
        Assert.Equal([false, false, true, true, false], sheets.Select(sheet => sheet.Active));
        Assert.Equal(Localization.lookupInDictionary("secretNoteWhere4"), sheets[2].GetInChildren<Label>()!.Text);
        Assert.Same(NotePictures.Secret[0], sheets[3].Find("NoteImage")!.Get<Image>()!.Sprite);
        Assert.Equal(Localization.lookupInDictionary("spellButterfly"), sheets[3].Find("Caption")!.Get<Label>()!.Text);
        Assert.False(sheets[2].Find("Caption")!.Active);
    }

    [Fact]
    public void A_drag_turns_one_page_at_most_and_the_slider_reaches_them_all()
    {
        Open();
        OpenSecrets(pack: 0);
        (float Pixels, string Page)[] drags = [(300, "1"), (-25, "1"), (-90, "2"), (-1600, "3"), (90, "2")];
        // Each drag starts from the page the last one left. 300 to the right has no page before
        // the first, 25 to the left is too short, 90 turns one page and 1600 still turns only one.
        foreach ((float pixels, string page) in drags)
        {
            Drag(Screen.Size / 2, pixels);
            Assert.Equal(page, Secrets.scrollPages.Text);
        }
        Drag(Secrets.slider.Widget.ScreenCenter, 300);
        Assert.Equal("6", Secrets.scrollPages.Text);
        // There are six pages, the intro and five sheets. Next has nowhere to go from the sixth,
        // Previous leads to the fifth, which is sheet 3, and that must be centred again at 540 / 2
        // = 270 after the resize.
        Click("SecretNotesPage/Pages/Next");
        Click("SecretNotesPage/Pages/Previous");
        Screen.Resize(540, 960);
        Step(60);
        Assert.Equal(270, Sheets(Secrets).ElementAt(3).Position.X, tolerance: 1);
    }

    [Theory]
    [InlineData("English", 720)]
    [InlineData("English", 540)]
    [InlineData("German", 720)]
    [InlineData("German", 540)]
    public void Every_note_is_written_and_fits_its_page(string language, int width)
    {
        Screen.Resize(width, 960);
        Open(language);
        PlayerSave.finishAllProgress();
        PlayerSave.current.secretNotesCollected.AsSpan().Fill(1);
        OpenNotes();
        Read(0);
        Assert.Equal(32, Sheets(Story).Count(sheet => sheet.Active));
        AssertLegible(Story.scrollView.Node);
        // Opens the notes directly, without the envelope, to check the small text of each one.
        for (int id = 0; id < NotePictures.Story.Length; id++)
        {
            Story.ShowNote(id);
            AssertLegible(Story.note);
        }
        for (int pack = 0; pack < Game.PackCount; pack++)
        {
            game.ShowSecretNotesScreen(pack);
            Step(2);
            AssertLegible(Secrets.Node);
            game.HideSecretNotesScreen();
        }
    }

    static void AssertLegible(Node screen) =>
        Assert.DoesNotContain(screen.GetAllInChildren<Label>(), label => label.IsClipped || label.Text.Contains('%'));

    SecretIntroNote Intro => Secrets.scrollView.Node.GetInChildren<SecretIntroNote>()!;

    /// <summary>
    /// Found by node name and including inactive sheets, so callers filter on Active where it
    /// matters.
    /// </summary>
    static IEnumerable<Node> Sheets(NotesScreen viewer) =>
        viewer.scrollView.Node.Subtree().Where(node => node.Name == "OpenedBackground");

    void OpenNotes()
    {
        Click("NormalHud/Options");
        Click("Options/Dialog/Contents/Notes");
    }

    /// <summary>
    /// Packs count from 0 here but from 1 in the button names: pack 0 is Pack1.
    /// </summary>
    void OpenSecrets(int pack)
    {
        Click("NormalHud/Options");
        Click("Options/Dialog/Contents/SecretNotes");
        Click($"SecretNotesPicker/Pack{pack + 1}");
    }

    /// <summary>
    /// The Read button can be clicked only once the envelope has opened, hence the 90 steps.
    /// </summary>
    void Read(int id)
    {
        Click($"NotesGrid/Grid/Note{id}/Earned");
        Step(90);
        Click(Viewer + "Letter/Read");
    }

    /// <summary>
    /// Steps between press, move and release let the viewer see the finger travel; the last 60 let
    /// the page settle. Positive pixels go right, towards earlier pages.
    /// </summary>
    static void Drag(Vector2 from, float pixels)
    {
        Vector2 to = from + new Vector2(pixels, 0);
        InputQueue.Press(from);
        Step(2);
        InputQueue.Move(to);
        Step(2);
        InputQueue.Release(to);
        Step(60);
    }
}
