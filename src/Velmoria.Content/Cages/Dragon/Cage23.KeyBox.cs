using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage23
{
    const float TorchReach = 0.14f,
        TorchFoot = -0.145f,
        TorchRise = 0.1f,
        // Only so far that the cups stay clear of the box's frame: they stand by the wax, not over the wheels.
        TorchLean = 5,
        WheelsAt = 0.05f;

    /// <summary>
    /// The key box: four code wheels under a bar of sealing wax, and the key behind two doors beneath them. A torch
    /// waits in a sleeve on either side; brought out and lit, each leans in towards the wax, which burns away once both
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
        wheels.At(z: 0.012f).WaxSeal("burnKey", 0.2f, 0.03f);
        // A torch pressed into either end of the wax, as on the sleeves: fire from both is what melts it.
        foreach (float end in (float[])[-0.082f, 0.082f])
            this["burnKey"].Panel.At(end, 0, 0.008f).Add(Style.Relief(TorchMark.Fit(0.01f, 0.022f), 0.0008f));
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

    /// <summary>A torch beside the box, its foot low in a sleeve, that leans in towards the wax once it is lit.</summary>
    void Torch(Panel at, int number)
    {
        Panel sleeve = at.At(0, TorchFoot)
            .Torch(
                $"torch{number}",
                $"torch{number}Cast",
                $"hintt{number}",
                $"empTorch{number}",
                TorchRise,
                number == 1 ? -TorchLean : TorchLean
            );
        Screen(sleeve.At(z: sleeve.Size.X / 2), sleeve.Size.X, sleeve.Size.Y);
        // A torch printed on the sleeve says what waits in it, so that an empty sleeve reads as a torch's seat.
        sleeve
            .At(0, -0.03f, (sleeve.Size.X - 0.01f) / 2 - 0.0005f)
            .Add(
                Shape.Slab(Outline.Rect(0.017f, 0.036f, 0.002f), 0.0012f).In(Style.Face)
                    + Style.Print(TorchMark.Fit(0.011f, 0.03f)).At(z: 0.0012f)
            );
        at.At(0, TorchFoot + Torches.Length + TorchRise - 0.03f)
            .CloseUp($"torch{number}Zoom", $"camTorch{number}", 0.14f, 0.2f, depth: 0.02f);
    }

    /// <summary>A flame over a handle that narrows to its foot.</summary>
    static Outline TorchMark =>
        Emblems.Flame.Fit(0.5f).At(0, 0.62f)
        + Outline.Polygon((-0.16f, 0.34f), (0.16f, 0.34f), (0.07f, -0.6f), (-0.07f, -0.6f));
}
