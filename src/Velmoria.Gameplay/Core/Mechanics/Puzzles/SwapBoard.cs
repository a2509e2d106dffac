namespace Velmoria.Gameplay.Puzzles;

/// <summary>A tap lifts a piece; a tap on another makes the two change places, the first passing over the second.</summary>
public abstract class SwapBoard : Puzzle
{
    public readonly Swap[] swaps;
    public readonly IReadOnlyList<Element> places;
    public readonly float lowerHeight;
    public readonly float heigherHeight;
    public readonly float swapSpeed;
    public Swap? selected;

    /// <summary>The close-up that the lifted piece was lifted in.</summary>
    Element? liftedIn;

    protected SwapBoard(
        IEnumerable<Swap> pieces,
        IReadOnlyList<Element> places,
        float lowerHeight,
        float heigherHeight,
        float swapSpeed
    )
    {
        (swaps, this.places) = ([.. pieces], places);
        (this.lowerHeight, this.heigherHeight, this.swapSpeed) = (
            lowerHeight * Game.ArScale,
            heigherHeight * Game.ArScale,
            swapSpeed * Game.ArScale
        );
        foreach (Swap swap in swaps)
            swap.element.swapBoards = [this, .. swap.element.swapBoards];
    }

    /// <summary>The lifted piece, once it has risen and waits for a partner.</summary>
    public Swap? Waiting => selected is { IsResting: true } ? selected : null;

    /// <summary>Each step, a lifted piece left behind by a change of view settles back on its place.</summary>
    protected void StepPieces()
    {
        if (Game.currentZoomCamera != liftedIn)
            PutDown();
        foreach (Swap swap in swaps)
            swap.update(swapSpeed);
    }

    /// <summary>Whether a tap on a piece does something now.</summary>
    public abstract bool TakesTaps { get; }

    /// <summary>
    /// A press released on the piece it began on is a tap. Released on another piece, it is a tap on each, unless the
    /// first is already lifted: a piece can be carried onto its partner. A piece carried while another waits lifted
    /// changes places with the one it is carried onto, and the waiting one goes back down.
    /// </summary>
    protected void TakeTaps()
    {
        if (Event != InteractionEvent.Up || Array.Find(swaps, swap => swap.element.focused) is not { } from)
            return;
        Swap? onto = Array.Find(swaps, swap => swap != from && swap.element.hit);
        if (onto != null && selected != from)
            PutDown();
        if (from.IsResting && (onto == null || from != selected))
            Tap(from);
        if (onto is { IsResting: true })
            Tap(onto);
    }

    void PutDown()
    {
        selected?.setHeight(0);
        selected = null;
    }

    void Tap(Swap swap)
    {
        if (selected == null)
        {
            if (swap.empty)
                return;
            (selected, liftedIn) = (swap, Game.currentZoomCamera);
            swap.setHeight(heigherHeight);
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
