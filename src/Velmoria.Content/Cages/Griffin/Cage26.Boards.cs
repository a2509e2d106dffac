using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;
using static Velmoria.Content.Kit.TokenBoards;
using TileState = Velmoria.Gameplay.Level26.TileState;

namespace Velmoria.Content.Cages;

public sealed partial class Cage26
{
    const float DialRadius = 0.022f;

    /// <summary>How wide the last board's plate is.</summary>
    const float LastWidth = 0.4f;

    /// <summary>The floor, walls and points of a board laid out as the script has it, by x (rows) then y (columns).</summary>
    void Board(Panel board, TileState[][] tiles, string?[][] points) =>
        board.TokenBoard(
            tiles.Length,
            tiles[0].Length,
            Pitch,
            (x, y) =>
                tiles[x][y] == TileState.Wall ? TokenBoards.Cell.Wall
                : tiles[x][y].HasFlag(TileState.Door) ? TokenBoards.Cell.Gate
                : TokenBoards.Cell.Floor,
            (x, y) => points[x][y]
        );

    /// <summary>An emblem printed in the floor of a cell, under the token when it gets there.</summary>
    void Mark(Panel cell, Outline emblem) =>
        cell.Add(Style.Print(emblem.Fit(Pitch * 0.55f)).At(z: TokenBoards.FloorTop));

    Panel DialsUnder(Panel board) => board.At(0, -Rows * Pitch / 2 - 0.052f);

    /// <summary>The first board, on the back of the turning case; the token starts at its top right.</summary>
    void FirstBoard(Panel board)
    {
        Board(board, Level26.FirstTiles, Level26.FirstPoints);
        Cell(board, 0, 3).Token("playerSlide", Pitch);
        Cell(board, 0, 3).Put("EmpSmoke").Shows(TokenBoards.Ember(Pitch));
        Mark(Cell(board, Level26.SpellHintCell.X, Level26.SpellHintCell.Y), Emblems.Eye);
        Panel dials = DialsUnder(board);
        // The dial that walks the token along a row rises from the floor of its well, flush with its fellow, once
        // the case has turned.
        const float Rise = 0.022f;
        Panel well = dials
            .At(-0.055f)
            .Recess(Outline.Circle(DialRadius + 0.002f), depth: Rise + 0.002f, bezel: 0.002f)
            .At(z: 0.002f);
        RowDial(dials.At(-0.055f), "RotatorsCtrl_6", sunk: well)
            .Moves(Motion.Slide(Towards.Out, Rise), Motion.Spin(360));
        ColumnDial(dials.At(0.055f), "RotatorsCtrl_5", clockwiseGoesUp: true);
    }

    /// <summary>The third board on its stays, with the flame, the gate at its exit and two buttons that slide the token.</summary>
    Panel ThirdBoard(Panel bay)
    {
        Panel face = HungPlate(bay, "Box3", 0.34f, 0.4f);
        face.At(0, 0, 0.001f).CloseUp("BoxClick3", "CamBox_3", 0.36f, 0.42f, above: 8);
        this["BoxClick3"].Touch(new(0, 0, -0.03f), new(0.34f, 0.4f, 0.12f));
        Panel board = face.At(0, BoardY, 0.002f);
        Board(board, Level26.ThirdTiles, Level26.ThirdPoints);
        Cell(board, Level26.ThirdFireCell.X, Level26.ThirdFireCell.Y).FireCell(Pitch, "EmpFireEffect");
        Cell(board, Level26.ThirdGate.X, Level26.ThirdGate.Y).Gate("PathBlock1", Pitch);
        RowDial(DialsUnder(board), "RotatorsCtrl_0");
        Panel buttons = board.At(Columns * Pitch / 2 + 0.04f);
        buttons.At(0, 0.04f).Button("BtnUp", 0.016f, Motifs.Arrow(1).Turned(90));
        buttons.At(0, -0.04f).Button("BtnDown", 0.016f, Motifs.Arrow(1).Turned(-90));
        buttons.Add(Style.Print(RunToTheEnd + RunToTheEnd.Scaled(1, -1)));
        Spare("BoxSurface3");
        return board;
    }

    /// <summary>The last board: two gates, a flame, the third gem at its top left and the key's niche at its right.</summary>
    Panel LastBoard(Panel bay)
    {
        Panel face = HungPlate(bay, "BoxSurface2", LastWidth, 0.4f);
        // The board's area leaves room at its sides for those of the gem and the key.
        face.At(0, 0, 0.001f).View("CamBox_2", 0.42f, 0.42f, above: 8).Area("BoxClick4", 0.25f, 0.4f, depth: 0.05f);
        this["BoxClick4"].Touch(new(0, 0, -0.03f), new(0.25f, 0.4f, 0.12f));
        Panel board = face.At(0, BoardY, 0.002f);
        Board(board, Level26.LastTiles, Level26.LastPoints);
        Cell(board, Level26.LastFireCell.X, Level26.LastFireCell.Y).FireCell(Pitch, "EmpFire2");
        Cell(board, Level26.GemCell.X, Level26.GemCell.Y).Gate("PathBlock2", Pitch);
        Cell(board, Level26.KeyGate.X, Level26.KeyGate.Y).Gate("PathBlock3", Pitch);
        // What waits at the two cells behind the gates, in the emblems of their doors.
        Mark(Cell(board, Level26.GemCell.X, Level26.GemCell.Y), Emblems.Jewel);
        Mark(Cell(board, Level26.KeyCell.X, Level26.KeyCell.Y), Emblems.Key);
        Panel dials = DialsUnder(board);
        RowDial(dials.At(-0.055f), "RotatorsCtrl_3");
        ColumnDial(dials.At(0.055f), "RotatorsCtrl_2", clockwiseGoesUp: false);

        Panel gem = face.At(-0.155f, 0.12f);
        gem.CloseUp("gem3Zoom", "camGem3", 0.1f, 0.1f);
        gem.Recess(Outline.Circle(0.032f), bezel: 0.003f).At(z: 0.016f).Gem(3);
        gem.At(z: 0.004f)
            .Put("gem3Door")
            .Shows(Style.Leaf(Outline.Rect(0.07f, 0.07f, 0.006f), Style.Relief(Emblems.Jewel.Fit(0.03f))))
            .Moves(Motion.Slide(Towards.Down, 0.075f).Eased())
            .Sounds(Mechanism.SlidingDoor);

        Panel niche = face.At(0.155f, 0.02f);
        niche.CloseUp("KeyZoom", "CamKey", 0.12f, 0.2f);
        niche.KeyNiche("KeyDoors", Towards.Left, "Key", "KeyPickupArea");
        return board;
    }

    /// <summary>
    /// Over the up button and under the down one, a line that runs from it along the board's side to a stop at the
    /// board's edge: the token slides as far as it can.
    /// </summary>
    static Outline RunToTheEnd
    {
        get
        {
            const float From = 0.062f,
                To = Rows * Pitch / 2 - 0.004f;
            return Outline.Stroke(0.0025f, (0, From), (0, To - 0.012f))
                + Motifs.Arrow(0.013f).Turned(90).At(0, To - 0.009f)
                + Outline.Rect(0.018f, 0.0028f).At(0, To);
        }
    }

    /// <summary>A dial that walks the token along its row: the top of its rim goes the token's way, as the arrows say.</summary>
    Part RowDial(Panel at, string name, Panel? sunk = null) => at.WayDial(name, DialRadius, 90, sunk: sunk);

    /// <summary>
    /// A dial that walks the token up and down its column, which turns one way or the other with the finger as the
    /// script has it: the side of its rim that goes the token's way is marked.
    /// </summary>
    Part ColumnDial(Panel at, string name, bool clockwiseGoesUp) =>
        at.WayDial(name, DialRadius, clockwiseGoesUp ? 180 : 0, clockwiseGoesUp ? 360 : -360);
}
