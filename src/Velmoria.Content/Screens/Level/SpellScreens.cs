/*
 * Builds the screen for drawing spells and the scroll that announces a new one. Both take the
 * spells from inOrderOfLearning, which sets the order of the buttons and of the scroll's signs.
 * The Game receives the guides, labels and nodes, and the buttons report back to it by spell
 * number or through its dismiss and cancel methods.
 */
namespace Velmoria.Content.Screens;

static class SpellScreens
{
    const float ButtonPitch = 102;

    /// <summary>
    /// Reordering this list moves the buttons and also changes which index in newSpellSprites
    /// belongs to which spell.
    /// </summary>
    static readonly GestureType[] inOrderOfLearning =
    [
        GestureType.Reveal,
        GestureType.Fire,
        GestureType.Unlock,
        GestureType.Freeze,
        GestureType.Force,
    ];

    /// <summary>Darkens the edges only: the trail is drawn behind it, in the scene.</summary>
    static readonly Texture vignette = Texture.Paint(
        64,
        64,
        canvas =>
            canvas.Daub(
                Figures.Disc(32, 32, 46),
                Brushwork.Radial(
                    new(32, 32),
                    40,
                    [.. new[] { 0, 0, 0.1f, 0.55f, 0.9f }.Select(alpha => Palette.Midnight.Sk(alpha))]
                )
            )
    );

    public static void BuildDrawing(Game game, Canvas canvas)
    {
        Widget screen = canvas.Box("SpellScreen").Hidden();
        game.gestureSpellsScreenRef = screen.Node.Add(new AlphaGroup());
        // The vignette's disc has a radius of 46, just past the texture's corners at about 45.3
        // from the middle, so the corners are darkened too.
        screen.Box("Vignette").Node.Add(new RawImage { Texture = vignette });

        game.magicOff = screen.Picture("Guide").At(Anchor.Center, 0, 0, 720);
        game.unlockMagicOverlay = SpellSigns.Guide(GestureType.Unlock);
        game.revealMagicOverlay = SpellSigns.Guide(GestureType.Reveal);
        game.fireMagicOverlay = SpellSigns.Guide(GestureType.Fire);
        game.freezeMagicOverlay = SpellSigns.Guide(GestureType.Freeze);
        game.forceMagicOverlay = SpellSigns.Guide(GestureType.Force);
        game.magicText = screen
            .Text("Name", "", TextStyles.Title with { Size = 72 }, Palette.Magic)
            .At(Anchor.Center, 0, 262, 520, 100);
        // The flash rises to full in the first quarter and then holds.
        game.magicFlashAlpha = Curve.Smooth((0, 0), (0.25f, 1), (1, 1));
        screen.Picture("Shade", Pictures.Glow, Palette.Night).At(Anchor.Bottom, 0, 140, 900, 220);
        screen.Text("Advice", "%spellDraw%", TextStyles.Body with { Size = 26 }).At(Anchor.Bottom, 0, 152, 600, 36);

        Widget buttons = screen.Box("Spells");
        game.gestureSpellsIconsScreenRef = buttons.Node;
        for (int i = 0; i < inOrderOfLearning.Length; i++)
        {
            // Declared inside the loop, so that each button's lambda keeps its own spell.
            // Capturing i instead would leave them all with its final value, 5.
            GestureType spell = inOrderOfLearning[i];
            // Centres fall at -184, -82, 20, 122 and 224. The shift of 20 moves the row away from
            // the Cancel button's corner. The 2 is the middle index of five spells and has to
            // change with their number.
            Image button = buttons
                .Picture(spell.ToString(), Frames.Medallion)
                .At(Anchor.Bottom, (i - 2) * ButtonPitch + 20, 82, Buttons.RoundSize);
            button.Picture("Sign", SpellSigns.Glowing(spell));
            // The dictionary key is made from the enum's name, as in "%spellFire%", so renaming a
            // member calls for a new key.
            button
                .Text("Name", $"%spell{spell}%", TextStyles.Small with { Size = 17 }, Palette.Gold)
                .At(Anchor.Bottom, 0, -14, ButtonPitch, 24);
            // The number sent comes from the enum's value less one, not from the button's place in
            // the row, so reordering the row is harmless here.
            button.Clickable(() => game.setActiveSpell((int)spell - 1));
        }
        game.cancelSpellButton = screen
            .CornerButton("Cancel", Symbols.Close, Anchor.BottomLeft, game.CancelActiveSpell)
            .Node;
    }

    public static void BuildNewSpell(Game game, Canvas canvas)
    {
        Image screen = canvas.Veil("NewSpell").Hidden();
        // A touch anywhere on the veil dismisses the screen, just as the continue button does.
        screen.Clickable(game.dismissNewSpellScreen, feedback: false);
        game.newSpellScreen = screen.Node;
        Image scroll = game.newSpellScroll = screen.Picture("Scroll", Papers.Scroll).At(Anchor.Center, 0, 50, 600, 740);
        game.newSpellTitle = scroll
            .Text("Title", "%newSpell%", TextStyles.Heading, Palette.Ink)
            .At(Anchor.Top, 0, -118, 440, 50);
        game.newSpellImage = scroll.Picture("Sign").At(Anchor.Center, 0, 44, 340);
        // Indexed by place in the order of learning, whereas setActiveSpell takes a number from
        // the enum's value; the two agree only while both orders match.
        game.newSpellSprites = Array.ConvertAll(inOrderOfLearning, SpellSigns.Inked);
        game.newSpellName = scroll
            .Text("Name", "", TextStyles.Heading with { Size = 46 }, Palette.Wine)
            .At(Anchor.Bottom, 0, 204, 440, 60);
        scroll
            .Text("Advice", "%newSpellExplained%", TextStyles.Handwriting with { Size = 26 }, Palette.Ink)
            .At(Anchor.Bottom, 0, 128, 430, 80);
        scroll.ContinueButton(game.dismissNewSpellScreen);
    }
}
