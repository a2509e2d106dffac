using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1002
{
    /// <summary>
    /// The bends of the labyrinth's groove, in order: right, down, left, down, right and up from the start, as
    /// <see cref="Level1002.labSolution"/> asks the head to point.
    /// </summary>
    static readonly Vector2[] bends =
    [
        new(-0.0512f, 0.0344f),
        new(0.0368f, 0.0344f),
        new(0.0368f, 0.0040f),
        new(-0.0192f, 0.0040f),
        new(-0.0192f, -0.0344f),
        new(0.0512f, -0.0344f),
        new(0.0512f, -0.0088f),
    ];

    /// <summary>
    /// A groove that the knob follows as the head turns, with a face turned each way beside the board's edges; at its
    /// end the cover beside it swings open on two doors under an open mouth.
    /// </summary>
    void Labyrinth(Panel face)
    {
        Panel box = face.Box("labBox", 0.28f, 0.22f, depth: 0.03f).CloseUp("joyStickZoom", "camJoyStick", 0.29f, 0.23f);

        Panel board = box.At(-0.04f);
        Outline plate = Outline.Rect(0.13f, 0.1f, 0.006f);
        board.Put("labFrame").Shows(Style.Bezel(plate, width: 0.006f));
        Panel field = board.Put("labBoard").Shows(Shape.Sheet(plate).At(z: Fittings.Film).In(Style.Enamel)).Panel;
        field
            .At(z: 2 * Fittings.Film)
            .GroovedPath(
                [.. Enumerable.Range(1, bends.Length).Select(n => $"empLab_{n}")],
                bends,
                [1, 2, 3, 4, 5, 6, 7]
            );
        field
            .At(bends[0])
            .Put("joyStickMover")
            .Shows(
                Shape.Ball(0.008f).At(z: 0.006f).In(Style.Handle) + Shape.Cylinder(0.003f, 0.006f).In(Style.Structure)
            )
            .Sounds(Sounds.Mechanism.Slider);
        // The goal is ringed, so that the way reads from its start to its end.
        field.At(bends[^1]).Add(Style.Relief(Outline.Circle(0.011f).Rim(0.0018f)));
        field.At(bends[0]).Add(Style.Relief(Outline.Star(5, 0.006f, 0.0026f).At(-0.014f)));

        // Those for the sides stand high, clear of the button at the screen's left edge.
        const float Size = 0.026f;
        Shape turns =
            Portraits.Roundel(Expression.TurnUp, Size, Style).At(y: 0.07f)
            + Portraits.Roundel(Expression.TurnDown, Size, Style).At(y: -0.07f)
            + Portraits.Roundel(Expression.TurnLeft, Size, Style).At(-0.083f, 0.03f)
            + Portraits.Roundel(Expression.TurnRight, Size, Style).At(0.083f, 0.03f);
        board.Put("hintsHead_1").Shows(turns);

        Panel side = box.At(0.097f);
        Outline cover = Outline.Rect(0.072f, 0.18f, 0.005f);
        Panel inside = side.Recess(cover, depth: 0.024f, bezel: 0.003f).At(z: 0.004f);
        inside.At(y: 0.05f).Portrait(Expression.JawOpen, 0.05f, name: "mouthSign");
        // The doors stand off the floor of the hollow on a frame, with the coin behind them.
        Panel mouth = inside.At(y: -0.035f);
        Outline doors = Outline.Rect(0.06f, 0.07f, 0.004f);
        mouth.Pickup("coin2Pickup", coin, width: 0.045f, height: 0.045f);
        mouth.At(z: 0.01f).Add(Style.Bezel(doors.Grown(0.002f), width: 0.004f, height: 0.003f));
        mouth.At(z: 0.01f).DoubleDoor("mouthDoor1", "mouthDoor2", doors, degrees: 100);
        side.HingedDoor("joyStickBox", cover, Towards.Right, emblem: Ornament.Medallion(Emblems.Owl, 0.022f));
    }
}
