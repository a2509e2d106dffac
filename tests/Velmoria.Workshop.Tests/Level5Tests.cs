/*
 * Checks the fifth level's mazes, fire spells and key ring by playing it, and its maze planner
 * without a play. In the first class the constructor begins a play for each test, Level5Solution
 * brings the hand to the puzzle in question, and the test then acts by itself and watches the
 * elements' state. Waits stand between actions because the level answers over time, not at once.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase5;

namespace Velmoria.Workshop.Tests;

public sealed class Level5Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level5Tests()
    {
        hand = play.Begin("Level5");
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_walked_maze_turns_its_box_while_the_player_still_looks_at_it()
    {
        hand.Visit(puzzle1Zoom);
        Level5Solution.Walk(hand, 0, puzzle1Mover, empP1Squares_List, p1Button_List);
        // Face-on the sinking walls hardly show, so the box's turn is the first answer a player sees.
        hand.WaitUntil(() => boxPuzzle1.current > 0, "box 1 to begin turning", seconds: 1.5f);
    }

    [Fact]
    public void A_fire_sign_glows_only_while_its_socket_can_take_the_spell()
    {
        Node sign = Game.instance.cage.Subtree().Find(node => node.Name == "castSpell4Sign")!;
        // Reads the red channel afresh at each call, so one sign can be compared before, during
        // and after the spell.
        float Glow() => sign.Get<MeshRenderer>()!.Materials[0].Color.R;
        Level5Solution.UpToTheDiamonds(hand);
        hand.Visit(diamond4Zoom);
        // Taken before the diamond is in, as the level that the sign must return to exactly once
        // the boards have burned.
        float dark = Glow();
        hand.Use(itemGem4, on: placeDiamondZoom4);
        hand.WaitUntil(() => castSpell4.usable, "the diamond to go in");
        hand.Wait(0.1f);
        Assert.True(Glow() > 5 * dark, $"the sign glows {Glow()} once ready, against {dark} before");
        hand.Cast(GestureType.Fire, on: castSpell4);
        hand.WaitUntil(() => isAtEnd(burn4), "the boards to burn");
        Assert.Equal(dark, Glow());
    }

    [Fact]
    public void A_diamond_that_has_burned_its_boards_takes_no_second_fire()
    {
        Level5Solution.UpToTheDiamonds(hand);
        // Index 0 is the diamond whose boards are burn4.
        Level5Solution.LightADiamond(hand, 0);
        hand.WaitUntil(() => isAtEnd(burn4), "the boards to burn");
        hand.WaitForRest();
        Assert.ThrowsAny<Exception>(() => hand.Cast(GestureType.Fire, on: castSpell4));
        // A ray or glow that began late would show within these three seconds.
        hand.Wait(3);
        Assert.False(HeatRay4.visible);
        Assert.Equal(0, diamondPlacedGlow4.current);
    }

    [Fact]
    public void The_ring_held_on_its_middle_after_the_last_entry_opens_the_key_and_nothing_more()
    {
        Level5Solution.UpToTheRing(hand);
        hand.TurnTo(rotatorKeyRing, Level5.KeyRingCode[0]);
        hand.WaitForRest();
        hand.TurnTo(rotatorKeyRing, Level5.KeyRingCode[1]);
        hand.WaitForRest();
        // Held at the last face, the finger comes to rest on the ring's very middle, which counts as an entry; the
        // release that follows is another.
        hand.Turn(rotatorKeyRing, to: rotatorKeyRing.hotspots[Level5.KeyRingCode[2]], hold: true);
        hand.MoveTo(Game.instance.ToScreen(rotatorKeyRing.gameObject.Position));
        hand.Wait(0.2f);
        hand.LetGo();
        hand.WaitUntil(() => isAtEnd(keyDoor), "the key's door to open");
        // The entries made after the code was complete must not put the stars out again.
        Assert.All(starsOut_List, star => Assert.True(isAtEnd(star)));
    }

    [Fact]
    public void A_wrong_face_puts_the_stars_out_and_the_order_starts_again()
    {
        Level5Solution.UpToTheRing(hand);
        int[] code = Level5.KeyRingCode;
        // The third entry repeats the first face where the code wants its last. The fourth would
        // light a star if that wrong entry had counted as a new beginning, so stars at 0 show that
        // it did not.
        foreach (int stop in (int[])[code[0], code[1], code[0], code[1]])
        {
            hand.TurnTo(rotatorKeyRing, stop);
            hand.WaitForRest();
        }
        Assert.All(starsOut_List, star => Assert.Equal(0, star.current));
        foreach (int stop in code)
        {
            hand.TurnTo(rotatorKeyRing, stop);
            // Each turn must settle before the next, so that the stops are entered one by one.
            hand.WaitForRest();
        }
        hand.WaitUntil(() => isAtEnd(keyDoor), "the key's door to open");
    }
}

public sealed class MazeWalkTests
{
    [Fact]
    public void Each_maze_has_a_walk_over_every_open_cell()
    {
        foreach (string[] maze in Level5.Mazes)
        {
            List<int> walk = Planning.Walk(maze);
            // The walk lists steps, and the start cell needs none: six open cells would take five
            // steps. The start's own letter counts as open, as only # is wall.
            Assert.Equal(string.Concat(maze).Count(cell => cell != '#') - 1, walk.Count);
        }
    }

    [Fact]
    public void A_maze_that_splits_in_two_has_none()
    {
        // The wall in the third column cuts the start and its one neighbour off from the other
        // four open cells, and the planner throws instead of returning a partial walk.
        Assert.Throws<Failure>(() => Planning.Walk(["S.#..", "###.."]));
    }
}
