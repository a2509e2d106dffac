using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1
{
    /// <summary>
    /// A dial winds a shutter off the second gem; past half way it runs open by itself. The dial's red sun starts at
    /// the top and the arrow takes it clockwise down to the pointer at the foot.
    /// </summary>
    void RotatorGem(Panel face)
    {
        face.CloseUp("gem2Zoom", "camGem2", 0.28f, 0.22f);
        Panel plate = face.Plate(0.26f, 0.17f);
        const float Radius = 0.045f;
        Shape dialFace =
            Shape.Sheet(Outline.Circle(0.04f)).In(Style.Face)
            + Style.Print(Motifs.TurnArrow(0.03f, 60, -80, 0.0022f) + Motifs.DialTicks(0.04f, 2, 0.006f, 0.0015f))
            + Shape.Sheet(Emblems.Sun.Fit(0.02f).At(0, 0.029f)).At(z: 2 * Fittings.Film).In(Paint(0));
        Panel dial = plate.At(-0.06f);
        dial.Turntable("secretRotator", grip: null, Radius, dialFace).Touch(Vector3.Zero, new(0.1f, 0.1f, 0.02f));
        dial.At(0, -Radius - 0.001f, 0.008f).Add(Style.Index().Turned(180));
        Panel niche = plate.At(0.06f);
        Outline window = Outline.Circle(0.035f);
        niche.Recess(window, depth: 0.03f, bezel: 0.003f).At(z: 0.016f).Gem(2);
        niche.SlidingDoor(
            "diamondDoor2",
            window.Grown(0.002f),
            Towards.Up * 0.075f,
            Style.Relief(Outline.Polygon(4, 0.012f)),
            tapped: true
        );
    }

    /// <summary>
    /// Two doors, each with a bolt under a dial of eight stops. The bolt's slot runs up to the dial, and the dial has a
    /// slot of its own from the rim to the middle; only at the first stop do the two make one slot for the bolt to
    /// pass, and everywhere else the dial's face stands closed across its way. With both bolts home the doors open.
    /// </summary>
    void BoltedGem(Panel face)
    {
        const float Radius = 0.028f,
            SlotWidth = 0.01f;
        face.CloseUp("gem3Zoom", "camGem3", 0.28f, 0.22f);
        Outline doorway = Outline.Rect(0.16f, 0.2f, 0.008f);
        Panel niche = face.At(z: 0.002f);
        niche.Recess(doorway, depth: 0.03f, bezel: 0.004f).At(z: 0.016f).Gem(3);
        niche.DoubleDoor("secretDoorGem3_1", "secretDoorGem3_2", doorway, tapped: true);
        Shape Slot(Outline slot) =>
            Shape.Sheet(slot).At(z: Fittings.Film).In(Finish.Soot) + Shape.Beading(slot, 0.0012f).In(Style.Handle);
        for (int side = 1; side <= 2; side++)
        {
            string which = side == 1 ? "Left" : "Right";
            float x = (side == 1 ? -1 : 1) * 0.04f;
            Panel dial = niche.At(x, 0.045f, 0.01f).On($"secretDoorGem3_{side}");
            Outline notch =
                Outline.Capsule(SlotWidth, Radius + 0.01f).At(0, -Radius / 2) & Outline.Circle(Radius - 0.001f);
            Shape face8 =
                Shape.Sheet(Outline.Circle(Radius) - notch).In(Style.Face)
                + Slot(notch).At(z: Fittings.Film)
                + Style.Print(Motifs.DialTicks(Radius - 0.001f, 8, 0.005f, 0.0015f));
            dial.Turntable($"secretDoorGem3Roto{side}", grip: null, Radius + 0.002f, face8)
                .Touch(Vector3.Zero, new(0.064f, 0.064f, 0.02f));
            this[$"secretDoorGem3Roto{side}"].Panel.At(0, -0.018f, 0.002f).Put($"Gem3Lever{which}End");
            // The bolt's slot comes up to the dial's bezel, in line with the dial's slot at the first stop.
            Panel start = niche.At(x, -0.04f, 0.012f).On($"secretDoorGem3_{side}");
            start.Put($"Gem3Lever{which}Start");
            float top = 0.087f - Radius;
            start.Add(Slot(Outline.Capsule(SlotWidth, top + 0.014f).At(0, (top - 0.014f) / 2)));
            start.Peg($"secretDoorGem3Slider{side}", $"Gem3Lever{which}Start", Axis.Right, radius: 0.012f);
        }
    }
}
