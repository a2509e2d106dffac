/*
 * Fills in the Game's note pictures, then builds the screen for a newly found note and the viewers
 * for reading notes later. The found note is one parchment with places for text, picture and
 * caption, handed over empty for the Game to fill. The viewers come from NoteViewers, with the
 * Game's methods passed in as their handlers.
 */
namespace Velmoria.Content.Screens;

/// <summary>The secret note as it is found, and the screens on which notes are read again.</summary>
static class NoteScreens
{
    public static void Build(Game game, Canvas canvas)
    {
        game.secretNoteSprites = NotePictures.Secret;
        game.secretNotesIntros = IngredientPictures.ByPack;
        BuildSecretNote(game, canvas);
        BuildViewers(game, canvas);
    }

    static void BuildSecretNote(Game game, Canvas canvas)
    {
        Widget screen = canvas.Box("SecretNote").Hidden();
        game.secretNoteScreen = screen.Node;
        Widget group = screen.Box("Group");
        game.secretNoteGroup = group.Node.Add(new AlphaGroup());
        // The group starts at half size, and its veil has to cover the screen even then.
        group.Veil().Fill(-2000, -2000);
        Image sheet = group.Picture("Sheet", Papers.Parchment).At(Anchor.Center, 0, 50, 600, 660);
        sheet.Text("Title", "%secretNoteFound%", TextStyles.Heading, Palette.Wine).At(Anchor.Top, 0, -120, 420, 50);
        // Text and picture take the same part of the sheet, so they would overlap if shown
        // together.
        game.secretNoteText = sheet
            .Text("Text", "", TextStyles.Handwriting with { Size = 34 }, Palette.Ink)
            .Fill(left: 80, bottom: 100, top: 160);
        // The caption spans 87 to 137 from the bottom; ending the picture at 150 keeps it clear of
        // that.
        game.secretNoteImage = sheet.Picture("Picture").Fill(left: 80, bottom: 150, top: 160);
        game.secretNoteImage.KeepsAspect = true;
        game.secretNoteCaption = sheet
            .Text("Caption", "", TextStyles.Handwriting with { Size = 38 }, Palette.Wine)
            .At(Anchor.Bottom, 0, 112, 420, 50);
        sheet.ContinueButton(game.HideSecretNote);
    }

    static void BuildViewers(Game game, Canvas canvas)
    {
        (game.notesGridRefrence, game.notesScreenRefrence) = NoteViewers.Story(
            canvas,
            back: game.ShowOptionsScreen,
            closeNote: game.closeNote
        );
        // The picker gets two handlers, one to open the notes and one to leave.
        game.secretNotesPicker = NoteViewers.Picker(canvas, game.ShowSecretNotesScreen, game.HindeSecretNotesPicker);
        game.secretNotesScrollPage = NoteViewers.Secret(canvas, game.HideSecretNotesScreen).Node;
    }
}
