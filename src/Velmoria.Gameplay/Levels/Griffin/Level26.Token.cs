namespace Velmoria.Gameplay;

// The token: how the dials walk it, how it glides from cell to cell and from board to board, and how it carries fire.
public partial class Level26
{
    /// <summary>0 the first board, 1 the ghost bridge, 2 the third board, 3 the second bridge, 4 the last board.</summary>
    public static int currentBoardIndex;

    /// <summary>The token's cell, one for all boards, read against the board it is on.</summary>
    public static int playerX,
        playerY;

    /// <summary>How far the dials have been turned since the last step, shared by every dial.</summary>
    static float focusedRotatorOffset;

    /// <summary>A turn this far, either way, takes one step.</summary>
    public const float StepTurn = 0.1f;

    /// <summary>The token carries fire while it is not usable.</summary>
    public static bool CarriesFire => !playerSlide.usable;

    /// <summary>One event of a board's dials; when the board is active, also of the token on it.</summary>
    public static BoardOutState processSliderInput(Board board, bool active)
    {
        if (!active)
        {
            if (board.leftRight.focused)
                rotateAbove(board.leftRight, rotateSpeed: -1);
            if (board.upDown is { focused: true } dial)
                rotateAbove(dial, UpDownSpeed(dial));
            return BoardOutState.Stay;
        }
        playerSlide.gameObject.Rotation = board.up.gameObject.Rotation;
        if (board.leftRight.focused && Accumulate(board.leftRight, -1))
        {
            int y = focusedRotatorOffset >= 0 ? playerY - 1 : playerY + 1;
            if (y >= 0 && y < board.board[0].Length)
                TryStep(board, playerX, y);
            else if (y >= board.board[0].Length && board.IsExit(playerX, playerY))
                return BoardOutState.GoForward;
            else if (y < 0 && board.IsEntry(playerX, playerY))
                return BoardOutState.GoBack;
            focusedRotatorOffset = 0;
        }
        if (board.upDown is { focused: true } upDown && Accumulate(upDown, UpDownSpeed(upDown)))
        {
            int x = focusedRotatorOffset > 0 ? playerX + 1 : playerX - 1;
            if (x >= 0 && x < board.board.Length)
                TryStep(board, x, playerY);
            focusedRotatorOffset = 0;
        }
        Node token = playerSlide.gameObject;
        token.Position = Vector3.MoveTowards(
            token.Position,
            board.empties[playerX][playerY]!.gameObject.Position,
            Time.Delta
        );
        if (currentEventType == InteractionEvent.Up)
            focusedRotatorOffset = 0;
        return BoardOutState.Stay;
    }

    static float UpDownSpeed(Element dial) => dial == RotatorsCtrl_2 ? 1 : -1;

    /// <summary>Turns the dial and adds its change to the offset, passing over a wrap; true once that makes a step.</summary>
    static bool Accumulate(Element dial, float speed)
    {
        float before = dial.current;
        rotateAbove(dial, speed);
        float change = before - dial.current;
        if (MathF.Abs(change) < 0.5f)
            focusedRotatorOffset += change;
        return MathF.Abs(focusedRotatorOffset) > StepTurn;
    }

    /// <summary>Enters a free cell; a gate in the way burns if the token carries fire, and the token stays put.</summary>
    static void TryStep(Board board, int x, int y)
    {
        if (board.board[x][y] == TileState.Empty)
            (playerX, playerY) = (x, y);
        else if (board.board[x][y].HasFlag(TileState.Door) && CarriesFire)
            BurnGate(board, x, y);
    }

    static void BurnGate(Board board, int x, int y)
    {
        board.board[x][y] &= ~TileState.Door;
        playerSlide.usable = true;
        play(playerSlide, targetHotspot: 0);
    }

    /// <summary>The x that the token slides to along its column, stopping before the first cell that is not free.</summary>
    public static int getFirstEmptyUpDown(Board board, bool up)
    {
        int step = up ? -1 : 1;
        for (int x = playerX + step; x >= 0 && x < board.board.Length; x += step)
            if (board.board[x][playerY] != TileState.Empty)
                return x - step;
        return up ? 0 : board.board.Length - 1;
    }

    /// <summary>A slow throb between 0.05 and 0.05 + <paramref name="max"/>.</summary>
    public static void animateCurrentSine(Element element, bool atTheEnd = false, float max = 0.2f)
    {
        float value = MathF.Abs(MathF.Sin(0.7f * Time.Now) * max) + 0.05f;
        element.current = atTheEnd ? 1 - value : value;
    }

    /// <summary>Puts the token on another board, at its entry or its exit, and shows that board.</summary>
    static void MoveTo(Board board, int index, bool atEntry, Element camera)
    {
        currentBoardIndex = index;
        (playerX, playerY) = atEntry ? (board.inX, board.inY) : (board.outX, board.outY);
        Game.switchZoomCamera(camera);
    }

    static bool On((int X, int Y) cell) => (playerX, playerY) == cell;

    /// <summary>A gate's block throbs while it stands and dissolves away once it has burnt.</summary>
    static void FollowGate(Element block, Board board, (int X, int Y) gate)
    {
        if (board.board[gate.X][gate.Y].HasFlag(TileState.Door))
            animateCurrentSine(block);
        else if (!block.animating)
            play(block);
    }
}
