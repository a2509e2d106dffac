/*
 * Lays out parchment pages and the scrolling view that leafs through them. Build first leaves a
 * hidden page in the viewer's scrollNote as a template, then makes the view with its scroll,
 * buttons, page number and slider, and returns the view. The sheet in the template stays blank, so
 * a caller must find "OpenedBackground" by name and fill it, with StoryContents or with parts of
 * its own.
 */
namespace Velmoria.Content.Screens;

/// <summary>Sheets of parchment, and the row of them that a viewer leafs through.</summary>
static class NotePages
{
    public static Image Sheet(this Component parent, string name) =>
        parent.Picture(name, Papers.Parchment).At(Anchor.Center, 0, 50, 620, 780);

    /// <summary>
    /// The picture's centre is 250 below the sheet's top and its height 372, so it ends at 250 +
    /// 186 = 436, where the text begins. Change these together.
    /// </summary>
    public static (Image Picture, Label Text) StoryContents(this Image sheet) =>
        (
            sheet.Picture("NoteImage").At(Anchor.Top, 0, -250, 496, 372),
            sheet
                .Text("Text", "", TextStyles.Handwriting with { Size = 30, LineHeight = 1.15f }, Palette.Ink)
                .Fill(left: 72, bottom: 88, top: 436)
        );

    /// <summary>A hidden page for the viewer to copy.</summary>
    public static Widget Page(NotesScreen viewer, string name) =>
        viewer.Box(name).Hidden().At(Anchor.Left, 360, 0, 720, 960);

    /// <summary>Gives the viewer its scroll, its controls and a page whose open sheet is still blank.</summary>
    public static Widget Build(NotesScreen viewer, int pageCount, string sealedText)
    {
        // Set before the lines below, which build on it, and before callers look inside it.
        viewer.scrollNote = Page(viewer, "PageTemplate");
        viewer.scrollNote.Sheet("OpenedBackground");
        viewer
            .scrollNote.Picture("Closed", Envelopes.Closed, Envelopes.Dimmed)
            .At(Anchor.Center, 0, 110, Envelopes.Size.X, Envelopes.Size.Y)
            .Text("Advice", sealedText, TextStyles.Body, Palette.Mist)
            .At(Anchor.Bottom, 0, -70, 540, 110);

        // Fully transparent, yet solid in the same way as a clickable graphic.
        Image view = viewer.Picture("Pages", color: Palette.Night with { A = 0 }).Solid();
        Widget content = view.Box("Content");
        // With its pivot on the left, the content keeps its start in place and grows to the right
        // as it widens.
        content.Pivot = Anchor.Left;
        content.At(Anchor.TopLeft, 0, 0, 0).Node.Add(new ScreenSizedHorizontalLayout());
        view.Node.Add(new ClipArea());
        view.Node.Add(new ScrollView { Content = content });
        NotePageScroll scroll = viewer.scrollView = view.Node.Add(new NotePageScroll { pageCount = pageCount });

        // The same inset as a corner button, so the controls stand level with the way back.
        const float Row = Buttons.CornerInset;
        view.RoundButton("Previous", Symbols.Previous, scroll.MoveBackPage, 68).At(Anchor.Bottom, -190, Row, 68);
        view.RoundButton("Next", Symbols.Next, () => scroll.TurnBy(1), 68).At(Anchor.Bottom, 190, Row, 68);
        viewer.scrollPages = view.Text("Number", "", TextStyles.Title, Palette.Gold)
            .At(Anchor.BottomRight, -Row, Row, 90, 64);
        // The track is 60 tall though its visible rule is only 3, which leaves a finger room to
        // grab it.
        Image track = view.Picture("Slider", color: Palette.Night with { A = 0 })
            .Solid()
            .At(Anchor.Bottom, 0, Row, 260, 60);
        track.Picture("Rule", color: Palette.Gold).At(Anchor.Center, 0, 0, 260, 3);
        // The new value is dropped here; the viewer's handler is called without it.
        viewer.slider = track.Node.Add(
            new SliderExtension
            {
                Knob = track.Picture("Knob", Frames.WineMedallion).At(Anchor.Left, 0, 0, 40).Widget,
                OnChanged = _ => viewer.onSliderChanged(),
            }
        );
        return view.Widget;
    }
}
