namespace Velmoria.Content.Screens;

public static class Dialogs
{
    const float Width = 600;

    /// <summary>The room above and below a dialog's contents.</summary>
    const float Head = 200,
        Foot = 112;

    /// <summary>Darkens all that lies behind, and takes its touches.</summary>
    public static Image Veil(this Component parent, string name = "Veil", float alpha = 0.72f) =>
        parent.Picture(name, color: Palette.Night with { A = alpha }).Solid();

    /// <summary>A framed panel with a "Title", tall enough for contents of some height.</summary>
    public static Image Dialog(this Component parent, string title, float contentHeight = 0)
    {
        Image panel = parent
            .Picture("Dialog", Frames.Panel)
            .Solid()
            .At(Anchor.Center, 0, 20, Width, Head + contentHeight + Foot);
        panel.Text("Title", title, TextStyles.Title, Palette.Gold).At(Anchor.Top, 0, -130, 420, 64);
        panel.Picture("Divider", Frames.Divider).At(Anchor.Top, 0, -174, 380, 24);
        return panel;
    }

    /// <summary>A line or two of advice on a plaque, at the top of its parent.</summary>
    public static Image Banner(this Component parent, string name, string text)
    {
        Image plaque = parent.Picture(name, Frames.Plaque).At(Anchor.Top, 0, -66, Width, 112);
        plaque.Text("Text", text, TextStyles.Body).Fill(left: 36, bottom: 16);
        return plaque;
    }

    public static Label Title(this Image dialog) => dialog.Node.Find("Title")!.Get<Label>()!;

    /// <summary>The part of a dialog between its title and its lower ornaments.</summary>
    public static Widget Contents(this Image dialog) => dialog.Box("Contents").Fill(left: 70, bottom: Foot, top: Head);

    /// <summary>The contents of a dialog of long buttons: it stacks those that are shown, and the dialog fits them.</summary>
    public static Widget Rows(this Image dialog)
    {
        Widget rows = dialog.Contents();
        rows.Node.Add(new Column { Pitch = Buttons.RowPitch, Frame = dialog.Widget });
        return rows;
    }
}
