using Velmoria.Content.Kit;
using static Velmoria.Content.Kit.ColourGrids;
using GridObjectType = Velmoria.Gameplay.Level30.GridObjectType;

namespace Velmoria.Content.Cages;

public sealed partial class Cage30
{
    const float TwinPitch = 0.046f,
        SquarePitch = 0.04f;

    /// <summary>
    /// A grid laid out as the script has it: its goal cells in their colours and emblems, its blocks, its points under
    /// the given names, and its pieces on their starting cells, each lit by a halo while its twin is held.
    /// </summary>
    static void Grid(
        Panel board,
        GridObjectType[][] flags,
        int[][] numbers,
        string points,
        string?[][] pieces,
        float pitch
    )
    {
        (int rows, int columns) = (flags.Length, flags[0].Length);
        board.ColourGrid(
            rows,
            columns,
            pitch,
            (row, column) => Goal(flags[row][column]),
            (row, column) => flags[row][column] == GridObjectType.Blocker,
            (row, column) => numbers[row][column] < 0 ? null : $"{points}{numbers[row][column]:00}"
        );
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            if (pieces[row][column] is { } piece)
                board
                    .At(TokenBoards.CellAt(row, column, rows, columns, pitch), 0.002f)
                    .ColourPiece(piece, Colour(flags[row][column]), pitch, Gameplay.Level30.IsHeldTwin);
    }

    static Hue? Goal(GridObjectType cell) =>
        cell.HasFlag(GridObjectType.RedTarget) ? Hue.Red
        : cell.HasFlag(GridObjectType.GreenTarget) ? Hue.Green
        : cell.HasFlag(GridObjectType.BlueTarget) ? Hue.Blue
        : null;

    static Hue Colour(GridObjectType cell) =>
        cell.HasFlag(GridObjectType.Green) ? Hue.Green
        : cell.HasFlag(GridObjectType.Red) ? Hue.Red
        : Hue.Blue;

    /// <summary>
    /// The first box: the two grids one over the other, the rule of their twins under them, and beside them the slot
    /// down which the reset button rides from the first to the second once the first is solved. The drawer under them holds the top cylinder and the
    /// token slider under a lid of two leaves.
    /// </summary>
    void TwinGrids(Panel front)
    {
        BoxCloseUp(front, "Box3Zoom", "CamBox_3", above: 12);
        const float GridX = -0.03f,
            FirstY = 0.165f,
            SecondY = -0.005f;
        Grid(
            front.At(GridX, FirstY),
            Gameplay.Level30.FirstFlags,
            Gameplay.Level30.FirstEmpties,
            "EmpBox3Slider",
            Gameplay.Level30.FirstPieces,
            TwinPitch
        );
        Grid(
            front.At(GridX, SecondY),
            Gameplay.Level30.SecondFlags,
            Gameplay.Level30.SecondEmpties,
            "EmpBox3Slider",
            Gameplay.Level30.SecondPieces,
            TwinPitch
        );
        front.At(GridX, -0.105f).TwinRule(Hue.Green, 0.18f);

        // The carriage of the reset button, in a groove that runs from the first grid down to the second.
        Panel groove = front.At(0.11f, (FirstY + SecondY) / 2);
        float run = FirstY - SecondY;
        groove.Add(
            Shape.Sheet(Outline.Capsule(0.024f, run + 0.03f)).At(z: Fittings.Film).In(Finish.Soot)
                + Shape.Beading(Outline.Capsule(0.024f, run + 0.03f), 0.0012f).In(Style.Handle)
        );
        Panel carriage = front
            .At(0.11f, FirstY)
            .Put("BigSlider")
            .Shows(Shape.Disc(0.02f, 0.005f, bevel: 0.0015f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Down, run).Eased().Taking(1.5f))
            .Sounds(Sounds.Mechanism.Slider)
            .Panel;
        carriage.At(z: 0.005f).Button("RstBtn", 0.013f, Motifs.TurnArrow(0.007f, 120, -160, 0.0018f));

        // The cupboard under them: a flap that drops, and behind it two doors before the pickups.
        Panel cupboard = front.At(0, -0.185f);
        Outline doorway = Outline.Rect(0.2f, 0.085f, 0.004f);
        Panel shelf = cupboard.Recess(doorway, depth: 0.035f, bezel: 0.004f).At(z: 0.004f);
        shelf.At(-0.05f).Pickup("TopCylPickup", TopCylinderModel.Scaled(0.6f), width: 0.07f, height: 0.07f);
        shelf.At(0.05f).Pickup("TokenSliderPickup", TokenSliderModel.Scaled(1.3f), width: 0.06f, height: 0.04f);
        cupboard
            .At(z: -0.012f)
            .DoubleDoor("Box3Doors1", "Box3Doors2", doorway.Grown(-0.004f), degrees: 95, behind: 0.022f);
        cupboard.HingedDoor(
            "Box3",
            doorway,
            Towards.Down,
            degrees: 100,
            emblem: Style.Relief(GriffinBody.Feather.Fit(0.06f).Turned(90))
        );
    }

    /// <summary>
    /// The second box: the token slider's seat and slot over the third grid, which lies under a lid; below them the
    /// rule of the twins, and two doors before the insert, which lies on marble so that its lapis shows.
    /// </summary>
    void ThirdGrid(Panel front)
    {
        BoxCloseUp(front, "Box2Zoom", "CamBox_1", above: 12);
        Panel seat = front.At(-0.035f, 0.19f);
        seat.At(0.035f).Slot(Towards.Right * 0.07f, stops: 2);
        seat.Socket("TokenSliderArea", "TokenSliderPlace", TokenSliderModel, Outline.Rect(0.032f, 0.02f, 0.004f))
            .Moves(
                Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.5f),
                Motion.Slide(Towards.Right, 0.07f)
            )
            .Touch(new(0, 0, 0.004f), new(0.04f, 0.03f, 0.014f));

        Outline lid = Outline.Rect(0.215f, 0.215f, 0.004f);
        Panel well = front.At(0, 0.01f).Recess(lid, depth: 0.016f, bezel: 0.004f);
        Grid(
            well,
            Gameplay.Level30.ThirdFlags,
            Gameplay.Level30.ThirdEmpties,
            "EmpBoxSlider",
            Gameplay.Level30.ThirdPieces,
            SquarePitch
        );
        front.At(0, -0.12f).TwinRule(Hue.Red, 0.16f);
        front
            .At(0, 0.01f)
            .HingedDoor(
                "Box2",
                lid,
                Towards.Up,
                degrees: 100,
                emblem: Style.Relief(GriffinBody.Feather.Fit(0.08f)),
                behind: 0.016f
            );

        Panel cupboard = front.At(0, -0.18f);
        Outline doorway = Outline.Rect(0.17f, 0.08f, 0.003f);
        cupboard
            .Recess(doorway, depth: 0.03f, bezel: 0.003f, lining: GriffinBody.Marble)
            .At(z: 0.004f)
            .Pickup("BoxOneSlidersPickup", InsertModel.Scaled(0.6f), width: 0.12f, height: 0.07f);
        cupboard.DoubleDoor("Box2DoorsOne", "Box2DoorsTwo", doorway, behind: 0.03f);
    }
}
