using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// The hinge box: the crank's seat and the winking face that turns it, over two doors on the mirror and its codes.
public sealed partial class Cage1003
{
    const float CodePortrait = 0.04f;

    /// <summary>How far the mirror's rail runs either way of the middle, short of the turned heads at its ends.</summary>
    const float MirrorReach = 0.07f;

    void HingeBox(Panel bay)
    {
        Panel plate = bay.Shrine(null, 0.27f, 0.36f, depth: 0.05f)
            .CloseUp("hingeBoxDoorZoom", "camHingeBox", 0.29f, 0.38f)
            .Plate(0.27f, 0.36f);

        // The seat of the crank, and the crank once it is in: clip 0 seats it, clip 1 is its turn.
        Panel seat = plate.At(-0.06f, 0.1f);
        seat.Put("crankWell")
            .Shows(
                Style.Bezel(Outline.Circle(0.032f), height: 0.004f)
                    + Shape.Sheet(Motifs.TurnArrow(0.026f, 150, -150, 0.0018f)).At(z: Fittings.Film).In(Style.Face)
            );
        seat.Socket("placeRotator", "rotatorHingeBox", CrankModel.Scaled(1.4f), Outline.Circle(0.02f), CrankMark)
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

    static Outline CrankMark => Outline.Circle(0.0195f).Rim(0.0015f) + Outline.Stroke(0.006f, (0, 0), (0, 0.024f));

    /// <summary>
    /// Behind two doors, a mirror on a rail between a head turned left and one turned right, under the two codes
    /// in glass, each lit while the mirror rests at its end.
    /// </summary>
    void MirrorWindow(Panel at)
    {
        Outline doorway = Outline.Rect(0.23f, 0.2f, 0.006f);
        Panel inside = at.Recess(doorway, depth: 0.03f, bezel: 0.003f).At(z: 0.002f);
        for (int row = 0; row < 2; row++)
            CodeRow(inside.At(0, 0.062f - 0.062f * row), row == 0 ? "hintsLeft" : "hintsRight", row);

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
        turns.At(-0.095f).Put("hintBox7").Shows(Portraits.Roundel(Expression.TurnLeft, 0.034f, Style));
        turns.At(0.095f).Put("leftrightNewHint").Shows(Portraits.Roundel(Expression.TurnRight, 0.034f, Style));

        at.DoubleDoor("hingeBoxDoorL", "hingeBoxDoorR", doorway, emblem: Style.Relief(Emblems.Sun.Fit(0.04f)));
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
        static float x(int i) => (i - 1.5f) * 0.046f + 0.008f;
        Outline faces = Outline.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                    Portraits.Of(ToExpression(Level1003.Codes[code][i])).Scaled(CodePortrait).At(x(i), 0.004f)
                    + Outline.Text($"{i + 1}", 0.012f).At(x(i), -0.024f)
                )
        );
        // The first two codes free slider 1, the last two slider 2.
        faces += (code < 2 ? BlueMark : RedMark).Fit(0.017f).At(-0.094f, 0.004f);
        // On glass as dark as its own, the code can't be made out until it lights.
        at.Add(Shape.Sheet(Outline.Rect(0.215f, 0.056f, 0.004f)).In(Finish.Enamel(0x2a3038)).At(y: -0.008f));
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
