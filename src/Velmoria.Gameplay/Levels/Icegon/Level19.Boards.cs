namespace Velmoria.Gameplay;

// The two sliding-block boards. A block covers its node and a few below it in its column, so each block may not
// enter a node where it would overlap the other; a few nodes are barred to a block by the walls of the board itself.
public partial class Level19
{
    static Dictionary<Element, List<Element>> gridA = [],
        gridB = [];
    static Element[][] columnsA = [],
        columnsB = [];

    /// <summary>Where the blocks must rest: A1, A2 on board A's nodes and B1, B2 on board B's, counted from 1.</summary>
    public static readonly (int A1, int A2, int B1, int B2) Goals = (3, 5, 10, 6);

    /// <summary>How many nodes each block covers, its own included.</summary>
    public static readonly (int A1, int A2, int B1, int B2) Heights = (2, 1, 2, 3);

    public static readonly int[][] LinksA =
    [
        [2],
        [1, 3, 5],
        [2, 4, 6],
        [3],
        [2, 6],
        [3, 5, 7],
        [6],
    ];

    public static readonly int[][] LinksB =
    [
        [2],
        [1, 3, 5],
        [2, 4, 6],
        [3, 7],
        [2, 6, 8],
        [3, 5, 7, 9],
        [4, 6, 10],
        [5, 9, 11],
        [6, 8, 10, 12],
        [7, 9],
        [8, 12],
        [9, 11, 13],
        [12],
    ];

    /// <summary>The columns from the bottom up; 0 is a place without a node. Node 4 of board A stands in none.</summary>
    public static readonly int[][] ColumnsA =
    [
        [0, 5, 2, 1],
        [7, 6, 3, 0],
    ];

    public static readonly int[][] ColumnsB =
    [
        [0, 11, 8, 5, 2, 1],
        [13, 12, 9, 6, 3],
        [0, 0, 10, 7, 4],
    ];

    static void InitBoards()
    {
        gridA = Network(empMiniPuzzle_List, LinksA);
        gridB = Network(empSidePuzzle_List, LinksB);
        columnsA = Columns(empMiniPuzzle_List, ColumnsA);
        columnsB = Columns(empSidePuzzle_List, ColumnsB);
    }

    static Element[][] Columns(Element[] nodes, int[][] columns) =>
        [.. columns.Select(column => column.Select(number => number == 0 ? null! : nodes[number - 1]).ToArray())];

    static void processPuzzleA()
    {
        if (!sliderA1.usable)
        {
            UnlockBehind(miniPuzzle1, sliderElement_1);
            slider1Solved |= checkTakeItem(sliderElement_1, itemSliderElement1);
            return;
        }
        Element a1 = getClosestElement(sliderA1, empMiniPuzzle_List)!;
        Element a2 = getClosestElement(sliderA2, empMiniPuzzle_List)!;
        List<Element> taken = [a2, .. getUpTheColum(a2, columnsA, 1)];
        DragBlock(sliderA1, gridA, taken);
        taken = [.. BarredA(a2), a1, .. getDownTheColumn(a1, columnsA, 1)];
        DragBlock(sliderA2, gridA, taken);
        if (
            a1 == Node(empMiniPuzzle_List, Goals.A1)
            && a2 == Node(empMiniPuzzle_List, Goals.A2)
            && Released(sliderA1, sliderA2)
        )
        {
            play(miniPuzzle1);
            Lock(sliderA1, sliderA2);
        }
    }

    static void processPuzzleB()
    {
        if (!sliderB1.usable)
        {
            UnlockBehind(MiiniPuzzleDoor2, sliderElement_2);
            slider2Solved |= checkTakeItem(sliderElement_2, itemSliderElement2);
            return;
        }
        Element b1 = getClosestElement(sliderB1, empSidePuzzle_List)!;
        Element b2 = getClosestElement(sliderB2, empSidePuzzle_List)!;
        List<Element> taken =
        [
            .. BarredB2(b2),
            b1,
            .. getUpTheColum(b1, columnsB, 2),
            .. getDownTheColumn(b1, columnsB, 1),
        ];
        DragBlock(sliderB2, gridB, taken);
        taken = [.. BarredB1(b1), b2, .. getUpTheColum(b2, columnsB, 1), .. getDownTheColumn(b2, columnsB, 2)];
        DragBlock(sliderB1, gridB, taken);
        if (
            b2 == Node(empSidePuzzle_List, Goals.B2)
            && b1 == Node(empSidePuzzle_List, Goals.B1)
            && Released(sliderB1, sliderB2)
        )
        {
            play(MiiniPuzzleDoor2);
            Lock(sliderB1, sliderB2);
        }
    }

    /// <summary>The moves that a board's own walls bar to a block standing on a node.</summary>
    public static IEnumerable<int> Barred(char block, int node) =>
        (block, node) switch
        {
            ('a', 2) => [1, 3],
            ('a', 6) => [3],
            ('B', 2) => [3, 1],
            ('B', 7) => [4],
            ('B', 6) => [3],
            ('b', 5) => [2, 6],
            ('b', 9) => [6],
            ('b', 10) => [7],
            _ => [],
        };

    static IEnumerable<Element> BarredA(Element a2) =>
        Barred('a', Number(empMiniPuzzle_List, a2)).Select(number => Node(empMiniPuzzle_List, number));

    static IEnumerable<Element> BarredB2(Element b2) =>
        Barred('B', Number(empSidePuzzle_List, b2)).Select(number => Node(empSidePuzzle_List, number));

    static IEnumerable<Element> BarredB1(Element b1) =>
        Barred('b', Number(empSidePuzzle_List, b1)).Select(number => Node(empSidePuzzle_List, number));

    static Element Node(Element[] nodes, int number) => nodes[number - 1];

    static int Number(Element[] nodes, Element node) => Array.IndexOf(nodes, node) + 1;

    static bool Released(Element first, Element second) => !first.focused && !second.focused;

    static void DragBlock(Element block, Dictionary<Element, List<Element>> grid, List<Element> taken) =>
        dragAlongPointNetwork(block, grid, block.gameObject.Up, taken, snapSpeed: 1);

    /// <summary>The nodes above <paramref name="element"/> in every column that holds it, nearest first.</summary>
    public static List<Element> getUpTheColum(Element element, Element[][] columms, int amount)
    {
        List<Element> above = [];
        foreach (Element[] column in columms)
            for (int j = 0; j < column.Length; j++)
                if (column[j] == element)
                    for (int k = j + 1; k <= j + amount && k < column.Length; k++)
                        if (column[k] != null)
                            above.Add(column[k]);
        return above;
    }

    /// <summary>
    /// The places below <paramref name="element"/> in every column that holds it, nearest first. A place without a
    /// node stays in the list as an empty entry, which matches no node.
    /// </summary>
    public static List<Element> getDownTheColumn(Element element, Element[][] columns, int amount)
    {
        List<Element> below = [];
        foreach (Element[] column in columns)
            for (int j = column.Length - 1; j >= 0; j--)
                if (column[j] == element)
                    for (int k = j - 1; k >= j - amount && k >= 0; k--)
                        below.Add(column[k]);
        return below;
    }
}
