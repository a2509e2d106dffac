using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1002;

namespace Velmoria.Workshop.Tests;

public class Level1002Tests
{
    static (string, float)[] Both(string left, string right, float value) => [(left, value), (right, value)];

    /// <summary>
    /// The head lever locks only when the brows give it all the way; each smile lever answers its own side; the coin
    /// is free only while the mouth holds the door three quarters open.
    /// </summary>
    [Fact]
    public void The_smile_box_answers_each_face_only_past_its_mark()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1002");
        hand.Visit(coin1Zoom);
        play.ShowFace(Both(FaceShapes.BrowOuterUpLeft, FaceShapes.BrowOuterUpRight, 0.55f));
        hand.Wait(3);
        Assert.True(headLever.usable);
        Assert.InRange(headLever.current, 0.85f, 0.99f);
        play.ShowFace(Both(FaceShapes.BrowOuterUpLeft, FaceShapes.BrowOuterUpRight, 0.6f));
        hand.WaitUntil(() => isAtEnd(smileBox), "the lid over the levers to open", seconds: 4);

        // The player's left smile is the camera's right.
        play.ShowFace((FaceShapes.MouthSmileRight, 0.36f));
        hand.Wait(0.5f);
        Assert.InRange(leverAuto1.current, 0.15f, 0.25f);
        hand.WaitUntil(() => isAtEnd(leverAuto1), "the left lever to be drawn out", seconds: 3);
        Assert.True(isAtStart(leverAuto2) && isAtStart(hintsSmile));
        play.ShowFace(Both(FaceShapes.MouthSmileLeft, FaceShapes.MouthSmileRight, 0.36f));
        hand.WaitUntil(() => isAtEnd(hintsSmile), "the cover over the mouth to lift", seconds: 5);

        play.ShowFace((FaceShapes.JawOpen, 0.5f));
        hand.Wait(2);
        Assert.False(coin1Pickup.usable);
        play.ShowFace((FaceShapes.JawOpen, 0.6f));
        hand.WaitUntil(() => coin1Pickup.usable, "the door to open far enough for the coin", seconds: 2);
    }

    /// <summary>A head turned barely the right way moves nothing, and one turned away sends the knob back to the last bend.</summary>
    [Fact]
    public void The_labyrinths_knob_goes_only_where_the_head_clearly_points()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1002");
        hand.Visit(joyStickZoom);
        Vector3 start = empLab_1.gameObject.Position;
        float Gone() => Vector3.Distance(joyStickMover.gameObject.Position, start);
        hand.TurnHead(0.06f, 0);
        hand.Wait(2);
        Assert.True(Gone() < 1e-4f);
        hand.TurnHead(0.6f, 0);
        hand.WaitUntil(() => Gone() > 0.04f, "the knob to set off");
        hand.TurnHead(-0.6f, 0);
        hand.WaitUntil(() => Gone() < 0.001f, "the knob to slide back to the start");
    }

    /// <summary>A face let go drains the detector's count as fast as it filled, so 0.8 s, a pause of 0.3 s and 0.5 s more make a second.</summary>
    [Fact]
    public void The_detector_counts_down_while_the_face_is_let_go()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1002");
        hand.Visit(followHeadZoom);
        hand.Hold(FaceMove.Puff, 0.8f);
        hand.Wait(0.3f);
        Assert.True(isAtEnd(door1));
        hand.Hold(FaceMove.Puff);
        float start = Time.Now;
        hand.WaitUntil(() => !isAtEnd(door1), "the doors to start shutting");
        hand.Release(FaceMove.Puff);
        Assert.InRange(Time.Now - start, 0.45f, 0.65f);
    }

    /// <summary>
    /// The owl's plate turns to its first face once both eyes are in, even when the camera left before they had settled;
    /// then shutting both eyes is no wink, and one eye is.
    /// </summary>
    [Fact]
    public void The_owl_turns_its_plate_after_a_hurried_visit_and_knows_a_wink_from_a_blink()
    {
        using Play play = new();
        Hand hand = play.Begin("Level1002");
        Level1002Solution.SmileBox(hand);
        Level1002Solution.Labyrinth(hand);
        Level1002Solution.Detector(hand);
        hand.Use(itemCoin1, on: putCoin1Zoom);
        hand.Use(itemCoin2, on: putCoin2Zoom);
        hand.Escape();
        Assert.False(Game.cameraZoomed);
        hand.Wait(2);
        hand.Visit(followHeadZoom);
        hand.WaitUntil(() => isAtEnd(hintRoto), "the plate to turn to its first face", seconds: 3);

        hand.HoldUntil(FaceMove.Brows, () => hint2.visible, "the plate to ask for an open mouth");
        hand.HoldUntil(FaceMove.Jaw, () => hint3.visible, "the plate to ask for a wink");
        hand.Hold(FaceMove.LeftWink);
        hand.Hold(FaceMove.RightWink);
        hand.Wait(2.5f);
        Assert.False(hint4.visible);
        hand.Release(FaceMove.LeftWink);
        hand.WaitUntil(() => hint4.visible, "the wink to count", seconds: 2);
        hand.Release(FaceMove.RightWink);
    }
}
