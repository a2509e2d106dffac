/*
 * Builds the full-screen layer that a level's FadeScreen works with. The background starts opaque,
 * the wreath and flourishes start transparent and the note starts hidden, so a new level is
 * covered at first. Build creates these parts, hands them to one FadeScreen and leaves that in the
 * game's fadeScreenRefrence for others to use.
 */
namespace Velmoria.Content.Screens;

/// <summary>What opens and closes a level: the fade, its captions and the story's note.</summary>
static class Curtain
{
    public static void Build(Game game, Canvas canvas)
    {
        Widget screen = canvas.Box("Fade");
        Image background = screen.Veil("Background", alpha: 1);
        Image wreath = screen
            .Picture("LevelStart", Pictures.Wreath, Color.White with { A = 0 })
            .At(Anchor.Center, 0, 20, 460);
        Image flourishes = screen
            .Picture("LevelComplete", Pictures.Flourishes, Color.White with { A = 0 })
            .At(Anchor.Center, 0, 20, 660, 330);
        Image note = screen.Sheet("Note").Hidden();
        (Image picture, Label text) = note.StoryContents();
        game.fadeScreenRefrence = screen.Node.Add(
            new FadeScreen
            {
                background = background,
                levelStart = wreath,
                levelStartTxt = wreath
                    .Text("Number", "", TextStyles.Title with { Size = 130 }, Palette.Gold)
                    .Fill(125, 130),
                levelComplete = flourishes,
                levelCompleteTxt = flourishes
                    .Text("Caption", "", TextStyles.Title with { Size = 68 }, Palette.Gold)
                    .Fill(20, 100),
                dots = screen.Text("Dots", "• • •", TextStyles.Title, Palette.Gold).At(Anchor.Bottom, 0, 120, 300, 60),
                notePanel = note.Node.Add(new AlphaGroup()),
                noteImage = picture,
                noteText = text,
                noteImages = NotePictures.Story,
            }
        );
        // This has to follow the assignment above, because the button binds to the FadeScreen held
        // there at this moment.
        note.ContinueButton(game.fadeScreenRefrence.dismissNote);
    }
}
