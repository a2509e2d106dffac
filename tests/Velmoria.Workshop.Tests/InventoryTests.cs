/*
 * Drags the wand out of the first inventory slot with simulated input and checks its icon's place
 * on the screen, both while the press is held and after a drop that nothing takes.
 */
using static Velmoria.Gameplay.LevelBase8;

namespace Velmoria.Workshop.Tests;

public class InventoryTests
{
    [Fact]
    public void A_carried_item_is_drawn_under_the_pointer()
    {
        using Play play = new();
        Hand hand = play.Begin("Level8");
        Level8Solution.SetTwoCubes(hand);
        hand.Wait(1);
        Vector2 slot = Game.instance.inventorySlots[0].ScreenCenter;
        hand.MoveTo(slot);
        // Nothing releases this press until the end of the test, so each glide below drags the
        // wand.
        InputQueue.Press(slot);
        hand.Wait(0.1f);
        Assert.Same(itemWand, LevelBase.selectedItem);
        foreach (Vector2 to in (Vector2[])[new(200, 300), new(520, 700), new(90, 820)])
        {
            hand.Glide(to);
            Vector2 drawn = Game.items2d[itemWand.itemId].ScreenCenter;
            Assert.True(Vector2.Distance(drawn, to) < 2, $"the wand is drawn at {drawn}, the pointer is at {to}");
        }
        InputQueue.Release(hand.Finger);
    }

    [Fact]
    public void An_item_let_go_where_nothing_takes_it_knocks_and_shakes_where_it_was_dropped_before_it_goes_home()
    {
        using Play play = new();
        Hand hand = play.Begin("Level8");
        Level8Solution.SetTwoCubes(hand);
        hand.Wait(1);
        Vector2 slot = Game.instance.inventorySlots[0].ScreenCenter,
            sky = new(360, 120);
        hand.MoveTo(slot);
        InputQueue.Press(slot);
        hand.Wait(0.1f);
        hand.Glide(sky);
        InputQueue.Release(sky);
        // Long enough for the refusal to sound, yet short enough that the icon is still near the
        // drop point.
        hand.Wait(0.2f);
        Assert.Contains("refused", Listening.Sounding());

        Widget icon = Game.items2d[itemWand.itemId];
        // The margin of 20 leaves room for the shake; the slot check below allows only 2, as the
        // icon should have settled by then.
        Assert.True(
            Vector2.Distance(icon.ScreenCenter, sky) < 20,
            $"the wand went straight home, to {icon.ScreenCenter}"
        );
        hand.Wait(3);
        Assert.True(Vector2.Distance(icon.ScreenCenter, slot) < 2, $"the wand stopped at {icon.ScreenCenter}");
    }
}
