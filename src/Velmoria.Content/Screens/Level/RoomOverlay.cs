/*
 * Fills the given root with the prompts, markers and buttons for placing the cage, and adds the
 * PlaceCageScreen that controls them. The root is made earlier by the caller, which fixes its
 * depth among the screens.
 */
namespace Velmoria.Content.Screens;

/// <summary>Leads the player through placing the cage in the room.</summary>
static class RoomOverlay
{
    public static void Build(Game game, Widget root)
    {
        game.placeCageScreenRefrence = root.Node;
        Widget panel = root.Box("Panel");
        panel.BackButton(game.ShowOptionsScreen, cover: game.optionsScreenRefrence);
        // Confirm's lambdas capture this variable while the initialiser below is still running;
        // they read it at the click, once it is assigned.
        PlaceCageScreen screen = null!;
        screen = root.Node.Add(
            new PlaceCageScreen
            {
                placeCageScreen = panel.Node,
                placeCageText = panel.Banner("FindFloor", "%roomFindFloor%").Node,
                moveCageText = panel.Banner("Lift", "%roomLift%").Node,
                arLookLocation = panel.Text("Aim", Symbols.Aim, TextStyles.Icon(110), Palette.Gold).Node,
                arCagePosition = panel
                    .Text("Height", Symbols.UpAndDown, TextStyles.Icon(130), Palette.Gold)
                    .At(Anchor.Right, -70, 0, 140)
                    .Node,
                placeCageButton = Confirm("Place", "%roomPlace%"),
                playButton = Confirm("Play", "%roomPlay%"),
            }
        );

        // The two buttons share one position and one handler, Play, and differ in name and
        // caption.
        Node Confirm(string name, string caption) =>
            panel
                .LongButton(name, Symbols.Check, caption, () => screen.Play(), Frames.WinePlaque)
                .At(Anchor.Bottom, 0, 140, 440, Buttons.RowPitch)
                .Node;
    }
}
