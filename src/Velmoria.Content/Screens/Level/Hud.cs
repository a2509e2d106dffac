namespace Velmoria.Content.Screens;

/// <summary>What stands round the cage during play: the inventory, the corner buttons and the pop-ups.</summary>
static class Hud
{
    const int Slots = LevelBase.InventorySize;
    const float SlotPitch = 86;

    public static void Build(Game game, Canvas canvas)
    {
        BuildInventory(game, canvas);
        Widget normal = CornerButtons(game, canvas.Box("NormalHud"));
        game.normalModeScreenRefrence = normal.Node;
        Button unzoom = normal.CornerButton("Unzoom", Symbols.Back, Anchor.BottomLeft, game.UnzoomCamera);
        game.unzoomButton = unzoom.Node;
        game.unzoomButtonHighlight = unzoom.Picture("Highlight", Pictures.Halo).At(Anchor.Center, 0, 0, 144).Hidden();

        Widget room = CornerButtons(game, canvas.Box("ArHud")).Hidden();
        game.arModeScreenRefrence = room.Node;
        room.CornerButton("PlaceAgain", Symbols.Again, Anchor.BottomRight, game.refreshAR);

        // Sunk a little, so that a pop-up is out of sight by the time it is snatched away.
        Widget ledge = canvas.Box("PopUps").At(Anchor.Bottom, 0, -14, 0);
        game.notificationGems = PopUp(ledge, "Gems", "");
        // One emblem a gem, in the same place: the gem just taken shows.
        game.notificationGemEmblems =
        [
            .. Pictures.Gems.Select(gem =>
                game.notificationGems.Picture("Emblem", gem).At(Anchor.Left, 54, 0, 44).Node
            ),
        ];
        game.notificationNote = PopUp(ledge, "AllGems", "%gemsAllFound%");
        for (int i = 0; i < Pictures.Gems.Length; i++)
            game.notificationNote.Picture("Emblem", Pictures.Gems[i]).At(Anchor.Left, 38 + 16 * i, i == 1 ? 6 : -8, 32);
        game.notificationIngredients = PopUp(ledge, "Ingredients", "");
        game.notificationIngredients.Picture("Emblem", Pictures.Flask).At(Anchor.Left, 54, 0, 44);
    }

    static Widget CornerButtons(Game game, Widget hud)
    {
        // Where there are no hints, the hint button's handler opens the options under the level's own title.
        bool hints = Game.currentSelectedLevel is < Game.PackLevelCount or Game.SecretLevelIndex;
        hud.CornerButton(
            "Options",
            Symbols.Menu,
            Anchor.TopLeft,
            hints ? game.ShowOptionsScreen : game.ShowHintAdScreen
        );
        if (hints)
            hud.CornerButton("Hint", Symbols.Hint, Anchor.TopRight, game.ShowHintAdScreen);
        return hud;
    }

    static void BuildInventory(Game game, Canvas canvas)
    {
        Widget bar = canvas.Box("Inventory").At(Anchor.Right, Game.inventroyHideOffset, 0, 100, Slots * SlotPitch + 96);
        bar.Pivot = Anchor.Right;
        game.inventroyCurrentHidePos = 1;
        bar.Picture("Rack", Frames.Rack);
        game.inventorySlots = new Widget[Slots];
        for (int i = 0; i < Slots; i++)
            game.inventorySlots[i] = bar.Picture($"Slot{i}", Frames.Socket)
                .At(Anchor.Right, -46, ((Slots - 1) / 2f - i) * SlotPitch, 82)
                .Widget;
    }

    /// <summary>A plaque with its words; its emblem is drawn on its left, centred 54 from the edge.</summary>
    static Widget PopUp(Widget ledge, string name, string text)
    {
        Widget popUp = ledge.Picture(name, Frames.Plaque).At(Anchor.Center, 0, -100, 480, 70).Widget;
        popUp.Pivot = Anchor.Bottom;
        popUp
            .Text("Text", text, TextStyles.Caption with { Size = 23, MinSize = 16 })
            .Fill(left: 82, bottom: 18, right: 30);
        return popUp;
    }
}
