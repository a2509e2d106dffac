namespace Velmoria.Gameplay;

public partial class Level24
{
    /// <summary>The numbers on tiles 1 to 5.</summary>
    public static readonly int[] TileValues = [1, 4, 1, 2, 3];

    /// <summary>The sums wanted in the three middle columns, from column 2 to column 4.</summary>
    public static readonly int[] ColumnSums = [4, 5, 2];

    /// <summary>Where rows 1 to 3 stand at the start, as steps from 0 to 3.</summary>
    public static readonly int[] RowStarts = [3, 0, 3];

    public const int RowSteps = 4;

    static Dictionary<Element, List<Element>> numberSlidersMap = [];
    static readonly List<Element> numberSlidersTaken = new(5);

    static void InitTiles()
    {
        for (int r = 0; r < 3; r++)
        {
            setHotspots(slidersAbak_List[r], RowSteps);
            setToHotspot(slidersAbak_List[r], RowStarts[r]);
        }
        numberSlidersTaken.Clear();
        numberSlidersMap = rebuildSliderNetwork();
    }

    /// <summary>The column, 0 to 5, in which point k (1 to 3) of a row stands at that row's step.</summary>
    public static int Column(int step, int k) => step + 3 - k;

    /// <summary>
    /// The neighbours of each point, by number from 1: along its row, and across to the point of a neighbouring row
    /// that stands in the same column at those rows' steps. Rows 1 and 3 never meet.
    /// </summary>
    public static int[][] Neighbours(IReadOnlyList<int> steps)
    {
        List<int>[] links =
        [
            .. Enumerable
                .Range(1, 9)
                .Select(p => new List<int>((p - 1) % 3 == 1 ? [p - 1, p + 1] : [(p - 1) % 3 == 0 ? p + 1 : p - 1])),
        ];
        foreach (int row in (int[])[0, 2])
            for (int k = 1; k <= 3; k++)
            for (int m = 1; m <= 3; m++)
                if (Column(steps[row], k) == Column(steps[1], m))
                {
                    (int p, int q) = (3 * row + k, 3 + m);
                    links[p - 1].Add(q);
                    links[q - 1].Add(p);
                }
        return [.. links.Select(list => list.ToArray())];
    }

    static Dictionary<Element, List<Element>> rebuildSliderNetwork() =>
        Network(empSlidersAbak_List, Neighbours([.. slidersAbak_List.Select(row => getHotspot(row))]));

    /// <summary>
    /// The circle opens the number box. Its buttons step the rows, and the tiles slide along a row or across to the
    /// next where two points meet in a column; with the sums right the box shuts and opens the first rotator's door.
    /// </summary>
    static void processNumberSlider()
    {
        if (numberSliderSolved)
            return;
        if (checkItemPlaced(itemCircle, placeCircleZoom))
        {
            placeCircleZoom.usable = false;
            setVisible(circlePlaced, true);
            play(circlePlaced);
        }
        if (hasEnded(circlePlaced))
            play(boxMath);
        if (isAtEnd(boxMath))
        {
            for (int i = 0; i < 3; i++)
            {
                Step(upButton_List[i], slidersAbak_List[i], +1);
                Step(downButton_List[i], slidersAbak_List[i], -1);
            }
            if (Array.Exists(slidersAbak_List, static row => hasEnded(row)))
                numberSlidersMap = rebuildSliderNetwork();
            numberSlidersTaken.Clear();
            foreach (Element tile in numbersSlide_List)
                if (!tile.focused)
                    numberSlidersTaken.Add(getClosestElement(tile, numberSlidersMap.Keys)!);
            foreach (Element tile in numbersSlide_List)
                dragAlongPointNetwork(tile, numberSlidersMap, Left(tile), numberSlidersTaken, 1, 0.1f);
            if (!boxMath.animating && SumsAreRight())
            {
                foreach (Element part in (Element[])[.. numbersSlide_List, .. upButton_List, .. downButton_List])
                    (part.usable, part.focused) = (false, false);
                play(boxMath, delay: 0.5f, targetHotspot: 0);
            }
        }
        if (hasEnded(boxMath) && isAtStart(boxMath))
            play(doorRotator1);
        UnlockBehind(doorRotator1, rotator1Pickup);
        if (checkTakeItem(rotator1Pickup, itemRotator1))
            numberSliderSolved = true;
    }

    /// <summary>A button goes in when pressed at rest, and as it comes out it steps its row, if the row has room.</summary>
    static void Step(Element button, Element row, int way)
    {
        if (isAtStart(button) && pressed(button))
            play(button);
        if (!hasEnded(button) || !isAtEnd(button))
            return;
        play(button, targetHotspot: 0);
        int step = getHotspot(row) + way;
        if (step is >= 0 and < RowSteps)
            play(row, targetHotspot: step);
    }

    static bool SumsAreRight()
    {
        int[] sums = new int[6];
        for (int t = 0; t < numbersSlide_List.Length; t++)
        {
            int point = Array.IndexOf(
                empSlidersAbak_List,
                getClosestElement(numbersSlide_List[t], numberSlidersMap.Keys)
            );
            sums[Column(getHotspot(slidersAbak_List[point / 3]), point % 3 + 1)] += TileValues[t];
        }
        return sums[2..5].SequenceEqual(ColumnSums);
    }
}
