using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

public partial class Level23
{
    /// <summary>The pair that each memory card belongs to, card 1 first.</summary>
    public static IReadOnlyList<int> MemoryPairs => [1, 0, 3, 2, 4, 1, 0, 4, 2, 3];

    /// <summary>A letter is in its window while the slider stands within this of the letter's place.</summary>
    public const float LetterReach = 0.2325f;

    /// <summary>The places of a window's three groups of six numbers, along the slider.</summary>
    public static IReadOnlyList<float> NumberGroupBases => [-0.04375f, 0.45625f, 0.95625f];

    /// <summary>How far along the slider a group's six numbers spread, and how near the window's edge one may come.</summary>
    public const float NumberSpread = 0.0875f,
        NumberMargin = 0.014583333f;

    static MemoryPuzzle memory = null!;

    /// <summary>The slider values that the windows were last drawn for; they change only when a slider moves.</summary>
    static (float First, float Second)? windowsDrawnFor;

    static void InitBoxes()
    {
        memory = new(memory_List, [.. MemoryPairs]);
        setHotspots(slideDoors_1, [0, 0.1f, 1]);
        setHotspots(slideDoors_2, [0, 0.1f, 1]);
        setHotspots(sliderBack1, 7, autoSnapToHotspots: 1);
        setHotspots(sliderBack2, 7, autoSnapToHotspots: 1);
        (sliderBack1.area, sliderBack2.area, leverItem.area) = (sliderBack1Click, sliderBack2Click, leverItemClick);
        foreach (
            Element[] list in (Element[][])
                [letters1Unhide_List, letters2Unhide_List, numb1Unhide_List, numbers2Unhide_List]
        )
        foreach (Element shown in list)
            shown.visible = false;
        windowsDrawnFor = null;
        Lock(slideDoors_1, slideDoors_2);
        setVisible(roundPlaced_1, false, playSound: false);
        setVisible(roundPlaced_2, false, playSound: false);
        Lock(roundItem, leverItem);
        memory.enable();
    }

    /// <summary>The cards; matched, they open the memory box, whose lever slides the door off the round token.</summary>
    static void processMemory()
    {
        if (!memorySolved)
        {
            memory.process();
            if (!memory.solved)
                return;
            play(memoryBox);
            memorySolved = true;
        }
        if (memoryBoxSolved)
            return;
        if (hasEnded(memoryBox))
            leverItem.usable = true;
        dragLinear(leverItem);
        roundItemDoor.current = leverItem.current;
        animateToEnd(leverItem, 0.5f);
        UnlockBehind(roundItemDoor, roundItem);
        memoryBoxSolved = checkTakeItem(roundItem, itemRound);
    }

    /// <summary>
    /// The token set in the hint box parts its two doors; slid open, they free the lever that turns the box about, and
    /// on its back two sliders move the windows over their letters and numbers.
    /// </summary>
    static void processMagicBox()
    {
        if (isAtStart(hintBox))
            OpenHintBox();
        if (isAtEnd(hintBox))
        {
            dragLinear(sliderBack1);
            dragLinear(sliderBack2);
        }
        DrawWindows();
    }

    static void OpenHintBox()
    {
        if (checkItemPlaced(itemRound, placeItemZoom))
        {
            Show(roundPlaced_1, roundPlaced_2);
            PlayAll(roundPlaced_1, roundPlaced_2);
            placeItemZoom.usable = false;
        }
        if (hasEnded(roundPlaced_1))
        {
            play(slideDoors_1, targetHotspot: 1);
            play(slideDoors_2, targetHotspot: 1);
            Unlock(slideDoors_1, slideDoors_2);
        }
        SlideToEnd(slideDoors_1);
        SlideToEnd(slideDoors_2);
        if (!isAtEnd(slideDoors_1) || !isAtEnd(slideDoors_2))
            return;
        SlideToEnd(leverTurner, 0.2f);
        if (isAtEnd(leverTurner) && !isPlaying(hintBox) && !leverTurner.focused)
        {
            hintBoxRotateSolved = true;
            play(hintBox);
        }
    }

    static void DrawWindows()
    {
        (float first, float second) = (sliderBack1.current, 1 - sliderBack2.current);
        if (windowsDrawnFor == (first, second))
            return;
        windowsDrawnFor = (first, second);
        ShowLetters(letters1Unhide_List, lettersEmp1Unhide_List, first);
        ShowLetters(letters2Unhide_List, lettersEmp2Unhide_List, second);
        ShowNumbers(numb1Unhide_List, numbersEmp1Unhide_List, first);
        ShowNumbers(numbers2Unhide_List, numbersEmp2Unhide_List, second);
    }

    /// <summary>Whether the letter of that index is in its window with the slider at <paramref name="s"/>.</summary>
    static bool LetterShows(int index, int count, float s)
    {
        float place = index / (float)(count - 1) * 1.465f - LetterReach;
        return place - LetterReach < s && s < place + LetterReach;
    }

    /// <summary>Whether the number of that index (six to a group) is in its window with the slider at <paramref name="s"/>.</summary>
    static bool NumberShows(int index, float s)
    {
        float place = index % 6 / 5f * NumberSpread + NumberGroupBases[index / 6];
        return place + NumberMargin < s + NumberSpread && place - NumberMargin > s - NumberSpread;
    }

    static void ShowLetters(Element[] letters, Element[] blanks, float s)
    {
        for (int i = 0; i < letters.Length; i++)
        {
            setVisible(letters[i], LetterShows(i, letters.Length, s));
            setVisible(blanks[i], !letters[i].visible);
        }
    }

    static void ShowNumbers(Element[] numbers, Element[] blanks, float s)
    {
        for (int i = 0; i < numbers.Length; i++)
            setVisible(numbers[i], NumberShows(i, s));
        for (int i = 0; i < blanks.Length; i++)
            setVisible(blanks[i], !numbers[i].visible);
    }
}
