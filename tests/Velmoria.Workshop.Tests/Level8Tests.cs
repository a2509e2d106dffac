/*
 * Lets go of a turn in Level8 a quarter of the way, presses the inventory almost at once, and
 * checks that both cubes are back beside the selected wand when the hatch opens.
 */
using static Velmoria.Gameplay.LevelBase8;

namespace Velmoria.Workshop.Tests;

public class Level8Tests
{
    [Fact]
    public void The_cubes_come_back_while_the_player_holds_the_wand()
    {
        using Play play = new();
        Hand hand = play.Begin("Level8");
        Level8Solution.SetTwoCubes(hand);
        hand.Turn(boxes3Rot_5, to: 0.25f, hold: true);
        InputQueue.Release(hand.Finger);
        hand.Wait(0.05f);
        // No release follows, so the finger is still down on the slot when the hatch opens.
        InputQueue.Press(Game.instance.inventorySlots[0].ScreenCenter);
        hand.WaitUntil(() => box3Pickup.usable, "the hatch to open");

        Assert.Same(itemWand, LevelBase.selectedItem);
        Assert.Equal([itemWand, itemCube1, itemCube2], LevelBase.inventory.OfType<Element>());
    }
}
