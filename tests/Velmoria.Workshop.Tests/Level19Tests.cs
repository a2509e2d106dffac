using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase19;

namespace Velmoria.Workshop.Tests;

public sealed class Level19Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level19Tests()
    {
        hand = play.Begin("Level19");
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The gear's drop area rides the key door beside the Fire spot. Once the gear is in, a press there must reach
    /// past it; and the gear, set before the ice is melted, waits for Fire to turn.
    /// </summary>
    [Fact]
    public void The_gear_set_before_Fire_leaves_no_drop_area_and_waits_for_the_thaw()
    {
        Level19Solution.UpToTheGear(hand);
        hand.Visit(keyBoxZoom);
        hand.Use(itemGearPickup, on: gear4Placed);
        hand.WaitUntil(() => isClip(gearPlaced, 1), "the gear to go in");
        hand.WaitForRest();
        Sight sight = hand.Look();
        Assert.NotEqual(gear4Placed, sight.PickAt(sight.PixelOf(gear4Placed.gameObject.Position)));
        hand.Wait(1);
        Assert.Equal(0, gear4.current);
        Assert.True(isAtStart(thirdBox));

        hand.Cast(GestureType.Fire, on: castFire);
        hand.WaitUntil(() => gear4.current > 0 && thirdBox.current >= 1, "the train to run and the case to turn");
    }

    /// <summary>
    /// Each lamp the ring arrives at changes over, the first lamp too; with every lamp lit, the door waits until the
    /// ring is let go.
    /// </summary>
    [Fact]
    public void A_lamp_changes_at_each_arrival_and_the_board_waits_for_the_ring_to_be_let_go()
    {
        Level19Solution.UpToTheFirstLamps(hand);
        hand.Lead(playerSlider_1, [puzzleOneGlow_02, puzzleOneGlow_01]);
        hand.Wait(1.2f);
        Assert.Equal([0f, 1f], [puzzleOneGlow_01.current, puzzleOneGlow_02.current]);
        hand.Lead(playerSlider_1, [puzzleOneGlow_02, puzzleOneGlow_01]);
        hand.Wait(1.2f);
        Assert.Equal([1f, 0f], [puzzleOneGlow_01.current, puzzleOneGlow_02.current]);

        hand.Lead(playerSlider_1, puzzleOneGlow_List[1..], hold: true);
        hand.Wait(1.5f);
        Assert.All(puzzleOneGlow_List[1..], lamp => Assert.Equal(1, lamp.current));
        Assert.True(isAtStart(firstBoxDoor) && !firstBoxDoor.animating);
        hand.LetGo();
        hand.WaitUntil(() => firstBoxDoor.current >= 1, "the door to open");
    }
}
