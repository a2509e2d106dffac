namespace Velmoria.Gameplay;

public partial class Level20
{
    /// <summary>The board point that the slider must rest on, counted from 1.</summary>
    public const int BoardGoal = 7;

    /// <summary>The links inside the slots, counting the points from 1.</summary>
    public static readonly int[][] BoardLinks =
    [
        [2],
        [1],
        [4],
        [3, 5],
        [4],
        [7],
        [6],
        [],
        [10],
        [9, 11],
        [10],
        [13],
        [12, 15],
        [15],
        [14, 13],
    ];

    /// <summary>
    /// The links that the slots' ports make between two slots, each as the stops at which two slots (counted from 0)
    /// must stand and the two points, counted from 1, with the neighbour lists that those points then have.
    /// </summary>
    public static readonly (
        int SlotA,
        int StopA,
        int SlotB,
        int StopB,
        int PointA,
        int[] LinksA,
        int PointB,
        int[] LinksB
    )[] BoardRules =
    [
        (0, 1, 1, 0, 3, [4, 6], 6, [3, 7]),
        (0, 0, 1, 0, 5, [4, 6], 6, [5, 7]),
        (0, 1, 2, 0, 5, [4, 9], 9, [5, 10]),
        (0, 0, 2, 1, 2, [1, 8], 8, [2]),
        (2, 2, 3, 0, 12, [8, 13], 8, [12]),
        (2, 0, 3, 0, 11, [10, 14], 14, [11, 15]),
    ];

    static Dictionary<Element, List<Element>> rotatorNetwork = [],
        rotatorNetworkBase = [];

    static void InitBoard()
    {
        rotatorNetworkBase = Network(empBoards_List, BoardLinks);
        rotatorNetwork = rebuildRotatorNetwork(rotatorNetworkBase);
        foreach (Element slot in rotatingSlots_List)
            setHotspots(slot, 4, isCircular: true);
        sliderP1.area = sliderP1Click;
        star1Slider.area = star1SliderClick;
        Lock(star1Pickup, star1Slider);
    }

    /// <summary>The board as the slots' stops join it: the links inside the slots and those their ports make.</summary>
    static Dictionary<Element, List<Element>> rebuildRotatorNetwork(Dictionary<Element, List<Element>> baseDict)
    {
        int[] stops = [.. rotatingSlots_List.Select(slot => getHotspot(slot))];
        Dictionary<Element, List<Element>> network = new(baseDict);
        foreach (var rule in BoardRules)
        {
            if (stops[rule.SlotA] != rule.StopA || stops[rule.SlotB] != rule.StopB)
                continue;
            network[empBoards_List[rule.PointA - 1]] = [.. rule.LinksA.Select(point => empBoards_List[point - 1])];
            network[empBoards_List[rule.PointB - 1]] = [.. rule.LinksB.Select(point => empBoards_List[point - 1])];
        }
        return network;
    }

    static void processRotatosliders()
    {
        if (!rotatoslidersSolved)
            TurnSlots();
        else if (!buttons4HolderSolved)
            OpenFirstStar();
    }

    static void TurnSlots()
    {
        bool allDown = true;
        for (int i = 0; i < buttonsP1_List.Length; i++)
        {
            (Element button, Element lift, Element slot) = (
                buttonsP1_List[i],
                empRotatingSLots_List[i],
                rotatingSlots_List[i]
            );
            if (pressed(button))
            {
                play(button, supressAudio: true);
                // A button that was given no sound of its own presses in silence.
                Audio.playSound(
                    button.gameObject.Get<AudioTag>()?.activate1.elements.FirstOrDefault(),
                    ignorePad: true
                );
            }
            if (hasEnded(button) && isAtEnd(button))
            {
                play(button, targetHotspot: 0, supressAudio: true);
                play(lift, 3);
            }
            if (hasEnded(lift) && isAtEnd(lift))
                play(slot, targetHotspot: (getHotspot(slot) + 1) % 4);
            if (hasEnded(slot))
                play(lift, 3, targetHotspot: 0);
            if (hasEnded(lift) && isAtStart(lift))
                rotatorNetwork = rebuildRotatorNetwork(rotatorNetworkBase);
            allDown &= isAtStart(lift);
        }
        if (allDown)
            dragAlongPointNetwork(sliderP1, rotatorNetwork, -sliderP1.gameObject.Right, maxSpeed: 1, snapSpeed: 0.1f);
        else
            sliderP1.focused = false;
        if (
            !sliderP1.focused
            && getClosestElement(sliderP1, rotatorNetwork.Keys, minimumDistance: 0.001f)
                == empBoards_List[BoardGoal - 1]
        )
        {
            play(buttons4Holder);
            rotatoslidersSolved = true;
        }
    }

    static void OpenFirstStar()
    {
        if (hasEnded(buttons4Holder))
            star1Slider.usable = true;
        dragLinear(star1Slider);
        star1Doors_1.current = star1Doors_2.current = star1Slider.current;
        animateToEnd(star1Slider, 0.5f);
        UnlockBehind(star1Doors_1, star1Pickup);
        buttons4HolderSolved |= checkTakeItem(star1Pickup, itemStar1);
    }
}
