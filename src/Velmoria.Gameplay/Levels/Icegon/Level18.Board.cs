using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

// A board of four tiles that change places, the third of which lacks its picture until the labyrinth piece is laid
// on it. In their order the tiles' paths join, and a slider runs along them to the first tile, which gives the round piece.
public partial class Level18
{
    /// <summary>The place that each tile starts on; tile k belongs on place k.</summary>
    public static readonly int[] TileStarts = [2, 3, 1, 0];

    static void InitSwapLab()
    {
        labSwap = new(
            [.. swappersBoard_List],
            [.. empSwappers_List],
            initialPositions: TileStarts,
            solutions:
            [
                [0, 1, 2, 3],
            ],
            lowerHeight: 0.015f,
            heigherHeight: 0.03f,
            swapSpeed: 0.25f,
            raiseDirection: Vector3.UnitX,
            disableOnSolved: false
        );
        lablist = [.. empPath_List];
        sliderBoard.area = sliderBoardClick;
    }

    static void processSwapLab()
    {
        if (swapLabSolved)
            return;
        if (checkItemPlaced(itemLab, swappersBoard_3) && !swappersBoardGrafic_3.visible)
        {
            Show(swappersBoardGrafic_3);
            play(swappersBoardGrafic_3);
        }
        labSwap.process();
        if (isAtStart(staticBoard) && labSwap.solved && swappersBoardGrafic_3.visible && isAtEnd(swappersBoardGrafic_3))
        {
            play(staticBoard);
            Lock(swappersBoard_List);
        }
        if (isAtEnd(staticBoard))
            LeadSlider();
        UnlockBehind(swappersBoardGrafic_1, roundPickup, 0);
        if (checkTakeItem(roundPickup, itemRound))
            swapLabSolved = true;
    }

    static void LeadSlider()
    {
        dragAlongPointList(sliderBoard, lablist, sliderBoard.gameObject.Forward, maxSpeed: 1, snapSpeed: 0);
        if (!isAtStart(swappersBoardGrafic_1) || getClosestElement(sliderBoard, lablist, null, 0.001f) != empPath_13)
            return;
        play(swappersBoardGrafic_1);
        sliderBoard.usable = sliderBoard.focused = false;
        sliderBoard.gameObject.SetParent(empPath_13.gameObject, keepWorldPose: true);
    }
}
