/*
 * Plays this cage from its gems to the open door, over three cases. UpToTheFirstLamps solves the
 * two block boards and turns the first case; UpToTheGear calls it, then walks the lamps of the
 * first and second cases and takes the gear; Solve sets that gear in the third case for the last
 * walk and the key. The moves come from Level19Boards, which plans on numbers alone, while
 * MoveTheBlocks and WalkTheLamps turn those numbers into elements for the Hand. Both UpTo stages
 * play from the level's start, so they are not to be called one after the other.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase19;

namespace Velmoria.Workshop;

public sealed class Level19Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.FromAbove();
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.TakeGemBehindDrum(gem2Zoom, gem2Door, gem2, turn: 0.45f);
            hand.Visit(gem3Zoom);
            hand.Slide(gem3Slider, to: 1);
            hand.WaitUntil(() => gem3Slider.current >= 1, "the lid to open");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheGear(hand);
        hand.Visit(keyBoxZoom);
        hand.Read(gearHint);
        // The ice must be gone before the gear can be set in, and the case turns to its lamps
        // after that.
        hand.Cast(GestureType.Fire, on: castFire, sign: gearHint);
        hand.WaitUntil(() => iceGear.current >= 1, "the ice to melt");
        hand.Use(itemGearPickup, on: gear4Placed);
        hand.WaitUntil(() => thirdBox.current >= 1, "the case to turn");
        hand.WaitForRest();
        WalkTheLamps(hand, playerSlider_4, puzzleThreeGlow_List, Level19.LampsC, 12);
        hand.WaitUntil(() => thirdBoxDoor.current >= 1, "the key to be freed");
        hand.WaitForRest();
        hand.Take(keyPickup);
        hand.OpenTheCage();
    }

    /// <summary>From the start to the gear in hand, the second case turned home.</summary>
    public static void UpToTheGear(Hand hand)
    {
        UpToTheFirstLamps(hand);
        WalkTheLamps(hand, playerSlider_1, puzzleOneGlow_List, Level19.LampsA, 1);
        hand.WaitUntil(() => firstBoxDoor.current >= 1, "the little door to open");
        hand.WaitForRest();
        // What is taken here is the crank that WindTheCrank sets in, so the first case has to be
        // finished before the second is begun.
        hand.Take(rotator);

        hand.Visit(patchZoom);
        WindTheCrank(hand);
        WalkTheLamps(hand, playerSlider_2, puzzleTwoGlow_List, Level19.LampsB1, 1);
        hand.WaitUntil(() => playerSlider_3.current >= 1, "the second ring to come out");
        hand.WaitForRest();
        // The second ring walks a board of its own from lamp 11, but its lamps come from the same
        // list as the first ring's.
        WalkTheLamps(hand, playerSlider_3, puzzleTwoGlow_List, Level19.LampsB2, 11);
        // WindTheCrank left the second case turned to its end, so being back at the start shows
        // that it has turned home.
        hand.WaitUntil(() => gearDoor.current >= 1 && isAtStart(secondBox), "the case to turn home and open");
        hand.WaitForRest();
        hand.Take(gearPickup);
    }

    /// <summary>From the start to the first case turned to its lamps.</summary>
    public static void UpToTheFirstLamps(Hand hand)
    {
        hand.Visit(miniPuzzleZoom);
        // Blocks, goals and kinds go in the same order, A1 before A2. Each kind pairs a block's
        // height with the letter that Level19.Barred looks up, and BlockMoves plans for exactly
        // two blocks.
        MoveTheBlocks(
            hand,
            [sliderA1, sliderA2],
            empMiniPuzzle_List,
            Level19.LinksA,
            Level19.ColumnsA,
            [Level19.Goals.A1, Level19.Goals.A2],
            [(Level19.Heights.A1, '-'), (Level19.Heights.A2, 'a')]
        );
        hand.WaitUntil(() => sliderElement_1.usable && miniPuzzle1.current >= 1, "the board to swing open");
        hand.Take(sliderElement_1);
        hand.Visit(miniPuzzleZoom2);
        MoveTheBlocks(
            hand,
            [sliderB1, sliderB2],
            empSidePuzzle_List,
            Level19.LinksB,
            Level19.ColumnsB,
            [Level19.Goals.B1, Level19.Goals.B2],
            [(Level19.Heights.B1, 'b'), (Level19.Heights.B2, 'B')]
        );
        hand.WaitUntil(() => sliderElement_2.usable && MiiniPuzzleDoor2.current >= 1, "the board to swing open");
        hand.Take(sliderElement_2);

        hand.Visit(mainZoom);
        hand.Use(itemSliderElement1, on: sliderElementPlace1);
        hand.WaitUntil(() => sliderElement1.current >= 1, "the first piece to go in");
        hand.Use(itemSliderElement2, on: sliderElementPlace2);
        hand.WaitUntil(() => sliderElement2.current >= 1, "the second piece to go in");
        hand.WaitForRest();
        // Both small sliders are led through their paths, without the first point of each, before
        // the case is expected to turn.
        hand.Lead(sliderSmall_1, empPath1_List.Skip(1));
        hand.Lead(sliderSmall_2, empPath2_List.Skip(1));
        hand.WaitUntil(() => firstBox.current >= 1 && playerSlider_1.usable, "the case to turn");
        hand.WaitForRest();
    }

    /// <summary>Sets the crank in, winds it until the doors give, and turns the gear wheel behind them.</summary>
    public static void WindTheCrank(Hand hand)
    {
        hand.Use(itemRotator, on: rotatorElementPlace);
        hand.WaitUntil(() => isClip(rotatorElement, 1), "the crank to go in");
        hand.WaitForRest();
        // Winding ends as soon as the right door is past 0.42, with 8 as the most it is asked to
        // turn; the wait below then sees the door through to 1.
        hand.TurnBy(rotatorElement, 8, until: () => secondBoxDoorR.current > 0.42f);
        hand.WaitUntil(() => secondBoxDoorR.current >= 1, "the doors to open");
        hand.WaitForRest();
        hand.Turn(gears_2, to: 0.7f);
        hand.WaitUntil(() => secondBox.current >= 1, "the case to turn");
        hand.WaitForRest();
    }

    /// <summary>
    /// Plans the whole way once, from where the blocks stand now, then leads them move by move with
    /// a rest after each. The plan counts nodes from 1 and the array from 0: a block nearest to
    /// nodes[4] starts at node 5, and a move to node 6 leads it to nodes[5]. The nearest node is
    /// taken, so a block need not stand exactly on it.
    /// </summary>
    static void MoveTheBlocks(
        Hand hand,
        Element[] blocks,
        Element[] nodes,
        int[][] links,
        int[][] columns,
        int[] goals,
        (int, char)[] kinds
    )
    {
        int[] starts = [.. blocks.Select(block => Array.IndexOf(nodes, getClosestElement(block, nodes)) + 1)];
        foreach ((int block, int node) in Level19Boards.BlockMoves(starts, goals, links, columns, kinds))
        {
            hand.Lead(blocks[block], [nodes[node - 1]]);
            hand.WaitForRest();
        }
    }

    /// <summary>
    /// Leads the ring along a walk that leaves all the lamps lit. The start is not read from the
    /// game: it must be the number of the lamp where the ring stands, and that lamp must be lit, or
    /// the plan will not fit the board.
    /// </summary>
    static void WalkTheLamps(Hand hand, Element ring, Element[] lamps, (int Lamp, int[] Links)[] board, int start)
    {
        // Lamps are found by the two-digit end of their names, so 7 looks for "_07" and 12 for
        // "_12"; a number with no such lamp throws.
        Element Lamp(int number) => lamps.First(lamp => lamp.localName.EndsWith($"_{number:00}"));
        // A long walk goes in strokes of a few lamps, as a player's would.
        foreach (int[] stroke in Level19Boards.LampWalk(board, start).Chunk(8))
        {
            // A walk of 20 steps goes in strokes of 8, 8 and 4. Each stroke sets out from the lamp
            // where the last one ended, and every arrival changes a lamp, so none may be dropped,
            // repeated or put in another order.
            hand.Lead(ring, stroke.Select(Lamp));
            hand.WaitForRest();
        }
    }
}
