using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1006;

namespace Velmoria.Workshop.Tests;

public sealed class Level1006Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level1006Tests()
    {
        hand = play.Begin("Level1006");
    }

    public void Dispose() => play.Dispose();

    /// <summary>The stops whose numerals burn on the dial now.</summary>
    static int[] LitStops() =>
        [
            .. Enumerable
                .Range(1, 3)
                .Where(stop =>
                    Game.instance.cage.Subtree().Any(node => node.Name == $"dialStopLight{stop}" && node.Active)
                ),
        ];

    static float DistanceTo(Element point) =>
        Vector3.Distance(firstBoxSlider.gameObject.Position, point.gameObject.Position);

    /// <summary>
    /// The knob must rest at its end for more than half a second before the shutter opens, and then only on the ball
    /// of that end. Once that ball is taken, winking the knob back to its end opens nothing.
    /// </summary>
    [Fact]
    public void The_knob_frees_each_ball_once_and_only_after_resting_at_its_end()
    {
        hand.Visit(firstBoxZoom);
        hand.HoldUntil(FaceMove.LeftWink, () => DistanceTo(empSlider_1) < 0.01f, "the knob to reach the left end");
        hand.Wait(1);
        Assert.True(isAtStart(firstBox) && !firstBox.animating);
        Assert.True(DistanceTo(empSlider_1) < 0.01f);

        hand.HoldUntil(FaceMove.LeftWink, () => firstBox.animating, "the shutter to open", seconds: 1);
        hand.WaitUntil(() => kugelPickup_2.usable, "the left ball's lid to open");
        Assert.False(kugelPickup_1.usable);
        hand.WaitForRest();
        hand.Take(kugelPickup_2);
        hand.WaitUntil(() => isAtStart(firstBox) && !firstBox.animating, "the shutter to close");

        hand.Hold(FaceMove.LeftWink, 2);
        Assert.True(isAtStart(firstBox) && !firstBox.animating);
    }

    /// <summary>
    /// Head turns flip the board with no ball on it and score nothing. With the ringed ball on it, a turn towards its
    /// mark opens a window of the score, and a turn elsewhere knocks, closes it again and still flips the board.
    /// </summary>
    [Fact]
    public void A_wrong_turn_costs_a_point_and_still_flips_the_board()
    {
        Level1006Solution.TakeTheBalls(hand);
        hand.Visit(keyBoxZoom);
        Level1006Solution.TurnTowards(hand, new(1, 0));
        hand.WaitUntil(() => MathF.Abs(empZ.current - 0.5f) < 0.001f, "the board to turn its back");
        hand.Wait(1);
        Assert.All(smallDoor_List, door => Assert.Equal(0, door.current));

        hand.Use(itemKugel1, on: placeKugel);
        hand.WaitUntil(() => isAtEnd(kugelPlace_1), "the ball to settle on the board");
        // On the back the ring is on the lower arm.
        Level1006Solution.TurnTowards(hand, new(0, -1));
        hand.WaitUntil(() => isAtEnd(smallDoor_1), "the first window to open");
        Assert.True(isAtStart(smallDoor_2));

        Level1006Solution.TurnTowards(hand, new(0, 1));
        Assert.Contains("refused", Listening.Sounding());
        hand.WaitUntil(() => isAtStart(smallDoor_1), "the first window to close");
        hand.WaitUntil(
            () => Level1006.isAtStartCircular(empXRoot) && MathF.Abs(empZ.current - 0.5f) < 0.001f,
            "the board to have flipped back over"
        );
    }

    /// <summary>
    /// A digit waits two seconds after the face is dropped and is the stop nearest the dial, whose numeral burns
    /// meanwhile. Four digits that are not the number clear themselves, and the button clears those dialled so far.
    /// </summary>
    [Fact]
    public void The_telephone_takes_the_nearest_stop_and_keeps_only_the_number()
    {
        hand.Visit(memoryBoxZoom);
        Element[] lamps = [.. Level1006Solution.DigitRows.SelectMany(row => row)];
        Assert.Empty(LitStops());
        hand.HoldUntil(FaceMove.Puff, () => thirdBoxRotator.current >= 0.45f, "the dial to pass the first stop");
        hand.Wait(1.5f);
        Assert.All(lamps, lamp => Assert.False(lamp.visible));
        Assert.Equal([1], LitStops());
        hand.WaitUntil(() => bottomHintOne_1.visible, "the first stop to be entered");
        Assert.Equal(1, lamps.Count(lamp => lamp.visible));
        hand.WaitUntil(() => isAtStart(thirdBoxRotator), "the dial to go back");
        Assert.Empty(LitStops());

        for (int position = 1; position < 4; position++)
            Level1006Solution.DialDigit(hand, position, 1);
        hand.WaitUntil(() => lamps.All(lamp => !lamp.visible), "the wrong number to clear");
        hand.Wait(1);
        Assert.True(isAtStart(thirdBox));

        Level1006Solution.DialDigit(hand, 0, 3);
        hand.Tap(circleBtn);
        hand.WaitUntil(() => lamps.All(lamp => !lamp.visible && isAtStart(lamp)), "the button to clear the digit");
        Level1006Solution.Dial(hand, Level1006.TelephoneNumber);
        hand.WaitUntil(() => isAtEnd(thirdBox), "the key's door to open");
    }

    /// <summary>The rotator turns only for a right wink, and the number lights as far as it has turned.</summary>
    [Fact]
    public void Only_a_right_wink_turns_the_rotator()
    {
        Level1006Solution.TakeTheBalls(hand);
        Level1006Solution.BurnTheBalls(hand);
        hand.Visit(placeRotator);
        hand.Use(itemRotator, on: placeRotatorArea);
        hand.WaitUntil(() => isClip(rotatorPlace, 1), "the rotator to go in");
        hand.Hold(FaceMove.LeftWink, 1);
        Assert.Equal(0, rotatorPlace.current);

        hand.Hold(FaceMove.RightWink, 0.5f);
        Assert.InRange(rotatorPlace.current, 0.4f, 0.6f);
        Assert.Equal(rotatorPlace.current, lastHints.current);
        Assert.True(Game.isZoomCamera(carmRotator));
    }
}
