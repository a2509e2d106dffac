using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage25
{
    const float DragonDisc = 0.072f,
        DragonPitch = 0.04f,
        GearRadius = 0.014f,
        GearReach = 0.057f;

    static readonly Vector2 DragonAt = new(-0.04f, 0.005f),
        DoorAt = new(0.072f, 0),
        CrankAt = new(-0.07f, 0.13f),
        ButtonAt = new(0.045f, 0.13f),
        TurnerAt = new(0, -0.125f);

    /// <summary>
    /// The big box. Below, a small case with the circle's seat, that turns about on pins. The circle opens two small
    /// doors beside a disc of four dragon tiles; put in order, the disc turns a quarter and brings its spinning gear
    /// round behind the doors, beside the door of the crank's niche, whose rack it holds once frozen. Above, the
    /// crank's seat, whose winding lifts the lid of a button; pressed, it turns the small case round to a plate of
    /// numerals that Reveal lights.
    /// </summary>
    void BigBox(Panel bay)
    {
        // The box carries its own plate and fittings.
        Part box = bay.Put("bigBox");
        Panel plate = box.Panel.Plate(0.28f, 0.4f);
        bay.At(z: 0.04f).CloseUp("bigBoxZoom", "camBigBox", 0.3f, 0.42f, depth: 0.1f);
        DragonTiles(plate.At(DragonAt));
        FrozenDoor(plate.At(DoorAt));
        Crank(plate.At(CrankAt));
        // The crank's arrow stays alight from the crank's going in until the lid over the button is all the way up, so
        // that a lid left part way is seen to want more winding.
        box.LitBy(
            "crankArrowLit",
            Shape.Sheet(CrankArrow).At(CrankAt.X, CrankAt.Y, 0.004f + 2 * Fittings.Film).In(Finish.Magic),
            _ =>
                LevelBase25.rotatorPlaced.visible
                && LevelBase25.rotatorPlaced.animationClip == 1
                && LevelBase25.bigTopDoor.current < 0.99f
                    ? 1
                    : 0
        );
        plate.At(ButtonAt).RisingButton("buttonRotate", 0.014f, Motifs.TurnArrow(0.5f, 200, -20, 0.12f));
        plate
            .At(ButtonAt)
            .HingedDoor(
                "bigTopDoor",
                Outline.Circle(0.02f),
                Towards.Up,
                emblem: Style.Relief(Motifs.TurnArrow(0.012f, 200, -20, 0.002f))
            );
        Turner(plate.At(TurnerAt));
    }

    /// <summary>
    /// A dragon coiled round a pearl inside a ring, for the four tiles: each quarter holds a quarter of the ring, so the
    /// picture is whole only when every tile is in its own corner.
    /// </summary>
    static Outline DragonPicture =>
        Outline.Circle(0.48f).Rim(0.045f)
        + Outline.Svg("M24 74 C10 56 16 26 42 20 C68 14 86 34 78 56 C71 74 50 76 44 62 C40 52 48 44 56 48", 8)
        + Outline.Svg("M24 74 L14 84 M24 74 L30 86 M56 48 L66 40 M56 48 L66 54", 5)
        + Outline.Circle(0.07f).At(0.1f, -0.02f)
        + Outline.Star(4, 0.07f, 0.02f).At(0.22f, 0.22f);

    void DragonTiles(Panel at)
    {
        Outline round = Outline.Circle(DragonDisc + 0.003f);
        Panel well = at.Recess(round, depth: 0.02f, bezel: 0.004f).At(z: 0.002f);
        Panel disc = well.Put("dragonRotator")
            .Shows(
                Shape.Disc(DragonDisc, 0.005f, bevel: 0.0015f).In(Style.Board)
                    + Style.Relief(Outline.Circle(DragonDisc - 0.004f).Rim(0.0015f)).At(z: 0.005f)
            )
            .Moves(Motion.Spin(90).Eased().Taking(1.5f))
            .Sounds(Mechanism.Crank)
            .Panel.At(z: 0.005f);
        disc.PictureTiles(
            new("empDraco_", "dracoGrafClick_", "dragonGraf_"),
            DragonPicture.Fit(2 * DragonPitch - 0.008f),
            DragonPitch,
            Level25.DragonStarts,
            Axis.Left,
            side: 2
        );
        // The gear waits at the top of the disc under a cowl, until a quarter turn brings it round to the doors. Its
        // sign stands up to the doors' window, just under the cowl.
        disc.At(0, GearReach)
            .IcedGear("gear", "hintGear", "castFreeze", "icegear", GearRadius, upright: "bigBox", signOut: 0.027f);
        Outline cowl = Outline.Sector(DragonDisc + 0.004f, 68, 112) - Outline.Circle(GearReach - GearRadius - 0.004f);
        at.At(z: 0.022f).Add(Shape.Slab(cowl, 0.004f, bevel: 0.001f).In(Style.Structure));
        Panel window = at.At(GearReach, 0, 0.022f);
        window.Add(Style.Bezel(Outline.Circle(GearRadius + 0.004f), width: 0.004f));
        window.DoubleDoor("bigDoor_1", "bigDoor_2", Outline.Circle(GearRadius + 0.003f));
    }

    /// <summary>
    /// The crank's niche behind a door that is pushed up and falls when let go; the teeth of its rack face the gear's
    /// place beside it.
    /// </summary>
    void FrozenDoor(Panel at)
    {
        const float Width = 0.05f,
            Height = 0.06f;
        Outline opening = Outline.Rect(Width - 0.006f, Height - 0.006f, 0.003f);
        at.Recess(opening, depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("rotatorPickup", CrankModel, width: 0.045f, height: 0.05f);
        Outline rack = Outline.Rect(0.004f, 0.005f).Row(6, 0, 0.009f).At(-Width / 2 - 0.002f);
        at.At(z: 0.006f)
            .Put("frozenDoor")
            .Shows(
                Style.Leaf(
                    Outline.Rect(Width, Height, 0.003f) + rack,
                    Style.Grip(0.026f, 0.014f).At(0, -0.016f)
                        + Style.Relief(Motifs.Arrow(0.01f).Turned(90)).At(0, 0.01f)
                )
            )
            .Touch(Width, Height, 0.012f)
            .Moves(Motion.Slide(Towards.Up, 0.058f).Taking(0.7f))
            .Sounds(Mechanism.SlidingDoor);
    }

    /// <summary>The crank's seat, and the crank once it is in: clip 0 seats it, clip 1 is its whole turn.</summary>
    void Crank(Panel at)
    {
        at.Add(Shape.Sheet(CrankArrow).At(z: Fittings.Film).In(Style.Face));
        at.Socket("placeRotatorZoom", "rotatorPlaced", CrankModel.Scaled(1.2f), Outline.Circle(0.02f), CrankMark)
            .Moves(
                Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f),
                Motion.Spin()
            )
            .TouchRound(0.023f, 0.02f)
            .Sounds(Mechanism.Crank);
        at.At(z: 0.012f).Put("rotatorClick").TouchRound(0.03f, 0.024f);
    }

    static Outline CrankArrow => Motifs.TurnArrow(0.028f, 150, -150, 0.0018f);

    static Outline CrankMark => Outline.Circle(0.0195f).Rim(0.0015f) + Outline.Stroke(0.006f, (0, 0), (0, 0.024f));

    /// <summary>
    /// A small case on pins above and below, that turns about: on its face the circle's seat, on its back the plate
    /// of numerals that Reveal lights, each in a window.
    /// </summary>
    void Turner(Panel at)
    {
        const float Width = 0.11f,
            Height = 0.07f,
            Out = 0.062f;
        Panel middle = at.At(z: Out);
        // Each pin is held out on a stay, collared where it leaves the plate.
        middle.Add(
            (
                Shape.Rod(new(0, 0, -Out), Vector3.Zero, 0.004f)
                + Shape.Rod(new(0, 0, -Out), new(0, 0, 0.012f - Out), 0.007f, sides: 10)
                + Shape.Ball(0.005f, sides: 10)
            )
                .Row(2, 0, Height + 0.016f)
                .In(Style.Structure)
        );
        (Panel front, Panel back) = Revolving(middle, "bigBoxRot", Width, Height, depth: 0.02f);
        front.Add(Shape.Sheet(Outline.Circle(0.022f)).At(z: 1.5f * Fittings.Film).In(Style.Lining));
        front.Socket("placeCircleZoom", "circlePlaced", OpeningCircle, Outline.Circle(0.021f), Outline.Circle(0.011f));

        Outline windows = Outline.Each(4, k => Outline.Rect(0.022f, 0.03f, 0.002f).At((k - 1.5f) * 0.025f));
        back.Add(Shape.Sheet(windows).At(z: Fittings.Film).In(Finish.Enamel(0x2a3038)));
        Outline numerals = Outline.Join(
            Level25.SquareCode.Select((stop, k) => Symbols.Numerals(6)[stop].Fit(0.016f, 0.02f).At((k - 1.5f) * 0.025f))
        );
        back.At(z: -0.003f)
            .Glowing("eglaShow", Shape.Sheet(numerals), glass: 0x2a3038)
            .Moves(Motion.Slide(Towards.Out, 0.0035f).Taking(1));
        back.At(0, 0, 0.002f).Glyph("eglaHint", GestureType.Reveal, 0.045f);
        back.At(z: 0.01f).SpellSpot("castRevealZoom", glyph: null, GestureType.Reveal, Width - 0.01f, Height - 0.01f);
    }
}
