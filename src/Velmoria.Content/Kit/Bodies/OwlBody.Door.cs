using Velmoria.Content.Creatures;

namespace Velmoria.Content.Kit;

public sealed partial record OwlBody
{
    const float DoorSpan = RoundBody.DoorSpan;
    const float DoorHeight = RoundBody.DoorHeight;
    const float DoorMiddle = (CageSpace.DoorTop + CageSpace.DoorBottom) / 2;

    /// <summary>Closed, in the cage's space. It is glazed, so that no bar crosses the creature.</summary>
    public Shape Door
    {
        get
        {
            Outline edge = Outline.Rect(DoorSpan, DoorHeight);
            Outline window = Outline.Capsule(DoorSpan - 0.026f, DoorHeight - 0.075f).Simplified(0.0006f).At(0, 0.026f);
            Shape foot = Shape.Scroll(0.108f, 0.003f, ScrollKind.S).Turned(-74).At(0.105f, 0.036f - DoorHeight / 2);
            Shape spandrel = Shape
                .Scroll(0.066f, 0.0026f)
                .Turned(225)
                .At(DoorSpan / 2 - 0.037f, DoorHeight / 2 - 0.037f);
            Shape strap =
                Shape.Slab(
                    Outline
                        .Svg("M0 30 H40 Q50 10 62 28 Q74 44 100 50 Q74 56 62 72 Q50 90 40 70 H0 Z")
                        .Simplified(0.01f)
                        .Scaled(0.042f),
                    0.004f,
                    back: true
                ) + Shape.Stud(0.0028f).At(z: 0.004f);
            Shape pull = Shape.Ball(0.008f) + Shape.Torus(0.016f, 0.003f).At(0, -0.017f, 0.004f);
            // The case of the lock's works, on the inside, where the open door shows it. It is of wood, since a flat
            // metal back faces the moonlight when the door stands open and shines as a blank.
            Shape lockCase = (
                Shape.Slab(Locks.Plate, 0.008f, bevel: 0.002f).In(Wood.Tinted(0.7f))
                + Shape.Box(0.064f, 0.05f, 0.02f, bevel: 0.004f).In(Wood)
                + Ornament.Screws(0.048f, 0.034f, 0.003f).At(z: 0.01f).In(Bright)
            )
                .Swung(180)
                .At(y: LockHeight - DoorMiddle, z: -0.002f);
            Shape leaf =
                (
                    RoundBody.Wirework(edge, 0.0058f)
                    + strap.At(0.016f - DoorSpan / 2, 0, 0.005f).Row(2, 0, 0.27f)
                    + pull.At(DoorSpan / 2 - 0.002f, -0.04f, 0.01f)
                ).In(Bright.Tinted(0.66f))
                + (RoundBody.Wirework(window, 0.0046f) + (foot + spandrel).Paired()).In(Metal)
                // No glass between the lock and its case, which would wash them out when the door stands open.
                + Shape.Sheet(window - Locks.Plate.At(0, LockHeight - DoorMiddle), cell: 0.05f).In(Finish.Glass)
                + lockCase;
            return RoundBody.Hung(leaf, Bright);
        }
    }
}
