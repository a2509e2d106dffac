using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage27
{
    const float DrumRadius = 0.058f,
        TurntableRadius = 0.125f;

    static Shape TokenModel =>
        Shape.Disc(0.016f, 0.004f, bevel: 0.001f).In(Finish.Handle)
        + Shape.Sheet(Emblems.Feather.Fit(0.02f)).At(z: 0.004f + Fittings.Film).In(Finish.Tarnish);

    static Shape PinModel =>
        Shape.Rod(new(0, -0.022f, 0), new(0, 0.012f, 0), 0.0035f).In(Finish.Pewter)
        + Shape.Ball(0.008f).At(0, 0.016f).In(Finish.Handle);

    /// <summary>
    /// The round box on a turntable that turns by its rim: two doors that swing out from the middle over the token,
    /// and under them a slot for the token beside a half door over the pin.
    /// </summary>
    void RoundBox(Panel bay)
    {
        Panel plate = bay.CloseUp("Box4Zoom", "CamBox_2", 0.3f, 0.3f).Plate(0.29f, 0.29f);
        plate.Add(Style.Bezel(Outline.Circle(TurntableRadius + 0.002f), height: 0.006f));
        // An unseen screen behind it, so that no press from another bay reaches in between the bars to its doors.
        Screen(plate.At(z: -0.012f), 0.3f, 0.3f);
        Panel turntable = plate.At(z: 0.006f);
        turntable
            .Put("CircularRotator")
            .Shows(
                Shape.Disc(TurntableRadius, 0.006f, bevel: 0.002f).In(Style.Handle)
                    // It turns freely and stands at no number, so its rim bears the way it spins at its grips, not a scale.
                    + Style
                        .Print(Motifs.TurnArrow(TurntableRadius - 0.012f, 115, 65, 0.0022f).Radial(2))
                        .At(z: 0.006f + Fittings.Film)
            )
            .Moves(Motion.Spin(-360))
            .Hinged(Axis.Back, Towards.In)
            .Sounds(Mechanism.Dial);
        Panel on = this["CircularRotator"].Panel.At(z: 0.006f);
        // Grips on its rim, clear of the doors and the slot.
        on.At(0, TurntableRadius - 0.012f).Put("cylinderTop").Touch(0.09f, 0.024f, 0.02f);
        on.At(0, -TurntableRadius + 0.012f).Put("cylinderBot").Touch(0.09f, 0.024f, 0.02f);

        // The drum and its two doors.
        Panel drum = on.At(0, 0.022f);
        Outline mouth = Outline.Circle(DrumRadius);
        drum.Put("CircularBox")
            .Shows(
                Shape.Slab(Outline.Ring(DrumRadius + 0.012f, DrumRadius), 0.03f, bevel: 0.003f).In(Style.Structure)
                    + Shape.Disc(DrumRadius, 0.002f).In(Style.Lining)
            );
        drum.At(z: 0.004f).Pickup("TokenPickup", TokenModel, width: 0.04f, height: 0.04f);
        Outline half = Outline.Rect(DrumRadius, 2 * DrumRadius).At(-DrumRadius / 2) & mouth;
        Panel doors = drum.At(z: 0.03f);
        doors.HingedDoor(
            "CircularDoorsL",
            half,
            Towards.Left,
            110,
            Axis.Forward,
            emblem: Style.Relief(Emblems.Feather.Fit(0.03f).At(-0.028f) + SwingArrow(-1))
        );
        doors.HingedDoor(
            "CircularDoorsR",
            Outline.Rect(DrumRadius, 2 * DrumRadius).At(DrumRadius / 2) & mouth,
            Towards.Right,
            110,
            Axis.Back,
            emblem: Style.Relief(Emblems.Feather.Fit(0.03f).Scaled(-1, 1).At(0.028f) + SwingArrow(1))
        );

        // Under them, the slot the token goes into, and the half door that it frees.
        Panel slot = on.At(-0.035f, -0.072f);
        Outline coin = Outline.Circle(0.017f);
        slot.Socket("TokenPlace", "TokenPlaced", TokenModel, coin);
        Panel pin = on.At(0.04f, -0.072f);
        Outline niche = Outline.Rect(0.03f, 0.05f, 0.004f);
        // A little box on the turntable's face, walled about, with the pin lying in it.
        pin.Add(
            Shape.Slab(niche.Grown(0.005f) - niche, 0.012f, bevel: 0.0015f).In(Style.Structure)
                + Shape.Sheet(niche).At(z: Fittings.Film).In(Style.Lining)
        );
        pin.At(z: 0.004f).Pickup("PinPickup", PinModel, width: 0.03f, height: 0.05f);
        // The token's own face, feather in a ring, says what opens it. It swings aside towards the slot, where the
        // turntable has room for it.
        pin.At(z: 0.01f)
            .HingedDoor(
                "CircularHalfDoor",
                niche.Grown(0.003f),
                Towards.Left,
                emblem: Style.Relief(coin.Scaled(0.6f).Rim(0.0012f) + Emblems.Feather.Fit(0.012f))
            );
    }

    /// <summary>An arrow on a door of the drum from its knob out towards its hinge, the way it swings open.</summary>
    static Outline SwingArrow(int side) =>
        Outline.Stroke(0.0016f, (side * 0.01f, -0.03f), (side * 0.03f, -0.03f))
        + Motifs.Arrow(0.009f).Scaled(side, 1).At(side * 0.033f, -0.03f);
}
