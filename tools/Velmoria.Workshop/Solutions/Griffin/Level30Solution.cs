using Velmoria.Content.Cages;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase30;

namespace Velmoria.Workshop;

public sealed class Level30Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
        });
        TheTwinGrids(hand);
        TheThirdGrid(hand);
        TheInsert(hand);
        TheCylinders(hand);
        TheLastGrid(hand);
        hand.Aside(() =>
        {
            TakeGemBehind(hand, gem2Zoom, gem2Door, gem2);
            TakeGemBehind(hand, gem3Zoom, Gem3Rotator, gem3);
        });
        hand.Aside(hand.TakeNote);
        hand.OpenTheCage();
    }

    /// <summary>The first grid; the second, with the piece handed over from the first; the cupboard's two pickups.</summary>
    public static void TheTwinGrids(Hand hand)
    {
        hand.Visit(Box3Zoom);
        var end = Play(hand, Level30.FirstFlags, Level30.FirstPieces, Level30.FirstEmpties, EmpBox3SliderList);
        hand.WaitUntil(
            () => isAtEnd(BigSlider) && !BigSlider.usable,
            "the reset button to ride down to the second grid"
        );
        hand.WaitForRest();
        (int x, int y) = Level30.CarriedCell;
        Level30.GridObjectType[][] flags = [.. Level30.SecondFlags.Select(row => row.ToArray())];
        string?[][] pieces = [.. Level30.SecondPieces.Select(row => row.ToArray())];
        (flags[x][y], pieces[x][y]) = (flags[x][y] | Level30.GridObjectType.Green, CarriedPiece(end));
        Play(hand, flags, pieces, Level30.SecondEmpties, EmpBox3SliderList);
        hand.WaitUntil(() => isAtEnd(Box3), "the cupboard under the grids to open");
        hand.WaitForRest();
        hand.Take(TopCylPickup, TokenSliderPickup);
    }

    /// <summary>The token slider seated and pushed home; the third grid under its lid; the insert behind its doors.</summary>
    public static void TheThirdGrid(Hand hand)
    {
        hand.Visit(Box2Zoom);
        hand.Use(itemTokenSliderPlace, on: TokenSliderArea);
        hand.WaitUntil(() => isClip(TokenSliderPlace, 1), "the token slider to go into its seat");
        hand.WaitForRest();
        hand.Slide(TokenSliderPlace, to: 1);
        hand.WaitUntil(() => isAtEnd(Box2), "the lid over the third grid to open");
        hand.WaitForRest();
        hand.Play.Mark("third-grid");
        Play(hand, Level30.ThirdFlags, Level30.ThirdPieces, Level30.ThirdEmpties, EmpBoxSliderList);
        hand.WaitUntil(() => isAtEnd(Box2DoorsOne), "the doors before the insert to open");
        hand.WaitForRest();
        hand.Take(BoxOneSlidersPickup);
    }

    /// <summary>The insert seated; both its doors turned aside; both its sliders pushed up; the bottom cylinder.</summary>
    public static void TheInsert(Hand hand)
    {
        hand.Visit(Box1Zoom);
        hand.Use(itemSliders, on: SliderBoxPlace);
        hand.WaitUntil(() => isAtEnd(BoxOneSlidersPlace), "the insert to go in");
        hand.WaitForRest();
        hand.Play.Mark("insert");
        hand.TurnBy(BoxOneSlidersPlaceDoorL, 0.6f);
        hand.WaitUntil(() => isAtEnd(BoxOneSlidersPlaceDoorL), "the left door to swing aside");
        hand.TurnBy(BoxOneSlidersPlaceDoorR, 0.6f);
        hand.WaitUntil(() => isAtEnd(BoxOneSlidersPlaceDoorR), "the right door to swing aside");
        hand.WaitForRest();
        hand.Slide(BoxOneSliderL, to: 1);
        hand.Slide(BoxOneSliderR, to: 1);
        hand.WaitUntil(() => isAtEnd(BotCylDoors), "the bottom cylinder's door to open");
        hand.WaitForRest();
        hand.Take(BotCylPickup);
    }

    /// <summary>Both cylinders seated, then turned and their sliders led across until each is on its own emblem.</summary>
    public static void TheCylinders(Hand hand)
    {
        hand.Visit(Box4Zoom);
        hand.Use(itemTopCyl, on: cylPlaceArea);
        hand.WaitForRest();
        hand.Play.Mark("disc-alone");
        hand.Use(itemBotCyl, on: cylPlaceArea);
        hand.WaitUntil(() => isClip(TopCylPlaced, 1) && isClip(BotCylPlaced, 1), "the cylinders to go in");
        hand.WaitForRest();
        Element[] cylinders = [TopCylPlaced, BotCylPlaced];
        foreach ((int what, int to) in SliderPlan())
        {
            if (what < 2)
                hand.TurnTo(cylinders[what], to);
            else
                hand.Lead(SliderList[what - 2], [to < 4 ? EmpTopList[to] : EmpBotList[to - 4]]);
            hand.WaitForRest();
        }
    }

    public static void TheLastGrid(Hand hand)
    {
        hand.WaitUntil(() => isAtEnd(Box4), "the last grid's lid to open");
        hand.WaitForRest();
        Play(hand, Level30.LastFlags, Level30.LastPieces, Level30.LastEmpties, EmpBox4SliderList);
        hand.WaitUntil(() => isAtEnd(keyDoor), "the key's door to open");
        hand.WaitForRest();
        hand.Take(key);
    }

    /// <summary>
    /// The fewest turns and slides that bring each slider onto its point: a turn is (0 for the disc, 1 for the ring, the
    /// quarter it goes to), a slide (2 + the slider, the point it goes to).
    /// </summary>
    public static List<(int, int)> SliderPlan() =>
        Planning.Shortest<(int, int)>(
            [0, 0, .. Cage30.SliderStarts],
            state => state[2..].SequenceEqual(Level30.SliderGoals),
            state =>
            {
                (int b, int c) = (state[0], state[1]);
                int Linked(int point) => point < 4 ? 4 + ((point - b + c + 8) % 4) : (point - 4 + b - c + 8) % 4;
                List<((int, int), int[])> moves = [];
                foreach (int turn in (int[])[1, 3])
                {
                    moves.Add(((0, (b + turn) % 4), [(b + turn) % 4, c, .. state[2..]]));
                    moves.Add(((1, (c + turn) % 4), [b, (c + turn) % 4, .. state[2..]]));
                }
                for (int i = 2; i < state.Length; i++)
                    if (!state[2..].Contains(Linked(state[i])))
                        moves.Add(((i, Linked(state[i])), [.. state[..i], Linked(state[i]), .. state[(i + 1)..]]));
                return moves;
            }
        );

    /// <summary>Of the first grid's bottom row, the piece farthest left among its three right-hand cells.</summary>
    static string CarriedPiece(Dictionary<string, (int Row, int Column)> firstEnd) =>
        firstEnd.Where(piece => piece.Value.Row == 2 && piece.Value.Column >= 1).MinBy(piece => piece.Value.Column).Key;

    /// <summary>
    /// Each move, a stroke from the piece's cell into the next, and a pause while its twin glides. The first piece is
    /// held a moment once there, its twin alight.
    /// </summary>
    static Dictionary<string, (int Row, int Column)> Play(
        Hand hand,
        Level30.GridObjectType[][] flags,
        string?[][] pieces,
        int[][] numbers,
        Element[] points
    )
    {
        (List<ColourGridPlan.Move> moves, var end) = ColourGridPlan.Plan(flags, pieces);
        for (int i = 0; i < moves.Count; i++)
        {
            ColourGridPlan.Move move = moves[i];
            hand.Lead(FindElement(move.Piece)!, [points[numbers[move.Row][move.Column]]], hold: i == 0);
            if (i == 0)
            {
                hand.Wait(0.4f);
                hand.Play.Mark("twin-alight");
                hand.LetGo();
            }
            hand.WaitForRest();
        }
        return end;
    }

    /// <summary>A door or rosette turned a third of the way and let go runs on; then the gem behind it.</summary>
    static void TakeGemBehind(Hand hand, Element zoom, Element door, Element gem)
    {
        hand.Visit(zoom);
        hand.TurnBy(door, 0.3f);
        hand.WaitUntil(() => gem.usable && isAtEnd(door), $"{door.localName} to open");
        hand.TakeGem(gem);
    }
}
