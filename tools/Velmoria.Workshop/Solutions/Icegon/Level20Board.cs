using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase20;

namespace Velmoria.Workshop;

/// <summary>How the puck crosses the board of turning slots: the fewest presses and slides from its start to the goal.</summary>
public static class Level20Board
{
    /// <summary>The point's neighbours, from 1, with the slots at these stops.</summary>
    public static int[] Neighbours(int point, IReadOnlyList<int> stops)
    {
        foreach (var rule in Level20.BoardRules)
            if (stops[rule.SlotA] == rule.StopA && stops[rule.SlotB] == rule.StopB)
            {
                if (rule.PointA == point)
                    return rule.LinksA;
                if (rule.PointB == point)
                    return rule.LinksB;
            }
        return Level20.BoardLinks[point - 1];
    }

    /// <summary>The moves, each a slot's button from 0 (and point -1) or a point to slide to (and button -1).</summary>
    public static List<(int Button, int Point)> Plan()
    {
        int start = Array.IndexOf(empBoards_List, getClosestElement(sliderP1, empBoards_List)) + 1;
        int[] state = [start, .. rotatingSlots_List.Select(slot => getHotspot(slot))];
        return Planning.Shortest<(int, int)>(
            state,
            at => at[0] == Level20.BoardGoal,
            at =>
                Enumerable
                    .Range(0, 4)
                    .Select(button =>
                    {
                        int[] next = [.. at];
                        next[button + 1] = (next[button + 1] + 1) % 4;
                        return ((button, -1), next);
                    })
                    .Concat(Neighbours(at[0], at[1..]).Select(point => ((-1, point), (int[])[point, .. at[1..]])))
        );
    }

    /// <summary>Presses a slot's button and waits until the slot is down again, a quarter further on.</summary>
    public static void Turn(Hand hand, int button)
    {
        Element lift = empRotatingSLots_List[button],
            slot = rotatingSlots_List[button];
        int stop = (getHotspot(slot) + 1) % 4;
        hand.Tap(buttonsP1_List[button]);
        hand.WaitUntil(
            () => isAtHotspot(slot, stop) && isAtStart(lift) && !isPlaying(lift) && !isPlaying(buttonsP1_List[button]),
            "the slot to turn and come down"
        );
        hand.WaitForRest();
    }
}
