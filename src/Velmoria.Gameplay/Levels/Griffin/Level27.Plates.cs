namespace Velmoria.Gameplay;

// The plate box. The two pieces of a plate set in it, six plates rise onto a ring of six places, each with one spoke
// running out from it. A plate slides along the ring and the spokes, never onto a place another plate holds; with
// every plate at the end of its own spoke, the box opens on the key.
public partial class Level27
{
    static Dictionary<Element, List<Element>> box2Network = [];
    static List<Element> box2Correct = [];

    /// <summary>The ring of six places and, after them, the spoke ending at each, in the order of the ring.</summary>
    public static IReadOnlyDictionary<Element, List<Element>> PlateNetwork => box2Network;

    /// <summary>The number of the place where each plate has to go: every one at the end of a spoke.</summary>
    public static readonly int[] PlateTargetNodes = [10, 11, 6, 7, 8, 9];

    /// <summary>The same places, once the level has begun.</summary>
    public static IReadOnlyList<Element> PlateTargets => box2Correct;

    static void InitBox2()
    {
        Element[] nodes = EmpPuzzleBox_List;
        box2Network = new()
        {
            [nodes[0]] = [nodes[1], nodes[5], nodes[7]],
            [nodes[1]] = [nodes[0], nodes[2], nodes[8]],
            [nodes[2]] = [nodes[1], nodes[3], nodes[9]],
            [nodes[3]] = [nodes[2], nodes[4], nodes[10]],
            [nodes[4]] = [nodes[3], nodes[5], nodes[11]],
            [nodes[5]] = [nodes[0], nodes[4], nodes[6]],
            [nodes[6]] = [nodes[5]],
            [nodes[7]] = [nodes[0]],
            [nodes[8]] = [nodes[1]],
            [nodes[9]] = [nodes[2]],
            [nodes[10]] = [nodes[3]],
            [nodes[11]] = [nodes[4]],
        };
        box2Correct = [.. PlateTargetNodes.Select(node => nodes[node])];
    }

    static void processBox2()
    {
        if (isAtStart(Box2))
        {
            if (Box2Placement.usable)
                PlacePieces();
            else
                SlidePlates();
        }
        else if (isAtEnd(Box2, 0.5f))
        {
            KeyPickup.usable = true;
            checkTakeItem(KeyPickup, itemKey);
        }
    }

    static void PlacePieces()
    {
        void SetIn(Element item, Element piece)
        {
            if (!checkItemPlaced(item, Box2Placement))
                return;
            Show(piece);
            play(piece);
        }
        SetIn(itemPlate1, PiecePlate_1);
        SetIn(itemPlate3, PiecePlate_3);
        if (!(PiecePlate_1.visible && PiecePlate_3.visible && isAtEnd(PiecePlate_1) && isAtEnd(PiecePlate_3)))
            return;
        PlayAll(PiecePlate_List);
        play(Box2Puzzle);
        Box2Placement.usable = false;
    }

    static void SlidePlates()
    {
        List<Element> taken = [];
        foreach (Element plate in PiecePlate_List)
        {
            syncAlphaWithCurrent(plate);
            taken.Add(getClosestElement(plate, EmpPuzzleBox_List)!);
        }
        syncAlphaWithCurrent(Box2Puzzle);
        bool right = true;
        for (int i = 0; i < PiecePlate_List.Length; i++)
        {
            Element plate = PiecePlate_List[i];
            dragAlongPointNetwork(plate, box2Network, -plate.gameObject.Up, taken);
            right &= !plate.focused && getClosestElement(plate, EmpPuzzleBox_List) == box2Correct[i];
        }
        if (!right)
            return;
        Lock(PiecePlate_List);
        play(Box2);
        didNumbersSliders = true;
    }
}
