/*
 * Assembles the main menu: the Menu component, the briefcase scene behind it, and one canvas with
 * the flat screens. Build creates Menu first and passes it to each builder, which fills in the
 * fields that Menu works with. LevelSelect goes before MenuNotices, because the latter reads the
 * pack pictures that the former stores. Page is the shared helper for screens made of long
 * buttons.
 */
using Velmoria.Content.Cages;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Screens;

/// <summary>The briefcase on its table, and every flat screen over it.</summary>
static class MenuScene
{
    public static void Build()
    {
        // The menu starts before the controller, which reads the game mode that it settles.
        Menu menu = new Node("Menu").Add(
            new Menu
            {
                audioLib = SoundLibrary.Create(),
                masterMixer = SoundLibrary.Mixer(),
                noteGraphics = NotePictures.Story,
            }
        );
        Game game = Briefcase.Build(menu);

        Canvas canvas = Canvas.Create("MenuCanvas");
        canvas.OnClick = menu.buttonClick;
        Widget screens = canvas.Box("Screens");
        // The scaler acts on this box, so the screens below follow the safe area. The fade and the
        // spinner hang from the canvas directly and stay outside it.
        screens.Node.Add(new ScreenSafeAreaScaler());
        TitleScreen.Build(menu, screens);
        LevelSelect.Build(menu, screens);
        MenuOptions.Build(menu, screens);
        MenuNotices.Build(menu, screens);
        menu.notesScreen = NoteViewers.Story(screens, () => menu.FadeToScreen(Menu.OptionsScreen)).Screen;

        Widget suitcase = screens.Box("Suitcase").Hidden();
        suitcase.BackButton(menu.goBackSuitcase);
        menu.suitcaseScreen = suitcase.Node;
        // The closing lambda looks the field up when pressed, so it may name the picker that this
        // call is still making.
        menu.secretNotestPicker = NoteViewers.Picker(
            screens,
            menu.showSecretNotesForPack,
            () => menu.secretNotestPicker.Active = false
        );
        menu.secretNotesScreen = NoteViewers.Secret(screens, menu.hideSecretNotes);

        // Added after the screens so that it lies over them; the spinner follows, to stay visible
        // on the black.
        menu.fadeOverlay = canvas.Picture("Fade", color: Color.Black).Solid();
        Label spinner = canvas
            .Text("Loading", Symbols.Settings, TextStyles.Icon(44), Palette.Gold)
            .At(Anchor.BottomRight, -56, 56, 64);
        menu.LoadingStatic = spinner.Node.Add(new SimpleRectTransformRotator { rotateSpeed = 120 }).Node;
        DebugPanel.Build(game, menu);
    }

    /// <summary>A dialog of long buttons that is a screen of its own, with its way back.</summary>
    public static Widget Page(this Menu menu, Component parent, string name, string title, int back, out Node screen)
    {
        // The caller gets two things: the veil's node, to show or hide the screen, and the rows,
        // to put buttons in.
        Image veil = parent.Veil(name).Hidden();
        screen = veil.Node;
        Widget rows = veil.Dialog(title).Rows();
        veil.BackButton(() => menu.FadeToScreen(back));
        return rows;
    }
}
