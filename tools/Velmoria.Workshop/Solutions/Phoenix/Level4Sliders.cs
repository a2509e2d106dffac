using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase4;

namespace Velmoria.Workshop;

/// <summary>
/// The board of four pegs. Each door's turntable joins the point that it carries to one of three others, and only
/// while its door is shut; a peg at a door's edge holds it shut. Once a door is free it springs ajar, is swung open
/// for its rotator piece, and is shut again, so that its turntable joins again for the other door.
/// </summary>
public static class Level4Sliders
{
    /// <summary>A peg, from 0, led to a point, from 1; or, with the piece -1 - t, turntable t turned to a stop.</summary>
    readonly record struct Move(int Piece, int Point);

    static Element[] Doors => [doorP1Box1, doorP1Box2];
    static Element[] Pickups => [rot1Pickup, rot2Pickup];

    public static void Free(Hand hand)
    {
        for (int round = 0; round < 2; round++)
            FreeADoor(hand, shutAgain: round == 0);
    }

    /// <summary>Frees whichever door comes first, takes its piece and, if asked, shuts the door again. Gives the door.</summary>
    public static Element FreeADoor(Hand hand, bool shutAgain)
    {
        int[] state = Current();
        bool[] waiting = [.. Pickups.Select(pickup => pickup.visible)];
        foreach (Move move in Planning.Shortest<Move>(state, next => Freed(next, waiting), Moves))
            if (move.Piece < 0)
                hand.TurnTo(pyBoxRotator_List[-1 - move.Piece], move.Point);
            else
                hand.Lead(p1BoxSliders_List[move.Piece], [Point(move.Point)]);
        int door = Enumerable.Range(0, 2).First(d => waiting[d] && Freed(Current(), [d == 0, d == 1]));
        hand.WaitUntil(() => Doors[door].usable, "the door to spring ajar");
        hand.Turn(Doors[door], to: 0.66f);
        hand.WaitForRest();
        hand.Take(Pickups[door]);
        if (shutAgain)
        {
            hand.Turn(Doors[door], to: 0.1f);
            hand.WaitUntil(() => isAtStart(Doors[door]) && !isPlaying(Doors[door]), "the door to shut");
        }
        return Doors[door];
    }

    static Element Point(int number) => empP3_List[number - 1];

    static int[] Current() =>
        [
            .. pyBoxRotator_List.Select(turntable => getHotspot(turntable)),
            .. p1BoxSliders_List.Select(slider =>
                Array.IndexOf(empP3_List, getClosestElement(slider, Level4.SliderPoints.Select(Point))) + 1
            ),
        ];

    /// <summary>Whether a door that still hides its piece has neither of its latching points taken.</summary>
    static bool Freed(int[] state, bool[] waiting) =>
        Enumerable.Range(0, 2).Any(d => waiting[d] && !Level4.DoorLatches[d].Any(point => state[2..].Contains(point)));

    static IEnumerable<(Move, int[])> Moves(int[] state)
    {
        for (int t = 0; t < 2; t++)
        for (int stop = 0; stop < 4; stop++)
            if (stop != state[t])
                yield return (new(-1 - t, stop), [.. state[..t], stop, .. state[(t + 1)..]]);
        for (int piece = 0; piece < 4; piece++)
            foreach (int next in Neighbours(state, state[2 + piece]))
                if (Array.IndexOf(state, next, 2) < 0)
                    yield return (new(piece, next), [.. state[..(2 + piece)], next, .. state[(3 + piece)..]]);
    }

    static IEnumerable<int> Neighbours(int[] state, int point)
    {
        for (int t = 0; t < 2; t++)
        {
            int carried = t == 0 ? 2 : 8;
            int other = Level4.TurntableLinks[t][state[t]];
            if (other == 0)
                continue;
            if (point == carried)
                yield return other;
            if (point == other)
                yield return carried;
        }
    }
}
