namespace Velmoria.Gameplay;

// The blocker: set on a free cell of a board it stops a slide there, and a tap on that cell takes it back.
public partial class Level26
{
    static int blockerX,
        blockerY;
    static Board? blockerBoard;

    /// <summary>After the note: the token's flicker while it burns, and the blocker on every board but the bridge's.</summary>
    static void processBoxBlocker()
    {
        if (CarriesFire)
            animateCurrentSine(playerSlide, max: 0.4f);
        animateDissolve(playerSlide);
        if (currentEventType == InteractionEvent.Up && blockerBoard?.empties[blockerX][blockerY] is { focused: true })
        {
            blockerBoard.board[blockerX][blockerY] &= ~TileState.Blocker;
            takeItem(playerSliderPickup, itemSlider, emptyHanded: true, playSound: true);
            blockerBoard = null;
        }
        foreach (Board board in (Board[])[firstBoard, secondBoard, thirdBoard, fiftBoard])
            processBoxBlocker(board);
    }

    /// <summary>While the blocker is in the hand the free cells show where it may go; the token's own cell is never free.</summary>
    static void processBoxBlocker(Board board)
    {
        bool held = selectedItem == itemSlider;
        for (int x = 0; x < board.board.Length; x++)
        for (int y = 0; y < board.board[x].Length; y++)
        {
            if (
                board.empties[x][y] is not { } cell
                || board.board[x][y] != TileState.Empty
                || (x, y) == (playerX, playerY)
            )
                continue;
            if (cell.gameObject.Children.Count == 0)
                cell.visible = held;
            if (!checkItemPlaced(itemSlider, cell))
                continue;
            Node blocker = playerSliderPickup.gameObject;
            (blocker.Position, blocker.Rotation) = (cell.gameObject.Position, board.up.gameObject.Rotation);
            setVisible(playerSliderPickup, true);
            board.board[x][y] |= TileState.Blocker;
            (blockerBoard, blockerX, blockerY) = (board, x, y);
        }
    }
}
