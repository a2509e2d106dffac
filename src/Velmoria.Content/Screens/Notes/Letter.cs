/*
 * Builds the envelope and card in which the viewer presents one note. Build puts the parts under a
 * single hidden box, from the back to the front, and leaves them in the viewer's fields together
 * with the timings of their motion. Card makes the sheet that lies in the sleeve, and Hung ties
 * its pieces to its edges. A click on the card or on the plaque below it runs the caller's read.
 */
namespace Velmoria.Content.Screens;

/// <summary>A single note: its envelope, and the card with its drawing and title that comes out.</summary>
static class Letter
{
    /// <summary>
    /// Shared by the layers and the sleeve, so that the envelope and the clipping of its card move
    /// together.
    /// </summary>
    const float EnvelopeY = -150;

    public static Widget Build(NotesScreen viewer, Action read)
    {
        Widget letter = viewer.Box("Letter").Hidden();
        viewer.note = letter.Node;
        viewer.LetterOpenTop = Layer("Open", Envelopes.Inside);
        viewer.LetterOpenTop.Picture("Flap", Envelopes.Flap).At(Anchor.Top, 0, 90, Envelopes.Size.X, 200);
        // The same sprite is added again as PocketFront after the sleeve, which puts the card
        // between two pockets.
        viewer.LetterTop = Layer("Pocket", Envelopes.Pocket);
        // The card is taller than the envelope, and must not show below it.
        Widget sleeve = letter
            .Box("Sleeve")
            .At(Anchor.Center, 0, EnvelopeY - Envelopes.Size.Y / 2 + 14 + 600, 720, 1200);
        // The sleeve's lower edge is its centre less 600, which is 14 above the envelope's lower
        // edge, and the card is cut off there.
        sleeve.Node.Add(new ClipArea());
        // "Bottom" lies 84 under the sleeve's edge. The card is centred on it and 500 tall, so as
        // built only its top 250 - 84 = 166 show.
        viewer.LetterPaper = Card(viewer, sleeve.Box("Bottom").At(Anchor.Bottom, 0, -84, 0), read);
        viewer.LetterTopTop = Layer("PocketFront", Envelopes.Pocket);
        viewer.LetterClosed = Layer("Closed", Envelopes.Closed);
        (viewer.popInTime, viewer.closedTime, viewer.openTime) = (0.22f, 0.32f, 0.42f);
        (viewer.paperUpTime, viewer.paperDownTime, viewer.hideTime) = (0.72f, 1.15f, 0.25f);
        letter
            .LongButton("Read", Symbols.Notes, "%noteRead%", read, Frames.WinePlaque)
            .At(Anchor.Center, 0, -390, 340, Buttons.RowPitch);
        return letter;

        // One place and size for the envelope's states, so that swapping one for another does not
        // make it jump.
        Widget Layer(string name, Sprite sprite) =>
            letter
                .Picture(name, sprite)
                .Hidden()
                .At(Anchor.Center, 0, EnvelopeY, Envelopes.Size.X, Envelopes.Size.Y)
                .Widget;
    }

    static Widget Card(NotesScreen viewer, Widget parent, Action read)
    {
        Image card = parent.Picture("Card", Envelopes.Card).Hidden().At(Anchor.Center, 0, 0, 520, 500);
        card.Clickable(read);
        viewer.drawing = Hung(card.Picture("Drawing"), Anchor.Top, pivot: Anchor.Top);
        // Half of its height of 130 is 65, so the wash ends exactly at the card's lower edge.
        Image ribbon = card.Picture("Wash", Pictures.Glow, Color.Hex(0xC89B50)).At(Anchor.Bottom, 0, 65, 500, 130);
        viewer.noteText = Hung(
            ribbon.Text("Title", "", TextStyles.Heading with { Size = 32 }, Palette.Wine),
            Anchor.Bottom,
            pivot: Anchor.Bottom
        );
        card.Node.Add(
            new NotePanelLayoutController
            {
                parent = card.Widget,
                image = viewer.drawing,
                text = viewer.noteText,
                deco1 = Hung(card.Picture("Right", Frames.Divider), Anchor.TopRight, pivot: Anchor.Right),
                deco2 = Hung(card.Picture("Left", Frames.Divider), Anchor.TopLeft, pivot: Anchor.Left),
                topPadding = 32,
                sidePading = 30,
                decoHeight = 24,
                decoAspect = 9,
            }
        );
        return card.Widget;
    }

    /// <summary>
    /// With no offset, the part's pivot lands on the parent's anchor. The dividers need the two to
    /// differ: they hang from the top corners by the middle of a side.
    /// </summary>
    static T Hung<T>(T part, Vector2 anchor, Vector2 pivot)
        where T : Graphic
    {
        part.Widget.Pivot = pivot;
        return part.At(anchor, 0, 0, 100);
    }
}
