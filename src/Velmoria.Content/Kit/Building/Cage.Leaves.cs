using Velmoria.Content.Creatures;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public abstract partial class Cage
{
    /// <summary>
    /// A round cage's door of two glazed leaves that meet in the middle of the front bay, each hung at its own side.
    /// Two bolts hold them where they meet, at the top and over the lock, and draw back first, up and out of the
    /// lock's way; once the leaves stand open a ramp slides out from under the floor.
    /// </summary>
    void TwoLeafDoor(Bodywork body)
    {
        const float Half = RoundBody.DoorSpan / 2;
        const float Middle = (CageSpace.DoorTop + CageSpace.DoorBottom) / 2;
        for (int leaf = 0; leaf < 2; leaf++)
        {
            // The first leaf is hung where a single door would be, the second across from it.
            float side = leaf == 0 ? MathF.Sign(body.Hinge.X) : -MathF.Sign(body.Hinge.X);
            Vector3 hinge = body.Hinge with { X = side * MathF.Abs(body.Hinge.X) };
            Shape flat =
                RoundBody.Wirework(Outline.Rect(Half, RoundBody.DoorHeight), 0.0058f).In(Style.Handle)
                + Shape.Sheet(Outline.Rect(Half - 0.01f, RoundBody.DoorHeight - 0.01f), cell: 0.05f).In(Finish.Glass);
            string name = $"CageDoor_0{leaf + 1}";
            Centre
                .At(hinge)
                .Put(name)
                .Moves(Motion.Turn(side < 0 ? Towards.Down : Towards.Up, 110).Eased().Taking(CageSpace.DoorSeconds))
                .Sounds(Mechanism.HingedDoor);
            Centre.On(name).Add(flat.At(-side * Half / 2).Wrapped(RoundBody.Radius).At(y: Middle));
        }
        Shape bolt =
            Shape.Rod(new(0, -0.025f, 0.005f), new(0, 0.025f, 0.005f), 0.0045f).In(Style.Handle)
            + Shape.Slab(Outline.Rect(0.014f, 0.008f, 0.002f), 0.004f).At(0, 0.012f, 0.003f).In(Style.Structure);
        Facing(0, RoundBody.Radius + 0.012f, CageSpace.DoorTop - 0.03f)
            .Put("CageDoorSecure_01")
            .Shows(bolt)
            .Moves(Motion.Slide(Towards.Up, 0.03f).Taking(0.15f))
            .Sounds(Mechanism.Lock);
        Facing(0, RoundBody.Radius + 0.012f, RoundBody.Lock.Y + Locks.Plate.Size.Y / 2 + 0.03f)
            .Put("CageDoorSecure_02")
            .Shows(bolt.Turned(180))
            .Moves(Motion.Slide(Towards.Up, 0.03f).Taking(0.15f))
            .Sounds(Mechanism.Lock);
        Shape ramp =
            Shape.Slab(Outline.Rect(0.16f, 0.12f, 0.006f), 0.006f, bevel: 0.0015f).In(Style.Structure)
            + Shape.Slab(Outline.Rect(0.004f, 0.11f), 0.0075f).Row(5, 0.03f).In(Style.Handle);
        // Stowed under the floor, it runs out over the plinth's edge.
        Facing(0, RoundBody.Radius - 0.08f, CageSpace.DoorBottom - 0.09f)
            .Tipped(-90)
            .Put("Ramp")
            .Shows(ramp)
            .Moves(Motion.Slide(Towards.Down, 0.17f).Eased().Taking(1.5f))
            .Sounds(Mechanism.Drawer);
    }
}
