using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1004
{
    const float HornWidth = 0.27f,
        HornHeight = 0.44f,
        Storey = 0.135f,
        PortraitSize = 0.04f;

    /// <summary>The face that a positive turn of the head is, as the player sees it in a mirror.</summary>
    public static readonly Expression TurnPositive = Expression.TurnRight;

    public static Expression TurnNegative =>
        TurnPositive == Expression.TurnRight ? Expression.TurnLeft : Expression.TurnRight;

    /// <summary>
    /// The horn box: the lower storey works first, and a shutter over the middle one slides down over it once its
    /// smile is made; the top storey keeps the horn behind a door, and the brows' picture behind a small one.
    /// </summary>
    void HornBox(Panel bay)
    {
        bay.CloseUp("boxHornZoom", "camMissingHorn", HornWidth + 0.03f, HornHeight + 0.02f);
        Panel plate = bay.Plate(HornWidth, HornHeight, border: 0.012f);
        IceStorey(
            plate.At(y: -Storey),
            "iceRotator1",
            "IceBoxTwo",
            "gremPuffHintBot",
            "GlowFrame_Bot",
            "grem_bot_smile",
            "GlowFrame_06",
            (TurnPositive, Expression.Rest)
        );
        IceStorey(
            plate.At(),
            "iceRotator2",
            "IceBoxOne",
            "grem_puff_top",
            "GlowFrame_Top",
            "grem_top_smile",
            "GlowFrame_03",
            (Expression.Puff, Expression.JawOpen)
        );
        HornStorey(plate.At(y: Storey));
        Shutter(plate);
        StoreyLocks(plate);
    }

    /// <summary>
    /// On the left the pair of faces, the first over the second, each in the frame that fills while it is held, and
    /// beside them the three times they are wanted; in the middle the rasp that the pair turns out and back; on the right
    /// the block of ice it wears away, over the smile that it hides.
    /// </summary>
    void IceStorey(
        Panel storey,
        string rotator,
        string ice,
        string pair,
        string frames,
        string smile,
        string smileFrame,
        (Expression First, Expression Second) faces
    )
    {
        storey.Add(
            Shape
                .Sheet(Outline.Rect(HornWidth - 0.03f, Storey - 0.012f, 0.006f).Rim(0.0025f))
                .At(z: Fittings.Film)
                .In(Style.Structure)
        );
        const float PairX = -0.086f,
            Apart = 0.03f,
            Size = 0.04f,
            Times = -0.046f,
            // The middle of the picture, between the faces' left edge and the end of the count.
            Middle = 0.017f;
        Outline pairPicture =
            Portraits.Of(faces.First).Scaled(Size).At(0, Apart)
            + Portraits.Of(faces.Second).Scaled(Size).At(0, -Apart)
            + Outline.Stroke(0.0025f, (-0.005f, 0.0025f), (0, -0.0025f), (0.005f, 0.0025f))
            + Outline.Text("\u00d73", 0.02f).At(Times - PairX, 0);
        Panel left = storey.At(PairX, 0);
        left.At(z: 0.001f)
            .Put(pair)
            .Shows(Glyphs.Luminous(pairPicture.At(-Middle, 0), 0.085f, 0.105f).At(Middle))
            .Moves(Motion.Wait(1));
        for (int k = 0; k < 2; k++)
            left.At(0, (1 - 2 * k) * Apart, 0.0012f)
                .Glowing(
                    $"{frames}{k + 1}",
                    Shape.Sheet(Outline.Rect(0.046f, 0.046f, 0.006f).Rim(0.003f)),
                    glass: 0x3a5068
                );

        const float RaspX = 0.006f;
        Outline rasp = Outline.Cog(10, 0.03f, 0.006f) - Outline.Circle(0.006f);
        storey
            .At(RaspX, 0, 0.002f)
            .Put(rotator)
            .Shows(
                Shape.Slab(rasp, 0.006f, bevel: 0.0012f).In(Style.Handle)
                    + Style
                        .Relief(Outline.Each(5, k => Outline.Rect(0.004f, 0.018f).At(0, 0.012f).Turned(72 * k)))
                        .At(z: 0.006f)
            )
            .Moves(Motion.Spin(-180).Taking(1))
            .Sounds(Mechanism.Dial);
        storey.Add(Shape.Stud(0.006f).At(RaspX, 0, 0.009f).In(Style.Structure));

        Panel hidden = storey.At(0.074f, 0.004f);
        hidden.Add(Shape.Sheet(Outline.Circle(0.031f)).At(z: Fittings.Film).In(Style.Lining));
        hidden.At(z: 0.001f).ShiningPortrait(smile, Expression.Smile, PortraitSize).Moves(Motion.Wait(1));
        hidden.At(z: 0.0012f).Glowing(smileFrame, Shape.Sheet(Outline.Circle(0.03f).Rim(0.0035f)));
        hidden.At(z: 0.003f).Ice(ice, 0.034f, IcegonBody.Ice);
    }

    /// <summary>The horn behind its door, and the small door over the raised brows that open it.</summary>
    void HornStorey(Panel storey)
    {
        Panel horn = storey.At(-0.055f, 0);
        Outline doorway = Outline.Rect(0.11f, 0.1f, 0.008f);
        Panel niche = horn.Recess(doorway, depth: 0.03f, bezel: 0.004f).At(z: 0.004f);
        niche.Pickup("missingHornPickUp", HornModel, "missingHornZoom", 0.09f, 0.08f);
        // The door takes the presses meant for the horn behind it until it opens.
        horn.HingedDoor("boxHorn", doorway, Towards.Left, emblem: Style.Relief(HornOutline.Fit(0.06f)).Scaled(1, 1, 2))
            .Touch(new(0.055f, 0, 0), new(0.11f, 0.1f, 0.012f));

        Panel brows = storey.At(0.075f, 0);
        Outline window = Outline.Rect(0.07f, 0.07f, 0.006f);
        Panel inside = brows.Recess(window, depth: 0.012f, bezel: 0.003f).At(z: 0.001f);
        inside.Add(Shape.Sheet(Outline.Circle(0.028f)).At(z: Fittings.Film).In(Style.Face));
        inside.Inscription(
            "browsPicture",
            Style.Print(Portraits.Of(Expression.BrowsUp).Scaled(0.05f)).At(z: Fittings.Film)
        );
        inside.At(z: 0.002f).Glowing("GlowFrame_05", Shape.Sheet(Outline.Circle(0.031f).Rim(0.0035f)));
        // The smile that opens the small door is on it; an arrow leads from the brows behind it to the horn's door.
        brows
            .HingedDoor(
                "boxHornDoorsSmall",
                window,
                Towards.Right,
                emblem: Style.Relief(Portraits.Of(Expression.Smile).Scaled(0.042f))
            )
            .TouchOver(brows.Pose, 0.07f, 0.07f, 0.012f);
        storey.At(0.02f, 0, Fittings.Film).Add(Style.Relief(LeftArrow(0.026f)));
    }

    /// <summary>An arrow of that length pointing left.</summary>
    static Outline LeftArrow(float length) =>
        Outline.Stroke(0.003f, (-length / 2 + 0.006f, 0), (length / 2, 0))
        + Outline.Polygon((-length / 2, 0), (-length / 2 + 0.009f, 0.0065f), (-length / 2 + 0.009f, -0.0065f));

    /// <summary>
    /// The box's walls round the plate, as deep as the shutter stands out; the frosted shutter runs in their sides, down
    /// from the middle storey over the lower one.
    /// </summary>
    void Shutter(Panel plate)
    {
        const float Wall = 0.008f,
            Deep = 0.03f;
        Shape side = Shape.Box(Wall, HornHeight + 2 * Wall, Deep, bevel: 0.0015f);
        Shape end = Shape.Box(HornWidth, Wall, Deep, bevel: 0.0015f);
        plate.Add(
            (side.Row(2, HornWidth + Wall, 0) + end.Row(2, 0, HornHeight + Wall))
                .At(z: Deep / 2 - 0.004f)
                .In(Style.Structure)
        );
        plate
            .At(0, 0, 0.024f)
            .Put("boxHornSlider")
            .Shows(
                Style.Leaf(
                    Outline.Rect(HornWidth - 0.002f, Storey - 0.004f, 0.004f),
                    Style.Relief(Emblems.Snowflake.Fit(0.07f))
                        + Style.Relief(Motifs.Sparkle(0.01f).At(-0.08f, 0.03f))
                        // The smile below sends the shutter down.
                        + Style.Relief(
                            Portraits.Of(Expression.Smile).Scaled(0.032f).At(0.092f, 0.012f)
                                + LeftArrow(0.022f).Turned(90).At(0.092f, -0.024f)
                        )
                )
            )
            .Moves(Motion.Slide(Towards.Down, Storey).Eased().Taking(1.2f))
            .Sounds(Mechanism.SlidingDoor)
            // Only the smile moves it: a finger that tries is told so.
            .Touch(HornWidth - 0.002f, Storey - 0.004f, 0.008f);
    }

    /// <summary>A dragon's horn, curving back to its point.</summary>
    static Outline HornOutline =>
        Outline.Polygon(
            Enumerable
                .Range(0, 13)
                .Select(i => i / 12f)
                .Select(t => new Vector2(0.02f * t * t, 0.07f * t) + new Vector2(-0.009f * (1 - t), 0))
                .Concat(
                    Enumerable
                        .Range(0, 13)
                        .Select(i => 1 - i / 12f)
                        .Select(t => new Vector2(0.02f * t * t + 0.009f * (1 - t), 0.07f * t))
                )
        );

    static Shape HornModel =>
        Shape.Slab(HornOutline, 0.008f, bevel: 0.003f, back: true).At(y: -0.035f).AllIn(IcegonBody.Ice);
}
