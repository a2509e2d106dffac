/*
 * Plays the fourth cage as a chain in which each puzzle yields the key or piece that the next one
 * needs. UpToTheStar covers the peg board, the first ring and the first key; Solve goes on through
 * the star, the knobs, the dial, the grid and the bolts to the cage key. Ring serves all three
 * rings of squares: it reads where the squares and gates stand, has SquareRingPlan plan from that,
 * and carries out the moves. Level4's tables hold the fixed goals and codes.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase4;

namespace Velmoria.Workshop;

public sealed class Level4Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Slide(gem2Door, to: 1);
            hand.WaitUntil(() => gem2.usable, "the lid to open");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.TurnBy(gem3Rotator, 0.6f);
            hand.WaitUntil(() => gem3Door.current >= 1, "the shutter to open");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheStar(hand);
        hand.Play.Mark("star");
        hand.Read(key1Placed);
        hand.Read("starOrder");
        // The same index picks the button to tap and the star point to wait for, so each press has
        // taken effect before the next.
        foreach (int i in Level4.starSimonSolution)
        {
            hand.Tap(starButton_List[i]);
            hand.WaitUntil(() => starOut_List[i].current >= 1, "the point to come out");
        }
        hand.WaitUntil(() => starRotator.usable, "the star to glow");
        hand.Turn(starRotator, to: 0.6f);
        hand.WaitUntil(() => p2Lever.usable, "the shutters to open");
        hand.WaitForRest();
        hand.Slide(p2Lever, to: 1);
        hand.WaitUntil(() => p2Box.current >= 1, "the case to turn");
        hand.WaitForRest();
        // There are two buttons but three gates: p2AutoOut comes last and has no button of its
        // own. Keep the gates in the order of the buttons, with any extra one after them.
        Ring(
            hand,
            1,
            p2Rotator,
            empPuzzle2_List,
            p2Mover_List,
            [buttonP2_1, buttonP2_2],
            [buttonP2Riser_1, buttonP2Riser_2, p2AutoOut]
        );
        hand.WaitUntil(() => p2BoxSlider_1.usable, "the knobs' doors to open");
        hand.WaitForRest();
        Element[][] tracks = [empBox1_List, empBox2_List];
        for (int k = 0; k < 2; k++)
        {
            hand.Read($"knobGoal{k + 1}");
            // Each knob is turned to stop 1 and left to rest before it is led along its track.
            hand.TurnTo(p2BoxSlider_List[k], 1);
            hand.WaitForRest();
            // Goal counts the track's points from 1, hence the step down to the list's index.
            hand.Lead(p2BoxSlider_List[k], [tracks[k][Level4.KnobTracks[k].Goal - 1]]);
        }
        hand.WaitUntil(() => key2Pickup.usable, "the shutter to drop");
        hand.WaitForRest();
        hand.Take(key2Pickup);

        hand.Visit(puzzle3Zoom);
        hand.Use(itemKey2, on: rotator2Placement);
        hand.WaitUntil(() => p3RotatorFrontClick.usable, "the key to go in");
        hand.WaitForRest();
        hand.Read("dialStops");
        foreach (int stop in Level4.p3BoxFrontSolution)
        {
            hand.TurnTo(p3RotatorFront, stop);
            hand.WaitForRest();
        }
        hand.WaitUntil(() => p4Mover_1.usable, "the grid's doors to open");
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: wandCastP3);
        hand.WaitForRest();
        hand.Read(hintWand);
        // Each piece is taken to stand on the point nearest to it. One is added because the plan
        // numbers points from 1, and the lead below takes it off again: a piece nearest entry 4
        // starts at point 5.
        int[] starts =
        [
            .. p4Mover_List.Select(piece =>
                Array.IndexOf(empP2Movers_List, getClosestElement(piece, empP2Movers_List)) + 1
            ),
        ];
        // The slides must be made in the order planned, as one piece may have to clear a point
        // before another can use it.
        foreach ((int piece, int point) in Planning.SlidesOnto(starts, [.. Level4.GridGoals], Level4.GridNeighbours()))
            hand.Lead(p4Mover_List[piece], [empP2Movers_List[point - 1]]);
        hand.WaitUntil(() => p3Box.current >= 1, "the case to turn");
        hand.WaitForRest();
        Ring(
            hand,
            2,
            p3Rotator,
            empPuzzle3_List,
            p3Mover_List,
            [buttonP3_1, buttonP3_2],
            [buttonP3Riser_1, buttonP3Riser_2, p3AutoOut]
        );
        hand.WaitUntil(() => key3Pickup.usable, "the key's doors to open");
        hand.WaitForRest();
        hand.Take(key3Pickup);

        hand.Visit(keyBoxZoom);
        hand.Use(itemKey3, on: placeKey3);
        hand.WaitUntil(() => key3Placed_1.usable, "the bolts to come out");
        hand.Play.Mark("bolts");
        foreach (Element bolt in key3Placed_List)
            hand.Slide(bolt, to: 1);
        hand.WaitUntil(() => keyBox.current >= 1, "the case to turn");
        hand.WaitForRest();
        hand.Cast(GestureType.Unlock, on: keyWand);
        // The door can be usable while its unlocking still plays, so both are checked before it is
        // turned.
        hand.WaitUntil(() => keyDoor.usable && !isPlaying(keyDoor), "the door to unlock");
        hand.Turn(keyDoor, to: 0.6f);
        hand.WaitUntil(() => keyPickup.usable, "the door to swing open");
        hand.WaitForRest();
        hand.Take(keyPickup);
        hand.OpenTheCage();
    }

    /// <summary>Frees the rotator pieces, opens the first key's shutters and sets that key in the star.</summary>
    public static void UpToTheStar(Hand hand)
    {
        hand.Visit(puzzle1LeftBoxZoom);
        // This must come before the sockets below, because it collects the two rotator pieces that
        // they take. It shuts the first freed door again and leaves the second open.
        Level4Sliders.Free(hand);
        hand.Play.Mark("slider-doors");

        hand.Visit(puzzle1Zoom);
        Ring(hand, 0, p1Rotator, empPuzzle1_List, p1Mover_List, [buttonP1], [button1Riser]);
        hand.WaitUntil(() => p1Box.current >= 1, "the case to turn");
        hand.Play.Mark("gear-sockets");
        hand.Use(itemRot1, on: p1Rotator2Put);
        hand.Use(itemRot2, on: p1Rotator3Put);
        hand.WaitUntil(() => p1Rotator2Placed.usable && p1Rotator3Placed.usable, "the rotators to go in");
        // The two rotators are turned one after the other, the second only when the front shutters
        // are open and at rest.
        hand.Turn(p1Rotator2Placed, to: 0.7f);
        hand.WaitUntil(() => p1Door1_1.current >= 1, "the front shutters to open");
        hand.WaitForRest();
        hand.Turn(p1Rotator3Placed, to: 0.7f);
        hand.WaitUntil(() => key1Pickup.usable, "the back shutters to open");
        hand.WaitForRest();
        hand.Take(key1Pickup);

        hand.Visit(puzzle2Zoom);
        hand.Use(itemKey1, on: key1PlaceHere);
        hand.WaitUntil(() => starButton_1.usable, "the star to come out");
        hand.WaitForRest();
    }

    /// <summary>Steps a ring's squares onto its starred places, raising and sinking its gates on the way.</summary>
    static void Ring(
        Hand hand,
        int ring,
        Element dial,
        Element[] places,
        Element[] squares,
        Element[] buttons,
        Element[] gates
    )
    {
        // Places count from 0 here, unlike the grid's points, so no one is added.
        int[] at = [.. squares.Select(square => Array.IndexOf(places, getClosestElement(square, places)))];
        hand.Read($"{dial.localName.Split('#')[0]}Goals");
        Level4.Ring layout = Level4.Rings[ring];
        // A gate past the middle of its travel counts as raised: 0.9 does, 0.2 does not.
        bool[] raised = [.. gates.Select(gate => gate.current > 0.5f)];
        // The whole plan rests on the state read above. Positions are not read into it again, so
        // each move must be finished before the next or the board and the plan would part.
        foreach (
            SquareRingPlan.Move move in SquareRingPlan.Plan(
                12,
                at,
                [.. layout.Blockers],
                raised,
                buttons.Length,
                layout.Goals
            )
        )
        {
            // A step of 0 stands for pressing the move's button; any other value is a signed step
            // of the dial.
            if (move.Step == 0)
            {
                hand.Tap(buttons[move.Button]);
                hand.WaitForRest(3);
                continue;
            }
            // The positions are kept so the turn can end once any square has left its place. A
            // step of 1 asks for a sixth and -1 for a sixth the other way, and the wait after it
            // lets the squares settle.
            Vector3[] before = [.. squares.Select(square => square.gameObject.Position)];
            hand.TurnBy(
                dial,
                move.Step / 6f,
                until: () => squares.Where((square, i) => square.gameObject.Position != before[i]).Any()
            );
            hand.WaitForRest(3);
        }
    }
}
