namespace Velmoria.Content.Screens;

public static class Buttons
{
    public const float RoundSize = 84;
    public const float RowPitch = 82;

    /// <summary>From a corner of the screen to the middle of the round button in it.</summary>
    public const float CornerInset = 56;

    public static Button Clickable(this Graphic graphic, Action onClick, bool feedback = true) =>
        graphic.Solid().Node.Add(new Button { OnClick = onClick, ShowsFeedback = feedback });

    /// <summary>A medallion with one of the <see cref="Symbols"/>, in the middle of its parent.</summary>
    public static Button RoundButton(
        this Component parent,
        string name,
        string symbol,
        Action onClick,
        float size = RoundSize,
        Sprite? face = null
    )
    {
        Image medallion = parent.Picture(name, face ?? Frames.Medallion).At(Anchor.Center, 0, 0, size);
        medallion.Text("Symbol", symbol, TextStyles.Icon(size * 0.38f), Palette.Gold);
        return medallion.Clickable(onClick);
    }

    public static Button CornerButton(this Component parent, string name, string symbol, Vector2 corner, Action onClick)
    {
        Vector2 inward = (Anchor.Center - corner) * 2 * CornerInset;
        return parent.RoundButton(name, symbol, onClick).At(corner, inward.X, inward.Y, RoundSize);
    }

    /// <summary>The way back, where every screen has it. Escape takes it too, unless <paramref name="cover"/> is shown.</summary>
    public static Button BackButton(this Component screen, Action onClick, Node? cover = null) =>
        screen.CornerButton("Back", Symbols.Back, Anchor.BottomLeft, onClick).OnEscape(cover);

    public static Button OnEscape(this Button button, Node? cover = null)
    {
        button.Node.Add(new AndroidBackButton { parent = cover });
        return button;
    }

    /// <summary>A plaque with a "Caption" and a "Symbol", in the middle of its parent.</summary>
    public static Button LongButton(
        this Component parent,
        string name,
        string symbol,
        string caption,
        Action onClick,
        Sprite? face = null
    )
    {
        Image plaque = parent.Picture(name, face ?? Frames.Plaque).At(Anchor.Center, 0, 0, 440, RowPitch);
        plaque.Text("Caption", caption, TextStyles.Caption).Fill(left: 84, bottom: 12, right: 40);
        plaque.Text("Symbol", symbol, TextStyles.Icon(28), Palette.Gold).At(Anchor.Left, 56, 0, 48);
        return plaque.Clickable(onClick);
    }

    /// <summary>Hangs under a sheet and puts it away. Escape takes it too.</summary>
    public static Button ContinueButton(this Component sheet, Action onClick) =>
        sheet
            .LongButton("Continue", Symbols.Check, "%continue%", onClick, Frames.WinePlaque)
            .At(Anchor.Bottom, 0, -50, 340, RowPitch)
            .OnEscape();

    public static Label Caption(this Button button) => button.Node.Find("Caption")!.Get<Label>()!;

    public static Label Symbol(this Button button) => button.Node.Find("Symbol")!.Get<Label>()!;
}
