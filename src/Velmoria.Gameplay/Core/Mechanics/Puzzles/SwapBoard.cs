namespace Velmoria.Gameplay.Puzzles;

/// <summary>A tap lifts a piece; a tap on another makes the two change places, the first passing over the second.</summary>
public abstract class SwapBoard(
    IEnumerable<Swap> pieces,
    IReadOnlyList<Element> places,
    float lowerHeight,
    float heigherHeight,
    float swapSpeed
) : Puzzle
{
    public readonly Swap[] swaps = [.. pieces];
    public readonly IReadOnlyList<Element> places = places;
    public readonly float lowerHeight = lowerHeight * Game.ArScale;
    public readonly float heigherHeight = heigherHeight * Game.ArScale;
    public readonly float swapSpeed = swapSpeed * Game.ArScale;
    public Swap? selected;

    protected void StepPieces()
    {
        foreach (Swap swap in swaps)
            swap.update(swapSpeed);
    }

    protected void TakeTaps()
    {
        foreach (Swap swap in swaps)
            if (LevelBase.pressed(swap.element) && swap.IsResting)
                Tap(swap);
    }

    void Tap(Swap swap)
    {
        if (selected == null)
        {
            if (!swap.empty)
                (selected = swap).setHeight(heigherHeight);
            return;
        }
        if (selected == swap)
            swap.setHeight(0);
        else
        {
            swap.setHeight(lowerHeight);
            selected.swapTargetsWith(swap);
        }
        selected = null;
    }
}
