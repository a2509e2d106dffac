using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage26
{
    const float GearRadius = 0.03f,
        GearSpacing = 0.054f;
    const int GearTeeth = 12;

    /// <summary>
    /// The turning case: on its front four gears, each to be pushed along its groove into the outline where the train
    /// meshes; then the doors under them part on the loose gear. Gives the face of the board on its back and the front.
    /// </summary>
    (Panel Board, Panel Front) GearCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "Box2", 0.27f, 0.36f, collared: true);
        middle.At(0, 0, 0.03f).CloseUp("BoxClick2", "CamBox_1", 0.32f, 0.42f, above: 8);
        // Deep enough to shield the face turned in, which the far close-ups see through the bars.
        this["BoxClick2"].Touch(new(0, 0, -0.01f), new(0.29f, 0.38f, 0.16f));

        Panel box = front.At(z: 0.002f);
        Outline homes = Outline.None;
        for (int i = 0; i < 4; i++)
        {
            (int start, int home) = Level26.GearPins[i];
            Vector2 at = new((i - 1.5f) * GearSpacing, 0.06f);
            Vector2 from = at + new Vector2(0, i % 2 == 0 ? 0.085f : -0.085f);
            box.Groove(from, at, GearRadius, GearTeeth);
            homes += GearTrains.Teeth(GearTeeth).Scaled(GearRadius + 0.002f).At(at);
            box.At(from).Put($"EmpBox1_{start}");
            box.At(at).Put($"EmpBox1_{home}");
            box.SlidingGear($"GearsBoxOne_{i}", from, at, GearRadius, GearTeeth, clockwise: i % 2 == 0);
        }
        // Where the train meshes, each gear's shape inlaid dark on the field, inside the grooves' outlines.
        box.Inscription("GearHint", Shape.Sheet(homes).At(z: 1.5f * Fittings.Film).In(Style.Trim.Tinted(0.7f)));

        // The loose gear, behind two doors that part once the train has spun for a moment.
        Panel niche = box.At(0, -0.125f).Recess(Outline.Rect(0.08f, 0.06f, 0.004f), depth: 0.02f, bezel: 0.003f);
        niche.At(z: 0.004f).Pickup("GearPickup", Style.Model(0.022f, GearTeeth), width: 0.05f, height: 0.05f);
        for (int side = 0; side < 2; side++)
            box.At(side == 0 ? -0.02f : 0.02f, -0.125f, 0.003f)
                .Put($"BoxOneSliderDoors_{side}")
                .Shows(Style.Leaf(Outline.Rect(0.04f, 0.06f, 0.002f)))
                .Moves(Motion.Slide(side == 0 ? Towards.Left : Towards.Right, 0.04f).Eased())
                .Sounds(Mechanism.SlidingDoor);
        return (back.At(0, BoardY, 0.002f), front.At(0, BoardY, 0.002f));
    }

    /// <summary>
    /// The socket for the loose gear, its partner across from it, both to be pushed along their grooves until they
    /// mesh; then the crank comes out from behind its doors, and the drawer under them holds the blocker.
    /// </summary>
    void GearSocket(Panel bay)
    {
        // The plate stands off the bars on two stays.
        bay.Add(Shape.Rod(new(0, 0, -0.06f), new(0, 0, -0.002f), 0.006f).Row(2, 0, 0.22f).In(Style.Structure));
        Panel plate = bay.CloseUp("BoxClick1", "CamBox_0", 0.28f, 0.32f).Plate(0.26f, 0.3f);
        const float Travel = 0.058f,
            Y = 0.075f;
        Vector2 left = new(-GearSpacing / 2, Y),
            right = new(GearSpacing / 2, Y);
        plate.Groove(left - new Vector2(Travel, 0), left, GearRadius, GearTeeth);
        plate.Groove(right + new Vector2(Travel, 0), right, GearRadius, GearTeeth);
        plate
            .At(left - new Vector2(Travel, 0))
            .Socket(
                "GearPlaceArea",
                "GearPlace",
                Style.Model(GearRadius, GearTeeth),
                GearTrains.Teeth(GearTeeth).Scaled(GearRadius)
            )
            .TouchRound(GearRadius, 0.012f)
            .Moves(
                Motion.From(Motion.Slide(Towards.Out, 0.02f)).Taking(0.6f),
                Motion.Slide(Towards.Right, Travel),
                Motion.Spin(-360)
            );
        plate.SlidingGear("Gear1", right + new Vector2(Travel, 0), right, GearRadius, GearTeeth, clockwise: false);

        Panel well = plate.At(0, -0.02f).Recess(Outline.Circle(0.036f), depth: 0.02f, bezel: 0.003f);
        // It comes out with gilt arrows round its arm that say it is to be wound, one way or the other.
        well.At(z: -0.012f)
            .Crank("rotOne", null, 0.03f, degrees: -360)
            .Shows(Shape.Sheet(Motifs.TurnArrow(0.027f, 200, 70, 0.0024f).Radial(2)).At(z: 0.003f).In(Style.Handle))
            .Moves(Motion.Slide(Towards.Out, 0.014f), Motion.Spin(-360));
        plate.At(z: 0.003f).DoubleDoor("BoxOneDoors_0", "BoxOneDoors_1", Outline.Rect(0.08f, 0.08f, 0.004f));

        // The blocker waits in a niche under them, behind a shutter that slides aside once the gears have turned home.
        Panel niche = plate.At(0.075f, -0.095f);
        niche
            .Recess(Outline.Rect(0.05f, 0.05f, 0.004f), depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("playerSliderPickup", BlockerModel, width: 0.04f, height: 0.04f);
        niche
            .At(z: 0.004f)
            .Put("Box1")
            .Shows(Style.Leaf(Outline.Rect(0.056f, 0.056f, 0.004f), Style.Relief(Outline.Polygon(8, 0.012f))))
            .Moves(Motion.Slide(Towards.Left, 0.058f).Eased())
            .Sounds(Mechanism.SlidingDoor);
    }
}
