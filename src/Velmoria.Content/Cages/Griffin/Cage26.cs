using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The griffin's first cage. On one bay a turning case shows a box of four gears that slide home to mesh; behind it, a
/// board on which two dials walk a token. A ghost bridge, brought out by Reveal, leads to the next board on its stays,
/// with two slide buttons and a flame; a second bridge to the last, where two gates wait, one before the third gem and
/// one before the key. On the bay beyond the case, a socket for the loose gear, its partner and a crank open the drawer
/// of the blocker.
/// </summary>
public sealed partial class Cage26() : GriffinCage(26, LevelBase26.Paths, body)
{
    static readonly GriffinBody body = new();

    const float Pitch = 0.052f;
    const int Rows = 5,
        Columns = 4;

    /// <summary>How high the boards' middles stand within their plates.</summary>
    const float BoardY = 0.04f;

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet("NoteDoors_01", "NoteDoors_02");
        Face(2).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        Face(6).GemBehindWheel(2, "GemDoors2", Axis.Forward, marked: true);

        (Panel first, Panel gears) = GearCase(Bay(4, 0.84f));
        Panel third = ThirdBoard(Bay(3, 0.84f));
        Panel last = LastBoard(Bay(2, 0.84f));
        GearSocket(Bay(5, 0.84f));
        FirstBoard(first);
        GhostBridge(gears, third);
        SecondBridge(third, last);

        Item("itemGear", Style.Model(0.03f, 12).Scaled(1.3f));
        Item("itemSlider", BlockerModel.Scaled(1.6f));
        Spare("CageBaseStatic", "gemHolder", "EmpDoors", "DoorPiece", "keyEmpty", "Stand", "KeyDoorsFrames");
    }

    /// <summary>The cell of a board in that panel, by the script's x (rows from the top) and y (columns from the left).</summary>
    static Panel Cell(Panel board, int x, int y) => board.At(TokenBoards.CellAt(x, y, Rows, Columns, Pitch));

    static Shape BlockerModel =>
        Shape.Slab(Outline.Polygon(8, 0.014f), 0.01f, bevel: 0.002f).In(Finish.Pewter)
        + Shape.Slab(Outline.Rect(0.016f, 0.004f), 0.011f).In(Finish.Iron);
}
