using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase16;

namespace Velmoria.Workshop;

/// <summary>How the three sliders of the rotator box come home: the fewest moves, each made by turning the rotators that join two points.</summary>
public static class Level16Rotators
{
    /// <summary>Points 0 to 2 are the end points, 3 to 5 the rotators' middles.</summary>
    static Element Point(int point) => point < 3 ? rotator_end_empty_List[point] : rotator_empty_List[point - 3];

    /// <summary>Each link of two points, with the stops of the rotators that make it.</summary>
    static IEnumerable<(int From, int To, (int Rotator, int Stop)[] Stops)> Links =>
        Level16.RotatorLinks.Select(link =>
            link.Partner < 0
                ? (link.Rotator, link.Rotator + 3, new[] { (link.Rotator, link.Stop) })
                : (
                    link.Rotator + 3,
                    link.Partner + 3,
                    new[] { (link.Rotator, link.Stop), (link.Partner, link.PartnerStop) }
                )
        );

    /// <summary>The moves, as (slider, point), that take the sliders from these points to those.</summary>
    public static List<(int Slider, int To)> Plan(int[] start, int[] goal)
    {
        var from = new Dictionary<string, (string Before, int Slider, int To)>();
        string Key(int[] at) => string.Join(",", at);
        Queue<int[]> open = new([start]);
        from[Key(start)] = ("", -1, -1);
        while (open.TryDequeue(out int[]? at))
        {
            if (at.SequenceEqual(goal))
            {
                List<(int, int)> moves = [];
                for (string key = Key(at); from[key].Slider >= 0; key = from[key].Before)
                    moves.Insert(0, (from[key].Slider, from[key].To));
                return moves;
            }
            for (int slider = 0; slider < 3; slider++)
                foreach ((int a, int b, _) in Links)
                {
                    int to =
                        at[slider] == a ? b
                        : at[slider] == b ? a
                        : -1;
                    if (to < 0 || at.Contains(to))
                        continue;
                    int[] next = [.. at];
                    next[slider] = to;
                    if (from.TryAdd(Key(next), (Key(at), slider, to)))
                        open.Enqueue(next);
                }
        }
        throw new Failure("the rotator box has no way home");
    }

    /// <summary>Leads each slider to its own end point, or to those given.</summary>
    public static void CarryHome(Hand hand, int[]? ends = null)
    {
        Element[] points = [.. Enumerable.Range(0, 6).Select(Point)];
        int[] start =
        [
            .. rotatingClockSliderList.Select(slider => Array.IndexOf(points, getClosestElement(slider, points))),
        ];
        hand.Read(Cube);
        foreach ((int slider, int to) in Plan(start, ends ?? [0, 1, 2]))
        {
            int at = Array.IndexOf(points, getClosestElement(rotatingClockSliderList[slider], points));
            var link = Links.First(link => (link.From, link.To) == (at, to) || (link.From, link.To) == (to, at));
            foreach ((int rotator, int stop) in link.Stops)
                if (getHotspot(rotator_List[rotator]) != stop)
                {
                    hand.TurnTo(rotator_List[rotator], stop);
                    hand.WaitForRest();
                }
            hand.Lead(rotatingClockSliderList[slider], [points[to]]);
            hand.WaitForRest();
        }
    }
}
