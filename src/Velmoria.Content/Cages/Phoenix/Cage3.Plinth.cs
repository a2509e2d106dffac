using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage3
{
    static readonly Outline Pyramid = Outline.Polygon(3, 1).At(0, -0.2f),
        Cube =
            Outline.Polygon(6, 1)
            - Outline.Join(
                new[] { 270f, 150f, 30f }.Select(angle =>
                    Outline.Stroke([Vector2.Zero, KitSpace.Polar(1, angle)], 0.09f)
                )
            ),
        Ball = Outline.Circle(1),
        Penta = Outline.Star(5, 1, 0.4f);

    /// <summary>Where each square of the colour rings starts: the blues lie scattered over both rings.</summary>
    static readonly (string Square, string Slot)[] RingStart =
    [
        ("RotatingColorButton_12", "RotatingColorEmpty_13"),
        ("RotatingColorButton_01", "RotatingColorEmpty_09"),
        ("RotatingColorButton_08", "MidColorEmpty_2"),
        ("RotatingColorButton_03", "RotatingColorEmpty_05"),
        ("RotatingColorButton_10", "RotatingColorEmpty_02"),
        ("RotatingColorButton_11", "RotatingColorEmpty_11"),
        ("RotatingColorButton_07", "RotatingColorEmpty_12"),
        ("RotatingColorButton_06", "RotatingColorEmpty_10"),
        ("RotatingColorButton_04", "MidColorEmpty_1"),
        ("RotatingColorButton_05", "MidColorEmpty_3"),
        ("RotatingColorButton_09", "RotatingColorEmpty_03"),
        ("RotatingColorButton_02", "RotatingColorEmpty_01"),
        ("RotatingColorButton_13", "RotatingColorEmpty_04"),
    ];

    /// <summary>Blue figures are drawn in outline and red ones solid, so that colour is not the only difference.</summary>
    static Outline Hollow(Outline figure, bool blue) => blue ? figure.Fit(1).Rim(0.07f) : figure.Fit(1);

    /// <summary>
    /// A turned brass lever: a stepped foot to sit in its socket, a shaft with a collar, and a red grip held in a
    /// gilt cup and capped.
    /// </summary>
    static readonly Shape LeverModel =
        Shape
            .Lathe([
                (0, 0),
                (0.0105f, 0),
                (0.0105f, 0.003f),
                (0.008f, 0.0045f),
                (0.0075f, 0.007f),
                (0.0045f, 0.009f),
                (0.0035f, 0.011f),
                (0, 0.011f),
            ])
            .In(Finish.Handle)
        + Shape.Rod(new(0, 0.01f, 0), new(0, 0.046f, 0), 0.0032f).In(Finish.Handle)
        + Shape.Torus(0.0045f, 0.0015f).Tipped(90).At(y: 0.026f).In(Finish.Handle)
        + Shape.Lathe([(0, 0.043f), (0.0035f, 0.043f), (0.0065f, 0.047f), (0, 0.047f)]).In(Finish.Handle)
        + Shape
            .Lathe([
                (0, 0.046f),
                (0.006f, 0.0465f),
                (0.0085f, 0.051f),
                (0.0088f, 0.056f),
                (0.0075f, 0.061f),
                (0.004f, 0.064f),
                (0, 0.0645f),
            ])
            .In(Finish.Enamel(0xc8281c))
        + Shape.Ball(0.0028f).At(y: 0.065f).In(Finish.Handle);

    /// <summary>A red and a blue button of one shape, side by side in their own close-up.</summary>
    void ShapePair(Panel face, string zoom, string camera, string red, string blue, Outline figure)
    {
        face.CloseUp(zoom, camera, 0.22f, 0.16f);
        Panel plate = face.Plate(0.2f, 0.12f);
        foreach ((string name, bool isBlue, float x) in new[] { (red, false, -0.045f), (blue, true, 0.045f) })
        {
            Panel at = plate.At(x, 0, 0.002f);
            at.Add(Style.Bezel(Outline.Circle(0.024f), width: 0.006f));
            at.Put(name)
                .Shows(
                    Shape.Disc(0.022f, 0.011f, bevel: 0.002f).In(isBlue ? Blue : Red)
                        + Shape.Sheet(Hollow(figure, isBlue).Fit(0.026f)).At(z: 0.011f + Fittings.Film).In(Finish.Ivory)
                )
                .TouchRound(0.024f, depth: 0.02f)
                .Moves(Motion.Slide(Kit.Towards.In, 0.008f).Taking(0.25f))
                .Sounds(Mechanism.Button);
        }
    }

    /// <summary>A pedal slides down its slot, and the door over the third gem slides down beside it.</summary>
    void FootGem(Panel face)
    {
        face.CloseUp("gem3Zoom", "camGem3", 0.24f, 0.22f);
        Panel plate = face.Plate(0.22f, 0.2f);
        Panel niche = plate.At(0.04f, 0.036f);
        Outline window = Outline.Arch(0.06f, 0.07f);
        niche.Recess(window, depth: 0.03f, bezel: 0.003f).At(z: 0.016f).Gem(3);
        // Two runners guide the door down over the plate, as far as the pedal goes.
        plate
            .At(0.04f, -0.003f, 0.002f)
            .Add(Shape.Box(0.004f, 0.15f, 0.004f).At(z: 0.002f).Row(2, 0.072f).In(Style.Handle));
        niche
            .At(z: 0.004f)
            .Put("gem3Door")
            .Shows(Style.Leaf(window.Grown(0.002f), DoorFlames(window), Style.Enamel))
            .Moves(Motion.Slide(Kit.Towards.Down, 0.076f).Taking(1))
            .Sounds(Mechanism.SlidingDoor);
        plate.At(-0.065f, 0).Turned(-90).Slider("gem3Foot", "gem3FootClick", Kit.Towards.Right * 0.12f, stops: 2);
    }

    /// <summary>
    /// A rosette with flames set round it, each whole inside the door's border, in place of a patterned field that
    /// the door's edge would cut through.
    /// </summary>
    Shape DoorFlames(Outline door)
    {
        Vector3 middle = door.Bounds.Center;
        Outline flame = Emblems.Flame.Fit(0.0065f);
        Vector2[] at =
        [
            new(-0.015f, -0.022f),
            new(0.015f, -0.022f),
            new(-0.017f, 0.004f),
            new(0.017f, 0.004f),
            new(0, 0.023f),
        ];
        return Style.Rosette(0.014f).At(middle)
            + Shape.Slab(Outline.Join(at.Select(point => flame.At(point))), 0.0008f, bevel: 0.0003f).At(middle);
    }

    /// <summary>
    /// Two wheels of eight signs. The lever, set in its socket, raises a plate between them that points to the sign
    /// each must show; set so, they free the key.
    /// </summary>
    void WheelBox(Panel bay)
    {
        Panel front = bay.Shrine(null, 0.26f, 0.36f).At(z: 0.002f);
        front.Put("Plane");
        Panel box = front.On("Plane");
        box.CloseUp("p3Zoom", "camP3", 0.28f, 0.36f);
        Outline[] top =
        [
            Emblems.Sun,
            Emblems.Moon,
            Emblems.Star,
            Emblems.Cloud,
            Emblems.Drop,
            Emblems.Crown,
            Emblems.Flame,
            Emblems.Bell,
        ];
        Outline[] bottom =
        [
            Emblems.Key,
            Emblems.Heart,
            Emblems.Anchor,
            Emblems.Shield,
            Emblems.Goblet,
            Emblems.Book,
            Emblems.Eye,
            Emblems.Hourglass,
        ];
        box.At(0.03f, 0.1f).Wheel("rotationTop", "rotationTopArea", Axis.Forward, top, radius: 0.04f, width: 0.05f);
        box.At(0.03f, -0.04f)
            .Wheel("rotationBot", "rotationBotArea", Axis.Forward, bottom, radius: 0.04f, width: 0.05f);

        // The plate between the wheels turns over once the lever is set: its back shows the lever, its face the sign
        // that each wheel must bring to its window, with pointers up to the top wheel and down to the bottom one.
        Panel seat = box.At(0.03f, 0.03f, 0.004f);
        Outline card = Outline.Rect(0.07f, 0.034f, 0.004f);
        seat.Add(Style.Bezel(card.Grown(0.004f), width: 0.004f, height: 0.003f));
        Outline signs =
            top[Level3.WheelGoal].Fit(0.013f).At(0, 0.008f)
            + Motifs.Arrow(0.008f).Turned(90).At(0.018f, 0.008f).Paired()
            + bottom[Level3.WheelGoal].Fit(0.013f).At(0, -0.008f)
            + Motifs.Arrow(0.008f).Turned(-90).At(0.018f, -0.008f).Paired();
        Shape plate =
            Shape.Slab(card, 0.0015f).BackToBack().In(Style.Face)
            + Style
                .Print(
                    Outline.Stroke([new Vector2(-0.002f, -0.009f), new Vector2(0.005f, 0.008f)], 0.003f)
                        + Outline.Circle(0.0045f).At(0.006f, 0.009f)
                        + Outline.Rect(0.016f, 0.004f, 0.001f).At(-0.002f, -0.011f)
                )
                .At(z: 0.0015f)
            + Style.Print(signs).At(z: 0.0015f).Tipped(180);
        seat.At(z: 0.006f)
            .Put("rotationMid")
            .Shows(plate)
            .Moves(Motion.Turn(Kit.Towards.Right, 180).Eased().Taking(1))
            .Sounds(Mechanism.Slider);

        // The key's bit is held in a lock under the wheels, whose pointers it repeats: plainly not free to take yet.
        Panel keyNiche = box.At(0.03f, -0.125f);
        Panel floor = keyNiche.Recess(Outline.Rect(0.1f, 0.04f, 0.004f), depth: 0.02f, bezel: 0.003f);
        floor
            .At(0.027f)
            .Add(
                Shape.Box(0.042f, 0.032f, 0.017f, bevel: 0.002f).At(z: 0.0085f).In(Style.Handle)
                    + Shape.Slab(Outline.Polygon(3, 0.0045f).At(0.008f).Paired(), 0.0008f).At(z: 0.017f).In(Red)
                    + Style.Print(Emblems.Keyhole.Fit(0.012f)).At(z: 0.017f)
            );
        floor
            .At(z: 0.006f)
            .Pickup(
                "KeyPickup",
                ItemModels.Key(length: 0.075f).Turned(90),
                "KeyPickupArea",
                width: 0.09f,
                height: 0.035f
            );

        LeverDoor(box.At(-0.075f, -0.06f));
        Panel socket = box.At(-0.075f, 0.07f);
        socket.Socket(
            "leverPlaceZoom",
            "leverPlaced",
            LeverModel,
            Outline.Circle(0.012f),
            mark: Outline.Circle(0.005f)
        );
    }

    /// <summary>A small door, shut until the shape buttons are pressed in the map's order, with the lever behind it.</summary>
    void LeverDoor(Panel front)
    {
        Outline doorway = Outline.Arch(0.06f, 0.12f);
        front
            .Recess(doorway, depth: 0.03f, bezel: 0.004f)
            .At(z: 0.014f)
            .Pickup("LeveritemPickup", LeverModel.At(y: -0.03f), width: 0.04f, height: 0.08f);
        front.HingedDoor("leverDoor", doorway, Kit.Towards.Left, emblem: Style.Relief(Penta.Fit(0.03f)));
    }
}
