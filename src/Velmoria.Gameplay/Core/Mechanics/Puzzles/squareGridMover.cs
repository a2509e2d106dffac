/*
 * Walks a token over a grid by button presses and turns the tiles it leaves. Each call of process
 * glides the token, takes presses, sends finished buttons back and then tests for the solution. An
 * accepted press changes moverX and moverY at once, while the mover element only glides after
 * them, so solving waits until it has caught up.
 */
using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay.Puzzles;

/// <summary>
/// Four buttons walk a token over a grid, [y, x], and each tile it leaves turns over.
/// Solved when all are turned but the walls and the one it stands on.
/// </summary>
public sealed class squareGridMover(
    Element mover,
    Element[,] places,
    Element[,] elements,
    bool[,] walls,
    Element buttonUp,
    Element buttonDown,
    Element buttonLeft,
    Element buttonRight,
    int startX,
    int startY,
    float moveSpeed,
    float buttonSpeedMulti
) : Puzzle
{
    const float WaveCellsPerSecond = 12;
    /// <summary>
    /// Entry i is the step for buttons[i], so the two orders must agree. Up is y - 1.
    /// </summary>
    static readonly (int x, int y)[] steps = [(0, -1), (0, 1), (-1, 0), (1, 0)];

    public int moverX = startX;
    public int moverY = startY;

    readonly Element[] buttons = [buttonUp, buttonDown, buttonLeft, buttonRight];
    readonly (int x, int y)[] cells = CellsOf(places);
    readonly int width = places.GetLength(1);
    readonly int height = places.GetLength(0);
    readonly float moveSpeed = moveSpeed * Game.ArScale;

    Vector3 Destination => places[moverY, moverX].WorldPosition;

    public void process()
    {
        if (!InPlay)
            return;
        if (Event == InteractionEvent.Update)
            mover.GlideTo(Destination, moveSpeed);
        if (Array.TrueForAll(buttons, static button => isAtStart(button)))
            TakePresses();
        foreach (Element button in buttons)
            if (hasEnded(button) && isAtEnd(button))
                play(button, buttonSpeedMulti, targetHotspot: 0);
        solved = mover.IsAt(Destination) && AllTurned();
        if (solved)
            LowerWalls();
    }

    void TakePresses()
    {
        (int x, int y) = (moverX, moverY);
        // Presses in one call add up, each clamped to the grid: up and right from (0, 1) give (1,
        // 0). Only that final cell is tested for a wall.
        for (int i = 0; i < buttons.Length; i++)
        {
            if (!pressed(buttons[i]))
                continue;
            play(buttons[i], buttonSpeedMulti);
            (x, y) = (Math.Clamp(x + steps[i].x, 0, width - 1), Math.Clamp(y + steps[i].y, 0, height - 1));
        }
        if ((x, y) == (moverX, moverY) || walls[y, x])
            return;
        Element tile = elements[moverY, moverX];
        // A tile already turned goes back to 0, so leaving it a second time undoes it.
        play(tile, delay: 0.15f, targetHotspot: isAtStart(tile) ? -1 : 0);
        (moverX, moverY) = (x, y);
    }

    bool AllTurned()
    {
        foreach ((int x, int y) in cells)
            if (!walls[y, x] && (x, y) != (moverX, moverY) && !isAtEnd(elements[y, x]))
                return false;
        return true;
    }

    void LowerWalls()
    {
        // The walls go in a wave from the token: one 3 across and 4 down is 5 cells off and waits
        // 5 / 12, about 0.42 s.
        foreach ((int x, int y) in cells)
            if (walls[y, x])
                play(places[y, x], delay: float.Hypot(x - moverX, y - moverY) / WaveCellsPerSecond);
    }
}
