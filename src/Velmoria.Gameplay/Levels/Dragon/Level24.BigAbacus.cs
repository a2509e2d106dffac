namespace Velmoria.Gameplay;

public partial class Level24
{
    /// <summary>What each bead pushed home on rods 1 to 4 of the big abacus is worth.</summary>
    public static readonly int[] RodWeights = [100, 20, 10, 1];

    /// <summary>The number that the big abacus must show.</summary>
    public const int BigAbacusAnswer = 532;

    /// <summary>The big abacus's value, as its rods last counted it.</summary>
    static int bigAbacusValue;

    /// <summary>
    /// The square opens the big abacus's box. Reveal uncovers a lamp for each digit of the answer, dim where the
    /// abacus has that digit right; at 532 the box shuts, and its shutting opens the door of the second rotator.
    /// </summary>
    static void processAddAbacus()
    {
        if (addAbacusSolved)
            return;
        if (checkItemPlaced(itemSquare, placeSquareZoom))
        {
            placeSquareZoom.usable = false;
            setVisible(squarePlaced, true);
            play(squarePlaced);
        }
        if (hasEnded(squarePlaced))
            play(abakusBigBox);
        if (isAtEnd(abakusBigBox))
        {
            updateWandTarget(itemWand, castRevealZoom);
            if (checkSpell(castRevealZoom, GestureType.Reveal))
            {
                revealSolved = true;
                setVisible(hintReveal, false);
                foreach (Element hint in (Element[])[bigHint5, bigHint3, bigHint2])
                    play(hint, 2, targetHotspot: 1);
                clearWandTarget();
            }
            CountBigAbacus();
            if (!hintReveal.visible)
                ShowDigits();
            if (bigAbacusValue == BigAbacusAnswer && !abakusBigBox.animating)
                play(abakusBigBox, delay: 0.5f, targetHotspot: 0);
        }
        if (hasEnded(abakusBigBox) && isAtStart(abakusBigBox))
            play(doorRotator2);
        UnlockBehind(doorRotator2, rotator2Pickup);
        if (checkTakeItem(rotator2Pickup, itemRotator2))
            addAbacusSolved = true;
    }

    static void CountBigAbacus()
    {
        Element[][] beads = [bigAba1Slider_List, bigAba2Slider_List, bigAba3Slider_List, bigAba4Slider_List];
        Element[][] glows = [bigAba1Glow_List, bigAba2Glow_List, bigAba3Glow_List, bigAba4Glow_List];
        int value = 0;
        for (int r = 0; r < 4; r++)
        {
            List<Element> rod = bigAbacusPoints[r];
            (Element, Element, Element)[] goals = [.. beads[r].Select((bead, k) => (bead, rod[k + 4], glows[r][k]))];
            value += RodWeights[r] * SlideBeads(beads[r], rod, static bead => bead.gameObject.Up, goals);
        }
        bigAbacusValue = value;
    }

    /// <summary>Each digit's lamp eases toward half light where the abacus has it right, and full light where not.</summary>
    static void ShowDigits()
    {
        string shown = bigAbacusValue.ToString("000");
        string wanted = BigAbacusAnswer.ToString();
        Element[] hints = [bigHint5, bigHint3, bigHint2];
        for (int d = 0; d < 3; d++)
        {
            float target = shown[d] == wanted[d] ? 0.5f : 1;
            hints[d].current = Scalar.MoveTowards(hints[d].current, target, Time.Delta);
        }
    }
}
