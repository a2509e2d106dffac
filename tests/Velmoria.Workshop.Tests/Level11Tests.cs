/*
 * Covers two refusals in Level11, each in its own play: cogs tapped out of turn, and a second
 * block offered to an occupied anvil.
 */
using static Velmoria.Gameplay.LevelBase11;

namespace Velmoria.Workshop.Tests;

public class Level11Tests
{
    [Fact]
    public void A_cog_out_of_turn_stops_all_but_the_first()
    {
        using Play play = new();
        Hand hand = play.Begin("Level11");
        hand.Visit(cds1Zoom);
        hand.Tap(btnSide_02, btnSide_04);
        // Shows that this cog had moved, so its near-zero reading later cannot come from one that
        // never started.
        Assert.True(btnSide_04.current > 0.1f);

        hand.Tap(btnSide_06, btnSide_03);
        hand.Wait(1.1f);
        Assert.All(btnSide_List[1..], cog => Assert.InRange(cog.current, 0, 0.01f));
    }

    [Fact]
    public void The_anvil_refuses_the_second_block_until_it_is_clear()
    {
        using Play play = new();
        Hand hand = play.Begin("Level11");
        Level11Solution.WinBothBlocks(hand);
        hand.Visit(rotatorsZoom);
        hand.Use(itemBox1, on: putBoxArea);
        hand.Use(itemBox2, on: putBoxArea);
        Assert.Contains(itemBox2, LevelBase.inventory);

        hand.Slide(cageSlider1);
        hand.Use(itemBox2, on: putBoxArea);
        // Sliding the cage brings the key part into view, and with it there the second block is
        // still refused.
        Assert.True(keyTopPart.visible);
        Assert.Contains(itemBox2, LevelBase.inventory);
    }
}
