/*
 * Assembles the three screens for reading notes again: the story's grid, the picker of packs, and
 * a pack's secret notes. Story joins the grid, the letter and the pages around one NotesScreen: a
 * click in a cell shows the letter, Read swaps that for the pages, and Close brings the grid back.
 * Picker only reports the chosen pack, while Secret fills the page templates that its viewer
 * needs. Both viewers get their scroll from NotePages.Build, which has to run before scrollNote is
 * used.
 */
namespace Velmoria.Content.Screens;

/// <summary>The screens on which notes are read again, in a level and in the menu. Each starts out hidden.</summary>
public static class NoteViewers
{
    const float VeilAlpha = 0.88f;

    /// <summary>All the story's notes in a grid. One that is clicked comes in its envelope, and leads on to the pages.</summary>
    /// <param name="closeNote">In place of the viewer's own <see cref="NotesScreen.HideNote"/>.</param>
    public static (Node Screen, NotesScreen Viewer) Story(Component parent, Action back, Action? closeNote = null)
    {
        // A static field, so it is shared by every NotesScreen, and is set before this one is
        // created.
        NotesScreen.noteGraphics = NotePictures.Story;
        Image screen = parent.Veil("NotesGrid", VeilAlpha).Hidden();
        Widget grid = screen.Box("Grid");
        NotesScreen viewer = screen.Box("Viewer").Hidden().Node.Add(new NotesScreen());
        // The viewer is handed the grid as what to hide, which is why the grid is a box apart from
        // the viewer.
        viewer.objectToHideWhenNoteShown = [grid.Node];
        FillGrid(grid, viewer);
        grid.BackButton(back);

        Widget letter = Letter.Build(viewer, read: Read);
        // While the grid is shown, Escape belongs to the grid's own back button and not to this
        // one.
        letter.BackButton(Close, cover: grid.Node);
        Widget pages = NotePages.Build(viewer, NotePictures.Story.Length, "%noteSealed%").Hidden();
        // Finishes the blank sheet in the template, so it has to happen before the viewer copies
        // pages from it.
        viewer.scrollNote.Node.Find("OpenedBackground")!.Get<Image>()!.StoryContents();
        pages.BackButton(Close);
        return (screen.Node, viewer);

        // Handed to the letter before the pages exist, which works because scrollView is only read
        // on a click. While the note is still coming or going, the click does nothing.
        void Read()
        {
            if (!viewer.isNoteShowing && !viewer.isNoteHiding)
                (viewer.note.Active, viewer.scrollView.Node.Active) = (false, true);
        }

        // Runs the caller's closeNote if there is one, or else HideNote. A replacement must itself
        // set the viewer hiding, or the grid does not come back.
        void Close()
        {
            (closeNote ?? viewer.HideNote)();
            // No hiding has begun, so the pages stay as they are.
            if (!viewer.isNoteHiding)
                return;
            viewer.scrollView.Node.Active = false;
            viewer.showNotesScreen();
        }
    }

    /// <summary>An envelope for each pack's secret notes.</summary>
    public static Node Picker(Component parent, Action<int> pick, Action back)
    {
        Image screen = parent.Veil("SecretNotesPicker", VeilAlpha).Hidden();
        Heading(screen, "%secretNotes%", width: 600);
        foreach (int pack in Enumerable.Range(0, Game.PackCount))
        {
            // Two to a row: pack 3 gets x = 1 * 310 - 155 = 155 and y = 235 - 1 * 232 = 3. The
            // node's name counts from 1, but pick receives the index from 0.
            Image envelope = screen
                .Picture($"Pack{pack + 1}", Envelopes.Closed)
                .At(Anchor.Center, pack % 2 * 310 - 155, 235 - pack / 2 * 232, 280, 170);
            envelope.Clickable(() => pick(pack));
            envelope.Text("Name", $"%{Menu.PackKeys[pack]}%", TextStyles.Caption).At(Anchor.Bottom, 0, -20, 290, 40);
        }
        screen.BackButton(back);
        return screen.Node;
    }

    /// <summary>One pack's ingredient and its secret notes: open it with <see cref="NotesScreen.ShowPack"/>.</summary>
    public static NotesScreen Secret(Component parent, Action back)
    {
        Image screen = parent.Veil("SecretNotesPage", VeilAlpha).Hidden();
        NotesScreen viewer = screen.Node.Add(new NotesScreen { isSecretScreen = true });
        // One page for the intro and one for each level of the pack.
        NotePages.Build(viewer, 1 + Game.LevelsPerPack, "%secretNoteSealed%").BackButton(back);
        Image sheet = viewer.scrollNote.Node.Find("OpenedBackground")!.Get<Image>()!;
        sheet.Picture("NoteImage").At(Anchor.Center, 0, 20, 470);
        sheet.Text("Text", "", TextStyles.Handwriting with { Size = 38 }, Palette.Ink).Fill(80, 100);
        sheet
            .Text("Caption", "", TextStyles.Handwriting with { Size = 38 }, Palette.Wine)
            .At(Anchor.Bottom, 0, 78, 420, 50);

        Widget page = NotePages.Page(viewer, "IntroTemplate");
        Image intro = page.Sheet("Sheet");
        // The picture and the question mark share a centre, so that one can stand in for the
        // other.
        viewer.secretIntroNote = page.Node.Add(
            new SecretIntroNote
            {
                title = intro.Text("Title", "", TextStyles.Heading, Palette.Wine).At(Anchor.Top, 0, -160, 460, 100),
                image = intro.Picture("Ingredient").At(Anchor.Center, 0, -50, 480, 360),
                questionMark = intro
                    .Text("Unknown", "?", TextStyles.Heading with { Size = 260 }, Palette.Ink with { A = 0.35f })
                    .At(Anchor.Center, 0, -50, 400)
                    .Node,
            }
        );
        return viewer;
    }

    static void Heading(Component screen, string title, float width)
    {
        Label label = screen.Text("Title", title, TextStyles.Title, Palette.Gold).At(Anchor.Center, 0, 390, width, 64);
        label.Picture("Divider", Frames.Divider).At(Anchor.Bottom, 0, -10, 320, 24);
    }

    static void FillGrid(Widget grid, NotesScreen viewer)
    {
        Heading(grid, "%notes%", width: 360);
        (Node, Node)[] cells = [.. NotePictures.Story.Select((picture, id) => Cell(grid, viewer, picture, id))];
        grid.Node.Add(new NotesGrid { cells = cells });
    }

    /// <summary>
    /// Makes both states of a note in one place. Only the earned card is clickable, so a sealed
    /// note opens nothing.
    /// </summary>
    static (Node Earned, Node Sealed) Cell(Widget grid, NotesScreen viewer, Sprite picture, int id)
    {
        // A pack to a row; the tutorial's note and the secret level's flank the title.
        (int row, int column) = StoryNotes.SlotOf(id) switch
        {
            Game.TutorialLevelIndex => (-1, 0),
            Game.SecretLevelIndex => (-1, Game.LevelsPerPack - 1),
            int slot => Math.DivRem(slot, Game.LevelsPerPack),
        };
        // Column 2 is the middle, so the grid is centred with five to a row. Slot 7 is then row 1,
        // column 2, at x = 0 and y = 152; row -1 lies at y = 380, beside the title at 390.
        Widget cell = grid.Box($"Note{id}").At(Anchor.Center, (column - 2) * 136, 266 - row * 114, 132, 108);
        Image card = cell.Picture("Earned", Envelopes.Card);
        card.Picture("Picture", picture).At(Anchor.Center, 0, 0, 120, 90);
        // The centre is read at the click and not when the grid is built, so it fits where the
        // cell is by then.
        card.Clickable(() => viewer.ShowNote(id, cell.ScreenCenter, cell.ScreenCenter));
        Image closed = cell.Picture("Sealed", Envelopes.Closed, Envelopes.Dimmed).At(Anchor.Center, 0, 0, 122, 74);
        return (card.Node, closed.Node);
    }
}
