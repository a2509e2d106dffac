using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage25
{
    const float ShapeDial = 0.036f,
        ShapePitch = 0.085f;

    /// <summary>The four shapes round every dial, the one at stop k under the index at the top.</summary>
    static readonly Outline[] shapes =
    [
        Outline.Rect(1, 1),
        Outline.Circle(0.5f),
        Outline.Polygon(3, 0.6f),
        Outline.Star(5, 0.6f, 0.26f),
    ];

    /// <summary>The shape that all three dials are to show under their pointers.</summary>
    static Outline Goal => shapes[3];

    /// <summary>
    /// Three dials of four shapes each, under star pointers; a belt joins the second to the third, whose hub bears the
    /// sign of Freeze. The buttons below choose the first or the second and turn it by quarters. All three showing
    /// the star, the niche below them slides open on the square.
    /// </summary>
    void ShapeDials(Panel bay)
    {
        Panel plate = bay.Plate(0.28f, 0.32f);
        bay.At(0, 0.05f).CloseUp("torch2DownZoom", "camLikovi", 0.3f, 0.19f);
        Panel row = plate.At(0, 0.085f);
        // A gilt strap under the second and third dials says that they go together.
        Outline strap = Outline.Stroke(
            0.006f,
            (0, -ShapeDial - 0.002f),
            (0, -ShapeDial - 0.012f),
            (ShapePitch, -ShapeDial - 0.012f),
            (ShapePitch, -ShapeDial - 0.002f)
        );
        row.Add(
            Shape.Slab(strap, 0.003f, bevel: 0.001f).In(Style.Structure)
                + Style.Relief(Outline.Circle(0.0045f).At(ShapePitch / 2, -ShapeDial - 0.012f)).At(z: 0.003f)
        );
        for (int k = 0; k < 3; k++)
        {
            Panel at = row.At((k - 1) * ShapePitch, 0, 0.004f);
            at.Add(Style.Bezel(Outline.Circle(ShapeDial + 0.002f), height: 0.006f));
            // The pointer is itself the shape to meet: a star, tip down, over the top of the dial.
            at.Add(Style.Relief(Goal.Fit(0.017f).Turned(180), depth: 0.002f).At(0, ShapeDial + 0.011f, 0.006f));
            Panel face = at.Put($"likoviRotators_{k + 1}")
                .Shows(ShapeDialFace())
                .Moves(Motion.Spin(360).Taking(4))
                .Sounds(Mechanism.Dial)
                .Panel;
            if (k < 2)
                face.Glowing(
                    $"likoviRotatorsGlow_{k + 1}",
                    Shape.Sheet(Outline.Ring(ShapeDial + 0.0015f, ShapeDial - 0.0015f)).At(z: 0.0105f)
                );
        }
        Panel third = this["likoviRotators_3"].Panel;
        // The hub's sign of Freeze lies over a dark boss and clear of the pin, and stands upright at every stop.
        third.At(z: 0.008f).Add(Shape.Disc(0.0115f, 0.0008f, bevel: 0.0003f).In(Finish.Soot));
        third.At(z: 0.009f).Glyph("hintCube", GestureType.Freeze, 0.026f, upright: "rotatorCage").Moves(Motion.Wait(1));
        // The ice holds the hub alone, so that the shape under the index still shows.
        third.At(z: 0.008f).Ice("cubeIce", ShapeDial * 0.26f);
        Panel spot = row.At(ShapePitch, 0, 0.03f);
        spot.SpellSpot("iceCubesCast", glyph: null, GestureType.Freeze, 2 * ShapeDial + 0.004f);
        spot.At(0, -0.02f).Flames("empFire1", 0.06f, 0.05f);

        Panel buttons = plate.At(0, -0.005f);
        buttons.TurnButtons(
            new("bSquareHolders_2", "buttonsSquare_3", "buttonsSquare_4"),
            new("bSquareHolders_1", "buttonsSquare_1", "buttonsSquare_2"),
            0.15f,
            Motifs.Arrow(1).Turned(180),
            Motifs.Arrow(1)
        );

        SquareNiche(plate.At(0, -0.09f));
        bay.At(0, -0.09f).Area("squareZoom", 0.1f, 0.08f, depth: 0.05f);
        bay.At(0, -0.055f).View("camSquare", 0.3f, 0.17f);
    }

    Shape ShapeDialFace()
    {
        Outline marks = Outline.Each(
            4,
            k => shapes[k].Fit(ShapeDial * 0.46f).At(KitSpace.Polar(ShapeDial * 0.56f, 90 + 90 * k))
        );
        return Shape.Disc(ShapeDial, 0.008f, bevel: 0.002f).In(Style.Handle)
            + Shape.Sheet(Outline.Circle(ShapeDial * 0.9f), cell: 0.012f).At(z: 0.008f).In(Style.Face)
            + Style.Print(marks).At(z: 0.008f)
            + Shape.Stud(ShapeDial * 0.16f).At(z: 0.008f).In(Style.Structure);
    }

    /// <summary>A niche whose door bears three stars, over the square.</summary>
    void SquareNiche(Panel at)
    {
        Outline opening = Outline.Rect(0.06f, 0.06f, 0.004f);
        at.Recess(opening, depth: 0.02f, bezel: 0.003f)
            .At(z: 0.004f)
            .Pickup("squarePickup", OpeningSquare, width: 0.05f, height: 0.05f);
        Outline same = Goal.Fit(0.012f).Row(3, 0.017f);
        at.SlidingDoor("squareDoor", opening.Grown(0.002f), Towards.Right * 0.066f, Style.Relief(same));
    }
}
