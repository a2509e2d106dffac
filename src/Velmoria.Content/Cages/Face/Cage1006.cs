using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The green dragon's face cage. On the first bay a knob runs along a rail to whichever end shows the eye that the
/// player shuts, and held there it lowers a shutter on the ball of that end. On the next, a cross of four arms on a
/// board that flips about both its axes: each ball, laid in its middle, burns once the head has been turned four times
/// towards the arm that bears its mark, and a dragon rises for it. The box under the board then gives the rotator,
/// whose seat on the bay behind lights the number when a wink turns it. The telephone beside it dials that number,
/// one face a digit, as its row of portraits says.
/// </summary>
public sealed partial class Cage1006() : DragonCage(1006, LevelBase1006.Paths, body)
{
    static readonly DragonBody body = new();

    /// <summary>The marks of the two balls, which the arms that burn each one bear.</summary>
    static Outline BallOneMark => Outline.Ring(0.5f, 0.32f);

    static Outline BallTwoMark => Outline.Rect(0.86f, 0.86f) - Outline.Rect(0.5f, 0.5f);

    protected override void Mechanisms()
    {
        BallSlider(Bay(1, 0.84f));
        PlusBoard(Bay(2, 0.84f));
        RotatorSeat(Bay(3, 0.84f));
        Telephone(Bay(4, 0.84f));

        Item("itemKugel1", BallModel(BallOneMark));
        Item("itemKugel2", BallModel(BallTwoMark));
        Item("itemRotator", RotatorModel);
        Spare("gemHolder", "noteDoor1", "noteDoor2", "noteSecret", "secretNoteZoom", "camSecretNote");
        Spare("gem1Zoom2", "cageHolds", "CageBaseStatic");
    }

    /// <summary>A dragon's scale in low relief, for a door that hides something: flat, so that it reads as no button.</summary>
    Shape ScaleMark(float size) => Style.Relief(DragonBody.Scale.Fit(size));

    /// <summary>A ball of pale gold with its mark inlaid in green, seen from the front.</summary>
    static Shape BallModel(Outline mark) =>
        Shape.Ball(0.016f).In(Finish.Brass) + Shape.Sheet(mark.Fit(0.014f)).At(z: 0.0162f).In(Finish.Enamel(0x0f3a24));

    /// <summary>A gilt wheel of six spokes on a boss, with a wing to turn it by.</summary>
    static Shape RotatorModel =>
        Shape
            .Slab(Outline.Ring(0.024f, 0.019f) + Outline.Rect(0.04f, 0.005f) + Outline.Rect(0.005f, 0.04f), 0.005f)
            .In(Finish.Brass)
        + Shape.Disc(0.008f, 0.009f).In(Finish.Brass)
        + Shape.Slab(Outline.Capsule(0.006f, 0.02f), 0.004f).At(0, 0.012f, 0.009f).In(Finish.Brass);
}
