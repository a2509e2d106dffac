using Velmoria.Content.Sounds;

namespace Velmoria.Content.Screens;

/// <summary>What the controller has to know of a cage.</summary>
/// <param name="Cage">Named "Cage_" and its script's index.</param>
/// <param name="Animation">The level's ".qmv" file.</param>
/// <param name="Items">The inventory items, with their models on or below them.</param>
public sealed record CageParts(
    Node Cage,
    Node RootObject,
    Node RotationBase,
    Node BaseStatic,
    byte[] Animation,
    Node[] Items
)
{
    /// <summary>For a scene whose subject neither turns nor holds a creature or items: the menu, the epilogue.</summary>
    public static CageParts Bare(Node cage, byte[] animation) => new(cage, cage, cage, cage, animation, []);
}

/// <summary>All of a level's scene but its cage: the controller, the camera and the screens.</summary>
public static class LevelScene
{
    /// <param name="showsScreens">The menu brings its own, and has the level's stay hidden.</param>
    public static Game Build(CageParts parts, bool showsScreens = true)
    {
        Game game = new Node("Game").Add(
            new Game
            {
                cage = parts.Cage,
                rootObject = parts.RootObject,
                cageRotationBase = parts.RotationBase,
                cageBaseStatic = parts.BaseStatic,
                cageAnimation = parts.Animation,
                inventoryItems = parts.Items,
                audioLib = SoundLibrary.Create(),
                masterMixer = SoundLibrary.Mixer(),
            }
        );
        SceneCamera.Build(game);
        Places.RoomProps.Build(game);
        RegisterIcons(parts.Items);

        Canvas canvas = Canvas.Create("Canvas");
        canvas.OnClick = game.buttonClick;
        canvas.Node.Active = showsScreens;
        game.canvas = canvas;
        // From the lowest to the topmost.
        Hud.Build(game, canvas);
        SpellScreens.BuildDrawing(game, canvas);
        Guidance.Build(game, canvas);
        Widget placement = canvas.Box("PlaceCage").Hidden();
        SpellScreens.BuildNewSpell(game, canvas);
        NoteScreens.Build(game, canvas);
        HintScreens.Build(game, canvas);
        OptionScreens.Build(game, canvas);
        Curtain.Build(game, canvas);
        // Last, as its back button has to know the options that open over it.
        RoomOverlay.Build(game, placement);
        if (showsScreens)
            DebugPanel.Build(game);
        return game;
    }

    static void RegisterIcons(Node[] items)
    {
        foreach (Node item in items)
        {
            Sprite icon = ItemIcon.Of(item);
            Resources.Register(Game.IconPath(Game.currentSelectedLevel, item.Name), () => icon);
        }
    }
}
