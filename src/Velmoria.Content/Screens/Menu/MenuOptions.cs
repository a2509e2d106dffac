/*
 * Builds the options list and the settings, game mode and credits screens reached from it.
 * Menu.Page supplies the dialogs of long buttons together with their way back, while Credits
 * assembles its own paged view. Buttons call methods of Menu, and the nodes, symbols and captions
 * that Menu has to change later are stored in its fields.
 */
namespace Velmoria.Content.Screens;

/// <summary>The options, and the screens that they lead to.</summary>
static class MenuOptions
{
    public static void Build(Menu menu, Widget parent)
    {
        Widget rows = menu.Page(parent, "Options", "%options%", Menu.StartScreen, out menu.optionsScreen);
        // Returning the node lets the caller keep it in the menu or switch it off, as the store
        // links below do.
        Node Link(string name, string symbol, string caption, int screen) =>
            rows.LongButton(name, symbol, caption, () => menu.FadeToScreen(screen)).Node;
        Link("Notes", Symbols.Notes, "%notes%", Menu.NotesScreenIndex);
        Link("Settings", Symbols.Settings, "%settings%", Menu.SettingsScreen);
        menu.arModeToggle = Link("GameMode", Symbols.Room, "%gameMode%", Menu.GameModeScreen);
        menu.moreGamesButton = Link("MoreGames", Symbols.Gem, "%moreGames%", Menu.MoreGamesScreen);
        // Without a store page the two links are still built but left inactive, so no button leads
        // to a store that has no address.
        bool hasStore = Platform.Addresses.StorePage != "";
        Link("OtherGame", Symbols.Gem, "%otherGame%", Menu.CrossPromoScreen).Active = hasStore;
        Link("Rate", Symbols.Star, "%rate%", Menu.RateNowScreen).Active = hasStore;
        Link("Credits", Symbols.Star, "%credits%", Menu.CreditsScreen);

        Settings(menu, menu.Page(parent, "Settings", "%settings%", Menu.OptionsScreen, out menu.settingsScreen));
        Widget modes = menu.Page(parent, "GameMode", "%gameMode%", Menu.OptionsScreen, out menu.gameModeScreen);
        // Both buttons call the same toggle, so neither sets a particular mode; the action depends
        // on the mode in force. Menu holds both nodes separately.
        menu.arModeToggleOn = modes.LongButton("RoomOn", Symbols.Room, "%modeRoom%", menu.ToggleArMode).Node;
        menu.arModeToggleOff = modes.LongButton("RoomOff", Symbols.Again, "%modeNormal%", menu.ToggleArMode).Node;
        Credits(menu, parent);
    }

    static void Settings(Menu menu, Widget rows)
    {
        // The symbol is left blank and the label itself handed to Menu, which can then write the
        // icon for the current state. Quality does the same with its caption.
        menu.MusicIcon = rows.LongButton("Music", "", "%music%", menu.ToggleMusic).Symbol();
        menu.SoundIcon = rows.LongButton("Sound", "", "%sound%", menu.ToggleSound).Symbol();
        menu.QualityText = rows.LongButton("Quality", Symbols.Quality, "", menu.CycleGraphicsQualityLevel).Caption();
        menu.hapticFeedback = OptionScreens.Vibration(rows, menu.toggleHapticFeedback);
        menu.buttonAchievements = rows.LongButton(
            "Achievements",
            Symbols.Trophy,
            "%achievements%",
            menu.ShowAchievements
        ).Node;
        // The added component sits on the button's own node, so the last Node in the chain is
        // still the button.
        menu.buttonGooglePlayServicesLogin = rows.LongButton(
                "SignIn",
                Symbols.SignIn,
                "%signIn%",
                menu.googlePlayServicesLogin
            )
            .Node.Add(new ActiveOnGooglePlay())
            .Node;
        menu.buttonGooglePlayServicesLogout = rows.LongButton(
            "SignOut",
            Symbols.SignOut,
            "%signOut%",
            menu.googlePlayServicesLogout
        ).Node;
    }

    static void Credits(Menu menu, Widget parent)
    {
        const float Width = 460;
        string[] pages = ["%creditsMade%", "%creditsTypefaces%"];
        Image screen = parent.Veil("Credits").Hidden();
        menu.creditsScreen = screen.Node;
        Widget contents = screen.Dialog("%credits%", contentHeight: 400).Contents();
        // This is the window onto the pages, one page wide; the row inside it is wider and slides.
        Image view = contents.Picture("Pages", color: Color.Clear).Solid().At(Anchor.Top, 0, -140, Width, 280);
        Widget row = view.Box("Content");
        // With its pivot on the left, the row begins at the window's left edge. A centred pivot
        // would put half of it outside before any scrolling.
        row.Pivot = Anchor.Left;
        row.At(Anchor.Left, 0, 0, Width * pages.Length, 280);
        // Pages are placed by their centres: at width 460 the first is at 230 and the second at
        // 690. Each text is 20 narrower than its page, which keeps neighbours apart.
        for (int i = 0; i < pages.Length; i++)
            row.Text("Page", pages[i], TextStyles.Body).At(Anchor.Left, Width * (i + 0.5f), 0, Width - 20, 280);
        // Clipping hides the page that lies beside the window.
        view.Node.Add(new ClipArea());
        view.Node.Add(new ScrollView { Content = row });
        // There is one mark per page, in page order. The offset i * 36 - 18 gives -18 and 18,
        // which is centred for two pages; a third would need a new offset.
        PageScrollMenu scroll = view.Node.Add(
            new PageScrollMenu
            {
                pageCount = pages.Length,
                pageIndicators =
                [
                    .. pages.Select(
                        (_, i) => contents.Picture("Mark", Frames.Medallion).At(Anchor.Bottom, i * 36 - 18, 84, 28)
                    ),
                ],
                pageIndicatorSelected = Frames.WineMedallion,
            }
        );
        // The arrows act on the scroll component, so they are built after it.
        contents.RoundButton("Previous", Symbols.Previous, scroll.MoveBackPage, 60).At(Anchor.Bottom, -110, 84, 60);
        contents.RoundButton("Next", Symbols.Next, () => scroll.TurnBy(1), 60).At(Anchor.Bottom, 110, 84, 60);
        menu.creditsScreenVersion = contents
            .Text("Version", "", TextStyles.Small, Palette.Mist)
            .At(Anchor.Bottom, 0, 22, 300, 30);
        screen.BackButton(() => menu.FadeToScreen(Menu.OptionsScreen));
    }
}
