namespace Velmoria.Gameplay.Puzzles;

/// <summary>
/// A window shows one arrow of a grid, [y, x], that wraps around; the others wait just outside it.
/// The level moves the cursor and knows the winning cell, so the puzzle itself is never solved.
/// </summary>
public sealed class ArrowBoxPuzzle(
    Element window,
    Element[,] arrows,
    float arrowSpacing,
    int startX,
    int startY,
    float smoothTime
) : Puzzle
{
    public int currentX = startX;
    public int currentY = startY;

    readonly int width = arrows.GetLength(1);
    readonly int height = arrows.GetLength(0);
    readonly (int x, int y)[] cells = CellsOf(arrows);
    readonly Vector3[,] arrowVelocities = new Vector3[arrows.GetLength(0), arrows.GetLength(1)];
    readonly float arrowSpacing = arrowSpacing * Game.ArScale;

    public void moveRight() => Move(1, 0);

    public void moveLeft() => Move(-1, 0);

    public void moveUp() => Move(0, -1);

    public void moveDown() => Move(0, 1);

    public void process()
    {
        if (!InPlay || Event != InteractionEvent.Update)
            return;
        Node frame = window.gameObject;
        foreach ((int x, int y) in cells)
        {
            Vector3 side = frame.Up * SideOf(x - currentX, width) + frame.Forward * SideOf(y - currentY, height);
            Vector3 target = frame.Position - side * arrowSpacing;
            Node arrow = arrows[y, x].gameObject;
            // An arrow that changes sides jumps, or it would be seen crossing the window.
            arrow.Position = arrows[y, x].IsAt(target, within: 1.1f * arrowSpacing)
                ? Vector3.SmoothDamp(arrow.Position, target, ref arrowVelocities[y, x], smoothTime)
                : target;
        }
    }

    static int SideOf(int offset, int count) => Math.Sign(Wrap(offset + count / 2, count) - count / 2);

    void Move(int columns, int rows)
    {
        if (arrows[currentY, currentX].IsAt(window.WorldPosition, within: 0.002f))
            (currentX, currentY) = (Wrap(currentX + columns, width), Wrap(currentY + rows, height));
    }
}
