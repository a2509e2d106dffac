using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1005;

namespace Velmoria.Workshop.Tests;

public sealed class Level1005Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level1005Tests()
    {
        hand = play.Begin("Level1005");
    }

    public void Dispose() => play.Dispose();

    void WinkTo(FaceMove wink, Element needle, Func<float, bool> there) =>
        hand.HoldUntil(wink, () => there(needle.current), "the needle to get there");

    /// <summary>
    /// The first needle may gather its second in the window in parts; the second must stay a whole second without a
    /// break. A wink on one eye pushes the second needle up and the other pulls it down.
    /// </summary>
    [Fact]
    public void The_second_needle_needs_an_unbroken_second_where_the_first_may_gather_it()
    {
        hand.Visit(firstBoxZoom);
        WinkTo(FaceMove.LeftWink, rotatorBoxHandle_1, value => value >= 0.95f);
        hand.Wait(0.6f);
        WinkTo(FaceMove.RightWink, rotatorBoxHandle_1, value => value < 0.8f);
        hand.Wait(0.5f);
        Assert.True(isAtStart(rotatorBox_1));
        WinkTo(FaceMove.LeftWink, rotatorBoxHandle_1, value => value >= 0.95f);
        hand.WaitUntil(() => !isAtStart(rotatorBox_1), "the first box to turn", seconds: 0.7f);

        hand.WaitUntil(() => isClip(rotatorBoxHandle_2, 1), "the second needle to come out", seconds: 5);
        WinkTo(FaceMove.RightWink, rotatorBoxHandle_2, value => value >= 0.6f);
        hand.Wait(0.5f);
        WinkTo(FaceMove.RightWink, rotatorBoxHandle_2, value => value > 0.8f);
        WinkTo(FaceMove.LeftWink, rotatorBoxHandle_2, value => value <= 0.6f);
        hand.Wait(0.5f);
        Assert.True(isAtStart(rotatorBox_2));
        hand.WaitUntil(() => !isAtStart(rotatorBox_2), "the second box to turn", seconds: 0.6f);
    }

    /// <summary>While the face is lost, a wink held all along moves nothing, and the needle goes on when it is back.</summary>
    [Fact]
    public void Nothing_moves_while_the_face_is_lost()
    {
        hand.Visit(firstBoxZoom);
        hand.Hold(FaceMove.LeftWink);
        hand.Wait(0.2f);
        float before = rotatorBoxHandle_1.current;
        hand.LoseFace(1);
        Assert.InRange(rotatorBoxHandle_1.current - before, 0, 0.1f);
        hand.Wait(0.3f);
        hand.Release(FaceMove.LeftWink);
        Assert.True(rotatorBoxHandle_1.current - before > 0.2f);
    }

    /// <summary>
    /// The corner's puffed face burns from the first moment of a puff, and a puff let go before its frame is full leaves
    /// it burning; once the moon's door opens it is dark again, puff as the player may.
    /// </summary>
    [Fact]
    public void The_puffed_face_burns_while_the_puff_is_counted()
    {
        hand.Visit(zoomCorner);
        Assert.False(Burning());
        hand.Hold(FaceMove.Puff, 0.2f);
        Assert.True(Burning());
        Assert.True(isAtStart(moonDoor));

        hand.Hold(FaceMove.Puff);
        hand.WaitUntil(() => isAtEnd(moonDoor), "the moon's door to open");
        Assert.False(Burning());
        hand.Release(FaceMove.Puff);
    }

    static bool Burning() => woodGlowCageFrame.gameObject.Find("cornerHintLit") is { ActiveInHierarchy: true };

    /// <summary>
    /// Tipped and turned at once where a face lies either way, the marker follows the tip. Where the grid has no face
    /// the way the head points, it stays however long the head is held. Every face it rests on stays lit.
    /// </summary>
    [Fact]
    public void The_marker_follows_the_tip_first_and_stops_where_the_grid_has_no_face()
    {
        Level1005Solution.UpToTheGrid(hand);
        Level1005Solution.Steer(hand, Level1005Solution.GridRuns.Take(3));
        Assert.True(IsOn(playerSlider_1, thidBoxPuzzleFace_02));

        // Down, then left as well, as a player pressing two arrows does: there is no face to the left until the
        // marker comes down to the middle row, where both ways have one.
        InputQueue.KeyDown(Key.Down);
        hand.Wait(0.1f);
        InputQueue.KeyDown(Key.Left);
        hand.WaitUntil(() => IsOn(playerSlider_1, thidBoxPuzzleFace_12), "the marker to come round to the corner");
        hand.Wait(0.5f);
        Assert.True(IsOn(playerSlider_1, thidBoxPuzzleFace_12));
        InputQueue.KeyUp(Key.Down);
        InputQueue.KeyUp(Key.Left);
        hand.Wait(0.2f);
        Assert.True(isAtStart(thidBoxPuzzleFace_10));
        Assert.All(
            [
                thidBoxPuzzleFace_01,
                thidBoxPuzzleFace_08,
                thidBoxPuzzleFace_09,
                thidBoxPuzzleFace_15,
                thidBoxPuzzleFace_13,
            ],
            face => Assert.True(isAtEnd(face))
        );
    }
}
