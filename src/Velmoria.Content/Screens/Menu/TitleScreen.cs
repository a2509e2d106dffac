/*
 * Draws the game's logo and builds the title screen with its heading, play button, corner buttons,
 * promo picture and mode choice. Build stores in Menu the parts that Menu changes later, and the
 * buttons lead to other screens through FadeToScreen. The logo is a shared static sprite, which
 * the loading screen uses as well.
 */
using SkiaSharp;

namespace Velmoria.Content.Screens;

static class TitleScreen
{
    /// <summary>The game's name in gold.</summary>
    public static readonly Sprite Logo = Sprite.Drawn(
        640,
        130,
        canvas =>
        {
            using SKFont font = new(Typefaces.Title, 104);
            using SKPath name = font.GetTextPath("Velmoria", new SKPoint(320 - font.MeasureText("Velmoria") / 2, 102));
            // The shadow goes first so that the gold lies on top of it.
            canvas.Shadow(name, 6);
            canvas.Gild(name);
        }
    );

    public static void Build(Menu menu, Widget parent)
    {
        Widget screen = parent.Box("Title");
        // This group covers the whole screen, while the heading has another of its own, so the
        // heading can be faded separately from the buttons.
        screen.Node.Add(new AlphaGroup());
        menu.startScreen = screen.Node;

        Widget heading = screen.Box("Heading").At(Anchor.Top, 0, -200, 700, 400);
        menu.titleCanvasGroup = heading.Node.Add(new AlphaGroup());
        // Pictures are stacked in the order they are added: the dark glow lies beneath the
        // flourishes and the logo, and reaches past the heading's box to separate them from the
        // scene behind.
        heading.Picture("Shade", Pictures.Glow, Palette.Night with { A = 0.95f }).At(Anchor.Center, 0, 0, 1100, 560);
        heading.Picture("Flourishes", Pictures.Flourishes).At(Anchor.Center, 0, 0, 620, 310);
        heading.Picture("Logo", Logo).At(Anchor.Center, 0, 0, 640, 130);
        heading
            .Text("Motto", "%motto%", TextStyles.Handwriting with { Shadow = true }, Palette.Ivory)
            .At(Anchor.Center, 0, -178, 620, 50);

        Button play = screen
            .LongButton(
                "Play",
                Symbols.Play,
                "%play%",
                () => menu.FadeToScreen(Menu.LevelSelectScreen),
                Frames.WinePlaque
            )
            .At(Anchor.Bottom, 0, 72, 360, 100);
        // LongButton has already styled its caption, so the larger style is set afterwards.
        play.Caption().Style = TextStyles.Title with { Size = 36 };
        // The scaler is on the symbol's node, so the icon pulses while the plaque and caption stay
        // still. The curve rises from 0 to 1 and returns to 0, which lets cycles join smoothly.
        play.Symbol()
            .Node.Add(
                new SimpleRectTransformScaler
                {
                    scaleSpeed = 0.6f,
                    scaleAmplitude = 0.2f,
                    scaleCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
                }
            );
        screen.CornerButton("Options", Symbols.Menu, Anchor.BottomRight, () => menu.FadeToScreen(Menu.OptionsScreen));
        screen.CornerButton("Quit", Symbols.Close, Anchor.BottomLeft, Stage.Quit);
        // The picture starts without a sprite. Get fetches the Image again because the chain has
        // moved on to the click handling, and Menu needs the image itself.
        menu.coverPromo = screen
            .Picture("Promo")
            .At(Anchor.Left, 80, 0, 140)
            .Clickable(menu.openPromoLink)
            .Node.Get<Image>()!;

        // The box lets Menu treat the two choices as one group. Each plaque is 300 wide and
        // centred at -150 or 150, so together they fill its 600.
        menu.toggleGroup = screen.Box("Modes").At(Anchor.Bottom, 0, 166, 600, Buttons.RowPitch);
        menu.normalToggle = Choice(menu.toggleGroup, "Normal", "%modeNormal%", -150);
        menu.arToggle = Choice(menu.toggleGroup, "Room", "%modeRoom%", 150);
    }

    static Toggle Choice(Widget row, string name, string caption, float x)
    {
        Image plaque = row.Picture(name, Frames.Plaque).At(Anchor.Center, x, 0, 300, 76).Solid();
        // The wide left margin keeps the caption clear of the check mark.
        plaque.Text("Caption", caption, TextStyles.Small).Fill(left: 66, bottom: 10, right: 26);
        // The toggle receives the mark's node, so it can show its state without touching the
        // plaque or caption.
        return plaque.Node.Add(
            new Toggle
            {
                Mark = plaque
                    .Text("Mark", Symbols.Check, TextStyles.Icon(24), Palette.Gold)
                    .At(Anchor.Left, 48, 0, 40)
                    .Node,
            }
        );
    }
}
