namespace Velmoria.Content.Screens;

/// <summary>The tutorial's line of text, and the hands that the tutorial and the hints point with.</summary>
static class Guidance
{
    public static void Build(Game game, Canvas canvas)
    {
        Image plaque = canvas.Banner("TutorialLine", "").At(Anchor.Top, 44, -66, 600, 112).Hidden();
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

    /// <summary>The face tutorial's picture of the face to make, beside the line, and its frames.</summary>
    static void BuildFacePicture(Game game, Canvas canvas)
    {
        Widget panel = canvas.Box("TutorialFace").At(Anchor.TopRight, -96, -230, 168);
        panel.Node.Add(new AlphaGroup { Alpha = 0, TakesTouches = false });
        game.tutorialFace = panel.Picture("Face");
        game.smilingFaceGif = FacePictures.Frames(Kit.Expression.Smile);
        game.browFaceGif = FacePictures.Frames(Kit.Expression.BrowsUp);
    }

    static Image Hand(Canvas canvas, string name) =>
        canvas.Picture(name, Pictures.Finger).At(Anchor.Center, 0, 0, 200).Hidden();
}
