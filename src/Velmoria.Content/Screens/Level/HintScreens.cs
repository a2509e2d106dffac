/*
 * Builds two screens and hands their nodes and labels to the Game, which shows and fills them. The
 * hint dialog's buttons call either the Game or the hintAdScreen component added to the dialog's
 * screen. The gem page is made in the middle of Build, because later steps there need both its
 * node and its label.
 */
namespace Velmoria.Content.Screens;

/// <summary>The offer of a hint, and the page on gems that opens over it.</summary>
static class HintScreens
{
    public static void Build(Game game, Canvas canvas)
    {
        Widget screen = canvas.Box("HintScreen").Hidden();
        game.hintAdScreenRefrence = screen.Node;
        // Has to come after the hint screen's box, so that the page lies above it, and before
        // gemsText is extended and the back button is given its cover.
        game.gemTutorialScreenReference = BuildGems(game, canvas);

        Image veil = screen.Veil();
        Image dialog = screen.Dialog("%hint%", contentHeight: 350);
        game.helpTtitle = screen
            .Text("Level", "", TextStyles.Title, Palette.Gold)
            .At(Anchor.Top, 0, -Buttons.CornerInset, 420, 60);
        game.helpTtitle.Picture("Divider", Frames.Divider).At(Anchor.Bottom, 0, -6, 240, 24);
        Widget contents = dialog.Contents();
        contents.Text("Offer", "%hintOffer%", TextStyles.Body).At(Anchor.Top, 0, -52, 450, 104);
        // The Play button is made before the component it calls. Its lambda captures the variable
        // and reads it at the click, by which time it is set.
        hintAdScreen hints = null!;
        contents
            .LongButton("Play", Symbols.Play, "%hintPlay%", () => hints.PlayHint(), Frames.WinePlaque)
            .At(Anchor.Top, 0, -164, 440, 96);
        Button gems = contents
            .LongButton("Gems", Symbols.Gem, "", game.showGemsScreen)
            .At(Anchor.Top, -118, -254, 220, Buttons.RowPitch);
        // Adds this caption to the array BuildGems has just made, so the Game has two labels for
        // one count. In the other order BuildGems would replace the array and lose the caption.
        game.gemsText = [.. game.gemsText, gems.Caption()];
        hints = screen.Node.Add(
            new hintAdScreen
            {
                hintScreen = dialog.Node,
                background = veil.Node,
                title = game.helpTtitle.Node,
                optionsButton = screen
                    .CornerButton("Options", Symbols.Menu, Anchor.TopLeft, game.ShowOptionsScreen)
                    .Node,
                hintsScreenDiamondsButton = gems.Node,
                hintsScreenNotesButton = contents
                    .LongButton("Notes", Symbols.Notes, "%notes%", game.ShowNotesScreen)
                    .At(Anchor.Top, 110, -254, 236, Buttons.RowPitch)
                    .Node,
                message = contents
                    .Text("Message", "", TextStyles.Body with { Size = 24 }, Palette.Mist)
                    .At(Anchor.Bottom, 0, 22, 440, 60),
            }
        );
        // Unlike the lambda above, hints.Back is read at once, so this line must follow the
        // assignment of hints.
        screen.BackButton(hints.Back, cover: game.gemTutorialScreenReference);
    }

    static Node BuildGems(Game game, Canvas canvas)
    {
        Image screen = canvas.Veil("GemTutorial").Hidden();
        Widget contents = screen.Dialog("%gems%", contentHeight: 370).Contents();
        for (int i = 0; i < Pictures.Gems.Length; i++)
        {
            // The second gem is centred: offsets run -130, 0, 130 for three gems. The glow is
            // added first so that it lies beneath its gem.
            contents
                .Picture("Glow", Pictures.Glow, Palette.Magic with { A = 0.3f })
                .At(Anchor.Top, (i - 1) * 130, -60, 170);
            contents.Picture("Gem", Pictures.Gems[i]).At(Anchor.Top, (i - 1) * 130, -60, 104);
        }
        game.gemsText = [contents.Text("Count", "", TextStyles.Title, Palette.Gold).At(Anchor.Top, 0, -156, 200, 56)];
        contents
            .Text("Explanation", "%gemsExplained%", TextStyles.Body with { Size = 28 })
            .At(Anchor.Bottom, 0, 96, 450, 170);
        screen.BackButton(game.hideGemsScreen);
        return screen.Node;
    }
}
