using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Content.Kit.TiltBoards;
using Type = Velmoria.Gameplay.Level29.GridObjectType;

namespace Velmoria.Content.Cages;

public sealed partial class Cage29
{
    /// <summary>
    /// A board as the script lays it out, its anchors named by cell, a seat at each target, and each piece taking the
    /// next name of its kind.
    /// </summary>
    static Panel Board(
        Panel at,
        Type[][] layout,
        float pitch,
        Func<int, int, string?> anchor,
        Dictionary<Kind, string[]> pieces
    )
    {
        Dictionary<Kind, int> next = [];
        return at.TiltBoard(
            layout.Length,
            layout[0].Length,
            pitch,
            anchor,
            (row, column) => TargetOf(layout[row][column]),
            (row, column) =>
            {
                if (KindOf(layout[row][column]) is not { } kind)
                    return null;
                int count = next.GetValueOrDefault(kind);
                next[kind] = count + 1;
                return (pieces[kind][count], kind);
            }
        );
    }

    static Kind? KindOf(Type cell) =>
        cell.HasFlag(Type.Circle) ? Kind.Circle
        : cell.HasFlag(Type.Triangle) ? Kind.Triangle
        : cell.HasFlag(Type.Cube) ? Kind.Cube
        : null;

    static Kind? TargetOf(Type cell) =>
        cell.HasFlag(Type.TargetCircle) ? Kind.Circle
        : cell.HasFlag(Type.TargetTriangle) ? Kind.Triangle
        : cell.HasFlag(Type.TargetCube) ? Kind.Cube
        : null;

    /// <summary>
    /// A sign that a selector lights when it chooses its kind: printed dull where it stands, and over that, the lit
    /// sign that the script dissolves in and out.
    /// </summary>
    void KindLamp(Panel at, string name, Kind kind)
    {
        at.Add(Style.Print(Sign(kind).Fit(0.026f).Rim(0.002f)));
        at.At(z: 0.001f)
            .Put(name)
            .Shows(Shape.Sheet(Sign(kind).Fit(0.026f)).In(Finish.Glow(new(1, 0.8f, 0.35f))))
            .Sounds(Mechanism.Dissolve);
    }

    /// <summary>The two levers under a board, left and right of its middle.</summary>
    void Levers(Panel at, string leftRight, string upDown, int firstArea)
    {
        at.At(-0.07f).TiltLever(leftRight, $"RotatorsArea{firstArea}", Lever, upDown: false);
        at.At(-0.07f).Put($"EmpRotators{firstArea}");
        at.At(0.07f).TiltLever(upDown, $"RotatorsArea{firstArea + 1}", Lever, upDown: true);
        at.At(0.07f).Put($"EmpRotators{firstArea + 1}");
    }

    /// <summary>A slot for a selector plate between its two points, each under the sign of the kind it chooses.</summary>
    void SelectorSlot(Panel at, string left, string right, string leftLamp, string rightLamp)
    {
        at.Add(
            Shape.Sheet(Outline.Capsule(0.1f, 0.028f)).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(Outline.Capsule(0.1f, 0.028f), 0.0012f).In(Style.Handle)
        );
        at.At(-0.03f, 0, 0.001f).Put(left);
        at.At(0.03f, 0, 0.001f).Put(right);
        KindLamp(at.At(-0.085f), leftLamp, Kind.Circle);
        KindLamp(at.At(0.085f), rightLamp, Kind.Triangle);
    }

    /// <summary>
    /// The first board, three by three, its kind chosen by the little plate over it; under it a flap that drops on
    /// five sliders and the doors of the triangle.
    /// </summary>
    void FirstBoard(Panel plate)
    {
        plate.CloseUp("Box2Zoom", "CamBox_1", 0.34f, 0.52f, depth: 0.06f);
        Panel selector = plate.At(0, 0.205f);
        SelectorSlot(selector, "EmpMoveHint_01", "EmpMoveHint_02", "CirHintTwo", "TriHintTwo");
        selector.At(-0.03f, 0, 0.001f).Put("MovingPlate").Shows(MoverModel).Touch(0.04f, 0.03f, 0.012f);
        Board(
            plate.At(0, 0.08f, 0.002f),
            Level29.Board1,
            0.05f,
            (row, column) => $"EmpBoxTwo{3 * row + column}",
            new() { [Kind.Circle] = ["Box2Circle"], [Kind.Triangle] = ["Box2Triangle"] }
        );
        Levers(plate.At(0, -0.045f), "BoxTwoRotator_1", "BoxTwoRotator_2", 2);
        SliderDrawer(plate.At(0, -0.165f));
    }

    /// <summary>The second board, four by four with its blocker; over it the seat of the moving plate, under it a plate's niche.</summary>
    void SecondBoard(Panel plate)
    {
        plate.CloseUp("Box1Zoom", "CamBox_0", 0.34f, 0.52f, depth: 0.06f);
        Panel selector = plate.At(0, 0.205f);
        SelectorSlot(selector, "EmpMoveIco_1", "EmpMoveIco_2", "CirHint", "TriHint");
        selector.Area("MovingPlateArea", 0.1f, 0.04f, depth: 0.01f);
        // The slot, empty, shows in gilt line the plate that goes into it.
        selector.Add(Shape.Sheet(MoverSign.Fit(0.03f).Rim(0.0012f)).At(z: 2 * Fittings.Film).In(Style.Handle));
        selector.At(0.03f, 0, 0.001f).Seated("MovingPlatePlace", MoverModel).Touch(0.04f, 0.03f, 0.012f);
        Board(
            plate.At(0, 0.06f, 0.002f),
            Level29.Board2,
            0.048f,
            (row, column) =>
                (row, column) == (1, 1) ? null
                : row < 1 || (row == 1 && column < 1) ? $"EmpBoxOne{4 * row + column:00}"
                : $"EmpBoxOne{4 * row + column - 1:00}",
            new() { [Kind.Circle] = ["Box1Circle"], [Kind.Triangle] = ["Box1Triangle"] }
        );
        Levers(plate.At(0, -0.09f), "BoxOneRotator_1", "BoxOneRotator_2", 0);
        Panel niche = plate.At(0, -0.185f);
        Panel inside = niche.Recess(Outline.Rect(0.12f, 0.09f, 0.004f), depth: 0.03f, bezel: 0.003f);
        inside.At(z: 0.003f).Pickup("PlatePickup", PlateFace(1), width: 0.062f, height: 0.062f);
        Flap(niche, "Box1", 0.126f, 0.096f);
    }

    /// <summary>
    /// The last board, five by five, its seats drawn as on the others, and the map in the plate box shows them again.
    /// Over it the seat of the triangle, which turns to choose a kind, and the button that sets the board back.
    /// </summary>
    void LastBoard(Panel plate)
    {
        plate.CloseUp("Box3Zoom", "CamBox_3", 0.36f, 0.54f, depth: 0.06f);
        Board(
            plate.At(0, 0.07f, 0.002f),
            Level29.Board3,
            0.044f,
            (row, column) => $"EmpBoxThree{5 * row + column:00}",
            new()
            {
                [Kind.Circle] = ["BoxPuzzleCircle0", "BoxPuzzleCircle1", "BoxPuzzleCircle2", "BoxPuzzleCircle3"],
                [Kind.Triangle] = ["BoxPuzzleTriangle0", "BoxPuzzleTriangle1", "BoxPuzzleTriangle2"],
                [Kind.Cube] = ["BoxPuzzleCube0", "BoxPuzzleCube1", "BoxPuzzleCube2"],
            }
        );
        Panel top = plate.At(0, 0.215f);
        TriangleSeat(top.At(-0.05f));
        top.At(0.09f).Button("BtnBox3", 0.015f, Motifs.TurnArrow(0.008f, 120, -200, 0.002f));
        Levers(plate.At(0, -0.1f), "BoxThreeRotator_1", "BoxThreeRotator_2", 5);
        // The key lies across its niche, whose door drops forward.
        plate
            .At(0, -0.2f)
            .Turned(90)
            .KeyNiche("Box3", Towards.Left, "Key", "KeyPickupArea")
            .Touch(new(0.039f, 0, 0), new(0.078f, 0.15f, 0.008f));
    }

    /// <summary>
    /// The seat of the triangle and the triangle as it goes in: a wedge lying on its side, which turns on its long
    /// axis to show one of its three faces, each with the sign of the kind that the board then moves, in that kind's
    /// colour.
    /// </summary>
    void TriangleSeat(Panel at)
    {
        const float Length = 0.07f,
            Radius = 0.02f;
        at.Add(
            Shape.Sheet(Outline.Rect(Length + 0.012f, Radius * 1.8f, 0.004f)).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(Outline.Rect(Length + 0.016f, Radius * 1.9f, 0.005f), 0.0012f).In(Style.Handle)
        );
        // The pins it turns on, at either end.
        at.Add(
            Shape
                .Box(0.006f, 0.012f, 0.026f)
                .Row(2, Length + 0.012f)
                .At(-(Length + 0.012f) / 2, 0, 0.013f)
                .In(Style.Structure)
        );
        // What goes in, in gilt line on the floor of the seat.
        at.Add(Shape.Sheet(Emblems.Triangle.Fit(0.024f).Rim(0.0015f)).At(z: 2 * Fittings.Film).In(Style.Handle));
        at.Area("TrianglePlaceArea", Length + 0.02f, 0.05f, depth: 0.01f);
        Shape wedge = Shape
            .Slab(Outline.Polygon(3, Radius).Turned(30), Length, bevel: 0.002f)
            .At(z: -Length / 2)
            .Swung(90)
            .In(GriffinBody.Marble);
        // Each face bears its kind as the board's pieces wear it, edged in ink so that the gilt shows on the marble.
        Shape Face(Kind kind, float tip)
        {
            Outline sign = Sign(kind).Fit(Radius * 0.85f);
            return (
                Shape.Sheet(sign).In(Style.Ink)
                + Shape.Sheet(sign.Grown(-0.0012f)).At(z: Fittings.Film).In(FinishOf(kind))
            )
                .At(z: Radius / 2 + 0.0004f)
                .Tipped(tip);
        }
        at.At(z: Radius / 2 + 0.006f)
            .Put("TrianglePlace")
            .Shows(wedge + Face(Kind.Circle, 0) + Face(Kind.Cube, -120) + Face(Kind.Triangle, 120))
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f), Motion.Turn(Towards.Right, 360))
            .Hinged(Axis.Right, Towards.Right)
            .Touch(Length, Radius * 1.8f, Radius * 1.8f)
            .Sounds(Mechanism.Dial);
    }

    /// <summary>A flap over a niche, hinged at its foot, that drops forward when the board above is solved.</summary>
    void Flap(Panel niche, string name, float width, float height) =>
        niche
            .HingedDoor(
                name,
                Outline.Rect(width, height, 0.004f),
                Towards.Down,
                100,
                emblem: Style.Relief(GriffinBody.Feather.Fit(height * 0.6f))
            )
            // Shut, it shields what waits behind it.
            .Touch(new(0, height / 2, 0.002f), new(width + 0.006f, height + 0.006f, 0.014f));
}
