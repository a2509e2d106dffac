/*
 * Turns button movements into steps on a grid. On each call WalkBoard lets ChooseMove start the
 * pressed buttons, works out a target once a direction button has gone fully in, and hands it to
 * Walk, which lights the cells and judges the move. A failure only sets labResetTimer; while it
 * runs, no new press is taken, and ResetAfterFailure restores the board when it runs out. The
 * trail is stored in the cells themselves: one at its end has been walked.
 */
namespace Velmoria.Gameplay;

// The walk board: a count button chooses one cell or two, a direction button walks the lit trail that far. Leaving the
// board, passing a hole or crossing the trail fails, and so does an eighth move that is not the one into the goal;
// a second later the board starts again.
public partial class Level22
{
    public const int WalkSize = 4,
        WalkMoves = 8;

    /// <summary>Cells (x, y) with no floor; a trail that reaches one fails.</summary>
    public static readonly (int X, int Y)[] WalkHoles = [(3, 0), (3, 1), (2, 2), (0, 3)];

    /// <summary>The eighth move must take the trail from the corner into the cell beside it.</summary>
    public static readonly (int X, int Y) WalkLastFrom = (3, 3),
        WalkGoal = (3, 2);

    static (int x, int y) boardLastPos;
    static (int x, int y)[] boardButtonDirections = [];
    static int moveCounter;
    static float labResetTimer;

    /// <summary>The way that each direction button walks, by the button's number less one.</summary>
    public static readonly (int X, int Y)[] WalkDirections = [(-1, 0), (0, -1), (1, 0), (0, 1)];

    static void InitWalk()
    {
        foreach (Element glow in (Element[])[.. glowButtonNumbSelect_List, .. boardLastX_List, .. counterGlow_List])
            glow.animateMaterialTo = 1;
        (boardLastPos, moveCounter, labResetTimer) = ((0, 0), 0, 0);
        boardButtonDirections = [.. WalkDirections];
        boardLastX_01.current = 1;
    }

    /// <summary>
    /// Cells lie row by row, so (3, 2) is index 3 + 4 * 2 = 11. The range must be checked first:
    /// (4, 0) would give index 4, which is cell (0, 1).
    /// </summary>
    static Element Cell((int x, int y) at) => boardLastX_List[at.x + WalkSize * at.y];

    static void WalkBoard()
    {
        if (labResetTimer <= 0)
            ChooseMove();
        (int x, int y) target = boardLastPos;
        for (int i = 0; i < buttonsSides_List.Length; i++)
        {
            if (!hasEnded(buttonsSides_List[i]) || !isAtEnd(buttonsSides_List[i]))
                continue;
            // With no count button in, FindIndex gives -1 and the count is 0: the direction button
            // springs back and no move is spent.
            int count = Array.FindIndex(buttonNumbSelect_List, static button => isAtEnd(button)) + 1;
            if (count > 0)
            {
                // Counted before Walk judges the move, so there a moveCounter of 8 means that this
                // is the eighth.
                moveCounter++;
                target = (
                    boardLastPos.x + count * boardButtonDirections[i].x,
                    boardLastPos.y + count * boardButtonDirections[i].y
                );
            }
            foreach (Element button in (Element[])[.. buttonsSides_List, .. buttonNumbSelect_List])
                play(button, targetHotspot: 0);
            foreach (Element glow in glowButtonNumbSelect_List)
                play(glow, 4, targetHotspot: 0);
        }
        for (int k = 1; k <= counterGlow_List.Length; k++)
        {
            Element lamp = counterGlow_List[k - 1];
            // After three moves 8 - 3 = 5, so lamps 1 to 5 stay lit and the rest go out.
            if (k <= WalkMoves - moveCounter)
            {
                if (isAtStart(lamp))
                    play(lamp, 4, targetHotspot: 1);
            }
            else if (isAtEnd(lamp))
                play(lamp, 4, targetHotspot: 0);
        }
        if (target != boardLastPos)
            Walk(target);
        ResetAfterFailure();
    }

    static void ChooseMove()
    {
        for (int i = 0; i < buttonNumbSelect_List.Length; i++)
            if (pressed(buttonNumbSelect_List[i]))
            {
                // The earlier choice goes back before the new one is played, so that a single
                // count stands when WalkBoard looks for it.
                PlayBack(buttonNumbSelect_List);
                foreach (Element glow in glowButtonNumbSelect_List)
                    play(glow, 4, targetHotspot: 0);
                play(buttonNumbSelect_List[i]);
                play(glowButtonNumbSelect_List[i], 4);
            }
        foreach (Element button in buttonsSides_List)
            if (pressed(button) && isAtStart(button))
                play(button);
    }

    static void Walk((int x, int y) target)
    {
        // Must come before the move limit below, which would fail this same eighth move.
        if (target == WalkGoal && boardLastPos == WalkLastFrom && moveCounter == WalkMoves)
        {
            play(boardLast, delay: 1);
            play(boardLast2, delay: 1);
            play(Cell(target), 4);
            boardLastSolved = true;
            return;
        }
        // The target is tested before any step, so two cells to the right from (2, 0), to x = 4,
        // fails without lighting (3, 0).
        if (target.x is < 0 or >= WalkSize || target.y is < 0 or >= WalkSize)
        {
            labResetTimer = 1;
            play(glowExtra, 4);
        }
        else
        {
            (int x, int y) step = (Math.Sign(target.x - boardLastPos.x), Math.Sign(target.y - boardLastPos.y));
            // Each cell on the way is lit and tested, not just the last. The loop meets its target
            // because a direction changes x or y, not both.
            while (boardLastPos != target)
            {
                boardLastPos = (boardLastPos.x + step.x, boardLastPos.y + step.y);
                Element cell = Cell(boardLastPos);
                // Read before the cell is played, while its state still tells whether the trail
                // had been there.
                bool crossed = isAtEnd(cell);
                play(cell, 4);
                if (crossed || WalkHoles.Contains(boardLastPos))
                {
                    labResetTimer = 1;
                    break;
                }
            }
        }
        if (moveCounter >= WalkMoves)
            labResetTimer = 1;
    }

    static void ResetAfterFailure()
    {
        if (labResetTimer <= 0)
            return;
        if (currentEventType == InteractionEvent.Update)
            labResetTimer -= Time.Delta;
        if (labResetTimer > 0)
            return;
        boardLastPos = (0, 0);
        foreach (Element cell in boardLastX_List)
            play(cell, 4, targetHotspot: 0);
        play(glowExtra, 4, targetHotspot: 0);
        // Comes after the loop that darkens the cells, so that the next trail starts with this one
        // lit, as in InitWalk.
        play(boardLastX_01, 4);
        moveCounter = 0;
    }
}
