using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay.Puzzles;

/// <summary>
/// A grid of buttons, [y, x]. Pressing a lit one lights those its arrow points at; pressing any other is refused and starts over.
/// Solved when the end button is pressed while lit; after that every press is refused.
/// </summary>
public sealed class ArrowsPuzzle : Puzzle
{
    const float Speed = 5;

    /// <summary>The buttons that may be pressed now.</summary>
    public readonly bool[,] activeButtons;

    readonly Element[,] arrows;
    readonly Element[,] buttons;
    readonly (int x, int y)[,] directions;
    readonly (int x, int y)[] cells;
    readonly (int x, int y) start;
    readonly (int x, int y) end;
    readonly (int x, int y) dimensions;

    /// <param name="directions">With y upward, against the order of the rows.</param>
    public ArrowsPuzzle(
        Element[,] arrows,
        Element[,] buttons,
        (int x, int y)[,] directions,
        int startX,
        int startY,
        int endX,
        int endY
    )
    {
        (this.arrows, this.buttons, this.directions) = (arrows, buttons, directions);
        (start, end, dimensions) = ((startX, startY), (endX, endY), (buttons.GetLength(1), buttons.GetLength(0)));
        cells = CellsOf(buttons);
        activeButtons = new bool[dimensions.y, dimensions.x];
        foreach (Element arrow in arrows)
            arrow.animateMaterialTo = 1;
    }

    public override void enable()
    {
        base.enable();
        reset();
    }

    public void process()
    {
        if (!enabled)
            return;
        if (solved)
        {
            RefuseSpent();
            return;
        }
        foreach ((int x, int y) in cells)
        {
            if (pressed(buttons[y, x]))
                Press(x, y);
            if (!hasEnded(buttons[y, x]) || !isAtEnd(buttons[y, x]))
                continue;
            setAllAsActive(x, y, directions[y, x]);
            solved = (x, y) == end;
        }
        Beckon();
    }

    /// <summary>
    /// The goal's lamp throbs while it is lit, brighter than the rest: a line of light that runs on past it must still
    /// show that it has reached the end, and that the goal wants pressing.
    /// </summary>
    void Beckon()
    {
        Element lamp = arrows[end.y, end.x];
        if (activeButtons[end.y, end.x] && lamp.current >= 1)
            lamp.Material?.EmissionColor =
                lamp.originalEmissionColor * (1.7f + 0.9f * MathF.Sin(Time.Now * MathF.Tau * 1.2f));
    }

    /// <summary>
    /// A grid that is done lights no more: a key pressed on it knocks as an unlit one does, so that it is not taken for
    /// one that still waits. A key on the far side of its case, which a press may reach through the case, keeps quiet.
    /// </summary>
    void RefuseSpent()
    {
        foreach (Element button in buttons)
            if (pressed(button) && FacesTheEye(button.gameObject))
                refuse(button);
    }

    static bool FacesTheEye(Node key) =>
        Vector3.Dot(key.Forward, Game.instance.sceneCamera.Node.Position - key.Position) > 0;

    static void Switch(Element element, bool on)
    {
        int hotspot = on ? 1 : 0;
        if (!isAtHotspot(element, hotspot))
            play(element, Speed, targetHotspot: hotspot);
    }

    void Press(int x, int y)
    {
        if (!activeButtons[y, x])
        {
            // An unlit key stays up: it shudders with a dull knock, and the grid goes back to its start.
            refuse(buttons[y, x]);
            reset();
            return;
        }
        clear();
        pushArrowsPuzzleButton(x, y, true);
        buttons[y, x].trodden = true;
    }

    void reset()
    {
        clear();
        foreach (Element button in buttons)
            button.trodden = false;
        Activate(start.x, start.y);
    }

    void clear()
    {
        Array.Clear(activeButtons);
        foreach ((int x, int y) in cells)
        {
            pushArrowsPuzzleButton(x, y, false);
            highlightArrowsPuzzleButton(x, y, false);
        }
    }

    void setAllAsActive(int x, int y, (int x, int y) direction)
    {
        while (direction != (0, 0) && isInDimensions((x += direction.x, y -= direction.y)))
            Activate(x, y);
    }

    void Activate(int x, int y)
    {
        activeButtons[y, x] = true;
        highlightArrowsPuzzleButton(x, y, true);
    }

    void pushArrowsPuzzleButton(int x, int y, bool pushed) => Switch(buttons[y, x], pushed);

    void highlightArrowsPuzzleButton(int x, int y, bool highlighted) => Switch(arrows[y, x], highlighted);

    bool isInDimensions((int x, int y) position) =>
        position.x >= 0 && position.x < dimensions.x && position.y >= 0 && position.y < dimensions.y;
}
