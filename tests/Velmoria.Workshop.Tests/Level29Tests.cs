using static Velmoria.Gameplay.Level29;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase29;

namespace Velmoria.Workshop.Tests;

public sealed class Level29Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level29Tests()
    {
        hand = play.Begin("Level29");
    }

    public void Dispose() => play.Dispose();

    static GridObjectType At(int row, int column) => grid1.objectTypes[row][column] & ~GridObjectType.TargetCircle;

    /// <summary>The side box's door stays shut while the dial rests short of its end, and while it is held there.</summary>
    [Fact]
    public void The_side_door_opens_only_once_the_dial_is_let_go_at_its_end()
    {
        hand.Visit(cageSliderZoom);
        hand.TurnBy(SideBoxRotator, 2 / 3f);
        hand.Wait(1);
        Assert.True(isAtStart(MovingPlateDoor));
        hand.TurnBy(SideBoxRotator, 1 / 3f, hold: true);
        hand.Wait(1);
        Assert.True(isAtStart(MovingPlateDoor));
        hand.LetGo();
        hand.WaitUntil(() => isAtEnd(MovingPlateDoor), "the door to open");
        Assert.Equal(1, SideBoxSlider.current);
    }

    /// <summary>
    /// A short stroke of a lever tips nothing, and letting go forgets it; a longer one slides only the kind that the
    /// selector plate stands for, as far as it goes.
    /// </summary>
    [Fact]
    public void A_lever_tips_the_board_for_a_long_enough_stroke_and_moves_the_chosen_kind()
    {
        hand.Visit(Box2Zoom);
        hand.TurnBy(BoxTwoRotator_1, -0.15f);
        hand.TurnBy(BoxTwoRotator_1, -0.15f);
        Assert.Equal((GridObjectType.Circle, GridObjectType.Triangle), (At(0, 2), At(1, 2)));

        hand.Lead(MovingPlate, [EmpMoveHint_02]);
        hand.WaitUntil(() => grid1.movingType == GridObjectType.Triangle, "the board to move triangles");
        hand.TurnBy(BoxTwoRotator_1, -0.25f);
        hand.WaitUntil(
            () => Vector3.Distance(Box2Triangle.gameObject.Position, EmpBoxTwo3.gameObject.Position) < 0.001f,
            "the triangle to glide"
        );
        // Over the empty middle to the edge, where its target is; the circle stays.
        Assert.Equal(GridObjectType.Circle, At(0, 2));
        Assert.Equal(GridObjectType.Triangle | GridObjectType.TargetTriangle, grid1.objectTypes[1][0]);
    }
}
