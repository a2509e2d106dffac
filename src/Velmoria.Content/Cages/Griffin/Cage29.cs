using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The griffin's last cage. On the plinth a side box, whose dial draws back a bolt and lets out a small moving plate.
/// Round the bays hang four cases: the first board, whose kind a little selector plate chooses, over a drawer of five
/// sliders and the doors of a triangle; the second board, where the moving plate is set as its selector, over the
/// niche of a plate; eight plates that change places to make one picture, over the niche of a hint that Reveal brings
/// out; and the last board, where the triangle turns among the three kinds, over the key.
/// </summary>
public sealed partial class Cage29() : GriffinCage(29, LevelBase29.Paths, body)
{
    static readonly GriffinBody body = new();

    const float Lever = 0.024f;

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet("NoteDoors_01", "NoteDoors_02");
        Face(2).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        Face(6).GemBehindButton(2, "gem2Doors", "gem2Btn", Emblems.Jewel);
        GemBehindDoor(Face(4));
        SideBox(Face(3).CloseUp("cageSliderZoom", "camSideBox").Plate(0.29f, 0.21f));

        FirstBoard(Case(1, "BoxSurfaceTwo", 0.32f, 0.5f));
        SecondBoard(Case(2, "BoxSurfaceOne", 0.32f, 0.5f));
        SwapBox(Case(3, null, 0.32f, 0.5f));
        LastBoard(Case(4, "BoxPuzzle3", 0.34f, 0.52f));

        Item("itemMovingPlate", MoverModel.Scaled(1.6f));
        Item("itemTriangle", TriangleModel.Scaled(1.2f));
        Item("itemPlate", PlateFace(1).Scaled(1.2f));
        Spare("CageBaseStatic", "gemHolder", "EmpDoors", "DoorPiece", "keyEmpty");
    }

    /// <summary>
    /// A case hung on a bay, with an unseen screen in its back, so that no press from another bay reaches in between
    /// the bars to what stands on its face.
    /// </summary>
    Panel Case(int bay, string? name, float width, float height)
    {
        Panel face = HungPlate(Bay(bay, 0.84f), name, width, height);
        Screen(face.At(z: -0.05f), width, height);
        return face;
    }

    /// <summary>The third gem behind a little hinged door, opened by a press on the door itself.</summary>
    void GemBehindDoor(Panel face)
    {
        Panel plate = face.CloseUp("gem3Zoom", "camGem3", 0.22f, 0.18f).Plate(0.16f, 0.14f);
        plate.Recess(Outline.Circle(0.034f), bezel: 0.003f).At(z: 0.016f).Gem(3);
        plate
            .HingedDoor(
                "DoorGem3",
                Outline.Circle(0.038f),
                Towards.Left,
                emblem: Style.Relief(Emblems.Jewel.Fit(0.026f)) + Style.Knob(0.006f).At(0.026f)
            )
            .TouchRound(0.04f, 0.02f);
    }

    /// <summary>
    /// The side box: a dial wound a whole turn draws a bolt back across the little door; let go there, the door drops
    /// open on the moving plate. Over the dial a round arrow says a whole turn clockwise, and under the bolt an arrow
    /// runs to the stop it must be drawn back to.
    /// </summary>
    void SideBox(Panel plate)
    {
        Panel dial = plate.At(-0.08f);
        dial.At(0, 0.07f).Add(Style.Print(Motifs.TurnArrow(0.013f, 70, -215, 0.0034f)));
        plate.At(-0.0035f, -0.019f).Add(Style.Print(BoltWay(0.055f)));
        dial.Turntable("SideBoxRotator", "RotatorsArea4", 0.04f, Style.DialFace(0.035f))
            .Hinged(Axis.Back, Towards.In)
            .Sounds(Mechanism.Dial);
        dial.Put("EmpRotators4");

        Panel door = plate.At(0.075f);
        Panel niche = door.Recess(Outline.Rect(0.09f, 0.07f, 0.004f), depth: 0.025f, bezel: 0.003f);
        niche.At(z: 0.004f).Pickup("MovingPlatePickup", MoverModel, width: 0.06f, height: 0.04f);
        door.At(0, -0.035f, 0.003f)
            .Put("MovingPlateDoor")
            .Shows(Style.Leaf(Outline.Rect(0.094f, 0.074f, 0.004f), Style.Relief(MoverSign.Fit(0.04f))).At(0, 0.037f))
            .Moves(Motion.Turn(Towards.Right, 100).Eased().Taking(0.8f))
            .Touch(new(0, 0.037f, 0.003f), new(0.094f, 0.074f, 0.008f))
            .Sounds(Mechanism.HingedDoor);
        // The bolt runs through its staple across the door's edge, and is drawn back as the dial winds.
        door.At(-0.112f, 0, 0.013f)
            .Put("SideBoxSlider")
            .Shows(
                Shape.Box(0.06f, 0.01f, 0.007f, bevel: 0.002f).At(0.03f).In(Style.Handle)
                    + Shape.Ball(0.006f).At(0.004f, 0, 0.005f).In(Style.Handle)
            )
            .Moves(Motion.From(Motion.Slide(Towards.Right, 0.05f)))
            .Sounds(Mechanism.Slider);
        door.At(-0.058f, 0, 0.004f)
            .Add(
                Shape
                    .Box(0.012f, 0.004f, 0.02f, bevel: 0.001f)
                    .Row(2, 0, 0.016f)
                    .At(0, -0.008f, 0.006f)
                    .In(Style.Structure)
                    + Shape.Box(0.012f, 0.02f, 0.004f, bevel: 0.001f).At(z: 0.015f).In(Style.Structure)
            );
    }

    /// <summary>An arrow that far to the left, to a stop across its head.</summary>
    static Outline BoltWay(float length) =>
        Outline.Stroke(0.0022f, (length / 2, 0), (-length / 2 + 0.006f, 0))
        + Motifs.Arrow(0.01f).Turned(180).At(-length / 2 + 0.005f)
        + Outline.Rect(0.0024f, 0.012f).At(-length / 2 - 0.001f);

    /// <summary>The moving plate: a gilt tablet with the two signs it chooses between, and a grip.</summary>
    static Shape MoverModel =>
        Shape.Slab(Outline.Rect(0.034f, 0.022f, 0.004f), 0.005f, bevel: 0.0012f).In(Finish.Handle)
        + Shape.Sheet(MoverSign.Fit(0.016f)).At(z: 0.0053f).In(Finish.Soot);

    static Outline MoverSign => Emblems.Ball.Fit(1).At(-0.6f) + Emblems.Triangle.Fit(1).At(0.6f);

    static Shape TriangleModel => Shape.Slab(Outline.Polygon(3, 0.02f), 0.012f, bevel: 0.002f).In(GriffinBody.Marble);
}
