/*
 * Builds the hidden message screens and dialogs of the menu and stores their nodes in Menu. Notice
 * makes the common form, a veil with a title, words and a back button; Offer adds an accept button
 * to it, and Finish adds a picture and a closing step. Both reach the space under the words
 * through Room. The finish dialogs take their pictures from menu.levelSelectBackgrounds, so
 * LevelSelect.Build has to run before Build.
 */
namespace Velmoria.Content.Screens;

/// <summary>The screens and dialogs that only have something to say.</summary>
static class MenuNotices
{
    public static void Build(Menu menu, Widget parent)
    {
        void ToOptions() => menu.FadeToScreen(Menu.OptionsScreen);
        menu.noCameraScreen = Notice(
            parent,
            "NoCamera",
            "%gameMode%",
            "%noCamera%",
            () => menu.FadeToScreen(Menu.StartScreen)
        ).Node;
        menu.rateNowScreen = Offer(parent, "RateNow", "%rate%", "%rateWhy%", menu.RateGame, ToOptions);
        menu.crossPromoScreen = Offer(
            parent,
            "OtherGame",
            "%otherGame%",
            "%otherGameWhy%",
            menu.openCrossPromoLink,
            ToOptions
        );
        // The 240 of room leaves space for the promo picture, which is 230 high.
        Image moreGames = Notice(parent, "MoreGames", "%moreGames%", "%otherGameWhy%", ToOptions, room: 240);
        menu.moreGamesScreen = moreGames.Node;
        menu.moreGamesPromo = Room(moreGames)
            .Picture("Promo")
            .At(Anchor.Bottom, 0, 120, 400, 230)
            .Clickable(menu.openMoreGamesPromoLink)
            .Node.Get<Image>()!;
        menu.moreGamesPromo.KeepsAspect = true;

        // The array is indexed by pack, and dialog, title key and picture use that same index.
        menu.packFinishDialog =
        [
            .. Enumerable
                .Range(0, Game.PackCount)
                .Select(pack =>
                    Finish(
                        menu,
                        parent,
                        $"Pack{pack + 1}Finished",
                        $"%{Menu.PackKeys[pack]}%",
                        "%packFinished%",
                        menu.levelSelectBackgrounds[pack]
                    )
                ),
        ];
        // The whole game's ending borrows the picture of the last ordinary pack, just before the
        // face pack's in the array.
        menu.gameFinishDialog = Finish(
            menu,
            parent,
            "GameFinished",
            "%gameFinishedTitle%",
            "%gameFinished%",
            menu.levelSelectBackgrounds[Game.PackCount - 1]
        );
        menu.epilogueFinishDialog = Finish(
            menu,
            parent,
            "SecretFinished",
            "%secretLevel%",
            "%secretFinished%",
            menu.levelSelectBackgrounds[Menu.FACE_DETECTION_PACK_ID]
        );
        // Unlike crossPromoScreen, this one closes in place instead of fading to the options. The
        // lambda reads the field when pressed, by which time the assignment has been made.
        menu.crossPromo = Offer(
            parent,
            "CrossPromo",
            "%otherGame%",
            "%otherGameWhy%",
            menu.openCrossPromoLink,
            () => menu.crossPromo.Active = false
        );
    }

    /// <param name="room">Left under the words, for a picture or a button.</param>
    static Image Notice(Widget parent, string name, string title, string words, Action back, float room = 0)
    {
        Image screen = parent.Veil(name, alpha: 0.85f).Hidden();
        // The words take a fixed 160 at the top, and the room is added below them.
        screen
            .Dialog(title, contentHeight: 160 + room)
            .Contents()
            .Text("Words", words, TextStyles.Body)
            .At(Anchor.Top, 0, -76, 450, 150);
        screen.BackButton(back);
        return screen;
    }

    /// <summary>
    /// The path relies on the node names that Dialog and Contents give. If either changes, Find no
    /// longer reaches the node and building fails here.
    /// </summary>
    static Widget Room(Image notice) => notice.Node.Find("Dialog/Contents")!.Get<Widget>()!;

    static Node Offer(Widget parent, string name, string title, string words, Action accept, Action back)
    {
        Image screen = Notice(parent, name, title, words, back, room: 100);
        // The title is used twice, as heading and as the button's caption.
        Room(screen)
            .LongButton("Accept", Symbols.Check, title, accept, Frames.WinePlaque)
            .At(Anchor.Bottom, 0, 50, 440, Buttons.RowPitch);
        return screen.Node;
    }

    static Node Finish(Menu menu, Widget parent, string name, string title, string words, Sprite picture)
    {
        // Close captures this variable, yet Notice needs Close before there is a screen to assign.
        // The null is replaced before a press can run Close.
        Image screen = null!;
        screen = Notice(parent, name, title, words, Close, room: 300);
        Room(screen).Picture("Picture", picture).At(Anchor.Bottom, 0, 150, 244, 296);
        return screen.Node;

        void Close()
        {
            // The dialog is hidden first, so it is already gone when the menu decides what
            // follows.
            screen.Node.Active = false;
            menu.packFinishDialogClosed();
        }
    }
}
