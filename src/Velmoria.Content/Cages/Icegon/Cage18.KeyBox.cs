using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage18
{
    /// <summary>The row of letters, first to last from the left; '*' is a snowflake and '.' a stop between words.</summary>
    public const string Letters = "***FIRST.FOUR.THEN.SIX.THREE.AND.FIVE***";

    const float RowLength = 0.28f,
        RowHeight = 0.2f;

    const float DialRadius = 0.072f,
        ButtonRing = 0.056f,
        HubOuter = 0.042f,
        HubInner = 0.021f;

    /// <summary>
    /// The key box on the bars. Along its top a slider runs over a row of letters that only its lens shows; in its
    /// middle a dial, completed by the round piece, bares through its window one of seven buttons at a time, by the
    /// numbers round it; at its foot two doors under the sign of Unlock keep the key.
    /// </summary>
    void KeyBox(Panel bay)
    {
        Panel box = bay.Put("boxKey")
            .Moves(Motion.Slide(Towards.Out, 0.01f).Eased().Taking(0.8f))
            .Sounds(Mechanism.Drawer)
            .Panel.Plate(0.32f, 0.48f, border: 0.014f);
        ScreenedBay(bay, 0.33f, 0.48f);
        bay.At(y: RowHeight).CloseUp("buttonsZoom", "camButtons", 0.32f, 0.08f, above: 4);
        bay.At(y: -0.06f).CloseUp("keyBoxZoom", "camKeyBox", 0.3f, 0.34f, above: 6);
        LetterRow(box.At(y: RowHeight, z: 0.003f));
        Dial(box.At(y: 0.02f, z: 0.003f));
        KeyNiche(box.At(y: -0.16f, z: 0.003f));
    }

    /// <summary>Where letter i stands, counted from the left.</summary>
    static float LetterX(int i) => (i + 0.5f) / Letters.Length * RowLength - RowLength / 2;

    void LetterRow(Panel row)
    {
        row.Add(
            Shape.Sheet(Outline.Rect(RowLength + 0.012f, 0.036f, 0.004f)).In(Style.Enamel.Tinted(0.4f))
                + Style.Bezel(Outline.Rect(RowLength + 0.012f, 0.036f, 0.004f), width: 0.004f, height: 0.004f)
        );
        for (int i = 0; i < Letters.Length; i++)
        {
            char letter = Letters[i];
            Outline glyph = letter switch
            {
                '*' => Emblems.Snowflake.Fit(0.006f),
                '.' => Outline.Circle(0.0012f),
                _ => Outline.Text(letter.ToString(), 0.011f),
            };
            row.At(LetterX(i), 0, 0.001f)
                .Put($"letters_{i + 1:D2}")
                .Shows(Shape.Sheet(glyph).In(Finish.Glow(new(1.4f, 1.8f, 2.2f))));
        }
        // At 0 the lens stands over the row's end, at 1 over its start.
        float window = 2 * Level18.WindowHalf * RowLength;
        float from = RowLength / 2 - Level18.WindowFrom * RowLength;
        Panel carrier = row.At(from, 0, 0.006f);
        Outline frame = Outline.Rect(window + 0.012f, 0.05f, 0.004f) - Outline.Rect(window, 0.032f, 0.003f);
        carrier
            .Put("letterSlider")
            .Shows(Shape.Slab(frame, 0.004f, bevel: 0.001f).In(Style.Handle) + Style.Knob(0.005f).At(0, 0.02f, 0.004f))
            .Moves(Motion.Slide(Towards.Left, Level18.WindowTravel * RowLength))
            .Touch(window + 0.012f, 0.05f, 0.01f)
            .Sounds(Mechanism.Slider);
        Panel lens = this["letterSlider"].Panel;
        lens.At(z: 0.002f).Put("placeGlass").Touch(window, 0.032f, 0.012f);
        lens.At(z: 0.001f)
            .Put("glassPlaced")
            .Shows(Shape.Slab(Outline.Rect(window, 0.032f, 0.003f), 0.002f).In(Finish.Glass))
            .Sounds(Mechanism.Socket, Stuff.Glass);
    }

    /// <summary>The dial and its seven buttons; stop n bares button n under the window, and stop 0 none.</summary>
    void Dial(Panel at)
    {
        Outline numbers = Outline.Each(
            8,
            n =>
                (n == 0 ? Emblems.Snowflake.Fit(0.01f) : Outline.Text(n.ToString(), 0.011f)).At(
                    KitSpace.Polar(DialRadius + 0.011f, 90 - 45 * n)
                )
        );
        at.Add(Style.Relief(numbers) + Style.Bezel(Outline.Circle(DialRadius + 0.002f), width: 0.004f, height: 0.006f));
        for (int n = 1; n <= 7; n++)
        {
            Panel spot = at.At(KitSpace.Polar(ButtonRing, 90 - 45 * n));
            spot.Put($"buttonsHidden_{n}")
                .Shows(Style.ButtonCap(0.008f))
                .Moves(Motion.Slide(Towards.In, 0.003f).Taking(0.25f))
                .Touch(0.016f, 0.016f, 0.01f)
                .Sounds(Mechanism.Button);
        }
        Outline window = Outline.Circle(0.011f).At(0, ButtonRing);
        Outline disc = Outline.Circle(DialRadius) - window - Outline.Circle(HubInner);
        Panel rounder = at.At(z: 0.012f)
            .Put("rounder")
            .Shows(
                Shape.Slab(disc, 0.004f, bevel: 0.001f).In(Style.Board)
                    + Shape.Beading(window.Grown(0.001f), 0.0015f).At(z: 0.004f).In(Style.Handle)
                    + Style.Print(Motifs.DialTicks(DialRadius - 0.003f, 8, 0.004f, 0.001f)).At(z: 0.004f)
                    + Shape.Slab(Outline.Ring(HubOuter, HubInner), 0.003f).At(z: 0.004f).In(Style.Handle)
            )
            .Moves(Motion.Spin())
            .Sounds(Mechanism.Dial)
            .Panel;
        rounder.At(z: 0.006f).Put("bigRotClick").TouchRing(HubOuter, HubInner, 0.012f);
        rounder.At(z: 0.008f).Put("circePlaceZoom").TouchRound(HubInner - 0.001f, 0.014f);
        rounder
            .At(z: 0.002f)
            .Put("circlePlaced")
            .Shows(RoundPiece)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f))
            .Touch(0.03f, 0.03f, 0.01f)
            .Sounds(Mechanism.Socket);
    }

    /// <summary>The round piece: the dial's missing hub, a disc with the sign of the key box's dial.</summary>
    static Shape RoundPiece =>
        Shape.Disc(HubInner - 0.002f, 0.006f, bevel: 0.0015f).In(Finish.Silver)
        + Shape.Sheet(Emblems.Snowflake.Fit(0.026f)).At(z: 0.0062f).In(Finish.Enamel(0x2050c0));

    void KeyNiche(Panel at)
    {
        Outline doorway = Outline.Rect(0.12f, 0.08f, 0.006f);
        Panel well = at.Recess(doorway, depth: 0.025f, bezel: 0.004f).At(z: 0.008f);
        well.Pickup("Key", ItemModels.Key(length: 0.09f).Turned(90), "KeyPickupArea", 0.1f, 0.05f);
        at.DoubleDoor("keyDoor_1", "keyDoor_2", doorway);
        at.At(z: 0.01f).SpellSpot("castUnlockZoom", "hintUnlock", GestureType.Unlock, 0.1f, 0.075f);
    }
}
