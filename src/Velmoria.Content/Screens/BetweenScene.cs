namespace Velmoria.Content.Screens;

/// <summary>The dark moment between two scenes, and the way back from a level that doesn't exist.</summary>
static class BetweenScene
{
    public static void Build()
    {
        Canvas canvas = Canvas.Create("Canvas");
        Image error = canvas.Veil("Error").Hidden();
        AdsScreen between = canvas.Node.Add(
            new AdsScreen { loadScreen = canvas.Picture("Loading", color: Color.Black).Node, errorScreen = error.Node }
        );
        Widget contents = error.Dialog("%levelMissingTitle%", contentHeight: 260).Contents();
        contents.Text("Why", "%levelMissing%", TextStyles.Body).At(Anchor.Top, 0, -64, 450, 128);
        contents
            .LongButton("Menu", Symbols.Menu, "%mainMenu%", between.HideErrorScreen)
            .At(Anchor.Bottom, 0, 56, 440, Buttons.RowPitch);
    }
}
