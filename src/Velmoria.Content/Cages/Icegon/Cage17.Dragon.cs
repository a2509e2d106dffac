using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage17
{
    const float DragonWidth = 0.26f,
        DragonHeight = 0.34f,
        Cell = 0.07f,
        RingOuter = 0.1f,
        RingInner = 0.064f,
        ArmReach = 0.055f,
        GlyphReach = 0.095f;

    static readonly Vector2 BoardMiddle = new(0, 0.01f);

    /// <summary>The four buttons and the glows that answer them, one sign each, clockwise from the top.</summary>
    static readonly Outline[] buttonSigns = [Emblems.Snowflake, Emblems.Moon, Emblems.Star, Emblems.Drop];

    /// <summary>The light of the shower's figures, and of the numbers under the letter wheels that they answer.</summary>
    static readonly Finish FigureInk = Finish.Glow(new(0.55f, 0.9f, 1.4f));

    /// <summary>The warm light of what the figures become, and of the tally's lamps.</summary>
    static readonly Finish LetterInk = Finish.Glow(new(1.6f, 1.2f, 0.5f));

    static Vector2 ButtonAt(int k, float reach) => KitSpace.Polar(reach, 90 - 90 * k);

    /// <summary>The shower's arm at each of its quarters points down, left, up and right, to these ends.</summary>
    static readonly (string End, Vector2 Way, char Digit, char Letter, string DigitStem, string LetterStem)[] arms =
    [
        ("empSlider_5", new(0, -1), '3', 'N', "threePart_", "nPart_"),
        ("empSlider_1", new(-1, 0), '1', 'O', "onePart_", "oPart_"),
        ("empSlider_2", new(0, 1), '2', 'A', "twoPart_", "aPart_"),
        ("empSlider_3", new(1, 0), '4', 'G', "fourPart_", "gPart_"),
    ];

    /// <summary>
    /// A case of nine plates that show one picture when each is in its place. Then the plates give way to a ring that
    /// turns once round and lights four glows in turn, to be repeated on the four buttons in its middle; repeated, the
    /// case turns about to the shower's seat, with its four arms and their figures.
    /// </summary>
    void DragonCase(Panel bay)
    {
        bay.Put("boxUnhider");
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "empDragonRotator", DragonWidth, DragonHeight);
        middle.At(0, 0.035f, 0.03f).CloseUp("boxUnhiderZoom", "camP1", DragonWidth + 0.05f, 0.44f, above: 8);
        this["boxUnhiderZoom"].Touch(new(0, -0.035f, 0.02f), new(DragonWidth + 0.02f, 0.42f, 0.1f));
        PicturePlaque(middle.At(0, DragonHeight / 2 + 0.045f));
        Plates(front.At(z: 0.002f));
        Rotator(front.At(BoardMiddle, 0.002f));
        ShowerSeat(back.At(z: 0.002f));
    }

    /// <summary>The picture the plates make: the ring, its four signs and a snowflake, and the moon over one corner.</summary>
    static Outline PlatePicture =>
        Outline.Circle(0.088f).Rim(0.008f)
        + Outline.Each(4, k => buttonSigns[k].Fit(0.03f).At(ButtonAt(k, 0.088f)))
        + Emblems.Snowflake.Fit(0.08f)
        + Emblems.Moon.Fit(0.03f).At(-0.078f, 0.078f)
        + Emblems.Star.Fit(0.022f).At(0.08f, -0.08f);

    /// <summary>Over the case and still as it turns: the whole picture in small, ruled in nine as the plates cut it.</summary>
    void PicturePlaque(Panel at)
    {
        const float Small = 0.28f;
        Panel plaque = at.Plate(0.15f, 0.074f, border: 0.006f);
        Outline ruling = Outline.Each(
            2,
            i =>
                Outline.Rect(0.002f, 3 * Cell).At((i - 0.5f) * Cell)
                + Outline.Rect(3 * Cell, 0.002f).At(0, (i - 0.5f) * Cell)
        );
        Outline picture = (PlatePicture + ruling) & Outline.Rect(3 * Cell, 3 * Cell);
        plaque.Inscription(
            "platePicture",
            Shape
                .Sheet(
                    picture.Scaled(Small).Grown(0.0003f) + Outline.Rect(3 * Cell * Small, 3 * Cell * Small).Rim(0.0008f)
                )
                .At(z: Fittings.Film)
                .In(Finish.Glow(new(0.7f, 1.1f, 1.5f)))
        );
    }

    void Plates(Panel front)
    {
        Panel[] spots = front
            .At(BoardMiddle)
            .PictureTiles(
                new("empSwappers_", "platesRotatorClick_", "platesRotator_"),
                PlatePicture,
                Cell,
                Level17.PlateStarts,
                Axis.Left
            );
        for (int k = 0; k < 9; k++)
            if (TilePictures.GlowerOfTile[k] > 0)
                spots[k].Glowing($"glowersRot_{TilePictures.GlowerOfTile[k]}", Shape.Sheet(Outline.Circle(0.002f)));
    }

    void Rotator(Panel at)
    {
        at.Put("empHide");
        at.Put("board")
            .Shows(
                Shape.Slab(Outline.Circle(RingOuter + 0.012f), 0.002f, bevel: 0.001f).In(Style.Lining)
                    + Shape.Sheet(Outline.Circle(RingOuter + 0.01f).Rim(0.002f)).At(z: 0.0022f).In(Style.Structure)
                    + TallyPlate.At(0, TallyRow)
            );
        at.At(z: 0.002f).Put("rotatorClick").TouchRing(RingOuter, RingInner, 0.012f);
        Tally(at.At(0, TallyRow));
        Outline band = Outline.Circle(RingOuter).Rim(RingOuter - RingInner);
        Shape ring =
            Shape.Slab(band, 0.008f, bevel: 0.0015f).In(Style.Handle)
            + Style
                .Relief(
                    Outline.Each(
                        24,
                        i => Outline.Rect(0.002f, 0.01f).At(0, (RingOuter + RingInner) / 2).Turned(15 * i)
                    ),
                    0.0008f
                )
                .At(z: 0.008f)
            // Without a mark the ring looks the same however far it is turned: half a round of arrow says which way,
            // and that past its head it runs on by itself.
            + Shape.Sheet(RingArrow).At(z: RingArrowHeight).In(Style.Enamel);
        at.At(z: 0.002f).Put("rotator").Shows(ring).Moves(Motion.Spin(360).Taking(2)).Sounds(Mechanism.Dial);
        TurnSignsFlash(at.At(0, TallyRow));
        this["rotator"]
            .Panel.At(z: 0.0105f)
            .Glowing("rotatorGlow", Shape.Sheet(Outline.Circle(RingInner + 0.004f).Rim(0.003f)))
            .Moves(Motion.Wait(1));
        at.At(z: 0.002f)
            .Put("middleRot")
            .Shows(Shape.Slab(Outline.Circle(RingInner - 0.002f), 0.004f, bevel: 0.001f).In(Style.Enamel))
            .Moves(Motion.Spin(360).Taking(2));
        Panel hub = this["middleRot"].Panel.At(z: 0.004f);
        for (int k = 0; k < 4; k++)
        {
            Panel spot = hub.At(ButtonAt(k, 0.034f));
            string button = $"buttonsGlow_{k + 1}";
            spot.Put(button)
                .Shows(Style.ButtonCap(0.012f, buttonSigns[k].Fit(0.012f)).Pressable())
                .TouchRound(0.013f, 0.014f)
                .Moves(Motion.Slide(Towards.In, 0.005f).Taking(0.2f))
                .Sounds(Mechanism.Button);
            spot.At(z: 0.0118f)
                .Glowing($"glowAreaButton_{k + 1}", Shape.Sheet(buttonSigns[k].Fit(0.012f)))
                // Quicker than the button's push, so that its sign is at full light for as long as the button is in.
                .Moves(Motion.Wait(0.06f));
            // Each glow stands outside the ring in line with its button, and bears its sign.
            Panel lamp = at.At(ButtonAt(k, RingOuter + 0.02f), 0.004f);
            lamp.Add(Shape.Sheet(Outline.Circle(0.0135f).Rim(0.0018f)).At(z: Fittings.Film).In(Style.Structure));
            lamp.At(z: 0.003f)
                .Glowing($"dragonGlow_{k + 1}", Shape.Sheet(Outline.Circle(0.011f) - buttonSigns[k].Fit(0.014f)))
                // Long enough that each lamp is seen on its own, a second at a glance; lit whole and swollen over its
                // bezel, so that a still shows the one lit and no other.
                .Moves(Motion.Wait(1.4f))
                .LitWhole()
                .Sounds(Mechanism.Dissolve);
        }
    }

    /// <summary>
    /// The seat of the shower, with four arms printed round it. The shower points its one groove down an arm; its
    /// slider, run out to the end, changes the figure beyond, stroke by stroke, from a digit to a letter.
    /// </summary>
    void ShowerSeat(Panel back)
    {
        back.Put("boxUnhider2");
        Outline grooves = Outline.Each(
            4,
            k => Outline.Stroke([Vector2.Zero, arms[k].Way * (ArmReach + 0.004f)], 0.006f)
        );
        back.Add(
            Shape.Sheet(Outline.Circle(0.07f), cell: 0.02f).In(Style.Enamel.Tinted(0.6f))
                + Shape.Sheet(grooves).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(Outline.Circle(0.07f), 0.0015f).In(Style.Structure)
        );
        foreach ((string end, Vector2 way, char digit, char letter, string digitStem, string letterStem) in arms)
        {
            back.At(way * ArmReach, 0.004f).Put(end);
            Panel glyph = back.At(way * GlyphReach, 0.001f);
            glyph.Inscription(
                $"showerFigure{digit}",
                Shape.Sheet(Outline.Rect(0.034f, 0.04f, 0.004f)).At(z: Fittings.Film).In(Finish.Soot)
            );
            WheelMark(
                back.At(way * GlyphReach + (way.Y == 0 ? new(0, -0.03f) : way * 0.03f), 0.001f),
                Word.IndexOf(letter)
            );
            Segments(glyph, digitStem, digit.ToString(), FigureInk);
            Segments(glyph, letterStem, letter.ToString(), LetterInk);
        }
        back.Area("placeRotatorShower", 0.06f, 0.06f, depth: 0.02f);
        back.At(z: 0.002f)
            .Put("rotatorShower")
            .Shows(ShowerModel)
            .Touch(
                from z in new[] { 0, 0.005f }
                from corner in Enumerable.Range(0, 18)
                select new Vector3(
                    corner < 16
                        ? KitSpace.Polar(0.02f, 22.5f * corner)
                        : new(corner == 16 ? -0.008f : 0.008f, -ArmReach - 0.007f),
                    z
                )
            )
            .Moves(
                Motion.Along(t => Towards.Out * (t < 0.75f ? 0 : 0.04f * MathF.Sin(MathF.PI * (t - 0.75f) / 0.25f))),
                Motion.Spin(360).Taking(2)
            )
            .Sounds(Mechanism.Dial);
        Panel hub = this["rotatorShower"].Panel;
        hub.At(z: 0.004f).Put("empSlider_4");
        hub.At(z: 0.004f)
            .Put("rotatorSlider")
            // Ribbed across the groove, like every grip that slides, and not a round knob that would read as the pivot.
            .Shows(ShowerGrip)
            .Pointing(Axis.Right, Towards.Out);
        this["rotatorSlider"].Panel.At(z: 0.006f).Put("rotatorSliderClick").Touch(0.024f, 0.024f, 0.02f);
    }

    /// <summary>
    /// The letter lock in small, its four wheels between their pointers with one filled: the figure beside it says
    /// which wheel takes the letter that it becomes, and not which button to press.
    /// </summary>
    static void WheelMark(Panel at, int wheel)
    {
        const float Width = 0.007f;
        Outline wheels = Outline.Each(
            4,
            i =>
            {
                Outline cell = Outline.Rect(Width - 0.0012f, 0.011f).At((i - 1.5f) * Width);
                return i == wheel ? cell : cell.Rim(0.0008f);
            }
        );
        Outline pointers =
            Motifs.Arrow(0.005f).At(-2 * Width - 0.004f) + Motifs.Arrow(0.005f).Turned(180).At(2 * Width + 0.004f);
        at.Add(
            Shape.Sheet(Outline.Rect(0.046f, 0.018f, 0.003f)).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Sheet(wheels + pointers).At(z: 0.0006f).In(LetterInk)
        );
    }

    /// <summary>A figure cut into eight bands from the top down, each its own part.</summary>
    void Segments(Panel at, string stem, string figure, Finish ink)
    {
        Outline shape = Outline.Text(figure, 1).Fit(0.024f, 0.03f);
        for (int k = 0; k < 8; k++)
        {
            Outline band = shape & Outline.Rect(0.04f, 0.03f / 8 + 0.0002f).At(0, 0.015f - 0.03f / 8 * (k + 0.5f));
            at.Put($"{stem}{k + 1}").Shows(Shape.Sheet(band).At(z: 0.0006f).In(ink));
        }
    }

    /// <summary>The shower: a hub and one grooved arm, down at its first quarter.</summary>
    /// <summary>The grip on the shower's hub, which slides out along its groove.</summary>
    Shape ShowerGrip => Style.Grip(0.022f, 0.016f).Turned(90).Scaled(1, 1, 0.7f);

    Shape ShowerModel =>
        Shape
            .Slab(
                Outline.Circle(0.018f) + Outline.Stroke([Vector2.Zero, new(0, -(ArmReach + 0.006f))], 0.014f),
                0.004f,
                bevel: 0.001f
            )
            .In(Style.Structure)
        + Shape
            .Sheet(Outline.Stroke([Vector2.Zero, new(0, -(ArmReach + 0.002f))], 0.005f))
            .At(z: 0.0042f)
            .In(Finish.Soot)
        + Shape.Sheet(Emblems.Snowflake.Fit(0.02f).Rim(0.001f)).At(0, 0, 0.0043f).In(Style.Handle)
        // Lit at the groove's end, the way the grip runs out to the figure.
        + Shape.Sheet(Motifs.Arrow(0.011f).Turned(-90).At(0, -ArmReach + 0.004f)).At(z: 0.0044f).In(FigureInk);
}
