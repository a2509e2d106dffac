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
        Image note = screen.Picture("Note", Papers.Parchment).At(Anchor.Center, 0, 50, 620, 780).Hidden();
        Image picture = note.Picture("Picture").At(Anchor.Top, 0, -230, 440, 330);
        picture.KeepsAspect = true;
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
                noteText = note.Text("Text", "", TextStyles.Handwriting, Palette.Ink)
                    .Fill(left: 76, bottom: 84, top: 410),
                noteImages = NotePictures.Story,
            }
        );
        note.ContinueButton(game.fadeScreenRefrence.dismissNote);
    }
}
