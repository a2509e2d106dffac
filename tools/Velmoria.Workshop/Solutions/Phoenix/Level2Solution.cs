/*
 * Plays the second cage from its first puzzle to the opening of the cage, giving each step to the
 * Hand in the order the stages follow on one another. In the tube stages a puzzle is worked, then
 * Rise waits for its button to become usable and taps it. The levers and the lever box follow, and
 * then a chain of keys, where OpenSums uses one key and the next is taken straight after it. Fixed
 * answers come from Level2's tables, while Planning works out those that depend on how the drums
 * and pieces lie.
 */
using Velmoria.Content.Cages;
using Velmoria.Content.Kit;
using static Velmoria.Gameplay.LevelBase2;

namespace Velmoria.Workshop;

public sealed class Level2Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        LeadThroughGrooves(hand);
        Rise(hand, buttonTube_02);

        hand.Visit(tubeDownZoom_03);
        // The long way round for the first, which has the more room that way.
        foreach (Element cube in rotatorLabCube_List)
            hand.TurnBy(cube, cube == rotatorLabCube_01 ? 1 - cube.current : Hand.ShortWay(-cube.current));
        hand.Play.Mark("cubes-home");
        Rise(hand, buttonTube_03);

        hand.Visit(tubeDownZoom_04);
        foreach ((int side, Element[] buttons) in ButtonsBySide)
        {
            // The stop is chosen so that side plus stop is a multiple of four: sides 0, 1, 2 and 3
            // need stops 0, 3, 2 and 1. The remainder keeps side 0 from asking for stop 4.
            hand.TurnTo(rotator2, (4 - side) % 4);
            hand.WaitForRest();
            hand.Play.Mark($"buttons-{side + 1}");
            foreach (Element button in buttons)
            {
                hand.Tap(button);
                // Side 2 has two buttons, so one must finish going in before the next is tapped.
                hand.WaitUntil(() => !button.animating, "the button to go in");
            }
        }
        Rise(hand, buttonTube_04);

        hand.Visit(tubeDownZoom_01);
        hand.Read(hint1);
        hand.Read(hint2);
        for (int i = 0; i < 4; i++)
            hand.SlideTo(leversFoot_List[i], Level2.leversFootSolution[i]);
        Rise(hand, buttonTube_01);

        hand.Visit(leversMainZoom);
        hand.Cast(GestureType.Unlock, on: MWScrewsZoom_01);
        hand.WaitUntil(() => hintLeversDoor.current >= 1, "the hint door to open");
        hand.Read("leverChart");
        for (int i = 0; i < 4; i++)
            hand.SlideTo(leverKey_List[i], Level2.leversKeySolution[i]);
        hand.WaitForRest();
        hand.Play.Mark("lever-box");
        hand.Turn(rotatorKey1_1, to: 0.6f);
        hand.Turn(rotatorKey1_2, to: 0.6f);
        hand.WaitForRest();
        hand.Take(keyPickup1);

        OpenSums(
            hand,
            1,
            itemKey1,
            keyPlaced1Zoom,
            keyPlaced1Background,
            equateP1_List,
            equateP1Zoom_List,
            Level2.Box1
        );
        hand.Take(keyPickup2);
        OpenSums(
            hand,
            2,
            itemKey2,
            keyPlaced2Zoom,
            keyPlaced2Background,
            equateP2_List,
            equateP2Zoom_List,
            Level2.Box2
        );
        hand.Take(keyPickup3);

        hand.Visit(keyPlaced3Zoom);
        hand.Use(itemKey3, on: keyPlaced3Clickl);
        hand.Turn(keyPlaced3, to: 0.6f);
        hand.WaitForRest();
        hand.Play.Mark("cage-key");
        hand.Take(LevelBase2.Key);

        hand.Aside(() =>
        {
            hand.Back();
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Turn(secretGemDoor2, to: 0.3f);
            hand.WaitForRest();
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Slide(gem3Slider_01);
            hand.Slide(gem3Slider_02);
            hand.WaitForRest();
            hand.TakeGem(gem3);
        });
        hand.TakeNote();
        hand.TakeIngredient(mermaidScalesPickup, GestureType.TheSea, on: secretSpell);
        hand.OpenTheCage();
    }

    /// <summary>The buttons of each face of the drum, in the order of their numerals.</summary>
    static (int Side, Element[] Buttons)[] ButtonsBySide =>
        [(0, [simonButton_01]), (1, [simonButton_02]), (2, [simonButton_03, simonButton_04]), (3, [simonButton_05])];

    /// <summary>
    /// Usable alone is not enough to tap: the board must also rest, and it rests again before the
    /// caller moves to another close-up. The mark takes the part of the button's name before any
    /// '#'.
    /// </summary>
    static void Rise(Hand hand, Element button)
    {
        hand.WaitUntil(() => button.usable, "the ball to open");
        hand.WaitForRest();
        hand.Play.Mark($"{button.localName.Split('#')[0]}-open");
        hand.Tap(button);
        hand.WaitForRest();
    }

    /// <summary>Plans the runner's way with what the eye can follow: only faces that look to the front or up.</summary>
    static void LeadThroughGrooves(Hand hand)
    {
        // Maps each point's number, read from the last two characters of its name, to its drum's
        // index and its face. A name that doesn't end in a number would throw here.
        Dictionary<int, (int Drum, int Face)> faces = [];
        foreach ((int i, Drum drum) in Cage2.TubeDrums.Index())
        foreach (GroovePoint point in drum.Points)
            faces[int.Parse(point.Name[^2..])] = (i, point.Face);
        bool Shows(int point, int[] stops)
        {
            (int drum, int face) = faces[point];
            // Drums 1 to 4 take their turn from stops[0] to stops[3]; the others count as
            // unturned. A point on face 3 with its drum at stop 2 gives 5 % 4 = 1 and shows, while
            // face 2 at stop 1 gives 3 and is hidden.
            int turned = drum is > 0 and < 5 ? stops[drum - 1] : 0;
            return (face + turned) % 4 is 0 or 1;
        }
        // Links are the successive points of each groove, so 5, 6, 7 gives 5-6 and 6-7, plus the
        // joints that exist only at these stops. Each is offered both ways, and counts only if
        // both of its ends show.
        IEnumerable<int> Neighbours(int point, int[] stops) =>
            Level2
                .TubeGrooves.SelectMany(groove => groove.Zip(groove[1..]))
                .Concat(Level2.JointsAt(stops))
                .SelectMany(link => new[] { link, (link.Item2, link.Item1) })
                .Where(link => link.Item1 == point && Shows(link.Item2, stops) && Shows(point, stops))
                .Select(link => link.Item2);

        hand.Visit(tubeDownZoom_02);
        hand.Read("grooveGoal");
        List<(int Drum, int To)> plan = Planning.Grooves(1, Level2.TubeGoal, 4, Neighbours);
        // The body advances i itself, because a pass uses up either one drum turn or a whole run
        // of steps.
        for (int i = 0; i < plan.Count; )
        {
            if (plan[i].Drum >= 0)
            {
                hand.TurnTo(sliderCube_List[plan[i].Drum], plan[i].To);
                hand.WaitForRest();
                i++;
                continue;
            }
            // Steps between two drum turns are led as one stroke. Their points count from 1 and
            // the list from 0, so steps to 5 and 6 pass through entries 4 and 5.
            List<Element> run = [];
            for (; i < plan.Count && plan[i].Drum < 0; i++)
                run.Add(empPathSlider_List[plan[i].To - 1]);
            // The lead may end before the run does, as soon as the button is usable or the sphere
            // starts to open.
            hand.Lead(slider, run, until: () => buttonTube_02.usable || sphereOpen_03.animating);
            hand.WaitForRest();
        }
        hand.Play.Mark("runner-home");
    }

    static void OpenSums(
        Hand hand,
        int number,
        Element key,
        Element seat,
        Element plate,
        Element[] pieces,
        Element[] places,
        Level2.SumBox box
    )
    {
        hand.Visit(number == 1 ? boxPuzzle1Zoom : boxPuzzle2Zoom);
        hand.Use(key, on: seat);
        hand.WaitForRest();
        hand.Read($"openMark{number}");
        hand.TurnTo(plate, Level2.PlateOpen);
        hand.WaitForRest();
        hand.Play.Mark($"sums{number}");
        hand.Read($"sums{number}");
        foreach ((int one, int other) in Planning.Sums(box.Values, box.Starts, box.Sums))
        {
            // The plan names places, not pieces, and earlier exchanges have moved the pieces
            // about. The piece to carry is therefore looked up afresh for each pair: for (0, 2),
            // whichever now lies nearest place 0 goes to place 2.
            Vector3 from = places[one].gameObject.Position;
            hand.BringHome(
                pieces.MinBy(piece => Vector3.Distance(piece.gameObject.Position, from))!,
                places[other],
                pieces
            );
        }
        hand.WaitForRest();
        hand.Play.Mark($"sums{number}-done");
    }
}
