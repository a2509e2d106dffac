using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase25;

namespace Velmoria.Workshop;

/// <summary>
/// The rings: a turn changes which points meet, so the plan is over the rings' stops and the sliders' points together.
/// A move turns a ring (-1 for the inner ring, by a quarter forward or back, and so on) or leads a slider to a point.
/// </summary>
public static class Level25Rings
{
    /// <summary>The fewest moves from rings at those stops and sliders on those points (from 1) to the goals.</summary>
    public static List<(int Slider, int To)> Plan(int[] stops, int[] sliders) =>
        Planning.Shortest<(int, int)>(
            [.. stops, .. sliders],
            state => state[3..].SequenceEqual(Level25.RingGoals),
            state =>
            {
                (int, int)[] links = [.. Level25.RingLinks(state[0], state[1], state[2])];
                IEnumerable<(int, int)> turns =
                    from ring in Enumerable.Range(0, 3)
                    from way in new[] { 1, -1 }
                    select (-(ring + 1), way);
                IEnumerable<(int, int)> slides =
                    from slider in Enumerable.Range(0, 3)
                    from link in links
                    let at = state[3 + slider]
                    where link.Item1 == at || link.Item2 == at
                    let to = link.Item1 == at ? link.Item2 : link.Item1
                    where !state[3..].Contains(to)
                    select (slider, to);
                return turns.Concat(slides).Select(move => (move, Apply(state, move)));
            }
        );

    static int[] Apply(int[] state, (int Slider, int To) move)
    {
        int[] next = [.. state];
        if (move.Slider < 0)
            next[-move.Slider - 1] = (state[-move.Slider - 1] + move.To + 4) % 4;
        else
            next[3 + move.Slider] = move.To;
        return next;
    }

    /// <summary>Reads the rings and sliders as they stand, and plays the plan on the panel, which starts on the inner ring.</summary>
    public static void Solve(Hand hand)
    {
        int[] stops = [.. labCubes_List.Select(ring => getHotspot(ring))];
        int[] sliders =
        [
            .. labSliders_List.Select(slider =>
                Array.IndexOf(empLabPath_List, getClosestElement(slider, empLabPath_List)) + 1
            ),
        ];
        int chosen = 0;
        foreach ((int slider, int to) in Plan(stops, sliders))
        {
            if (slider < 0)
            {
                int ring = -slider - 1;
                for (; chosen < ring; chosen++)
                    hand.Tap(buttonsCircle_1);
                for (; chosen > ring; chosen--)
                    hand.Tap(buttonsCircle_2);
                hand.Tap(to > 0 ? buttonsCircle_3 : buttonsCircle_4);
            }
            else
                hand.Lead(labSliders_List[slider], [empLabPath_List[to - 1]]);
            hand.WaitForRest();
        }
    }
}
