/*
 * Shows the game's achievements in a dialog of its own when the platform's game service asks for a
 * list. Register subscribes Show to that request, and Show receives the ids already earned. It
 * silences the back buttons beneath, builds one Row per achievement, and undoes both when it is
 * closed. Texts are created as keys and translated together at the end.
 */
using Velmoria.Gameplay;

namespace Velmoria.Content.Screens;

/// <summary>Lists the achievements over whatever is showing, for a game service that has no screen of its own.</summary>
public static class AchievementsScreen
{
    const int AboveAll = 100;
    const float Pitch = 74;

    /// <summary>An achievement's id is also the key of its name and, on a second line, of how it is earned.</summary>
    static readonly (string Id, string Symbol)[] achievements =
    [
        (Services.achievementFindAllGemsInOneLevel, Symbols.Gem),
        (Services.achievementFindHiddenItem, Symbols.Aim),
        (Services.achievementFindAllHiddenItems, Symbols.Flask),
        (Services.achievementFindAllSecretNotes, Symbols.Notes),
        (Services.achievementFinishEpilogue, Symbols.Secret),
        (Services.achievementFinishAllCages, Symbols.Trophy),
        (Services.achievementFinishSecretLevel, Symbols.Home),
    ];

    static readonly TextStyle name = TextStyles.Caption with { Size = 24, Align = Anchor.Left };
    static readonly TextStyle deed = TextStyles.Body with { Size = 22, MinSize = 18, Align = Anchor.Left };

    public static void Register()
    {
        // Removing the handler first means that repeated calls still leave one subscription, and
        // so one dialog per request.
        Platform.GameService.ListRequested -= Show;
        Platform.GameService.ListRequested += Show;
    }

    public static void Show(IReadOnlyList<string> earned)
    {
        // Escape closes this screen alone.
        List<AndroidBackButton> beneath = Scenes.FindAll<AndroidBackButton>().FindAll(button => button.Enabled);
        // Only buttons that were enabled are remembered, so closing doesn't wake one that was
        // already off. This has to happen before the dialog adds its own back button.
        beneath.ForEach(button => button.Enabled = false);

        Canvas canvas = Canvas.Create("Achievements", AboveAll);
        Image veil = canvas.Veil(alpha: 0.9f);
        Widget list = veil.Dialog("%achievements%", achievements.Length * Pitch).Contents();
        foreach ((int i, (string id, string symbol)) in achievements.Index())
            Row(
                list.Box(id).Fill(top: i * Pitch, bottom: (achievements.Length - 1 - i) * Pitch),
                id,
                symbol,
                earned.Contains(id)
            );
        veil.BackButton(() =>
        {
            canvas.Node.Destroy();
            beneath.ForEach(button => button.Enabled = true);
        });
        // Must follow the rows, whose labels hold only keys until now.
        Localization.translateObject(canvas.Node);
    }

    static void Row(Widget row, string id, string symbol, bool earned)
    {
        Color ink = earned ? Palette.Gold : Palette.Mist;
        row.Picture("Medal", earned ? Frames.WineMedallion : Frames.Socket)
            .At(Anchor.Left, 34, 0, 68)
            .Text("Symbol", symbol, TextStyles.Icon(26), ink with { A = earned ? 1 : 0.45f });
        row.Text("Name", $"%!{id}%", name, ink).Fill(left: 82, right: 0, bottom: 36, top: 6);
        row.Text("Deed", $"%${id}%", deed, earned ? Palette.Ivory : Palette.Mist)
            .Fill(left: 82, right: 0, bottom: 8, top: 36);
    }
}
