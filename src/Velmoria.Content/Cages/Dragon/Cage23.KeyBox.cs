using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage23
{
    const float TorchReach = 0.14f,
        TorchLength = 0.15f,
        TorchFoot = -0.145f,
        TorchRise = 0.1f,
        SleeveTop = 0.02f,
        SleeveRadius = 0.03f,
        WheelsAt = 0.05f;

    static readonly Finish wax = Finish.Enamel(0x6a1410).Tinted(1.3f);

    /// <summary>
    /// The key box: four code wheels under a bar of sealing wax, and the key behind two doors beneath them. A torch
    /// waits in a sleeve on either side; brought out and lit, each leans in over the wax, which burns away once both
    /// are there.
    /// </summary>
    void KeyBox(Panel bay)
    {
        bay.CloseUp("keyBoxZoom", "camKeyBox", 0.36f, 0.32f);
        bay.At(0, -0.01f).Put("keyBox");
        // The box carries its own plate and fittings.
        Panel plate = this["keyBox"].Panel.Plate(0.21f, 0.27f);
        Panel wheels = plate.At(0, WheelsAt);
        wheels.WheelRow(
            Numbered("endWheel_", 4),
            Numbered("endWheelClick_", 4),
            Axis.Forward,
            [.. Enumerable.Repeat<IReadOnlyList<Outline>>(wheelFaces, 4)]
        );
        for (int wheel = 0; wheel < 4; wheel++)
            wheels.At((wheel - 1.5f) * 0.046f, 0.058f, 0.002f).Add(WheelBadge(wheel, 0.022f));
        Outline seal = Outline.Rect(0.2f, 0.03f, 0.01f) + Outline.Circle(0.022f);
        wheels
            .At(z: 0.012f)
            .Put("burnKey")
            .Shows(
                Shape.Slab(seal, 0.008f, bevel: 0.003f).In(wax)
                    + Style.Relief(Emblems.Flame.Fit(0.024f), 0.001f).AllIn(wax.Tinted(0.7f)).At(z: 0.008f)
            )
            .Moves(Motion.Wait(3))
            .Sounds(Mechanism.Dissolve);
        KeyDoors(plate.At(0, -0.065f));
        Torch(bay.At(-TorchReach, 0, 0.03f), 1);
        Torch(bay.At(TorchReach, 0, 0.03f), 2);
    }

    void KeyDoors(Panel at)
    {
        Outline doorway = Style.Doorway(0.07f, 0.11f);
        at.Recess(doorway, depth: 0.022f, bezel: 0.003f)
            .Add(Style.KeyRest(0.09f, 0.007f).Turned(90))
            .At(z: 0.007f)
            .Pickup("Key", ItemModels.Key(length: 0.09f).Turned(90), "KeyPickupArea", 0.06f, 0.1f);
        at.DoubleDoor("keyDoor_1", "keyDoor_2", doorway, Ornament.Medallion(Emblems.Key, 0.02f, Style.Handle));
    }

    /// <summary>
    /// A torch in its sleeve, which rises out of it when its puzzle is done, with the figure of Fire on its cup; lit, it
    /// leans in to the wax. The sleeve is screened, so that nothing can be cast on the torch while it is inside.
    /// </summary>
    void Torch(Panel at, int number)
    {
        float lean = number == 1 ? -27 : 27;
        Panel sleeve = at.At(0, (TorchFoot + SleeveTop) / 2);
        float sleeveLength = SleeveTop - TorchFoot + 0.01f;
        sleeve.Add(
            Shape
                .Lathe([
                    (0, -sleeveLength / 2),
                    (SleeveRadius, -sleeveLength / 2),
                    (SleeveRadius, sleeveLength / 2),
                    (SleeveRadius - 0.004f, sleeveLength / 2),
                    (SleeveRadius - 0.004f, sleeveLength / 2 - 0.012f),
                ])
                .In(Style.Structure)
                + Shape.Torus(SleeveRadius + 0.001f, 0.003f).Tipped(90).At(0, sleeveLength / 2, 0).In(Style.Handle)
                + Shape
                    .Rod(new(0, 0, -SleeveRadius), new(0, 0, -SleeveRadius - 0.03f), 0.004f)
                    .Row(2, 0, sleeveLength * 0.7f)
                    .In(Style.Structure)
        );
        Screen(sleeve.At(z: SleeveRadius + 0.004f), 2 * SleeveRadius + 0.01f, sleeveLength);
        string torch = $"torch{number}";
        Panel foot = at.At(0, TorchFoot);
        Shape body =
            Shape
                .Lathe([
                    (0.006f, 0),
                    (0.007f, TorchLength * 0.7f),
                    (0.013f, TorchLength * 0.88f),
                    (0.015f, TorchLength),
                    (0.012f, TorchLength + 0.004f),
                ])
                .In(Style.Handle)
            + Shape.Torus(0.0075f, 0.0015f).Tipped(90).At(0, TorchLength * 0.35f).In(Style.Trim)
            + Shape
                .Lathe([
                    (0.011f, TorchLength + 0.002f),
                    (0.006f, TorchLength + 0.012f),
                    (0.0005f, TorchLength + 0.016f),
                ])
                .In(Finish.Soot);
        foot.Put(torch)
            .Shows(body)
            .Moves(
                Motion.Slide(Towards.Up, TorchRise).Eased().Taking(1.2f),
                Motion
                    .Slide(Towards.Up, TorchRise)
                    .Taking(0)
                    .Then(Motion.Turn(Towards.Out, lean, around: Towards.Up * TorchRise).Eased().Taking(1.5f))
            )
            .Sounds(Mechanism.Slider);
        Panel head = foot.At(0, TorchLength);
        head.At(0, 0.012f).Flames($"empTorch{number}", 0.03f, 0.05f);
        // The figure of Fire stands before the cup, and inside the sleeve until the torch comes out.
        Panel cup = head.At(0, -0.02f, 0.012f);
        cup.SpellSpot($"torch{number}Cast", $"hintt{number}", GestureType.Fire, 0.045f, 0.065f);
        at.At(0, TorchFoot + TorchLength + TorchRise - 0.03f)
            .CloseUp($"torch{number}Zoom", $"camTorch{number}", 0.14f, 0.2f, depth: 0.02f);
    }
}
