/*
 * Checks in Level13 that a wrongly drawn arc leaves the clock box unmoved, and that a triangle
 * stays recoverable wherever it is tried. Each test gets its own play from the constructor.
 */
using static Velmoria.Gameplay.LevelBase13;

namespace Velmoria.Workshop.Tests;

public sealed class Level13Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level13Tests()
    {
        hand = play.Begin("Level13");
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_arc_drawn_in_dark_marks_shuts_its_door_out_of_turn()
    {
        Level13Solution.MendTheClock(hand);
        Level13Solution.Sweep(hand, -15, 11);

        Assert.Equal([1f, 1f, 0f], hintDoors_List.Select(door => door.current));
        Assert.Equal(0, boxClock.current);
    }

    [Fact]
    public void A_triangle_is_not_lost_on_a_taken_spot_nor_in_a_wrong_one()
    {
        Level13Solution.WinTheClocksTriangle(hand);
        hand.Visit(atomZoom);
        // Spot 3 already shows the first triangle, so this one must stay in the inventory.
        hand.Use(itemTri3, on: spot3Zoom);
        Assert.Contains(itemTri3, LevelBase.inventory);
        Assert.True(tri1_spot3.visible);

        // This spot accepts the triangle though it is wrong, so the test takes it back to prove it
        // can be recovered.
        hand.Use(itemTri3, on: spot1Zoom);
        Assert.DoesNotContain(itemTri3, LevelBase.inventory);
        hand.Take(spot1Zoom);
        Assert.Contains(itemTri3, LevelBase.inventory);
    }
}
