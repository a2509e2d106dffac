/*
 * Leads the player through a chain of steps in which each waits for an element of the one before
 * to reach a position or finish its animation. Until numberButtonsSolved is set, EnterPatterns
 * takes the triangle and the toggles, which Shows compares with ButtonPatterns. From then on
 * processNumberButtons frees the slider, the doors and the shower in turn. Much of the progress
 * lives in the elements' own positions, clips and usable flags, so changing one of those can stall
 * or repeat a step.
 */
namespace Velmoria.Gameplay;

public partial class Level17
{
    /// <summary>The four patterns of the nine toggles, row by row of the board: true where a toggle is pushed in.</summary>
    public static readonly bool[][] ButtonPatterns =
    [
        [true, true, false, false, true, false, false, true, true],
        [true, true, false, true, false, false, true, false, false],
        [true, false, true, true, true, true, true, false, true],
        [false, false, true, true, true, true, true, false, false],
    ];

    /// <summary>The triangle, the nine toggles and their four patterns, and the slider that frees the shower.</summary>
    static void processNumberButtons()
    {
        if (!numberButtonsSolved)
            EnterPatterns();
        // Copied ahead of the return below, so the glows still follow the toggles once the
        // patterns are done.
        for (int i = 0; i < buttonsWeight2_List.Length; i++)
            buttonsWeight2Glow_List[i].current = buttonsWeight2_List[i].current;
        if (!numberButtonsSolved || showerPickupPickedUp)
            return;
        if (hasEnded(empWeights2))
            showerSlider.usable = true;
        dragLinear(showerSlider);
        animateToEnd(showerSlider, 0.5f);
        if (hasEnded(showerSlider))
            PlayAll(doorsItemRound_1, doorsItemRound_2);
        if (!showerPickup.usable && isAtEnd(doorsItemRound_1, 0.5f))
            showerPickup.usable = true;
        showerPickupPickedUp = checkTakeItem(showerPickup, itemShower);
    }

    static void EnterPatterns()
    {
        if (checkItemPlaced(itemTriangle, placeItemTri))
        {
            placeItemTri.usable = false;
            Show(triItemPlaced_1, triItemPlaced_2);
            PlayAll(triItemPlaced_1, triItemPlaced_2);
        }
        // The clip test lets this run once, since both halves leave clip 0 here. They then move to
        // stop 1 of the new three, at 0.1, and wait to be dragged.
        if (hasEnded(triItemPlaced_1) && isClip(triItemPlaced_1, 0))
            foreach (Element half in triItemPlaced_List)
            {
                setClip(half, 1);
                setHotspots(half, [0, 0.1f, 1]);
                play(half, targetHotspot: 1);
                half.usable = true;
            }
        foreach (Element half in triItemPlaced_List)
        {
            dragLinear(half);
            animateToEnd(half, 0.5f);
        }
        if (isAtEnd(triItemPlaced_1) && isAtEnd(triItemPlaced_2) && isAtStart(doorHints_1))
            PlayAll(doorHints_1, doorHints_2, doorsFront_Thingy1, doorsFront_Thingy2);
        if (!buttonsWeight2_1.usable && isAtEnd(doorHints_1, 0.5f))
            Unlock(buttonsWeight2_List);
        foreach (Element button in buttonsWeight2_List)
            if (pressed(button))
            {
                // A toggle between its two ends matches neither case, so a press in mid-move does
                // nothing.
                if (isAtStart(button))
                    play(button);
                else if (isAtEnd(button))
                    play(button, targetHotspot: 0);
            }
        // Patterns may be entered in any order; a hint that has left its start is not matched
        // again. The fourth sets no flag here and counts only through its hint below.
        for (int k = 0; k < ButtonPatterns.Length; k++)
            if (isAtStart(hintsNumbers_List[k]) && Shows(ButtonPatterns[k]))
            {
                play(hintsNumbers_List[k]);
                PlayBack(buttonsWeight2_List);
                buttons1Solved |= k == 0;
                buttons2Solved |= k == 1;
                buttons3Solved |= k == 2;
            }
        if (Array.TrueForAll(hintsNumbers_List, static hint => isAtEnd(hint)))
        {
            play(empWeights2);
            numberButtonsSolved = true;
        }
    }

    /// <summary>
    /// Pattern 0 needs toggles 0, 1, 4, 7 and 8 at their end and the rest at their start; one still
    /// moving fails it.
    /// </summary>
    static bool Shows(bool[] pattern)
    {
        for (int i = 0; i < pattern.Length; i++)
            if (!(pattern[i] ? isAtEnd(buttonsWeight2_List[i]) : isAtStart(buttonsWeight2_List[i])))
                return false;
        return true;
    }
}
