/*
 * Builds two small scenes that need no Menu: the loading screen, and a gallery that shows the pack
 * pictures one page at a time. Each creates its own canvas, lays out the pictures and then adds
 * the component that runs the scene, giving it the widgets it has to change.
 */
namespace Velmoria.Content.Screens;

static class SmallScenes
{
    public static void Boot()
    {
        Canvas canvas = Canvas.Create("Canvas");
        canvas.Picture("Ground", color: Palette.Night);
        canvas.Picture("Flourishes", Pictures.Flourishes).At(Anchor.Center, 0, 60, 620, 310);
        canvas.Picture("Logo", TitleScreen.Logo).At(Anchor.Center, 0, 60, 640, 130);
        // The chain ends on the inner picture, so the variable is the gold bar and not its track.
        Image bar = canvas
            .Picture("Track", color: Palette.Dusk)
            .At(Anchor.Center, 0, -180, 360, 4)
            .Picture("Bar", color: Palette.Gold);
        bar.FillAmount = 0;
        // The overlay is created here, after everything else, so that it covers the finished
        // screen.
        canvas.Node.Add(new Loading { loadingBar = bar, overlay = canvas.Picture("Overlay", color: Color.Black) });
    }

    /// <summary>The old tree scene, which only the debug panel leads to: the creatures, a page each.</summary>
    public static void Tree()
    {
        Canvas canvas = Canvas.Create("Canvas");
        canvas.Picture("Ground", color: Palette.Night);
        Image view = canvas.Picture("Pages", color: Color.Clear).Solid().At(Anchor.Center, 0, 40, 720, 640);
        Widget row = view.Box("Content");
        // The left pivot lines the first page up with the window; pages then follow at centres
        // 360, 1080 and so on.
        row.Pivot = Anchor.Left;
        row.At(Anchor.Left, 0, 0, 720, 640);
        // The slice drops the face pack's picture, which has no creature to show.
        Sprite[] pictures = PackPictures.Make()[..Game.PackCount];
        Widget[] pages = [.. pictures.Select((_, i) => row.Box("Page").At(Anchor.Left, 720 * (i + 0.5f), 0, 720, 640))];
        foreach ((Widget page, Sprite picture) in pages.Zip(pictures))
            page.Picture("Picture", picture).At(Anchor.Center, 0, 0, 500, 606);
        view.Node.Add(new ClipArea());
        // Pages and marks share one order and count. The offset i * 40 - 100 centres six marks,
        // from -100 to 100.
        view.Node.Add(
            new PageScroll
            {
                content = row,
                contentPages = pages,
                currentContentPageImages =
                [
                    .. pages.Select(
                        (_, i) => canvas.Picture("Mark", Frames.Medallion).At(Anchor.Center, i * 40 - 100, -320, 30)
                    ),
                ],
            }
        );
        TreeLevelUi tree = canvas.Node.Add(
            new TreeLevelUi { winScreen = canvas.Banner("Win", "%thanksForPlaying%").Node }
        );
        // Built last because it needs the tree component for its action.
        canvas.CornerButton("Back", Symbols.Back, Anchor.BottomLeft, tree.BackToMenu);
    }
}
