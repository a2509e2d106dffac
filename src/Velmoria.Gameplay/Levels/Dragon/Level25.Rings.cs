namespace Velmoria.Gameplay;

// The rings: three rings turn a quarter at a time, and the paths between them join where their openings meet.
public partial class Level25
{
    /// <summary>The sliders' goals, on the inner ring, the outer ring and the middle one.</summary>
    public static readonly int[] RingGoals = [9, 2, 10];

    /// <summary>The links between the inner ring and the middle one, by how far the middle one is turned against it.</summary>
    static readonly (int, int)[][] innerLinks =
    [
        [(9, 5), (10, 7), (11, 8)],
        [(10, 8), (11, 5)],
        [(9, 7), (10, 5)],
        [(11, 7), (9, 8)],
    ];

    /// <summary>The links between the middle ring and the outer one, by how far the outer one is turned against it.</summary>
    static readonly (int, int)[][] outerLinks =
    [
        [(5, 1), (6, 2), (8, 4)],
        [(8, 1), (5, 2), (6, 3)],
        [(8, 2), (5, 3), (6, 4)],
        [(6, 1), (8, 3), (5, 4)],
    ];

    static TurnPanel ringPanel = null!;
    static Dictionary<Element, List<Element>> circleLabMap = [];
    static readonly List<Element> labSlidersTaken = new(4);

    static void InitRings()
    {
        ringPanel = new(
            buttonsCircle_List,
            (Up: 0, Down: 1, Forward: 2, Back: 3),
            labCubesGlow_List,
            labCubes_List,
            false
        );
        for (int i = 0; i < labSliders_List.Length; i++)
            labSliders_List[i].area = labSlidersClick_List[i];
        circleLabMap = RingNetwork(getHotspot(labCubes_1), getHotspot(labCubes_2), getHotspot(labCubes_3));
    }

    /// <summary>The paths as the rings stand, between points counted from 1, the inner ring's with the middle's first.</summary>
    public static IEnumerable<(int, int)> RingLinks(int inner, int middle, int outer) =>
        innerLinks[(middle - inner + 4) % 4].Concat(outerLinks[(outer - middle + 4) % 4]);

    /// <summary>The paths as the rings stand: each point with the points that it leads to.</summary>
    public static Dictionary<Element, List<Element>> RingNetwork(int inner, int middle, int outer)
    {
        Dictionary<Element, List<Element>> network = empLabPath_List.ToDictionary(
            point => point,
            _ => new List<Element>()
        );
        foreach ((int a, int b) in RingLinks(inner, middle, outer))
        {
            network[empLabPath_List[a - 1]].Add(empLabPath_List[b - 1]);
            network[empLabPath_List[b - 1]].Add(empLabPath_List[a - 1]);
        }
        return network;
    }

    static void processCircleLab()
    {
        if (!circleLabSolved)
        {
            if (ringPanel.Process() is var by and not 0)
                ringPanel.Turn(ringPanel.Selected, by);
            bool turning = labCubes_List.Any(ring => ring.animating);
            foreach (Element slider in labSliders_List)
                slider.usable = !turning;
            if (labCubes_List.Any(hasEnded))
                circleLabMap = RingNetwork(getHotspot(labCubes_1), getHotspot(labCubes_2), getHotspot(labCubes_3));
            labSlidersTaken.Clear();
            foreach (Element slider in labSliders_List)
                if (!slider.focused)
                    labSlidersTaken.Add(getClosestElement(slider, circleLabMap.Keys)!);
            Vector3 plane = -labSliders_2.gameObject.Right;
            foreach (Element slider in labSliders_List)
            {
                dragAlongPointNetwork(slider, circleLabMap, plane, labSlidersTaken, 1, 0.1f);
                knockIfLedNowhere(slider, circleLabMap.Keys);
            }
            if (RingGoals.Index().All(goal => OnPoint(labSliders_List[goal.Index], goal.Item)))
            {
                play(circleDoor, delay: 0.5f);
                Game.switchZoomCamera(camCircle);
                circleLabSolved = true;
            }
        }
        UnlockBehind(circleDoor, circlePickup);
        circlePickupSolved |= checkTakeItem(circlePickup, itemCircle);
    }

    static bool OnPoint(Element slider, int point) =>
        getClosestElement(slider, circleLabMap.Keys, null, 0.001f) == empLabPath_List[point - 1];
}
