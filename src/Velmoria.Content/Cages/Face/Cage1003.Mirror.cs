using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// The hinge box: the crank's seat and the winking face that turns it, over two doors on the mirror and its codes.
public sealed partial class Cage1003
{
    /// <summary>The faces of a code, and of the windows that take it, large enough to read from the box's close-up.</summary>
    const float CodePortrait = 0.046f;

    /// <summary>How far the mirror's rail runs either way of the middle, short of the turned heads at its ends.</summary>
    const float MirrorReach = 0.058f;

    /// <summary>The dark glass that a code is shown in, and taken in, so that the one is seen to belong to the other.</summary>
    static readonly Finish CodeGlass = Finish.Enamel(0x2a3038);

    void HingeBox(Panel bay)
    {
        Panel plate = bay.Shrine(null, 0.27f, 0.36f, depth: 0.05f, cell: 1)
            .CloseUp("hingeBoxDoorZoom", "camHingeBox", 0.29f, 0.38f)
            .Plate(0.27f, 0.36f);

        // The seat of the crank is of the crank's own shape, hub, arm and knob, with the pin that the hub goes on, so
        // that it is seen to take it; clip 0 seats the crank, clip 1 is its turn.
        Panel seat = plate.At(-0.06f, 0.09f);
        seat.Put("crankWell").Shows(Shape.Stud(0.004f, sides: 8).In(Style.Handle));
        seat.Socket("placeRotator", "rotatorHingeBox", CrankModel.Scaled(1.4f).Turned(-40), CrankSeat.Turned(-40))
            .Moves(
                Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f),
                Motion.Spin(-720).Taking(6)
            )
            .Sounds(Mechanism.Crank);

        // The face that winds it, in a frame that glows while it is made; a shutter hides it until the crank is in.
        Panel wink = plate.At(0.06f, 0.1f);
        Outline window = Outline.Rect(0.08f, 0.08f, 0.006f);
        Panel sunk = wink.Recess(window, depth: 0.012f, bezel: 0.003f);
        sunk.At(z: 0.001f).Portrait(Expression.WinkLeft, 0.06f, "winkPicture");
        sunk.At(z: 0.002f).Glowing("woodGlowFrame", Shape.Sheet(window.Grown(-0.003f).Rim(0.006f)), Glow);
        wink.HingedDoor("doorBoxRotators", window, Towards.Right, emblem: Style.Relief(Emblems.Eye.Fit(0.04f)));

        MirrorWindow(plate.At(0, -0.065f));
    }

    /// <summary>The light of the glows, a warm gold.</summary>
    static readonly Vector3 Glow = new(1.4f, 0.95f, 0.35f);

    /// <summary>
    /// The crank's outline, upright: the hub, the arm up from it, and the knob at its end. Its seat leans it, as a crank
    /// at rest, so that the seat is not taken for a keyhole.
    /// </summary>
    static Outline CrankSeat =>
        Outline.Circle(0.0196f, 24)
        + Outline.Stroke(0.0084f, (0, 0), (0, 0.031f))
        + Outline.Circle(0.0062f, 12).At(0, 0.031f);

    /// <summary>
    /// Behind two doors, a mirror on a rail between a head turned left and one turned right, under the two codes
    /// in glass, each lit while the mirror rests at its end.
    /// </summary>
    void MirrorWindow(Panel at)
    {
        Outline doorway = Outline.Rect(0.23f, 0.2f, 0.006f);
        Panel inside = at.Recess(doorway, depth: 0.03f, bezel: 0.003f).At(z: 0.002f);
        for (int row = 0; row < 2; row++)
            CodeRow(inside.At(0, 0.066f - 0.066f * row), row == 0 ? "hintsLeft" : "hintsRight", row);

        Panel rail = inside.At(0, -0.07f);
        rail.Put("mirrorRail")
            .Shows(
                Shape.Rod(new(-MirrorReach, 0, 0.004f), new(MirrorReach, 0, 0.004f), 0.003f).In(Style.Structure)
                    + Shape.Ball(0.005f).At(0, 0, 0.004f).Row(2, 2 * MirrorReach).In(Style.Handle)
            );
        rail.At(-MirrorReach + 0.01f, 0, 0.004f)
            .Put("theSlider")
            .Shows(
                Shape.Disc(0.017f, 0.004f, bevel: 0.001f).In(Style.Handle)
                    + Shape.Disc(0.013f, 0.001f).At(z: 0.004f).In(Finish.Silver)
            )
            .Moves(Motion.Slide(Towards.Right, 2 * MirrorReach - 0.02f));
        Panel turns = inside.At(0, -0.07f);
        turns.At(-0.09f).Put("hintBox7").Shows(Portraits.Roundel(Expression.TurnLeft, 0.044f, Style));
        turns.At(0.09f).Put("leftrightNewHint").Shows(Portraits.Roundel(Expression.TurnRight, 0.044f, Style));

        // The codes are taken by the box that bears the crown, and their doors bear it too.
        at.DoubleDoor("hingeBoxDoorL", "hingeBoxDoorR", doorway, emblem: Style.Relief(Emblems.Crown.Fit(0.04f)));
        foreach (
            (string detail, string door, float x, float y) in new[]
            {
                ("hingeBoxDoorDetail1", "hingeBoxDoorL", 0.035f, 0.07f),
                ("hingeBoxDoorDetail3", "hingeBoxDoorR", -0.035f, 0.07f),
                ("hingeBoxDoorDetail4", "hingeBoxDoorR", -0.035f, -0.07f),
            }
        )
            this[door].Panel.At(x, y, 0.003f).Put(detail).Shows(Ornament.Rosette(0.01f).In(Style.Handle));
    }

    /// <summary>
    /// A code in dark glass, its four faces in order and numbered, which lights as a whole. Before the faces stands the
    /// mark of the slider that the code frees, so that both codes are seen to be wanted, one for each slider.
    /// </summary>
    void CodeRow(Panel at, string name, int row)
    {
        int code = Level1003.ShownCodes[row];
        static float x(int i) => (i - 1.5f) * 0.048f + 0.01f;
        Outline faces = Outline.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    Portraits.Of(ToExpression(Level1003.Codes[code][i])).Scaled(CodePortrait).At(x(i), 0.006f)
                    + Outline.Text($"{i + 1}", 0.011f).At(x(i), -0.025f)
                )
        );
        // The first two codes free slider 1, the last two slider 2.
        faces += (code < 2 ? BlueMark : RedMark).Fit(0.014f).At(-0.097f, 0.006f);
        // On glass as dark as its own, the code can't be made out until it lights.
        Outline glass = Outline.Rect(0.218f, 0.062f, 0.004f);
        at.At(y: -0.006f)
            .Add(
                Shape.Sheet(glass, cell: 1).In(CodeGlass)
                    + Shape.Sheet(glass.Grown(0.003f).Rim(0.003f), cell: 1).In(Style.Handle)
            );
        at.At(z: 0.0005f).Glowing(name, Shape.Sheet(faces), Glow);
    }

    static float Place(int i) => (i - 1.5f) * 0.052f;

    static Expression ToExpression(Level1003.Entry entry) =>
        entry switch
        {
            Level1003.Entry.Puff => Expression.Puff,
            Level1003.Entry.Smile => Expression.Smile,
            Level1003.Entry.Jaw => Expression.JawOpen,
            _ => Expression.BrowsUp,
        };
}
