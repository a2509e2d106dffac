/*
 * Builds the pack screen and, nested inside it, the dialog that lists one pack's levels, and
 * stores the resulting nodes in fields of Menu. Build makes the pack pictures first, because Card
 * reads them from the menu, then adds the cards, the secret level's row and the dialog. Presses go
 * back to Menu: a card calls showLevelDialog with its pack number, while the secret level calls
 * levelButtonClick directly. One dialog serves the different packs, so Menu also receives a
 * delegate to Arrange, with which it can move the same buttons between two layouts.
 */
namespace Velmoria.Content.Screens;

/// <summary>The six packs with the secret level under them, and the dialog of one pack's levels.</summary>
static class LevelSelect
{
    /// <summary>
    /// The curve begins and ends at -1, so a repeated cycle joins without a jump.
    /// </summary>
    static readonly Curve sway = Curve.Smooth((0, -1), (0.5f, 1), (1, -1));

    /// <summary>
    /// The fixed seed gives the same sky on each run. Centres stay between 6 and 250 and sizes at
    /// or below 4, so no star crosses the edge of the 256 tile, where repeating would show it cut.
    /// </summary>
    static readonly Texture stars = Texture.Paint(
        256,
        256,
        canvas =>
        {
            Dice dice = new(3);
            for (int i = 0; i < 14; i++)
                canvas.Daub(
                    Figures.Star(dice.Range(6, 250), dice.Range(6, 250), dice.Range(1.5f, 4)),
                    Palette.Gold.Sk(dice.Range(0.15f, 0.5f))
                );
        },
        repeats: true
    );

    public static void Build(Menu menu, Widget parent)
    {
        Image screen = parent.Veil("LevelSelect", alpha: 0.8f).Hidden();
        menu.levelSelectScreen = screen.Node;
        // This must come before the cards, which index the array by pack. MenuNotices reads the
        // same array later for its finish dialogs.
        menu.levelSelectBackgrounds = PackPictures.Make();
        RawImage sky = screen
            .Box("Stars")
            .Node.Add(new RawImage { Texture = stars, UvRect = new(Vector2.Zero, new(3, 4)) });
        sky.Node.Add(new OffsetAnimation { offset = new(0.008f, -0.004f) });

        Widget packs = screen.Box("Packs");
        packs
            .Text("Heading", "%choosePack%", TextStyles.Title, Palette.Gold)
            .At(Anchor.Center, 0, 408, 600, 64)
            .Picture("Divider", Frames.Divider)
            .At(Anchor.Bottom, 0, -10, 380, 24);
        // The array holds the seals that Card returns, not the cards themselves, so index n
        // switches the finished mark of pack n.
        menu.packChecks = [.. Enumerable.Range(0, Game.PackCount).Select(pack => Card(menu, packs, pack))];
        SecretLevel(menu, packs);
        menu.faceTrackingButton = packs
            .CornerButton("FacePack", Symbols.Face, Anchor.BottomRight, menu.OpenFacePack)
            .Node;
        packs.BackButton(() => menu.FadeToScreen(Menu.StartScreen));
        Dialog(menu, screen);
    }

    static Node Card(Menu menu, Widget packs, int pack)
    {
        // Three cards to a row, with the integer division done before the multiplication. Pack 4
        // gives 4 % 3 - 1 = 0 and 4 / 3 = 1, so it stands at x 0, y 214 - 312 = -98, in the middle
        // of the lower row.
        Image card = packs
            .Picture($"Pack{pack + 1}", menu.levelSelectBackgrounds[pack])
            .At(Anchor.Center, (pack % 3 - 1) * 228, 214 - pack / 3 * 312, 216, 262);
        card.Clickable(() => menu.showLevelDialog(pack));
        card.Text("Name", $"%{Menu.PackKeys[pack]}%", TextStyles.Caption with { Size = 22 })
            .At(Anchor.Bottom, 0, -16, 224, 36);
        return Seal(card, 52).At(Anchor.BottomRight, -28, 30, 52).Node;
    }

    /// <summary>The mark of something finished.</summary>
    static Image Seal(Component parent, float size)
    {
        // The size sets only the check's lettering, 52 giving 20.8; the medallion itself is still
        // unplaced, so the caller must follow with At and repeat the size there.
        Image seal = parent.Picture("Finished", Frames.WineMedallion);
        seal.Text("Check", Symbols.Check, TextStyles.Icon(size * 0.4f), Palette.Gold);
        return seal;
    }

    static void SecretLevel(Menu menu, Widget packs)
    {
        // This level belongs to no pack card, so its button skips the dialog and passes its own
        // index.
        packs
            .LongButton(
                "SecretLevel",
                Symbols.Secret,
                "%secretLevel%",
                () => menu.levelButtonClick(Game.SecretLevelIndex)
            )
            .At(Anchor.Center, -70, -325, 400, Buttons.RowPitch);
        Image gem = packs.Picture("Gem", Pictures.Gems[0]).At(Anchor.Center, 172, -325, 54);
        // The shaker is added to the gem's own node and its Shake becomes the click action, so
        // pressing the gem moves the gem and starts no level.
        gem.Clickable(gem.Node.Add(new UiShaker { rectTransform = gem.Widget }).Shake);
        menu.endLevelGems = packs
            .Text("Gems", "", TextStyles.Caption, Palette.Gold)
            .At(Anchor.Center, 252, -325, 110, 50);
    }

    static void Dialog(Menu menu, Image screen)
    {
        // Being a child of the screen, the dialog disappears with it. Full alpha hides the cards
        // behind, where the screen's own veil uses 0.8.
        Image dialog = screen.Veil("LevelDialog", alpha: 1).Hidden();
        menu.levelDialog = dialog.Node;
        // The outer index is the pack and the inner array its two clouds. The pairs lie on the
        // same spots, differing in colour, and the range stops before the face pack, which gets
        // none.
        menu.levelSelectSmokes = [.. Enumerable.Range(0, Game.PackCount).Select(pack => Mist(dialog, pack))];
        (menu.sparksParent, menu.spark) = (dialog.Box("Sparks").Node, new(new(300), Pictures.Glow.Paint));
        menu.levelSelectBackground = dialog.Picture("Picture").At(Anchor.Center, 0, 170, 440, 534);
        menu.packTitle = dialog.Text("Heading", "", TextStyles.Title, Palette.Gold).At(Anchor.Center, 0, -138, 620, 64);
        menu.packTitle.Picture("Divider", Frames.Divider).At(Anchor.Bottom, 0, -10, 380, 24);
        (menu.normalLevelButtonSprite, menu.faceLevelButtonSprite) = (Frames.Medallion, Frames.WineMedallion);
        menu.levelSelectButtons =
        [
            .. Enumerable.Range(0, Game.LevelsPerPack).Select(i => LevelButton(dialog, $"Level{i + 1}")),
        ];
        // One button with two roles: the extra face level of an ordinary pack, or the sixth level
        // when the face pack is shown.
        menu.faceLevelSelectButton = LevelButton(dialog, "FaceLevel");
        menu.arrangeLevelButtons = faces => Arrange(menu, faces);
        // LevelButton leaves its buttons unplaced, so this first call gives them their positions
        // before Menu asks for a layout.
        Arrange(menu, faces: false);
        // Going back switches off just the dialog, which uncovers the pack screen without a fade.
        dialog.BackButton(() => menu.levelDialog.Active = false);
    }

    /// <summary>
    /// A pack's five cages stand in a row, with its face level in the corner; the face pack's six levels stand in two
    /// rows of three, so that the sixth is seen to be one of them.
    /// </summary>
    static void Arrange(Menu menu, bool faces)
    {
        // With faces, button 4 lands at x (4 % 3 - 1) * 150 = 0, y -262 - 132 = -394. Without, the
        // row runs from -264 to 264, and the 2 that is subtracted centres it for five buttons
        // only.
        for (int i = 0; i < menu.levelSelectButtons.Length; i++)
            if (faces)
                menu.levelSelectButtons[i].At(Anchor.Center, (i % 3 - 1) * 150, -262 - 132 * (i / 3), 122);
            else
                menu.levelSelectButtons[i].At(Anchor.Center, (i - 2) * 132, -268, 122);
        // The first position is what the grid formula gives for index 5, so the face button
        // completes the second row.
        if (faces)
            menu.faceLevelSelectButton.At(Anchor.Center, 150, -394, 122);
        else
            menu.faceLevelSelectButton.At(Anchor.BottomRight, -70, 70, 110);
    }

    static Image[] Mist(Image dialog, int pack) =>
        [
            .. Enumerable
                .Range(0, 2)
                .Select(i =>
                {
                    // The two clouds start at (-150, 260) and (150, 20). Their sideways speeds,
                    // 0.05 and 0.07, differ so that they don't drift in step.
                    Image mist = dialog
                        .Picture(
                            "Mist",
                            Pictures.Glow,
                            Color.Lerp(PackPictures.Glow(pack), Palette.Dusk, 0.55f) with
                            {
                                A = 0.5f,
                            }
                        )
                        .At(Anchor.Center, i * 300 - 150, 260 - i * 240, 900);
                    mist.Node.Add(
                        new SimpleRectTransformTranslator
                        {
                            rightSpeed = 0.05f + 0.02f * i,
                            rightAmplitude = 90,
                            rightCurve = sway,
                            upSpeed = 0.04f,
                            upAmplitude = 50,
                            upCurve = sway,
                        }
                    );
                    return mist;
                }),
        ];

    static LevelButton LevelButton(Image dialog, string name)
    {
        Image face = dialog.Picture(name);
        face.Clickable(() => { });
        // The offset (i - 1) * 32 puts three gems at -32, 0 and 32; another number of gems would
        // sit off centre.
        return face.Node.Add(
            new LevelButton
            {
                title = face.Text("Number", "", TextStyles.Title, Palette.Ivory).Fill(22, 22),
                check = Seal(face, 42).At(Anchor.TopRight, -18, -18, 42).Node,
                gems =
                [
                    .. Pictures.Gems.Select(
                        (gem, i) => face.Picture("Gem", gem).At(Anchor.Bottom, (i - 1) * 32, -12, 30).Node
                    ),
                ],
            }
        );
    }
}
