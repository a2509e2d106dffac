namespace Velmoria.Gameplay;

// The key box. A row of forty letters is read through a lens that slides along it; the letters spell the order of
// the hidden buttons round a dial, which the round piece completes. Each stop of the dial bares one button.
public partial class Level18
{
    /// <summary>The hidden buttons to press in order, by index: the fourth, sixth, third and fifth.</summary>
    public static readonly int[] rounderSolution = [3, 5, 2, 4];

    /// <summary>Where the lens's window stands along the row, counted from its end, and half its width.</summary>
    public const float WindowFrom = 0.145f,
        WindowTravel = 0.71000004f,
        WindowHalf = 0.096f;

    static int currentRounderIndex;

    static void InitGlassSlider()
    {
        currentRounderIndex = 0;
        letterSlider.area = placeGlass;
        setHotspots(rounder, 8, isCircular: true, autoSnapToHotspots: 1);
        rounder.area = bigRotClick;
    }

    /// <summary>Whether letter i of n shows through the lens with the slider at this value.</summary>
    public static bool InWindow(int i, int n, float slider) =>
        MathF.Abs((1 - (i + 0.5f) / n) - (WindowFrom + WindowTravel * slider)) < WindowHalf;

    static void processGlassSlider()
    {
        if (glassSliderSolved)
            return;
        if (checkItemPlaced(itemGlass, placeGlass))
        {
            Lock(placeGlass);
            Show(glassPlaced);
        }
        dragLinear(letterSlider);
        for (int i = 0; i < letters_List.Length; i++)
            setVisible(letters_List[i], glassPlaced.visible && InWindow(i, letters_List.Length, letterSlider.current));
        if (checkItemPlaced(itemRound, circePlaceZoom))
        {
            Show(circlePlaced);
            play(circlePlaced);
            Lock(circePlaceZoom);
            setVisible(circePlaceZoom, false, playSound: false);
        }
        if (isAtEnd(circlePlaced))
            rotateAbove(rounder, rotateSpeed: -1);
        PressHiddenButtons();
    }

    static void PressHiddenButtons()
    {
        for (int j = 0; j < buttonsHidden_List.Length; j++)
        {
            Element button = buttonsHidden_List[j];
            button.usable = isAtHotspot(rounder, (j + 1) % 8);
            if (pressed(button))
                play(button);
            if (!hasEnded(button) || !isAtEnd(button))
                continue;
            play(button, targetHotspot: 0);
            if (j != rounderSolution[currentRounderIndex])
            {
                currentRounderIndex = 0;
                continue;
            }
            if (++currentRounderIndex < rounderSolution.Length)
                continue;
            play(boxKey);
            glassSliderSolved = true;
        }
    }
}
