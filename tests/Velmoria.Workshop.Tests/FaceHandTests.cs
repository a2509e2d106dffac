/*
 * Checks that the Hand can hold, combine and release expressions, turn the head and lose the face,
 * and that the simulated session ends in a level without a face. The constructor loads Level6,
 * takes the Hand to where the player has control, and only then starts the session. The tests act
 * through the Hand and read the outcome from FaceFrame's static values and from the legend's
 * label.
 */
using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase6;

namespace Velmoria.Workshop.Tests;

/// <summary>The Hand makes faces only with the stand-in's keys, and keeps them while it works the cage.</summary>
public sealed class FaceHandTests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public FaceHandTests()
    {
        hand = new(play);
        Solution solution = Solution.For("Level6");
        solution.Load();
        solution.Arrive(hand);
        // As a face level starts the session in its init.
        FaceFrame.StartSession();
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Brings the face's direction back to the units that TurnHead takes: a forward vector with X
    /// 0.2 and Y -0.3 reads as (0.3, -0.45).
    /// </summary>
    static Vector2 Head => 1.5f * new Vector2(FaceFrame.faceForward.X, FaceFrame.faceForward.Y);

    /// <summary>What the legend says the face does.</summary>
    static string Legend => Scenes.FindAll<Label>().Single(label => label.Node.Name == "Now").Text;

    static void AssertNear(Vector2 expected, float within) =>
        Assert.True(Vector2.Distance(expected, Head) <= within, $"the head reads {Head}, not {expected}");

    [Fact]
    public void A_held_expression_lasts_through_a_slide_and_combines_with_others()
    {
        hand.Hold(FaceMove.Smile);
        Assert.Equal((1f, 1f), (FaceFrame.leftSmile, FaceFrame.rightSmile));
        hand.Visit(coin1Zoom);
        hand.Slide(coinBoxSlider1);
        // The slide needs the pointer for many steps, and the smile must survive it; the checks
        // below still find it at 1.
        Assert.Equal(1, coinBoxSlider1.current);
        hand.Hold(FaceMove.LeftWink);
        Assert.Equal((BlinkState.Left, "grinning, left wink"), (FaceFrame.getBlinkValue(), Legend));
        hand.Release(FaceMove.LeftWink);
        // HoldUntil lets go by itself once the condition is met, so cheekPuff is back at 0 on the
        // next line while the smile stays.
        hand.HoldUntil(FaceMove.Puff, () => FaceFrame.cheekPuff == 1, "puffed cheeks");
        Assert.Equal((1f, 0f, 0f), (FaceFrame.leftSmile, FaceFrame.leftBlink, FaceFrame.cheekPuff));
        hand.Release(FaceMove.Smile);
        Assert.Equal((0f, "no expression"), (FaceFrame.leftSmile, Legend));
        // Releasing a move that isn't held is a Failure, so a solution can't lose count of its
        // expressions unnoticed.
        Assert.Throws<Failure>(() => hand.Release(FaceMove.Smile));
    }

    [Fact]
    public void The_head_turns_to_a_pose_stays_there_and_comes_back_to_the_middle()
    {
        AssertNear(Vector2.Zero, 0.0001f);
        hand.TurnHead(0.3f, -0.45f);
        // The second of waiting shows that the pose is kept without further input.
        hand.Wait(1);
        AssertNear(new Vector2(0.3f, -0.45f), 0.01f);
        hand.CentreHead();
        AssertNear(Vector2.Zero, 0.0001f);

        bool lost = false;
        // The face is back by the time LoseFace returns, so the loss has to be caught during the
        // steps. Both the tracking and the legend must show it on the same step.
        play.Stepped += () => lost |= !FaceFrame.faceVisible && Legend == "face lost";
        hand.Hold(FaceMove.Jaw);
        hand.LoseFace(0.5f);
        Assert.True(lost && FaceFrame.faceVisible);
        // The jaw was held before the loss and must still be open after it.
        Assert.Equal(1, FaceFrame.jawOpen);
    }

    [Fact]
    public void A_level_without_a_face_stops_the_session_and_hides_the_legend()
    {
        var face = (SimulatedFace)Platform.Ar!;
        // The node is kept from before the load, so that the same legend can be checked
        // afterwards.
        Node legend = Scenes.FindAll<Label>().Single(label => label.Node.Name == "Now").Node;
        // The session must be seen running first, or finding it stopped at the end would prove
        // nothing.
        Assert.True(face.IsRunning && legend.ActiveInHierarchy);
        Solution.For("Level7").Load();
        hand.Wait(1);
        Assert.False(face.IsRunning || legend.ActiveInHierarchy || FaceFrame.faceVisible);
    }
}
