namespace Velmoria.Content.Screens;

/// <summary>The tutorial's line of text, and the hands that the tutorial and the hints point with.</summary>
static class Guidance
{
    public static void Build(Game game, Canvas canvas)
    {
        // In the face levels the keys of the face hold the top right corner, and the line stands below them, clear
        // of the items down the right.
        (float x, float y, float width) = IsFaceLevel(game) ? (0, -198, 520) : (44, -66, 600);
        Image plaque = canvas.Banner("TutorialLine", "").At(Anchor.Top, x, y, width, 112).Hidden();
        game.tutorialTextBackground = plaque;
        game.tutorialText = plaque.Node.GetInChildren<Label>()!;
        BuildFaceWarning(game, canvas);
        BuildFacePicture(game, canvas);
        game.tutorialDrag = Hand(canvas, "TutorialHand");
        game.pointer = Hand(canvas, "HintHand");
    }

    static void BuildFaceWarning(Game game, Canvas canvas)
    {
        Widget warning = canvas.Box("FaceNotVisible").Hidden();
        game.faceNotVisible = warning.Node.Add(new AlphaGroup { Alpha = 0 });
        game.faceNotVisibleBorders = warning
            .Picture("Borders", Pictures.Halo)
            .At(Anchor.Center, 0, 0, 640)
            .Node.Add(new AlphaGroup());
        warning.Banner("Advice", "%faceNotVisible%").At(Anchor.Bottom, 0, 170, 600, 112);
    }

    static bool IsFaceLevel(Game game) =>
        int.TryParse(game.cage.Name.AsSpan(game.cage.Name.IndexOf('_') + 1), out int number)
        && Game.isFaceLevel(number - 1);

    /// <summary>The face tutorial's picture of the face to make, low in the middle, clear of the line and the items, and its frames.</summary>
    static void BuildFacePicture(Game game, Canvas canvas)
    {
        Widget panel = canvas.Box("TutorialFace").At(Anchor.Bottom, 0, 120, 168);
        panel.Node.Add(new AlphaGroup { Alpha = 0, TakesTouches = false });
        game.tutorialFace = panel.Picture("Face");
        game.smilingFaceGif = FacePictures.Frames(Kit.Expression.Smile);
        game.browFaceGif = FacePictures.Frames(Kit.Expression.BrowsUp);
    }

    static Image Hand(Canvas canvas, string name) =>
        canvas.Picture(name, Pictures.Finger).At(Anchor.Center, 0, 0, 200).Hidden();
}
